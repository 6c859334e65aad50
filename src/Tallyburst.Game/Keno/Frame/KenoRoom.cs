using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// The frame of every keno room: card, bet, paytable, phases, auto play, level, count-up, records and panels.
/// A room brings its settings, its rule, its way of showing the balls and its look, and never sees the rest.
/// </summary>
internal abstract class KenoRoom : GameScene
{

    private Backdrop? _backdrop;
    private int _tickerIndex;

    protected KenoRoom(SceneId sceneName, KenoServices services) : base(sceneName, services.Link)
    {
        Services = services;
    }

    // ----- what a room brings -----

    protected abstract KenoRoomSettings CreateSettings();

    protected abstract KenoRule CreateRule();

    protected abstract KenoLook CreateLook();

    /// <summary>The room's balls; the frame adds their node over the card.</summary>
    protected abstract IBallShow CreateBalls();

    /// <summary>Props of the place, drawn over the backdrop and under the plates.</summary>
    protected virtual void BuildScenery(Node layer) { }

    /// <summary>A game is settled and about to be shown; a room marks its own extras (eggs, specials) here.</summary>
    protected internal virtual void GameStarting(KenoOutcome outcome) { }

    /// <summary>PLAY was taken and the wait before the charge begins; a room starts what plays in that wait here.</summary>
    protected internal virtual void PlayAccepted() { }

    /// <summary>The marks or the bet changed and the paytable was refreshed; a room with its own table refreshes it here.</summary>
    protected internal virtual void RowsChanged() { }
    /// <summary>The double-or-nothing panel has opened on its stake; a room sets its own balls and lights going.</summary>
    protected internal virtual void MiniBonusOpened(MiniBonusPanel panel) { }

    /// <summary>A ball of the double-or-nothing panel was picked.</summary>
    protected internal virtual void MiniBonusPicked(MiniBonusPanel panel, int index) { }

    /// <summary>The double-or-nothing panel was left.</summary>
    protected internal virtual void MiniBonusClosed(MiniBonusPanel panel) { }

    /// <summary>A slot's number has just shown on the card; a room follows its own extras ball by ball here.</summary>
    protected internal virtual void SlotShown(KenoOutcome outcome, int slot) { }

    /// <summary>The card's marks changed (a tap, quick pick, wipe or the stored card at the start).</summary>
    protected internal virtual void CardChanged(KenoCard card) { }

    /// <summary>
    /// A paid game has earned free games. A room that plays them its own way starts them here and returns true;
    /// the room stays running until they end, and a free game that ends goes on as any game does. By default
    /// the free games' panel takes over.
    /// </summary>
    protected internal virtual bool BeginFreeGames(KenoOutcome settled) => false;
    /// <summary>A game's pay is shown and about to be credited; a room shows its own end (tickers, multipliers) here.</summary>
    protected internal virtual void GameEnded(KenoOutcome outcome) { }

    /// <summary>Settles one game; a room that plays more than the card (bet ways, side bets) plays its own round here.</summary>
    protected internal virtual KenoOutcome PlayRound(KenoRound round) => Rule.Play(round, C.Random);

    /// <summary>
    /// What one game at this bet unit charges. A room of several bets a game charges each of them; the level
    /// still takes the unit once.
    /// </summary>
    protected internal virtual long ChargeFor(long unitStake) => unitStake;

    /// <summary>Why PLAY is refused before the frame's own checks, or null when the room has nothing against it.</summary>
    protected internal virtual string? PlayRefusal() => null;

    /// <summary>A bet button was pressed (+1 up, -1 down); a room that steps bet counts instead of the unit does so and returns true.</summary>
    protected internal virtual bool StepBet(int step) => false;

    /// <summary>What the bet label says.</summary>
    protected internal virtual string BetText => Game.Bet.Text;

    /// <summary>The waits after a given game; a room whose special games end more slowly answers here.</summary>
    protected internal virtual RoomTimings TimingsFor(KenoOutcome outcome) => Settings.Timings;

