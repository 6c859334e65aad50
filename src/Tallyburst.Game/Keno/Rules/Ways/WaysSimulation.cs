/*
 * Estimates the nine-mark room's return by playing one fixed round repeatedly through
 * Room6Rule.Play, summing charges and pays, and logging the percentage.
 */
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules.Ways;

/// <summary>For developers: plays many nine-mark games with the bets given to read what they return.</summary>
internal static class WaysSimulation
{
    public static SimulationResult Run(
        Room6Rule rule, WaysCard card, IReadOnlyList<int> bets, WaysPaytable paytable, int rate, int games, IRandom random,
        ILog log, long unit = 100)
    {
        // Play would throw on either condition, so both end here in a warning and an empty result;
        // a negative unit or a bet list without seven entries still throws from WaysRound.
        if (card.Card.Count != WaysCard.Marks || bets.Sum() == 0)
        {
            log.Warn($"Return simulation skipped: the game needs {WaysCard.Marks} marks and a bet; the card holds {card.Card.Count}.");
            return SimulationResult.None;
        }
        // One round serves all games because it holds its own copies of the card and bets.
        var round = new WaysRound(card, bets, unit, rate, paytable);
        var byHits = new long[KenoBoard.Numbers + 1];
        long staked = 0, won = 0;
        for (var game = 0; game < games; game++)
        {
            var outcome = rule.Play(round, random).Game;
            // Seven bets at unit 100 add 700 per game, won or lost.
            staked += round.Charge;
            won += outcome.Pay;
            byHits[outcome.Hits]++;
        }
        var result = new SimulationResult(games, 0, staked, won, byHits);
        log.Info($"Return simulation: {games} games on {bets.Sum()} bets, return {result.ReturnPercent:0.00}%.");
        return result;
    }
}
