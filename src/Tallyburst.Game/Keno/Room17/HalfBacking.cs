using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Rules.Halves;

namespace Tallyburst.Game.Keno.Room17;

/// <summary>A lit mat under the five columns of the chosen half, so the half reads at a glance even while the balls fly.</summary>
internal sealed class HalfBacking : Node
{
    private readonly DrawnNode _mat;

    /// <param name="pitch">The card's cell pitch.</param>
    public HalfBacking(Vector2 pitch) : base("Half Backing")
    {
        var size = new Vector2(pitch.X * 5 + 10, pitch.Y * 8 + 10);
        // The mat draws from its size alone.
        _mat = Add(new DrawnNode((ctx, n) => DrawMat(ctx, n.Size), "Half Mat") { Size = size, Active = false, State = () => 0 });
        Pitch = pitch;
    }

    public Vector2 Pitch { get; }

    public CardHalf Shown { get; private set; }

    public void Show(CardHalf half)
    {
        Shown = half;
        _mat.Active = half != CardHalf.None;
        _mat.X = (half == CardHalf.First ? -2.5f : 2.5f) * Pitch.X;
    }

    private static void DrawMat(DrawContext ctx, Vector2 size)
    {
        var rect = new SKRect(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);
        using var glow = new SKPaint { IsAntialias = true, Color = ctx.Apply(new SKColor(0xbf, 0xf0, 0xff, 120)), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
        ctx.Canvas.DrawRoundRect(rect, 18, 18, glow);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, PathEffect = SKPathEffect.CreateDash([14, 10], 0), Color = ctx.Apply(PetStoreArt.Candy) };
        ctx.Canvas.DrawRoundRect(rect, 18, 18, edge);
    }
}
