using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room01;

/// <summary>
/// The glass run itself: the tube over the card that the balls roll along, the two-column rack they drop into,
/// the last ball's launch cup beside the card, and a flickering neon sign between the card and the rack.
/// </summary>
internal sealed class ShowroomProps : Node
{
    private static readonly SKSize Area = new(1920, 1080);

    public ShowroomProps() : base("Showroom Props")
    {
        Size = new Vector2(Area.Width, Area.Height);
        // The sign is a node of its own beneath the balls, so that its hum redraws its own box, not the whole run.
        Add(new DrawnNode((ctx, _) => Sign(Dim).Draw(ctx.Canvas, new SKRect(-SignBox.Width / 2, -SignBox.Height / 2, SignBox.Width / 2, SignBox.Height / 2), null), "Neon Sign")
        {
            State = () => Dim ? 1 : 0,
            Size = new Vector2(SignBox.Width, SignBox.Height),
            Position = new Vector2(SignBox.MidX, -SignBox.MidY),
        });
        // Each rack place is numbered in the order the draw fills it, so an empty rack still reads as twenty
        // places and a player can count where the draw has got to. The numbers are labels over the glass, as large
        // and as clear as the table's figures; a landed ball covers its own.
        var places = Add(new Node("Rack Places") { Size = Size });
        for (var slot = 0; slot < 20; slot++)
        {
            places.Add(new Label((slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 30, $"Rack Place {slot + 1}")
            {
                Size = new Vector2(RunBall.Diameter, RunBall.Diameter),
                Position = GlassBallRun.RackPlaceOf(slot),
                Color = PlaceInk,
            });
        }
        // The run is never empty: a row of balls waits at the tube's closed end, and each drawn ball rolls out
        // from its head.
        for (var i = 0; i < GlassBallRun.Waiting; i++)
        {
            Add(new Ball(BallColor.Purple, RunBall.Diameter, "?", $"Waiting Ball {i}")
            {
                Position = new Vector2(GlassBallRun.TubeLeft + RunBall.Diameter / 2 + 4 + i * RunBall.Diameter, GlassBallRun.TubeY),
            });
        }
    }

    /// <summary>A pale cyan that reads on the rack's dark glass without outshining the balls that fill it.</summary>
    private static readonly SKColor PlaceInk = new(0x9a, 0xe4, 0xf4);

    protected override int? DrawState => 0;

    // The sign hums: its brightness wavers now and then.
    private bool Dim => MathF.Sin((float)Stage.Time.Time * 37) > 0.97f;

    protected override void Draw(DrawContext ctx) => KitArtCache().Draw(ctx.Canvas, new SKRect(-960, -540, 960, 540), null);

    /// <summary>The sign in its two brightnesses, each recorded once.</summary>
    private static Sprite Sign(bool dim) => KitArt.Get(("showroom-sign", dim), static k => PictureSprite.Record(SignBox.Size, canvas =>
    {
        canvas.Translate(-SignBox.Left, -SignBox.Top);
        PaintSign(canvas, k.dim ? 0.35f : 1f);
    }));

    private static readonly SKRect SignBox = new(520, -290, 680, 60);

    // Bent neon tubes: each letter an outline of glass in the sign's pink and cyan, a wide glow round it and a
    // white-hot core, as a shop sign is lit.
    private static void PaintSign(SKCanvas c, float flicker)
    {
        using var font = new SKFont(Fonts.Instance[FontWeight.Bold], 64);
        string[] letters = ["K", "E", "N", "O"];
        var tints = new[] { ShowroomArt.Pink, ShowroomArt.Cyan, ShowroomArt.Pink, ShowroomArt.Cyan };
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
        using var tube = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round };
        using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = SKColors.White.WithAlpha((byte)(240 * flicker)) };
        for (var i = 0; i < letters.Length; i++)
        {
            var y = -200 + i * 76;
            glow.Color = tints[i].WithAlpha((byte)(200 * flicker));
            tube.Color = tints[i].WithAlpha((byte)(255 * Math.Max(0.5f, flicker)));
            c.DrawText(letters[i], 600, y, SKTextAlign.Center, font, glow);
            c.DrawText(letters[i], 600, y, SKTextAlign.Center, font, tube);
            c.DrawText(letters[i], 600, y, SKTextAlign.Center, font, core);
        }
    }

    private static Sprite KitArtCache() => KitArt.Get("showroom-run", static _ => PictureSprite.Record(Area, canvas =>
    {
        canvas.Translate(960, 540);
        PaintRun(canvas);
    }));

    private static void PaintRun(SKCanvas c)
    {
        // Drawing frame: y down, so canvas height h is drawn at -h.
        var tubeY = -GlassBallRun.TubeY;
        var half = RunBall.Diameter / 2 + 6;
        var tube = new SKRoundRect(new SKRect(GlassBallRun.TubeLeft - 4, tubeY - half, GlassBallRun.OddColumnX + 40, tubeY + half), half);
        Shading.Blur(c, tube, new SKColor(0, 0, 0, 120), 8, 6);
        NeonEdge(c, tube, ShowroomArt.Cyan);
        Shading.Fill(c, tube, Palette.Glass.WithAlpha(34));
        Shading.Stroke(c, tube, Palette.GlassEdge.WithAlpha(210), 3);
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(90) };
        c.DrawRoundRect(new SKRect(GlassBallRun.TubeLeft + 16, tubeY - half + 6, GlassBallRun.OddColumnX + 20, tubeY - half + 14), 4, 4, shine);
        // The rack: a glass case with two columns.
        var top = -(GlassBallRun.RackBottom + 9 * GlassBallRun.RackPitch) - 40;
        var bottom = -GlassBallRun.RackBottom + 36;
        var case_ = new SKRoundRect(new SKRect(GlassBallRun.EvenColumnX - 70, tubeY + 30, GlassBallRun.OddColumnX + 70, bottom + 14), 30);
        Shading.Blur(c, case_, new SKColor(0, 0, 0, 140), 10, 8);
        NeonEdge(c, case_, ShowroomArt.Pink);
        Shading.Fill(c, case_, Shading.Vertical(case_.Rect, [new SKColor(0x2a, 0x0e, 0x5c, 230), new SKColor(0x12, 0x04, 0x2c, 240)]));
        Shading.Stroke(c, case_, Palette.GoldEdge, 4);
        Marquee(c, case_.Rect);
        foreach (var x in new[] { GlassBallRun.EvenColumnX, GlassBallRun.OddColumnX })
        {
            var width = RunBall.Diameter / 2 + 4;
            var column = new SKRoundRect(new SKRect(x - width, top - 20, x + width, bottom), width);
            Shading.Fill(c, column, Palette.Glass.WithAlpha(30));
            Shading.Stroke(c, column, Palette.GlassEdge.WithAlpha(190), 2.5f);
            Shading.Gloss(c, column.Rect, width, 0.5f);
        }
        // The last ball's launch cup, left of the card.
        var cup = new SKRoundRect(new SKRect(GlassBallRun.LastBallStart.X - 40, -GlassBallRun.LastBallStart.Y + 10, GlassBallRun.LastBallStart.X + 40, -GlassBallRun.LastBallStart.Y + 46), 18);
        Shading.Fill(c, cup, Shading.Gold(cup.Rect));
        Shading.Stroke(c, cup, Palette.GoldInk, 2);
    }

    /// <summary>
    /// A row of marquee bulbs round the rack's case, pink and cyan in turn, as a showroom lights its prize machine.
    /// </summary>
    private static void Marquee(SKCanvas c, SKRect rect)
    {
        var inset = SKRect.Inflate(rect, -12, -12);
        using var halo = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
        using var bulb = new SKPaint { IsAntialias = true };
        var index = 0;
        void Bulb(float x, float y)
        {
            var tint = index++ % 2 == 0 ? ShowroomArt.Pink : ShowroomArt.Cyan;
            halo.Color = tint.WithAlpha(170);
            c.DrawCircle(x, y, 8, halo);
            bulb.Color = tint;
            c.DrawCircle(x, y, 4.5f, bulb);
            bulb.Color = SKColors.White.WithAlpha(220);
            c.DrawCircle(x - 1.2f, y - 1.2f, 1.8f, bulb);
        }
        const float step = 34;
        var across = (int)(inset.Width / step);
        var down = (int)(inset.Height / step);
        for (var i = 0; i <= across; i++) Bulb(inset.Left + i * inset.Width / across, inset.Top);
        for (var i = 1; i < down; i++) Bulb(inset.Right, inset.Top + i * inset.Height / down);
        for (var i = across; i >= 0; i--) Bulb(inset.Left + i * inset.Width / across, inset.Bottom);
        for (var i = down - 1; i > 0; i--) Bulb(inset.Left, inset.Top + i * inset.Height / down);
    }

    private static void NeonEdge(SKCanvas c, SKRoundRect shape, SKColor tint)
    {
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = tint.WithAlpha(120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12) };
        c.DrawRoundRect(shape, glow);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = tint.WithAlpha(230) };
        c.DrawRoundRect(shape, line);
    }
}