    /// <summary>The game log's auto text is "1" for this game.</summary>
    protected internal virtual bool LogsAsBonus(KenoOutcome outcome) => outcome.IsFreeGame;

    /// <summary>The factor on the paytable rows between free games; 1 unless the last game left one on the board.</summary>
    protected internal virtual int RowFactor => 1;

    /// <summary>Quick pick is about to deal a new card.</summary>
    protected internal virtual void QuickPicking() { }

    /// <summary>The card was wiped.</summary>
    protected internal virtual void Wiped() { }

    /// <summary>The bet changed between games; the paytable rows are drawn again right after.</summary>
    protected internal virtual void BetChanged() { }

    /// <summary>A tap on a number between games: by default it marks or unmarks that number alone.</summary>
    protected internal virtual MarkChange TapCard(KenoCard card, int number)
    {
        if (card.Contains(number))
        {
            card.Toggle(number);
            return MarkChange.Unmarked;
        }
        if (card.Count >= card.Capacity) return MarkChange.Full;
        card.Toggle(number);
        return MarkChange.Marked;
    }

    /// <summary>Quick pick deals the card anew.</summary>
    protected internal virtual void DealQuickPick(KenoCard card, Tallyburst.Engine.Timing.IRandom random) => card.QuickPick(random);

    /// <summary>The card as the room's storage holds it, read back; the text comes from the device and may be damaged.</summary>
    protected internal virtual KenoCard ReadCard(string? stored) => StoredCard.Parse(stored, Rule.Marks.Max);

    protected internal virtual string WriteCard(KenoCard card) => StoredCard.Format(card);

    /// <summary>Where the plates of the room stand; a room may move them to show more of its place.</summary>
    protected virtual KenoLayout CreateLayout() => KenoLayout.Standard;

    /// <summary>The room's own controls, added to the bar once the frame's stand (the bar is drawn under them).</summary>
    protected virtual void BuildControls(ControlBar controls) { }

    /// <summary>How the paytable beside the card reads its rows.</summary>
    protected virtual PayRows CreatePayRows() => PayRows.Standard;

    /// <summary>The frame has just set which controls take a press; a room sets its own controls alike.</summary>
    /// <param name="free">No game runs and no panel is open.</param>
    protected internal virtual void ControlsApplied(bool free) { }

    // ----- what the frame holds -----

    public KenoServices Services { get; }
    public KenoRoomSettings Settings { get; private set; } = null!;
    public KenoRule Rule { get; private set; } = null!;
    public KenoLook Look { get; private set; } = null!;
    public KenoLayout Layout { get; private set; } = null!;
    public IBallShow Balls { get; private set; } = null!;
    public KenoGame Game { get; private set; } = null!;
    public MiniBonus MiniBonus { get; private set; } = null!;

    public TopBar Top { get; private set; } = null!;
    public CardView Card { get; private set; } = null!;
    public PaytableView Paytable { get; private set; } = null!;
    public ControlBar Controls { get; private set; } = null!;
    public BetPanel BetPanel { get; private set; } = null!;
    public AutoPanel AutoPanel { get; private set; } = null!;
    public BonusPanel BonusPanel { get; private set; } = null!;
    public MiniBonusPanel MiniBonusPanel { get; private set; } = null!;
    public KitButton MiniBonusOffer { get; private set; } = null!;
    public WinPicture WinPicture { get; private set; } = null!;
    public Plate WinAmount { get; private set; } = null!;
    public Label WinAmountText { get; private set; } = null!;

    /// <summary>Shows a game's win; no win hides the label, or shows "$0.00" in a room whose label stays.</summary>
    public void ShowWin(long win)
    {
        var shown = win > 0 || Settings.WinLabelStays;
        WinAmount.Active = shown;
        if (shown) WinAmountText.Text = Money(Math.Max(0, win));
    }

    public void ClearWin() => ShowWin(0);
    public Label Ticker { get; private set; } = null!;

