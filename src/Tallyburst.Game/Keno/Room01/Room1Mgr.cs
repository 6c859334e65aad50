using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room01;

/// <summary>
/// The neon showroom: balls roll through a glass run into a two-column rack, and a paid win whose last ball
/// hits earns twelve free games at double pay.
/// </summary>
internal sealed class Room1Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room1_Scene");

    private readonly KenoRule _rule;

    public Room1Mgr(KenoServices services) : this(services, new Room1Rule()) { }

    /// <summary>The showroom on another rule, for checks that need a given kind of draw.</summary>
    internal Room1Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    protected override KenoRoomSettings CreateSettings() => new()
    {
        Room = 1,
        MiniBonusClip = "r1_minigame",
        Ticker = ["WELCOME TO DUNMARCH", "GOOD LUCK"],
        BonusTicker = "BONUS TIME - DOUBLE PAY",
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => ShowroomArt.Look;

    protected override IBallShow CreateBalls() => new GlassBallRun();

    protected override void BuildScenery(Node layer) => layer.Add(new ShowroomProps());
}
