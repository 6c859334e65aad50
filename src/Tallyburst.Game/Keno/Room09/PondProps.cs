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
        // The frog sits on its lily pad at the foot of the tank, clear of the card.
        Add(new ImageNode(art["keno/room09/hero"], "Pond Hero") { Size = new Vector2(330, 300), Position = new Vector2(770, -236), PreserveAspect = true });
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
            var x = TankBubbles.Tank.X + (k % 2 == 0 ? -TankBubbles.VentOffset : TankBubbles.VentOffset) + MathF.Sin(t * 3 + k) * 14;
            // They start clear of the sand and the vents' brass, so that the tank's floor stays a still picture.
            var y = tank.Bottom - 96 - phase * (tank.Height - 136);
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

    /// <summary>The glass, from just under the ceiling the balls gather beneath to the floor their vents lie in (y down).</summary>
    private static SKRect TankRect => new(TankBubbles.Tank.X - 168, -TankBubbles.Ceiling - 44, TankBubbles.Tank.X + 168, -TankBubbles.Floor + 14);

    private static SKRect TankBox => new(TankRect.Left - 30, TankRect.Top - 40, TankRect.Right + 30, TankRect.Bottom + 60);

    private static readonly SKColor Paint = new(0xff, 0x8a, 0xc8);
    private static readonly SKColor PaintDark = new(0xb8, 0x2a, 0x7a);

    /// <summary>
    /// The tank, which never changes: a painted lid and stand with gold bands, water that deepens downwards with
    /// light falling through it, a bed of sand and pebbles, weed at its corners, and the two brass vents.
    /// </summary>
    private static void PaintTank(SKCanvas c, SKRect tank)
    {
        var glass = new SKRoundRect(tank, 30);
        var stand = new SKRoundRect(new SKRect(tank.Left - 12, tank.Bottom - 12, tank.Right + 12, tank.Bottom + 40), 18);
        Shading.Blur(c, stand, new SKColor(0x10, 0x30, 0x20, 110), 14, 14);
        Shading.Blur(c, glass, new SKColor(0x10, 0x30, 0x50, 70), 16, 10);
        Shading.Fill(c, glass, Shading.Vertical(tank, [new SKColor(0xd8, 0xf6, 0xff, 170), new SKColor(0x6a, 0xc8, 0xf0, 190), new SKColor(0x1e, 0x7a, 0xc0, 215)], [0, 0.45f, 1]));
        c.Save();
        c.ClipRoundRect(glass, antialias: true);
        // Light falls through the water from the upper left in soft bands.
        using (var ray = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(34) })
        {
            foreach (var (x, w) in ((float X, float W)[])[(-120, 60), (-10, 34), (80, 70), (200, 28)])
            {
                using var band = new SKPathBuilder();
                band.MoveTo(tank.Left + x, tank.Top);
                band.LineTo(tank.Left + x + w, tank.Top);
                band.LineTo(tank.Left + x + w + 190, tank.Bottom);
                band.LineTo(tank.Left + x + 120, tank.Bottom);
                band.Close();
                using var path = band.Detach();
                c.DrawPath(path, ray);
            }
        }
        PaintBed(c, tank);
        c.Restore();
        // The glass: a bright rim, a dark inner line and a tall gloss down its left side.
        Shading.Stroke(c, glass, new SKColor(0x2a, 0x6a, 0x9a, 200), 9);
        Shading.Stroke(c, glass, SKColors.White.WithAlpha(220), 5);
        using (var gloss = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, tank.Top), new SKPoint(0, tank.Bottom), [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(20)], SKShaderTileMode.Clamp) })
            c.DrawRoundRect(new SKRect(tank.Left + 16, tank.Top + 40, tank.Left + 30, tank.Bottom - 60), 7, 7, gloss);
        PaintBand(c, stand);
        var lid = new SKRoundRect(new SKRect(tank.Left - 10, tank.Top - 24, tank.Right + 10, tank.Top + 12), 16);
        Shading.Blur(c, lid, new SKColor(0x10, 0x30, 0x50, 90), 6, 6);
        PaintBand(c, lid);
        foreach (var side in (ReadOnlySpan<float>)[-TankBubbles.VentOffset, TankBubbles.VentOffset]) PaintVent(c, TankBubbles.Tank.X + side, tank.Bottom - 22);
    }

    /// <summary>A painted band of the tank's lid or stand: pink enamel with a gold stripe and a light upper edge.</summary>
    private static void PaintBand(SKCanvas c, SKRoundRect band)
    {
        var r = band.Rect;
        Shading.Fill(c, band, Shading.Vertical(r, [new SKColor(0xff, 0xc4, 0xe4), Paint, PaintDark], [0, 0.4f, 1]));
        var stripe = new SKRect(r.Left + 6, r.MidY - 4, r.Right - 6, r.MidY + 4);
        Shading.Fill(c, new SKRoundRect(stripe, 4), Shading.Gold(stripe));
        Shading.Gloss(c, r, band.Radii[0].X, 0.6f);
        Shading.Stroke(c, band, new SKColor(0x7a, 0x14, 0x4a), 3);
    }

    /// <summary>The tank's floor: sand in two tones, a scatter of bright pebbles and weed swaying at either side.</summary>
    private static void PaintBed(SKCanvas c, SKRect tank)
    {
        var top = tank.Bottom - 64;
        using var sand = new SKPathBuilder();
        sand.MoveTo(tank.Left, top + 18);
        sand.CubicTo(tank.Left + 90, top - 6, tank.Left + 180, top + 26, tank.MidX + 40, top + 10);
        sand.CubicTo(tank.Right - 90, top - 4, tank.Right - 40, top + 14, tank.Right, top + 4);
        sand.LineTo(tank.Right, tank.Bottom);
        sand.LineTo(tank.Left, tank.Bottom);
        sand.Close();
        using var bed = sand.Detach();
        using var fill = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, tank.Bottom), [new SKColor(0xff, 0xe8, 0xb0), new SKColor(0xd8, 0xa8, 0x60)], SKShaderTileMode.Clamp) };
        c.DrawPath(bed, fill);
        using var pebble = new SKPaint { IsAntialias = true };
        SKColor[] tints = [new(0xff, 0x7a, 0xb8), new(0x6a, 0xc8, 0xff), new(0xff, 0xd2, 0x3f), new(0x8a, 0xe0, 0x7a), new(0xc8, 0x9a, 0xff)];
        for (var i = 0; i < 14; i++)
        {
            var x = tank.Left + 22 + i * 23.5f + i % 3 * 4;
            var y = top + 30 + (i * 7 % 3) * 9;
            var rect = new SKRect(x - 9, y - 6, x + 9, y + 6);
            pebble.Shader = Shading.Sphere(new SKPoint(rect.Left + 6, rect.Top + 3), 14, SKColors.White, tints[i % tints.Length], tints[i % tints.Length].WithAlpha(255));
            c.DrawOval(rect, pebble);
        }
        using var weed = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = 12 };
        // The weed grows between the vents, out of the way of the bubbles that rise from them.
        foreach (var (x, lean, height, tint) in ((float X, float Lean, float Height, SKColor Tint)[])[(tank.MidX - 50, 12, 150, new(0x2c, 0xa0, 0x4a)), (tank.MidX, -10, 200, new(0x5a, 0xc8, 0x5a)), (tank.MidX + 52, 12, 130, new(0x2c, 0xa0, 0x4a))])
        {
            using var blade = new SKPathBuilder();
            blade.MoveTo(x, top + 30);
            blade.CubicTo(x + lean, top - height * 0.25f, x - lean, top - height * 0.65f, x + lean * 0.6f, top - height);
            using var path = blade.Detach();
            weed.Color = tint;
            c.DrawPath(path, weed);
        }
    }

    /// <summary>A brass vent half sunk in the sand, its mouth dark where the balls leave it.</summary>
    private static void PaintVent(SKCanvas c, float x, float y)
    {
        var body = new SKRoundRect(new SKRect(x - 36, y - 14, x + 36, y + 14), 12);
        Shading.Fill(c, body, Shading.Gold(body.Rect));
        Shading.Stroke(c, body, Palette.GoldInk, 2.5f);
        using var mouth = new SKPaint { IsAntialias = true, Color = new SKColor(0x3a, 0x24, 0x10) };
        c.DrawOval(new SKRect(x - 22, y - 12, x + 22, y - 2), mouth);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
