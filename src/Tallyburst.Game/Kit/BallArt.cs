using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// Spheres for balls and coins, lit from the upper left over a soft contact shadow. The number is not part of the
/// picture: it is a label on top, sharp at any size.
/// </summary>
internal static class BallArt
{
    public const float Bleed = 8;

    /// <summary>The white number disc's radius as a share of the ball's.</summary>
    public const float DiscShare = 0.62f;

    public static Sprite Ball(BallColor color, float diameter)
    {
        var d = MathF.Round(diameter);
        return KitArt.Get(("ball", color, d), static k => PictureSprite.Record(new SKSize(k.d, k.d), c => PaintBall(c, k.color, k.d), Bleed));
    }

    public static Sprite Coin(float diameter)
    {
        var d = MathF.Round(diameter);
        return KitArt.Get(("coin", d), static k => PictureSprite.Record(new SKSize(k.d, k.d), c => PaintCoin(c, k.d), Bleed));
    }

    private static void PaintBall(SKCanvas c, BallColor color, float d)
    {
        var tones = BallTones.Of(color);
        var r = d / 2;
        var centre = new SKPoint(r, r);
        using var paint = new SKPaint { IsAntialias = true };
        Shadow(c, centre, r, paint);
        paint.Shader = Shading.Sphere(centre, r, tones.Light, tones.Body, tones.Dark);
        c.DrawCircle(centre, r, paint);
        // The band: a darker ring of the ball's colour around the disc, as if the disc were set into it.
        paint.Shader = null;
        paint.Color = tones.Dark.WithAlpha(120);
        c.DrawCircle(centre, r * (DiscShare + 0.07f), paint);
        paint.Color = SKColors.White;
        paint.Shader = Shading.Sphere(centre, r * DiscShare, SKColors.White, new SKColor(0xf1, 0xf1, 0xf6), new SKColor(0xa9, 0xae, 0xc6));
        c.DrawCircle(centre, r * DiscShare, paint);
        Highlight(c, r, paint);
        Rim(c, centre, r, tones.Dark, paint);
    }

    private static void PaintCoin(SKCanvas c, float d)
    {
        var tones = BallTones.Of(BallColor.Yellow);
        var r = d / 2;
        var centre = new SKPoint(r, r);
        using var paint = new SKPaint { IsAntialias = true };
        Shadow(c, centre, r, paint);
        // The coin's edge, a little below its face, gives it thickness.
        paint.Color = Palette.GoldInk;
        c.DrawCircle(r, r + d * 0.05f, r * 0.97f, paint);
        paint.Shader = Shading.Sphere(centre, r * 0.97f, tones.Light, tones.Body, tones.Dark);
        c.DrawCircle(r, r - d * 0.01f, r * 0.96f, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Math.Max(1.5f, d * 0.04f);
        paint.Color = new SKColor(0xb9, 0x6a, 0x00);
        c.DrawCircle(r, r - d * 0.01f, r * 0.72f, paint);
        paint.Style = SKPaintStyle.Fill;
        var face = Fonts.Instance[FontWeight.Bold];
        var size = d * 0.55f;
        var width = TextLayout.Measure("$", face, size);
        paint.Color = Palette.GoldInk;
        TextLayout.Draw(c, "$", r - width / 2, r + size * 0.36f, face, size, paint);
        Highlight(c, r, paint);
    }

    private static void Shadow(SKCanvas c, SKPoint centre, float r, SKPaint paint)
    {
        paint.Color = SKColors.Black.WithAlpha(100);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(1.5f, r * 0.08f));
        c.DrawCircle(centre.X + r * 0.04f, centre.Y + r * 0.14f, r, paint);
        paint.MaskFilter = null;
        paint.Color = SKColors.White;
    }

    private static void Highlight(SKCanvas c, float r, SKPaint paint)
    {
        paint.Shader = null;
        paint.Color = SKColors.White.WithAlpha(205);
        var save = c.Save();
        c.Translate(r * 0.52f, r * 0.34f);
        c.RotateDegrees(-30);
        c.DrawOval(new SKRect(-r * 0.26f, -r * 0.13f, r * 0.26f, r * 0.13f), paint);
        c.RestoreToCount(save);
    }

    private static void Rim(SKCanvas c, SKPoint centre, float r, SKColor dark, SKPaint paint)
    {
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Math.Max(1, r * 0.04f);
        paint.Color = dark.WithAlpha(160);
        c.DrawCircle(centre, r - paint.StrokeWidth / 2, paint);
        paint.Style = SKPaintStyle.Fill;
    }
}
