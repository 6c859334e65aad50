using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Engine.Controls;

/// <summary>Settings of a particle effect; every range is picked uniformly per particle.</summary>
public sealed record ParticleSettings
{
    public Sprite? Sprite { get; init; }
    public SKColor Color { get; init; } = SKColors.White;
    public (float Min, float Max) Life { get; init; } = (0.6f, 1.2f);
    public (float Min, float Max) Speed { get; init; } = (200, 500);
    /// <summary>Direction in degrees (0 = right, 90 = up) and its spread either way.</summary>
    public float Direction { get; init; } = 90;
    public float Spread { get; init; } = 180;
    public (float Min, float Max) Size { get; init; } = (16, 32);
    public (float Min, float Max) Spin { get; init; } = (-180, 180);
    public float Gravity { get; init; } = -900;
    public float Drag { get; init; } = 0.4f;
    public float EndScale { get; init; } = 0.6f;
    public float FadeFrom { get; init; } = 0.6f;
    public Vector2 EmitArea { get; init; }
}

/// <summary>A light particle system: bursts and a steady rate, drawn from one sprite or as soft dots.</summary>
public sealed class ParticleEmitter : Node
{
    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
    }

    private readonly List<Particle> _particles = [];
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private float _rateDebt;

    public ParticleEmitter(ParticleSettings settings, string name = "") : base(name)
    {
        Settings = settings;
    }

    public ParticleSettings Settings { get; set; }

    /// <summary>
    /// A random source of the emitter's own. An effect added to a game should not draw from the game's source,
    /// or showing it would change the games that follow under the same seed.
    /// </summary>
    public IRandom? Random { get; set; }

    /// <summary>
    /// For a slow, steady effect in the background: how often a second the particles move on (a divisor of 60, on
    /// the steps of <see cref="FrameTime.Stepped"/>), each step making up the frames between; 0 moves them every frame.
    /// </summary>
    public int StepRate { get; set; }

    private float _owed;

    /// <summary>Particles a second while positive.</summary>
    public float Rate { get; set; }
    public int Count => _particles.Count;

    public void Burst(int count)
    {
        var random = Random ?? Stage.Random;
        var s = Settings;
        for (var i = 0; i < count; i++)
        {
            var angle = (s.Direction + random.Range(-s.Spread, s.Spread)) * MathF.PI / 180;
            var speed = random.Range(s.Speed.Min, s.Speed.Max);
            _particles.Add(new Particle
            {
                Position = new Vector2(random.Range(-s.EmitArea.X / 2, s.EmitArea.X / 2), random.Range(-s.EmitArea.Y / 2, s.EmitArea.Y / 2)),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = random.Range(s.Life.Min, s.Life.Max),
                Size = random.Range(s.Size.Min, s.Size.Max),
                Rotation = random.Range(0f, 360f),
                Spin = random.Range(s.Spin.Min, s.Spin.Max),
            });
        }
    }

    protected override void Update(float dt)
    {
        if (StepRate > 0)
        {
            _owed += dt;
            if (!Stage.Time.Steps(StepRate)) return;
            dt = _owed;
            _owed = 0;
            _steps++;
        }
        if (Rate > 0)
        {
            _rateDebt += Rate * dt;
            var n = (int)_rateDebt;
            _rateDebt -= n;
            if (n > 0) Burst(n);
        }
        var s = Settings;
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) { _particles.RemoveAt(i); continue; }
            p.Velocity.Y += s.Gravity * dt;
            p.Velocity *= MathF.Max(0, 1 - s.Drag * dt);
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            _particles[i] = p;
        }
    }

    // Particles move every frame, or every step of their rate; an emitter with none draws nothing.
    protected internal override int? DrawState => _particles.Count == 0 ? 0 : StepRate > 0 ? HashCode.Combine(_particles.Count, _steps) : null;

    private int _steps;

    protected internal override bool DrawnParts(List<SKRect> parts)
    {
        var s = Settings;
        foreach (var p in _particles)
        {
            // Half the diagonal: the particle may be turned any way.
            var r = p.Size * (1 + (s.EndScale - 1) * (p.Age / p.Life)) * 0.71f;
            parts.Add(new SKRect(p.Position.X - r, -p.Position.Y - r, p.Position.X + r, -p.Position.Y + r));
        }
        return true;
    }

    protected override void Draw(DrawContext ctx)
    {
        var s = Settings;
        var canvas = ctx.Canvas;
        foreach (var p in _particles)
        {
            var t = p.Age / p.Life;
            var alpha = t < s.FadeFrom ? 1 : 1 - (t - s.FadeFrom) / (1 - s.FadeFrom);
            var size = p.Size * (1 + (s.EndScale - 1) * t);
            var save = canvas.Save();
            canvas.Translate(p.Position.X, -p.Position.Y);
            canvas.RotateDegrees(-p.Rotation);
            var color = ctx.Apply(s.Color);
            _paint.Color = color.WithAlpha((byte)(color.Alpha * alpha));
            if (s.Sprite != null)
            {
                _paint.ColorFilter = null;
                var rect = new SKRect(-size / 2, -size / 2, size / 2, size / 2);
                s.Sprite.Draw(canvas, rect, _paint);
            }
            else canvas.DrawCircle(0, 0, size / 2, _paint);
            canvas.RestoreToCount(save);
        }
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
