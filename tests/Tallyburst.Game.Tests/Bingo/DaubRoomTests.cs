using Tallyburst.Engine.Input;
using Tallyburst.Game.Bingo.Daub;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Bingo;

/// <summary>The hand-daubed bingo played with the pointer: cards chosen, counted in, daubed and claimed.</summary>
public sealed class DaubRoomTests : LoopbackServer
{
    private static QuillmoorScene Room(LobbyRun run) => run.Host.Stage.Scenes.Loaded.OfType<QuillmoorScene>().Single();

    // The first line of the card whose numbers satisfy the test, as (row, column) cells.
    private static (int Row, int Column)[]? Line(BingoCardView card, Func<int[], bool> wanted) =>
        BingoLines.All.Select(l => l.Select(s => (Row: s % 5, Column: s / 5)).ToArray())
            .FirstOrDefault(cells => wanted(cells.Select(c => card.NumberAt(c.Row, c.Column)).ToArray()));

    private static SkiaSharp.SKRect Box(Tallyburst.Engine.Scenes.Node node) => node.WorldMatrix.MapRect(node.Bounds);

    private static void Mark(LobbyRun run, int card, IEnumerable<(int Row, int Column)> cells)
    {
        foreach (var (r, c) in cells) run.Click($"Daub {card} Cell {r + 1}{c + 1}");
    }

