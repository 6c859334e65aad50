using System.Text;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// Player names as the server keeps and lists them. Every player's rank list shows every name, so a name holds no
/// control character (a line break, an escape) and no mark that forces or isolates a text direction, and it is no
/// longer than the game's name field allows.
/// </summary>
internal static class Names
{
    /// <summary>The game's own limit for a name.</summary>
    public const int MaxLength = 20;

    public static string Clean(string name)
    {
        var kept = new StringBuilder(Math.Min(name.Length, MaxLength));
        foreach (var c in name)
        {
            if (kept.Length == MaxLength) break;
            if (!IsUnsafe(c)) kept.Append(c);
        }
        // A name cut in the middle of a surrogate pair would hold half a character.
        if (kept.Length > 0 && char.IsHighSurrogate(kept[^1])) kept.Length--;
        return kept.ToString();
    }

    private static bool IsUnsafe(char c) => char.IsControl(c) || c is >= '\u202A' and <= '\u202E' || c is >= '\u2066' and <= '\u2069';
}
