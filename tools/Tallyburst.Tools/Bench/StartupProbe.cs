using System.CommandLine;
using System.Diagnostics;
using Tallyburst.Desktop;
using Tallyburst.Engine;
using Tallyburst.Game;
using Tallyburst.Game.Core;
using Tallyburst.Game.Lobby;

namespace Tallyburst.Tools.Bench;

/// <summary>
/// Process start to something usable: a child process opens a bare window, or starts the game (its server,
/// state and lobby) in the window, and says "ready" once the first such frame is on screen. The same child
/// also shows the game minimised, so that what a minimised game costs is measured on its own process.
/// </summary>
internal static class StartupProbe
{
    private const string Ready = "ready";
    private const string Minimised = "minimised";

    /// <summary>The child's side; hidden from the command list.</summary>
    public static Command Create()
    {
        var what = new Argument<string>("WHAT") { Description = "window, lobby, minimised or bare" };
        var command = new Command("bench-start", "A child of the benchmark: a bare window or the lobby, then quits; or the lobby minimised, or the plainest window (bare), until it is stopped.") { what };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(what) == Minimised)
                return RunMinimised();
            if (parsed.GetValue(what) == "bare")
            {
                // The baseline of a measure of the process from outside: cleared and presented at the cap until stopped.
                using var bare = GameWindow.Open("Tallyburst", () => GameApp.IconPng());
                bare.RunBare();
                return 0;
            }
            var lobby = parsed.GetValue(what) == "lobby";
            // As the program starts: the SVG reader first, then the server and the game while the window opens.
            if (lobby)
            {
                _ = Engine.Drawing.ArtLibrary.WarmUp();
                _ = Engine.Hosting.CodeWarmup.CompileAsync((typeof(GameWindow).Assembly, ["Tallyburst.Desktop"]));
            }
            var starting = lobby ? Task.Run(() => ToolSession.Start(seed: 3, window: true)) : null;
            using var window = GameWindow.Open("Tallyburst", () => GameApp.IconPng());
            // As the program does: the window readies its drawing while the game starts.
            if (lobby) window.Prime(new Engine.Diagnostics.MemoryLog());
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

    /// <summary>The game as the program runs it, its lobby usable and shown three seconds, then minimised through the window manager until stopped.</summary>
    private static int RunMinimised()
    {
        var starting = Task.Run(() => ToolSession.Start(seed: 3, window: true));
        using var window = GameWindow.Open("Tallyburst", () => GameApp.IconPng());
        using var session = starting.GetAwaiter().GetResult();
        var stage = session.Host.Stage;
        var step = TimeSpan.FromMilliseconds(250);
        for (var i = 0; i < 120 && !Usable(stage); i++) window.Run(stage, step);
        // A player looks at the lobby a moment before minimising it, as the idle figures let it play out.
        window.Run(stage, TimeSpan.FromSeconds(3));
        Raylib_cs.Raylib.MinimizeWindow();
        for (var i = 0; i < 40 && !window.WasMinimised; i++) window.Run(stage, step);
        if (!window.WasMinimised) return 3;
        Console.WriteLine(Minimised);
        Console.Out.Flush();
        window.Run(stage);
        return 0;
    }

    /// <summary>
    /// The cores a minimised game uses: its own process, from three seconds after it has gone from the screen (its
    /// start's own work, the pictures its workers make and the runtime's later compiling, done), over the stretch;
    /// null where the display minimises no window.
    /// </summary>
    public static double? MeasureMinimised(TimeSpan stretch)
    {
        using var child = Process.Start(Child(Minimised))!;
        _ = child.StandardError.ReadToEndAsync();
        try
        {
            string? line;
            while ((line = child.StandardOutput.ReadLine()) != null && line != Minimised) { }
            if (line != Minimised) return null;
            Thread.Sleep(3000);
            child.Refresh();
            var cpu = child.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            Thread.Sleep(stretch);
            child.Refresh();
            return (child.TotalProcessorTime - cpu).TotalSeconds / clock.Elapsed.TotalSeconds;
        }
        finally
        {
            if (!child.HasExited) child.Kill(entireProcessTree: true);
            child.WaitForExit(10_000);
        }
    }

    private static ProcessStartInfo Child(string what) => ChildProcess("bench-start", what);

    /// <summary>This tools program again, in a child process, with its output read by the caller.</summary>
    public static ProcessStartInfo ChildProcess(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Started through "dotnet Tallyburst.Tools.dll", the child needs the assembly named first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(StartupProbe).Assembly.Location);
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>
    /// The lobby alone on screen, its start with the server done (the player registered, the record and the settings
    /// in) and its loading panel gone, so that nothing is loading over it and a press reaches it.
    /// </summary>
    private static bool Usable(Stage stage) =>
        stage.Scenes.Loaded is [LobbyScene { Manager: { } lobby }] && SessionAccess.Of(stage.Scenes).check_version == 2 && !lobby.View.Loading.Active;

    /// <summary>
    /// The median times in milliseconds from starting the child to its "ready", of the bare window and of the lobby,
    /// their runs taken in turn so that both meet the same load on the machine.
    /// </summary>
    public static (double Bare, double Lobby) Measure(int times = 3)
    {
        var bare = new List<double>();
        var lobby = new List<double>();
        for (var i = 0; i < times; i++)
        {
            bare.Add(Once("window"));
            lobby.Add(Once("lobby"));
        }
        return (new Samples(bare).Median, new Samples(lobby).Median);
    }

    private static double Once(string what)
    {
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(Child(what))!;
        _ = child.StandardError.ReadToEndAsync();
        string? line;
        while ((line = child.StandardOutput.ReadLine()) != null && line != Ready) { }
        var elapsed = clock.Elapsed.TotalMilliseconds;
        if (!child.WaitForExit(30_000)) child.Kill();
        if (line != Ready) throw new InvalidOperationException($"the {what} child never became ready (exit {child.ExitCode})");
        return elapsed;
    }
}
