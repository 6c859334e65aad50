/*
 * Records a ring of twelve sphere-shaded dots as one still picture, looked up through KitArt.Get
 * by its rounded diameter. The index of a dot gives its angle, size and alpha.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit;

/// <summary>The loading mark: a ring of gold dots that grow and brighten towards the leading one.</summary>
internal static class SpinnerArt
{
    public const int Dots = 12;

    public static Sprite Ring(float diameter)
    {
        var d = MathF.Round(diameter);
        return KitArt.Get(("spinner", d), static k => PictureSprite.Record(new SKSize(k.d, k.d), c => Paint(c, k.d), 6));
    }

    private static void Paint(SKCanvas c, float d)
    {
        var r = d / 2;
        var dot = d * 0.075f;
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Dots; i++)
        {
            // Starts at 1/12, not 0, so the first dot still shows: about half the full size, with
            // alpha 76.
            var t = (i + 1) / (float)Dots;
            var angle = -MathF.PI / 2 + i * 2 * MathF.PI / Dots;
            // Pulling in by a dot's radius and 2 more keeps the largest dot inside the picture's
            // edge.
            var x = r + MathF.Cos(angle) * (r - dot - 2);
            var y = r + MathF.Sin(angle) * (r - dot - 2);
            var size = dot * (0.45f + 0.55f * t);
            paint.Color = SKColors.White;
            paint.Shader = Shading.Sphere(new SKPoint(x, y), size, Palette.GoldLight, Palette.Gold, Palette.GoldDeep);
            paint.Color = SKColors.White.WithAlpha((byte)(60 + 195 * t));
            c.DrawCircle(x, y, size, paint);
        }
    }
}
