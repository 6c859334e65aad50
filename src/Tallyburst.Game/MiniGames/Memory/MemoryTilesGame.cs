/*
 * Runs a tile memory game as a chain of timed steps. StartGame asks for a turn, StartReadyGame
 * lays the first board, and RandomAppear lights a pattern and then opens taps. Tap judges each
 * press: a level's last lit tile goes to LevelDone and ResetLevel, which slide the grid away and
 * back and call RandomAppear again, while a wrong tile leads to Die. Both endings meet in
 * PlayerController_PlayerDied, which pays the score and shows the end panel. The steps share
 * numberOfWinning, count, canClick and isFail, so a change to one delay or flag can let taps in at
 * the wrong moment.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.Memory;

/// <summary>
/// The memory tiles, over the running lobby: a few tiles of the board light up for a moment and the player taps
/// exactly those from memory. Each correct tap earns a coin; a level found whole brings the next, on a board that
/// grows from 3 × 3 to 6 × 6. The first wrong tap ends the game, and so does the tenth level; the coins are paid
/// at the end, a dollar each.
/// </summary>
internal sealed class MemoryTilesGame() : FreeGameScene(SceneName, FreeTurnSettings.Jump)
{
    public static readonly SceneId SceneName = new("RunGame");
    public const string StartButtonName = "Button Play", ExitButtonName = "Button Exit", EndExitName = "Button End Exit", PlayExitName = "Memory Play Exit";
    public const string WinText = "CONTRATULATIONS";
    public const string MuteKey = "MutePreference", MusicKey = "MusicPreference";
    /// <summary>
    /// These delays depend on each other. Counted from a level's last tap, ResetLevel runs at 0.4
    /// s, the grid is out at 0.8 s and back at 1.2 s, and the next pattern lights at 2.0 s. A
    /// larger board is built at 1.0 s, so InstantiateAfter must stay well below that 2.0 s, or the
    /// pattern would be drawn for tiles about to be destroyed.
    /// </summary>
    public const float AppearAfter = 0.8f, ChangePicAfter = 0.8f, ResetLevelAfter = 0.4f, DisappearTime = 0.8f, InstantiateAfter = 1f;
    /// <summary>
    /// The grid leaves to the right and re-enters from the left, so the two X values need opposite
    /// signs.
    /// </summary>
    public const float BoardScale = 1.6f, LeaveX = 1000, ComeBackX = -1368;

    private readonly List<MemoryTile> _tiles = [];
    private GameSoundSource? _soundSource;

    // Made on the run's player once the scene is loaded on it.
    private GameSoundSource Sounds => _soundSource ??= new(this.Sound().Player);
    private Node _startUI = null!, _gameUI = null!, _board = null!, _grid = null!, _endPanel = null!;
    private KitButton _start = null!;
    private Label _level = null!, _score = null!, _tilesLeft = null!, _endText = null!, _endKind = null!;
    private TitleText _endTitle = null!;
    private WinBanner _banner = null!;
    private ParticleEmitter _check = null!;
    /// <summary>
    /// Indices of the tiles lit in the current level, replaced on each RandomAppear. Taps are
    /// judged by the IsLit flag copied from it, not by this array.
    /// </summary>
    private int[] _pattern = [];
    private bool _musicOn;

    /// <summary>Levels completed: the level number, counted from 0.</summary>
    public int numberOfWinning { get; private set; }

    /// <summary>Lit tiles found in this level.</summary>
    public int count { get; private set; }

    /// <summary>
    /// Worked out from numberOfWinning on each read, so it jumps to the next level's number the
    /// moment LevelDone raises that counter.
    /// </summary>
    public int numberOfHit => MemoryLevels.LitTiles(numberOfWinning);

    public int Score { get; private set; }

    /// <summary>
    /// Opened by RandomAppear once the pattern is dark again and closed by LevelDone. A wrong tap
    /// leaves it true; isFail is what blocks the board from then on.
    /// </summary>
    public bool canClick { get; private set; }

    public bool isFail { get; private set; }

    /// <summary>A game is running and taps count.</summary>
    public bool m_bJokerGamePlaying { get; private set; }

    public bool EndShown => _endPanel.Active;

    public IReadOnlyList<MemoryTile> Tiles => _tiles;

    public string LevelText => _level.Text;

    public string EndText => _endText.Text;

    /// <summary>What the end panel says: the coins won, or its kind words when there were none.</summary>
    public string EndWords => _endKind.Active ? _endKind.Text : _endText.Text;

    public WinBanner EndBanner => _banner;

    public string MusicPlaying => Sounds.Music;

    protected override void BuildGame()
    {
        var store = C.Store;
        // Mute is off by default and only a stored 1 turns it on; music is on by default and only
        // a stored 0 turns it off. _musicOn is read once here, so a later change in the store has
        // no effect on this scene.
        Sounds.Muted = store.GetInt(MuteKey, 0) == 1;
        _musicOn = store.GetInt(MusicKey, 1) != 0;
        Add(new ModalCover(new SKColor(0x05, 0x01, 0x1a, 255)));
        Add(new PlaceBackdrop(MemoryArt.Arcade, "Arcade"));
        Add(new TitleText("MEMORY TILES", new Vector2(1000, 120), 104, "Title") { Y = 390 });

        _startUI = Add(new Node("Start UI"));
        var plate = _startUI.Add(new Plate(new Vector2(860, 420), PlateMaterial.Neon, PlateShape.Card, "Rules Plate") { Y = 40 });
        plate.Add(new Label("Watch the tiles light up,\nthen tap the same ones from memory.\nEvery tile you find pays $1!", 40, "Rules")
        {
            Y = 60,
            Size = new Vector2(780, 220),
            Wrap = true,
            Color = Palette.Text,
        });
        var preview = plate.Add(new Node("Preview") { Y = -110 });
        // Five sample tiles 90 apart, at X -180, -90, 0, 90 and 180, so the row is centred on the
        // plate; the second and fourth are lit.
        for (var i = 0; i < 5; i++)
            preview.Add(new ImageNode(MemoryArt.Tile(70, i is 1 or 3 ? MemoryArt.Face.Lit : MemoryArt.Face.Dark), "Preview " + i) { Size = new Vector2(70), X = -180 + i * 90 });
        _start = _startUI.Add(new KitButton("PLAY", ButtonColor.Green, new Vector2(400, 116), ButtonShape.Round, StartButtonName) { Y = -290 });
        _start.FontSize = 48;
        _start.Clicked += StartGame;
        var corner = _startUI.Add(new WayOut(ExitButtonName, "Memory Credits").Following(this));
        corner.Button.Clicked += ExitGame;

        _gameUI = Add(new Node("gamePlay") { Active = false });
        // The balance keeps its corner while the tiles play.
        // The way out and the balance keep their corner while the tiles play; leaving then asks first.
        var playCorner = _gameUI.Add(new WayOut(PlayExitName, "Memory Play Credits").Following(this));
        // The flag is read at the moment of the click, not when the handler is attached, so the
        // same button passes true during play and false once the game has ended.
        playCorner.Button.Clicked += () => ExitPressed(m_bJokerGamePlaying);
        _board = _gameUI.Add(new Node("GameTiles") { Y = -60, UniformScale = BoardScale });
        var frame = _board.Add(new Plate(new Vector2(MemoryLevels.GridEdge + 60, MemoryLevels.GridEdge + 60), PlateMaterial.Glass, PlateShape.Panel, "Board Frame"));
        frame.UniformScale = 1;
        _grid = _board.Add(new Node("Grid"));
        _check = _gameUI.Add(new ParticleEmitter(new ParticleSettings
        {
            Sprite = MemoryArt.Check,
            Life = (0.5f, 0.5f),
            Speed = (0, 0),
            Size = (70, 70),
            Spin = (0, 0),
            Gravity = 0,
            EndScale = 1.3f,
        }, "checkParticle"));
        var levelPlate = _gameUI.Add(new Plate(new Vector2(420, 84), PlateMaterial.Glass, PlateShape.Pill, "Level Plate") { Position = new Vector2(-640, 250) });
        _level = levelPlate.Add(new Label("LEVEL 1", 46, "m_txtLevelBR") { Size = new Vector2(400, 70), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        var scorePlate = _gameUI.Add(new Plate(new Vector2(380, 150), PlateMaterial.Glass, PlateShape.Card, "Score Plate") { Position = new Vector2(-620, 80) });
        scorePlate.Add(new Label("COINS", 30, "Score Caption") { Y = 35, Size = new Vector2(300, 44), Color = Palette.TextSoft });
        _score = scorePlate.Add(new Label("0", 60, "Score") { Y = -20, Size = new Vector2(300, 74), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        var leftPlate = _gameUI.Add(new Plate(new Vector2(380, 150), PlateMaterial.Glass, PlateShape.Card, "Tiles Left Plate") { Position = new Vector2(620, 80) });
        leftPlate.Add(new Label("TILES LEFT", 30, "Tiles Left Caption") { Y = 35, Size = new Vector2(300, 44), Color = Palette.TextSoft });
        _tilesLeft = leftPlate.Add(new Label("", 60, "Tiles Left") { Y = -20, Size = new Vector2(300, 74), Color = new SKColor(0x9a, 0xf8, 0xff) });

        _endPanel = Add(new Node("m_btnCongratulationBR") { Active = false });
        _endPanel.Add(new ModalCover(new SKColor(0x05, 0x01, 0x1a, 150), "End Cover"));
        var end = _endPanel.Add(new Plate(new Vector2(760, 420), PlateMaterial.Neon, PlateShape.Card, "End Plate") { Y = -40 });
        _endTitle = end.Add(new TitleText("WELL PLAYED!", new Vector2(640, 120), 80, "End Title") { Y = 120 });
        _endText = end.Add(new Label("", 64, "m_txtGetCredit") { Y = 0, Size = new Vector2(680, 90), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        _endKind = end.Add(new Label("No tiles found this time.\nBetter luck on your next try!", 38, "End Kind Words") { Y = -10, Size = new Vector2(680, 130), Wrap = true, Color = Palette.Text, Active = false });
        var endExit = _endPanel.Add(new KitButton("LOBBY", ButtonColor.Green, new Vector2(340, 100), ButtonShape.Round, EndExitName) { Y = -180 });
        endExit.FontSize = 40;
        endExit.Clicked += ExitGame;
        _banner = Add(new WinBanner("End Banner") { Y = 60 });
    }

    /// <summary>
    /// Captions are rewritten from the state on each frame, so other code changes only Score, count
    /// or the turn and never sets these three texts. The "PLAY" and "0" given in BuildGame last
    /// only until the first update.
    /// </summary>
    protected override void Update(float dt)
    {
        base.Update(dt);
        _start.Caption = Turn.Text;
        _score.Text = Score.ToString(CultureInfo.InvariantCulture);
        _tilesLeft.Text = (numberOfHit - count).ToString(CultureInfo.InvariantCulture);
    }

    // ----- start and end -----

    public void StartGame()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        RequestTurn(() => UseTurn(StartReadyGame));
    }

    /// <summary>
    /// Nothing here resets Score, count, numberOfWinning or isFail: the game relies on their
    /// starting values, and the start screen is not shown again afterwards. A replay within the
    /// same scene would have to clear them first.
    /// </summary>
    private void StartReadyGame()
    {
        _startUI.Active = false;
        _gameUI.Active = true;
        m_bJokerGamePlaying = true;
        if (_musicOn)
        {
            // The board's own loop takes the place of the lobby's while it is up.
            this.Sound().StopBGM();
            Sounds.PlayMusic("memory_background");
        }
        MakeTiles(MemoryLevels.Columns(0));
        After(AppearAfter, RandomAppear);
    }

    public void ExitGame() => LeaveToLobby();

    /// <summary>The coins of the whole game, the failed level's taps included, paid once.</summary>
    private void PlayerController_PlayerDied()
    {
        if (!m_bJokerGamePlaying) return;
        m_bJokerGamePlaying = false;
        _endText.Text = "GET " + Score.ToString(CultureInfo.InvariantCulture) + " COINS";
        _endPanel.Active = true;
        ShowEnd();
        // One coin is 100 in the unit Pay takes, so 7 coins pay 700, or $7. The long constant
        // keeps the product out of int range limits.
        Pay(Score * 100L);
        C.Replies.Credits.Raise();
    }

    /// <summary>Coins found are an event, sized to the haul; a game that found none ends with kind words instead.</summary>
    private void ShowEnd()
    {
        var won = Score > 0;
        _endText.Active = won;
        _endKind.Active = !won;
        _endTitle.Text = won ? "WELL PLAYED!" : "GOOD TRY!";
        if (won) PrizeEvent.Show(_banner, Score * 100L, 2000, "WELL PLAYED!", "SUPER MEMORY!");
    }

    protected override void Closed()
    {
        // The loop must not outlive the board.
        Sounds.StopAll();
    }

    // ----- the board -----

    /// <summary>Lays the board out with this many columns, keeping the tiles it has and adding the rest.</summary>
    private void MakeTiles(int columns)
    {
        var side = MemoryLevels.CellSize(columns);
        var pitch = side + MemoryLevels.Space;
        var start = -MemoryLevels.GridEdge / 2 + side / 2;
        // All old tiles go, even when the board only grows: the cell size depends on the column
        // count, and new tiles start without the flags of the last level.
        foreach (var tile in _tiles) tile.Destroy();
        _tiles.Clear();
        for (var t = 0; t < columns * columns; t++)
        {
            var tile = _grid.Add(new MemoryTile(t, side, Tap)
            {
                Position = new Vector2(start + t % columns * pitch, -(start + t / columns * pitch)),
            });
            _tiles.Add(tile);
        }
    }

    /// <summary>
    /// Lights the level's pattern for 0.8 s, then turns it dark. It needs the board already laid
    /// out, since the pattern is drawn from the current tile count.
    /// </summary>
    private void RandomAppear()
    {
        _pattern = MemoryLevels.Pattern(_tiles.Count, numberOfHit, Random);
        foreach (var tile in _tiles)
        {
            tile.IsLit = Array.IndexOf(_pattern, tile.Index) >= 0;
            if (!tile.IsLit) continue;
            tile.ShowLit();
            tile.Pulse();
            tile.After(ChangePicAfter, () =>
            {
                if (tile.IsHit) return;
                tile.ShowDark();
                tile.Pulse();
            });
        }
        // Taps open 0.1 s after the tiles start to turn dark, so the pattern cannot be copied
        // while it is still showing.
        After(ChangePicAfter + 0.1, () => canClick = true);
    }

    private void Tap(MemoryTile tile, PointerEvent e)
    {
        // Presses are dropped before the first pattern, during the slide between levels, after a
        // wrong tap and after the end, so none of them can count as a mistake.
        if (!m_bJokerGamePlaying || isFail || !canClick || count >= numberOfHit) return;
        if (tile.IsLit)
        {
            // A second press on a tile already found neither earns a coin nor ends the game.
            if (tile.IsHit) return;
            tile.IsHit = true;
            // count rises at once, so the level's end does not wait for the animation, while Score
            // rises only when the pulse finishes, together with the sound.
            count++;
            tile.ShowLit();
            // The emitter is a child of _gameUI, so the canvas point has to be turned into that
            // node's space before the burst.
            _check.Position = _gameUI.ToLocal(e.CanvasPosition);
            _check.Burst(1);
            tile.Pulse(() =>
            {
                tile.UniformScale = 1;
                Sounds.Play("memory_correct");
                Score++;
                _score.Animate().ScaleTo(1.25f, 0.08f).Then().ScaleTo(1f, 0.12f);
            });
            if (count >= numberOfHit) LevelDone();
            return;
        }
        // Set before any animation starts, so further taps are refused while the sequence runs:
        // the wrong tile shows, 0.1 s later the lit ones are revealed, and 1.2 s after that the
        // game ends.
        isFail = true;
        Shake();
        tile.Pulse(() =>
        {
            tile.UniformScale = 1;
            Sounds.Play("memory_wrong");
            tile.ShowWrong();
            After(0.1, () =>
            {
                foreach (var lit in _tiles.Where(t => t.IsLit))
                    lit.Pulse(() =>
                    {
                        lit.ShowLit();
                        lit.IsHit = true;
                    });
                After(1.2, Die);
            });
        });
    }

    /// <summary>
    /// The four moves add up to zero (-24 + 48 - 40 + 16), so the board ends where it began after
    /// 0.28 s. Change one and another must make up for it, or the board drifts.
    /// </summary>
    private void Shake() => _board.Animate().MoveBy(new Vector2(-24, 0), 0.05f).Then().MoveBy(new Vector2(48, 0), 0.1f).Then().MoveBy(new Vector2(-40, 0), 0.08f).Then().MoveBy(new Vector2(16, 0), 0.05f);

    private void Die() => PlayerController_PlayerDied();

    /// <summary>
    /// Closes the finished level at once and leaves the visible change to two timers.
    /// </summary>
    private void LevelDone()
    {
        count = 0;
        numberOfWinning++;
        canClick = false;
        // Hidden because Update would already show the next level's full number; ResetLevel brings
        // it back when the grid has returned.
        _tilesLeft.Active = false;
        // A new board is built only when the column count rises. Levels of equal size keep their
        // tiles, which ResetLevel wipes, and no board is built once the last level is passed.
        var grows = MemoryLevels.Columns(numberOfWinning) > MemoryLevels.Columns(numberOfWinning - 1);
        if (grows && numberOfWinning <= MemoryLevels.LastLevel)
            After(InstantiateAfter, () => MakeTiles(MemoryLevels.Columns(numberOfWinning)));
        After(ResetLevelAfter, ResetLevel);
    }

    private void ResetLevel()
    {
        Sounds.Play("memory_level_complete");
        _level.Text = "LEVEL " + (numberOfWinning + 1).ToString(CultureInfo.InvariantCulture);
        // Past the last level the win text replaces the level number just written, and the early
        // return skips the slide, so no new pattern appears and taps stay closed.
        if (numberOfWinning > MemoryLevels.LastLevel)
        {
            this.Sound().PlaySoundEffect("rewarded");
            _level.Text = WinText;
            PlayerController_PlayerDied();
            return;
        }
        foreach (var tile in _tiles)
        {
            tile.IsLit = tile.IsHit = false;
            tile.ShowDark();
        }
        var half = DisappearTime / 2;
        // The jump to ComeBackX must fall between the two moves; without it the grid would simply
        // slide back from the right. The next pattern is scheduled only after the grid is home.
        _grid.Animate().MoveTo(new Vector2(LeaveX, 0), half).Then().Call(() => _grid.X = ComeBackX).Then().MoveTo(Vector2.Zero, half).Then().Call(() =>
        {
            _tilesLeft.Active = true;
            After(AppearAfter, RandomAppear);
        });
    }
}
