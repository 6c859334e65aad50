/*
 * Describes how the lucky-number room looks and paints its television studio, its ticket and the
 * balls printed on foil and cells. Look hands out the painting methods as delegates, and the
 * ticket painter in turn calls StudioPrint between the bare card and the window, so that the
 * window covers whatever print runs beneath it. One palette of ball colours is shared by ticket
 * and scenery. Nothing is random: positions, colours and printed numbers all come from loop
 * counters, so a repaint at the same size gives the same picture.
 */
using SkiaSharp;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Tickets;
using Tallyburst.Game.Scratch.Ticket;

namespace Tallyburst.Game.Scratch.Rooms;

/// <summary>Room 3: the lottery draw's television studio, the lucky-number ticket on the presenter's desk under the lights.</summary>
internal static class NumberStudio
{
    private static readonly SKColor Ink = new(0x10, 0x2a, 0x8a);
    /// <summary>
    /// The ticket painters index this palette with fixed numbers from 0 to 4, so it must keep at
    /// least five entries. Only the drums in Place adapt to its length.
    /// </summary>
    private static readonly SKColor[] BallColours =
        [new(0xff, 0x4a, 0x6a), new(0xff, 0xc0, 0x2a), new(0x3a, 0xc0, 0x5a), new(0x3a, 0x8c, 0xff), new(0xb0, 0x5a, 0xf0)];

