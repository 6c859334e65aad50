using System.Diagnostics;
using SkiaSharp;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Timing;
using Tallyburst.Game;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Tools.Bench;

/// <summary>What each scene costs, drawn off screen at 1280 x 720: its build, an idle frame's time and allocation.</summary>
internal sealed record SceneCost(SoakScene Scene, double BuildMs, double LongestLoadFrameMs, double IdleFrameMs, double IdleBytes);

internal static class SceneFigures
{
    private const int Width = 1280, Height = 720;

    /// <summary>A frame of the load longer than this and the loading mark visibly stops.</summary>
    public const double MarkStallMs = 100;

    /// <summary>Six seconds of a screen's logic left to itself, then two drawn, before its idle frames are counted.</summary>
    private const int OpeningFrames = 6 * 60;

    public static List<SceneCost> Measure(IReadOnlyList<SoakScene> scenes)
    {
        // As in the window: a load has its pictures rendered by workers before the scene shows.
        using var session = ToolSession.Start(seed: 3, window: true);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var host = session.Host;
        // The first scene pays for starting the engine; measure from the second build of the lobby on.
        Idle(host, surface, 60);
        var costs = new List<SceneCost>();
        foreach (var scene in scenes)
        {
            host.Stage.Scenes.Load(GameApp.FirstScene);
            Idle(host, surface, 10);
            var (build, longest) = Build(host, surface, scene);
            // Idle once what a screen does as it opens is over (the claw's prizes poured in, a wall faded in): its
            // logic runs on for that while, then two seconds are drawn before the idle frames are counted.
            host.Step(OpeningFrames);
            Idle(host, surface, 120);
            var (frameMs, bytes) = IdleFrames(host, surface, 120);
            costs.Add(new SceneCost(scene, build, longest, frameMs, bytes));
        }
        return costs;
    }

    /// <summary>From the request to the first drawn frame of the scene (its art rendered), one frame a step as the game loads.</summary>
    private static (double Total, double Longest) Build(HeadlessHost host, SKSurface surface, SoakScene scene)
    {
        var total = Stopwatch.StartNew();
        var load = host.Stage.Scenes.LoadAsync(scene.Id, additive: scene.Overlay);
        var longest = 0.0;
        while (true)
        {
            longest = Math.Max(longest, TimedFrame(host, surface));
            if (!load.IsDone) continue;
            // A panel shows once its launcher hands it its data; that frame draws its art.
            if (scene.Overlay && load.Scene != null)
            {
                GameCommands.StartPanel(load.Scene);
                longest = Math.Max(longest, TimedFrame(host, surface));
            }
            break;
        }
        return (total.Elapsed.TotalMilliseconds, longest);
    }

    private static (double FrameMs, double Bytes) IdleFrames(HeadlessHost host, SKSurface surface, int frames)
    {
        var time = Stopwatch.StartNew();
        long bytes = 0;
        for (var i = 0; i < frames; i++)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(FrameTime.FrameSeconds));
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Stage.Step();
            host.Stage.Render(surface.Canvas, Width, Height);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        surface.Flush();
        return (time.Elapsed.TotalMilliseconds / frames, (double)bytes / frames);
    }

    private static void Idle(HeadlessHost host, SKSurface surface, int frames)
    {
        for (var i = 0; i < frames; i++) Frame(host, surface);
    }

    private static double TimedFrame(HeadlessHost host, SKSurface surface)
    {
        var frame = Stopwatch.StartNew();
        Frame(host, surface);
        return frame.Elapsed.TotalMilliseconds;
    }

    private static void Frame(HeadlessHost host, SKSurface surface)
    {
        host.Step();
        host.Stage.Render(surface.Canvas, Width, Height);
        surface.Flush();
    }
}
