using System.Collections;
using System.Globalization;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Game.Cards.Poker.View;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;

namespace Tallyburst.Game.Cards.Poker.Flow;

/// <summary>
/// The flow of both poker tables: one phase, the deal, the holds, the draw and the judge, the ten hands when
/// they are switched on, the credits and their count-up. The deal is charged through the table's frame and the
/// draw is judged, owed and recorded when it is pressed; the view only shows what is settled here, and a play that
/// the table leaves under way is finished by <see cref="Finish"/>.
/// </summary>
internal sealed class PokerMgr
{
    public const int CARD_COUNT = 5, HandSlots = 10;
    public const string NeedsInternet = "Internet connection required.\nPlease, check internet connection.";

    /// <summary>A win of at least this many times the game's stake is shown with the big-win banner.</summary>
    public const int BigWinTimes = 8;

    private readonly PokerTable _owner;

    /// <summary>The table scene the flow plays on.</summary>
    public PokerTable Owner => _owner;
    private readonly PokerTableView _view;
    private IHandle? _blink;
    private int _blinkSteps;

    public PokerMgr(PokerTable owner, PokerTableView view, bool multi)
    {
        _owner = owner;
        _view = view;
        m_bHandMulti = multi;
        m_bHandMultiCount = multi ? HandSlots : 1;
        Bets = new PokerBets(owner, view);
        CountUp = new CountUp(owner, ShowCounted, CountUpPace.VideoPoker);
        for (var h = 0; h < HandSlots; h++)
            for (var i = 0; i < CARD_COUNT; i++)
            {
                Hands[h][i] = new CardInfoData();
                Temps[h][i] = new CardInfoData();
            }
        Colour = new ColourDoubleUp(this, view);
        HighCard = new HighCardDoubleUp(this, view);
    }

    private CommonMgr C => _owner.Session();

    /// <summary>The run's chosen machine and its dealing.</summary>
    private PokerHandsManager Rules => C.Part<PokerHandsManager>();

    public GamePosts Posts => _owner.Posts;
    public PokerBets Bets { get; }
    public GameNotice Notice => _owner.Notice;
    public CountUp CountUp { get; }
    public ColourDoubleUp Colour { get; }
    public HighCardDoubleUp HighCard { get; }
    public PokerMachine Machine => Rules.Machine;

    public PokerPhase Phase { get; private set; }
    public bool m_bHandMulti { get; }
    public int m_bHandMultiCount { get; private set; }
    public bool m_isPlayingGame { get; private set; }
    public bool m_bHoldableSmallCard { get; private set; }
    public long m_CurrentWinCash { get; set; }
    public bool DoubleUpOffered { get; set; }
    public bool m_bDoubleHighGame { get; private set; }
    public int m_nHighWinMulti { get; set; } = 1;

    /// <summary>The main hand (0) and the nine small hands, and each as it was before the draw.</summary>
    public CardInfoData[][] Hands { get; } = [.. Enumerable.Range(0, HandSlots).Select(_ => new CardInfoData[CARD_COUNT])];
    public CardInfoData[][] Temps { get; } = [.. Enumerable.Range(0, HandSlots).Select(_ => new CardInfoData[CARD_COUNT])];

    /// <summary>Which hands won this game and the blink phase of each one's banner.</summary>
    public bool[] WinResult { get; } = new bool[HandSlots];
    public bool[] ShowWinResult { get; } = new bool[HandSlots];
    public int[] WinHandCountSum { get; } = new int[PaytablePanel.MaxRows];

    /// <summary>The last game's hand codes, main hand first, as the draw judged them.</summary>
    public int[] LastCodes { get; } = new int[HandSlots];

    public int GameIndex => Machine.GameIndex;

    private bool Fast => C.Poker.Speed != 0;

    /// <summary>The assist of the ten-hand table, or none on the single-hand table.</summary>
    private int? AssistRate => !m_bHandMulti ? null : Machine.Assist switch
    {
        TenHandAssist.JacksToKings => C.Poker.AssistRates[1],
        TenHandAssist.Deuces => C.Poker.AssistRates[2],
        TenHandAssist.Kings => C.Poker.AssistRates[3],
        _ => null,
    };

    // ----- the table's start and its controls -----

