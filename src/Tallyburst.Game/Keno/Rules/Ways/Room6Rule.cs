using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Rules.Ways;

/// <summary>
/// Room 6: one card of exactly nine marks in three groups, paid on seven bet ways at once. A candidate
/// with 0 to 2 hits of the nine is drawn again at the room's rate; the groups play no part in that.
/// </summary>
internal sealed class Room6Rule
{
    public const int WeakBelow = 3;

    /// <summary>The bets a fresh install holds: one on each way.</summary>
    public static IReadOnlyList<int> DefaultBets => WayBets.Deal(BetWays.Count);

    public WaysPaytable DefaultPaytable => WaysPaytable.Default;

    public WaysPaytable PaytableFor(IReadOnlyList<int>? serverValues) => WaysPaytable.Default.WithServerValues(serverValues);

    public WaysOutcome Play(WaysRound round, IRandom random)
    {
        var card = round.Card.Card;
        if (card.Count != WaysCard.Marks) throw new ArgumentException("The game needs nine marks.", nameof(round));
        if (round.Bets.Sum() == 0) throw new ArgumentException("The game needs a bet.", nameof(round));
        var numbers = KenoDraw.Draw(random, new WeakTest(card, round.Rate));
        var hits = numbers.Count(card.Contains);
        var groupHits = new int[3];
        foreach (var number in numbers.Where(card.Contains)) groupHits[round.Card.GroupOf(number)]++;
        var inBets = Enum.GetValues<BetWay>().Sum(way => WaysOutcome.WinInBets(round.Paytable, way, round.Bets[(int)way], groupHits));
        var game = new KenoOutcome
        {
            Numbers = numbers,
            Marks = card.Marks.ToArray(),
            Stake = round.Charge,
            IsFreeGame = false,
            Hits = hits,
            Won = inBets > 0,
            PayCell = inBets,
            Pay = Cents.Times(inBets, round.Unit),
        };
        return new WaysOutcome(game, round.Card.Slots.ToArray(), round.Bets, round.Unit);
    }

    private readonly struct WeakTest(KenoCard card, int rate) : ICandidateTest
    {
        public bool Accepts(KenoCandidate candidate, IRandom random) =>
            candidate.HitsOn(card) >= WeakBelow || !RedrawRate.Redraws(random, rate);
    }
}
