using System.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Tests.Core;

/// <summary>
/// Steps a game whose replies come from a real server on the network's threads. Between two frames it waits for a
/// reply handed over to the game thread, and goes on the moment one is, so that a reply is taken by the next frame;
/// with none on its way it waits at most a millisecond, so that the game's clock still moves on for what it times.
/// <para>
/// That clock runs far ahead of the wall's, while the server answers in real time, and the game times its waits for
/// the server on its own clock (the grace a balance has to be stored, the wait for a first answer): on a busy machine
/// a game that outran a slow server would rightly give it up as gone. So while a request is on its way and no reply
/// has come for a while, the game's clock runs at most <see cref="MostAhead"/> ahead of the wall's, as in the window.
/// </para>
/// </summary>
internal static class RealTime
{
    private static readonly TimeSpan MostBetweenFrames = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan OneFrame = TimeSpan.FromSeconds(FrameTime.FrameSeconds);
    private static readonly TimeSpan MostAhead = TimeSpan.FromSeconds(1);

    /// <summary>Steps until the condition holds; false when it did not within <paramref name="patience"/> of real time.</summary>
    public static bool Until(HeadlessHost host, Func<bool> condition, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        var pace = new Pace(host);
        while (!condition())
        {
            if (clock.Elapsed > patience) return false;
            pace.Frame();
        }
        return true;
    }

    /// <summary>One frame, then the wait for a reply that a frame waits.</summary>
    public static void Frame(HeadlessHost host) => new Pace(host).Frame();

    /// <summary>How far the game's clock has run ahead of the wall's since the last reply, while one is awaited.</summary>
    private sealed class Pace(HeadlessHost host)
    {
        private readonly Stopwatch _wall = new();
        private DateTimeOffset _game;

        public void Frame()
        {
            var link = host.Stage.Scenes.Session is CommonMgr { LinkIfAny: { } l } ? l : null;
            host.Step();
            if (!host.Stage.WaitForHandOver(Awaiting(link) && Ahead() > MostAhead ? OneFrame : MostBetweenFrames))
                return;
            // A reply came: the wait for the next one starts now.
            _wall.Reset();
        }

        private bool Awaiting(ServerLink? link)
        {
            if (link is not { Unanswered: > 0 })
            {
                _wall.Reset();
                return false;
            }
            if (!_wall.IsRunning)
            {
                _wall.Start();
                _game = host.Clock.GetUtcNow();
            }
            return true;
        }

        private TimeSpan Ahead() => host.Clock.GetUtcNow() - _game - _wall.Elapsed;
    }
}
