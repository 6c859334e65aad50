namespace Tallyburst.Tools.Soak;

/// <summary>
/// How a soak runs: <paramref name="DataDir"/> holds each run's data folder (a disk the caller fills and empties, say),
/// and with <paramref name="DiskFaults"/> the errors of a disk that cannot store are expected, and the balances are
/// compared once the server has taken the game's.
/// </summary>
public sealed record SoakOptions(string? DataDir = null, bool DiskFaults = false, int? Offer = null);

/// <summary>What random play in one scene came to.</summary>
public sealed record SoakResult(string Scene, double GameSeconds, int Actions, int Runs, SoakFailure? Failure, long Requests = 0, long BusiestMinute = 0);

/// <summary>
/// Random play in one scene for a stretch of game time. A player who quits ends a run and a fresh one starts,
/// each with a seed of its own taken from the scene's seed; the first fault ends the scene's play.
/// </summary>
public static class SoakRun
{
    public static SoakResult Play(SoakScene scene, int seed, double gameSeconds, SoakOptions? options = null)
    {
        var played = 0.0;
        var actions = 0;
        var runs = 0;
        long requests = 0, busiest = 0;
        while (played < gameSeconds)
        {
            var runSeed = unchecked(seed * 7919 + runs * 104729 + 1);
            using var run = new SoakEpisode(scene, runSeed, options ?? new SoakOptions());
            runs++;
            var failure = run.Run(gameSeconds - played);
            // A run that ends at once (a quit on the first step) still counts, so that the loop always ends.
            played += Math.Max(run.GameSeconds, 1);
            actions += run.Actions;
            requests += run.Requests;
            busiest = Math.Max(busiest, run.BusiestMinute);
            if (failure != null) return new SoakResult(scene.Name, played, actions, runs, failure, requests, busiest);
        }
        return new SoakResult(scene.Name, played, actions, runs, null, requests, busiest);
    }
}
