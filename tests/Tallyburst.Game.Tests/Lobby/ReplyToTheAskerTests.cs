using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>
/// A reply is an answer to the lobby that asked: RANK pressed opens the list once its rows come, and a lobby loaded
/// before they came does not open it unasked.
/// </summary>
public sealed class ReplyToTheAskerTests : LoopbackServer
{
    private const string RankScene = "KenoRankScene";

    [Fact]
    public void The_rank_list_opens_over_the_lobby_that_asked_and_not_over_one_loaded_since()
    {
        using var run = new LobbyRun(Server).Connected();
        var rows = run.State.Replies.RankList;
        run.Click("Button Rank");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(RankScene), "the rank list");
        run.Host.Stage.Scenes.Unload(run.Host.Stage.Scenes.Find(RankScene)!);
        run.Until(() => !run.Host.Stage.Scenes.IsLoaded(RankScene) && !run.Manager.View.Loading.Active, "the rank list to close");

        var asked = rows.Raises;
        run.Click("Button Rank");
        // The lobby is left and loaded afresh once the question is sent, before the rows come.
        // No pause between the frames here: a reply is handled only at the start of a frame, so none is before the load.
        for (var frame = 0; frame < 600 && run.App.Link!.Unanswered == 0 && rows.Raises == asked; frame++)
            run.Host.Step();
        Assert.Equal(asked, rows.Raises);
        run.Host.Stage.Scenes.Load(GameApp.FirstScene);
        run.Until(() => rows.Raises > asked, "the rows");
        run.Host.Run(1);
        Assert.False(run.Host.Stage.Scenes.IsLoaded(RankScene));
        Assert.True(run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene));
    }
}
