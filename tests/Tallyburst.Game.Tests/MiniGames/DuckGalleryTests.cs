/*
 * Tests the shooting gallery first as bare rules and then as scenes. The rule tests tick a
 * DuckGallery by hand, one sixtieth of a second at a time, with a seeded or a fixed draw, and
 * shoot at points worked out from the targets. The scene tests go through the menu or open the
 * gallery directly, aim by pointer and keys, pause, leave, and compare the credits with the score.
 * Both of them then read the balance back in a new session, after draining the link, to show that
 * the server has the winnings.
 */
using System.Numerics;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.Ducks;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;
using Tallyburst.Server;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The duck gallery: its rules alone, and the two scenes played with the pointer against the real server.</summary>
public sealed class DuckGalleryTests
{
    private const float Frame = 1 / 60f;

    /// <summary>Always draws the same index: a volley that keeps meeting one duck.</summary>
    private sealed class FixedDraw(int index) : IRandom
    {
        /// <summary>
        /// Counting the draws shows how often a volley tried before it gave up.
        /// </summary>
        public int Draws { get; private set; }
        public int Range(int minInclusive, int maxExclusive) { Draws++; return index; }
        public float Range(float minInclusive, float maxInclusive) => minInclusive;
        public double NextDouble() => 0;
    }

    /// <summary>
    /// Aims at a duck's body: its row's height, plus its present bob, plus the height of the body
    /// above that. The bob changes over time, so the point is worked out anew for a shot.
    /// </summary>
    private static Vector2 On(GalleryTarget t) => new(t.X, DuckGallery.RowY[t.Row] + t.Bob + DuckGallery.BodyHeight);

    /// <summary>
    /// Raises the given ducks and lets half a second pass, so that they have finished rising and
    /// can be hit for pay.
    /// </summary>
    private static void Stand(DuckGallery gallery, params GalleryTarget[] targets)
    {
        foreach (var t in targets) t.Show(DuckGallery.HideDelay);
        for (var i = 0; i < 30; i++) gallery.Tick(Frame, new FixedDraw(0));
    }

    [Fact]
    public void A_game_runs_one_second_of_delay_and_thirty_five_of_play_with_volleys_every_three_seconds_and_magazines_of_six_then_five()
    {
        var gallery = new DuckGallery(DuckLevel.First);
        var random = new SeededRandom(5);
        // Before the opening delay is over a shot is refused and costs nothing.
        Assert.False(gallery.Shoot(Vector2.Zero));
        var volleys = new List<int>();
        var frames = 0;
        while (!gallery.Tick(Frame, random))
        {
            frames++;
            // A volley sets the countdown back to its full length. One frame later it is a whole
            // frame lower and below this mark, so half a frame of tolerance absorbs rounding and
            // still counts a volley once.
            if (gallery.ShowDelayCount > DuckGallery.ShowDelay - Frame / 2) volleys.Add(frames);
            // The cap of 2,400 frames, or 40 seconds, ends the test if the game never does.
            Assert.True(frames < 40 * 60);
        }
        // One second of delay and 35 of play make 36.
        Assert.InRange(frames / 60f, 35.9f, 36.1f);
        // The first volley comes right after the delay, then one every three seconds; none after the time is up.
        Assert.InRange(volleys[0], 60, 62);
        // Neighbouring volleys are paired; three seconds are 180 frames, give or take rounding of
        // the frame times.
        Assert.All(volleys.Zip(volleys.Skip(1)), p => Assert.InRange(p.Second - p.First, 179, 182));
        // Volleys at 0, 3, 6 and so on up to 33 seconds of play make twelve; the next would fall
        // at 36, after the end.
        Assert.Equal(12, volleys.Count);
        var up = gallery.Targets.Count(t => t.State != TargetState.Hidden);
        for (var i = 0; i < 5 * 60; i++) gallery.Tick(Frame, random);
        Assert.True(gallery.Targets.All(t => t.State == TargetState.Hidden) || up == 0);
        Assert.Equal(12, volleys.Count);

        // Six shots, then nothing; a reload gives five.
        var shots = 0;
        while (gallery.Shoot(new Vector2(0, 5))) shots++;
        // The magazine is empty here, and the reload fills it to five, one less than the game
        // starts with.
        gallery.Reload();
        Assert.Equal((6, 5), (shots, gallery.AmmoLeft));
    }

