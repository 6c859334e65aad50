/*
 * Drives room 9 through a harness that clicks its controls and steps its host, with the player's
 * card given as a string. One test checks each settled game against the egg paytable, recomputing
 * the pay from hits and drawn eggs rather than trusting the figure shown. The others check the
 * paytable grid for a short card and an emptied one, and the speed-test mode that settles a game
 * in one step. Each test opens its own harness, so credits and play counts start afresh.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room09;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room09;

/// <summary>The bubble pond played by hand: eggs, the column they pick, the pay and the paytable.</summary>
public sealed class PondRoundTests
{
    private const string TenMarks = "1,2,3,4,5,6,7,8,9,10,";

    [Fact]
    public void Each_game_pays_its_egg_column_once_on_the_charged_stake_and_frames_only_a_paying_row()
    {
        using var h = new KenoRoomHarness(s => new Room9Mgr(s), card: TenMarks).Open();
        var room = (Room9Mgr)h.Room;
        var stake = h.Stake;
        for (var game = 1; game <= 6; game++)
        {
            var before = h.State.m_credits;
            h.Click("Button Play");
            // Idle is also the phase before the game starts, so the play count must have moved
            // too; waiting for Idle alone could return at once.
            h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[9] == game, 30);
            var outcome = h.Game.Outcome!;
            var bubbles = (TankBubbles)room.Balls;
            // Five distinct eggs, none of them marked, all painted on the card.
            Assert.Equal(5, outcome.Specials.Distinct().Count());
            Assert.DoesNotContain(outcome.Specials, outcome.Marks.Contains);
            Assert.Equal(outcome.Specials.Order(), bubbles.Eggs.Keys.Order());
            Assert.Equal(outcome.SpecialsDrawn, bubbles.Eggs.Count(e => e.Value));
            var column = EggColumnPaytable.ColumnOf(outcome.SpecialsDrawn);
            // The pay depends on marks, hits and the egg column together; the leading 10 is the
            // number of marks in TenMarks.
            var cell = EggColumnPaytable.Cell(10, outcome.Hits, column);
            Assert.Equal(Cents.Times(cell, stake), outcome.Pay);
            Assert.Equal(before - stake + outcome.Pay, h.State.m_credits);
            // Grid rows run from all marks hit downwards, so with ten marks 7 hits sit in row 3.
            // The frame must stay off when the cell is zero.
            Assert.Equal(cell > 0, room.Grid.FrameShown(10 - outcome.Hits));
            Assert.Equal(cell > 0 ? EggGrid.Reached : EggGrid.Live, room.Grid.Cell(10 - outcome.Hits, column).Color);
        }
        // Six games add six to this goal, unless its maximum is lower and caps it.
        Assert.Equal(Math.Min(6, h.State.g_Day1GoalMax[16]), h.State.Player.DailyGoals[16]);
    }

    [Fact]
    public void The_grid_shows_the_marks_rows_and_hides_cells_that_pay_nothing()
    {
        using var h = new KenoRoomHarness(s => new Room9Mgr(s), card: "5,17,42,0,0,0,0,0,0,0,").Open();
        var grid = ((Room9Mgr)h.Room).Grid;
        var stake = h.Stake;
        // Three marks: rows 3 to 0; 0 hits pay only with four or five eggs.
        Assert.Equal("3", grid.HitText(0).Text);
        // Row 0 is three hits and column 0 the fewest eggs: the cell pays 18 times the stake.
        Assert.Equal(MoneyText.Compact(Cents.Times(18, stake)), grid.Cell(0, 0).Text);
        Assert.False(grid.Cell(3, 0).Active);
        Assert.Equal(MoneyText.Compact(Cents.Times(40, stake)), grid.Cell(3, 4).Text);
        Assert.False(grid.HitText(4).Active);
        h.Click("Button Wipe");
        h.Host.Step();
        Assert.False(grid.HitText(0).Active);
        Assert.Equal(EggGrid.PaytableHint, grid.Hint.Text);
    }

    [Fact]
    public void In_the_rate_test_a_whole_game_settles_with_its_eggs_at_once()
    {
        using var h = new KenoRoomHarness(s => new Room9Mgr(s), card: TenMarks).Open();
        // Must be set before PLAY, since the one step below has to carry the whole game.
        h.State.m_bBallSpeedTest = true;
        h.Click("Button Play");
        h.Host.Step();
        Assert.Equal(KenoPhase.Idle, h.Game.Phase);
        Assert.Equal(20, ((TankBubbles)h.Room.Balls).Shown);
    }
}
