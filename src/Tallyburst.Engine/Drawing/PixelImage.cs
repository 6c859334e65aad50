using SkiaSharp;

namespace Tallyburst.Engine.Drawing;

/// <summary>
/// An image whose pixels code reads and writes, a block at a time (a scratch foil, a painted trail). Pixels are
/// RGBA, 8 bits a channel, not premultiplied, rows top to bottom. What the screen draws is a copy of the pixels kept
/// where the canvas draws from: a texture on the GPU for a GPU canvas, a raster surface otherwise. A write marks the
/// 32-pixel tiles it touches, and the next draw sends only those tiles to the copy, so a stroke across a large foil
/// costs the few tiles under the brush, never the whole image.
/// Dispose it on the game thread when done with it (its owner's <c>OnDestroyed</c>), since it may hold a texture.
/// </summary>
public sealed class PixelImage : Sprite, IDisposable
{
    public const int TileSize = 32;
    private const int BytesPerPixel = 4;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private readonly SKBitmap _pixels;
    private readonly int _tilesX, _tilesY;

    // The change count at each tile's last write; a copy holds every tile written up to its own count.
    private readonly long[] _tileChange;
    private long _changes;
    private readonly SKPaint _replace = new() { BlendMode = SKBlendMode.Src };
    private ShownCopy? _raster, _gpu;
    private bool _disposed;

    /// <summary>A transparent image of the given pixel size, shown at that many canvas units unless told otherwise.</summary>
    public PixelImage(int width, int height, SKSize? size = null)
    {
        if (width <= 0 || height <= 0 || width > 8192 || height > 8192)
            throw new ArgumentOutOfRangeException(nameof(width), $"An image of {width} x {height} pixels cannot be made; each side takes 1 to 8192.");
        _pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        _pixels.Erase(SKColors.Transparent);
        Size = size ?? new SKSize(width, height);
        _tilesX = (width + TileSize - 1) / TileSize;
        _tilesY = (height + TileSize - 1) / TileSize;
        _tileChange = new long[_tilesX * _tilesY];
    }

    /// <summary>A picture rendered at the given pixel size, shown at the picture's own size unless told otherwise.</summary>
    public static PixelImage FromPicture(Sprite picture, int width, int height, SKSize? size = null)
    {
        var image = new PixelImage(width, height, size ?? picture.Size);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using (PictureSprite.AsVectors()) picture.Draw(surface.Canvas, new SKRect(0, 0, width, height), null);
        surface.ReadPixels(image._pixels.Info, image._pixels.GetPixels(), image._pixels.RowBytes, 0, 0);
        return image;
    }

    public int Width => _pixels.Width;
    public int Height => _pixels.Height;

    /// <summary>The size it shows at in canvas units, when drawn into its node's box.</summary>
    public override SKSize Size { get; }

    // Every write changes the picture the nodes showing it draw.
    public override int Version => unchecked((int)_changes);

    /// <summary>Pixels sent to the copies the screen draws from, since the image was made; for tests and the bench.</summary>
    public long PixelsSent { get; private set; }

    /// <summary>Copies the pixels of a block into <paramref name="rgba"/>, four bytes a pixel, row by row.</summary>
    public void Read(SKRectI block, Span<byte> rgba)
    {
        var rows = Rows(block, rgba.Length);
        for (var y = 0; y < block.Height; y++)
            rows.Slice(y * Stride + block.Left * BytesPerPixel, block.Width * BytesPerPixel).CopyTo(rgba.Slice(y * block.Width * BytesPerPixel));
    }

    /// <summary>Replaces the pixels of a block with <paramref name="rgba"/>, four bytes a pixel, row by row; shown at the next draw.</summary>
    public void Write(SKRectI block, ReadOnlySpan<byte> rgba)
    {
        var rows = Rows(block, rgba.Length);
        for (var y = 0; y < block.Height; y++)
            rgba.Slice(y * block.Width * BytesPerPixel, block.Width * BytesPerPixel).CopyTo(rows.Slice(y * Stride + block.Left * BytesPerPixel));
        _changes++;
        for (var ty = block.Top / TileSize; ty <= (block.Bottom - 1) / TileSize; ty++)
            for (var tx = block.Left / TileSize; tx <= (block.Right - 1) / TileSize; tx++)
                _tileChange[ty * _tilesX + tx] = _changes;
    }

