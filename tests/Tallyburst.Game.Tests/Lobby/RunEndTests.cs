using System.Runtime.CompilerServices;
using Tallyburst.Engine;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>
/// A game that has ended leaves nothing of itself in memory once the next has started (the global state points at
/// the newest run): its stage, scenes and art can be collected, so that runs one after another do not add up.
/// </summary>
public sealed class RunEndTests : LoopbackServer
{
    [Fact]
    public void A_run_that_has_ended_can_be_collected_whole_once_the_next_has_run()
    {
        var stage = EndedRun(Server);
        EndedRun(Server);
        for (var i = 0; i < 5 && IsAlive(stage); i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Thread.Sleep(100);
        }
        Assert.False(IsAlive(stage), "Something still holds the stage of a run that has ended.");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Stage> EndedRun(Uri server)
    {
        using var run = new LobbyRun(server).Connected();
        run.Host.Step(10);
        return new WeakReference<Stage>(run.Host.Stage);
    }

    // Apart, so that no reference to the stage outlives the look in a slot of the caller's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsAlive(WeakReference<Stage> stage) => stage.TryGetTarget(out _);
}
