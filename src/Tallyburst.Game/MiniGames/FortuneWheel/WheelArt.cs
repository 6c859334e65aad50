/*
 * Draws the fortune wheel's turning face and its fixed hub as recorded pictures, sized from the
 * radius passed in. The face is painted back to front with one shared paint, so shader, style and
 * colour carry over from step to step and the order of the steps matters. Sector k must stay where
 * FortuneWheelManager puts prize label k.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.MiniGames.FortuneWheel;

/// <summary>The wheel's face: twelve glossy sectors in a gold rim studded with bulbs. The prizes are labels on top.</summary>
internal static class WheelArt
{
    /// <summary>
    /// Six colour pairs go round twice; as 12 is a multiple of 6, sector 11 (red) still meets
    /// sector 0 (pink) without a repeat.
    /// </summary>
    private static readonly (SKColor Light, SKColor Dark)[] Sectors =
    [
        (Palette.PinkTop, Palette.PinkBottom), (Palette.BlueTop, Palette.BlueBottom), (Palette.OrangeTop, Palette.OrangeBottom),
        (Palette.GreenTop, Palette.Green), (Palette.PurpleTop, Palette.PurpleBottom), (Palette.RedTop, Palette.RedBottom),
    ];

    public static Sprite Face(float radius) => PictureSprite.Record(new SKSize(radius * 2, radius * 2), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var centre = new SKPoint(radius, radius);
        var inner = radius * 0.9f;
        p.Color = new SKColor(0, 0, 0, 90);
        c.DrawCircle(radius, radius + 10, radius - 6, p);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, radius * 2),
            [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        c.DrawCircle(centre, radius - 6, p);
        for (var k = 0; k < 12; k++)
        {
            // Sector k is centred k * 30 degrees clockwise from the top.
            var (light, dark) = Sectors[k % Sectors.Length];
            p.Shader = SKShader.CreateRadialGradient(centre, inner, [light, dark], SKShaderTileMode.Clamp);
            using var builder = new SKPathBuilder();
            builder.MoveTo(centre);
            // Skia measures angles clockwise from the right, so -90 is the top: sector 0 runs from
            // -105 to -75, sector 3 from -15 to 15. Without a forced move, the arc is joined to
            // the centre by a line, which makes the wedge.
            builder.ArcTo(new SKRect(radius - inner, radius - inner, radius + inner, radius + inner), -90 + k * 30 - 15, 30, false);
            builder.Close();
            using var wedge = builder.Detach();
            c.DrawPath(wedge, p);
        }
        // A shader overrides the paint's colour, so it must go before the plain ink lines.
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 5;
        p.Color = Palette.GoldInk;
        for (var k = 0; k < 12; k++)
        {
            // The leading edge of sector k, the same angle its wedge starts at.
            var a = (k * 30 - 15 - 90) * MathF.PI / 180;
            c.DrawLine(centre, new SKPoint(radius + MathF.Cos(a) * inner, radius + MathF.Sin(a) * inner), p);
        }
        c.DrawCircle(centre, inner, p);
        p.Style = SKPaintStyle.Fill;
        for (var k = 0; k < 24; k++)
        {
            var a = k * 15 * MathF.PI / 180;
            // At radius 360 the bulbs span about 336 to 352, inside the gold band from 324 to 354.
            var at = new SKPoint(radius + MathF.Cos(a) * (radius * 0.955f), radius + MathF.Sin(a) * (radius * 0.955f));
            p.Color = k % 2 == 0 ? new SKColor(0xff, 0xfb, 0xe0) : new SKColor(0xff, 0x9a, 0x12);
            c.DrawCircle(at, radius * 0.022f, p);
        }
        p.Color = new SKColor(255, 255, 255, 40);
        c.DrawOval(new SKRect(radius * 0.35f, radius * 0.18f, radius * 1.1f, radius * 0.6f), p);
    });

    public static Sprite Hub(float radius) => PictureSprite.Record(new SKSize(radius * 2, radius * 2), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(radius * 0.7f, radius * 0.6f), radius * 1.3f,
            [Palette.GoldLight, Palette.Gold, Palette.GoldInk], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawCircle(radius, radius, radius - 3, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 4;
        p.Color = Palette.GoldInk;
        // The 4-wide stroke reaches radius - 1, so it stays within the picture.
        c.DrawCircle(radius, radius, radius - 3, p);
    });
}
