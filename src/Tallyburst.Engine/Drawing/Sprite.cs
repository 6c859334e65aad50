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

    /// <summary>Changes whenever the picture's pixels change, so that the nodes showing it are drawn again.</summary>
    public virtual int Version => 0;

    /// <summary>Draws the part of the picture given in fractions of its size (0..1) into dest.</summary>
    public abstract void DrawPart(SKCanvas canvas, SKRect sourceFraction, SKRect dest, SKPaint? paint);
}

/// <summary>A picture recorded from vector commands (an SVG, or code).</summary>
public sealed class PictureSprite : Sprite
{
    // Its images are made at about the size they show, so mipmaps would buy nothing; building them for each draw
    // took half of a drawn frame. Most are drawn at their own size, and so unfiltered (ImageSampling).
    private static readonly SKSamplingOptions Sampling = ImageSampling.Smooth;
    private readonly SKPicture _picture;
    private readonly SKRect _cull;
    private const int MaxImages = 4;

    /// <summary>The images made of the picture, the one drawn last first.</summary>
    private readonly List<(SKSizeI Size, SKImage Image)> _images = [];

    // For each image, the pixels that hold anything, with a pixel of clear margin: a draw leaves out the rest.
    private readonly Dictionary<SKImage, SKRectI> _inks = new(ReferenceEqualityComparer.Instance);

    /// <summary>Every picture that holds images; weakly, so that a picture nobody shows can still be collected.</summary>
    private static readonly List<WeakReference<PictureSprite>> s_holding = [];

    /// <summary>Pictures that made their first image since the last release; a queue, so a draw never waits on a release.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentQueue<WeakReference<PictureSprite>> s_started = new();

    /// <summary>The stage whose drawing runs on this thread, by its count of screens; none outside a stage's drawing.</summary>
    [ThreadStatic] private static ScreenCount? t_drawingFor;

