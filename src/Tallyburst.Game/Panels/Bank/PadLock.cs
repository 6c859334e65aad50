/*
 * Draws the padlock from a recorded picture that KitArt keeps by size, so the vector work in Paint
 * is not repeated on each draw. Draw fetches the picture and stretches it over the bounds plus a
 * margin, while the node's own paint carries the context's tint.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels.Bank;

/// <summary>A gold padlock that hangs on the pig until it is broken.</summary>
internal sealed class PadLock : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public PadLock(string name) : base(name) => Size = new System.Numerics.Vector2(110, 130);

    /// <summary>The lock never changes, so it is recorded once and drawn as a picture.</summary>
    // Drawn from its size alone.
    protected override int? DrawState => 0;

    protected override void Draw(DrawContext ctx)
    {
        // The size is part of the key, since Paint scales everything from it; the origin is moved
        // to the centre because Paint measures from there.
        var picture = KitArt.Get(("bank-padlock", Size.X, Size.Y), static k => PictureSprite.Record(new SKSize(k.X, k.Y), c =>
        {
            c.Translate(k.X / 2, k.Y / 2);
            Paint(c, k.X, k.Y);
        }, Bleed));
        // The bounds must grow by the same Bleed as the recording, or the lock would be drawn at
        // the wrong scale.
        picture.Draw(ctx.Canvas, SKRect.Inflate(Bounds, Bleed, Bleed), ctx.ImagePaint(_paint));
    }

    protected override void OnDestroyed() => _paint.Dispose();

    /// <summary>
    /// Room for strokes that pass the edge: at 110 by 130 the shackle's outline reaches about 5
    /// above the top.
    /// </summary>
    private const float Bleed = 12;

    private static void Paint(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.14f, StrokeCap = SKStrokeCap.Round };
        paint.Color = Palette.GoldInk;
        var shackle = new SKRect(-w * 0.28f, -h * 0.48f, w * 0.28f, h * 0.1f);
        c.DrawArc(shackle, 180, 180, false, paint);
        // The legs end at 0.02 of the height, below the body's top at -0.05, so the body painted
        // later hides their round ends.
        c.DrawLine(shackle.Left, shackle.MidY, shackle.Left, h * 0.02f, paint);
        c.DrawLine(shackle.Right, shackle.MidY, shackle.Right, h * 0.02f, paint);
        paint.StrokeWidth = w * 0.07f;
        paint.Color = Palette.GoldLight;
        // A thinner arc from 200 to 260 degrees leaves a glint on the shackle's upper left.
        c.DrawArc(shackle, 200, 60, false, paint);
        var body = new SKRoundRect(new SKRect(-w / 2, -h * 0.05f, w / 2, h / 2), w * 0.16f);
        using var shader = Shading.Gold(body.Rect);
        Shading.Fill(c, body, shader);
        Shading.Stroke(c, body, Palette.GoldInk, 4);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Palette.GoldInk;
        // The keyhole is a circle with a slot running down from its centre.
        c.DrawCircle(0, h * 0.17f, w * 0.09f, paint);
        c.DrawRect(-w * 0.04f, h * 0.17f, w * 0.08f, h * 0.17f, paint);
    }
}
