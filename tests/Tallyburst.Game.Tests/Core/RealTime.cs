using System.Diagnostics;
using Tallyburst.Engine.Hosting;

namespace Tallyburst.Game.Tests.Core;

/// <summary>
/// Steps a game whose replies come from a real server on the network's threads. Between two frames it waits for a
/// reply handed over to the game thread, and goes on the moment one is, so that a reply is taken by the next frame;
/// with none on its way it waits at most a millisecond, so that the game's clock still moves on for what it times.
/// </summary>
internal static class RealTime
{
    private static readonly TimeSpan MostBetweenFrames = TimeSpan.FromMilliseconds(1);

    /// <summary>Steps until the condition holds; false when it did not within <paramref name="patience"/> of real time.</summary>
    public static bool Until(HeadlessHost host, Func<bool> condition, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > patience) return false;
            Frame(host);
        }
        return true;
    }

    /// <summary>One frame, then the wait for a reply that a frame waits.</summary>
    public static void Frame(HeadlessHost host)
    {
        host.Step();
        host.Stage.WaitForHandOver(MostBetweenFrames);
    }
}
