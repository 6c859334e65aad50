/*
 * Tests the puzzle's board rules, clock text and picture slicing directly, then plays whole games
 * through clicks on a headless host. The play tests open the scene with FreeGameRun, wait on game
 * state rather than fixed times where they can, and let SolveByTaps tap out the moves that
 * Solution finds. AssertServerHolds then reads the result back through a second GameRun, so a
 * balance that changed only in the client's memory would not pass.
 */
using SkiaSharp;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.MiniGames.SlidePuzzle;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The sliding puzzle solved by taps over a lobby, free and paid, against the real server.</summary>
public sealed class SlidePuzzleTests
{
    [Fact]
    public void Only_a_tile_beside_the_empty_cell_slides_and_the_shuffle_never_moves_the_empty_cell()
    {
        var board = new SlideBoard(3);
        Assert.True(board.IsSolved);
        // SlideOf gives the step, as column and row, that takes a tile into the empty cell, which
        // starts bottom right as number 9. Tile 6 lies above it and goes down (0, 1); tile 8 lies
        // left of it and goes right (1, 0); the rest give null.
        Assert.Equal((0, 1), board.SlideOf(6));
        Assert.Equal((1, 0), board.SlideOf(8));
        Assert.Null(board.SlideOf(5));
        Assert.Null(board.SlideOf(9));
        Assert.False(board.Slide(1));
        Assert.True(board.Slide(8));
        Assert.False(board.IsSolved);
        // The first slide left the empty cell where 8 had been, so sliding the same tile again
        // undoes it.
        Assert.True(board.Slide(8));
        Assert.True(board.IsSolved);

        var random = new SeededRandom(2);
        var last = -1;
        for (var i = 0; i < 500; i++)
        {
            // Passing the last moved tile keeps a step from undoing the one before it. The first
            // call passes -1, which matches no tile.
            var moved = board.ShuffleStep(random, last);
            Assert.InRange(moved, 1, 8);
            Assert.NotEqual(last, moved);
            last = moved;
        }
    }

    /// <summary>
    /// Fractions are cut, not rounded (90.7 gives 01:30), and minutes run on past 59 instead of
    /// turning into hours.
    /// </summary>
    [Theory]
    [InlineData(90.7f, "01:30")]
    [InlineData(3599f, "59:59")]
    [InlineData(3600f, "60:00")]
    [InlineData(0f, "00:00")]
    public void The_clock_shows_whole_minutes_and_seconds(float seconds, string shown) => Assert.Equal(shown, seconds.ToTimeString());

