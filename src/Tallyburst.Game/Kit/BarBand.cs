using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>The dark band of the top and bottom bars, stretched to the window's edges, with its gold rule and shadow.</summary>
internal static class BarBand
{
    private const float Rule = 6;

    public static void Draw(DrawContext ctx, Node bar, bool ruleOnTop)
    {
        var canvas = ctx.Canvas;
        // The band reaches the window's sides and, on the outer edge, beyond the canvas when the window is taller.
        var origin = bar.WorldMatrix.MapPoint(0, 0);
        var left = ctx.VisibleCanvas.Left - origin.X;
        var right = ctx.VisibleCanvas.Right - origin.X;
        var half = bar.Size.Y / 2;
        var band = ruleOnTop
            ? new SKRect(left, -half, right, ctx.VisibleCanvas.Bottom - origin.Y)
            : new SKRect(left, ctx.VisibleCanvas.Top - origin.Y, right, half);
        using var paint = new SKPaint { IsAntialias = true };
        var rule = ruleOnTop ? new SKRect(left, -half - Rule / 2, right, -half + Rule / 2) : new SKRect(left, half - Rule / 2, right, half + Rule / 2);
        // A shadow falls from the rule onto whatever lies beyond the bar.
        var shadow = ruleOnTop ? new SKRect(left, rule.Top - 18, right, rule.Top) : new SKRect(left, rule.Bottom, right, rule.Bottom + 18);
        paint.Shader = Shading.Vertical(shadow, ruleOnTop
            ? [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha((byte)(110 * ctx.Alpha))]
            : [SKColors.Black.WithAlpha((byte)(110 * ctx.Alpha)), SKColors.Black.WithAlpha(0)]);
        canvas.DrawRect(shadow, paint);
        paint.Shader = Shading.Vertical(band, [ctx.Apply(Palette.PlateTop), ctx.Apply(Palette.PlateBottom)]);
        canvas.DrawRect(band, paint);
        paint.Shader = Shading.Gold(rule);
        paint.Color = SKColors.White.WithAlpha((byte)(255 * ctx.Alpha));
        canvas.DrawRect(rule, paint);
        paint.Shader = null;
    }
}
