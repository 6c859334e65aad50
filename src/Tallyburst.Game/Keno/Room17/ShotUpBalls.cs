using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room17;

/// <summary>
/// Balls tossed up from two launchers under the card, even slots from the left and odd from the right, like
/// tennis balls thrown for the dogs. A number counts the moment its ball is thrown; where the ball flies
/// decides nothing. The throw has a random sideways push, lift and spin, and the ball then falls away.
/// </summary>
internal sealed class ShotUpBalls : BallShow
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

    public ShotUpBalls(Vector2 cardCentre) : base("Shot Up Balls")
    {
        _card = cardCentre;
        for (var slot = 0; slot < _balls.Length; slot++)
        {
            _balls[slot] = Add(new Ball(BallColor.Blue, Diameter, "", $"Ball17 ({slot})") { Position = LauncherOf(slot), Active = false });
        }
    }

    public IReadOnlyList<Ball> Items => _balls;

    /// <summary>The seconds from the draw to a slot's throw; the last ball waits longer at the fastest speed.</summary>
    public static double ThrowTime(int slot, int speed)
    {
        if (speed == 2 && slot == KenoBoard.Drawn - 1) return 2.3;
        var step = speed switch { 0 => 0.3, 2 => 0.1, _ => 0.2 };
        return slot * step;
    }

    public Vector2 LauncherOf(int slot) => _card + (slot % 2 == 1 ? RightLauncher : LeftLauncher);

    // Thrown balls fall off the screen; nothing has to clear them before a game.
    protected override void PutAway()
    {
        for (var slot = 0; slot < _balls.Length; slot++)
        {
            _balls[slot].Active = false;
            _balls[slot].Position = LauncherOf(slot);
        }
    }

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        if (stage.Quiet)
        {
            ReportInOrder(_balls.Length);
            return;
        }
        AtEachSlot(_balls.Length, slot => ThrowTime(slot, stage.Speed), Throw);
    }

    protected override void Finish(KenoOutcome outcome)
    {
        for (var slot = 0; slot < _balls.Length; slot++) Report(slot);
    }

    private void Throw(int slot)
    {
        if (Outcome is not { } outcome || IsCounted(slot)) return;
        var random = this.Session().Random;
        var ball = _balls[slot];
        ball.Text = outcome.Numbers[slot].ToString(CultureInfo.InvariantCulture);
        ball.Color = outcome.IsHit(slot) ? BallColor.Yellow : BallColor.Blue;
        ball.Position = LauncherOf(slot);
        ball.Rotation = 0;
        ball.Active = true;
        // An even ball is pushed right and an odd one left; a weak push may carry it the other way.
        var side = slot % 2 == 0 ? 1 : -1;
        _velocity[slot] = new Vector2(side * (random.Range(-100, 100) + 40) * PushScale, (random.Range(20, 100) + 150) * LiftScale);
        _spin[slot] = (random.Range(10, 50) + 30) * 6 * -side;
        Play(outcome.IsHit(slot) ? "Ball_Win" : "Ball_Fail");
        Report(slot);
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
