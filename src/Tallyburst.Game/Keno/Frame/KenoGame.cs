using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// The flow of a keno room: the card and the bet between games, PLAY, the charge, the reveal, the pay and the
/// records, auto play and the free games. One phase says where the room stands, and <see cref="ApplyControls"/>
/// alone decides from it which controls take a press.
/// </summary>
public sealed class KenoGame
{
    public const string NeedMarks = "At least you need select 3 spots.";
    public const string CardFull = "Up to 10 spots may be marked.";
    public const string ShortCredits = "Cash is not enough.\nPlease, wait for Free cash.";

    private static readonly int[] SeriesLengths = [10, 50, 100];
    private static readonly int[] TestSeriesLengths = [10, 100, 10000];

    private readonly KenoRoom _room;
    private readonly HashSet<int> _reported = [];
    private KenoRound? _paidRound;
    private bool _ended;

    public KenoGame(KenoRoom room)
    {
        _room = room;
        CountUp = new CountUp(room, cents => room.ShowCredits(cents));
        Bonus = new BonusTime(room, this);
    }

    public KenoPhase Phase { get; private set; }
    public KenoPanel Panel { get; private set; }
    public KenoCard Card { get; private set; } = new();
    public BetHolder Bet { get; } = new();
    public KenoPaytable Paytable { get; private set; } = null!;
    public int Rate { get; private set; }
    public CountUp CountUp { get; }
    public BonusTime Bonus { get; }

    /// <summary>The game being shown, settled when it started.</summary>
    public KenoOutcome? Outcome { get; private set; }

    public int HitsShown { get; private set; }

    /// <summary>The win of the last game, 0 when it paid nothing: what the double-or-nothing stakes.</summary>
    public long LastWin { get; private set; }

    public bool AutoRunning { get; private set; }
    public int AutoLeft { get; private set; }

    private static CommonMgr C => CommonMgr.Instance;
    private bool Test => C.m_bBallSpeedTest;
    private ControlBar Controls => _room.Controls;

    /// <summary>The room's start: card, paytable, bet, level and stored card.</summary>
    public void Open()
    {
        var c = C;
        AutoRunning = false;
        AutoLeft = 0;
        Paytable = _room.Rule.PaytableFor(_room.Settings.ServerPaytable(c));
        Rate = _room.Settings.Rate(c);
        _room.Balls.Reset();
        _room.Paytable.Reset();
        _room.WinAmount.Active = false;
        UpdateSpeedLabel();
        Bet.Take(c.m_chipUnit, c.m_credits);
        Controls.BetText.Text = Bet.Text;
        _room.ShowCredits(c.m_credits);
        SetLevel();
        Card = StoredCard.Parse(c.m_KenoSheetButton01, _room.Rule.Marks.Max);
        SaveCard();
        _room.Card.ShowMarks(Card);
        UpdateRows();
        Controls.AutoText = "OFF";
        ApplyControls();
    }

    public void Wire()
    {
        _room.Card.CellClicked += CellClicked;
        Controls.QuickPick.Clicked += QuickPick;
        Controls.Wipe.Clicked += Wipe;
        Controls.BetDown.Clicked += BetDown;
        Controls.BetUp.Clicked += BetUp;
        Controls.BetUnit.Clicked += OpenBetPanel;
        Controls.Speed.Clicked += CycleSpeed;
        Controls.Auto.Clicked += OpenAutoPanel;
        Controls.Play.Clicked += () => Play(fromSeries: false);
        Controls.Test.Clicked += StartRateTest;
        _room.BetPanel.Picked += PickUnit;
        _room.BetPanel.CloseRequested += CloseBetPanel;
        _room.AutoPanel.Chosen += ChooseSeries;
        _room.AutoPanel.OffPressed += SeriesOff;
    }

