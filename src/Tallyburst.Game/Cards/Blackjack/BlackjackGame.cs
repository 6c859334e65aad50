using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Cards.Blackjack.Rules;
using Tallyburst.Game.Cards.Blackjack.View;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Panels;
using L = Tallyburst.Game.Cards.Blackjack.View.BlackjackLayout;

namespace Tallyburst.Game.Cards.Blackjack;

/// <summary>
/// The round at the blackjack table. Every press changes the rules' model first (a card is dealt and scored, a
/// stake is taken, the dealer's whole turn is drawn once the player has ended); the table then shows it at the
/// table's pace. One phase says where the round stands, and <see cref="ApplyControls"/> alone decides from it
/// which control takes a press.
/// </summary>
internal sealed class BlackjackGame
{
    public const string ShortCredits = "Not enough credits.";

    private readonly BlackjackScene _scene;
    private readonly Node _steps;
    private readonly DealQueue _queue;
    private readonly TableResetManager _sweep;
    private readonly ChipSlides _slides;
    private readonly GameNotice _notice;
    private readonly Dictionary<TableCard, Card_BJ> _nodes = [];
    private readonly Queue<TableCard> _dealerDraws = new();
    private int _scheduled;
    private long _judgedCredits;
    private bool _rebetShown;
    private long _lastBetCredit;

    internal BlackjackGame(BlackjackScene scene)
    {
        _scene = scene;
        _steps = scene.Add(new Node("Round Steps"));
        _queue = new DealQueue(_steps);
        _sweep = _steps.Add(new TableResetManager());
        _slides = new ChipSlides(_steps);
        _notice = new GameNotice(_steps);
    }

    /// <summary>Ranks the next fresh shoe deals first, for replaying a chosen hand.</summary>
    private StackedShoe PendingShoe => C.Part<StackedShoe>();

    public BlackjackTable Table { get; private set; } = null!;
    public BlackjackPhase Phase { get; private set; }

    /// <summary>The last round's settlement, until the next deal.</summary>
    public Settlement? LastSettlement { get; private set; }

    private Player_BJ Player => Table.player;
    private Dealer Dealer => Table.dealer;
    private UIStates UI => _scene.UI;
    private HandSpot[] Spots => _scene.Spots;
    private CommonMgr C => _scene.Session();
    private bool Betting => Phase is BlackjackPhase.EmptyTable or BlackjackPhase.BetPlaced;
    private bool CardsOnTheirWay => _scheduled > 0 || !_queue.IsIdle;

    internal void Open()
    {
        Table = new BlackjackTable(new WalletPurse(_scene), _scene.Stage.Random);
        if (PendingShoe.Take() is { } stacked)
            Table.Restack(stacked);
        _queue.Finished4Card += Finished4Card;
        _queue.FinishedDealing += FinishedDealing;
        Wire();
        Phase = BlackjackPhase.EmptyTable;
        JudgeChips();
        ApplyControls();
        // The sweep at the start only ever finds an empty table; a bet placed meanwhile keeps its shoe.
        _sweep.Cleanup([], () =>
        {
            if (Phase == BlackjackPhase.EmptyTable && Player.IsIdle()) Table.HardReset();
        });
    }

    /// <summary>Puts these ranks at the front of the shoe, now while no card is out, else for the next round.</summary>
    public void StackShoe(IReadOnlyList<CardData.Rank> ranks)
    {
        if (Betting) Table.Restack(ranks);
        else PendingShoe.Ranks = ranks;
    }

    private void Wire()
    {
        for (var i = 0; i < UI.Chips.Count; i++)
        {
            var chip = UI.Chips[i];
            chip.Clicked += () => OnClickedChip(chip);
        }
        UI.clearButton.Clicked += ClearBet;
        UI.dealButton.Clicked += Deal;
        UI.standButton.Clicked += Stand;
        UI.doubleDownButton.Clicked += DoubleDown;
        UI.splitButton.Clicked += Split;
        UI.YesButton.Clicked += InsuranceYes;
        UI.NoButton.Clicked += InsuranceNo;
        UI.RebetButton.Clicked += ClickedRebetButton;
        UI.TestButton.Clicked += ClickedTestButton;
        UI.Test2Button.Clicked += ClickedTest2Button;
        _scene.Top.LeftButton.Clicked += ClickedExitButton;
        _scene.Top.BankButton.Clicked += ClickedStoreButton;
        _scene.ExitWindow.Answered += yes =>
        {
            _scene.Sound().PlaySoundEffect("ButtonClick");
            if (yes) ClickedYesOnWindowsExit();
        };
        _scene.WelcomeWindow.Answered += _ => _scene.Sound().PlaySoundEffect("bj_fiche_collect");
    }

