/*
 * Checks how a finished window is turned into wins, on small five-reel machines whose sets each
 * test chooses, and then on the real rules. Machine builds the configuration, and Play forces a
 * window, runs the spin to rest and returns the computed results. The last test leaves spinning
 * out: it feeds lines straight to BestOnLine and compares the pay with BestTablePay, a separate
 * and simpler calculation.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Slots.Machines;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Tests.Slots.Rules;

public class EvaluationTests
{
    // Symbols: A 0, B 1, C 2, W 3 (wild), S 4 (scatter).
    private const int A = 0, B = 1, C = 2, W = 3, S = 4;

    /// <summary>
    /// Line l runs level through row 1 + l % 3, with rows counted from 1, so three lines cover the
    /// top, middle and bottom rows. S has plain symbol info: it acts as a scatter only through a
    /// set of type Scatter.
    /// </summary>
    private static SlotMachine Machine(SymbolSet[] sets, bool highestOnly = false, int lines = 1, int freeSpinWinFactor = 1)
    {
        var slot = new SlotMachine(new SlotConfig
        {
            FreeSpinWinFactor = freeSpinWinFactor,
            NumberOfReels = 5,
            Frequencies = [1, 1, 1, 1, 1],
            Symbols = [SymbolInfo.Default, SymbolInfo.Default, SymbolInfo.Default, new SymbolInfo { IsWild = true }, SymbolInfo.Default],
            Sets = sets,
            Lines = Enumerable.Range(0, lines).Select(l => new[] { 1 + l % 3, 1 + l % 3, 1 + l % 3, 1 + l % 3, 1 + l % 3 }).ToArray(),
            PayHighestLineWinOnly = highestOnly,
        }, new SlotRandom(new SeededRandom(1)));
        slot.Credits.LinesPlayed = lines;
        return slot;
    }

    /// <summary>Spins to a window whose rows read the given symbols on every reel.</summary>
    private static IReadOnlyList<SlotWin> Play(SlotMachine slot, params int[][] rows)
    {
        // The caller's rows are read as rows[row][reel] and stored as grid[reel, row]. Rows not
        // given are filled with C, so a test that gives one row must not let C pay on another line
        // it plays.
        var grid = new int[5, 3];
        for (var r = 0; r < 5; r++)
            for (var row = 0; row < 3; row++) grid[r, row] = row < rows.Length ? rows[row][r] : C;
        // The credits are set afresh for each spin so that its bet can be paid.
        slot.Credits.Credits = 1000;
        slot.SpinWithResult(grid, false);
        slot.RunToRest();
        return slot.Compute.Results;
    }

    /// <summary>
    /// The pay arrays are indexed by matches less one, so two A in a row pay 1 from [0, 1, 2, 3,
    /// 4]. In the explicit-order cases the sets C and B pay nothing, and ABC, the third set, is
    /// expected as index 2.
    /// </summary>
    public static TheoryData<string, int[], int, int> LineCases => new()
    {
        // name, line, expected set (-1 none), expected matches
        { "normal stops at a miss", [A, A, B, A, A], 0, 2 },
        { "anywhere skips the miss", [A, A, B, A, A], 0, 4 },
        { "wilds stand in", [W, W, A, B, B], 0, 3 },
        { "wilds alone pay nothing", [W, W, W, B, B], -1, 0 },
        { "explicit order in order", [A, B, C, B, B], 2, 3 },
        { "explicit order out of order", [B, A, C, B, B], -1, 0 },
        { "explicit order with a wild", [A, B, W, B, B], 2, 3 },
    };

    [Theory]
    [MemberData(nameof(LineCases))]
    public void A_line_pays_its_best_set(string name, int[] line, int set, int matches)
    {
        // The case name also selects the sets, so renaming a case in LineCases without changing it
        // here silently gives it the default set of A.
        SymbolSet[] sets = name switch
        {
            "anywhere skips the miss" => [new("A", SetsType.Anywhere, [A], [0, 1, 2, 3, 4])],
            "explicit order in order" or "explicit order out of order" or "explicit order with a wild" =>
                [new("X", SetsType.Normal, [C], [0, 0, 0, 0, 0]), new("B", SetsType.Normal, [B], [0, 0, 0, 0, 0]),
                 new("ABC", SetsType.Normal, [A, B, C], [0, 0, 5, 6, 7]) { ExplicitOrder = true }],
            _ => [new("A", SetsType.Normal, [A], [0, 1, 2, 3, 4])],
        };
        var wins = Play(Machine(sets), line);
        // A negative set means that the line yields no win at all, not a win that pays 0.
        if (set < 0) Assert.Empty(wins);
        else
        {
            var win = Assert.Single(wins);
            Assert.Equal((set, matches), (win.SetIndex, win.Matches));
        }
    }

    [Fact]
    public void Ties_keep_the_earlier_set_and_fewer_reels_never_replace_more()
    {
        // X matches 3 paying 50 before Y matching 4 paying 50: X stays.
        var equal = Play(Machine([new("X", SetsType.Normal, [A, B], [0, 0, 50, 0, 0]), new("Y", SetsType.Anywhere, [A], [0, 0, 0, 50, 0])]),
            [A, B, A, C, A]);
        Assert.Equal("X", Assert.Single(equal).SetName);
        // X matches 4 paying 50 before Y matching 3 paying 80: X stays.
        var fewer = Play(Machine([new("X", SetsType.Normal, [A, B], [0, 0, 0, 50, 0]), new("Y", SetsType.Normal, [A], [0, 0, 80, 0, 0])]),
            [A, A, A, B, C]);
        // Y's higher pay of 80 does not replace X, because it covers three reels against four. The
        // readout counts lines from 1.
        var win = Assert.Single(fewer);
        Assert.Equal(("X", 50L, "4 X ON LINE 1 PAYS 50"), (win.SetName, win.Paid, win.Readout));
    }

    [Fact]
    public void Scatters_pay_by_hits_and_need_an_entry_for_each()
    {
        var slot = Machine([new("A", SetsType.Normal, [A], [0, 0, 1, 1, 1]), new("S", SetsType.Scatter, [S], [0, 0, 7])]);
        // The three S lie on different rows and reels, so no line joins them. A scatter win
        // belongs to no line and carries line number -1.
        var wins = Play(slot, [S, C, C, C, C], [C, S, C, C, C], [C, C, S, C, C]);
        var win = Assert.Single(wins);
        Assert.Equal((-1, 3, 7L, "3 S SCATTER PAYS 7"), (win.LineNumber, win.Matches, win.Paid, win.Readout));
        // A fourth hit has no entry: no scatter pays, and no line error either.
        Assert.Empty(Play(slot, [S, C, C, C, C], [C, S, C, S, C], [C, C, S, C, C]));
    }

    [Fact]
    public void Only_the_best_line_is_kept_when_asked_and_the_retro_doubles_free_spins()
    {
        var slot = Machine([new("A", SetsType.Normal, [A], [0, 0, 20, 0, 0]), new("B", SetsType.Normal, [B], [0, 0, 50, 0, 0]),
            new("C", SetsType.Normal, [C], [0, 0, 30, 0, 0])], highestOnly: true, lines: 3);
        // The event comes for lines that are not kept too. The lines pay 20, 50 and 30: the first
        // two each become the best so far and are seen twice, while 30 does not and is seen once.
        var raised = new List<long>();
        slot.LineWinComputed += w => raised.Add(w.Paid);
        var wins = Play(slot, [A, A, A, B, B], [B, B, B, A, A], [C, C, C, A, A]);
        Assert.Equal(50, Assert.Single(wins).Paid);
        Assert.Equal(50, slot.Compute.Totals.TotalWonAdjusted);
        Assert.Equal([20L, 20, 50, 50, 30], raised);

        var retro = Machine([new("A", SetsType.Normal, [A], [0, 0, 40, 40, 40])], freeSpinWinFactor: 2);
        retro.Credits.Credits = 10;
        // The grid is left at zeros, which is A everywhere, so five A pay 40. The free-spin factor
        // of 2 acts on the totals, giving 80, while the win itself keeps its table pay of 40.
        var grid = new int[5, 3];
        retro.SpinWithResult(grid, true);
        retro.RunToRest();
        Assert.Equal(new SpinTotals(80, 80), retro.Compute.Totals);
        Assert.Equal(40, retro.Compute.Results[0].Paid);
    }

    /// <summary>The table pay a line deserves: the highest pay of any set that matches it, by brute force.</summary>
    private static long BestTablePay(SlotConfig c, int[] line)
    {
        long best = 0;
        foreach (var set in c.Sets.Where(s => s.Type != SetsType.Scatter))
        {
            // The target is the first symbol that is not wild, or a wild when it is the set's own
            // first symbol; -1 means there is neither. For wild, 4, 4 and a set of symbol 4, the
            // target is 4.
            var target = line.FirstOrDefault(s => !c.InfoOf(s).IsWild || set.Symbols.Contains(s) && set.Symbols[0] == s, -1);
            if (target < 0 || !set.Symbols.Contains(target)) continue;
            // Counts the unbroken run from the first reel, where a wild counts only if the set
            // allows it. In wild, 4, 4, 1 the run is 3, and the set's pay for 3 is compared.
            var n = 0;
            while (n < line.Length && (line[n] == target || (c.InfoOf(line[n]).IsWild && set.AllowWilds))) n++;
            best = Math.Max(best, set.PayFor(n));
        }
        return best;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_line_of_every_machine_pays_its_best_table_pay(int theme)
    {
        var rules = MachineRules.ForTheme(theme);
        var config = rules.Create(rules.DefaultWeights);
        var slot = new SlotMachine(config, new SlotRandom(new SeededRandom(1)));
        var reels = config.NumberOfReels;
        var symbols = config.SymbolCount;
        var line = new int[reels];
        // Every combination of symbols is tried, so the work grows as symbols to the power of
        // reels.
        var total = (int)Math.Pow(symbols, reels);
        for (var k = 0; k < total; k++)
        {
            // Reads k as a number in base symbols with the lowest digit on the first reel: with 10
            // symbols and 3 reels, k = 123 gives 3, 2, 1.
            for (int r = 0, v = k; r < reels; r++, v /= symbols) line[r] = v % symbols;
            // BestOnLine asks the function for the symbol on each reel, so neither a spin nor
            // credits are needed.
            var (pay, _, _, _) = slot.Compute.BestOnLine(r => line[r], config.Lines[0]);
            Assert.True(BestTablePay(config, line) == pay, $"{string.Join(",", line)} pays {pay}");
        }
    }
}
