/*
 * Paints a rounded cell in three passes over one shared paint: a vertical gradient fill, a dark
 * rim and a thin light line under the top edge. All shades derive from Color, and the gradient
 * shader is kept between draws until its key changes.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels;

/// <summary>A rounded cell of one colour with volume: lighter at the top, a light upper edge and a dark rim.</summary>
internal sealed class BandBack : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly KeptShader<(SKRect Rect, SKColor Light, SKColor Body, SKColor Dark)> _face = new();

    public BandBack(System.Numerics.Vector2 size, string name = "") : base(name) => Size = size;

    public SKColor Color { get; set; } = Palette.PlateTop;

    /// <summary>
    /// Color is the one input of the drawing declared here, so a further property that alters the
    /// picture has to enter this value too.
    /// </summary>
    protected override int? DrawState => Color.GetHashCode();

    protected override void Draw(DrawContext ctx)
    {
        var r = Bounds;
        var radius = r.Height * 0.3f;
        _paint.Style = SKPaintStyle.Fill;
        _paint.Color = SKColors.White;
        // The key holds the colours after ctx.Apply, so a changed tint gives a new shader instead
        // of a stale one.
        _paint.Shader = _face.Get((r, ctx.Apply(Tones.Lighter(Color, 0.25f)), ctx.Apply(Color), ctx.Apply(Tones.Darker(Color, 0.3f))),
            static k => Shading.Vertical(k.Rect, [k.Light, k.Body, k.Dark], [0, 0.5f, 1]));
        ctx.Canvas.DrawRoundRect(r, radius, radius, _paint);
        // A shader overrides the paint's colour, so it must go before the strokes below.
        _paint.Shader = null;
        _paint.Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = 2;
        _paint.Color = ctx.Apply(Tones.Darker(Color, 0.55f));
        ctx.Canvas.DrawRoundRect(r, radius, radius, _paint);
        _paint.Color = ctx.Apply(SKColors.White.WithAlpha(60));
        ctx.Canvas.DrawLine(r.Left + r.Height * 0.3f, r.Top + 3, r.Right - r.Height * 0.3f, r.Top + 3, _paint);
    }

    protected override void OnDestroyed()
    {
        _paint.Dispose();
        _face.Dispose();
    }
}
