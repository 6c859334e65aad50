/*
 * Checks an image whose pixels can be read and rewritten in blocks while it is on screen. Both
 * tests start from a red and blue picture made by Halves and inspect it through Pixel. The first
 * follows a write from memory to the next snapshot, using PixelsSent to tell how much was passed
 * on; the second checks that bad blocks are refused.
 */
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Engine.Tests.Controls;

public class PixelImageTests
{
    private static readonly SKColor Red = new(220, 30, 40), Blue = new(20, 60, 200);

    /// <summary>96 x 64 pixels: red on the left half, blue on the right.</summary>
    private static PixelImage Halves()
    {
        var picture = PictureSprite.Record(new SKSize(96, 64), c =>
        {
            using var paint = new SKPaint { Color = Blue };
            c.Clear(Red);
            c.DrawRect(48, 0, 48, 64, paint);
        });
        return PixelImage.FromPicture(picture, 96, 64);
    }

    /// <summary>
    /// Right and bottom are exclusive, so this block is a single pixel: four bytes in the order
    /// red, green, blue, alpha.
    /// </summary>
    private static byte[] Pixel(PixelImage image, int x, int y)
    {
        var rgba = new byte[4];
        image.Read(new SKRectI(x, y, x + 1, y + 1), rgba);
        return rgba;
    }

    [Fact]
    public void AWrittenBlockChangesThatBlockAloneAndOnlyItsTileReachesTheNextFrame()
    {
        var image = Halves();
        Assert.Equal([220, 30, 40, 255], Pixel(image, 10, 10));
        Assert.Equal([20, 60, 200, 255], Pixel(image, 60, 40));

        // Shown at its own size in the middle of a 1920 x 1080 frame: its top left is the frame's pixel (912, 508).
        var (host, _) = TestStage.With(s => s.Add(new PixelImageNode(image)));
        // Being drawn for the first time sends the whole image, 96 * 64 = 6144 pixels, which is
        // the base for the later counts.
        using var before = SKBitmap.FromImage(host.Snapshot());
        var sent = image.PixelsSent;
        Assert.Equal(96 * 64, sent);

        var block = new SKRectI(40, 20, 56, 30);
        // 16 x 10 pixels of four bytes each, 640 bytes in all.
        var green = Enumerable.Repeat(new byte[] { 10, 200, 90, 255 }, block.Width * block.Height).SelectMany(b => b).ToArray();
        image.Write(block, green);
        // A write changes the memory copy at once, as the read below shows, but sends nothing
        // until the image is next drawn.
        Assert.Equal(sent, image.PixelsSent);
        var back = new byte[green.Length];
        image.Read(block, back);
        Assert.Equal(green, back);

        host.Step();
        using var after = SKBitmap.FromImage(host.Snapshot());
        var changed = 0;
        for (var y = 0; y < after.Height; y++)
        {
            for (var x = 0; x < after.Width; x++)
            {
                // Subtracting the image's top left turns a frame pixel into an image pixel: frame
                // (952, 528) is (40, 20), the block's first.
                var inBlock = block.Contains(x - 912, y - 508);
                if (inBlock) Assert.Equal(new SKColor(10, 200, 90), after.GetPixel(x, y));
                else if (after.GetPixel(x, y) != before.GetPixel(x, y)) changed++;
            }
        }
        Assert.Equal(0, changed);
        // The block lies in one tile: that tile went to the screen's copy, not the image.
        Assert.Equal(PixelImage.TileSize * PixelImage.TileSize, image.PixelsSent - sent);
        // Drawing again with no write in between must send nothing more.
        host.Snapshot().Dispose();
        Assert.Equal(PixelImage.TileSize * PixelImage.TileSize, image.PixelsSent - sent);
    }

    /// <summary>
    /// In turn: a left edge of -1; a right edge of 97 in an image 96 wide, with the matching 7 * 4
    /// * 4 = 112 bytes; a block of no width; and 60 bytes where 4 * 4 * 4 = 64 are needed.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 4, 4, 64)]
    [InlineData(90, 60, 97, 64, 112)]
    [InlineData(5, 5, 5, 9, 0)]
    [InlineData(0, 0, 4, 4, 60)]
    public void ABlockOutsideTheImageOrABufferOfTheWrongSizeIsRefusedAndChangesNothing(int left, int top, int right, int bottom, int bytes)
    {
        using var image = Halves();
        var block = new SKRectI(left, top, right, bottom);
        // ThrowsAny also accepts the types derived from ArgumentException.
        Assert.ThrowsAny<ArgumentException>(() => image.Write(block, new byte[bytes]));
        Assert.ThrowsAny<ArgumentException>(() => image.Read(block, new byte[bytes]));
        // Opposite corners, each touched by one of the refused blocks, so a partial write there
        // would show.
        Assert.Equal([220, 30, 40, 255], Pixel(image, 0, 0));
        Assert.Equal([20, 60, 200, 255], Pixel(image, 95, 63));
    }
}
