/*
 * Supplies the look of one scratch room: its texts, its colours and the painters for its ticket,
 * foil, cell backs and scenery. Look only hands over the painters, which draw when they are called
 * with a canvas. PaintTicket scales its details to the box it is given, while Place and Chandelier
 * use fixed scene units with x = 0 in the middle and y growing downwards. In each painter the
 * order of calls is the order of layers, so moving a call changes what covers what.
 */
using SkiaSharp;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Tickets;
using Tallyburst.Game.Scratch.Ticket;

namespace Tallyburst.Game.Scratch.Rooms;

/// <summary>Room 1: a jeweller's boutique after hours, the match-three ticket laid on a velvet cushion on the counter.</summary>
internal static class GemBoutique
{
    /// <summary>
    /// The four gem colours are shared by the card, the display cases and the chandelier, and Ruby
    /// also tints the foil, so a change here shows in several places.
    /// </summary>
    private static readonly SKColor Ruby = new(0xe8, 0x24, 0x6c);
    private static readonly SKColor Sapphire = new(0x2e, 0x8c, 0xf0);
    private static readonly SKColor Emerald = new(0x22, 0xc0, 0x78);
    private static readonly SKColor Topaz = new(0xff, 0xc0, 0x2a);
    private static readonly SKColor Ink = new(0x8a, 0x0e, 0x52);

