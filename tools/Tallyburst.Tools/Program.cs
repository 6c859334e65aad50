using System.CommandLine;
using System.CommandLine.Help;
using Tallyburst.Tools.CommandLine;

namespace Tallyburst.Tools;

/// <summary>Developer tools: screenshots of every screen, scripted and random play, returns, players' records and speed figures.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // As the program starts.
        Engine.Diagnostics.NativeHeap.Configure();
        Server.GameServer.ConfigureProcess();
        return Run(args, Console.Out, Console.Error);
    }

    /// <summary>Runs a command line with its output and its errors on the writers given.</summary>
    internal static int Run(string[] args, TextWriter output, TextWriter error) => ToolCommandLine.Run(Root(), args, output, error);

    // The root is named as its errors are prefixed, so that the usage in the help and the errors read alike.
    private static Command Root() => new(ToolExit.Prefix, "Tallyburst developer tools.")
    {
        new HelpOption(),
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
}