    public void Start()
    {
        _view.Top.Title.Text = Rules.GetModeName();
        // The table plays no part in the level, but its gauge shows the player's as the lobby does.
        var level = LevelReading.Take(C);
        _view.Top.Gauge.Show(level.Fill, level.Level);
        _view.Paytable.SetRows(Rules.GetHandCategories(), 1);
        _view.Paytable.HideWinBar();
        _view.HandName.Active = false;
        foreach (var card in _view.AllCards) card.ShowBack();
        _view.WinPlate.Active = false;
        m_CurrentWinCash = 0;
        Bets.Start();
        UpdateCash();
        _view.SpeedLabel.Text = Fast ? "FAST" : "SLOW";
        if (m_bHandMulti)
        {
            _view.HandCountLabel.Text = HandText(m_bHandMultiCount);
            ClearTenHandDisplays();
        }
        else _view.ShowNotice();
        ApplyControls();
    }

    /// <summary>Which control takes a press, decided here alone from the phase.</summary>
    public void ApplyControls()
    {
        var idle = Phase == PokerPhase.Idle;
        _view.DealButton.Active = Phase is PokerPhase.Idle or PokerPhase.Dealing or PokerPhase.ColourDoubleUp or PokerPhase.HighCardDoubleUp;
        _view.DealButton.Enabled = idle;
        _view.DrawButton.Active = Phase is PokerPhase.Holding or PokerPhase.Drawing;
        _view.DrawButton.Enabled = Phase == PokerPhase.Holding;
        foreach (var button in _view.GameButtons) button.Enabled = idle;
        _view.DoubleUpButton.Enabled = idle && DoubleUpOffered;
        // The bank stays open in every phase; the back key's question too.
        _view.Top.BankButton.Enabled = true;
    }

    private void SetPhase(PokerPhase phase)
    {
        Phase = phase;
        m_isPlayingGame = phase is PokerPhase.Dealing or PokerPhase.Holding or PokerPhase.Drawing;
        if (m_isPlayingGame) _view.NoticeAfterGame = 0;
        ApplyControls();
    }

    public void EnterDoubleUp(PokerPhase phase) => SetPhase(phase);

    public void LeaveDoubleUp() => SetPhase(PokerPhase.Idle);

    // ----- credits -----

    public void UpdateCash()
    {
        _view.Top.Credits.Amount = MoneyText.Full(C.m_credits);
        UpdateCredit();
    }

    public void UpdateCredit() => _view.CreditLabel.Text = "CREDIT " + MoneyText.Count(Bets.GetCurrentCredits(C.m_credits));

    /// <summary>Pays what the table owes at once and lets the labels count up to it.</summary>
    public void PayOwedByAnimation()
    {
        CountUp.FinishIfRunning();
        var from = _owner.PayOwed();
        CountUp.Start(from, C.m_credits - from);
    }

    private void ShowCounted(long cents)
    {
        _view.Top.Credits.Amount = MoneyText.Full(cents);
        _view.CreditLabel.Text = "CREDIT " + MoneyText.Count(Bets.GetCurrentCredits(cents));
    }

    /// <summary>Credits changed outside the table's own code (the bank, the store, a reply).</summary>
    public void CreditsArrived()
    {
        CountUp.FinishIfRunning();
        Bets.RenewIfEmpty();
        UpdateCash();
    }

    /// <summary>
    /// Takes a paid play's stake through the table's frame, if a paid play may start; refused, nothing is taken and
    /// the frame tells the player why.
    /// </summary>
    public bool TryCharge(long stake, PlayTally? play = null)
    {
        CountUp.FinishIfRunning();
        if (!_owner.TryCharge(stake, play: play)) return false;
        UpdateCash();
        return true;
    }

    /// <summary>A double-up's result, owed until it has been shown; the table pays it if it goes first.</summary>
    public void Owe(long win) => _owner.Owe(win);

    /// <summary>Pays what a double-up owes (its stake back, doubled or not at all) and shows the credits.</summary>
    public void PayOwedStake()
    {
        CountUp.FinishIfRunning();
        _owner.PayOwed();
        UpdateCash();
    }

    /// <summary>Gives back a double-up's stake, held at the credit cap, and posts the credits.</summary>
    public void ReturnStake(long stake)
    {
        CountUp.FinishIfRunning();
        _owner.Pay(stake);
        UpdateCash();
    }

    // ----- coins, unit, speed and hands -----

    public void BetButtonClicked()
    {
        _owner.Sound().PlaySoundEffect("ButtonClick");
        Bets.StepCoins();
    }

