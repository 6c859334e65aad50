/*
 * Runs the falling-crate game on a physics world of its own. Update asks CrateDrops for the next
 * crate while Playing is set; BeforeStep moves the mouse and the crates, the crates' callbacks
 * queue what they touch, and AfterStep works through that queue. A contact with the mouse leads to
 * Hit, which ends play, and any other contact leads to Land, which pays through AvoidBox. The menu
 * methods switch between states through Playing, Mouse.Enabled, the time scale and which nodes are
 * active, so a new state has to set all of these consistently.
 */
using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Physics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Tallyburst.Game.MiniGames.BallRun;

/// <summary>
/// Crates fall into the loft, ever faster and more often, and the player runs the mouse left and right beneath them
/// by holding the pointer on either half of the screen. Each crate that lands pays $1 at once; the first that
/// touches the mouse ends the game, but crates still falling land and pay. The free turn starts the first game;
/// a restart from the pause or game-over menu needs none.
/// </summary>
internal sealed class BallRunGame() : FreeGameScene(SceneName, FreeTurnSettings.Mouse)
{
    public static readonly SceneId SceneName = new("BallRun_Scene");
    public const string StartButtonName = "Button Start", MenuExitName = "Button Menu Exit", PauseButtonName = "Button Pause";
    public const string ResumeButtonName = "Button Resume", RestartButtonName = "Button Restart", ExitButtonName = "Button Exit";
    public const string OverRestartName = "Button Over Restart", OverExitName = "Button Over Exit";
    /// <summary>
    /// In cents, so 100 is the $1 promised on the sign.
    /// </summary>
    public const long CratePrize = 100;

    /// <summary>The floor's top in world units, just under the mouse's feet.</summary>
    public const float GroundTop = -BallRunArt.FloorTop / Engine.Stage.UnitsPerWorld;

    private readonly CrateDrops _drops = new();
    /// <summary>
    /// Filled by the crates' callbacks during a physics step and emptied by AfterStep. The same
    /// crate may stand here more than once.
    /// </summary>
    private readonly List<(FallingCrate Crate, object? Other)> _contacts = [];
    private readonly List<FallingCrate> _crates = [];
    private readonly PaintedPlace _place = new(BallRunArt.Loft);
    private PhysicsWorld _world = null!;
    private Node _mainUI = null!, _gameUI = null!, _pauseMenu = null!, _gameOverMenu = null!;
    private KitButton _start = null!;
    private Label _score = null!, _overScore = null!;
    private CreditsPlate _menuCredits = null!, _credits = null!;
    private CountUp _countUp = null!;

    public RunningMouse Mouse { get; private set; } = null!;

    /// <summary>The crates are falling and the mouse runs.</summary>
    public bool Playing { get; private set; }

    /// <summary>
    /// Read from the menu node itself, as is IsPaused, so showing or hiding the menu is what
    /// changes the state.
    /// </summary>
    public bool IsOver => _gameOverMenu.Active;

    public bool IsPaused => _pauseMenu.Active;

    public CrateDrops Drops => _drops;

    public IReadOnlyList<FallingCrate> Crates => _crates;

    public string ScoreText => _score.Text;
    public string OverScoreText => _overScore.Text;

    public string CreditsText => _credits.Amount;

    protected override void BuildGame()
    {
        // The world has no gravity; the crates get their motion from Fall, called ahead of each
        // step.
        _world = Add(new PhysicsWorld(gravityY: 0, name: "Canvas"));
        // The box is 1 high and centred half a unit down, so its upper face lies exactly at
        // GroundTop.
        var ground = _world.World.CreateBody(new AVector2(0, GroundTop - 0.5f), 0, nkast.Aether.Physics2D.Dynamics.BodyType.Static);
        ground.CreateRectangle(40, 1, 1, AVector2.Zero).Tag = "ground";
        // The pointer's x is read afresh through this function. HoldPad tells the mouse only
        // whether the pointer is held, not on which side.
        Mouse = _world.Add(new RunningMouse(_world, () => Stage.Input.PointerPosition.X));
        _world.BeforeStep += BeforeStep;
        _world.AfterStep += AfterStep;
        // Added before the menus and the play screen, so it lies beneath their buttons. It uses
        // Mouse, which must exist by the time a press arrives.
        Add(new HoldPad(this));

        BuildMenu();
        BuildPlayScreen();
        _pauseMenu = Add(MenuPlate("PAUSED", "Pause Menu", (ResumeButtonName, "RESUME", ButtonColor.Green, resume), (RestartButtonName, "RESTART", ButtonColor.Blue, restart), (ExitButtonName, "LOBBY", ButtonColor.Red, exit)));
        _pauseMenu.Active = false;
        _gameOverMenu = Add(MenuPlate("GAME OVER", "gameOverMenu", (OverRestartName, "PLAY AGAIN", ButtonColor.Green, restart), (OverExitName, "LOBBY", ButtonColor.Red, exit)));
        _overScore = _gameOverMenu.Add(new Label("", 40, "Over Score") { Y = 90, Size = new Vector2(600, 60), Color = Palette.GoldLight });
        HideGameOver();
        // Writes to the play screen's balance only, so BuildPlayScreen has to have set _credits
        // before the first count runs.
        _countUp = new CountUp(this, cents => _credits.Amount = MoneyText.Full(cents), FreeGamePaces.Fine);
        _credits.Amount = _menuCredits.Amount = MoneyText.Full(C.m_credits);
    }

