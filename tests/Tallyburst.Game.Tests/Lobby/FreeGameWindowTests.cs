/*
 * Plays one offered free game from end to end against a real server on temporary folders. The
 * lobby run opens the window, Play wins or loses a turn with the mouse, and a second try must be
 * refused. The balance is then read three ways: in the window and lobby, by a separate client, and
 * after both sides restart. Client and server keep their own folders, and reusing these is what
 * makes the later runs the same player with the same record.
 */
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.MiniGames.Claw;
using Tallyburst.Game.MiniGames.CoinDrop;
using Tallyburst.Game.MiniGames.FortuneWheel;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.MiniGames.MiniSlot;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Server;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>
/// The three boards and the mini slot as a player meets them: offered by the server, opened from the lobby's
/// free-game button, played with the mouse, paid into the server's record, and refused until the clock has run.
/// </summary>
public sealed class FreeGameWindowTests
{
    /// <summary>
    /// Pairs the number the server is told to offer with the scene that must open for it.
    /// </summary>
    public static TheoryData<int, SceneId> Offers => new() { { 14, ClawGame.SceneName }, { 13, CoinDropGame.SceneName }, { 12, MiniSlotGame.SceneName } };

    [Theory]
    [MemberData(nameof(Offers))]
    public async Task The_offered_window_opens_from_the_lobby_pays_into_the_record_and_its_clock_survives_a_restart(int offer, SceneId scene)
    {
        var root = Directory.CreateTempSubdirectory("tallyburst-offer-").FullName;
        var options = new ServerOptions { DataDirectory = Path.Combine(root, "server"), OfferedGames = [offer], ConfigureLogging = _ => { } };
        var player = Path.Combine(root, "player");
        Directory.CreateDirectory(player);
        var server = await GameServer.StartAsync(options, CancellationToken.None);
        long balance;
        // The block ends the first client before the record is read, so the later check cannot
        // lean on its memory.
        using (var run = new LobbyRun(server.BaseAddress, folder: player).Connected())
        {
            // The offer set in the server's options reaches the client in this field.
            Assert.Equal(offer, run.State.SKIN_1);
            // The button pictures the day's game, not the wheel.
            var button = run.Manager.View.FreeGame;
            Assert.Same(button.IconOf(Tallyburst.Game.Lobby.OfferedGame.For(offer)), button.GameIcon);
            Assert.NotSame(button.IconOf(Tallyburst.Game.Lobby.OfferedGame.For(1)), button.GameIcon);
            run.Click("Button Free Game");
            run.Until(() => run.Host.Stage.Scenes.IsLoaded(scene), scene.Name);
            var window = (FreeGamePanel)run.Host.Stage.Scenes.Find(scene)!;
            run.Host.Step(30);
            Play(run, window);
            run.Until(() => !window.IsPaying, "the prize");
            balance = run.State.m_credits;
            // A lower balance would mean the free turn had cost something.
            Assert.True(balance >= 100000);
            // Compared as short money text, the form the lobby's corner is checked in too.
            Assert.Equal(MoneyText.Short(balance), MoneyText.Short(window.ShownCoin));
            // A second turn straight after the first: the button still takes the click, but the
            // answer must be the not-ready notice.
            Assert.True(run.Host.Click(window is ClawGame ? ClawGame.PullButtonName : window is CoinDropGame ? CoinDropGame.DropButtonName : MiniSlotGame.PullButtonName));
            run.Until(() => run.PopupShows(FortuneWheelManager.NotReadyText), "the not-ready notice");
            // The notice is a scene of its own, so it is taken away before the window's exit is
            // clicked.
            run.Host.Stage.Scenes.Unload(KenoPopupMgr.SceneName);
            run.Click(FreeGamePanel.ExitButtonName);
            run.Until(() => !run.Host.Stage.Scenes.IsLoaded(scene), "the window to close");
            run.Until(() => run.Manager.View.Top.Credits.Amount == MoneyText.Short(balance), "the lobby's balance");
            // Waits for the link to finish its outstanding traffic before the run is disposed;
            // otherwise the server's record could be read too early.
            Assert.True(await run.State.Link.DrainAsync(TimeSpan.FromSeconds(10)));
        }
        // The server's record holds what the window and the lobby showed.
        using (var record = new GameRun(server.BaseAddress, player))
        {
            // A fresh client on the same player folder asks the server, so the balance comes from
            // the record.
            record.Run(record.Data.Get_QX_Point());
            Assert.Equal(balance, record.State.m_credits);
        }
        // The first server must let go of its data folder before another starts on it.
        await server.DisposeAsync();

        // Client and server start again on their folders: the record holds the balance, the clock still runs.
        server = await GameServer.StartAsync(options, CancellationToken.None);
        try
        {
            using var again = new LobbyRun(server.BaseAddress, folder: player).Connected();
            Assert.Equal(balance, again.State.m_credits);
            // Both bounds are exclusive, and 14400 seconds is four hours: a clock at 14399 passes,
            // while one put back to exactly 14400 has to tick first.
            again.Until(() => again.State.BONUS_TIME_LEFT_SEC is > 14000 and < 14400, "the countdown");
        }
        finally
        {
            // The server stops before its folder is deleted, even when an assertion fails.
            await server.DisposeAsync();
            TempFolder.Delete(root);
        }
    }

    /// <summary>
    /// Plays one turn with the game's own controls and returns once the result is settled and any
    /// prize claimed. A window of another type falls through with nothing played.
    /// </summary>
    private static void Play(LobbyRun run, FreeGamePanel window)
    {
        switch (window)
        {
            case ClawGame claw:
                // The heap has to lie still for more than 30 frames before the claw is moved.
                run.Until(() => claw.Board.SettledFrames > 30, "the heap");
                var right = LobbyRun.Centre(run.Host.FindShown(ClawGame.RightButtonName)!);
                run.Host.PointerMove(right);
                run.Host.PointerDown(right);
                // Holding the button for exactly six steps must bring the claw to X = 60, so the
                // step count and the expected position change together.
                run.Host.Step(6);
                run.Host.PointerUp(right);
                run.Host.Step();
                Assert.Equal(60, claw.Board.ClawPosition.X);
                run.Click(ClawGame.PullButtonName);
                // The popup alone is not enough: the claim waits until the payment is finished
                // too.
                run.Until(() => claw.popupPanel.IsShowing && !claw.IsPaying, "the catch");
                run.Click(ClawGame.ClaimButtonName);
                break;
            case CoinDropGame drop:
                run.Click(CoinDropGame.DropButtonName);
                run.Until(() => drop.Board.collectedRewardIndex != null && !drop.IsPaying, "a cup");
                run.Click(CoinDropGame.ClaimButtonName);
                break;
            case MiniSlotGame slot:
                run.Click(MiniSlotGame.HandleName);
                // A spin without a prize raises no popup, so the wait also ends when nothing is
                // being paid, and the claim is clicked only if the popup is there.
                run.Until(() => slot.LastSpin != null && !slot.gameStarted && (slot.popupPanel.IsShowing || !slot.IsPaying), "the reels");
                if (slot.popupPanel.IsShowing) run.Click(MiniSlotGame.ClaimButtonName);
                break;
        }
    }
}
