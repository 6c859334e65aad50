using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.MultiCard;

/// <summary>
/// A room of several cards on one draw: the card buttons over the sheet, the paytable of the shown card
/// or the results of all of them on the left, the balls' rack and the hero on the right. A room brings
/// its setup, its look and its props.
/// </summary>
internal abstract class MultiCardRoom : GameScene
{
    /// <summary>What the legend says of the stacked-cards badge.</summary>
    public const string SharedKey = "ON 2+ CARDS";

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private IReadOnlyList<Vector2> _places = [];

    protected MultiCardRoom(SceneId sceneName, KenoServices services) : base(sceneName, services.Link)
    {
        Services = services;
    }

    protected abstract MultiCardSetup CreateSetup();
    protected abstract MultiCardLook CreateLook();

    /// <summary>Props of the place, over the backdrop and under the plates.</summary>
    protected virtual void BuildScenery(Node layer) { }

    public KenoServices Services { get; }
    public MultiCardSetup Setup { get; private set; } = null!;
    public MultiCardLook Look { get; private set; } = null!;
    public MultiCardGame Game { get; private set; } = null!;
    public TopBar Top { get; private set; } = null!;
    public CardView Sheet { get; private set; } = null!;
    public IReadOnlyList<CardBadge> Badges { get; private set; } = null!;
    public CardButtonRow CardButtons { get; private set; } = null!;
    public PaytableView Paytable { get; private set; } = null!;
    public Plate PaytableHeader { get; private set; } = null!;
    public Label PaytableTitle { get; private set; } = null!;
    public ResultPanel Results { get; private set; } = null!;
    public WinEvent WinEvent { get; private set; } = null!;
    public ControlBar Controls { get; private set; } = null!;
    public BetPanel BetPanel { get; private set; } = null!;
    public FallingBalls Balls { get; private set; } = null!;
    public Plate WinAmount { get; private set; } = null!;
    public Label WinAmountText { get; private set; } = null!;
    public Label Ticker { get; private set; } = null!;
    public TutorialPanel Tutorial { get; private set; } = null!;
    public KitButton Help { get; private set; } = null!;
    public Plate BankTooltip { get; private set; } = null!;
    public AnimalTarget Animal { get; private set; } = null!;

    protected override void BuildGame()
    {
        Setup = CreateSetup();
        Look = CreateLook();
        _places = Look.Layout.RestPlaces();
        BuildScenery(Add(new Node("Scenery")));
        BuildPlates();
        Balls = Add(new FallingBalls(_places, Look.MissBall, Look.HitBall, 74));
        BetPanel = Add(new BetPanel());
        Tutorial = Add(new TutorialPanel(Look.Tutorial, Look.Plates));
        Add(new CaptionInk(Setup.CaptionInk, [.. Controls.Children.OfType<KitButton>(), .. CardButtons.Cards, CardButtons.All, Help]));
        WinEvent = Add(new WinEvent { Position = Look.Layout.Card });
        Game = new MultiCardGame(this);
        Top.LeftButton.Clicked += LeaveToLobby;
        Top.BankButton.Clicked += OpenBank;
        Animal.Loading = Loading;
        Game.Wire();
        this.Session().Replies.Credits.Listen(this, Game.CreditsArrived);
    }

    protected override void Started()
    {
        Game.Open();
        Animal.Choose(this.Session().Random.Range(0, Animal.Count));
    }

    protected override void DrawBackdrop(DrawContext ctx)
    {
        _paint.Color = Look.Ground;
        ctx.Canvas.DrawRect(ctx.VisibleCanvas, _paint);
        _paint.Color = SKColors.White;
        // The painted place covers the window at any aspect, enlarged about the middle where the window is squarer.
        Look.Backdrop.Draw(ctx.Canvas, BackdropStyle.Cover(ctx.VisibleCanvas), _paint);
    }

    protected override void Closed() => _paint.Dispose();

    /// <summary>A paid game passes here: without a network the player goes back to the lobby, before any charge.</summary>
    public void PassGate(Action then)
    {
        if (PassesGate()) then();
    }

    public void ShowCredits(long cents) => Top.Credits.Amount = MoneyText.Full(cents);

    /// <summary>Where the twenty balls come to rest in the rack.</summary>
    public IReadOnlyList<Vector2> RestPlaces => _places;

