using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.MiniGames.BallRun;
using Tallyburst.Game.MiniGames.Ducks;
using Tallyburst.Game.MiniGames.Memory;
using Tallyburst.Game.MiniGames.OddOneOut;
using Tallyburst.Game.MiniGames.SlidePuzzle;
using Tallyburst.Game.MiniGames.Solitaire;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Server;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>The scene games as the lobby opens them: from their buttons, or the offered game from the free-game button.</summary>
public sealed class SceneGameEntryTests
{
    // the button pressed, the game it opens, whether it lies over the lobby, the way back
    public static TheoryData<string, SceneId, bool, string> Games => new()
    {
        { "Button Mini 400", SlidePuzzleGame.SceneName, true, SlidePuzzleGame.LeaveButtonName },
        { "Button Mini 401", MemoryTilesGame.SceneName, true, MemoryTilesGame.ExitButtonName },
        { "Button Mini 402", SolitaireGame.SceneName, false, SolitaireGame.ExitButtonName },
        { "Button Mini 403", BallRunGame.SceneName, false, BallRunGame.MenuExitName },
        { "Button Mini 404", DuckMenuController.SceneName, false, DuckMenuController.ExitButtonName },
        { "Button Free Game", OddOneOutGame.SceneName, false, OddOneOutGame.ExitButtonName },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public async Task A_scene_game_opens_from_the_lobby_and_leads_back_to_it(string button, SceneId scene, bool overLobby, string exit)
    {
        // Declared first, so that it goes last, once the server and the game have let go of it.
        using var folder = new OwnedTempFolder("tallyburst-scene-game-");
        var root = folder.Path;
        var options = new ServerOptions { DataDirectory = Path.Combine(root, "server"), OfferedGames = [8], ConfigureLogging = _ => { } };
        await using var server = await GameServer.StartAsync(options, CancellationToken.None);
        using var run = new LobbyRun(server.BaseAddress, folder: Path.Combine(root, "player")).Connected();
        run.Click(button);
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(scene), scene.Name);
        Assert.Equal(overLobby, run.Host.Stage.Scenes.IsLoaded(Game.GameApp.FirstScene));
        run.Host.Step(30);
        if (overLobby)
        {
            // The lobby beneath answers the back key with its own question.
            run.Host.Key(Key.Back);
            run.Host.Step(30);
            Assert.True(run.Host.Stage.Scenes.IsLoaded(scene));
            Assert.True(run.Host.Stage.Scenes.IsLoaded(Game.Core.Popup.KenoPopupMgr.SceneName));
            run.Host.Stage.Scenes.Unload(Game.Core.Popup.KenoPopupMgr.SceneName);
            run.Host.Step(10);
        }
        run.Click(exit);
        run.Until(() => !run.Host.Stage.Scenes.IsLoaded(scene) && run.Host.Stage.Scenes.IsLoaded(Game.GameApp.FirstScene), "the lobby");
    }

    [Fact]
    public async Task A_crate_dash_visit_leaves_the_offered_games_countdown_alone()
    {
        // Declared first, so that it goes last, once the server and the game have let go of it.
        using var folder = new OwnedTempFolder("tallyburst-scene-game-");
        var root = folder.Path;
        var options = new ServerOptions { DataDirectory = Path.Combine(root, "server"), OfferedGames = [8], ConfigureLogging = _ => { } };
        await using var server = await GameServer.StartAsync(options, CancellationToken.None);
        using var run = new LobbyRun(server.BaseAddress, folder: Path.Combine(root, "player")).Connected();
        // The offered game's turn was used an hour ago; the crate dash's own clock has long run out.
        run.State.BONUS_TIME_LEFT_SEC = 3600;
        run.Click("Button Mini 403");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(BallRunGame.SceneName), "the crate dash");
        var dash = (BallRunGame)run.Host.Stage.Scenes.Find(BallRunGame.SceneName)!;
        run.Until(() => dash.Turn.IsAvailable, "the crate dash's own ready turn");
        run.Click(BallRunGame.MenuExitName);
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(Game.GameApp.FirstScene), "the lobby");
        run.Host.Step(5);
        Assert.InRange(run.State.BONUS_TIME_LEFT_SEC, 3500, 3600);
        Assert.StartsWith("00:5", run.Manager.View.FreeGame.Countdown);
    }
}
