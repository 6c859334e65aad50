using SkiaSharp;

namespace Tallyburst.Desktop;

/// <summary>
/// Where a frame is drawn: a kept image of the window's size that holds the last frame, so that a frame draws only
/// what changed, then shown in the window.
/// </summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas of the kept frame, made again (empty) when the framebuffer size has changed.</summary>
    SKCanvas Begin(int width, int height);

    /// <summary>Shows the kept frame in the window; <paramref name="drawn"/> are the device rectangles drawn into it since the last.</summary>
    void End(IReadOnlyList<SKRectI> drawn);

    /// <summary>A surface for the retained layer beneath what moves, which the kept frame copies from cheaply.</summary>
    SKSurface? NewLayer(SKImageInfo info);
}

/// <summary>How the window draws: Skia on the window's GL context, or Skia's own CPU renderer with one upload a frame.</summary>
public enum WindowRenderer
{
    Gl,
    Cpu,
}
