using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room14;

/// <summary>
/// The haunted manor: four squares watch the 1st, 10th, 11th and 20th drawn numbers, and every square a mark
/// lights raises the pay, up to eight times with all four. Numbers drawn but not marked are haunted.
/// </summary>
internal sealed class Room14Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room14_Scene");

    private readonly KenoRule _rule;
    private int _shownFactor = 1;

    public Room14Mgr(KenoServices services) : this(services, new Room14Rule()) { }

    /// <summary>The manor on another rule, for checks that need a given kind of draw.</summary>
    internal Room14Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    public FourSquares Squares { get; private set; } = null!;

    public GhostCells Ghosts { get; private set; } = null!;

    protected internal override int RowFactor => _shownFactor;

    protected override KenoRoomSettings CreateSettings() => new()
    {
        WinLabelStays = true,
        Room = 14,
        Timings = new RoomTimings { UnlockAfterWin = 0.7, NextAutoAfterLoss = 0.8, NextAutoAfterWin = 1.5, WinPictureDelay = 0.3 },
        Ticker = ["WELCOME TO DUNMARCH", "GOOD LUCK"],
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => ManorArt.Look(Services.Art);

    protected override IBallShow CreateBalls() => new PopInBalls(ManorProps.BallPlaces, PopInTiming.Quick, "Ball_Win", "Ball_Fail", fireOnHits: false);

    protected override void BuildScenery(Node layer) => layer.Add(new ManorProps(Services.Art));

    protected override void BuildGame()
    {
        base.BuildGame();
        Ghosts = Card.Add(new GhostCells(Card, Services.Art["keno/room14/props-ghost"]));
        Squares = Add(new FourSquares { Position = new Vector2(770, 10) });
    }

    protected override void Started()
    {
        base.Started();
        After(0.5, () => this.Sound().PlaySoundEffect("Slot1Crow"));
    }

    protected internal override void CardChanged(KenoCard card)
    {
        Ghosts.Clear();
        ResetSquares();
    }

    protected internal override void GameStarting(KenoOutcome outcome)
    {
        Ghosts.Clear();
        ResetSquares();
    }

    protected internal override void SlotShown(KenoOutcome outcome, int slot)
    {
        if (!outcome.IsHit(slot)) Ghosts.Haunt(outcome.Numbers[slot], C.Random.Range(0, 2));
        if (!Room14Rule.SquareSlots.Contains(slot)) return;
        Squares.Reveal(outcome, slot);
        // The pays grow with every square lit, and stay so until the card or the next game resets them.
        _shownFactor = Room14Rule.SquareFactor(Room14Rule.SquaresHitThrough(outcome, slot));
        Game.UpdateRows();
    }

    private void ResetSquares()
    {
        Squares.Reset();
        _shownFactor = 1;
        Game.UpdateRows();
    }
}
