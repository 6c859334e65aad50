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

    /// <summary>Whether <see cref="Probe"/> has run to its end on this surface.</summary>
    bool Probed { get; }

    /// <summary>Whether only the drawn rectangles are shown each frame, the rest of the window's back buffer kept.</summary>
    bool KeepsBackBuffer { get; }

    /// <summary>
    /// One of the frames that find whether the back buffer keeps what was shown: the first two fill it with two
    /// shades of the backdrop and are presented; the third reads it back before drawing. The next frame is drawn whole.
    /// </summary>
    void Probe(int step, int width, int height);

    /// <summary>The two shades of the backdrop that the probe's first two frames fill the back buffer with.</summary>
    static readonly SKColor[] ProbeShades = [new(12, 6, 28), new(13, 7, 29)];
}

/// <summary>How the window draws: Skia on the window's GL context, or Skia's own CPU renderer with one upload a frame.</summary>
public enum WindowRenderer
{
    Gl,
    Cpu,
}
