using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room09;

/// <summary>
/// The bubble pond: five painted eggs hide among the free numbers before each draw, the balls rise as bubbles,
/// and how many eggs the draw finds picks the column of the pays.
/// </summary>
internal sealed class Room9Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room9_Scene");

    private readonly KenoRule _rule;
    private TankBubbles _bubbles = null!;
    private EggGrid _grid = null!;

    public Room9Mgr(KenoServices services) : this(services, new Room9Rule()) { }

    /// <summary>The pond on another rule, for checks that need a given kind of draw.</summary>
    internal Room9Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    public EggGrid Grid => _grid;

    protected override KenoRoomSettings CreateSettings() => new()
    {
        WinLabelStays = true,
        Room = 9,
        EndClip = null,
        TapSound = false,
        Ticker = ["FIND THE EGGS"],
        Timings = new RoomTimings
        {
            PlayDelay = 0.4,
            PlayDelayWithOldBalls = 0.4,
            UnlockAfterWin = 0.9,
            NextAutoAfterWin = 1.6,
            NextAutoAfterLoss = 1.6,
            WinPictureDelay = 0.3,
        },
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => PondArt.Look(Services.Art);

    /// <summary>
    /// Eleven rows of five egg columns need the wide table, a taller one than most, and wider still, so that five
    /// amounts side by side stand apart: the table reaches nearer the window's edge and the card's rim is narrower.
    /// </summary>
    protected override KenoLayout CreateLayout() => EggTable;

    private static readonly KenoLayout EggTable = KenoLayout.TallWideTable with
    {
        Ticker = new Vector2(-668, 392),
        Paytable = new Vector2(-668, 86),
        PaytableSize = new Vector2(560, 532),
        WinAmount = new Vector2(-668, -226),
        Legend = new Vector2(-668, -338),
        LegendSize = new Vector2(560, 120),
        Card = new Vector2(95, -22),
        CardPlateSize = new Vector2(950, 640),
    };

    protected override IBallShow CreateBalls()
    {
        _bubbles = new TankBubbles(Services.Art["keno/room09/props-egg-pink"], Services.Art["keno/room09/props-egg-yellow"]);
        _bubbles.SlotShown += _ => ShowLive();
        return _bubbles;
    }

    protected override void BuildScenery(Node layer) => layer.Add(new PondProps(Services.Art));

    protected override void BuildGame()
    {
        base.BuildGame();
        // The egg columns take the place of the standard rows.
        Paytable.Active = false;
        _grid = Add(new EggGrid(Layout.PaytableSize, Look.Plates) { Position = Layout.Paytable });
        Seasonal.Active = false;
    }

    protected override void Started()
    {
        base.Started();
        Seasonal.Active = false;
    }

    protected internal override void RowsChanged()
    {
        _bubbles.ClearEggs();
        _grid.ShowRows(Game.Card.Count, Game.Bet.Stake);
    }

    protected internal override void Wiped() => RowsChanged();

    protected internal override void GameStarting(KenoOutcome outcome)
    {
        _grid.ShowRows(outcome.Marks.Count, outcome.Stake);
        _grid.ShowLive(outcome.Marks.Count, 0, 0, final: false);
    }

    private void ShowLive()
    {
        if (Game.Outcome is not { } outcome) return;
        var final = _bubbles.Shown == outcome.Numbers.Count;
        _grid.ShowLive(outcome.Marks.Count, Game.HitsShown, _bubbles.EggsShown, final);
    }
}
