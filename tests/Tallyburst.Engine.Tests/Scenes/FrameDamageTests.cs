using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Tests.Scenes;

public class FrameDamageTests
{
    private const int Width = 1920, Height = 1080;

    private static long Area(FrameDamage damage) => damage.Regions.Sum(r => (long)r.Width * r.Height);

    [Fact]
    public void AScreenAtRestHasNothingToDrawAndAChangeRedrawsOnlyAroundIt()
    {
        Label? label = null;
        Node? box = null;
        var (host, _) = TestStage.With(s =>
        {
            label = s.Add(new Label("100", 40) { Size = new Vector2(200, 60), Position = new Vector2(-600, 300) });
            box = s.Add(new DrawnNode((ctx, n) =>
            {
                using var paint = new SKPaint { Color = ctx.Apply(SKColors.Red) };
                ctx.Canvas.DrawRect(n.Bounds, paint);
            })
            { Size = new Vector2(100, 100), Position = new Vector2(500, -200), State = () => 0 });
        });
        var damage = new FrameDamage();
        Assert.True(damage.Collect(host.Stage, Width, Height));
        Assert.Equal(new SKRectI(0, 0, Width, Height), Assert.Single(damage.Regions));

        host.Step(10);
        Assert.False(damage.Collect(host.Stage, Width, Height));

        // A new text redraws the label's place alone: a tile or two, nowhere near the box.
        label!.Text = "250";
        Assert.True(damage.Collect(host.Stage, Width, Height));
        var labelAt = new SKPointI(960 - 600, 540 - 300);
        Assert.Contains(damage.Regions, r => r.Contains(labelAt.X, labelAt.Y));
        Assert.DoesNotContain(damage.Regions, r => r.Contains(960 + 500, 540 + 200));
        Assert.True(Area(damage) < Width * Height / 20);
        Assert.False(damage.Collect(host.Stage, Width, Height));

        // A move redraws where the box was and where it is; a removal, where it was.
        box!.X += 300;
        Assert.True(damage.Collect(host.Stage, Width, Height));
        Assert.Contains(damage.Regions, r => r.Contains(960 + 500, 540 + 200));
        Assert.Contains(damage.Regions, r => r.Contains(960 + 800, 540 + 200));
        box.Destroy();
        Assert.True(damage.Collect(host.Stage, Width, Height));
        Assert.Contains(damage.Regions, r => r.Contains(960 + 800, 540 + 200));
        Assert.False(damage.Collect(host.Stage, Width, Height));
    }

    [Fact]
    public void ANodeThatCannotTellItsStateIsDrawnAgainEveryFrame()
    {
        var frames = 0;
        var (host, _) = TestStage.With(s => s.Add(new DrawnNode((ctx, n) =>
        {
            frames++;
            using var paint = new SKPaint { Color = SKColors.Blue };
            ctx.Canvas.DrawRect(n.Bounds, paint);
        })
        { Size = new Vector2(50, 50) }));
        var damage = new FrameDamage();
        damage.Collect(host.Stage, Width, Height);
        host.Step();
        Assert.True(damage.Collect(host.Stage, Width, Height));
        Assert.Contains(damage.Regions, r => r.Contains(960, 540));
        Assert.True(Area(damage) < Width * Height / 20);
        // A new size of window redraws everything.
        Assert.True(damage.Collect(host.Stage, 1280, 720));
        Assert.Equal(new SKRectI(0, 0, 1280, 720), Assert.Single(damage.Regions));
    }
}
