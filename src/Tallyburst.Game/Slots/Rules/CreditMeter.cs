using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// Where a machine's money is kept when it is not the meter's own: the player's balance in cents. The meter reads
/// its credits from it, charges each paid spin's bet to it, and pays a win into it when the win's count-up starts.
/// </summary>
internal interface ICreditLedger
{
    long Balance { get; }

    /// <summary>Takes a paid spin's bet; false, taking nothing, when a paid play may not start now.</summary>
    bool TryCharge(long cents);

    /// <summary>A win of the machine is being counted onto the meter: it is paid now.</summary>
    void Pay(long cents);
}

/// <summary>
/// The money side of a machine, in whole credits: the meter's credits, the bet per line from the ladder and the
/// lines played. It takes each paid spin's bet, gives a win its effect type and counts it onto the meter. In a
/// scene the credits are the whole part of the player's balance, read from and written to its ledger; a meter with
/// no ledger keeps credits of its own (the simulations, the rules' tests).
/// </summary>
internal sealed class CreditMeter(SlotMachine slot)
{
    /// <summary>The retro's jackpot bonus by bet step, times the bet per line.</summary>
    public static readonly int[] JackpotMultiplier = [300, 300, 400, 350, 400, 350, 400, 400, 350, 500];

    private double _countElapsed, _countLength;
    private bool _counting;
    private long _credits;

    /// <summary>The balance the meter reads and writes; none for a meter that keeps its own credits.</summary>
    public ICreditLedger? Ledger { get; set; }

    /// <summary>
    /// Whole credits on the meter. With a ledger, the whole part of its balance less the win still being counted
    /// up (paid already, shown as it counts); set only on a meter of its own.
    /// </summary>
    public long Credits
    {
        get => Ledger is { } ledger ? ledger.Balance / 100 - (_counting ? Queue : 0) : _credits;
        set
        {
            if (Ledger != null) throw new InvalidOperationException("The meter's credits are the ledger's balance.");
            _credits = value;
        }
    }

    /// <summary>The win being counted onto the meter, and the part counted so far.</summary>
    public long Queue { get; private set; }
    public long CountingQueue { get; private set; }
    public long LastWin { get; set; }
    public int BetPerLineIndex { get; private set; }
    public long BetPerLine { get; private set; } = 1;
    public int LinesPlayed { get; set; } = 1;
    public long TotalIn { get; private set; }
    public long TotalOut { get; private set; }
    public int WinEffectType { get; private set; }

    /// <summary>The balance's cents part: the ledger's, which no bet or win of whole credits changes.</summary>
    public int DivNumber => Ledger is { } ledger ? (int)(ledger.Balance % 100) : 0;

    /// <summary>The retro's jackpot bonus of the spin under way or last played, decided with its window; 0 when it has none.</summary>
    public long LastJackpotBonus { get; private set; }

    public bool IsCounting => _counting;
    public long TotalCreditsReadout => Cents.Plus(Credits, CountingQueue);
    public long TotalBet => Cents.Times(BetPerLine, LinesPlayed);
    public bool CanPlaceBet => Credits >= TotalBet;

    /// <summary>The balance in cents that the meter stands for.</summary>
    public long Balance => Cents.Plus(Cents.Times(Credits, 100), DivNumber);

    /// <summary>Sets the bet step without any of the player's side effects; an index off the ladder is step 0.</summary>
    public void LoadBetIndex(int index)
    {
        var bets = slot.Config.Bets;
        BetPerLineIndex = index >= 0 && index < bets.Length ? index : 0;
        BetPerLine = bets[BetPerLineIndex].Value;
    }

    public void ResetData() => LastWin = 0;

    /// <summary>Takes a paid spin's bet; false, changing nothing, when the credits don't cover it or the ledger refuses it.</summary>
    public bool PlaceBet()
    {
        var bet = TotalBet;
        if (Credits < bet) return false;
        FinishCreditCount();
        if (Ledger is { } ledger)
        {
            if (!ledger.TryCharge(Cents.Times(bet, 100))) return false;
        }
        else _credits -= bet;
        TotalIn = Cents.Plus(TotalIn, bet);
        return true;
    }

    /// <summary>
    /// Three of the machine's jackpot bonus set (the retro's fruit bowls) pay a bonus on top of the line, by bet
    /// step; decided with the spin's window, so that it is known (and owed) from the start of the spin, and 0 on
    /// every other spin.
    /// </summary>
    internal void DecideJackpotBonus()
    {
        LastJackpotBonus = 0;
        if (slot.Config.JackpotBonusSet is not { } set || !slot.Compute.Results.Any(w => w.Matches == 3 && w.SetName == set)) return;
        var i = BetPerLineIndex;
        LastJackpotBonus = Cents.Times(BetPerLine, i >= 0 && i < JackpotMultiplier.Length ? JackpotMultiplier[i] : 300);
    }

