using Tallyburst.Game.Bingo.Bingo75;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Bingo;

/// <summary>Plays the 75-ball room by hand: every claim pressed as it lights, every item opened as it fills.</summary>
internal static class BingoPlay
{
    public static BingoScene Scene(LobbyRun run) => run.Host.Stage.Scenes.Loaded.OfType<BingoScene>().Single();

    /// <summary>Steps the game until the phase is reached, pressing lit claims and full items on the way.</summary>
    public static void Until(LobbyRun run, BingoScene room, Func<bool> done, string what, bool claim = true, bool items = true)
    {
        var frames = 0;
        while (!done())
        {
            Assert.True(++frames < 60 * 400, "Waited too long for " + what);
            var g = room.Game;
            if (claim)
                for (var c = 0; c < 4; c++)
                    if (g.IsClaimLit(c) && g.Phase is BingoPhase.Calling or BingoPhase.ResultWait)
                        Assert.True(run.Host.Click($"Bingo Claim {c + 1}"));
            if (items && room.Screen.Items.Open.ActiveInHierarchy)
                Assert.True(run.Host.Click("Item Open"));
            // Now and then the frame also waits for a reply of the server that it may be due.
            if (frames % 30 == 0) RealTime.Frame(run.Host);
            else run.Host.Step();
        }
    }

    public static void ToResult(LobbyRun run, BingoScene room, bool claim = true, bool items = true) =>
        Until(run, room, () => room.Game.Phase == BingoPhase.Result && !room.Game.CountUp.IsRunning, "the result", claim, items);
}
