/*
 * Draws the reel's sushi pictures in code and hands them out by number. The static array is filled
 * in one go when the class is first used, so a single call to Of makes all ten. Draw paints a
 * plate, then picks one of three shape painters, which share a canvas of Side by Side units with y
 * growing downwards and paint from back to front.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room11;

/// <summary>
/// The ten pieces of sushi the reel stops on, drawn once. Picture 3 (salmon roll) stands for x2, 8 (tuna)
/// for x3 and 1 (the gold roll) for x4; the others pay nothing extra.
/// </summary>
internal static class SushiPictures
{
    public const float Side = 110;
    /// <summary>
    /// The reel's random spin takes this as its exclusive upper limit, so it must match the number
    /// of sprites made below, or a pick could run past the array.
    /// </summary>
    public const int Count = 10;

    private static readonly Sprite[] s_pictures = Enumerable.Range(0, 10).Select(Draw).ToArray();

    /// <summary>
    /// Accepts 0 to 9; another number throws an index error.
    /// </summary>
    public static Sprite Of(int picture) => s_pictures[picture];

    private static Sprite Draw(int picture) => PictureSprite.Record(new SKSize(Side, Side), c =>
    {
        using var plate = new SKPaint { IsAntialias = true, Color = new SKColor(0xfa, 0xf4, 0xe8) };
        c.DrawOval(new SKRect(8, 70, 102, 102), plate);
        // The numbers 1, 3 and 8 are tied to the prize rows in SushiReelView, so renumbering a
        // case means changing that table too. Only 9 reaches the default.
        switch (picture)
        {
            case 1: Roll(c, new SKColor(0xff, 0xd2, 0x3c), new SKColor(0xff, 0x8a, 0x00), gold: true); break;
            case 3: Roll(c, new SKColor(0xff, 0x8c, 0x5a), new SKColor(0xe8, 0x5a, 0x32), gold: false); break;
            case 8: Nigiri(c, new SKColor(0xd0, 0x1e, 0x3a), new SKColor(0x90, 0x0c, 0x22)); break;
            case 0: Nigiri(c, new SKColor(0xff, 0x9a, 0x6a), new SKColor(0xff, 0xe0, 0xd0)); break;
            case 2: Nigiri(c, new SKColor(0xff, 0xe0, 0x5a), new SKColor(0xe0, 0xa8, 0x20)); break;
            case 4: Roll(c, new SKColor(0x6a, 0xc8, 0x4a), new SKColor(0x2a, 0x80, 0x2a), gold: false); break;
            case 5: Nigiri(c, new SKColor(0x7a, 0x3c, 0x1e), new SKColor(0x4a, 0x20, 0x0c)); break;
            case 6: Gunkan(c, new SKColor(0xff, 0x5a, 0x14)); break;
            case 7: Nigiri(c, new SKColor(0xff, 0xb0, 0xa0), new SKColor(0xff, 0x60, 0x50)); break;
            default: Gunkan(c, new SKColor(0xff, 0xc8, 0x1e)); break;
        }
    }, 4);

    /// <summary>
    /// The stripe colour is the second colour of the topping's gradient; the slanted lines are
    /// white.
    /// </summary>
    private static void Nigiri(SKCanvas c, SKColor topping, SKColor stripe)
    {
        var rice = new SKRoundRect(new SKRect(18, 52, 92, 90), 18);
        Shading.Fill(c, rice, Shading.Vertical(rice.Rect, [SKColors.White, new SKColor(0xe0, 0xdc, 0xd0)]));
        var fish = new SKRoundRect(new SKRect(12, 30, 98, 64), 17);
        Shading.Fill(c, fish, Shading.Vertical(fish.Rect, [topping.WithAlpha(255), stripe]));
        using var line = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(120), Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        // Four lines, from x = 30, 46, 62 and 78, each leaning 8 to the left and ending inside the
        // topping, so no clip is needed.
        for (var x = 30; x < 90; x += 16) c.DrawLine(x, 34, x - 8, 60, line);
        Shading.Gloss(c, fish.Rect, 17, 0.6f);
    }

    /// <summary>
    /// Three discs of radius 38, 31 and 16, largest first, leave a wrapper band 7 wide and a rice
    /// ring 15 wide.
    /// </summary>
    private static void Roll(SKCanvas c, SKColor filling, SKColor ring, bool gold)
    {
        using var nori = new SKPaint { IsAntialias = true, Color = gold ? new SKColor(0xc8, 0x90, 0x10) : new SKColor(0x1a, 0x2a, 0x1a) };
        c.DrawCircle(55, 55, 38, nori);
        using var rice = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawCircle(55, 55, 31, rice);
        using var fill = new SKPaint { IsAntialias = true, Shader = Shading.Sphere(new SKPoint(50, 50), 16, filling, ring, ring) };
        c.DrawCircle(55, 55, 16, fill);
        if (!gold) return;
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(200), Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        // The arc has radius 33 and runs from the left to the top; 4 wide, it covers 31 to 35,
        // inside the gold band.
        c.DrawArc(new SKRect(22, 22, 88, 88), 200, 70, false, shine);
    }

    private static void Gunkan(SKCanvas c, SKColor roe)
    {
        var wrap = new SKRoundRect(new SKRect(20, 42, 90, 92), 14);
        Shading.Fill(c, wrap, new SKColor(0x1a, 0x2a, 0x1a));
        using var pearl = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 14; i++)
        {
            // Two rows of seven: i = 9 gives column 2 and, by whole-number division, row 1, so x =
            // 46 and y = 46.
            var x = 28 + i % 7 * 9f;
            var y = 38 + i / 7 * 8f;
            // The shading is centred on one pearl's spot, so each pearl needs its own shader.
            pearl.Shader = Shading.Sphere(new SKPoint(x - 1, y - 1), 5, SKColors.White, roe, roe.WithAlpha(200));
            c.DrawCircle(x, y, 5, pearl);
        }
        pearl.Shader = null;
    }
}
