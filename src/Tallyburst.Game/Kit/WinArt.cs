/*
 * Builds the win banner's two pictures as sprites recorded from vector drawing. Each entry method
 * asks KitArt for a sprite under a key of kind and size, and passes a recorder that runs the
 * matching painter. The painters work only from the size they are given and keep no state, so
 * whatever changes a picture's look must also go into its key.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit;

/// <summary>Pictures of the win banner: the rays of light behind it and the ribbon that carries its title.</summary>
internal static class WinArt
{
    public static Sprite Rays(float diameter)
    {
        // Rounding lets nearly equal diameters share a key: 900.2 and 899.8 both become 900.
        var d = MathF.Round(diameter);
        return KitArt.Get(("rays", d), static k => PictureSprite.Record(new SKSize(k.d, k.d), c => PaintRays(c, k.d)));
    }

    public static Sprite Ribbon(SKSize size) =>
        KitArt.Get(("ribbon", size), static k => PictureSprite.Record(k.size, c => PaintRibbon(c, k.size), 16));

    private static void PaintRays(SKCanvas c, float d)
    {
        var r = d / 2;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r,
            [Palette.GoldLight.WithAlpha(230), Palette.Gold.WithAlpha(120), Palette.Gold.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        const int rays = 16;
        using var builder = new SKPathBuilder();
        for (var i = 0; i < rays; i++)
        {
            var a = i * 2 * MathF.PI / rays;
            // Half a ray's angle: 0.55 of 11.25 degrees, about 6.2, so each ray spans 12.4 of its
            // 22.5 degrees and the rest stays open.
            var w = MathF.PI / rays * 0.55f;
            builder.MoveTo(r, r);
            builder.LineTo(r + MathF.Cos(a - w) * r, r + MathF.Sin(a - w) * r);
            builder.LineTo(r + MathF.Cos(a + w) * r, r + MathF.Sin(a + w) * r);
            builder.Close();
        }
        using var path = builder.Detach();
        c.DrawPath(path, paint);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r * 0.5f,
            [SKColors.White.WithAlpha(200), Palette.Gold.WithAlpha(0)], null, SKShaderTileMode.Clamp);
        c.DrawCircle(r, r, r * 0.5f, paint);
    }

    private static void PaintRibbon(SKCanvas c, SKSize size)
    {
        var w = size.Width;
        var h = size.Height;
        var tail = h * 0.55f;
        using var paint = new SKPaint { IsAntialias = true };
        // The tails hang behind and below the band, notched at their ends, darker as they fold away from the light.
        foreach (var side in new[] { -1f, 1f })
        {
            var outer = side < 0 ? 0 : w;
            // The tail runs on beneath the band, which starts at one tail width. At 940 by 190,
            // tail is 104.5 and inner 167.2, an overlap of about 63 that the band, drawn later,
            // covers.
            var inner = side < 0 ? tail * 1.6f : w - tail * 1.6f;
            using var builder = new SKPathBuilder();
            builder.MoveTo(inner, h * 0.28f);
            builder.LineTo(outer, h * 0.28f);
            // Subtracting side moves the notch inward at both ends: x is 47 on the left and 893 on
            // the right at width 940.
            builder.LineTo(outer - side * tail * 0.45f, h * 0.64f);
            builder.LineTo(outer, h);
            builder.LineTo(inner, h);
            builder.Close();
            using var path = builder.Detach();
            paint.Shader = Shading.Vertical(new SKRect(0, h * 0.28f, 1, h), [new SKColor(0xb0, 0x12, 0x5e), new SKColor(0x6a, 0x06, 0x36)]);
            c.DrawPath(path, paint);
        }
        var band = new SKRect(tail, 0, w - tail, h * 0.82f);
        var shape = new SKRoundRect(band, 18, 18);
        Shading.Blur(c, shape, SKColors.Black.WithAlpha(130), 8, 6);
        Shading.Fill(c, shape, Shading.Vertical(band, [Palette.PinkTop, Palette.PinkBottom, new SKColor(0x9a, 0x0c, 0x5a)], [0, 0.6f, 1]));
        Shading.Gloss(c, band, 18, 0.8f);
        // Inset by half the stroke's width, so the gold rim's outer edge meets the band's edge;
        // the radius drops by the same 3.
        Shading.Stroke(c, new SKRoundRect(SKRect.Inflate(band, -3, -3), 15, 15), Shading.Gold(band), 6);
    }
}
