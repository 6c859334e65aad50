using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room13;

/// <summary>
/// The jungle: the number marked last is the last spot, and the draw pays x3 when it comes first, x2 in the
/// middle and x5 as the very last ball. Balls appear among the vines and burn when they hit.
/// </summary>
internal sealed class Room13Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room13_Scene");

    private readonly KenoRule _rule;
    private int _shownFactor = 1;
    private IHandle? _blink;

    public Room13Mgr(KenoServices services) : this(services, new Room13Rule()) { }

    /// <summary>The jungle on another rule, for checks that need a given kind of draw.</summary>
    internal Room13Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    public LastSpotMarks Marks { get; private set; } = null!;

    /// <summary>Where the last spot fell, blinking until the next game or card change.</summary>
    public Label Message { get; private set; } = null!;

    protected internal override int RowFactor => _shownFactor;

    protected override KenoRoomSettings CreateSettings() => new()
    {
        Room = 13,
        Timings = new RoomTimings { UnlockAfterWin = 0.7, NextAutoAfterLoss = 0.8, NextAutoAfterWin = 1.5, WinPictureDelay = 0.3 },
        EndClip = null,
        WinClips = ["R13_WinLion", "R13_WinMonkey"],
        // The jungle runs no ticker: its well carries the last spot's message alone.
        Ticker = [""],
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => JungleArt.Look(Services.Art);

    protected override IBallShow CreateBalls() => new PopInBalls(JungleProps.BallPlaces, PopInTiming.Quick, "Ball_WinR13", "Ball_FailR13", fireOnHits: true);

    protected override void BuildScenery(Node layer) => layer.Add(new JungleProps(Services.Art));

    protected override void BuildGame()
    {
        base.BuildGame();
        Marks = Card.Add(new LastSpotMarks(Card, Services.Art["keno/room13/props-banana"]));
        Message = Add(new Label("", 22, "Last Spot Message")
        {
            Position = Layout.Ticker,
            Size = new Vector2(Layout.PaytableSize.X - 30, 40),
            Color = new SKColor(0xff, 0xe0, 0x50),
            Active = false,
        });
    }

    protected override void Started()
    {
        base.Started();
        After(0.5, () => this.Sound().PlaySoundEffect("R13_JungleCall"));
    }

    protected internal override void CardChanged(KenoCard card)
    {
        StopMessage();
        Marks.MarkSpot(Room13Rule.LastSpot(card.Marks));
    }

    protected internal override void GameStarting(KenoOutcome outcome)
    {
        StopMessage();
        _shownFactor = 1;
        Game.UpdateRows();
        Marks.ClearOrder();
        Marks.MarkSpot(Room13Rule.LastSpot(outcome.Marks));
    }

    protected internal override void SlotShown(KenoOutcome outcome, int slot)
    {
        if (slot == 0) Marks.ShowOrder(outcome.Numbers[slot], 1);
        if (slot == KenoBoard.Drawn - 1) Marks.ShowOrder(outcome.Numbers[slot], KenoBoard.Drawn);
    }

    protected internal override void GameEnded(KenoOutcome outcome)
    {
        _shownFactor = Room13Rule.FactorAt(Room13Rule.LastSpotSlot(outcome));
        Game.UpdateRows();
        if (Room13Rule.Message(outcome) is not { } text) return;
        // The message stays for two seconds, then blinks a second on and a second off.
        Message.Text = text;
        TickerWell.Active = true;
        Message.Active = true;
        _blink = Every(1, () => Message.Active = !Message.Active, firstDelay: 2);
    }

    private void StopMessage()
    {
        _blink?.Cancel();
        _blink = null;
        Message.Active = false;
        TickerWell.Active = false;
    }
}
