/*
 * Draws the two marks laid over a claimed day's card, both centred on the node's origin and scaled
 * from a radius, so the node's size alone sets how large they come out. Each green line is stroked
 * twice, a wide pass and then a narrower one on top, which leaves the first colour showing as an
 * edge.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby.Rewards;

/// <summary>The stamp of a claimed day: a dark ring with a green rim, and a fat green tick with a light edge.</summary>
internal static class CheckArt
{
    public static void Ring(DrawContext ctx, float radius)
    {
        // One paint serves all three circles, so the fill must come before the switch to stroke.
        // The wider rim reaches 0.97 of the radius, so the ring stays inside its node.
        using var paint = new SKPaint { IsAntialias = true, Color = ctx.Apply(Palette.Well.WithAlpha(150)) };
        ctx.Canvas.DrawCircle(0, 0, radius * 0.92f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = radius * 0.14f;
        paint.Color = ctx.Apply(Palette.GreenLip);
        ctx.Canvas.DrawCircle(0, 0, radius * 0.9f, paint);
        paint.StrokeWidth = radius * 0.08f;
        paint.Color = ctx.Apply(Palette.GreenTop);
        ctx.Canvas.DrawCircle(0, 0, radius * 0.9f, paint);
    }

    public static void Tick(DrawContext ctx, float r)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(-r * 0.55f, 0);
        path.LineTo(-r * 0.15f, r * 0.42f);
        path.LineTo(r * 0.6f, -r * 0.45f);
        using var tick = path.Detach();
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = r * 0.34f;
        paint.Color = ctx.Apply(Palette.GreenLip);
        ctx.Canvas.DrawPath(tick, paint);
        paint.StrokeWidth = r * 0.22f;
        paint.Color = ctx.Apply(Palette.GreenTop);
        ctx.Canvas.DrawPath(tick, paint);
    }
}
