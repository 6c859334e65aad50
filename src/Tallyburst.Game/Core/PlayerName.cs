using System.Globalization;
using System.Text;

namespace Tallyburst.Game.Core;

/// <summary>
/// Player names as the game shows them, cleaned as the game server keeps them, so that a name typed in the lobby
/// reads the same before the server's reply as after it, and a name from the server that still holds such
/// characters is shown without them. A name holds no control character, no line or paragraph separator, no format
/// character (the marks that force or isolate a text direction, zero-width spaces and joiners, byte-order marks, soft
/// hyphens, tags) and no character that draws nothing at all (the Hangul fillers, the braille blank, a combining mark
/// or variation selector with nothing before it to go on); it is one line of at most <see cref="MaxLength"/>
/// characters, in their own order, and one left with nothing to see is <see cref="Default"/>.
/// </summary>
internal static class PlayerName
{
    /// <summary>The longest name the name field takes.</summary>
    public const int MaxLength = 20;

    /// <summary>The name of a player who has not chosen one.</summary>
    public const string Default = "PLAYER";

    /// <summary>The name as it is kept and shown, cut to <see cref="MaxLength"/> without halving a character. Null stays null.</summary>
    public static string? Clean(string? name)
    {
        if (name == null)
            return null;
        var kept = new StringBuilder(Math.Min(name.Length, MaxLength));
        foreach (var rune in name.EnumerateRunes())
        {
            if (IsHidden(rune) || (IsMark(rune) && !HasBase(kept)))
                continue;
            if (kept.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            kept.Append(rune.ToString());
        }
        var text = kept.ToString();
        return text.EnumerateRunes().Any(r => !Rune.IsWhiteSpace(r)) ? text : Default;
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
