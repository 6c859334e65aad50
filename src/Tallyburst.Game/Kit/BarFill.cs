using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// The glossy green fill of a bar (level, loading), drawn live: it changes width as it runs, and a single rounded
/// bar costs little.
/// </summary>
internal static class BarFill
{
    public static void Draw(DrawContext ctx, SKRect track, float value, SKPaint paint)
    {
        if (value <= 0) return;
        var h = track.Height;
        var rect = new SKRect(track.Left, track.Top, track.Left + Math.Max(h, track.Width * Math.Min(1, value)), track.Bottom);
        paint.Color = SKColors.White;
        paint.Shader = Shading.Vertical(rect, [ctx.Apply(Palette.GreenTop), ctx.Apply(Palette.Green), ctx.Apply(Palette.GreenBottom)], [0, 0.5f, 1]);
        ctx.Canvas.DrawRoundRect(rect, h / 2, h / 2, paint);
        paint.Shader = Shading.Vertical(rect, [SKColors.White.WithAlpha((byte)(110 * ctx.Alpha)), SKColors.White.WithAlpha(0)], [0, 0.5f]);
        ctx.Canvas.DrawRoundRect(SKRect.Inflate(rect, -3, -2), h / 2 - 2, h / 2 - 2, paint);
        paint.Shader = null;
    }
}
