using SkiaSharp;

namespace Tallyburst.Engine.Drawing;

/// <summary>
/// A picture that can be drawn into any rectangle. Vector pictures are turned into an image once for the size in
/// device pixels at which they show, and drawn from that image until the size changes.
/// </summary>
public abstract class Sprite
{
    /// <summary>The picture's own size in canvas units.</summary>
    public abstract SKSize Size { get; }

    public abstract void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint);

    /// <summary>Draws the part of the picture given in fractions of its size (0..1) into dest.</summary>
    public abstract void DrawPart(SKCanvas canvas, SKRect sourceFraction, SKRect dest, SKPaint? paint);
}

/// <summary>A picture recorded from vector commands (an SVG, or code).</summary>
public sealed class PictureSprite : Sprite
{
    // Its images are made at about the size they show, so mipmaps would buy nothing; building them for each draw
    // took half of a drawn frame.
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private readonly SKPicture _picture;
    private readonly SKRect _cull;
    private const int MaxImages = 4;

    /// <summary>The images made of the picture, the one drawn last first.</summary>
    private readonly List<(SKSizeI Size, SKImage Image)> _images = [];

    /// <summary>Every picture that holds images; weakly, so that a picture nobody shows can still be collected.</summary>
    private static readonly List<WeakReference<PictureSprite>> s_holding = [];

    /// <summary>Pictures that made their first image since the last release; a queue, so a draw never waits on a release.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentQueue<WeakReference<PictureSprite>> s_started = new();

    /// <summary>Counts full scene changes; a picture notes the count when it is drawn.</summary>
    private static long s_screen;

    private long _drawnOnScreen;

    public PictureSprite(SKPicture picture, SKSize size)
    {
        _picture = picture;
        _cull = picture.CullRect;
        Size = size;
    }

    /// <summary>Records a picture drawn by code into a box of the given size (origin top left, y down).</summary>
    public static PictureSprite Record(SKSize size, Action<SKCanvas> draw, float bleed = 0)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-bleed, -bleed, size.Width + bleed, size.Height + bleed));
        draw(canvas);
        return new PictureSprite(recorder.EndRecording(), new SKSize(size.Width + 2 * bleed, size.Height + 2 * bleed));
    }

    public override SKSize Size { get; }

    public SKPicture Picture => _picture;

    public override void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint) =>
        DrawPart(canvas, new SKRect(0, 0, 1, 1), dest, paint);

    public override void DrawPart(SKCanvas canvas, SKRect f, SKRect dest, SKPaint? paint)
    {
        var m = canvas.TotalMatrix;
        var scale = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        var fullW = dest.Width / Math.Max(1e-4f, f.Width);
        var fullH = dest.Height / Math.Max(1e-4f, f.Height);
        var px = new SKSizeI(Math.Clamp((int)MathF.Ceiling(fullW * scale), 1, 4096), Math.Clamp((int)MathF.Ceiling(fullH * scale), 1, 4096));
        // Tests run hosts on several threads that may share a cached picture; the lock also keeps its image
        // from being released while it is drawn.
        lock (_picture)
        {
            _drawnOnScreen = Interlocked.Read(ref s_screen);
            var image = ImageFor(px);
            var src = new SKRect(f.Left * image.Width, f.Top * image.Height, f.Right * image.Width, f.Bottom * image.Height);
            canvas.DrawImage(image, src, dest, Sampling, paint);
        }
    }

    /// <summary>
    /// Called when a screen replaces every scene: frees the images of the pictures that were not drawn on this
    /// screen or the one before it. Pictures are shared by the screens that show them and kept for the run, so
    /// without this every room once visited would keep its art in memory; a picture shown again is made again.
    /// The pictures of the lobby, which lies between any two rooms, stay.
    /// </summary>
    public static void ReleaseIdleImages()
    {
        var screen = Interlocked.Increment(ref s_screen);
        lock (s_holding)
        {
            while (s_started.TryDequeue(out var started)) s_holding.Add(started);
            s_holding.RemoveAll(held =>
            {
                if (!held.TryGetTarget(out var sprite)) return true;
                lock (sprite._picture)
                {
                    if (sprite._drawnOnScreen >= screen - 2) return false;
                    sprite.ReleaseImages();
                    return true;
                }
            });
        }
    }

    /// <summary>How many images the picture holds now.</summary>
    public int ImageCount
    {
        get
        {
            lock (_picture) return _images.Count;
        }
    }

    private void ReleaseImages()
    {
        foreach (var (_, image) in _images) image.Dispose();
        _images.Clear();
    }

    private SKImage ImageFor(SKSizeI px)
    {
        // Re-render only when the picture shows noticeably larger, or much smaller, than an image it has,
        // so tweened scales stay cheap. A picture shown at several sizes at once (an icon in a list and in a
        // header) keeps an image for each, rather than making them over again every frame.
        for (var i = 0; i < _images.Count; i++)
        {
            var (size, cached) = _images[i];
            if (size.Width < px.Width - 1 || size.Height < px.Height - 1 || size.Width > px.Width * 1.6f + 2) continue;
            if (i > 0)
            {
                _images.RemoveAt(i);
                _images.Insert(0, (size, cached));
            }
            return cached;
        }
        if (_images.Count == MaxImages)
        {
            _images[^1].Image.Dispose();
            _images.RemoveAt(_images.Count - 1);
        }
        var info = new SKImageInfo(px.Width, px.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.Scale(px.Width / _cull.Width, px.Height / _cull.Height);
        c.Translate(-_cull.Left, -_cull.Top);
        c.DrawPicture(_picture);
        var image = surface.Snapshot();
        if (_images.Count == 0) s_started.Enqueue(new WeakReference<PictureSprite>(this));
        _images.Insert(0, (px, image));
        return image;
    }
}

/// <summary>A decoded bitmap, e.g. a downloaded picture.</summary>
public sealed class ImageSprite(SKImage image) : Sprite
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public SKImage Image { get; } = image;
    public override SKSize Size => new(Image.Width, Image.Height);

    public override void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint) =>
        canvas.DrawImage(Image, dest, Sampling, paint);

    public override void DrawPart(SKCanvas canvas, SKRect f, SKRect dest, SKPaint? paint) =>
        canvas.DrawImage(Image, new SKRect(f.Left * Image.Width, f.Top * Image.Height, f.Right * Image.Width, f.Bottom * Image.Height), dest, Sampling, paint);
}
