using Tallyburst.Engine.Diagnostics;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// A slot machine's rules with no scene: reels, evaluation, credit meter and win display, the spin's states,
/// and everything that happens told through its events, raised synchronously in a fixed order. A spin's window
/// and wins are decided when it starts (<see cref="SpinDecided"/>); the reels then only bring that window in.
/// Time is handed in by <see cref="Advance"/>, so a test or a simulation plays a spin in one call.
/// </summary>
internal sealed class SlotMachine
{
    public const string FreeSpinSet = "freespin";
    private readonly SlotReel[] _reels;
    private int[,]? _suppliedResult;
    private readonly int[,] _frozen = new int[5, 4];
    private SpinTotals? _decided;
    private int[,]? _deciding;

    public SlotMachine(SlotConfig config, SlotRandom random, ILog? log = null)
    {
        Config = config;
        Random = random;
        Log = log;
        Credits = new CreditMeter(this);
        Compute = new WinEvaluation(this);
        Wins = new WinDisplay(this);
        ScatterCounts = new int[config.Sets.Length];
        ResetFrozenPositions();
        _reels = new SlotReel[config.NumberOfReels];
        for (var i = 0; i < _reels.Length; i++) _reels[i] = new SlotReel(this, i + 1);
        State = SlotState.Ready;
    }

    public SlotConfig Config { get; }
    public SlotRandom Random { get; }
    public ILog? Log { get; }
    public CreditMeter Credits { get; }
    public WinEvaluation Compute { get; }
    public WinDisplay Wins { get; }
    public IReadOnlyList<SlotReel> Reels => _reels;
    public SlotState State { get; private set; }

    /// <summary>Scatter symbols of each set counted so far in this spin.</summary>
    public int[] ScatterCounts { get; }

    /// <summary>The spin under way is a free spin: no bet was taken.</summary>
    public bool FreeSpinState { get; private set; }

    /// <summary>Set by a machine while a free-spin series is being started; it keeps symbol 8 off the reels.</summary>
    public bool FreeSpinStart { get; set; }
    public bool UseSuppliedResult { get; private set; }
    public bool WaitingForResult { get; private set; }
    public bool IsSpinning => _reels.Any(r => r.IsMoving);

    /// <summary>What the spin under way pays in whole credits, its jackpot bonus included; 0 between spins.</summary>
    public long DecidedWin { get; private set; }

    // ----- events, in the order a spin raises them -----

    public event Action<SlotState>? StateChangeFrom;
    public event Action<SlotState>? StateChangeTo;
    public event Action<SlotWin?>? SpinBegin;

    /// <summary>A spin has started and its window and wins are decided: what it pays, in whole credits.</summary>
    public event Action<long>? SpinDecided;
    public event Action? SpinInsufficientCredits;
    public event Action<int>? ReelLand;
    public event Action? SpinSnap;
    public event Action<int, int, int>? ScatterSymbolLanded;
    public event Action<ScatterHit>? ScatterSymbolHit;
    public event Action<ScatterHit>? AnticipationScatterBegin;
    public event Action<int, int>? SymbolReturningToPool;
    public event Action<bool, int>? ScatterTotalCount;
    public event Action<SlotWin>? LineWinComputed;
    public event Action<int, string>? LinkedSymbolLanded;
    public event Action<long, long>? SpinDone;
    public event Action? SpinDoneNoWins;
    public event Action<long, int>? BeginCreditWinCountOff;
    public event Action<long, int>? CompletedCreditCountOff;
    public event Action<SlotWin, bool>? LineWinDisplayed;
    public event Action<SlotWin?>? BeginDelayBetweenLineWinDisplayed;
    public event Action<int>? WinDisplayedCycle;
    public event Action<int>? IncrementLinesPlayed;
    public event Action<int>? DecrementLinesPlayed;
    public event Action<long>? DecrementBetPerLine;

    /// <summary>The bet step changed by the player: the machine stores it and clicks.</summary>
    public event Action<int>? BetStepChanged;

    /// <summary>The win display was taken down (a new spin, a pick, a lines step).</summary>
    public event Action? WinDisplayReset;

    // ----- operations -----

    public void Spin(bool freeSpin)
    {
        if (!freeSpin && Compute.Results.Count > 0 && Compute.Results[^1].SetName == FreeSpinSet)
        {
            Write("Clicked Spin button on free Spin State");
            return;
        }
        switch (State)
        {
            case SlotState.PlayingWins:
                SetState(SlotState.Ready);
                Spin(freeSpin);
                return;
            case SlotState.Spinning:
                Snap();
                return;
            case SlotState.Snapping:
            case SlotState.Dirty:
                return;
        }
        Credits.ResetData();
        FreeSpinState = freeSpin;
        if (!freeSpin && !Credits.PlaceBet())
        {
            SpinInsufficientCredits?.Invoke();
            return;
        }
        SpinBegin?.Invoke(Wins.CurrentWin);
        Wins.Reset();
        Array.Clear(ScatterCounts);
        var decided = Decide();
        foreach (var reel in _reels) reel.Spin(Config.SpinTimeOf(reel.ReelIndex));
        SetState(SlotState.Spinning);
        if (decided) SpinDecided?.Invoke(DecidedWin);
    }

