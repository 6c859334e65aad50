namespace Tallyburst.Tools.Soak;

/// <summary>What random play in one scene came to.</summary>
public sealed record SoakResult(string Scene, double GameSeconds, int Actions, int Runs, SoakFailure? Failure);

/// <summary>
/// Random play in one scene for a stretch of game time. A player who quits ends a run and a fresh one starts,
/// each with a seed of its own taken from the scene's seed; the first fault ends the scene's play.
/// </summary>
public static class SoakRun
{
    public static SoakResult Play(SoakScene scene, int seed, double gameSeconds, int? offer = null)
    {
        var played = 0.0;
        var actions = 0;
        var runs = 0;
        while (played < gameSeconds)
        {
            var runSeed = unchecked(seed * 7919 + runs * 104729 + 1);
            using var run = new SoakEpisode(scene, runSeed, offer);
            runs++;
            var failure = run.Run(gameSeconds - played);
            // A run that ends at once (a quit on the first step) still counts, so that the loop always ends.
            played += Math.Max(run.GameSeconds, 1);
            actions += run.Actions;
            if (failure != null) return new SoakResult(scene.Name, played, actions, runs, failure);
        }
        return new SoakResult(scene.Name, played, actions, runs, null);
    }
}
