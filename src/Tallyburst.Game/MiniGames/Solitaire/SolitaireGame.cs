using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Cards;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.Panels.Services;

namespace Tallyburst.Game.MiniGames.Solitaire;

/// <summary>
/// The solitaire table in place of the lobby. The table is dealt at once, but its cards stay locked until a free
/// play (every three hours, $100) or a paid play ($1,500) starts; from then on every card turned up pays $3 and
/// every card's first arrival on its suit pays $2 for an ace and $1 for the rest, each posted as it comes. Space
/// deals again, and the new deal's cards pay again; the win itself pays nothing.
/// </summary>
internal sealed class SolitaireGame() : FreeGameScene(SceneName, FreeTurnSettings.Solitaire), ISolitairePointer
{
    public static readonly SceneId SceneName = new("SolitaireGame");
    public const string FreeButtonName = "ButtonStartFree", PaidButtonName = "ButtonStartPaid", BuyButtonName = "ButtonBuyItem";
    public const string ExitButtonName = "Button Exit";
    public const long FreeReward = 10_000, PaidReward = 150_000;
    public const string FreeRewardText = "You received 100 coins", PaidRewardText = "You received $1,500";
    private const float FireworkInterval = 4;

    public enum GameState { Playing, Pausing, GameWon }

    private static readonly (float X, SolitaireSuit Suit)[] Fireworks =
        [(-3, SolitaireSuit.Club), (-1.5f, SolitaireSuit.Diamond), (0, SolitaireSuit.Spade), (1.5f, SolitaireSuit.Heart)];

    private SolitaireTableView _view = null!;
    private SolitaireModePanel _panel = null!;
    private Node _pauseTable = null!;
    private Label _reward = null!, _score = null!, _time = null!;
    private CreditsPlate _credits = null!;
    private CountUp _cashUp = null!, _rewardUp = null!;
    private WinBanner _wonBanner = null!;
    private ExtraPlayShop _shop = null!;
    private Vector2 _grab;
    private float _timer;
    private bool _layoutDue;

    /// <summary>A win by play, not by Q, is applauded once.</summary>
    private bool _applause;

    public KlondikeTable Table { get; } = new();

    public GameState gameState { get; private set; } = GameState.Playing;

    public int score { get; private set; }

    public int actualTime { get; private set; }

    /// <summary>The card set in use, less one: 1 the four-colour faces on the sapphire back, 0 the classic ones on the ruby back.</summary>
    public int deckSet { get; private set; } = 1;

    /// <summary>The cards may be moved: a play has started in this visit.</summary>
    public bool m_bCardMovable { get; private set; }

    /// <summary>0 free, 1 paid, 2 purchase: the mode button last pressed.</summary>
    public int m_nModeGameIndex { get; private set; }

    /// <summary>The cents this visit has paid: the start reward and every move reward since.</summary>
    public long m_AddedReward { get; private set; }

    public ExtraPlayShop Shop => _shop;

    public SolitaireTableView View => _view;

    public bool ModePanelShown => _panel.Active;

    public bool PauseShown => _pauseTable.Active;

    public bool BuyShown => _panel.BuyButton.Active;

    public string CreditsText => _credits.Amount;

    public string RewardText => _reward.Text;

    public WinBanner WonBanner => _wonBanner;

    public string ScoreText => _score.Text;

    public string TimeText => _time.Text;

    public string CountText => _panel.CountText.Text;

    public string PriceText => _panel.PriceText.Text;

    /// <summary>The wins' fireworks now in the air.</summary>
    public int FireworksShown => _view.Effects.Children.Count(c => c is SolitaireFirework);