    [Fact]
    public void Hits_of_one_volley_pay_ten_twenty_thirty_a_duck_pays_once_a_rising_one_not_at_all_and_a_new_volley_starts_again()
    {
        var gallery = new DuckGallery(DuckLevel.First);
        var paid = new List<int>();
        gallery.TargetHit += (_, dollars) => paid.Add(dollars);
        while (!gallery.Started) gallery.Tick(Frame, new FixedDraw(0));
        // Row 1 is left out so that a hidden duck remains there for the second half of the test.
        var ducks = gallery.Targets.Where(t => t.Row != 1).Take(3).ToArray();
        Stand(gallery, ducks);
        Assert.All(ducks, d => Assert.Equal(TargetState.Up, d.State));
        foreach (var d in ducks) Assert.True(gallery.Shoot(On(d)));
        // The shot is fired, hence true, but the duck has been hit already and adds no fourth
        // payment.
        Assert.True(gallery.Shoot(On(ducks[0])));
        Assert.Equal([10, 20, 30], paid);
        Assert.Equal(60, gallery.Score);

        // A duck touched while it still rises is spent for that shot.
        var late = gallery.Targets.First(t => t.State == TargetState.Hidden && t.Row == 1);
        // The duck is shot at in the same instant it begins to rise, with no tick in between.
        late.Show(DuckGallery.HideDelay);
        gallery.Shoot(On(late));
        for (var i = 0; i < 30; i++) gallery.Tick(Frame, new FixedDraw(0));
        // It still comes up and stands, for the early shot did not knock it down, yet nothing was
        // paid for it.
        Assert.Equal(TargetState.Up, late.State);
        Assert.Equal(3, paid.Count);

        // A new volley clears the spent mark from that duck and sets the prize back to ten.
        gallery.ShowTargets(2, new FixedDraw(0));
        // Five of the first six shots are gone by now.
        gallery.Reload();
        Assert.True(gallery.Shoot(On(late)));
        Assert.Equal(10, paid[^1]);
    }

    [Fact]
    public void A_volley_raises_only_ducks_inside_the_raise_area_and_gives_up_after_five_draws_an_owed_duck()
    {
        var gallery = new DuckGallery(DuckLevel.First);
        // The fixed draw needs an index, so the first duck outside the raise area is looked up by
        // position.
        var outside = gallery.Targets.ToList().FindIndex(t => MathF.Abs(t.X) >= DuckGallery.ShowArea);
        var draw = new FixedDraw(outside);
        gallery.ShowTargets(2, draw);
        // Two ducks are owed and five draws are made for either one: ten draws, with nothing
        // raised.
        Assert.Equal(10, draw.Draws);
        Assert.All(gallery.Targets, t => Assert.Equal(TargetState.Hidden, t.State));
        var inside = gallery.Targets.ToList().FindIndex(t => MathF.Abs(t.X) < DuckGallery.ShowArea);
        gallery.ShowTargets(2, draw = new FixedDraw(inside));
        // One draw settles an owed duck when it lands inside the area. The second draw meets the
        // same duck, already rising, and is not repeated.
        Assert.Equal(2, draw.Draws);
        Assert.Equal(TargetState.Showing, gallery.Targets[inside].State);
    }