    /// <summary>The one place that says which controls take a press, from the phase and the hand in play.</summary>
    public void ApplyControls()
    {
        var hand = Player.currentHand;
        var turn = Phase == BlackjackPhase.PlayerTurn && !CardsOnTheirWay && hand.Cards.Count >= 2 && !hand.IsEnded();
        UI.dealButton.Enabled = (Phase == BlackjackPhase.BetPlaced && Player.currentBet > 0) || (turn && Player.CanHit());
        UI.dealButton.Caption = Betting ? Translations.DEAL : Translations.HIT;
        UI.standButton.Enabled = turn && Player.CanHit();
        UI.doubleDownButton.Enabled = turn && Player.DoubleDownAvailable();
        UI.splitButton.Enabled = turn && Player.SplitAvailable();
        UI.clearButton.Enabled = UI.Test2Button.Enabled = Phase == BlackjackPhase.BetPlaced;
        foreach (var chip in UI.Chips) chip.Enabled = Betting && _judgedCredits >= chip.chipValue;
        UI.RebetButton.Active = Phase == BlackjackPhase.Settled && _rebetShown;
        UI.YesButton.Enabled = UI.NoButton.Enabled = Phase == BlackjackPhase.InsuranceQuestion;
        var open = Phase != BlackjackPhase.Left;
        _scene.Top.LeftButton.Enabled = _scene.Top.BankButton.Enabled = open;
        _scene.ShowCredits(Player.Available);
    }

    private void SetPhase(BlackjackPhase phase)
    {
        Phase = phase;
        ApplyControls();
    }

    /// <summary>The chips are lit by the credits as they stand now; until the next judgement a press meets the credit check.</summary>
    private void JudgeChips() => _judgedCredits = Player.Available;

    /// <summary>The credits changed outside the table (the store): shown at once, and the chips judged again while betting is open.</summary>
    internal void CreditsChanged()
    {
        if (Betting) JudgeChips();
        ApplyControls();
    }

    // ----- betting -----

    private void OnClickedChip(ChipOnClick chip)
    {
        if (!Betting || !chip.Enabled) return;
        if (Player.Available < chip.chipValue)
        {
            _notice.Show(ShortCredits);
            return;
        }
        _scene.Sound().PlaySoundEffect("Button_Bet");
        AddBet(chip.chipValue);
    }

    /// <summary>Puts chips on the bet spot, which the deal takes from the credits; betting is closed from the accepted deal on.</summary>
    public bool AddBet(long amount)
    {
        if (!Betting || !Player.AddBet(amount)) return false;
        var spot = Spots[0];
        spot.ShowBet(Player.currentBet);
        _slides.Start(new ChipSlide(spot.TravellingChip, L.ChipPlayerSide, 10, L.ChipBetSpot, () =>
        {
            spot.TravellingChip.Active = false;
            spot.RestingChip.Active = true;
            _scene.ShowCredits(Player.Available);
            _steps.After(0.2, () =>
            {
                if (Betting) JudgeChips();
                ApplyControls();
            });
        }));
        SetPhase(BlackjackPhase.BetPlaced);
        return true;
    }

    private void ClearBet()
    {
        _scene.Sound().PlaySoundEffect("ButtonClick");
        TakeBetBack();
    }

    private void TakeBetBack()
    {
        if (Phase != BlackjackPhase.BetPlaced) return;
        Player.ClearBet();
        var spot = Spots[0];
        spot.ShowBet(0);
        spot.RestingChip.Active = false;
        _slides.Start(new ChipSlide(spot.TravellingChip, L.ChipBetSpot, -10, L.ChipPlayerSide, () => spot.TravellingChip.Active = spot.RestingChip.Active = false), ChipSlides.Interval / 10);
        Phase = BlackjackPhase.EmptyTable;
        JudgeChips();
        ApplyControls();
    }

    // ----- the deal and the player's turn -----

    /// <summary>
    /// The deal button: the initial deal while a bet is placed, a hit during the player's turn. Either passes the
    /// frame's gate first; the deal is where the chips on the spot are charged.
    /// </summary>
    public void Deal()
    {
        if (!UI.dealButton.Enabled) return;
        _scene.Sound().PlaySoundEffect("ButtonClick");
        if (Phase == BlackjackPhase.BetPlaced) InitialDeal();
        else if (_scene.PassesGate()) Hit();
    }

