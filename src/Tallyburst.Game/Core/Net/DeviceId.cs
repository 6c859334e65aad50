using System.Security.Cryptography;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Storage;

namespace Tallyburst.Game.Core.Net;

/// <summary>
/// The device's identifier: the player's only credential with the server. It is random, made once and kept
/// in the data folder, and it is never written to the log.
/// </summary>
internal static class DeviceId
{
    private const int Bytes = 16;

    /// <summary>
    /// The identifier kept at <paramref name="path"/>, made and kept there first when there is none. Blanks, line
    /// ends, NULs and a byte-order mark around a well-formed identifier are passed over, and its hexadecimal digits
    /// are read in either case. A file that holds anything
    /// else is kept beside it as "device-id.bad-N", with an ERROR line, before a new identifier takes its place: the
    /// old one may be all that is left of the player's record.
    /// </summary>
    /// <exception cref="DataFolderException">The file cannot be read (a folder stands in its place, say), or a
    /// damaged one cannot be moved aside.</exception>
    public static string LoadOrCreate(string path, ILog? log = null)
    {
        if (Read(path) is not { } text)
            return Create(path);
        var id = text.Trim(' ', '\t', '\r', '\n', '\0', '\uFEFF');
        // The server keys a player by the id's exact text; an id that was copied or edited into capitals is the
        // same id, and is sent as it was made.
        if (IsWellFormed(id))
            return id.ToLowerInvariant();
        if (DataFolder.SetAside(path) is not { } aside)
            throw new DataFolderException($"The device id {path} is damaged and cannot be moved aside; it is left as it is.");
        // The damaged text may hold most of a credential; the log names only the files.
        var damage = text.Length == 0 ? "it was empty" : $"{text.Length} characters, not a device id";
        (log ?? NullLog.Instance).Error($"The device id {path} was damaged ({damage}); it is kept as {aside}, and a new one is made, so this device starts as a new player.");
        return Create(path);
    }

    /// <summary>The form every identifier is made in: 32 hexadecimal digits.</summary>
    private static bool IsWellFormed(string id) => id.Length == 2 * Bytes && id.All(char.IsAsciiHexDigit);

    private static string Create(string path)
    {
        var id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(Bytes));
        var temp = path + ".tmp";
        File.WriteAllText(temp, id);
        // Replaced whole, so that a crash never leaves half an identifier, which would lose the player's record.
        File.Move(temp, path, overwrite: true);
        return id;
    }

    private static string? Read(string path)
    {
        if (Directory.Exists(path))
            throw new DataFolderException($"The device id {path} is a folder, not a file; move it away, or put the file of the device id in its place.");
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The device id {path} cannot be read: {e.Message.ReplaceLineEndings(" ")}", e);
        }
    }
}
