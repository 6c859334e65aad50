/*
 * Follows one paid game from a lobby tile to the server and back, for the four-card and the
 * twenty-card room. The balance must agree in three places: the arithmetic of charge and pay, the
 * credits label, and the record fetched from the server after EXIT. Each step waits for its result
 * before the next one, because replies and animations take time.
 */
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.MultiCard;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Keno.MultiCard;

/// <summary>The multi-card rooms entered from their lobby tiles, played once with the mouse against the real server and left with EXIT.</summary>
public sealed class MultiCardFromLobbyTests : LoopbackServer
{
    [Theory]
    [InlineData("Tile 5", "Room5_Scene")]
    [InlineData("Tile 8", "Room8_Scene")]
    public void A_game_from_the_tile_leaves_the_server_with_the_balance_on_the_screen(string tile, string scene)
    {
        using var run = new LobbyRun(Server).Connected();
        var room = run.Enter<MultiCardRoom>(tile, new SceneId(scene));
        run.Until(() => !room.Loading.Active && room.Controls.Play.Enabled, "the room's controls");
        var credits = run.State.m_credits;
        run.Click("Button Play");
        // The outcome exists before the game is over, and the label may still be counting up, so
        // all three conditions must hold before the label is read.
        run.Until(() => room.Game.Outcome != null && !room.Game.Playing && !room.Game.CountUp.IsRunning, "the game");
        var outcome = room.Game.Outcome!;
        Assert.True(outcome.Charge > 0);
        Assert.Equal(credits - outcome.Charge + outcome.Pay, run.State.m_credits);
        var shown = room.Top.Credits.Amount;
        Assert.Equal(MoneyText.Full(run.State.m_credits), shown);
        run.Until(() => GameLogs(room.Setup.Records.LogGame).Count == 1, "the game's log row");

        run.Click("Button Menu");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(KenoRoom.Lobby) && !run.Host.Stage.Scenes.IsLoaded(scene), "the lobby");
        // The server's own record, fetched afresh, is the balance the room showed.
        run.State.Wallet.TakeServerBalance(-1);
        // The -1 set above marks the balance as unknown, so the wait below ends only when a
        // fetched value replaces it.
        run.Manager.Run(d => d.Get_QX_Point());
        run.Until(() => run.State.m_credits != -1, "the server's record");
        Assert.Equal(shown, MoneyText.Full(run.State.m_credits));
    }
}
