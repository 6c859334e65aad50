using System.CommandLine;
using System.Runtime.InteropServices;
using Tallyburst.Desktop.Audio;
using Tallyburst.Engine;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Storage;
using Tallyburst.Engine.Timing;
using Tallyburst.Game;

namespace Tallyburst.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        NativeHeap.Configure();
        Server.GameServer.ConfigureProcess();
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for settings, device id, database and log (default: the user's application data folder)." };
        var server = new Option<string?>("--server") { Description = "Address of a shared game server, e.g. http://127.0.0.1:5080 (default: a private server inside the game)." };
        var developer = new Option<bool>("--developer") { Description = "Show the games' test buttons." };
        var root = new RootCommand("Tallyburst: a casino-style game collection played for play credits.") { dataDir, server, developer };
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"tallyburst: {parsed.Errors[0].Message} (see --help)");
            return 2;
        }
        if (parsed.Action is not null && parsed.Tokens.Any(t => t.Value is "--help" or "-h" or "-?" or "--version"))
            return parsed.Invoke();

        Uri? serverUrl = null;
        var serverText = parsed.GetValue(server);
        if (serverText != null && (!Uri.TryCreate(serverText, UriKind.Absolute, out serverUrl) || serverUrl.Scheme is not ("http" or "https")))
        {
            Console.Error.WriteLine($"tallyburst: --server needs an http or https address, not '{serverText}'.");
            return 2;
        }

        // The SVG reader starts on a worker first of all, before the window and the server, and the window's own code
        // (its loop, its input, its surface) is compiled on another while the window opens.
        _ = ArtLibrary.WarmUp();
        _ = CodeWarmup.CompileAsync((typeof(Program).Assembly, ["Tallyburst.Desktop"]));
        try
        {
            return Run(new GameOptions(parsed.GetValue(dataDir) ?? DefaultDataDirectory(), serverUrl, parsed.GetValue(developer)));
        }
        catch (WindowException ex)
        {
            Console.Error.WriteLine($"tallyburst: {ex.Message}");
            return 3;
        }
        catch (DataFolderException ex)
        {
            Console.Error.WriteLine($"tallyburst: {ex.Message}");
            return 4;
        }
        catch (Exception ex) when (ex is Tallyburst.Server.Settings.ServerSettingsException or Tallyburst.Server.Data.DatabaseException)
        {
            Console.Error.WriteLine($"tallyburst: the game server cannot start: {ex.Message}");
            return 5;
        }
    }

    /// <summary>Opens the window while the server starts; if the window cannot open, the server is stopped first.</summary>
    private static GameWindow OpenBeside(Task<EmbeddedServer> starting)
    {
        try
        {
            return GameWindow.Open("Tallyburst", () => GameApp.IconPng());
        }
        catch
        {
            // The window's error is the one reported; the server's own, if any, is left behind.
            try { starting.Wait(TimeSpan.FromSeconds(30)); } catch (AggregateException) { }
            if (starting.IsCompletedSuccessfully) starting.Result.Dispose();
            throw;
        }
    }

    /// <summary>SIGUSR1 on Linux.</summary>
    private const PosixSignal UserSignal1 = (PosixSignal)10;

    private static string DefaultDataDirectory() => DataFolder.DefaultPath();

    private static int Run(GameOptions options)
    {
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new WindowException("No display is available (DISPLAY is not set).");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display && !X11Display.CanOpen())
            throw new WindowException($"No display is available (the display {display} cannot be opened).");

        using var folder = DataFolder.Open(options.DataDirectory);
        using var log = new FileLog(folder.LogPath, TimeProvider.System);
        if (log.Problem is { } problem)
            Console.Error.WriteLine($"tallyburst: {problem}");
        log.Info($"Tallyburst starting; data folder {folder.Path}");
        using var settings = new SettingsStore(folder.SettingsPath, log);
        // The lobby's pictures are read while the server and the window start.
        GameApp.ReadAhead(log);
        // Without --server the game runs its own private server on a free loopback port, on this data folder; it
        // starts while the window opens.
        // A folder without a device id has made no player yet, so an empty database there lost nothing.
        var folderIsNew = !Path.Exists(folder.DeviceIdPath);
        var starting = Task.Run(() => EmbeddedServer.StartUnlessRemote(options, folder.Path, folderIsNew, log));
        using var window = OpenBeside(starting);
        log.Info(window.RendererNote);
        var app = new GameApp(options, folder, settings, log)
        {
            // Only checked web and mail addresses reach the system's opener.
            UrlOpener = new Tallyburst.Game.Lobby.WebPage.CheckedUrlOpener(SystemOpener.Open, log),
        };
        // A termination signal (kill, the system shutting down, Ctrl+C) quits as closing the window does, so that the
        // state is saved and the posts drain; the embedded server's host would otherwise take the signal and go on.
        void QuitOnSignal(PosixSignalContext context)
        {
            context.Cancel = true;
            log.Info($"{context.Signal} received; quitting.");
            window.AskToClose();
        }
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        // For whoever looks after the program: SIGUSR1 writes the count of frames the window has presented to the
        // log, so that two counts a while apart tell how often a screen is drawn.
        using var onCount = OperatingSystem.IsLinux() ? PosixSignalRegistration.Create(UserSignal1, context =>
        {
            context.Cancel = true;
            log.Info($"Frames presented so far: {window.FramesDrawn}.");
        }) : null;
        using var audio = new RaylibAudioOutput(log);
        var stage = new Stage(app.Catalog, new StageServices(TimeProvider.System, new SeededRandom(Environment.TickCount), log, audio)) { WarmsArt = true, GivesBackMemory = true };
        // The game's state and sound are made while the server is still starting, and the window readies its drawing;
        // the link to the server once it runs.
        app.Prepare(stage);
        try
        {
            window.Prime(log);
        }
        catch (InvalidOperationException)
        {
            // A window that cannot be drawn on fails again at its first frame, where the error is reported.
        }
        using var server = starting.GetAwaiter().GetResult();
        try
        {
            app.Connect(server.Address, server.IsEmbedded);
            window.Run(stage);
        }
        catch (DataFolderException ex)
        {
            // A data folder that cannot serve (a device id that cannot be read) is reported in one line, as at the start.
            log.Error(ex.Message);
            throw;
        }
        catch (Exception ex)
        {
            log.Error($"The game stopped on an error: {ex}");
            Console.Error.WriteLine($"tallyburst: the game stopped on an error ({ex.GetType().Name}: {ex.Message}); details are in {folder.LogPath}");
            return 1;
        }
        finally
        {
            app.Shutdown();
        }
        log.Info("Tallyburst quit");
        var (code, line) = QuitReport.For(app, server.Address);
        if (line != null) Console.Error.WriteLine(line);
        return code;
    }
}
