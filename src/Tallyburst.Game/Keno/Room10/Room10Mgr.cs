using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room10;

/// <summary>
/// The volt laboratory: every draw position carries a colour, four tables pay on the hits and add up, and a
/// hit last ball multiplies its colour's table and the mixed one. A spark beam charges the chamber before
/// each game.
/// </summary>
internal sealed class Room10Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room10_Scene");

    private readonly KenoRule _rule;
    private ChamberThrow _chamber = null!;
    private LabProps _props = null!;
    private ColourGrid _grid = null!;

    public Room10Mgr(KenoServices services) : this(services, new Room10Rule()) { }

    /// <summary>The laboratory on another rule, for checks that need a given kind of draw.</summary>
    internal Room10Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    /// <summary>How the four tables work, a page at a time.</summary>
    public static readonly IReadOnlyList<string> TutorialPages =
    [
        "Mark 3 to 10 numbers and press PLAY. Twenty balls are drawn, and every draw position carries a colour: ten red, six green and four blue.",
        "Four tables pay and add up: RED, GREEN and BLUE on the hits of their colour, and MIX on all your hits once they show two colours or more.",
        "When the last ball is a hit and its colour's table pays, that table and MIX pay double on red, triple on green and four times on blue.",
    ];

    public ColourGrid Grid => _grid;
    public TutorialPanel Tutorial { get; private set; } = null!;
    public LabProps Apparatus => _props;

    protected override KenoRoomSettings CreateSettings() => new()
    {
        WinLabelStays = true,
        Room = 10,
        // A loss ends with the chamber's hum; a win has its own sounds.
        EndClip = null,
        Ticker = ["CHARGE THE CHAMBER"],
        Timings = new RoomTimings
        {
            // The beam's fade-in and the short pause after it.
            PlayDelay = 0.74,
            PlayDelayWithOldBalls = 0.74,
            UnlockAfterWin = 1.0,
            NextAutoAfterWin = 1.9,
            NextAutoAfterLoss = 1.9,
            WinPictureDelay = 0.3,
        },
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => LabArt.Look(Services.Art);

    /// <summary>The four tables side by side need the wide table, and a taller one than most.</summary>
    protected override KenoLayout CreateLayout() => KenoLayout.TallWideTable;

    protected override IBallShow CreateBalls()
    {
        _chamber = new ChamberThrow();
        _chamber.SlotShown += FollowSlot;
        return _chamber;
    }

    protected override void BuildScenery(Node layer) => _props = layer.Add(new LabProps(Services.Art));

    protected override void BuildGame()
    {
        base.BuildGame();
        // The four colour tables take the place of the standard rows.
        Paytable.Active = false;
        _grid = Add(new ColourGrid(Layout.PaytableSize, Look.Plates) { Position = Layout.Paytable });
        var help = Add(new KitButton("?", ButtonColor.Blue, new Vector2(70, 60), name: "Button Tutorial") { FontSize = 36, Position = Layout.Ticker + new Vector2(Layout.PaytableSize.X / 2 + 50, 0) });
        Tutorial = Add(new TutorialPanel(TutorialPages, Look.Plates));
        help.Clicked += () =>
        {
            this.Sound().PlaySoundEffect("ButtonClick");
            Tutorial.Open();
        };
    }

    protected override void Started()
    {
        base.Started();
        Seasonal.Active = false;
        _props.StartLamps();
    }

    protected internal override void PlayAccepted()
    {
        _grid.HideFactors();
        _props.HideCoins();
        if (!C.m_bBallSpeedTest) _props.BeamIn();
    }

    protected internal override void RowsChanged()
    {
        _chamber.ClearCard();
        _grid.HideFactors();
        _grid.ShowRows(Game.Card.Count, Game.Bet.Stake);
    }

    protected internal override void Wiped() => RowsChanged();

    protected internal override void GameEnded(KenoOutcome outcome)
    {
        if (outcome.Pay <= 0 && !C.m_bBallSpeedTest) this.Sound().PlaySoundEffect("r10_game_end");
    }

    protected internal override void GameStarting(KenoOutcome outcome)
    {
        _grid.ShowRows(outcome.Marks.Count, outcome.Stake);
        _grid.ShowTally(ColourTally.Of(outcome, 0));
    }

    private void FollowSlot(int slot)
    {
        if (Game.Outcome is not { } outcome) return;
        var tally = ColourTally.Of(outcome, _chamber.Shown);
        _grid.ShowTally(tally);
        if (_chamber.Shown < outcome.Numbers.Count) return;
        _props.BeamOut();
        if (tally.LastBall is not { } colour) return;
        _grid.ShowFactor(colour, tally.LastBallFactor);
        if (C.m_bBallSpeedTest) return;
        this.Sound().PlaySoundEffect("Slot2_FreeSpinStart");
        _props.SpillCoins();
    }
}