    /// <summary>
    /// Decides the window of the spin starting now (the cells handed in kept, the rest drawn as each reel draws
    /// them) and evaluates it, so that what the spin pays is known before the reels move. A spin that waits for
    /// its window is decided when it lands.
    /// </summary>
    private bool Decide()
    {
        _decided = null;
        DecidedWin = 0;
        if (WaitingForResult) return false;
        var rows = Config.VisibleRows;
        var grid = new int[_reels.Length, rows];
        for (var i = 0; i < _reels.Length; i++)
            for (var j = 0; j < rows; j++) grid[i, j] = UseSuppliedResult ? ResultCell(i, j) : -1;
        _deciding = grid;
        try
        {
            foreach (var reel in _reels) reel.DrawWindow(grid);
        }
        finally
        {
            _deciding = null;
        }
        _suppliedResult = grid;
        UseSuppliedResult = true;
        var totals = Compute.CalculateAllLinesWins(grid);
        _decided = totals;
        Credits.DecideJackpotBonus();
        DecidedWin = totals.TotalWonAdjusted >= 1 ? Cents.Plus(totals.TotalWonAdjusted, Credits.LastJackpotBonus) : 0;
        return true;
    }

    /// <summary>Starts a spin whose reels keep going until <see cref="SupplyResultToSpin"/> hands in the window.</summary>
    public void SpinWaitForResult(bool freeSpin)
    {
        UseSuppliedResult = true;
        WaitingForResult = true;
        Spin(freeSpin);
    }

    public void SupplyResultToSpin(int[,] result)
    {
        if (!WaitingForResult) Log?.Error("Call spinWaitForResult first");
        _suppliedResult = result;
        WaitingForResult = false;
    }

    /// <summary>A spin whose window is given: the grid is [reel, visible row], a negative cell drawn as usual.</summary>
    public void SpinWithResult(int[,] result, bool freeSpin)
    {
        SupplyResult(result);
        Spin(freeSpin);
    }

    /// <summary>Hands in the window of the next spin, however it is started; the spin's end lets it go.</summary>
    public void SupplyResult(int[,] result)
    {
        _suppliedResult = result;
        UseSuppliedResult = true;
    }

    public void Snap()
    {
        if (State != SlotState.Spinning) return;
        SpinSnap?.Invoke();
        SetState(SlotState.Snapping);
        foreach (var reel in _reels) reel.Snap();
    }

    public void FreeSpinStop()
    {
        if (State == SlotState.Spinning) Snap();
    }

    public void SetState(SlotState next)
    {
        StateChangeFrom?.Invoke(State);
        State = next;
        StateChangeTo?.Invoke(next);
    }

    /// <summary>Writes the state with no events: the win display's reset and the bonus picks do so.</summary>
    public void ForceState(SlotState next) => State = next;

    public void ResetFrozenPositions()
    {
        for (var i = 0; i < 5; i++)
            for (var j = 0; j < 4; j++) _frozen[i, j] = -1;
    }

    /// <summary>The visible window, [reel, row] in list order.</summary>
    public int[,] GetResultArray()
    {
        var rows = Config.VisibleRows;
        var grid = new int[_reels.Length, rows];
        for (var i = 0; i < _reels.Length; i++)
            for (var j = 0; j < rows; j++) grid[i, j] = _reels[i].VisibleAt(j);
        return grid;
    }

    /// <summary>Cells of the decided window that the reels have still to bring in, counted for the clamps over all reels.</summary>
    internal int PendingCount(int symbol)
    {
        var n = 0;
        if (UseSuppliedResult)
            foreach (var reel in _reels) n += reel.PendingCount(symbol);
        if (_deciding is { } grid)
            foreach (var s in grid) if (s == symbol) n++;
        return n;
    }

    public int CountOnAllReels(int symbol)
    {
        var n = 0;
        foreach (var reel in _reels) if (reel != null) n += reel.CountOf(symbol);
        return n;
    }

    /// <summary>
    /// Lets game time pass: reels move and stop in the order their events fall due, the meter counts, the win
    /// display steps once.
    /// </summary>
    public void Advance(double seconds)
    {
        var left = seconds;
        while (true)
        {
            var next = Credits.CountLeft;
            foreach (var reel in _reels) next = Math.Min(next, reel.NextEventIn());
            if (next > left)
            {
                Pass(left);
                break;
            }
            next = Math.Max(0, next);
            Pass(next);
            left -= next;
            foreach (var reel in _reels) reel.RunDue();
        }
        Wins.Step(seconds);
    }

    /// <summary>Runs game time until the spin has ended and its count-up is done; for simulations and tests.</summary>
    public void RunToRest(double maxSeconds = 600)
    {
        for (var t = 0.0; t < maxSeconds && (IsSpinning || Credits.IsCounting); t += 1) Advance(1);
    }

