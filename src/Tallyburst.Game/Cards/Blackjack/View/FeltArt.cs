using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Cards.Blackjack.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>The table as a place: green felt with its printed arcs, the wooden rail on the dealer's side and the room around it.</summary>
internal static class FeltArt
{
    public static readonly SKColor FeltLight = new(0x3c, 0xb0, 0x5a);
    public static readonly SKColor Felt = new(0x1a, 0x7a, 0x3c);
    public static readonly SKColor FeltDeep = new(0x0a, 0x3a, 0x1e);
    public static readonly SKColor Print = new(0xff, 0xe2, 0x7a, 150);

    public static readonly BackdropStyle Style = new()
    {
        SkyTop = new SKColor(0x0c, 0x2a, 0x16),
        SkyMiddle = Felt,
        SkyBottom = new SKColor(0x0e, 0x4a, 0x24),
        Stars = 0,
        Spotlights = false,
        Vignette = new SKColor(0x02, 0x10, 0x06),
        Scenery = Paint,
    };

    /// <summary>Paints the felt over the visible area, in canvas coordinates with y down.</summary>
    private static void Paint(SKCanvas c, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var reach = Math.Max(area.Width, area.Height);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(0, -60), reach * 0.62f, [FeltLight, Felt, FeltDeep], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(area, paint);
        paint.Shader = null;
        // The felt's nap: fine speckles, lighter and darker, fixed by a seed.
        var random = new Random(34);
        for (var i = 0; i < 2600; i++)
        {
            paint.Color = i % 2 == 0 ? SKColors.White.WithAlpha(10) : SKColors.Black.WithAlpha(16);
            c.DrawCircle(area.Left + (float)random.NextDouble() * area.Width, area.Top + (float)random.NextDouble() * area.Height, 1.6f, paint);
        }
        PaintLamp(c, area, paint);
        PaintArcs(c, paint);
        PaintBumper(c, area, paint);
        PaintRail(c, area, paint);
    }

