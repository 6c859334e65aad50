using SkiaSharp;

namespace Tallyburst.Desktop;

/// <summary>
/// Skia drawing through the window's GL context. A frame is drawn into a kept image of the window's size, which
/// holds the last frame, so that a frame draws only what changed; the image is then copied to the window's
/// framebuffer. Where the window's back buffer still holds the frame just shown once it has been presented (as a
/// software rasteriser's does, found by <see cref="Probe"/>), only the rectangles drawn are copied: on such a
/// rasteriser the whole window's copy costs more than the rest of a small frame together.
/// </summary>
internal sealed class SkiaWindowSurface : IWindowSurface
{
    private const uint GlRgba8 = 0x8058;
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest, SKMipmapMode.None);
    private readonly GRContext _context;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private GRBackendRenderTarget? _target;
    private SKSurface? _window;
    private SKSurface? _kept;
    private int _width, _height;
    private bool _keepsBackBuffer;
    private SKColor _probeColour;

    public SkiaWindowSurface()
    {
        var glInterface = GRGlInterface.Create() ?? throw new InvalidOperationException("OpenGL is not available for drawing.");
        _context = GRContext.CreateGl(glInterface) ?? throw new InvalidOperationException("Skia could not use the window's OpenGL context.");
    }

    public SKCanvas Begin(int width, int height)
    {
        _context.ResetContext();
        if (_window == null || width != _width || height != _height)
        {
            _kept?.Dispose();
            _window?.Dispose();
            _target?.Dispose();
            _target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, GlRgba8));
            _window = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                      ?? throw new InvalidOperationException("Skia could not draw to the window.");
            _kept = SKSurface.Create(_context, false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
                    ?? throw new InvalidOperationException("Skia could not keep a frame of the window's size.");
            // A back buffer of a new size holds nothing yet: the frame drawn into it is the whole one.
            _width = width;
            _height = height;
        }
        return _kept!.Canvas;
    }

    /// <summary>A surface of the given size on the window's GL context, drawn on outside a frame.</summary>
    public SKSurface? Offscreen(int width, int height)
    {
        _context.ResetContext();
        return SKSurface.Create(_context, false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    public bool Probed { get; private set; }

    public void Probe(int step, int width, int height)
    {
        Begin(width, height);
        var shades = IWindowSurface.ProbeShades;
        if (step < shades.Length)
        {
            _probeColour = shades[step];
            _window!.Canvas.Clear(_probeColour);
            _window.Flush();
            _context.Flush();
            return;
        }
        var info = new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixel = new SKBitmap(info);
        var read = _window!.ReadPixels(info, pixel.GetPixels(), info.RowBytes, width / 2, height / 2);
        _keepsBackBuffer = read && pixel.GetPixel(0, 0) == _probeColour;
        Probed = true;
    }

    public bool KeepsBackBuffer => _keepsBackBuffer;

    public void End(IReadOnlyList<SKRectI> drawn)
    {
        using var frame = _kept!.Snapshot();
        var whole = !_keepsBackBuffer || drawn.Count == 0 || (drawn.Count == 1 && drawn[0].Width >= _width && drawn[0].Height >= _height);
        if (whole) _window!.Canvas.DrawImage(frame, 0, 0, Exact, _copy);
        else
            foreach (var r in drawn)
            {
                var rect = SKRect.Create(r.Left, r.Top, r.Width, r.Height);
                _window!.Canvas.DrawImage(frame, rect, rect, Exact, _copy);
            }
        _window!.Flush();
        _context.Flush();
    }

    /// <summary>A texture of the same context, so that copying from it into the kept frame stays on the GPU side.</summary>
    public SKSurface? NewLayer(SKImageInfo info) => SKSurface.Create(_context, false, info.WithColorType(SKColorType.Rgba8888));

    /// <summary>
    /// Deletes the textures that no picture still alive can use again: those of freed images, which Skia otherwise
    /// keeps for reuse up to its cache's limit. Called once a screen has replaced every scene; on a software
    /// rasteriser each is the process's own memory.
    /// </summary>
    public void ReleaseUnused()
    {
        _context.ResetContext();
        // A freed image's texture loses its key at the next flush; only then does it count as reusable.
        _context.Flush();
        _context.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>The bytes of the textures and buffers Skia keeps on the window's GL, in use or cached.</summary>
    public long CacheBytes
    {
        get
        {
            _context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Dispose()
    {
        _kept?.Dispose();
        _window?.Dispose();
        _target?.Dispose();
        _copy.Dispose();
        // The textures of every image drawn, the kept frame's and the shaders are deleted while the window's GL
        // context is still current; disposing alone abandons them to the context (the renderer's switch keeps it).
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
    }
}
