using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.MiniSlot;

/// <summary>The mini slot's cabinet, its reel wells and its pull handle, drawn once as pictures.</summary>
internal static class MiniSlotArt
{
    public static readonly SKColor Lacquer = new(0xc8, 0x12, 0x2a);
    public static readonly SKColor LacquerDeep = new(0x5e, 0x05, 0x14);

    /// <summary>The cabinet: a red lacquered body with gold trim, a lit crown and a dark slot for the reels.</summary>
    public static Sprite Cabinet(SKSize size, SKRect reels) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        // Soft shadow on the floor.
        p.Color = new SKColor(0, 0, 0, 110);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
        c.DrawOval(w / 2, h - 16, w * 0.46f, 18, p);
        p.MaskFilter = null;
        var body = new SKRect(20, 70, w - 20, h - 30);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom),
            [new SKColor(0xff, 0x5a, 0x5a), Lacquer, LacquerDeep], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(body, 46, 46, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 12;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom),
            [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], SKShaderTileMode.Clamp);
        c.DrawRoundRect(body, 46, 46, p);
        p.Shader = null;
        p.StrokeWidth = 4;
        p.Color = new SKColor(0x3a, 0x02, 0x0c);
        c.DrawRoundRect(SKRect.Inflate(body, 8, 8), 52, 52, p);
        p.Style = SKPaintStyle.Fill;
        // The crown: an arch of gold with bulbs.
        var crown = new SKRect(w * 0.14f, 6, w * 0.86f, 120);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, crown.Top), new SKPoint(0, crown.Bottom),
            [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], SKShaderTileMode.Clamp);
        c.DrawRoundRect(crown, 60, 60, p);
        p.Shader = null;
        p.Color = LacquerDeep;
        c.DrawRoundRect(SKRect.Inflate(crown, -14, -14), 48, 48, p);
        for (var i = 0; i < 9; i++) Scenery.Bulb(c, p, crown.Left + 40 + i * (crown.Width - 80) / 8, crown.Top + 24);
        // The reel slot: a deep well with a chrome bezel.
        var well = SKRect.Inflate(reels, 22, 22);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, well.Top), new SKPoint(0, well.Bottom),
            [new SKColor(0xf4, 0xf6, 0xff), new SKColor(0x8a, 0x90, 0xa8), new SKColor(0xe0, 0xe4, 0xf2)], SKShaderTileMode.Clamp);
        c.DrawRoundRect(well, 28, 28, p);
        p.Shader = null;
        p.Color = new SKColor(0x14, 0x06, 0x10);
        c.DrawRoundRect(SKRect.Inflate(reels, 6, 6), 16, 16, p);
        // Brass plate below the reels, where the pull button sits.
        var plate = new SKRect(w * 0.18f, reels.Bottom + 60, w * 0.82f, h - 70);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, plate.Top), new SKPoint(0, plate.Bottom),
            [new SKColor(0x4a, 0x08, 0x18), new SKColor(0x22, 0x02, 0x0a)], SKShaderTileMode.Clamp);
        c.DrawRoundRect(plate, 30, 30, p);
        p.Shader = null;
        // A highlight along the upper left of the body.
        p.Color = new SKColor(255, 255, 255, 60);
        c.DrawRoundRect(new SKRect(body.Left + 24, body.Top + 20, body.Left + 60, body.Bottom - 160), 18, 18, p);
    }, 20);

    /// <summary>The reel strip's face behind the symbols: ivory, shaded towards the top and bottom as a drum is.</summary>
    public static Sprite Drum(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size.Height),
            [new SKColor(0x6e, 0x60, 0x70), new SKColor(0xff, 0xfb, 0xf0), new SKColor(0xff, 0xfb, 0xf0), new SKColor(0x6e, 0x60, 0x70)],
            [0, 0.3f, 0.7f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, size.Width, size.Height, p);
    });

    /// <summary>The shade over the drum's ends, drawn over the symbols so that they roll away round it.</summary>
    public static Sprite DrumShade(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size.Height),
            [new SKColor(0x20, 0x08, 0x18, 230), new SKColor(0x20, 0x08, 0x18, 0), new SKColor(0x20, 0x08, 0x18, 0), new SKColor(0x20, 0x08, 0x18, 230)],
            [0, 0.28f, 0.72f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, size.Width, size.Height, p);
    });

    /// <summary>The handle: a chrome rod with a red ball, pivoting in a gold hub at its foot.</summary>
    public static Sprite Handle(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(w / 2 - 10, 0), new SKPoint(w / 2 + 10, 0),
            [new SKColor(0x70, 0x76, 0x90), new SKColor(0xff, 0xff, 0xff), new SKColor(0x80, 0x86, 0xa0)], SKShaderTileMode.Clamp);
        c.DrawRoundRect(w / 2 - 11, 50, 22, h - 100, 11, 11, p);
        var r = w / 2 - 4;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2 - r * 0.35f, r * 0.65f), r * 1.2f,
            [new SKColor(0xff, 0xb0, 0xa8), Palette.RedBottom, Palette.RedLip], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawCircle(w / 2, r + 4, r, p);
        p.Shader = null;
        p.Color = new SKColor(255, 255, 255, 170);
        c.DrawOval(w / 2 - r * 0.35f, r * 0.6f, r * 0.28f, r * 0.18f, p);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2 - 8, h - 40), 44,
            [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], SKShaderTileMode.Clamp);
        c.DrawCircle(w / 2, h - 34, 30, p);
    }, 4);
}