    /// <summary>The ticker's plate; a room whose ticker says nothing shows it only while it writes there itself.</summary>
    public Plate TickerWell { get; private set; } = null!;
    public AnimalTarget Animal { get; private set; } = null!;
    public WinEvent WinEvent { get; private set; } = null!;
    public Node Seasonal { get; private set; } = null!;

    /// <summary>Which text the ticker shows next; the free games hold it on their own text.</summary>
    public bool TickerOnBonus { get; set; }


    protected override void BuildGame()
    {
        Settings = CreateSettings();
        Rule = CreateRule();
        Look = CreateLook();
        Layout = CreateLayout();
        _backdrop = new Backdrop(Look.Backdrop);
        BuildScenery(Add(new Node("Scenery")));
        BuildPlates();
        Balls = CreateBalls();
        // The balls fly over the card but under the control bar: one in flight never covers a button.
        Insert(Children.ToList().IndexOf(Controls), Balls.Node);
        BuildOverlays();
        Game = new KenoGame(this);
        MiniBonus = new MiniBonus(this);
        Wire();
        C.Replies.Credits.Listen(this, Game.Bets.CreditsArrived);
    }

    protected override void Started()
    {
        Game.Open();
        Every(2, StepTicker, firstDelay: 2);
        Animal.Choose(C.Random.Range(0, Animal.Count));
        Seasonal.Active = C.SKIN_1 == 2;
    }

    /// <summary>A double-or-nothing under way is settled by its automatic pick; a drawn game's win is already owed.</summary>
    protected override void FinishPlay() => MiniBonus?.Finish();

    protected override void DrawBackdrop(DrawContext ctx) => _backdrop?.Draw(ctx);

    protected override void Update(float dt)
    {
        var c = C;
    }

    /// <summary>The credits label shows the balance as it stands.</summary>
    public void ShowCredits(long cents) => Top.Credits.Amount = MoneyText.Full(cents);

    /// <summary>
    /// Every paid game, bank visit and double-or-nothing passes here first. Without a network the room goes
    /// straight back to the lobby, before anything is charged.
    /// </summary>
    public void PassGate(Action then)
    {
        if (PassesGate()) then();
    }

    private void StepTicker()
    {
        if (TickerOnBonus)
        {
            Ticker.Text = Settings.BonusTicker;
            TickerWell.Active = true;
            return;
        }
        Ticker.Text = Settings.Ticker[_tickerIndex % Settings.Ticker.Count];
        _tickerIndex++;
    }

    /// <summary>The size of the legend's words: 20 pixels high in a window of 1280 x 720, so the twist reads at a glance.</summary>
    public const float LegendFont = 31;

