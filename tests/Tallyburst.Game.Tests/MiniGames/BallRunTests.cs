using System.Numerics;
using Tallyburst.Engine;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.BallRun;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The crate dash played with a held pointer against the real server.</summary>
public sealed class BallRunTests
{
    private static readonly Vector2 LeftHalf = new(-500, -200), RightHalf = new(500, -200);

    [Fact]
    public void The_crates_come_ever_faster_and_fall_ever_harder()
    {
        var drops = new CrateDrops();
        var random = new SeededRandom(3);
        var times = new List<int>();
        var scales = new List<float>();
        for (var frame = 1; frame <= 60 * 60 && times.Count < 60; frame++)
            if (drops.Tick(1 / 60f, random) is { } drop)
            {
                times.Add(frame);
                scales.Add(drop.GravityScale);
                Assert.InRange(drop.X, -8, 7);
            }
        // A second, then 0.98 s rounded up to whole frames; the wait stops shrinking once no longer above 0.15 s.
        // (The sums of frame times are single-precision, so a wait may end a frame later.)
        Assert.InRange(times[0], 60, 61);
        Assert.InRange(times[1] - times[0], 59, 60);
        Assert.InRange(times[^1] - times[^2], 9, 10);
        Assert.Equal(0.3f, scales[0]);
        Assert.Equal(0.3f + 59 * 0.005f, scales[^1], 3);
    }

    [Fact]
    public void A_held_pointer_runs_the_mouse_crates_that_land_pay_the_hit_posts_and_later_landings_reach_the_server_on_leaving()
    {
        using var run = new FreeGameRun();
        run.State.Wallet.TakeServerBalance(3000);
        var game = run.Open<BallRunGame>(MiniGameScenes.BallRun);
        Assert.True(run.Host.Click(BallRunGame.StartButtonName));
        Assert.True(game.Playing);
        Assert.InRange(run.State.MOUSEGAME_TIME_LEFT_SEC, 14390, 14400);
        Assert.Equal(1, run.State.Player.DailyGoals[0]);

        // Held on the left half: a tenth of a unit each physics step, and the left run plays.
        var mouse = game.Mouse;
        run.Host.PointerDown(LeftHalf);
        run.Host.Run(0.5);
        Assert.Equal(-0.5f - 25 * RunningMouse.StepDistance, mouse.WorldX, 2);
        Assert.True(mouse.RunsLeft);
        run.Host.Run(5);
        Assert.Equal(RunningMouse.MinX, mouse.WorldX);
        run.Host.PointerUp(LeftHalf);
        var stopped = mouse.WorldX;
        run.Host.Run(0.2);
        Assert.Equal(stopped, mouse.WorldX);

        run.Until(() => game.Mouse.Score > 0 || game.IsOver, "a crate to land");
        var first = run.State.m_credits;
        Assert.Equal(3000 + game.Mouse.Score * BallRunGame.CratePrize, first);
        run.Until(() => game.IsOver, "a crate to hit the mouse");
        Assert.False(game.Playing);
        var atHit = run.State.m_credits;

        // The crates still falling land and pay after the hit; leaving posts them.
        run.Until(() => game.Crates.All(c => c.HasHit) && game.Crates.Count == 0 || run.State.m_credits > atHit, "a crate to land after the hit");
        Assert.True(run.State.m_credits > atHit, "no crate landed after the hit");
        // One count on the card: the score, the crates dodged and the pay all take in that late crate.
        var score = game.Mouse.Score;
        var count = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(("SCORE: " + count, count + " CRATES DODGED", 3000 + score * BallRunGame.CratePrize),
            (game.ScoreText, game.OverScoreText, run.State.m_credits));
        Assert.True(run.Host.Click(BallRunGame.OverExitName));
        run.Until(() => !game.IsLoaded, "the lobby");
        run.Drain();
        using var again = new GameRun(new Uri(run.Link.Client.ScriptBase.GetLeftPart(UriPartial.Authority)), Path.Combine(run.Folder, "game"));
        again.Run(again.Data.Get_QX_Point());
        Assert.Equal(run.State.m_credits, again.State.m_credits);
    }

    [Fact]
    public void A_restart_needs_no_turn_clears_the_crates_and_a_second_start_is_not_ready()
    {
        using var run = new FreeGameRun();
        var game = run.Open<BallRunGame>(MiniGameScenes.BallRun);
        Assert.True(run.Host.Click(BallRunGame.StartButtonName));
        run.Host.Run(3);
        Assert.NotEmpty(game.Crates);
        Assert.True(run.Host.Click(BallRunGame.PauseButtonName));
        Assert.Equal(0, run.Host.Stage.Time.TimeScale);
        var y = game.Crates[0].Position.Y;
        run.Host.Run(1);
        Assert.Equal(y, game.Crates[0].Position.Y);
        run.Host.PointerDown(RightHalf);
        run.Host.Run(0.1);
        run.Host.PointerUp(RightHalf);

        Assert.True(run.Host.Click(BallRunGame.RestartButtonName));
        Assert.Equal(1, run.Host.Stage.Time.TimeScale);
        Assert.Empty(game.Crates);
        Assert.Equal(0, game.Mouse.Score);
        Assert.Equal(RunningMouse.Start.X, game.Mouse.WorldX);
        Assert.Equal(CrateDrops.FirstWait, game.Drops.Wait);
        Assert.True(game.Playing);
        Assert.InRange(run.State.MOUSEGAME_TIME_LEFT_SEC, 14390, 14400);

        // Left for the lobby and opened again: the turn is spent.
        Assert.True(run.Host.Click(BallRunGame.PauseButtonName));
        Assert.True(run.Host.Click(BallRunGame.ExitButtonName));
        run.Until(() => !game.IsLoaded, "the lobby");
        Assert.Equal(1, run.Host.Stage.Time.TimeScale);
        var second = run.Open<BallRunGame>(MiniGameScenes.BallRun);
        Assert.True(run.Host.Click(BallRunGame.StartButtonName));
        run.Until(() => run.PopupShows(FreeTurnSettings.GameNotReadyText), "the not-ready notice");
        Assert.False(second.Playing);
    }
}
