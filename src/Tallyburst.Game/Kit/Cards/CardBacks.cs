/*
 * Paints a card's back in the design units of CardLayout, which CardArt scales to the wanted size
 * when it records the picture. Paint lays the paper, then one of two patterns inside a clip, then
 * the frames and the medallion on top. The back is tested only against Ruby, here and in the
 * medallion, so any other value gets the blue design.
 */
using SkiaSharp;
using static Tallyburst.Game.Kit.Cards.CardLayout;

namespace Tallyburst.Game.Kit.Cards;

/// <summary>The backs: a white border around a patterned field with a gold medallion in the middle.</summary>
internal static class CardBacks
{
    /// <summary>
    /// The inset of 14 on every side is what leaves the paper showing as a border.
    /// </summary>
    private static readonly SKRect Field = new(14, 14, Width - 14, Height - 14);

    public static void Paint(SKCanvas c, CardBack back)
    {
        CardFaces.Paper(c, CardInks.Classic);
        var field = new SKRoundRect(Field, Corner - 8);
        // Both patterns draw past the field and fill it with square corners, so the clip gives
        // them their rounded edge. It is lifted before the frame is stroked, which would otherwise
        // lose the half of its line outside the field.
        var save = c.Save();
        c.ClipRoundRect(field, antialias: true);
        if (back == CardBack.Ruby) Lattice(c); else Sunburst(c);
        c.RestoreToCount(save);
        Shading.Stroke(c, field, Palette.GoldDeep, 3);
        Shading.Stroke(c, new SKRoundRect(new SKRect(Field.Left + 7, Field.Top + 7, Field.Right - 7, Field.Bottom - 7), Corner - 12), Palette.Gold.WithAlpha(200), 1.5f);
        Medallion(c, back);
    }

    private static void Lattice(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(Width * 0.38f, Height * 0.3f), 260,
            [new SKColor(0xe8, 0x2a, 0x40), new SKColor(0xb0, 0x10, 0x26), new SKColor(0x62, 0x04, 0x14)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(Field, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 1.6f;
        p.Color = new SKColor(0xff, 0xc8, 0x50, 0x90);
        const float step = 24;
        // Each step draws one falling and one rising line at 45 degrees, as both run Height across
        // and Height down. Starting at -Height brings in lines that begin left of the card and
        // cross it further along.
        for (var x = -Height; x < Width + Height; x += step)
        {
            c.DrawLine(x, 0, x + Height, Height, p);
            c.DrawLine(x, Height, x + Height, 0, p);
        }
        p.Style = SKPaintStyle.Fill;
        p.Color = new SKColor(0xff, 0xe0, 0x90, 0xb0);
        // Even rows start at 0 and odd rows half a step in: y = 24 gives 1, so that row starts at
        // 12 and the dots are staggered. The remainders in the draw call bind before the additions
        // and shift the whole grid by a constant.
        for (var y = 0f; y <= Height; y += step)
            for (var x = (y / step % 2 == 0) ? 0f : step / 2; x <= Width; x += step)
                c.DrawCircle(x + Width / 2 % step, y + Height / 2 % (step / 2), 1.8f, p);
    }

    private static void Sunburst(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2, Height / 2), 230,
            [new SKColor(0x4a, 0x9a, 0xff), new SKColor(0x1a, 0x4a, 0xc0), new SKColor(0x0a, 0x1a, 0x62)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(Field, p);
        p.Shader = null;
        p.Color = new SKColor(0xff, 0xff, 0xff, 0x22);
        // A step is 15 degrees and every second one is filled, giving 12 wedges: i = 2 covers 30
        // to 45 degrees. The arms are 400 long, and the caller's clip trims them.
        for (var i = 0; i < 24; i += 2)
        {
            using var b = new SKPathBuilder();
            var a0 = i * MathF.PI / 12;
            var a1 = (i + 1) * MathF.PI / 12;
            b.MoveTo(Width / 2, Height / 2);
            b.LineTo(Width / 2 + 400 * MathF.Cos(a0), Height / 2 + 400 * MathF.Sin(a0));
            b.LineTo(Width / 2 + 400 * MathF.Cos(a1), Height / 2 + 400 * MathF.Sin(a1));
            b.Close();
            using var path = b.Detach();
            c.DrawPath(path, p);
        }
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 1.5f;
        p.Color = new SKColor(0xa8, 0xd8, 0xff, 0x80);
        // Ten rings, from 70 to 232; the first clears the medallion's radius of 50 by 20.
        for (var r = 70f; r < 240; r += 18) c.DrawCircle(Width / 2, Height / 2, r, p);
    }

    private static void Medallion(SKCanvas c, CardBack back)
    {
        var centre = new SKPoint(Width / 2, Height / 2);
        using var p = new SKPaint { IsAntialias = true };
        p.Color = SKColors.Black.WithAlpha(90);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        c.DrawCircle(centre.X, centre.Y + 4, 50, p);
        // The blur must go before the gold disc is drawn, or its edge would be soft too.
        p.MaskFilter = null;
        p.Shader = Shading.Gold(new SKRect(0, centre.Y - 50, 0, centre.Y + 50));
        c.DrawCircle(centre, 50, p);
        var inner = back == CardBack.Ruby ? new SKColor(0x8a, 0x08, 0x1c) : new SKColor(0x12, 0x30, 0x90);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(centre.X - 12, centre.Y - 16), 60,
            [Tones.Lighter(inner, 0.35f), inner, Tones.Darker(inner, 0.4f)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        // A radius of 41 over the gold 50 leaves a rim 9 wide.
        c.DrawCircle(centre, 41, p);
        p.Shader = null;
        if (back == CardBack.Ruby)
        {
            CardFaces.Star(c, centre, 32, Palette.Gold);
        }
        else
        {
            // Four suit marks around a gold star, for the sapphire back.
            CardFaces.Star(c, centre, 16, Palette.Gold);
            for (var i = 0; i < 4; i++)
            {
                // With y downwards, -90 degrees is up, so i = 0 to 3 goes up, right, down, left,
                // and the cast takes the suits in the order of their values. The upper mark's box
                // begins 25 - 9 = 16 from the centre, just where the star's tip ends.
                var a = -MathF.PI / 2 + i * MathF.PI / 2;
                var x = centre.X + 25 * MathF.Cos(a);
                var y = centre.Y + 25 * MathF.Sin(a);
                SuitShapes.Draw(c, (CardSuit)i, new SKRect(x - 8, y - 9, x + 8, y + 9), Palette.GoldLight);
            }
        }
        // The gloss goes on last, over rim and marks. It shows as plain white only because the
        // shader was cleared above.
        p.Color = SKColors.White.WithAlpha(150);
        c.DrawOval(new SKRect(centre.X - 34, centre.Y - 44, centre.X - 8, centre.Y - 32), p);
    }
}
