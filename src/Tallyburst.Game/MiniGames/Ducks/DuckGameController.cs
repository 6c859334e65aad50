/*
 * Plays one game of the shooting gallery on screen: it feeds frame time and the player's input to
 * a DuckGallery and turns what comes back into nodes, sounds and money. BuildGame creates the
 * nodes in drawing order, then subscribes to the gallery's events. Each Update ticks the gallery
 * first, then brings the views, clock and crosshair up to date. Presses and keys end in Shoot, and
 * a hit comes back through TargetHit to HitBonus and ChangeScore, within that call or in a later
 * tick. The aim is kept in canvas units, and IsPaused changes together with the stage's time
 * scale.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.Ducks;

/// <summary>
/// The shooting gallery in play: a booth where rows of tin ducks ride the waves, a few popping up every three
/// seconds. A press anywhere shoots where the crosshair stands; each hit pays at once, more for every further hit
/// of the same volley, and the balance goes to the server when the clock runs out (or when the scene ends first).
/// The back key pauses and resumes; Space reloads; the arrows aim and left Ctrl shoots.
/// </summary>
internal sealed class DuckGameController() : FreeGameScene(SceneName, FreeTurnSettings.Duck)
{
    public static readonly SceneId SceneName = new("DuckGame");
    public const string ShootPadName = "Shoot Pad", ReloadButtonName = "Button Reload", PauseButtonName = "Button Pause";
    public const string ResumeButtonName = "Button Resume", SoundButtonName = "Button Sound", PauseExitName = "Button Pause Exit";
    public const string OverExitName = "Button Over Exit";
    public const float GameSpeed = 1;

    /// <summary>How far one press of an arrow moves the aim: the aim's speed for a tenth of a second.</summary>
    private const float AimStep = DuckGallery.AimSpeed * 0.1f * Stage.UnitsPerWorld;

    private GameSoundSource? _soundSource;

    // Made on the run's player once the scene is loaded on it.
    private GameSoundSource Sounds => _soundSource ??= new(this.Sound().Player);
    /// <summary>
    /// One view for each gallery duck, filled row by row in BuildGame. HitBonus finds a hit duck's
    /// view here with First, which throws if a duck has none.
    /// </summary>
    private readonly List<DuckTargetView> _views = [];
    private readonly PaintedPlace _place = new(DuckArt.Booth);
    private Node _hud = null!, _effects = null!, _pauseCanvas = null!, _gameOverCanvas = null!;
    private ImageNode _crosshair = null!, _ammoFull = null!, _ammoEmpty = null!;
    private Label _score = null!, _time = null!, _overScore = null!;
    private CreditsPlate _credits = null!;
    private KitButton _pauseButton = null!;
    private Vector2 _aim, _lastPointer;

    /// <summary>
    /// Made with the controller and not replaced, so a new game needs a new controller. It works in
    /// world units; Stage.UnitsPerWorld converts them to the canvas units used here.
    /// </summary>
    public DuckGallery Gallery { get; } = new(DuckLevel.First);

    public IReadOnlyList<DuckTargetView> Targets => _views;

    /// <summary>The best score kept for this scene.</summary>
    public int HighScore { get; private set; }

    /// <summary>Aiming follows the pointer; false once the arrows aim.</summary>
    public bool UsingMouse { get; private set; } = true;

    public Vector2 Aim => _aim;

    public bool IsPaused { get; private set; }

    public bool GameOverShown => _gameOverCanvas.Active;

    public string ScoreText => _score.Text;

    public string TimeText => _time.Text;

    public string CreditsText => _credits.Amount;

    /// <summary>
    /// Nodes added later draw over earlier ones, so the order is the picture: tank, posts, counter,
    /// shoot pad, effects, HUD, crosshair, panels. The HUD must exist before the last lines run,
    /// since UpdateAmmo, UpdateTime and the hit handler write to its nodes.
    /// </summary>
    protected override void BuildGame()
    {
        HidesCursor = true;
        var log = Stage.Log;
        var duck = MiniArt.Get(log, "tin-duck");
        // The water tank between the posts: each row of ducks sinks behind its own strip of waves.
        var tank = Add(new Node("Gallery") { Size = new Vector2(2 * DuckArt.PostInner + 40, 2 * DuckArt.AwningBottom), ClipChildren = true });
        // The back row comes first, and each row adds ducks, then waves, then rail, so a front row
        // covers the one behind it. With three rows of four the names run from Duck 0 to Duck 11,
        // as each takes the count before its view is added.
        for (var row = 0; row < DuckGallery.RowY.Length; row++)
        {
            foreach (var target in Gallery.Targets.Where(t => t.Row == row))
                _views.Add(tank.Add(new DuckTargetView(target, duck, "Duck " + _views.Count)));
            var waves = DuckArt.Waves(2 * DuckArt.PostInner + 80, 200, row);
            var strip = tank.Add(new ScrollingBackground(waves, 2 * DuckArt.PostInner + 80, row % 2 == 0 ? 70 : -55, "Waves " + row));
            // The centre lies 82 units under the row's line: half of the 200 given to Waves, less
            // 18, which leaves the strip's upper edge 18 above the line.
            strip.Position = new Vector2(strip.TileSize / 2, DuckGallery.RowY[row] * Stage.UnitsPerWorld - 100 + 18);
            tank.Add(new ImageNode(DuckArt.Rail(2 * DuckArt.PostInner + 40), "Rail " + row)
            {
                Position = new Vector2(0, DuckGallery.RowY[row] * Stage.UnitsPerWorld - 72),
                Size = new Vector2(2 * DuckArt.PostInner + 40, 44),
            });
        }
        var postHeight = DuckArt.AwningBottom - DuckArt.CounterTop + 40;
        foreach (var side in new[] { -1, 1 })
            Add(new ImageNode(DuckArt.Post(postHeight), side < 0 ? "Left Post" : "Right Post")
            {
                Position = new Vector2(side * (DuckArt.PostInner + DuckArt.PostOuter) / 2, (DuckArt.AwningBottom + DuckArt.CounterTop) / 2),
                Size = new Vector2(DuckArt.PostOuter - DuckArt.PostInner, postHeight),
            });
        const float counterHeight = 420;
        Add(new ImageNode(DuckArt.Counter(3000, counterHeight), "Counter") { Position = new Vector2(0, DuckArt.CounterTop - counterHeight / 2), Size = new Vector2(3000, counterHeight) });

        // Beneath every button: a press anywhere else shoots.
        Add(new ShootPad(this));
        _effects = Add(new Node("Effects"));
        BuildHud();
        _crosshair = Add(new ImageNode(MiniArt.Get(log, "crosshair"), "Crosshair") { Size = new Vector2(120) });
        BuildPanels();

        HighScore = (int)C.Store.GetFloat(SceneName + "HighScore", 0);
        Gallery.TargetHit += HitBonus;
        Gallery.TargetShown += _ => Sounds.Play("duck_show", 0.6f);
        _aim = _lastPointer = Vector2.Zero;
        // Replaces the placeholder text and bars with the gallery's values now, because Update
        // does not refresh the clock until the start delay is over.
        UpdateAmmo();
        UpdateTime();
        SyncTargets();
        ReadyGo();
    }

    private void BuildHud()
    {
        _hud = Add(new Node("gameCanvas"));
        var board = _hud.Add(new Plate(new Vector2(420, 100), PlateMaterial.Wood, PlateShape.Panel, "Score Board") { Y = 468 });
        _score = board.Add(new Label("$0", 56, "scoreText")
        {
            Size = new Vector2(380, 80),
            Color = Palette.GoldLight,
            GradientBottom = Palette.Gold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 4,
        });
        var clock = _hud.Add(new Plate(new Vector2(180, 100), PlateMaterial.Glass, PlateShape.Pill, "Time Plate") { Position = new Vector2(340, 468) });
        _time = clock.Add(new Label("35", 56, "timeText") { Size = new Vector2(150, 80), Color = SKColors.White, OutlineColor = new SKColor(0x10, 0x0a, 0x30), OutlineWidth = 4 });
        _credits = _hud.Add(new WayOut("Gallery Exit").BalanceOnly()).Credits;
        _credits.Amount = MoneyText.Full(C.m_credits);
        _pauseButton = _hud.Add(new KitButton("II", ButtonColor.Purple, new Vector2(96, 84), name: PauseButtonName) { Position = new Vector2(870, 468) });
        _pauseButton.Clicked += Pause;

        // The magazine on the counter: brass shells for the shots left over dark slots for the magazine's size.
        var magazine = _hud.Add(new Plate(new Vector2(330, 110), PlateMaterial.Wood, PlateShape.Panel, "Ammo Plate") { Position = new Vector2(-560, -430) });
        _ammoEmpty = magazine.Add(new ImageNode(DuckArt.Shells(false), "Empty") { Size = new Vector2(DuckArt.ShellWidth * 6, DuckArt.ShellHeight) });
        _ammoFull = magazine.Add(new ImageNode(DuckArt.Shells(true), "ammoBar") { Size = new Vector2(DuckArt.ShellWidth * 6, DuckArt.ShellHeight) });
        var reload = _hud.Add(new KitButton("RELOAD", ButtonColor.Orange, new Vector2(260, 96), ButtonShape.Round, ReloadButtonName) { Position = new Vector2(-230, -430) });
        reload.FontSize = 38;
        reload.Clicked += Reload;
        _hud.Add(new Label("Click to shoot  ·  Space reloads", 30, "Hint") { Position = new Vector2(420, -430), Size = new Vector2(640, 44), Color = Palette.GoldLight, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
    }

    private void BuildPanels()
    {
        _pauseCanvas = Add(new Node("pauseCanvas"));
        _pauseCanvas.Add(new ModalCover(new SKColor(0x0a, 0x04, 0x16, 150), "Pause Cover"));
        var plate = _pauseCanvas.Add(new Plate(new Vector2(700, 560), PlateMaterial.Wood, PlateShape.Card, "Pause Plate"));
        plate.Add(new TitleText("PAUSED", new Vector2(600, 120), 90, "Pause Title") { Y = 190 });
        var resume = _pauseCanvas.Add(new KitButton("RESUME", ButtonColor.Green, new Vector2(360, 100), ButtonShape.Round, ResumeButtonName) { Y = 40 });
        resume.FontSize = 40;
        resume.Clicked += Unpause;
        var sound = _pauseCanvas.Add(new KitButton("", ButtonColor.Blue, new Vector2(360, 90), ButtonShape.Round, SoundButtonName) { Y = -80 });
        sound.FontSize = 34;
        _ = new SoundVolumeSwitch(Sounds, sound, "duck_reload");
        var exit = _pauseCanvas.Add(new KitButton("LOBBY", ButtonColor.Red, new Vector2(360, 90), ButtonShape.Round, PauseExitName) { Y = -190 });
        exit.FontSize = 34;
        exit.Clicked += Exit;
        // Shown while the scene is built, hidden for the start.
        _pauseCanvas.Active = false;

        // No cover: ducks still standing around the board can be hit and still pay.
        _gameOverCanvas = Add(new Node("gameOverCanvas") { Y = -150 });
        var board = _gameOverCanvas.Add(new Plate(new Vector2(720, 340), PlateMaterial.Wood, PlateShape.Card, "Game Over Plate"));
        board.Add(new TitleText("GAME OVER", new Vector2(620, 110), 84, "Game Over Title") { Y = 100 });
        _overScore = board.Add(new Label("", 52, "TextScore")
        {
            Y = 0,
            Size = new Vector2(620, 70),
            Color = Palette.GoldLight,
            GradientBottom = Palette.Gold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 4,
        });
        var leave = _gameOverCanvas.Add(new KitButton("LOBBY", ButtonColor.Green, new Vector2(320, 92), ButtonShape.Round, OverExitName) { Y = -105 });
        leave.FontSize = 38;
        leave.Clicked += Exit;
        _gameOverCanvas.Active = false;
    }

    /// <summary>"READY?" while the start delay runs, then "GO!".</summary>
    private void ReadyGo()
    {
        // By the steps' lengths the text turns to "GO!" after 0.3 + 0.5 = 0.8 seconds, shortly
        // before the gallery's start delay of 1 ends, and is destroyed 0.75 seconds later. It is
        // display only: the gallery alone decides when shots count.
        var effect = _effects.Add(new TitleText("READY?", new Vector2(900, 200), 150, "readyGoEffect") { Y = 60, UniformScale = 0.5f });
        effect.Animate().ScaleTo(1f, 0.3f, Ease.OutBack).Then().Delay(0.5f).Then()
            .Call(() => effect.Text = "GO!").Then().ScaleTo(1.25f, 0.15f).Then().Delay(0.3f).Then().FadeTo(0, 0.3f).Then().Call(effect.Destroy);
    }

    protected override void DrawBackdrop(DrawContext ctx) => _place.Draw(ctx);

    // The duck clock counts down in the menu only: this scene does not run the turn.
    protected override void Update(float dt)
    {
        // Tick returns true on a single frame, so GameOver starts once. It must run before
        // SyncTargets, or the views would show the ducks where they stood a frame ago.
        if (Gallery.Tick(dt, Random)) StartRoutine(GameOver());
        SyncTargets();
        if (Gallery.Started && !Gallery.IsGameOver) UpdateTime();
        FollowPointer();
    }

    private void SyncTargets()
    {
        foreach (var view in _views) view.Sync();
    }

    /// <summary>A pointer that moved takes the aim back from the arrows.</summary>
    private void FollowPointer()
    {
        // Only a changed position counts as movement, so a pointer at rest leaves the arrows in
        // charge.
        var pointer = Stage.Input.PointerPosition;
        if (pointer != _lastPointer)
        {
            _lastPointer = pointer;
            UsingMouse = true;
        }
        if (UsingMouse) _aim = pointer;
        _crosshair.Position = ToLocal(_aim);
        // Set on each call, which is how the crosshair comes back after Unpause, a method that
        // does not touch it.
        _crosshair.Active = !IsPaused;
    }

    // ----- the controls -----

    /// <summary>A shot at the aim: nothing during the start delay, with the magazine empty or while paused.</summary>
    public void Shoot()
    {
        if (Stage.Time.DeltaTime <= 0 || IsPaused) return;
        // The gallery checks the shot against the ducks at once, so the pay and sound of a hit can
        // come before the flash below. A refused shot leaves no flash, no sound and the magazine
        // as it was.
        if (!Gallery.Shoot(_aim / Stage.UnitsPerWorld)) return;
        var flash = _effects.Add(new ImageNode(DuckArt.Flash, "Shot") { Position = ToLocal(_aim), Size = new Vector2(110), Rotation = Random.Range(0f, 360f) });
        flash.After(DuckGallery.ShotLife, flash.Destroy);
        Sounds.Play("duck_shot", 1, Random.Range(0.9f, 1.1f));
        UpdateAmmo();
    }

    private void ShootAt(Vector2 canvas)
    {
        UsingMouse = true;
        // Noting the press as the last pointer position keeps FollowPointer from taking it for a
        // movement later, which would undo an arrow pressed in between.
        _aim = _lastPointer = canvas;
        Shoot();
    }

    public void Reload()
    {
        // Sets the magazine to the level's size and does not add to it: with a size of 6, a reload
        // at 2 left gives 6, not 8.
        Gallery.Reload();
        UpdateAmmo();
        Sounds.Play("duck_reload");
    }

    public void Pause()
    {
        if (IsPaused || Gallery.IsGameOver) return;
        IsPaused = true;
        // Stops the scaled time the gallery runs on, so the clock and the ducks' travel stand
        // still. Hiding the HUD also takes away the reload and pause buttons.
        Stage.Time.TimeScale = 0;
        _pauseCanvas.Active = true;
        _hud.Active = false;
        HidesCursor = false;
        _crosshair.Active = false;
    }

    public void Unpause()
    {
        if (!IsPaused) return;
        IsPaused = false;
        Stage.Time.TimeScale = GameSpeed;
        _pauseCanvas.Active = false;
        _hud.Active = true;
        HidesCursor = true;
    }

    private void Exit()
    {
        LeaveToLobby();
    }

    protected override bool OnBackKey()
    {
        if (!Gallery.Started) return true;
        if (Gallery.IsGameOver) Sounds.Play("duck_victory");
        else if (IsPaused) Unpause();
        else Pause();
        return true;
    }

    protected override void OnGameKey(Key key)
    {
        // Enter presses the panel's first button: resume, or back to the lobby once the game is over.
        if (key == Key.Enter)
        {
            if (IsPaused) Unpause();
            else if (GameOverShown) Exit();
            return;
        }
        // Enter is dealt with above because this line drops every other key once the game is over,
        // when Enter must still leave.
        if (!Gallery.Started || Gallery.IsGameOver) return;
        // Left Ctrl shoots only while the arrows aim; under the pointer it falls through to a zero
        // step and does nothing.
        switch (key)
        {
            case Key.Space:
                Reload();
                return;
            case Key.LeftControl when !UsingMouse:
                Shoot();
                return;
        }
        var step = key switch
        {
            Key.Left => new Vector2(-AimStep, 0),
            Key.Right => new Vector2(AimStep, 0),
            Key.Up => new Vector2(0, AimStep),
            Key.Down => new Vector2(0, -AimStep),
            _ => Vector2.Zero,
        };
        // A key that is no arrow stops here, so it cannot take the aim from the pointer.
        if (step == Vector2.Zero || IsPaused) return;
        UsingMouse = false;
        _aim = Vector2.Clamp(_aim + step, new Vector2(-960, -540), new Vector2(960, 540));
    }

    // ----- the score -----

    private void HitBonus(GalleryTarget target, int dollars)
    {
        var view = _views.First(v => v.Target == target);
        var effect = _effects.Add(new Label("+$" + dollars.ToString(CultureInfo.InvariantCulture), 64, "bonusEffect")
        {
            Position = view.CanvasPoint + new Vector2(0, 50),
            Size = new Vector2(260, 90),
            Rotation = Random.Range(-10, 10),
            Color = new SKColor(0xff, 0xf0, 0x8a),
            GradientBottom = Palette.Gold,
            OutlineColor = new SKColor(0x5a, 0x10, 0x08),
            OutlineWidth = 5,
        });
        // Three hits of one volley show +$10, +$20 and +$30, each in a label of its own that rises
        // for 0.8 seconds, fades for 0.25 and is then destroyed.
        effect.Animate().MoveTo(effect.Position + new Vector2(0, 70), 0.8f, Ease.OutQuad).Then().FadeTo(0, 0.25f).Then().Call(effect.Destroy);
        ChangeScore(dollars);
        Sounds.Play("duck_hit", 1, Random.Range(0.9f, 1.1f));
        Sounds.Play("duck_hit", 1, Random.Range(0.9f, 1.1f));
    }

    private void ChangeScore(int dollars)
    {
        // The gallery has already added the dollars to its score, so the total is read from there
        // and the parameter only moves the balance, which counts 100 to the dollar: a $20 hit pays
        // 2000.
        _score.Text = "$" + Gallery.Score.ToString(CultureInfo.InvariantCulture);
        if (dollars >= 0) Pay(dollars * 100L);
        else TakeWithinPlay(-dollars * 100L);
        _credits.Amount = MoneyText.Full(C.m_credits);
    }

    private void UpdateAmmo()
    {
        // Both bars hold six shells and show as many as they have, from the left.
        _ammoFull.FillAmount = Gallery.AmmoLeft / 6f;
        // Max keeps a slot under each shell when the first magazine is larger than the level's.
        // With a level's magazine of 4, the game opens with 6 shells over 6 slots; after three
        // shots, 3 shells stand over 4 slots.
        _ammoEmpty.FillAmount = Math.Max(Gallery.Ammo, Gallery.AmmoLeft) / 6f;
    }

    /// <summary>
    /// The time left can fall below zero on the last frame, and Max keeps that off the plate. The
    /// format rounds to whole seconds in two digits, so 12.4 shows as 12 and 7 as 07.
    /// </summary>
    private void UpdateTime() =>
        _time.Text = MathF.Max(Gallery.TimeLeft, 0).ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes the final 00 itself, because Update leaves the clock alone from the frame the game is
    /// over. The board follows after a one-frame wait.
    /// </summary>
    private IEnumerator GameOver()
    {
        UpdateTime();
        yield return null;
        Unpause();
        _gameOverCanvas.Active = true;
        _pauseButton.Active = false;
        _overScore.Text = "SCORE " + Gallery.Score.ToString(CultureInfo.InvariantCulture);
        Sounds.Play("duck_game_over");
    }

    protected override void Closed()
    {
        // Cuts off sounds still ringing, so that none outlasts the scene.
        Sounds.StopAll();
    }

    /// <summary>The whole gallery under the buttons: a press shoots where it lands.</summary>
    private sealed class ShootPad : Node
    {
        private readonly DuckGameController _game;

        public ShootPad(DuckGameController game) : base(ShootPadName)
        {
            _game = game;
            Interactive = true;
            // Larger than the 1920 by 1080 area the arrows keep the aim in, so a press beyond it
            // still lands on the pad.
            Size = new Vector2(4000, 2000);
        }

        protected override void OnPointerDown(PointerEvent e) => _game.ShootAt(e.CanvasPosition);
    }
}
