using System.Globalization;
using System.Text;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// The text form of a card kept in the settings: ten entries, each followed by a comma, the marks
/// first in marking order and "0" for each place left over.
/// </summary>
internal static class StoredCard
{
    public const string Default = "60,20,12,4,38,42,64,22,75,56,";
    public const int Entries = 10;

    /// <param name="entries">The places of the text; a room with a smaller card stores fewer.</param>
    public static string Format(KenoCard card, int entries = Entries)
    {
        var text = new StringBuilder();
        foreach (var mark in card.Marks) text.Append(mark.ToString(CultureInfo.InvariantCulture)).Append(',');
        for (var i = card.Count; i < entries; i++) text.Append("0,");
        return text.ToString();
    }

    /// <summary>
    /// Reads the first ten entries back, or as many as the card holds when it holds more. The text comes from the player's device, so an entry that is
    /// no number, lies outside 1 to 80 or repeats an earlier mark is skipped rather than trusted.
    /// </summary>
    public static KenoCard Parse(string? text, int capacity = Entries)
    {
        var card = new KenoCard(capacity);
        if (string.IsNullOrEmpty(text)) return card;
        var entries = text.Split(',');
        for (var i = 0; i < entries.Length && i < Math.Max(Entries, capacity); i++)
        {
            if (!int.TryParse(entries[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)) continue;
            if (!card.Contains(number)) card.Toggle(number);
        }
        return card;
    }
}
