using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames;

/// <summary>The puzzle's pictures: the painter's studio, the easel, and the built-in picture to play on.</summary>
public static class SlideArt
{
    /// <summary>A painter's studio by day: plastered wall, a tall window, a rug on the boards.</summary>
    public static Sprite Studio(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        var floor = h * 0.78f;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, floor),
            [new SKColor(0x3c, 0x6e, 0x7a), new SKColor(0x5e, 0x92, 0x96)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, floor, p);
        p.Shader = null;
        // The tall window with its light falling in.
        var window = new SKRect(w * 0.76f, h * 0.08f, w * 0.94f, h * 0.62f);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, window.Top), new SKPoint(0, window.Bottom),
            [new SKColor(0xbf, 0xe8, 0xff), new SKColor(0xff, 0xf2, 0xc8)], SKShaderTileMode.Clamp);
        c.DrawRect(window, p);
        p.Shader = null;
        p.Color = new SKColor(0x8a, 0xc8, 0x6a);
        c.DrawOval(window.MidX - 40, window.Bottom - 30, 120, 60, p);
        p.Color = new SKColor(0x4a, 0x34, 0x24);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 16;
        c.DrawRect(window, p);
        p.StrokeWidth = 8;
        c.DrawLine(window.MidX, window.Top, window.MidX, window.Bottom, p);
        c.DrawLine(window.Left, window.MidY, window.Right, window.MidY, p);
        p.Style = SKPaintStyle.Fill;
        using (var light = new SKPathBuilder())
        {
            light.MoveTo(window.Left, window.Top);
            light.LineTo(window.Right, window.Bottom);
            light.LineTo(w * 0.62f, h);
            light.LineTo(w * 0.30f, h);
            light.Close();
            using var shape = light.Detach();
            p.Color = new SKColor(0xff, 0xf4, 0xd0, 40);
            c.DrawPath(shape, p);
        }
        // Framed paintings on the wall.
        foreach (var (x, y, fw, fh, hue) in new[] { (0.05f, 0.12f, 0.12f, 0.18f, new SKColor(0xe8, 0x8a, 0x4a)), (0.20f, 0.18f, 0.09f, 0.12f, new SKColor(0x6a, 0x9a, 0xd8)) })
        {
            p.Color = new SKColor(0xc8, 0x9a, 0x3c);
            c.DrawRect(w * x - 10, h * y - 10, w * fw + 20, h * fh + 20, p);
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * y), new SKPoint(0, h * (y + fh)), [hue, hue.WithAlpha(160)], SKShaderTileMode.Clamp);
            c.DrawRect(w * x, h * y, w * fw, h * fh, p);
            p.Shader = null;
        }
        // Boards and a rug.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, floor), new SKPoint(0, h),
            [new SKColor(0x9a, 0x64, 0x38), new SKColor(0x5a, 0x36, 0x1c)], SKShaderTileMode.Clamp);
        c.DrawRect(0, floor, w, h - floor, p);
        p.Shader = null;
        p.Color = new SKColor(0x3a, 0x22, 0x10, 120);
        for (var y = floor + 30; y < h; y += 44) c.DrawRect(0, y, w, 3, p);
        p.Color = new SKColor(0xa8, 0x2c, 0x3c);
        c.DrawOval(w * 0.36f, h * 0.93f, w * 0.3f, h * 0.06f, p);
        p.Color = new SKColor(0xe8, 0xb0, 0x48, 160);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 6;
        c.DrawOval(w * 0.36f, h * 0.93f, w * 0.26f, h * 0.045f, p);
        p.Style = SKPaintStyle.Fill;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), w * 0.7f, [SKColors.Transparent, new SKColor(10, 16, 20, 120)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
    });

    /// <summary>The easel's legs and ledge, drawn behind the board.</summary>
    public static Sprite Easel(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        var w = size.Width; var h = size.Height;
        p.StrokeWidth = w * 0.05f;
        p.Color = new SKColor(0x6a, 0x40, 0x1e);
        c.DrawLine(w * 0.5f, 0, w * 0.5f, h * 0.9f, p);
        p.Color = new SKColor(0x8a, 0x56, 0x2a);
        c.DrawLine(w * 0.46f, 0, w * 0.08f, h, p);
        c.DrawLine(w * 0.54f, 0, w * 0.92f, h, p);
        p.Style = SKPaintStyle.Fill;
        p.Color = new SKColor(0x7a, 0x4a, 0x22);
        c.DrawRect(w * 0.02f, h * 0.80f, w * 0.96f, h * 0.04f, p);
    });

    /// <summary>
    /// The picture played when none comes from the server: a balloon over hills at sunset, with birds, clouds and
    /// a windmill, so that every sixteenth holds something to place by eye.
    /// </summary>
    public static SKImage BuiltInPicture(int side)
    {
        var picture = PictureSprite.Record(new SKSize(512, 512), c =>
        {
            using var p = new SKPaint { IsAntialias = true };
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 360),
                [new SKColor(0x3a, 0x3a, 0x9a), new SKColor(0xe8, 0x6a, 0x8a), new SKColor(0xff, 0xc8, 0x6a)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, 512, 512, p);
            p.Shader = null;
            p.Color = new SKColor(0xff, 0xf0, 0xb0);
            c.DrawCircle(400, 300, 46, p);
            p.Color = SKColors.White.WithAlpha(220);
            foreach (var (x, y) in new[] { (20f, 30f), (150f, 18f), (300f, 40f), (460f, 20f), (90f, 100f), (380f, 110f) })
                c.DrawCircle(x, y, 2.5f, p);
            p.Color = new SKColor(0xff, 0xe4, 0xee, 200);
            foreach (var (x, y, s) in new[] { (60f, 170f, 1f), (330f, 150f, 1.3f), (470f, 200f, 0.8f) })
            {
                c.DrawOval(x, y, 44 * s, 16 * s, p);
                c.DrawOval(x + 24 * s, y - 10 * s, 26 * s, 14 * s, p);
            }
            // The balloon.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(170, 0), new SKPoint(310, 0),
                [new SKColor(0xff, 0x4a, 0x5a), new SKColor(0xff, 0xd2, 0x3c), new SKColor(0x3c, 0xb8, 0xff)], SKShaderTileMode.Clamp);
            c.DrawOval(240, 120, 68, 80, p);
            p.Shader = null;
            p.Color = new SKColor(0x5a, 0x3a, 0x1a);
            p.StrokeWidth = 2;
            c.DrawLine(200, 180, 226, 232, p);
            c.DrawLine(280, 180, 254, 232, p);
            c.DrawRect(224, 230, 32, 24, p);
            // Birds.
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = 3;
            p.Color = new SKColor(0x2a, 0x1a, 0x3a);
            foreach (var (x, y) in new[] { (70f, 60f), (100f, 74f), (400f, 70f), (440f, 56f) })
            {
                c.DrawLine(x - 10, y - 6, x, y, p);
                c.DrawLine(x, y, x + 10, y - 6, p);
            }
            p.Style = SKPaintStyle.Fill;
            // Hills, a windmill and a path.
            p.Color = new SKColor(0x4a, 0x8a, 0x4a);
            c.DrawOval(120, 440, 240, 110, p);
            p.Color = new SKColor(0x2e, 0x6a, 0x3a);
            c.DrawOval(420, 470, 220, 100, p);
            p.Color = new SKColor(0xf0, 0xe0, 0xc0);
            c.DrawRect(90, 330, 24, 70, p);
            p.Color = new SKColor(0x6a, 0x3a, 0x2a);
            c.Save();
            c.Translate(102, 330);
            for (var i = 0; i < 4; i++)
            {
                c.RotateDegrees(90);
                c.DrawRect(-4, 0, 8, 52, p);
            }
            c.Restore();
            p.Color = new SKColor(0xd8, 0xb8, 0x7a);
            c.DrawOval(300, 500, 30, 60, p);
            p.Color = new SKColor(0xff, 0x6a, 0x8a);
            foreach (var (x, y) in new[] { (40f, 470f), (200f, 480f), (380f, 440f), (480f, 490f) })
                c.DrawCircle(x, y, 7, p);
        });
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        picture.Draw(surface.Canvas, new SKRect(0, 0, side, side), null);
        return surface.Snapshot();
    }
}
