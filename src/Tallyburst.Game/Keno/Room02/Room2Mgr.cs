/*
 * Runs the vault's variant of the keno room by overriding the base room's hooks. The build hooks
 * supply the rule, look, ball show and scenery, and BuildGame adds a coin and a pulse to each card
 * cell. During a draw the ball show calls Shot for a number, which starts that cell's pulse.
 * GameEnded then sets LastBallX4 from the outcome, which raises the row pays and swaps the ticker
 * for the banners, and GameStarting undoes this before the next game.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room02;

/// <summary>
/// The gold vault: coins are shot across the card one after another, each number counting as it is shot, and a
/// win whose 20th number hits pays four times.
/// </summary>
internal sealed class Room2Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room2_Scene");
    public const string LastBallText = "The Last Ball Hit - X4";
    public const string CongratulationsText = "CONGRATULATIONS!!";

    private static readonly RoomTimings Normal = new()
    {
        PlayDelayWithOldBalls = 0.4,
        UnlockAfterWin = 1.0,
        NextAutoAfterLoss = 1.5,
        NextAutoAfterWin = 2.5,
        WinPictureDelay = 0.3,
    };

    /// <summary>
    /// Copies Normal, so it must stay below it in the class. The win picture is off, as the banners
    /// announce this win, and the waits are half a second longer.
    /// </summary>
    private static readonly RoomTimings LastBallWin = Normal with { UnlockAfterWin = 1.5, NextAutoAfterWin = 3.0, WinPicture = false };

    /// <summary>
    /// Set only after the base constructor has returned, so CreateRule must not be called from that
    /// constructor.
    /// </summary>
    private readonly KenoRule _rule;
    /// <summary>
    /// Indexed by number minus one: number 1 is at 0.
    /// </summary>
    private readonly CellPulse[] _pulses = new CellPulse[KenoBoard.Numbers];
    private ParticleEmitter _coins = null!;
    private int _bonusTickerIndex;

    public Room2Mgr(KenoServices services) : this(services, new Room2Rule()) { }

    /// <summary>The vault on another rule, for checks that need a given kind of draw.</summary>
    internal Room2Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    /// <summary>The last game won with its 20th number: the board shows four-times pays until the next game.</summary>
    public bool LastBallX4 { get; private set; }

    /// <summary>The two banners of a last-ball win, hidden until one comes.</summary>
    public Label[] BonusTickers { get; private set; } = [];

    protected override KenoRoomSettings CreateSettings() => new()
    {
        Room = 2,
        LoadCard = keno => keno.Card,
        Timings = Normal,
        EndClip = null,
        Ticker = ["DUNMARCH", "GOOD LUCK"],
        AutoStaysEnabled = true,
        LossLogsCountAfterLowering = true,
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => VaultArt.Look(Services.Art);

    protected override IBallShow CreateBalls() => new SideShotBalls(Shot);

    protected override void BuildScenery(Node layer) => layer.Add(new VaultProps(Services.Art));

    protected override void BuildGame()
    {
        base.BuildGame();
        // The cell variable belongs to one pass of the loop, so each coin's drawing function keeps
        // its own cell.
        for (var n = 1; n <= KenoBoard.Numbers; n++)
        {
            var cell = Card[n];
            cell.AddEmblem(new DrawnNode((ctx, node) => DrawCoin(ctx, cell), "COIN"));
            cell.EmblemOnHit = true;
            _pulses[n - 1] = cell.Add(new CellPulse());
        }
        _coins = Add(new ParticleEmitter(CoinShower.Settings(new Vector2(900, 30)), "Cash Coins")
        { Position = new Vector2(0, -300) });
        var banner = Add(new Plate(new Vector2(700, 64), PlateMaterial.Glass, PlateShape.Pill, "Bonus Banner") { Position = new Vector2(0, 330), Active = false });
        // The first label takes the ticker's place and is switched itself; the second stays active
        // inside the banner plate, which is switched for it.
        BonusTickers =
        [
            Add(new Label(LastBallText, 26, "Game Bonus Info 1") { Size = new Vector2(Layout.PaytableSize.X - 40, 40), Position = Layout.Ticker, Color = VaultArt.Gold, Active = false }),
            banner.Add(new Label(LastBallText, 34, "Game Bonus Info 2") { Size = new Vector2(660, 50), Color = VaultArt.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 2 }),
        ];
    }

    protected override void Started()
    {
        base.Started();
        // Runs for the whole life of the room, even while the banners are hidden, so they may
        // appear with either text.
        Every(2, StepBonusTicker, firstDelay: 2);
    }

    /// <summary>
    /// Read when the rows are updated, so LastBallX4 must be changed before Game.UpdateRows is
    /// called.
    /// </summary>
    protected internal override int RowFactor => LastBallX4 ? Room2Rule.LastBallFactor : 1;

    /// <summary>
    /// Judges the outcome passed in rather than LastBallX4, so the answer doesn't depend on
    /// GameEnded having run.
    /// </summary>
    protected internal override RoomTimings TimingsFor(KenoOutcome outcome) => IsLastBallWin(outcome) ? LastBallWin : Normal;

    protected internal override bool LogsAsBonus(KenoOutcome outcome) => IsLastBallWin(outcome);

    protected internal override void GameStarting(KenoOutcome outcome)
    {
        // Pulses stop before the early return, because they run after every draw, not just after a
        // last-ball win.
        foreach (var pulse in _pulses) pulse.Stop();
        if (!LastBallX4) return;
        LastBallX4 = false;
        ShowBonusTickers(false);
        Game.UpdateRows();
    }

    protected internal override void GameEnded(KenoOutcome outcome)
    {
        LastBallX4 = IsLastBallWin(outcome);
        // Nothing needs hiding here on other outcomes, since GameStarting has already cleared the
        // flag, rows and banners.
        if (!LastBallX4) return;
        Game.UpdateRows();
        // A speed test skips only the sound and the coin burst; the pays and banners still change.
        if (!C.m_bBallSpeedTest)
        {
            this.Sound().PlaySoundEffect("Slot2_FreeSpinStart");
            _coins.Burst(60);
        }
        ShowBonusTickers(true);
    }

    /// <summary>
    /// Goes by the multiplier alone, so a rule that gives this factor for another reason would also
    /// be treated as a last-ball win.
    /// </summary>
    private static bool IsLastBallWin(KenoOutcome outcome) => outcome.Multiplier == Room2Rule.LastBallFactor;

    private void ShowBonusTickers(bool shown)
    {
        // The ticker and the first label share one position, so exactly one of them is shown.
        Ticker.Active = !shown;
        BonusTickers[0].Active = shown;
        BonusTickers[1].Parent!.Active = shown;
    }

    private void StepBonusTicker()
    {
        // Index 0 gives the last-ball text and 1 the congratulations. The labels start with the
        // former, so the first step at 2 s changes nothing visible and the second, at 4 s, does.
        var text = _bonusTickerIndex == 0 ? LastBallText : CongratulationsText;
        foreach (var label in BonusTickers) label.Text = text;
        _bonusTickerIndex = 1 - _bonusTickerIndex;
    }

    // Every drawn number pulses; a hit shows a gold coin under its number (the coin draws only on a hit).
    private void Shot(int number, bool hit) => _pulses[number - 1].Start();

    private static void DrawCoin(Engine.Drawing.DrawContext ctx, KenoCell cell)
    {
        // The state is checked at each draw, so the emblem can stay attached to its cell and paint
        // nothing until a hit.
        if (cell.CellState != CellState.Hit) return;
        var d = cell.EmblemSize;
        BallArt.Coin(d).Draw(ctx.Canvas, new SKRect(-d / 2, -d / 2, d / 2, d / 2), null);
    }
}
