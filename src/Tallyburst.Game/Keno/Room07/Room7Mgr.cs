using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Halves;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room07;

/// <summary>
/// The western street: the player takes the TOP or the BOTTOM half of the card, all forty numbers at once, and a
/// gunman shoots the twenty drawn numbers. The pay depends on how many shots land in the half.
/// </summary>
internal sealed class Room7Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room7_Scene");
    public const string NoHalf = "THE CASINO VIDEO KENO GAME";

    private readonly KenoRule _rule;
    private Label _halfLabel = null!;
    private HalfButtons _halves = null!;

    public Room7Mgr(KenoServices services) : this(services, new Room7Rule()) { }

    /// <summary>The street on another rule, for checks that need a given kind of draw.</summary>
    internal Room7Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    public HalfButtons Halves => _halves;

    public static string LabelOf(CardHalf half) => half switch
    {
        CardHalf.First => "[ TOP : 1 TO 40 ]",
        CardHalf.Second => "[ BOTTOM : 41 TO 80 ]",
        _ => NoHalf,
    };

    protected override KenoRoomSettings CreateSettings() => new()
    {
        Room = 7,
        // The room keeps only which half is chosen; a stored value other than 1 or 2 opens an empty card.
        LoadCard = keno => StoredCard.Format(Room7Rule.Halves.Load(keno.Room7Half)),
        StoreCard = (keno, text) => keno.Room7Half = (int)Room7Rule.Halves.Stored(StoredCard.Parse(text, CardHalves.Marks)),
        CardTaps = false,
        Timings = new RoomTimings
        {
            PlayDelayWithOldBalls = 0.4,
            UnlockAfterWin = 0.7,
            NextAutoAfterLoss = 0.7,
            NextAutoAfterWin = 1.4,
            WinPictureDelay = 0.3,
        },
        Ticker = ["TOP/BOTTOM", "0 OR 20 PAYS THE MOST"],
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => WesternArt.Look(Services.Art);

    protected override PayRows CreatePayRows() => new HalfPayRows("Choose TOP or BOTTOM to see what your half pays");

    /// <summary>The half's top pay ("$12,500.00" at the largest bet) needs the wide table to read at full size.</summary>
    protected override KenoLayout CreateLayout() => KenoLayout.WideTable;

    protected override IBallShow CreateBalls() => new BulletShow(Layout.Card, Services.Art["keno/room07/hero"]);

    protected override void BuildScenery(Node layer)
    {
        layer.Add(new WesternProps(Services.Art));
        _halfLabel = HalfButtons.Caption(layer, NoHalf, WesternArt.Sand);
    }

    protected override void BuildControls(ControlBar controls) =>
        _halves = new HalfButtons(this, controls, Room7Rule.Halves, ("TOP", "BOTTOM"), _halfLabel, LabelOf);

    protected internal override void ControlsApplied(bool free)
    {
        _halves.Apply(free);
        _halves.ShowHalf();
    }
}
