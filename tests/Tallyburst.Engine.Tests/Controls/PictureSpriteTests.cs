/*
 * Checks that recorded pictures come out the same by each way of drawing them. One test compares a
 * picture drawn through its image with the same picture drawn as vectors, another follows a
 * one-pixel line placed between pixels, and the third checks when image sampling switches to
 * nearest. The drawing tests share the Draw helper, which gives each a fresh white bitmap to read
 * pixels from.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Engine.Tests.Controls;

public class PictureSpriteTests
{
    // Left half red, right half blue, with a green square in the blue half's top left corner.
    private static readonly PictureSprite Quarters = PictureSprite.Record(new SKSize(200, 100), c =>
    {
        using var paint = new SKPaint { Color = SKColors.Red };
        c.DrawRect(0, 0, 100, 100, paint);
        paint.Color = SKColors.Blue;
        c.DrawRect(100, 0, 100, 100, paint);
        paint.Color = SKColors.Lime;
        c.DrawRect(100, 0, 50, 50, paint);
    });

    [Theory]
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(0.5f, 0f, 1f, 1f)]
    [InlineData(0.25f, 0f, 0.75f, 0.5f)]
    public void APictureDrawnAsVectorsLandsWhereItsImageDoes(float left, float top, float right, float bottom)
    {
        // The part is given in fractions of the picture. The last case, 0.25 to 0.75 across and 0
        // to 0.5 down, takes x 50 to 150 and y 0 to 50: red fills the left half of the destination
        // and green the right.
        var part = new SKRect(left, top, right, bottom);
        var dest = new SKRect(20, 10, 180, 90);
        using var asImage = Draw(c => Quarters.DrawPart(c, part, dest, null));
        using var asVectors = Draw(c =>
        {
            // Vector drawing holds until the returned scope is disposed, so the draw must happen
            // inside it.
            using (PictureSprite.AsVectors()) Quarters.DrawPart(c, part, dest, null);
        });
        for (var y = 0; y < 100; y += 5)
            for (var x = 0; x < 200; x += 5)
            {
                // Edges are filtered differently by the two ways; compare away from them.
                var a = asImage.GetPixel(x, y);
                // Near gives an empty colour where the neighbours disagree. That never equals a
                // pixel of these opaque bitmaps, so such points are skipped.
                if (Near(asImage, x, y) != a) continue;
                Assert.Equal(a, asVectors.GetPixel(x, y));
            }
    }

    [Fact]
    public void APictureAtItsOwnSizeKeepsAHairlineWholeWhereItFallsBetweenPixels()
    {
        var line = PictureSprite.Record(new SKSize(20, 20), c => c.DrawRect(10, 0, 1, 20, new SKPaint { Color = SKColors.Black }));
        SKBitmap Drawn(bool crisp) => Draw(c =>
        {
            // The half pixel puts the line at 50.5 to 51.5, across two columns. Smooth filtering
            // would spread it into two greys instead of one black pixel.
            c.Translate(40.5f, 40.5f);
            if (crisp) line.DrawCrisp(c, new SKRect(0, 0, 20, 20), null);
            else line.Draw(c, new SKRect(0, 0, 20, 20), null);
        });
        using var plain = Drawn(crisp: false);
        using var crisp = Drawn(crisp: true);
        // Both helpers scan row 50 over columns 40 to 71, which hold the whole picture. Red is 0
        // for black and 255 for white, so the minimum finds the line and the count tells how many
        // columns it touched.
        int Darkest(SKBitmap b) => Enumerable.Range(40, 32).Min(x => (int)b.GetPixel(x, 50).Red);
        int Greyed(SKBitmap b) => Enumerable.Range(40, 32).Count(x => b.GetPixel(x, 50).Red < 250);
        Assert.Equal(0, Darkest(plain));
        Assert.Equal(1, Greyed(plain));
        Assert.Equal(0, Darkest(crisp));
    }

    [Theory]
    [InlineData(0f, 1f, 100f, true)] // one to one, off the pixel grid
    [InlineData(0f, 2f, 50f, true)] // half the units at twice the scale
    [InlineData(0f, 1f, 100.6f, true)] // an image made a pixel larger than it shows
    [InlineData(0f, 1f, 80f, false)] // squeezed
    [InlineData(0f, 1.5f, 100f, false)] // stretched
    [InlineData(30f, 1f, 100f, false)] // turned
    public void AnImageIsSampledPixelForPixelOnlyWhereItLandsAtItsOwnSize(float degrees, float scale, float destSize, bool nearest)
    {
        // Nothing is drawn here; the canvas only supplies the matrix that the choice depends on.
        using var bitmap = new SKBitmap(10, 10);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(3.3f, 4.7f);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        // What matters is the size in device pixels: 50 units at scale 2 give 100, matching the
        // source, while 100 at scale 1.5 give 150 and need smoothing.
        var sampling = ImageSampling.For(canvas, new SKRect(0, 0, 100, 100), new SKRect(0, 0, destSize, destSize), ImageSampling.Smooth);
        Assert.Equal(nearest ? ImageSampling.Nearest : ImageSampling.Smooth, sampling);
    }

    /// <summary>
    /// The colour shared by the points two pixels away on each side, or empty if they differ.
    /// Points beyond the bitmap are left out, so corners and borders can still be compared.
    /// </summary>
    private static SKColor Near(SKBitmap bitmap, int x, int y)
    {
        var around = new[] { (x - 2, y), (x + 2, y), (x, y - 2), (x, y + 2) }
            .Where(p => p.Item1 >= 0 && p.Item2 >= 0 && p.Item1 < bitmap.Width && p.Item2 < bitmap.Height)
            .Select(p => bitmap.GetPixel(p.Item1, p.Item2)).Distinct().ToList();
        return around.Count == 1 ? around[0] : SKColors.Empty;
    }

    /// <summary>
    /// The caller owns the bitmap and disposes it; the canvas is finished with here.
    /// </summary>
    private static SKBitmap Draw(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(200, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        draw(canvas);
        return bitmap;
    }
}
