namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// One reel: a column of symbol indexes, position 0 the top row (the bottom on a mirrored reel). It spins by
/// whole steps; each step drops the bottom symbol and adds a new one at the top, so the symbol that ends in each
/// row is chosen at a known step. Time is handed in by the machine; the reel tells it when a movement ends.
/// </summary>
internal sealed class SlotReel
{
    private readonly SlotMachine _slot;
    private readonly List<int> _symbols = [];
    private readonly List<int> _cumulative = [];
    private int _total;
    private int _lastSelected;
    private double _scatterCheckIn = -1;

    internal SlotReel(SlotMachine slot, int reelIndex)
    {
        _slot = slot;
        ReelIndex = reelIndex;
        CacheWeights();
        for (var k = 0; k < Config.ReelHeight; k++) CreateSymbol();
    }

    private SlotConfig Config => _slot.Config;

    /// <summary>The reel's number, counted from 1.</summary>
    public int ReelIndex { get; }
    public IReadOnlyList<int> Symbols => _symbols;
    public int Remaining { get; internal set; }
    public bool Snapped { get; private set; }
    public bool Stopped { get; private set; } = true;

    /// <summary>The remaining steps run at double speed.</summary>
    public bool Anticipation { get; internal set; }

    public ReelMove Move { get; private set; }

    /// <summary>Seconds of the movement under way, and how far it has come.</summary>
    public double MoveLength { get; private set; }
    public double MoveElapsed { get; private set; }
    public float MoveProgress => MoveLength <= 0 ? 0 : (float)Math.Clamp(MoveElapsed / MoveLength, 0, 1);

    /// <summary>Whether a step shows the blurred look (set from the first step to the landing).</summary>
    public bool Blurred { get; private set; }

    public int TotalWeight => _total;
    public bool IsMoving => Move != ReelMove.None;

    public int CountOf(int symbol)
    {
        var n = 0;
        foreach (var s in _symbols) if (s == symbol) n++;
        return n;
    }

    /// <summary>The symbol at a visible row, counted from 0 in list order.</summary>
    public int VisibleAt(int row) => _symbols[row + Config.ReelIndent];

    internal void Spin(float spinTime)
    {
        CacheWeights();
        Snapped = false;
        Stopped = false;
        Anticipation = false;
        Remaining = Config.StepsFor(spinTime);
        Begin(ReelMove.WindUp, Config.WindUpSeconds);
    }

    internal void Snap()
    {
        if (Snapped || _slot.WaitingForResult) return;
        Snapped = true;
        Remaining = Config.ReelHeight - Config.ReelIndent;
    }

    /// <summary>Time left until this reel's next event, or infinity when it has none.</summary>
    internal double NextEventIn()
    {
        var next = Move == ReelMove.None ? double.PositiveInfinity : MoveLength - MoveElapsed;
        if (_scatterCheckIn >= 0) next = Math.Min(next, _scatterCheckIn);
        return next;
    }

    internal void Pass(double seconds)
    {
        if (Move != ReelMove.None) MoveElapsed += seconds;
        if (_scatterCheckIn >= 0) _scatterCheckIn -= seconds;
    }

    /// <summary>Runs whatever has come due; the machine calls it after passing time up to the next event.</summary>
    internal void RunDue()
    {
        if (_scatterCheckIn >= 0 && _scatterCheckIn <= 1e-9)
        {
            _scatterCheckIn = -1;
            CheckScatterLanded();
        }
        if (Move == ReelMove.None || MoveElapsed < MoveLength - 1e-9) return;
        var finished = Move;
        Move = ReelMove.None;
        if (finished == ReelMove.Landing) Stop();
        else NextSymbol();
    }

    private void Begin(ReelMove move, double seconds)
    {
        Move = move;
        MoveLength = seconds;
        MoveElapsed = 0;
    }

    private void NextSymbol()
    {
        Blurred = true;
        ReturnBottom();
        CreateSymbol();
        Remaining--;
        var stopped = Remaining <= 0;
        if (_slot.WaitingForResult)
        {
            stopped = false;
            Remaining = Config.ReelHeight;
        }
        if (stopped)
        {
            Land();
            return;
        }
        Begin(ReelMove.Step, Anticipation ? Config.SpinningSpeed / 2.0 : Config.SpinningSpeed);
    }

    private void Land()
    {
        Begin(ReelMove.Landing, Config.LandingSeconds);
        _scatterCheckIn = Config.EaseOutTime * 0.5;
        _slot.ReelLanding(this);
        Blurred = false;
    }

    private void Stop()
    {
        ReturnBottom();
        CreateSymbol();
        Stopped = true;
        _slot.ReelStopped(this);
        Anticipation = false;
    }

    private void ReturnBottom()
    {
        var last = _symbols[^1];
        _symbols.RemoveAt(_symbols.Count - 1);
        _slot.SymbolReturning(this, last);
    }

    private void CheckScatterLanded()
    {
        var c = Config;
        for (var i = 0; i < c.Sets.Length; i++)
        {
            var set = c.Sets[i];
            if (set.Type != SetsType.Scatter) continue;
            foreach (var s in set.Symbols)
                for (var p = c.ReelIndent - 1; p <= c.ReelHeight - c.ReelIndent - 2; p++)
                    if (p >= 0 && p < _symbols.Count && _symbols[p] == s)
                        _slot.ScatterLanded(this, p, _slot.ScatterCounts[i] + 1);
        }
    }

