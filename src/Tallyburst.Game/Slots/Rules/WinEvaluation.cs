/*
 * Scores one spin at a time: CalculateAllLinesWins resets the results and totals, scores each
 * played line through CalculatePayForLine and BestOnLine, then runs the scatter and linked-symbol
 * passes, and last applies the free-spin factor. Line and scatter wins go through Record, which
 * lists them, adds to both totals and raises the event for each; linked symbols only raise an
 * event and pay nothing. Symbols are read through SymbolAt, so the same passes serve a window
 * decided beforehand and the reels as they stand. The results, totals and window are shared
 * fields, so one evaluation must end before another starts.
 */
using System.Globalization;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// Turns the window shown after a spin into wins: the best normal or anywhere set on every line played, then
/// every scatter set by its hits, then the complete linked symbols. Pays are whole credits: a set's entry times
/// the bet per line.
/// </summary>
internal sealed class WinEvaluation(SlotMachine slot)
{
    public const string NoLines = "ERROR: You must define at least 1 payline in Payline Setup";
    public const string NoSets = "ERROR: To award pays, you must have at least one symbol set (create in Symbol Sets Setup).";
    public const string ClampScatters = "ERROR: You must clamp scatter symbols.  See notification area for more info.";

    private readonly List<SlotWin> _results = [];
    /// <summary>
    /// The first sums wins as computed, the second sums them as they stand after the computed
    /// event, so a listener that changes a win's Paid moves only the second.
    /// </summary>
    private long _totalWon, _totalAdjusted;
    /// <summary>
    /// Set only while a decided window is scored. Its rows start at the first visible one: with a
    /// ReelIndent of 1, list position 1 is row 0, so a line position above the indent would fall
    /// outside the array.
    /// </summary>
    private int[,]? _window;

    /// <summary>The last spin's wins in the order found: lines by number, then scatters by set.</summary>
    public IReadOnlyList<SlotWin> Results => _results;
    public SpinTotals Totals => new(_totalWon, _totalAdjusted);

    private SlotConfig Config => slot.Config;
    private long BetPerLine => slot.Credits.BetPerLine;

    /// <summary>
    /// Empties the list alone; Totals keeps its figures until the next full calculation.
    /// </summary>
    public void Clear() => _results.Clear();

    /// <summary>The wins of a window decided before the reels show it ([reel, visible row], as the reels will land).</summary>
    public SpinTotals CalculateAllLinesWins(int[,] window)
    {
        _window = window;
        try
        {
            return CalculateAllLinesWins();
        }
        finally
        {
            // Cleared even when scoring throws, or later calls would go on reading this window
            // instead of the reels.
            _window = null;
        }
    }

    /// <summary>The symbol at a list position of a reel: from the decided window while one is evaluated, else from the reel.</summary>
    private int SymbolAt(int reel, int position) =>
        _window is { } w ? w[reel, position - Config.ReelIndent] : slot.Reels[reel].Symbols[position];

    public SpinTotals CalculateAllLinesWins()
    {
        _results.Clear();
        _totalWon = _totalAdjusted = 0;
        var c = Config;
        // This exit comes before the scatter and linked passes, so a bad line count yields zero
        // totals and no wins of any kind.
        if (c.Lines.Length == 0 || slot.Credits.LinesPlayed > c.Lines.Length)
        {
            slot.LogConfigError(NoLines);
            return Totals;
        }
        long best = 0;
        for (var line = 0; line < slot.Credits.LinesPlayed; line++)
        {
            var pay = CalculatePayForLine(line);
            // A pay below 1 means the line recorded nothing, so the last result would belong to
            // another line or not exist.
            if (!c.PayHighestLineWinOnly || pay < 1) continue;
            var win = _results[^1];
            // With only the highest line kept, pays of 20, 50 and 30 leave the 50: the second line
            // clears the first, and the third is taken off the list and out of the totals again.
            if (pay < best)
            {
                _results.RemoveAt(_results.Count - 1);
                _totalWon -= win.Paid;
                _totalAdjusted -= win.Paid;
                continue;
            }
            // A tie lands here too, so of equal lines the later one is kept.
            _results.Clear();
            _results.Add(win);
            _totalWon = win.Paid;
            slot.RaiseLineWinComputed(win);
            _totalAdjusted = win.Paid;
            best = pay;
        }
        // Runs after the highest-line choice, so scatter wins are added to the kept line rather
        // than competing with it.
        CalculateScatterPays();
        CalculateLinkedSymbols();
        // Scales the totals only; each win's Paid and Readout keep the unmultiplied pay.
        if (slot.FreeSpinState && c.FreeSpinWinFactor != 1)
        {
            _totalWon = Cents.Times(_totalWon, c.FreeSpinWinFactor);
            _totalAdjusted = Cents.Times(_totalAdjusted, c.FreeSpinWinFactor);
        }
        return Totals;
    }

