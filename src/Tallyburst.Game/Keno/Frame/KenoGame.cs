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
internal sealed class KenoGame
{
    public const string NeedMarks = "At least you need select 3 spots.";
    public const string CardFull = "Up to 10 spots may be marked.";

    private readonly KenoRoom _room;
    private readonly HashSet<int> _reported = [];
    private KenoRound? _paidRound;
    private bool _ended;

    public KenoGame(KenoRoom room)
    {
        _room = room;
        Bet = new BetHolder(room);
        CountUp = new CountUp(room, cents => room.ShowCredits(cents));
        Bonus = new BonusTime(room, this);
        Auto = new AutoPlay(room, this);
        Cards = new CardActions(room, this);
        Bets = new BetActions(room, this);
    }

    public KenoPhase Phase { get; private set; }
    /// <summary>The choice panel open over the controls; the panels' owners set it.</summary>
    public KenoPanel Panel { get; set; }
    public KenoCard Card { get; private set; } = new();
    public BetHolder Bet { get; }
    public KenoPaytable Paytable { get; private set; } = null!;
    public int Rate { get; private set; }
    public CountUp CountUp { get; }
    public BonusTime Bonus { get; }
    public AutoPlay Auto { get; }
    public CardActions Cards { get; }
    public BetActions Bets { get; }

    /// <summary>The game being shown, settled when it started.</summary>
    public KenoOutcome? Outcome { get; private set; }

    public int HitsShown { get; private set; }

    /// <summary>The win of the last game, 0 when it paid nothing: what the double-or-nothing stakes.</summary>
    public long LastWin { get; private set; }

    public bool AutoRunning => Auto.Running;

    private CommonMgr C => _room.Session();
    private bool Test => C.m_bBallSpeedTest;
    private ControlBar Controls => _room.Controls;

    /// <summary>The room's start: card, paytable, bet, level and stored card.</summary>
    public void Open()
    {
        var c = C;
        Paytable = _room.Rule.PaytableFor(_room.Settings.ServerPaytable(c.Keno));
        Rate = _room.Settings.Records.Rate(c.Keno);
        _room.Balls.Reset();
        _room.Paytable.Reset();
        _room.ClearWin();
        Bets.UpdateSpeedLabel();
        Bet.Take(c.Player.ChipUnit, c.m_credits);
        Controls.BetText.Text = _room.BetText;
        _room.ShowCredits(c.m_credits);
        SetLevel();
        Card = _room.ReadCard(_room.Settings.LoadCard(c.Keno));
        Cards.SaveCard();
        _room.Card.ShowMarks(Card);
        UpdateRows();
        Controls.AutoText = "OFF";
        ApplyControls();
    }

    public void Wire()
    {
        Cards.Wire();
        Bets.Wire();
        Auto.Wire();
        Controls.Play.Clicked += () => Play(fromSeries: false);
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
        Controls.Auto.Enabled = (Panel != KenoPanel.Auto || _room.Settings.AutoStaysEnabled) && Phase != KenoPhase.MiniBonus && !Bonus.Running;
        _room.Top.LeftButton.Enabled = free;
        _room.Top.BankButton.Enabled = idle;
        _room.ControlsApplied(free);
    }

    public void SetPhase(KenoPhase phase)
    {
        Phase = phase;
        ApplyControls();
    }

    /// <summary>The paying rows for the marks at the bet, doubled while free games run, else at the room's factor.</summary>
    public void UpdateRows()
    {
        _room.Paytable.ShowRows(Card.Count, Cents.Times(Bonus.Running ? 2 : _room.RowFactor, Bet.Stake), Paytable);
        _room.RowsChanged();
    }


    /// <summary>PLAY, pressed by hand or by a series.</summary>
    public void Play(bool fromSeries)
    {
        _room.WinPicture.Hide();
        _room.WinEvent.Hide();
        if (!fromSeries)
        {
            if (Phase != KenoPhase.Idle || !Controls.Play.Enabled) return;
            _room.Sound().PlaySoundEffect("ButtonClick");
        }
        if (Card.Count < _room.Rule.Marks.Min)
        {
            if (fromSeries)
            {
                Auto.Stop();
                SetPhase(KenoPhase.Idle);
            }
            _room.Notice.Show(_room.Settings.NeedMarks);
            return;
        }
        if (_room.PlayRefusal() is { } refusal)
        {
            if (fromSeries)
            {
                Auto.Stop();
                SetPhase(KenoPhase.Idle);
            }
            _room.Notice.Show(refusal);
            return;
        }
        var credits = C.m_credits;
        if (Bet.Stake <= 0 || credits < _room.ChargeFor(Bet.Stake))
        {
            Auto.Off();
            Auto.Stop();
            SetPhase(KenoPhase.Idle);
            _room.TellShortCredits();
            return;
        }
        Bets.ClosePanel();
        _room.MiniBonusOffer.Active = false;
        SetPhase(KenoPhase.Running);
        _room.PlayAccepted();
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
        _room.After(wait, StartPaidGame);
    }

