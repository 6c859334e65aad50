using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Rules.Halves;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room17;

/// <summary>A lit mat under the five columns of the chosen half, so the half reads at a glance even while the balls fly.</summary>
internal sealed class HalfBacking : Node
{
    private readonly DrawnNode _mat;
    private readonly SKPaint _paint = new() { IsAntialias = true };

    /// <param name="pitch">The card's cell pitch.</param>
    public HalfBacking(Vector2 pitch) : base("Half Backing")
    {
        var size = new Vector2(pitch.X * 5 + 10, pitch.Y * 8 + 10);
        // The mat draws from its size alone.
        _mat = Add(new DrawnNode((ctx, n) => DrawMat(ctx, n.Size, _paint), "Half Mat") { Size = size, Active = false, State = () => 0 });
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

    /// <summary>How far the mat's glow reaches past its box: three times its blur.</summary>
    private const float GlowBleed = 3 * 10 + 2;

    // The mat never changes, so its blurred glow and dashed edge are recorded once for its size and drawn as a
    // picture: blurred again at every redraw, each frame a ball crossed the half paid a pass of its own on GL.
    private static void DrawMat(DrawContext ctx, Vector2 size, SKPaint paint)
    {
        var mat = KitArt.Get(("room17-half-mat", size.X, size.Y), static k => PictureSprite.Record(new SKSize(k.X, k.Y), c => PaintMat(c, k.X, k.Y), GlowBleed));
        var rect = new SKRect(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);
        mat.Draw(ctx.Canvas, SKRect.Inflate(rect, GlowBleed, GlowBleed), ctx.ImagePaint(paint));
    }

    /// <summary>The mat in a box of its size (origin top left).</summary>
    private static void PaintMat(SKCanvas c, float width, float height)
    {
        var rect = new SKRect(0, 0, width, height);
        using var glow = new SKPaint { IsAntialias = true, Color = new SKColor(0xbf, 0xf0, 0xff, 120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
        c.DrawRoundRect(rect, 18, 18, glow);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, PathEffect = SKPathEffect.CreateDash([14, 10], 0), Color = PetStoreArt.Candy };
        c.DrawRoundRect(rect, 18, 18, edge);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
