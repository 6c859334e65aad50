using Tallyburst.Engine.Timing;
using Tallyburst.Game.Slots.Machines;

namespace Tallyburst.Game.Tests.Slots.Engine;

public class ReturnTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_machine_returns_near_its_measured_figure(int theme)
    {
        var rules = MachineRules.ForTheme(theme);
        var result = SlotSimulation.Run(rules, 200_000, new SeededRandom(11));
        // A tenth of a measuring run: the jackpots, free-spin series and picks make such a run wander by about
        // six points (one standard deviation, measured over twelve seeds on the retro).
        Assert.InRange(result.ReturnPercent, rules.MeasuredReturn - 10, rules.MeasuredReturn + 10);
        Assert.True(result.HitsOneIn <= 4, $"hits 1 in {result.HitsOneIn}");
        Assert.True((theme == 0 ? result.FreeSpinsOneIn : result.PicksOneIn) <= 300);
        var config = rules.Create(rules.DefaultWeights);
        // The top step: the jackpot bonus grows with the step and the pots stay as they are.
        var top = SlotSimulation.Run(rules, 100_000, new SeededRandom(12), betStep: config.Bets.Length - 1);
        Assert.InRange(top.ReturnPercent, rules.MeasuredReturn - 15, rules.MeasuredReturn + 15);
    }
}
