/*
 * Runs one sliding puzzle game from menu to payout. A menu button spends a free or paid turn and
 * calls StartGame, which starts the LoadPicture routine; that fetches a picture, builds the tiles
 * and hands over to ShufflePuzzle. When the shuffle ends, Tap slides tiles, and Update keeps the
 * clock and calls Solved once the board is whole. currentState decides what each step may do, and
 * isSliding blocks input while a tile moves. Board holds the logical places and _tiles the nodes
 * on screen, so both must change together. Reset must clear the previous game before a new one is
 * built.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.Panels.Services;

namespace Tallyburst.Game.MiniGames.SlidePuzzle;

/// <summary>
/// The sliding puzzle on a painter's easel, over the running lobby. A free game every three hours or a paid one
/// from the stored plays cuts a picture into 3 × 3 (or 4 × 4) numbered tiles, shuffles them by 51 random slides,
/// and pays $100 (free) or $1,000 (paid) when the player has slid the picture whole again.
/// </summary>
internal sealed class SlidePuzzleGame() : FreeGameScene(SceneName, FreeTurnSettings.Slide)
{
    public static readonly SceneId SceneName = new("SlidePuzzleGame");
    public const string FreeButtonName = "Button Free Puzzle", PaidButtonName = "Button Paid Puzzle", BuyButtonName = "Button Buy Plays";
    public const string LeaveButtonName = "Button Leave", TopExitName = "Button Top Exit", Size3Name = "Button 3x3", Size4Name = "Button 4x4";
    /// <summary>
    /// The shuffle count is odd on purpose of effect: each slide moves the gap to a neighbouring
    /// cell, so after 51 slides it cannot be back in its home corner and the shuffled board is
    /// never already whole.
    /// </summary>
    public const int ShuffleSlides = 51, Pictures = 25;
    public const float GridSide = 640, SlideSeconds = 1 / 8f;
    /// <summary>
    /// In cents, indexed by m_nButonClickIndex: entry 0 is 10,000 cents, or $100, and entry 1 is
    /// 100,000 cents, or $1,000.
    /// </summary>
    public static readonly long[] Prizes = [10_000, 100_000];

    public enum State_sp { Menu, Play, Shuffle, Solved }

    private readonly List<SlideTile> _tiles = [];
    /// <summary>
    /// The fields marked null! are filled while BuildGame runs. Update and getters such as
    /// CreditsText and BuyShown use them without a check, so they need a built scene.
    /// </summary>
    private ExtraPlayShop _shop = null!;
    private Node _menu = null!, _game = null!, _grid = null!;
    private KitButton _free = null!, _paid = null!, _buy = null!, _topExit = null!, _size3 = null!, _size4 = null!;
    private Label _count = null!, _price = null!, _reward = null!, _time = null!, _moves = null!;
    private CreditsPlate _credits = null!;
    private WayOut _corner = null!;
    private ImageNode _guide = null!;
    private WinBanner _result = null!;
    private LoadingCover _loading = null!;
    private CountUp _countUp = null!;
    /// <summary>
    /// Held so that Reset can stop a shuffle halfway; the shuffle also clears it itself after its
    /// last slide.
    /// </summary>
    private IHandle? _shuffle;
    private IHandle? _download;
    private float _startTime;
    private bool _clockStarted;

    public State_sp currentState { get; private set; } = State_sp.Menu;

    /// <summary>
    /// Null from Reset until LoadPicture has its picture, which is why Tap and Update test it
    /// before use.
    /// </summary>
    public SlideBoard? Board { get; private set; }

    /// <summary>0 free, 1 paid, 2 purchase: what the last menu button asked for.</summary>
    public int m_nButonClickIndex { get; private set; }

    /// <summary>
    /// The mode of the last game started, kept so that SizeButton can start the same kind again.
    /// </summary>
    public int difficulty { get; private set; }

    /// <summary>
    /// Tiles along one side. Reset leaves it alone, so the next game from the menu opens in the
    /// size chosen last.
    /// </summary>
    public int m_SlicePiece { get; private set; } = 3;

    public int currentMoves { get; private set; }

    public float currentTime { get; private set; }

    /// <summary>
    /// True from an accepted tap until its animation ends. It holds back further taps and the
    /// solved check meanwhile.
    /// </summary>
    public bool isSliding { get; private set; }

    /// <summary>The picture came from the server, not the built-in one.</summary>
    public bool PictureDownloaded { get; private set; }

    public IReadOnlyList<SlideTile> Tiles => _tiles;

    public ExtraPlayShop Shop => _shop;

    public string CreditsText => _credits.Amount;

    public string CountText => _count.Text;

    public bool SolvedShown => _result.Active;

    public bool BuyShown => _buy.Active;

    /// <summary>
    /// The order matters: BuildMenu and BuildBoard create the labels and buttons that
    /// UpdateAvailableGameCnt writes to, and that method also reads the shop's price, so the shop
    /// comes after them.
    /// </summary>
    protected override void BuildGame()
    {
        // The array counts from 0 but the picture names from 1, so entry 0 holds image_item1.png
        // and entry 24 holds image_item25.png.
        for (var i = 0; i < Pictures; i++)
            Data!.urlWebSlideMini[i] = C.Link.Client.AddressOf($"SlideMini/image_item{i + 1}.png").AbsoluteUri;
        Add(new ModalCover(new SKColor(0x05, 0x01, 0x1a, 255)));
        Add(new PlaceBackdrop(SlideArt.Studio, "Studio"));
        Add(new TitleText("SLIDE PUZZLE", new Vector2(1000, 120), 104, "Title") { Y = 390 });
        // The way out stays in its corner while the board plays; leaving a picture not yet whole asks first.
        _corner = Add(new WayOut(LeaveButtonName));
        _corner.Button.Clicked += () => ExitPressed(currentState is State_sp.Play or State_sp.Shuffle);
        _credits = _corner.Credits;
        BuildMenu();
        BuildBoard();
        _result = Add(new WinBanner("m_ResultText") { Position = new Vector2(-260, -40) });
        _loading = Add(new LoadingCover("Loading the picture..."));
        _countUp = new CountUp(this, cents => _credits.Amount = MoneyText.Full(cents), FreeGamePaces.Stepped);
        _credits.Amount = MoneyText.Full(C.m_credits);

        _shop = new ExtraPlayShop(this, this.Session(), ExtraPlayOffer.Slide);
        // Subscribed before Open, so a refresh raised while the shop opens also reaches the
        // labels.
        _shop.Refreshed += UpdateAvailableGameCnt;
        _shop.Open(Purchases.For(Stage));
        UpdateAvailableGameCnt();
    }

    private void BuildMenu()
    {
        _menu = Add(new Node("mainmenuPanel"));
        _menu.Add(new ImageNode(SlideArt.Easel(new SKSize(700, 760)), "Menu Easel") { Size = new Vector2(700, 760), Y = -170 });
        var canvas = _menu.Add(new Plate(new Vector2(900, 470), PlateMaterial.Wood, PlateShape.Card, "Menu Canvas") { Y = 65 });
        canvas.Add(new Label("Slide the tiles back into the picture!", 38, "Rules") { Y = 165, Size = new Vector2(820, 60), Color = Palette.Text, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        // The prizes and price sit in a dark well let into the wood, where light figures read.
        canvas.Add(new Plate(new Vector2(840, 150), PlateMaterial.Glass, PlateShape.Panel, "Prize Well") { Y = -120 });
        _free = canvas.Add(new KitButton("READY", ButtonColor.Green, new Vector2(380, 110), ButtonShape.Round, FreeButtonName) { Position = new Vector2(-200, 5) });
        _free.FontSize = 44;
        _free.Clicked += SP_FreeGameButtonClick;
        canvas.Add(new Label("FREE  ·  WIN $100", 32, "Free Prize") { Position = new Vector2(-200, -90), Size = new Vector2(400, 50), Color = Palette.TextGold, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        _paid = canvas.Add(new KitButton("PLAY", ButtonColor.Blue, new Vector2(380, 110), ButtonShape.Round, PaidButtonName) { Position = new Vector2(200, 5) });
        _paid.FontSize = 44;
        _paid.Clicked += SP_PaidGameButtonClick;
        _buy = canvas.Add(new KitButton("BUY 5 PLAYS", ButtonColor.Orange, new Vector2(380, 110), ButtonShape.Round, BuyButtonName) { Position = new Vector2(200, 5) });
        _buy.FontSize = 38;
        _buy.Clicked += SP_BuyButtonClick;
        _count = canvas.Add(new Label("", 32, "SPAvailibleText") { Position = new Vector2(200, -90), Size = new Vector2(400, 50), Color = Palette.TextGold, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        _price = canvas.Add(new Label("", 30, "m_PriceText") { Position = new Vector2(200, -145), Size = new Vector2(400, 46), Color = Palette.Text, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
    }

    /// <summary>
    /// Builds the hidden board panel once. The grid stays for the life of the scene while
    /// CreatePuzzle and Reset add and destroy the tiles in it.
    /// </summary>
    private void BuildBoard()
    {
        _game = Add(new Node("gamePanel") { Active = false });
        _game.Add(new ImageNode(SlideArt.Easel(new SKSize(820, 900)), "Easel") { Size = new Vector2(820, 900), Position = new Vector2(-260, -160) });
        _game.Add(new Plate(new Vector2(GridSide + 50, GridSide + 50), PlateMaterial.Wood, PlateShape.Card, "Board Frame") { Position = new Vector2(-260, -40) });
        _grid = _game.Add(new Node("puzzleGrid") { Position = new Vector2(-260, -40), Size = new Vector2(GridSide) });
        var side = _game.Add(new Plate(new Vector2(420, 700), PlateMaterial.Glass, PlateShape.Card, "Side Plate") { Position = new Vector2(560, -40) });
        side.Add(new Label("THE PICTURE", 30, "Guide Caption") { Y = 300, Size = new Vector2(380, 44), Color = Palette.TextSoft });
        _guide = side.Add(new ImageNode(null, "m_ImagePuzzleOrigin") { Y = 140, Size = new Vector2(260) });
        _reward = side.Add(new Label("", 40, "m_RewardText") { Y = -30, Size = new Vector2(380, 56), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        _time = side.Add(new Label("00:00", 40, "textTime") { Position = new Vector2(-90, -110), Size = new Vector2(180, 56), Color = Palette.Text });
        _moves = side.Add(new Label("Moves 0", 34, "textMoves") { Position = new Vector2(90, -110), Size = new Vector2(200, 56), Color = Palette.Text });
        _size3 = side.Add(new KitButton("3 × 3", ButtonColor.Purple, new Vector2(170, 84), name: Size3Name) { Position = new Vector2(-95, -230) });
        _size3.Clicked += () => SizeButton(3);
        _size4 = side.Add(new KitButton("4 × 4", ButtonColor.Purple, new Vector2(170, 84), name: Size4Name) { Position = new Vector2(95, -230) });
        _size4.Clicked += () => SizeButton(4);
        _topExit = Add(new KitButton("MENU", ButtonColor.Red, new Vector2(200, 80), name: TopExitName) { Position = new Vector2(820, 470), Active = false });
        _topExit.Clicked += ToMainMenu;
    }

    protected override void Update(float dt)
    {
        // The free turn counts down only while the menu shows.
        if (currentState == State_sp.Menu) base.Update(dt);
        _free.Caption = Turn.Text;
        if (currentState == State_sp.Play)
        {
            // The clock starts on the first frame in Play, not in StartGame, so neither the
            // download nor the shuffle counts towards the player's time.
            if (!_clockStarted)
            {
                _clockStarted = true;
                _startTime = (float)Stage.Time.Time;
            }
            currentTime = (float)Stage.Time.Time - _startTime;
            _time.Text = currentTime.ToTimeString();
        }
        _moves.Text = "Moves " + currentMoves.ToString(CultureInfo.InvariantCulture);
        // Waiting for isSliding to clear lets the last tile arrive and its move be counted before
        // the result shows. Solved leaves Play at once, so the prize is paid once per board.
        if (currentState == State_sp.Play && !isSliding && Board is { IsSolved: true }) Solved();
    }

    /// <summary>
    /// The buy and paid buttons share one place on the canvas, so exactly one is active: buy with
    /// its price at zero plays, otherwise paid.
    /// </summary>
    private void UpdateAvailableGameCnt()
    {
        _count.Text = C.SP_AvailableCount.ToString(CultureInfo.InvariantCulture) + " PAID PLAYS  ·  WIN $1,000";
        _price.Text = _shop.PriceText;
        var none = C.SP_AvailableCount <= 0;
        _buy.Active = none;
        _buy.Enabled = true;
        _paid.Active = !none;
        _price.Active = none;
    }

    // ----- the menu -----

    public void SP_FreeGameButtonClick()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        m_nButonClickIndex = 0;
        _reward.Text = "WIN $100";
        // The game starts only from the innermost callback, after the turn has been granted and
        // used. A refused request therefore leaves the menu as it was.
        RequestTurn(() => UseTurn(() =>
        {
            _credits.Amount = MoneyText.Full(C.m_credits);
            StartGame(0);
        }));
    }

    public void SP_PaidGameButtonClick()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        m_nButonClickIndex = 1;
        _reward.Text = "WIN $1,000";
        WhenReachable(() =>
        {
            // Checked here, not at the press, because the callback may run later and the count
            // must not go below zero.
            if (C.SP_AvailableCount <= 0) return;
            C.SP_AvailableCount--;
            // A local copy, so the save writes the count of this game even if the shared counter
            // changes before it runs.
            var count = C.SP_AvailableCount;
            Run(d => d.Save_QX_SPGameCnt(count));
            _credits.Amount = MoneyText.Full(C.m_credits);
            StartGame(1);
        });
    }

    public void SP_BuyButtonClick()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        if (!_shop.IsValid)
        {
            ShowNotice(ExtraPlayShop.NotOnSaleText);
            return;
        }
        m_nButonClickIndex = 2;
        WhenReachable(() =>
        {
            _buy.Enabled = false;
            // Buy returns a text only when the player has something to be told. A changed play
            // count reaches the labels through the Refreshed handler instead.
            if (_shop.Buy() is { } notice) ShowNotice(notice);
            _buy.Enabled = true;
        });
    }

    /// <summary>Starts a game of the kind given (0 free, 1 paid), or leaves for the lobby with 2.</summary>
    public void StartGame(int mode)
    {
        if (mode == 2)
        {
            LeaveToLobby();
            return;
        }
        // A game starts only from the Menu state, so a second request during loading, shuffling or
        // play does nothing. The turn is not charged here; callers have done that.
        if (currentState != State_sp.Menu) return;
        // Set before the download begins, so taps and further starts are already refused while the
        // picture loads.
        currentState = State_sp.Shuffle;
        difficulty = mode;
        // Must come before the cover is shown and the routine is stored, because Reset hides the
        // cover and cancels whatever _download holds.
        Reset();
        _loading.Show();
        var size = m_SlicePiece;
        _download = StartRoutine(LoadPicture(size));
        _menu.Active = false;
        _game.Active = true;
        _topExit.Active = false;
        _size3.Active = _size4.Active = true;
        _result.Hide();
    }

    /// <summary>
    /// Restarts with a new picture in the chosen size at no further charge. The state goes to Menu
    /// first only to pass StartGame's guard, and m_nButonClickIndex is untouched, so the prize
    /// stays that of the turn already spent.
    /// </summary>
    private void SizeButton(int size)
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        m_SlicePiece = size;
        currentState = State_sp.Menu;
        StartGame(difficulty);
    }

    public void ToMainMenu()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        currentState = State_sp.Menu;
        Reset();
        _game.Active = false;
        _topExit.Active = false;
        _result.Hide();
        _menu.Active = true;
        // Starting a paid game lowers the count without touching the labels, so they are brought
        // up to date on the way back.
        UpdateAvailableGameCnt();
    }

    /// <summary>Stops what the last game had running, its shuffle and its download included, and clears the board.</summary>
    private void Reset()
    {
        _shuffle?.Cancel();
        _shuffle = null;
        // Without this, a routine left from the previous game could finish later and add a second
        // set of tiles to the new board.
        _download?.Cancel();
        _download = null;
        _loading.Hide();
        currentMoves = 0;
        currentTime = 0;
        _clockStarted = false;
        _time.Text = "00:00";
        isSliding = false;
        foreach (var tile in _tiles) tile.Destroy();
        // The list must hold the current board alone, since ShufflePuzzle finds tile n at index n
        // - 1.
        _tiles.Clear();
        Board = null;
    }

    // ----- the picture and the board -----

    private IEnumerator LoadPicture(int size)
    {
        var download = PictureDownload.Get(Data!.urlWebSlideMini[Random.Range(0, Pictures)]);
        // Yields until the download has ended either way, so the scene keeps running under the
        // loading cover.
        yield return Wait.Until(() => download.IsCompleted);
        _loading.Hide();
        // A picture that cannot be fetched or read is replaced by the game's own, since the turn is already spent.
        PictureDownloaded = download.Result is not null;
        var picture = download.Result ?? SlideArt.BuiltInPicture(512);
        _guide.Sprite = new ImageSprite(picture);
        CreatePuzzle(size, SliceImage(picture, size));
        ShufflePuzzle();
    }

    /// <summary>The n × n squares of the picture, row by row from the top, cut from its shorter side.</summary>
    public static Sprite[] SliceImage(SKImage picture, int n)
    {
        // Whole-number division drops the remainder. An 800 × 512 picture cut 3 × 3 gives
        // 170-pixel squares from the top left corner, leaving out 290 pixels on the right and 2 at
        // the bottom. For n = 3, piece 5 is column 2, row 1.
        var side = Math.Min(picture.Width, picture.Height) / n;
        var pieces = new Sprite[n * n];
        for (var k = 0; k < n * n; k++)
            pieces[k] = new ImageSprite(picture.Subset(SKRectI.Create(k % n * side, k / n * side, side, side)));
        return pieces;
    }

    /// <summary>
    /// Lays the tiles out whole, number k in cell k - 1, because tile numbers start at 1 and cells
    /// at 0. The board and the nodes thus agree before the first shuffle slide.
    /// </summary>
    private void CreatePuzzle(int n, Sprite[] pieces)
    {
        Board = new SlideBoard(n);
        var tileSize = GridSide / n;
        for (var k = 1; k <= n * n; k++)
        {
            var tile = _grid.Add(new SlideTile(k, pieces[k - 1], tileSize, Tap) { Position = CellPosition(n, k - 1) });
            // The last tile is made but hidden: its cell is the gap. Solved shows it to complete
            // the picture.
            tile.Active = k < n * n;
            _tiles.Add(tile);
        }
    }

    private static Vector2 CellPosition(int n, int cell)
    {
        var tileSize = GridSide / n;
        // Measures from the grid's centre, with Y upwards and rows counted downwards, hence the
        // minus sign. For n = 4 a tile is 160 wide, so cell 0 lies at (-240, 240) and cell 15 at
        // (240, -240).
        return new Vector2((cell % n - (n - 1) / 2f) * tileSize, -(cell / n - (n - 1) / 2f) * tileSize);
    }

    /// <summary>
    /// Mixes by real slides from the whole picture, so every result can be slid back. One slide
    /// each 0.05 seconds after a 0.1 second delay takes about 2.6 seconds. It needs the board and
    /// tiles from CreatePuzzle.
    /// </summary>
    private void ShufflePuzzle()
    {
        currentState = State_sp.Shuffle;
        var board = Board!;
        var calls = 0;
        var last = -1;
        _shuffle = Every(0.05, () =>
        {
            if (isSliding) return;
            // The number of the tile just moved is handed back in on the next step; -1 stands for
            // no previous slide.
            last = board.ShuffleStep(Random, last);
            // Shuffled tiles jump to their new cell with no animation, so isSliding is not
            // involved.
            _tiles[last - 1].Position = CellPosition(board.Size, board.CellOf(last));
            // Calls 1 to 50 return here; the 51st goes on to stop the timer and open the board to
            // the player.
            if (++calls < ShuffleSlides) return;
            _shuffle?.Cancel();
            _shuffle = null;
            currentState = State_sp.Play;
        }, firstDelay: 0.1);
    }

    private void Tap(SlideTile tile)
    {
        if (currentState != State_sp.Play || isSliding || Board is not { } board) return;
        if (board.SlideOf(tile.Number) is null) return;
        this.Sound().PlaySoundEffect("ButtonClick");
        // Locked before the board changes. The board moves first because CellOf must already give
        // the tile's new cell as the animation's target.
        isSliding = true;
        board.Slide(tile.Number);
        tile.Animate().MoveTo(CellPosition(board.Size, board.CellOf(tile.Number)), SlideSeconds).Then().Call(() =>
        {
            // The state can change during the slide, as when a size button restarts the game, and
            // such a slide must not count for the new board.
            if (currentState == State_sp.Play) currentMoves++;
            isSliding = false;
        });
    }

    private void Solved()
    {
        // Menu also covers the solved board still on screen: it stops the clock and taps, and lets
        // the free turn count down again.
        currentState = State_sp.Menu;
        // Shows the hidden last tile and takes the numbers away, so the picture stands whole.
        foreach (var tile in _tiles)
        {
            tile.Active = true;
            tile.ShowsNumber = false;
        }
        this.Sound().PlaySoundEffect("Scratch_win");
        _topExit.Active = true;
        // A size button would start another game without spending a turn, so both are hidden once
        // the prize is due.
        _size3.Active = _size4.Active = false;
        // The prize follows the menu button pressed, not difficulty; any index other than 0 or 1
        // pays nothing.
        var prize = m_nButonClickIndex is 0 or 1 ? Prizes[m_nButonClickIndex] : 0;
        // The long time keeps the banner up until ToMainMenu or StartGame hides it.
        _result.Show("SOLVED!", MoneyText.Full(prize), seconds: 1000);
        C.Replies.Credits.Raise();
        var from = Pay(prize);
        // Counts from the figure Pay returned by the difference to the present credits: from
        // 50,000 to 60,000 cents adds 10,000 on screen.
        _countUp.Start(from, C.m_credits - from);
    }
}