    private void Pass(double seconds)
    {
        foreach (var reel in _reels) reel.Pass(seconds);
        Credits.Pass(seconds);
    }

    // ----- what the parts report -----

    internal int ResultCell(int reel, int row)
    {
        if (UseSuppliedResult)
        {
            var g = _suppliedResult;
            return g != null && reel < g.GetLength(0) && row < g.GetLength(1) ? g[reel, row] : -1;
        }
        return reel < 5 && row < 4 ? _frozen[reel, row] : -1;
    }

    internal void ReelLanding(SlotReel reel) => ReelLand?.Invoke(reel.ReelIndex);

    internal void SymbolReturning(SlotReel reel, int symbol) => SymbolReturningToPool?.Invoke(reel.ReelIndex, symbol);

    internal void ScatterLanded(SlotReel reel, int position, int count) => ScatterSymbolLanded?.Invoke(reel.ReelIndex, position, count);

    internal void ReelStopped(SlotReel reel)
    {
        CountScatters(reel);
        // The spin ends once, when every reel has come to rest.
        if (_reels.All(r => r.Stopped)) EndSpin();
    }

    private void CountScatters(SlotReel reel)
    {
        var c = Config;
        for (var i = 0; i < c.Sets.Length; i++)
        {
            var set = c.Sets[i];
            if (set.Type != SetsType.Scatter) continue;
            ScatterHit last = new(reel.ReelIndex, 0, i, "", -1);
            foreach (var s in set.Symbols)
                for (var p = c.ReelIndent; p < c.ReelHeight - c.ReelIndent; p++)
                    if (reel.Symbols[p] == s)
                    {
                        ScatterCounts[i]++;
                        last = new ScatterHit(reel.ReelIndex, ScatterCounts[i], i, set.Name, p);
                        ScatterSymbolHit?.Invoke(last);
                    }
            var count = ScatterCounts[i];
            if (count < 1 || count >= c.NumberOfReels || reel.ReelIndex == c.NumberOfReels || !set.Anticipates(count)) continue;
            if (reel.ReelIndex < _reels.Length) _reels[reel.ReelIndex].Anticipation = true;
            for (var k = reel.ReelIndex; k < _reels.Length; k++)
            {
                var later = _reels[k];
                if (later.Stopped) continue;
                Write("========>anticipate reel:" + k);
                later.Remaining += 60;
                AnticipationScatterBegin?.Invoke(last);
            }
        }
    }

    private void EndSpin()
    {
        ScatterTotalCount?.Invoke(FreeSpinStart, ScatterCounts.Sum());
        UseSuppliedResult = false;
        var totals = _decided ?? Compute.CalculateAllLinesWins();
        if (_decided == null) Credits.DecideJackpotBonus();
        _decided = null;
        DecidedWin = 0;
        SpinDone?.Invoke(totals.TotalWonAdjusted, Credits.TotalBet);
        if (totals.TotalWonAdjusted >= 1)
        {
            SetState(SlotState.PlayingWins);
            Credits.AwardWin(totals.TotalWonAdjusted);
        }
        else
        {
            SetState(SlotState.Ready);
            SpinDoneNoWins?.Invoke();
        }
    }

    internal void RaiseLineWinComputed(SlotWin win) => LineWinComputed?.Invoke(win);
    internal void RaiseLinkedSymbolLanded(int reel, string name) => LinkedSymbolLanded?.Invoke(reel, name);
    internal void RaiseBeginCreditWinCountOff(long win, int type) => BeginCreditWinCountOff?.Invoke(win, type);
    internal void RaiseCompletedCreditCountOff(long win, int type) => CompletedCreditCountOff?.Invoke(win, type);
    internal void RaiseLineWinDisplayed(SlotWin win, bool firstLoop) => LineWinDisplayed?.Invoke(win, firstLoop);
    internal void RaiseBeginDelayBetweenLineWinDisplayed(SlotWin? win) => BeginDelayBetweenLineWinDisplayed?.Invoke(win);
    internal void RaiseWinDisplayedCycle(int count) => WinDisplayedCycle?.Invoke(count);
    internal void RaiseIncrementLinesPlayed(int lines) => IncrementLinesPlayed?.Invoke(lines);
    internal void RaiseDecrementLinesPlayed(int lines) => DecrementLinesPlayed?.Invoke(lines);
    internal void RaiseDecrementBetPerLine(long bet) => DecrementBetPerLine?.Invoke(bet);
    internal void RaiseWinDisplayReset() => WinDisplayReset?.Invoke();
    internal void BetStepped() => BetStepChanged?.Invoke(Credits.BetPerLineIndex);

    public void LogConfigError(string text)
    {
        if (Config.DebugMode) Log?.Error(text);
    }

    /// <summary>A diagnostic line, written only in debug mode.</summary>
    public void Write(string text)
    {
        if (Config.DebugMode) Log?.Info(text);
    }
}