    private void InitialDeal()
    {
        var bet = Player.currentBet;
        // Refused, nothing is dealt and the bet stays on the spot: the frame has told the player why.
        var dealt = Table.InitialDeal();
        if (dealt.Count == 0 || Phase != BlackjackPhase.BetPlaced) return;
        _lastBetCredit = bet;
        LastSettlement = null;
        SetPhase(BlackjackPhase.Dealing);
        foreach (var (hand, card) in dealt)
            _queue.DealCardFirst(Place(hand, card));
    }

    private Card_BJ Place(Hand hand, TableCard card)
    {
        var node = RowOf(hand).Place(card);
        _nodes[card] = node;
        return node;
    }

    private HandRow RowOf(Hand hand) => hand == Dealer ? _scene.DealerRow : SpotOf((PlayerHand)hand).Row;

    private HandSpot SpotOf(PlayerHand hand) => hand == Player.standardHand ? Spots[0] : Spots[1];

    private void Finished4Card()
    {
        var natural = Player.standardHand.IsNatural21();
        _steps.After(0.3, () =>
        {
            ShowScores();
            if (!natural && !Dealer.MayHaveNatural21() && Phase == BlackjackPhase.Dealing) SetPhase(BlackjackPhase.PlayerTurn);
        });
        if (natural)
        {
            Player.standardHand.ShowBlackjackEnd = true;
            _steps.After(0.8, () =>
            {
                AnnounceNatural(Spots[0]);
                _steps.After(0.2, CheckInsurance);
            });
        }
        else CheckInsurance();
    }

    private void AnnounceNatural(HandSpot spot)
    {
        _scene.Sound().PlaySoundEffect("bj_blakjack00");
        spot.ShowMark(MarkKind.Blackjack);
    }

    /// <summary>An ace up asks insurance (even money on a natural), once a round; a natural with no ace up ends the player's turn.</summary>
    private void CheckInsurance()
    {
        if (Dealer.MayHaveNatural21())
        {
            _steps.After(0.5, () =>
            {
                _scene.Sound().PlaySoundEffect("Notice_Show");
                UI.ToggleInsurancePanel(true, Player.IsNatural21());
                SetPhase(BlackjackPhase.InsuranceQuestion);
            });
        }
        else if (Player.IsEnded()) StartDealerTurn();
    }

    private void InsuranceYes()
    {
        if (Phase != BlackjackPhase.InsuranceQuestion) return;
        _scene.Sound().PlaySoundEffect("Button_Bet");
        if (Player.Available < Player.InsuranceStake)
        {
            _notice.Show(ShortCredits);
            return;
        }
        if (Player.IsNatural21()) Player.TakeEvenMoney();
        else
        {
            if (!Player.Insurance()) return;
            Dealer.Insurance();
            _scene.Insurance.ShowAmount(Player.insuredBet);
            _slides.Start(new ChipSlide(_scene.Insurance.Chip, L.InsurancePlayerSide, 10, L.InsuranceChips));
        }
        Answered();
    }

    private void InsuranceNo()
    {
        if (Phase != BlackjackPhase.InsuranceQuestion) return;
        _scene.Sound().PlaySoundEffect("ButtonClick");
        Answered();
    }

    private void Answered()
    {
        UI.ToggleInsurancePanel(false, false);
        SetPhase(BlackjackPhase.PlayerTurn);
        CheckIfEnded();
    }

    private void Hit()
    {
        var hand = Player.currentHand;
        if (!hand.CanHit()) return;
        if (Player.splitGame) DealAfter(0.5, hand);
        else DealTo(hand);
    }

    /// <summary>A card for that hand after a wait; the buttons stay off until it has landed.</summary>
    private void DealAfter(double seconds, PlayerHand hand)
    {
        _scheduled++;
        ApplyControls();
        _steps.After(seconds, () =>
        {
            _scheduled--;
            DealTo(hand);
        });
    }

    private void DealTo(PlayerHand hand)
    {
        _queue.DealCard(Place(hand, Table.DealTo(hand)));
        ApplyControls();
    }

    private void Stand()
    {
        if (!UI.standButton.Enabled) return;
        _scene.Sound().PlaySoundEffect("ButtonClick");
        Player.StandOnCurrentHand();
        ApplyControls();
        CheckIfEnded();
    }

