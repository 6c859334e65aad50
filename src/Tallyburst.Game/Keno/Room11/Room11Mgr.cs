using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room11;

/// <summary>
/// The sushi bar: after the draw a reel of sushi settles on the game's multiplier, and the balls ride a
/// conveyor belt once the game is over.
/// </summary>
internal sealed class Room11Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room11_Scene");

    private readonly KenoRule _rule;

    public Room11Mgr(KenoServices services) : this(services, new Room11Rule()) { }

    /// <summary>The bar on another rule, for checks that need a given kind of draw.</summary>
    internal Room11Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    public SushiConveyor Belt { get; private set; } = null!;

    protected override KenoRoomSettings CreateSettings() => new()
    {
        Room = 11,
        EndClip = null,
        Ticker = ["WELCOME TO DUNMARCH", "GOOD LUCK"],
        Timings = new RoomTimings
        {
            PlayDelayWithOldBalls = 0.4,
            UnlockAfterWin = 0.7,
            NextAutoAfterLoss = 1.2,
            NextAutoAfterWin = 0.7 + 1.2,
            WinPictureDelay = 0.3,
        },
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => SushiBarArt.LookWith(Services.Art);

    protected override IBallShow CreateBalls()
    {
        var reel = Add(new SushiReelView { Position = new Vector2(760, 262) });
        return Belt = new SushiConveyor(reel, ShowMultipliedRows);
    }

    protected override void BuildScenery(Node layer) => layer.Add(new SushiBarProps(Services.Art));

    /// <summary>Once the reel stops, the paytable shows this game's pays at its multiplier.</summary>
    private void ShowMultipliedRows(KenoOutcome outcome) =>
        Paytable.ShowRows(outcome.Marks.Count, Cents.Times(outcome.Multiplier, outcome.Stake), Game.Paytable);
}
