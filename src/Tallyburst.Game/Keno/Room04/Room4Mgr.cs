using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room04;

/// <summary>
/// The knight's castle: three unmarked numbers become dragon eggs before each draw, and the eggs drawn
/// multiply the win by 2, 3 or 5.
/// </summary>
internal sealed class Room4Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room4_Scene");

    private static readonly SKColor CaptionColor = SKColors.White;
    /// <summary>The applying factor's red, light enough to read on the plate's dark wells.</summary>
    private static readonly SKColor CurrentCaptionColor = new(255, 84, 84);

    private readonly KenoRule _rule;
    private readonly CellPulse[] _pulses = new CellPulse[KenoBoard.Numbers];
    private EggCells _eggs = null!;

    public Room4Mgr(KenoServices services) : this(services, new Room4Rule()) { }

    /// <summary>The castle on another rule, for checks that need a given kind of draw.</summary>
    internal Room4Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    /// <summary>The eggs the last game drew; the paytable shows their factor until the next game or quick pick.</summary>
    public int EggsOnBoard { get; private set; }

    public EggCells Eggs => _eggs;

    /// <summary>The captions for one, two and three eggs drawn.</summary>
    public Label[] Multipliers { get; private set; } = [];

    protected override KenoRoomSettings CreateSettings() => new()
    {
        Room = 4,
        Timings = new RoomTimings
        {
            PlayDelayWithOldBalls = 0.4,
            UnlockAfterWin = 1.5,
            NextAutoAfterLoss = 1.5,
            NextAutoAfterWin = 3.0,
            WinPictureDelay = 0.3,
        },
        MiniBonusClip = "r4_minibonus",
        EndClip = null,
        Ticker = ["THE KNIGHT'S KEEP"],
        TapSound = false,
        LossLogsCountAfterLowering = true,
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => CastleArt.Look(Services.Art);

    protected override IBallShow CreateBalls()
    {
        _eggs = Add(new EggCells(Card, Services.Art));
        for (var n = 1; n <= KenoBoard.Numbers; n++) _pulses[n - 1] = Card[n].Add(new CellPulse());
        return new EggFlights(_eggs, n => _pulses[n - 1].Start());
    }

    protected override void BuildScenery(Node layer) => layer.Add(new CastleProps(Services.Art));

    protected override void BuildGame()
    {
        base.BuildGame();
        // The captions and factors read at 20 pixels or more in a window of 1280 x 720.
        var plate = Add(new Plate(new Vector2(400, 116), PlateMaterial.Stone, PlateShape.Panel, "Egg Multipliers") { Position = new Vector2(742, -150) });
        string[] eggs = ["1 EGG", "2 EGGS", "3 EGGS"];
        string[] factors = ["x2", "x3", "x5"];
        Multipliers = new Label[eggs.Length];
        for (var i = 0; i < eggs.Length; i++)
        {
            var x = -130 + i * 130;
            // Dark ink, so that the captions read on the light stone.
            plate.Add(new Label(eggs[i], 30.5f, $"Egg Caption {i + 1}") { Size = new Vector2(124, 37), Position = new Vector2(x, 28), Color = Contrast.DarkInk });
            // Each factor lies in a dark well, so that white and red both read on the light stone.
            plate.Add(new Plate(new Vector2(112, 50), PlateMaterial.Glass, PlateShape.Pill, $"Egg Factor Well {i + 1}") { Position = new Vector2(x, -18) });
            Multipliers[i] = plate.Add(new Label(factors[i], 44, $"Text Multi {i + 1}") { Size = new Vector2(124, 52), Position = new Vector2(x, -18), Color = CaptionColor, OutlineColor = Palette.GoldInk, OutlineWidth = 2 });
        }
    }

    protected internal override int RowFactor => Room4Rule.EggFactor(EggsOnBoard);

    protected internal override void GameStarting(KenoOutcome outcome)
    {
        foreach (var pulse in _pulses) pulse.Stop();
        _eggs.Clear();
        SetEggsOnBoard(0);
    }

    protected internal override void GameEnded(KenoOutcome outcome) => SetEggsOnBoard(outcome.SpecialsDrawn);

    protected internal override void QuickPicking() => SetEggsOnBoard(0);

    protected internal override void Wiped()
    {
        Balls.Reset();
        _eggs.Clear();
        foreach (var label in Multipliers)
        {
            label.Color = CaptionColor;
            label.UniformScale = 1;
        }
    }

    private void SetEggsOnBoard(int count)
    {
        EggsOnBoard = count;
        // The factor that applies is red and larger, so that it is not told by its colour alone.
        for (var i = 0; i < Multipliers.Length; i++)
        {
            var current = i == count - 1;
            Multipliers[i].Color = current ? CurrentCaptionColor : CaptionColor;
            Multipliers[i].UniformScale = current ? 1.2f : 1;
        }
        Game.UpdateRows();
    }
}
