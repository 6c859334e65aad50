/*
 * Builds a stage of wrapped, outlined, non-Latin and tinted content, then runs it with no input
 * and measures what the frames allocate. Each frame advances the host's clock, steps the stage and
 * renders to one reused surface. A warm-up run comes before the measured one, so only the steady
 * state is counted.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Engine.Tests.Controls;

/// <summary>A screen that only sits there must not feed the garbage collector, or the frames stutter.</summary>
public class IdleFrameTests
{
    [Fact]
    public void AnIdleFrameOfTextControlsAndTintedPicturesAllocatesAlmostNothing()
    {
        var (host, _) = TestStage.With(s =>
        {
            s.Add(new Label("TALLYBURST 1,234,567", 64) { Size = new Vector2(900, 120), GradientBottom = SKColors.Orange, OutlineColor = SKColors.Black, OutlineWidth = 4, ShadowColor = SKColors.Black });
            s.Add(new Label("a longer text that wraps over several lines of the box", 30) { Size = new Vector2(300, 300), Wrap = true, Y = -200 });
            s.Add(new Label("Ünïcödé ☆ 名前", 30) { Size = new Vector2(400, 60), Y = 300 });
            s.Add(new Button("Go") { Size = new Vector2(200, 100), X = 500 });
            var picture = PictureSprite.Record(new SKSize(100, 100), c => c.DrawCircle(50, 50, 40, new SKPaint { Color = SKColors.Red }));
            s.Add(new ImageNode(picture) { Tint = new SKColor(128, 128, 128), Alpha = 0.5f, X = -500 });
        });
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        // The clock moves first, so that the step sees one frame's worth of time pass.
        void Frame()
        {
            host.Clock.Advance(TimeSpan.FromSeconds(FrameTime.FrameSeconds));
            host.Stage.Step();
            host.Stage.Render(surface.Canvas, 640, 360);
        }
        // The first frames may compile code and fill caches; counting them would hide the steady
        // cost.
        for (var i = 0; i < 30; i++) Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) Frame();
        // An average over 60 frames, counting this thread's allocations alone.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        Assert.True(perFrame < 256, $"an idle frame allocated {perFrame} bytes");
    }
}
