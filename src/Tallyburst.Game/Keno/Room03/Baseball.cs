using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room03;

/// <summary>
/// A ball of the ball park: a stitched baseball with its number printed on a round label. A hit glows gold
/// and prints its number in gold; a miss prints it in blue; a ball not yet known shows a question mark.
/// </summary>
internal sealed class Baseball : Node
{
    private static readonly SKColor Gold = new(0xff, 0xc8, 0x2a);
    private static readonly SKColor Blue = new(0x1f, 0x4f, 0xb0);

    private readonly Label _number;
    private bool _hit;

    public Baseball(Sprite picture, float diameter, string name) : base(name)
    {
        Size = new Vector2(diameter, diameter);
        Add(new ImageNode(picture, "Ball Picture") { Size = Size, PreserveAspect = true });
        _number = Add(new Label("?", diameter * 0.42f, "Text") { Size = new Vector2(diameter, diameter * 0.5f), Color = Blue });
    }

    public void ShowQuestion()
    {
        _hit = false;
        _number.Text = "?";
        _number.Color = Blue;
    }

    public void ShowNumber(int number, bool hit)
    {
        _hit = hit;
        _number.Text = number.ToString(CultureInfo.InvariantCulture);
        _number.Color = hit ? new SKColor(0xc0, 0x20, 0x10) : Blue;
    }

    protected override int? DrawState => _hit ? 1 : 0;

    protected override void Draw(DrawContext ctx)
    {
        if (!_hit) return;
        // A hit wears a gold halo so it reads from across the field.
        var r = Size.X * 0.5f;
        using var halo = new SKPaint { IsAntialias = true, Color = Gold.WithAlpha(150), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.35f) };
        ctx.Canvas.DrawCircle(0, 0, r * 1.05f, halo);
        using var ring = new SKPaint { IsAntialias = true, Color = Gold, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        ctx.Canvas.DrawCircle(0, 0, r * 0.98f, ring);
    }
}
