using System.Globalization;
using System.Text;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules.Ways;

/// <summary>
/// The nine-mark card and its mark groups A, B and C of three slots each. A new mark takes the first
/// free slot in the order A1 to C3, so after an unmark the groups follow the free slots, not the
/// marking order; the card itself keeps the marking order for storing and logging.
/// </summary>
internal sealed class WaysCard
{
    public const int Marks = 9;
    public const int GroupSize = 3;

    private readonly int[] _slots = new int[Marks];

    public KenoCard Card { get; } = new(Marks);

    /// <summary>The numbers of slots A1 to C3; 0 for a free slot.</summary>
    public IReadOnlyList<int> Slots => _slots;

    /// <summary>The group (0 A, 1 B, 2 C) of a marked number; -1 for a number not marked.</summary>
    public int GroupOf(int number)
    {
        var slot = KenoBoard.IsNumber(number) ? Array.IndexOf(_slots, number) : -1;
        return slot < 0 ? -1 : slot / GroupSize;
    }

    public MarkChange Toggle(int number)
    {
        var change = Card.Toggle(number);
        if (change == MarkChange.Marked) _slots[Array.IndexOf(_slots, 0)] = number;
        if (change == MarkChange.Unmarked) _slots[Array.IndexOf(_slots, number)] = 0;
        return change;
    }

    public void Clear()
    {
        Card.Clear();
        Array.Clear(_slots);
    }

    /// <summary>Replaces the marks with as many random numbers as the card held, or nine when it was empty.</summary>
    public void QuickPick(IRandom random)
    {
        var count = Card.Count == 0 ? Marks : Card.Count;
        Clear();
        while (Card.Count < count)
        {
            var number = random.Range(0, KenoBoard.Numbers) + 1;
            if (!Card.Contains(number)) Toggle(number);
        }
    }

    public WaysCard Copy()
    {
        var copy = new WaysCard();
        foreach (var number in Card.Marks) copy.Card.Toggle(number);
        Array.Copy(_slots, copy._slots, Marks);
        return copy;
    }

    /// <summary>The stored text: the marks in marking order, each followed by a comma, then "0," to nine entries.</summary>
    public string Format()
    {
        var text = new StringBuilder();
        foreach (var mark in Card.Marks) text.Append(mark.ToString(CultureInfo.InvariantCulture)).Append(',');
        for (var i = Card.Count; i < Marks; i++) text.Append("0,");
        return text.ToString();
    }

    /// <summary>
    /// Restores the first nine entries in order, so the first three stored numbers form group A. Text
    /// from the device is not trusted: an entry that is no number, lies outside 1 to 80 or repeats is skipped.
    /// </summary>
    public static WaysCard Parse(string? text)
    {
        var card = new WaysCard();
        var entries = (text ?? "").Split(',');
        for (var i = 0; i < entries.Length && i < Marks; i++)
        {
            if (int.TryParse(entries[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && !card.Card.Contains(number))
            {
                card.Toggle(number);
            }
        }
        return card;
    }
}
