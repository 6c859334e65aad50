using System.Buffers.Binary;

namespace Tallyburst.Game.Core;

/// <summary>How the cached credits are stored: the Base64 of their eight bytes, least significant first.</summary>
internal static class CreditsText
{
    public static string Encode(long cents)
    {
        Span<byte> bytes = stackalloc byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, cents);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>
    /// Reads stored credits. A text that is not Base64 of at least eight bytes reads as 0: the server's
    /// balance replaces the cached one at the next start anyway, and a damaged file must not stop the game.
    /// </summary>
    public static long Decode(string text)
    {
        var bytes = new byte[(text.Length + 3) / 4 * 3];
        return Convert.TryFromBase64String(text, bytes, out var written) && written >= 8
            ? BinaryPrimitives.ReadInt64LittleEndian(bytes)
            : CommonMgr.DEFAULT_CREDITS;
    }
}
