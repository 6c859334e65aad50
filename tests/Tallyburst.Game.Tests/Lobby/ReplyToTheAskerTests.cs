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
        var link = run.App.Link!;
        var stage = run.Host.Stage;
        run.Until(() => !stage.Scenes.IsLoaded(RankScene) && !run.Manager.View.Loading.Active && link.Unanswered == 0, "the rank list to close");

        var asked = rows.Raises;
        run.Click("Button Rank");
        // The lobby is left and loaded afresh once the question is sent, before the rows come. A reply is handled only
        // at the start of a frame, so no frame is taken once the question has gone: it is then either unanswered, or
        // its reply has been handed over (a fast server may answer within the frame that asked) and waits for the next.
        for (var frame = 0; frame < 600 && link.Unanswered == 0 && !stage.HasHandOver && rows.Raises == asked; frame++)
            run.Host.Step();
        Assert.True(link.Unanswered > 0 || stage.HasHandOver, "the rank list was never asked for");
        Assert.Equal(asked, rows.Raises);
        run.Host.Stage.Scenes.Load(GameApp.FirstScene);
        run.Until(() => rows.Raises > asked, "the rows");
        run.Host.Run(1);
        Assert.False(run.Host.Stage.Scenes.IsLoaded(RankScene));
        Assert.True(run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene));
    }
}
