using SkiaSharp;

namespace Tallyburst.Desktop;

/// <summary>
/// Skia drawing through the window's GL context. A frame is drawn into a kept image of the window's size, which
/// holds the last frame, so that a frame draws only what changed; the image is then copied to the window's
/// framebuffer, whose back buffer holds nothing once it has been shown.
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
            _width = width;
            _height = height;
        }
        return _kept!.Canvas;
    }

    public void End(IReadOnlyList<SKRectI> drawn)
    {
        using var frame = _kept!.Snapshot();
        _window!.Canvas.DrawImage(frame, 0, 0, Exact, _copy);
        _window.Flush();
        _context.Flush();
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
