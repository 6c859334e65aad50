/*
 * Opens mini games over the lobby and leaves them by the back key or by their own button, before a
 * game starts and while one is under way. Both theories end in AnswerOk, which waits for the
 * question, confirms it and checks that the lobby is left running alone. The scenes and button
 * names come from the two theory tables, so a further game is covered by adding a row.
 */
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.MiniGames.Memory;
using Tallyburst.Game.MiniGames.OddOneOut;
using Tallyburst.Game.MiniGames.SlidePuzzle;
using Tallyburst.Game.MiniGames.Solitaire;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The back key in a game over the lobby asks to go to the lobby and goes there; it never quits the program.</summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// These scenes are left as they open, with no game started.
    /// </summary>
    public static TheoryData<SceneId> OverTheLobby => [MiniGameScenes.SlidePuzzle, MiniGameScenes.Memory, MiniGameScenes.FortuneWheel];

    [Theory]
    [MemberData(nameof(OverTheLobby))]
    public void Escape_asks_to_go_to_the_lobby_and_OK_goes_there(SceneId scene)
    {
        using var run = new FreeGameRun();
        run.Open<FreeGameScene>(scene);
        run.Host.Key(Key.Back);
        AnswerOk(run, scene);
    }

    /// <summary>The way out on screen (or the back key, where none is named) during a game under way asks first.</summary>
    public static TheoryData<SceneId, string, string?> UnderWay => new()
    {
        { MiniGameScenes.SlidePuzzle, SlidePuzzleGame.FreeButtonName, SlidePuzzleGame.LeaveButtonName },
        { MiniGameScenes.Memory, MemoryTilesGame.StartButtonName, MemoryTilesGame.PlayExitName },
        { MiniGameScenes.Solitaire, SolitaireGame.FreeButtonName, SolitaireGame.ExitButtonName },
        { MiniGameScenes.OddOneOut, OddOneOutGame.StartButtonName, OddOneOutGame.ExitButtonName },
        { MiniGameScenes.OddOneOut, OddOneOutGame.StartButtonName, null },
    };

    [Theory]
    [MemberData(nameof(UnderWay))]
    public void The_way_out_during_a_game_asks_first_and_OK_goes_to_the_lobby(SceneId scene, string start, string? exit)
    {
        using var run = new FreeGameRun();
        var game = run.Open<FreeGameScene>(scene);
        // The game has to be under way first, since this theory is about leaving in the middle of
        // it.
        Assert.True(run.Host.Click(start));
        // The puzzle's picture is fetched behind its own cover first.
        if (game is SlidePuzzleGame puzzle) run.Until(() => puzzle.currentState == SlidePuzzleGame.State_sp.Play, "the shuffle");
        run.Host.Step(5);
        // A row without an exit name goes through the back key; Odd One Out has a row for both
        // ways.
        if (exit is null) run.Host.Key(Key.Back);
        else Assert.True(run.Host.Click(exit), $"'{exit}' is not on screen during the game");
        run.Host.Step(5);
        // Five frames after the way out was used the game must still be loaded: asking alone may
        // not close it.
        Assert.True(run.Host.Stage.Scenes.IsLoaded(scene));
        AnswerOk(run, scene);
    }

    private static void AnswerOk(FreeGameRun run, SceneId scene)
    {
        run.Until(() => run.PopupShows(GameNotice.LeaveQuestion), "the lobby question");
        // The question's text can be up before its OK button is shown, so the button is waited for
        // separately.
        run.Until(() => run.Host.FindShown(KenoPopupMgr.Ok) != null, "the OK button");
        Assert.True(run.Host.Click(KenoPopupMgr.Ok));
        run.Until(() => !run.Host.Stage.Scenes.IsLoaded(scene), "the lobby alone");
        Assert.True(run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene));
        // The back key could also end the program, so a loaded lobby is not proof enough.
        Assert.False(run.Host.Stage.QuitRequested);
    }
}
