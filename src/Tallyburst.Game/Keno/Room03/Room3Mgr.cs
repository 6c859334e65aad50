using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room03;

/// <summary>
/// The ball park at night: balls drop from the sky onto the dugout rail, every hit is caught by a strike ball
/// on the card, and a last ball that hits with spots still open brings four extra balls.
/// </summary>
internal sealed class Room3Mgr : KenoRoom
{
    public static readonly SceneId SceneName = new("Room3_Scene");
    public const int SideLights = 13;

    private readonly KenoRule _rule;
    private BallParkProps? _props;
    private StrikeBallShow? _show;
    private MiniBonusDrop? _drop;
    private NeonLights? _left, _right;
    private IHandle? _neon, _sideNeon;
    private bool _neonPhase, _sidePhase;

    public Room3Mgr(KenoServices services) : this(services, new Room3Rule()) { }

    /// <summary>The ball park on another rule, for checks that need a given kind of draw.</summary>
    internal Room3Mgr(KenoServices services, KenoRule rule) : base(SceneName, services)
    {
        _rule = rule;
    }

    public StrikeBallShow Show => _show!;
    public NeonLights TopNeon => _props!.TopNeon;
    public NeonLights LeftNeon => _left!;
    public NeonLights RightNeon => _right!;

    protected override KenoRoomSettings CreateSettings() => new()
    {
        Room = 3,
        MiniBonusClip = "r3_minibonus",
        MiniBonusQuestionDelay = 1.8,
        MiniBonusExitClip = null,
        LastBallWinClip = "R3_KenoWin",
        Ticker = ["PLAY BALL!"],
        TapSound = false,
        LossLogsCountAfterLowering = true,
        Timings = new RoomTimings
        {
            PlayDelay = 0.4,
            PlayDelayWithOldBalls = 0.4,
            UnlockAfterWin = 0.7,
            NextAutoAfterLoss = 0.8,
            NextAutoAfterWin = 1.5,
            WinPictureDelay = 0.3,
        },
    };

    protected override KenoRule CreateRule() => _rule;

    protected override KenoLook CreateLook() => BallParkArt.Look(Services.Art);

    protected override IBallShow CreateBalls()
    {
        _show = new StrikeBallShow(Services.Art);
        return _show;
    }

    protected override void BuildScenery(Node layer) => _props = layer.Add(new BallParkProps(Services.Art));

    protected override void Started()
    {
        base.Started();
        NeonPlay();
        // The speed button also puts the last win's amount away; a mark changed by hand loses its glove.
        Controls.Speed.Clicked += () => WinAmount.Active = false;
        Card.CellClicked += number => _show?.RemoveGlove(number);
        After(0.5, () => this.Sound().PlaySoundEffect("R3_Intro_Crowd"));
    }

    protected internal override void GameStarting(KenoOutcome outcome) => NeonPlay();

    protected internal override void QuickPicking() => _show?.ClearCard();

    protected internal override void Wiped() => _show?.ClearCard();

    protected internal override void MiniBonusOpened(MiniBonusPanel panel)
    {
        if (_drop == null)
        {
            _drop = panel.Body.Add(new MiniBonusDrop(panel));
            _left = panel.Body.Add(new NeonLights(SideLights, new Vector2(0, -42), "Neon Left Mini Game", 10) { X = -462 });
            _right = panel.Body.Add(new NeonLights(SideLights, new Vector2(0, -42), "Neon Right Mini Game", 10) { X = 462 });
        }
        _drop.Drop();
        _sidePhase = false;
        _sideNeon?.Cancel();
        _sideNeon = Every(1, StepSideNeon, firstDelay: 0);
    }

    protected internal override void MiniBonusPicked(MiniBonusPanel panel, int index) => _drop?.Still();

    protected internal override void MiniBonusClosed(MiniBonusPanel panel) => _sideNeon?.Cancel();

    /// <summary>The top row chases: odd and even bulbs take turns every half second.</summary>
    private void NeonPlay()
    {
        _neon?.Cancel();
        _neonPhase = false;
        _neon = Every(0.5, () =>
        {
            _neonPhase = !_neonPhase;
            TopNeon.Alternate(evenLit: _neonPhase);
        }, firstDelay: 0.5);
    }

    /// <summary>A win with extra balls sets the whole top row blinking until the next game.</summary>
    protected internal override void GameEnded(KenoOutcome outcome)
    {
        if (outcome.Pay <= 0 || outcome.ExtraBalls == 0) return;
        _neon?.Cancel();
        _neonPhase = false;
        _neon = Every(0.3, () =>
        {
            _neonPhase = !_neonPhase;
            TopNeon.All(_neonPhase);
        }, firstDelay: 0);
    }

    private void StepSideNeon()
    {
        _sidePhase = !_sidePhase;
        LeftNeon.Alternate(evenLit: _sidePhase);
        RightNeon.Alternate(evenLit: !_sidePhase);
    }
}
