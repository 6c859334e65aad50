using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames;

/// <summary>The memory board's pictures: the arcade room, the tile faces and the check mark.</summary>
public static class MemoryArt
{
    public enum Face { Dark, Lit, Wrong }

    /// <summary>A tile face: dark glass, the lit cyan glow, or the red of a wrong tap.</summary>
    public static Sprite Tile(float side, Face face) => PictureSprite.Record(new SKSize(side, side), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var r = side * 0.14f;
        var (top, bottom, rim) = face switch
        {
            Face.Lit => (new SKColor(0xb8, 0xff, 0xff), new SKColor(0x1c, 0xc8, 0xe8), new SKColor(0xe8, 0xff, 0xff)),
            Face.Wrong => (new SKColor(0xff, 0x8a, 0x8a), new SKColor(0xd8, 0x1c, 0x2c), new SKColor(0xff, 0xd0, 0xd0)),
            _ => (new SKColor(0x3a, 0x2a, 0x7a), new SKColor(0x1a, 0x10, 0x46), new SKColor(0x6a, 0x5a, 0xc8)),
        };
        var box = new SKRect(side * 0.04f, side * 0.04f, side * 0.96f, side * 0.96f);
        if (face != Face.Dark)
        {
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, side * 0.05f);
            p.Color = bottom.WithAlpha(200);
            c.DrawRoundRect(box, r, r, p);
            p.MaskFilter = null;
        }
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        c.DrawRoundRect(box, r, r, p);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.MidY), [SKColors.White.WithAlpha(90), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(box.Left + side * 0.06f, box.Top + side * 0.05f, box.Right - side * 0.06f, box.MidY), r * 0.8f, r * 0.8f, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = side * 0.035f;
        p.Color = rim;
        c.DrawRoundRect(box, r, r, p);
    }, bleed: 8);

    public static Sprite Check { get; } = PictureSprite.Record(new SKSize(64, 64), c =>
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0x7c, 0xff, 0x8a) };
        using var builder = new SKPathBuilder();
        builder.MoveTo(10, 34);
        builder.LineTo(26, 50);
        builder.LineTo(54, 14);
        using var path = builder.Detach();
        c.DrawPath(path, p);
    });

    /// <summary>The arcade room: a deep violet hall, a grid of light on the floor and neon strips.</summary>
    public static Sprite Arcade(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            [new SKColor(0x0a, 0x04, 0x22), new SKColor(0x24, 0x0c, 0x52), new SKColor(0x08, 0x02, 0x18)], [0, 0.62f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
        p.Shader = null;
        // The floor's grid of light running to the horizon.
        var horizon = h * 0.62f;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2;
        for (var i = -14; i <= 14; i++)
        {
            p.Color = new SKColor(0xff, 0x3c, 0xd8, 90);
            c.DrawLine(w / 2 + i * 40, horizon, w / 2 + i * 260, h, p);
        }
        for (var y = 0f; y < h - horizon; y = y * 1.35f + 8)
        {
            p.Color = new SKColor(0xff, 0x3c, 0xd8, (byte)Math.Min(140, 40 + y / 3));
            c.DrawLine(0, horizon + y, w, horizon + y, p);
        }
        // Neon strips on the walls.
        p.StrokeWidth = 6;
        foreach (var (x, color) in new[] { (w * 0.08f, new SKColor(0x3c, 0xf0, 0xff)), (w * 0.92f, new SKColor(0xff, 0x3c, 0xd8)) })
        {
            p.Color = color.WithAlpha(80);
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
            c.DrawLine(x, h * 0.1f, x, horizon - 20, p);
            p.MaskFilter = null;
            p.Color = color;
            c.DrawLine(x, h * 0.1f, x, horizon - 20, p);
        }
        p.Style = SKPaintStyle.Fill;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h * 0.45f), h * 0.55f,
            [new SKColor(0x6a, 0x3c, 0xff, 70), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
    });
}