    /// <summary>The one place that says which controls take a press, from the phase and the open panel.</summary>
    public void ApplyControls()
    {
        var idle = Phase == KenoPhase.Idle;
        var free = idle && Panel == KenoPanel.None;
        var marks = Card.Count;
        _room.Card.Enabled = idle;
        Controls.Play.Enabled = free && marks >= _room.Rule.Marks.Min;
        Controls.Wipe.Enabled = free && marks > 0;
        Controls.QuickPick.Enabled = free;
        Controls.BetDown.Enabled = Controls.BetUp.Enabled = Controls.BetUnit.Enabled = free;
        Controls.Speed.Enabled = free;
        Controls.Test.Enabled = free;
        Controls.Auto.Enabled = Panel != KenoPanel.Auto && Phase != KenoPhase.MiniBonus && !Bonus.Running;
        _room.Top.LeftButton.Enabled = free;
        _room.Top.BankButton.Enabled = idle;
    }

    public void SetPhase(KenoPhase phase)
    {
        Phase = phase;
        ApplyControls();
    }

    // ----- the card -----

    private void CellClicked(int number)
    {
        if (Phase != KenoPhase.Idle) return;
        _room.WinPicture.Hide();
        if (_room.Settings.TapSound) JSAudioManager.PlaySoundEffect("ButtonClick");
        CloseAutoPanel();
        if (!Card.Contains(number) && Card.Count >= Card.Capacity)
        {
            _room.Notice.Show(CardFull);
            return;
        }
        Card.Toggle(number);
        _room.Card[number].Reset(Card.Contains(number));
        SaveCard();
        _room.Paytable.ShowHits(Card.Count, 0);
        UpdateRows();
        ApplyControls();
    }

    private void QuickPick()
    {
        JSAudioManager.PlaySoundEffect("ButtonClick");
        HideWin();
        Card.QuickPick(C.Random);
        _room.Card.ShowMarks(Card);
        SaveCard();
        UpdateRows();
        ApplyControls();
    }

    private void Wipe()
    {
        JSAudioManager.PlaySoundEffect("ButtonClick");
        HideWin();
        Card.Clear();
        _room.Card.ShowMarks(Card);
        _room.Paytable.Reset();
        SaveCard();
        ApplyControls();
    }

    private void SaveCard()
    {
        C.m_KenoSheetButton01 = StoredCard.Format(Card);
        C.SaveAllDatas();
    }

    private void HideWin()
    {
        _room.WinAmount.Active = false;
        _room.WinPicture.Hide();
    }

    /// <summary>The paying rows for the marks at the bet, doubled while free games run.</summary>
    public void UpdateRows() =>
        _room.Paytable.ShowRows(Card.Count, Bonus.Running ? Cents.Times(2, Bet.Stake) : Bet.Stake, Paytable);

    // ----- the bet -----

    private void BetDown()
    {
        JSAudioManager.PlaySoundEffect("Button_Bet");
        _room.WinAmount.Active = false;
        _room.Paytable.ClearHighlight();
        Bet.Down(C);
        ShowBet();
    }

    private void BetUp()
    {
        JSAudioManager.PlaySoundEffect("Button_Bet");
        _room.WinAmount.Active = false;
        _room.Paytable.ClearHighlight();
        if (Test)
        {
            GiveTestCredits(10000);
            return;
        }
        if (Bet.Up(C)) ShowBet();
    }

    private void OpenBetPanel()
    {
        JSAudioManager.PlaySoundEffect("ButtonClick");
        _room.WinAmount.Active = false;
        Panel = KenoPanel.Bet;
        _room.BetPanel.Open(C.m_credits);
        ApplyControls();
    }

    private void PickUnit(int unit)
    {
        JSAudioManager.PlaySoundEffect("ButtonClick");
        CloseBetPanelQuietly();
        Bet.Pick(unit, C);
        ShowBet();
        _room.ShowCredits(C.m_credits);
    }

    private void CloseBetPanel()
    {
        JSAudioManager.PlaySoundEffect("ButtonClick");
        CloseBetPanelQuietly();
        C.SaveAllDatas();
    }

