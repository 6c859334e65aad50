using System.Globalization;
using System.Text;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// Player names as the server keeps and lists them. Every player's rank list shows every name, so a name holds no
/// control character (a line break, an escape), no line or paragraph separator, no format character (the marks that
/// force or isolate a text direction, zero-width spaces and joiners, byte-order marks, soft hyphens, tags) and no
/// character that draws nothing at all (the Hangul fillers, the braille blank, a combining mark or variation
/// selector with nothing before it to go on), and it is no longer than the game's name field allows. A name left
/// with nothing to see is the game's default name.
/// </summary>
internal static class Names
{
    /// <summary>The game's own limit for a name.</summary>
    public const int MaxLength = 20;

    /// <summary>The name the game gives a player who has not chosen one.</summary>
    public const string Default = "PLAYER";

    public static string Clean(string name)
    {
        var kept = Strip(name, MaxLength);
        return kept.EnumerateRunes().Any(r => !Rune.IsWhiteSpace(r)) ? kept : Default;
    }

    /// <summary>
    /// The text without what <see cref="Clean"/> takes out of a name, cut to <paramref name="maxLength"/> UTF-16
    /// units without halving a character. The texts of the game's records are kept the same way.
    /// </summary>
    public static string Strip(string text, int maxLength = int.MaxValue)
    {
        var kept = new StringBuilder(Math.Min(text.Length, maxLength));
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsHidden(rune) || (IsMark(rune) && !HasBase(kept)))
                continue;
            if (kept.Length + rune.Utf16SequenceLength > maxLength)
                break;
            kept.Append(rune.ToString());
        }
        return kept.ToString();
    }

    private static bool IsHidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        // The Hangul fillers, the braille blank, the Khmer inherent vowels and the combining grapheme joiner are
        // letters, symbols or marks that draw nothing.
        || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0x17B4 or 0x17B5 or 0x034F;

    // Combining marks, variation selectors among them, go on the character before.
    private static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    private static bool HasBase(StringBuilder kept) => kept.Length > 0 && !char.IsWhiteSpace(kept[^1]);
}
