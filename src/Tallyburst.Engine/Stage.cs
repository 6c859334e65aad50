using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Audio;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Engine;

/// <summary>What a host hands to the stage: the clock, the random source, the log and the sound output.</summary>
public sealed record StageServices(TimeProvider Clock, IRandom Random, ILog Log, IAudioOutput Audio);

/// <summary>
/// The running game: scenes, time, input and drawing on one thread. A host (the window, or a headless test host)
/// calls <see cref="Step"/> once per logic frame of 1/60 s and <see cref="Render"/> when it wants a picture.
/// </summary>
public sealed class Stage
{
    public const float CanvasWidth = 1920, CanvasHeight = 1080;

    /// <summary>Canvas units per world (physics) unit.</summary>
    public const float UnitsPerWorld = 108;

    public Stage(SceneCatalog catalog, StageServices services)
    {
        Services = services;
        Log = services.Log;
        Random = services.Random;
        Clock = services.Clock;
        Time = new FrameTime();
        Scheduler = new Scheduler(Time, Log);
        Tweens = new TweenRunner(Time, Log);
        Scenes = new SceneDirector(this, catalog, Log);
        Input = new InputRouter(Scenes);
        Audio = services.Audio;
    }

    public StageServices Services { get; }
    public ILog Log { get; }
    public IRandom Random { get; }
    public TimeProvider Clock { get; }
    public FrameTime Time { get; }
    public Scheduler Scheduler { get; }
    public TweenRunner Tweens { get; }
    public SceneDirector Scenes { get; }
    public InputRouter Input { get; }
    public IAudioOutput Audio { get; }
    public bool Paused { get; private set; }

    /// <summary>
    /// Whether a scene loaded over frames waits for what its build reads while the frames go on, and has its
    /// pictures rendered on worker threads before it shows, so that its first frame only draws images and the
    /// frames of the load stay short. A window sets it; a test host leaves it off, so that a load takes the same
    /// frames every time.
    /// </summary>
    public bool WarmsArt { get; set; }

    /// <summary>
    /// For a window that draws on a device (GL): makes a surface of the given pixel size there. A first screen is
    /// drawn on one, unseen, once while workers make its pictures (without them) and once it waits to show with them
    /// made, so that the device's programs for its drawing are made and its images reach the device while it waits
    /// rather than in its first frame.
    /// </summary>
    public Func<int, int, SKSurface?>? DeviceSurface { get; set; }

    /// <summary>
    /// For a window that draws on a device: gives back the device's memory that nothing on screen holds, once a
    /// screen has replaced every scene and the pictures of the screens before it are freed.
    /// </summary>
    public Action? ReleaseDeviceMemory { get; set; }

    /// <summary>
    /// Whether a screen that replaces every scene hands the memory of the screens before it back to the system
    /// (<see cref="Diagnostics.NativeHeap.GiveBack"/>): a blocking collection of some 10 to 30 ms in that frame. The
    /// program sets it; a test host leaves it off, as its hosts share one heap and load many screens.
    /// </summary>
    public bool GivesBackMemory { get; set; }

    // The window's size at the last drawing: the size the pictures of a loading scene are made for.
    private (int Width, int Height)? _view;

    /// <summary>
    /// How far the window shows beyond the canvas on each side, in canvas units, at the last drawing: zero at
    /// 16:9, the bands above and below on a squarer window, those left and right on a wider one.
    /// </summary>
    public SKSize Spare
    {
        get
        {
            if (_view is not var (width, height) || width <= 0 || height <= 0) return SKSize.Empty;
            var (scale, _, _) = Fit(width, height);
            return new SKSize(MathF.Max(0, (width / scale - CanvasWidth) / 2), MathF.Max(0, (height / scale - CanvasHeight) / 2));
        }
    }

    /// <summary>Set when something asked the program to end (the popup's quit, the window's close).</summary>
    public bool QuitRequested { get; private set; }

    public event Action? Quitting;

    /// <summary>Raised when the window is minimised (true) or restored (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Work the game wants done once per frame before the scenes update (e.g. reply queues).</summary>
    public event Action? BeforeUpdate;

    private readonly ManualResetEventSlim _handedOver = new();

    /// <summary>
    /// Says that work done on another thread now waits for the game thread (a server's reply in its queue), so that
    /// a host waiting for its next logic frame may take that frame at once instead of at its tick. Any thread.
    /// </summary>
    public void HandOver() => _handedOver.Set();

    /// <summary>Waits up to <paramref name="most"/> for work handed over (see <see cref="HandOver"/>); true when some waits.</summary>
    public bool WaitForHandOver(TimeSpan most) => _handedOver.Wait(most);

