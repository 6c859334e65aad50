/*
 * Checks the win banner and the loading cover over time, with the host running the clock in set
 * amounts. The banner ends by itself after its seconds and a fade, and a new Show restarts it. The
 * cover stays until Hide, keeps turning when game time stands still and fades back from wherever
 * it has got to. A small scene that has started but is not yet on screen covers the case with no
 * fade.
 */
using Tallyburst.Game.Kit;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Kit;

public class EventCoverTests : IDisposable
{
    private readonly GameStateFixture _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void A_win_banner_shows_its_texts_throws_coins_and_fades_out_on_its_own()
    {
        WinBanner banner = null!;
        var finished = 0;
        var host = KitHost.With(_session.State, s =>
        {
            banner = s.Add(new WinBanner());
            banner.Finished += () => finished++;
        });

        banner.Show("BIG WIN", "$2,000.00", seconds: 2);
        host.Run(0.5);
        Assert.True(banner.ActiveInHierarchy);
        Assert.Contains("$2,000.00", host.VisibleTexts());
        Assert.True(banner.Find<Tallyburst.Engine.Controls.ParticleEmitter>("Coins")!.Count > 0);
        host.Snapshot(320, 180).Dispose();

        // 3 seconds have run by the end of this against the 2 asked for, which leaves room for the
        // fade; Finished must have come exactly once.
        host.Run(2.5);
        Assert.False(banner.Active);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_win_banner_shown_again_while_showing_starts_over()
    {
        WinBanner banner = null!;
        var host = KitHost.With(_session.State, s => banner = s.Add(new WinBanner()));

        banner.Show("BIG WIN", "$10.00", seconds: 1);
        host.Run(0.8);
        banner.Show("MEGA WIN", "$500.00", seconds: 1);
        host.Run(0.8);

        // 1.6 seconds have passed since the first Show, more than its one second, but only 0.8
        // since the second, so a timer left over from the first would have ended the banner.
        Assert.True(banner.IsShowing);
        Assert.Equal("MEGA WIN", banner.Title);
    }

    [Fact]
    public void A_loading_cover_turns_while_the_game_is_paused_and_hides_with_a_fade()
    {
        LoadingCover cover = null!;
        var host = KitHost.With(_session.State, s => cover = s.Add(new LoadingCover("Loading")));
        // Stops game time, so the turning and the fades below can only run on unscaled time.
        host.Stage.Time.TimeScale = 0;

        cover.Show();
        cover.Progress = 0.5f;
        var mark = cover.Find("Mark")!;
        var before = mark.Rotation;
        host.Run(0.5);
        Assert.NotEqual(before, mark.Rotation);
        Assert.Equal(1, cover.Alpha, 3);
        host.Snapshot(320, 180).Dispose();

        cover.Hide();
        host.Run(0.5);
        Assert.False(cover.Active);
    }

    [Fact]
    public void A_loading_cover_hidden_while_it_comes_leaves_at_the_same_pace_from_there()
    {
        LoadingCover barely = null!, whole = null!;
        var host = KitHost.With(_session.State, s =>
        {
            barely = s.Add(new LoadingCover("Loading"));
            whole = s.Add(new LoadingCover("Loading"));
        });
        barely.Show();
        whole.Show();
        host.Run(0.05);
        // A quarter of the way in, it takes about a quarter of the full fade to go.
        barely.Hide();
        host.Run(0.15);
        Assert.False(barely.Active);

        host.Run(0.5);
        whole.Hide();
        // The whole cover outlasts the 0.15 seconds that removed the other one and is gone by
        // 0.35: the time to leave follows how far the cover had come.
        host.Run(0.15);
        Assert.True(whole.Active);
        host.Run(0.2);
        Assert.False(whole.Active);
    }

    /// <summary>
    /// Starts while its art is still being made and waits to be shown, so Started can show the
    /// cover before the screen is visible.
    /// </summary>
    private sealed class CoveredFirstScreen() : Tallyburst.Engine.Scenes.Scene("First")
    {
        public LoadingCover Cover { get; private set; } = null!;
        protected override bool StartsWhileArtIsMade => true;
        protected override bool WaitsToShow => true;
        protected override void Build() => Cover = Add(new LoadingCover("Loading"));
        protected override void Started() => Cover.Show();
    }

    [Fact]
    public void A_loading_cover_hidden_before_its_screen_has_shown_goes_at_once()
    {
        CoveredFirstScreen? first = null;
        var catalog = new Tallyburst.Engine.Scenes.SceneCatalog();
        catalog.Register("First", () => first = new CoveredFirstScreen());
        var host = new Tallyburst.Engine.Hosting.HeadlessHost(catalog);
        host.Stage.WarmsArt = true;
        using (var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(320, 180)))
            host.Stage.Render(surface.Canvas, 320, 180);
        host.Stage.Scenes.LoadAsync("First");
        host.Step(3);
        Assert.True(first!.Cover.IsShown);
        Assert.False(first.IsOnScreen);

        // No time runs between Hide and the check, so the cover has to switch off within the call
        // itself.
        first.Cover.Hide();
        Assert.False(first.Cover.Active);
    }
}
