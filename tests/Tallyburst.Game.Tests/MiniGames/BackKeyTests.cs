using Tallyburst.Engine.Input;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The back key in a game over the lobby asks to go to the lobby and goes there; it never quits the program.</summary>
public sealed class BackKeyTests
{
    [Theory]
    [InlineData(MiniGameScenes.SlidePuzzle)]
    [InlineData(MiniGameScenes.Memory)]
    [InlineData(MiniGameScenes.FortuneWheel)]
    public void Escape_asks_to_go_to_the_lobby_and_OK_goes_there(string scene)
    {
        using var run = new FreeGameRun();
        run.Open<FreeGameScene>(scene);
        run.Host.Key(Key.Back);
        run.Until(() => run.PopupShows(GameNotice.LeaveQuestion), "the lobby question");
        run.Until(() => run.Host.FindShown(KenoPopupMgr.Ok) != null, "the OK button");
        Assert.True(run.Host.Click(KenoPopupMgr.Ok));
        run.Until(() => !run.Host.Stage.Scenes.IsLoaded(scene), "the lobby alone");
        Assert.True(run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene));
        Assert.False(run.Host.Stage.QuitRequested);
    }
}
