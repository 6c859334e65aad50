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

    /// <summary>Set when something asked the program to end (the popup's quit, the window's close).</summary>
    public bool QuitRequested { get; private set; }

    public event Action? Quitting;

    /// <summary>Raised when the window is minimised (true) or restored (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Work the game wants done once per frame before the scenes update (e.g. reply queues).</summary>
    public event Action? BeforeUpdate;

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

    public static Vector2 CanvasToPixel(Vector2 canvas, int pixelWidth, int pixelHeight)
    {
        var (scale, ox, oy) = Fit(pixelWidth, pixelHeight);
        return new Vector2(canvas.X * scale + ox, -canvas.Y * scale + oy);
    }

    /// <summary>Draws every loaded scene onto a canvas of the given pixel size.</summary>
    public void Render(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        var (scale, ox, oy) = Fit(pixelWidth, pixelHeight);
        canvas.Clear(new SKColor(12, 6, 28));
        var save = canvas.Save();
        canvas.Translate(ox, oy);
        canvas.Scale(scale);
        var visible = new SKRect(-ox / scale, -oy / scale, ox / scale, oy / scale);
        var ctx = new DrawContext(canvas, scale, visible, Fonts.Instance);
        var loaded = Scenes.Loaded;
        if (loaded.Count > 0 && loaded[0].Active) loaded[0].DrawBackdrop(ctx);
        for (var i = 0; i < loaded.Count; i++) loaded[i].DrawTree(ctx);
        canvas.RestoreToCount(save);
    }
}
