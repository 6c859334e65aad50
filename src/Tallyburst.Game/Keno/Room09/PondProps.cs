using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room09;

/// <summary>
/// The bubble tank beside the card with its two vents, the hero at its foot, and loose bubbles drifting up
/// through the meadow air.
/// </summary>
internal sealed class PondProps : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };

    private static readonly (float X, float Speed, float Size)[] Drifters =
        [(-900, 38, 44), (-560, 52, 30), (520, 46, 36), (900, 30, 52), (-300, 60, 26), (300, 41, 40)];

    public PondProps(ArtLibrary art) : base("Pond Props")
    {
        Size = new Vector2(1920, 1080);
        var bubble = art["keno/room09/props-bubble"];
        // The tank stands still; only the bubbles move, each redrawn in its own small box. The hero stands in
        // front of the vents' bubbles and behind the drifting ones.
        Add(new Bubbles(bubble, VentBubbles, "Vent Bubbles") { Size = Size });
        Add(new ImageNode(art["keno/room09/hero"], "Pond Hero") { Size = new Vector2(160, 200), Position = new Vector2(620, -350) });
        Add(new Bubbles(bubble, DriftingBubbles, "Drifting Bubbles") { Size = Size });
    }

    protected override int? DrawState => 0;

    protected override void Draw(DrawContext ctx)
    {
        var picture = KitArt.Get("room09-tank", static _ => PictureSprite.Record(TankBox.Size, p =>
        {
            p.Translate(-TankBox.Left, -TankBox.Top);
            PaintTank(p, TankRect);
        }));
        picture.Draw(ctx.Canvas, TankBox, ctx.ImagePaint(_paint));
    }

    /// <summary>Little bubbles keep rising from the vents even between games (canvas units, y down).</summary>
    private static void VentBubbles(float t, List<SKRect> boxes)
    {
        var tank = TankRect;
        for (var k = 0; k < 8; k++)
        {
            var phase = (t * 0.35f + k / 8f) % 1;
            var x = TankBubbles.Tank.X + (k % 2 == 0 ? -140 : 140) + MathF.Sin(t * 3 + k) * 14;
            var y = tank.Bottom - 40 - phase * (tank.Height - 80);
            var size = 10 + k % 3 * 5;
            boxes.Add(new SKRect(x - size, y - size, x + size, y + size));
        }
    }

    /// <summary>Loose bubbles drifting up through the meadow air.</summary>
    private static void DriftingBubbles(float t, List<SKRect> boxes)
    {
        foreach (var (x, speed, size) in Drifters)
        {
            var y = 560 - (t * speed + x * 0.37f) % 1200;
            var sway = MathF.Sin(t * 1.3f + x) * 20;
            boxes.Add(new SKRect(x + sway - size / 2, y - size / 2, x + sway + size / 2, y + size / 2));
        }
    }

    /// <summary>Bubbles that follow the clock in the ambient motion's steps, each box drawn and redrawn alone.</summary>
    private sealed class Bubbles(Sprite bubble, Action<float, List<SKRect>> place, string name) : Node(name)
    {
        private readonly List<SKRect> _boxes = [];

        private List<SKRect> Boxes()
        {
            _boxes.Clear();
            place((float)Stage.Time.Stepped(BubbleSteps), _boxes);
            return _boxes;
        }

        private const int BubbleSteps = FrameTime.AmbientRate;

        protected override int? DrawState => Stage.Time.Stepped(BubbleSteps).GetHashCode();

        protected override void Draw(DrawContext ctx)
        {
            foreach (var box in Boxes()) bubble.Draw(ctx.Canvas, box, null);
        }

        protected override bool DrawnParts(List<SKRect> parts)
        {
            parts.AddRange(Boxes());
            return true;
        }
    }

    private static SKRect TankRect => new(TankBubbles.Tank.X - 180, -TankBubbles.Ceiling - 44, TankBubbles.Tank.X + 180, -TankBubbles.Tank.Y + 300);

    private static SKRect TankBox => SKRect.Inflate(TankRect, 24, 24);

    /// <summary>The tank's glass, its ceiling and its vents, which never change.</summary>
    private static void PaintTank(SKCanvas c, SKRect tank)
    {
        var glass = new SKRoundRect(tank, 34);
        using var water = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, tank.Top), new SKPoint(0, tank.Bottom),
            [new SKColor(0xc8, 0xf2, 0xff, 150), new SKColor(0x3a, 0xa8, 0xd8, 190)], SKShaderTileMode.Clamp)
        };
        c.DrawRoundRect(glass, water);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = new SKColor(0xff, 0xff, 0xff, 200) };
        c.DrawRoundRect(glass, rim);
        // The ceiling the bubbles gather under, and the two vents on the floor.
        using var cap = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0x8a, 0xc8) };
        c.DrawRoundRect(new SKRoundRect(new SKRect(tank.Left - 10, tank.Top - 16, tank.Right + 10, tank.Top + 14), 14), cap);
        foreach (var side in (ReadOnlySpan<float>)[-140f, 140f])
        {
            var vent = new SKRect(TankBubbles.Tank.X + side - 34, tank.Bottom - 30, TankBubbles.Tank.X + side + 34, tank.Bottom - 6);
            c.DrawRoundRect(new SKRoundRect(vent, 10), cap);
        }
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
