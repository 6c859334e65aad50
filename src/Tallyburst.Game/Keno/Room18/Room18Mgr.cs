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

namespace Tallyburst.Game.Keno.Room18;

/// <summary>
/// The wall in the mountains: the 32 numbers on the edge of the card are the card, always, and the player only
/// chooses the bet. The numbers are written in Chinese numerals, and the balls drop onto the rack along the wall.
/// </summary>
internal sealed class Room18Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room18_Scene");
    public const string NeedEdge = "You need select 32 spots.";

    private readonly KenoRule _rule;

    public Room18Mgr(KenoServices services) : this(services, new Room18Rule()) { }

    /// <summary>The wall on another rule, for checks that need a given kind of draw.</summary>
    internal Room18Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    public WallBattlement Wall { get; private set; } = null!;

    /// <summary>Where the rack stands: on the wall's walk, just over the card.</summary>
    public Vector2 Rack => Layout.Card + new Vector2(0, 352);

    protected override KenoRoomSettings CreateSettings() => new()
    {
        Room = 18,
        // The card is always the edge: nothing is read from or written to a stored card.
        LoadCard = _ => StoredCard.Format(Room18Rule.EdgeCard()),
        StoreCard = (_, _) => { },
        CardTaps = false,
        NeedMarks = NeedEdge,
        LogsCountsOnly = true,
        EndClip = null,
        Timings = new RoomTimings
        {
            PlayDelay = 0.4,
            PlayDelayWithOldBalls = 0.4,
            UnlockAfterWin = 1.0,
            NextAutoAfterLoss = 0.8,
            NextAutoAfterWin = 0.8,
            WinPictureDelay = 0.3,
        },
        Ticker = ["TOP/BOTTOM", "GOOD LUCK"],
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => GreatWallArt.Look(Services.Art);

    protected override PayRows CreatePayRows() => new EdgePayRows();

    /// <summary>
    /// The twenty rows need a tall, wide table in two columns; the win and the legend move across to the tower's side.
    /// </summary>
    protected override KenoLayout CreateLayout() => KenoLayout.TallWideTable with
    {
        Paytable = new Vector2(-676, 6),
        PaytableSize = new Vector2(520, 690),
        WinAmount = new Vector2(772, 330),
        Legend = new Vector2(772, -180),
        LegendSize = new Vector2(336, 188),
        // Each cell holds a numeral and a number, one above the other, both as tall as the type a player reads;
        // the cells stand close, as bricks in their mortar.
        CellSize = new Vector2(88, 70),
    };

    protected override IBallShow CreateBalls() => new RackDrop(Rack);

    protected override void BuildScenery(Node layer)
    {
        layer.Add(new GreatWallProps(Services.Art));
        Wall = layer.Add(new WallBattlement(1120) { Position = Rack + new Vector2(0, -4) });
    }

    /// <summary>
    /// The card is fixed, so the wipe and quick pick buttons have nothing to do and stay away; in their place the bar
    /// says which card plays, on a plate of the same height.
    /// </summary>
    protected override void BuildControls(ControlBar controls)
    {
        controls.Wipe.Active = controls.QuickPick.Active = false;
        var y = controls.Wipe.Y;
        var x = (controls.Wipe.X - controls.Wipe.Size.X / 2 + controls.QuickPick.X + controls.QuickPick.Size.X / 2) / 2;
        var width = controls.QuickPick.X + controls.QuickPick.Size.X / 2 - (controls.Wipe.X - controls.Wipe.Size.X / 2);
        var plate = controls.Add(new Plate(new Vector2(width, 88), PlateMaterial.Glass, PlateShape.Pill, "Edge Card") { Position = new Vector2(x, y) });
        plate.Add(new Label("CARD", 30.5f, "Edge Card Caption") { Size = new Vector2(width - 40, 37), Y = 21, Color = Palette.TextSoft });
        plate.Add(new Label(EdgeCardText, 34, "Edge Card Text") { Size = new Vector2(width - 40, 42), Y = -19, Color = Palette.TextGold });
    }

    // The height of a numeral's box on the design's canvas: its signs stand as tall as the smallest type a player
    // reads at the smallest window.
    private const float NumeralHeight = 28;

    /// <summary>What the bar says of the card that always plays.</summary>
    public const string EdgeCardText = "THE 32 EDGE SPOTS";

    protected override void BuildGame()
    {
        base.BuildGame();
        for (var number = 1; number <= KenoBoard.Numbers; number++) WriteNumeral(Card[number]);
    }

    protected override void Started()
    {
        base.Started();
        Wall.StartFade();
        this.Sound().PlaySoundEffect("GreatWall_Gong");
    }

    /// <summary>
    /// The numeral rides along the top of the cell in the cell's ink, a brush-written sign above the number, which
    /// keeps the lower half of the cell for its digits.
    /// </summary>
    private static void WriteNumeral(KenoCell cell)
    {
        var size = cell.Size;
        cell.Text.Y = -size.Y * (GreatWallArt.Cells.NumberDrop - 0.04f);
        var box = new SKSize(size.X * 0.9f, NumeralHeight);
        cell.Add(new NumeralMark(cell, box)
        {
            Size = new Vector2(box.Width, box.Height),
            Position = new Vector2(0, size.Y / 2 - box.Height * 0.57f),
        });
    }
}