    private void BuildPlates()
    {
        var l = Layout;
        Top = Add(new TopBar("EXIT", ""));
        Top.Title.Active = false;
        // Between the balance and the level gauge, clear of both.
        var title = Add(new TitleText(Look.Title, new Vector2(600, 100), 64, "Room Title") { Y = Top.Y, Anchor = EdgeAnchor.Top });
        if (Look.TitleFill != null) title.Fill = Look.TitleFill;
        // Tall enough for two lines, so that a long message wraps rather than shrinking below reading size.
        TickerWell = Add(new Plate(new Vector2(l.PaytableSize.X, 72), PlateMaterial.Glass, PlateShape.Panel, "Ticker Well")
        {
            Position = l.Ticker - new Vector2(0, 6),
            Active = Settings.Ticker.Any(text => text.Length > 0),
        });
        // As large as the tables' figures; the longest words shrink to the well's width.
        Ticker = TickerWell.Add(new Label(Settings.Ticker[0], 30.5f, "Game Info")
        {
            Size = new Vector2(l.PaytableSize.X - 36, 68),
            Wrap = true,
            LineSpacing = 1.0f,
            Color = Palette.TextGold,
        });
        Paytable = Add(new PaytableView(l.PaytableSize, Look.Plates, CreatePayRows()) { Position = l.Paytable });
        WinAmount = Add(new Plate(new Vector2(l.PaytableSize.X, 70), PlateMaterial.Glass, PlateShape.Pill, "Win Amount") { Position = l.WinAmount, Active = false });
        WinAmount.Add(new Label("WIN", 28, "Win Caption") { Size = new Vector2(80, 34), X = -l.PaytableSize.X / 2 + 60, Color = Palette.TextSoft });
        WinAmountText = WinAmount.Add(new Label("", 36, "Total Win") { Size = new Vector2(l.PaytableSize.X - 150, 50), X = 40, Color = Palette.TextGold });
        ClearWin();
        var legend = Add(new Plate(l.LegendSize, Look.Plates, PlateShape.Panel, "Legend") { Position = l.Legend });
        // The picture keeps to the left end, so that the twist's words have most of the plate, outlined to read on
        // light stone and metal too.
        legend.Add(new ImageNode(Look.LegendPicture, "Legend Picture") { Size = new Vector2(62, 62), X = -l.LegendSize.X / 2 + 44, PreserveAspect = true });
        // The words lie in a dark well, so that they read on the palest of the rooms' plates as on the darkest.
        legend.Add(new TextWell(new Vector2(l.LegendSize.X - 88, l.LegendSize.Y - 20), "Legend Well") { X = 34 });
        legend.Add(new Label(Look.Legend, LegendFont, "Legend Text")
        {
            Wrap = true,
            Align = TextAlign.Left,
            // Clear of the plate's rim on the right as of the picture on the left.
            Size = new Vector2(l.LegendSize.X - 108, l.LegendSize.Y - 24),
            X = 36,
            OutlineColor = Palette.Well,
            OutlineWidth = 4,
        });
        // The free games' panel rises from behind the card.
        BonusPanel = Add(new BonusPanel(l.BonusPanel, Look.LegendPicture));
        Add(new Plate(l.CardPlateSize, Look.Plates, PlateShape.Card, "Card Plate") { Position = l.Card });
        Card = Add(new CardView(Look.Cells, l.CellSize, l.CellPitch) { Position = l.Card });
        Seasonal = Add(new SeasonalLights(l.CardPlateSize) { Position = l.Card, Active = false });
        Controls = Add(new ControlBar(Services.Developer));
        Animal = Controls.Add(new AnimalTarget(Services.Art) { Position = Controls.AnimalPlace });
        Animal.Listen(this.Session().Replies);
        BuildControls(Controls);
        MiniBonusOffer = Add(new KitButton("DOUBLE UP?", ButtonColor.Pink, new Vector2(300, 84), name: "Button Mini Bonus") { Position = l.MiniBonusOffer, Active = false });
    }

    private void BuildOverlays()
    {
        WinEvent = Add(new WinEvent { Position = Layout.Card });
        WinPicture = Add(new WinPicture(Look.WinPicture, Look.BonusWinPicture ?? Look.WinPicture, new Vector2(760, 420), Look.WinSteps) { Position = Layout.Card });
        AutoPanel = Add(new AutoPanel());
        BetPanel = Add(new BetPanel());
        MiniBonusPanel = Add(new MiniBonusPanel());
    }

    private void Wire()
    {
        Top.LeftButton.Clicked += LeaveToLobby;
        Top.BankButton.Clicked += OpenBank;
        Animal.Loading = Loading;
        Game.Wire();
        MiniBonus.Wire();
    }

    private void OpenBank()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Loading.Show();
        // A bank reply that never comes must not leave the cover up.
        After(1, Loading.Hide);
        PassGate(AskForBank);
    }

    /// <summary>A money amount as the room's labels write it.</summary>
    public static string Money(long cents) => MoneyText.Full(cents);

    public static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A count of bets as the bet well's caption says it: "1 BET", "7 BETS".</summary>
    public static string Bets(int count) => count == 1 ? "1 BET" : Count(count) + " BETS";
}
