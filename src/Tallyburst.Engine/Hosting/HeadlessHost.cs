using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Audio;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Engine.Hosting;

/// <summary>
/// Runs the real scenes with no window: a manual clock, a seeded random source, no sound, and real pointer events
/// sent to points of the canvas, so a press on a covered, hidden or disabled control does what it would in the window.
/// </summary>
public sealed class HeadlessHost
{
    /// <param name="clock">The clock to run on, for a test whose game state was made on it; default: a new one at <paramref name="start"/>.</param>
    public HeadlessHost(SceneCatalog catalog, int seed = 1, ILog? log = null, DateTimeOffset? start = null, ManualClock? clock = null)
    {
        Clock = clock ?? new ManualClock(start ?? new DateTimeOffset(2026, 12, 28, 12, 0, 0, TimeSpan.Zero));
        Log = log ?? new MemoryLog();
        Stage = new Stage(catalog, new StageServices(Clock, new SeededRandom(seed), Log, new SilentAudioOutput()));
    }

    public HeadlessHost(Stage stage, ManualClock clock, ILog log)
    {
        Stage = stage;
        Clock = clock;
        Log = log;
    }

    public Stage Stage { get; }
    public ManualClock Clock { get; }
    public ILog Log { get; }

    /// <summary>Something outside the frame loop that must be given a chance to run (e.g. finished web replies).</summary>
    public Action? Pump { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Pump?.Invoke();
            Clock.Advance(TimeSpan.FromSeconds(FrameTime.FrameSeconds));
            Stage.Step();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime.FrameSeconds - 1e-6));

    /// <summary>Steps until the condition holds; false if it did not within the given game time.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 30, bool realWait = false)
    {
        var frames = (int)(maxSeconds / FrameTime.FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
            // Replies of a real server arrive on other threads; give them a moment in real time.
            if (realWait && i % 4 == 0) Thread.Sleep(1);
        }
        return condition();
    }

    public void PointerDown(Vector2 canvas) => Stage.Input.PointerDown(canvas);
    public void PointerMove(Vector2 canvas) => Stage.Input.PointerMove(canvas);
    public void PointerUp(Vector2 canvas) => Stage.Input.PointerUp(canvas);

    /// <summary>Presses and releases at a canvas point, a frame apart, as a mouse would.</summary>
    public void Click(Vector2 canvas)
    {
        PointerMove(canvas);
        PointerDown(canvas);
        Step();
        PointerUp(canvas);
        Step();
    }

    /// <summary>Clicks the centre of the first shown node of this name; false if no such node is on screen.</summary>
    public bool Click(string name)
    {
        var node = FindShown(name);
        if (node == null) return false;
        Click(CentreOf(node));
        return true;
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerMove(from);
        PointerDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        PointerUp(to);
        Step();
    }

    public void Key(Input.Key key)
    {
        Stage.Input.KeyPressed(key);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.TextTyped(text);
        Step();
    }

    public Node? FindShown(string name)
    {
        var scenes = Stage.Scenes.Loaded;
        for (var i = scenes.Count - 1; i >= 0; i--)
        {
            var node = scenes[i].Descendants().Prepend(scenes[i]).FirstOrDefault(n => n.Name == name && n.ActiveInHierarchy);
            if (node != null) return node;
        }
        return null;
    }

    public static Vector2 CentreOf(Node node) => node.ToCanvas(Vector2.Zero);

    /// <summary>Every shown label's text, top scene first.</summary>
    public IEnumerable<string> VisibleTexts() => Stage.Scenes.Loaded.Reverse()
        .SelectMany(s => s.Descendants())
        .Where(n => n.ActiveInHierarchy)
        .OfType<Label>()
        .Select(l => l.Text)
        .Where(t => t.Length > 0);

    /// <summary>Every shown, enabled button's name, top scene first.</summary>
    public IEnumerable<string> VisibleButtons() => Stage.Scenes.Loaded.Reverse()
        .SelectMany(s => s.Descendants())
        .Where(n => n.ActiveInHierarchy)
        .OfType<Button>()
        .Select(b => b.Enabled ? b.Name : b.Name + " (disabled)");

    public SKImage Snapshot(int width = 1920, int height = 1080)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Stage.Render(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public void SavePng(string path, int width = 1920, int height = 1080)
    {
        using var image = Snapshot(width, height);
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