    public void BetMaxButtonClicked()
    {
        _owner.Sound().PlaySoundEffect("ButtonClick");
        Bets.SetCoins(PokerBets.BET_MAX_COUNT);
    }

    public void ClickedSpeedButton()
    {
        _owner.Sound().PlaySoundEffect("ButtonClick");
        C.Poker.Speed = C.Poker.Speed == 0 ? 1 : 0;
        _view.SpeedLabel.Text = Fast ? "FAST" : "SLOW";
        C.SaveAllDatas();
    }

    public void ClickedMultiHandButton()
    {
        _owner.Sound().PlaySoundEffect("ButtonClick");
        if (!m_bHandMulti) return;
        m_bHandMultiCount = m_bHandMultiCount + 1 > HandSlots ? 1 : m_bHandMultiCount + 1;
        _view.HandCountLabel.Text = HandText(m_bHandMultiCount);
        // Small hand k plays while k is below the count; the rest lie under their covers, with no win of the last
        // game left over them.
        for (var k = 1; k < HandSlots; k++)
        {
            var covered = k >= m_bHandMultiCount;
            _view.Covers[k - 1].Active = covered;
            if (!covered) continue;
            // Out of play, its win of the last game is no longer shown: not now, nor by a blink or a double-up.
            WinResult[k] = false;
            _view.Banners[k].Hide();
        }
    }

    public string HandText(int count) => "HAND " + count.ToString(CultureInfo.InvariantCulture);

    /// <summary>A step of the unit window; refused while a game runs.</summary>
    public void PickUnit(string buttonName)
    {
        _owner.Sound().PlaySoundEffect("ButtonClick");
        if (m_isPlayingGame)
        {
            _owner.StartRoutine(C.ShowKenoPopupCoroutine("You cannnot bet on playing.\nThank you.", GameNotice.Title));
            return;
        }
        var step = BetLadder.GetBetSelectedButtonIndex(buttonName);
        if (step == 0) return;
        Bets.Pick(step);
        UpdateCredit();
        _view.UnitWindow.Hide();
    }

    // ----- one game -----

    public void DealButtonClicked()
    {
        _view.Celebration.Hide();
        ClearTenHandDisplays();
        _owner.Sound().StopSoundEffect("poker_retro_win");
        m_nHighWinMulti = 1;
        DoubleUpOffered = false;
        _owner.Sound().PlaySoundEffect("ButtonClick");
        Bets.RenewIfEmpty();
        if (C.m_credits >= Bets.HandStake && Bets.GetCurrentCredits(C.m_credits) != 0 && Bets.Unit > 0)
        {
            foreach (var card in _view.Main) card.ShowBack();
            if (m_bHandMulti)
                foreach (var card in _view.SmallCards) card.ShowBack();
            PlayByOnInternet();
            return;
        }
        SetPhase(PokerPhase.Idle);
        _owner.TellShortCredits();
    }

    private void ClearTenHandDisplays()
    {
        _view.HideBanners();
        _blink?.Cancel();
        _blink = null;
        Array.Clear(WinResult);
        Array.Clear(ShowWinResult);
        _blinkSteps = 0;
        if (!m_bHandMulti) return;
        _view.Paytable.ClearCounts();
        Array.Clear(WinHandCountSum);
        if (m_bDoubleHighGame)
        {
            m_bDoubleHighGame = false;
            _view.Top.Title.Text = Rules.GetModeName();
        }
    }

    /// <summary>The stake of the game: a hand's stake for every hand in play.</summary>
    public long Stake => Cents.Times(Bets.HandStake, m_bHandMultiCount);

    private void PlayByOnInternet()
    {
        CountUp.FinishIfRunning();
        _view.Paytable.HideWinBar();
        _view.HandName.Active = false;
        _view.HideNotice();
        _view.WinPlate.Active = false;
        if (C.m_credits < Stake)
        {
            SetPhase(PokerPhase.Idle);
            _owner.TellShortCredits();
            return;
        }
        if (!TryCharge(Stake, new PlayTally(PlayTally.None, GameIndex)))
        {
            SetPhase(PokerPhase.Idle);
            return;
        }
        // The hands are dealt with the charge; the routine only turns them up.
        SetPhase(PokerPhase.Dealing);
        ShuffleCard();
        _owner.StartRoutine(CoroutineNewGame());
    }