    private void BuildMenu()
    {
        _mainUI = Add(new Node("mainUI"));
        _mainUI.Add(new TitleText("CRATE DASH", new Vector2(1100, 190), 130, "Title") { Y = 330 });
        var sign = _mainUI.Add(new Plate(new Vector2(820, 300), PlateMaterial.Wood, PlateShape.Panel, "Rules Sign") { Y = 40 });
        sign.Add(new Label("Hold the left or right half\nof the screen to run.\nEvery crate that lands pays $1!", 40, "Rules")
        {
            Y = 10,
            Size = new Vector2(760, 240),
            Wrap = true,
            Color = Palette.Text,
        });
        _start = _mainUI.Add(new KitButton("START", ButtonColor.Green, new Vector2(400, 116), ButtonShape.Round, StartButtonName) { Y = -190 });
        _start.FontSize = 48;
        _start.Clicked += Mouse_FreeGameButtonClick;
        var menuCorner = _mainUI.Add(new WayOut(MenuExitName, "Menu Credits"));
        menuCorner.Button.Clicked += this.exit;
        _menuCredits = menuCorner.Credits;
    }

    private void BuildPlayScreen()
    {
        _gameUI = Add(new Node("gameUI") { Active = false });
        _credits = _gameUI.Add(new WayOut("Run Exit").BalanceOnly()).Credits;
        var plate = _gameUI.Add(new Plate(new Vector2(360, 84), PlateMaterial.Glass, PlateShape.Pill, "scoreUI") { Y = 470 });
        _score = plate.Add(new Label("SCORE: 0", 44, "scoreText") { Size = new Vector2(330, 70), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        var pauseButton = _gameUI.Add(new KitButton("II", ButtonColor.Purple, new Vector2(96, 84), name: PauseButtonName) { Position = new Vector2(870, 470) });
        pauseButton.Clicked += pause;
    }

    private static Node MenuPlate(string title, string name, params (string Name, string Caption, ButtonColor Color, Action Click)[] buttons)
    {
        var menu = new Node(name);
        var plate = menu.Add(new Plate(new Vector2(700, 520), PlateMaterial.Wood, PlateShape.Card, name + " Plate"));
        plate.Add(new TitleText(title, new Vector2(600, 120), 84, name + " Title") { Y = 170 });
        for (var i = 0; i < buttons.Length; i++)
        {
            var (buttonName, caption, color, click) = buttons[i];
            // Buttons stand 112 apart, and a pair is moved down by 40: three sit at 10, -102 and
            // -214, two at -30 and -142.
            var button = menu.Add(new KitButton(caption, color, new Vector2(340, 96), ButtonShape.Round, buttonName) { Y = 10 - i * 112 - (buttons.Length == 2 ? 40 : 0) });
            button.FontSize = 38;
            button.Clicked += click;
        }
        return menu;
    }

    protected override void DrawBackdrop(DrawContext ctx) => _place.Draw(ctx);

    protected override void Update(float dt)
    {
        base.Update(dt);
        _start.Caption = Turn.Text;
        // A pause leaves Playing true and relies on the time scale of 0 to hold the crates back.
        // Only Hit clears it.
        if (!Playing) return;
        // Tick gives null when no crate is due. The callback only notes the contact, because
        // bodies must not be added or removed while the world is stepping.
        if (_drops.Tick(dt, Random) is { } drop)
            _crates.Add(_world.Add(new FallingCrate(_world, drop, (crate, other) => _contacts.Add((crate, other)))));
    }

    // ----- the menu -----

    public void Mouse_FreeGameButtonClick()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        // The game starts only when UseTurn calls play, and UseTurn itself waits for RequestTurn
        // to call back.
        RequestTurn(() => UseTurn(play));
    }

    /// <summary>
    /// Clears no crates, contacts or drops, since it starts the first game from a menu that nothing
    /// here shows again. Later games go through restart, which does that clearing.
    /// </summary>
    public void play()
    {
        Click();
        Stage.Time.TimeScale = 1;
        _mainUI.Active = false;
        _gameUI.Active = true;
        _credits.Amount = MoneyText.Full(C.m_credits);
        Mouse.Enabled = true;
        Playing = true;
    }

    public void pause()
    {
        Click();
        Stage.Time.TimeScale = 0;
        _pauseMenu.Active = true;
    }

    public void resume()
    {
        Click();
        Stage.Time.TimeScale = 1;
        _pauseMenu.Active = false;
    }

    /// <summary>A new game at once, with no turn: the crates go, the mouse is back at its start.</summary>
    public void restart()
    {
        Click();
        foreach (var crate in _crates) crate.Remove();
        _crates.Clear();
        // Goes together with the crates, so AfterStep finds nothing of the old game to act on.
        _contacts.Clear();
        Mouse.PutBack();
        Mouse.Enabled = true;
        _drops.Reset();
        _pauseMenu.Active = false;
        HideGameOver();
        Stage.Time.TimeScale = 1;
        Playing = true;
    }

    public void exit()
    {
        LeaveToLobby();
    }

    protected override bool OnBackKey()
    {
        Notice.AskToLeave();
        return true;
    }

    private void Click() => this.Sound().PlaySoundEffect("BallRun_Click");

    // ----- the physics -----

    private void BeforeStep()
    {
        Mouse.Step();
        // Not tied to Playing, because crates still in the air after a hit must go on falling to
        // reach the floor.
        foreach (var crate in _crates) crate.Fall();
    }

    /// <summary>What the crates met during the step, acted on now that the world may change again.</summary>
    private void AfterStep()
    {
        foreach (var (crate, other) in _contacts)
        {
            // Makes a crate pay once even if it met two things in one step. With ground then mouse
            // in the queue, Land bursts it and the mouse contact is skipped; with mouse then
            // ground, Hit ends the game and the crate still lands and pays.
            if (crate.IsDestroyed) continue;
            if (other is RunningMouse)
            {
                // A crate that stays in touch with the mouse may report it again; HasHit keeps it
                // from ending the game twice.
                if (!crate.HasHit) Hit(crate);
            }
            else Land(crate);
        }
        _contacts.Clear();
    }

    /// <summary>
    /// The crate stays in _crates and is not burst, so it can still land. Clearing Playing stops
    /// new drops, and the time scale is left running for those already falling.
    /// </summary>
    private void Hit(FallingCrate crate)
    {
        crate.HasHit = true;
        _gameOverMenu.Active = true;
        // Undoes the zero scale from HideGameOver; without it the menu would be active but too
        // small to see.
        _gameOverMenu.Scale = Vector2.One;
        ShowDodged();
        Playing = false;
        Mouse.Enabled = false;
        this.Sound().PlaySoundEffect("BallRun_GameOver");
    }

    private void Land(FallingCrate crate)
    {
        // Leaves the list before it bursts, so BeforeStep no longer calls Fall on it. AfterStep is
        // looping over _contacts, so changing _crates here does not disturb the loop.
        _crates.Remove(crate);
        crate.Burst(_world);
        this.Sound().PlaySoundEffect("BallRun_CrateHit");
        AvoidBox();
    }

    public void AvoidBox()
    {
        Mouse.Score++;
        _score.Text = "SCORE: " + Mouse.Score.ToString(CultureInfo.InvariantCulture);
        // A crate that lands after the hit still pays, so the game-over card counts it too.
        if (_gameOverMenu.Active) ShowDodged();
        // Pay returns the balance from before the prize, and the count runs from there over the
        // difference: from 2500 to 2600 it starts at 2500 and adds 100.
        var from = Pay(CratePrize);
        _countUp.Start(from, C.m_credits - from);
    }

    private void ShowDodged() => _overScore.Text = string.Format(CultureInfo.InvariantCulture, "{0} CRATES DODGED", Mouse.Score);

    private void HideGameOver()
    {
        _gameOverMenu.Scale = Vector2.Zero;
        _gameOverMenu.Active = false;
    }

    /// <summary>The whole screen under the play screen's buttons: holding it runs the mouse.</summary>
    private sealed class HoldPad : Node
    {
        private readonly BallRunGame _game;

        public HoldPad(BallRunGame game) : base("Hold Pad")
        {
            _game = game;
            Interactive = true;
            Size = new Vector2(4000, 2000);
        }

        protected override void OnPointerDown(PointerEvent e)
        {
            // A press counts only while the mouse is enabled, so holding the screen on the start
            // menu or after a hit does not set it running.
            if (_game.Mouse.Enabled) _game.Mouse.Held = true;
        }

        /// <summary>
        /// Lets go without testing Enabled, so a pointer lifted after the game has ended does not
        /// leave Held set for the next one.
        /// </summary>
        protected override void OnPointerUp(PointerEvent e) => _game.Mouse.Held = false;
    }
}
