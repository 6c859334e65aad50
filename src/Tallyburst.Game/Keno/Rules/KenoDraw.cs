using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>The draw of one game: candidates until the room's rule keeps one.</summary>
internal static class KenoDraw
{
    /// <summary>
    /// A rule that can never be met (a high rate on many cards) would otherwise redraw for ever after
    /// the stake was charged, so the candidate in hand is kept after this many tries.
    /// </summary>
    public const int MaxTries = 1_000_000;

    /// <summary>The accepted 20 numbers in draw order.</summary>
    public static int[] Draw<TTest>(IRandom random, TTest test) where TTest : ICandidateTest =>
        Draw(random, test, KenoBoard.Drawn, MaxTries);

    /// <summary>The accepted numbers in draw order, for a room that draws other than 20 balls.</summary>
    public static int[] Draw<TTest>(IRandom random, TTest test, int count, int maxTries) where TTest : ICandidateTest
    {
        var candidate = new KenoCandidate(count);
        for (var tries = 1; ; tries++)
        {
            candidate.Refill(random);
            if (test.Accepts(candidate, random) || tries >= maxTries) return candidate.Numbers.ToArray();
        }
    }

    internal static int[] Draw<TTest>(IRandom random, TTest test, int maxTries) where TTest : ICandidateTest =>
        Draw(random, test, KenoBoard.Drawn, maxTries);
}
