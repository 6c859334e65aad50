using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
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

    /// <summary>
    /// What lies beneath a mover is drawn once into the retained layer, and a redrawn region copies from it. Whatever
    /// happens to it (a change inside it, a mover sliding beneath it, a node of it going, a new window size), the
    /// kept frame must still match a whole frame drawn afresh; it goes with its scene.
    /// </summary>
    [Fact]
    public void AKeptFrameDrawnOverTheRetainedLayerMatchesAWholeFrame()
    {
        var under = SKColors.Red;
        DrawnNode? low = null, sneak = null, mover = null;
        static DrawnNode Box(Func<SKColor> colour, Vector2 size, Vector2 at) => new((ctx, n) =>
        {
            using var paint = new SKPaint { Color = ctx.Apply(colour()), IsAntialias = true };
            ctx.Canvas.DrawRoundRect(n.Bounds, 12, 12, paint);
        })
        { Size = size, Position = at, State = () => colour().GetHashCode() };
        var (host, _) = TestStage.With(s =>
        {
            low = s.Add(Box(() => under, new Vector2(300, 200), new Vector2(-200, 100)));
            sneak = s.Add(Box(() => SKColors.Orange, new Vector2(80, 80), new Vector2(-800, -400)));
            s.Add(Box(() => new SKColor(40, 90, 200, 160), new Vector2(900, 600), Vector2.Zero));
            mover = s.Add(Box(() => SKColors.White, new Vector2(60, 60), new Vector2(-500, 0)));
            // Over the mover's path: it can never go into the layer while the mover runs beneath it.
            s.Add(Box(() => new SKColor(0, 200, 80, 200), new Vector2(120, 400), new Vector2(200, 0)));
        }, "Other");
        using var check = new KeptFrameCheck(host, 640, 360);
        void Frames(int count) => check.Frames(count, () => mover!.X = -500 + (mover.X + 520) % 1000);

        Frames(80);
        Assert.True(check.OverLayer > 20, $"only {check.OverLayer} frames were drawn over the retained layer");
        // A change inside the layer, beneath the plate and the mover.
        under = SKColors.Yellow;
        Frames(5);
        // A mover sliding in beneath the plate, which lies in the layer.
        for (var i = 0; i < 20; i++)
        {
            sneak!.Position += new Vector2(30, 15);
            Frames(1);
        }
        Frames(60);
        // A node of the layer going, then a new size of window.
        low!.Destroy();
        Frames(5);
        check.Resize(480, 270);
        Frames(80);
        Assert.True(check.OverLayer > 20, $"only {check.OverLayer} frames at the new size were drawn over the retained layer");
        host.Stage.Scenes.Load("Other");
        host.Step();
        Assert.True(check.Damage.Collect(host.Stage, 480, 270));
        Assert.False(check.Damage.UsesLayer);
    }

    /// <summary>
    /// A kept frame, redrawn only where the tracker finds a change, beside a whole frame drawn afresh: after every
    /// step of the host the two must be the same to the pixel.
    /// </summary>
    private sealed class KeptFrameCheck(HeadlessHost host, int width, int height) : IDisposable
    {
        private SKSurface _kept = SKSurface.Create(new SKImageInfo(width, height));
        private SKSurface _whole = SKSurface.Create(new SKImageInfo(width, height));

        public FrameDamage Damage { get; } = new();

        /// <summary>Frames drawn over the retained layer since the last size.</summary>
        public int OverLayer { get; private set; }

        /// <summary>Steps the host, moves what <paramref name="each"/> moves, draws both frames and compares them.</summary>
        public void Frames(int count, Action? each = null, Action? drawn = null)
        {
            for (var i = 0; i < count; i++)
            {
                host.Step();
                each?.Invoke();
                if (Damage.Collect(host.Stage, width, height))
                {
                    host.Stage.Render(_kept.Canvas, width, height, Damage);
                    if (Damage.UsesLayer) OverLayer++;
                    drawn?.Invoke();
                }
                host.Stage.Render(_whole.Canvas, width, height);
                using var a = _kept.Snapshot();
                using var b = _whole.Snapshot();
                Assert.True(a.PeekPixels().GetPixelSpan().SequenceEqual(b.PeekPixels().GetPixelSpan()), $"the kept frame differs after {OverLayer} frames over the layer");
            }
        }

        /// <summary>A new size of window: both frames made again, empty.</summary>
        public void Resize(int newWidth, int newHeight)
        {
            (width, height) = (newWidth, newHeight);
            _kept.Dispose();
            _whole.Dispose();
            _kept = SKSurface.Create(new SKImageInfo(width, height));
            _whole = SKSurface.Create(new SKImageInfo(width, height));
            OverLayer = 0;
        }

        public void Dispose()
        {
            _kept.Dispose();
            _whole.Dispose();
            Damage.Dispose();
        }
    }
    /// <summary>A box filled edge to edge, no antialiasing, in stripes that move with its frame.</summary>
    private sealed class OpaqueBox : Node
    {
        public int Frame;

        protected internal override int? DrawState => Frame;

        protected internal override bool PaintsBounds => true;

        protected override void Draw(DrawContext ctx)
        {
            using var paint = new SKPaint { Color = ctx.Apply(SKColors.DarkBlue) };
            ctx.Canvas.DrawRect(Bounds, paint);
            paint.Color = ctx.Apply(SKColors.Gold);
            for (var y = Bounds.Top + Frame * 7 % 40; y < Bounds.Bottom; y += 40) ctx.Canvas.DrawRect(new SKRect(Bounds.Left, y, Bounds.Right, Math.Min(y + 12, Bounds.Bottom)), paint);
        }
    }

    [Fact]
    public void ANodeThatPaintsItsBoundsIsNotCopiedBeneathAndTheFrameStaysWhole()
    {
        OpaqueBox? box = null;
        Node? holder = null;
        DrawnNode? beneath = null, over = null;
        var (host, _) = TestStage.With(s =>
        {
            s.Add(new DrawnNode((ctx, n) =>
            {
                using var paint = new SKPaint { Color = ctx.Apply(SKColors.Teal), IsAntialias = true };
                ctx.Canvas.DrawRoundRect(n.Bounds, 30, 30, paint);
            })
            { Size = new Vector2(1400, 800), State = () => 0 });
            // Live beneath the box and reaching out of it; live over it.
            beneath = s.Add(new DrawnNode((ctx, n) =>
            {
                using var paint = new SKPaint { Color = ctx.Apply(SKColors.Red) };
                ctx.Canvas.DrawRect(n.Bounds, paint);
            })
            { Size = new Vector2(210, 210), Position = new Vector2(-300, 0), State = () => box!.Frame % 3 });
            holder = s.Add(new Node("Holder") { Position = new Vector2(-100.3f, 50.7f) });
            box = holder.Add(new OpaqueBox { Size = new Vector2(500.6f, 301.3f) });
            over = s.Add(new DrawnNode((ctx, n) =>
            {
                using var paint = new SKPaint { Color = ctx.Apply(new SKColor(255, 255, 255, 120)), IsAntialias = true };
                ctx.Canvas.DrawOval(n.Bounds, paint);
            })
            { Size = new Vector2(160, 90), State = () => 0 });
        }, "Other");
        using var check = new KeptFrameCheck(host, 640, 360);
        var covered = 0;
        void Frames(int count, Action? each = null) => check.Frames(count, () =>
        {
            box!.Frame++;
            over!.X = -400 + (over.X + 420) % 800;
            each?.Invoke();
        }, () =>
        {
            if (check.Damage.UsesLayer && check.Damage.Covers.Count > 0) covered++;
        });

        Frames(90);
        Assert.True(covered > 20, $"only {covered} frames were drawn over the layer with the box's cover");
        // Faded, the box lets through what lies beneath it, which must then be copied.
        var fadedFrom = covered;
        Frames(40, () => holder!.Alpha = 0.5f);
        Assert.Equal(fadedFrom, covered);
        // Full again, and gone.
        Frames(40, () => holder!.Alpha = 1);
        box!.Destroy();
        Frames(10);
        Assert.Empty(check.Damage.Covers);
    }
}