    private void CloseBetPanelQuietly()
    {
        _room.BetPanel.Close();
        if (Panel == KenoPanel.Bet) Panel = KenoPanel.None;
        ApplyControls();
    }

    private void ShowBet()
    {
        Controls.BetText.Text = Bet.Text;
        UpdateRows();
    }

    /// <summary>New credits reached the room: the label follows, and a stake of 0 is taken again from the unit.</summary>
    public void CreditsArrived()
    {
        if (!CountUp.IsRunning) _room.ShowCredits(C.m_credits);
        if (Bet.Stake == 0 && C.m_credits > 0 && Phase == KenoPhase.Idle)
        {
            Bet.Take(C.m_chipUnit, C.m_credits);
            ShowBet();
        }
    }

    // ----- speed and the developer's rate test -----

    private void CycleSpeed()
    {
        if (Test)
        {
            GiveTestCredits(100);
            return;
        }
        JSAudioManager.PlaySoundEffect("ButtonClick");
        C.m_KenoGameSpeed = (C.m_KenoGameSpeed + 1) % 3;
        UpdateSpeedLabel();
        C.SaveAllDatas();
    }

    private void UpdateSpeedLabel()
    {
        var label = C.m_KenoGameSpeed switch { 0 => ">", 1 => ">>", 2 => ">>>", _ => null };
        if (label != null) Controls.Speed.Caption = label;
    }

    private void StartRateTest()
    {
        C.m_bBallSpeedTest = true;
        GiveTestCredits(10000);
        ChooseSeries(2);
    }

    private void GiveTestCredits(long cents)
    {
        C.m_credits = cents;
        _room.Server.PostCredits();
        C.reflash_cash = true;
        CountUp.Set(cents);
    }

    // ----- auto play -----

    private IReadOnlyList<int> Lengths => Test ? TestSeriesLengths : SeriesLengths;

    private void OpenAutoPanel()
    {
        JSAudioManager.PlaySoundEffect("ButtonClick");
        Panel = KenoPanel.Auto;
        _room.AutoPanel.Open(Lengths);
        ApplyControls();
    }

    private void CloseAutoPanel()
    {
        if (Panel != KenoPanel.Auto) return;
        _room.AutoPanel.Close();
        Panel = KenoPanel.None;
        ApplyControls();
    }

    private void ChooseSeries(int choice)
    {
        CloseAutoPanel();
        AutoLeft = Lengths[choice];
        // While a game runs only the count changes; the series in hand goes on with it.
        if (Phase != KenoPhase.Idle)
        {
            if (AutoRunning) Controls.AutoText = KenoRoom.Count(AutoLeft);
            return;
        }
        ApplyControls();
        Controls.AutoText = KenoRoom.Count(AutoLeft);
        if (AutoRunning)
        {
            StopSeries();
            return;
        }
        if (Card.Count >= _room.Rule.Marks.Min)
        {
            AutoRunning = true;
            Play(fromSeries: true);
            return;
        }
        AutoLeft = 0;
        StopSeries();
        _room.Notice.Show(NeedMarks);
    }

    private void SeriesOff()
    {
        CloseAutoPanel();
        AutoLeft = 0;
        Controls.AutoText = "OFF";
    }

    private void StopSeries()
    {
        AutoRunning = false;
        Controls.AutoText = "OFF";
    }

    /// <summary>The next game of a series, or the card back when the series was turned off meanwhile.</summary>
    public void NextOfSeries()
    {
        Phase = KenoPhase.Idle;
        if (AutoRunning) Play(fromSeries: true);
        else ApplyControls();
    }

    /// <summary>One game of the series is over; the next follows after the wait, or the series ends.</summary>
    public void CountOffSeries(double wait)
    {
        AutoLeft--;
        if (AutoLeft <= 0)
        {
            AutoLeft = 0;
            StopSeries();
            SetPhase(KenoPhase.Idle);
            return;
        }
        Controls.AutoText = KenoRoom.Count(AutoLeft);
        _room.After(Test ? 0.001 : wait, NextOfSeries);
    }

