using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Tallyburst.Engine;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Desktop;

/// <summary>
/// The native window: logic at a fixed 60 frames a second; drawing at most as often as the display refreshes,
/// whatever the driver does with the sync hint, and only when something changed: the last frame is kept, and a
/// frame draws again only the rectangles where the scene differs from it. Escape is the back key; minimising
/// pauses and draws nothing; closing, or a termination signal, quits.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    /// <summary>The refresh rate taken when the display reports none.</summary>
    private const int FallbackRefresh = 60;

    /// <summary>
    /// How many logic frames the loop may run ahead of real time to take work handed over at once: a chain of
    /// requests, each sent by the frame that takes the reply before it, runs at the server's pace, not one a frame.
    /// </summary>
    private const int MostFramesAhead = 6;

    /// <summary>
    /// Whether the logic, owed the given seconds (less than none when it is ahead), may take a frame early: only while
    /// a screen is on its way, behind its cover or not yet shown, where frames that come unevenly are not seen.
    /// </summary>
    private static bool MayLead(Stage stage, double owed) => stage.Scenes.IsLoading && owed >= FrameTime.FrameSeconds * (1 - MostFramesAhead);

    /// <summary>How often a minimised window looks at its events and signals.</summary>
    private const int MinimisedPollMs = 100;

    private readonly FrameDamage _damage = new();
    private IWindowSurface _surface;
    private WindowRenderer _renderer;
    private volatile bool _closeAsked;

    private GameWindow(WindowRenderer renderer, string? glName)
    {
        _renderer = renderer;
        _surface = NewSurface(renderer);
        _damage.MakeLayer = _surface.NewLayer;
        GlName = glName;
    }

    /// <summary>
    /// Opens the window, drawing with Skia on its GL context unless <paramref name="renderer"/> says otherwise, or
    /// unless that GL is a software rasteriser: there Skia's CPU renderer draws, for on such a GL every pass Skia
    /// makes (a blur, a layer, the window's copy) wakes all the rasteriser's threads, and a keno draw or a spinning
    /// slot cost two to four times the processor time of the CPU renderer showing only what it drew (the benchmark
    /// compares the two).
    /// </summary>
    public static GameWindow Open(string title, Func<byte[]> icon, WindowRenderer? renderer = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Always-run: a minimised window still returns from its event poll, so that it sees a termination signal.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(1280, 720, title);
        if (!Raylib.IsWindowReady()) throw new WindowException("The window could not be opened: no display is available.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(480, 270);
        SetIcon(icon());
        var glName = GlRenderer.Name();
        return new GameWindow(renderer ?? (GlRenderer.IsSoftware(glName) ? WindowRenderer.Cpu : WindowRenderer.Gl), glName);
    }

    /// <summary>The renderer string of the window's GL, where it could be read.</summary>
    public string? GlName { get; }

    /// <summary>How the window draws; changing it starts the next frame whole on the new path.</summary>
    public WindowRenderer Renderer
    {
        get => _renderer;
        set
        {
            if (value == _renderer) return;
            // The retained layer lives where the old surface drew: it goes first.
            _damage.MakeLayer = static _ => null;
            _surface.Dispose();
            _surface = NewSurface(value);
            _damage.MakeLayer = _surface.NewLayer;
            _renderer = value;
            _damage.Forget();
        }
    }

    /// <summary>The line the log gets about how the window draws.</summary>
    public string RendererNote => (_renderer == WindowRenderer.Cpu ? "Drawing with Skia's CPU renderer" : "Drawing with Skia on GL")
        + $"; the window's GL is {GlName ?? "unknown"}" + (GlRenderer.IsSoftware(GlName) ? ", a software rasteriser." : ".");

    private static IWindowSurface NewSurface(WindowRenderer renderer) =>
        renderer == WindowRenderer.Cpu ? new RasterWindowSurface() : new SkiaWindowSurface();

    /// <summary>Frames drawn and presented; for the benchmark's figures and the log's count. May be read from any thread.</summary>
    public long FramesDrawn => Interlocked.Read(ref _framesDrawn);

    private long _framesDrawn;

    /// <summary>After each drawn frame, the seconds it took to find what changed, draw it and present it.</summary>
    public Action<double>? FrameDrawn { get; set; }

    /// <summary>The display's refresh rate, or 60 when it reports none.</summary>
    public static int RefreshRate
    {
        get
        {
            var rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
            return rate > 0 ? rate : FallbackRefresh;
        }
    }

    /// <summary>The bytes Skia keeps on the window's GL (none when it draws with its CPU renderer).</summary>
    internal long DeviceCacheBytes => (_surface as SkiaWindowSurface)?.CacheBytes ?? 0;

    /// <summary>
    /// Whether the GL textures of freed pictures are left to Skia's cache when a screen replaces every scene, rather
    /// than deleted; for the benchmark's comparison only.
    /// </summary>
    internal bool KeepsFreedTextures { get; set; }

    /// <summary>Whether the last run saw the window minimised.</summary>
    internal bool WasMinimised { get; private set; }

    /// <summary>Quits at the next frame, as the close button does; may be called from any thread.</summary>
    public void AskToClose() => _closeAsked = true;

    /// <summary>Runs the stage until it quits, or for the given time (the benchmark's runs).</summary>
    public void Run(Stage stage, TimeSpan? limit = null)
    {
        var input = new WindowInput(stage);
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        // The window's first logic frame is due at once: a start does not sleep a frame before its first step.
        var owed = FramesDrawn == 0 ? FrameTime.FrameSeconds : 0.0;
        var interval = 1.0 / RefreshRate;
        var lastDrawn = double.NegativeInfinity;
        bool focused = Raylib.IsWindowFocused();
        _damage.Forget();
        WasMinimised = false;
        stage.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        ProbeBackBuffer(stage.Log);
        // A screen waiting to show is drawn once on the GL context, so that its first frame finds its images there.
        stage.DeviceSurface = (width, height) => (_surface as SkiaWindowSurface)?.Offscreen(width, height);
        if (!KeepsFreedTextures) stage.ReleaseDeviceMemory = () => (_surface as SkiaWindowSurface)?.ReleaseUnused();
        while (!stage.QuitRequested && (limit is not { } most || clock.Elapsed < most))
        {
            if (_closeAsked || Raylib.WindowShouldClose())
            {
                stage.Quit();
                break;
            }
            var now = clock.Elapsed.TotalSeconds;
            var elapsed = now - last;
            last = now;

            if (Raylib.IsWindowMinimized())
            {
                // Nothing shows: nothing is drawn and no logic runs; the loop only wakes for events and signals.
                if (!stage.Paused) stage.Log.Info("The window is minimised: nothing is drawn until it is restored.");
                stage.SetPaused(true);
                WasMinimised = true;
                Thread.Sleep(MinimisedPollMs);
                Raylib.PollInputEvents();
                continue;
            }
            if (stage.Paused)
            {
                stage.SetPaused(false);
                elapsed = 0;
                _damage.Forget();
            }
            // A window that comes to the front may have lost what covered it.
            if ((bool)Raylib.IsWindowFocused() != focused)
            {
                focused = !focused;
                _damage.Forget();
            }

            var width = Raylib.GetRenderWidth();
            var height = Raylib.GetRenderHeight();
            input.Poll(width, height);

            // Logic keeps a fixed rate; after a long stall it catches up a few frames, not all of them.
            owed = Math.Min(owed + elapsed, FrameTime.FrameSeconds * 5);
            var stepped = false;
            // While a screen is on its way, work handed over meanwhile (a server's reply) is taken by a logic frame
            // at once, not at the next tick: that frame comes early, the logic never more than a few frames ahead of
            // real time, and the frames after it wait the longer, so that the rate over a second stays the same.
            if (MayLead(stage, owed) && owed < FrameTime.FrameSeconds && stage.HasHandOver)
            {
                // With nothing on screen yet (a first screen held until its start is done), no frame is seen: the
                // early frame is not set against real time, and the next one is due a frame from now.
                var unseen = stage.Scenes.Loaded.Count == 0;
                stage.Step();
                owed = unseen ? Math.Min(owed, 0) : owed - FrameTime.FrameSeconds;
                stepped = true;
            }
            while (owed >= FrameTime.FrameSeconds)
            {
                stage.Step();
                owed -= FrameTime.FrameSeconds;
                stepped = true;
            }

            var drawStart = clock.Elapsed.TotalSeconds;
            // Never faster than the display refreshes, with a little slack for a sleep that wakes early; nothing
            // changes between two logic frames, and a frame in which no pixel changed is neither drawn nor presented.
            if (stepped && drawStart - lastDrawn >= interval * 0.9 && _damage.Collect(stage, width, height))
            {
                Raylib.BeginDrawing();
                var canvas = _surface.Begin(width, height);
                stage.Render(canvas, width, height, _damage);
                _surface.End(_damage.Regions);
                Raylib.EndDrawing();
                lastDrawn = drawStart;
                Interlocked.Increment(ref _framesDrawn);
                FrameDrawn?.Invoke(clock.Elapsed.TotalSeconds - drawStart);
            }
            else Raylib.PollInputEvents();

            // Sleep until the next logic frame is due.
            var wait = FrameTime.FrameSeconds - owed - (clock.Elapsed.TotalSeconds - now);
            if (wait > 0.001)
            {
                // As far ahead of real time as it may go, the loop only sleeps; otherwise it wakes for work handed over.
                if (MayLead(stage, owed)) stage.WaitForHandOver(TimeSpan.FromSeconds(wait));
                else Thread.Sleep(TimeSpan.FromSeconds(wait));
            }
        }
        stage.DeviceSurface = null;
        stage.ReleaseDeviceMemory = null;
    }

    /// <summary>
    /// Readies the window's drawing while the program still waits for its game (its server, its state): the back
    /// buffer probed, and the backdrop drawn once through the kept frame, so that the game's first frame, on the way
    /// to its first screen, does neither.
    /// </summary>
    public void Prime(ILog log)
    {
        ProbeBackBuffer(log);
        Raylib.BeginDrawing();
        _surface.Begin(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()).Clear(PrimeShade);
        _surface.End([]);
        Raylib.EndDrawing();
        _damage.Forget();
    }

    /// <summary>The backdrop's shade, as the probe and the game's first frame fill the window.</summary>
    private static readonly SKColor PrimeShade = new(12, 6, 28);

    /// <summary>
    /// Finds, once for each surface, whether the window's back buffer keeps the frame it showed (then a frame copies
    /// only what it drew); three frames of the backdrop's shade, before the first one of the game.
    /// </summary>
    private void ProbeBackBuffer(ILog log)
    {
        if (_surface is not { Probed: false } surface) return;
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        for (var step = 0; step < 3; step++)
        {
            Raylib.BeginDrawing();
            surface.Probe(step, width, height);
            if (step < 2) Raylib.EndDrawing();
        }
        Raylib.EndDrawing();
        log.Info(surface.KeepsBackBuffer
            ? "The window's back buffer keeps what it showed: a frame copies only what it drew."
            : "The window's back buffer does not keep what it showed: a frame copies the whole kept frame.");
        _damage.Forget();
    }

    /// <summary>
    /// The plainest window there is, for the benchmark's baseline: cleared and presented at the display's rate,
    /// nothing drawn and no logic run, for the given time or until it is closed. Hands each frame's clear and
    /// present, in seconds, to <see cref="FrameDrawn"/>; returns the frames presented.
    /// </summary>
    public long RunBare(TimeSpan? limit = null)
    {
        var clock = Stopwatch.StartNew();
        var interval = 1.0 / RefreshRate;
        var next = 0.0;
        long frames = 0;
        var backdrop = new Color(12, 6, 28, 255);
        while (!_closeAsked && !Raylib.WindowShouldClose() && (limit is not { } most || clock.Elapsed < most))
        {
            var start = clock.Elapsed.TotalSeconds;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(backdrop);
            Raylib.EndDrawing();
            frames++;
            FrameDrawn?.Invoke(clock.Elapsed.TotalSeconds - start);
            next = Math.Max(next + interval, clock.Elapsed.TotalSeconds - interval);
            var wait = next - clock.Elapsed.TotalSeconds;
            if (wait > 0.001) Thread.Sleep(TimeSpan.FromSeconds(wait));
        }
        // What the window showed is gone: the next run of the game draws its frame whole.
        _damage.Forget();
        return frames;
    }

    private static void SetIcon(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        _damage.Dispose();
        _surface.Dispose();
        Raylib.CloseWindow();
    }
}

internal sealed class WindowException(string message) : Exception(message);
