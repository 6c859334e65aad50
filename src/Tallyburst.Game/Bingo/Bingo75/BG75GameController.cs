using System.Globalization;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>
/// The 75-ball room's flow: the buy panel, a game's charge, countdown and calls, claims, items and result. It owns
/// the money of a game and its posts; every timed step of a game runs on one node, which leaving replaces, so that
/// nothing of a game that was left acts afterwards.
/// </summary>
internal sealed class BG75GameController
{
    /// <summary>The ten card prices in whole dollars; index 2 is the default.</summary>
    public static readonly int[] m_TicketPrice = [1, 2, 5, 10, 20, 25, 50, 100, 200, 500];

    public const int PlayCountIndex = 35, DefaultPriceIndex = 2;

    /// <summary>The day's goal a claimed bingo counts toward: "Claim 3 bingos in 75-ball bingo".</summary>
    private const int ClaimGoal = 4;
    public const string CoinIncreasingText = "Coin Increasing..";
    public const string WaitTitle = "WAIT";
    public const double CountdownSeconds = 5, ResultWaitSeconds = 50, FirstBallDelay = 3, NextBallDelay = 1.3, PreviewEvery = 1.5;

    private readonly GameScene _room;
    private readonly BingoScreen _screen;
    private readonly BuyPanel _buy;
    private readonly ResultPanel _result;
    private readonly GamePosts _posts;
    private readonly CountUp _countUp;
    private readonly Bingo75Card[] _cards = [new(), new(), new(), new()];
    private readonly int[] _claimed = new int[4], _current = new int[4];
    private readonly bool[] _lit = new bool[4], _claimSoundPlayed = new bool[4];
    private Node _steps;
    private int[] _order = Enumerable.Range(1, 75).ToArray();
    private readonly BallAnimation _ball;
    private IHandle? _preview, _shuffle;
    private double _countdown, _resultTimer;
    private bool _waitSoundPlayed;
    private int _previewIndex;

    public BG75GameController(GameScene room, BingoScreen screen, BuyPanel buy, ResultPanel result, GamePosts posts)
    {
        _room = room;
        _screen = screen;
        _buy = buy;
        _result = result;
        _posts = posts;
        _steps = room.Add(new Node("Game Steps"));
        _countUp = new CountUp(room, ShowCredits, CountUpPace.Bingo);
        _ball = new BallAnimation(screen.Balls);
        Items = new ItemFlow(screen.Items, Random);
        Items.Filled += ApplyControls;
        foreach (var card in _cards) card.Deal(Random);
    }

    private CommonMgr C => _room.Session();
    private IRandom Random => C.Random;

    public BingoPhase Phase { get; private set; } = BingoPhase.Buying;
    public int m_nSelectPriceIndex { get; private set; } = DefaultPriceIndex;
    public int m_nSelectTicketPrice { get; private set; } = m_TicketPrice[DefaultPriceIndex];
    public int m_BG75TicketCount { get; private set; } = 4;
    public int m_nCurrentBallCnt { get; private set; }
    public int m_nMaxBG75Ball { get; private set; } = 30;
    public int m_nBingoVoice { get; private set; }
    public bool m_bItemDoublePayoutWin { get; private set; }
    public ItemFlow Items { get; }
    public BingoPayout? LastPayout { get; private set; }

    /// <summary>What the Coin Squares of the game in play have paid so far, in cents.</summary>
    public long CoinCents { get; private set; }
    public CountUp CountUp => _countUp;

    /// <summary>Raised with the win in whole dollars when a result pays.</summary>
    public event Action<long>? Won;

    /// <summary>The ball order of the game in play.</summary>
    public IReadOnlyList<int> BallOrder => _order;

    public Bingo75Card Card(int index) => _cards[index];

    public int ClaimedCount(int index) => _claimed[index];

    public bool IsClaimLit(int index) => _lit[index];

    public long Cost => BingoDraw.Cost(m_nSelectTicketPrice, m_BG75TicketCount);