    private int Stride => _pixels.RowBytes;

    /// <summary>The image's rows from the block's top, after checking the block and the buffer that go with it.</summary>
    private Span<byte> Rows(SKRectI block, int bufferLength)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (block.Left < 0 || block.Top < 0 || block.Right > Width || block.Bottom > Height || block.Width <= 0 || block.Height <= 0)
            throw new ArgumentOutOfRangeException(nameof(block), $"The block {block} does not lie within the image of {Width} x {Height} pixels.");
        var needed = block.Width * block.Height * BytesPerPixel;
        if (bufferLength != needed)
            throw new ArgumentException($"A block of {block.Width} x {block.Height} pixels takes {needed} bytes, not {bufferLength}.", "rgba");
        return _pixels.GetPixelSpan().Slice(block.Top * Stride, (block.Height - 1) * Stride + block.Right * BytesPerPixel);
    }

    public override void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint) => DrawPart(canvas, new SKRect(0, 0, 1, 1), dest, paint);

    public override void DrawPart(SKCanvas canvas, SKRect sourceFraction, SKRect dest, SKPaint? paint)
    {
        // A pass that only looks for pictures to prepare draws nothing, and must not take the written tiles.
        if (_disposed || canvas is SKNoDrawCanvas) return;
        var copy = CopyFor(canvas);
        SendChanges(copy);
        // The snapshot is let go at once, so that the next tiles go into the copy in place rather than into a new one.
        using var image = copy.Surface.Snapshot();
        var f = sourceFraction;
        var src = new SKRect(f.Left * Width, f.Top * Height, f.Right * Width, f.Bottom * Height);
        canvas.DrawImage(image, src, dest, ImageSampling.For(canvas, src, dest, Sampling), paint);
    }

    private ShownCopy CopyFor(SKCanvas canvas)
    {
        if (canvas.Context is not { } context) return _raster ??= new ShownCopy(SKSurface.Create(Premultiplied), null);
        if (_gpu is { } gpu && gpu.Context == context.Handle) return gpu;
        _gpu?.Dispose();
        _gpu = null;
        // A texture that Skia renders into; should the GPU not make one, the raster copy serves, sent whole each draw.
        var surface = SKSurface.Create(context, false, Premultiplied);
        if (surface == null) return _raster ??= new ShownCopy(SKSurface.Create(Premultiplied), null);
        return _gpu = new ShownCopy(surface, context.Handle);
    }

    private SKImageInfo Premultiplied => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Sends the copy every tile written since it was last drawn, a run of neighbouring tiles at a time.</summary>
    private void SendChanges(ShownCopy copy)
    {
        if (copy.Holds == _changes) return;
        using var all = _pixels.PeekPixels();
        var canvas = copy.Surface.Canvas;
        if (copy.Holds < 0)
        {
            Send(canvas, all, new SKRectI(0, 0, Width, Height));
        }
        else
        {
            for (var ty = 0; ty < _tilesY; ty++)
            {
                for (var tx = 0; tx < _tilesX; tx++)
                {
                    if (_tileChange[ty * _tilesX + tx] <= copy.Holds) continue;
                    var end = tx + 1;
                    while (end < _tilesX && _tileChange[ty * _tilesX + end] > copy.Holds) end++;
                    Send(canvas, all, new SKRectI(tx * TileSize, ty * TileSize, Math.Min(end * TileSize, Width), Math.Min((ty + 1) * TileSize, Height)));
                    tx = end;
                }
            }
        }
        copy.Holds = _changes;
    }

    private void Send(SKCanvas canvas, SKPixmap all, SKRectI block)
    {
        using var part = all.ExtractSubset(block);
        using var image = SKImage.FromPixels(part);
        canvas.DrawImage(image, block.Left, block.Top, SKSamplingOptions.Default, _replace);
        PixelsSent += (long)block.Width * block.Height;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _raster?.Dispose();
        _gpu?.Dispose();
        _replace.Dispose();
        _pixels.Dispose();
    }

    private sealed class ShownCopy(SKSurface surface, IntPtr? context) : IDisposable
    {
        public SKSurface Surface { get; } = surface;
        public IntPtr? Context { get; } = context;

        /// <summary>The change count up to which it holds every written tile; -1 before its first filling.</summary>
        public long Holds { get; set; } = -1;

        public void Dispose() => Surface.Dispose();
    }
}