    /// <summary>
    /// For each stage that drew the picture, its count of screens at the last drawing. Weakly, so that a stage that
    /// is gone holds nothing; several stages share the pictures (tests side by side, a tool's several games).
    /// </summary>
    private readonly List<(WeakReference<ScreenCount> Stage, long Screen)> _drawnOn = [];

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
        // What goes into a recording is drawn there and then, never left for later.
        using (ArtWarmup.Suspend()) draw(canvas);
        return new PictureSprite(recorder.EndRecording(), new SKSize(size.Width + 2 * bleed, size.Height + 2 * bleed));
    }

    public override SKSize Size { get; }

    public SKPicture Picture => _picture;

    public override void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint) =>
        DrawPart(canvas, new SKRect(0, 0, 1, 1), dest, paint);

    /// <summary>
    /// Until the scope is disposed, pictures drawn on this thread go down as their vectors rather than as images of
    /// their own: for a recording that is turned into one image as a whole, so that what it holds is rendered once,
    /// at the size the recording shows, and not first at the size of the recording's own units.
    /// </summary>
    public static VectorScope AsVectors()
    {
        t_vectorDepth++;
        return default;
    }

    public readonly struct VectorScope : IDisposable
    {
        public void Dispose() => t_vectorDepth--;
    }

    [ThreadStatic] private static int t_vectorDepth;

    internal static ShowingScope DrawnFor(ScreenCount screens)
    {
        var outer = t_drawingFor;
        t_drawingFor = screens;
        return new ShowingScope(outer);
    }

    internal readonly struct ShowingScope(ScreenCount? outer) : IDisposable
    {
        public void Dispose() => t_drawingFor = outer;
    }

    // Under the picture's lock.
    private void NoteDrawn()
    {
        if (t_drawingFor is not { } screens) return;
        var now = screens.Shown;
        for (var i = 0; i < _drawnOn.Count; i++)
            if (_drawnOn[i].Stage.TryGetTarget(out var stage) && stage == screens)
            {
                _drawnOn[i] = (_drawnOn[i].Stage, now);
                return;
            }
        _drawnOn.Add((new WeakReference<ScreenCount>(screens), now));
    }

    // Under the picture's lock: forgets what the stage that moved on, and stages that are gone, noted; true while
    // some stage drew the picture on its current screen or the one before it.
    private bool StillShown(ScreenCount movedOn, long screen)
    {
        _drawnOn.RemoveAll(d => !d.Stage.TryGetTarget(out var stage) || (stage == movedOn && d.Screen < screen - 2));
        return _drawnOn.Count > 0;
    }

    public override void DrawPart(SKCanvas canvas, SKRect f, SKRect dest, SKPaint? paint)
    {
        if (t_vectorDepth > 0)
        {
            DrawVectors(canvas, f, dest, paint);
            return;
        }
        var m = canvas.TotalMatrix;
        var scale = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        var fullW = dest.Width / Math.Max(1e-4f, f.Width);
        var fullH = dest.Height / Math.Max(1e-4f, f.Height);
        // A part's size over its fraction gives the whole again only to within rounding: the parts of one picture
        // must come to the same whole, or each would make an image of its own.
        var px = new SKSizeI(Math.Clamp((int)MathF.Ceiling(fullW * scale - 0.01f), 1, 4096), Math.Clamp((int)MathF.Ceiling(fullH * scale - 0.01f), 1, 4096));
        // Tests run hosts on several threads that may share a cached picture, and a loading scene's pictures are
        // rendered by workers; the image is drawn under the lock, so that no other thread drops it meanwhile
        // and a release of idle images cannot free it mid-draw.
        lock (_picture)
        {
            NoteDrawn();
            if (ImageFor(px) is not { } image) return;
            var src = new SKRect(f.Left * image.Width, f.Top * image.Height, f.Right * image.Width, f.Bottom * image.Height);
            var sampling = ImageSampling.For(canvas, src, dest, Sampling);
            // Only what holds ink is drawn: a glow's or a frame's clear margins cost pixels and, to the window,
            // damage where nothing shows.
            if (!Trim(image, ref src, ref dest, paint)) return;
            canvas.DrawImage(image, src, dest, sampling, paint);
        }
    }

    private bool Trim(SKImage image, ref SKRect src, ref SKRect dest, SKPaint? paint)
    {
        if (paint != null && paint.BlendMode != SKBlendMode.SrcOver) return true;
        if (!_inks.TryGetValue(image, out var ink) || ink == new SKRectI(0, 0, image.Width, image.Height)) return true;
        var trimmed = SKRect.Intersect(src, ink);
        if (trimmed.IsEmpty) return false;
        if (trimmed == src) return true;
        var sx = dest.Width / src.Width;
        var sy = dest.Height / src.Height;
        dest = new SKRect(dest.Left + (trimmed.Left - src.Left) * sx, dest.Top + (trimmed.Top - src.Top) * sy,
            dest.Left + (trimmed.Right - src.Left) * sx, dest.Top + (trimmed.Bottom - src.Top) * sy);
        src = trimmed;
        return true;
    }

    // The pixels of an image that are not wholly clear, with a pixel's margin (for filtering), or the whole image.
    private static SKRectI InkOf(SKImage image)
    {
        var whole = new SKRectI(0, 0, image.Width, image.Height);
        using var pixels = image.PeekPixels();
        if (pixels == null || pixels.BytesPerPixel != 4) return whole;
        var data = pixels.GetPixelSpan();
        int left = image.Width, top = image.Height, right = -1, bottom = -1;
        for (var y = 0; y < image.Height; y++)
        {
            var row = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(data.Slice(y * pixels.RowBytes, image.Width * 4));
            // Premultiplied: a clear pixel is all zeros.
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            var last = row.LastIndexOfAnyExcept(0u);
            if (top > y) top = y;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, last);
        }
        if (right < 0) return SKRectI.Empty;
        return SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 2, bottom + 2), whole);
    }

    /// <summary>
    /// Called when a stage's screen replaces every scene: frees the images of the pictures that were not drawn on
    /// that stage's screen or the one before it, and that no other stage drew on its own last two. Pictures are shared by the screens that show them and kept for the run, so
    /// without this every room once visited would keep its art in memory; a picture shown again is made again.
    /// The pictures of the lobby, which lies between any two rooms, stay.
    /// </summary>
    internal static void ReleaseIdleImages(ScreenCount screens)
    {
        var screen = screens.Next();
        lock (s_holding)
        {
            while (s_started.TryDequeue(out var started)) s_holding.Add(started);
            s_holding.RemoveAll(held =>
            {
                if (!held.TryGetTarget(out var sprite)) return true;
                lock (sprite._picture)
                {
                    if (sprite.StillShown(screens, screen)) return false;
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
        _inks.Clear();
    }

    /// <summary>
    /// Draws the whole picture with the pixels of its image on the device's own, for fine strokes that an image
    /// drawn half a pixel off would blur. Where the canvas is rotated or skewed it draws as <see cref="Draw"/>.
    /// </summary>
    public void DrawCrisp(SKCanvas canvas, SKRect dest, SKPaint? paint)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.ScaleX <= 0 || m.ScaleY <= 0 || m.Persp0 != 0 || m.Persp1 != 0 || t_vectorDepth > 0)
        {
            Draw(canvas, dest, paint);
            return;
        }
        var px = new SKSizeI(Math.Clamp((int)MathF.Ceiling(dest.Width * m.ScaleX), 1, 4096), Math.Clamp((int)MathF.Ceiling(dest.Height * m.ScaleY), 1, 4096));
        lock (_picture)
        {
            NoteDrawn();
            if (ImageFor(px) is not { } image) return;
            if (Math.Abs(image.Width - px.Width) > 1 || Math.Abs(image.Height - px.Height) > 1)
            {
                canvas.DrawImage(image, dest, Sampling, paint);
                return;
            }
            var centre = m.MapPoint(new SKPoint(dest.MidX, dest.MidY));
            var left = MathF.Round(centre.X - image.Width / 2f);
            var top = MathF.Round(centre.Y - image.Height / 2f);
            var save = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(image, left, top, ImageSampling.Nearest, paint);
            canvas.RestoreToCount(save);
        }
    }

    // The image for a size, made here unless a warm-up takes it to a worker (then null: nothing is drawn yet).
    private SKImage? ImageFor(SKSizeI px)
    {
        if (Cached(px) is { } image) return image;
        if (ArtWarmup.Current?.Defer(this, px) == true) return null;
        image = Render(px);
        Keep(px, image, InkOf(image));
        return image;
    }

    /// <summary>Makes the image for a size in device pixels ahead of its first drawing; on any thread.</summary>
    internal void Prepare(SKSizeI px)
    {
        var image = Render(px);
        var ink = InkOf(image);
        lock (_picture)
        {
            if (Cached(px) == null) Keep(px, image, ink);
            else image.Dispose();
        }
    }

    private void DrawVectors(SKCanvas canvas, SKRect f, SKRect dest, SKPaint? paint)
    {
        var sx = dest.Width / Math.Max(1e-4f, f.Width) / _cull.Width;
        var sy = dest.Height / Math.Max(1e-4f, f.Height) / _cull.Height;
        var m = SKMatrix.CreateTranslation(dest.Left - f.Left * _cull.Width * sx, dest.Top - f.Top * _cull.Height * sy)
            .PreConcat(SKMatrix.CreateScale(sx, sy))
            .PreConcat(SKMatrix.CreateTranslation(-_cull.Left, -_cull.Top));
        var save = canvas.Save();
        canvas.ClipRect(dest);
        canvas.DrawPicture(_picture, in m, paint);
        canvas.RestoreToCount(save);
    }

    private SKImage? Cached(SKSizeI px)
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
        return null;
    }

    private void Keep(SKSizeI px, SKImage image, SKRectI ink)
    {
        _inks[image] = ink;
        if (_images.Count == MaxImages)
        {
            _inks.Remove(_images[^1].Image);
            _images[^1].Image.Dispose();
            _images.RemoveAt(_images.Count - 1);
        }
        if (_images.Count == 0) s_started.Enqueue(new WeakReference<PictureSprite>(this));
        _images.Insert(0, (px, image));
    }

    private SKImage Render(SKSizeI px)
    {
        // The platform's own pixel order: Skia fills it on its fast path, where other orders take several times
        // as long for the same gradients and paths.
        var info = new SKImageInfo(px.Width, px.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.Scale(px.Width / _cull.Width, px.Height / _cull.Height);
        c.Translate(-_cull.Left, -_cull.Top);
        c.DrawPicture(_picture);
        return surface.Snapshot();
    }
}

/// <summary>A decoded bitmap, e.g. a downloaded picture.</summary>
public sealed class ImageSprite(SKImage image) : Sprite
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public SKImage Image { get; } = image;
    public override SKSize Size => new(Image.Width, Image.Height);

    public override void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint) =>
        DrawPart(canvas, new SKRect(0, 0, 1, 1), dest, paint);

    public override void DrawPart(SKCanvas canvas, SKRect f, SKRect dest, SKPaint? paint)
    {
        var src = new SKRect(f.Left * Image.Width, f.Top * Image.Height, f.Right * Image.Width, f.Bottom * Image.Height);
        canvas.DrawImage(Image, src, dest, ImageSampling.For(canvas, src, dest, Sampling), paint);
    }
}
