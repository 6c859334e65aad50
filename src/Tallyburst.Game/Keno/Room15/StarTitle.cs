using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Room15;

/// <summary>
/// Six stars over the card that light up in a cycle of eighteen half-second steps: all off, then two,
/// three, four and five, all six for five seconds, a blink off, and all six again.
/// </summary>
public sealed class StarTitle : Node
{
    public const int Stars = 6, Steps = 18, FirstStep = 10;

    private readonly Sprite _star;

    public StarTitle(Sprite star) : base("Star Title")
    {
        _star = star;
        Size = new Vector2(1000, 120);
    }

    /// <summary>The step the cycle stands on, 0 to 17.</summary>
    public int Step { get; private set; } = FirstStep;

    /// <summary>How many stars the step shows.</summary>
    public static int LitAt(int step) => step switch
    {
        1 or 16 => 0,
        >= 2 and <= 5 => step,
        _ => Stars,
    };

    public int Lit => LitAt(Step);

    /// <summary>One half-second step; step 0 leaves the stars as they were, which is all six.</summary>
    public void Advance() => Step = (Step + 1) % Steps;

    protected override void Draw(DrawContext ctx)
    {
        var t = (float)Stage.Time.Time;
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Stars; i++)
        {
            // A gentle arc of stars across the sky over the card, lit from left to right.
            var x = -450 + i * 180;
            var y = MathF.Abs(i - 2.5f) * 10;
            var on = i < Lit;
            var size = (on ? 64 : 46) * (on ? 1 + 0.06f * MathF.Sin(t * 5 + i) : 1);
            paint.Color = SKColors.White.WithAlpha((byte)((on ? 255 : 70) * ctx.Alpha));
            _star.Draw(ctx.Canvas, new SKRect(x - size / 2, y - size / 2, x + size / 2, y + size / 2), paint);
        }
    }
}
