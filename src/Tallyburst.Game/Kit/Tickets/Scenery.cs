using SkiaSharp;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Kit.Tickets;

/// <summary>Props the four places share: a table top that reaches across the window, bunting, glowing bulbs and shelves.</summary>
internal static class Scenery
{
    /// <summary>A table top from a height down to the window's foot, with a lit front edge.</summary>
    public static void Table(SKCanvas c, SKRect area, float top, SKColor near, SKColor far, SKColor edge)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var surface = new SKRect(area.Left, top, area.Right, area.Bottom);
        paint.Shader = Shading.Vertical(surface, [far, near]);
        c.DrawRect(surface, paint);
        paint.Shader = Shading.Vertical(new SKRect(area.Left, top - 14, area.Right, top + 10), [Tones.Lighter(edge, 0.3f), edge, Tones.Darker(edge, 0.4f)]);
        c.DrawRect(new SKRect(area.Left, top - 10, area.Right, top + 8), paint);
        paint.Shader = null;
    }

    /// <summary>A row of glowing bulbs along a line.</summary>
    public static void Bulbs(SKCanvas c, SKPoint from, SKPoint to, int count, SKColor glow, float radius = 9)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i <= count; i++)
        {
            var t = (float)i / count;
            var p = new SKPoint(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t);
            paint.Shader = SKShader.CreateRadialGradient(p, radius * 3.5f, [glow.WithAlpha(150), glow.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawCircle(p, radius * 3.5f, paint);
            paint.Shader = Shading.Sphere(p, radius, SKColors.White, Tones.Lighter(glow, 0.3f), Tones.Darker(glow, 0.3f));
            c.DrawCircle(p, radius, paint);
        }
        paint.Shader = null;
    }

    /// <summary>A soft pool of light on a wall or floor.</summary>
    public static void Glow(SKCanvas c, SKPoint at, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(at, radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        c.DrawCircle(at, radius, paint);
    }

    /// <summary>A shelf board with its lit edge and shadow beneath.</summary>
    public static void Shelf(SKCanvas c, SKRect board, SKColor wood)
    {
        Shading.Blur(c, new SKRoundRect(board, 4), new SKColor(0, 0, 0, 130), 10, 12);
        Shading.Fill(c, new SKRoundRect(board, 4), Shading.Vertical(board, [Tones.Lighter(wood, 0.3f), wood, Tones.Darker(wood, 0.35f)]));
        Shading.Stroke(c, new SKRoundRect(board, 4), Tones.Darker(wood, 0.55f), 2);
    }
}