    /// <summary>Shallow cups where the balls come to rest, so the empty rack reads as one.</summary>
    private void DrawRestPlaces(SKCanvas canvas)
    {
        var rack = Look.Layout.Rack;
        var cup = RestCup();
        foreach (var place in _places)
        {
            var x = place.X - rack.X;
            var y = -(place.Y - rack.Y);
            cup.Draw(canvas, new SKRect(x - CupRadius, y - CupRadius, x + CupRadius, y + CupRadius), null);
        }
    }

    private const float CupRadius = 35;

    /// <summary>
    /// One rest cup, recorded once: a hollow pressed into the rack, shaded where its upper rim hides the light from
    /// the upper left and lit along its lower lip.
    /// </summary>
    private static Sprite RestCup() => KitArt.Get("multicard-rest-cup", static _ => PictureSprite.Record(new SKSize(2 * CupRadius, 2 * CupRadius), c =>
    {
        var centre = new SKPoint(CupRadius, CupRadius);
        using var hollow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 2), new SKPoint(0, 2 * CupRadius - 2),
                [new SKColor(0, 0, 0, 150), new SKColor(0, 0, 0, 60), new SKColor(0xff, 0xff, 0xff, 24)], [0, 0.6f, 1], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(centre, CupRadius - 2, hollow);
        using var lip = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0xff, 0xff, 0xff, 90) };
        var ring = new SKRect(3, 3, 2 * CupRadius - 3, 2 * CupRadius - 3);
        c.DrawArc(ring, 20, 140, false, lip);
        lip.Color = new SKColor(0, 0, 0, 110);
        c.DrawArc(ring, 200, 140, false, lip);
    }));

    private void OpenBank()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Loading.Show();
        After(1, Loading.Hide);
        PassGate(AskForBank);
    }

    /// <summary>The room's twist in a few words, and under it the key to the stacked-cards badge beside the tutorial's button.</summary>
    private void BuildLegend(MultiCardLayout l)
    {
        var size = l.LegendSize;
        var legend = Add(new Plate(size, Look.Plates, PlateShape.Panel, "Legend") { Position = l.Legend });
        var keyY = -size.Y / 2 + 23;
        // Outlined, as the single-card rooms' legend, to read on a light plate, and as large.
        // Three lines set a little closer than the house's spacing, so that they keep their size over the key.
        // The twist's words and the badge's key lie in a dark well, to read on the palest plate as on the darkest.
        legend.Add(new TextWell(new Vector2(size.X - 14, size.Y - 14), "Legend Well"));
        legend.Add(new Label(Look.Legend, KenoRoom.LegendFont, "Legend Text") { Wrap = true, LineSpacing = 1.0f, Size = new Vector2(size.X - 18, size.Y - 40), Y = 18, OutlineColor = Palette.Well, OutlineWidth = 4 });
        var key = legend.Add(new CardBadge(l.CellSize) { Position = new Vector2(-size.X / 2 + 28, keyY) });
        key.ShowShared();
        const float keyWidth = 226;
        legend.Add(new Label(SharedKey, KenoRoom.LegendFont, "Legend Shared Key")
        {
            Align = TextAlign.Left,
            Size = new Vector2(keyWidth, 40),
            Position = new Vector2(-size.X / 2 + 46 + keyWidth / 2, keyY),
            Color = Palette.TextGold,
            OutlineColor = Palette.Well,
            OutlineWidth = 4,
        });
        Help = legend.Add(new KitButton("?", ButtonColor.Orange, new Vector2(56, 56), ButtonShape.Round, "Button Tutorial") { Position = new Vector2(size.X / 2 - 36, keyY + 6), FontSize = 34 });
    }

    private void BuildPlates()
    {
        Top = Add(new TopBar("EXIT", ""));
        Top.Title.Active = false;
        var title = Add(new TitleText(Look.Title, new Vector2(600, 100), 60, "Room Title") { Y = Top.Y, Anchor = EdgeAnchor.Top });
        if (Look.TitleFill != null) title.Fill = Look.TitleFill;
        var l = Look.Layout;
        var panel = l.PanelSize;
        // The table of the cards' bets covers the well, so it stays hidden and draws nothing.
        var tickerWell = Add(new Plate(new Vector2(panel.X, 50), PlateMaterial.Glass, PlateShape.Pill, "Ticker Well") { Position = new Vector2(l.Panel.X, 440 - TopBar.Height / 2 - 10), Active = false });
        Ticker = tickerWell.Add(new Label(Setup.Ticker[0], 24, "Game Info") { Size = new Vector2(panel.X - 40, 36), Color = Palette.TextGold });
        Paytable = Add(new PaytableView(panel - new Vector2(0, 60), Look.Plates) { Position = l.Panel - new Vector2(0, 30) });
        PaytableHeader = Add(new Plate(new Vector2(panel.X, 56), PlateMaterial.Glass, PlateShape.Pill, "Payout Card Background") { Position = l.Panel + new Vector2(0, panel.Y / 2 - 28) });
        // The title sits beside its header rather than on it, so the card's tint colours the plate and not the text.
        PaytableTitle = Add(new Label("", 30, "Payout Card Type") { Size = new Vector2(panel.X - 40, 40), Position = PaytableHeader.Position, OutlineWidth = 2.5f, OutlineColor = new SKColor(0, 0, 0, 160) });
        Results = Add(new ResultPanel(panel, Setup.LetterColours, Setup.WholeRowWins, Look.Plates) { Position = l.Panel });
        BuildLegend(l);
        var cardPlate = Add(new Plate(l.CardPlateSize, Look.Plates, PlateShape.Card, "Card Plate") { Position = l.Card });
        // The frame is drawn over its content, so the room's ground runs under the gold to the plate's edge.
        if (Look.Board is { } board) cardPlate.Add(new ImageNode(board(l.CardPlateSize), "Card Ground") { Size = l.CardPlateSize });
        Sheet = Add(new CardView(Look.Cells, l.CellSize, l.CellPitch, "Sheet") { Position = l.Card });
        Badges = Sheet.Cells.Select(cell => cell.Add(new CardBadge(l.CellSize))).ToArray();
        CardButtons = Add(new CardButtonRow(Setup.CardCount, l.CardPlateSize.X) { Position = l.Card + new Vector2(0, 356) });
        // The rack is framed in the room's own material, with the glass well inside where the balls read best.
        Add(new Plate(new Vector2(384, 452), Look.Plates, PlateShape.Panel, "Ball Rack Frame") { Position = l.Rack });
        var rack = Add(new Plate(new Vector2(352, 420), PlateMaterial.Glass, PlateShape.Panel, "Ball Rack") { Position = l.Rack });
        if (Look.RackLining is { } lining) rack.Add(new ImageNode(lining(rack.Size), "Rack Lining") { Size = rack.Size });
        // The rest places never move.
        rack.Add(new DrawnNode((ctx, _) => DrawRestPlaces(ctx.Canvas), "Rest Places") { State = () => 0 });
        // The hero stands whole between the rack's win plate and the control bar.
        Add(new ImageNode(Look.Hero, "Hero") { Size = new Vector2(280, 280), Position = new Vector2(l.Rack.X, -250), PreserveAspect = true });
        const float winWidth = 336;
        WinAmount = Add(new Plate(new Vector2(winWidth, 66), PlateMaterial.Glass, PlateShape.Pill, "Win Amount") { Position = new Vector2(l.Rack.X, -60), Active = false });
        WinAmount.Add(new Label("WIN", 28, "Win Caption") { Size = new Vector2(80, 34), X = -winWidth / 2 + 60, Color = Palette.TextSoft });
        WinAmountText = WinAmount.Add(new Label("", 34, "Total Win") { Size = new Vector2(winWidth - 150, 48), X = 40, Color = Palette.TextGold });
        Controls = Add(new ControlBar(Services.Developer));
        Controls.BetUnit.Find<Label>("Bet Caption")!.Text = KenoRoom.Bets(0);
        Animal = Controls.Add(new AnimalTarget(Services.Art) { Position = Controls.AnimalPlace });
        Animal.Listen(this.Session().Replies);
        BankTooltip = Add(new Plate(new Vector2(300, 54), PlateMaterial.Glass, PlateShape.Pill, "Bank Tooltip") { Position = new Vector2(770, 405), Active = false });
        BankTooltip.Add(new Label("FREE CREDITS IN THE BANK", 22, "Bank Tooltip Text") { Size = new Vector2(270, 36), Color = Palette.TextGold });
    }
}
