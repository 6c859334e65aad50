/*
 * Drives slot rooms through real clicks in a headless host and checks what a play does to the
 * balance, the bar, the goals, the pay table and the features. A typical test opens a SlotHarness,
 * hands the machine a fixed grid with SupplyResult, clicks spin and waits on a condition before
 * reading state. The balance is held in cents, while bets and wins count whole credits of 100
 * cents. Further tests take win titles straight from SlotWinShow and follow the stored pots across
 * a restart.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Slots.Features;
using Tallyburst.Game.Slots.Frame;
using Tallyburst.Game.Slots.Machines;
using Tallyburst.Game.Slots.Rules;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Slots.Frame;

public sealed class MachineFlowTests
{
    /// <summary>
    /// Builds the reel-by-row grid that SupplyResult takes: each inner array is one reel's three
    /// symbol indexes in row order, and the middle entry lies on the line that the retro tests use.
    /// There must be at least as many columns as reels, or the indexing throws.
    /// </summary>
    internal static int[,] Grid(int reels, params int[][] columns)
    {
        var grid = new int[reels, 3];
        for (var r = 0; r < reels; r++)
            for (var row = 0; row < 3; row++) grid[r, row] = columns[r][row];
        return grid;
    }

    [Fact]
    public void A_spin_by_hand_takes_the_bet_pays_its_win_once_and_counts_the_goal()
    {
        using var h = new SlotHarness(SlotThemes.Retro, credits: 123_456).Open();
        Assert.Equal("$1,234.56", h.Room.Bar.Credits.Amount);
        // Three cherries on the line: 6 whole credits on a bet of 1.
        h.Room.Machine.SupplyResult(Grid(3, [0, 7, 0], [1, 7, 1], [2, 7, 2]));
        h.Click("Button Spin");
        // Read before the reels stop: 123,456 less the bet of 100 cents. The win of 600 is added
        // later, giving 123,956.
        Assert.Equal(123_356, h.State.m_credits);
        Assert.Equal("$1,233.56", h.Room.Bar.Credits.Amount);
        h.UntilIdle();
        Assert.Equal(123_956, h.State.m_credits);
        Assert.Equal("$1,239.56", h.Room.Bar.Credits.Amount);
        // The bar's win reads as the balance and the middle's win do, in dollars.
        Assert.Equal(("$6", "$6"), (h.Room.Bar.Win.Text, h.Room.CentreWin.Text));
        Assert.Equal(1, h.State.Player.DailyGoals[13]);
        // A losing spin redraws the credits after its bet and shows a win of 0.
        h.Room.Machine.SupplyResult(Grid(3, [0, 1, 0], [1, 2, 1], [2, 3, 2]));
        h.Click("Button Spin");
        h.UntilIdle();
        // 123,956 less 100 is 123,856, with no win to add.
        Assert.Equal(("0", "$1,238.56"), (h.Room.Bar.Win.Text, h.Room.Bar.Credits.Amount));
    }

    [Fact]
    public void Bet_steps_are_stored_and_the_jackpot_meter_aims_at_the_new_step()
    {
        using var h = new SlotHarness(SlotThemes.Beach, betIndex: 42).Open();
        // A stored step off the ladder is read as step 0.
        Assert.Equal(0, h.Room.Machine.Credits.BetPerLineIndex);
        h.Click("Button Max Bet");
        Assert.Equal(9, h.Room.Machine.Credits.BetPerLineIndex);
        Assert.Equal(200 * 500, h.Room.Jackpot.Target);
        h.Click("Button Bet Down");
        // The step is held both by the machine's meter and in the saved slot state, under the
        // beach's index 1.
        Assert.Equal((8, 8), (h.Room.Machine.Credits.BetPerLineIndex, h.State.Slots.BetIndexes[1]));
        Assert.Equal(100 * 350, h.Room.Jackpot.Target);
        // The target changes at the click but the shown figure counts towards it, so the text is
        // read only after some running time.
        h.Host.Run(6);
        Assert.Equal("$35,000", h.Room.Jackpot.Text);
        Assert.Equal("$1,000", h.Room.Bar.Bet.Text);
    }

    [Theory]
    [InlineData(0, "FREE STAR|2x 5 FREE SPINS, 3x 15", "FRUIT BOWL|+ JACKPOT BONUS")]
    [InlineData(1, "BONUS ANYWHERE|3 OR MORE: BONUS PICK", "MONKEY|")]
    [InlineData(2, "BONUS ANYWHERE|3 OR MORE: BONUS PICK", "ANCHOR|")]
    public void The_pay_table_names_what_the_pictures_read_and_says_what_the_features_give(int theme, params string[] expected)
    {
        using var h = new SlotHarness(SlotThemes.All[theme]).Open();
        h.Click("Button Pay Table");
        // Flattens each row to name|gives and adds a trailing bar when the row has no gives label,
        // so MONKEY| in the data means a name with nothing beside it.
        var shown = h.Room.PayTable.Children.SelectMany(c => c.Children).Where(n => n.Name.StartsWith("Pay Row", StringComparison.Ordinal))
            .Select(row => string.Join("|", row.Children.OfType<Tallyburst.Engine.Controls.Label>().Where(l => l.Name is "Pay Name" or "Pay Gives").Select(l => l.Text)))
            .Select(t => t.Contains('|', StringComparison.Ordinal) ? t : t + "|").ToList();
        foreach (var row in expected) Assert.Contains(row, shown);
        Assert.DoesNotContain(shown, t => t.Contains('_', StringComparison.Ordinal) || t.Contains("FREESPIN", StringComparison.Ordinal) || t.Contains("JACKPOT ANYWHERE", StringComparison.Ordinal));
        // What a feature gives stands clear of its name and inside the panel, whichever column its row falls in.
        var panel = h.Room.PayTable.Children.Single(n => n.Name == "Pay Table Panel");
        foreach (var row in panel.Children.Where(n => n.Name.StartsWith("Pay Row", StringComparison.Ordinal)))
        {
            if (row.Children.SingleOrDefault(n => n.Name == "Pay Gives") is not { } gives) continue;
            var name = Box(row.Children.Single(n => n.Name == "Pay Name"));
            Assert.False(name.IntersectsWith(Box(gives)), $"{row.Name}: the name {name} runs into what it gives {Box(gives)}");
            Assert.True(Box(panel).Contains(Box(gives)), $"{row.Name}: what it gives {Box(gives)} leaves the panel {Box(panel)}");
        }
    }

    [Fact]
    public void The_pay_table_shows_the_machines_own_pays_and_a_tap_closes_it()
    {
        using var h = new SlotHarness(SlotThemes.Pirate).Open();
        h.Click("Button Pay Table");
        var rows = h.Room.PayTable.Rows;
        var sets = h.Room.Machine.Config.Sets;
        // A set without a positive pay gets no row, so there can be fewer rows than sets.
        Assert.Equal(sets.Count(s => s.Pays.Any(p => p > 0)), rows.Count);
        // The expected text comes from the view's own formatter, so this checks the pairing of row
        // and set; the literal below checks the format itself.
        Assert.All(rows, r => Assert.Equal(PayTableView_Text(sets[r.SetIndex]), r.Pays));
        Assert.Contains(rows, r => r.Name == "JOLLY ROGER" && r.Pays == "2x 10   3x 250   4x 2,500   5x 10,000");
        // The table lies over the controls: a press on spin does nothing.
        var credits = h.State.m_credits;
        // Goes to the host directly, because the harness's Click fails the test when the host's
        // click returns false.
        h.Host.Click("Button Spin");
        Assert.Equal((SlotState.Ready, credits), (h.Room.Machine.State, h.State.m_credits));
        h.Host.Click(new System.Numerics.Vector2(0, -500));
        h.Host.Step();
        Assert.False(h.Room.PayTable.Active);
        Assert.False(h.Room.Bar.Cover.Active);
        Assert.True(h.Room.Bar.Spin.Enabled);
    }

    private static string PayTableView_Text(SymbolSet set) => Tallyburst.Game.Slots.Frame.PayTableView.PaysText(set);

    [Fact]
    public void A_free_spin_series_plays_to_its_end_with_the_controls_locked()
    {
        using var h = new SlotHarness(SlotThemes.Retro).Open();
        var feature = (FreeSpinFeature)h.Room.Feature;
        var paid = 0;
        // Paid spins are counted as they begin and free ones as they finish, by the machine's
        // FreeSpinState at that moment.
        h.Room.Machine.SpinBegin += _ => paid += h.Room.Machine.FreeSpinState ? 0 : 1;
        var free = 0;
        h.Room.Machine.SpinDone += (_, _) => free += h.Room.Machine.FreeSpinState ? 1 : 0;
        // Two free stars on the line: five free spins.
        h.Room.Machine.SupplyResult(Grid(3, [0, 6, 0], [1, 6, 1], [2, 0, 2]));
        h.Click("Button Spin");
        h.Until(() => feature.Rule.State == 2);
        Assert.Equal(SlotMachine.FreeSpinSet, h.Room.Machine.Compute.Results[^1].SetName);
        // The series spins on its own reel weights; the default ones must be back when it ends, or
        // later paid spins would keep the free-spin odds.
        Assert.Equal(MachineRules.Retro.FreeSpinWeights, h.Room.Machine.Config.Frequencies);
        FreeSpinSignKeepsItsPlace(h, feature.Sign);
        var balance = h.State.m_credits;
        h.Host.Click("Button Spin");
        h.Host.Click("Button Exit");
        Assert.Equal(balance, h.State.m_credits);
        Assert.False(h.Room.Loading.IsShown);
        Assert.False(h.Room.Bar.BetUp.Enabled || h.Room.Bar.Exit.Enabled || h.Room.Bar.Auto.Enabled || h.Room.Bar.PayTable.Enabled);
        // The lock lasts for the whole series, so its release marks the end; one paid spin and
        // five free ones have then been counted.
        h.Until(() => !feature.LocksControls, 200);
        Assert.Equal((1, 5), (paid, free + 0));
        // Every spin counts toward the machine's goal, the free ones as well as the one that was paid.
        Assert.Equal(6, h.State.Player.DailyGoals[13]);
        Assert.Equal(MachineRules.Retro.DefaultWeights, h.Room.Machine.Config.Frequencies);
        h.UntilIdle();
        Assert.True(h.Room.Bar.Spin.Enabled && h.Room.Bar.Exit.Enabled && h.Room.Bar.Auto.Enabled);
    }

    /// <summary>At each window shape the count stands inside the bar, clear of every control, plate and label beside it.</summary>
    private static void FreeSpinSignKeepsItsPlace(SlotHarness h, Tallyburst.Engine.Scenes.Node sign)
    {
        Assert.True(sign.ActiveInHierarchy);
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1920, 1080), (2560, 1080) })
        {
            // The picture is discarded; drawing at this size lays the scene out for it, and the
            // boxes are read afterwards.
            h.Host.Snapshot(width, height).Dispose();
            var place = Box(sign);
            var bar = Box(h.Room.Bar.Children.OfType<Tallyburst.Game.Kit.BottomBar>().Single());
            Assert.True(bar.Contains(place), $"{width}x{height}: the free spins {place} leave the bar {bar}");
            // Collects the names of visible buttons, labels and plates that overlap the sign. The
            // sign's own subtree is left out, since its parts lie on it.
            var covered = h.Room.Descendants()
                .Where(n => n.ActiveInHierarchy && n.Size.X > 0 && n is Tallyburst.Engine.Controls.Button or Tallyburst.Engine.Controls.Label or Tallyburst.Game.Kit.Plate)
                .Where(n => !IsWithin(n, sign) && Box(n).IntersectsWith(place))
                .Select(n => n.Name)
                .ToList();
            Assert.True(covered.Count == 0, $"{width}x{height}: the free spins cover {string.Join(", ", covered)}");
        }
    }

    /// <summary>
    /// Climbs the parent chain; a node counts as within itself.
    /// </summary>
    private static bool IsWithin(Tallyburst.Engine.Scenes.Node node, Tallyburst.Engine.Scenes.Node ancestor)
    {
        for (var p = node; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    /// <summary>
    /// Maps local bounds to world space, so boxes of nodes with different parents can be compared.
    /// </summary>
    private static SkiaSharp.SKRect Box(Tallyburst.Engine.Scenes.Node node) => node.WorldMatrix.MapRect(node.Bounds);

    public static TheoryData<int, int> PickMachines => new() { { 2, 2 }, { 1, 3 } };

    [Theory]
    [MemberData(nameof(PickMachines))]
    public void The_pick_pays_twenty_then_forty_then_the_empty_box_once(int theme, int betIndex)
    {
        // The pirate's step 2 and the beach's step 3 are both 5 a line.
        var rules = MachineRules.ForTheme(theme);
        using var h = new SlotHarness(theme == 2 ? SlotThemes.Pirate : SlotThemes.Beach, betIndex: betIndex).Open();
        Assert.Equal(5, h.Room.Machine.Credits.BetPerLine);
        // Every box holds 20; the first opened raises another by 2 and empties a third.
        Array.Fill(theme == 2 ? h.State.Slots.PickMultipliers[2] : h.State.Slots.PickMultipliers[1], 20);
        h.State.Slots.PickRaises[rules.PickRaiseIndex] = 2;
        var feature = (PickFeature)h.Room.Feature;
        // The pirate grid has its three symbols 7 on the top row of the first three reels, the
        // beach grid its three symbols 8 on a different row of each.
        h.Room.Machine.SupplyResult(theme == 2
            ? Grid(5, [7, 0, 0], [7, 1, 1], [7, 2, 2], [3, 3, 3], [4, 4, 4])
            : Grid(5, [8, 0, 1], [2, 8, 3], [4, 5, 8], [0, 1, 2], [3, 4, 5]));
        h.Click("Button Spin");
        h.Until(() => feature.Boxes.All(b => b.ActiveInHierarchy && b.Enabled));
        // Read once the boxes accept presses, after the bet and anything the spin itself paid, so
        // the later difference is the pick's pay alone.
        var before = h.State.m_credits;
        h.Host.Click("Button Exit");
        h.Host.Click("Button Spin");
        Assert.False(h.Room.Loading.IsShown);
        Assert.Equal(before, h.State.m_credits);
        h.Click("Pick Box 1");
        // The rates are read after the first opening, because that is when the raise and the empty
        // box are placed.
        var rates = feature.Pick.Rates;
        var raised = Enumerable.Range(0, 5).First(i => rates[i] == 40);
        var empty = Enumerable.Range(0, 5).First(i => rates[i] == 0);
        h.Until(() => feature.Boxes.Count(b => b.Enabled) == 4);
        Assert.Equal("x20", feature.Boxes[0].Text);
        // 20 times the 5 a line is $100; with the raised box, 20 + 40 = 60 gives $300.
        Assert.Equal("TOTAL x20  =  $100", feature.TotalText);
        // Box names start at 1 while rates are indexed from 0.
        h.Click("Pick Box " + (raised + 1));
        h.Until(() => feature.Boxes.Count(b => b.Enabled) == 3);
        Assert.Equal("TOTAL x60  =  $300", feature.TotalText);
        h.Click("Pick Box " + (empty + 1));
        // The pick's pay comes as an event of its own, ending on the amount paid.
        h.Until(() => h.Room.Banner.IsCelebrating, 30);
        h.Until(() => h.Room.Banner.Amount == "$300", 5);
        h.Until(() => !feature.LocksControls, 60);
        Assert.Equal(before + 300 * 100, h.State.m_credits);
        h.UntilIdle();
        // Checked again at idle to catch a second payment of the same pick.
        Assert.Equal(before + 300 * 100, h.State.m_credits);
        Assert.Equal(h.State.m_credits / 100, h.Room.Machine.Credits.Credits);
    }

    [Fact]
    public void Three_fruit_bowls_pay_the_jackpot_bonus_into_the_balance_at_once()
    {
        using var h = new SlotHarness(SlotThemes.Retro, credits: 100_000, betIndex: 2).Open();
        h.Room.Machine.SupplyResult(Grid(3, [0, 8, 0], [1, 8, 1], [2, 8, 2]));
        h.Click("Button Spin");
        // Stops while the win is still counting up, to show that the balance has the whole amount
        // before the display does.
        h.Until(() => h.Room.Machine.Credits.IsCounting);
        // 100 a line for the three bowls and 400 a line of bonus, at 5 a line, less the bet of 5.
        Assert.Equal(100_000 - 500 + 2500 * 100, h.State.m_credits);
        h.UntilIdle();
        Assert.Equal(100_000 - 500 + 2500 * 100, h.State.m_credits);
        Assert.Equal("JACKPOT", h.Room.Banner.Title);
    }
}

public sealed class SlotWinShowTests
{
    /// <summary>
    /// The title depends on the win as a multiple of the total bet: with type 0, 6,250 times gives
    /// MEGA WIN, 30 times BIG WIN and 5 times nothing. A taken pot gives JACKPOT even at 40 times.
    /// </summary>
    [Theory]
    // meter's type, win, total bet, pot taken, title
    [InlineData(1, 2_500, 25, false, "BIG WIN")]
    [InlineData(4, 900, 1, false, "JACKPOT")]
    [InlineData(0, 6_250 * 25, 25, false, "MEGA WIN")]
    [InlineData(0, 30 * 25, 25, false, "BIG WIN")]
    [InlineData(0, 5 * 25, 25, false, null)]
    [InlineData(0, 1_000, 25, true, "JACKPOT")]
    [InlineData(0, 0, 25, false, null)]
    public void A_win_past_the_meters_top_band_or_a_pot_still_brings_the_banner(int type, long win, long stake, bool pot, string? title) =>
        Assert.Equal(title, SlotWinShow.Title(type, win, stake, pot));

    [Fact]
    public void A_pot_that_arms_the_pick_is_celebrated_before_the_pick_and_the_win_reads_in_dollars()
    {
        using var h = new SlotHarness(SlotThemes.Pirate).Open();
        var feature = (PickFeature)h.Room.Feature;
        // Seven maps take the largest pot and arm the pick.
        h.Room.Machine.SupplyResult(Grid(5, [7, 7, 0], [7, 7, 1], [7, 2, 2], [7, 3, 3], [7, 4, 4]));
        h.Click("Button Spin");
        h.Until(() => h.Room.Banner.IsCelebrating, 30);
        Assert.Equal("JACKPOT", h.Room.Banner.Title);
        Assert.StartsWith("$", h.Room.Bar.Win.Text, StringComparison.Ordinal);
        Assert.Equal("$" + MoneyText.Count(h.Room.Machine.Credits.LastWin), h.Room.Bar.Win.Text);
        h.Until(() => feature.Boxes.All(b => b.ActiveInHierarchy), 30);
        // Boxes standing with the banner gone shows the order: celebration first, then the pick.
        Assert.False(h.Room.Banner.IsShowing);
    }

    private static int[,] Grid(int reels, params int[][] columns) => MachineFlowTests.Grid(reels, columns);
}

public sealed class StoredPotsTests
{
    [Fact]
    public void The_pots_survive_a_restart_and_a_stored_pot_below_its_start_is_read_as_its_start()
    {
        using var f = new GameStateFixture();
        var pots = new Pots(f.Store);
        pots.Grow(new Tallyburst.Game.Tests.Slots.Rules.QueuedRandom(9999, 0));
        Assert.Equal(1001, pots[0]);
        // Writes a value below the start directly under the store key, so that the reload must
        // replace 5 with 10,000 while keeping the first pot's 1,001.
        f.Store.SetInt(Pots.Keys[1], 5);
        // Flushed so that the restarted fixture reads the write.
        f.Store.Flush();
        using var restarted = f.Restart();
        var again = new Pots(restarted.Store);
        Assert.Equal((1001, 10000, 100000), (again[0], again[1], again[2]));
    }
}
