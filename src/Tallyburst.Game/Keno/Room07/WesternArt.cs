/*
 * Holds the colours, frame look and drawn sprites of the western room. Room7Mgr asks for the look
 * once it has an art library, and the backdrop, win and legend pictures come from there by key.
 * The bullet and the two marks need no library: they are recorded from drawing code when the class
 * is initialised, and BulletShow shares them among its twenty slots.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room07;

/// <summary>The western street's look: sun-bleached boards for cells, a wanted-poster win, bullets and their marks.</summary>
internal static class WesternArt
{
    public static readonly SKColor Sand = new(0xf2, 0xc8, 0x7a);
    public static readonly SKColor Rust = new(0xa8, 0x48, 0x1a);
    public static readonly SKColor Leather = new(0x5a, 0x2e, 0x12);

    /// <summary>
    /// Static fields are set in the order they are written, so Leather has to stay above this one;
    /// below it, the outline would take the default, fully transparent colour.
    /// </summary>
    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0xe8, 0xc4, 0x8a), new SKColor(0xb0, 0x7c, 0x44)],
        Marked = [new SKColor(0xff, 0xd8, 0x5a), new SKColor(0xd0, 0x86, 0x14)],
        Hit = [new SKColor(0xff, 0xf0, 0xb0), new SKColor(0xe8, 0x5a, 0x1a)],
        Drawn = new SKColor(0x4a, 0x2a, 0x14),
        DrawnRing = new SKColor(0xff, 0xc2, 0x4a),
        Text = new SKColor(0x3a, 0x1c, 0x08),
        HitText = new SKColor(0x5a, 0x10, 0x00),
        Outline = Leather,
    };

    /// <summary>
    /// Each call builds a new look around the one shared Cells. The legend's words about the pays
    /// are fixed text, like the ticker in Room7Mgr, so a change to the paytable does not reach
    /// them.
    /// </summary>
    public static KenoLook Look(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0x3a, 0x7c, 0xc8),
            SkyMiddle = new SKColor(0xf0, 0xa8, 0x5a),
            SkyBottom = new SKColor(0xc8, 0x6a, 0x2a),
            Stars = 0,
            Spotlights = false,
            Vignette = new SKColor(0x3a, 0x18, 0x04, 120),
            Scenery = BackdropStyle.Place(art["keno/room07/backdrop"]),
        },
        Title = "HIGH NOON",
        TitleFill = [new SKColor(0xff, 0xf4, 0xd0), Sand, new SKColor(0xe8, 0x8a, 0x2a), Rust],
        Cells = Cells,
        Plates = PlateMaterial.Wood,
        WinPicture = art["keno/room07/win"],
        Legend = "Take TOP or BOTTOM: 0 or 20 shots there pay most",
        LegendPicture = art["keno/room07/props-sheriff-star"],
    };

    /// <summary>A brass cartridge, nose up.</summary>
    public static Sprite Bullet { get; } = PictureSprite.Record(new SKSize(16, 38), c =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(16, 0),
            [new SKColor(0x8a, 0x5a, 0x10), new SKColor(0xff, 0xe0, 0x80), new SKColor(0x9a, 0x62, 0x12)], SKShaderTileMode.Clamp);
        // The oval is widest at y = 15 and the straight case takes over at 16 with the same width,
        // so nose and case join without a step. Nose up matches rotation 0 in BulletShow.Fire, a
        // shot straight up.
        c.DrawOval(new SKRect(2, 0, 14, 30), paint);
        c.DrawRect(new SKRect(2, 16, 14, 38), paint);
        using var trail = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xf0, 0xc0, 120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) };
        c.DrawRect(new SKRect(5, 30, 11, 38), trail);
    }, 6);

    /// <summary>A splintered hole in a board: the mark of a hit.</summary>
    public static Sprite BulletHole { get; } = PictureSprite.Record(new SKSize(60, 60), c =>
    {
        using var crack = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0x2a, 0x12, 0x04, 220), StrokeCap = SKStrokeCap.Round };
        for (var k = 0; k < 7; k++)
        {
            var a = k * MathF.Tau / 7 + 0.3f;
            // The cracks end 18, 23 or 28 from the centre in turn, which keeps the star ragged.
            // The longest, with half its stroke, reaches 29.5 and just fits the 60-pixel square.
            var r = 18 + k % 3 * 5;
            c.DrawLine(30 + MathF.Cos(a) * 9, 30 + MathF.Sin(a) * 9, 30 + MathF.Cos(a) * r, 30 + MathF.Sin(a) * r, crack);
        }
        using var rim = new SKPaint { IsAntialias = true, Color = new SKColor(0xc8, 0x8a, 0x40) };
        // Covers the cracks' inner ends, which start at 9, and leaves a ring 3 wide around the
        // hole of radius 10.
        c.DrawCircle(30, 30, 13, rim);
        using var hole = new SKPaint { IsAntialias = true };
        hole.Shader = SKShader.CreateRadialGradient(new SKPoint(28, 28), 11, [new SKColor(0x00, 0x00, 0x00), new SKColor(0x3a, 0x1a, 0x06)], SKShaderTileMode.Clamp);
        c.DrawCircle(30, 30, 10, hole);
    }, 4);

    /// <summary>A cowboy's grin under his hat: the mark of a miss.</summary>
    public static Sprite CowboyFace { get; } = PictureSprite.Record(new SKSize(40, 40), c =>
    {
        using var skin = new SKPaint { IsAntialias = true, Color = new SKColor(0xf0, 0xb8, 0x82) };
        c.DrawCircle(20, 24, 12, skin);
        using var hat = new SKPaint { IsAntialias = true, Color = new SKColor(0x6a, 0x38, 0x14) };
        // The hat goes over the head, whose top is also at y = 12; the brim ends at 19, clear of
        // the eyes at 23.
        c.DrawOval(new SKRect(2, 12, 38, 19), hat);
        c.DrawRoundRect(new SKRect(11, 2, 29, 15), 5, 5, hat);
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0x2a, 0x12, 0x04), Style = SKPaintStyle.Stroke, StrokeWidth = 1.8f, StrokeCap = SKStrokeCap.Round };
        c.DrawPoint(15, 23, ink);
        c.DrawPoint(25, 23, ink);
        // Angles run clockwise from the right, so 20 to 160 degrees passes through the bottom of
        // the oval and makes a smile.
        c.DrawArc(new SKRect(13, 22, 27, 32), 20, 140, false, ink);
    }, 4);
}
