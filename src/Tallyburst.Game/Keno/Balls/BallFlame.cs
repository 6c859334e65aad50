/*
 * Draws a flame from the stage's clock alone: each draw works out three swaying tongues afresh and
 * lays a round glow over them, so no animation state is kept between frames.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Balls;

/// <summary>A flickering flame behind a hit ball.</summary>
internal sealed class BallFlame : Node
{
    /// <summary>
    /// From root to tip; the last tone has zero alpha, so a tongue fades out at its point instead
    /// of ending in a hard edge.
    /// </summary>
    private static readonly SKColor[] Tones = [new(0xff, 0xf4, 0xa0), new(0xff, 0xa0, 0x20), new(0xe0, 0x30, 0x10, 0)];

    public BallFlame(float size) : base("Ball Fire")
    {
        Size = new Vector2(size, size);
    }

    /// <summary>Whether this flame may burn at all; a show without fire keeps it off.</summary>
    public bool Enabled { get; set; } = true;

    protected override void Draw(DrawContext ctx)
    {
        var c = ctx.Canvas;
        var t = (float)Stage.Time.Time;
        var r = Size.X / 2;
        using var paint = new SKPaint { IsAntialias = true };
        // Three tongues that lick upward out of step with each other.
        for (var i = 0; i < 3; i++)
        {
            var sway = MathF.Sin(t * (7 + 2 * i) + i * 2.1f) * r * 0.12f;
            // Swings between 1.1 and 1.4 of the radius: at size 100, r is 50 and a tongue reaches
            // 55 to 70 above the centre, past the glow's edge.
            var height = r * (1.25f + 0.15f * MathF.Sin(t * 11 + i));
            var x = (i - 1) * r * 0.32f + sway;
            using var builder = new SKPathBuilder();
            builder.MoveTo(x - r * 0.45f, r * 0.35f);
            builder.QuadTo(x - r * 0.5f, -height * 0.4f, x, -height);
            builder.QuadTo(x + r * 0.5f, -height * 0.4f, x + r * 0.45f, r * 0.35f);
            builder.Close();
            // Spans this tongue's current height, so the colours stretch with it as it flickers.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r * 0.4f), new SKPoint(0, -height),
                [ctx.Apply(Tones[0]), ctx.Apply(Tones[1]), ctx.Apply(Tones[2])], [0, 0.45f, 1], SKShaderTileMode.Clamp);
            using var path = builder.Detach();
            c.DrawPath(path, paint);
        }
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), r, [ctx.Apply(new SKColor(0xff, 0x90, 0x20, 150)), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawCircle(0, 0, r, paint);
    }
}
