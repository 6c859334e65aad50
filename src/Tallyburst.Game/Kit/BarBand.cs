using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>
/// The dark band of the top and bottom bars, stretched to the window's edges, with its gold rule and shadow. Each bar
/// keeps its own, whose paint and gradients are made again only when the window or the fade changes.
/// </summary>
internal sealed class BarBand(bool ruleOnTop) : IDisposable
{
    private const float Rule = 6;

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly KeptShader<(SKRect Rect, byte Alpha, bool Down)> _shadow = new();
    private readonly KeptShader<(SKRect Rect, SKColor Top, SKColor Bottom)> _band = new();
    private readonly KeptShader<SKRect> _rule = new();

    public void Draw(DrawContext ctx, Node bar)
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
        var rule = ruleOnTop ? new SKRect(left, -half - Rule / 2, right, -half + Rule / 2) : new SKRect(left, half - Rule / 2, right, half + Rule / 2);
        // A shadow falls from the rule onto whatever lies beyond the bar.
        var shadow = ruleOnTop ? new SKRect(left, rule.Top - 18, right, rule.Top) : new SKRect(left, rule.Bottom, right, rule.Bottom + 18);
        var paint = _paint;
        paint.Color = SKColors.White;
        paint.Shader = _shadow.Get((shadow, (byte)(110 * ctx.Alpha), !ruleOnTop), static k => Shading.Vertical(k.Rect, k.Down
            ? [SKColors.Black.WithAlpha(k.Alpha), SKColors.Black.WithAlpha(0)]
            : [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(k.Alpha)]));
        canvas.DrawRect(shadow, paint);
        paint.Shader = _band.Get((band, ctx.Apply(Palette.PlateTop), ctx.Apply(Palette.PlateBottom)), static k => Shading.Vertical(k.Rect, [k.Top, k.Bottom]));
        canvas.DrawRect(band, paint);
        paint.Shader = _rule.Get(rule, static r => Shading.Gold(r));
        paint.Color = SKColors.White.WithAlpha((byte)(255 * ctx.Alpha));
        canvas.DrawRect(rule, paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        _paint.Dispose();
        _shadow.Dispose();
        _band.Dispose();
        _rule.Dispose();
    }
}
