using System.Diagnostics;
using SkiaSharp;
using Tallyburst.Engine.Hosting;
using Tallyburst.Game;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Tools.Bench;

/// <summary>The process's memory after each of five rounds through every scene, each scene built, played and drawn.</summary>
internal static class MemoryRounds
{
    public static List<long> Measure(IReadOnlyList<SoakScene> scenes, int rounds = 5)
    {
        using var session = ToolSession.Start(seed: 3);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var script = GameCommands.Add(new PlayScript(session.Host, TextWriter.Null), session);
        var after = new List<long>();
        for (var round = 0; round < rounds; round++)
        {
            foreach (var scene in scenes)
            {
                script.Run(["load " + GameApp.FirstScene, scene.OpenLine]);
                for (var i = 0; i < 30; i++)
                {
                    session.Host.Step();
                    session.Host.Stage.Render(surface.Canvas, 1280, 720);
                }
            }
            script.Run(["load " + GameApp.FirstScene, "wait 1"]);
            after.Add(Resident());
            Console.Error.WriteLine($"bench:   round {round + 1}: {Ms.Bytes(after[^1])}, of it the managed heap {Ms.Bytes(GC.GetTotalMemory(false))} ({Ms.Bytes(GC.GetGCMemoryInfo().TotalCommittedBytes)} committed)");
        }
        return after;
    }

    private static long Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return self.WorkingSet64;
    }
}