    private IEnumerator CoroutineNewGame()
    {
        var d = Fast ? 0.05 : 0.1;
        yield return Wait.Seconds(0.2);
        foreach (var card in _view.Main)
        {
            card.ShowFront();
            yield return Wait.Seconds(d);
        }
        DealShown();
    }

    /// <summary>The deal is face up: the holds open, and a paying hand holds its winning cards.</summary>
    private void DealShown()
    {
        if (Phase != PokerPhase.Dealing) return;
        SetPhase(PokerPhase.Holding);
        if (m_bHandMulti) m_bHoldableSmallCard = true;
        JudgeDealGame();
        // A card held while the deal was still turning up reaches the small hands too.
        for (var i = 0; i < CARD_COUNT; i++) CopyHoldToSmallHands(i);
    }

    private void ShuffleCard()
    {
        var hands = m_bHandMulti ? HandSlots : 1;
        for (var h = 0; h < hands; h++)
        {
            foreach (var card in Hands[h]) card.Reset();
            Rules.ShuffleCard(Hands[h], C.Random, AssistRate);
        }
        for (var i = 0; i < CARD_COUNT; i++)
        {
            var view = _view.Main[i];
            view.SetCardInfoData(Hands[0][i], Machine.ShowsWildDeuce);
            view.SetHoldActive(false, false);
            view.EnableHold = true;
            if (!m_bHandMulti) continue;
            for (var k = 1; k < HandSlots; k++)
            {
                _view.Small[k - 1][i].SetCardInfoData(Hands[k][i], Machine.ShowsWildDeuce);
                _view.Small[k - 1][i].SetHoldActive(false, false);
                // The small hand's dealt card is kept as the very record, to give back when a hold is released.
                Temps[k][i] = Hands[k][i];
            }
        }
    }

    internal void JudgeDealGame()
    {
        var code = Rules.FindHands(Hands[0]);
        if (code == HandCode.HIGH_CARD) return;
        var holds = PokerAutoHold.Holds(Rules.Evaluator, Hands[0], code);
        _owner.Sound().PlaySoundEffect("vp_final_win");
        UpdateWinMark(Rules.GetHandCategoryIndex(code));
        _view.ShowHandName(Rules.GetHandCategoryName(code));
        for (var i = 0; i < CARD_COUNT; i++) _view.Main[i].SetWinningMarkActive(holds[i]);
        for (var i = 0; i < CARD_COUNT; i++)
            if (_view.Main[i].IsHoldActive) CopyHoldToSmallHands(i);
    }

    public void UpdateWinMark(int row) => _view.Paytable.ShowWinBar(row);

    /// <summary>A main card's hold (or its release) reaches the same position of every small hand.</summary>
    public void CopyHoldToSmallHands(int i)
    {
        if (!m_bHandMulti || !m_isPlayingGame || !m_bHoldableSmallCard) return;
        var held = _view.Main[i].IsHoldActive;
        for (var k = 1; k < HandSlots; k++)
        {
            var source = held ? Hands[0][i] : Temps[k][i];
            Hands[k][i] = source.Copy();
            var view = _view.Small[k - 1][i];
            view.SetCardInfoData(Hands[k][i], Machine.ShowsWildDeuce);
            if (!held) view.ShowBack();
            else if (k < m_bHandMultiCount) view.ShowFrontSmallCardFast();
        }
    }

    public void DrawButtonClicked()
    {
        if (Phase != PokerPhase.Holding) return;
        _owner.Sound().PlaySoundEffect("ButtonClick");
        // Refused, the table goes to the lobby, and going draws the hand with its holds and pays it.
        if (!_owner.PassesGate()) return;
        var rows = Draw();
        _owner.StartRoutine(CoroutineDrawGame(rows));
    }

