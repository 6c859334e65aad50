using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room01;

/// <summary>What a ball of the glass run is doing.</summary>
internal enum RunBallMotion { Hidden, Rolling, Dropping, BounceUp, BounceDown, Resting, Flying, FallingIn, FallingAway }

/// <summary>
/// One ball of the glass run. It shows a question mark until it lands, then its number in the colour of a
/// hit or a miss. Its drop and bounce move by fixed amounts per physics step, as the run's balls always have.
/// </summary>
internal sealed class RunBall : Node
{
    // Large enough that the kit's ball shows its number at least 22 units tall.
    public const float Diameter = 62;
    public const float StepSeconds = 0.02f;

    private readonly Ball _ball;
    private float _accumulator;

    public RunBall(int slot) : base($"Ball1 ({slot.ToString(CultureInfo.InvariantCulture)})")
    {
        Slot = slot;
        _ball = Add(new Ball(BallColor.Purple, Diameter, "?", "Ball"));
        Active = false;
    }

    public int Slot { get; }
    public int Number { get; set; }
    public bool IsHit { get; set; }
    public RunBallMotion Motion { get; set; }
    public Vector2 RackPlace { get; set; }
    public Vector2 Velocity { get; set; }

    // Drop: the speed grows each step, faster for the left column so the two columns land out of step.
    public float DropSpeed { get; set; }
    public float Bounce { get; set; }

    /// <summary>The height above the rack a falling free-game ball started from.</summary>
    public float FallFrom { get; set; }
    public float Fallen { get; set; }

    public void ShowQuestion()
    {
        _ball.Color = BallColor.Purple;
        _ball.Text = "?";
    }

    public void ShowNumber(bool freeGame)
    {
        _ball.Color = IsHit ? (freeGame ? BallColor.Green : BallColor.Yellow) : BallColor.Blue;
        _ball.Text = Number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>How many fixed steps are due this frame.</summary>
    public int StepsFor(float dt)
    {
        _accumulator += dt;
        var steps = 0;
        while (_accumulator >= StepSeconds - 1e-6f && steps < 10)
        {
            _accumulator -= StepSeconds;
            steps++;
        }
        return steps;
    }
}
