using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// For developers: plays many paid games of a room through its own rule, free games, extra balls and
/// multipliers included, to read what the paytable and rate return.
/// </summary>
internal static class ReturnSimulation
{
    /// <param name="stake">The stake of each paid game in cents; the ratio does not depend on it.</param>
    public static SimulationResult Run(
        KenoRule rule, KenoCard card, KenoPaytable paytable, int rate, int games, IRandom random, ILog log, long stake = 100)
    {
        if (!rule.Marks.Allows(card.Count))
        {
            // Such a card could never be drawn for, so say so once instead of looping.
            log.Warn($"Return simulation skipped: a card of {card.Count} marks does not suit this room ({rule.Marks.Min} to {rule.Marks.Max}).");
            return SimulationResult.None;
        }
        var byHits = new long[KenoBoard.Numbers + 1];
        long staked = 0, won = 0;
        var freeGames = 0;
        var paid = new KenoRound(card, stake, rate, paytable);
        var free = paid.AsFreeGame();
        for (var game = 0; game < games; game++)
        {
            var outcome = rule.Play(paid, random);
            staked += stake;
            won += outcome.Pay;
            byHits[outcome.Hits]++;
            if (!outcome.StartsBonus) continue;
            for (var i = 0; i < rule.BonusGames; i++)
            {
                var bonus = rule.Play(free, random);
                won += bonus.Pay;
                byHits[bonus.Hits]++;
                freeGames++;
            }
        }
        var result = new SimulationResult(games, freeGames, staked, won, byHits);
        log.Info($"Return simulation: {games} paid games, {freeGames} free games, return {result.ReturnPercent:0.00}%.");
        return result;
    }
}
