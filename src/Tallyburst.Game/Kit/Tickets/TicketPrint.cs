using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Kit.Tickets;

/// <summary>
/// The print shop of the tickets: card stock with a punched edge, the gold frame round the foil's window, the cream
/// backings of the cells and the silver foil itself. Light falls from the upper left.
/// </summary>
internal static class TicketPrint
{
    /// <summary>The card: a soft shadow beneath, a gradient face, a row of punched holes along the edge and a dashed inner rule.</summary>
    public static void Card(SKCanvas c, SKRect box, SKColor top, SKColor bottom, SKColor edge)
    {
        var card = SKRect.Inflate(box, -box.Height * 0.012f, -box.Height * 0.012f);
        var radius = box.Height * 0.045f;
        Shading.Blur(c, new SKRoundRect(card, radius), new SKColor(0, 0, 0, 140), box.Height * 0.018f, box.Height * 0.016f);
        Shading.Fill(c, new SKRoundRect(card, radius), Shading.Vertical(card, [Tones.Lighter(top, 0.12f), top, bottom], [0, 0.3f, 1]));
        Shading.Stroke(c, new SKRoundRect(card, radius), edge, box.Height * 0.008f);
        Shading.Gloss(c, card, radius, 0.5f);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = box.Height * 0.004f, Color = SKColors.White.WithAlpha(150) };
        paint.PathEffect = SKPathEffect.CreateDash([box.Height * 0.018f, box.Height * 0.012f], 0);
        var rule = SKRect.Inflate(card, -box.Height * 0.022f, -box.Height * 0.022f);
        c.DrawRoundRect(rule, radius * 0.7f, radius * 0.7f, paint);
        paint.PathEffect = null;
        // The tear-off stub's perforation across the right end.
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Tones.Darker(bottom, 0.35f).WithAlpha(160);
        var x = card.Right - card.Width * 0.045f;
        for (var y = card.Top + radius; y < card.Bottom - radius; y += box.Height * 0.03f)
            c.DrawCircle(x, y, box.Height * 0.006f, paint);
    }

    /// <summary>How far the gold frame reaches past the foil's window, in reference units of the ticket.</summary>
    public const float FrameWidth = 14;

    /// <summary>A gold frame round the foil's window, its bevel catching the light.</summary>
    public static void Window(SKCanvas c, SKRect window, float scale)
    {
        var frame = SKRect.Inflate(window, FrameWidth * scale, FrameWidth * scale);
        var radius = 12 * scale;
        Shading.Blur(c, new SKRoundRect(frame, radius), new SKColor(0, 0, 0, 120), 8 * scale, 5 * scale);
        Shading.Fill(c, new SKRoundRect(frame, radius), Shading.Gold(frame));
        Shading.Stroke(c, new SKRoundRect(frame, radius), Palette.GoldInk, 2.5f * scale);
        var well = SKRect.Inflate(window, 3 * scale, 3 * scale);
        Shading.Fill(c, new SKRoundRect(well, radius * 0.5f), new SKColor(0x5a, 0x3c, 0x10));
        Shading.Fill(c, new SKRoundRect(window, radius * 0.4f), new SKColor(0xfb, 0xf3, 0xdc));
    }

    /// <summary>A cell's cream backing with a thin printed border in the ticket's own ink.</summary>
    public static void CellBack(SKCanvas c, SKRect cell, SKColor ink)
    {
        var inset = Math.Min(cell.Width, cell.Height) * 0.05f;
        var r = SKRect.Inflate(cell, -inset, -inset);
        var radius = Math.Min(r.Width, r.Height) * 0.14f;
        Shading.Fill(c, new SKRoundRect(r, radius), Shading.Vertical(r, [new SKColor(0xff, 0xfc, 0xf0), new SKColor(0xf6, 0xea, 0xc8)]));
        Shading.Stroke(c, new SKRoundRect(r, radius), ink.WithAlpha(170), Math.Max(2, inset * 0.45f));
    }

    /// <summary>
    /// The silver foil: brushed metal with a grain, a sheen across it, a pattern of the room's motif pressed into
    /// it and the word SCRATCH in rows. Every pixel is opaque.
    /// </summary>
    public static void Foil(SKCanvas c, SKSize size, SKColor tint, Action<SKCanvas, SKPoint, float> motif)
    {
        var r = SKRect.Create(size);
        using var paint = new SKPaint { IsAntialias = true };
        c.Clear(new SKColor(0xb8, 0xbc, 0xc8));
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(size.Width, size.Height),
            [new SKColor(0xe8, 0xeb, 0xf2), Tones.Mix(new SKColor(0xa8, 0xad, 0xbc), tint, 0.12f), new SKColor(0xdf, 0xe2, 0xea), new SKColor(0x98, 0x9c, 0xac)],
            [0, 0.38f, 0.62f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(r, paint);
        // The grain: fine streaks, the same on every ticket.
        paint.Shader = null;
        paint.StrokeWidth = 1;
        var seed = 12345u;
        for (var i = 0; i < size.Width * size.Height / 90; i++)
        {
            seed = seed * 1664525 + 1013904223;
            var x = seed % (uint)size.Width;
            seed = seed * 1664525 + 1013904223;
            var y = seed % (uint)size.Height;
            var light = (seed >> 16) % 2 == 0;
            paint.Color = light ? SKColors.White.WithAlpha(70) : new SKColor(0x50, 0x55, 0x66, 60);
            c.DrawLine(x, y, x + 6 + (seed >> 20) % 10, y, paint);
        }
        // The pressed motif in a staggered pattern.
        var step = Math.Max(60, size.Height / 3.2f);
        var row = 0;
        for (var y = step * 0.5f; y < size.Height + step; y += step * 0.8f, row++)
            for (var x = (row % 2) * step * 0.5f; x < size.Width + step; x += step)
                motif(c, new SKPoint(x, y), step * 0.22f);
        // The word, faintly embossed.
        var face = Fonts.Instance[FontWeight.Bold];
        var fontSize = Math.Min(size.Height * 0.13f, 40);
        paint.Color = new SKColor(0x70, 0x74, 0x88, 90);
        row = 0;
        for (var y = step * 0.95f; y < size.Height; y += step * 0.8f, row++)
            for (var x = (row % 2 == 0 ? 0 : step * 0.5f) - step * 0.2f; x < size.Width; x += step * 2)
                TextLayout.Draw(c, "SCRATCH", x, y, face, fontSize * 0.5f, paint);
        // A sheen across the middle.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(size.Width * 0.25f, 0), new SKPoint(size.Width * 0.55f, size.Height),
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)], [0.3f, 0.5f, 0.7f], SKShaderTileMode.Clamp);
        c.DrawRect(r, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = new SKColor(0x80, 0x84, 0x94);
        c.DrawRect(SKRect.Inflate(r, -1.5f, -1.5f), paint);
    }

    /// <summary>An embossed outline of a shape on the foil: a light edge above, a dark one below.</summary>
    public static void Emboss(SKCanvas c, SKPath path)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
        paint.Color = SKColors.White.WithAlpha(120);
        c.Save();
        c.Translate(-1.2f, -1.2f);
        c.DrawPath(path, paint);
        c.Restore();
        paint.Color = new SKColor(0x4a, 0x4e, 0x60, 110);
        c.Save();
        c.Translate(1.2f, 1.2f);
        c.DrawPath(path, paint);
        c.Restore();
    }

    /// <summary>Lettering printed on the ticket: heavy, outlined, with a drop shadow.</summary>
    public static void Lettering(SKCanvas c, string text, SKPoint centre, float size, SKColor fill, SKColor outline, float maxWidth = 0)
    {
        var face = Fonts.Instance[FontWeight.Bold];
        var width = TextLayout.Measure(text, face, size);
        if (maxWidth > 0 && width > maxWidth)
        {
            size *= maxWidth / width;
            width = maxWidth;
        }
        var x = centre.X - width / 2;
        var y = centre.Y + size * 0.36f;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = size * 0.2f, Color = outline };
        TextLayout.Draw(c, text, x, y + size * 0.05f, face, size, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = fill;
        TextLayout.Draw(c, text, x, y, face, size, paint);
    }
}
