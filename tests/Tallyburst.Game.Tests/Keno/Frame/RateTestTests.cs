/*
 * Checks that the rate test is hidden in a normal room and, for a developer, starts an automatic
 * series charged to test credits instead of the player's opening balance.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

public sealed class RateTestTests
{
    [Fact]
    public void The_test_button_is_shown_only_to_developers()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s)).Open();
        Assert.Null(h.Host.FindShown("Button Test"));
    }

    [Fact]
    public void The_rate_test_plays_a_long_series_on_test_credits_without_waits_between_games()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s, RiggedRule.Loss()), developer: true).Open();
        h.Click("Button Test");
        Assert.True(h.State.m_bBallSpeedTest);
        Assert.Equal((true, 10000), (h.Game.AutoRunning, h.Game.Auto.Left));
        // The losing rule pays nothing, so after three games the credits are exactly 10000 less
        // three stakes, with no pay to add.
        h.Until(() => h.State.Keno.Plays[1] == 3, 40);
        // Each game is charged on the test credits; its stake still counts toward the level.
        Assert.Equal((10000 - 3 * h.Stake, 3 * h.Stake), (h.State.m_credits, h.State.LEVEL_MY_POINT));
    }
}