    public static ScratchLook Look() => new()
    {
        Title = "LUCKY NUMBERS",
        TitleFill = [new SKColor(0xf0, 0xfa, 0xff), new SKColor(0x9c, 0xe0, 0xff), new SKColor(0x2a, 0x8c, 0xf0), new SKColor(0xb8, 0xec, 0xff)],
        TitleOutline = new SKColor(0x06, 0x14, 0x4a),
        HowToWin = "Three winning numbers stand at the top. If one of your seven numbers matches one, you win the prize beneath it.",
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0x04, 0x0a, 0x30),
            SkyMiddle = new SKColor(0x10, 0x2a, 0x7a),
            SkyBottom = new SKColor(0x06, 0x10, 0x3a),
            Stars = 60,
            Spotlights = true,
            Scenery = Place,
        },
        Ticket = PaintTicket,
        Foil = (c, size) => TicketPrint.Foil(c, size, new SKColor(0x40, 0x80, 0xff), FoilBall),
        CellBack = PaintCell,
        Glow = new SKColor(0x5a, 0xd8, 0xff),
    };

    /// <summary>
    /// Both circles go into one path, so a single Emboss call receives the ball's rim and its inner
    /// ring together.
    /// </summary>
    private static void FoilBall(SKCanvas c, SKPoint p, float r)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(p.X, p.Y, r * 0.8f);
        b.AddCircle(p.X, p.Y, r * 0.42f);
        using var path = b.Detach();
        TicketPrint.Emboss(c, path);
    }

    // Numbers sit in printed balls, so that the face reads as a draw.
    private static void PaintCell(SKCanvas c, SKRect cell)
    {
        TicketPrint.CellBack(c, cell, Ink);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Ink.WithAlpha(60) };
        // The radius follows the shorter side so the ring fits cells of either shape. In a 100 by
        // 100 cell it is 30 around y = 34, spanning 4 to 64, which leaves the lower third free.
        var r = Math.Min(cell.Width, cell.Height) * 0.3f;
        c.DrawCircle(cell.MidX, cell.Top + cell.Height * 0.34f, r, paint);
    }

    private static void PaintTicket(SKCanvas c, SKRect box, SKRect window)
    {
        TicketPrint.Card(c, box, new SKColor(0x3a, 0x7c, 0xf0), new SKColor(0x10, 0x2a, 0x9a), new SKColor(0x04, 0x10, 0x4a));
        var s = box.Height / 560;
        StudioPrint(c, box, window, s);
        TicketPrint.Window(c, window, s);
        // Balls of radius 22 stand 32 apart and so overlap, with every second one 16 units lower.
        // The right row is placed from the right edge inward and takes its colours backwards, so
        // both rows show the palette in the same order from left to right.
        for (var i = 0; i < 5; i++)
        {
            Motifs.Ball(c, new SKPoint(box.Left + (50 + i * 32) * s, box.Bottom - 120 * s + (i % 2) * 16 * s), 22 * s, BallColours[i], "");
            Motifs.Ball(c, new SKPoint(box.Right - (60 + i * 32) * s, box.Bottom - 120 * s + (i % 2) * 16 * s), 22 * s, BallColours[4 - i], "");
        }
        // The headings over the two sections of the face.
        var winningCentre = window.Left + (261 + 912 / 7f * 1.5f) / 912 * window.Width;
        TicketPrint.Lettering(c, "WINNING NUMBERS", new SKPoint(winningCentre, window.Top - 26 * s), 22 * s, SKColors.White, Ink, window.Width * 0.4f);
        TicketPrint.Lettering(c, "YOUR NUMBERS ABOVE", new SKPoint(window.Left + window.Width * 0.86f, window.Bottom + 30 * s), 20 * s, new SKColor(0xff, 0xe2, 0x7a), Ink, window.Width * 0.24f);
    }

    // The card's own print above the window: the studio's light fanning down from the title, and the draw's numbers
    // in a faint security pattern, so the blue reads as a printed ticket and not a bare board.
    private static void StudioPrint(SKCanvas c, SKRect box, SKRect window, float s)
    {
        var card = SKRect.Inflate(box, -box.Height * 0.02f, -box.Height * 0.02f);
        var save = c.Save();
        // The rays below are longer than the card's upper part is high, and the clip trims them to
        // its rounded outline.
        c.ClipRoundRect(new SKRoundRect(card, box.Height * 0.04f), antialias: true);
        var top = new SKRect(card.Left, card.Top, card.Right, window.Top);
        // The light's source lies 40 units above the card, so the point where the rays meet is
        // clipped away and only the fan shows.
        var source = new SKPoint(top.MidX, top.Top - 40 * s);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(source, top.Height * 1.1f,
            [new SKColor(0xd8, 0xf0, 0xff, 80), new SKColor(0x9c, 0xd8, 0xff, 24), SKColors.Transparent], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(top, paint);
        // A shader takes the place of the paint's colour, so it must go before the rays and
        // numbers can use their own.
        paint.Shader = null;
        paint.Color = SKColors.White.WithAlpha(16);
        for (var i = -7; i <= 7; i++)
        {
            // Half a turn of pi points straight down, as y grows downward. Fifteen rays lie 0.2
            // radians apart and each is 0.09 wide, leaving gaps of 0.11; the outermost lean about
            // 80 degrees to either side.
            var a = MathF.PI / 2 + i * 0.2f;
            var far = top.Height * 2.4f;
            using var b = new SKPathBuilder();
            b.MoveTo(source);
            b.LineTo(source.X + MathF.Cos(a - 0.045f) * far, source.Y + MathF.Sin(a - 0.045f) * far);
            b.LineTo(source.X + MathF.Cos(a + 0.045f) * far, source.Y + MathF.Sin(a + 0.045f) * far);
            b.Close();
            using var ray = b.Detach();
            c.DrawPath(ray, paint);
        }
        using var font = new SKFont(Tallyburst.Engine.Drawing.Fonts.Instance[Tallyburst.Engine.Drawing.FontWeight.Bold], 30 * s);
        paint.Color = new SKColor(0xc8, 0xe4, 0xff, 20);
        var n = 0;
        // Odd rows start 40 units further right, half the column step, which staggers the numbers
        // like bricks. The remainder by 49 plus 1 keeps them from 1 to 49, the range the ticket
        // draws from, for x of 0 or more. In row 2, column 3 gives 26 + 21 = 47 and prints 48;
        // column 4 gives 54, wraps to 5 and prints 6.
        for (var y = top.Top + 40 * s; y < top.Bottom; y += 46 * s, n++)
            for (var x = top.Left + (n % 2 == 0 ? 20 : 60) * s; x < top.Right; x += 80 * s)
                c.DrawText(((n * 13 + (int)(x / s) / 80 * 7) % 49 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), x, y, SKTextAlign.Center, font, paint);
        // Lifts the clip, so the balls that follow are not cut at the card's inset outline.
        c.RestoreToCount(save);
        // Drawn balls tumbling in the corners that the title and the buttons leave free.
        (float X, float Y, int Colour)[] balls = [(58, 62, 0), (108, 92, 1), (158, 58, 3), (856, 150, 2), (898, 186, 4), (852, 222, 1)];
        foreach (var (x, y, colour) in balls)
            Motifs.Ball(c, new SKPoint(box.Left + x * s, box.Top + y * s), 24 * s, BallColours[colour], "");
    }

    private static void Place(SKCanvas c, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // A stage arch of lights behind the desk.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 26;
        paint.Color = new SKColor(0x20, 0x3c, 0xa0);
        // The rectangle makes an ellipse around (0, 100) with radii 1100 and 800. The lights below
        // repeat these numbers to sit on the arch, so move both together.
        c.DrawArc(new SKRect(-1100, -700, 1100, 900), 180, 180, false, paint);
        paint.Style = SKPaintStyle.Fill;
        // Counting to 24 inclusive gives 25 lights, 7.5 degrees apart, with one at each foot and
        // the thirteenth at the top, (0, -700).
        for (var i = 0; i <= 24; i++)
        {
            var a = MathF.PI + i * MathF.PI / 24;
            Scenery.Glow(c, new SKPoint(MathF.Cos(a) * 1100, 100 + MathF.Sin(a) * 800), 18, new SKColor(0xff, 0xe8, 0x90, 200));
        }
        // The ball drums to either side, full of coloured balls.
        foreach (var side in new[] { -1, 1 })
        {
            var centre = new SKPoint(side * 1010, -40);
            // The stand is painted before the drum and starts 40 units inside its radius of 190,
            // so the drum hides the join.
            Shading.Fill(c, new SKRoundRect(new SKRect(centre.X - 40, centre.Y + 150, centre.X + 40, centre.Y + 420), 10), Shading.Vertical(new SKRect(0, centre.Y + 150, 1, centre.Y + 420), [new SKColor(0xc0, 0xc8, 0xe0), new SKColor(0x50, 0x58, 0x78)]));
            for (var i = 0; i < 14; i++)
            {
                // A turn of 2.4 radians per ball scatters them without a visible repeat. The
                // distance d, from 40 to 149, moves a ball only sideways; the absolute sine keeps
                // it 60 to 130 below the centre, so the balls lie heaped in the lower half.
                var a = i * 2.4f;
                var d = 40 + (i * 37 % 110);
                Motifs.Ball(c, new SKPoint(centre.X + MathF.Cos(a) * d, centre.Y + 60 + MathF.Abs(MathF.Sin(a)) * 70), 30, BallColours[i % BallColours.Length], "");
            }
            // The see-through glass goes over the balls, its highlight set up and to the left. The
            // far rim is about 275 from that point, beyond the gradient's 220, where Clamp carries
            // on the last colour.
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(centre.X - 60, centre.Y - 60), 220,
                [SKColors.White.WithAlpha(90), new SKColor(0x9f, 0xd8, 0xff, 40), new SKColor(0x9f, 0xd8, 0xff, 90)], [0, 0.7f, 1], SKShaderTileMode.Clamp);
            c.DrawCircle(centre, 190, paint);
            paint.Shader = null;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 10;
            paint.Shader = Shading.Gold(new SKRect(centre.X - 190, centre.Y - 190, centre.X + 190, centre.Y + 190));
            c.DrawCircle(centre, 190, paint);
            paint.Shader = null;
            // The second drum reuses this paint, and its glass would come out as a ring if the
            // stroke style stayed.
            paint.Style = SKPaintStyle.Fill;
        }
        Scenery.Table(c, area, 470, new SKColor(0x04, 0x08, 0x28), new SKColor(0x14, 0x24, 0x6a), new SKColor(0x5a, 0xb8, 0xff));
    }
}