    /// <summary>The scene's opening: balls hidden, cards dealt, the buy panel shown.</summary>
    public void Open()
    {
        _screen.Balls.HideAll();
        _screen.Board.Clear();
        _screen.UserName.Text = C.Player.Name ?? "";
        var player = C.Part<Lobby.Social.SocialState>();
        if (player.UserTexture is { } picture && player.Username.Length > 0)
            _screen.Profile.Sprite = picture;
        m_BG75TicketCount = 4;
        SetBG75Data();
        SetBG75GameRoomData();
        Phase = BingoPhase.Buying;
        ApplyControls();
    }

    /// <summary>Which control takes a press follows from the phase here, and only here.</summary>
    public void ApplyControls()
    {
        var p = Phase;
        var buying = p is BingoPhase.Buying or BingoPhase.Entering;
        _buy.Active = buying;
        _buy.SetEnabled(p == BingoPhase.Buying);
        _screen.Active = !buying;
        _screen.Start.Active = p is BingoPhase.Idle or BingoPhase.Shuffling;
        _screen.Start.Enabled = p == BingoPhase.Idle;
        _screen.Shuffle.Enabled = p == BingoPhase.Idle;
        _screen.Exit.Enabled = p is BingoPhase.Idle or BingoPhase.Calling;
        var claiming = p is BingoPhase.Calling or BingoPhase.ResultWait;
        for (var i = 0; i < 4; i++) _screen.Cards[i].SetClaimLit(claiming && _lit[i]);
        _screen.Items.Open.Active = Items.OpenShown && p == BingoPhase.Calling;
        _result.Active = p is BingoPhase.Result or BingoPhase.Restarting;
        _result.SetEnabled(p == BingoPhase.Result);
    }

    public void Update(float dt)
    {
        if (Phase == BingoPhase.Countdown) StepCountdown(dt);
        else if (Phase == BingoPhase.ResultWait) StepResultWait(dt);
    }

    /// <summary>Credits arrived from outside the room (the store): both labels show the new balance.</summary>
    public void CreditsArrived()
    {
        _countUp.FinishIfRunning();
        CheckCredits();
    }

    // ----- buy panel -----

    public void ClickedBG75SelectLeftBuyTicket() => SetPriceIndex(m_nSelectPriceIndex - 1);

    public void ClickedBG75SelectRightBuyTicket() => SetPriceIndex(m_nSelectPriceIndex + 1);

    public void ClickedBG75BuyTicket(string objectName)
    {
        _room.Sound().PlaySoundEffect("ButtonClick");
        var count = 1;
        for (var n = 1; n <= 4; n++)
            if (objectName == $"CardSelect ({n.ToString(CultureInfo.InvariantCulture)})") count = n;
        m_BG75TicketCount = count;
        C.Bingo.TicketPrice = m_nSelectPriceIndex;
        ShowCardChoice();
        _buy.Total.Text = Dollars(m_nSelectTicketPrice * (long)m_BG75TicketCount);
    }

    public void ClickedBG75StartOnBuyTicket()
    {
        if (Phase != BingoPhase.Buying) return;
        _room.Sound().PlaySoundEffect("ButtonClick");
        if (C.m_credits < Cost)
        {
            _room.TellShortCredits();
            return;
        }
        if (!CheckNetwork()) return;
        Phase = BingoPhase.Entering;
        ApplyControls();
        _steps.After(1, () =>
        {
            SetBG75GameRoomData();
            Phase = BingoPhase.Idle;
            ApplyControls();
        });
    }

    /// <summary>The store over the room; what is bought there reaches the labels through the refresh flag.</summary>
    public void ClickedBG75ItemShopOnBuyTicket(Action showLoading, Action hideLoading)
    {
        _room.Sound().PlaySoundEffect("ButtonClick");
        if (!CheckNetwork()) return;
        showLoading();
        _room.Stage.Scenes.LoadAsync(Panels.PanelCatalog.Store, additive: true);
        _room.After(0.1, hideLoading);
    }

    private void SetPriceIndex(int index)
    {
        m_nSelectPriceIndex = Math.Clamp(index, 0, m_TicketPrice.Length - 1);
        C.Bingo.TicketPrice = m_nSelectPriceIndex;
        ReflashBG75AllTicketPrice();
    }

    private void ReflashBG75AllTicketPrice()
    {
        _room.Sound().PlaySoundEffect("ButtonClick");
        WritePrices();
    }