    /// <summary>Makes the next symbol and puts it at the top: taken from the result grid when the cell will end
    /// in a visible row and the grid names one, drawn otherwise.</summary>
    private void CreateSymbol()
    {
        var c = Config;
        var k = Remaining;
        var symbol = -1;
        if (k >= c.ReelIndent && k < c.ReelHeight - c.ReelIndent)
            symbol = _slot.ResultCell(ReelIndex - 1, k - c.ReelIndent);
        if (symbol < 0) symbol = NextSymbolIndex(WithPending(_symbols, k));
        _symbols.Insert(0, symbol);
    }

    /// <summary>
    /// The column as a clamp sees it while a decided window is coming in: what is on the reel and the window's
    /// cells still to come, so that a hidden cell drawn now cannot break a clamp with the window it lands beside.
    /// </summary>
    private List<int> WithPending(List<int> column, int k)
    {
        var pending = PendingCells(k).ToList();
        if (pending.Count == 0) return column;
        return [.. column, .. pending];
    }

    /// <summary>The decided window's cells this reel has still to bring in, the next cell made at step <paramref name="k"/>.</summary>
    internal IEnumerable<int> PendingCells(int k)
    {
        var c = Config;
        for (var kk = c.ReelIndent; kk < k && kk < c.ReelHeight - c.ReelIndent; kk++)
            if (_slot.ResultCell(ReelIndex - 1, kk - c.ReelIndent) is >= 0 and var s) yield return s;
    }

    /// <summary>Window cells still to come on this reel.</summary>
    internal int PendingCount(int symbol) => IsMoving ? PendingCells(Remaining).Count(s => s == symbol) : 0;

    internal void CacheWeights()
    {
        _cumulative.Clear();
        _total = 0;
        var c = Config;
        for (var i = 0; i < c.Frequencies.Length; i++)
        {
            var info = c.InfoOf(i);
            int weight;
            if (info.PerReelFrequency && i < c.ReelFrequencies.Length && ReelIndex - 1 < c.ReelFrequencies[i].Length)
                weight = c.ReelFrequencies[i][ReelIndex - 1];
            else if (i == 8 && _slot.FreeSpinStart) weight = 0;
            else weight = c.Frequencies[i];
            _total += Math.Max(0, weight);
            _cumulative.Add(_total);
        }
    }

    /// <summary>
    /// Decides the reel's visible cells of a spin about to start, in the order the reel brings them in (the bottom
    /// row first): a cell the grid names is kept, any other is drawn by weight. As on a moving reel, a clamp counts
    /// the symbols already on the column when the cell comes in, the ones drawn just before it; the draws that lead
    /// into the window stand for the hidden cells a spin brings in first.
    /// </summary>
    internal void DrawWindow(int[,] grid)
    {
        CacheWeights();
        var reel = ReelIndex - 1;
        var onColumn = Config.ReelHeight - 1;
        var drawn = new List<int>();
        List<int> Column() => drawn.Skip(Math.Max(0, drawn.Count - onColumn)).ToList();
        for (var i = 0; i < onColumn; i++) drawn.Add(NextSymbolIndex(Column()));
        for (var row = grid.GetLength(1) - 1; row >= 0; row--)
        {
            if (grid[reel, row] < 0) grid[reel, row] = NextSymbolIndex(Column());
            drawn.Add(grid[reel, row]);
        }
    }

    /// <summary>The next symbol by weight, under activity, clamps and links.</summary>
    public int NextSymbolIndex() => NextSymbolIndex(_symbols);

    /// <summary>The next symbol by weight, its clamp counted over <paramref name="column"/>.</summary>
    private int NextSymbolIndex(List<int> column)
    {
        var c = Config;
        var last = c.InfoOf(_lastSelected);
        // The piece above a linked symbol's lower piece follows without a draw.
        if (last.Linked && last.LinkPosition != LinkPosition.Top && last.Link >= 1)
        {
            _lastSelected = last.Link;
            return _lastSelected;
        }
        if (_total < 1) throw new InvalidOperationException("A reel needs at least one symbol of weight 1 or more.");
        for (var tries = 0; ; tries++)
        {
            var r = (int)_slot.Random.Range(c.RandomKind, 1, _total + 1);
            var candidate = _cumulative.FindIndex(t => t >= r);
            // The twister's top output names no symbol: it is drawn again, as any refused candidate.
            if (candidate < 0 || !Accepts(candidate, column))
            {
                if (tries > 100_000) throw new InvalidOperationException("The clamps leave this reel no symbol to draw.");
                continue;
            }
            _lastSelected = candidate;
            return candidate;
        }
    }

    private bool Accepts(int candidate, List<int> column)
    {
        var info = Config.InfoOf(candidate);
        if (!info.Active) return false;
        if (info.ClampPerReel > 0)
        {
            if (column.Count(s => s == candidate) >= info.ClampPerReel) return false;
            if (info.ClampTotal > 0 && _slot.CountOnAllReels(candidate) + _slot.PendingCount(candidate) >= info.ClampTotal) return false;
        }
        return !info.Linked || info.LinkPosition == LinkPosition.Bottom;
    }
}
