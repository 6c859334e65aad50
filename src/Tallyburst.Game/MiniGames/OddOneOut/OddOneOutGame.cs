/*
 * Runs the odd-picture game from its start panel to its end. BuildGame lays out the scene; the
 * start button requests a turn, and MainGameStart then shuffles the picture groups and starts
 * UpdateLevel, which deals the tiles. Tap sends a right answer to CorrectAnswer, which pays and
 * goes on to LevelUp and the next UpdateLevel, or to Victory after the last group. Meanwhile
 * Update runs the clock and UpdateTime starts GameOver when it is empty. The routines and input
 * handlers are held in step by isPaused, timeRunning, isGameOver and currentLevel, and playing
 * again reloads the scene instead of resetting them.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.OddOneOut;

/// <summary>
/// The odd one out, in a picture gallery: each level fills a frame with one picture, turned every which way, and
/// hides one different picture among them. Finding it pays at once and brings a denser level with more time;
/// wrong taps cost nothing. The game ends when the clock runs out or every group has been played.
/// </summary>
internal sealed class OddOneOutGame() : FreeGameScene(SceneName, FreeTurnSettings.Bonus("START", NetworkCheck.Reachability, FreeTurnSettings.GameNotReadyText))
{
    public static readonly SceneId SceneName = new("OddOneOutGame");
    public const string StartButtonName = "Button Start", ExitButtonName = "Button Odd Exit", SoundButtonName = "Button Sound";
    public const string RestartButtonName = "Button Restart", OverExitName = "Button Over Exit", VictoryExitName = "Button Victory Exit";
    /// <summary>
    /// Tiles are laid out in the 600 × 400 units of OddLevels and enlarged by the grid node. The
    /// frame stands outside that node, so it applies the scale itself.
    /// </summary>
    public const float GridScale = 1.35f;

    /// <summary>The level, the clock and the winnings stand in a row under the corner with the way out and the balance.</summary>
    private const float HudY = 392;
    /// <summary>
    /// Quarter turns keep a square tile within its cell.
    /// </summary>
    private static readonly int[] RandomAngles = [0, 90, 180, 270];

    private readonly List<OddTile> _tiles = [];
    private GameSoundSource? _soundSource;

    // Made on the run's player once the scene is loaded on it.
    private GameSoundSource Sounds => _soundSource ??= new(this.Sound().Player);
    private Sprite[][] _groups = [];
    private Node _startPanel = null!, _gameOverPanel = null!, _victoryPanel = null!, _grid = null!, _hud = null!;
    private KitButton _start = null!, _soundButton = null!;
    private TitleText _level = null!;
    private Label _score = null!, _timerText = null!, _timeBonus = null!, _overScore = null!, _victoryScore = null!, _overKind = null!, _overWon = null!;
    private WinBanner _banner = null!;
    private ImageNode _bar = null!, _cursor = null!;
    /// <summary>
    /// Index into _tiles of the tile under the keyboard cursor, or -1 until an arrow key is pressed
    /// on the level.
    /// </summary>
    private int _selected = -1;
    /// <summary>
    /// The score as shown, which runs after current_score so that the dollars roll up.
    /// </summary>
    private float scoreCount;

    /// <summary>
    /// True while the start panel waits for a turn. MainGameStart clears it, and it stays false
    /// until the scene is loaded anew.
    /// </summary>
    public bool isPaused { get; private set; } = true;

    /// <summary>
    /// Set by a lost and by a won game alike; it stops the clock and lets Enter start over.
    /// </summary>
    public bool isGameOver { get; private set; }

    /// <summary>
    /// True while a level can be solved. It drives the clock and also guards Tap, so whatever
    /// clears it stops both.
    /// </summary>
    public bool timeRunning { get; private set; }

    /// <summary>
    /// Seconds left. Bonuses can take it above the starting 10, and the last frame can take it a
    /// little below 0, so the display clamps it.
    /// </summary>
    public float timeLeft { get; private set; }

    /// <summary>
    /// Counted from 0 and used as the index into the shuffled groups; the player sees it plus one.
    /// </summary>
    public int currentLevel { get; private set; }

    /// <summary>Dollars won in this game.</summary>
    public int current_score { get; private set; }

    /// <summary>
    /// Zero until a game has begun, because the groups are drawn in MainGameStart.
    /// </summary>
    public int GroupCount => _groups.Length;

    public IReadOnlyList<OddTile> Tiles => _tiles;

    public bool GameOverShown => _gameOverPanel.Active;

    public string LevelText => _level.Text;

    /// <summary>
    /// Nodes added later are drawn over earlier ones, so the order here is the stacking: room,
    /// frame, grid, readouts, panels, then the corner and the banner.
    /// </summary>
    protected override void BuildGame()
    {
        Add(new PlaceBackdrop(GalleryArt.Gallery, "Gallery"));
        // The extra 90 gives 45 on each side of the scaled grid: 30 for the frame's gilding and
        // bevel, and 15 of bare mount around the tiles.
        var frame = Add(new ImageNode(GalleryArt.Frame(new SKSize(OddLevels.GridWidth * GridScale + 90, OddLevels.GridHeight * GridScale + 90)), "Gilded Frame")
        {
            Size = new Vector2(OddLevels.GridWidth * GridScale + 90, OddLevels.GridHeight * GridScale + 90),
            Y = -40,
        });
        _grid = Add(new Node("GridObject") { Y = -40, UniformScale = GridScale });
        // As a child of the grid the cursor shares the tiles' coordinates and scale, so it can
        // take over a tile's position directly.
        _cursor = _grid.Add(new ImageNode(GalleryArt.Cursor, "Cursor") { Active = false });

        _hud = Add(new Node("HUD") { Active = false });
        var levelPlate = _hud.Add(new Plate(new Vector2(300, 80), PlateMaterial.Glass, PlateShape.Pill, "Level Plate") { Position = new Vector2(-660, HudY) });
        _level = levelPlate.Add(new TitleText("Level 1", new Vector2(270, 70), 54, "LevelText") { Tilt = 4 });
        var scorePlate = _hud.Add(new Plate(new Vector2(300, 80), PlateMaterial.Glass, PlateShape.Pill, "Score Plate") { Position = new Vector2(660, HudY) });
        _score = scorePlate.Add(new Label("$0", 46, "ScoreText") { Size = new Vector2(280, 64), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        var timer = _hud.Add(new Node("TimerIcon") { Y = HudY });
        timer.Add(new ImageNode(GalleryArt.BarTrack, "Track") { Size = new Vector2(520, 44) });
        _bar = timer.Add(new ImageNode(GalleryArt.BarFill, "Bar") { Size = new Vector2(508, 32) });
        // The dial's centre is 8 units below the middle of the sprite, so with the watch at Y 4
        // the digits belong at Y -4.
        timer.Add(new ImageNode(GalleryArt.Stopwatch, "Stopwatch") { Size = new Vector2(120), X = -300, Y = 4 });
        // The face is 82 units across: three digits shrink to fit inside it.
        _timerText = timer.Add(new Label("10", 40, "Text") { X = -300, Y = -4, Size = new Vector2(68, 48), Color = new SKColor(0x2a, 0x10, 0x3a) });
        _timeBonus = _hud.Add(new Label("", 60, "TimeBonusText") { Position = new Vector2(385, HudY), Size = new Vector2(240, 80), Color = new SKColor(0x7c, 0xff, 0x8a), OutlineColor = new SKColor(0x0a, 0x3a, 0x1a), OutlineWidth = 4, Active = false });

        _startPanel = Add(Panel("pauseCanvas", "ODD ONE OUT", "One picture in the frame is not like the others.\nFind it before the clock runs out:\nup to $20 a picture!"));
        _start = _startPanel.Add(new KitButton("START", ButtonColor.Green, new Vector2(380, 110), ButtonShape.Round, StartButtonName) { Y = -150 });
        _start.FontSize = 46;
        _start.Clicked += Odd_FreeGameButtonClick;
        _soundButton = _startPanel.Add(new KitButton("", ButtonColor.Blue, new Vector2(220, 84), name: SoundButtonName) { Y = -290 });
        _ = new SoundVolumeSwitch(Sounds, _soundButton, "odd_select");

        _gameOverPanel = Add(Panel("gameOverCanvas", "TIME'S UP!", ""));
        _overScore = _gameOverPanel.Add(new Label("", 60, "TextScore") { Y = 80, Size = new Vector2(600, 80), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        // These words and the won words below share one place; GameOver shows one of the two.
        _overKind = _gameOverPanel.Add(new Label("No odd picture found this time.\nBetter luck next time!", 36, "Kind Words") { Y = -5, Size = new Vector2(740, 100), Wrap = true, Color = Palette.Text, Active = false });
        _overWon = _gameOverPanel.Add(new Label("", 38, "Won Words") { Y = -5, Size = new Vector2(740, 100), Wrap = true, Color = Palette.Text, Active = false });
        var again = _gameOverPanel.Add(new KitButton("PLAY AGAIN", ButtonColor.Green, new Vector2(320, 96), ButtonShape.Round, RestartButtonName) { Position = new Vector2(-180, -150) });
        again.Clicked += Restart;
        var overExit = _gameOverPanel.Add(new KitButton("LOBBY", ButtonColor.Red, new Vector2(260, 96), ButtonShape.Round, OverExitName) { Position = new Vector2(180, -150) });
        overExit.Clicked += ClickedOddGameExit;
        _gameOverPanel.Active = false;

        _victoryPanel = Add(Panel("victoryCanvas", "ALL FOUND!", ""));
        _victoryScore = _victoryPanel.Add(new Label("", 60, "TextScore") { Y = 40, Size = new Vector2(600, 80), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        var victoryExit = _victoryPanel.Add(new KitButton("LOBBY", ButtonColor.Green, new Vector2(300, 96), ButtonShape.Round, VictoryExitName) { Y = -150 });
        victoryExit.Clicked += ClickedOddGameExit;
        _victoryPanel.Active = false;
        // The way out and the balance stay in the corner in play too, above the panels' covers.
        var corner = Add(new WayOut(ExitButtonName, "Odd Credits").Following(this));
        // GameUnderWay is read when the button is pressed, not here, so the exit knows whether
        // there is a game to give up.
        corner.Button.Clicked += () => ExitPressed(GameUnderWay);
        _banner = Add(new WinBanner("Prize Banner") { Y = 80 });
    }

    public WinBanner PrizeBanner => _banner;

    public bool KindWordsShown => _overKind.Active;

    private static Node Panel(string name, string title, string text)
    {
        // The panel is returned without being added to the scene and is visible from the start;
        // the caller adds it and hides it if it belongs to a later moment.
        var panel = new Node(name);
        panel.Add(new ModalCover(new SKColor(0x10, 0x04, 0x10, 150), name + " Cover"));
        var plate = panel.Add(new Plate(new Vector2(900, 700), PlateMaterial.Wood, PlateShape.Card, name + " Plate"));
        plate.Add(new TitleText(title, new Vector2(760, 130), 96, name + " Title") { Y = 230 });
        // Light words want a dark ground: they sit in a glass well let into the wood.
        var well = plate.Add(new Plate(new Vector2(800, 220), PlateMaterial.Glass, PlateShape.Panel, name + " Well") { Y = 40 });
        // Without text the well stays empty, and the caller puts its own labels over it.
        if (text.Length > 0)
            well.Add(new Label(text, 34, name + " Text") { Size = new Vector2(760, 180), Wrap = true, Color = Palette.Text });
        return panel;
    }

    protected override void Update(float dt)
    {
        // While the start panel is up the button's caption follows the turn's text, and the early
        // return keeps the clock still.
        if (isPaused)
        {
            base.Update(dt);
            _start.Caption = Turn.Text;
            return;
        }
        if (current_score > scoreCount)
        {
            // Covers dt × 10 of the remaining gap each frame, so it nears the score without quite
            // landing on it. Rounding up makes the text arrive: at 60 frames a second a first $2
            // gives 0.33, shown as $1, and passes 1 on the fourth frame, shown as $2.
            scoreCount = float.Lerp(scoreCount, current_score, dt * 10);
            _score.Text = "$" + ((int)MathF.Ceiling(scoreCount)).ToString(CultureInfo.InvariantCulture);
        }
        // Placed after the score so that the last prize can finish rolling up once the game is
        // over.
        if (isGameOver) return;
        if (timeLeft > 0 && timeRunning) timeLeft -= dt;
        // Called even while the clock is held, so a time bonus shows between levels.
        UpdateTime();
    }

    // ----- the turn and the panels -----

    public void Odd_FreeGameButtonClick() => RequestTurn(() => UseTurn(MainGameStart));

    public void ClickedOddGameExit()
    {
        // The game's own click, which its sound switch silences.
        Sounds.Play("odd_select");
        LeaveToLobby(null);
    }

    /// <summary>A game begun and not yet over, which leaving gives up.</summary>
    private bool GameUnderWay => !isPaused && !isGameOver;

    /// <summary>On the start panel the key keeps the player; in a game it asks before leaving, as the way out does.</summary>
    protected override bool OnBackKey() => isPaused || base.OnBackKey();

    /// <summary>A fresh start panel, where the spent turn shows its countdown.</summary>
    public void Restart() => Stage.Scenes.Load(SceneName);

    protected override void OnGameKey(Key key)
    {
        if (isPaused) return;
        if (isGameOver)
        {
            // Works after a victory too, since that also sets isGameOver.
            if (key == Key.Enter) Restart();
            return;
        }
        if (key == Key.Enter)
        {
            // Goes through Tap, as a pointer does, so both inputs obey the same rules. The range
            // check comes first because the list is emptied between levels.
            if (_selected >= 0 && _selected < _tiles.Count && _tiles[_selected].Enabled) Tap(_tiles[_selected]);
            return;
        }
        if (_tiles.Count == 0) return;
        var (columns, _) = OddLevels.Grid(currentLevel);
        // Tiles are stored row by row, so one row up or down is a step of a whole row's columns:
        // on level 0, with 6 columns, Down goes from 2 to 8.
        var move = key switch
        {
            Key.Left => -1,
            Key.Right => 1,
            Key.Up => -columns,
            Key.Down => columns,
            _ => 0,
        };
        if (move == 0) return;
        // The first arrow press just shows the cursor on tile 0, whichever arrow it is. Later
        // moves are clamped to the list: with 24 tiles, Down from 20 aims at 26 and lands on 23,
        // and Left from 6 goes to 5, the end of the row above.
        _selected = Math.Clamp(_selected < 0 ? 0 : _selected + move, 0, _tiles.Count - 1);
        _cursor.Active = true;
        _cursor.Position = _tiles[_selected].Position;
        // Slightly larger than the tile, so the ring stays visible around it.
        _cursor.Size = _tiles[_selected].Size + new Vector2(8);
    }

    // ----- the game -----

    private void MainGameStart()
    {
        isPaused = false;
        _startPanel.Active = _gameOverPanel.Active = _victoryPanel.Active = false;
        _hud.Active = true;
        _timeBonus.Active = false;
        // The clock is set here but stands still until UpdateLevel has dealt the tiles and sets
        // timeRunning.
        timeLeft = OddLevels.StartTime;
        _groups = OddArt.All();
        // Shuffling the groups and then walking them by level gives a new order each game with no
        // group repeated. All returns a new array, so the table in OddArt keeps its order.
        EvenShuffle.Shuffle<Sprite[]>(_groups, Random);
        StartRoutine(UpdateLevel());
    }

    /// <summary>
    /// Deals the level in currentLevel. It expects _tiles to be empty, since it appends to the list
    /// and then picks the odd tile from all of it.
    /// </summary>
    private IEnumerator UpdateLevel()
    {
        _level.Text = "Level " + (currentLevel + 1).ToString(CultureInfo.InvariantCulture);
        var group = _groups[currentLevel];
        var common = Random.Range(0, group.Length);
        var side = OddLevels.Side(currentLevel);
        var (columns, rows) = OddLevels.Grid(currentLevel);
        // The centre of the upper left tile, chosen so that the block is centred on the grid node.
        // Level 0 has 6 × 4 tiles of 100, so it is -250, 150, and tile 7, in column 1 of row 1,
        // lies at -150, 50.
        var origin = new Vector2(-(columns - 1) * side / 2, (rows - 1) * side / 2);
        for (var i = 0; i < columns * rows; i++)
        {
            var tile = _grid.Add(new OddTile(i, group[common], side, RandomAngles[Random.Range(0, RandomAngles.Length)], Tap)
            {
                Position = origin + new Vector2(i % columns * side, -(i / columns) * side),
                Enabled = false,
            });
            _tiles.Add(tile);
        }
        // One tile is picked after the whole grid is dealt and given the neighbouring picture; it
        // keeps its random turn, so the angle gives nothing away.
        var odd = _tiles[Random.Range(0, _tiles.Count)];
        odd.IsOdd = true;
        odd.Sprite = group[OddLevels.OddPicture(common, group.Length)];
        _cursor.Active = false;
        _selected = -1;
        // Added again after the new tiles so that the cursor is drawn above them.
        _grid.Add(_cursor);
        yield return null;
        // The clock starts one frame after the deal, while the tiles accept taps half a second
        // later.
        timeRunning = true;
        yield return Wait.Seconds(0.5);
        // A level already solved, or a game already over, is never opened again.
        if (timeRunning && !isGameOver)
            foreach (var tile in _tiles) tile.Enabled = true;
    }

    /// <summary>
    /// Each tile gets this as its callback, and Enter calls it too. A wrong tap changes neither the
    /// score nor the clock.
    /// </summary>
    private void Tap(OddTile tile)
    {
        if (isGameOver || !timeRunning || !tile.Enabled) return;
        if (tile.IsOdd) StartRoutine(CorrectAnswer(tile));
        else
        {
            Sounds.Play("odd_wrong");
            tile.PlayWrong();
        }
    }

    private IEnumerator CorrectAnswer(OddTile tile)
    {
        // Cleared before the first wait, which holds the clock during the farewell and makes Tap
        // refuse further answers, so a level pays once.
        timeRunning = false;
        Sounds.Play("odd_correct");
        tile.PlayCorrect();
        foreach (var t in _tiles) t.Enabled = false;
        yield return Wait.Seconds(0.3);
        // Small grids leave tile by tile, one a frame; from 100 tiles on they leave together, so
        // the player does not wait for seconds. Level 10 has 12 × 8 = 96 tiles and still goes
        // singly, level 11 has 13 × 8 = 104 and does not.
        var oneAFrame = _tiles.Count < 100;
        // Walks a copy because the loop can pause between tiles, and a list changed during that
        // time would break the enumeration.
        foreach (var t in _tiles.ToList())
        {
            t.PlayOutro();
            if (oneAFrame) yield return null;
        }
        // Must come before LevelUp raises currentLevel, or the prize would be that of the next
        // level.
        ChangeScore(OddLevels.Prize(currentLevel));
        yield return Wait.Seconds(0.5);
        // The tiles are destroyed after the half second so that their exit can be seen.
        foreach (var t in _tiles) t.Destroy();
        _tiles.Clear();
        // The last group has index length - 1; going on from there would read past the end of the
        // groups.
        if (currentLevel < _groups.Length - 1) StartRoutine(LevelUp(0.2f));
        else StartRoutine(Victory(0.5f));
    }

    private void ChangeScore(int dollars)
    {
        // Credits are counted in cents and the score in dollars. The prize is paid as soon as it
        // is won, so a later time-out does not take it back.
        Pay(dollars * 100L);
        current_score += dollars;
    }

    private IEnumerator LevelUp(float delay)
    {
        timeRunning = false;
        // Worked out from the level just solved, before the increment: level 0 gives 5 seconds and
        // level 3 gives 20.
        var bonus = OddLevels.TimeBonus(currentLevel);
        _timeBonus.Text = "+" + bonus.ToString(CultureInfo.InvariantCulture);
        _timeBonus.Active = true;
        _timeBonus.UniformScale = 0.4f;
        _timeBonus.Animate().ScaleTo(1f, 0.3f, Ease.OutBack).Then().Delay(0.6f).Then().Call(() => _timeBonus.Active = false);
        // Added to what is left, so quick answers carry over: 4 seconds left on level 0 become 9.
        timeLeft += bonus;
        yield return Wait.Seconds(delay);
        // Raised before UpdateLevel starts, which reads it for the group, the tile size and the
        // caption.
        currentLevel++;
        _level.Animate().ScaleTo(1.2f, 0.1f).Then().ScaleTo(1f, 0.15f);
        StartRoutine(UpdateLevel());
        Sounds.Play("odd_level_up");
    }

    private void UpdateTime()
    {
        // The bar is full at the starting 10 seconds and stays full above that; the digits show
        // the real figure.
        _bar.FillAmount = Math.Clamp(timeLeft / OddLevels.StartTime, 0, 1);
        _timerText.Text = MathF.Round(Math.Max(timeLeft, 0)).ToString(CultureInfo.InvariantCulture);
        // A held clock cannot end the game, so a level solved at the last moment still counts.
        // GameOver clears timeRunning, which keeps this from starting it again.
        if (timeLeft > 0 || !timeRunning) return;
        Sounds.Play("odd_time_up");
        StartRoutine(GameOver(0.5f));
    }

    private IEnumerator GameOver(float delay)
    {
        timeRunning = false;
        isGameOver = true;
        foreach (var t in _tiles) t.Enabled = false;
        yield return Wait.Seconds(delay);
        _gameOverPanel.Active = true;
        _overScore.Text = "SCORE " + current_score.ToString(CultureInfo.InvariantCulture);
        // The answer from Show chooses the words: true brings the won words, false the kind ones
        // and the plain score colours below.
        _overKind.Active = !PrizeEvent.Show(_banner, current_score * 100L, 2000, "NICE EYES!", "SHARP EYES!");
        _overWon.Active = !_overKind.Active;
        _overWon.Text = "Well spotted!\n" + MoneyText.Full(current_score * 100L) + " won in this game.";
        // A score of nothing is told plainly, not in gold.
        _overScore.Color = _overKind.Active ? Palette.TextSoft : Palette.GoldLight;
        _overScore.GradientBottom = _overKind.Active ? null : Palette.Gold;
        _overScore.OutlineWidth = _overKind.Active ? 0 : 3;
        // The key is built from the scene's id, so renaming the scene would leave a stored best
        // score behind. The value is in dollars and is replaced just when beaten.
        var key = SceneName + "HighScore";
        if (current_score > C.Store.GetFloat(key, 0)) C.Store.SetFloat(key, current_score);
        Sounds.Play("odd_game_over");
    }

    /// <summary>
    /// Started by CorrectAnswer once the last tiles are gone, so there is nothing left to disable.
    /// Setting isGameOver makes Update return before it reaches the clock.
    /// </summary>
    private IEnumerator Victory(float delay)
    {
        timeRunning = false;
        isGameOver = true;
        yield return Wait.Seconds(delay);
        _victoryPanel.Active = true;
        _victoryScore.Text = "SCORE " + current_score.ToString(CultureInfo.InvariantCulture);
        PrizeEvent.Show(_banner, current_score * 100L, 2000, "ALL FOUND!", "ALL FOUND!");
        Sounds.Play("odd_victory");
    }

    protected override void Closed()
    {
        // The sounds go through the run's player and not one owned by the scene, so they are
        // stopped here when the game closes.
        Sounds.StopAll();
    }
}
