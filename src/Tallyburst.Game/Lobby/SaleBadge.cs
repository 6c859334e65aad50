/*
 * Draws a twelve-pointed star around the node's own origin, filled with a red gradient and then
 * outlined in gold, while a child label carries the word. The paint lives as long as the node and
 * is reused by each draw; the path and the gradient are made and disposed within one draw.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby;

/// <summary>The sale mark on the store button while the server runs a sale: a gold burst with "SALE" across it.</summary>
internal sealed class SaleBadge : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public SaleBadge() : base("Sale Text")
    {
        Size = new Vector2(74, 74);
        Rotation = -12;
        Add(new Label("SALE", 22, "Sale Caption") { Size = new Vector2(64, 28), OutlineColor = Palette.RedLip, OutlineWidth = 3 });
    }

    protected override int? DrawState => 0;

    protected override void Draw(DrawContext ctx)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 24; i++)
        {
            // Corners lie 15 degrees apart and alternate between radius 37, half of the 74 size,
            // and 29: corner 0 is a tip at (37, 0), corner 1 a notch.
            var a = i * MathF.PI / 12;
            var r = i % 2 == 0 ? 37f : 29f;
            var p = new SKPoint(r * MathF.Cos(a), r * MathF.Sin(a));
            if (i == 0) builder.MoveTo(p); else builder.LineTo(p);
        }
        builder.Close();
        using var path = builder.Detach();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -37), new SKPoint(0, 37), [Palette.RedTop, Palette.RedBottom], SKShaderTileMode.Clamp);
        _paint.Shader = shader;
        _paint.Style = SKPaintStyle.Fill;
        ctx.Canvas.DrawPath(path, _paint);
        // The gradient would override the gold colour below, and it is disposed when this method
        // ends, so the paint must not keep it.
        _paint.Shader = null;
        _paint.Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = 3;
        _paint.Color = ctx.Apply(Palette.Gold);
        ctx.Canvas.DrawPath(path, _paint);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
