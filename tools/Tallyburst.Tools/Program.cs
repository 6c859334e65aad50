using System.CommandLine;

namespace Tallyburst.Tools;

/// <summary>Developer tools: screenshots of every screen, scripted and random play, returns, players' records and speed figures.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // As the program starts.
        Engine.Diagnostics.NativeHeap.Configure();
        Server.GameServer.ConfigureProcess();
        var root = new RootCommand("Tallyburst developer tools.")
        {
            ShotsCommand.Create(),
            PlayCommand.Create(),
            ReturnsCommand.Create(),
            HandsCommand.Create(),
            ClawCommand.Create(),
            RecordCommand.Create(),
            BlackjackCommand.Create(),
            Soak.SoakCommand.Create(),
            Bench.BenchCommand.Create(),
            Bench.StartupProbe.Create(),
            Bench.MemoryRounds.Create(),
            Faults.FaultServerCommand.Create(),
        };
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var error in parsed.Errors) Console.Error.WriteLine($"tools: {error.Message}");
            return 2;
        }
        return parsed.Invoke();
    }
}
