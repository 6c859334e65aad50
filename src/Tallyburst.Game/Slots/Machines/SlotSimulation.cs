using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Slots.Engine;

namespace Tallyburst.Game.Slots.Machines;

/// <summary>What a run of paid spins returned, and how often it hit, gave free spins or a pick.</summary>
public sealed record SlotSimulationResult(long PaidSpins, long Staked, long Returned, long Hits, long FreeSpinSeries, long FreeSpins, long Picks)
{
    public double ReturnPercent => Staked == 0 ? 0 : 100.0 * Returned / Staked;
    public double? HitsOneIn => Hits == 0 ? null : (double)PaidSpins / Hits;
    public double? FreeSpinsOneIn => FreeSpinSeries == 0 ? null : (double)PaidSpins / FreeSpinSeries;
    public double? PicksOneIn => Picks == 0 ? null : (double)PaidSpins / Picks;
}

/// <summary>
/// Plays paid spins through a machine's own rule code: the reels with their real step counts and anticipation,
/// the evaluation, the meter with its jackpot bonus, the free spins at their weights with doubled totals, the
/// pick opened as a random player opens it, and the pots at their restart amounts.
/// </summary>
public static class SlotSimulation
{
    public static SlotSimulationResult Run(MachineRules rules, long spins, IRandom random, int betStep = 0, int[]? multipliers = null, int raise = PickRule.DefaultRaise)
    {
        var config = rules.Create(rules.DefaultWeights);
        var slot = new SlotMachine(config, new SlotRandom(random));
        slot.Credits.LoadBetIndex(betStep);
        slot.Credits.LinesPlayed = config.Lines.Length;
        var pots = new Pots();
        var free = new FreeSpinRule();
        var pick = new PickRule();
        long returned = 0, hits = 0, series = 0, freeSpins = 0, picks = 0;
        var pickDue = false;
        var wonFree = false;
        slot.LineWinComputed += w =>
        {
            pots.Pay(w);
            if (rules.FreeSpinWeights is { } fw && free.OnWin(w, config, fw)) wonFree = true;
        };
        slot.ScatterTotalCount += (_, total) => pickDue |= rules.PickRaiseIndex >= 0 && total >= MachineRules.PickTrigger;
        slot.SpinDone += (won, _) => returned = Cents.Plus(returned, won);
        for (long i = 0; i < spins; i++)
        {
            // Enough credits for any bet: the meter's own checks stay in the path.
            slot.Credits.Credits = long.MaxValue / 4;
            var before = returned;
            wonFree = false;
            pickDue = false;
            slot.Spin(false);
            slot.RunToRest();
            returned = Cents.Plus(returned, slot.Credits.LastJackpotBonus);
            if (pickDue)
            {
                picks++;
                returned = Cents.Plus(returned, PlayPick(pick, multipliers ?? PickRule.DefaultMultipliers, raise, slot.Credits.BetPerLine, random));
                slot.Compute.Clear();
            }
            if (wonFree && free.State == 1)
            {
                series++;
                while (free.NextSpin())
                {
                    freeSpins++;
                    slot.Spin(true);
                    slot.RunToRest();
                    returned = Cents.Plus(returned, slot.Credits.LastJackpotBonus);
                }
                free.End(config, rules.DefaultWeights);
            }
            if (returned > before) hits++;
        }
        var staked = Cents.Times(spins, slot.Credits.TotalBet);
        return new SlotSimulationResult(spins, staked, returned, hits, series, freeSpins, picks);
    }

    /// <summary>A pick opened box by box at random until the empty box; its pay in whole credits.</summary>
    public static long PlayPick(PickRule pick, IReadOnlyList<int> multipliers, int raise, long betPerLine, IRandom random)
    {
        pick.Start(multipliers, random);
        while (!pick.Ended && pick.OpenedCount < PickRule.Boxes) pick.Open(pick.RandomUnopened(random), raise, random);
        return pick.Pay(betPerLine);
    }
}
