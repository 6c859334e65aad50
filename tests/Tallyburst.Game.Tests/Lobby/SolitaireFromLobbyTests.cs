/*
 * Plays a free solitaire from the lobby's button to the payout against a server started in a
 * temporary folder, leaves, and comes back to find the free play still on its clock. The first
 * session drains its link before it closes, and a second session over the same player folder then
 * reads the balance back, so the payout is proved to be held by the server and not just shown on
 * screen. Enter makes the step from lobby to table for both visits.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.MiniGames.Solitaire;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.MiniGames;
using Tallyburst.Server;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>The solitaire as a player meets it: from the lobby's button, played with the pointer, paid into the record.</summary>
public sealed class SolitaireFromLobbyTests
{
    [Fact]
    public async Task The_solitaire_opens_in_place_of_the_lobby_pays_its_start_and_moves_into_the_record_and_a_second_visit_is_not_ready()
    {
        var root = Directory.CreateTempSubdirectory("tallyburst-solitaire-").FullName;
        var options = new ServerOptions { DataDirectory = Path.Combine(root, "server"), ConfigureLogging = _ => { } };
        var player = Path.Combine(root, "player");
        Directory.CreateDirectory(player);
        await using var server = await GameServer.StartAsync(options, CancellationToken.None);
        long balance;
        using (var run = new LobbyRun(server.BaseAddress, folder: player).Connected())
        {
            var before = run.State.m_credits;
            var game = Enter(run);
            Assert.True(run.Host.Click(SolitaireGame.FreeButtonName));
            // The cards are put straight onto the table's piles, so the view has to be laid out
            // again before the pointer can find them where they now lie.
            SolitaireTables.Arrange(game.Table, ("PileTable1", "C8"), ("PileTable2", "d2 H9"), ("PileTable3", "sQ"), ("PileTable4", "DA"), ("PileWaste", "H7"));
            game.View.Layout();
            SolitaireMoves.Play(run.Host, game);
            balance = run.State.m_credits;
            // A dollar is 100 credits, so the arranged game is worth $105.
            Assert.Equal(before + 10_500, balance);
            run.Until(() => game.CreditsText == MoneyText.Full(balance), "the count-up");

            // Leaving the table under way gives up its play, so EXIT asks first.
            run.Click(SolitaireGame.ExitButtonName);
            run.Answer(Game.Core.Popup.GameNotice.LeaveQuestion, "Button Ok");
            run.Until(() => run.Host.Stage.Scenes.IsLoaded(Game.GameApp.FirstScene) && !run.Host.Stage.Scenes.IsLoaded(SolitaireGame.SceneName), "the lobby");
            // The server's clock now stands near three hours: the next visit's free play is not ready.
            game = Enter(run);
            // Three hours are 10,800 seconds; the lower bound leaves 800 for the time the game and
            // the way out took.
            Assert.InRange(run.State.SOLITAIRE_TIME_LEFT_SEC, 10000, 10800);
            Assert.True(run.Host.Click(SolitaireGame.FreeButtonName));
            run.Until(() => run.PopupShows(FreeTurnSettings.GameNotReadyText), "the not-ready notice");
            Assert.True(game.ModePanelShown);
            Assert.Equal(balance, run.State.m_credits);
            // Posts still queued must reach the server before the session closes, or the record
            // read below could lag behind the balance.
            Assert.True(await run.State.Link.DrainAsync(TimeSpan.FromSeconds(10)));
        }
        using (var record = new GameRun(server.BaseAddress, player))
        {
            record.Run(record.Data.Get_QX_Point());
            Assert.Equal(balance, record.State.m_credits);
        }
        TempFolder.Delete(root);
    }

    private static SolitaireGame Enter(LobbyRun run)
    {
        run.Click("Button Mini 402");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(SolitaireGame.SceneName), "the solitaire");
        // The lobby must be gone, not merely covered: the solitaire takes its place.
        Assert.False(run.Host.Stage.Scenes.IsLoaded(Game.GameApp.FirstScene));
        run.Host.Step(30);
        return (SolitaireGame)run.Host.Stage.Scenes.Find(SolitaireGame.SceneName)!;
    }
}