    /// <summary>
    /// Draws every hand in play with its holds and judges them at once: the win is owed (the table pays it when the
    /// draw has been shown, or as it goes) and the game's records are written. Returns each hand's paytable row.
    /// </summary>
    private int[] Draw()
    {
        SetPhase(PokerPhase.Drawing);
        m_bHoldableSmallCard = false;
        foreach (var card in _view.Main)
            if (!card.IsHoldActive) card.ShowBack();
        ShuffleCardWithoutHold();
        var hands = m_bHandMulti ? HandSlots : 1;
        var rows = new int[hands];
        for (var h = 0; h < hands; h++)
        {
            LastCodes[h] = Rules.FindHands(Hands[h]);
            rows[h] = Rules.GetHandCategoryIndex(LastCodes[h]);
        }
        var table = Rules.GetHandCategories();
        long units = 0;
        for (var h = 0; h < m_bHandMultiCount; h++)
            if (rows[h] != -1 && long.TryParse(PayText(table, rows[h]), NumberStyles.None, CultureInfo.InvariantCulture, out var pay))
                units = Cents.Plus(units, pay);
        m_CurrentWinCash = Cents.Times(units, Bets.Unit);
        DoubleUpOffered = m_CurrentWinCash > 0;
        _owner.Owe(m_CurrentWinCash);
        if (m_bHandMulti) PostLog(Stake);
        else
        {
            Rules.SaveGameResult(LastCodes[0]);
            PostLog(Bets.HandStake);
        }
        return rows;
    }

    /// <summary>
    /// Ends a play that the table leaves under way, with no animation: a deal still turning up is judged and held
    /// as it would be, a hand not drawn is drawn with its holds, and a double-up takes its automatic choice. What
    /// the play pays is owed, or paid, when this returns.
    /// </summary>
    public void Finish()
    {
        if (Phase == PokerPhase.Dealing) DealShown();
        if (Phase == PokerPhase.Holding) Draw();
        Colour.Finish();
        HighCard.Finish();
    }

    private IEnumerator CoroutineDrawGame(int[] rows)
    {
        yield return Wait.Seconds(0.2);
        var d = Fast ? 0.05 : 0.08;
        foreach (var card in _view.Main)
        {
            if (card.IsHoldActive) continue;
            card.ShowFront();
            yield return Wait.Seconds(d);
        }
        if (m_bHandMulti && rows[0] != -1)
        {
            _view.ShowBanner(0, rows[0], Rules.GetHandCategoryName(LastCodes[0]));
            WinResult[0] = true;
        }
        yield return Wait.Seconds(d);
        if (!m_bHandMulti) yield return Wait.Seconds(0.3);
        else
            for (var k = 1; k < HandSlots; k++)
            {
                if (k < m_bHandMultiCount)
                {
                    foreach (var card in _view.Small[k - 1])
                    {
                        if (card.IsHoldActive) continue;
                        card.ShowFrontSmallCard();
                        yield return Wait.Seconds(d);
                    }
                    if (rows[k] != -1)
                    {
                        _view.ShowBanner(k, rows[k], Rules.GetHandCategoryName(LastCodes[k]));
                        WinResult[k] = true;
                        _owner.Sound().PlaySoundEffect("vp_hand_win");
                    }
                }
                yield return Wait.Seconds(k == HandSlots - 1 ? 0.3 : d);
            }
        if (m_bHandMulti) JudgeGameMulti();
        else JudgeGame();
        m_bHoldableSmallCard = false;
        SetPhase(PokerPhase.Idle);
        _view.NoticeAfterGame = 0;
        Bets.UpdateChipsButtonLabel(C.Player.ChipUnit);
        UpdateCredit();
    }

    private void ShuffleCardWithoutHold()
    {
        var hands = m_bHandMulti ? HandSlots : 1;
        for (var h = 0; h < hands; h++)
        {
            var views = h == 0 ? _view.Main : _view.Small[h - 1];
            for (var i = 0; i < CARD_COUNT; i++)
            {
                Temps[h][i].SetObject(Hands[h][i]);
                if (!views[i].IsHoldActive) Hands[h][i].Reset();
            }
            Rules.ShuffleCardWithoutHold(Hands[h], Temps[h], C.Random, AssistRate);
            for (var i = 0; i < CARD_COUNT; i++)
            {
                views[i].SetCardInfoData(Hands[h][i], Machine.ShowsWildDeuce);
                views[i].EnableHold = false;
            }
        }
    }

    private string PayText(List<Dictionary<string, string>> table, int row) =>
        table[row].GetValueOrDefault("bet" + Bets.Coins.ToString(CultureInfo.InvariantCulture), "");

