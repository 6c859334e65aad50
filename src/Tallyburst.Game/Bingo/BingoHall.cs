/*
 * Draws the hall as vector scenery and the ball cage as a separate node. Evening and Day hold the
 * sky colours, and their Scenery callbacks call Paint with the matching night flag. Paint works
 * from back to front: wall, floor, tables, curtains, lamps, then bulbs, so a later layer covers an
 * earlier one. Cage sizes a picture around the globe and its stand, and PaintCage fills it. Both
 * painters carry one SKPaint through their steps, so shader, colour and alpha left by one step
 * reach the next unless reset.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo;

/// <summary>
/// The bingo hall behind both games: a warm hall under strings of marquee bulbs, hanging lamps pouring light on rows
/// of tables and curtains at the sides, and the caller's ball cage on its stand; the hand-daubed room sees it by day.
/// </summary>
internal static class BingoHall
{
    /// <summary>
    /// Created once and shared by its callers; the callback receives the area when the scenery is
    /// drawn, so nothing here depends on a window size.
    /// </summary>
    public static BackdropStyle Evening { get; } = new()
    {
        SkyTop = new SKColor(0x1c, 0x04, 0x22),
        SkyMiddle = new SKColor(0x5a, 0x0c, 0x3a),
        SkyBottom = new SKColor(0x2a, 0x06, 0x2c),
        Stars = 0,
        Spotlights = false,
        Scenery = (c, area) => Paint(c, area, night: true),
    };

    public static BackdropStyle Day { get; } = new()
    {
        SkyTop = new SKColor(0x0e, 0x3a, 0x5a),
        SkyMiddle = new SKColor(0x1a, 0x6a, 0x7a),
        SkyBottom = new SKColor(0x0c, 0x34, 0x3c),
        Stars = 0,
        Spotlights = false,
        Vignette = new SKColor(0x02, 0x10, 0x14),
        Scenery = (c, area) => Paint(c, area, night: false),
    };

    /// <summary>
    /// Heights are measured down from area.Top and widths from area.Left, so a wider area gains
    /// more pillars, tables, lamps and bulbs instead of stretched ones.
    /// </summary>
    public static void Paint(SKCanvas c, SKRect area, bool night)
    {
        using var p = new SKPaint { IsAntialias = true };
        var wall = night ? new SKColor(0x7a, 0x14, 0x3c) : new SKColor(0x2a, 0x8a, 0x8c);
        var wallDark = night ? new SKColor(0x3a, 0x06, 0x1c) : new SKColor(0x10, 0x44, 0x48);
        // Wall panels with pilasters.
        var floorY = area.Bottom - area.Height * 0.2f;
        // The gradient spans from area.Top although the wall starts 80 lower, so its visible top
        // edge is already a little lighter than wallDark.
        p.Shader = Shading.Vertical(new SKRect(area.Left, area.Top, area.Right, floorY), [wallDark, wall, wallDark]);
        c.DrawRect(new SKRect(area.Left, area.Top + 80, area.Right, floorY), p);
        p.Shader = null;
        for (var x = area.Left + 60; x < area.Right; x += 240)
        {
            var pillar = new SKRoundRect(new SKRect(x - 22, area.Top + 80, x + 22, floorY), 8);
            // The lower end is translucent black, which lets the wall's own gradient show through
            // the foot of the pillar.
            Shading.Fill(c, pillar, Shading.Vertical(pillar.Rect, [wallDark.WithAlpha(255), new SKColor(0, 0, 0, 120)]));
            p.Color = Palette.GoldDeep.WithAlpha(120);
            c.DrawRect(new SKRect(x - 22, area.Top + 80, x + 22, area.Top + 96), p);
        }
        // Floor with the rows of tables.
        p.Color = SKColors.White;
        // Skia scales a shader by the paint's alpha, so the colour must be opaque here; the pillar
        // caps left it at 120, which would make the floor see-through.
        p.Shader = Shading.Vertical(new SKRect(area.Left, floorY, area.Right, area.Bottom), [new SKColor(0x3a, 0x1a, 0x10), new SKColor(0x14, 0x06, 0x04)]);
        c.DrawRect(new SKRect(area.Left, floorY, area.Right, area.Bottom), p);
        p.Shader = null;
        for (var row = 0; row < 2; row++)
        {
            var y = floorY + 40 + row * 90;
            // The second row starts 60 further right and 90 lower, so its tables stand staggered.
            // A table is 150 wide on a step of 200, which leaves gaps of 50.
            for (var x = area.Left + 40 + row * 60; x < area.Right; x += 200)
            {
                var table = new SKRoundRect(new SKRect(x, y, x + 150, y + 26), 10);
                Shading.Fill(c, table, Shading.Vertical(table.Rect, [new SKColor(0xd0, 0x9a, 0x5a), new SKColor(0x7a, 0x48, 0x20)]));
                p.Color = new SKColor(0x24, 0x0c, 0x04);
                c.DrawRect(new SKRect(x + 14, y + 26, x + 22, y + 70), p);
                c.DrawRect(new SKRect(x + 128, y + 26, x + 136, y + 70), p);
                // A card and a dauber on each table.
                p.Color = new SKColor(0xff, 0xf4, 0xdc);
                c.DrawRect(new SKRect(x + 40, y + 4, x + 78, y + 20), p);
                p.Color = BingoDauber(x);
                c.DrawCircle(x + 104, y + 6, 9, p);
            }
        }
        // Curtains at both sides.
        foreach (var left in new[] { true, false })
        {
            var edge = left ? area.Left : area.Right;
            var dir = left ? 1 : -1;
            // Each fold starts 34 further in and closes back to the hall's edge, so folds overlap
            // and the cloth is densest at the outside. Multiplying by dir mirrors the same shape
            // for the right side.
            for (var fold = 0; fold < 5; fold++)
            {
                var x0 = edge + dir * fold * 34;
                using var b = new SKPathBuilder();
                b.MoveTo(x0, area.Top);
                // The hem's distance from the edge is 34 * fold + 60 - 6 * fold, so the five folds
                // end 60, 88, 116, 144 and 172 units in.
                b.CubicTo(x0 + dir * 40, area.Top + area.Height * 0.4f, x0 + dir * 10, area.Top + area.Height * 0.7f, x0 + dir * (60 - fold * 6), area.Bottom);
                b.LineTo(edge, area.Bottom);
                b.LineTo(edge, area.Top);
                b.Close();
                using var path = b.Detach();
                p.Shader = Shading.Vertical(area, night
                    ? [new SKColor(0xd0, 0x1a, 0x3a), new SKColor(0x8a, 0x08, 0x20), new SKColor(0x40, 0x02, 0x0c)]
                    : [new SKColor(0xf0, 0xb0, 0x2a), new SKColor(0xb0, 0x6a, 0x0a), new SKColor(0x60, 0x30, 0x04)]);
                // Only the alpha matters while a shader is set: it falls from 255 to 135 over the
                // five folds, letting the folds beneath show.
                p.Color = SKColors.White.WithAlpha((byte)(255 - fold * 30));
                c.DrawPath(path, p);
                p.Shader = null;
            }
        }
        // Hanging lamps and their cones of light.
        for (var x = area.Left + 180; x < area.Right - 100; x += 320)
        {
            p.Color = new SKColor(0x1a, 0x0a, 0x10);
            c.DrawRect(new SKRect(x - 2, area.Top, x + 2, area.Top + 120), p);
            // The light fades to nothing exactly at the floor line, so the cone has no hard lower
            // edge. It relies on the opaque cord colour set just before, since the curtains leave
            // a lower alpha.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(x, area.Top + 140), new SKPoint(x, floorY),
                [new SKColor(0xff, 0xe8, 0xa0, 70), new SKColor(0xff, 0xe8, 0xa0, 0)], SKShaderTileMode.Clamp);
            using (var cone = new SKPathBuilder())
            {
                cone.MoveTo(x - 30, area.Top + 140);
                cone.LineTo(x + 30, area.Top + 140);
                cone.LineTo(x + 170, floorY);
                cone.LineTo(x - 170, floorY);
                cone.Close();
                using var conePath = cone.Detach();
                c.DrawPath(conePath, p);
            }
            // Drawn after the cone because it reaches down to 144 and so hides the cone's flat top
            // at 140.
            p.Shader = Shading.Vertical(new SKRect(x - 40, area.Top + 110, x + 40, area.Top + 145), [new SKColor(0x30, 0x8a, 0x50), new SKColor(0x0a, 0x3a, 0x1a)]);
            using (var shade = new SKPathBuilder())
            {
                shade.MoveTo(x - 12, area.Top + 112);
                shade.LineTo(x + 12, area.Top + 112);
                shade.LineTo(x + 44, area.Top + 144);
                shade.LineTo(x - 44, area.Top + 144);
                shade.Close();
                using var shadePath = shade.Detach();
                c.DrawPath(shadePath, p);
            }
            // Without this the shade's gradient would override the bulb's colour, and the marquee
            // strings after the last lamp would take it too.
            p.Shader = null;
            p.Color = new SKColor(0xff, 0xf4, 0xc0);
            c.DrawOval(new SKRect(x - 18, area.Top + 138, x + 18, area.Top + 150), p);
        }
        // Strings of marquee bulbs across the ceiling.
        for (var s = 0; s < 2; s++)
        {
            var y0 = area.Top + 30 + s * 40;
            for (var x = area.Left + 10; x < area.Right; x += 36)
            {
                // One full wave takes 720 units: the string hangs 14 lower at offset 180, crosses
                // its base line at 360 and rises 14 at 540.
                var sag = 14 * MathF.Sin((x - area.Left) / 360f * MathF.PI);
                // Every third bulb is pink, and adding s moves the pattern by one bulb on the
                // second string. Bulbs start at offset 10, so the quotient is about 0.28 past a
                // whole number and rounding cannot change the index.
                var on = ((int)((x - area.Left) / 36) + s) % 3 != 0;
                // The faint wide disc goes down first as a halo, then the solid bulb over it.
                p.Color = (on ? new SKColor(0xff, 0xe0, 0x70) : new SKColor(0xff, 0x50, 0x90)).WithAlpha(60);
                c.DrawCircle(x, y0 + sag, 13, p);
                p.Color = on ? new SKColor(0xff, 0xf2, 0xb0) : new SKColor(0xff, 0x7a, 0xb0);
                c.DrawCircle(x, y0 + sag, 6, p);
            }
        }
    }

    /// <summary>
    /// Dividing by the table step of 200 gives the next table the next colour: x of 40, 240 and 440
    /// give pink, blue and green. Division truncates toward zero, and a negative remainder takes
    /// the last arm, so -360 is green.
    /// </summary>
    private static SKColor BingoDauber(float x) => ((int)x / 200 % 3) switch
    {
        0 => new SKColor(0xff, 0x3f, 0x8e),
        1 => new SKColor(0x3a, 0xb0, 0xff),
        _ => new SKColor(0x60, 0xd0, 0x40),
    };

    /// <summary>
    /// The caller's ball cage on its short stand, balls resting in it: a prop each screen stands where nothing covers
    /// it, since at some window shapes the hall's edges lie under the screen's own plates.
    /// </summary>
    public static Node Cage(float radius, string name = "Ball Cage")
    {
        // The extra half radius holds the stand, and the 8 is a margin of 4 on each side. A radius
        // of 100 gives 208 by 258.
        var size = new Vector2(2 * radius + 8, 2 * radius + 0.5f * radius + 8);
        // The picture's origin is its middle with y running down. For radius 100 the globe's
        // centre is at -25, and the stand ends at 125, 4 above the lower edge of 129.
        return PictureNode.Of(size, c => PaintCage(c, new SKPoint(0, -size.Y / 2 + radius + 4), radius), name, 12);
    }

    /// <summary>
    /// The stand's foot lies at 1.5 * r below the centre, which must agree with the height Cage
    /// reserves.
    /// </summary>
    private static void PaintCage(SKCanvas c, SKPoint centre, float r)
    {
        using var p = new SKPaint { IsAntialias = true };
        // The stand: a neck under the globe and a base plate, in the cage's gold.
        var neck = new SKRoundRect(new SKRect(centre.X - 0.1f * r, centre.Y + 0.9f * r, centre.X + 0.1f * r, centre.Y + 1.3f * r), 0.04f * r);
        Shading.Fill(c, neck, Shading.Gold(neck.Rect));
        var plate = new SKRoundRect(new SKRect(centre.X - 0.62f * r, centre.Y + 1.26f * r, centre.X + 0.62f * r, centre.Y + 1.5f * r), 0.1f * r);
        Shading.Blur(c, plate, new SKColor(0, 0, 0, 130), 0.06f * r, 0.04f * r);
        Shading.Fill(c, plate, Shading.Gold(plate.Rect));
        Shading.Stroke(c, plate, Palette.GoldInk, 2);
        // The glass globe, the balls resting in its lower half, then its gold bands in front.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(centre.X - 0.35f * r, centre.Y - 0.35f * r), 1.3f * r,
            [SKColors.White.WithAlpha(70), new SKColor(0xff, 0xe8, 0xc0, 25), new SKColor(0xff, 0xd0, 0x90, 60)], [0, 0.7f, 1], SKShaderTileMode.Clamp);
        c.DrawCircle(centre, r, p);
        BallColor[] colours = [BallColor.Yellow, BallColor.Green, BallColor.Blue, BallColor.Purple, BallColor.Red];
        // Ball positions and sizes are written for a globe of radius 110 and scaled from there.
        var k = r / 110;
        for (var i = 0; i < 9; i++)
        {
            var tones = BallTones.Of(colours[i % 5]);
            // Integer division splits the nine balls into five below and four above, the upper row
            // shifted by half a step. At k = 1, ball 7 lies at (15, 38), and the outermost balls
            // still fit inside the globe.
            var at = new SKPoint(centre.X + (-60 + i % 5 * 30 + i / 5 * 15) * k, centre.Y + (64 - i / 5 * 26) * k);
            p.Shader = Shading.Sphere(new SKPoint(at.X - 4 * k, at.Y - 4 * k), 18 * k, tones.Light, tones.Body, tones.Dark);
            c.DrawCircle(at, 15 * k, p);
        }
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = Math.Max(3, 4 * k);
        p.Color = Palette.GoldEdge;
        c.DrawCircle(centre, r, p);
        p.StrokeWidth = Math.Max(2, 2.5f * k);
        for (var band = -2; band <= 2; band++)
        {
            // The cosine narrows the upright ovals as the band moves from 0; it is the same for -1
            // and 1, so those two coincide.
            var w = r * MathF.Cos(band * 0.55f) * 0.95f;
            c.DrawOval(new SKRect(centre.X - w * 0.3f, centre.Y - r, centre.X + w * 0.3f, centre.Y + r), p);
            // The level lines shorten toward top and bottom by a cosine too, which keeps their
            // ends within the globe's outline.
            c.DrawLine(centre.X - r * MathF.Cos(band * 0.6f), centre.Y + band * r * 0.38f, centre.X + r * MathF.Cos(band * 0.6f), centre.Y + band * r * 0.38f, p);
        }
        // A highlight from the upper left.
        p.Color = SKColors.White.WithAlpha(150);
        p.StrokeWidth = Math.Max(2, 5 * k);
        p.StrokeCap = SKStrokeCap.Round;
        // Skia measures angles clockwise from the right, so 200 to 250 degrees runs from just
        // above the left side almost to the top.
        c.DrawArc(SKRect.Inflate(new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r), -0.12f * r, -0.12f * r), 200, 50, false, p);
    }
}