    // ----- a game -----

    /// <summary>PLAY, pressed by hand or by a series.</summary>
    public void Play(bool fromSeries)
    {
        _room.WinPicture.Hide();
        if (!fromSeries)
        {
            if (Phase != KenoPhase.Idle || !Controls.Play.Enabled) return;
            JSAudioManager.PlaySoundEffect("ButtonClick");
        }
        if (Card.Count < _room.Rule.Marks.Min)
        {
            _room.Notice.Show(NeedMarks);
            return;
        }
        var credits = C.m_credits;
        if (Bet.Stake <= 0 || credits < Bet.Stake)
        {
            StopSeries();
            AutoLeft = 0;
            SetPhase(KenoPhase.Idle);
            _room.Notice.Show(ShortCredits);
            return;
        }
        CloseBetPanelQuietly();
        _room.MiniBonusOffer.Active = false;
        SetPhase(KenoPhase.Running);
        if (Test)
        {
            StartPaidGame();
            return;
        }
        var wait = _room.Settings.Timings.PlayDelay;
        if (_room.Balls.HasBallsShowing)
        {
            _room.Balls.FallAway();
            wait = _room.Settings.Timings.PlayDelayWithOldBalls;
        }
        _room.After(wait, () => _room.PassGate(StartPaidGame));
    }

    private void StartPaidGame()
    {
        var c = C;
        var goal = _room.Settings.DailyGoal;
        c.m_DAY1_GOAL[goal] += 1;
        if (c.m_DAY1_GOAL[goal] > KenoRoomSettings.DailyGoalCap) c.m_DAY1_GOAL[goal] = KenoRoomSettings.DailyGoalCap;
        else c.SaveAllDatas();
        if (CountUp.IsRunning) CountUp.Finish();
        _room.WinAmount.Active = false;
        _room.Paytable.ClearHighlight();
        // The stake is fixed here: the game pays and logs on what was charged, whatever the bet does later.
        var stake = Bet.Stake;
        c.m_credits = Math.Max(0, c.m_credits - stake);
        if (!Test) _room.Server.PostCredits();
        c.LEVEL_MY_POINT += stake;
        SetLevel();
        _room.ShowCredits(c.m_credits);
        _paidRound = new KenoRound(Card, stake, Rate, Paytable);
        _room.Settings.CountPlay(c);
        RunGame(_paidRound);
    }

    /// <summary>Settles a game and starts showing it; also the free games' way in.</summary>
    public void RunGame(KenoRound round)
    {
        _room.Card.ShowMarks(Card);
        _room.Balls.Reset();
        HitsShown = 0;
        _ended = false;
        _reported.Clear();
        _room.Paytable.ShowHits(Card.Count, 0);
        Outcome = _room.Rule.Play(round, C.Random);
        var stage = new BallStage(n => CellCentre(n), StrikeCell, round.IsFreeGame, Test);
        _room.Balls.Reveal(Outcome, stage, Reported);
    }

    /// <summary>The paid game that earned the free games, on whose stake they pay.</summary>
    public KenoRound? PaidRound => _paidRound;

    private System.Numerics.Vector2 CellCentre(int number) =>
        Tallyburst.Engine.Hosting.HeadlessHost.CentreOf(_room.Card[number]);

    private void StrikeCell(int number)
    {
        if (Outcome == null) return;
        var cell = _room.Card[number];
        cell.RingHitEffect();
        cell.Animate().MoveTo(cell.RestPosition + new System.Numerics.Vector2(0, 18), 0.12f, Ease.OutQuad)
            .Then().MoveTo(cell.RestPosition, 0.3f, Ease.OutBounce);
    }