    protected override void BuildGame()
    {
        Add(new PlaceBackdrop(SolitaireArt.Salon, "Salon"));
        _view = Add(new SolitaireTableView(Table, this));
        BuildSide();
        _pauseTable = Add(BuildPause());
        _panel = Add(new SolitaireModePanel());
        _panel.FreeButton.Clicked += () => ModeButton(0);
        _panel.PaidButton.Clicked += () => ModeButton(1);
        _panel.BuyButton.Clicked += () => ModeButton(2);
        // The way out stays above the mode panel.
        var corner = Add(new WayOut(ExitButtonName));
        corner.Button.Clicked += showOptions;
        _credits = corner.Credits;
        _wonBanner = Add(new WinBanner("Won Banner") { Position = new Vector2(-330, 40), UniformScale = 0.85f });
        _cashUp = new CountUp(this, cents => _credits.Amount = MoneyText.Full(cents), FreeGamePaces.Stepped);
        _rewardUp = new CountUp(this, cents => _reward.Text = "You Received " + MoneyText.Full(cents), FreeGamePaces.Fine);

        // The table is dealt at once; the cards stay locked until a play starts.
        SetCardDeck(deckSet + 1);
        Table.Deal(Random);
        _layoutDue = true;
        _view.Layout();

        _credits.Amount = MoneyText.Full(C.m_credits);
        _shop = new ExtraPlayShop(this, this.Session(), ExtraPlayOffer.Solitaire);
        _shop.Refreshed += UpdateAvailableGameCnt;
        _shop.Open(Purchases.For(Stage));
        UpdateAvailableGameCnt();
    }

    private void BuildSide()
    {
        const float x = 530;
        Add(new TitleText("SOLITAIRE", new Vector2(540, 120), 84, "Title") { Position = new Vector2(x - 60, 410) });
        var rewardPlate = Add(new Plate(new Vector2(560, 84), PlateMaterial.Glass, PlateShape.Pill, "Reward Plate") { Position = new Vector2(x, 260) });
        _reward = rewardPlate.Add(new Label("", 38, "m_textRewardTop")
        {
            Size = new Vector2(520, 64),
            Color = Palette.GoldLight,
            GradientBottom = Palette.Gold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 3,
            Active = false,
        });
        var clock = Add(new Plate(new Vector2(560, 92), PlateMaterial.Wood, PlateShape.Panel, "Clock Plate") { Position = new Vector2(x, 150) });
        _score = clock.Add(new Label("Score: 0", 36, "scoreDisplay") { Position = new Vector2(-135, 0), Size = new Vector2(260, 60), Color = Palette.Text });
        _time = clock.Add(new Label("Time: 0s", 36, "timeDisplay") { Position = new Vector2(135, 0), Size = new Vector2(260, 60), Color = Palette.Text });
        var keys = Add(new Plate(new Vector2(560, 250), PlateMaterial.Wood, PlateShape.Panel, "Keys Plate") { Position = new Vector2(x, -30) });
        keys.Add(new Label("Drag cards to build down in\nalternate colours, aces up by suit.\nTap a hidden card to turn it.\nP pause  ·  SPACE new deal  ·  S cards", 28, "Keys")
        {
            Size = new Vector2(520, 220),
            Wrap = true,
            Color = Palette.Text,
        });
    }

    private static Node BuildPause()
    {
        var pause = new Node("pauseTable") { Active = false };
        pause.Add(new ModalCover(new SKColor(2, 14, 6, 170)));
        var card = pause.Add(new ImageNode(SolitaireArt.PauseCard(new SKSize(720, 420)), "gamePaused") { Size = new Vector2(720, 420) });
        card.Add(new TitleText("PAUSED", new Vector2(600, 140), 110, "Pause Title") { Y = 70 });
        card.Add(new Label("Press P to play on", 36, "Pause Hint") { Y = -30, Size = new Vector2(600, 56), Color = Palette.Text });
        return pause;
    }

    // ----- each frame -----

