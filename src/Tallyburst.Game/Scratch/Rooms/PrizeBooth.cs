/*
 * Describes how the trophy room looks and paints its fairground booth, its ticket and the star
 * embossed on its foil. Look only gathers colours, texts and delegates; the drawing happens when
 * those delegates are called with a canvas. The ticket is built up as card, clipped rays, window
 * and lettering, and the scenery from the sunset forward to the counter, so reordering calls
 * changes what hides what. The scenery keeps one paint and switches its style and colour as it
 * goes, so each step relies on the state left by the one before.
 */
using SkiaSharp;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Tickets;
using Tallyburst.Game.Scratch.Ticket;

namespace Tallyburst.Game.Scratch.Rooms;

/// <summary>Room 4: a fairground prize booth at sunset, the winning-symbol ticket on its counter below the trophies.</summary>
internal static class PrizeBooth
{
    private static readonly SKColor Ink = new(0x8a, 0x3a, 0x04);

    /// <summary>
    /// The star symbol is wrapped in a lambda because Motifs.Star also wants a colour, while the
    /// other motifs already fit the canvas, point and radius that Motifs.Symbol passes on.
    /// </summary>
    public static ScratchLook Look() => new()
    {
        Title = "TROPHY HUNT",
        TitleFill = [new SKColor(0xff, 0xfa, 0xe0), new SKColor(0xff, 0xe0, 0x60), new SKColor(0xf0, 0x8a, 0x10), new SKColor(0xff, 0xd8, 0x70)],
        TitleOutline = new SKColor(0x4a, 0x16, 0x02),
        HowToWin = "Find the gold trophy among the nine boxes and win the prize beneath it.",
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0x3a, 0x10, 0x4a),
            SkyMiddle = new SKColor(0xe0, 0x5a, 0x3a),
            SkyBottom = new SKColor(0xff, 0xb0, 0x40),
            Stars = 20,
            Spotlights = false,
            Vignette = new SKColor(0x1a, 0x04, 0x02),
            Scenery = Place,
        },
        Ticket = PaintTicket,
        Foil = (c, size) => TicketPrint.Foil(c, size, new SKColor(0xff, 0xa0, 0x30), FoilStar),
        CellBack = (c, cell) => TicketPrint.CellBack(c, cell, Ink),
        Symbols = [Motifs.Symbol(Motifs.Trophy), Motifs.Symbol((c, p, r) => Motifs.Star(c, p, r, new SKColor(0xb0, 0x5a, 0xf0))), Motifs.Symbol(Motifs.Medal), Motifs.Symbol(Motifs.Bell)],
        Glow = new SKColor(0xff, 0xc0, 0x2a),
    };

    private static void FoilStar(SKCanvas c, SKPoint p, float r)
    {
        using var path = Motifs.StarPath(p, r * 0.9f, r * 0.4f);
        TicketPrint.Emboss(c, path);
    }

    private static void PaintTicket(SKCanvas c, SKRect box, SKRect window)
    {
        TicketPrint.Card(c, box, new SKColor(0xff, 0xb0, 0x30), new SKColor(0xd8, 0x56, 0x08), new SKColor(0x6a, 0x22, 0x02));
        var s = box.Height / 560;
        using var paint = new SKPaint { IsAntialias = true };
        // Rays from the trophy printed at the card's left foot.
        var cup = new SKPoint(box.Left + window.Left * 0.5f, box.Bottom - 70 * s);
        c.Save();
        // The rays are 900 units long on a card 560 high, so they run past its edges; the clip
        // ends them 3% of the height inside. Restore lifts it before the window and the corner
        // star are drawn.
        c.ClipRect(SKRect.Inflate(box, -box.Height * 0.03f, -box.Height * 0.03f));
        paint.Color = SKColors.White.WithAlpha(30);
        for (var i = 0; i < 16; i++)
        {
            using var b = new SKPathBuilder();
            // Sixteen rays at steps of 22.5 degrees make a full turn. Each is 0.18 radians wide,
            // about 10 degrees, so a slightly broader gap of bare card stays between them.
            var a0 = i * MathF.PI / 8;
            b.MoveTo(cup);
            b.LineTo(cup.X + MathF.Cos(a0) * 900 * s, cup.Y + MathF.Sin(a0) * 900 * s);
            b.LineTo(cup.X + MathF.Cos(a0 + 0.18f) * 900 * s, cup.Y + MathF.Sin(a0 + 0.18f) * 900 * s);
            b.Close();
            using var ray = b.Detach();
            c.DrawPath(ray, paint);
        }
        c.Restore();
        TicketPrint.Window(c, window, s);
        Motifs.Star(c, new SKPoint(box.Right - 56 * s, box.Top + 52 * s), 26 * s, new SKColor(0xff, 0xf0, 0x80));
        TicketPrint.Lettering(c, "FIND THE TROPHY!", new SKPoint(box.MidX + 200 * s, window.Bottom + 34 * s), 22 * s, SKColors.White, Ink, window.Width * 0.6f);
    }

    private static void Place(SKCanvas c, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The sun going down behind the booth, and a big wheel far off.
        Scenery.Glow(c, new SKPoint(0, 200), 700, new SKColor(0xff, 0xe0, 0x80, 150));
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6;
        paint.Color = new SKColor(0x6a, 0x1c, 0x3a, 160);
        // Both wheels share one hub height and radius, -40 and 260, used again for the spokes,
        // which stand 30 degrees apart and end on the rim.
        foreach (var x in new[] { -1150f, 1150f })
        {
            c.DrawCircle(x, -40, 260, paint);
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6;
                c.DrawLine(x, -40, x + MathF.Cos(a) * 260, -40 + MathF.Sin(a) * 260, paint);
            }
        }
        // Without the return to fill, the awning's stripes and scallops would be drawn as 6-unit
        // outlines.
        paint.Style = SKPaintStyle.Fill;
        // The booth's striped awning along the top, with bulbs and bunting beneath.
        var awning = new SKRect(area.Left, area.Top, area.Right, -440);
        // Stripes are tied to multiples of 120 from x = 0, starting at or just left of the area's
        // edge, so their place doesn't depend on the width.
        for (var x = MathF.Floor(area.Left / 120) * 120; x < area.Right; x += 120)
        {
            // Testing the lowest bit alternates the colours across zero as well: stripe -1 gives 1
            // and is cream, stripe 0 gives 0 and is red. A remainder by 2 would give -1 for
            // negative odd stripes.
            paint.Color = ((int)MathF.Floor(x / 120) & 1) == 0 ? new SKColor(0xe8, 0x24, 0x3a) : new SKColor(0xff, 0xf4, 0xe8);
            c.DrawRect(new SKRect(x, awning.Top, x + 120, awning.Bottom), paint);
            // The circle is as wide as its stripe and centred on the lower edge, so its lower half
            // hangs as a scallop down to -380, 20 units above the line of bulbs.
            c.DrawCircle(x + 60, awning.Bottom, 60, paint);
        }
        // The number of bulbs grows with the width at about one per 110 units, rounded down: a
        // width of 2560 gives 23.
        Scenery.Bulbs(c, new SKPoint(area.Left + 30, -360), new SKPoint(area.Right - 30, -360), (int)(area.Width / 110), new SKColor(0xff, 0xd8, 0x50));
        // Shelves of prizes to either side.
        foreach (var side in new[] { -1, 1 })
        {
            for (var shelf = 0; shelf < 2; shelf++)
            {
                // The shelves come out at y = -120 and 140. Each prize's centre is raised by its
                // size plus 4, 60 for 56 and 50 for 46, so a larger prize must be raised by as
                // much.
                var y = -120 + shelf * 260f;
                Scenery.Shelf(c, new SKRect(side * 880 - 130, y, side * 880 + 130, y + 22), new SKColor(0xa8, 0x5a, 0x20));
                Motifs.Trophy(c, new SKPoint(side * 880 - 60, y - 60), 56);
                Motifs.Medal(c, new SKPoint(side * 880 + 60, y - 50), 46);
            }
        }
        Scenery.Table(c, area, 470, new SKColor(0x5a, 0x22, 0x08), new SKColor(0x9a, 0x44, 0x12), new SKColor(0xe8, 0x8a, 0x30));
    }
}