    /// <summary>
    /// Each call builds a new look. The foil painter has the shape FoilView.Render takes, and
    /// Render throws if any pixel is left less than opaque, so a foil has to fill its whole area.
    /// </summary>
    public static ScratchLook Look() => new()
    {
        Title = "GEM MATCH",
        TitleFill = [new SKColor(0xff, 0xf0, 0xfa), new SKColor(0xff, 0x9c, 0xd8), new SKColor(0xe0, 0x2a, 0x96), new SKColor(0xff, 0xc2, 0xe6)],
        TitleOutline = new SKColor(0x4a, 0x04, 0x2c),
        HowToWin = "Scratch the nine boxes. Three equal amounts win that amount times the price.",
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0x2a, 0x04, 0x2a),
            SkyMiddle = new SKColor(0x6a, 0x0c, 0x56),
            SkyBottom = new SKColor(0x3a, 0x06, 0x30),
            Stars = 0,
            Spotlights = true,
            Scenery = Place,
        },
        Ticket = PaintTicket,
        Foil = (c, size) => TicketPrint.Foil(c, size, Ruby, FoilGem),
        CellBack = (c, cell) => TicketPrint.CellBack(c, cell, Ink),
        Glow = new SKColor(0xff, 0x5a, 0xb8),
    };

    // A crystal chandelier over the counter: gold arms with lit candles and drops of every gem.
    private static void Chandelier(SKCanvas c, SKPoint at)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        Scenery.Glow(c, at, 330, new SKColor(0xff, 0xe8, 0xc0, 90));
        paint.StrokeWidth = 5;
        paint.Color = Palette.GoldInk;
        c.DrawLine(at.X, -560, at.X, at.Y - 20, paint);
        var gems = new[] { Ruby, Sapphire, Emerald, Topaz };
        // Five arms spread from the middle, 95 units apart at their tips. The outer tips sit a
        // little higher: with at.Y = -470, the middle one is at -460 and the outermost two at
        // -476.
        for (var i = -2; i <= 2; i++)
        {
            var tip = new SKPoint(at.X + i * 95, at.Y + 10 - Math.Abs(i) * 8);
            using var b = new SKPathBuilder();
            b.MoveTo(at.X, at.Y + 22);
            // The control point lies below both ends, so each side arm dips before it rises to its
            // candle.
            b.QuadTo(at.X + i * 60, at.Y + 70, tip.X, tip.Y);
            using var arm = b.Detach();
            // Each arm is drawn twice, 10 wide in dark ink and then 6 wide in gold, which leaves a
            // dark rim 2 units wide on either side.
            paint.StrokeWidth = 10;
            paint.Color = Palette.GoldInk;
            c.DrawPath(arm, paint);
            paint.StrokeWidth = 6;
            paint.Shader = Shading.Gold(new SKRect(at.X - 200, at.Y - 20, at.X + 200, at.Y + 80));
            c.DrawPath(arm, paint);
            // A shader takes the place of the paint's colour, so it is cleared or the next arm's
            // dark pass would come out gold.
            paint.Shader = null;
            Scenery.Glow(c, new SKPoint(tip.X, tip.Y - 26), 34, new SKColor(0xff, 0xd8, 0x70, 200));
            using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xf6, 0xe0) };
            c.DrawRoundRect(new SKRect(tip.X - 7, tip.Y - 30, tip.X + 7, tip.Y), 4, 4, fill);
            // Adding 4 keeps the index from going negative, as -2 % 4 is -2 in C#. The arms from
            // left to right get Emerald, Topaz, Ruby, Sapphire and Emerald.
            Motifs.Gem(c, new SKPoint(tip.X, tip.Y + 46), 16, gems[(i + 4) % 4]);
        }
        // The bowl is drawn after the arms to hide the point at.Y + 22 where they all start.
        var bowl = new SKRect(at.X - 70, at.Y - 10, at.X + 70, at.Y + 34);
        Shading.Fill(c, new SKRoundRect(bowl, 22), Shading.Gold(bowl));
        Shading.Stroke(c, new SKRoundRect(bowl, 22), Palette.GoldInk, 3);
        Motifs.Gem(c, new SKPoint(at.X, at.Y + 70), 26, Ruby);
    }

    /// <summary>
    /// Builds a five-sided gem round p, with r as half its greatest width. For r = 100 the flat top
    /// runs from -55 to 55 at 55 above p, the widest points are 15 above it and the tip is 85
    /// below.
    /// </summary>
    private static void FoilGem(SKCanvas c, SKPoint p, float r)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(p.X - r * 0.55f, p.Y - r * 0.55f);
        b.LineTo(p.X + r * 0.55f, p.Y - r * 0.55f);
        b.LineTo(p.X + r, p.Y - r * 0.15f);
        b.LineTo(p.X, p.Y + r * 0.85f);
        b.LineTo(p.X - r, p.Y - r * 0.15f);
        b.Close();
        using var path = b.Detach();
        TicketPrint.Emboss(c, path);
    }

    private static void PaintTicket(SKCanvas c, SKRect box, SKRect window)
    {
        TicketPrint.Card(c, box, new SKColor(0xff, 0x5c, 0xb4), new SKColor(0xa8, 0x10, 0x6a), new SKColor(0x5a, 0x04, 0x36));
        // The details are sized for a card 560 high, where s is 1; on a card 840 high s is 1.5,
        // and an inset of 70 becomes 105.
        var s = box.Height / 560;
        // Sunburst behind the name.
        using var paint = new SKPaint { IsAntialias = true };
        // Half of window.Top is midway between the card's top edge and the window when the card
        // starts at y = 0.
        var centre = new SKPoint(box.MidX, window.Top * 0.5f);
        for (var i = 0; i < 18; i++)
        {
            using var b = new SKPathBuilder();
            // The 18 rays start 20 degrees apart and are 10 degrees wide, so rays and gaps are
            // equal.
            var a0 = i * MathF.PI * 2 / 18;
            var a1 = a0 + MathF.PI / 18;
            b.MoveTo(centre);
            b.LineTo(centre.X + MathF.Cos(a0) * box.Width, centre.Y + MathF.Sin(a0) * box.Width);
            b.LineTo(centre.X + MathF.Cos(a1) * box.Width, centre.Y + MathF.Sin(a1) * box.Width);
            b.Close();
            using var ray = b.Detach();
            paint.Color = SKColors.White.WithAlpha(22);
            c.Save();
            // The rays are as long as the card is wide and would run past its edge, so they are
            // clipped to the card less 3% of its height on each side, 16.8 units at 560. The
            // restore lifts the clip before the window and gems are drawn.
            c.ClipRect(SKRect.Inflate(box, -box.Height * 0.03f, -box.Height * 0.03f));
            c.DrawPath(ray, paint);
            c.Restore();
        }
        // Comes after the rays so that the window covers them.
        TicketPrint.Window(c, window, s);
        // Gems scattered at the card's corners.
        Motifs.Gem(c, new SKPoint(box.Left + 70 * s, box.Top + 80 * s), 34 * s, Sapphire);
        Motifs.Gem(c, new SKPoint(box.Right - 75 * s, box.Top + 78 * s), 34 * s, Emerald);
        Motifs.Gem(c, new SKPoint(box.Left + 120 * s, box.Top + 118 * s), 20 * s, Topaz);
        Motifs.Gem(c, new SKPoint(box.Right - 125 * s, box.Top + 120 * s), 20 * s, Ruby);
        TicketPrint.Lettering(c, "MATCH 3 AMOUNTS TO WIN", new SKPoint(box.MidX + 40 * s, window.Bottom + 38 * s), 24 * s, SKColors.White, Ink, window.Width * 0.7f);
    }

    private static void Place(SKCanvas c, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Back wall: panels of quilted velvet.
        paint.Color = new SKColor(0xff, 0x8a, 0xd8, 26);
        // The start is rounded down to a multiple of 120, so the pattern stays in place whatever
        // the area's left edge: -1000 starts at -1080. The rows start from -540 to 180, and the
        // last ends at 300, the height given to the table below.
        for (var x = MathF.Floor(area.Left / 120) * 120; x < area.Right; x += 120)
            for (var y = -540f; y < 200; y += 120)
            {
                c.DrawLine(x, y, x + 120, y + 120, paint);
                c.DrawLine(x + 120, y, x, y + 120, paint);
            }
        // Display cases to either side, each with gems on glass shelves and a glow.
        foreach (var side in new[] { -1, 1 })
        {
            Scenery.Glow(c, new SKPoint(side * 710, -440), 200, new SKColor(0xff, 0xd0, 0xf0, 90));
            Motifs.Gem(c, new SKPoint(side * 710, -430), 40, side < 0 ? Sapphire : Emerald);
            // The case reaches from 1040 to 1340 on its side, beyond the 960 that is half the
            // canvas width, so it shows only where the drawn area is wider than the canvas.
            var x = side * 1190;
            var caseRect = new SKRect(x - 150, -420, x + 150, 170);
            Scenery.Glow(c, new SKPoint(x, -150), 320, new SKColor(0xff, 0x80, 0xd0, 70));
            Shading.Fill(c, new SKRoundRect(caseRect, 18), Shading.Vertical(caseRect, [new SKColor(0x9f, 0xd8, 0xff, 60), new SKColor(0x40, 0x10, 0x50, 90)]));
            Shading.Stroke(c, new SKRoundRect(caseRect, 18), Shading.Gold(caseRect), 8);
            for (var shelf = 0; shelf < 3; shelf++)
            {
                var y = -260 + shelf * 160f;
                paint.Color = new SKColor(0xc8, 0xf0, 0xff, 120);
                c.DrawRect(new SKRect(x - 135, y, x + 135, y + 6), paint);
                var gems = new[] { Ruby, Sapphire, Emerald, Topaz };
                // The shelf number and the side shift the colours, so neighbouring shelves differ.
                // The top left shelf holds Ruby, Sapphire, Emerald; the top right one Sapphire,
                // Emerald, Topaz.
                for (var g = 0; g < 3; g++)
                    Motifs.Gem(c, new SKPoint(x - 80 + g * 80, y - 34), 30, gems[(shelf + g + (side > 0 ? 1 : 0)) % 4]);
            }
        }
        Chandelier(c, new SKPoint(0, -470));
        // The counter the cushion rests on, and the cushion's velvet.
        Scenery.Table(c, area, 300, new SKColor(0x2a, 0x06, 0x22), new SKColor(0x5a, 0x12, 0x44), Palette.Gold);
        // Starts at 220, above the table's 300, and is drawn after it so that the cushion overlaps
        // the counter's edge.
        var cushion = new SKRect(-540, 220, 540, 470);
        Shading.Blur(c, new SKRoundRect(cushion, 80), new SKColor(0, 0, 0, 160), 24, 18);
        Shading.Fill(c, new SKRoundRect(cushion, 80), Shading.Vertical(cushion, [new SKColor(0xb0, 0x18, 0x70), new SKColor(0x6a, 0x06, 0x40)]));
        paint.Color = Palette.Gold;
        // The studs sit 20 units in from the cushion's corners and are written out by hand, so
        // they must move with the rectangle. With corners rounded by 80, each centre falls about 5
        // units outside the curve, and the stud of radius 14 straddles the edge.
        foreach (var (px, py) in new[] { (-520f, 240f), (520f, 240f), (-520f, 450f), (520f, 450f) })
            c.DrawCircle(px, py, 14, paint);
    }
}
