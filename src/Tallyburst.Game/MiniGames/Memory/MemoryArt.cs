/*
 * Paints the memory game's pictures with Skia, recording them as PictureSprites. Tile asks KitArt
 * for a sprite keyed by side and face and leaves the drawing to PaintTile, which takes its star
 * from StarPath. Arcade paints the hall from back to front and lends its own paint to Cabinet six
 * times. Shapes share one paint, so a shader, mask filter or stroke style left on it would carry
 * over into the next shape; the order of sets and resets matters as much as the order of drawing.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames.Memory;

/// <summary>The memory board's pictures: the arcade room, the tiles (push buttons) and the check mark.</summary>
internal static class MemoryArt
{
    public enum Face { Dark, Lit, Wrong }

    /// <summary>
    /// A tile: an arcade push button in a steel bezel. Unlit its dome is deep violet with a faint star; lit it glows
    /// cyan with a white star; a wrong tap turns it red with a cross, so the states differ in more than colour.
    /// </summary>
    public static Sprite Tile(float side, Face face) => Kit.KitArt.Get(("memory-tile", side, face), static k => PictureSprite.Record(new SKSize(k.side, k.side), c => PaintTile(c, k.side, k.face), bleed: 8));

    /// <summary>
    /// Layers go down from the bottom up: shadow, bezel, sunken ring, glow, dome, rim, emblem,
    /// highlight. Sizes are fractions of side, so the drawing scales as a whole; at side 100 the
    /// bezel spans 3 to 97 and the dome has a radius of 34.
    /// </summary>
    private static void PaintTile(SKCanvas c, float side, Face face)
    {
        using var p = new SKPaint { IsAntialias = true };
        var box = new SKRect(side * 0.03f, side * 0.03f, side * 0.97f, side * 0.97f);
        var bezel = new SKRoundRect(box, side * 0.16f, side * 0.16f);
        Kit.Shading.Blur(c, bezel, SKColors.Black.WithAlpha(150), side * 0.03f, side * 0.03f);
        Kit.Shading.Fill(c, bezel, Kit.Shading.Vertical(box, [new SKColor(0x5c, 0x58, 0x7a), new SKColor(0x2a, 0x26, 0x40), new SKColor(0x16, 0x12, 0x26)], [0, 0.45f, 1]));
        Kit.Shading.Stroke(c, bezel, new SKColor(0x0a, 0x06, 0x18), side * 0.02f);
        Kit.Shading.Gloss(c, box, side * 0.16f, 0.7f);
        var centre = new SKPoint(side / 2, side / 2);
        var radius = side * 0.34f;
        // The ring the button sits in, sunk into the bezel.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, centre.Y - radius * 1.2f), new SKPoint(0, centre.Y + radius * 1.2f),
            [new SKColor(0x08, 0x04, 0x14), new SKColor(0x6a, 0x66, 0x8a)], SKShaderTileMode.Clamp);
        c.DrawCircle(centre, radius * 1.14f, p);
        var (light, body, dark, ink) = face switch
        {
            Face.Lit => (new SKColor(0xf4, 0xff, 0xff), new SKColor(0x2c, 0xe0, 0xff), new SKColor(0x06, 0x7a, 0xa8), new SKColor(0x04, 0x4a, 0x70)),
            Face.Wrong => (new SKColor(0xff, 0xd8, 0xd0), new SKColor(0xf0, 0x2c, 0x3c), new SKColor(0x8a, 0x08, 0x18), new SKColor(0x5a, 0x04, 0x10)),
            _ => (new SKColor(0x8a, 0x78, 0xe0), new SKColor(0x3a, 0x28, 0x8c), new SKColor(0x16, 0x0c, 0x40), new SKColor(0x0c, 0x06, 0x26)),
        };
        if (face != Face.Dark)
        {
            // The ring's gradient is still on the paint and would override the colour, so it goes
            // first. The blurred disc lies under the dome and spills past its edge as a glow; if
            // the filter were not cleared afterwards, the dome would be blurred as well.
            p.Shader = null;
            p.Color = body.WithAlpha(190);
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, side * 0.09f);
            c.DrawCircle(centre, radius * 1.15f, p);
            p.MaskFilter = null;
        }
        p.Shader = Kit.Shading.Sphere(centre, radius, light, body, dark);
        c.DrawCircle(centre, radius, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = side * 0.018f;
        p.Color = ink;
        c.DrawCircle(centre, radius, p);
        p.Style = SKPaintStyle.Fill;
        // The emblem on the dome: a star, or a cross for a wrong tap.
        if (face == Face.Wrong)
        {
            p.Style = SKPaintStyle.Stroke;
            p.StrokeCap = SKStrokeCap.Round;
            p.StrokeWidth = side * 0.08f;
            p.Color = SKColors.White;
            // With side 100 the radius is 34 and d is 14.28, so the arms run from 35.72 to 64.28,
            // and the round caps add 4 at each end.
            var d = radius * 0.42f;
            c.DrawLine(centre.X - d, centre.Y - d, centre.X + d, centre.Y + d, p);
            c.DrawLine(centre.X + d, centre.Y - d, centre.X - d, centre.Y + d, p);
            p.Style = SKPaintStyle.Fill;
        }
        else
        {
            using var star = StarPath(centre, radius * 0.6f);
            p.Color = face == Face.Lit ? SKColors.White : new SKColor(0x9a, 0x8a, 0xf0, 110);
            c.DrawPath(star, p);
            if (face == Face.Lit)
            {
                p.Style = SKPaintStyle.Stroke;
                p.StrokeWidth = side * 0.015f;
                p.Color = ink;
                c.DrawPath(star, p);
                p.Style = SKPaintStyle.Fill;
            }
        }
        // One highlight, upper left.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(centre.X - radius * 0.38f, centre.Y - radius * 0.45f), radius * 0.42f,
            [SKColors.White.WithAlpha(190), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        c.DrawOval(new SKRect(centre.X - radius * 0.8f, centre.Y - radius * 0.85f, centre.X + 0.05f * radius, centre.Y - radius * 0.1f), p);
    }

    /// <summary>
    /// Ten points, 36 degrees apart, alternate between r and 0.45 r to give five tips. The walk
    /// starts at -90 degrees, which is straight up because y grows downward: i = 0 lands at
    /// centre.Y - r, and i = 1 at -54 degrees, 0.45 r out. The caller owns the returned path and
    /// has to dispose it.
    /// </summary>
    private static SKPath StarPath(SKPoint centre, float r)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var d = i % 2 == 0 ? r : r * 0.45f;
            var pt = new SKPoint(centre.X + MathF.Cos(a) * d, centre.Y + MathF.Sin(a) * d);
            if (i == 0) builder.MoveTo(pt);
            else builder.LineTo(pt);
        }
        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// The 12-wide stroke adds 6 around the line, so the mark spans 4 to 60 across and 8 to 56
    /// down, inside the 64 × 64 picture.
    /// </summary>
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

    /// <summary>An arcade cabinet standing on the floor at x, its screen glowing, turned a little toward the middle.</summary>
    private static void Cabinet(SKCanvas c, SKPaint p, float x, float floor, float height, float facing)
    {
        // x is the cabinet's middle and floor its lower edge; with y growing downward, the top is
        // floor - height. A height of 500 gives a width of 210, from x - 105 to x + 105. The paint
        // must arrive in fill style with no shader or mask filter, since the first shape sets just
        // its colour.
        var width = height * 0.42f;
        var left = x - width / 2;
        var top = floor - height;
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(left, floor);
            b.LineTo(left, top + height * 0.08f);
            b.LineTo(left + width * 0.15f, top);
            b.LineTo(left + width * 0.85f, top);
            b.LineTo(left + width, top + height * 0.08f);
            b.LineTo(left + width, top + height * 0.55f);
            b.LineTo(left + width * 0.88f, top + height * 0.62f);
            b.LineTo(left + width, top + height * 0.66f);
            b.LineTo(left + width, floor);
            b.Close();
            using var body = b.Detach();
            // The side that faces the middle of the hall, in shade, gives the cabinet its depth.
            var depth = width * 0.28f * facing;
            // facing is 1 or -1 and serves as a sign: with a width of 200 and facing 1, the panel
            // runs from the right edge 56 further right; with -1 it runs from the left edge 56
            // further left.
            var edge = facing > 0 ? left + width : left;
            using (var sideBuilder = new SKPathBuilder())
            {
                sideBuilder.MoveTo(edge, top + height * 0.08f);
                sideBuilder.LineTo(edge + depth, top + height * 0.12f);
                sideBuilder.LineTo(edge + depth, floor - height * 0.02f);
                sideBuilder.LineTo(edge, floor);
                sideBuilder.Close();
                using var side = sideBuilder.Detach();
                p.Color = new SKColor(0x0c, 0x04, 0x20);
                c.DrawPath(side, p);
                p.Style = SKPaintStyle.Stroke;
                p.StrokeWidth = 2;
                p.Color = new SKColor(0x3c, 0xf0, 0xff, 110);
                c.DrawPath(side, p);
                p.Style = SKPaintStyle.Fill;
            }
            // The paint's own alpha would thin a shader's fill, so every shaded part starts from opaque white.
            p.Color = SKColors.White;
            // The two colours swap with facing so that the darker end lies against the shaded side
            // panel.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(left + width, 0),
                facing > 0 ? [new SKColor(0x2a, 0x10, 0x5a), new SKColor(0x12, 0x06, 0x2e)] : [new SKColor(0x12, 0x06, 0x2e), new SKColor(0x2a, 0x10, 0x5a)], SKShaderTileMode.Clamp);
            c.DrawPath(body, p);
            p.Shader = null;
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = 2;
            p.Color = new SKColor(0xff, 0x3c, 0xd8, 140);
            c.DrawPath(body, p);
            p.Style = SKPaintStyle.Fill;
        }
        // The marquee, lit from inside, and the screen.
        var marquee = new SKRect(left + width * 0.12f, top + height * 0.04f, left + width * 0.88f, top + height * 0.11f);
        // A soft, translucent copy goes down first as the glow, then the crisp marquee over it.
        // The screen below is done the same way, with its glow grown by a tenth of the cabinet's
        // width on each side.
        p.Color = new SKColor(0xff, 0xd2, 0x3c, 90);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.06f);
        c.DrawRect(marquee, p);
        p.MaskFilter = null;
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, marquee.Top), new SKPoint(0, marquee.Bottom),
            [new SKColor(0xff, 0xf0, 0xa0), new SKColor(0xff, 0xb8, 0x1c)], SKShaderTileMode.Clamp);
        c.DrawRect(marquee, p);
        p.Shader = null;
        var screen = new SKRect(left + width * 0.12f, top + height * 0.16f, left + width * 0.88f, top + height * 0.46f);
        p.Color = new SKColor(0x3c, 0xf0, 0xff, 60);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.12f);
        c.DrawRect(SKRect.Inflate(screen, width * 0.1f, width * 0.1f), p);
        p.MaskFilter = null;
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, screen.Top), new SKPoint(0, screen.Bottom),
            [new SKColor(0x3c, 0xd8, 0xff), new SKColor(0x1a, 0x3c, 0xa8)], SKShaderTileMode.Clamp);
        c.DrawRect(screen, p);
        p.Shader = null;
        // A little game on the screen: a row of lit squares.
        p.Color = SKColors.White.WithAlpha(200);
        // Squares start at 0.15, 0.42 and 0.69 of the screen's width and are 0.16 wide, so the
        // last ends at 0.85 and the margins match. Their height is taken from the width too, which
        // keeps them square, and half of it is subtracted from MidY to centre them.
        for (var i = 0; i < 3; i++)
            c.DrawRect(screen.Left + screen.Width * (0.15f + i * 0.27f), screen.MidY - screen.Width * 0.08f, screen.Width * 0.16f, screen.Width * 0.16f, p);
        // Buttons on the control deck.
        foreach (var (bx, col) in new[] { (0.3f, new SKColor(0xff, 0x3c, 0x5a)), (0.5f, new SKColor(0x3c, 0xf0, 0xff)), (0.7f, new SKColor(0xff, 0xd2, 0x3c)) })
        {
            p.Color = col;
            c.DrawCircle(left + width * bx, top + height * 0.58f, width * 0.05f, p);
        }
        p.Color = SKColors.Black.WithAlpha(90);
        c.DrawOval(new SKRect(left - width * 0.1f, floor - height * 0.02f, left + width * 1.1f, floor + height * 0.03f), p);
    }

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
        // The gaps widen towards the viewer: y goes 0, 8, 18.8, 33.38 and so on. The added 8 is
        // essential, since 0 × 1.35 stays 0 and the loop would never end.
        for (var y = 0f; y < h - horizon; y = y * 1.35f + 8)
        {
            // Nearer lines are stronger: alpha climbs from 40 by a third of y and stops at 140,
            // reached at y = 300, which also keeps it within a byte.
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
        // Cabinet needs a filling paint. In the rows below, a scale of 1 puts the feet at 0.72 of
        // h and a scale of 0.64 at 0.684, higher up and so further back.
        p.Style = SKPaintStyle.Fill;
        // Rows of arcade cabinets down both walls, smaller as they stand further back; the far ones first, so the near ones stand in front.
        foreach (var (fx, scale) in new[] { (0.21f, 0.64f), (0.13f, 0.8f), (0.03f, 1f), (0.79f, 0.64f), (0.87f, 0.8f), (0.97f, 1f) })
            Cabinet(c, p, w * fx, horizon + h * 0.1f * scale, h * 0.42f * scale, fx < 0.5f ? 1 : -1);
        // The last cabinet's floor shadow left translucent black on the paint, which would weaken
        // this glow. The glow lies over the whole scene, centred at 0.45 h with a reach of 0.55 h,
        // so it fades out just at the bottom edge.
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h * 0.45f), h * 0.55f,
            [new SKColor(0x6a, 0x3c, 0xff, 70), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
    });
}
