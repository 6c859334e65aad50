using System.Globalization;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// Room 15's card of four mark pairs. Every way of marking appends a pair's two numbers one after the
/// other, lower first, so pair k is marks 2k and 2k + 1. A tap never unmarks; wipe and quick pick do.
/// </summary>
internal static class PairCard
{
    public const int Pairs = 4;
    public const int Marks = 2 * Pairs;

    /// <summary>The card a first visit opens with.</summary>
    public const string DefaultStored = "1,2,13,14,25,26,37,38,";

    public static KenoCard Empty() => new(Marks);

    /// <summary>
    /// A tap on n marks n and n + 1. A full card answers <see cref="MarkChange.Full"/>; a tap that can
    /// start no pair (on 80, or next to a mark) answers <see cref="MarkChange.NotANumber"/> and changes nothing.
    /// </summary>
    public static MarkChange Tap(KenoCard card, int number)
    {
        if (card.Count >= Marks) return MarkChange.Full;
        if (!CanStart(card, number)) return MarkChange.NotANumber;
        card.Toggle(number);
        card.Toggle(number + 1);
        return MarkChange.Marked;
    }

    /// <summary>
    /// Four of the forty pairs (1, 2) .. (79, 80): the pair indexes are put through the room's uneven
    /// shuffle and the first four taken, in that order.
    /// </summary>
    public static void QuickPick(KenoCard card, IRandom random)
    {
        Span<int> pairs = stackalloc int[KenoBoard.Numbers / 2];
        for (var i = 0; i < pairs.Length; i++) pairs[i] = i;
        SwapShuffle.Shuffle(pairs, random);
        card.Clear();
        for (var j = 0; j < Pairs; j++)
        {
            card.Toggle(2 * pairs[j] + 1);
            card.Toggle(2 * pairs[j] + 2);
        }
    }

    public static string Format(KenoCard card) => StoredCard.Format(card, Marks);

    /// <summary>
    /// Reads the stored card two places at a time. The text comes from the player's device, so a pair is
    /// kept only when it is n and n + 1 and neither is marked yet; anything else is skipped, which also
    /// keeps every later pair on its own two places.
    /// </summary>
    public static KenoCard Parse(string? text)
    {
        var card = Empty();
        if (string.IsNullOrEmpty(text)) return card;
        var entries = text.Split(',');
        for (var i = 0; i + 1 < entries.Length && i + 1 < Marks; i += 2)
        {
            if (!int.TryParse(entries[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var first)) continue;
            if (!int.TryParse(entries[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var second)) continue;
            if (second == first + 1 && CanStart(card, first)) Tap(card, first);
        }
        return card;
    }

    private static bool CanStart(KenoCard card, int number) =>
        number >= 1 && number < KenoBoard.Numbers && !card.Contains(number) && !card.Contains(number + 1);
}