    private void WritePrices()
    {
        m_nSelectTicketPrice = m_TicketPrice[m_nSelectPriceIndex];
        _buy.Price.Text = Dollars(m_nSelectTicketPrice);
        var table = BingoPayout.Table(m_nSelectTicketPrice);
        for (var i = 0; i < 4; i++) _buy.Payouts[i].Text = (i == 3 ? "+" : "") + Dollars(table[i]);
        _buy.Total.Text = Dollars(m_nSelectTicketPrice * (long)m_BG75TicketCount);
    }

    private void ShowCardChoice()
    {
        foreach (var choice in _buy.Choices) choice.SetChosen(choice.Cards == m_BG75TicketCount);
    }

    /// <summary>Without a network the room goes back to the lobby, which then connects anew.</summary>
    private bool CheckNetwork() => _room.PassesGate();

    // ----- the game screen -----

    /// <summary>Panels back to their start and new cards: at the opening, on leaving and after every result.</summary>
    private void SetBG75Data()
    {
        var stored = C.Bingo.TicketPrice;
        if (stored is < 0 or > 9)
        {
            // A damaged or edited settings file: the room opens at the default price and stores it at the next save.
            _room.Stage.Log.Info($"The stored bingo price step {stored} lies outside 0..9; the default is used.");
            stored = DefaultPriceIndex;
            C.Bingo.TicketPrice = stored;
        }
        m_nSelectPriceIndex = stored;
        _buy.Items.Text = MoneyText.Count(C.Bingo75PowerItem);
        CheckCredits();
        WritePrices();
        ShowCardChoice();
        for (var i = 0; i < 4; i++)
        {
            _claimed[i] = _current[i] = 0;
            _lit[i] = _claimSoundPlayed[i] = false;
            _screen.Cards[i].HideCount();
        }
        _screen.BallsLeftBox.Active = false;
        _screen.Countdown.Active = true;
        _screen.Items.Active = false;
        _screen.ResultWait.Active = false;
        StopPreview();
        _screen.Countdown.Clock.Text = "WAIT";
        _screen.Countdown.Note.Text = BingoScreen.IdleNote;
        m_nBingoVoice = Random.Range(0, 2);
        Items.Reset(m_BG75TicketCount);
        m_bItemDoublePayoutWin = false;
        _resultTimer = 0;
        for (var c = 0; c < m_BG75TicketCount; c++)
        {
            _cards[c].Deal(Random);
            _screen.Cards[c].Show(_cards[c]);
        }
    }

    /// <summary>The cards laid out for their count, the credits shown, the items cleared.</summary>
    private void SetBG75GameRoomData()
    {
        _screen.LayOut(m_BG75TicketCount);
        CheckCredits();
        Items.Reset(m_BG75TicketCount);
        m_bItemDoublePayoutWin = false;
    }

    private void ResetBG75Game()
    {
        CoinCents = 0;
        _order = BingoDraw.BallOrder(Random);
        ClearCalls();
        for (var c = 0; c < 4; c++)
        {
            _cards[c].Reset();
            _screen.Cards[c].Show(_cards[c]);
            _screen.Cards[c].ResetRewards();
        }
        _waitSoundPlayed = false;
        _screen.ResultWait.Active = false;
        SetBG75GameRoomData();
        StopPreview();
    }

    /// <summary>The board, the chute and the ball count as before a game's first ball.</summary>
    private void ClearCalls()
    {
        m_nCurrentBallCnt = 0;
        _screen.BallsCalled.Text = "0";
        _screen.Board.Clear();
        _screen.Balls.HideAll();
        _screen.Balls.Rest();
    }

    /// <summary>The game screen's start: the credits checked again, then the charge and the countdown.</summary>
    public bool BG75GameStart()
    {
        if (Phase is not (BingoPhase.Idle or BingoPhase.Restarting)) return false;
        if (C.m_credits < Cost)
        {
            _room.TellShortCredits();
            Phase = BingoPhase.Idle;
            ApplyControls();
            return false;
        }
        _countUp.FinishIfRunning();
        if (!_room.TryCharge(Cost, play: new PlayTally(PlayTally.None, PlayCountIndex)))
        {
            Phase = BingoPhase.Idle;
            ApplyControls();
            return false;
        }
        ResetBG75Game();
        m_nMaxBG75Ball = BingoDraw.LastBallIndex(m_BG75TicketCount, Random);
        _countdown = CountdownSeconds;
        // The game is bought: the line that asked for PLAY would now ask for a press that does nothing.
        _screen.Countdown.Note.Text = BingoScreen.CountdownNote;
        CheckCredits();
        Phase = BingoPhase.Countdown;
        ApplyControls();
        return true;
    }