    private void DoubleDown()
    {
        if (!UI.doubleDownButton.Enabled) return;
        _scene.Sound().PlaySoundEffect("ButtonClick");
        var hand = Player.currentHand;
        if (Player.Available < hand.Stake)
        {
            _notice.Show(ShortCredits);
            return;
        }
        if (!Player.DoubleDown()) return;
        var spot = SpotOf(hand);
        spot.ShowBet(hand.Stake);
        _slides.Start(new ChipSlide(spot.TravellingChip, L.ChipPlayerSide, 10, L.ChipBetSpot, () =>
        {
            spot.TravellingChip.Active = false;
            spot.RestingChip.Active = true;
        }));
        DealAfter(0.5, hand);
    }

    private void Split()
    {
        if (!UI.splitButton.Enabled) return;
        _scene.Sound().PlaySoundEffect("ButtonClick");
        if (Player.Available < Player.currentBet)
        {
            _notice.Show(ShortCredits);
            return;
        }
        // The split hand's stake is taken here; its chips slide over a moment later.
        if (Player.Split() is not { } moved) return;
        _scene.PlayerPanel.Animate().MoveTo(new System.Numerics.Vector2(-L.SplitShift, 0), 0.3f);
        var (first, second) = (Spots[0], Spots[1]);
        first.Row.Split = second.Row.Split = true;
        second.Active = true;
        first.SplitArrow.Active = true;
        var node = _nodes[moved];
        first.Row.Release(node);
        second.Row.Adopt(node);
        _queue.SplitCardWithFirstHand(node);
        _scheduled++;
        ApplyControls();
        _steps.After(0.6, () =>
        {
            second.ShowBet(Player.splitBet);
            _slides.Start(new ChipSlide(second.TravellingChip, L.ChipPlayerSide, 10, L.ChipBetSpot, () =>
            {
                second.TravellingChip.Active = false;
                second.RestingChip.Active = true;
            }));
            ApplyControls();
            _steps.After(1.0, () =>
            {
                _scheduled--;
                DealTo(Player.standardHand);
            });
        });
    }

    /// <summary>The queued cards have landed: the scores and the buttons follow them.</summary>
    private void FinishedDealing()
    {
        ShowScores();
        if (Phase == BlackjackPhase.DealerTurn)
        {
            DealerStepDone();
            return;
        }
        ApplyControls();
        foreach (var hand in Player.Hands)
        {
            if (!hand.IsNatural21() || hand.ShowBlackjackEnd || SpotOf(hand).Row.LandedScore != 21) continue;
            hand.ShowBlackjackEnd = true;
            _steps.After(0.2, () =>
            {
                AnnounceNatural(SpotOf(hand));
                _steps.After(0.3, CheckIfEnded);
            });
            return;
        }
        _steps.After(0.3, CheckIfEnded);
    }

    private void ShowScores()
    {
        foreach (var spot in Spots) spot.Row.ShowScore(spot.Row.LandedScore);
        if (Player.IsEnded() || Phase == BlackjackPhase.DealerTurn) _scene.DealerRow.ShowScore(_scene.DealerRow.LandedScore);
    }

    /// <summary>After each card and each stand: play moves to the split hand, or the dealer's turn begins once.</summary>
    private void CheckIfEnded()
    {
        if (Phase != BlackjackPhase.PlayerTurn || CardsOnTheirWay) return;
        if (Player.splitGame && Player.currentHand == Player.standardHand && Player.standardHand.IsEnded())
        {
            Player.NextHand();
            Spots[0].SplitArrow.Active = false;
            Spots[1].SplitArrow.Active = true;
            DealAfter(0.8, Player.splitHand);
            return;
        }
        if (Player.IsEnded()) StartDealerTurn();
        else ApplyControls();
    }

    // ----- the dealer's turn and the settlement -----

    private void StartDealerTurn()
    {
        if (Phase is not (BlackjackPhase.Dealing or BlackjackPhase.PlayerTurn)) return;
        SetPhase(BlackjackPhase.DealerTurn);
        _steps.After(0.8, () =>
        {
            foreach (var spot in Spots) spot.SplitArrow.Active = false;
            _scene.DealerRow.ShowScore(_scene.DealerRow.LandedScore);
            if (!Player.splitGame && Player.standardHand.IsBust())
            {
                Spots[0].ShowMark(MarkKind.Bust);
                _steps.After(0.9, TurnHoleCard);
            }
            else TurnHoleCard();
        });
    }