    public void AwardWin(long amount)
    {
        FinishCreditCount();
        WinEffectType = 0;
        if (LastJackpotBonus > 0)
        {
            WinEffectType = 4;
            amount = Cents.Plus(amount, LastJackpotBonus);
        }
        else WinEffectType = EffectTypeOf(slot.Config.WinBands, amount, BetPerLine);
        LastWin = amount;
        StartCount(amount);
        slot.RaiseBeginCreditWinCountOff(LastWin, WinEffectType);
        TotalOut = Cents.Plus(TotalOut, amount);
    }

    public void AwardBonus(long amount)
    {
        FinishCreditCount();
        LastWin = amount;
        WinEffectType = 0;
        LastJackpotBonus = 0;
        StartCount(amount);
        slot.RaiseBeginCreditWinCountOff(amount, 0);
        TotalOut = Cents.Plus(TotalOut, amount);
    }

    /// <summary>Big, super and mega by the win's size against the bet per line; at or above the top band none.</summary>
    public static int EffectTypeOf(WinBands bands, long amount, long b)
    {
        var (big, super, mega, none) = bands;
        if (none == 0) return 0;
        if (amount >= Cents.Times(b, big) && amount < Cents.Times(b, super)) return 1;
        if (amount >= Cents.Times(b, super) && amount < Cents.Times(b, mega)) return 2;
        if (amount >= Cents.Times(b, mega) && amount < Cents.Times(b, none)) return 3;
        return 0;
    }

    /// <summary>Seconds a count-up takes: 0.05 s a credit, from half a second to two.</summary>
    public static double CountSeconds(long amount) => Math.Clamp(amount * 0.05, 0.5, 2.0);

    private void StartCount(long amount)
    {
        Ledger?.Pay(Cents.Times(amount, 100));
        Queue = amount;
        CountingQueue = 0;
        _countElapsed = 0;
        _countLength = CountSeconds(amount);
        _counting = true;
    }

    internal double CountLeft => _counting ? _countLength - _countElapsed : double.PositiveInfinity;

    internal void Pass(double seconds)
    {
        if (!_counting) return;
        _countElapsed += seconds;
        var t = Easing.Apply(Ease.OutQuad, (float)Math.Min(1, _countElapsed / _countLength));
        CountingQueue = Math.Min(Queue, (long)Math.Round(Queue * (double)t));
        if (_countElapsed >= _countLength - 1e-9) FinishCreditCount();
    }

    /// <summary>Ends a running count-up at once: its win lands in the credits.</summary>
    public void FinishCreditCount()
    {
        if (!_counting) return;
        _counting = false;
        if (Ledger == null) _credits = Cents.Plus(_credits, Queue);
        Queue = 0;
        CountingQueue = 0;
        slot.RaiseCompletedCreditCountOff(LastWin, WinEffectType);
    }

    /// <summary>A step up: after a win it only ends the win display.</summary>
    public void IncBetPerLine()
    {
        switch (slot.State)
        {
            case SlotState.PlayingWins:
                slot.SetState(SlotState.Ready);
                break;
            case SlotState.Ready:
                if (BetPerLineIndex + 1 >= slot.Config.Bets.Length)
                {
                    BetPerLineIndex = slot.Config.Bets.Length - 1;
                    return;
                }
                BetPerLineIndex++;
                BetPerLine = slot.Config.Bets[BetPerLineIndex].Value;
                break;
            default:
                return;
        }
        slot.BetStepped();
    }

    /// <summary>A step down; after a win it also ends the win display.</summary>
    public void DecBetPerLine()
    {
        switch (slot.State)
        {
            case SlotState.PlayingWins:
                slot.SetState(SlotState.Ready);
                DecBetPerLine();
                break;
            case SlotState.Ready:
                if (BetPerLineIndex - 1 < 0)
                {
                    BetPerLineIndex = 0;
                    return;
                }
                BetPerLineIndex--;
                BetPerLine = slot.Config.Bets[BetPerLineIndex].Value;
                slot.RaiseDecrementBetPerLine(BetPerLine);
                break;
            default:
                return;
        }
        slot.BetStepped();
    }

    /// <summary>The highest step that may be bet; no change when none may.</summary>
    public void BetMaxPerLine()
    {
        var bets = slot.Config.Bets;
        var best = -1;
        for (var i = 0; i < bets.Length; i++)
            if (bets[i].CanBet && (best < 0 || bets[i].Value > bets[best].Value)) best = i;
        if (best < 0) return;
        BetPerLineIndex = best;
        BetPerLine = bets[best].Value;
    }

    public void IncLinesPlayed() => StepLines(+1);

    public void DecLinesPlayed() => StepLines(-1);

    private void StepLines(int step)
    {
        if (slot.State == SlotState.PlayingWins)
        {
            slot.SetState(SlotState.Ready);
            slot.Wins.Reset();
        }
        var n = slot.Config.Lines.Length;
        LinesPlayed += step;
        if (LinesPlayed > n) LinesPlayed = 1;
        if (LinesPlayed < 1) LinesPlayed = n;
        if (step > 0) slot.RaiseIncrementLinesPlayed(LinesPlayed);
        else slot.RaiseDecrementLinesPlayed(LinesPlayed);
    }
}
