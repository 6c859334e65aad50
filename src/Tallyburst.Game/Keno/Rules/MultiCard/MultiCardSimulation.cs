using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules.MultiCard;

/// <summary>
/// For developers: plays many multi-card games through the room's own rule, with the paytable and bets
/// given, to read what they return. Only the kept draw of each game is tallied, and the return is the
/// wins over the stakes of every bet charged.
/// </summary>
internal static class MultiCardSimulation
{
    /// <param name="unit">The bet unit in cents; the ratio does not depend on it.</param>
    public static SimulationResult Run(
        MultiCardRule rule, IReadOnlyList<KenoCard> cards, IReadOnlyList<int> bets, KenoPaytable paytable, int rate,
        int games, IRandom random, ILog log, long unit = 100)
    {
        if (cards.Count != rule.CardCount || rule.Refusal(cards, bets) is not null)
        {
            log.Warn($"Return simulation skipped: every card in play needs {rule.Marks.Min} to {rule.Marks.Max} marks, and some card a bet.");
            return SimulationResult.None;
        }
        var round = new MultiCardRound(cards, bets, unit, rate, paytable);
        var byHits = new long[KenoBoard.Numbers + 1];
        long staked = 0, won = 0;
        for (var game = 0; game < games; game++)
        {
            var outcome = rule.Play(round, random);
            staked += outcome.Charge;
            won += outcome.Pay;
            foreach (var card in outcome.Cards.Where(card => card.InPlay)) byHits[card.Hits]++;
        }
        var result = new SimulationResult(games, 0, staked, won, byHits);
        log.Info($"Return simulation: {games} games of {bets.Count(bet => bet > 0)} cards, return {result.ReturnPercent:0.00}%.");
        return result;
    }
}
