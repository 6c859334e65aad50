using System.Diagnostics;
using Tallyburst.Desktop;
using Tallyburst.Engine;

namespace Tallyburst.Tools.Bench;

/// <summary>What a stretch of the game's own window at 1280 x 720 came to.</summary>
/// <param name="FrameMs">Each drawn frame's work: finding what changed, drawing it and presenting it.</param>
/// <param name="Cores">Processor time of the whole process (drawing threads included) over wall time.</param>
/// <param name="FramesPerSecond">Frames presented a second.</param>
internal sealed record WindowRun(Samples FrameMs, double Cores, double FramesPerSecond);

/// <summary>Runs the game's own window as the program runs it, for a stretch of real time after three settling seconds.</summary>
internal static class WindowFrames
{
    // Long enough for the runtime to have compiled again, on its own thread, what a screen runs each frame: a screen
    // of a game that has run a while pays that no more.
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);

    /// <param name="eachFrame">Runs after each drawn frame, settling included (a hand at the controls).</param>
    public static WindowRun Measure(GameWindow window, Stage stage, TimeSpan stretch, Action? eachFrame = null)
    {
        window.FrameDrawn = eachFrame == null ? null : _ => eachFrame();
        window.Run(stage, Settle);
        var times = new List<double>();
        window.FrameDrawn = seconds =>
        {
            times.Add(seconds);
            eachFrame?.Invoke();
        };
        var process = Process.GetCurrentProcess();
        process.Refresh();
        var cpu = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        window.Run(stage, stretch);
        var wall = clock.Elapsed.TotalSeconds;
        process.Refresh();
        var cores = (process.TotalProcessorTime - cpu).TotalSeconds / wall;
        window.FrameDrawn = null;
        return new WindowRun(new Samples(times.Select(s => s * 1000)), cores, times.Count / wall);
    }

    /// <summary>The plainest window (cleared and presented at the same cap, nothing else) over the same stretch.</summary>
    public static WindowRun MeasureBare(GameWindow window, TimeSpan stretch)
    {
        window.RunBare(Settle);
        var times = new List<double>();
        window.FrameDrawn = times.Add;
        var process = Process.GetCurrentProcess();
        process.Refresh();
        var cpu = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        window.RunBare(stretch);
        var wall = clock.Elapsed.TotalSeconds;
        process.Refresh();
        var cores = (process.TotalProcessorTime - cpu).TotalSeconds / wall;
        window.FrameDrawn = null;
        return new WindowRun(new Samples(times.Select(s => s * 1000)), cores, times.Count / wall);
    }

    /// <summary>
    /// The work times in milliseconds of the next drawn frames, up to the given number or half a minute;
    /// <paramref name="eachFrame"/> runs after each drawn frame with its count.
    /// </summary>
    public static List<double> Times(GameWindow window, Stage stage, int frames, Action<int> eachFrame)
    {
        var times = new List<double>(frames);
        window.FrameDrawn = seconds =>
        {
            times.Add(seconds * 1000);
            eachFrame(times.Count);
        };
        var clock = Stopwatch.StartNew();
        while (times.Count < frames && clock.Elapsed < TimeSpan.FromSeconds(30)) window.Run(stage, TimeSpan.FromMilliseconds(250));
        window.FrameDrawn = null;
        return times;
    }
}
