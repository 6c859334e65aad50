/*
 * Checks that the background's position is worked out from the stage's scaled time and is not
 * added up from the moment it appears. An empty-named scene runs first, so the clock is already at
 * about 3 s when the strip under test loads, and each later check compares X with a formula on
 * that same clock.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.Tests.MiniGames;

public sealed class ScrollingBackgroundTests
{
    private sealed class Strip() : Scene("Strip")
    {
        public ScrollingBackground Background { get; private set; } = null!;

        protected override void Build() =>
            Background = Add(new ScrollingBackground(PictureSprite.Record(new SKSize(1300, 100), _ => { }), 1000, 70) { Position = new Vector2(150, -20) });
    }

    [Fact]
    public void The_scroll_follows_the_scaled_time_since_the_start_wraps_after_one_tile_and_stands_still_in_a_pause()
    {
        var catalog = new SceneCatalog();
        catalog.Register("Empty", () => new Strip());
        catalog.Register("Strip", () => new Strip());
        var host = new HeadlessHost(catalog);
        host.Stage.Scenes.Load("Empty");
        // Shown late: it starts where the time since the start puts it, not at its own start.
        host.Run(3);
        var strip = (Strip)host.Stage.Scenes.Load("Strip")!;
        host.Step();
        // The tile is what the picture has beyond the 1000 argument: 1300 - 1000 = 300.
        Assert.Equal(300, strip.Background.TileSize);
        // At about 3 s the shift is 210, so X is near -60; at about 5 s it is 350 % 300 = 50, so X
        // is near 100 and the wrap has been crossed.
        float Expected() => 150 - (float)(host.Stage.Time.Time * 70 % 300);
        Assert.Equal(Expected(), strip.Background.X, 2);
        Assert.Equal(-20, strip.Background.Y);
        host.Run(2);
        Assert.Equal(Expected(), strip.Background.X, 2);
        Assert.InRange(strip.Background.X, -150f, 150f);

        host.Stage.Time.TimeScale = 0;
        var x = strip.Background.X;
        host.Run(1);
        Assert.Equal(x, strip.Background.X);
    }
}
