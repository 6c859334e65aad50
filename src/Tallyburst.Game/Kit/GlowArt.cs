using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// Glows that change only in strength: the blurred shape is made once as a picture at full strength and drawn at
/// the strength of the moment. Blurring a shape again at every step costs a window on software GL many times the
/// drawing of an image.
/// </summary>
internal static class GlowArt
{
    /// <summary>Draws a glow picture into <paramref name="dest"/> at the given alpha, under the node's own alpha and tint.</summary>
    public static void Draw(DrawContext ctx, Sprite glow, SKRect dest, byte alpha, SKPaint reuse) =>
        glow.Draw(ctx.Canvas, dest, Paint(ctx, alpha, reuse));

    /// <summary>The paint that draws a glow's image at the given alpha, under the node's own alpha and tint.</summary>
    public static SKPaint Paint(DrawContext ctx, byte alpha, SKPaint reuse)
    {
        var paint = ctx.ImagePaint(reuse);
        if (paint == null)
        {
            paint = reuse;
            paint.ColorFilter = null;
        }
        paint.Color = SKColors.White.WithAlpha(ctx.Apply(SKColors.White.WithAlpha(alpha)).Alpha);
        return paint;
    }
}
