using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.FortuneWheel;

/// <summary>
/// The fortune wheel: once per free turn the wheel turns five times and a bit for 4 s and the sector that stops
/// under the pointer pays 20 to 200 coins, counted up on the balance in half a second.
/// </summary>
internal sealed class FortuneWheelManager() : FreeGamePanel(SceneName, FreeTurnSettings.Wheel)
{
    public static readonly SceneId SceneName = new("SpinMgr");
    public const string NotReadyText = FreeTurnSettings.WheelNotReadyText;
    public const string SpinButtonName = "Button Spin";
    public const float TurnSeconds = 4;

    /// <summary>The prizes in coins, read clockwise from the pointer with the wheel at rest at rotation 0.</summary>
    public static readonly int[] Clockwise = [200, 40, 20, 100, 60, 20, 180, 40, 20, 140, 60, 20];

    private const float Radius = 360;

    public readonly float[] _sectorsAngles = new float[12];
    public float _finalAngle, _startAngle, _currentLerpRotationTime;

    public bool _isStarted { get; private set; }

    /// <summary>The wheel picture, turned about its centre.</summary>
    public Node Circle { get; private set; } = null!;

    public KitButton SpinGoButton { get; private set; } = null!;

    protected override void BuildGame()
    {
        BuildFrame("FORTUNE WHEEL", s => Scenery.Sunburst(s, Palette.PurpleBottom, Palette.NightTop));
        var content = Frame.Content;
        Circle = content.Add(new Node("Circle") { Y = -50 });
        Circle.Add(new ImageNode(WheelArt.Face(Radius), "Face") { Size = new Vector2(Radius * 2) });
        for (var k = 0; k < 12; k++)
        {
            var angle = k * 30 * MathF.PI / 180;
            Circle.Add(new Label("$" + Clockwise[k], 50, $"Prize {k}")
            {
                Position = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * (Radius * 0.62f),
                Rotation = 90 - k * 30,
                Size = new Vector2(190, 70),
                OutlineColor = Palette.TitleOutline,
                OutlineWidth = 4,
            });
        }
        content.Add(new ImageNode(WheelArt.Hub(54), "Hub") { Size = new Vector2(108), Y = -50 });
        content.Add(new ImageNode(MiniArt.Get(Stage.Log, "wheel-pointer"), "Pointer") { Size = new Vector2(96, 120), Y = -50 + Radius + 20 });
        SpinGoButton = content.Add(new KitButton("SPIN", ButtonColor.Green, new Vector2(300, 130), ButtonShape.Round, SpinButtonName)
        {
            Position = new Vector2(540, -260),
        });
        SpinGoButton.FontSize = 56;
        SpinGoButton.Clicked += TurnWheelButtonClick;
        Frame.Hint("One free spin\nevery 4 hours", new Vector2(-560, -240), new Vector2(330, 130));
        UpdateCashOnSpinShow();
    }

    /// <summary>The balance shown afresh; the window does this every time it opens, so a purchase or gift shows.</summary>
    public void UpdateCashOnSpinShow() => ShowCredits();

    public void TurnWheelButtonClick() => RequestTurn(() =>
    {
        IsPaying = true;
        UseTurn(() =>
        {
            this.Sound().PlaySoundEffect("SpinWheel", loop: true);
            TurnWheel();
        });
    });

    // While the wheel turns a second tap ends quietly.
    protected override void NotReady()
    {
        if (!_isStarted) base.NotReady();
    }

    public void TurnWheel()
    {
        _currentLerpRotationTime = 0;
        for (var i = 0; i < 12; i++) _sectorsAngles[i] = 30 * (i + 1);
        var index = Random.Range(0, 12);
        _finalAngle = -(_sectorsAngles[index] + 1800);
        _isStarted = true;
    }

    protected override void Update(float dt)
    {
        base.Update(dt);
        if (!_isStarted) return;
        _currentLerpRotationTime += dt;
        if (_currentLerpRotationTime > TurnSeconds || Circle.Rotation == _finalAngle)
        {
            _currentLerpRotationTime = TurnSeconds;
            _isStarted = false;
            // However long the last frame, the wheel stands on the sector that is paid.
            Circle.Rotation = _finalAngle;
            _startAngle = _finalAngle % 360;
            GiveAwardByAngle();
            return;
        }
        var t = _currentLerpRotationTime / TurnSeconds;
        var s = t * t * t * (t * (6 * t - 15) + 10);
        Circle.Rotation = _startAngle + (_finalAngle - _startAngle) * s;
    }

    public void GiveAwardByAngle() => RewardCoins(Prize((int)_startAngle));

    /// <summary>The prize for a final angle modulo 360, in whole degrees.</summary>
    public static int Prize(int angle) => angle switch
    {
        0 => 200,
        -90 => 140,
        -180 => 180,
        -270 => 100,
        -60 or -240 => 60,
        -150 or -330 => 40,
        -30 or -120 or -210 or -300 => 20,
        _ => 30,
    };

    public void RewardCoins(int awardCoins)
    {
        this.Sound().StopSoundEffect("SpinWheel");
        this.Sound().PlaySoundEffect("SpinCollect");
        // The server's clock is restarted once more when the balance has counted up.
        PayCounted(Cents.Times(awardCoins, 100), () =>
        {
            Run(d => d.Set_QX_BonusTime());
            IsPaying = false;
        });
    }

    protected override void OnExit() => this.Sound().StopSoundEffect("SpinWheel");
}
