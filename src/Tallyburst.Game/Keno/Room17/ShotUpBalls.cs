using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room17;

/// <summary>
/// Balls tossed up from two launchers under the card, even slots from the left and odd from the right, like
/// tennis balls thrown for the dogs. A number counts the moment its ball is thrown; where the ball flies
/// decides nothing. The throw has a random sideways push, lift and spin, and the ball then falls away.
/// </summary>
internal sealed class ShotUpBalls : Node, IBallShow
{
    public const float Diameter = 58;

    /// <summary>The launchers, from the centre of the card.</summary>
    public static readonly Vector2 LeftLauncher = new(-100, -300), RightLauncher = new(100, -300);

    /// <summary>Canvas units a second per unit of push, and the fall's pull in units a second squared.</summary>
    private const float PushScale = 3.2f, LiftScale = 6.5f, Gravity = 0.5f * 1960;

    private readonly Vector2 _card;
    private readonly Ball[] _balls = new Ball[KenoBoard.Drawn];
    private readonly Vector2[] _velocity = new Vector2[KenoBoard.Drawn];
    private readonly float[] _spin = new float[KenoBoard.Drawn];
    private readonly bool[] _thrown = new bool[KenoBoard.Drawn];
    private KenoOutcome? _outcome;
    private BallStage? _stage;
    private Action<int>? _reported;

    public ShotUpBalls(Vector2 cardCentre) : base("Shot Up Balls")
    {
        _card = cardCentre;
        for (var slot = 0; slot < _balls.Length; slot++)
        {
            _balls[slot] = Add(new Ball(BallColor.Blue, Diameter, "", $"Ball17 ({slot})") { Position = LauncherOf(slot), Active = false });
        }
    }

    public Node Node => this;

    /// <summary>Thrown balls fall off the screen; nothing has to clear them before a game.</summary>
    public bool HasBallsShowing => false;

    public IReadOnlyList<Ball> Items => _balls;

    /// <summary>The seconds from the draw to a slot's throw; the last ball waits longer at the fastest speed.</summary>
    public static double ThrowTime(int slot, int speed)
    {
        if (speed == 2 && slot == KenoBoard.Drawn - 1) return 2.3;
        var step = speed switch { 0 => 0.3, 2 => 0.1, _ => 0.2 };
        return slot * step;
    }

    public Vector2 LauncherOf(int slot) => _card + (slot % 2 == 1 ? RightLauncher : LeftLauncher);

    public void FallAway() { }

    public void Reset()
    {
        if (OwnerScene != null) Stage.Scheduler.CancelOwner(this);
        _outcome = null;
        Array.Clear(_thrown);
        for (var slot = 0; slot < _balls.Length; slot++)
        {
            _balls[slot].Active = false;
            _balls[slot].Position = LauncherOf(slot);
        }
    }

    public void Reveal(KenoOutcome outcome, BallStage stage, Action<int> reported)
    {
        Reset();
        _outcome = outcome;
        _stage = stage;
        _reported = reported;
        if (stage.Quiet)
        {
            for (var slot = 0; slot < _balls.Length && _outcome == outcome; slot++) Count(slot);
            return;
        }
        var speed = CommonMgr.IsCreated ? CommonMgr.Instance.m_KenoGameSpeed : 1;
        for (var slot = 0; slot < _balls.Length; slot++)
        {
            var s = slot;
            After(ThrowTime(slot, speed), () => Throw(s));
        }
    }

    public void Settle()
    {
        if (_outcome == null) return;
        for (var slot = 0; slot < _balls.Length; slot++) Count(slot);
    }

    private void Throw(int slot)
    {
        if (_outcome == null || _thrown[slot]) return;
        var random = CommonMgr.Instance.Random;
        var ball = _balls[slot];
        ball.Text = _outcome.Numbers[slot].ToString(CultureInfo.InvariantCulture);
        ball.Color = _outcome.IsHit(slot) ? BallColor.Yellow : BallColor.Blue;
        ball.Position = LauncherOf(slot);
        ball.Rotation = 0;
        ball.Active = true;
        // An even ball is pushed right and an odd one left; a weak push may carry it the other way.
        var side = slot % 2 == 0 ? 1 : -1;
        _velocity[slot] = new Vector2(side * (random.Range(-100, 100) + 40) * PushScale, (random.Range(20, 100) + 150) * LiftScale);
        _spin[slot] = (random.Range(10, 50) + 30) * 6 * -side;
        if (_stage is { Quiet: false }) JSAudioManager.PlaySoundEffect(_outcome.IsHit(slot) ? "Ball_Win" : "Ball_Fail");
        Count(slot);
    }

    private void Count(int slot)
    {
        if (_thrown[slot] || _outcome == null) return;
        _thrown[slot] = true;
        _reported?.Invoke(slot);
    }

    protected override void Update(float dt)
    {
        for (var slot = 0; slot < _balls.Length; slot++)
        {
            var ball = _balls[slot];
            if (!ball.Active) continue;
            _velocity[slot].Y -= Gravity * dt;
            ball.Position += _velocity[slot] * dt;
            ball.Rotation += _spin[slot] * dt;
            if (ball.Y < -700) ball.Active = false;
        }
    }
}
