/*
 * Describes how the symbol-pair room looks and paints its scene, its ticket and the emboss on its
 * foil. Look returns a fresh bundle of colours, texts and delegates, and the painting methods run
 * only when the holder of that bundle calls them with a canvas. They keep no state between calls,
 * so one set of arguments gives the same picture each time. Each painter works from back to front,
 * so the order of its drawing calls decides what covers what. The ticket scales with its box,
 * while the scenery uses fixed scene units on both sides of x = 0.
 */
using SkiaSharp;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Tickets;
using Tallyburst.Game.Scratch.Ticket;

namespace Tallyburst.Game.Scratch.Rooms;

/// <summary>Room 2: a green meadow under a rainbow, the symbol-pair ticket on a picnic table among clover.</summary>
internal static class LuckyMeadow
{
    private static readonly SKColor Ink = new(0x0e, 0x5a, 0x22);

    public static ScratchLook Look() => new()
    {
        Title = "LUCKY PAIRS",
        TitleFill = [new SKColor(0xf4, 0xff, 0xe0), new SKColor(0xa8, 0xf0, 0x60), new SKColor(0x28, 0xa8, 0x30), new SKColor(0xc8, 0xff, 0x90)],
        TitleOutline = new SKColor(0x06, 0x34, 0x10),
        HowToWin = "Each row shows two symbols and a prize. A row whose two symbols match wins its prize.",
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0x1c, 0x6c, 0xc8),
            SkyMiddle = new SKColor(0x6c, 0xc0, 0xf0),
            SkyBottom = new SKColor(0x2c, 0x8c, 0x34),
            Stars = 0,
            Spotlights = false,
            Vignette = new SKColor(0x02, 0x1a, 0x08),
            Scenery = Place,
        },
        Ticket = PaintTicket,
        Foil = (c, size) => TicketPrint.Foil(c, size, new SKColor(0x40, 0xc0, 0x60), FoilClover),
        CellBack = (c, cell) => TicketPrint.CellBack(c, cell, Ink),
        Symbols = [Motifs.Symbol(Motifs.Clover), Motifs.Symbol(Motifs.Horseshoe), Motifs.Symbol(Motifs.Coin), Motifs.Symbol(Motifs.Ladybug)],
        NumberColor = new SKColor(0xff, 0xeb, 0x04),
        NumberPlate = new SKColor(0x06, 0x34, 0x10),
        AmountColor = AmountColors.Grey,
        Glow = new SKColor(0x9c, 0xff, 0x4a),
    };

    /// <summary>
    /// Four leaves sit on the diagonals, 45 degrees off the axes. Their centres are 0.45r from p,
    /// so neighbours stand about 0.64r apart, less than the 0.8r leaf width, and overlap into one
    /// shape. The clover reaches 0.85r from p.
    /// </summary>
    private static void FoilClover(SKCanvas c, SKPoint p, float r)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < 4; i++)
        {
            var a = MathF.PI / 4 + i * MathF.PI / 2;
            b.AddCircle(p.X + MathF.Cos(a) * r * 0.45f, p.Y + MathF.Sin(a) * r * 0.45f, r * 0.4f);
        }
        // Detach hands over the finished path as an object of its own, so path and builder are
        // both disposed here.
        using var path = b.Detach();
        TicketPrint.Emboss(c, path);
    }

    private static void PaintTicket(SKCanvas c, SKRect box, SKRect window)
    {
        TicketPrint.Card(c, box, new SKColor(0x3a, 0xc0, 0x4a), new SKColor(0x0e, 0x6a, 0x26), new SKColor(0x04, 0x3a, 0x10));
        // Sizes are written for a card 560 high and multiplied by s: in a box 1120 high, s is 2
        // and the 16-unit stroke becomes 32.
        var s = box.Height / 560;
        // A rainbow over the left half, where the room's controls sit.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16 * s };
        var bands = new[] { new SKColor(0xff, 0x4a, 0x4a), new SKColor(0xff, 0xa0, 0x2a), new SKColor(0xff, 0xe8, 0x40), new SKColor(0x5a, 0xd8, 0x5a), new SKColor(0x3a, 0x9c, 0xff), new SKColor(0x9a, 0x5a, 0xf0) };
        var centre = new SKPoint(box.Left + window.Left * 0.5f, box.Bottom - 40 * s);
        c.Save();
        // The clip holds the arcs 3% of the height inside the card's edges and 24 units short of
        // the window. It must be undone before the window and motifs are drawn, or they would be
        // cut too.
        c.ClipRect(new SKRect(box.Left + box.Height * 0.03f, box.Top + box.Height * 0.03f, window.Left - 24 * s, box.Bottom - box.Height * 0.03f));
        for (var i = 0; i < bands.Length; i++)
        {
            paint.Color = bands[i].WithAlpha(150);
            // Each radius shrinks by exactly the stroke width, 420, 404, 388 and so on to 340, so
            // the bands touch without gap or overlap. Change both 16s together.
            var r = 420 * s - i * 16 * s;
            c.DrawArc(new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r), 180, 180, false, paint);
        }
        c.Restore();
        TicketPrint.Window(c, window, s);
        Motifs.Clover(c, new SKPoint(box.Left + 60 * s, box.Top + 64 * s), 34 * s);
        Motifs.Horseshoe(c, new SKPoint(window.Left - 60 * s, box.Top + 62 * s), 30 * s);
        Motifs.Coin(c, new SKPoint(window.Left - 90 * s, box.Bottom - 70 * s), 28 * s);
        Motifs.Coin(c, new SKPoint(window.Left - 50 * s, box.Bottom - 56 * s), 24 * s);
        TicketPrint.Lettering(c, "MATCH 2 SYMBOLS IN A ROW TO WIN", new SKPoint(box.Left + 259 * s, box.Top + 380 * s), 22 * s, SKColors.White, Ink, window.Left * 0.8f);
    }

    private static void Place(SKCanvas c, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Far hills, then near ones, in greens that fall darker toward the viewer.
        foreach (var (y, colour, amp) in new[] { (-60f, new SKColor(0x7c, 0xcc, 0x5a), 70f), (40f, new SKColor(0x48, 0xa8, 0x3c), 90f), (160f, new SKColor(0x24, 0x7c, 0x28), 60f) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(area.Left, area.Bottom);
            // The loop runs past area.Right by up to one step, so the crest covers the right edge
            // even when the width is no multiple of 40. Adding y inside the sine shifts each
            // hill's wave, so the three crests don't run parallel.
            for (var x = area.Left; x <= area.Right + 40; x += 40)
                b.LineTo(x, y - amp * MathF.Sin(x / 310 + y));
            b.LineTo(area.Right, area.Bottom);
            b.Close();
            using var hill = b.Detach();
            paint.Color = colour;
            c.DrawPath(hill, paint);
        }
        // Clouds.
        paint.Color = SKColors.White.WithAlpha(220);
        foreach (var (x, y) in new[] { (-760f, -420f), (720f, -460f), (-1150f, -300f), (1150f, -330f) })
        {
            c.DrawCircle(x, y, 46, paint);
            c.DrawCircle(x + 50, y - 20, 56, paint);
            c.DrawCircle(x + 105, y, 42, paint);
        }
        // Clover tufts along the grass, and the picnic table.
        Scenery.Table(c, area, 430, new SKColor(0x6a, 0x3c, 0x18), new SKColor(0x9a, 0x5c, 0x28), new SKColor(0xc8, 0x8a, 0x40));
        paint.Color = new SKColor(0x5a, 0x30, 0x10, 120);
        // Rounding down to a multiple of 160 ties the lines to x = 0, not to the area's edge: from
        // -1000 they start at -1120. A wider area adds lines without moving the others.
        for (var x = MathF.Floor(area.Left / 160) * 160; x < area.Right; x += 160)
            c.DrawLine(x, 440, x, area.Bottom, paint);
        // Tufts keep to multiples of 230 beyond 900 on either side, so the nearest stand at -920
        // and 920 and the middle stays free.
        for (var x = MathF.Floor(area.Left / 230) * 230; x < area.Right; x += 230)
            if (MathF.Abs(x) > 900) Motifs.Clover(c, new SKPoint(x, 360), 30);
    }
}