    /// <summary>The lamp over the table: a warm pool of light on the felt where the cards are dealt.</summary>
    private static void PaintLamp(SKCanvas c, SKRect area, SKPaint paint)
    {
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 40), 760,
            [new SKColor(0xff, 0xf0, 0xb0, 46), new SKColor(0xff, 0xf0, 0xb0, 14), SKColors.Transparent], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(area, paint);
        paint.Shader = null;
    }

    // The table's edge on the player's side bows down under the bottom bar in the middle, so it frames the hands and
    // bet spots without crossing them; on wide windows it shows as the curve of the table into the room.
    private static readonly SKPoint EdgeCentre = new(0, -1500);
    private const float EdgeRadius = 1960;
    private const float BumperWidth = 60;

    /// <summary>The padded leather bumper round the table's edge, and the dim room beyond it.</summary>
    private static void PaintBumper(SKCanvas c, SKRect area, SKPaint paint)
    {
        using var tableBuilder = new SKPathBuilder();
        tableBuilder.AddCircle(EdgeCentre.X, EdgeCentre.Y, EdgeRadius + BumperWidth);
        using var table = tableBuilder.Detach();
        using var roomBuilder = new SKPathBuilder();
        roomBuilder.AddRect(area);
        using var room = roomBuilder.Detach();
        using var beyond = room.Op(table, SKPathOp.Difference);
        if (beyond != null)
        {
            paint.Shader = Shading.Vertical(area, [new SKColor(0x3a, 0x0c, 0x1a), new SKColor(0x22, 0x06, 0x10), new SKColor(0x0c, 0x02, 0x06)], [0, 0.6f, 1]);
            c.DrawPath(beyond, paint);
            paint.Shader = null;
            // The carpet's pattern, faint diamonds in rows.
            c.Save();
            c.ClipPath(beyond, antialias: true);
            paint.Color = new SKColor(0xc8, 0x8a, 0x2a, 26);
            for (var y = area.Top; y < area.Bottom + 60; y += 60)
                for (var x = area.Left + (int)((y - area.Top) / 60) % 2 * 30; x < area.Right + 60; x += 60)
                {
                    using var b = new SKPathBuilder();
                    b.MoveTo(x, y - 10);
                    b.LineTo(x + 10, y);
                    b.LineTo(x, y + 10);
                    b.LineTo(x - 10, y);
                    b.Close();
                    using var diamond = b.Detach();
                    c.DrawPath(diamond, paint);
                }
            c.Restore();
        }
        // The bumper itself: a soft shadow on the felt, then the rounded leather lit from above, with a gold bead
        // where it meets the felt.
        var middle = EdgeRadius + BumperWidth / 2;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = BumperWidth;
        paint.Color = SKColors.Black.WithAlpha(110);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12);
        c.DrawCircle(EdgeCentre.X, EdgeCentre.Y - 10, middle, paint);
        paint.MaskFilter = null;
        paint.Shader = SKShader.CreateRadialGradient(EdgeCentre, EdgeRadius + BumperWidth,
            [new SKColor(0x6a, 0x3a, 0x22), new SKColor(0x3a, 0x1a, 0x0c), new SKColor(0x1a, 0x08, 0x02)],
            [EdgeRadius / (EdgeRadius + BumperWidth), (EdgeRadius + BumperWidth * 0.4f) / (EdgeRadius + BumperWidth), 1], SKShaderTileMode.Clamp);
        c.DrawCircle(EdgeCentre, middle, paint);
        paint.Shader = null;
        paint.StrokeWidth = 6;
        paint.Color = SKColors.White.WithAlpha(40);
        c.DrawCircle(EdgeCentre, EdgeRadius + 16, paint);
        paint.StrokeWidth = 4;
        paint.Color = Palette.GoldEdge.WithAlpha(220);
        c.DrawCircle(EdgeCentre, EdgeRadius + 2, paint);
        paint.StrokeWidth = 3;
        paint.Color = new SKColor(0x10, 0x04, 0x00, 200);
        c.DrawCircle(EdgeCentre, EdgeRadius + BumperWidth, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    /// <summary>Two gold arcs bowed towards the player, with the four suits printed between them.</summary>
    private static void PaintArcs(SKCanvas c, SKPaint paint)
    {
        var centre = new SKPoint(0, -1000);
        paint.Style = SKPaintStyle.Stroke;
        paint.Color = Print;
        paint.StrokeWidth = 5;
        c.DrawCircle(centre, 960, paint);
        paint.StrokeWidth = 2.5f;
        c.DrawCircle(centre, 906, paint);
        c.DrawCircle(centre, 1014, paint);
        paint.Style = SKPaintStyle.Fill;
        var suits = Enum.GetValues<CardData.Suit>();
        for (var i = -6; i <= 6; i++)
        {
            var a = MathF.PI / 2 + i * 0.066f;
            var p = new SKPoint(centre.X + MathF.Cos(a) * 987, centre.Y + MathF.Sin(a) * 987);
            using var pip = SuitShapes.Path(suits[(i + 8) % 4], p, i == 0 ? 34 : 24);
            paint.Color = i == 0 ? Palette.Gold.WithAlpha(190) : Print;
            c.DrawPath(pip, paint);
        }
        // A second, fainter arc frames the player's cards.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = Print.WithAlpha(70);
        c.DrawCircle(new SKPoint(0, -1500), 1740, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    /// <summary>
    /// The padded rail and wooden edge of the table on the dealer's side, under the top bar: it keeps to the window's
    /// top edge as the bar does, so a taller window shows no felt above it.
    /// </summary>
    private static void PaintRail(SKCanvas c, SKRect area, SKPaint paint)
    {
        var rail = new SKRect(area.Left, area.Top + 88, area.Right, area.Top + 140);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rail.Top), new SKPoint(0, rail.Bottom),
            [new SKColor(0x8a, 0x4a, 0x1c), new SKColor(0x5a, 0x2a, 0x0c), new SKColor(0x2a, 0x10, 0x04)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(rail, paint);
        paint.Shader = null;
        paint.Color = Palette.GoldEdge.WithAlpha(200);
        c.DrawRect(new SKRect(area.Left, rail.Bottom - 4, area.Right, rail.Bottom - 1), paint);
        paint.Color = SKColors.Black.WithAlpha(90);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        c.DrawRect(new SKRect(area.Left, rail.Bottom, area.Right, rail.Bottom + 14), paint);
        paint.MaskFilter = null;
    }

    /// <summary>The dealer's shoe: a dark box leaning towards the table with the backs of the cards showing at its mouth.</summary>
    public static Sprite Shoe() => KitArt.Get("bj-shoe", static _ => PictureSprite.Record(new SKSize(260, 190), c =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        var body = new SKRoundRect(new SKRect(20, 40, 250, 170), 18);
        Shading.Blur(c, body, SKColors.Black.WithAlpha(120), 10, 8);
        Shading.Fill(c, body, Shading.Vertical(body.Rect, [new SKColor(0x6a, 0x22, 0x18), new SKColor(0x3a, 0x0e, 0x08), new SKColor(0x1e, 0x06, 0x02)]));
        Shading.Stroke(c, body, new SKColor(0x14, 0x04, 0x00), 3);
        // The stacked backs at the mouth, each a thin red edge.
        for (var i = 0; i < 7; i++)
        {
            var card = new SKRoundRect(new SKRect(34 + i * 4, 20 + i * 3, 120 + i * 4, 150), 8);
            Shading.Fill(c, card, i == 6 ? new SKColor(0xc8, 0x1e, 0x30) : new SKColor(0xf4, 0xee, 0xe2));
            Shading.Stroke(c, card, new SKColor(0x6a, 0x10, 0x18), 1.5f);
        }
        var front = new SKRoundRect(new SKRect(20, 96, 250, 170), 14);
        Shading.Fill(c, front, Shading.Vertical(front.Rect, [new SKColor(0x8a, 0x32, 0x20), new SKColor(0x4a, 0x12, 0x08)]));
        Shading.Stroke(c, front, Palette.GoldDeep, 3);
        Shading.Gloss(c, front.Rect, 14, 0.6f);
        paint.Color = Palette.Gold;
        using var pip = SuitShapes.Path(CardData.Suit.Spades, new SKPoint(180, 133), 40);
        c.DrawPath(pip, paint);
    }, 16));

    /// <summary>The discard tray where the sweep takes the cards: a shallow box with a few backs in it.</summary>
    public static Sprite DiscardTray() => KitArt.Get("bj-tray", static _ => PictureSprite.Record(new SKSize(220, 150), c =>
    {
        var tray = new SKRoundRect(new SKRect(10, 30, 210, 140), 16);
        Shading.Blur(c, tray, SKColors.Black.WithAlpha(110), 10, 6);
        Shading.Fill(c, tray, Shading.Vertical(tray.Rect, [new SKColor(0x2a, 0x20, 0x1a), new SKColor(0x12, 0x0c, 0x08)]));
        for (var i = 0; i < 4; i++)
        {
            var card = new SKRoundRect(new SKRect(46 + i * 6, 16 + i * 2, 174 - i * 2, 112), 8);
            Shading.Fill(c, card, i == 3 ? new SKColor(0xb0, 0x18, 0x2a) : new SKColor(0xe8, 0xe2, 0xd6));
            Shading.Stroke(c, card, new SKColor(0x50, 0x10, 0x16), 1.5f);
        }
        var lip = new SKRoundRect(new SKRect(10, 88, 210, 140), 14);
        Shading.Fill(c, lip, Shading.Vertical(lip.Rect, [new SKColor(0x5a, 0x46, 0x36), new SKColor(0x2a, 0x1c, 0x12)]));
        Shading.Stroke(c, lip, Palette.GoldDeep, 2.5f);
        Shading.Gloss(c, lip.Rect, 14, 0.5f);
    }, 14));

    /// <summary>
    /// The dealer's chip rack under the rail: a wooden tray of eight troughs, each a column of chips seen edge on,
    /// rounded by the light from the upper left, with the white inserts of their edges.
    /// </summary>
    public static Sprite Rack() => KitArt.Get("bj-rack", static _ => PictureSprite.Record(new SKSize(560, 70), c =>
    {
        var box = new SKRoundRect(new SKRect(0, 0, 560, 70), 14);
        Shading.Blur(c, box, SKColors.Black.WithAlpha(120), 8, 6);
        Shading.Fill(c, box, Shading.Vertical(box.Rect, [new SKColor(0x7a, 0x46, 0x22), new SKColor(0x4a, 0x26, 0x10), new SKColor(0x24, 0x10, 0x06)], [0, 0.5f, 1]));
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 8; i++)
        {
            var x = 20 + i * 66f;
            var trough = new SKRoundRect(new SKRect(x - 2, 7, x + 62, 63), 12);
            Shading.Fill(c, trough, new SKColor(0x14, 0x08, 0x02));
            var ink = ChipArt.InkOf(i % ChipArt.Kinds);
            var column = new SKRect(x + 2, 10, x + 58, 60);
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(column.Left, 0), new SKPoint(column.Right, 0),
                [Tones.Darker(ink, 0.3f), Tones.Lighter(ink, 0.45f), ink, Tones.Darker(ink, 0.5f)], [0, 0.3f, 0.6f, 1], SKShaderTileMode.Clamp);
            c.DrawRoundRect(new SKRoundRect(column, 6), paint);
            paint.Shader = null;
            // Each chip's edge: a dark seam below it and three white inserts, set off from the chip above.
            for (var (y, k) = (column.Top + 6, 0); y < column.Bottom; y += 6.25f, k++)
            {
                paint.Color = Tones.Darker(ink, 0.55f).WithAlpha(200);
                c.DrawRect(new SKRect(column.Left, y - 0.8f, column.Right, y + 0.8f), paint);
                paint.Color = SKColors.White.WithAlpha(200);
                for (var j = 0; j < 3; j++)
                {
                    var ix = column.Left + 6 + j * 19 + (k % 2) * 8;
                    if (ix + 6 < column.Right - 2) c.DrawRect(new SKRect(ix, y - 5, ix + 6, y - 2), paint);
                }
            }
        }
        Shading.Stroke(c, box, Palette.GoldDeep, 2.5f);
        Shading.Gloss(c, box.Rect, 14, 0.35f);
    }, 12));

    /// <summary>A bet spot printed on the felt: a gold ring with a fine inner ring.</summary>
    public static Sprite BetSpot(float diameter) => KitArt.Get(("bj-spot", diameter), static k => PictureSprite.Record(new SKSize(k.diameter, k.diameter), c =>
    {
        var r = k.diameter / 2;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Print };
        c.DrawCircle(r, r, r - 3, paint);
        paint.StrokeWidth = 2;
        paint.Color = Print.WithAlpha(90);
        c.DrawCircle(r, r, r - 12, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.Black.WithAlpha(36);
        c.DrawCircle(r, r, r - 12, paint);
    }));
}
