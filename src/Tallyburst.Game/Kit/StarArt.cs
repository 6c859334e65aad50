/*
 * Draws the level star once per rounded diameter and hands it out as a recorded sprite through
 * KitArt.Get. Paint lays down shadow, amber face, outline and glint in that order on one reused
 * paint, so each step has to undo the settings of the step before.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit;

/// <summary>The level star: five rounded points of amber with a dark outline and a glint.</summary>
internal static class StarArt
{
    public static Sprite Star(float diameter)
    {
        var d = MathF.Round(diameter);
        return KitArt.Get(("star", d), static k => PictureSprite.Record(new SKSize(k.d, k.d), c => Paint(c, k.d), 6));
    }

    /// <summary>A five-pointed star standing on two points, its top point straight up.</summary>
    public static SKPath Path(SKPoint centre, float outer, float inner)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            // Even steps are tips and odd steps are notches, 36 degrees apart.
            var radius = (i & 1) == 0 ? outer : inner;
            var p = new SKPoint(centre.X + MathF.Cos(angle) * radius, centre.Y + MathF.Sin(angle) * radius);
            if (i == 0) builder.MoveTo(p); else builder.LineTo(p);
        }
        builder.Close();
        return builder.Detach();
    }

    private static void Paint(SKCanvas c, float d)
    {
        var r = d / 2;
        // The centre sits a little low because a star reaches further up than down: the tip ends
        // at 0.10r, the feet at about 1.84r.
        using var path = Path(new SKPoint(r, r * 1.06f), r * 0.96f, r * 0.46f);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Color = SKColors.Black.WithAlpha(90);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        var save = c.Save();
        c.Translate(0, d * 0.04f);
        c.DrawPath(path, paint);
        c.RestoreToCount(save);
        // Left in place, the blur would soften the face too.
        paint.MaskFilter = null;
        // The paint's alpha also scales a shader, so the shadow's 90 must give way to full
        // opacity.
        paint.Color = SKColors.White;
        paint.Shader = Shading.Vertical(new SKRect(0, 0, d, d), [Palette.OrangeTop, Palette.OrangeBottom]);
        c.DrawPath(path, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Math.Max(2, d * 0.045f);
        paint.Color = Palette.GoldInk;
        c.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White.WithAlpha(190);
        BackdropLights.Sparkle(c, r * 0.62f, r * 0.62f, d * 0.09f, paint);
    }
}
