using System.CommandLine;
using System.Diagnostics;
using Tallyburst.Desktop;
using Tallyburst.Engine;
using Tallyburst.Game;

namespace Tallyburst.Tools.Bench;

/// <summary>
/// Process start to something usable: a child process opens a bare window, or starts the game (its server,
/// state and lobby) in the window, and says "ready" once the first such frame is on screen.
/// </summary>
internal static class StartupProbe
{
    private const string Ready = "ready";

    /// <summary>The child's side; hidden from the command list.</summary>
    public static Command Create()
    {
        var what = new Argument<string>("WHAT") { Description = "window or lobby" };
        var command = new Command("bench-start", "A child of the benchmark: a bare window or the lobby, then quits.") { what };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            var lobby = parsed.GetValue(what) == "lobby";
            // As the program starts: the server and the game while the window opens.
            var starting = lobby ? Task.Run(() => ToolSession.Start(seed: 3, window: true)) : null;
            using var window = GameWindow.Open("Tallyburst", () => GameApp.IconPng());
            using var session = starting?.GetAwaiter().GetResult();
            var stage = session?.Host.Stage ?? EmptyScene.NewStage();
            window.FrameDrawn = _ =>
            {
                if (lobby && !Usable(stage)) return;
                Console.WriteLine(Ready);
                Console.Out.Flush();
                stage.Quit();
            };
            window.Run(stage);
            return 0;
        });
        return command;
    }

    /// <summary>The lobby alone on screen, nothing still loading over it.</summary>
    private static bool Usable(Stage stage) => stage.Scenes.Loaded is [{ Name: GameApp.FirstScene }];

    /// <summary>The median time in milliseconds from starting the child to its "ready".</summary>
    public static double Measure(string what, int times = 3)
    {
        var all = new List<double>();
        for (var i = 0; i < times; i++)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            // Started through "dotnet Tallyburst.Tools.dll", the child needs the assembly named first.
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(StartupProbe).Assembly.Location);
            start.ArgumentList.Add("bench-start");
            start.ArgumentList.Add(what);
            var clock = Stopwatch.StartNew();
            using var child = Process.Start(start)!;
            _ = child.StandardError.ReadToEndAsync();
            string? line;
            while ((line = child.StandardOutput.ReadLine()) != null && line != Ready) { }
            var elapsed = clock.Elapsed.TotalMilliseconds;
            if (!child.WaitForExit(30_000)) child.Kill();
            if (line != Ready) throw new InvalidOperationException($"the {what} child never became ready (exit {child.ExitCode})");
            all.Add(elapsed);
        }
        return new Samples(all).Median;
    }
}