    /// <summary>
    /// Takes a zero-based line and, besides returning its pay, records the win, so calling it twice
    /// for one line counts it twice.
    /// </summary>
    public long CalculatePayForLine(int lineNumber)
    {
        var c = Config;
        if (c.Sets.Length == 0)
        {
            slot.LogConfigError(NoSets);
            return 0;
        }
        var positions = c.Lines[lineNumber];
        var (best, bestMatches, bestSet, bestCells) = BestOnLine(reel => SymbolAt(reel, positions[reel]), positions);
        // Without a winner the set index is still 0, so it must not be used to look up a set.
        if (best == 0) return 0;
        var chosen = c.Sets[bestSet];
        var win = new SlotWin(lineNumber)
        {
            Matches = bestMatches,
            Paid = best,
            SetIndex = bestSet,
            SetType = chosen.Type,
            SetName = chosen.Name,
            Readout = string.Create(CultureInfo.InvariantCulture, $"{bestMatches} {chosen.Name} ON LINE {lineNumber + 1} PAYS {best}").ToUpperInvariant(),
        };
        win.Cells.AddRange(bestCells);
        Record(win);
        return best;
    }

    /// <summary>
    /// The best set along one line: sets in order, a later one replacing the best only with a strictly higher pay
    /// and at least as many matched reels.
    /// </summary>
    internal (long Pay, int Matches, int Set, List<(int, int)> Cells) BestOnLine(Func<int, int> symbolAt, int[] positions)
    {
        var c = Config;
        long best = 0;
        int bestMatches = 0, bestSet = 0;
        var bestCells = new List<(int, int)>();
        for (var si = 0; si < c.Sets.Length; si++)
        {
            var set = c.Sets[si];
            if (set.Type == SetsType.Scatter) continue;
            int matched = 0, exact = 0;
            var cells = new List<(int, int)>();
            for (var reel = 0; reel < c.NumberOfReels && reel < positions.Length; reel++)
            {
                var match = Match(set, reel, symbolAt(reel));
                if (match == 0)
                {
                    // A normal set needs an unbroken run from the first reel; an anywhere set
                    // skips the miss and goes on counting.
                    if (set.Type == SetsType.Normal) break;
                    continue;
                }
                matched++;
                if (match == 2) exact++;
                cells.Add((reel, positions[reel]));
            }
            // Wild matches alone do not pay; at least one exact match is needed. The order of sets
            // matters: after 3 reels paying 5, a later set with 2 reels paying 100 is passed over,
            // while in the reverse order the 100 stays.
            if (exact == 0 || matched < bestMatches) continue;
            var pay = Cents.Times(BetPerLine, set.PayFor(matched));
            if (pay <= best) continue;
            best = pay;
            bestMatches = matched;
            bestSet = si;
            bestCells = cells;
        }
        return (best, bestMatches, bestSet, bestCells);
    }

