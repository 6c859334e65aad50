using System.Security.Cryptography;

namespace Tallyburst.Game.Core.Net;

/// <summary>
/// The device's identifier: the player's only credential with the server. It is random, made once and kept
/// in the data folder, and it is never written to the log.
/// </summary>
public static class DeviceId
{
    private const int Bytes = 16;

    /// <summary>The identifier kept at <paramref name="path"/>, made and kept there first when there is none usable.</summary>
    public static string LoadOrCreate(string path)
    {
        if (TryRead(path) is { } kept)
            return kept;
        var id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(Bytes));
        var temp = path + ".tmp";
        File.WriteAllText(temp, id);
        // Replaced whole, so that a crash never leaves half an identifier, which would lose the player's record.
        File.Move(temp, path, overwrite: true);
        return id;
    }

    private static string? TryRead(string path)
    {
        try
        {
            var text = File.ReadAllText(path).Trim();
            return text.Length is > 0 and <= 128 && text.All(c => c is > ' ' and <= '~') ? text : null;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }
}