    protected override void Update(float dt)
    {
        switch (gameState)
        {
            case GameState.Playing:
                _timer += dt;
                if (_timer > 1)
                {
                    _timer -= 1;
                    score--;
                    actualTime++;
                    ShowClock();
                }
                LayOutIfDue();
                if (Table.IsWon)
                {
                    gameState = GameState.GameWon;
                    _timer += FireworkInterval;
                    _applause = true;
                    ShowWon();
                }
                break;
            case GameState.GameWon:
                _timer += dt;
                if (_timer > FireworkInterval)
                {
                    _timer -= FireworkInterval;
                    LaunchFireworks();
                }
                if (_applause)
                {
                    _applause = false;
                    this.Sound().PlaySoundEffect("HandClap");
                }
                // A card moved after the win is laid on its pile too.
                LayOutIfDue();
                break;
        }
        // The free countdown runs in every state.
        base.Update(dt);
        _panel.FreeButton.Caption = Turn.Text;
    }

    private void LayOutIfDue()
    {
        if (!_layoutDue) return;
        _layoutDue = false;
        _view.Layout();
    }

    private void ShowClock()
    {
        _score.Text = "Score: " + score.ToString(CultureInfo.InvariantCulture);
        _time.Text = "Time: " + actualTime.ToString(CultureInfo.InvariantCulture) + "s";
    }

    /// <summary>The game won shows, over the table, what this play has brought in all; it pays nothing more.</summary>
    private void ShowWon() => _wonBanner.Show("YOU WIN!", MoneyText.Full(m_AddedReward), seconds: 6);

    private void LaunchFireworks()
    {
        for (var i = 0; i < Fireworks.Length; i++)
        {
            var (x, suit) = Fireworks[i];
            var firework = _view.Effects.Add(new SolitaireFirework(suit, i * 0.15f) { Position = SolitaireLayout.ToCanvas(new Vector2(x, -3.5f)) });
            firework.Start();
        }
    }

    // ----- keys -----

    protected override void OnGameKey(Key key)
    {
        switch (key)
        {
            case Key.P when gameState == GameState.Playing:
                Stage.Time.TimeScale = 0;
                _pauseTable.Active = true;
                gameState = GameState.Pausing;
                break;
            case Key.P when gameState == GameState.Pausing:
                Resume();
                break;
            case Key.Space:
                score = 0;
                actualTime = 0;
                resetGame();
                break;
            case Key.S when gameState == GameState.Playing:
                deckSet = (deckSet + 1) % 2;
                SetCardDeck(deckSet + 1);
                break;
            case Key.Q when gameState == GameState.Playing:
                _timer += FireworkInterval;
                gameState = GameState.GameWon;
                ShowWon();
                break;
        }
    }

    private void Resume()
    {
        Stage.Time.TimeScale = 1;
        _pauseTable.Active = false;
        gameState = GameState.Playing;
    }

    /// <summary>A new deal, from any state; a paused table is resumed and its pause card taken away.</summary>
    public void resetGame()
    {
        Resume();
        _wonBanner.Hide();
        score = 0;
        actualTime = 0;
        ShowClock();
        Table.Deal(Random);
        _layoutDue = true;
    }

    /// <summary>Set 1 is the classic faces on the ruby back, set 2 the four-colour faces on the sapphire back.</summary>
    private void SetCardDeck(int set)
    {
        if (set == 2) _view.SetLook(CardFaceSet.FourColour, CardBack.Sapphire);
        else _view.SetLook(CardFaceSet.Classic, CardBack.Ruby);
    }

    /// <summary>The way out: a table that was started and not yet won is given up by leaving, so that asks first.</summary>
    public void showOptions() => ExitPressed(m_bCardMovable && gameState != GameState.GameWon);

    // ----- the pointer on the cards -----

    public void Press(TableCard card, Vector2 canvas)
    {
        if (!m_bCardMovable) return;
        this.Sound().PlaySoundEffect("ButtonClick");
        if (!Table.Pick(card.Card)) return;
        var first = _view.ViewOf(Table.Held[0]);
        _grab = first.Position - canvas;
        _view.Lift();
    }

    public void Hold(Vector2 canvas)
    {
        if (!m_bCardMovable || Table.Held.Count == 0) return;
        _view.Hang(canvas + _grab);
    }

