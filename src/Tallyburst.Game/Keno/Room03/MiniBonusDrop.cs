using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;

namespace Tallyburst.Game.Keno.Room03;

/// <summary>
/// The two balls of double or nothing drop onto the panel's floor and bounce until a pick stills them: a ball
/// loses half its speed at each bounce.
/// </summary>
internal sealed class MiniBonusDrop(MiniBonusPanel panel) : Node("Mini Bonus Drop")
{
    public const float Floor = 15, Gravity = 2400, Bounciness = 0.5f;
    public static readonly float[] DropFrom = [140, 126];

    private readonly float[] _speed = new float[2];
    private float _bounciness;

    public void Drop()
    {
        for (var i = 0; i < 2; i++)
        {
            panel.Balls[i].Y = Floor + DropFrom[i];
            _speed[i] = 0;
        }
        _bounciness = Bounciness;
    }

    /// <summary>A pick takes the bounce out: the balls come to rest on the floor.</summary>
    public void Still() => _bounciness = 0;

    protected override void Update(float dt)
    {
        for (var i = 0; i < 2; i++)
        {
            var ball = panel.Balls[i];
            if (ball.Y <= Floor && _speed[i] == 0) continue;
            _speed[i] -= Gravity * dt;
            var y = ball.Y + _speed[i] * dt;
            if (y <= Floor)
            {
                y = Floor;
                _speed[i] = -_speed[i] * _bounciness;
                if (_speed[i] < 40) _speed[i] = 0;
            }
            ball.Y = y;
        }
    }
}