    /// <summary>0 a miss, 1 a wild match, 2 an exact match.</summary>
    private int Match(SymbolSet set, int reel, int s)
    {
        var wild = set.AllowWilds && Config.InfoOf(s).IsWild;
        if (set.ExplicitOrder)
        {
            // An ordered set shorter than the machine misses on the reels beyond its last symbol.
            if (reel >= set.Symbols.Length) return 0;
            if (set.Symbols[reel] == s) return 2;
            return wild ? 1 : 0;
        }
        foreach (var entry in set.Symbols)
        {
            if (entry == s) return 2;
            if (wild) return 1;
        }
        return 0;
    }

    /// <summary>
    /// Counts cells, not reels, so two scatters on one reel are two hits. Wilds do not stand in
    /// here; only listed symbols count.
    /// </summary>
    public void CalculateScatterPays()
    {
        var c = Config;
        if (c.Sets.Length == 0)
        {
            slot.LogConfigError(NoSets);
            return;
        }
        for (var si = 0; si < c.Sets.Length; si++)
        {
            var set = c.Sets[si];
            if (set.Type != SetsType.Scatter) continue;
            var win = new SlotWin(-1);
            var hits = 0;
            for (var reel = 0; reel < c.NumberOfReels; reel++)
                for (var p = c.ReelIndent; p < c.ReelHeight - c.ReelIndent; p++)
                    if (Array.IndexOf(set.Symbols, SymbolAt(reel, p)) >= 0)
                    {
                        hits++;
                        win.Cells.Add((reel, p));
                    }
            if (hits == 0) continue;
            // Six hits on a set with five pays stop the whole pass: later scatter sets go
            // unscored, but wins already recorded stay.
            if (set.Pays.Length < hits)
            {
                slot.LogConfigError(ClampScatters);
                return;
            }
            var pay = Cents.Times(set.Pays[hits - 1], BetPerLine);
            // A zero entry lets a hit count pay nothing, and then no win is listed.
            if (pay <= 0) continue;
            win.Matches = hits;
            win.Paid = pay;
            win.SetType = SetsType.Scatter;
            win.SetIndex = si;
            win.SetName = set.Name;
            win.Readout = string.Create(CultureInfo.InvariantCulture, $"{hits} {set.Name} SCATTER PAYS {pay}").ToUpperInvariant();
            Record(win);
        }
    }

    /// <summary>Reports every linked symbol whose top, middle and bottom pieces of one name show in order down a reel.</summary>
    public void CalculateLinkedSymbols()
    {
        var c = Config;
        if (c.Sets.Length == 0)
        {
            slot.LogConfigError(NoSets);
            return;
        }
        // Carried across reels, but read only while a piece is open, which starts false on each
        // reel.
        var name = "";
        for (var reel = 0; reel < c.NumberOfReels; reel++)
        {
            var open = false;
            var mid = false;
            for (var p = c.ReelIndent; p < c.ReelHeight - c.ReelIndent; p++)
            {
                var info = c.InfoOf(SymbolAt(reel, p));
                // Unlinked symbols are passed over without closing the piece, so the parts need
                // order, not adjacency.
                if (!info.Linked) continue;
                switch (info.LinkPosition)
                {
                    case LinkPosition.Top:
                        if (!open) { open = true; name = info.LinkName; }
                        break;
                    case LinkPosition.Mid:
                        // A middle counts only under an open top of the same name; one of another
                        // name abandons the piece.
                        if (!open) mid = false;
                        else if (info.LinkName == name) mid = true;
                        else { open = false; mid = false; }
                        break;
                    case LinkPosition.Bottom:
                        if (!open || info.LinkName != name) break;
                        // Top then bottom with no middle between closes the piece without
                        // reporting it.
                        if (mid) slot.RaiseLinkedSymbolLanded(reel, name);
                        open = false;
                        mid = false;
                        break;
                }
            }
        }
    }

    /// <summary>
    /// The event sits between the two sums on purpose of order: the second reads Paid back from the
    /// list after listeners have run.
    /// </summary>
    private void Record(SlotWin win)
    {
        _results.Add(win);
        _totalWon = Cents.Plus(_totalWon, win.Paid);
        slot.RaiseLineWinComputed(win);
        _totalAdjusted = Cents.Plus(_totalAdjusted, _results[^1].Paid);
    }
}