    public void Release(Vector2 canvas)
    {
        if (!m_bCardMovable) return;
        var move = Table.Release(_view.PileUnder(canvas));
        switch (move.Kind)
        {
            case SolitaireMoveKind.TurnedUp:
                this.Sound().PlaySoundEffect("carddrop");
                Rise(move.Target!, move.Reward);
                alterScore(move.Reward);
                break;
            case SolitaireMoveKind.Founded when move.Reward > 0:
                Rise(move.Target!, move.Reward);
                var sparkles = _view.Effects.Add(new Sparkles { Position = _view.FrameOf(move.Target!).Position });
                sparkles.Start();
                this.Sound().PlaySoundEffect("Scratch_win");
                alterScore(move.Reward);
                break;
        }
        _layoutDue = true;
    }

    public void TapDeckFrame()
    {
        if (!m_bCardMovable || Table.Deck.Count > 0) return;
        Table.TurnDeck();
        _layoutDue = true;
    }

    private void Rise(SolitairePile pile, int dollars)
    {
        var text = _view.Effects.Add(new RisingText("+$" + dollars.ToString(CultureInfo.InvariantCulture))
        {
            Position = _view.FrameOf(pile).Position + new Vector2(-0.2f * SolitaireLayout.Unit, 0),
        });
        text.Rise();
    }

    /// <summary>Pays a move's reward of so many dollars: the reward line and the balance count up, and the balance is posted.</summary>
    public void alterScore(int dollars)
    {
        var cents = Cents.Times(dollars, 100);
        _rewardUp.Start(m_AddedReward, cents);
        m_AddedReward = Cents.Plus(m_AddedReward, cents);
        UpdateCashByAnimation(cents);
    }

    private void UpdateCashByAnimation(long cents)
    {
        var from = Pay(cents);
        _cashUp.Start(from, C.m_credits - from);
    }

    // ----- the mode panel -----

    private void UpdateAvailableGameCnt()
    {
        var count = C.Solitaire_AvailableCount;
        _panel.CountText.Text = count.ToString(CultureInfo.InvariantCulture) + " PAID PLAYS  ·  $1,500";
        _panel.PriceText.Text = _shop.PriceText;
        var none = count <= 0;
        _panel.BuyButton.Active = none;
        _panel.BuyButton.Enabled = true;
        _panel.PaidButton.Active = !none;
        _panel.PriceText.Active = none;
    }

    private void ModeButton(int index)
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        m_nModeGameIndex = index;
        switch (index)
        {
            case 0:
                RequestTurn(() => UseTurn(() => StartPlay(FreeReward, FreeRewardText)));
                break;
            case 1:
                WhenReachable(StartPaid);
                break;
            default:
                WhenReachable(Buy);
                break;
        }
    }

    private void StartPaid()
    {
        if (C.Solitaire_AvailableCount <= 0) return;
        StartPlay(PaidReward, PaidRewardText);
        Turn.Settings.FulfilGoal(C);
        C.SaveAllDatas();
        C.Solitaire_AvailableCount--;
        var count = C.Solitaire_AvailableCount;
        Run(d => d.Save_QX_SolitaireCnt(count));
    }

    private void Buy()
    {
        _panel.BuyButton.Enabled = false;
        if (_shop.Buy() is { } notice) ShowNotice(notice);
        _panel.BuyButton.Enabled = true;
    }

    /// <summary>Pays the start reward, unlocks the cards and puts the panel away for the rest of the visit.</summary>
    private void StartPlay(long reward, string line)
    {
        this.Sound().PlaySoundEffect("RedeemCash");
        _panel.Active = false;
        m_bCardMovable = true;
        m_AddedReward = reward;
        // The line keeps its start text until the first move reward counts up from the start reward.
        _rewardUp.Set(reward);
        _reward.Text = line;
        _reward.Active = true;
        UpdateCashByAnimation(reward);
    }
}
