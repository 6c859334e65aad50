using Tallyburst.Engine.Timing;
using Tallyburst.Game.Slots.Machines;

namespace Tallyburst.Game.Tests.Slots.Rules;

/// <summary>
/// Each machine's long simulations, in a class of its own so that the three machines run side by side, not one
/// after another; a machine's two runs (the first step and the top one) go at once, each on its own seeded source.
/// </summary>
public abstract class ReturnTests
{
    private static void Returns_near_its_measured_figure(int theme)
    {
        var rules = MachineRules.ForTheme(theme);
        var config = rules.Create(rules.DefaultWeights);
        SlotSimulationResult result = null!, top = null!;
        Parallel.Invoke(
            () => result = SlotSimulation.Run(rules, 200_000, new SeededRandom(11)),
            // The top step: the jackpot bonus grows with the step and the pots stay as they are.
            () => top = SlotSimulation.Run(rules, 100_000, new SeededRandom(12), betStep: config.Bets.Length - 1));
        // A tenth of a measuring run: the jackpots, free-spin series and picks make such a run wander by about
        // six points (one standard deviation, measured over twelve seeds on the retro).
        Assert.InRange(result.ReturnPercent, rules.MeasuredReturn - 10, rules.MeasuredReturn + 10);
        Assert.True(result.HitsOneIn <= 4, $"hits 1 in {result.HitsOneIn}");
        Assert.True((theme == 0 ? result.FreeSpinsOneIn : result.PicksOneIn) <= 300);
        Assert.InRange(top.ReturnPercent, rules.MeasuredReturn - 15, rules.MeasuredReturn + 15);
    }

    public sealed class Machine0 : ReturnTests
    {
        [Theory]
        [InlineData(0)]
        public void Each_machine_returns_near_its_measured_figure(int theme) => Returns_near_its_measured_figure(theme);
    }

    public sealed class Machine1 : ReturnTests
    {
        [Theory]
        [InlineData(1)]
        public void Each_machine_returns_near_its_measured_figure(int theme) => Returns_near_its_measured_figure(theme);
    }

    public sealed class Machine2 : ReturnTests
    {
        [Theory]
        [InlineData(2)]
        public void Each_machine_returns_near_its_measured_figure(int theme) => Returns_near_its_measured_figure(theme);
    }
}

public class ReturnFromBalanceTests
{
    [Theory]
    [InlineData(0, 1, 300)]
    [InlineData(3, 10, 350)]
    public void A_jackpot_is_counted_once_however_many_losing_spins_follow_it(int step, long bet, long bonusPerLine)
    {
        // Three fruit bowls, then nine spins with nothing on the line.
        var jackpot = new[,] { { 0, RetroRules.FruitBowl, 0 }, { 1, RetroRules.FruitBowl, 1 }, { 2, RetroRules.FruitBowl, 2 } };
        var losing = new[,] { { 0, RetroRules.Lemon, 0 }, { 1, RetroRules.Orange, 1 }, { 2, RetroRules.Plum, 2 } };
        var result = SlotSimulation.Run(MachineRules.Retro, 10, new SeededRandom(3), step, window: i => i == 0 ? jackpot : losing);
        Assert.Equal(10 * bet, result.Staked);
        Assert.Equal(bet * 100 + bet * bonusPerLine, result.Returned);
        Assert.Equal(1, result.Hits);
    }
}
