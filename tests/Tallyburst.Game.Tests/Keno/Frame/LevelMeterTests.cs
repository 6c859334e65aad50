/*
 * Checks how LevelMeter.Apply turns level points into a level and a gauge reading, on a fresh game
 * state.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

public sealed class LevelMeterTests
{
    [Theory]
    [InlineData(0, 1050, 1, 0, 1f)]
    [InlineData(0, 250, 0, 250, 0.25f)]
    [InlineData(12, 0, 12, 0, 0f)]
    [InlineData(5000, 123, 5000, 123, 1f)]
    public void Points_reaching_the_threshold_go_up_a_level_and_drop_the_rest(int level, long points, int newLevel, long newPoints, float gauge)
    {
        using var f = new GameStateFixture();
        var c = f.State;
        // One threshold for all levels makes the cases easy to follow: 250 points fill 0.25, while
        // 1050 raise level 0 to 1, lose the extra 50 and leave the gauge full. Level 5000 also
        // reads full, yet keeps its 123 points.
        Array.Fill(c.LEVEL_UP_POINT, 1000);
        c.LEVEL_MY = level;
        c.LEVEL_MY_POINT = points;
        var g = new LevelGauge();
        Assert.True(LevelMeter.Apply(c, g));
        Assert.Equal((newLevel, newPoints, gauge), (c.LEVEL_MY, c.LEVEL_MY_POINT, g.Value));
    }

    [Fact]
    public void At_the_top_level_the_gauge_reads_max()
    {
        using var f = new GameStateFixture();
        f.State.LEVEL_MY = f.State.LEVEL_UP_MAX;
        var g = new LevelGauge();
        LevelMeter.Apply(f.State, g);
        Assert.Equal("MAX", g.Find<Tallyburst.Engine.Controls.Label>("Level")!.Text);
    }
}
