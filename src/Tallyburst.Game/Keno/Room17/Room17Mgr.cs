using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Halves;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room17;

/// <summary>
/// The pet store: the player takes the LEFT or the RIGHT half of the card, forty numbers at once, and twenty
/// balls are tossed up for the puppies. The pay depends on how many of them fall in the half; a paw print
/// marks each hit.
/// </summary>
internal sealed class Room17Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room17_Scene");
    public const string NoHalf = "THE KENO GAME";
    public const string NeedHalf = "At least you need select 40 spots.";

    private readonly KenoRule _rule;
    private Label _halfLabel = null!;
    private HalfButtons _halves = null!;

    public Room17Mgr(KenoServices services) : this(services, new Room17Rule()) { }

    /// <summary>The store on another rule, for checks that need a given kind of draw.</summary>
    internal Room17Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    public HalfButtons Halves => _halves;
    public PawMarks Paws { get; private set; } = null!;
    public NeonSign Neon { get; private set; } = null!;
    public HalfBacking Backing { get; private set; } = null!;

    public static string LabelOf(CardHalf half) => half switch
    {
        CardHalf.First => "LEFT",
        CardHalf.Second => "RIGHT",
        _ => NoHalf,
    };

    protected override KenoRoomSettings CreateSettings() => new()
    {
        Room = 17,
        // The room keeps only which half is chosen; a stored value other than 1 or 2 opens an empty card.
        LoadCard = keno => StoredCard.Format(Room17Rule.Halves.Load(keno.Room17Half)),
        StoreCard = (keno, text) => keno.Room17Half = (int)Room17Rule.Halves.Stored(StoredCard.Parse(text, CardHalves.Marks)),
        CardTaps = false,
        NeedMarks = NeedHalf,
        LogsCountsOnly = true,
        EndClip = null,
        Timings = new RoomTimings
        {
            PlayDelay = 0.6,
            PlayDelayWithOldBalls = 0.6,
            UnlockAfterWin = 0.7,
            NextAutoAfterLoss = 2.0,
            NextAutoAfterWin = 2.0,
            WinPictureDelay = 0.3,
        },
        Ticker = ["LEFT - RIGHT", "GOOD LUCK"],
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => PetStoreArt.Look(Services.Art);

    protected override PayRows CreatePayRows() => new HalfPayRows("Choose LEFT or RIGHT to see what your half pays");

    /// <summary>The half's top pay ("$12,500.00" at the largest bet) needs the wide table to read at full size.</summary>
    protected override KenoLayout CreateLayout() => KenoLayout.WideTable;

    protected override IBallShow CreateBalls() => new ShotUpBalls(Layout.Card);

    protected override void BuildScenery(Node layer)
    {
        layer.Add(new PetStoreProps(Services.Art));
        _halfLabel = HalfButtons.Caption(layer, NoHalf, Palette.TextGold);
    }

    protected override void BuildControls(ControlBar controls) =>
        _halves = new HalfButtons(this, controls, Room17Rule.Halves, ("LEFT", "RIGHT"), _halfLabel, LabelOf);

    protected override void BuildGame()
    {
        base.BuildGame();
        Backing = Card.Insert(0, new HalfBacking(Layout.CellPitch));
        Paws = Card.Add(new PawMarks(Card, Services.Art["keno/room17/props-paw-print"]));
        Neon = Add(new NeonSign { Position = new Vector2(772, 340), UniformScale = 0.8f });
        // A tap on any number takes the half that holds it.
        Card.CellClicked += number => _halves.Choose(Room17Rule.Halves.HalfOf(number));
    }

    protected override void Started()
    {
        base.Started();
        this.Sound().PlaySoundEffect("Dog_Bark");
    }

    protected internal override void ControlsApplied(bool free)
    {
        _halves.Apply(free);
        _halves.ShowHalf();
    }

    protected internal override void CardChanged(KenoCard card)
    {
        Neon.Dim();
        Backing.Show(Room17Rule.Halves.Stored(card));
    }

    protected internal override void GameStarting(KenoOutcome outcome)
    {
        Neon.Dim();
        Paws.Clear();
    }

    protected internal override void SlotShown(KenoOutcome outcome, int slot)
    {
        if (outcome.IsHit(slot)) Paws.Stamp(outcome.Numbers[slot]);
    }

    protected internal override void GameEnded(KenoOutcome outcome)
    {
        if (outcome.Pay > 0) Neon.Light();
    }
}
