/*
 * Draws three backdrops as Skia vector commands and returns each as a sprite from
 * PictureSprite.Record, laying everything out from the size passed in. Each painter works from
 * back to front with one SKPaint, which it also hands to the private helpers, so shader, style,
 * colour and mask filter carry over from one step to the next. A shader takes the place of the
 * paint's colour, so it has to be cleared before a flat colour shows. Hill, Pine and Bulb set
 * their own colours but expect a fill style on entry, and Hill expects no shader as well.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>The painted places inside the free games' windows, drawn once as pictures.</summary>
internal static class Scenery
{
    /// <summary>A snowy night: deep blue sky, a big moon, rolling snow and dark pines.</summary>
    public static Sprite SnowyNight(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            [new SKColor(0x0b, 0x16, 0x4a), new SKColor(0x1f, 0x3f, 0x9e), new SKColor(0x6a, 0x8f, 0xe0)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.82f, h * 0.2f), 150,
            [new SKColor(255, 250, 220, 120), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawCircle(w * 0.82f, h * 0.2f, 150, p);
        // Cleared so that the moon's disc, the stars and the hill take their flat colours instead
        // of the glow's gradient.
        p.Shader = null;
        p.Color = new SKColor(0xff, 0xf6, 0xd0);
        c.DrawCircle(w * 0.82f, h * 0.2f, 62, p);
        // The fixed seed gives the same sky for the same size at each call. The pines draw from
        // this generator after the stars, so changing the number of stars also moves and resizes
        // the trees.
        var random = new Random(5);
        p.Color = new SKColor(255, 255, 255, 200);
        for (var i = 0; i < 90; i++) c.DrawCircle(random.NextSingle() * w, random.NextSingle() * h * 0.7f, 1 + random.NextSingle() * 2.2f, p);
        // The far hill goes over the lowest stars, the pines stand on it, and the nearer hill
        // below is drawn last to overlap the ground in front of them.
        Hill(c, p, w, h, 0.70f, new SKColor(0xc6, 0xd8, 0xff));
        for (var i = 0; i < 9; i++) Pine(c, p, w * (0.04f + i * 0.12f) + random.NextSingle() * 30, h * (0.74f + random.NextSingle() * 0.04f), 70 + random.NextSingle() * 60);
        Hill(c, p, w, h, 0.84f, new SKColor(0xf2, 0xf7, 0xff));
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), w * 0.7f,
            [SKColors.Transparent, new SKColor(4, 4, 30, 150)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
    });

    /// <summary>A card table: green baize with a soft light in the middle and a diamond pattern.</summary>
    public static Sprite CardTable(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h * 0.55f), w * 0.7f,
            [new SKColor(0x2f, 0xa8, 0x5a), new SKColor(0x0f, 0x5a, 0x2e), new SKColor(0x06, 0x2a, 0x16)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
        p.Shader = null;
        p.Color = new SKColor(255, 255, 255, 14);
        // Both loops run past the far edge, so a diamond centred just outside still shows its near
        // tip: at w = 1435 the last x is 1440, whose left point is at 1430.
        for (var x = 0f; x < w + 60; x += 60)
            for (var y = 0f; y < h + 60; y += 60)
            {
                using var diamond = new SKPathBuilder();
                diamond.MoveTo(x, y - 14); diamond.LineTo(x + 10, y); diamond.LineTo(x, y + 14); diamond.LineTo(x - 10, y); diamond.Close();
                Fill(c, p, diamond);
            }
        // The lamp over the table, a warm pool where the cards lie, and the felt falling dark towards the rim.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h * 0.42f), w * 0.42f,
            [new SKColor(0xff, 0xf0, 0xb0, 40), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), w * 0.62f,
            [SKColors.Transparent, SKColors.Transparent, new SKColor(0, 0x10, 0x06, 150)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
        p.Shader = null;
        // The table's padded rim: rounded leather lit from above, a gold bead on its inner edge and its shadow on the felt.
        const float rim = 56;
        var inner = new SKRoundRect(new SKRect(rim, rim, w - rim, h - rim), 36);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 14;
        p.Color = new SKColor(0, 0, 0, 110);
        // The blurred stroke spreads to both sides; the rim painted afterwards hides the outer
        // part, leaving shadow only on the felt. The top is inset by 8 and the bottom by 2, so it
        // falls deeper under the upper rim.
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        c.DrawRoundRect(new SKRoundRect(new SKRect(rim + 6, rim + 8, w - rim - 6, h - rim - 2), 32), p);
        // Without this the frame, the bead and the highlight would be blurred too.
        p.MaskFilter = null;
        p.Style = SKPaintStyle.Fill;
        // Even-odd filling leaves a hole where the rounded rectangle lies inside the outer one, so
        // the felt already painted stays visible.
        using (var frame = new SKPathBuilder { FillType = SKPathFillType.EvenOdd })
        {
            frame.AddRect(new SKRect(0, 0, w, h));
            frame.AddRoundRect(inner);
            // The paint's alpha also scales a shader's output, so an opaque colour replaces the
            // shadow's alpha of 110 before the leather is filled.
            p.Color = SKColors.White;
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [new SKColor(0x9a, 0x56, 0x28), new SKColor(0x6a, 0x32, 0x12), new SKColor(0x3a, 0x16, 0x06)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            Fill(c, p, frame);
            p.Shader = null;
        }
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.Color = new SKColor(0xff, 0xd8, 0x7a, 210);
        c.DrawRoundRect(inner, p);
        p.StrokeWidth = 2;
        p.Color = new SKColor(255, 255, 255, 60);
        c.DrawRoundRect(new SKRoundRect(new SKRect(rim * 0.45f, rim * 0.45f, w - rim * 0.45f, h - rim * 0.45f), 40), p);
        p.Style = SKPaintStyle.Fill;
    });

    /// <summary>A carnival night: purple sunburst rays around the middle, bulbs along the edges.</summary>
    public static Sprite Sunburst(SKSize size, SKColor inner, SKColor outer) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), w * 0.7f, [inner, outer], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
        p.Shader = null;
        p.Color = new SKColor(255, 255, 255, 18);
        // Stepping by two over 24 slices of 15 degrees gives twelve rays with equal gaps. Each is
        // a triangle reaching w from the centre, which carries it past the corners of a landscape
        // picture.
        for (var i = 0; i < 24; i += 2)
        {
            using var ray = new SKPathBuilder();
            var a0 = i * MathF.PI / 12; var a1 = (i + 1) * MathF.PI / 12;
            ray.MoveTo(w / 2, h / 2);
            ray.LineTo(w / 2 + MathF.Cos(a0) * w, h / 2 + MathF.Sin(a0) * w);
            ray.LineTo(w / 2 + MathF.Cos(a1) * w, h / 2 + MathF.Sin(a1) * w);
            ray.Close();
            Fill(c, p, ray);
        }
        // Bulbs stand 60 apart from x = 30, so a width of 600 gets ten along each edge. The 18
        // inset equals the halo's radius, which keeps the halo from being cut at the top or
        // bottom.
        for (var x = 30f; x < w; x += 60)
        {
            Bulb(c, p, x, 18);
            Bulb(c, p, x, h - 18);
        }
    });

    /// <summary>
    /// Draws the builder's path with the paint as it stands, so the paint's style decides the
    /// result: Pine sets Stroke and gets a line from this same call. Detach empties the builder, so
    /// a shape needed twice must be built again.
    /// </summary>
    private static void Fill(SKCanvas c, SKPaint p, SKPathBuilder builder)
    {
        using var path = builder.Detach();
        c.DrawPath(path, p);
    }

    /// <summary>A lit bulb with its halo, for the rims of the lit places.</summary>
    internal static void Bulb(SKCanvas c, SKPaint p, float x, float y)
    {
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 18, [new SKColor(255, 240, 180, 200), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawCircle(x, y, 18, p);
        p.Shader = null;
        p.Color = new SKColor(0xff, 0xf3, 0xb0);
        c.DrawCircle(x, y, 6, p);
    }

    /// <summary>
    /// Fills from a wavy crest down to the bottom edge. The crest starts at h * at on the left and
    /// ends 0.04 h higher on the right; for at = 0.70 that is 0.70 h to 0.66 h.
    /// </summary>
    private static void Hill(SKCanvas c, SKPaint p, float w, float h, float at, SKColor color)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, h * at);
        path.CubicTo(w * 0.3f, h * (at - 0.08f), w * 0.6f, h * (at + 0.06f), w, h * (at - 0.04f));
        path.LineTo(w, h);
        path.LineTo(0, h);
        path.Close();
        p.Color = color;
        Fill(c, p, path);
    }

    /// <summary>A fir in three tiers, each dark at its foot and frosted along its lower edge, on a short trunk.</summary>
    private static void Pine(SKCanvas c, SKPaint p, float x, float y, float height)
    {
        p.Color = new SKColor(0x3a, 0x22, 0x14);
        c.DrawRect(x - height * 0.04f, y - height * 0.12f, height * 0.08f, height * 0.14f, p);
        // Tiers go from the top down, each wider and overlapping the one above. With y = 500 and
        // height = 100 the tops are 400, 426 and 452, the feet 442, 468 and 494, and the half
        // widths 20, 27 and 34.
        for (var tier = 0; tier < 3; tier++)
        {
            var top = y - height + tier * height * 0.26f;
            var foot = top + height * 0.42f;
            var half = height * (0.2f + tier * 0.07f);
            using var path = new SKPathBuilder();
            path.MoveTo(x, top);
            path.LineTo(x + half, foot);
            path.QuadTo(x, foot - height * 0.06f, x - half, foot);
            path.Close();
            // Restores full alpha, since the frost of the previous tier leaves 230. The gradient
            // then runs across the tier, lighter on the left and darker on the right.
            p.Color = SKColors.White;
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(x - half, 0), new SKPoint(x + half, 0),
                [new SKColor(0x1e, 0x5a, 0x4a), new SKColor(0x0e, 0x34, 0x30)], SKShaderTileMode.Clamp);
            Fill(c, p, path);
            p.Shader = null;
            // Snow lying along the tier's lower edge.
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = height * 0.035f;
            p.StrokeCap = SKStrokeCap.Round;
            p.Color = new SKColor(0xf4, 0xf8, 0xff, 230);
            using var frost = new SKPathBuilder();
            frost.MoveTo(x - half, foot);
            frost.QuadTo(x, foot - height * 0.06f, x + half, foot);
            Fill(c, p, frost);
            // Back to filling, or the next tier and the snow dot on the tip would be drawn as
            // outlines.
            p.Style = SKPaintStyle.Fill;
        }
        p.Color = new SKColor(255, 255, 255, 220);
        c.DrawCircle(x, y - height, 4, p);
    }
}
