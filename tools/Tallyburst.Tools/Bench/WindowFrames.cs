using System.Diagnostics;
using Tallyburst.Desktop;
using Tallyburst.Engine;

namespace Tallyburst.Tools.Bench;

/// <summary>
/// Frame times in the game's own window at 1280 x 720: the time from one presented frame to the next, logic
/// included, while the stage runs as the program runs it.
/// </summary>
internal static class WindowFrames
{
    public const int WarmUp = 60;

    public static Samples Measure(GameWindow window, Stage stage, int frames) => new(Times(window, stage, frames));

    /// <summary>The times of frames after the warm-up, in order; <paramref name="eachFrame"/> runs after each drawn frame with its count.</summary>
    public static List<double> Times(GameWindow window, Stage stage, int frames, Action<int>? eachFrame = null, int warmUp = WarmUp)
    {
        var times = new List<double>(frames);
        var clock = Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        var seen = 0;
        window.FrameDrawn = _ =>
        {
            var now = clock.Elapsed;
            if (seen++ >= warmUp) times.Add((now - last).TotalMilliseconds);
            last = now;
            eachFrame?.Invoke(seen);
            if (times.Count >= frames) stage.Quit();
        };
        window.Run(stage);
        window.FrameDrawn = null;
        return times;
    }
}
