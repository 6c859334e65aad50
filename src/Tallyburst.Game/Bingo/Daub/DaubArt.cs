/*
 * Draws the room's own pictures and holds the colours it shares. Spot and Mark go through
 * KitArt.Get with a name and size as key and give sprites to CardNumberView, while PaintCard draws
 * straight onto the canvas that BingoCardView hands it. Ink and Called also colour the board of
 * called numbers, so a change to either shows there too.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Daub;

/// <summary>The hand-daubed room's pictures: round number spots, the dauber's splash, the card's mint plate.</summary>
internal static class DaubArt
{
    public static readonly SKColor Ink = new(0x10, 0x2a, 0x2e);
    public static readonly SKColor Splash = new(0x7a, 0x2c, 0xd8);
    public static readonly SKColor Called = new(0xd3, 0x20, 0x2e);

    /// <summary>A number spot: a white button with a soft top light.</summary>
    public static Sprite Spot(float size) => KitArt.Get(("daub-spot", size), static k => PictureSprite.Record(new SKSize(k.size, k.size), c =>
    {
        // The static lambda can capture nothing and reads the size from its key, so anything else
        // that is to vary the picture must join the key.
        var r = k.size / 2;
        using var p = new SKPaint { IsAntialias = true };
        p.Color = SKColors.Black.WithAlpha(60);
        c.DrawCircle(r + 1, r + 3, r - 3, p);
        // The paint's alpha also applies to a shader, so the shadow's 60 has to be replaced by an
        // opaque colour before the gradient is drawn.
        p.Color = SKColors.White;
        p.Shader = Shading.Sphere(new SKPoint(r * 0.7f, r * 0.6f), r * 1.3f, SKColors.White, new SKColor(0xf2, 0xf6, 0xee), new SKColor(0xc8, 0xd6, 0xc4));
        c.DrawCircle(r, r, r - 3, p);
        // A shader takes the place of the paint's colour, so it must go before the rim can show
        // its own green.
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2;
        p.Color = new SKColor(0x5a, 0x7a, 0x6a);
        c.DrawCircle(r, r, r - 3, p);
    }, 3));

    /// <summary>The dauber's mark: a purple splash with a ragged edge and a light centre, so the number stays dark on light.</summary>
    public static Sprite Mark(float size) => KitArt.Get(("daub-mark", size), static k => PictureSprite.Record(new SKSize(k.size, k.size), c =>
    {
        var r = k.size / 2;
        using var b = new SKPathBuilder();
        for (var i = 0; i <= 24; i++)
        {
            var a = i * MathF.PI * 2 / 24;
            // Even steps reach 0.98 of the radius and odd ones 0.86, which gives twelve points
            // around the circle. At size 68 they lie 33.3 and 29.2 from the centre; step 24 comes
            // back to the start.
            var rr = r * (i % 2 == 0 ? 0.98f : 0.86f);
            var pt = new SKPoint(r + MathF.Cos(a) * rr, r + MathF.Sin(a) * rr);
            if (i == 0) b.MoveTo(pt); else b.LineTo(pt);
        }
        b.Close();
        using var path = b.Detach();
        using var p = new SKPaint { IsAntialias = true, Color = Splash };
        c.DrawPath(path, p);
        p.Color = new SKColor(0x3a, 0x0c, 0x70);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2;
        c.DrawPath(path, p);
        p.Style = SKPaintStyle.Fill;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(r * 0.85f, r * 0.8f), r * 0.75f,
            [new SKColor(0xf4, 0xea, 0xff), new SKColor(0xd8, 0xc0, 0xff)], SKShaderTileMode.Clamp);
        c.DrawCircle(r, r, r * 0.66f, p);
    }, 2));

    /// <summary>The card: a mint board in a white-painted wooden frame, with a header band for the letters.</summary>
    public static void PaintCard(SKCanvas c, SKSize size, float header)
    {
        // Expects the origin at the card's top left corner, so the caller shifts its centred
        // canvas first.
        var outer = new SKRoundRect(new SKRect(6, 6, size.Width - 6, size.Height - 6), 30);
        Shading.Blur(c, outer, SKColors.Black.WithAlpha(120), 10, 8);
        Shading.Fill(c, outer, Shading.Vertical(outer.Rect, [new SKColor(0xff, 0xff, 0xf6), new SKColor(0xd8, 0xd0, 0xb8)]));
        Shading.Stroke(c, outer, new SKColor(0x6a, 0x5a, 0x3a), 3);
        var inner = new SKRoundRect(SKRect.Inflate(outer.Rect, -10, -10), 22);
        Shading.Fill(c, inner, Shading.Vertical(inner.Rect, [new SKColor(0x7a, 0xd8, 0xb0), new SKColor(0x2a, 0x9a, 0x78), new SKColor(0x16, 0x6a, 0x52)]));
        Shading.InnerShade(c, inner, 10);
        // The header is measured from the inner board's top, not the card's edge. With 66 the
        // board starts at 16 and the band runs from 22 to 82.
        var band = new SKRoundRect(new SKRect(inner.Rect.Left + 8, inner.Rect.Top + 6, inner.Rect.Right - 8, inner.Rect.Top + header), 16);
        Shading.Fill(c, band, Shading.Vertical(band.Rect, [new SKColor(0xff, 0x9a, 0x3a), new SKColor(0xd8, 0x5a, 0x10)]));
        Shading.Gloss(c, band.Rect, 16, 0.7f);
        Shading.Stroke(c, band, new SKColor(0x7a, 0x2a, 0x04), 2);
    }
}
