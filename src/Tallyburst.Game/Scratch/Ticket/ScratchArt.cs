/*
 * Records the shared pictures as drawing steps at a size the caller gives, with measures taken
 * mainly from the height so that the proportions hold at any ticket ratio. A face view asks for
 * one highlight per cell, and the result board asks for its picture twice, unlit and lit, and
 * blinks by showing the second over the first. Within each picture one paint is reused from step
 * to step, so its shader, style and stroke width carry over until they are changed, and the order
 * of the lines matters.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Tickets;

namespace Tallyburst.Game.Scratch.Ticket;

/// <summary>The pictures every ticket shares: the highlight of a winning cell, the result board and its lights, the hint to scratch.</summary>
internal static class ScratchArt
{
    /// <summary>A glowing gold frame with a warm wash, over a cell of the given size.</summary>
    public static Sprite Highlight(SKSize size, SKColor glow) => PictureSprite.Record(size, c =>
    {
        var r = new SKRect(0, 0, size.Width, size.Height);
        // The inset leaves room for the frame: a stroke lies half on each side of its path, so the
        // widest one reaches 3.5% of the height outward, within the 6% given here.
        var inner = SKRect.Inflate(r, -size.Height * 0.06f, -size.Height * 0.06f);
        var radius = Math.Min(size.Width, size.Height) * 0.16f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), Math.Max(size.Width, size.Height) * 0.6f,
            [glow.WithAlpha(150), glow.WithAlpha(60), glow.WithAlpha(0)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(inner, radius, radius, paint);
        // A shader takes the place of the paint's colour, so it must be cleared before the flat
        // dark stroke below.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = size.Height * 0.07f;
        paint.Color = Tones.Darker(glow, 0.45f);
        c.DrawRoundRect(inner, radius, radius, paint);
        // The gold stroke follows the same path as the dark one but is narrower, 4% of the height
        // against 7%, which leaves a dark edge of 1.5% on either side.
        paint.StrokeWidth = size.Height * 0.04f;
        paint.Shader = Shading.Gold(inner);
        c.DrawRoundRect(inner, radius, radius, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White;
        // Two sparkles on the frame's corners.
        Motifs.Sparkle(c, paint, new SKPoint(inner.Left + radius * 0.6f, inner.Top + radius * 0.6f), size.Height * 0.14f);
        Motifs.Sparkle(c, paint, new SKPoint(inner.Right - radius * 0.6f, inner.Bottom - radius * 0.6f), size.Height * 0.1f);
    });

    /// <summary>The result board: a dark marquee with a gold rim and a row of bulbs around it.</summary>
    public static Sprite Board(SKSize size, bool lit) => PictureSprite.Record(size, c =>
    {
        var r = new SKRect(0, 0, size.Width, size.Height);
        var radius = size.Height * 0.3f;
        using var paint = new SKPaint { IsAntialias = true };
        // The lit picture skips the marquee and holds only the glows on a clear ground, since it
        // is laid over the unlit one. Both must be made at the same size for the glows to meet
        // their bulbs.
        if (!lit)
        {
            var shadow = new SKRoundRect(SKRect.Inflate(r, -4, -4), radius);
            Shading.Blur(c, shadow, new SKColor(0, 0, 0, 150), 10, 8);
            Shading.Fill(c, new SKRoundRect(r, radius), Shading.Gold(r));
            var well = SKRect.Inflate(r, -size.Height * 0.13f, -size.Height * 0.13f);
            Shading.Fill(c, new SKRoundRect(well, radius * 0.7f), Shading.Vertical(well, [new SKColor(0x2a, 0x08, 0x3a), new SKColor(0x0b, 0x02, 0x18)]));
            Shading.Gloss(c, well, radius * 0.7f, 0.6f);
        }
        // Bulbs along the rim; the lit picture shows them glowing.
        var count = 14;
        // Half of the rim's 13%, which centres the bulbs on the gold between the outer edge and
        // the well.
        var inset = size.Height * 0.065f;
        for (var i = 0; i < count; i++)
        {
            // The half step keeps the row even about the middle: t runs from 0.5/14 to 13.5/14 of
            // the straight stretch between the rounded corners, so no bulb sits on a curve.
            var t = (i + 0.5f) / count;
            foreach (var y in (ReadOnlySpan<float>)[inset, size.Height - inset])
            {
                var p = new SKPoint(r.Left + radius + t * (r.Width - 2 * radius), y);
                Bulb(c, paint, p, size.Height * 0.045f, lit, i);
            }
        }
    });

    private static void Bulb(SKCanvas c, SKPaint paint, SKPoint p, float radius, bool lit, int i)
    {
        if (lit)
        {
            paint.Shader = SKShader.CreateRadialGradient(p, radius * 3.2f,
                [new SKColor(255, 250, 210, 230), new SKColor(255, 200, 60, 120), new SKColor(255, 160, 0, 0)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
            c.DrawCircle(p, radius * 3.2f, paint);
            paint.Shader = null;
            return;
        }
        // Odd and even bulbs take different tints; the top and bottom bulbs of a column share an
        // index and so match.
        paint.Shader = Shading.Sphere(p, radius, new SKColor(0xff, 0xf4, 0xd0), i % 2 == 0 ? new SKColor(0xe0, 0x9a, 0x30) : new SKColor(0xd8, 0x60, 0x70), new SKColor(0x60, 0x30, 0x10));
        c.DrawCircle(p, radius, paint);
        paint.Shader = null;
    }

    /// <summary>The hint to scratch: a coin rubbing along a wavy line, with the words.</summary>
    public static Sprite Hint(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        var h = size.Height;
        var plate = new SKRect(h * 0.55f, h * 0.12f, size.Width - h * 0.1f, h * 0.88f);
        Shading.Blur(c, new SKRoundRect(plate, h * 0.38f), new SKColor(0, 0, 0, 120), 6, 4);
        Shading.Fill(c, new SKRoundRect(plate, h * 0.38f), Shading.Vertical(plate, [new SKColor(0xff, 0x6a, 0xb8), new SKColor(0xc0, 0x18, 0x78)]));
        Shading.Stroke(c, new SKRoundRect(plate, h * 0.38f), new SKColor(0x6a, 0x06, 0x40), h * 0.05f);
        Shading.Gloss(c, plate, h * 0.38f, 0.7f);
        var face = Tallyburst.Engine.Drawing.Fonts.Instance[FontWeight.Bold];
        var text = "SCRATCH HERE!";
        var fontSize = h * 0.42f;
        var width = TextLayout.Measure(text, face, fontSize);
        // At its widest the text starts 0.48 of the height in from the plate's left edge, past the
        // coin's centre, and ends 0.12 short of the right, given the shift of 0.18 below.
        var room = plate.Width - h * 0.6f;
        if (width > room)
        {
            // Width grows in step with font size, so a text 1.25 times too wide is drawn at 0.8 of
            // the size and then just fills the room.
            fontSize *= room / width;
            width = room;
        }
        paint.Style = SKPaintStyle.StrokeAndFill;
        // Set after the fitting, so that the outline shrinks with the text. The white fill drawn
        // on top covers the inner half of the stroke and leaves 0.08 of the font size showing.
        paint.StrokeWidth = fontSize * 0.16f;
        paint.Color = new SKColor(0x5a, 0x04, 0x36);
        var x = plate.MidX + h * 0.18f - width / 2;
        var y = plate.MidY + fontSize * 0.36f;
        TextLayout.Draw(c, text, x, y, face, fontSize, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White;
        TextLayout.Draw(c, text, x, y, face, fontSize, paint);
        // The coin at the left end, as if rubbing.
        Motifs.Coin(c, new SKPoint(h * 0.55f, h * 0.5f), h * 0.48f);
    });
}