    public void ClickedShuffleButton()
    {
        if (Phase != BingoPhase.Idle) return;
        _room.Sound().PlaySoundEffect("BingoTicketShuffle");
        Phase = BingoPhase.Shuffling;
        ApplyControls();
        var steps = 0;
        _shuffle = _steps.Every(0.05, () =>
        {
            for (var c = 0; c < m_BG75TicketCount; c++)
            {
                _cards[c].Deal(Random);
                _screen.Cards[c].Show(_cards[c]);
            }
            if (++steps < 15) return;
            _shuffle?.Cancel();
            Phase = BingoPhase.Idle;
            ApplyControls();
        }, firstDelay: 0);
    }

    private void StepCountdown(float dt)
    {
        _countdown -= dt;
        _screen.Countdown.Clock.Text = ClockPanel.Format(_countdown, out var minutes, out var seconds);
        if (seconds == 5 && !_waitSoundPlayed)
        {
            _waitSoundPlayed = true;
            _room.Sound().PlaySoundEffect("BingoWaitTimeSecond");
        }
        if (minutes > 0 || seconds > 0) return;
        _room.Sound().StopSoundEffect("BingoWaitTimeSecond");
        _room.Sound().PlaySoundEffect("BingoDingDong");
        _screen.Countdown.Active = false;
        _screen.Items.Active = true;
        for (var c = 0; c < m_BG75TicketCount; c++)
        {
            if (Random.Range(0, 5) == 0) _cards[c].PlaceItem(BingoItem.CoinSquare, Random);
            _screen.Cards[c].Show(_cards[c]);
        }
        Items.OfferFirst();
        _steps.After(FirstBallDelay, BG75CallBall);
        _preview = _steps.Every(PreviewEvery, BG75PatternDraw, firstDelay: FirstBallDelay);
        Phase = BingoPhase.Calling;
        ApplyControls();
    }

    /// <summary>Calls the next ball of the order: daubs, counts, claims lit, the chute moved on, the gauge stepped.</summary>
    public void BG75CallBall()
    {
        if (Phase != BingoPhase.Calling) return;
        var n = _order[m_nCurrentBallCnt];
        _room.Sound().PlaySoundEffect(n.ToString(CultureInfo.InvariantCulture));
        var daubed = false;
        for (var c = 0; c < m_BG75TicketCount; c++)
        {
            var square = _cards[c].Daub(n);
            if (square < 0) continue;
            daubed = true;
            Daubed(c, square);
            _screen.Cards[c].Show(_cards[c]);
        }
        _screen.Board.MarkCalled(n);
        for (var c = 0; c < 4; c++)
        {
            _current[c] = _cards[c].PatternCount;
            _screen.Cards[c].ShowCount(_current[c]);
            _screen.Cards[c].Developer.Text = _current[c].ToString(CultureInfo.InvariantCulture);
        }
        for (var c = 0; c < m_BG75TicketCount; c++)
        {
            if (_claimed[c] >= _current[c]) continue;
            _lit[c] = true;
            if (_claimSoundPlayed[c]) continue;
            _claimSoundPlayed[c] = true;
            _room.Sound().PlaySoundEffect("SpinCollect");
        }
        var balls = _screen.Balls;
        balls.SetBall(0, n);
        var before = m_nCurrentBallCnt;
        for (var v = 1; v < BallColumn.Views; v++)
        {
            if (v <= before) balls.SetBall(v, _order[before - v]);
            else balls.Hide(v);
        }
        m_nCurrentBallCnt++;
        _screen.BallsCalled.Text = m_nCurrentBallCnt.ToString(CultureInfo.InvariantCulture);
        if (m_nCurrentBallCnt >= 6) balls.SetScale(5, 1);
        var left = m_nMaxBG75Ball + 1 - m_nCurrentBallCnt;
        if (left <= 10) _screen.BallsLeftBox.Active = true;
        if (left >= 0) _screen.BallsLeft.Text = left.ToString(CultureInfo.InvariantCulture);
        if (daubed) Items.Step(_steps);
        ApplyControls();
        _ball.Start(_steps, BallLanded);
    }

