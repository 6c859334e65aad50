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
    public const string SceneName = "Room4_Scene";

    private static readonly SKColor CaptionColor = SKColors.White;
    private static readonly SKColor CurrentCaptionColor = new(255, 0, 0);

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
        var plate = Add(new Plate(new Vector2(336, 96), PlateMaterial.Stone, PlateShape.Panel, "Egg Multipliers") { Position = new Vector2(752, -150) });
        string[] eggs = ["1 EGG", "2 EGGS", "3 EGGS"];
        string[] factors = ["x2", "x3", "x5"];
        Multipliers = new Label[eggs.Length];
        for (var i = 0; i < eggs.Length; i++)
        {
            var x = -108 + i * 108;
            // Outlined, so that the captions read on the light stone.
            plate.Add(new Label(eggs[i], 22, $"Egg Caption {i + 1}") { Size = new Vector2(100, 28), Position = new Vector2(x, 24), Color = Palette.TextSoft, OutlineColor = Palette.Well, OutlineWidth = 4 });
            Multipliers[i] = plate.Add(new Label(factors[i], 40, $"Text Multi {i + 1}") { Size = new Vector2(100, 48), Position = new Vector2(x, -14), Color = CaptionColor, OutlineColor = Palette.GoldInk, OutlineWidth = 2 });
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
        foreach (var label in Multipliers) label.Color = CaptionColor;
    }

    private void SetEggsOnBoard(int count)
    {
        EggsOnBoard = count;
        for (var i = 0; i < Multipliers.Length; i++) Multipliers[i].Color = i == count - 1 ? CurrentCaptionColor : CaptionColor;
        Game.UpdateRows();
    }
}
