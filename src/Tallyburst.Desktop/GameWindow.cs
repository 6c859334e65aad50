using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Tallyburst.Engine;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Desktop;

/// <summary>
/// The native window: logic at a fixed 60 frames a second, drawing as often as the display allows.
/// Escape is the back key; minimising pauses; closing, or a termination signal, quits.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private readonly SkiaWindowSurface _surface;
    private volatile bool _closeAsked;

    private GameWindow(SkiaWindowSurface surface) => _surface = surface;

    public static GameWindow Open(string title, Func<byte[]> icon)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, title);
        if (!Raylib.IsWindowReady()) throw new WindowException("The window could not be opened: no display is available.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(480, 270);
        SetIcon(icon());
        return new GameWindow(new SkiaWindowSurface());
    }

    /// <summary>Frames drawn; for the frame-time figures of the benchmark.</summary>
    public long FramesDrawn { get; private set; }

    public Action<double>? FrameDrawn { get; set; }

    /// <summary>Quits at the next frame, as the close button does; may be called from any thread.</summary>
    public void AskToClose() => _closeAsked = true;

    public void Run(Stage stage)
    {
        var input = new WindowInput(stage);
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var owed = 0.0;
        while (!stage.QuitRequested)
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
                stage.SetPaused(true);
                Raylib.PollInputEvents();
                Thread.Sleep(50);
                continue;
            }
            if (stage.Paused)
            {
                stage.SetPaused(false);
                elapsed = 0;
            }

            var width = Raylib.GetRenderWidth();
            var height = Raylib.GetRenderHeight();
            input.Poll(width, height);

            // Logic keeps a fixed rate; after a long stall it catches up a few frames, not all of them.
            owed = Math.Min(owed + elapsed, FrameTime.FrameSeconds * 5);
            while (owed >= FrameTime.FrameSeconds)
            {
                stage.Step();
                owed -= FrameTime.FrameSeconds;
            }

            var drawStart = clock.Elapsed.TotalSeconds;
            Raylib.BeginDrawing();
            var canvas = _surface.Begin(width, height);
            stage.Render(canvas, width, height);
            canvas.Flush();
            _surface.End();
            Raylib.EndDrawing();
            FramesDrawn++;
            FrameDrawn?.Invoke(clock.Elapsed.TotalSeconds - drawStart);
        }
    }

    private static void SetIcon(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        _surface.Dispose();
        Raylib.CloseWindow();
    }
}

internal sealed class WindowException(string message) : Exception(message);
