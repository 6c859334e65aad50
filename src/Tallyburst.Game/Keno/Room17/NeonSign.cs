using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Room17;

/// <summary>
/// The shop's neon sign over the card. After a win it flicks between its two pictures every half second, a
/// bone and a heart, until the win is put away.
/// </summary>
public sealed class NeonSign : Node
{
    private IHandle? _toggle;

    public NeonSign() : base("Neon Sign")
    {
        Add(new DrawnNode((ctx, _) => DrawSign(ctx, this), "Neon Tubes") { Size = new Vector2(360, 120) });
        Active = false;
    }

    /// <summary>Which picture shows: 0 the bone, 1 the heart.</summary>
    public int Picture { get; private set; }

    public bool Lit => Active;

    public void Light()
    {
        Dim();
        Active = true;
        Picture = 0;
        _toggle = Every(0.5, () => Picture = 1 - Picture, firstDelay: 0.5);
    }

    public void Dim()
    {
        _toggle?.Cancel();
        _toggle = null;
        Active = false;
    }

    private static void DrawSign(DrawContext ctx, NeonSign sign)
    {
        var c = ctx.Canvas;
        using var board = new SKPaint { IsAntialias = true, Color = ctx.Apply(new SKColor(0x1a, 0x10, 0x22, 220)) };
        c.DrawRoundRect(new SKRect(-180, -60, 180, 60), 18, 18, board);
        var tube = sign.Picture == 0 ? new SKColor(0x5a, 0xe8, 0xff) : new SKColor(0xff, 0x5a, 0x9a);
        using var path = sign.Picture == 0 ? Bone() : Heart();
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = ctx.Apply(tube.WithAlpha(110)), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8) };
        c.DrawPath(path, glow);
        using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = ctx.Apply(SKColors.White) };
        c.DrawPath(path, core);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ctx.Apply(tube) };
        c.DrawRoundRect(new SKRect(-172, -52, 172, 52), 14, 14, rim);
    }

    private static SKPath Bone()
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRoundRect(new SKRect(-80, -12, 80, 12), 6, 6));
        foreach (var x in new[] { -88f, 88f })
        {
            b.AddCircle(x, -16, 16);
            b.AddCircle(x, 16, 16);
        }
        return b.Detach();
    }

    private static SKPath Heart()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0, 40);
        b.CubicTo(-70, 0, -50, -50, 0, -24);
        b.CubicTo(50, -50, 70, 0, 0, 40);
        b.Close();
        return b.Detach();
    }
}