    private void BallLanded()
    {
        if (m_nCurrentBallCnt > m_nMaxBG75Ball) ShowEndGameResult();
        else _steps.After(NextBallDelay, BG75CallBall);
    }

    // A square daubed by a ball: a Double Pay doubles the game's win, a Coin Square pays half the price at once.
    private void Daubed(int card, int square)
    {
        switch (_cards[card].ItemAt(square))
        {
            case BingoItem.DoublePay:
                m_bItemDoublePayoutWin = true;
                break;
            case BingoItem.CoinSquare:
                var view = _screen.Cards[card].SquareAt(square);
                view.Reward.Text = MoneyText.Short(BingoDraw.CoinSquarePay(m_nSelectTicketPrice));
                view.Reward.Active = true;
                view.Reward.Y = 0;
                var rise = 0f;
                IHandle? step = null;
                step = _steps.Every(0.01, () =>
                {
                    rise += 0.2f;
                    view.Reward.Y = rise * 3;
                    if (rise <= 20) return;
                    view.HideReward();
                    step?.Cancel();
                });
                CoinCents = Cents.Plus(CoinCents, BingoDraw.CoinSquarePay(m_nSelectTicketPrice));
                AddCredits(BingoDraw.CoinSquarePay(m_nSelectTicketPrice));
                break;
        }
    }

    public void ClickedOpenItem()
    {
        if (Phase != BingoPhase.Calling) return;
        Items.Open(_steps, m_BG75TicketCount, (item, card) =>
        {
            _cards[card].PlaceItem(item, Random);
            _screen.Cards[card].Show(_cards[card]);
        });
        ApplyControls();
    }

    /// <summary>A claim takes every pattern the card holds now; the voice of the game calls it.</summary>
    public void ClickedBingo(int card)
    {
        if (Phase is not (BingoPhase.Calling or BingoPhase.ResultWait) || !_lit[card]) return;
        _room.Sound().PlaySoundEffect(m_nBingoVoice == 1 ? SpokenClips.ManClaim : SpokenClips.WomanClaim);
        _lit[card] = false;
        _claimed[card] = _cards[card].PatternCount;
        _claimSoundPlayed[card] = false;
        _room.CountGoal(ClaimGoal);
        ApplyControls();
    }

    private void BG75PatternDraw()
    {
        _screen.Preview.Show(_previewIndex);
        _previewIndex = _previewIndex >= BingoLines.Count - 1 ? 0 : _previewIndex + 1;
    }

    private void StopPreview()
    {
        _preview?.Cancel();
        _preview = null;
        _previewIndex = 0;
        _screen.Preview.Show(-1);
    }

    // ----- leaving -----

    public void ClickedExitButton(Action askToLeave)
    {
        if (Phase is not (BingoPhase.Idle or BingoPhase.Calling)) return;
        _room.Sound().PlaySoundEffect("Notice_Show");
        askToLeave();
    }

    /// <summary>Back to the buy panel. Every pending step of the game ends with its node; a game left is not paid.</summary>
    public void WindowsExitYes()
    {
        _room.Sound().PlaySoundEffect("ButtonClick");
        _steps.Destroy();
        _steps = _room.Add(new Node("Game Steps"));
        _preview = _shuffle = null;
        SetBG75Data();
        ResetBG75Game();
        Phase = BingoPhase.Buying;
        ApplyControls();
    }

    // ----- the result -----

    private void ShowEndGameResult()
    {
        _room.Sound().PlaySoundEffect("BingoDingDong");
        _resultTimer = ResultWaitSeconds;
        _screen.Items.Active = false;
        _screen.ResultWait.Active = true;
        _screen.ResultWait.Clock.Text = ClockPanel.Format(_resultTimer, out _, out _);
        _screen.BallsLeftBox.Active = false;
        Phase = BingoPhase.ResultWait;
        ApplyControls();
    }

