/*
 * Lights a board after a paying game, with the node's own Active flag as the lit state. Room17Mgr
 * calls Light when a game ends with a pay, and Dim when the card changes or a game starts. In
 * between, a repeating timer flips Picture, which the draw callback reads to choose the recording
 * it asks KitArt for.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room17;

/// <summary>
/// The shop's neon sign over the card. After a win it flicks between its two pictures every half second, a
/// bone and a heart, until the win is put away.
/// </summary>
internal sealed class NeonSign : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };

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
        // Cancels a timer left from an earlier Light; two running at once would both flip Picture
        // and upset the half-second rhythm.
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

    /// <summary>
    /// Reaches 30 units past the 360 by 120 board on each side; this one box sets both the
    /// recording's size and where it is drawn.
    /// </summary>
    private static readonly SKRect SignBox = new(-210, -90, 210, 90);

    /// <summary>The sign with either picture, each recorded once.</summary>
    private static void DrawSign(DrawContext ctx, NeonSign sign)
    {
        // The key holds the picture number, so bone and heart get separate entries; the static
        // lambda can read it only from k.
        var picture = KitArt.Get(("room17-sign", sign.Picture), static k => PictureSprite.Record(SignBox.Size, c =>
        {
            // Moves the origin by (210, 90), the middle of the 420 by 180 recording, because
            // PaintSign draws around zero.
            c.Translate(-SignBox.Left, -SignBox.Top);
            PaintSign(c, k.Picture);
        }));
        picture.Draw(ctx.Canvas, SignBox, ctx.ImagePaint(sign._paint));
    }

    private static void PaintSign(SKCanvas c, int shown)
    {
        using var board = new SKPaint { IsAntialias = true, Color = new SKColor(0x1a, 0x10, 0x22, 220) };
        c.DrawRoundRect(new SKRect(-180, -60, 180, 60), 18, 18, board);
        var tube = shown == 0 ? new SKColor(0x5a, 0xe8, 0xff) : new SKColor(0xff, 0x5a, 0x9a);
        using var path = shown == 0 ? Bone() : Heart();
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = tube.WithAlpha(110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8) };
        c.DrawPath(path, glow);
        using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = SKColors.White };
        c.DrawPath(path, core);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = tube };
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
        // Starts at the bottom tip, rises on the left to the notch at (0, -24) and mirrors back on
        // the right; y points down.
        b.MoveTo(0, 40);
        b.CubicTo(-70, 0, -50, -50, 0, -24);
        b.CubicTo(50, -50, 70, 0, 0, 40);
        b.Close();
        return b.Detach();
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