    private void TurnHoleCard()
    {
        var hole = Dealer.GetFacedownCard();
        // The dealer's whole turn is drawn here; the table then shows it a card at a time.
        foreach (var card in Table.PlayDealer()) _dealerDraws.Enqueue(card);
        if (hole != null)
        {
            _scene.Sound().PlaySoundEffect("carddrop");
            _nodes[hole].Flip();
        }
        _steps.After(0.4, DealerStepDone);
    }

    /// <summary>A dealer card is down: the next one follows 1.1 s later, or the round settles.</summary>
    private void DealerStepDone()
    {
        _scene.DealerRow.ShowScore(_scene.DealerRow.LandedScore);
        _steps.After(1.1, () =>
        {
            if (_dealerDraws.TryDequeue(out var card)) _queue.DealCard(Place(Dealer, card));
            else EndGame();
        });
    }

    private void EndGame()
    {
        if (Phase != BlackjackPhase.DealerTurn) return;
        var c = C;
        var settled = Table.Settle();
        LastSettlement = settled;
        PostLog(settled);
        foreach (var hand in Player.Hands)
            if (hand.Result != HandResult.None) ShowResult(hand);
        ShowInsuranceResult(settled);
        _scene.Sound().PlaySoundEffect(settled.AnyHandWon ? "bj_player_win" : "Match_Fail");
        if (settled.TotalWinnings > 0)
        {
            _scene.Sound().PlaySoundEffect("coin_add");
            UI.ShowOutcomeText(UIStates.TitleFor(settled.WinType, settled.InsurancePaid), settled.TotalWinnings);
        }
        _rebetShown = false;
        SetPhase(BlackjackPhase.Settled);
        var wait = settled.WinType switch { Settlement.Win => 1.5, Settlement.Push => 0.8, _ => 1.0 };
        _steps.After(wait, () =>
        {
            _rebetShown = true;
            ApplyControls();
        });
    }

    private void PostLog(Settlement settled)
    {
        var c = C;
        if (c.APP_GAME_LOG != 1) return;
        c.LOG_BET = settled.LogBet;
        c.LOG_WIN = settled.TotalWinnings;
        _scene.Posts.PostGameLog(Settlement.GameIndex, settled.LogResult, settled.LogAuto, "", "");
    }

    private void ShowResult(PlayerHand hand)
    {
        var spot = SpotOf(hand);
        switch (hand.Result)
        {
            case HandResult.Win:
                spot.Sparkle();
                if (!spot.MarkShown(MarkKind.Blackjack)) spot.ShowMark(MarkKind.Win);
                spot.Row.ShowSum(SumLook.Win);
                spot.RestingChip.Active = false;
                _slides.Start(new ChipSlide(spot.TravellingChip, L.ChipDealer, -15, L.ChipBetSpot, () =>
                {
                    // The paid chips come back: the label shows what the hand returns.
                    spot.ShowBet(hand.Returned);
                    _steps.After(0.5, () => _slides.Start(new ChipSlide(spot.TravellingChip, L.ChipBetSpot, -10, L.ChipPlayerSide,
                        () => spot.TravellingChip.Active = false)));
                }));
                break;
            case HandResult.Push:
                // A natural against a natural is a push: that is what the hand shows now. Even money returns more
                // than the stake even then.
                spot.ShowBet(hand.Returned);
                spot.HideMarks();
                spot.ShowMark(MarkKind.Push);
                spot.Row.ShowSum(SumLook.Push);
                break;
            default:
                if (!spot.MarkShown(MarkKind.Bust)) spot.ShowMark(hand.Result == HandResult.Bust ? MarkKind.Bust : MarkKind.Lose);
                spot.RestingChip.Active = false;
                _slides.Start(new ChipSlide(spot.TravellingChip, L.ChipBetSpot, 15, L.ChipDealer, () => spot.TravellingChip.Active = spot.RestingChip.Active = false));
                break;
        }
    }

    private void ShowInsuranceResult(Settlement settled)
    {
        if (Player.insuredBet <= 0) return;
        var spot = _scene.Insurance;
        if (settled.InsurancePaid)
        {
            spot.ShowAmount(Cents.Plus(Player.insuredBet, Player.insuredBet));
            _slides.Start(new ChipSlide(spot.PayingChip, L.InsurancePayFrom, -15, L.InsuranceChips, () =>
            {
                spot.PayingChip.Active = false;
                spot.Chip.Active = true;
                _steps.After(0.5, () => _slides.Start(new ChipSlide(spot.Chip, L.InsuranceChips, -10, L.InsurancePlayerSide, () => spot.Chip.Active = false)));
            }));
        }
        else _slides.Start(new ChipSlide(spot.Chip, L.InsuranceChips, 15, L.InsuranceDealer, () => spot.Chip.Active = false));
    }

