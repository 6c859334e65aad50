/*
 * Draws four small vector pictures, a paw, a snowflake, a bat and a tree, and hands them out as
 * sprites. Each method asks KitArt for its own key and passes the recording to run for it.
 * Coordinates are those of the picture's own size, with y growing downwards.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby;

/// <summary>The small pictures of the lobby's decorations, each recorded once.</summary>
internal static class DecorationArt
{
    public static Sprite Paw() => KitArt.Get("lobby-paw", static _ => PictureSprite.Record(new SKSize(40, 40), c =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0x7a, 0x3e, 0x1c, 230) };
        // The large oval is the pad; the four smaller ones are toes, placed evenly about the
        // middle at x = 20.
        c.DrawOval(new SKRect(9, 17, 31, 36), p);
        c.DrawOval(new SKRect(4, 9, 12, 19), p);
        c.DrawOval(new SKRect(12, 3, 20, 13), p);
        c.DrawOval(new SKRect(21, 3, 29, 13), p);
        c.DrawOval(new SKRect(28, 9, 36, 19), p);
    }));

    public static Sprite Snowflake() => KitArt.Get("lobby-snow", static _ => PictureSprite.Record(new SKSize(24, 24), c =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 2.4f, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < 3; i++)
        {
            // Three lines through the centre, at 0, 60 and 120 degrees, make six arms. An arm
            // reaches 10 plus half the stroke, 11.2, and so stays inside the 12 from centre to
            // edge.
            var a = i * MathF.PI / 3;
            c.DrawLine(12 - 10 * MathF.Cos(a), 12 - 10 * MathF.Sin(a), 12 + 10 * MathF.Cos(a), 12 + 10 * MathF.Sin(a), p);
        }
    }));

    public static Sprite Bat() => KitArt.Get("lobby-bat", static _ => PictureSprite.Record(new SKSize(48, 24), c =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0x1a, 0x08, 0x2e) };
        using var builder = new SKPathBuilder();
        // The right half mirrors the left about x = 24, so a point moved on one side needs its
        // twin at 48 - x: (6, 18) answers to (42, 18).
        builder.MoveTo(24, 8);
        builder.QuadTo(14, 0, 2, 4);
        builder.QuadTo(8, 10, 6, 18);
        builder.QuadTo(14, 12, 20, 18);
        builder.LineTo(24, 22);
        builder.LineTo(28, 18);
        builder.QuadTo(34, 12, 42, 18);
        builder.QuadTo(40, 10, 46, 4);
        builder.QuadTo(34, 0, 24, 8);
        builder.Close();
        using var path = builder.Detach();
        c.DrawPath(path, p);
    }));

    public static Sprite Tree() => KitArt.Get("lobby-tree", static _ => PictureSprite.Record(new SKSize(90, 110), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Color = new SKColor(0x6b, 0x3a, 0x12);
        // The trunk goes first, so that the lowest tier, which ends at y = 94, covers its top.
        c.DrawRect(new SKRect(38, 88, 52, 108), p);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start at 8, 32 and 56 and are 38 high, so each overlaps the one above by 14.
            // Half widths of 22, 32 and 42 widen the tree downwards; the last spans x from 3 to
            // 87.
            var top = 8 + tier * 24f;
            var half = 22 + tier * 10f;
            using var builder = new SKPathBuilder();
            builder.MoveTo(45, top);
            builder.LineTo(45 + half, top + 38);
            builder.LineTo(45 - half, top + 38);
            builder.Close();
            using var path = builder.Detach();
            p.Shader = Shading.Vertical(new SKRect(0, top, 90, top + 38), [new SKColor(0x4c, 0xd0, 0x5a), new SKColor(0x14, 0x6b, 0x2a)]);
            c.DrawPath(path, p);
            // With a shader still set, the lights' own colours would not show.
            p.Shader = null;
        }
        SKColor[] lights = [Palette.RedTop, Palette.Gold, Palette.BlueTop, Palette.PinkTop];
        for (var i = 0; i < 8; i++)
        {
            p.Color = lights[i % lights.Length];
            // The product with 37, taken modulo 32, scatters the lights without random numbers: x
            // runs 30, 35, 40 up to 60, then 33 for the eighth, while y falls by 7 each time from
            // 40 to 89.
            c.DrawCircle(30 + i * 37 % 32, 40 + i * 7, 3.5f, p);
        }
        p.Color = Palette.Gold;
        c.DrawCircle(45, 8, 6, p);
    }));
}
