using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Room15;

/// <summary>
/// Six stars over the card that light up in a cycle of eighteen half-second steps: all off, then two,
/// three, four and five, all six for five seconds, a blink off, and all six again.
/// </summary>
internal sealed class StarTitle : Node
{
    public const int Stars = 6, Steps = 18, FirstStep = 10;

    private readonly Sprite _star;

    public StarTitle(Sprite star) : base("Star Title")
    {
        _star = star;
        Size = new Vector2(1000, 120);
        // Each star is a node of its own, so that a lit star's twinkle redraws its own box, not the whole arc.
        for (var i = 0; i < Stars; i++)
        {
            var index = i;
            // A gentle arc of stars across the sky over the card, lit from left to right.
            Add(new DrawnNode((ctx, _) => DrawStar(ctx, index), $"Star {i}")
            {
                State = () => StarSize(index).GetHashCode(),
                Position = new Vector2(-450 + i * 180, -MathF.Abs(i - 2.5f) * 10),
            });
        }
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

    /// <summary>A lit star twinkles, swelling and shrinking a little with the other ambient motion; an unlit one stays small.</summary>
    private float StarSize(int i) => i < Lit ? 64 * (1 + 0.06f * MathF.Sin((float)Stage.Time.Stepped() * 5 + i)) : 46;

    private void DrawStar(DrawContext ctx, int i)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var on = i < Lit;
        var size = StarSize(i);
        paint.Color = SKColors.White.WithAlpha((byte)((on ? 255 : 70) * ctx.Alpha));
        _star.Draw(ctx.Canvas, new SKRect(-size / 2, -size / 2, size / 2, size / 2), paint);
    }
}
