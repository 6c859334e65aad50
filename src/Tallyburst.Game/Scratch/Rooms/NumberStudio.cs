using SkiaSharp;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Tickets;
using Tallyburst.Game.Scratch.Ticket;

namespace Tallyburst.Game.Scratch.Rooms;

/// <summary>Room 3: the lottery draw's television studio, the lucky-number ticket on the presenter's desk under the lights.</summary>
internal static class NumberStudio
{
    private static readonly SKColor Ink = new(0x10, 0x2a, 0x8a);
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
        var r = Math.Min(cell.Width, cell.Height) * 0.3f;
        c.DrawCircle(cell.MidX, cell.Top + cell.Height * 0.34f, r, paint);
    }

    private static void PaintTicket(SKCanvas c, SKRect box, SKRect window)
    {
        TicketPrint.Card(c, box, new SKColor(0x3a, 0x7c, 0xf0), new SKColor(0x10, 0x2a, 0x9a), new SKColor(0x04, 0x10, 0x4a));
        var s = box.Height / 560;
        TicketPrint.Window(c, window, s);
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

    private static void Place(SKCanvas c, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // A stage arch of lights behind the desk.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 26;
        paint.Color = new SKColor(0x20, 0x3c, 0xa0);
        c.DrawArc(new SKRect(-1100, -700, 1100, 900), 180, 180, false, paint);
        paint.Style = SKPaintStyle.Fill;
        for (var i = 0; i <= 24; i++)
        {
            var a = MathF.PI + i * MathF.PI / 24;
            Scenery.Glow(c, new SKPoint(MathF.Cos(a) * 1100, 100 + MathF.Sin(a) * 800), 18, new SKColor(0xff, 0xe8, 0x90, 200));
        }
        // The ball drums to either side, full of coloured balls.
        foreach (var side in new[] { -1, 1 })
        {
            var centre = new SKPoint(side * 1120, -40);
            Shading.Fill(c, new SKRoundRect(new SKRect(centre.X - 40, centre.Y + 150, centre.X + 40, centre.Y + 420), 10), Shading.Vertical(new SKRect(0, centre.Y + 150, 1, centre.Y + 420), [new SKColor(0xc0, 0xc8, 0xe0), new SKColor(0x50, 0x58, 0x78)]));
            for (var i = 0; i < 14; i++)
            {
                var a = i * 2.4f;
                var d = 40 + (i * 37 % 110);
                Motifs.Ball(c, new SKPoint(centre.X + MathF.Cos(a) * d, centre.Y + 60 + MathF.Abs(MathF.Sin(a)) * 70), 30, BallColours[i % BallColours.Length], "");
            }
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(centre.X - 60, centre.Y - 60), 220,
                [SKColors.White.WithAlpha(90), new SKColor(0x9f, 0xd8, 0xff, 40), new SKColor(0x9f, 0xd8, 0xff, 90)], [0, 0.7f, 1], SKShaderTileMode.Clamp);
            c.DrawCircle(centre, 190, paint);
            paint.Shader = null;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 10;
            paint.Shader = Shading.Gold(new SKRect(centre.X - 190, centre.Y - 190, centre.X + 190, centre.Y + 190));
            c.DrawCircle(centre, 190, paint);
            paint.Shader = null;
            paint.Style = SKPaintStyle.Fill;
        }
        Scenery.Table(c, area, 470, new SKColor(0x04, 0x08, 0x28), new SKColor(0x14, 0x24, 0x6a), new SKColor(0x5a, 0xb8, 0xff));
    }
}
