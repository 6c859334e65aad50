using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Ways;

namespace Tallyburst.Game.Keno.Room06;

/// <summary>
/// What the nine-mark room keeps beside the frame's card: the mark groups, the bets on the seven ways and
/// the visit's paytable. The groups follow the card, so a mark the frame makes or takes back moves them too.
/// </summary>
internal sealed class WaysState
{
    public const int MostPerWay = WayBets.MostBets / BetWays.Count;

    public WaysCard Card { get; private set; } = new();
    public int[] Bets { get; private set; } = Room6Rule.DefaultBets.ToArray();
    public WaysPaytable Paytable { get; private set; } = WaysPaytable.Default;

    public int TotalBets => Bets.Sum();

    public void Open(CommonMgr c, Room6Rule rule)
    {
        Paytable = rule.PaytableFor(c.Keno.Paytables[6]);
        // The stored bets come from the device; each way holds 0 to 10.
        Bets = [.. StoredBets(c).Select(bet => Math.Clamp(bet, 0, MostPerWay))];
        Card = new WaysCard();
    }

    /// <summary>Takes new marks into the first free slots and frees the slots of marks gone, in the card's marking order.</summary>
    public void Follow(KenoCard card)
    {
        foreach (var number in Card.Slots.Where(n => n != 0 && !card.Contains(n)).ToArray()) Card.Toggle(number);
        foreach (var number in card.Marks.Where(n => !Card.Card.Contains(n)).ToArray()) Card.Toggle(number);
    }

    public void Clear() => Card.Clear();

    /// <summary>One bet more (+1) or back (-1) in dealing order, stored at once; false at the limits.</summary>
    public bool Step(int step, CommonMgr c)
    {
        var changed = step > 0 ? WayBets.Up(Bets) : WayBets.Down(Bets);
        if (!changed) return false;
        foreach (var way in c.Keno.Room6Bets.Numbers)
            c.Keno.Room6Bets[way] = Bets[way - 1];
        c.SaveAllDatas();
        return true;
    }

    private static int[] StoredBets(CommonMgr c) =>
        [.. c.Keno.Room6Bets.Numbers.Select(way => c.Keno.Room6Bets[way])];
}
