/*
 * Follows a machine through whole spins, from the bet through the landing reels to the win
 * display, and checks the rules for free spins, picks and pots that build on them. The spin tests
 * share one pattern: Machine plays all lines of a real theme, handlers record events, credits are
 * set to cover the bet, a window is forced, and time is run by RunToRest or in small steps of
 * Advance. FreeSpinRule, PickRule, Pots and XpLevel are tested directly, without a machine.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Slots.Machines;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Tests.Slots.Rules;

public class SpinTests
{
    /// <summary>
    /// With all lines played, the bet is the line count times the bet per line, so tests on the
    /// many-line machines set more credits than the retro needs.
    /// </summary>
    private static SlotMachine Machine(MachineRules rules, int seed = 1)
    {
        var slot = new SlotMachine(rules.Create(rules.DefaultWeights), new SlotRandom(new SeededRandom(seed)));
        slot.Credits.LinesPlayed = slot.Config.Lines.Length;
        return slot;
    }

    [Fact]
    public void A_paid_spin_raises_its_events_in_order()
    {
        // The handlers are added before the spin because the order of the whole list is the check:
        // SpinBegin comes before the change to Spinning, and SpinDone before the change to
        // PlayingWins.
        var slot = Machine(MachineRules.Retro);
        var seen = new List<string>();
        slot.StateChangeTo += s => seen.Add("to " + s);
        slot.SpinBegin += _ => seen.Add("begin");
        slot.ReelLand += r => seen.Add("land " + r);
        slot.ScatterTotalCount += (_, _) => seen.Add("scatters");
        slot.SpinDone += (_, bet) => seen.Add("done " + bet);
        slot.SpinDoneNoWins += () => seen.Add("no win");
        slot.BeginCreditWinCountOff += (_, _) => seen.Add("count");
        slot.CompletedCreditCountOff += (_, _) => seen.Add("counted");
        var grid = new int[3, 3];
        for (var r = 0; r < 3; r++) grid[r, 1] = RetroRules.Cherry;
        slot.Credits.Credits = 1;
        slot.SpinWithResult(grid, false);
        slot.RunToRest();
        Assert.Equal(["begin", "to Spinning", "land 1", "land 2", "land 3", "scatters", "done 1", "to PlayingWins", "count", "counted"], seen);
        // The bet takes the one credit and the cherries bring 6, so the final balance is 1 - 1 +
        // 6.
        Assert.Equal(6, slot.Credits.Credits);

        seen.Clear();
        slot.Credits.Credits = 0;
        // Too few credits: the win display ends, and nothing else happens.
        slot.Spin(false);
        Assert.Equal(["to Ready"], seen);
        Assert.Equal(SlotState.Ready, slot.State);
    }

    [Fact]
    public void The_spin_ends_once_when_every_reel_has_stopped()
    {
        // The beach's reels 2 and 4 stop first, and a snap leaves every reel the same steps: still one end.
        var slot = Machine(MachineRules.Beach);
        var ends = 0;
        slot.SpinDone += (_, _) =>
        {
            // Counting inside the handler catches a second end of the same spin, and the check
            // there proves that no reel is still moving when the event comes.
            ends++;
            Assert.All(slot.Reels, r => Assert.True(r.Stopped));
        };
        for (var i = 0; i < 30; i++)
        {
            slot.Credits.Credits = 100_000;
            slot.Spin(false);
            slot.Advance(0.5);
            // Half the spins are snapped part way and half run their full length, so both ways of
            // stopping are covered.
            if (i % 2 == 0) slot.Snap();
            slot.RunToRest();
        }
        Assert.Equal(30, ends);
    }

    [Fact]
    public void Two_scatters_make_the_later_reels_spin_longer()
    {
        var slot = Machine(MachineRules.Pirate);
        var grid = new int[5, 3];
        // The other cells take three neighbouring symbols in turn, and the two maps then go on the
        // first two reels, on different rows, as scatters need no line.
        for (var r = 0; r < 5; r++)
            for (var row = 0; row < 3; row++) grid[r, row] = PirateRules.Anchor + (r + row) % 3;
        grid[0, 0] = PirateRules.Map;
        grid[1, 2] = PirateRules.Map;
        slot.Credits.Credits = 100;
        var anticipated = new List<int>();
        slot.AnticipationScatterBegin += h => anticipated.Add(h.Reel);
        slot.SpinWithResult(grid, false);
        // Read before any step is taken, so that the check below can compare against the
        // unextended spin.
        var before = slot.Reels[4].Remaining;
        // Reel 2 stops with the second map: reels 3 to 5 each get 60 more steps, and reel 3 runs at double speed.
        while (!slot.Reels[1].Stopped) slot.Advance(1 / 60.0);
        Assert.Equal([2, 2, 2], anticipated);
        Assert.True(slot.Reels[2].Anticipation);
        // The last reel has used up some steps by the time the second one stops, so its count may
        // lie up to 40 below the full before + 60.
        Assert.InRange(slot.Reels[4].Remaining, before + 60 - 40, before + 60);
    }

    [Fact]
    public void A_pending_free_spin_win_refuses_a_paid_spin()
    {
        var slot = Machine(MachineRules.Retro);
        var grid = new int[3, 3];
        // Two stars on the middle row are enough for the free-spin win; the lemon ends the run.
        grid[0, 1] = grid[1, 1] = RetroRules.FreeStar;
        grid[2, 1] = RetroRules.Lemon;
        slot.Credits.Credits = 10;
        slot.SpinWithResult(grid, false);
        slot.RunToRest();
        Assert.Equal(SlotMachine.FreeSpinSet, slot.Compute.Results[^1].SetName);
        var credits = slot.Credits.Credits;
        // An ordinary win display gives way to a paid spin, but this one must first be followed by
        // its free spin. The refusal leaves both state and credits as they were, and Spin(true)
        // then starts.
        slot.Spin(false);
        Assert.Equal((SlotState.PlayingWins, credits), (slot.State, slot.Credits.Credits));
        slot.Spin(true);
        Assert.Equal(SlotState.Spinning, slot.State);
    }

    [Fact]
    public void Free_spins_count_fifteen_and_put_the_weights_back()
    {
        var rules = MachineRules.Retro;
        var config = rules.Create(rules.DefaultWeights);
        var free = new FreeSpinRule();
        // OnWin writes the free-spin weights into the shared config itself, so End must be called
        // with the default weights or later paid spins would keep drawing with the free ones.
        Assert.True(free.OnWin(new SlotWin(0) { SetName = SlotMachine.FreeSpinSet, Matches = 3 }, config, rules.FreeSpinWeights!));
        Assert.Equal(rules.FreeSpinWeights, config.Frequencies);
        var spins = 0;
        while (free.NextSpin()) spins++;
        Assert.Equal(15, spins);
        free.End(config, rules.DefaultWeights);
        Assert.Equal(0, free.State);
        Assert.Equal(rules.DefaultWeights, config.Frequencies);
    }

    [Fact]
    public void The_first_box_is_never_empty_and_the_pick_pays_once()
    {
        // Placing the rates and opening a box both draw from the random source, so many seeds are
        // tried to cover many layouts and first choices.
        for (var seed = 0; seed < 200; seed++)
        {
            var pick = new PickRule();
            var random = new SeededRandom(seed);
            pick.Start(PickRule.DefaultMultipliers, random);
            var first = random.Range(0, 5);
            Assert.NotEqual(0, pick.Open(first, PickRule.DefaultRaise, random));
            Assert.Equal(1, pick.Rates.Take(5).Count(r => r == 0) - (PickRule.DefaultMultipliers.Contains(0) ? 1 : 0));
        }
        // 20, then 40, then the empty box at 5 a line: 300 whole credits.
        var rigged = new PickRule();
        // The queued zeros fix the layout, and the draws in r make the third box the empty one.
        // The pay is then (20 + 40) * 5 = 300, and a box opened after the end throws.
        rigged.Start([20, 40, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7], new QueuedRandom(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        var r = new QueuedRandom(2, 3);
        rigged.Open(0, 1, r);
        rigged.Open(1, 1, r);
        Assert.Equal(0, rigged.Open(2, 1, r));
        Assert.True(rigged.Ended);
        Assert.Equal(300, rigged.Pay(5));
        Assert.Throws<InvalidOperationException>(() => rigged.Open(3, 1, r));
    }

    [Fact]
    public void A_pot_pays_five_to_seven_matches_and_starts_again()
    {
        var pots = new Pots();
        // Pay overwrites the win's own amount: 1 becomes the pot's 1000. Eight matches have no
        // pot, so the call returns false and the 500 stays.
        var five = new SlotWin(-1) { SetName = Pots.JackpotSet, Matches = 5, Paid = 1 };
        Assert.True(pots.Pay(five));
        Assert.Equal(1000, five.Paid);
        var eight = new SlotWin(-1) { SetName = Pots.JackpotSet, Matches = 8, Paid = 500 };
        Assert.False(pots.Pay(eight));
        Assert.Equal(500, eight.Paid);
        Assert.Equal(new XpLevel(1, 0), XpLevel.Of(0));
        Assert.Equal(2, XpLevel.Of(120).Level);
        // Level 3 begins at 200, and 0.4667 fits 70 of the 150 points from 50 to 200. Points below
        // zero count as level 1.
        Assert.Equal(0.4667, XpLevel.Of(120).PercentToNext, 3);
        Assert.Equal(new XpLevel(3, 0), XpLevel.Of(200));
        Assert.Equal(1, XpLevel.Of(-40).Level);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void The_win_display_cycles_on_the_five_reel_machines_and_holds_on_the_retro(int theme, bool cycles)
    {
        var slot = Machine(MachineRules.ForTheme(theme));
        var seen = new List<string>();
        slot.LineWinDisplayed += (w, first) => seen.Add($"show {w.LineNumber} {first}");
        slot.BeginDelayBetweenLineWinDisplayed += _ => seen.Add("gap");
        slot.WinDisplayedCycle += n => seen.Add("cycle " + n);
        slot.Credits.Credits = 1000;
        var grid = theme == 2
            ? new[,] { { 0, 8, 2 }, { 1, 8, 3 }, { 2, 8, 4 }, { 3, 5, 5 }, { 4, 6, 6 } }
            : new[,] { { 0, RetroRules.Cherry, 0 }, { 1, RetroRules.Cherry, 1 }, { 2, 0, 2 } };
        slot.SpinWithResult(grid, false);
        slot.RunToRest();
        // Two seconds pass in frames of a sixtieth. That is more than one cycle, so just the first
        // five entries are compared; the retro must show its line once and raise nothing more.
        for (var i = 0; i < 120; i++) slot.Advance(1 / 60.0);
        // Shown for just over half a second, a gap of a quarter, then shown again as the cycle starts over.
        if (cycles) Assert.Equal(["show 0 True", "gap", "cycle 1", "show 0 False", "gap"], seen.Take(5));
        else Assert.Equal(["show 0 True"], seen);
    }

    [Fact]
    public void The_beach_pays_the_top_line_as_the_player_sees_it_on_its_turned_reels()
    {
        // Reels 2 and 4 read their column from the bottom: the top row they show is their last visible position.
        var slot = Machine(MachineRules.Beach);
        var grid = new int[5, 3];
        for (var r = 0; r < 5; r++)
        {
            for (var row = 0; row < 3; row++) grid[r, row] = r % 2 == 0 ? BeachRules.Crab : BeachRules.Pineapple;
            // The shell goes in position 0 on the unturned reels and position 2 on the turned
            // ones. The filler differs between neighbouring reels, so no other line can form a
            // run.
            grid[r, r % 2 == 0 ? 0 : 2] = BeachRules.Shell;
        }
        slot.Credits.Credits = 100;
        slot.SpinWithResult(grid, false);
        slot.RunToRest();
        var win = Assert.Single(slot.Compute.Results);
        Assert.Equal((1, "Shell", 5), (win.LineNumber, win.SetName, win.Matches));
        // Line number 1 is an index into VisibleRows, whose rows count from 0 at the top as the
        // player sees them.
        Assert.Equal(new[] { 0, 0, 0, 0, 0 }, BeachRules.VisibleRows[1]);
    }
}
