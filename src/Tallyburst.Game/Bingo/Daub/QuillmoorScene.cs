using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Daub;

/// <summary>
/// The hand-daubed bingo: no money and no server. The player picks one to four cards, is counted in, and daubs the
/// called numbers by hand; a card's BINGO! wins on a fully marked line of called numbers. When every card has
/// claimed, the result tells how many won; NEW GAME loads the room afresh and LOBBY leaves.
/// </summary>
internal sealed class QuillmoorScene() : GameScene(SceneName, static () => null)
{
    public static readonly SceneId SceneName = new("QuillmoorScene");

    /// <summary>Seconds between balls: time to find a number on four cards, and more than a ball's move in the tube.</summary>
    public const float BallInterval = 3;

    private static readonly BackdropStyle[] Backgrounds = [BingoHall.Day, BingoHall.Evening];
    private Backdrop _backdrop = null!;
    private BingoCardsFactory _factory = null!;

    public BingoBallsSource Balls { get; private set; } = null!;
    public GeneratedNumbersManager Board { get; private set; } = null!;
    public BingoBallsTubeView Tube { get; private set; } = null!;
    public BingoCardsCollection Cards { get; } = new();
    public CardsLayoutManager Layouts { get; private set; } = null!;
    public DialogManager Dialog { get; private set; } = null!;
    public ReadySteadyGoView CountIn { get; private set; } = null!;
    public KitButton LobbyButton { get; private set; } = null!;
    public Node Result { get; private set; } = null!;
    public Label ResultText { get; private set; } = null!;
    public int BackgroundIndex { get; private set; }

    /// <summary>The number of winning cards once every card has claimed; null while the game goes on.</summary>
    public int? WinCardsCount { get; private set; }

    /// <summary>The day's goal every true bingo counts toward: "Claim 3 bingos in daub bingo".</summary>
    private const int ClaimGoal = 5;

    private IRandom Random => this.Session().Random;

    protected override void BuildGame()
    {
        BackgroundIndex = Random.Range(0, Backgrounds.Length);
        _backdrop = new Backdrop(Backgrounds[BackgroundIndex]);
        Add(new TitleText("DAUB BINGO", new Vector2(460, 100), 70, "Room Title")
        {
            // The top left corner is the way out's; the name stands under the board.
            Position = new Vector2(-720, -496),
            Fill = [SKColors.White, new SKColor(0xff, 0xe0, 0x90), new SKColor(0xff, 0x9a, 0x2a)],
        });
        Board = Add(new GeneratedNumbersManager { Position = new Vector2(-776, -6) });
        // The caller's cage stands on the floor at the right, clear of the cards.
        Add(BingoHall.Cage(56)).Position = new Vector2(830, -465);
        Tube = Add(new BingoBallsTubeView(1200) { Position = new Vector2(330, 440) });
        Balls = Add(new BingoBallsSource(Random));
        // The board hears each ball first, so that a called number is always recorded before anything else acts.
        Balls.BingoBallGenerated += Board.OnBingoBallGenerated;
        Balls.BingoBallGenerated += Tube.OnBingoBallGenerated;
        Balls.RanOut += OnBallsOut;
        // Two lines, so that the rule reads at full size over the cards.
        var legend = Add(new Plate(new Vector2(1000, 100), PlateMaterial.Glass, PlateShape.Pill, "Legend") { Position = new Vector2(250, 306) });
        legend.Add(new Label("Free play: daub the called numbers, a full line wins. A wrong BINGO! ends the card.", 31, "Legend Text")
        {
            Size = new Vector2(900, 84),
            Wrap = true,
            LineSpacing = 1.05f,
            Color = Palette.TextGold,
        });
        Layouts = Add(new CardsLayoutManager { Position = new Vector2(250, -50) });
        _factory = new BingoCardsFactory(Layouts, Cards, Board, Random);
        Cards.BingoClaimed += () => CountGoal(ClaimGoal);
        Result = Add(BuildResult());
        var wayOut = Add(new WayOut("Daub Lobby", "Daub Credits")).Following(this);
        LobbyButton = wayOut.Button;
        LobbyButton.Clicked += () => ExitPressed(GameUnderWay);
        CountIn = Add(new ReadySteadyGoView { Position = new Vector2(250, -40) });
        Dialog = Add(new DialogManager());
        // The way out stays reachable above the dialog.
        wayOut.BringToFront();
    }

    protected override void Started() => Begin();

    /// <summary>Cards are dealt and the game has not ended: leaving now would give up the daubs, so the way out asks.</summary>
    private bool GameUnderWay => Cards.Cards.Count > 0 && !Result.Active;

    /// <summary>The game's driver: a fresh list of cards, the card dialog, the cards, the count-in, then the balls.</summary>
    private void Begin()
    {
        Cards.ClearCollection();
        Cards.AllCardsFinishToPlay += OnAllCardsFinished;
        Dialog.ShowSelectCardsCountDialog(layout =>
        {
            _factory.CreateAndLayout(layout);
            Cards.DisableAllCards();
            CountIn.Go += OnGo;
            CountIn.Show();
        });
    }

    private void OnGo()
    {
        CountIn.Hide();
        Cards.EnableAllCards();
        Balls.Begin(BallInterval);
    }

    private void OnAllCardsFinished(int winners)
    {
        Balls.Stop();
        WinCardsCount = winners;
        ResultText.Text = winners switch
        {
            0 => NoWinnersText,
            1 => "1 winning card",
            _ => winners.ToString(CultureInfo.InvariantCulture) + " winning cards",
        };
        // Winners are told in gold; a game with none is told kindly, in plain light ink.
        ResultText.Color = winners > 0 ? Palette.GoldLight : Palette.Text;
        ResultText.GradientBottom = winners > 0 ? Palette.Gold : null;
        ResultText.OutlineWidth = winners > 0 ? 4 : 0;
        Result.Active = true;
        this.Sound().PlaySoundEffect(winners > 0 ? "HandClap" : "BingoDingDong");
    }

    public const string BallsOutText = "All 75 balls are out";
    public const string NoWinnersText = "No winner this time";

    /// <summary>
    /// No ball is left to call: the plate says so and offers a new game, while the cards may still claim what
    /// they hold; the last card finished puts the count of winners in its place.
    /// </summary>
    private void OnBallsOut()
    {
        if (Result.Active) return;
        ResultText.Text = BallsOutText;
        Result.Active = true;
        this.Sound().PlaySoundEffect("BingoDingDong");
    }

    private Node BuildResult()
    {
        var result = new Node("Daub Result") { Active = false, Position = new Vector2(250, -455) };
        result.Add(new Plate(new Vector2(900, 130), PlateMaterial.Wood, PlateShape.Pill, "Result Plate"));
        ResultText = result.Add(new Label("", 48, "Daub Result Text") { X = -150, Size = new Vector2(520, 70), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 4 });
        var start = result.Add(new KitButton("NEW GAME", ButtonColor.Green, new Vector2(300, 100), name: "StartGameButtonView") { X = 270, FontSize = 40 });
        start.Clicked += StartBingoGame;
        return result;
    }

    /// <summary>The start button: the room loads anew, and with it a fresh game.</summary>
    public void StartBingoGame()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Stage.Scenes.Load(SceneName);
    }

    protected override void DrawBackdrop(DrawContext ctx) => _backdrop.Draw(ctx);

}
