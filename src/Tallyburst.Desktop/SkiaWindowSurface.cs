using SkiaSharp;

namespace Tallyburst.Desktop;

/// <summary>Skia drawing straight into the window's default framebuffer through the current GL context.</summary>
internal sealed class SkiaWindowSurface : IDisposable
{
    private const uint GlRgba8 = 0x8058;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private int _width, _height;

    public SkiaWindowSurface()
    {
        var glInterface = GRGlInterface.Create() ?? throw new InvalidOperationException("OpenGL is not available for drawing.");
        _context = GRContext.CreateGl(glInterface) ?? throw new InvalidOperationException("Skia could not use the window's OpenGL context.");
    }

    /// <summary>The canvas for this frame, re-made when the framebuffer size has changed.</summary>
    public SKCanvas Begin(int width, int height)
    {
        _context.ResetContext();
        if (_surface == null || width != _width || height != _height)
        {
            _surface?.Dispose();
            _target?.Dispose();
            _target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                       ?? throw new InvalidOperationException("Skia could not draw to the window.");
            _width = width;
            _height = height;
        }
        return _surface.Canvas;
    }

    public void End() => _context.Flush();

    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _context.Dispose();
    }
}
