using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.MiniGames.OddOneOut;

/// <summary>The gallery around the odd-one-out: its wall and floor, the gilded frame, the clock and the cursor.</summary>
internal static class GalleryArt
{
    private static readonly SKColor Gold = new(0xe8, 0xb8, 0x48), GoldDark = new(0x8a, 0x5a, 0x18), GoldLight = new(0xff, 0xe8, 0x9a);

    /// <summary>A museum room: damask-red walls, a dado rail, small framed pictures and a polished floor.</summary>
    public static Sprite Gallery(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        var floor = h * 0.84f;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, floor),
            [new SKColor(0x4a, 0x0e, 0x1e), new SKColor(0x7a, 0x1a, 0x2c)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, floor, p);
        p.Shader = null;
        p.Color = new SKColor(0x3a, 0x08, 0x16, 90);
        for (var x = 30f; x < w; x += 60)
            for (var y = 30f; y < floor - 80; y += 60)
                c.DrawCircle(x + (y / 60 % 2 == 0 ? 0 : 30), y, 9, p);
        p.Color = new SKColor(0x2a, 0x06, 0x10);
        c.DrawRect(0, floor - 70, w, 70, p);
        p.Color = Gold.WithAlpha(200);
        c.DrawRect(0, floor - 74, w, 6, p);
        foreach (var (x, y, fw, fh, subject) in new[] { (0.05f, 0.22f, 0.10f, 0.20f, Paintings.Subject.Sea), (0.86f, 0.26f, 0.09f, 0.14f, Paintings.Subject.Hills), (0.04f, 0.52f, 0.08f, 0.11f, Paintings.Subject.Vase), (0.87f, 0.52f, 0.08f, 0.16f, Paintings.Subject.Mountain) })
            Paintings.Hang(c, SKRect.Create(w * x, h * y, w * fw, h * fh), subject);
        // Spotlights from the ceiling.
        foreach (var x in new[] { w * 0.1f, w * 0.5f, w * 0.9f })
        {
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(x, 0), h * 0.7f, [new SKColor(0xff, 0xe8, 0xc0, 70), SKColors.Transparent], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, w, floor, p);
        }
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, floor), new SKPoint(0, h), [new SKColor(0x6a, 0x3a, 0x1a), new SKColor(0x2a, 0x14, 0x08)], SKShaderTileMode.Clamp);
        c.DrawRect(0, floor, w, h - floor, p);
        p.Shader = null;
        p.Color = new SKColor(0xff, 0xd8, 0xa0, 40);
        for (var x = 0f; x < w; x += 140) c.DrawRect(x, floor, 3, h - floor, p);
    });

    /// <summary>A gilded frame with a dark velvet mount inside, the size given.</summary>
    public static Sprite Frame(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h), [GoldLight, Gold, GoldDark, Gold], [0, 0.35f, 0.7f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(0, 0, w, h, 10, 10, p);
        p.Shader = null;
        p.Color = GoldDark;
        c.DrawRect(22, 22, w - 44, h - 44, p);
        p.Color = new SKColor(0x1a, 0x08, 0x22);
        c.DrawRect(30, 30, w - 60, h - 60, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.Color = GoldLight.WithAlpha(180);
        c.DrawRect(12, 12, w - 24, h - 24, p);
    });

    public static Sprite Cursor { get; } = PictureSprite.Record(new SKSize(100, 100), c =>
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = new SKColor(0x7c, 0xf8, 0xff) };
        c.DrawRoundRect(4, 4, 92, 92, 14, 14, p);
    });

    public static Sprite BarTrack { get; } = PictureSprite.Record(new SKSize(520, 44), c =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0x12, 0x06, 0x1a, 220) };
        c.DrawRoundRect(0, 0, 520, 44, 22, 22, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.Color = Gold;
        c.DrawRoundRect(1.5f, 1.5f, 517, 41, 20, 20, p);
    });

    public static Sprite BarFill { get; } = PictureSprite.Record(new SKSize(508, 32), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(508, 0), [new SKColor(0xff, 0x4a, 0x4a), new SKColor(0xff, 0xd2, 0x3c), new SKColor(0x5a, 0xe8, 0x6a)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(0, 0, 508, 32, 16, 16, p);
    });

    /// <summary>A gold stopwatch, lit from the upper left, with a wide white face for up to three digits.</summary>
    public static Sprite Stopwatch { get; } = PictureSprite.Record(new SKSize(120, 120), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Color = SKColors.Black.WithAlpha(110);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        c.DrawCircle(62, 70, 48, p);
        p.MaskFilter = null;
        p.Shader = Kit.Shading.Vertical(new SKRect(0, 2, 1, 22), [GoldLight, GoldDark]);
        c.DrawRoundRect(50, 2, 20, 18, 4, 4, p);
        c.DrawRoundRect(84, 14, 16, 14, 4, 4, p);
        p.Shader = Kit.Shading.Sphere(new SKPoint(60, 68), 50, GoldLight, Gold, GoldDark);
        c.DrawCircle(60, 68, 50, p);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 26), new SKPoint(0, 110), [SKColors.White, new SKColor(0xf0, 0xe8, 0xd8)], SKShaderTileMode.Clamp);
        c.DrawCircle(60, 68, 41, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2.5f;
        p.Color = GoldDark;
        c.DrawCircle(60, 68, 41, p);
        c.DrawCircle(60, 68, 50, p);
    });
}