    /// <summary>Whether work has been handed over since the last logic frame began, for the next one to take.</summary>
    public bool HasHandOver => _handedOver.IsSet;

    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quitting?.Invoke();
    }

    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;
        Paused = paused;
        Scenes.Pause(paused);
        PauseChanged?.Invoke(paused);
    }

    /// <summary>One logic frame.</summary>
    public void Step()
    {
        // Cleared before the frame takes what was handed over: what comes meanwhile sets it again for the frame after.
        _handedOver.Reset();
        Time.Advance();
        Scenes.Tick();
        BeforeUpdate?.Invoke();
        Scenes.Update(Time.DeltaTime);
        Scheduler.Tick();
        Tweens.Tick();
    }

    /// <summary>How the 1920 x 1080 canvas sits in a window of the given pixel size: scale and centre offset.</summary>
    public static (float Scale, float OffsetX, float OffsetY) Fit(int pixelWidth, int pixelHeight)
    {
        var scale = Math.Min(pixelWidth / CanvasWidth, pixelHeight / CanvasHeight);
        return (scale, pixelWidth / 2f, pixelHeight / 2f);
    }

    /// <summary>Converts a window pixel position to a canvas position (origin centre, y up).</summary>
    public static Vector2 PixelToCanvas(Vector2 pixel, int pixelWidth, int pixelHeight)
    {
        var (scale, ox, oy) = Fit(pixelWidth, pixelHeight);
        return new Vector2((pixel.X - ox) / scale, -(pixel.Y - oy) / scale);
    }

    /// <summary>
    /// Tells the stage the window's pixel size before it has drawn: a screen loaded in the first frames, before the
    /// first drawing, then has its pictures made by workers for that size rather than all in its first frame.
    /// </summary>
    public void Resize(int pixelWidth, int pixelHeight) => _view = (pixelWidth, pixelHeight);

    /// <summary>Draws every loaded scene onto a canvas of the given pixel size.</summary>
    public void Render(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        _view = (pixelWidth, pixelHeight);
        canvas.Clear(Backdrop);
        var loaded = Scenes.Loaded;
        Draw(canvas, pixelWidth, pixelHeight, loaded.Count > 0 && loaded[0].Active ? loaded[0] : null, loaded);
    }

    /// <summary>
    /// Draws only the given device rectangles of the frame over what the canvas already holds, each exactly as a
    /// whole frame would draw it there; with <see cref="FrameDamage"/>, for a window that keeps its last frame.
    /// </summary>
    public void Render(SKCanvas canvas, int pixelWidth, int pixelHeight, FrameDamage damage)
    {
        _view = (pixelWidth, pixelHeight);
        var loaded = Scenes.Loaded;
        var backdrop = loaded.Count > 0 && loaded[0].Active ? loaded[0] : null;
        damage.LayerDrawn = false;
        if (damage.LayerDue) damage.DrawLayer(layer => DrawLayer(layer, pixelWidth, pixelHeight, damage));
        var held = damage.Layer;
        foreach (var region in damage.Regions)
        {
            var save = canvas.Save();
            canvas.ClipRect(region);
            if (held != null)
            {
                // What the layer holds is one copy; the rest is drawn over it.
                CopyLayer(canvas, held, region, damage.Covers, 0);
                Draw(canvas, pixelWidth, pixelHeight, null, loaded, damage, region, Layering.Live);
            }
            else
            {
                canvas.Clear(Backdrop);
                Draw(canvas, pixelWidth, pixelHeight, backdrop, loaded, region.Width * region.Height == pixelWidth * pixelHeight ? null : damage, region);
            }
            canvas.RestoreToCount(save);
        }
    }

    /// <summary>
    /// Draws what the retained layer of the kept frame holds, as the last <see cref="FrameDamage.Collect"/> chose
    /// it (the backdrop and the nodes that lie beneath everything that changes), in the rectangles of it due this
    /// frame: the whole window when it was chosen anew. The stage draws it onto the layer's own surface
    /// (<see cref="FrameDamage.LayerDrawn"/>); a count of the pixels a frame fills draws it again onto its own canvas.
    /// </summary>
    public void DrawLayer(SKCanvas canvas, int pixelWidth, int pixelHeight, FrameDamage damage)
    {
        var loaded = Scenes.Loaded;
        var backdrop = loaded.Count > 0 && loaded[0].Active ? loaded[0] : null;
        foreach (var region in damage.LayerRegions)
        {
            var save = canvas.Save();
            canvas.ClipRect(region);
            canvas.Clear(Backdrop);
            Draw(canvas, pixelWidth, pixelHeight, backdrop, loaded, damage, region, Layering.Layer);
            canvas.RestoreToCount(save);
        }
    }

    // Copies the layer into the rectangle, but for what the covers from the given one on paint opaque over it.
    private static void CopyLayer(SKCanvas canvas, SKImage layer, SKRectI rect, IReadOnlyList<SKRectI> covers, int from)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        for (var i = from; i < covers.Count; i++)
        {
            var cover = covers[i];
            if (cover.Left >= rect.Right || cover.Right <= rect.Left || cover.Top >= rect.Bottom || cover.Bottom <= rect.Top) continue;
            var cut = SKRectI.Intersect(rect, cover);
            // Above the cover, below it, and left and right of it between those.
            CopyLayer(canvas, layer, new SKRectI(rect.Left, rect.Top, rect.Right, cut.Top), covers, i + 1);
            CopyLayer(canvas, layer, new SKRectI(rect.Left, cut.Bottom, rect.Right, rect.Bottom), covers, i + 1);
            CopyLayer(canvas, layer, new SKRectI(rect.Left, cut.Top, cut.Left, cut.Bottom), covers, i + 1);
            CopyLayer(canvas, layer, new SKRectI(cut.Right, cut.Top, rect.Right, cut.Bottom), covers, i + 1);
            return;
        }
        var r = SKRect.Create(rect.Left, rect.Top, rect.Width, rect.Height);
        canvas.DrawImage(layer, r, r, ImageSampling.Nearest, s_copy);
    }

    private static readonly SKColor Backdrop = new(12, 6, 28);
    private static readonly SKPaint s_copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>
    /// Draws a loading scene on no pixels as it will be drawn once shown, its pictures handed to workers; true once
    /// nothing is left to render (or there is nothing to warm).
    /// </summary>
    internal bool WarmArt(SceneLoad load)
    {
        if (!WarmsArt || _view is not var (width, height) || load.Scene is not { } scene) return true;
        load.Warmup ??= new ArtWarmup();
        if (load.Warmup.Busy)
        {
            // While workers make a first screen's pictures, the screen is sketched once where the window draws
            // (its pictures left out), so that the device makes its programs for the rest of it meanwhile.
            if (!load.Sketched && load.OverlaysBefore != null && DeviceSurface is { } make && make(width, height) is { } surface)
            {
                load.Sketched = true;
                using (surface)
                {
                    var under = !load.Additive || Scenes.Loaded.Count == 0;
                    load.Warmup.Sketch(() => Draw(surface.Canvas, width, height, under ? scene : null, [scene]));
                    surface.Flush();
                }
            }
            return false;
        }
        // A scene whose drawing makes new pictures every time would never be done; it shows after a few tries.
        if (++load.WarmupPasses > 12) return true;
        using var canvas = new SKNoDrawCanvas(width, height);
        var bottom = !load.Additive || Scenes.Loaded.Count == 0;
        return load.Warmup.Pass(() => Draw(canvas, width, height, bottom ? scene : null, [scene]));
    }

    /// <summary>Draws a loading scene once on a surface of the device the window draws on, as its first frame will; see <see cref="DeviceSurface"/>.</summary>
    internal void DrawAhead(SceneLoad load)
    {
        if (DeviceSurface is not { } make || _view is not var (width, height) || load.Scene is not { } scene) return;
        using var surface = make(width, height);
        if (surface == null) return;
        var bottom = !load.Additive || Scenes.Loaded.Count == 0;
        Draw(surface.Canvas, width, height, bottom ? scene : null, [scene]);
        surface.Flush();
    }

    private void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight, Scene? backdrop, IReadOnlyList<Scene> scenes,
        FrameDamage? damage = null, SKRectI pass = default, Layering layering = Layering.All)
    {
        using var drawing = Scenes.Screens.Drawing();
        var (scale, ox, oy) = Fit(pixelWidth, pixelHeight);
        var save = canvas.Save();
        canvas.Translate(ox, oy);
        canvas.Scale(scale);
        var visible = new SKRect(-ox / scale, -oy / scale, ox / scale, oy / scale);
        var ctx = new DrawContext(canvas, scale, visible, Fonts.Instance) { Damage = damage, Pass = pass, Layering = layering };
        backdrop?.DrawBackdrop(ctx);
        for (var i = 0; i < scenes.Count; i++) scenes[i].DrawTree(ctx);
        canvas.RestoreToCount(save);
    }
}