    [Fact]
    public async Task The_gallery_opens_from_the_DUCKS_button_is_shot_reloaded_and_paused_and_the_server_holds_the_winnings()
    {
        var root = Directory.CreateTempSubdirectory("tallyburst-ducks-").FullName;
        var options = new ServerOptions { DataDirectory = Path.Combine(root, "server"), ConfigureLogging = _ => { } };
        var player = Path.Combine(root, "player");
        Directory.CreateDirectory(player);
        await using var server = await GameServer.StartAsync(options, CancellationToken.None);
        long balance;
        using (var run = new LobbyRun(server.BaseAddress, folder: player).Connected())
        {
            var start = run.State.m_credits;
            run.Click("Button Mini 404");
            run.Until(() => run.Host.Stage.Scenes.IsLoaded(DuckMenuController.SceneName), "the duck menu");
            Assert.False(run.Host.Stage.Scenes.IsLoaded(Game.GameApp.FirstScene));
            run.Host.Step(30);
            run.Click(DuckMenuController.GoButtonName);
            run.Until(() => run.Host.Stage.Scenes.IsLoaded(DuckGameController.SceneName), "the gallery");
            // The free turn comes back after five hours, 18,000 seconds, and the clock starts when
            // the gallery opens.
            Assert.InRange(run.State.DUCKGAME_TIME_LEFT_SEC, 17990, 18000);
            var game = (DuckGameController)run.Host.Stage.Scenes.Find(DuckGameController.SceneName)!;
            Assert.True(game.HidesCursor);

            // The crosshair follows the pointer without a press.
            run.Host.PointerMove(new Vector2(300, 100));
            run.Host.Step();
            Assert.Equal(new Vector2(300, 100), game.Find("Crosshair")!.Position);

            // Shots at standing ducks, through the full-screen pad.
            var hits = 0;
            while (hits < 3)
            {
                // Ducks that stand further out than 560 are passed over, and the wait covers the
                // time between volleys.
                run.Until(() => game.Targets.Any(v => v.Target.State == TargetState.Up && MathF.Abs(v.CanvasPoint.X) < 560), "a standing duck");
                var duck = game.Targets.First(v => v.Target.State == TargetState.Up && MathF.Abs(v.CanvasPoint.X) < 560);
                // An empty magazine would make the click do nothing, so it is refilled first.
                if (game.Gallery.AmmoLeft == 0) run.Host.Key(Key.Space);
                run.Host.Click(duck.CanvasPoint);
                // The click takes effect at once, with no further wait for the hit.
                Assert.Equal(TargetState.Hit, duck.Target.State);
                hits++;
            }
            // The score is in dollars and is paid as it is earned, so the credits match it before
            // the game ends.
            Assert.Equal(start + game.Gallery.Score * 100L, run.State.m_credits);
            Assert.Equal("$" + game.Gallery.Score, game.ScoreText);
            Assert.Equal(MoneyText.Full(run.State.m_credits), game.CreditsText);

            run.Host.Key(Key.Space);
            // A reload sets five whatever was left, rather than adding to it.
            Assert.Equal(5, game.Gallery.AmmoLeft);

            // The back key pauses: time stands still and shots do nothing, until it resumes.
            run.Host.Key(Key.Back);
            Assert.Equal(0, run.Host.Stage.Time.TimeScale);
            // One frame goes by before the time is read, so the frame of the pause itself does not
            // count.
            run.Host.Step();
            var left = game.Gallery.TimeLeft;
            run.Host.Run(1);
            run.Host.Click(new Vector2(600, 300));
            // A second of running and a click have changed neither the time left nor the
            // ammunition.
            Assert.Equal((left, 5), (game.Gallery.TimeLeft, game.Gallery.AmmoLeft));
            Assert.False(game.HidesCursor);
            run.Host.Key(Key.Back);
            Assert.Equal(1, run.Host.Stage.Time.TimeScale);

            run.Until(() => game.GameOverShown, "the game over");
            Assert.Equal("00", game.TimeText);
            Assert.Contains("SCORE " + game.Gallery.Score, run.Host.VisibleTexts());
            balance = run.State.m_credits;
            run.Click(DuckGameController.OverExitName);
            run.Until(() => run.Host.Stage.Scenes.IsLoaded(Game.GameApp.FirstScene) && !game.IsLoaded, "the lobby");
            // The balance is taken again once the lobby is back; this is the value the new session
            // must find.
            balance = run.State.m_credits;

            // A second try: the menu answers that the turn is not ready.
            run.Click("Button Mini 404");
            run.Until(() => run.Host.Stage.Scenes.IsLoaded(DuckMenuController.SceneName), "the duck menu again");
            run.Host.Step(30);
            run.Click(DuckMenuController.GoButtonName);
            run.Until(() => run.PopupShows(FreeTurnSettings.GameNotReadyText), "the not-ready notice");
            run.Host.Stage.Scenes.Unload(KenoPopupMgr.SceneName);
            // The queue is emptied before the session closes, so the balance read below includes
            // the last hits.
            Assert.True(await run.State.Link.DrainAsync(TimeSpan.FromSeconds(10)));
        }
        using (var record = new GameRun(server.BaseAddress, player))
        {
            record.Run(record.Data.Get_QX_Point());
            Assert.Equal(balance, record.State.m_credits);
        }
        TempFolder.Delete(root);
    }