    [Theory]
    [InlineData(512, 512, 3)]
    [InlineData(600, 300, 4)]
    [InlineData(300, 601, 3)]
    public void A_picture_is_cut_into_squares_of_its_shorter_side_inside_itself(int width, int height, int n)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var picture = surface.Snapshot();
        var pieces = SlidePuzzleGame.SliceImage(picture, n);
        Assert.Equal(n * n, pieces.Length);
        // The division is between whole numbers: 512 / 3 gives pieces of 170, which leaves 2
        // pixels of the side unused.
        Assert.All(pieces, p => Assert.Equal(new SKSize(Math.Min(width, height) / n, Math.Min(width, height) / n), p.Size));
    }

    [Fact]
    public void A_free_puzzle_solved_by_taps_pays_a_hundred_dollars_and_a_second_is_not_ready()
    {
        using var run = new FreeGameRun();
        var game = run.Open<SlidePuzzleGame>(MiniGameScenes.SlidePuzzle);
        Assert.True(run.Host.Click(SlidePuzzleGame.FreeButtonName));
        run.Until(() => game.currentState == SlidePuzzleGame.State_sp.Play, "the shuffle");
        Assert.True(game.PictureDownloaded);
        Assert.Equal(9, game.Tiles.Count);
        // Index 8 is tile 9, the empty cell, so it has a tile object that stays hidden.
        Assert.False(game.Tiles[8].Active);
        SolveByTaps(run, game);
        run.Until(() => game.SolvedShown, "the solved picture");
        // Credits are in cents: 10,000 is the $100.00 the text counts up to. The balance is right
        // before the text is, which is why the text gets its own wait.
        Assert.Equal(10_000, run.State.m_credits);
        Assert.True(run.State.Replies.Credits.Raises > 0);
        run.Until(() => game.CreditsText == "$100.00", "the count-up");
        Assert.Equal(1, run.State.Player.DailyGoals[7]);

        Assert.True(run.Host.Click(SlidePuzzleGame.TopExitName));
        Assert.True(run.Host.Click(SlidePuzzleGame.FreeButtonName));
        // The first free game started the waiting time, so this click brings up a notice and the
        // state stays at Menu.
        run.Until(() => run.PopupShows(FreeTurnSettings.GameNotReadyText), "the not-ready notice");
        Assert.Equal(SlidePuzzleGame.State_sp.Menu, game.currentState);
        AssertServerHolds(run, 10_000, null);
    }

    [Fact]
    public void A_bought_pack_gives_five_paid_plays_and_a_paid_puzzle_takes_one_and_pays_a_thousand()
    {
        using var run = new FreeGameRun();
        // Set before the scene opens, because the buy offer is expected as soon as it is up.
        run.State.SP_AvailableCount = 0;
        var game = run.Open<SlidePuzzleGame>(MiniGameScenes.SlidePuzzle);
        Assert.True(game.BuyShown);
        Assert.True(run.Host.Click(SlidePuzzleGame.BuyButtonName));
        run.Host.Run(0.5);
        Assert.True(run.Host.Click("Button Ok"));
        Assert.Equal(5, run.State.SP_AvailableCount);
        run.Host.Run(0.6);
        Assert.False(game.BuyShown);

        Assert.True(run.Host.Click(SlidePuzzleGame.PaidButtonName));
        // The play is taken at the click, before anything is solved: 5 - 1 = 4.
        Assert.Equal(4, run.State.SP_AvailableCount);
        run.Until(() => game.currentState == SlidePuzzleGame.State_sp.Play, "the shuffle");
        SolveByTaps(run, game);
        run.Until(() => game.SolvedShown, "the solved picture");
        Assert.Equal(100_000, run.State.m_credits);
        // Only the free game raises this goal; the free test expects 1 at the same index.
        Assert.Equal(0, run.State.Player.DailyGoals[7]);
        AssertServerHolds(run, 100_000, 4);
    }

    [Fact]
    public void A_size_button_during_the_shuffle_starts_a_whole_new_shuffle_and_a_failed_download_plays_the_built_in_picture()
    {
        using var run = new FreeGameRun();
        var game = run.Open<SlidePuzzleGame>(MiniGameScenes.SlidePuzzle);
        // Each picture gets an address that cannot be downloaded, so the fallback is used
        // whichever one the game picks.
        for (var i = 0; i < SlidePuzzleGame.Pictures; i++) game.Data!.urlWebSlideMini[i] = "http://127.0.0.1:1/none.png";
        Assert.True(run.Host.Click(SlidePuzzleGame.FreeButtonName));
        run.Until(() => game.Board != null, "the picture");
        Assert.False(game.PictureDownloaded);
        run.Host.Run(1);
        // Makes sure the size button is pressed in mid-shuffle; after the shuffle the test would
        // prove nothing.
        Assert.Equal(SlidePuzzleGame.State_sp.Shuffle, game.currentState);
        Assert.True(run.Host.Click(SlidePuzzleGame.Size4Name));
        run.Until(() => game.Board is { Size: 4 }, "the new picture");
        // The old shuffle's call is gone: the new one takes its whole 51 slides, about 2.6 s, before play.
        run.Host.Run(2.2);
        // A leftover end call from the first shuffle, already a second old when the size changed,
        // would show up here as an early Play.
        Assert.Equal(SlidePuzzleGame.State_sp.Shuffle, game.currentState);
        run.Until(() => game.currentState == SlidePuzzleGame.State_sp.Play, "the shuffle");
        Assert.False(game.Board!.IsSolved);
        Assert.Equal(0, run.State.m_credits);
    }

    /// <summary>
    /// Pass null for paidPlays after a free game, or the number of plays left after a paid one. The
    /// run is drained first so that the reads come after what it sent, and the second GameRun fills
    /// its own state from the server's answers.
    /// </summary>
    private static void AssertServerHolds(FreeGameRun run, long credits, int? paidPlays)
    {
        run.Drain();
        using var server = new GameRun(new Uri(run.Link.Client.ScriptBase.GetLeftPart(UriPartial.Authority)), Path.Combine(run.Folder, "game"));
        server.Run(server.Data.Get_QX_Point());
        Assert.Equal(credits, server.State.m_credits);
        server.Run(server.Data.Get_QX_SPGameCntAndTime());
        // A free game restarts the clock; a paid one only takes a play.
        if (paidPlays is { } plays)
        {
            Assert.Equal(plays, server.State.SP_AvailableCount);
            Assert.Equal(0, server.State.SLIDE_TIME_LEFT_SEC);
        }
        else Assert.InRange(server.State.SLIDE_TIME_LEFT_SEC, 10000, 10800);
    }

    /// <summary>Finds the shortest way back to the picture and taps it out, one slide at a time.</summary>
    private static void SolveByTaps(FreeGameRun run, SlidePuzzleGame game)
    {
        // The path is worked out once from the shuffled board, so each tap must land and finish
        // before the next. A tap made during a slide could be lost, and the rest of the path would
        // no longer fit.
        var board = game.Board!;
        foreach (var tile in Solution(board))
        {
            Assert.True(run.Host.Click("Number_" + tile));
            run.Until(() => !game.isSliding, "the slide");
        }
    }

    /// <summary>
    /// Breadth-first search over whole layouts, returning tile numbers in tapping order. Keep it to
    /// size 3: that board has 181,440 reachable layouts, while size 4 has about ten trillion.
    /// </summary>
    private static List<int> Solution(SlideBoard board)
    {
        var n = board.Size;
        var start = new int[n * n];
        // Turns the board's tile-to-cell lookup into a cell-to-tile array, row by row, with n * n
        // standing for the empty cell.
        for (var t = 1; t <= n * n; t++) start[board.CellOf(t)] = t;
        var goal = string.Join(",", Enumerable.Range(1, n * n));
        // Serves both as the visited set and as the links back: each layout holds the one it came
        // from and the tile that moved. The start has no predecessor, which ends the walk back.
        var seen = new Dictionary<string, (string From, int Tile)> { [string.Join(",", start)] = ("", 0) };
        var queue = new Queue<int[]>([start]);
        while (queue.Count > 0)
        {
            var cells = queue.Dequeue();
            var key = string.Join(",", cells);
            if (key == goal)
            {
                var path = new List<int>();
                // The links lead from the goal to the start, so the moves come out last first and
                // need reversing.
                for (var k = key; seen[k].From != ""; k = seen[k].From) path.Add(seen[k].Tile);
                path.Reverse();
                return path;
            }
            var empty = Array.IndexOf(cells, n * n);
            foreach (var (dx, dy) in new[] { (0, 1), (0, -1), (1, 0), (-1, 0) })
            {
                var (c, r) = (empty % n + dx, empty / n + dy);
                // Without the column check a move left from cell 3 on a size 3 board would reach
                // cell 2, at the end of the row above.
                if (c < 0 || r < 0 || c >= n || r >= n) continue;
                var next = (int[])cells.Clone();
                (next[empty], next[r * n + c]) = (next[r * n + c], next[empty]);
                var nextKey = string.Join(",", next);
                // Only the first arrival at a layout is kept. Layouts leave the queue in order of
                // distance, so that arrival is also a shortest one.
                if (seen.TryAdd(nextKey, (key, cells[r * n + c]))) queue.Enqueue(next);
            }
        }
        // Reached when all layouts that slides can produce were tried without meeting the goal, as
        // happens from half of all arrangements of the tiles.
        throw new InvalidOperationException("The board cannot be solved.");
    }
}
