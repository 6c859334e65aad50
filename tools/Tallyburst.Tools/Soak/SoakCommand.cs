/*
 * Turns the options of the soak command into one pass over the scenes, played one after another.
 * The command's action converts the minutes to seconds and hands them to the runner, which gives
 * each scene an equal share and a seed of its own. A fault ends only its own scene's play. The
 * totals still cover the whole pass, and the failure is thrown after they are printed.
 */
using System.CommandLine;
using System.Globalization;
using Tallyburst.Tools.CommandLine;

namespace Tallyburst.Tools.Soak;

/// <summary>
/// Random play in every scene a player can reach, for a stretch of game time shared evenly by the scenes.
/// Prints a line a scene, and for a fault the play script that replays it.
/// </summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var minutes = NumberOption.Create("--minutes", 0.01, 100_000, 10, "Game time in minutes, shared by the scenes.");
        var seed = SeedOption.Create("Seed of the random play.");
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for each run's data folder (default: a temporary one a run)." };
        var diskFaults = new Option<bool>("--disk-faults") { Description = "The data folder's disk fills and empties meanwhile: its errors are expected." };
        var offer = OfferOption.Create();
        var command = new Command("soak", "Random play in every scene, checked after each step.") { minutes, seed, dataDir, diskFaults, offer };
        command.SetAction(parsed =>
        {
            var total = parsed.GetValue(minutes);
            return Run(total * 60, parsed.GetValue(seed), new SoakOptions(parsed.GetValue(dataDir), parsed.GetValue(diskFaults), parsed.GetValue(offer)));
        });
        return command;
    }

    private static int Run(double seconds, int seed, SoakOptions options)
    {
        var scenes = SoakScene.All();
        var failed = 0;
        // Game seconds and requests add up over the scenes, while the busiest minute is the
        // highest of any one scene, not a sum.
        var (played, requests, busiest) = (0.0, 0L, 0L);
        foreach (var (scene, index) in scenes.Select((s, i) => (s, i)))
        {
            // The seed depends on the scene's place in the list: seed 7 at index 2 gives 7 * 31 +
            // 2 = 219, so a reordered list plays differently under the same seed. Large seeds wrap
            // round instead of throwing. With 600 seconds and 20 scenes, each gets 30.
            var result = SoakRun.Play(scene, unchecked(seed * 31 + index), seconds / scenes.Count, options);
            var verdict = result.Failure == null ? "ok" : "FAILED";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{scene.Name}: {result.GameSeconds / 60:0.0} min of game time, {result.Actions} actions, {result.Runs} runs, {result.Requests} requests, {result.BusiestMinute} in the busiest minute: {verdict}"));
            (played, requests, busiest) = (played + result.GameSeconds, requests + result.Requests, Math.Max(busiest, result.BusiestMinute));
            if (result.Failure == null) continue;
            failed++;
            Console.WriteLine(result.Failure.Report());
        }
        // The server's rate limits are set from these: a player's requests per minute of play.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{requests / Math.Max(played / 60, 1e-9):0.0} requests a minute of game time on average, {busiest} in the busiest minute"));
        // Thrown only here, so one failing scene hides neither the later scenes' results nor the
        // request rates.
        if (failed > 0)
            throw new ToolFailureException($"{failed} of {scenes.Count} scenes failed");
        Console.WriteLine($"{scenes.Count} scenes, no fault");
        return 0;
    }
}
