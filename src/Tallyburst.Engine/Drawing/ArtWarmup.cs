using SkiaSharp;

namespace Tallyburst.Engine.Drawing;

/// <summary>
/// Renders a loading scene's pictures on worker threads while the frames go on. The scene is drawn on no pixels,
/// as its first frame will draw it; each picture that has no image yet for the size it will show is handed to a
/// worker instead of being rendered in that frame. The load goes on once a drawing finds every image made.
/// </summary>
public sealed class ArtWarmup
{
    [ThreadStatic] private static ArtWarmup? t_current;

    private readonly List<Task> _jobs = [];
    private readonly HashSet<(PictureSprite, SKSizeI)> _queued = [];
    private bool _deferred;
    private bool _sketching;

    /// <summary>The warm-up whose drawing runs on this thread, if any.</summary>
    internal static ArtWarmup? Current => t_current;

    /// <summary>Some picture is still being rendered.</summary>
    public bool Busy => _jobs.Exists(j => !j.IsCompleted);

    /// <summary>Draws once with pictures deferred; true when nothing was left to render.</summary>
    public bool Pass(Action draw)
    {
        _deferred = false;
        var outer = t_current;
        t_current = this;
        try
        {
            draw();
        }
        finally
        {
            t_current = outer;
        }
        return !_deferred;
    }

    /// <summary>
    /// Draws once with the pictures still being made left out (and any new one handed to a worker like the rest),
    /// so that nothing is rendered in the drawing; for a drawing ahead of the pictures.
    /// </summary>
    public void Sketch(Action draw)
    {
        _sketching = true;
        try
        {
            Pass(draw);
        }
        finally
        {
            _sketching = false;
        }
    }

    /// <summary>Until disposed, pictures on this thread are rendered where they are drawn (e.g. into a recording).</summary>
    internal static Suspension Suspend()
    {
        var outer = t_current;
        t_current = null;
        return new Suspension(outer);
    }

    internal readonly struct Suspension(ArtWarmup? outer) : IDisposable
    {
        public void Dispose() => t_current = outer;
    }

    /// <summary>
    /// Takes a picture to render on a worker; false when it was handed over before, in which case its image is
    /// made where it is drawn (it was made and dropped again, or its rendering failed), unless this is a sketch.
    /// </summary>
    internal bool Defer(PictureSprite sprite, SKSizeI px)
    {
        if (!_queued.Add((sprite, px))) return _sketching;
        _jobs.Add(Task.Run(() => sprite.Prepare(px)));
        _deferred = true;
        return true;
    }
}
