/*
 * Runs one screen's keno play on several cards that share a single draw, from choosing marks and
 * bets to paying the win. The room calls Wire once its controls exist, then Open to load the
 * stored cards. Play checks the cards and credits and locks the controls; StartPaidGame charges,
 * fixes the draw and its pay, and drops the balls. Settled counts each ball as it lands, EndGame
 * pays after the last one, and ReadyNextGame unlocks and tells the series. Deck.View, Playing and
 * Outcome are the shared state, so handlers that change the view or the lock call ApplyControls
 * afterwards.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.MultiCard;

namespace Tallyburst.Game.Keno.MultiCard;

/// <summary>
/// The flow of a multi-card room: choosing the card shown, marking, bet counts, PLAY, the charge, the
/// falling balls, the pay and the records. <see cref="ApplyControls"/> alone decides which controls take a press.
/// </summary>
internal sealed class MultiCardGame
{
    public const string SelectCardFirst = "Select Card, first.";
    /// <summary>
    /// Play fills {0} with the title of the refused card.
    /// </summary>
    public const string NeedBet = "{0}\nYou need Bet.";
    public const string NeedNumbers = "{0}\nSelect your number.";
    public const double PlayDelay = 0.4;
    public const double UnlockDelay = 0.2;
    /// <summary>
    /// The first step comes 3 seconds after opening and the eleventh at 3 + 10 x 0.2 = 5 seconds.
    /// Steps 1, 3, 5, 7 and 9 show the tooltip; step 11 is odd too, but fails the "less than
    /// TooltipSteps" test, so it hides the tooltip and cancels the timer.
    /// </summary>
    public const double TooltipStart = 3, TooltipStep = 0.2;
    public const int TooltipSteps = 11;

    private readonly MultiCardRoom _room;
    private readonly MultiCardRule _rule;
    private readonly BetHolder _unit;
    private readonly MultiCardSheet _sheet;
    /// <summary>
    /// One flag per slot of the draw, not per card or per number. It keeps a ball from being
    /// counted twice and tells when the last one is in.
    /// </summary>
    private readonly bool[] _counted = new bool[KenoBoard.Drawn];
    /// <summary>
    /// Hits so far per card, growing ball by ball while the balls fall. Cleared at the next charge,
    /// so the figures of the last game stay readable until then.
    /// </summary>
    private int[] _hits;
    /// <summary>
    /// The paytable entry each card has reached with its present hits, 0 while those hits win
    /// nothing. Display only: the pay comes from Outcome.
    /// </summary>
    private int[] _cells;
    private int _tickerIndex;
    private int _tooltipSteps;
    private Tallyburst.Engine.Timing.IHandle? _tooltip;
    /// <summary>
    /// Whether the sheet takes presses at all. Choosing a card turns it on, while opening the room
    /// and a charge turn it off. ShowAllCards leaves it as it is, so a press in that view can still
    /// reach CellClicked and bring up the hint.
    /// </summary>
    private bool _numbersOn;
    /// <summary>
    /// Kept apart from the view because it depends on how the card was reached: ChooseCard turns it
    /// on for a card with room left, Wipe and short credits turn it on too, and the view of all
    /// cards or a charge turns it off.
    /// </summary>
    private bool _quickPickOn;

    /// <summary>
    /// The order matters: the arrays and the sheet need Deck, and Series comes last because it is
    /// handed this object and should find the rest in place. Throws when the room's number has no
    /// multi-card rule.
    /// </summary>
    public MultiCardGame(MultiCardRoom room)
    {
        _room = room;
        _unit = new BetHolder(room);
        _rule = MultiCardRules.ForRoom(room.Setup.Room) ?? throw new ArgumentException($"Room {room.Setup.Room} plays no multi-card game.", nameof(room));
        Deck = new MultiCardDeck(room.Setup);
        _hits = new int[Deck.Count];
        _cells = new int[Deck.Count];
        _sheet = new MultiCardSheet(room, Deck);
        CountUp = new CountUp(room, room.ShowCredits);
        Series = new MultiCardSeries(room, this);
    }

    public MultiCardSeries Series { get; }

    public MultiCardDeck Deck { get; }
    /// <summary>
    /// Null until Open has run, so nothing that reads rows or starts a round may be called earlier.
    /// </summary>
    public KenoPaytable Paytable { get; private set; } = null!;
    public int Rate { get; private set; }
    public CountUp CountUp { get; }

    /// <summary>From an accepted PLAY to the unlock after the last ball.</summary>
    public bool Playing { get; private set; }

    /// <summary>The game being shown or last shown, settled at its charge.</summary>
    public MultiCardOutcome? Outcome { get; private set; }

    /// <summary>The cents of one bet count.</summary>
    public long Unit => _unit.Stake;

    /// <summary>
    /// Covers the bets of the whole deck whatever card is shown: with a unit of 25 cents and bets
    /// of 1, 2, 0 and 3 it is 25 x 6 = 150.
    /// </summary>
    public long TotalBet => Cents.Times(Unit, Deck.TotalBets);
    public IReadOnlyList<int> Hits => _hits;

    private CommonMgr C => _room.Session();
    /// <summary>
    /// In this mode games start without the delay, settle at once, skip the count-up and post
    /// neither charge, pay nor level. The speed button then gives credits and the help button
    /// drives the series.
    /// </summary>
    private bool Test => C.m_bBallSpeedTest;
    private ControlBar Controls => _room.Controls;
    private MultiCardSetup Setup => _room.Setup;

    /// <summary>
    /// Must run once per room: a second call would subscribe the handlers again and one press would
    /// act twice.
    /// </summary>
    public void Wire()
    {
        _room.Sheet.CellClicked += CellClicked;
        _room.CardButtons.CardPressed += ChooseCard;
        _room.CardButtons.AllPressed += ShowAllCards;
        Controls.QuickPick.Clicked += QuickPick;
        Controls.Wipe.Clicked += Wipe;
        Controls.BetUp.Clicked += () => StepBet(up: true);
        Controls.BetDown.Clicked += () => StepBet(up: false);
        Controls.BetUnit.Clicked += OpenBetPanel;
        Controls.Speed.Clicked += CycleSpeed;
        Controls.Test.Clicked += Simulate;
        Controls.Auto.Clicked += Series.Press;
        Controls.Play.Clicked += () => Play();
        _room.Help.Clicked += PressHelp;
        _room.BetPanel.Picked += PickUnit;
        _room.BetPanel.CloseRequested += CloseBetPanel;
        _room.Top.Title.Active = false;
    }

    /// <summary>The room's start: paytable, rate, unit, the stored cards and bets, all cards on the sheet.</summary>
    public void Open()
    {
        var c = C;
        Paytable = _rule.PaytableFor(Setup.Records.ServerPaytable(c.Keno));
        Rate = Setup.Records.Rate(c.Keno);
        _unit.Take(c.Player.ChipUnit, c.m_credits);
        Deck.Load(c);
        // Loading drops numbers a stored card names twice or that lie outside the sheet; what is kept is stored.
        Deck.SaveCards(c);
        _room.Balls.Reset();
        _room.Paytable.Reset();
        _room.WinAmount.Active = false;
        _room.ShowCredits(c.m_credits);
        SetLevel();
        UpdateSpeedLabel();
        Deck.View = MultiCardDeck.AllCards;
        _numbersOn = false;
        ShowPanels();
        _sheet.PaintAll(showAlways: true);
        _room.Results.Reset(Deck);
        RefreshResults();
        UpdateBetLabels();
        ApplyControls();
        _room.Every(2, StepTicker, firstDelay: 2);
        if (Setup.BankTooltip) _tooltip = _room.Every(TooltipStep, StepTooltip, firstDelay: TooltipStart);
        // Auto play exists here only for the developer's rate test.
        Controls.Auto.Active = Test;
        Series.Stop();
        if (Setup.IntroClip is { } intro) _room.After(0.5, () => _room.Sound().PlaySoundEffect(intro));
    }

    /// <summary>The one place that says which controls take a press.</summary>
    public void ApplyControls()
    {
        // Two levels of lock: idle means no game and no waiting series, free also needs the bet
        // panel closed. With the panel open the bank button therefore still works while the sheet,
        // bets and PLAY do not.
        var idle = !Playing && !Series.Waiting;
        var free = idle && !_room.BetPanel.Active;
        var view = Deck.ShowsAll ? null : Deck.Cards[Deck.View];
        _room.Sheet.Enabled = free && _numbersOn;
        _room.CardButtons.Enabled = free;
        _room.CardButtons.Highlight(Deck.View);
        Controls.QuickPick.Enabled = free && view != null && _quickPickOn;
        Controls.Wipe.Enabled = free && view is { Count: > 0 };
        // A shown card needs only enough marks here, not a bet, so PLAY can be pressed on a card
        // without one and the refusal notice explains what is missing. In the view of all cards at
        // least one card must be in play with enough marks.
        Controls.Play.Enabled = free && (view != null
            ? view.Count >= _rule.Marks.Min
            : Enumerable.Range(0, Deck.Count).Any(i => Deck.InPlay(i) && Deck.Cards[i].Count >= _rule.Marks.Min));
        Controls.BetDown.Enabled = Controls.BetUp.Enabled = Controls.BetUnit.Enabled = free;
        Controls.Speed.Enabled = free;
        Controls.Test.Enabled = free;
        _room.Help.Enabled = free;
        _room.Top.LeftButton.Enabled = free;
        _room.Top.BankButton.Enabled = idle;
    }

    public void ChooseCard(int card)
    {
        if (Playing || card < 0 || card >= Deck.Count) return;
        _room.Sound().PlaySoundEffect("ButtonClick");
        Deck.View = card;
        _numbersOn = true;
        // A full card leaves quick pick as it was: a new pick there would only swap ten marks for ten.
        if (Deck.Cards[card].Count < _rule.Marks.Max) _quickPickOn = true;
        ShowPanels();
        // The last draw is painted along with the marks until QuickPick drops Outcome; with no
        // outcome only the card itself is shown.
        _sheet.PaintCard(card, Outcome?.Numbers);
        UpdateRows();
        ShowCardHits();
        UpdateBetLabels();
        ApplyControls();
    }

    public void ShowAllCards()
    {
        if (Playing) return;
        // The view is set first, since the panels, labels and controls below all read it.
        Deck.View = MultiCardDeck.AllCards;
        _quickPickOn = false;
        ShowPanels();
        _sheet.PaintAll(showAlways: false);
        _room.Results.Reset(Deck);
        RefreshResults();
        UpdateBetLabels();
        ApplyControls();
    }

    public void CellClicked(int number)
    {
        if (Playing) return;
        if (Deck.ShowsAll)
        {
            _room.Notice.Show(SelectCardFirst);
            return;
        }
        _room.Sound().PlaySoundEffect("ButtonClick");
        var card = Deck.Cards[Deck.View];
        // A full card refuses a new mark, so there is nothing to store or repaint.
        if (card.Toggle(number) == MarkChange.Full)
        {
            _room.Notice.Show(KenoGame.CardFull);
            return;
        }
        Deck.SaveCards(C);
        _sheet.PaintCard(Deck.View, Outcome?.Numbers);
        _room.Paytable.ShowHits(card.Count, 0);
        UpdateRows();
        ApplyControls();
    }

    public void QuickPick()
    {
        if (Playing || Deck.ShowsAll) return;
        _room.Sound().PlaySoundEffect("ButtonClick");
        _room.WinAmount.Active = false;
        Deck.Cards[Deck.View].QuickPick(C.Random);
        // The new marks had no part in the last draw, so its numbers and hits must not be shown
        // against them.
        Outcome = null;
        Deck.SaveCards(C);
        _sheet.PaintCard(Deck.View, null);
        _room.Paytable.ShowHits(Deck.Cards[Deck.View].Count, 0);
        UpdateRows();
        ApplyControls();
    }

    public void Wipe()
    {
        if (Playing) return;
        _room.Sound().PlaySoundEffect("ButtonClick");
        _room.WinAmount.Active = false;
        if (Deck.ShowsAll) return;
        Deck.Cards[Deck.View].Clear();
        // Without this the emptied card would keep its share of TotalBet.
        Deck.Bets[Deck.View] = 0;
        Deck.SaveCards(C);
        // The wiped card's bet count is stored with it, so the next visit finds no bet on an empty card.
        Deck.SaveBets(C);
        _quickPickOn = true;
        _sheet.PaintCard(Deck.View, null);
        _room.Paytable.Reset();
        UpdateBetLabels();
        ApplyControls();
    }

    public void StepBet(bool up)
    {
        if (Playing) return;
        _room.Sound().PlaySoundEffect("Button_Bet");
        _room.WinAmount.Active = false;
        _room.Paytable.ClearHighlight();
        if (Deck.ShowsAll)
        {
            if (up) MultiCardBets.Up(Deck.Bets, Deck.Cards);
            else MultiCardBets.Down(Deck.Bets, Deck.Cards);
        }
        else
        {
            var card = Deck.View;
            // A single card takes a bet only once it has the fewest marks the rule plays; the view
            // of all cards hands that choice to MultiCardBets.
            if (Deck.Cards[card].Count < _rule.Marks.Min)
            {
                _room.Notice.Show(KenoGame.NeedMarks);
                return;
            }
            // The clamp makes the ends stop rather than wrap: down from 0 gives -1, held at 0, and
            // up from MostBets stays at MostBets.
            Deck.Bets[card] = Math.Clamp(Deck.Bets[card] + (up ? 1 : -1), 0, MultiCardRound.MostBets);
            UpdateRows();
        }
        Deck.SaveBets(C);
        RefreshResults();
        UpdateBetLabels();
        ApplyControls();
    }

    /// <summary>PLAY, or the next game of a series, which plays silently even while the button is off.</summary>
    public void Play(bool fromSeries = false)
    {
        // A series passes over the button's state because ApplyControls keeps PLAY off while the
        // series waits, but it still cannot start a game inside another.
        if (Playing || (!fromSeries && !Controls.Play.Enabled)) return;
        if (!fromSeries) _room.Sound().PlaySoundEffect("ButtonClick");
        if (_rule.Refusal(Deck.Cards, Deck.Bets) is { } refused)
        {
            var text = refused.Refusal == MultiCardRefusal.NeedsBet ? NeedBet : NeedNumbers;
            _room.Notice.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, text, MultiCardSetup.Title(refused.Card)));
            return;
        }
        var charge = TotalBet;
        // A charge of 0 is refused as well, which covers a unit still at 0 because no credits were
        // there when it was taken.
        if (charge <= 0 || C.m_credits < charge)
        {
            // A series stays on with its count; it goes on at the next PLAY.
            _quickPickOn = true;
            _room.TellShortCredits();
            ApplyControls();
            return;
        }
        // Locked before the delay, not after it, so that a second press or a changed bet cannot
        // slip in between these checks and the charge.
        Playing = true;
        ApplyControls();
        if (Test) StartPaidGame();
        else _room.After(PlayDelay, StartPaidGame);
    }

    private void StartPaidGame()
    {
        var c = C;
        // Everything the game pays and logs is fixed here, at the charge.
        var round = new MultiCardRound(Deck.Cards, Deck.Bets, Unit, Rate, Paytable);
        // The rate test keeps the server and the level gauge out of its thousands of games.
        if (!_room.TryCharge(round.Charge, post: !Test, play: Setup.Records.Tally))
        {
            Playing = false;
            ApplyControls();
            return;
        }
        // A count-up left from the last win writes to the same credits display and would overwrite
        // the charged balance shown below.
        CountUp.FinishIfRunning();
        Deck.View = MultiCardDeck.AllCards;
        _numbersOn = false;
        _quickPickOn = false;
        ShowPanels();
        _sheet.PaintAll(showAlways: false);
        _room.WinAmount.Active = false;
        _room.WinEvent.Hide();
        ApplyControls();
        c.LEVEL_MY_POINT += round.Unit;
        if (!Test) SetLevel();
        _room.ShowCredits(c.m_credits);
        // Cleared before the results are refreshed, so the table starts the new game empty instead
        // of with the last game's hits.
        Array.Clear(_hits);
        Array.Clear(_cells);
        Array.Clear(_counted);
        _room.Results.Reset(Deck);
        RefreshResults();
        UpdateBetLabels();
        // The whole draw and its pay are known here, before a ball falls; the animation only
        // reveals them. The pay is noted as owed at once and handed over by PayOwed in EndGame.
        Outcome = _rule.Play(round, c.Random);
        _room.Owe(Outcome.Pay);
        Setup.Records.CountPlay(c.Keno);
        // The callback carries its own game's outcome, which Settled compares with the current one
        // to ignore balls of a game no longer shown.
        var outcome = Outcome;
        _room.Balls.Drop(outcome.Numbers, outcome.IsHit, c.Keno.GameSpeed, Landed, slot => Settled(outcome, slot));
        // The rate test counts every ball at once, silently.
        if (Test) _room.Balls.SettleAll();
    }

    private void Landed(int slot)
    {
        var outcome = Outcome;
        if (outcome == null) return;
        var number = outcome.Numbers[slot];
        // The sound tells any marked number, in play or not; only cards in play count it.
        _room.Sound().PlaySoundEffect(Deck.Cards.Any(card => card.Contains(number)) ? "Ball_Win" : "Ball_Fail");
    }

    private void Settled(MultiCardOutcome outcome, int slot)
    {
        if (outcome != Outcome || _counted[slot]) return;
        _counted[slot] = true;
        var number = outcome.Numbers[slot];
        for (var card = 0; card < outcome.Cards.Count; card++)
        {
            var result = outcome.Cards[card];
            // Marks come from the outcome, not from the deck, so the count follows the cards as
            // they were charged.
            if (!result.InPlay || !result.Marks.Contains(number)) continue;
            _hits[card]++;
            var marks = result.Marks.Count;
            // Replaced at each hit, not added up: on a card of five marks the third hit reads
            // Paytable[5, 3] if three of five wins, and otherwise sets 0.
            _cells[card] = HitNeed.Wins(marks, _hits[card]) ? Paytable[marks, _hits[card]] : 0;
        }
        _sheet.ShowDrawn(number, outcome.IsHit(slot));
        RefreshResults();
        // Tests the flags rather than the slot number, so the balls may settle in any order, and
        // the guard above lets this come true only once a game.
        if (_counted.All(done => done)) EndGame(outcome);
    }

    private void EndGame(MultiCardOutcome outcome)
    {
        var c = C;
        var win = outcome.Pay;
        if (!Test) _room.WinEvent.Celebrate(win, outcome.Charge, KenoRoom.Money(win));
        _room.WinAmount.Active = win > 0;
        if (win > 0) _room.WinAmountText.Text = KenoRoom.Money(win);
        // PayOwed gives the balance to count from. If it returns 1000 and the credits are then
        // 1500, the count-up starts at 1000 and adds 500.
        var from = _room.PayOwed(post: !Test);
        if (Test) CountUp.Set(c.m_credits);
        else CountUp.Start(from, c.m_credits - from);
        if (c.APP_GAME_LOG == 1)
        {
            c.LOG_BET = outcome.Charge;
            c.LOG_WIN = win;
            // A game of a series is logged as "2-" and the games left, a single one as "0". This
            // runs before Series.GameEnded, so the count is the one from before the series handles
            // this ending.
            _room.Posts.PostGameLog(Setup.Records.LogGame, win > 0, Series.Running ? "2-" + KenoRoom.Count(Series.Left) : "0", outcome.LogSelection, outcome.LogHits);
        }
        if (!Test)
        {
            _room.Posts.PostPlayCount(Setup.Records.PlayCounter);
            _room.Results.FrameWinners(_cells);
            _room.After(UnlockDelay, ReadyNextGame);
        }
        else ReadyNextGame();
    }

    private void ReadyNextGame()
    {
        // Must come before the series is told, because Play returns at once while Playing is set
        // and the next game would not start.
        Playing = false;
        Series.GameEnded();
    }

    public void CreditsArrived()
    {
        // While a win is counting up the display belongs to the count-up, so the new balance is
        // not written over it.
        if (!CountUp.IsRunning) _room.ShowCredits(C.m_credits);
        // A room opened without credits has a unit of 0 and cannot play; the first credits to
        // arrive give it one. Not during a game, whose stake is already fixed.
        if (Unit == 0 && C.m_credits > 0 && !Playing)
        {
            _unit.Take(C.Player.ChipUnit, C.m_credits);
            UpdateBetLabels();
            UpdateRows();
        }
    }

    private void OpenBetPanel()
    {
        if (Playing) return;
        _room.Sound().PlaySoundEffect("ButtonClick");
        _room.WinAmount.Active = false;
        _room.BetPanel.Open(C.m_credits);
        // Called after the panel opens, because the controls are judged by whether it is active.
        ApplyControls();
    }

    private void PickUnit(int unit)
    {
        _room.Sound().PlaySoundEffect("ButtonClick");
        // Closed before ShowAllCards, whose ApplyControls would otherwise still see the panel open
        // and leave the controls off.
        _room.BetPanel.Close();
        _unit.Pick(unit, C);
        ShowAllCards();
    }

    private void CloseBetPanel()
    {
        _room.Sound().PlaySoundEffect("ButtonClick");
        _room.BetPanel.Close();
        C.SaveAllDatas();
        ApplyControls();
    }

    private void CycleSpeed()
    {
        if (Test)
        {
            GiveTestCredits(Setup.TestCredits);
            return;
        }
        _room.Sound().PlaySoundEffect("ButtonClick");
        // Steps 0, 1, 2 and back to 0, as (2 + 1) % 3 = 0. The balls are given the speed when they
        // drop.
        C.Keno.GameSpeed = (C.Keno.GameSpeed + 1) % 3;
        UpdateSpeedLabel();
        C.SaveAllDatas();
    }

    private void UpdateSpeedLabel()
    {
        // A stored speed outside 0 to 2 leaves the caption as it was.
        var label = C.Keno.GameSpeed switch { 0 => ">", 1 => ">>", 2 => ">>>", _ => null };
        if (label != null) Controls.Speed.Caption = label;
    }

    /// <summary>For developers: what the cards and bets as they stand return over many games, written to the log.</summary>
    private void Simulate() => MultiCardSimulation.Run(_rule, Deck.Cards, Deck.Bets, Paytable, Rate, 10000, C.Random, _room.Stage.Log);

    /// <summary>The "?" button: how to play, or in the rate test a series of games.</summary>
    private void PressHelp()
    {
        if (Test)
        {
            Series.Press();
            return;
        }
        _room.Sound().PlaySoundEffect("ButtonClick");
        _room.Tutorial.Open();
    }

    private void GiveTestCredits(long cents)
    {
        // The credits are set before the event is raised, since CreditsArrived listens to it and
        // reads them.
        _room.SetTestCredits(cents);
        C.Replies.Credits.Raise();
        CountUp.Set(cents);
    }

    /// <summary>The bank's tooltip blinks: shown on odd steps, hidden on even ones, gone for good after the last.</summary>
    private void StepTooltip()
    {
        _tooltipSteps++;
        _room.BankTooltip.Active = _tooltipSteps % 2 == 1 && _tooltipSteps < TooltipSteps;
        if (_tooltipSteps >= TooltipSteps) _tooltip?.Cancel();
    }

    /// <summary>
    /// Follows Deck.View, so set that first: the results table and the paytable share the left side
    /// and only one of them shows.
    /// </summary>
    private void ShowPanels()
    {
        var all = Deck.ShowsAll;
        _room.Results.Active = all;
        _room.Paytable.Active = _room.PaytableHeader.Active = _room.PaytableTitle.Active = !all;
        if (all) return;
        _room.PaytableTitle.Text = MultiCardSetup.Title(Deck.View);
        _room.PaytableHeader.Tint = Setup.HeaderColours[Deck.View];
    }

    private void UpdateRows()
    {
        if (Deck.ShowsAll) return;
        var card = Deck.View;
        var bet = Deck.Bets[card];
        // Rows are priced at this card's own stake, such as 25 x 3 = 75 cents for three bets, and
        // at 0 without a bet.
        _room.Paytable.ShowRows(Deck.Cards[card].Count, bet > 0 ? Cents.Times(Unit, bet) : 0, Paytable);
    }

    private void ShowCardHits()
    {
        var card = Deck.View;
        // Takes the settled hits of the last outcome, not the running _hits, which outlive an
        // outcome that QuickPick has dropped; without an outcome it shows 0.
        _room.Paytable.ShowHits(Deck.Cards[card].Count, Outcome?.Cards[card].Hits ?? 0);
    }

    private void RefreshResults() => _room.Results.Show(Deck, _hits, _cells);

    private void UpdateBetLabels()
    {
        // With one card chosen the caption tells that card's bets, while the amount is the stake of every card.
        var caption = Deck.ShowsAll ? KenoRoom.Bets(Deck.TotalBets) : $"{KenoRoom.Bets(Deck.Bets[Deck.View])} ON {MultiCardSetup.Letter(Deck.View)}";
        Controls.BetUnit.Find<Tallyburst.Engine.Controls.Label>("Bet Caption")!.Text = caption;
        Controls.BetText.Text = KenoRoom.Money(TotalBet);
    }

    private void StepTicker()
    {
        // Advanced before reading because the room is built showing entry 0: with three entries
        // the steps show 1, 2, 0 and so on.
        _tickerIndex++;
        _room.Ticker.Text = Setup.Ticker[_tickerIndex % Setup.Ticker.Count];
    }

    private void SetLevel()
    {
        // The level is posted only when Apply returns true, not at each charge.
        if (LevelMeter.Apply(C, _room.Top.Gauge)) _room.Posts.PostLevel();
    }
}
