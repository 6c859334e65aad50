using SkiaSharp;

namespace Tallyburst.Engine.Drawing;

/// <summary>
/// How an image is sampled where it is drawn. An image that lands on the device at its own size, unturned, is
/// drawn pixel for pixel (nearest): smoothing it would only blend each pixel with its neighbours at a cost and
/// blur it by the fraction of a pixel it sits off the grid. Scaled or turned, it is filtered.
/// </summary>
public static class ImageSampling
{
    public static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest, SKMipmapMode.None);
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>Nearest where <paramref name="src"/> (image pixels) goes to <paramref name="dest"/> at one device pixel each, within a pixel; otherwise <paramref name="scaled"/>.</summary>
    public static SKSamplingOptions For(SKCanvas canvas, SKRect src, SKRect dest, SKSamplingOptions scaled)
    {
        var m = canvas.TotalMatrix;
        var ownSize = m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0
            && MathF.Abs(MathF.Abs(dest.Width * m.ScaleX) - src.Width) < 1
            && MathF.Abs(MathF.Abs(dest.Height * m.ScaleY) - src.Height) < 1;
        return ownSize ? Nearest : scaled;
    }
}
