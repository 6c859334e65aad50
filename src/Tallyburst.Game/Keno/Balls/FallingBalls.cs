using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Balls;

/// <summary>
/// The twenty balls of a game falling together into their rest places, each from higher than the one
/// before, so they land in draw order. A ball bounces once and counts when it settles. The fall runs in
/// fixed steps of 1/50 s; the game speed sets the height of a step of the start and the fall per step.
/// </summary>
internal sealed class FallingBalls : Node
{
    public const float StepSeconds = 1f / 50;
    public const float Top = 650;
    public const float Bounce = 20;
    private const float BounceStep = 4;

    private readonly Ball[] _balls;
    private readonly Vector2[] _rest;
    private readonly float[] _start = new float[20];
    private readonly float[] _fallen = new float[20];
    private readonly float[] _up = new float[20];
    private readonly float[] _down = new float[20];
    private readonly bool[] _settled = new bool[20];
    private float _fallStep;
    private float _clock;
    private bool _running;
    private Action<int>? _landed;
    private Action<int>? _settle;

    public FallingBalls(IReadOnlyList<Vector2> restPlaces, BallColor miss, BallColor hit, float diameter) : base("Balls")
    {
        _rest = restPlaces.ToArray();
        _balls = new Ball[_rest.Length];
        Miss = miss;
        HitColour = hit;
        for (var i = 0; i < _balls.Length; i++)
        {
            _balls[i] = Add(new Ball(miss, diameter, "", $"Ball {i + 1}") { Position = _rest[i], Active = false });
        }
    }

    public BallColor Miss { get; }
    public BallColor HitColour { get; }
    public IReadOnlyList<Ball> Items => _balls;
    public bool Running => _running;

    /// <summary>How far above its rest place a ball starts, by its slot and the game speed.</summary>
    public static float StartHeight(int slot, int speed)
    {
        var height = speed switch { 0 => 500f, 2 => 320f, _ => 400f };
        var steps = slot switch { < 18 => slot + 1, 18 => 20, _ => speed == 2 ? 24 : 23 };
        return Top + height * steps;
    }

    /// <summary>How far a falling ball drops in one step at the game speed.</summary>
    public static float FallPerStep(int speed) => speed == 1 ? 40 : 30;

    public void Reset()
    {
        _running = false;
        foreach (var ball in _balls) ball.Active = false;
    }

    /// <summary>Drops the draw. <paramref name="landed"/> hears each touch-down, <paramref name="settled"/> each ball at rest.</summary>
    public void Drop(IReadOnlyList<int> numbers, Func<int, bool> isHit, int speed, Action<int> landed, Action<int> settled)
    {
        _landed = landed;
        _settle = settled;
        _fallStep = FallPerStep(speed);
        _clock = 0;
        for (var i = 0; i < _balls.Length; i++)
        {
            _start[i] = StartHeight(i, speed);
            _fallen[i] = _up[i] = _down[i] = 0;
            _settled[i] = false;
            var ball = _balls[i];
            ball.Text = KenoRoomText(numbers[i]);
            ball.Color = isHit(i) ? HitColour : Miss;
            ball.Position = _rest[i] + new Vector2(0, _start[i]);
            ball.Active = true;
        }
        _running = true;
    }

    /// <summary>Every ball still on its way comes to rest at once and counts.</summary>
    public void SettleAll()
    {
        for (var i = 0; i < _balls.Length; i++)
        {
            if (_settled[i]) continue;
            _fallen[i] = _start[i];
            Rest(i);
        }
        _running = false;
    }

    protected override void Update(float dt)
    {
        if (!_running) return;
        _clock += dt;
        while (_clock >= StepSeconds && _running)
        {
            _clock -= StepSeconds;
            Step();
        }
    }

    private void Step()
    {
        var moving = false;
        for (var i = 0; i < _balls.Length; i++)
        {
            if (_settled[i]) continue;
            moving = true;
            float height;
            if (_fallen[i] < _start[i])
            {
                _fallen[i] = Math.Min(_start[i], _fallen[i] + _fallStep);
                height = _start[i] - _fallen[i];
                if (_fallen[i] >= _start[i]) _landed?.Invoke(i);
            }
            else if (_up[i] < Bounce)
            {
                _up[i] = Math.Min(Bounce, _up[i] + BounceStep);
                height = _up[i];
            }
            else
            {
                _down[i] = Math.Min(Bounce, _down[i] + BounceStep);
                height = _up[i] - _down[i];
                if (_down[i] >= Bounce)
                {
                    Rest(i);
                    continue;
                }
            }
            _balls[i].Position = _rest[i] + new Vector2(0, height);
        }
        if (!moving) _running = false;
    }

    private void Rest(int slot)
    {
        _settled[slot] = true;
        _balls[slot].Position = _rest[slot];
        _settle?.Invoke(slot);
    }

    private static string KenoRoomText(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