    // ----- the next round -----

    private void ClickedRebetButton()
    {
        if (Phase != BlackjackPhase.Settled) return;
        UI.HideWinningsText();
        foreach (var spot in Spots)
        {
            spot.HideMarks();
            spot.Row.ShowScore(0);
        }
        _scene.DealerRow.ShowScore(0);
        _rebetShown = false;
        if (!_scene.WelcomeWindow.IsOpen) _scene.Sound().PlaySoundEffect("bj_fiche_collect");
        SetPhase(BlackjackPhase.Sweep);
        _sweep.Cleanup(_nodes.Values.ToList(), HardResetTable);
    }

    private void HardResetTable()
    {
        if (Phase != BlackjackPhase.Sweep) return;
        Table.HardReset();
        if (PendingShoe.Take() is { } stacked)
            Table.Restack(stacked);
        _slides.StopAll();
        _queue.Clear();
        _dealerDraws.Clear();
        _nodes.Clear();
        foreach (var spot in Spots) spot.Reset();
        Spots[1].Active = false;
        _scene.DealerRow.Clear();
        _scene.Insurance.Reset();
        _scene.PlayerPanel.X = 0;
        JudgeChips();
        if (_lastBetCredit > 0 && Player.Available >= _lastBetCredit)
        {
            SetPhase(BlackjackPhase.Reset);
            _steps.After(0.5, () =>
            {
                _scene.Sound().PlaySoundEffect("Button_Bet");
                Phase = BlackjackPhase.EmptyTable;
                if (!AddBet(_lastBetCredit)) ApplyControls();
            });
        }
        else SetPhase(BlackjackPhase.EmptyTable);
    }

    // ----- the other buttons -----

    private void ClickedExitButton()
    {
        _scene.Sound().PlaySoundEffect("ButtonClick");
        _scene.ExitWindow.Open();
    }

    /// <summary>Leaves for the lobby through the frame, which has the round under way finished first.</summary>
    private void ClickedYesOnWindowsExit()
    {
        if (Phase == BlackjackPhase.Left) return;
        _scene.LeaveToLobby();
    }

    /// <summary>
    /// The table goes: a dealt round is played out at once as if every hand stood, paid and logged; chips on the
    /// spot were never charged and simply go. From here on the table takes no step.
    /// </summary>
    internal void Finish()
    {
        if (Phase == BlackjackPhase.Left || Table is null) return;
        if (Table.Finish() is { } settled && LastSettlement == null)
        {
            LastSettlement = settled;
            PostLog(settled);
        }
        SetPhase(BlackjackPhase.Left);
        _steps.Destroy();
    }

    private void ClickedStoreButton()
    {
        if (_scene.Stage.Scenes.Catalog.Contains(PanelCatalog.Store)) _scene.Stage.Scenes.LoadAsync(PanelCatalog.Store, additive: true);
    }

    /// <summary>The developers' firework of hearts in the middle of the table.</summary>
    private void ClickedTestButton()
    {
        var firework = _scene.Add(new ParticleEmitter(new ParticleSettings
        {
            Sprite = DeveloperArt.Heart(),
            Color = new SkiaSharp.SKColor(0xff, 0x6a, 0x9a),
            Speed = (200, 600),
            Size = (20, 44),
        }, "Firework"));
        firework.Burst(60);
        firework.After(1.5, firework.Destroy);
    }

    /// <summary>The developers' clear: the bet back without a sound, only while betting is open.</summary>
    private void ClickedTest2Button() => TakeBetBack();

    /// <summary>
    /// The credits the table spends and pays: the wallet's. Every stake is charged through the table's frame, which
    /// refuses it (and says why) while a paid play may not start; every change is posted by the wallet.
    /// </summary>
    private sealed class WalletPurse(BlackjackScene scene) : IPurse
    {
        /// <summary>A dealt round counts toward the day's blackjack goal and the server's count of its plays.</summary>
        private static readonly PlayTally Tally = new(14, Settlement.GameIndex);

        public long Credits => scene.Balance;

        public bool Take(long cents) => cents <= 0 || scene.TryCharge(cents);

        public bool TakeBet(long cents) => cents <= 0 || scene.TryCharge(cents, play: Tally);

        public void Give(long cents) => scene.Pay(cents);
    }
}
