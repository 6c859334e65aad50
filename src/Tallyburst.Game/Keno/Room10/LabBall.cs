using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Rules.Rooms05to12;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room10;

/// <summary>
/// One ball of the chamber: purple, or the colour of its position when it hits; its number keeps the ball's dark ink
/// and the ball stays solid, so that a miss reads as well as a hit.
/// </summary>
internal sealed class LabBall : Node
{
    public const float Diameter = 52;

    private readonly Ball _ball;
    private Vector2 _from, _to;
    private float _clock, _seconds, _peak;
    private bool _flying;

    public LabBall(int slot) : base($"Ball10 ({slot.ToString(CultureInfo.InvariantCulture)})")
    {
        Slot = slot;
        _ball = Add(new Ball(BallColor.Purple, Diameter, "?", "Ball"));
        Active = false;
    }

    public int Slot { get; }
    public int Number { get; private set; }

    public void Dress(int number, BallColour? hitColour)
    {
        Number = number;
        _ball.Text = number.ToString(CultureInfo.InvariantCulture);
        _ball.Color = hitColour switch
        {
            BallColour.Red => BallColor.Red,
            BallColour.Green => BallColor.Green,
            BallColour.Blue => BallColor.Blue,
            _ => BallColor.Purple,
        };
    }

    /// <summary>Up from where it lies and down onto its new place.</summary>
    public void Throw(Vector2 to, float seconds, float peak)
    {
        Active = true;
        _from = Position;
        _to = to;
        _clock = 0;
        _seconds = seconds;
        _peak = peak;
        _flying = true;
    }

    public void Land(Vector2 at)
    {
        Position = at;
        Land();
    }

    public void Land()
    {
        Active = true;
        if (_flying) Position = _to;
        _flying = false;
        Rotation = 0;
    }

    protected override void Update(float dt)
    {
        if (!_flying) return;
        _clock += dt;
        var t = Math.Min(1, _clock / _seconds);
        var arc = 4 * t * (1 - t) * _peak;
        Position = Vector2.Lerp(_from, _to, t) + new Vector2(0, arc);
        Rotation += dt * 540;
        if (t >= 1) Land();
    }
}