    [Fact]
    public void Three_cards_daubed_by_hand_end_with_one_winner_at_the_third_claim()
    {
        using var run = new LobbyRun(Server).Connected();
        var room = run.Enter<QuillmoorScene>("Tile 502", QuillmoorScene.SceneName);
        run.Until(() => room.Dialog.IsShown, "the card dialog");
        // The dialog's title stands clear of the legend above the cards.
        Assert.False(Box(room.Find("Dialog Title")!).IntersectsWith(Box(room.Find("Legend")!)), "the dialog's title lies over the legend");
        run.Host.Step(5);
        run.Click("Daub Cards 3");
        var cards = room.Cards.Cards;
        Assert.Equal(3, cards.Count);
        // Locked during the count-in.
        run.Click("Daub 1 Cell 11");
        Assert.False(cards[0].Cell(0, 0).IsMarked);
        run.Until(() => room.Balls.Called > 0, "the first ball");
        Assert.Equal(room.Balls.Called, Enumerable.Range(1, 75).Count(room.Board.CheckIfNumberWasGenerated));

        (int, int)[]? win = null;
        // A ball every few seconds of the game's clock: a wait in real time would fail on a machine that draws the
        // frames slowly, so the wait is for as many balls as there are.
        Assert.True(run.PlayUntil(() => (win = Line(cards[0], n => n.All(room.Board.CheckIfNumberWasGenerated))) != null,
            75 * QuillmoorScene.BallInterval + 1), "no line of card 1 was called");
        Mark(run, 1, win!);
        // Card 2: a full line with a number not called; card 3: nothing marked.
        var bad = Line(cards[1], n => !n.All(room.Board.CheckIfNumberWasGenerated))!;
        Mark(run, 2, bad);
        Assert.True(bad.All(c => cards[1].Cell(c.Row, c.Column).IsMarked));

        run.Click("Daub 1 Bingo");
        Assert.True(cards[0].IsWinBingo);
        // Nothing is paid for it, and the card says why.
        Assert.Contains(BingoCardView.WinNote, run.Host.VisibleTexts());
        run.Host.Click("Daub 1 Cell 11");
        run.Host.Click("Daub 1 Bingo");
        Assert.Equal(win!.Contains((0, 0)), cards[0].Cell(0, 0).IsMarked);
        run.Click("Daub 2 Bingo");
        Assert.Null(room.WinCardsCount);
        Assert.False(cards[1].IsWinBingo);
        run.Click("Daub 3 Bingo");
        Assert.Equal(1, room.WinCardsCount);
        // Only the true bingo counts toward the day's goal of three.
        Assert.Equal(1, run.State.Player.DailyGoals[5]);
        Assert.Contains("1 winning card", run.Host.VisibleTexts());
        Assert.False(room.Balls.IsEnabled);

        run.Click("StartGameButtonView");
        run.Host.Step(2);
        var fresh = Room(run);
        Assert.NotSame(room, fresh);
        Assert.Empty(fresh.Cards.Cards);
        Assert.True(fresh.Dialog.IsShown);
        run.Click("Daub Lobby");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene), "the lobby");

        run.Enter<QuillmoorScene>("Tile 502", QuillmoorScene.SceneName);
        run.Host.Key(Key.Back);
        run.Answer(GameNotice.LeaveQuestion, "Button Ok");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene), "the lobby");
    }

    /// <summary>Enters the room from its tile and plays one card until the first ball is called.</summary>
    private static QuillmoorScene OneCardCalling(LobbyRun run)
    {
        var room = run.Enter<QuillmoorScene>("Tile 502", QuillmoorScene.SceneName);
        run.Until(() => room.Dialog.IsShown, "the card dialog");
        run.Host.Step(5);
        run.Click("Daub Cards 1");
        run.Until(() => room.Balls.Called > 0, "the first ball");
        return room;
    }

    [Fact]
    public void The_way_out_asks_while_balls_are_called()
    {
        using var run = new LobbyRun(Server).Connected();
        OneCardCalling(run);
        run.Click("Daub Lobby");
        run.Host.Step(5);
        Assert.True(run.Host.Stage.Scenes.IsLoaded(QuillmoorScene.SceneName));
        run.Answer(GameNotice.LeaveQuestion, "Button Ok");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene), "the lobby");
    }

    [Fact]
    public void A_game_with_no_winner_says_so_kindly()
    {
        using var run = new LobbyRun(Server).Connected();
        var room = OneCardCalling(run);
        run.Click("Daub 1 Bingo");
        Assert.Equal(0, room.WinCardsCount);
        Assert.Contains(QuillmoorScene.NoWinnersText, run.Host.VisibleTexts());
        Assert.DoesNotContain("0 winning cards", run.Host.VisibleTexts());
    }

    [Fact]
    public void The_tube_shows_six_balls_and_a_failure_in_it_leaves_the_board_recording()
    {
        using var run = new LobbyRun(Server).Connected();
        run.Host.Stage.Scenes.Load(QuillmoorScene.SceneName);
        run.Host.Step(2);
        var room = Room(run);
        for (var i = 0; i < 7; i++) room.Balls.RequestNextBingoBall();
        Assert.Equal(6, room.Tube.Shown.Count);
        Assert.Equal(7, room.Tube.Pool.Count(v => !v.IsDisabled));
        Assert.Equal(BingoBallView.MaxBallsCount, room.Tube.Pool[0].CurrentBallPosition);
        Assert.Equal(["BingoBallView_0", "BingoBallView_6"], new[] { room.Tube.Pool[0].Name, room.Tube.Pool[6].Name });
        // An eighth ball before the leaving one is gone finds no free view; the board still records it.
        room.Balls.RequestNextBingoBall();
        Assert.Equal(8, Enumerable.Range(1, 75).Count(room.Board.CheckIfNumberWasGenerated));
        Assert.Contains(run.Log.Lines, l => l.Contains("there are not enough polled objects", StringComparison.Ordinal));
        // Once the leaving ball has rolled out, its view serves again.
        run.Host.Run(1);
        room.Balls.RequestNextBingoBall();
        Assert.Equal(9, Enumerable.Range(1, 75).Count(room.Board.CheckIfNumberWasGenerated));
        Assert.Equal(6, room.Tube.Shown.Count);
    }

    [Fact]
    public void The_source_calls_on_its_interval_says_once_when_empty_and_stays_silent_after_stop()
    {
        using var run = new LobbyRun(Server).Connected();
        run.Host.Stage.Scenes.Load(QuillmoorScene.SceneName);
        run.Host.Step(2);
        var room = Room(run);
        var source = room.Balls;
        source.Begin(3);
        run.Host.Run(0.12);
        Assert.Equal(1, source.Called);
        run.Host.Run(2.8);
        Assert.Equal(1, source.Called);
        run.Host.Run(0.2);
        Assert.Equal(2, source.Called);
        for (var i = 0; i < 80; i++) source.RequestNextBingoBall();
        Assert.Equal(75, source.Called);
        Assert.Single(run.Log.Lines, l => l.Contains("All balls were already generated", StringComparison.Ordinal));
        // The player hears of it too, and may start a new game.
        Assert.True(room.Result.Active);
        Assert.Contains(QuillmoorScene.BallsOutText, run.Host.VisibleTexts());
        Assert.DoesNotContain(run.Log.Lines, l => l.StartsWith("ERROR", StringComparison.Ordinal));
        source.Stop();
        source.Begin(2);
        run.Host.Run(5);
        Assert.False(source.IsEnabled);
    }
}
