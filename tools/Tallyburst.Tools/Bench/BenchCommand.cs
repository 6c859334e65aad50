using System.CommandLine;
using System.Globalization;
using Tallyburst.Desktop;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game;
using Tallyburst.Game.Bingo.Bingo75;
using Tallyburst.Game.Cards.Blackjack;
using Tallyburst.Game.Cards.Poker;
using Tallyburst.Game.Scratch.Rooms;
using Tallyburst.Game.Slots.Machines;
using Tallyburst.Tools.CommandLine;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Tools.Bench;

/// <summary>
/// The speed figures, each beside its baseline from the same run, as a table: frames in the real window,
/// start-up, scene builds, idle allocation, memory over repeated visits, the server's posts and its rank list.
/// </summary>
internal static class BenchCommand
{
    private const double FrameBudgetMs = 1000.0 / 60;
    private static readonly string[] Groups = ["scenes", "window", "start", "memory", "server", "fill", "rest"];

    public static Command Create()
    {
        var frames = NumberOption.Create("--frames", 60, int.MaxValue, 600, "Frames measured in the window for each screen.");
        var seconds = NumberOption.Create("--seconds", 1.0, 3600, 5, "Seconds of load on the server.");
        var only = new Option<string[]>("--only")
        {
            Description = "Measure only these groups of figures: scenes (builds and idle allocation), window (frames), start (process start to a usable lobby), memory, server, fill (every keno room in play, off screen), rest (every screen left to itself, off screen: the frames that change a pixel and what changes).",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong(Groups);
        var scenesWanted = new Option<string[]>("--scene")
        {
            Description = "Measure the scene figures (builds, idle allocation, rest, keno fill) of these scenes only, by name; each named keno room is also measured drawing in the window.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Speed figures beside their baselines, as a table.") { frames, seconds, only, scenesWanted };
        command.SetAction(parsed =>
        {
            // Every room's fill is asked for by name; a full run measures the heaviest room alone, in the window.
            var chosen = parsed.GetValue(only) is { Length: > 0 } some ? some.ToHashSet() : Groups.Where(g => g is not ("fill" or "rest")).ToHashSet();
            var figures = Run(parsed.GetValue(frames), TimeSpan.FromSeconds(parsed.GetValue(seconds)), chosen,
                parsed.GetValue(scenesWanted) is { Length: > 0 } names ? names.ToHashSet() : null);
            Console.WriteLine(Figure.Table(figures));
            return figures.All(f => f.Met) ? 0 : 1;
        });
        return command;
    }

    private static List<Figure> Run(int frames, TimeSpan load, IReadOnlySet<string> only, IReadOnlySet<string>? named)
    {
        var scenes = SoakScene.All();
        // The scene figures of the named scenes alone; the lobby stays, the window's figures and the rounds start from it.
        var measured = named == null ? scenes : scenes.Where(s => s.Id == GameApp.FirstScene || named.Contains(s.Name)).ToList();
        var figures = new List<Figure>();
        if (only.Contains("scenes") || only.Contains("window"))
            figures.AddRange(Scenes(measured, frames, only, scenes, named != null));
        if (only.Contains("start"))
            figures.Add(Startup());
        if (only.Contains("memory"))
        {
            ToolExit.Say("memory");
            // The same rounds in a process that does nothing else, beside these after every figure before them.
            var alone = MemoryRounds.AloneAsync();
            var after = only.Contains("scenes") || only.Contains("window") ? "after the figures before it" : "in the bench's process";
            var rounds = MemoryRounds.Measure(scenes, after);
            var baseline = alone.GetAwaiter().GetResult();
            var last = rounds.After[^1];
            var ratio = (double)last / baseline.After[^1];
            // Beside the figure only: both without the file pages of the system's libraries (the GL driver's above all).
            var withoutSystem = $"without the system libraries' file pages {Ms.Bytes(rounds.WithoutSystemLibraryFiles)} against {Ms.Bytes(baseline.WithoutSystemLibraryFiles)}"
                + $" ({Ms.Times((double)rounds.WithoutSystemLibraryFiles / baseline.WithoutSystemLibraryFiles)})";
            figures.Add(new Figure($"memory after visiting every scene five times, {after}",
                $"{Ms.Bytes(last)} ({Ms.Times(ratio)}; first round {Ms.Bytes(rounds.After[0])}; {withoutSystem})",
                $"the same rounds alone, in a process of their own: {Ms.Bytes(baseline.After[^1])}", "within 1.2x of the rounds alone; at most 250 MB",
                ratio <= 1.2 && last <= 250L * 1024 * 1024));
        }
        if (only.Contains("server"))
            figures.AddRange(Server(load));
        if (only.Contains("fill"))
            figures.AddRange(RoomFills(measured, frames));
        if (only.Contains("rest"))
            figures.AddRange(Rests(measured));
        return figures;
    }

    /// <param name="narrowed">Whether the scenes were named: then every named keno room is also measured drawing in the window.</param>
    private static List<Figure> Scenes(IReadOnlyList<SoakScene> scenes, int frames, IReadOnlySet<string> only, IReadOnlyList<SoakScene> all, bool narrowed)
    {
        var figures = new List<Figure>();
        ToolExit.Say("scenes");
        var costs = SceneFigures.Measure(scenes);
        var heaviest = Heaviest(costs);
        foreach (var cost in costs)
            ToolExit.Say($"  {cost.Scene.Name}: build {Ms.Of(cost.BuildMs)} (longest frame {Ms.Of(cost.LongestLoadFrameMs)}), idle frame {Ms.Of(cost.IdleFrameMs)}, {Ms.Bytes(cost.IdleBytes)}");

        if (!only.Contains("window"))
        {
            // The scenes alone: the window's figures are left out.
        }
        else if (HasDisplay())
        {
            ToolExit.Say("window");
            var drawing = narrowed ? scenes.Where(IsKenoRoom).Where(r => r != heaviest).ToList() : [];
            // Named scenes narrow the screens measured at rest and spinning to those named.
            figures.AddRange(Window(frames, heaviest, narrowed ? scenes : all, drawing));
        }
        else
        {
            figures.Add(new Figure("frames in the real window", "not measured: no display", "", "", false));
        }
        if (!only.Contains("scenes")) return figures;

        var slowest = costs.MaxBy(c => c.BuildMs)!;
        var stall = costs.MaxBy(c => c.LongestLoadFrameMs)!;
        figures.Add(new Figure($"building a scene, art included (slowest: {slowest.Scene.Name})", Ms.Of(slowest.BuildMs),
            $"longest frame of a load {Ms.Of(stall.LongestLoadFrameMs)} ({stall.Scene.Name})", $"under 500 ms, no frame over {SceneFigures.MarkStallMs} ms",
            slowest.BuildMs < 500 && stall.LongestLoadFrameMs <= SceneFigures.MarkStallMs));
        var (idle, stroke) = StrokeFigures.Offscreen(Math.Min(frames, 300));
        figures.Add(new Figure("a scratch room's frame during a stroke, off screen", Ms.Of(stroke), $"its idle frame {Ms.Of(idle)} ({Ms.Times(stroke / idle)})",
            "at most 3x idle; under 16.7 ms", stroke <= 3 * idle && stroke < FrameBudgetMs));
        var alloc = costs.MaxBy(c => c.IdleBytes)!;
        var lobbyAlloc = costs.First(c => c.Scene.Id == GameApp.FirstScene);
        figures.Add(new Figure($"allocation in an idle frame (most: {alloc.Scene.Name})", Ms.Bytes(alloc.IdleBytes), $"lobby {Ms.Bytes(lobbyAlloc.IdleBytes)}", "under 1 KB", alloc.IdleBytes < 1024));
        return figures;
    }

    private static IEnumerable<Figure> Server(TimeSpan load)
    {
        ToolExit.Say("server");
        var posts = ServerFigures.CreditPostsAsync(64, load).GetAwaiter().GetResult();
        yield return new Figure("durable credit posts, 64 clients", $"{Ms.Rate(posts.PerSecond)}, 99% within {Ms.Of(posts.Latency.Percentile(99))}",
            $"bare one-row SQLite commits {Ms.Rate(posts.BareCommits)}", "at least the bare rate; 99% within 50 ms",
            posts.PerSecond >= posts.BareCommits && posts.Latency.Percentile(99) <= 50);
        // The writer against SQLite alone doing what it must: commits of as many one-row updates as a group held.
        yield return new Figure("the server's writer: posts a second against bare commits of the group size",
            $"{Ms.Rate(posts.PerSecond)} ({Ms.Times(posts.PerSecond / posts.BareGroupRows)}); writer busy {Ms.Share(posts.WriterBusy)} of the time ({Ms.Share(posts.Committing)} of that in commits), a post {Ms.Share(posts.WithWriter)} of its round trip with it",
            $"bare commits of {posts.Group.ToString("0.0", CultureInfo.InvariantCulture)} one-row updates on average: {Ms.Rate(posts.BareGroupRows)} rows", "at least a quarter", posts.PerSecond >= posts.BareGroupRows / 4);
        var small = ServerFigures.RankListAsync(1_000).GetAwaiter().GetResult();
        var large = ServerFigures.RankListAsync(100_000).GetAwaiter().GetResult();
        yield return new Figure("rank list with 100,000 players", $"{Ms.Of(large)} ({Ms.Times(large / small)})", $"1,000 players {Ms.Of(small)}", "at most 2x", large <= 2 * small);
    }

    /// <summary>Screens measured at rest beside the lobby and the heaviest keno room, and how far below the bare window each must stay.</summary>
    private static readonly (SceneId Scene, double Most)[] AtRest =
    [
        (SlotThemes.RetroScene, 0.5), (SlotThemes.BeachScene, 0.5), (SlotThemes.PirateScene, 0.5), (ScratchRooms.All[0].SceneName, 0.5), (BingoScene.SceneName, 0.5),
        (PokerTable.SingleScene, 0.35), (BlackjackScene.SceneName, 0.35),
    ];

    /// <param name="drawing">Keno rooms measured drawing beside the heaviest one.</param>
    private static IEnumerable<Figure> Window(int frames, SoakScene heaviest, IReadOnlyList<SoakScene> scenes, IReadOnlyList<SoakScene> drawing)
    {
        // A stretch of real time long enough for the asked number of frames at 60 a second.
        var stretch = TimeSpan.FromSeconds(Math.Max(3, frames / 60.0));
        using var window = GameWindow.Open("Tallyburst", () => GameApp.IconPng());
        var cap = GameWindow.RefreshRate;
        // The bare window: the plainest there is, cleared and presented at the same cap and nothing else.
        ToolExit.Say("  the bare window");
        ToolExit.Say($"  {window.RendererNote}");
        var bare = WindowFrames.MeasureBare(window, stretch);
        ToolExit.Say("  the idle lobby");
        var lobby = InSession(window, stretch, null, play: false);
        ToolExit.Say($"  {heaviest.Name}, idle and in play");
        var idleRoom = InSession(window, stretch, heaviest, play: false);
        var played = InSession(window, stretch, heaviest, play: true);
        if (CompareRenderers(window, stretch, heaviest, (lobby.Run, idleRoom.Run, played.Run)) is { } renderers) yield return renderers;
        ToolExit.Say("  a scratch room, idle and during a stroke");
        var (scratchIdle, scratchStroke) = Scratching(window, stretch, frames);
        // A room at rest draws no frame; its baseline is then the bare frame.
        var (strokeBase, strokeBaseName) = scratchIdle.Count >= 10 ? (scratchIdle.Mean, "idle") : (bare.FrameMs.Mean, "bare frame (the idle room drew nothing)");
        yield return new Figure("frame time of a scratch room during a long stroke, 1280 x 720", $"mean {Ms.Of(scratchStroke.Mean)}, 99% {Ms.Of(scratchStroke.Percentile(99))}",
            $"{strokeBaseName} mean {Ms.Of(strokeBase)}", "mean at most 2x idle; 99% under 16.7 ms",
            scratchStroke.Mean <= 2 * strokeBase && scratchStroke.Percentile(99) < FrameBudgetMs);
        var fastest = new[] { lobby, idleRoom, played }.Max(r => r.Run.FramesPerSecond);
        yield return new Figure($"frames presented a second, display at {cap}", $"at most {Ms.Count(fastest)}/s (lobby {Ms.Count(lobby.Run.FramesPerSecond)}, idle room {Ms.Count(idleRoom.Run.FramesPerSecond)}, room in play {Ms.Count(played.Run.FramesPerSecond)})",
            $"bare window {Ms.Count(bare.FramesPerSecond)}/s", $"at most {cap + 1} a second", fastest <= cap + 1);
        foreach (var (name, r) in new[] { ("lobby", lobby), ($"heaviest screen in play ({heaviest.Name})", played) })
            yield return new Figure($"frame of the {name}, 1280 x 720",
                $"mean {Ms.Of(r.Run.FrameMs.Mean)} ({Ms.Times(r.Run.FrameMs.Mean / bare.FrameMs.Mean)}), 99% {Ms.Of(r.Run.FrameMs.Percentile(99))}, {Ms.Screens(r.Screens)} screens filled",
                $"bare frame mean {Ms.Of(bare.FrameMs.Mean)}", "mean at most 2.5x bare; 99% under 16.7 ms; at most 1.3 screens",
                r.Run.FrameMs.Mean <= 2.5 * bare.FrameMs.Mean && r.Run.FrameMs.Percentile(99) < FrameBudgetMs && r.Screens <= 1.3);
        var bareText = $"bare window {Ms.Cores(bare.Cores)}, {Ms.Count(bare.FramesPerSecond)} frames/s";
        foreach (var (name, r, most) in new[] { ("the idle lobby", lobby, 0.35), ($"an idle keno room ({heaviest.Name})", idleRoom, 0.35) })
            yield return Idle(name, r.Run, bare, bareText, most);
        foreach (var (sceneName, most) in AtRest)
        {
            if (scenes.FirstOrDefault(s => s.Id == sceneName) is not { } scene) continue;
            ToolExit.Say($"  {scene.Name} at rest");
            yield return Idle($"{scene.Name} at rest", InSession(window, stretch, scene, play: false, fill: false).Run, bare, bareText, most);
        }
        // In play: every slot kept spinning, the figure the dearest of them, and the keno room drawing its balls.
        var spins = new List<(string Name, WindowRun Run)>();
        foreach (var name in SpinningSlots)
        {
            if (scenes.FirstOrDefault(s => s.Id == name) is not { } slot) continue;
            ToolExit.Say($"  {slot.Name} spinning");
            spins.Add((slot.Name, Spinning(window, stretch, slot)));
        }
        if (spins.Count > 0)
        {
            var (worst, spinning) = spins.MaxBy(s => s.Run.Cores);
            var others = string.Join(", ", spins.Where(s => s.Name != worst).Select(s => $"{s.Name} {Ms.Cores(s.Run.Cores)} ({Ms.Times(s.Run.Cores / bare.Cores)})"));
            yield return new Figure($"cores used by a slot spinning (most: {worst})", $"{Ms.Cores(spinning.Cores)} ({Ms.Times(spinning.Cores / bare.Cores)}), {Ms.Count(spinning.FramesPerSecond)} frames/s; {others}",
                bareText, "at most 1.3x bare", spinning.Cores <= 1.3 * bare.Cores);
        }
        yield return Drawing(heaviest, played.Run, bare, bareText);
        foreach (var room in drawing)
        {
            ToolExit.Say($"  {room.Name} in play");
            yield return Drawing(room, InSession(window, stretch, room, play: true, fill: false).Run, bare, bareText);
        }
        ToolExit.Say("  the lobby minimised, in a process of its own");
        yield return StartupProbe.MeasureMinimised(stretch) is { } minimised
            ? new Figure("cores used minimised (lobby, the program's own process)", Ms.Cores(minimised), $"bare window shown {Ms.Cores(bare.Cores)}", "under 0.01", minimised < 0.01)
            : new Figure("cores used minimised", "not measured: the display minimises no window (no window manager)", "", "under 0.01", false);
    }

    /// <summary>The slots measured kept spinning.</summary>
    private static readonly SceneId[] SpinningSlots = [SlotThemes.RetroScene, SlotThemes.BeachScene, SlotThemes.PirateScene];

    private static Figure Drawing(SoakScene room, WindowRun run, WindowRun bare, string bareText) =>
        new($"cores used by a keno room drawing ({room.Name})", $"{Ms.Cores(run.Cores)} ({Ms.Times(run.Cores / bare.Cores)}), {Ms.Count(run.FramesPerSecond)} frames/s",
            bareText, "at most 1.3x bare", run.Cores <= 1.3 * bare.Cores);

    private static Figure Idle(string name, WindowRun run, WindowRun bare, string bareText, double most) =>
        new($"cores used by {name}", $"{Ms.Cores(run.Cores)} ({Ms.Times(run.Cores / bare.Cores)}), {Ms.Count(run.FramesPerSecond)} frames/s",
            bareText, $"at most {most.ToString("0.##", CultureInfo.InvariantCulture)}x bare", run.Cores <= most * bare.Cores);

    /// <summary>A slot whose SPIN is pressed again whenever it takes a press, over the stretch.</summary>
    private static WindowRun Spinning(GameWindow window, TimeSpan stretch, SoakScene slot)
    {
        using var session = ToolSession.Start(seed: 3);
        OpenAndPlay(session, slot, play: false);
        var host = session.Host;
        // The press and its release go in at once, between two frames, so that the window's own pointer (wherever
        // it rests) cannot come between them; the slot's flow takes it from there.
        void Press()
        {
            if (host.FindShown("Button Spin") is Engine.Controls.Button { Enabled: true }) host.Click("Button Spin");
        }
        Press();
        return WindowFrames.Measure(window, host.Stage, stretch, Press);
    }

    /// <summary>
    /// On software GL, the same three screens drawn by the other renderer: Skia's CPU renderer with one upload a
    /// frame against Skia on GL, by the processor time both take (the rasteriser's threads included).
    /// </summary>
    private static Figure? CompareRenderers(GameWindow window, TimeSpan stretch, SoakScene heaviest, (WindowRun Lobby, WindowRun Idle, WindowRun Played) chosen)
    {
        if (!Desktop.GlRenderer.IsSoftware(window.GlName))
            return new Figure("Skia's CPU renderer against the GL path on software GL", $"not measured: the window's GL is {window.GlName ?? "unknown"}", "", "chosen where it costs less", true);
        var first = window.Renderer;
        window.Renderer = first == WindowRenderer.Cpu ? WindowRenderer.Gl : WindowRenderer.Cpu;
        ToolExit.Say($"  the same screens, {window.RendererNote}");
        var other = (Lobby: InSession(window, stretch, null, play: false, fill: false).Run,
            Idle: InSession(window, stretch, heaviest, play: false, fill: false).Run,
            Played: InSession(window, stretch, heaviest, play: true, fill: false).Run);
        window.Renderer = first;
        var (cpu, gl) = first == WindowRenderer.Cpu ? (chosen, other) : (other, chosen);
        static double Cores((WindowRun Lobby, WindowRun Idle, WindowRun Played) r) => r.Lobby.Cores + r.Idle.Cores + r.Played.Cores;
        static string Each((WindowRun Lobby, WindowRun Idle, WindowRun Played) r) =>
            $"lobby {Ms.Cores(r.Lobby.Cores)}, idle room {Ms.Cores(r.Idle.Cores)}, in play {Ms.Cores(r.Played.Cores)} (frame {Ms.Of(r.Played.FrameMs.Mean)})";
        var ratio = Cores(cpu) / Cores(gl);
        var wanted = ratio < 1 ? WindowRenderer.Cpu : WindowRenderer.Gl;
        return new Figure("Skia's CPU renderer against the GL path on software GL", $"{Ms.Times(ratio)}: {Each(cpu)}; the desktop chooses {(first == WindowRenderer.Cpu ? "the CPU renderer" : "GL")}",
            $"GL: {Each(gl)}", "chosen where it costs less", first == wanted);
    }

    private static (Samples Idle, Samples Stroke) Scratching(GameWindow window, TimeSpan stretch, int frames)
    {
        using var session = ToolSession.Start(seed: 3);
        var room = StrokeFigures.Prepare(session);
        var stage = session.Host.Stage;
        var idle = WindowFrames.Measure(window, stage, stretch);
        // The pointer pressed on the foil and moving a step each drawn frame.
        var rub = StrokeFigures.Rub(stage, room);
        return (idle.FrameMs, new Samples(WindowFrames.Times(window, stage, frames, rub)));
    }

    private sealed record SessionRun(WindowRun Run, double Screens);

    private static SessionRun InSession(GameWindow window, TimeSpan stretch, SoakScene? scene, bool play, bool fill = true)
    {
        using var session = ToolSession.Start(seed: 3);
        OpenAndPlay(session, scene, play);
        var run = WindowFrames.Measure(window, session.Host.Stage, stretch);
        if (!fill) return new SessionRun(run, 0);
        // The same screen again off screen, from the same start, for the pixels its frames fill.
        using var again = ToolSession.Start(seed: 3);
        OpenAndPlay(again, scene, play);
        var (screens, _) = PixelFill.Measure(again.Host, (int)(stretch.TotalSeconds * 60));
        return new SessionRun(run, screens);
    }

    /// <summary>Opens the screen (the lobby when none), lets its opening play out and, in play, starts a game.</summary>
    private static void OpenAndPlay(ToolSession session, SoakScene? scene, bool play)
    {
        // Idle means the screen left to itself after its opening has played out.
        RestFigures.Open(session, scene);
        if (!play) return;
        var host = session.Host;
        host.Click("Button Quick Pick");
        host.Step();
        host.Click("Button Play");
    }

    /// <summary>
    /// The screens every keno room's frames fill in play, off screen, each from the same start as the window's
    /// figure, over the same stretch of logic frames.
    /// </summary>
    private static IEnumerable<Figure> RoomFills(IReadOnlyList<SoakScene> scenes, int frames)
    {
        ToolExit.Say("fill");
        var stretch = (int)(Math.Max(3, frames / 60.0) * 60);
        foreach (var room in scenes.Where(IsKenoRoom))
        {
            using var session = ToolSession.Start(seed: 3);
            OpenAndPlay(session, room, play: true);
            var changes = new List<Engine.Scenes.Node>();
            var (screens, drawn) = PixelFill.Measure(session.Host, stretch, changes);
            ToolExit.Say($"  {room.Name}: {Ms.Screens(screens)} screens over {drawn} drawn frames");
            foreach (var (node, count, share) in RestFigures.Busiest(changes, PixelFill.Width * PixelFill.Height * (double)Math.Max(1, drawn)))
                ToolExit.Say($"    {count,4} {Ms.Share(share)} {node}");
            yield return new Figure($"frame of {room.Name} in play, off screen", $"{Ms.Screens(screens)} screens filled", $"{drawn} of {stretch} frames drawn",
                "at most 1.3 screens", screens <= 1.3);
        }
    }

    /// <summary>Every screen at rest, off screen: the frames a second it would present, beside the display's 60.</summary>
    private static IEnumerable<Figure> Rests(IReadOnlyList<SoakScene> scenes)
    {
        ToolExit.Say("rest");
        foreach (var scene in scenes)
        {
            var rest = RestFigures.Measure(scene);
            var perSecond = rest.Presented * 60.0 / RestFigures.Frames;
            ToolExit.Say($"  {scene.Name}: {Ms.Count(perSecond)} frames a second, each drawing {(rest.Pixels * 100).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)}% of the window, {Ms.Share(rest.OverLayer)} over the retained layer");
            foreach (var (node, frames) in rest.Movers) ToolExit.Say($"    {frames,4} {node}");
            yield return new Figure($"{scene.Name} at rest, off screen", $"{Ms.Count(perSecond)} frames a second changed", "display at 60", "at most 30 a second", perSecond <= 30);
        }
    }

    private static bool IsKenoRoom(SoakScene scene) => !scene.Overlay && System.Text.RegularExpressions.Regex.IsMatch(scene.Name, @"^Room\d+_Scene$");

    /// <summary>The keno room that takes longest to draw; the heaviest screen when there is none.</summary>
    private static SoakScene Heaviest(List<SceneCost> costs)
    {
        var rooms = costs.Where(c => IsKenoRoom(c.Scene)).ToList();
        return (rooms.Count > 0 ? rooms : costs).MaxBy(c => c.IdleFrameMs)!.Scene;
    }

    private static Figure Startup()
    {
        if (!HasDisplay()) return new Figure("process start to a usable lobby", "not measured: no display", "", "", false);
        ToolExit.Say("start-up");
        var (bare, lobby) = StartupProbe.Measure();
        return new Figure("process start to a usable lobby", $"{Ms.Of(lobby)} ({Ms.Times(lobby / bare)})", $"bare window {Ms.Of(bare)}", "at most 2x", lobby <= 2 * bare);
    }

    private static bool HasDisplay() => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
