/*
 * Drives room 10 through its controls and checks its four pay tables, its beam and lamps, and its
 * tutorial. The main test takes each settled outcome, has Room10Rule tally it again, and holds the
 * credits, the card's colours and the grid against that tally. The beam test depends on simulated
 * time: it runs the host for set spans and reads the beam's strength between them. Tests share no
 * state, as each opens a harness of its own.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room10;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room10;

/// <summary>The volt laboratory played by hand: colours on the card, the four tables, the beam.</summary>
public sealed class LabRoundTests
{
    private const string TenMarks = "1,2,3,4,5,6,7,8,9,10,";

    /// <summary>
    /// Opens the room with ten marks unless a test names another card; the caller disposes the
    /// harness.
    /// </summary>
    private static KenoRoomHarness Lab(string card = TenMarks) => new KenoRoomHarness(s => new Room10Mgr(s), card: card).Open();

    [Fact]
    public void Each_game_pays_the_sum_of_its_tables_once_and_shows_what_it_paid()
    {
        using var h = Lab();
        var room = (Room10Mgr)h.Room;
        var chamber = (ChamberThrow)room.Balls;
        var stake = h.Stake;
        for (var game = 1; game <= 8; game++)
        {
            var before = h.State.m_credits;
            h.Click("Button Play");
            // The play count rules out the Idle phase from before this game.
            h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[10] == game, 30);
            var outcome = h.Game.Outcome!;
            var tally = Room10Rule.Tally(outcome);
            // The stake is charged once, though several tables may pay: their cells are summed
            // first and the sum is multiplied by the stake.
            Assert.Equal(Cents.Times(tally.Total, stake), outcome.Pay);
            Assert.Equal(before - stake + outcome.Pay, h.State.m_credits);
            // Ten red, six green and four blue positions; every drawn number wears its position's colour.
            Assert.Equal([10, 6, 4], outcome.Layout.GroupBy(c => c).OrderBy(g => g.Key).Select(g => g.Count()));
            for (var slot = 0; slot < 20; slot++)
            {
                // Looks the colour up by drawn number, not by slot, and pairs it with whether that
                // number was a mark.
                Assert.Equal(((BallColour)outcome.Layout[slot], outcome.IsHit(slot)), chamber.CellColours[outcome.Numbers[slot]]);
            }
            foreach (var table in Enum.GetValues<ColourTable>())
            {
                Assert.Equal($"HITS {tally.Counts[(int)table]}", room.Grid.Count(table).Text);
                // Only paying tables are checked for the reached colour. Row 0 is ten hits, so 7
                // hits of a table light row 3.
                if (tally.Pays[(int)table] > 0) Assert.Equal(ColourGrid.Reached, room.Grid.Cell(10 - tally.Counts[(int)table], table).Color);
            }
            // A last-ball bonus marks the mixed table and the table of that ball's colour; without
            // one the list is empty and no factor shows. The cast relies on BallColour and
            // ColourTable giving the colours the same numbers.
            var paidLast = tally.LastBall is { } colour ? new[] { ColourTable.Mixed, (ColourTable)colour } : [];
            foreach (var table in Enum.GetValues<ColourTable>())
            {
                Assert.Equal(paidLast.Contains(table), room.Grid.Factor(table).Active);
            }
            Assert.Equal(paidLast.Length > 0, room.Apparatus.CoinsShown);
        }
        Assert.Equal(8, h.State.Player.DailyGoals[17]);
    }

    [Fact]
    public void Three_marks_show_only_cells_that_can_pay()
    {
        using var h = Lab("5,17,42,0,0,0,0,0,0,0,");
        var grid = ((Room10Mgr)h.Room).Grid;
        var stake = h.Stake;
        // With three marks row 0 is 3 hits and row 1 is 2. The row for 1 hit has no label, as no
        // table can pay there.
        Assert.Equal(["3", "2"], new[] { grid.HitText(0).Text, grid.HitText(1).Text });
        Assert.False(grid.HitText(2).Active);
        Assert.Equal(MoneyText.Compact(Cents.Times(22, stake)), grid.Cell(0, ColourTable.Blue).Text);
        Assert.Equal(MoneyText.Compact(Cents.Times(6, stake)), grid.Cell(1, ColourTable.Blue).Text);
        // One blue hit on three marks lies below the blue threshold, so its cell stays hidden.
        Assert.False(grid.Cell(2, ColourTable.Blue).Active);
        Assert.Equal(MoneyText.Compact(Cents.Times(8, stake)), grid.Cell(0, ColourTable.Mixed).Text);
    }

    [Fact]
    public void The_beam_charges_before_the_game_and_a_quick_play_after_a_loss_restarts_it_cleanly()
    {
        using var h = Lab("5,17,42,0,0,0,0,0,0,0,");
        var props = ((Room10Mgr)h.Room).Apparatus;
        h.Click("Button Play");
        h.Host.Run(0.7);
        // The charge waits for the beam: nothing is paid for yet, and the beam is at full strength.
        Assert.Equal(0, h.State.Keno.Plays[10]);
        Assert.Equal(255, props.Beam);
        h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[10] == 1, 30);
        // Draws are random, so play goes on until a game is lost, up to game 29; the assert after
        // the loop catches a run without a loss.
        for (var game = 2; h.Game.Outcome!.Won && game < 30; game++)
        {
            h.Click("Button Play");
            h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[10] == game, 30);
        }
        Assert.False(h.Game.Outcome!.Won);
        // A fifth of a second after a loss the beam is still fading; PLAY ends the fade at once and charges anew.
        h.Host.Run(0.2);
        Assert.InRange(props.Beam, 150, 230);
        Assert.False(props.BeamRising);
        // Taken before PLAY, because the count rises only once the new charge has finished.
        var plays = h.State.Keno.Plays[10];
        h.Click("Button Play");
        h.Host.Step();
        Assert.True(props.BeamRising);
        // Near zero and rising one step later: the charge starts from the bottom instead of
        // carrying on from the faded strength, which was at least 150.
        Assert.InRange(props.Beam, 0, 20);
        h.Host.Run(0.8);
        Assert.Equal(plays + 1, h.State.Keno.Plays[10]);
    }

    [Fact]
    public void The_lamps_take_turns_and_are_never_both_lit()
    {
        using var h = Lab();
        var props = ((Room10Mgr)h.Room).Apparatus;
        h.Host.Run(1.05);
        Assert.True(props.LampsStarted);
        var first = props.FirstLampLit;
        // This span must hold an odd number of turns, since after an even number the same lamp
        // would be lit again.
        h.Host.Run(0.6);
        Assert.NotEqual(first, props.FirstLampLit);
    }

    [Fact]
    public void The_tutorial_opens_from_its_button_and_pages_through_to_the_end()
    {
        using var h = Lab();
        var tutorial = ((Room10Mgr)h.Room).Tutorial;
        h.Click("Button Tutorial");
        Assert.True(tutorial.Active);
        Assert.Equal(Room10Mgr.TutorialPages[0], tutorial.Text);
        // The first page is already open, so one click fewer than there are pages reaches the
        // last; the click after that closes the tutorial.
        for (var page = 1; page < Room10Mgr.TutorialPages.Count; page++) h.Click("Button Tutorial Next");
        Assert.Equal(Room10Mgr.TutorialPages[^1], tutorial.Text);
        h.Click("Button Tutorial Next");
        Assert.False(tutorial.Active);
    }
}
