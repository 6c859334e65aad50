using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// A machine's flow: it owes each spin's win from the moment the spin is decided, counts the daily goal and plays,
/// runs auto play, hands the feature its moments, settles a play under way at once when the machine closes, and
/// decides in <see cref="ApplyControls"/> alone which control takes a press. The money itself moves through the
/// meter's ledger, the room.
/// </summary>
internal sealed class SlotFlow
{
    private readonly SlotRoom _room;
    private readonly SlotMachine _slot;
    private readonly SlotTheme _theme;
    private IHandle? _autoNext;
    private IHandle? _blink;
    private bool _leaving;
    private bool _payTableOpen;

    public SlotFlow(SlotRoom room)
    {
        _room = room;
        _slot = room.Machine;
        _theme = room.Theme;
        Wire();
    }

    public AutoPlay Auto { get; } = new();

    /// <summary>The balance's cents part, which whole-credit bets and wins leave as it is.</summary>
    public int CentsPart => Meter.DivNumber;

    /// <summary>The machine is closing: its play was settled, and nothing more starts.</summary>
    public bool Finished { get; private set; }

    /// <summary>The last counted-up win of the current spin, in whole credits.</summary>
    public long WinOnThisGame { get; private set; }

    private CommonMgr C => _room.Session();
    private SlotBar Bar => _room.Bar;
    private CreditMeter Meter => _slot.Credits;

    public void Open()
    {
        var c = C;
        Meter.LoadBetIndex(_theme.BetIndex(c.Slots));
        ShowBetAndCredits();
        Bar.Win.Text = "";
        Bar.AutoLeft.Text = "";
        _room.Jackpot.CountTo(_theme.Rules.JackpotMeterAmount(_slot.Config, Meter.BetPerLineIndex));
        ApplyControls();
    }

    private void Wire()
    {
        var b = Bar;
        b.Spin.Clicked += () => _slot.Spin(false);
        b.BetUp.Clicked += Meter.IncBetPerLine;
        b.BetDown.Clicked += Meter.DecBetPerLine;
        if (b.MaxBet != null) b.MaxBet.Clicked += MaxBet;
        b.Auto.Clicked += StartAuto;
        b.AutoStop.Clicked += () => Auto.RequestStop();
        b.PayTable.Clicked += ShowPayTable;
        b.Exit.Clicked += Exit;
        _room.PayTable.Closed += ClosePayTable;

        _slot.SpinBegin += SpinBegin;
        _slot.SpinDecided += won => _room.Owe(Cents.Times(won, 100));
        _slot.SpinInsufficientCredits += ChargeRefused;
        _slot.ReelLand += ReelLand;
        _slot.SpinSnap += SpinSnap;
        _slot.ScatterTotalCount += (_, total) => _room.Feature.ScatterTotal(total);
        _slot.LineWinComputed += LineWinComputed;
        _slot.SpinDone += SpinDone;
        _slot.SpinDoneNoWins += SpinDoneNoWins;
        _slot.BeginCreditWinCountOff += CountUpBegins;
        _slot.CompletedCreditCountOff += CountUpEnded;
        _slot.LineWinDisplayed += LineWinDisplayed;
        _slot.WinDisplayedCycle += WinDisplayedCycle;
        _slot.WinDisplayReset += () => _room.Reels.ShowWin(null);
        _slot.BetStepChanged += BetStepChanged;
    }

    // ----- the machine's moments -----

    private void SpinBegin(SlotWin? _)
    {
        ShowCentre(false);
        _room.Banner.Hide();
        BlinkLamps(false);
        WinOnThisGame = 0;
        _room.Feature.SpinBegin();
        // A paid spin was counted at its charge; a free spin takes no stake but is a spin all the same.
        if (_slot.FreeSpinState) _room.CountPlay(_room.SpinTally);
        _room.Sound().PlaySoundEffect(_slot.FreeSpinState ? "st00_freespin_start" : _theme.SpinClip);
        ShowBetAndCredits();
        ApplyControls();
    }

    private void LineWinDisplayed(SlotWin win, bool firstLoop)
    {
        _room.Reels.ShowWin(win);
        // A scatter win has no line: it lights no lamp and leaves them as they are.
        if (win.LineNumber >= 0) _room.Lamps?.Light(win.LineNumber, only: _theme.Lamps == LampStyle.Shared);
    }

    private void WinDisplayedCycle(int count)
    {
        // Once every win has been shown, the beach's winning line numbers blink until the next spin.
        if (count != 1 || _theme.Lamps != LampStyle.BothEnds || _room.Lamps is not { } lamps) return;
        _blink?.Cancel();
        _blink = _room.Every(0.3, () => lamps.Dimmed = !lamps.Dimmed, firstDelay: 0);
    }