    /// <summary>Shows the single hand's judged draw and pays its win with a count-up.</summary>
    private void JudgeGame()
    {
        var code = LastCodes[0];
        if (code == HandCode.HIGH_CARD)
        {
            _view.ShowHandName("GAME OVER");
            return;
        }
        var row = Rules.GetHandCategoryIndex(code);
        UpdateWinMark(row);
        _view.ShowHandName(Rules.GetHandCategoryName(code));
        _view.ShowWin(PayText(Rules.GetHandCategories(), row));
        if (m_CurrentWinCash <= 0) return;
        PayOwedByAnimation();
        _owner.Sound().PlaySoundEffect("card_half_win");
        Celebrate(m_CurrentWinCash, Bets.HandStake);
    }

    /// <summary>Shows the ten-hand table's judged draw, counts the paid rows and pays the win with a count-up.</summary>
    private void JudgeGameMulti()
    {
        if (LastCodes.All(c => c == HandCode.HIGH_CARD)) return;
        var table = Rules.GetHandCategories();
        long total = 0;
        for (var h = 0; h < m_bHandMultiCount; h++)
        {
            var row = Rules.GetHandCategoryIndex(LastCodes[h]);
            if (row == -1) continue;
            AddHandOnPayRect(row);
            if (long.TryParse(PayText(table, row), NumberStyles.None, CultureInfo.InvariantCulture, out var pay)) total = Cents.Plus(total, pay);
        }
        _view.ShowWin(total.ToString(CultureInfo.InvariantCulture));
        PayOwedByAnimation();
        if (total <= 0) return;
        _owner.Sound().PlaySoundEffect("poker_retro_win");
        Celebrate(m_CurrentWinCash, Stake);
        _blink = _owner.Every(0.4, NoticeWinResultTextOnHand, firstDelay: 0);
    }

    private void Celebrate(long win, long stake)
    {
        if (stake > 0 && win >= Cents.Times(stake, BigWinTimes)) _view.Celebration.Show("BIG WIN", MoneyText.Full(win), 2.5f);
    }

    private void AddHandOnPayRect(int row)
    {
        if (row is < 0 or >= PaytablePanel.MaxRows) return;
        WinHandCountSum[row]++;
        _view.Paytable.ShowCount(row, WinHandCountSum[row]);
    }

    private void PostLog(long bet)
    {
        if (C.APP_GAME_LOG != 1) return;
        C.LOG_BET = bet;
        C.LOG_WIN = m_CurrentWinCash;
        Posts.PostGameLog(GameIndex, m_bHandMultiCount, "0", "", "");
    }

    private void NoticeWinResultTextOnHand()
    {
        if (++_blinkSteps >= 7)
        {
            _blink?.Cancel();
            _blink = null;
        }
        for (var h = 0; h < HandSlots; h++)
        {
            if (!WinResult[h]) continue;
            ShowWinResult[h] = !ShowWinResult[h];
            _view.Banners[h].Active = ShowWinResult[h];
        }
    }

    /// <summary>Ends the banners' blink with every won banner shown.</summary>
    public void StopWinResultOnHandCard()
    {
        _owner.Sound().StopSoundEffect("poker_retro_win");
        _blink?.Cancel();
        _blink = null;
        for (var h = 0; h < HandSlots; h++)
            if (WinResult[h]) _view.Banners[h].Active = true;
    }

    // ----- the double-up press -----

    /// <summary>The stake a press would take: the last win, times the high-card game's multiplier.</summary>
    public long DoubleUpStake => Math.Min(Cents.Times(m_CurrentWinCash, m_nHighWinMulti), DataMgr.CreditCap);

    public void DoubleUpButtonClicked()
    {
        if (Phase != PokerPhase.Idle || !DoubleUpOffered) return;
        _view.Celebration.Hide();
        var stake = DoubleUpStake;
        if (m_CurrentWinCash <= 0 || C.m_credits < stake) return;
        // Only the ten-hand table's double-up counts toward its game's day goal.
        if (!TryCharge(stake, m_bHandMulti ? new PlayTally(DoubleUpGoal) : null)) return;
        if (!m_bHandMulti)
        {
            Colour.Open(stake);
            return;
        }
        StopWinResultOnHandCard();
        m_bDoubleHighGame = true;
        HighCard.Open(stake);
    }

    /// <summary>The ten-hand double-up counts toward the day's goal 3 on Jacks or Better and goal 4 on Deuces Wild.</summary>
    private int DoubleUpGoal => Rules.CurrentMode switch
    {
        PokerMode.JACKS_OR_BETTER_MODE => 2,
        PokerMode.DEUCES_WILD_MODE => 3,
        _ => PlayTally.None,
    };
}
