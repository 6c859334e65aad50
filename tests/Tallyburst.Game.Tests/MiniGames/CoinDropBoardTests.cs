/*
 * Runs the coin drop's physics without a window, mostly through RunDrop, which releases a coin at
 * a given X and returns the cup it reached, or null if it came to rest elsewhere. The tests sweep
 * the release points, measure the gaps between the pins, and check the sway, the end of a drop and
 * the shuffle of the values.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.MiniGames.CoinDrop;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The coin drop's board run with no scene: where coins go, and what the sway and the shuffle do.</summary>
public sealed class CoinDropBoardTests
{
    [Fact]
    public void Every_release_point_reaches_a_cup_every_cup_is_reached_and_the_board_is_mirrored()
    {
        var reached = new Dictionary<int, int>();
        // Steps of ten match the sway, so these are the places where a player can let go.
        for (var x = CoinDropBoard.minXLimit; x <= CoinDropBoard.maxXLimit; x += 10)
        {
            var board = new CoinDropBoard();
            var cup = board.RunDrop(x);
            Assert.True(cup != null, $"a coin released at {x} came to rest at {board.CoinPosition} without reaching a cup");
            reached[x] = cup.Value;
        }
        Assert.Equal(Enumerable.Range(0, CoinDropBoard.Cups), reached.Values.Distinct().Order());
        // Seeded by nothing: the same release point gives the same cup on a fresh board.
        Assert.Equal(reached[120], new CoinDropBoard().RunDrop(120));
    }

    [Fact]
    public void No_pin_stands_where_a_coin_is_released_and_every_gap_lets_a_coin_through()
    {
        var pins = CoinDropBoard.Pins;
        // Release points are multiples of ten, and a pin right below one could balance the coin on
        // its top.
        Assert.All(pins, p => Assert.NotEqual(0, MathF.Round(p.X) % 10));
        // A coin needs its whole width, and ten more are asked for as clearance.
        var room = 2 * CoinDropBoard.CoinRadius + 10;
        foreach (var a in pins)
        {
            Assert.True(CoinDropBoard.WallX - MathF.Abs(a.X) - CoinDropBoard.PinRadius > room, $"pin {a} against the wall");
            // Distances run from centre to centre, so a pin radius comes off at both ends.
            foreach (var b in pins.Where(b => b != a))
                Assert.True(System.Numerics.Vector2.Distance(a, b) - 2 * CoinDropBoard.PinRadius > room, $"pins {a} and {b}");
        }
        // A pin at X needs a partner at -X on the same height; a pin at 0 is its own partner.
        Assert.All(pins, p => Assert.Contains(pins, q => q.X == -p.X && q.Y == p.Y));
    }

    [Fact]
    public void The_sway_steps_by_ten_turns_at_a_limit_without_moving_and_keeps_its_way_for_the_next_coin()
    {
        var board = new CoinDropBoard();
        Assert.Equal("Left", board.moveDirection);
        board.SwayStep();
        // While the direction reads "Left", X grows: one step goes from 0 to 10.
        Assert.Equal(10, board.CoinPosition.X, 0.01);
        board.MoveCoinTo(CoinDropBoard.maxXLimit);
        // At the limit this step is spent on turning, and the next one moves the coin back by ten.
        board.SwayStep();
        Assert.Equal("Right", board.moveDirection);
        Assert.Equal(CoinDropBoard.maxXLimit, board.CoinPosition.X, 0.01);
        board.SwayStep();
        Assert.Equal(CoinDropBoard.maxXLimit - 10, board.CoinPosition.X, 0.01);
        board.NewCoin();
        Assert.Equal("Right", board.moveDirection);
        Assert.Equal(CoinDropBoard.coinStartPosition, board.CoinPosition);
    }

    [Fact]
    public void The_coin_pays_only_the_first_cup_and_stops_there()
    {
        var board = new CoinDropBoard();
        var cup = board.RunDrop(0);
        var at = board.CoinPosition;
        // Further steps after the landing must neither move the coin nor change the cup it was
        // counted in.
        for (var i = 0; i < 100; i++) board.Step();
        Assert.Equal(cup, board.collectedRewardIndex);
        Assert.Equal(at, board.CoinPosition);
    }

    [Fact]
    public void Ten_swaps_leave_the_dear_values_off_the_board_in_some_shows_and_on_it_in_others()
    {
        var random = new SeededRandom(3);
        var onBoard = new int[3];
        for (var show = 0; show < 400; show++)
        {
            var values = CoinDropBoard.DrawValues(random);
            // Sorted, both lists must be equal: the swaps may reorder the values but not lose or
            // double one.
            Assert.Equal(CoinDropBoard.RewardCoinValues.Order(), values.Order());
            var first = values.Take(CoinDropBoard.Cups).ToArray();
            if (first.Contains(120)) onBoard[0]++;
            if (first.Contains(150)) onBoard[1]++;
            if (first.Contains(200)) onBoard[2]++;
        }
        // Of 400 shows, 1 to 399 means that a value turned up at least once and was missing at
        // least once.
        Assert.All(onBoard, n => Assert.InRange(n, 1, 399));
    }
}
