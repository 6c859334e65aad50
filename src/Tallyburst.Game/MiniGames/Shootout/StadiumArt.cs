/*
 * Paints the shootout's backdrop into one sprite, from back to front: sky and roof, stands,
 * floodlights, boards, pitch, markings, goal and a darkened rim. The layers share a single
 * SKPaint, so a helper has to leave it in fill style without shader or mask filter, or the next
 * layer is drawn with the leftovers. The main bands are fractions of the window's size, while many
 * details have fixed sizes. Seeded random generators make stars, crowd and grass repeat from one
 * recording to the next.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;
using static Tallyburst.Game.Kit.Tickets.Scenery;

namespace Tallyburst.Game.MiniGames.Shootout;

/// <summary>
/// The stadium the shootout is played in, seen from behind the penalty spot: a roof over packed stands under
/// floodlight towers, lit advertising boards, a goal with depth and a pitch whose mown stripes widen towards the kicker.
/// </summary>
internal static class StadiumArt
{
    /// <summary>
    /// Stands picks from these at random by the array's length, so adding a shirt needs no other
    /// change but reshuffles the colours of the crowd.
    /// </summary>
    private static readonly SKColor[] Shirts =
        [new(0xff, 0xd2, 0x3f), new(0xe0, 0x2a, 0x3a), new(0xf4, 0xf4, 0xff), new(0x4d, 0x8d, 0xff), new(0x2a, 0x3a, 0x8a)];

    private static readonly SKColor[] Boards =
        [new(0xd8, 0x1e, 0x8a), new(0x1e, 0x7a, 0xe8), new(0xf0, 0xa8, 0x18), new(0x18, 0xb0, 0x6a)];

    /// <summary>The whole place for a window's inside of the given size; the balls' spots lie where the balls rest.</summary>
    public static Sprite Stadium(SKSize size, IReadOnlyList<SKPoint> spots) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        // For a height of 1000 the stands run from 150 to 360, the boards from there to 420, and
        // the pitch fills the remaining 580.
        var standsTop = h * 0.15f; var boardsTop = h * 0.36f; var pitchTop = h * 0.42f;
        Sky(c, p, w, standsTop);
        Stands(c, p, w, standsTop, boardsTop);
        // The towers go in before the boards and the pitch, whose opaque fills then cover the foot
        // of each mast and the lower part of its beam. The light on the grass comes from the glows
        // in Pitch instead.
        foreach (var x in new[] { w * 0.12f, w * 0.88f }) Floodlight(c, p, x, w, h, pitchTop);
        AdBoards(c, p, w, boardsTop, pitchTop);
        Pitch(c, p, w, h, pitchTop);
        Markings(c, p, w, h, pitchTop, spots);
        Goal(c, p, w, h, pitchTop);
        // Darkens the rim. For a width of 1000 the gradient's radius is 720: it stays clear out to
        // 396, then deepens to alpha 150, and Clamp holds that tone beyond the radius. The colour
        // is white because Skia scales a shader's output by the paint's alpha, so a translucent
        // leftover would weaken it.
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h * 0.55f), w * 0.72f,
            [SKColors.Transparent, SKColors.Transparent, new SKColor(0, 0, 0x14, 150)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
        p.Shader = null;
    });

    private static void Sky(SKCanvas c, SKPaint p, float w, float bottom)
    {
        p.Color = SKColors.White;
        p.Shader = Shading.Vertical(new SKRect(0, 0, w, bottom), [new SKColor(0x03, 0x06, 0x22), new SKColor(0x16, 0x22, 0x62)]);
        c.DrawRect(0, 0, w, bottom, p);
        p.Shader = null;
        var random = new Random(17);
        p.Color = new SKColor(255, 255, 255, 150);
        // Stars keep to the upper 60% of the sky, with radii from 0.8 to 2.2. The three draws per
        // star come from one sequence, so reordering them changes the whole pattern.
        for (var i = 0; i < 40; i++) c.DrawCircle(random.NextSingle() * w, random.NextSingle() * bottom * 0.6f, 0.8f + random.NextSingle() * 1.4f, p);
        // The roof's cantilever over the far stand, with the strip of lamps along its lip.
        var roof = new SKRect(-10, bottom - 44, w + 10, bottom + 4);
        p.Color = SKColors.White;
        p.Shader = Shading.Vertical(roof, [new SKColor(0x2a, 0x30, 0x5a), new SKColor(0x12, 0x14, 0x30)]);
        c.DrawRect(roof, p);
        p.Shader = null;
        p.Color = new SKColor(0x5a, 0x66, 0xa8);
        c.DrawRect(roof.Left, roof.Top, roof.Width, 3, p);
        for (var x = 20f; x < w; x += 44)
        {
            p.Color = new SKColor(0x0a, 0x0c, 0x20);
            c.DrawRect(x, roof.Top + 6, 3, roof.Height - 12, p);
        }
        // A lamp hangs in every second gap between the ribs: ribs start at 20, 64 and 108, lamps
        // sit at 40 and 128. Stands later paints from this height down and covers the lower half
        // of each glow.
        for (var x = 40f; x < w; x += 88) Glow(c, new SKPoint(x, bottom), 16, new SKColor(0xff, 0xf4, 0xd0, 150));
    }

    private static void Stands(SKCanvas c, SKPaint p, float w, float top, float bottom)
    {
        const int rows = 8;
        var rowHeight = (bottom - top) / rows;
        var random = new Random(9);
        for (var row = 0; row < rows; row++)
        {
            var y = top + row * rowHeight;
            // Further rows sit deeper in the roof's shade; the front ones catch the floodlights.
            var light = 0.35f + 0.65f * row / (rows - 1);
            // The light runs from 0.35 in the back row to 1 in the front, so the amount given to
            // Darker falls from 0.46 to 0.2. The product with 0.65f is already a float when it is
            // divided, so nothing is truncated.
            p.Color = SKColors.White;
            p.Shader = Shading.Vertical(new SKRect(0, y, w, y + rowHeight),
                [Tones.Darker(new SKColor(0x3a, 0x26, 0x78), 0.6f - 0.4f * light), Tones.Darker(new SKColor(0x22, 0x16, 0x4a), 0.6f - 0.4f * light)]);
            // The extra unit of height overlaps the next row, which paints over it, so fractional
            // row heights leave no seam.
            c.DrawRect(0, y, w, rowHeight + 1, p);
            p.Shader = null;
            // Spacing grows from 13 at the back to 17.2 at the front, and head radius from 3.2 to
            // about 5.2, which gives the crowd its depth. The random start below keeps the rows
            // from lining up in columns.
            var step = 13f + row * 0.6f;
            for (var x = random.NextSingle() * step; x < w; x += step)
            {
                var shirt = Tones.Darker(Shirts[random.Next(Shirts.Length)], 0.65f - 0.55f * light);
                var cx = x + random.NextSingle() * 3; var head = 3.2f + row * 0.28f;
                // About one spectator in eight is raised by 4 units, which breaks up the straight
                // line of heads.
                var cy = y + rowHeight * 0.48f - (random.NextSingle() < 0.12f ? 4 : 0);
                p.Color = shirt;
                // The body goes first so that the head, drawn next, overlaps its shoulders.
                c.DrawOval(new SKRect(cx - head * 1.5f, cy + head * 0.6f, cx + head * 1.5f, cy + head * 3.2f), p);
                p.Color = Tones.Darker(new SKColor(0xe8, 0xb8, 0x90), 0.7f - 0.55f * light);
                c.DrawCircle(cx, cy, head, p);
            }
            // The lip of the tier in front, lit along its edge.
            p.Color = new SKColor(0x10, 0x0a, 0x26);
            c.DrawRect(0, y + rowHeight - 3, w, 3, p);
            p.Color = new SKColor(0x8a, 0x7a, 0xd8, (byte)(40 + 90 * light));
            c.DrawRect(0, y + rowHeight - 4, w, 1.5f, p);
        }
        // Stairways cut through the stands.
        for (var x = 130f; x < w; x += 300)
        {
            // Stairs have to follow the finished rows, or the crowd would be painted over them.
            // Their treads are half a row apart, two to each tier.
            p.Color = SKColors.White;
            p.Shader = Shading.Vertical(new SKRect(x, top, x + 20, bottom), [new SKColor(0x1a, 0x16, 0x3a), new SKColor(0x4a, 0x42, 0x7a)]);
            c.DrawRect(x, top, 20, bottom - top, p);
            p.Shader = null;
            p.Color = new SKColor(255, 255, 255, 40);
            for (var y = top + 6; y < bottom; y += rowHeight / 2) c.DrawRect(x, y, 20, 1.5f, p);
        }
    }

    private static void Floodlight(SKCanvas c, SKPaint p, float x, float w, float h, float pitchTop)
    {
        // The left tower gets 1 and the right one -1, which puts the foot of each beam 200 to 520
        // units towards the other side.
        var toward = x < w / 2 ? 1 : -1;
        // The beam first, so that the mast and the lamp bank stand in front of their own light.
        using (var beam = new SKPathBuilder())
        {
            beam.MoveTo(x - 60, 40);
            beam.LineTo(x + 60, 40);
            beam.LineTo(x + toward * 520, h);
            beam.LineTo(x + toward * 200, h);
            beam.Close();
            using var path = beam.Detach();
            p.Color = SKColors.White;
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 40), new SKPoint(0, h), [new SKColor(255, 250, 220, 46), new SKColor(255, 250, 220, 0)], SKShaderTileMode.Clamp);
            c.DrawPath(path, p);
        }
        p.Color = SKColors.White;
        p.Shader = Shading.Vertical(new SKRect(x - 7, 0, x + 7, pitchTop), [new SKColor(0x4a, 0x4e, 0x70), new SKColor(0x1a, 0x1c, 0x30)]);
        c.DrawRect(x - 7, 60, 14, pitchTop - 60, p);
        p.Shader = null;
        p.Color = new SKColor(0x6a, 0x70, 0x98);
        // Two crossing lines brace each 34 unit cell. The stroke width is still the default 0
        // here, which Skia draws as a hairline; called after Markings, this would take over its
        // thick strokes. The last cell may reach below pitchTop, where the pitch covers it.
        for (var y = 80f; y < pitchTop; y += 34)
        {
            c.DrawLine(x - 7, y, x + 7, y + 34, p);
            c.DrawLine(x + 7, y, x - 7, y + 34, p);
        }
        Glow(c, new SKPoint(x, 36), 240, new SKColor(255, 250, 225, 120));
        var bank = new SKRect(x - 72, 8, x + 72, 64);
        Shading.Blur(c, new SKRoundRect(bank, 8), new SKColor(0, 0, 0, 120), 6, 4);
        Shading.Fill(c, new SKRoundRect(bank, 8), Shading.Vertical(bank, [new SKColor(0x5a, 0x60, 0x88), new SKColor(0x22, 0x24, 0x3c)]));
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 5; col++)
            {
                // Lamp centres run from 18 to 126 across a bank 144 wide and from 15 to 41 down
                // its 56 of height, so the margins are equal on opposite sides. The sphere shader
                // is tied to its centre and is therefore rebuilt for each lamp.
                var at = new SKPoint(bank.Left + 18 + col * 27, bank.Top + 15 + row * 26);
                p.Color = SKColors.White;
                p.Shader = Shading.Sphere(at, 11, SKColors.White, new SKColor(0xff, 0xf6, 0xc8), new SKColor(0xe0, 0xc8, 0x80));
                c.DrawCircle(at, 10, p);
            }
        p.Shader = null;
    }

    private static void AdBoards(SKCanvas c, SKPaint p, float w, float top, float bottom)
    {
        p.Color = new SKColor(0x0a, 0x08, 0x18);
        c.DrawRect(0, top, w, bottom - top, p);
        var width = w / 6;
        for (var i = 0; i < 6; i++)
        {
            var board = new SKRect(i * width + 3, top + 5, (i + 1) * width - 3, bottom - 7);
            // Six boards share four tones, so boards 4 and 5 repeat those of 0 and 1.
            var tone = Boards[i % Boards.Length];
            Shading.Fill(c, new SKRoundRect(board, 4), Shading.Vertical(board, [Tones.Lighter(tone, 0.25f), tone, Tones.Darker(tone, 0.45f)]));
            Shading.Gloss(c, board, 4, 0.6f);
            // A ball and a row of stars: the boards advertise the game itself.
            p.Color = new SKColor(255, 255, 255, 220);
            var mid = board.MidY;
            c.DrawCircle(board.Left + 28, mid, 11, p);
            p.Color = Tones.Darker(tone, 0.5f);
            c.DrawCircle(board.Left + 28, mid, 4, p);
            p.Color = new SKColor(255, 255, 255, 200);
            // These marks do not scale with the board: the fifth one ends 188 units from its left
            // edge whatever the width.
            for (var s = 0; s < 5; s++) c.DrawRoundRect(board.Left + 56 + s * 28, mid - 4, 20, 8, 4, 4, p);
        }
        p.Color = new SKColor(255, 255, 255, 70);
        c.DrawRect(0, top, w, 2, p);
    }

    private static void Pitch(SKCanvas c, SKPaint p, float w, float h, float top)
    {
        // Stripes widen as they near the kicker, so the grass reads as a plane going away.
        const int stripes = 9;
        for (var i = 0; i < stripes; i++)
        {
            // The power of 1.5 makes the stripes grow: the first takes about 4% of the pitch's
            // depth, the last about 16%. Without the cast to float the integer division would give
            // 0 for each stripe's start.
            var y0 = top + (h - top) * MathF.Pow((float)i / stripes, 1.5f);
            var y1 = top + (h - top) * MathF.Pow((float)(i + 1) / stripes, 1.5f);
            var tone = i % 2 == 0 ? new SKColor(0x2c, 0x96, 0x38) : new SKColor(0x3a, 0xb0, 0x46);
            p.Color = SKColors.White;
            p.Shader = Shading.Vertical(new SKRect(0, y0, w, y1), [Tones.Darker(tone, 0.12f), tone]);
            c.DrawRect(0, y0, w, y1 - y0 + 1, p);
        }
        p.Shader = null;
        var random = new Random(23);
        for (var i = 0; i < 900; i++)
        {
            // An exponent below 1 shifts the blades towards the kicker: a draw of 0.5 lands at
            // about 0.57 of the depth. Their length grows from 2 at the far end to 7 at the near
            // one.
            var y = top + (h - top) * MathF.Pow(random.NextSingle(), 0.8f);
            var x = random.NextSingle() * w;
            var length = 2 + (y - top) / (h - top) * 5;
            p.Color = random.Next(2) == 0 ? new SKColor(0x1a, 0x5a, 0x20, 70) : new SKColor(0x9a, 0xe8, 0x8a, 50);
            c.DrawRect(x, y, 1.4f, length, p);
        }
        // The floodlights' pools on the grass, and the far end of the pitch falling into shade by the boards.
        Glow(c, new SKPoint(w * 0.3f, top + (h - top) * 0.35f), w * 0.32f, new SKColor(255, 255, 210, 46));
        Glow(c, new SKPoint(w * 0.7f, top + (h - top) * 0.35f), w * 0.32f, new SKColor(255, 255, 210, 46));
        p.Color = SKColors.White;
        // Both stops have the same green and differ only in alpha, so the shade fades out without
        // changing hue.
        p.Shader = Shading.Vertical(new SKRect(0, top, w, top + 40), [new SKColor(0, 0x18, 0, 120), new SKColor(0, 0x18, 0, 0)]);
        c.DrawRect(0, top, w, 40, p);
        p.Shader = null;
    }

    private static void Markings(SKCanvas c, SKPaint p, float w, float h, float top, IReadOnlyList<SKPoint> spots)
    {
        // Outlines need stroke style; it is set back to fill below, before the spots, which would
        // otherwise come out as rings.
        p.Style = SKPaintStyle.Stroke;
        p.StrokeJoin = SKStrokeJoin.Round;
        p.Color = new SKColor(255, 255, 255, 215);
        p.StrokeWidth = 4;
        c.DrawLine(0, top + 4, w, top + 4, p);
        Trapezoid(c, p, top + 4, top + h * 0.06f, w * 0.34f, w * 0.66f, w * 0.31f, w * 0.69f);
        p.StrokeWidth = 5;
        Trapezoid(c, p, top + 4, top + h * 0.24f, w * 0.18f, w * 0.82f, w * 0.1f, w * 0.9f);
        // The arc beyond the box, flattened by the view.
        var arcTop = top + h * 0.24f;
        // Skia measures angles clockwise from the right, so 20 to 160 degrees is the lower part of
        // the oval. Its ends lie about 21 units below the box's line and its lowest point 60
        // below.
        c.DrawArc(new SKRect(w / 2 - 170, arcTop - 60, w / 2 + 170, arcTop + 60), 20, 140, false, p);
        p.Style = SKPaintStyle.Fill;
        p.Color = new SKColor(255, 255, 255, 225);
        c.DrawOval(new SKRect(w / 2 - 7, top + h * 0.15f - 3, w / 2 + 7, top + h * 0.15f + 3), p);
        // Each ball's own spot, left behind on the grass once it is kicked.
        foreach (var spot in spots)
        {
            p.Color = new SKColor(0, 0x30, 0, 90);
            // Spots arrive in the sprite's own coordinates, with y growing downwards; ShootoutGame
            // has already converted them. The dark oval goes first, as a worn patch around the
            // white mark.
            c.DrawOval(new SKRect(spot.X - 34, spot.Y - 8, spot.X + 34, spot.Y + 8), p);
            p.Color = new SKColor(255, 255, 255, 230);
            c.DrawOval(new SKRect(spot.X - 10, spot.Y - 4, spot.X + 10, spot.Y + 4), p);
        }
    }

    /// <summary>
    /// Draws three sides and leaves the far one open, since both boxes start on the goal line that
    /// Markings has already drawn.
    /// </summary>
    private static void Trapezoid(SKCanvas c, SKPaint p, float y0, float y1, float farLeft, float farRight, float nearLeft, float nearRight)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(farLeft, y0);
        builder.LineTo(nearLeft, y1);
        builder.LineTo(nearRight, y1);
        builder.LineTo(farRight, y0);
        using var path = builder.Detach();
        c.DrawPath(path, p);
    }

    private static void Goal(SKCanvas c, SKPaint p, float w, float h, float top)
    {
        // For a height of 1000 the pitch begins at 420, the bar hangs at 220 and the posts meet
        // the grass at 424, on the goal line. The goal therefore stands in front of the boards and
        // part of the stands.
        var left = w * 0.3f; var right = w * 0.7f; var bar = top - h * 0.2f; var ground = top + 4;
        // The back of the net stands further off, so it sits higher and narrower than the frame.
        var backLeft = left + 44; var backRight = right - 44; var backTop = bar + 16; var backGround = ground - 30;
        p.Color = new SKColor(0xe8, 0xf0, 0xff, 40);
        c.DrawRect(backLeft, backTop, backRight - backLeft, backGround - backTop, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 1.6f;
        p.Color = new SKColor(255, 255, 255, 120);
        for (var x = backLeft; x <= backRight; x += 16) c.DrawLine(x, backTop, x, backGround, p);
        for (var y = backTop; y <= backGround; y += 16) c.DrawLine(backLeft, y, backRight, y, p);
        // The side nets and the roof net, drawn as lines running back to the rear frame.
        p.Color = new SKColor(255, 255, 255, 90);
        // Each t joins a point on the front frame to the matching point on the rear one, nine
        // lines to a face from 0 to 1 inclusive. The margin in the limit keeps the closing line if
        // the step is changed to one that does not add up exactly.
        for (var t = 0f; t <= 1.001f; t += 0.125f)
        {
            c.DrawLine(left, bar + (ground - bar) * t, backLeft, backTop + (backGround - backTop) * t, p);
            c.DrawLine(right, bar + (ground - bar) * t, backRight, backTop + (backGround - backTop) * t, p);
            c.DrawLine(left + (right - left) * t, bar, backLeft + (backRight - backLeft) * t, backTop, p);
        }
        p.StrokeWidth = 3;
        p.Color = new SKColor(0xd8, 0xe0, 0xf0, 200);
        c.DrawLine(backLeft, backGround, left, ground, p);
        c.DrawLine(backRight, backGround, right, ground, p);
        c.DrawLine(backLeft, backGround, backRight, backGround, p);
        p.Style = SKPaintStyle.Fill;
        // The frame's shadow thrown forward on the grass by the lights behind the stands.
        p.Color = new SKColor(0, 0x20, 0, 80);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        c.DrawRect(left - 4, ground + 2, right - left + 8, 8, p);
        // The blur belongs to the shadow alone; left on the shared paint, it would soften the
        // posts and the bar.
        p.MaskFilter = null;
        Post(c, p, new SKRect(left - 8, bar - 8, left + 8, ground + 2), vertical: true);
        Post(c, p, new SKRect(right - 8, bar - 8, right + 8, ground + 2), vertical: true);
        // The bar comes last and reaches 8 units past both post centres, so it covers their tops
        // and closes the corners.
        Post(c, p, new SKRect(left - 8, bar - 8, right + 8, bar + 8), vertical: false);
    }

    /// <summary>
    /// The tones run across the thickness of the piece, left to right on a post and top to bottom
    /// on the bar, with the brightest at 35%, so a flat rectangle looks like a round tube.
    /// </summary>
    private static void Post(SKCanvas c, SKPaint p, SKRect r, bool vertical)
    {
        SKColor[] tones = [new(0xb8, 0xc4, 0xd8), SKColors.White, new(0xd8, 0xde, 0xea), new(0x8a, 0x94, 0xa8)];
        p.Color = SKColors.White;
        p.Shader = vertical
            ? SKShader.CreateLinearGradient(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0), tones, [0, 0.35f, 0.6f, 1], SKShaderTileMode.Clamp)
            : Shading.Vertical(r, tones, [0, 0.35f, 0.6f, 1]);
        c.DrawRoundRect(r, 8, 8, p);
        p.Shader = null;
    }
}
