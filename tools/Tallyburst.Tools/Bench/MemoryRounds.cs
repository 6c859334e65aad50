using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Tallyburst.Desktop;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game;
using Tallyburst.Tools.CommandLine;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Tools.Bench;

/// <summary>
/// The process's memory after each of five rounds through every scene, each scene built, played and drawn; and
/// the same rounds alone, in a child process that does nothing else, as the baseline of the same run.
/// </summary>
internal static class MemoryRounds
{
    private const string ChildName = "bench-memory";

    /// <summary>The child's side: the rounds alone, the resident bytes after the last one printed as the last line.</summary>
    public static Command Create()
    {
        var inWindow = new Option<bool>("--window") { Description = "Each scene opened, shown and drawn in the game's window as the program runs it." };
        var keep = new Option<bool>("--keep-gl-textures") { Description = "In the window, the GL textures of freed pictures left to Skia's cache (the comparison)." };
        var command = new Command(ChildName, "A child of the benchmark: five rounds through every scene, then the resident bytes.") { Hidden = true };
        command.Options.Add(inWindow);
        command.Options.Add(keep);
        command.SetAction(result =>
        {
            var rounds = result.GetValue(inWindow) ? InWindow(SoakScene.All(), result.GetValue(keep)) : Measure(SoakScene.All(), "alone");
            Console.WriteLine(FormattableString.Invariant($"{rounds.After[^1]} {rounds.SystemLibraryFiles}"));
            return 0;
        });
        return command;
    }

    /// <summary>The resident bytes after each round, and of the last, those of the system libraries' file pages.</summary>
    public sealed record Rounds(List<long> After, long SystemLibraryFiles)
    {
        /// <summary>The last round without the system libraries' file pages: beside the figure, never the figure.</summary>
        public long WithoutSystemLibraryFiles => After[^1] - SystemLibraryFiles;
    }

    /// <summary>Starts the rounds alone in a child process; its task gives the resident bytes after its last round.</summary>
    public static Task<Rounds> AloneAsync()
    {
        var child = Process.Start(StartupProbe.ChildProcess(ChildName))!;
        var relay = Task.Run(async () =>
        {
            while (await child.StandardError.ReadLineAsync() is { } line) Console.Error.WriteLine(line);
        });
        return Task.Run(async () =>
        {
            using (child)
            {
                var output = await child.StandardOutput.ReadToEndAsync();
                await child.WaitForExitAsync();
                await relay;
                var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault()?.Split(' ');
                if (child.ExitCode != 0 || last is not { Length: 2 } || !long.TryParse(last[0], CultureInfo.InvariantCulture, out var bytes)
                    || !long.TryParse(last[1], CultureInfo.InvariantCulture, out var systemFiles))
                    throw new InvalidOperationException($"the rounds alone did not finish (exit {child.ExitCode})");
                return new Rounds([bytes], systemFiles);
            }
        });
    }

