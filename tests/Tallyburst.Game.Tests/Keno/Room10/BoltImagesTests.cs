/*
 * Checks that the cached glow and core images give the same picture as stroking the bolt's path
 * directly. The first test renders both ways onto equal canvases and compares them pixel by pixel
 * within a small tolerance. The second follows the cache's ownership: one shape is held at a time,
 * reused for the same seed and transform, and disposed when either changes. Callers therefore must
 * not keep an image across a later call to For.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Room10;

namespace Tallyburst.Game.Tests.Keno.Room10;

/// <summary>The beam's bolt drawn from the images of its shape looks as the bolt drawn stroke by stroke.</summary>
public sealed class BoltImagesTests
{
    private static readonly SKPoint From = LabProps.BeamFrom, To = LabProps.BeamTo;

    /// <summary>
    /// Scale, offset and alpha of each case. The fractional offsets matter because the images are
    /// placed on whole or nearest pixels, where a rounding slip would shift the bolt; the alpha of
    /// 120 gives a glow of 60.
    /// </summary>
    public static TheoryData<float, float, float, byte> Transforms => new()
    {
        // The window's own scales, a place off the pixel grid, and the beam fading.
        { 1280 / 1920f, 640, 360, 255 },
        { 1, 960.4f, 540.7f, 255 },
        { 1024 / 1920f, 512.25f, 384.5f, 120 },
    };

    [Theory]
    [MemberData(nameof(Transforms))]
    public void The_images_of_a_shape_draw_what_its_strokes_draw(float scale, float dx, float dy, byte alpha)
    {
        var matrix = SKMatrix.CreateScaleTranslation(scale, scale, dx, dy);
        using var expected = Canvas(c =>
        {
            // The matrix is set on the canvas only here. The other drawing hands it to For
            // instead, whose images are already in device pixels, so setting it there as well
            // would scale them twice.
            c.SetMatrix(matrix);
            using var path = LabProps.BoltPath(7, From, To);
            using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22, Color = LabArt.Spark.WithAlpha((byte)(alpha / 2)), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12) };
            c.DrawPath(path, glow);
            using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeJoin = SKStrokeJoin.Round, Color = SKColors.White.WithAlpha(alpha) };
            c.DrawPath(path, core);
        });
        using var bolt = new LabProps.BoltImages();
        using var actual = Canvas(c =>
        {
            // Seed 7 and the end points must match those of the path above, or two different bolts
            // would be compared.
            var images = bolt.For(7, matrix, From, To)!;
            using var paint = new SKPaint();
            // The images hold the bolt at full strength and the paint's alpha fades them, so a
            // fading beam needs no new images.
            paint.Color = SKColors.White.WithAlpha((byte)(alpha / 2));
            c.DrawImage(images.Glow, images.At.X, images.At.Y, ImageSampling.Nearest, paint);
            paint.Color = SKColors.White.WithAlpha(alpha);
            c.DrawImage(images.Core, images.At.X, images.At.Y, ImageSampling.Nearest, paint);
        });
        var (worst, lit, off) = Compare(expected, actual);
        // Two blank canvases would compare as equal, so enough of the bolt must have been drawn
        // for the comparison to mean anything.
        Assert.True(lit > 2000, $"only {lit} pixels of the bolt drawn");
        // The two rasterise the core's antialiased edge at other coordinates: a few of its pixels differ a little.
        Assert.True(off <= lit / 200 && worst <= 8, $"{off} of {lit} pixels differ by more than 2 of 255, one by {worst}");
    }

    [Fact]
    public void A_new_shape_lets_the_last_one_go_and_the_same_shape_is_made_once()
    {
        using var bolt = new LabProps.BoltImages();
        var matrix = SKMatrix.CreateScale(0.5f, 0.5f);
        var first = bolt.For(1, matrix, From, To)!.Glow;
        // Read now, because the next shape disposes this image and its width can't be read
        // afterwards.
        var width = first.Width;
        Assert.Same(first, bolt.For(1, matrix, From, To)!.Glow);
        var second = bolt.For(2, matrix, From, To)!.Glow;
        Assert.NotSame(first, second);
        // SkiaSharp zeroes the handle of a disposed object, which shows that the cache released
        // the old image rather than leaving it to the finalizer.
        Assert.Equal(IntPtr.Zero, first.Handle);
        // Another transform (the window resized) makes the shape again at its new size.
        var larger = bolt.For(2, SKMatrix.CreateScale(1, 1), From, To)!;
        Assert.Equal(IntPtr.Zero, second.Handle);
        // Doubling the scale from 0.5 to 1 doubles the width, give or take two pixels of rounding:
        // 300 may become 598 to 602.
        Assert.InRange(larger.Glow.Width, 2 * width - 2, 2 * width + 2);
    }

    /// <summary>
    /// Draws onto a full-size bitmap over a plain ground. The caller owns the returned bitmap and
    /// disposes it; the canvas is gone by then.
    /// </summary>
    private static SKBitmap Canvas(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(1920, 1080, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x10, 0x22, 0x3c));
        draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// Lit counts the pixels of the first bitmap that differ from the ground, so the expected
    /// picture goes first. Off counts pixels whose largest channel difference is above 2, and Worst
    /// is the largest difference found: channels off by 1, 3 and 0 give 3.
    /// </summary>
    private static (int Worst, int Lit, int Off) Compare(SKBitmap a, SKBitmap b)
    {
        var (worst, lit, off) = (0, 0, 0);
        // Must equal the colour Canvas clears to, or the whole background would count as lit.
        var ground = new SKColor(0x10, 0x22, 0x3c);
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                if (p != ground) lit++;
                var d = Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue)));
                if (d > 2) off++;
                worst = Math.Max(worst, d);
            }
        return (worst, lit, off);
    }
}
