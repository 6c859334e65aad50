using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room09;

/// <summary>What a bubble ball is doing.</summary>
internal enum BubbleMotion { Hidden, Rising, Resting, Popping }

/// <summary>
/// One ball of the pond inside its soap bubble. It rises from the pond floor to its place under the ceiling,
/// wobbling as it goes, and pops when the next game starts.
/// </summary>
internal sealed class Bubble : Node
{
    public const float Diameter = 52;
    public const float RiseSeconds = 1.1f;
    public const float PopSeconds = 0.25f;

    private readonly Ball _ball;
    private float _clock;

    public Bubble(int slot) : base($"Ball9 ({slot.ToString(CultureInfo.InvariantCulture)})")
    {
        Slot = slot;
        Size = new Vector2(Diameter + 14, Diameter + 14);
        _ball = Add(new Ball(BallColor.Blue, Diameter, "?", "Ball"));
        Active = false;
    }

    public int Slot { get; }
    public int Number { get; private set; }
    public bool IsHit { get; private set; }
    public bool IsEgg { get; private set; }
    public BubbleMotion Motion { get; private set; }
    public Vector2 Start { get; set; }
    public Vector2 Rest { get; set; }

    /// <summary>Back at the pond floor, hidden, with the look of a ball that has not been drawn.</summary>
    public void Init()
    {
        Active = false;
        Motion = BubbleMotion.Hidden;
        IsHit = IsEgg = false;
        Position = Start;
        UniformScale = 1;
        Alpha = 1;
        Rotation = 0;
        _ball.Color = BallColor.Blue;
    }

    /// <summary>The drawn number; a hit ball turns gold, an egg's pink, and the number keeps the ball's dark ink.</summary>
    public void SetNumber(int number, bool hit, bool egg)
    {
        Number = number;
        IsHit = hit;
        IsEgg = egg;
        _ball.Text = number.ToString(CultureInfo.InvariantCulture);
        _ball.Color = hit ? BallColor.Yellow : egg ? BallColor.Pink : BallColor.Blue;
    }

    public void Rise()
    {
        Active = true;
        _clock = 0;
        Position = Start;
        Motion = BubbleMotion.Rising;
    }

    public void Park()
    {
        Active = true;
        Position = Rest;
        Rotation = 0;
        Motion = BubbleMotion.Resting;
    }

    public void Pop()
    {
        if (!Active) return;
        _clock = 0;
        Motion = BubbleMotion.Popping;
    }

    protected override void Update(float dt)
    {
        _clock += dt;
        switch (Motion)
        {
            case BubbleMotion.Rising:
                var t = Math.Min(1, _clock / RiseSeconds);
                // Buoyancy: slow off the floor, quick in the middle, easing in under the ceiling.
                var eased = t * t * (3 - 2 * t);
                var sway = MathF.Sin(_clock * 11 + Slot) * 16 * (1 - t);
                Position = Vector2.Lerp(Start, Rest, eased) + new Vector2(sway, 0);
                Rotation = (Slot % 2 == 0 ? 1 : -1) * 40 * (1 - t);
                if (t >= 1) Park();
                break;
            case BubbleMotion.Popping:
                var p = Math.Min(1, _clock / PopSeconds);
                UniformScale = 1 + 0.5f * p;
                Alpha = 1 - p;
                if (p >= 1) Init();
                break;
        }
    }

    protected override void Draw(DrawContext ctx)
    {
        // The soap film around the ball: a faint rainbow rim with a highlight.
        var r = Size.X / 2;
        using var film = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        film.Shader = SKShader.CreateSweepGradient(SKPoint.Empty,
            [ctx.Apply(new SKColor(0xff, 0x9a, 0xe0, 200)), ctx.Apply(new SKColor(0x9a, 0xf0, 0xff, 200)), ctx.Apply(new SKColor(0xff, 0xf2, 0x9a, 200)), ctx.Apply(new SKColor(0xff, 0x9a, 0xe0, 200))]);
        ctx.Canvas.DrawCircle(0, 0, r - 2, film);
        using var fill = new SKPaint { IsAntialias = true, Color = ctx.Apply(new SKColor(0xd8, 0xf6, 0xff, 40)) };
        ctx.Canvas.DrawCircle(0, 0, r - 3, fill);
        using var shine = new SKPaint { IsAntialias = true, Color = ctx.Apply(SKColors.White.WithAlpha(190)) };
        ctx.Canvas.DrawOval(new SKRect(-r * 0.6f, -r * 0.78f, -r * 0.1f, -r * 0.5f), shine);
    }
}
