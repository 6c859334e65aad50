/*
 * Tests three lobby rules directly on a game state, without a scene or a server. LevelReading.Take
 * both returns what the gauge shows and may change the level and points, so the state is checked
 * after it. VersionCheck.Decide only has its outcome compared, and the countdown reads time from
 * the state's manual clock, which the test moves by hand.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>The lobby's plain rules: the level gauge, the version step's choice and the free-turn countdown.</summary>
public sealed class LobbyRulesTests
{
    /// <summary>
    /// Half of 50000 fills the gauge to 0.5, and the shown level is one above the stored one, so 12
    /// reads Lv 13. Level 5000 is the top and shows full whatever its points; level -1 gives an
    /// empty reading and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 25000, 0, 0.5f, "50.0%", "Lv 1", 25000)]
    [InlineData(12, 0, 12, 0f, "0.0%", "Lv 13", 0)]
    [InlineData(5000, 7, 5000, 1f, "100%", "Lv MAX", 7)]
    [InlineData(-1, 7, -1, null, null, null, 7)]
    public void The_gauge_reads_the_level_and_points(int level, long points, int levelAfter, float? fill, string? percent, string? text, long pointsAfter)
    {
        using var game = new GameStateFixture();
        var c = game.State;
        Array.Fill(c.LEVEL_UP_POINT, 50000);
        (c.LEVEL_MY, c.LEVEL_MY_POINT) = (level, points);
        Assert.Equal(new LevelReading(fill, percent, text), LevelReading.Take(c));
        Assert.Equal((levelAfter, pointsAfter), (c.LEVEL_MY, c.LEVEL_MY_POINT));
    }

    [Fact]
    public void Points_that_reach_the_need_level_up_on_the_device_only()
    {
        using var game = new GameStateFixture();
        var c = game.State;
        c.LEVEL_UP_POINT[3] = 800;
        c.LEVEL_UP_POINT[10] = 99;
        (c.LEVEL_MY, c.LEVEL_MY_POINT) = (3, 800);
        // Reaching the need exactly is enough: 800 of 800 at level 3 gives a full gauge with no
        // level text, then level 4 with 0 points.
        Assert.Equal(new LevelReading(1, "100%", null), LevelReading.Take(c));
        Assert.Equal((4, 0L), (c.LEVEL_MY, c.LEVEL_MY_POINT));
        (c.LEVEL_MY, c.LEVEL_MY_POINT) = (12, 99);
        Assert.Equal(new LevelReading(1, "100%", null), LevelReading.Take(c));
    }

    /// <summary>
    /// 1105 is the version that matches. A newer one asks for an update; an older, unreadable or
    /// missing one goes to the payout even with all flags set. On a match the notice is tried
    /// first, then the bonus, then the more-app value, where 2 and 3 differ.
    /// </summary>
    [Theory]
    [InlineData("1106", 0, 0, 0, VersionOutcome.UpdateNotice)]
    [InlineData("1104", 1, 1, 1, VersionOutcome.PayoutOnly)]
    [InlineData("11x6", 0, 0, 0, VersionOutcome.PayoutOnly)]
    [InlineData(null, 0, 0, 0, VersionOutcome.PayoutOnly)]
    [InlineData("1105", 1, 1, 1, VersionOutcome.Notice)]
    [InlineData("1105", 0, 5, 1, VersionOutcome.BonusNotice)]
    [InlineData("1105", 0, 0, 2, VersionOutcome.MoreAppNotice)]
    [InlineData("1105", 0, 0, 3, VersionOutcome.PayoutAndReview)]
    public void The_version_step_takes_the_first_case_that_matches(string? server, int notice, int bonus, int moreApp, VersionOutcome expected)
    {
        using var game = new GameStateFixture();
        var c = game.State;
        (c.APP_VERSION_DB, c.APP_NOICE_DB, c.APP_BONUS_DB, c.APP_MOREAPP_DB) = (server, notice, bonus, moreApp);
        Assert.Equal(expected, VersionCheck.Decide(c));
    }

    [Fact]
    public void The_countdown_runs_on_the_state_clock_and_ends_ready()
    {
        using var game = new GameStateFixture();
        var c = game.State;
        var clock = (ManualClock)c.Clock;
        var countdown = new FreeTurnCountdown();
        c.BONUS_TIME_LEFT_SEC = 3662;
        // A sixtieth of a second already takes 3662 down to 3661, which is 1 hour, 1 minute and 1
        // second.
        clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
        countdown.Tick(c);
        Assert.Equal(("01:01:01", false, 3661L), (countdown.Text, countdown.IsReady, c.BONUS_TIME_LEFT_SEC));
        clock.Advance(TimeSpan.FromSeconds(1));
        countdown.Tick(c);
        Assert.Equal("01:01:00", countdown.Text);
        // However rarely it is read, the time it shows is the clock's.
        clock.Advance(TimeSpan.FromMinutes(13));
        countdown.Tick(c);
        Assert.Equal("00:48:00", countdown.Text);

        // Two hours is more than what remains, so the count must stop at zero and not go negative.
        clock.Advance(TimeSpan.FromHours(2));
        countdown.Tick(c);
        Assert.Equal((FreeTurnCountdown.ReadyText, true, 0L), (countdown.Text, countdown.IsReady, c.BONUS_TIME_LEFT_SEC));
    }
}