    private void Reported(int slot)
    {
        var outcome = Outcome;
        if (outcome == null || _ended || slot < 0 || slot >= outcome.Numbers.Count || !_reported.Add(slot)) return;
        var number = outcome.Numbers[slot];
        var hit = outcome.IsHit(slot);
        var last = slot == outcome.Numbers.Count - 1;
        _room.Card[number].Show(hit ? (outcome.IsFreeGame ? CellState.BonusHit : CellState.Hit) : CellState.Drawn);
        if (hit)
        {
            HitsShown++;
            if (outcome.IsFreeGame || !last) _room.Card[number].RingHitEffect();
        }
        _room.Paytable.ShowHits(Card.Count, HitsShown);
        // The last number ends the game: any ball still on its way drops into place and counts now.
        if (last) _room.Balls.Settle();
        if (_reported.Count == outcome.Numbers.Count) EndGame(outcome);
    }

    private void EndGame(KenoOutcome outcome)
    {
        if (_ended) return;
        _ended = true;
        var c = C;
        if (!Test) JSAudioManager.PlaySoundEffect(_room.Settings.EndClip);
        var win = outcome.Pay;
        ShowWinAmount(win);
        LastWin = Math.Max(0, win);
        if (win > 0 && !Test) _room.After(_room.Settings.Timings.WinPictureDelay, () => ShowWinPicture(win, outcome.IsFreeGame));
        Credit(win);
        if (outcome.IsFreeGame) Bonus.AddToTotal(win);
        PostGameLog(outcome, win);
        if (!Test)
        {
            _room.Server.PostCredits();
            _room.Server.PostPlayCount(_room.Settings.PlayCounter);
        }
        var timings = _room.Settings.Timings;
        var wait = win > 0 ? timings.NextAutoAfterWin : timings.NextAutoAfterLoss;
        if (Bonus.Running)
        {
            Bonus.GameEnded(wait);
            return;
        }
        if (outcome.StartsBonus && _room.Rule.BonusGames > 0)
        {
            Bonus.Begin();
            ApplyControls();
            return;
        }
        if (!AutoRunning)
        {
            if (win > 0 && _room.Settings.MiniBonusClip != null) _room.MiniBonusOffer.Active = true;
            if (win > 0 && timings.UnlockAfterWin > 0 && !Test) _room.After(timings.UnlockAfterWin, () => SetPhase(KenoPhase.Idle));
            else SetPhase(KenoPhase.Idle);
            return;
        }
        CountOffSeries(wait);
    }

    public void ShowWinAmount(long win)
    {
        _room.WinAmount.Active = win > 0;
        if (win > 0) _room.WinAmountText.Text = KenoRoom.Money(win);
    }

    private void ShowWinPicture(long win, bool freeGame)
    {
        JSAudioManager.PlaySoundEffect("R13_CreditAdd");
        JSAudioManager.PlaySoundEffect("keno_win00");
        _room.WinPicture.Show(KenoRoom.Money(win), freeGame, AutoRunning);
    }

    /// <summary>The win goes into the credits at once; the label counts up to it.</summary>
    public void Credit(long win)
    {
        var c = C;
        var from = c.m_credits;
        c.m_credits = from + win;
        if (Test)
        {
            CountUp.Set(c.m_credits);
            return;
        }
        CountUp.Start(from, win);
    }

    private void PostGameLog(KenoOutcome outcome, long win)
    {
        var c = C;
        if (c.APP_GAME_LOG != 1) return;
        var auto = outcome.IsFreeGame ? "1" : AutoRunning ? "2-" + KenoRoom.Count(AutoLeft) : "0";
        c.LOG_BET = outcome.Stake;
        c.LOG_WIN = LastWin;
        _room.Server.PostGameLog(_room.Settings.LogGame, win > 0, auto, GameLogText.Selection(outcome), GameLogText.Draw(outcome));
    }

    private void SetLevel()
    {
        if (Test) return;
        if (LevelMeter.Apply(C, _room.Top.Gauge)) _room.Server.PostLevel();
    }
}