    private void StepResultWait(float dt)
    {
        _resultTimer -= dt;
        _screen.ResultWait.Clock.Text = ClockPanel.Format(_resultTimer, out var minutes, out var seconds);
        if (minutes > 0 || seconds > 0) return;
        StopPreview();
        ShowBingoResult();
    }

    /// <summary>Pays the claimed patterns of every active card, doubled by a daubed Double Pay.</summary>
    public void ShowBingoResult()
    {
        _room.Sound().PlaySoundEffect("HandClap");
        _screen.ResultWait.Active = false;
        var payout = BingoPayout.Of(_claimed.Take(m_BG75TicketCount), m_nSelectTicketPrice, m_bItemDoublePayoutWin);
        LastPayout = payout;
        _result.Cards.Text = m_BG75TicketCount.ToString(CultureInfo.InvariantCulture);
        _result.Price.Text = Dollars(m_nSelectTicketPrice);
        int[] counts = [payout.Singles, payout.Doubles, payout.Triples, payout.Megas];
        for (var i = 0; i < 4; i++) _result.Counts[i].Text = counts[i].ToString(CultureInfo.InvariantCulture);
        _result.DoublePay.Text = payout.Doubled ? "x2" : "x1";
        _result.CoinSquares.Text = MoneyText.Full(CoinCents);
        _result.ShowWin(Dollars(payout.WinDollars), payout.WinDollars > 0);
        _result.Title.Text = payout.WinDollars > 0 ? "BINGO WIN!" : "RESULT";
        if (payout.WinDollars > 0)
        {
            _room.Sound().PlaySoundEffect("coin_add");
            UpdateCashByAnimation(payout.WinCents);
            Won?.Invoke(payout.WinDollars);
        }
        _result.Credits.Amount = MoneyText.Full(C.m_credits);
        Phase = BingoPhase.Result;
        ApplyControls();
    }

    /// <summary>The credits take the win at once; only the label counts up to it.</summary>
    private void UpdateCashByAnimation(long plus)
    {
        _countUp.FinishIfRunning();
        var from = _room.Pay(plus);
        _buy.Credits.Amount = MoneyText.Full(C.m_credits);
        _countUp.Start(from, C.m_credits - from);
    }

    public void ClickLobbyOnResult()
    {
        if (Phase != BingoPhase.Result) return;
        WindowsExitYes();
    }

    /// <summary>
    /// The next paid game a second after the press. Until it is charged (or refused for short credits) the panel
    /// takes no press, so one press charges one game, and only a game that will be played.
    /// </summary>
    public void ClickPlayAgainOnResult()
    {
        if (Phase != BingoPhase.Result) return;
        _room.Sound().PlaySoundEffect("ButtonClick");
        if (_countUp.IsRunning)
        {
            _room.StartRoutine(C.ShowKenoPopupCoroutine(CoinIncreasingText, WaitTitle));
            _room.Sound().PlaySoundEffect("Notice_Show");
            return;
        }
        if (!CheckNetwork()) return;
        Phase = BingoPhase.Restarting;
        ApplyControls();
        _steps.After(1, () =>
        {
            _room.Sound().PlaySoundEffect("ButtonClick");
            SetBG75Data();
            _screen.Countdown.Active = true;
            _screen.Items.Active = false;
            BG75GameStart();
        });
    }

    public void ClickExitOnResult()
    {
        if (Phase != BingoPhase.Result) return;
        _room.Sound().PlaySoundEffect("ButtonClick");
        SetBG75Data();
        // The new cards stand beside an empty board: nothing of the game that ended stays lit.
        ClearCalls();
        SetBG75GameRoomData();
        Phase = BingoPhase.Idle;
        ApplyControls();
    }

    // ----- money -----

    private void CheckCredits()
    {
        if (!_countUp.IsRunning) ShowCredits(C.m_credits);
        _buy.Credits.Amount = MoneyText.Full(C.m_credits);
    }

    private void ShowCredits(long cents) => _screen.Credits.Amount = MoneyText.Full(cents);

    private void AddCredits(long cents)
    {
        _countUp.FinishIfRunning();
        _room.Pay(cents);
        CheckCredits();
    }

    public static string Dollars(long dollars) => "$" + MoneyText.Count(dollars);
}