    public static Rounds Measure(IReadOnlyList<SoakScene> scenes, string label, int rounds = 5)
    {
        var after = new List<long>();
        using (var session = ToolSession.Start(seed: 3))
        {
            using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
            var script = GameCommands.Add(new PlayScript(session.Host, TextWriter.Null), session);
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
                after.Add(Resident(out var parts));
                ToolExit.Say($"  round {round + 1} ({label}): {Ms.Bytes(after[^1])}; {parts}");
            }
            // Read right after the last round's figure, with nothing made in between.
            var mappings = ResidentMap.Read();
            ResidentMap.Print(label, mappings);
            return new Rounds(after, ResidentMap.SystemLibraryFileBytes(mappings));
        }
    }

    /// <summary>
    /// The same rounds in the game's window: each scene asked for as the game asks for it (over frames, its pictures
    /// made by workers and drawn ahead on the window's GL), shown and drawn for a second, then the lobby again.
    /// </summary>
    private static Rounds InWindow(IReadOnlyList<SoakScene> scenes, bool keepTextures, int rounds = 5)
    {
        var after = new List<long>();
        using var window = GameWindow.Open("Tallyburst", () => GameApp.IconPng());
        window.KeepsFreedTextures = keepTextures;
        using var session = ToolSession.Start(seed: 3, window: true);
        var stage = session.Host.Stage;
        // Each scene's first three frames once shown, and its frames from half a second on: what a purge could slow.
        var first = new List<double>();
        var later = new List<double>();
        void Show(SceneId name, bool overlay, double seconds, bool timed)
        {
            stage.Scenes.LoadAsync(name, overlay);
            var clock = Stopwatch.StartNew();
            while (stage.Scenes.IsLoading && clock.Elapsed < TimeSpan.FromSeconds(30)) window.Run(stage, TimeSpan.FromMilliseconds(50));
            var shown = Stopwatch.StartNew();
            var drawn = 0;
            window.FrameDrawn = timed ? s => (++drawn <= 3 ? first : shown.Elapsed.TotalSeconds >= 0.5 ? later : null)?.Add(s * 1000) : null;
            window.Run(stage, TimeSpan.FromSeconds(seconds));
            window.FrameDrawn = null;
        }
        window.Run(stage, TimeSpan.FromSeconds(2));
        for (var round = 0; round < rounds; round++)
        {
            first.Clear();
            later.Clear();
            var (most, at) = (0L, "");
            foreach (var scene in scenes)
            {
                if (scene.Id == GameApp.FirstScene) continue;
                Show(GameApp.FirstScene, false, 0.3, timed: false);
                Show(scene.Id, scene.Overlay, 1, timed: true);
                if (window.DeviceCacheBytes > most) (most, at) = (window.DeviceCacheBytes, scene.Name);
            }
            Show(GameApp.FirstScene, false, 1, timed: false);
            after.Add(Resident(out var parts));
            ToolExit.Say($"  round {round + 1} (in the window): {Ms.Bytes(after[^1])}; {parts}; GL textures {Ms.Bytes(window.DeviceCacheBytes)}");
            ToolExit.Say(FormattableString.Invariant(
                $"  round {round + 1} frames: first three of each scene {first.Average():F2} ms ({first.Count}), from half a second on {later.Average():F2} ms ({later.Count}); GL textures at most {Ms.Bytes(most)}, in {at}"));
        }
        var mappings = ResidentMap.Read();
        ResidentMap.Print("in the window", mappings);
        return new Rounds(after, ResidentMap.SystemLibraryFileBytes(mappings));
    }

    /// <summary>The resident bytes after a full collection, and what they are made of.</summary>
    private static long Resident(out string parts)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        var gc = GC.GetGCMemoryInfo();
        var generations = gc.GenerationInfo;
        parts = $"managed heap {Ms.Bytes(GC.GetTotalMemory(false))} of {Ms.Bytes(gc.TotalCommittedBytes)} committed"
            + $" (old objects {Ms.Bytes(generations[2].SizeAfterBytes)}, large {Ms.Bytes(generations[3].SizeAfterBytes)} with {Ms.Bytes(generations[3].FragmentationAfterBytes)} free, pinned {Ms.Bytes(generations[4].SizeAfterBytes)})";
        // Skia's own caches on the processor's side: cached masks and bitmaps, and glyphs.
        parts += $"; Skia's cache {Ms.Bytes(SKGraphics.GetResourceCacheTotalBytesUsed())} of {Ms.Bytes(SKGraphics.GetResourceCacheTotalByteLimit())}, glyphs {Ms.Bytes(SKGraphics.GetFontCacheUsed())} of {Ms.Bytes(SKGraphics.GetFontCacheLimit())}";
        // Anonymous memory is the heaps (managed and native) and stacks; file-backed, the code of the libraries mapped;
        // shared, the runtime's compiled code.
        if (OperatingSystem.IsLinux())
        {
            var status = File.ReadAllLines("/proc/self/status");
            string Kb(string key) => status.FirstOrDefault(l => l.StartsWith(key + ":", StringComparison.Ordinal)) is { } line
                ? Ms.Bytes(long.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024.0)
                : "?";
            var threads = status.FirstOrDefault(l => l.StartsWith("Threads:", StringComparison.Ordinal))?["Threads:".Length..].Trim() ?? "?";
            parts += $"; anonymous {Kb("RssAnon")}, files {Kb("RssFile")}, shared {Kb("RssShmem")}; {threads} threads";
        }
        return self.WorkingSet64;
    }
}
