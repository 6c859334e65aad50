using System.Numerics;

namespace Tallyburst.Game.Keno.Balls;

/// <summary>
/// The last ball's arc between two points: it moves toward the target's x at a set speed, and rises above the
/// straight line between the ends by a parabola that peaks half-way.
/// </summary>
internal sealed class LastBallFlight(Vector2 start, Vector2 target, float speedWorld, float heightArc = 1)
{
    public const float UnitsPerWorld = 108;

    private float _x = start.X;

    public Vector2 Start { get; } = start;
    public Vector2 Target { get; } = target;
    public bool Arrived => _x == Target.X;

    /// <summary>Speeds in world units a second, by (number - 1) mod 10: the flight to the card and the flight back.</summary>
    public static readonly float[] ToCard = [1.0f, 1.2f, 1.8f, 2.4f, 3.0f, 3.6f, 4.2f, 4.8f, 5.2f, 5.6f];
    public static readonly float[] Back = [5.6f, 5.2f, 4.8f, 4.2f, 3.6f, 3.0f, 2.4f, 1.8f, 1.2f, 1.0f];

    /// <summary>Moves on by a frame; returns the position and the ball's turn in degrees.</summary>
    public (Vector2 Position, float Rotation) Step(float dt)
    {
        var sx = Start.X / UnitsPerWorld;
        var tx = Target.X / UnitsPerWorld;
        var x = _x / UnitsPerWorld;
        var max = speedWorld * dt;
        x = Math.Abs(tx - x) <= max ? tx : x + Math.Sign(tx - x) * max;
        _x = x == tx ? Target.X : x * UnitsPerWorld;
        var dist = tx - sx;
        var t = Math.Clamp((x - sx) / dist, 0, 1);
        var baseY = (Start.Y + (Target.Y - Start.Y) * t) / UnitsPerWorld;
        var arc = heightArc * (x - sx) * (x - tx) / (-0.1f * dist * dist);
        var rotation = x * 360 / dist * -3;
        return (new Vector2(_x, (baseY + arc) * UnitsPerWorld), rotation);
    }
}