    /// <summary>Blinks every lamp, as the pick does while it runs; false stops it and puts them out.</summary>
    public void BlinkLamps(bool on)
    {
        _blink?.Cancel();
        _blink = null;
        if (_room.Lamps is not { } lamps) return;
        lamps.Dimmed = false;
        if (!on)
        {
            lamps.AllOff();
            return;
        }
        lamps.AllOn();
        _blink = _room.Every(0.5, () => lamps.Dimmed = !lamps.Dimmed, firstDelay: 0);
    }

    private void ReelLand(int reel)
    {
        if (_slot.State == SlotState.Spinning && _theme.LandingClip(reel) is { } clip) _room.Sound().PlaySoundEffect(clip);
        ReelLanded?.Invoke(reel);
    }

    /// <summary>A reel began its landing; a machine's props react here (the pirate's cannons).</summary>
    public event Action<int>? ReelLanded;

    private void SpinSnap()
    {
        if (_slot.FreeSpinState)
        {
            _room.Sound().PlaySoundEffect("st00_freespin_end");
            return;
        }
        if (_theme.SnapStops is { } stop) _room.Sound().StopSoundEffect(stop);
        _room.Sound().PlaySoundEffect(_theme.SnapPlays);
    }

    private void LineWinComputed(SlotWin win)
    {
        _room.Pots.Pay(win);
        _room.Feature.WinComputed(win);
    }

    private void SpinDone(long won, long totalBet)
    {
        if (_theme.SpinClipEndsWithSpin) _room.Sound().StopSoundEffect(_theme.SpinClip);
    }

    private void SpinDoneNoWins()
    {
        Bar.Win.Text = "0";
        ShowBetAndCredits();
        if (!_room.Feature.NoWin()) AfterNoWin(_theme.AutoAfterNoWin);
        ApplyControls();
    }

    private void CountUpBegins(long win, int type)
    {
        ShowCentre(true);
        _room.Sound().PlaySoundEffect("slot00_score_count", true);
    }

    private void CountUpEnded(long win, int type)
    {
        _room.Sound().StopSoundEffect("slot00_score_count");
        _room.Sound().PlaySoundEffect("Machine_Score_18");
        WinOnThisGame = win;
        ShowBetAndCredits();
        if (_slot.State is SlotState.PlayingWins or SlotState.Ready) ShowWinLabels(win);
        if (!_room.Feature.CountUpEnded(win, type))
        {
            ShowWinEffect(type, win);
            AfterWin(type == 0 ? _theme.AutoAfterWin : type == 4 ? _theme.AutoAfterJackpot : _theme.AutoAfterEffect);
        }
        ApplyControls();
    }

    private void BetStepChanged(int index)
    {
        var c = C;
        _theme.StoreBetIndex(c.Slots, index);
        c.SaveAllDatas();
        _room.Sound().PlaySoundEffect("ButtonClick");
        ShowBetAndCredits();
        _room.Jackpot.CountTo(_theme.Rules.JackpotMeterAmount(_slot.Config, index));
        ApplyControls();
    }

    // ----- what the frame does -----

    /// <summary>Each frame: the labels follow a running count-up, and the controls their phase.</summary>
    public void Frame()
    {
        if (Meter.IsCounting)
        {
            ShowCredits();
            ShowWinLabels(Meter.CountingQueue);
        }
        ApplyControls();
    }

    public void ShowWinEffect(int type, long win) => SlotWinShow.Show(_room, type, win, Meter.TotalBet);

    /// <summary>Auto play's step after a spin that won: the next spin after the wait, or the end of the series.</summary>
    public void AfterWin(double delay) => AutoStep(delay, redraw: false);

    /// <summary>Auto play's step after a spin that won nothing.</summary>
    public void AfterNoWin(double delay) => AutoStep(delay, redraw: true);

    private void AutoStep(double delay, bool redraw)
    {
        if (!Auto.IsOn) return;
        if (!Auto.AfterSpin())
        {
            StopAuto();
            return;
        }
        Bar.AutoLeft.Text = Auto.Left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _autoNext?.Cancel();
        _autoNext = _room.After(delay, () =>
        {
            _autoNext = null;
            if (!Auto.IsOn || _leaving || Finished) return;
            if (Meter.CanPlaceBet) _slot.Spin(false);
            else StopAuto();
            if (redraw) ShowBetAndCredits();
        });
    }

    private void StartAuto()
    {
        if (!Meter.CanPlaceBet)
        {
            _room.Sound().PlaySoundEffect("Machine_Notice_07");
            return;
        }
        Auto.Start();
        Bar.AutoLeft.Text = Auto.Left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _slot.Spin(false);
        ShowBetAndCredits();
        ApplyControls();
    }

    private void StopAuto()
    {
        Auto.Stop();
        Bar.AutoLeft.Text = "";
        ApplyControls();
    }

    /// <summary>
    /// The highest bet; one that no paid spin may take now is told at once, as any refused charge, and the bet stays
    /// where it was, so that SPIN still plays the bet the credits cover.
    /// </summary>
    private void MaxBet()
    {
        if (_slot.State == SlotState.PlayingWins) _slot.SetState(SlotState.Ready);
        var before = Meter.BetPerLineIndex;
        Meter.BetMaxPerLine();
        _room.Sound().PlaySoundEffect("ButtonClick");
        if (!_room.MayCharge(Cents.Times(Meter.TotalBet, 100))) Meter.LoadBetIndex(before);
        ShowBetAndCredits();
        _room.Jackpot.CountTo(_theme.Rules.JackpotMeterAmount(_slot.Config, Meter.BetPerLineIndex));
    }

