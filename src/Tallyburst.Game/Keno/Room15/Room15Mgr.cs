using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room15;

/// <summary>
/// The starry observatory: a card of four pairs of neighbouring numbers, scored by how many pairs are drawn
/// whole and how many half, in any order. A tap marks a pair and never unmarks; wipe and quick pick do.
/// </summary>
internal sealed class Room15Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room15_Scene");
    public const string CardFull = "Up to 8 spots may be marked.";
    public const string NeedMarks = "You need select 8 spots.";

    /// <summary>The balls start 0.1 s after the charge, one every 0.25, 0.2 or 0.12 s.</summary>
    public static readonly PopInTiming StarTiming = PopInTiming.Quick with { Start = 0.1 };

    private readonly KenoRule _rule;

    public Room15Mgr(KenoServices services) : this(services, new Room15Rule()) { }

    /// <summary>The observatory on another rule, for checks that need a given kind of draw.</summary>
    internal Room15Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    public StarTitle Stars { get; private set; } = null!;

    public PairLinks Links { get; private set; } = null!;

    protected override KenoRoomSettings CreateSettings() => new()
    {
        Room = 15,
        LoadCard = keno => keno.Room15Card,
        StoreCard = (keno, text) => keno.Room15Card = text,
        EndClip = null,
        // No win picture here: a paying game only sounds, and the card is free again 0.3 s later.
        Timings = new RoomTimings { UnlockAfterWin = 0.3, NextAutoAfterLoss = 1.2, NextAutoAfterWin = 0.3 + 1.2, WinPicture = false },
        Ticker = ["WELCOME TO DUNMARCH", "4 PAIRS HIT - NOT ORDER"],
        CardFull = CardFull,
        NeedMarks = NeedMarks,
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => ObservatoryArt.Look(Services.Art);

    protected override IBallShow CreateBalls() => new PopInBalls(ObservatoryProps.BallPlaces, StarTiming, "Ball_Win", "Ball_Fail", fireOnHits: false);

    protected override PayRows CreatePayRows() => new PairClassRows();

    /// <summary>Eleven classes with long names need the wide table, and a taller one than most.</summary>
    protected override KenoLayout CreateLayout() => KenoLayout.TallWideTable;

    protected override void BuildScenery(Node layer) => layer.Add(new ObservatoryProps(Services.Art));

    protected override void BuildGame()
    {
        base.BuildGame();
        Links = Card.Add(new PairLinks(Card, () => Game.Card));
        Stars = Add(new StarTitle(Services.Art["keno/room15/props-star"]) { Y = 372 });
    }

    protected override void Started()
    {
        base.Started();
        Every(0.5, Stars.Advance, firstDelay: 1);
    }

    protected internal override MarkChange TapCard(KenoCard card, int number) => PairCard.Tap(card, number);

    protected internal override void DealQuickPick(KenoCard card, IRandom random) => PairCard.QuickPick(card, random);

    protected internal override KenoCard ReadCard(string? stored) => PairCard.Parse(stored);

    protected internal override string WriteCard(KenoCard card) => PairCard.Format(card);

    protected internal override void CardChanged(KenoCard card) => Links.Follow(null, -1);

    protected internal override void GameStarting(KenoOutcome outcome) => Links.Follow(outcome, -1);

    protected internal override void SlotShown(KenoOutcome outcome, int slot)
    {
        Links.Follow(outcome, slot);
        // Every drawn number's cell shrinks to seven tenths and springs back, hit or not.
        if (!C.m_bBallSpeedTest) Card[outcome.Numbers[slot]].Animate().ScaleTo(0.7f, 0.1f).Then().ScaleTo(1f, 0.22f, Ease.OutBack);
        Paytable.LightRow(PairClassRows.RowOfClass(Room15Rule.ClassThrough(outcome, slot)));
    }

    protected internal override void GameEnded(KenoOutcome outcome)
    {
        if (outcome.Pay <= 0 || C.m_bBallSpeedTest) return;
        this.Sound().PlaySoundEffect("keno_win00");
    }
}
