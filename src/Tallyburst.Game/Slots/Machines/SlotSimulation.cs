using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Machines;

/// <summary>What a run of paid spins returned, and how often it hit, gave free spins or a pick.</summary>
internal sealed record SlotSimulationResult(long PaidSpins, long Staked, long Returned, long Hits, long FreeSpinSeries, long FreeSpins, long Picks)
{
    public double ReturnPercent => Staked == 0 ? 0 : 100.0 * Returned / Staked;
    public double? HitsOneIn => Hits == 0 ? null : (double)PaidSpins / Hits;
    public double? FreeSpinsOneIn => FreeSpinSeries == 0 ? null : (double)PaidSpins / FreeSpinSeries;
    public double? PicksOneIn => Picks == 0 ? null : (double)PaidSpins / Picks;
}

/// <summary>
/// Plays paid spins through a machine's own rule code: the reels with their real step counts and anticipation,
/// the evaluation, the meter with its jackpot bonus, the free spins at their weights with doubled totals, the
/// pick opened as a random player opens it and paid through the meter, and the pots at their restart amounts.
/// What was staked and paid is read from the meter's credits before and after each spin, as a scene keeps them.
/// A run may be handed the windows of some paid spins (a test's fixture); the others are drawn.
/// </summary>
internal static class SlotSimulation
{
    /// <summary>Credits on the meter at the start: enough for any run, far from the 64-bit edge.</summary>
    public const long StartingCredits = 1L << 60;

    public static SlotSimulationResult Run(MachineRules rules, long spins, IRandom random, int betStep = 0, int[]? multipliers = null, int raise = PickRule.DefaultRaise, int[]? weights = null, Func<long, int[,]?>? window = null)
    {
        var paidWeights = weights ?? rules.DefaultWeights;
        var config = rules.Create(paidWeights);
        var slot = new SlotMachine(config, new SlotRandom(random));
        var meter = slot.Credits;
        meter.LoadBetIndex(betStep);
        meter.LinesPlayed = config.Lines.Length;
        meter.Credits = StartingCredits;
        var pots = new Pots();
        var free = new FreeSpinRule();
        var pick = new PickRule();
        long staked = 0, returned = 0, hits = 0, series = 0, freeSpins = 0, picks = 0;
        var pickDue = false;
        var wonFree = false;
        slot.LineWinComputed += w =>
        {
            pots.Pay(w);
            if (rules.FreeSpinWeights is { } fw && free.OnWin(w, config, fw)) wonFree = true;
        };
        slot.ScatterTotalCount += (_, total) => pickDue |= rules.PickRaiseIndex >= 0 && total >= MachineRules.PickTrigger;
        for (long i = 0; i < spins; i++)
        {
            var before = meter.Credits;
            wonFree = false;
            pickDue = false;
            if (window?.Invoke(i) is { } given) slot.SupplyResult(given);
            slot.Spin(false);
            var charged = before - meter.Credits;
            slot.RunToRest();
            if (pickDue)
            {
                picks++;
                meter.AwardBonus(PlayPick(pick, multipliers ?? PickRule.DefaultMultipliers, raise, meter.BetPerLine, random));
                meter.FinishCreditCount();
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
                }
                free.End(config, paidWeights);
            }
            var paid = meter.Credits - (before - charged);
            staked = Cents.Plus(staked, charged);
            returned = Cents.Plus(returned, paid);
            if (paid > 0) hits++;
        }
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