    /// <summary>A paid spin was refused (the frame has told the player why): auto play ends.</summary>
    public void ChargeRefused()
    {
        if (Auto.IsOn) StopAuto();
    }

    /// <summary>
    /// Settles the play under way with no animation: the spin lands on its decided window, its count-up ends, and
    /// the feature plays out (the free spins spun, the pick opened by its automatic choice), so that all it pays
    /// is paid when this returns.
    /// </summary>
    public void FinishPlay()
    {
        if (Finished) return;
        _leaving = true;
        _autoNext?.Cancel();
        Auto.Stop();
        RunOut();
        _room.Feature.Finish();
        Finished = true;
    }

    /// <summary>Lands a spin under way at once and ends its count-up; the feature uses it for each spin it plays out.</summary>
    public void RunOut()
    {
        _slot.Snap();
        for (var i = 0; i < 10_000 && _slot.IsSpinning; i++) _slot.Advance(1);
        Meter.FinishCreditCount();
    }

    private void ShowPayTable()
    {
        _room.Sound().PlaySoundEffect("ButtonClick");
        _payTableOpen = true;
        if (_theme.PayTableCovers)
        {
            ShowCentre(false);
            Bar.Cover.Active = true;
        }
        _room.PayTable.Active = true;
        _room.PayTable.BringToFront();
        ApplyControls();
    }

    private void ClosePayTable()
    {
        if (!_payTableOpen) return;
        _room.Sound().PlaySoundEffect("ButtonClick");
        _payTableOpen = false;
        _room.PayTable.Active = false;
        if (_theme.PayTableCovers)
        {
            if (WinOnThisGame > 0) ShowCentre(true);
            // The cover stays while a pick is due or running.
            if (!_room.Feature.LocksControls) Bar.Cover.Active = false;
        }
        ApplyControls();
    }

    private void Exit()
    {
        if (_leaving) return;
        _leaving = true;
        _autoNext?.Cancel();
        ApplyControls();
        _room.LeaveToLobby();
    }

    /// <summary>The developer's test credit: the machine's test amount in whole credits, the cents kept, posted.</summary>
    public void TestCredit()
    {
        Meter.FinishCreditCount();
        _room.SetTestCredits(Cents.Plus(Cents.Times(_theme.TestCredit, 100), Meter.DivNumber));
        ShowBetAndCredits();
    }

    /// <summary>The developer's deposit: whole credits onto the balance, posted.</summary>
    public void DepositCredits(long amount)
    {
        Meter.FinishCreditCount();
        _room.SetTestCredits(Cents.Plus(_room.Balance, Cents.Times(amount, 100)));
        ShowBetAndCredits();
    }

    // ----- labels -----

    public void ShowBetAndCredits()
    {
        Bar.Bet.Text = _theme.BetPrefix + MoneyText.Count(Meter.TotalBet);
        ShowCredits();
    }

    private void ShowCredits()
    {
        var shown = Cents.Plus(Cents.Times(Meter.TotalCreditsReadout, 100), CentsPart);
        Bar.Credits.Amount = CentsPart == 0 ? "$" + MoneyText.Count(shown / 100) : MoneyText.Full(shown);
    }

    private void ShowWinLabels(long win)
    {
        _room.CentreWin.Text = "$" + MoneyText.Count(win);
        Bar.Win.Text = _theme.SmallWinPrefix + MoneyText.Count(win);
    }

    public void ShowCentre(bool shown)
    {
        _room.CentrePanel.Active = shown;
        if (shown) _room.CentrePanel.BringToFront();
    }

    // ----- which control takes a press -----

    /// <summary>The one place that says which controls take a press, from the machine's state, auto play, the feature and the pay table.</summary>
    public void ApplyControls()
    {
        var b = Bar;
        var state = _slot.State;
        var between = state is SlotState.Ready or SlotState.PlayingWins;
        var free = !_leaving && !_payTableOpen && !_room.Feature.LocksControls && !Auto.IsOn;
        b.BetUp.Enabled = b.BetDown.Enabled = free && between;
        if (b.MaxBet != null) b.MaxBet.Enabled = free && between;
        b.Spin.Enabled = free && (between ? Meter.CanPlaceBet : state == SlotState.Spinning);
        b.Spin.Caption = state == SlotState.Spinning ? "STOP" : "SPIN";
        b.PayTable.Enabled = b.Auto.Enabled = b.Exit.Enabled = free && between;
        b.Auto.Active = !Auto.IsOn;
        b.AutoStop.Active = Auto.IsOn;
        b.AutoStop.Enabled = Auto.State == 1 && !_leaving;
    }
}