    private void StartPaidGame()
    {
        var c = C;
        CountUp.FinishIfRunning();
        _room.ClearWin();
        _room.Paytable.ClearHighlight();
        // The stake is fixed here: the game pays and logs on what was charged, whatever the bet does later.
        var stake = Bet.Stake;
        if (!_room.TryCharge(_room.ChargeFor(stake), post: !Test, play: _room.Settings.Records.Tally))
        {
            Auto.Stop();
            SetPhase(KenoPhase.Idle);
            return;
        }
        c.LEVEL_MY_POINT += stake;
        SetLevel();
        _room.ShowCredits(c.m_credits);
        _paidRound = new KenoRound(Card, stake, Rate, Paytable);
        _room.Settings.Records.CountPlay(c.Keno);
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
        Outcome = _room.PlayRound(round);
        // Settled now: the win is owed from here on, and paid however the showing of it ends.
        _room.Owe(Outcome.Pay);
        _room.GameStarting(Outcome);
        var stage = new BallStage(n => CellCentre(n), StrikeCell, round.IsFreeGame, Test, C.Keno.GameSpeed);
        _room.Balls.Reveal(Outcome, stage, Reported);
    }

    /// <summary>The paid game that earned the free games, on whose stake they pay.</summary>
    public KenoRound? PaidRound => _paidRound;

    private System.Numerics.Vector2 CellCentre(int number) => _room.Card[number].ToCanvas(System.Numerics.Vector2.Zero);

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
        _room.SlotShown(outcome, slot);
        // The last number ends the game: any ball still on its way drops into place and counts now.
        if (last) _room.Balls.Settle();
        if (_reported.Count == outcome.Numbers.Count) EndGame(outcome);
    }

    private void EndGame(KenoOutcome outcome)
    {
        if (_ended) return;
        _ended = true;
        var c = C;
        if (!Test && _room.Settings.EndClip is { } endClip) _room.Sound().PlaySoundEffect(endClip);
        var win = outcome.Pay;
        var timings = _room.TimingsFor(outcome);
        _room.GameEnded(outcome);
        _room.ShowWin(win);
        if (!Test) _room.WinEvent.Celebrate(win, outcome.Stake, KenoRoom.Money(win));
        LastWin = Math.Max(0, win);
        if (win > 0 && !Test && timings.WinPicture) _room.After(timings.WinPictureDelay, () => ShowWinPicture(outcome));
        Credit(win);
        if (outcome.IsFreeGame) Bonus.AddToTotal(win);
        // The wallet posted the balance at the charge and at the pay; every game played, lost or won, leaves its
        // log row and its play count, so that the server's record holds each one.
        PostGameLog(outcome, win);
        if (!Test) _room.Posts.PostPlayCount(_room.Settings.Records.PlayCounter);
        var wait = win > 0 ? timings.NextAutoAfterWin : timings.NextAutoAfterLoss;
        if (Bonus.Running)
        {
            Bonus.GameEnded(wait);
            return;
        }
        if (outcome.StartsBonus && _room.Rule.BonusGames > 0)
        {
            if (!_room.BeginFreeGames(outcome)) Bonus.Begin();
            ApplyControls();
            return;
        }
        if (!AutoRunning)
        {
            if (win > 0 && _room.Settings.MiniBonusClip != null) _room.MiniBonusOffer.Active = true;
            var unlock = win > 0 ? timings.UnlockAfterWin : timings.UnlockAfterLoss;
            if (unlock > 0 && !Test) _room.After(unlock, () => SetPhase(KenoPhase.Idle));
            else SetPhase(KenoPhase.Idle);
            return;
        }
        Auto.CountOff(wait);
    }


    private void ShowWinPicture(KenoOutcome outcome)
    {
        var clips = _room.Settings.WinClips;
        // Only a room with a choice of clips draws for one, so the others' draws stay as they were.
        var clip = outcome.LastBallHit && _room.Settings.LastBallWinClip is { } lastBall ? lastBall
            : clips.Count > 1 ? clips[C.Random.Range(0, clips.Count)] : clips[0];
        _room.Sound().PlaySoundEffect(clip);
        _room.WinPicture.Show(KenoRoom.Money(outcome.Pay), outcome.IsFreeGame, AutoRunning);
    }

    /// <summary>The game's owed win goes into the credits at once; the label counts up to it.</summary>
    private void Credit(long win)
    {
        var from = _room.PayOwed(post: !Test);
        if (Test)
        {
            CountUp.Set(C.m_credits);
            return;
        }
        CountUp.Start(from, C.m_credits - from);
    }

    private void PostGameLog(KenoOutcome outcome, long win)
    {
        var c = C;
        if (c.APP_GAME_LOG != 1) return;
        // Some rooms count a lost game of a series off before its log is written.
        var left = win <= 0 && _room.Settings.LossLogsCountAfterLowering ? Auto.Left - 1 : Auto.Left;
        var auto = _room.LogsAsBonus(outcome) ? "1" : AutoRunning && left > 0 ? "2-" + KenoRoom.Count(left) : "0";
        c.LOG_BET = outcome.Stake;
        c.LOG_WIN = LastWin;
        var counts = _room.Settings.LogsCountsOnly;
        _room.Posts.PostGameLog(_room.Settings.Records.LogGame, win > 0, auto,
            counts ? GameLogText.MarkCount(outcome) : GameLogText.Selection(outcome),
            counts ? GameLogText.HitCount(outcome) : GameLogText.Draw(outcome));
    }

    private void SetLevel()
    {
        if (Test) return;
        if (LevelMeter.Apply(C, _room.Top.Gauge)) _room.Posts.PostLevel();
    }
}
