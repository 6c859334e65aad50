using System.Text;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// Player names as the server keeps and lists them. Every player's rank list shows every name, so a name holds no
/// control character (a line break, an escape), no mark that forces or isolates a text direction and no character
/// that draws nothing at all (zero-width spaces, byte-order marks, tags), and it is no longer than the game's name
/// field allows. A name left with nothing to see is the game's default name.
/// </summary>
internal static class Names
{
    /// <summary>The game's own limit for a name.</summary>
    public const int MaxLength = 20;

    /// <summary>The name the game gives a player who has not chosen one.</summary>
    public const string Default = "PLAYER";

    public static string Clean(string name)
    {
        var kept = new StringBuilder(Math.Min(name.Length, MaxLength));
        for (var i = 0; i < name.Length && kept.Length < MaxLength; i++)
        {
            var c = name[i];
            // Tags (U+E0000 to U+E007F) are written as the pair U+DB40, U+DC00 to U+DC7F.
            if (c == '\uDB40' && i + 1 < name.Length && name[i + 1] is >= '\uDC00' and <= '\uDC7F')
                i++;
            else if (!IsUnsafe(c))
                kept.Append(c);
        }
        // A name cut in the middle of a surrogate pair would hold half a character.
        if (kept.Length > 0 && char.IsHighSurrogate(kept[^1])) kept.Length--;
        return kept.ToString().Any(IsVisible) ? kept.ToString() : Default;
    }

    private static bool IsUnsafe(char c) =>
        char.IsControl(c)
        || c is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069'
        // Zero-width space, left-to-right and right-to-left marks, the Arabic letter mark, the word joiner and the
        // invisible operators, the Mongolian vowel separator, the byte-order mark.
        || c is '\u200B' or '\u200E' or '\u200F' or '\u061C' or >= '\u2060' and <= '\u2064' or '\u180E' or '\uFEFF';

    // The joiners that stay (they shape some scripts and join emoji) and blanks of every width show nothing alone.
    private static bool IsVisible(char c) => !char.IsWhiteSpace(c) && c is not ('\u200C' or '\u200D') && !char.IsControl(c);
}