    [Fact]
    public void The_arrows_aim_and_left_ctrl_shoots_until_the_pointer_moves_and_winnings_of_a_game_left_early_reach_the_server()
    {
        // This game starts without the menu, and the wallet gets a known balance so the end sum
        // can be written out.
        using var run = new FreeGameRun();
        run.State.Wallet.TakeServerBalance(5000);
        var game = run.Open<DuckGameController>(MiniGameScenes.DuckGame);
        run.Until(() => game.Gallery.Started, "the start");
        // The pointer is in charge at first, so Ctrl does not fire and all six shots remain.
        run.Host.Key(Key.LeftControl);
        Assert.Equal(6, game.Gallery.AmmoLeft);
        var from = game.Aim;
        run.Host.Key(Key.Right);
        run.Host.Key(Key.Up);
        run.Host.Step();
        Assert.False(game.UsingMouse);
        // A key press carries the aim 162 along its own axis, so Right and Up together move it by
        // 162 both ways.
        Assert.Equal(from + new Vector2(162, 162), game.Aim);
        run.Host.Key(Key.LeftControl);
        Assert.Equal(5, game.Gallery.AmmoLeft);
        // Moving the pointer hands the aim back to it, and Ctrl goes dead again.
        run.Host.PointerMove(new Vector2(-300, 0));
        run.Host.Step();
        Assert.True(game.UsingMouse);
        run.Host.Key(Key.LeftControl);
        Assert.Equal(5, game.Gallery.AmmoLeft);

        run.Until(() => game.Targets.Any(v => v.Target.State == TargetState.Up), "a standing duck");
        run.Host.Click(game.Targets.First(v => v.Target.State == TargetState.Up).CanvasPoint);
        // The first hit of a volley pays $10, or 1,000 credits, on top of the 5,000.
        Assert.Equal(6000, run.State.m_credits);
        // Paused, Enter resumes; the pause button and the panel's way out leave.
        Assert.True(run.Host.Click(DuckGameController.PauseButtonName));
        run.Host.Key(Key.Enter);
        Assert.False(game.IsPaused);
        Assert.True(run.Host.Click(DuckGameController.PauseButtonName));
        Assert.True(run.Host.Click(DuckGameController.PauseExitName));
        run.Until(() => !game.IsLoaded, "the lobby");
        // The pause had stopped the time, which must run again after leaving, or the lobby would
        // stand still.
        Assert.Equal(1, run.Host.Stage.Time.TimeScale);
        run.Drain();
        // The new session uses the same server and the same player folder, so it meets the same
        // player's record.
        using var again = new GameRun(new Uri(run.Link.Client.ScriptBase.GetLeftPart(UriPartial.Authority)), Path.Combine(run.Folder, "game"));
        again.Run(again.Data.Get_QX_Point());
        Assert.Equal(6000, again.State.m_credits);
    }
}
