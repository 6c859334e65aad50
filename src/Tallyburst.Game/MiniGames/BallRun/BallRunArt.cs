/*
 * Draws the game's pictures in code and hands each back as a recorded sprite. The loft is laid out
 * in canvas units from the canvas centre, y growing downwards, with FloorTop as the line where
 * wall and floor meet; the crate and the mouse are laid out in fractions of the size asked for.
 * Later shapes cover earlier ones, and a picture reuses one paint, so its colour, style, stroke
 * width and shader carry over to the next shape until they are set again.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames.BallRun;

/// <summary>The crate-dodging game's pictures: a loft at night, the running mouse, the crate and its splinters.</summary>
internal static class BallRunArt
{
    /// <summary>The frames of one run; the first shows only before the first step.</summary>
    public const int RunFrames = 6;

    /// <summary>
    /// Static initialisers run in textual order, so these colours stand above Splinter, whose
    /// picture uses Wood.
    /// </summary>
    private static readonly SKColor Wood = new(0xb8, 0x7a, 0x3e), WoodDark = new(0x6e, 0x42, 0x1c), WoodLight = new(0xe0, 0xa8, 0x62);

    /// <summary>Where the floor boards begin, in canvas units below the centre.</summary>
    public const float FloorTop = 389;

    /// <summary>
    /// The loft, for the part of the canvas the window shows: plank walls, a round window with the moon, shelves
    /// of stored crates and cheese, and the floor the crates land on.
    /// </summary>
    public static Sprite Loft(SKRect area) => PictureSprite.Record(area.Size, c =>
    {
        // Moves the area's top left corner to the sprite's origin, so all below can use canvas
        // units: with area.Left at -960, a shape at x = -960 lands at 0.
        c.Translate(-area.Left, -area.Top);
        using var p = new SKPaint { IsAntialias = true };
        float x0 = area.Left, x1 = area.Right, y0 = area.Top, y1 = area.Bottom, w = x1 - x0;
        const float floor = FloorTop;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, floor),
            [new SKColor(0x2a, 0x17, 0x20), new SKColor(0x4a, 0x2a, 0x2a), new SKColor(0x6a, 0x3c, 0x2a)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(x0, y0, w, floor - y0, p);
        p.Shader = null;
        // The fixed seed gives the same loft on each recording of the same area. The draws are
        // taken in sequence, four to a plank, so a wider area with more planks also changes the
        // stars and the shelves.
        var random = new Random(17);
        p.Color = new SKColor(0x1a, 0x0c, 0x10, 120);
        // Starts on the multiple of 96 at or left of the edge, so the seams stay put when the
        // window widens: a left edge of -1000 starts at -1056, one of -960 at -960.
        for (var x = MathF.Floor(x0 / 96) * 96; x < x1; x += 96)
        {
            c.DrawRect(x, y0, 4, floor - y0, p);
            for (var k = 0; k < 2; k++) c.DrawOval(x + 30 + random.NextSingle() * 40, y0 + random.NextSingle() * (floor - y0), 6, 3, p);
        }
        // Roof beams.
        p.Color = new SKColor(0x24, 0x12, 0x0e);
        c.DrawRect(x0, -500, w, 34, p);
        for (var x = -860f; x < x1; x += 520)
        {
            using var beam = new SKPathBuilder();
            beam.MoveTo(x - 20, -470);
            beam.LineTo(x + 20, -470);
            beam.LineTo(x + 150, -350);
            beam.LineTo(x + 120, -340);
            beam.Close();
            { using var shape = beam.Detach(); c.DrawPath(shape, p); }
        }
        // A round window with the moon and stars.
        var wc = new SKPoint(420, -250);
        p.Shader = SKShader.CreateRadialGradient(wc, 260, [new SKColor(0x9a, 0xb8, 0xff, 70), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawCircle(wc, 260, p);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, wc.Y - 120), new SKPoint(0, wc.Y + 120),
            [new SKColor(0x0c, 0x18, 0x4a), new SKColor(0x2c, 0x4c, 0xa0)], SKShaderTileMode.Clamp);
        c.DrawCircle(wc, 120, p);
        p.Shader = null;
        p.Color = new SKColor(0xff, 0xf4, 0xc8);
        c.DrawCircle(wc.X + 40, wc.Y - 30, 34, p);
        p.Color = new SKColor(0x24, 0x3e, 0x8a);
        // A sky-coloured disc over the moon leaves a crescent: its centre lies about 19 units up
        // and right of the moon's, so the lower left rim stays lit.
        c.DrawCircle(wc.X + 56, wc.Y - 40, 28, p);
        p.Color = SKColors.White.WithAlpha(210);
        for (var i = 0; i < 14; i++) c.DrawCircle(wc.X - 100 + random.NextSingle() * 150, wc.Y - 90 + random.NextSingle() * 180, 1.5f + random.NextSingle() * 1.5f, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 18;
        p.Color = WoodDark;
        // The ring covers radii 115 to 133 and so hides the rim of the glass at 120.
        c.DrawCircle(wc, 124, p);
        p.StrokeWidth = 10;
        c.DrawLine(wc.X - 120, wc.Y, wc.X + 120, wc.Y, p);
        c.DrawLine(wc.X, wc.Y - 120, wc.X, wc.Y + 120, p);
        // Back to filling, which the shelves and both helpers below count on.
        p.Style = SKPaintStyle.Fill;
        // Shelves with stored crates and cheese wheels.
        foreach (var (sx, sy, sw) in new[] { (-900f, -160f, 640f), (-880f, 80f, 520f), (690f, 60f, 260f) })
        {
            p.Color = new SKColor(0x1e, 0x0e, 0x0a, 200);
            c.DrawRect(sx, sy + 14, sw, 10, p);
            p.Color = WoodDark;
            c.DrawRect(sx, sy, sw, 16, p);
            // Sides run from 60 to under 90 and steps from 96 to under 136, so neighbours never
            // overlap. No item starts in the last 80 units of a shelf.
            for (var x = sx + 12; x < sx + sw - 80; x += 96 + random.NextSingle() * 40)
            {
                var side = 60 + random.NextSingle() * 30;
                // About one item in three is a cheese. Cheese takes the shelf's top as its base,
                // while StoredCrate takes its own top edge, hence the subtraction.
                if (random.Next(3) == 0) Cheese(c, p, x, sy, side);
                else StoredCrate(c, p, x, sy - side, side);
            }
        }
        // The floor: boards seen from the front.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, floor), new SKPoint(0, y1),
            [new SKColor(0x8a, 0x56, 0x2c), new SKColor(0x4a, 0x2a, 0x14)], SKShaderTileMode.Clamp);
        c.DrawRect(x0, floor, w, y1 - floor, p);
        p.Shader = null;
        p.Color = new SKColor(0x2e, 0x18, 0x0a, 150);
        for (var y = floor + 40; y < y1; y += 52) c.DrawRect(x0, y, w, 3, p);
        p.Color = new SKColor(0xff, 0xd8, 0x9a, 90);
        c.DrawRect(x0, floor, w, 5, p);
        // Warm lamp light from above and a dark edge.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(-90, -430), 960,
            [new SKColor(0xff, 0xc8, 0x70, 60), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawRect(area, p);
        // The radius follows the longer side, so the corners darken without going to the full
        // shade: at 1920 by 1080 it is about 1382, a corner lies about 1101 from the centre, and
        // the alpha there is near 127 of 160.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), MathF.Max(w, y1 - y0) * 0.72f,
            [SKColors.Transparent, new SKColor(8, 2, 6, 160)], SKShaderTileMode.Clamp);
        c.DrawRect(area, p);
    });

    /// <summary>
    /// Takes the top left corner. The paint must arrive filling and without a shader, and it goes
    /// back filling for the next item.
    /// </summary>
    private static void StoredCrate(SKCanvas c, SKPaint p, float x, float y, float side)
    {
        p.Color = new SKColor(0x7a, 0x4c, 0x24);
        c.DrawRect(x, y, side, side, p);
        p.Color = new SKColor(0x4a, 0x2a, 0x12);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 5;
        c.DrawRect(x + 3, y + 3, side - 6, side - 6, p);
        c.DrawLine(x + 4, y + side - 4, x + side - 4, y + 4, p);
        p.Style = SKPaintStyle.Fill;
    }

    /// <summary>
    /// Here y is the surface it rests on: the lower oval's centre is raised by its own vertical
    /// radius, so it just touches the shelf. The paler oval above it makes the top face.
    /// </summary>
    private static void Cheese(SKCanvas c, SKPaint p, float x, float y, float side)
    {
        p.Color = new SKColor(0xd8, 0xa0, 0x20);
        c.DrawOval(x + side / 2, y - side * 0.22f, side / 2, side * 0.22f, p);
        p.Color = new SKColor(0xff, 0xd0, 0x48);
        c.DrawOval(x + side / 2, y - side * 0.34f, side / 2, side * 0.18f, p);
    }

    /// <summary>The crate that falls: planks, a cross brace, nails and a lit top edge.</summary>
    public static Sprite Crate(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        // The width alone sets the measures, so the crate comes out square whatever the height.
        var s = size.Width;
        var e = s * 0.11f;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(s, s), [WoodLight, Wood, WoodDark], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(0, 0, s, s, s * 0.04f, s * 0.04f, p);
        p.Shader = null;
        p.Color = WoodDark.WithAlpha(150);
        // Three gaps make four planks; at a side of 100 they are centred on 25, 50 and 75 and run
        // from 11 to 89, between the frame's bars.
        for (var i = 1; i < 4; i++) c.DrawRect(e, i * s / 4 - 1.5f, s - 2 * e, 3, p);
        // Frame and brace.
        p.Color = new SKColor(0x8a, 0x52, 0x22);
        c.DrawRect(0, 0, s, e, p);
        c.DrawRect(0, s - e, s, e, p);
        c.DrawRect(0, 0, e, s, p);
        c.DrawRect(s - e, 0, e, s, p);
        using (var brace = new SKPathBuilder())
        {
            // The brace rises from bottom left to top right with its ends on the frame's inner
            // edge. At a side of 100 the bar is 11 wide and the corners are (11, 80.2), (80.2,
            // 11), (89, 19.8) and (19.8, 89).
            brace.MoveTo(e, s - e - e * 0.8f);
            brace.LineTo(s - e - e * 0.8f, e);
            brace.LineTo(s - e, e + e * 0.8f);
            brace.LineTo(e + e * 0.8f, s - e);
            brace.Close();
            { using var shape = brace.Detach(); c.DrawPath(shape, p); }
        }
        p.Color = WoodLight.WithAlpha(200);
        c.DrawRect(0, 0, s, 3, p);
        p.Color = new SKColor(0x3a, 0x22, 0x10);
        foreach (var (nx, ny) in new[] { (e / 2, e / 2), (s - e / 2, e / 2), (e / 2, s - e / 2), (s - e / 2, s - e / 2) })
            c.DrawCircle(nx, ny, s * 0.025f, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2;
        // Inset by half the stroke's width, so the outline stays inside the picture.
        c.DrawRoundRect(1, 1, s - 2, s - 2, s * 0.04f, s * 0.04f, p);
    });

    /// <summary>A splinter of the burst crate.</summary>
    public static Sprite Splinter { get; } = PictureSprite.Record(new SKSize(24, 10), c =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = Wood };
        using var path = new SKPathBuilder();
        path.MoveTo(0, 5);
        path.LineTo(8, 0);
        path.LineTo(24, 3);
        path.LineTo(20, 9);
        path.Close();
        { using var shape = path.Detach(); c.DrawPath(shape, p); }
    });

    /// <summary>
    /// One frame of the mouse's run, facing left (or right, mirrored). The legs swing through a full stride over
    /// the frames after the first, and the body bobs with them.
    /// </summary>
    public static Sprite Mouse(SKSize size, int frame, bool right) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        if (right)
        {
            // Maps x to w - x, so the one left-facing drawing serves both ways: a head at 0.25w
            // shows at 0.75w.
            c.Translate(w, 0);
            c.Scale(-1, 1);
        }
        // Frames 1 to 5 stand at 0, 72, 144, 216 and 288 degrees, and the step back to frame 1
        // closes the circle evenly. Frame 0 shares the pose of frame 1.
        var phase = frame == 0 ? 0 : (frame - 1) / (float)(RunFrames - 1) * MathF.Tau;
        // The absolute value lifts the body twice in each stride, by at most 4% of the height.
        // Parts that ride with the body subtract it; the shadow and the feet do not.
        var bob = MathF.Abs(MathF.Sin(phase)) * h * 0.04f;
        var groundY = h * 0.97f;
        // Shadow.
        p.Color = new SKColor(0, 0, 0, 70);
        c.DrawOval(w * 0.5f, groundY, w * 0.36f, h * 0.04f, p);
        // Tail, curling up behind.
        p.Style = SKPaintStyle.Stroke;
        p.StrokeCap = SKStrokeCap.Round;
        p.StrokeWidth = h * 0.045f;
        p.Color = new SKColor(0xe8, 0x9c, 0xa8);
        using (var tail = new SKPathBuilder())
        {
            tail.MoveTo(w * 0.80f, h * 0.62f - bob);
            tail.CubicTo(w * 0.95f, h * 0.60f, w * 0.98f, h * (0.30f + 0.06f * MathF.Sin(phase)), w * 0.88f, h * 0.26f);
            { using var shape = tail.Detach(); c.DrawPath(shape, p); }
        }
        // Legs: two pairs swinging against each other.
        p.StrokeWidth = h * 0.07f;
        p.Color = new SKColor(0x8a, 0x84, 0x90);
        foreach (var (hip, offset) in new[] { (0.36f, 0f), (0.66f, MathF.PI) })
        {
            // The offset of half a turn makes the rear pair swing forward while the front pair
            // swings back.
            var swing = MathF.Sin(phase + offset) * w * 0.09f;
            // A foot leaves the ground only in the half of the stride where the cosine is
            // positive: at phase 0 the front foot is up by 0.08h and the rear one is down.
            var lift = MathF.Max(0, MathF.Cos(phase + offset)) * h * 0.08f;
            c.DrawLine(w * hip, h * 0.70f - bob, w * hip + swing, groundY - h * 0.04f - lift, p);
            // The pair's other leg swings the opposite way at 0.7 of the reach and rises as the
            // first comes down: with lift at 0 it is up by 0.048h, with lift at 0.08h it is down.
            c.DrawLine(w * hip, h * 0.70f - bob, w * hip - swing * 0.7f, groundY - h * 0.04f - (h * 0.08f - lift) * 0.6f, p);
        }
        p.Style = SKPaintStyle.Fill;
        // Body.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.3f), new SKPoint(0, h * 0.8f),
            [new SKColor(0xc4, 0xbe, 0xcc), new SKColor(0x82, 0x7c, 0x8e)], SKShaderTileMode.Clamp);
        c.DrawOval(w * 0.55f, h * 0.58f - bob, w * 0.30f, h * 0.20f, p);
        // Head with its snout to the left.
        c.DrawOval(w * 0.25f, h * 0.50f - bob, w * 0.17f, h * 0.15f, p);
        using (var snout = new SKPathBuilder())
        {
            snout.MoveTo(w * 0.16f, h * 0.40f - bob);
            snout.LineTo(w * 0.02f, h * 0.55f - bob);
            snout.LineTo(w * 0.20f, h * 0.62f - bob);
            snout.Close();
            { using var shape = snout.Detach(); c.DrawPath(shape, p); }
        }
        // While a shader is set it overrides the paint's colour, so it must go before the
        // plain-coloured parts.
        p.Shader = null;
        p.Color = new SKColor(0xf0, 0xd8, 0xe0);
        c.DrawOval(w * 0.60f, h * 0.66f - bob, w * 0.18f, h * 0.08f, p);
        // Ears.
        p.Color = new SKColor(0xa8, 0xa2, 0xb4);
        c.DrawCircle(w * 0.33f, h * 0.30f - bob, h * 0.13f, p);
        p.Color = new SKColor(0xf2, 0xa8, 0xb8);
        c.DrawCircle(w * 0.33f, h * 0.31f - bob, h * 0.085f, p);
        // Eye, nose and whiskers.
        p.Color = new SKColor(0x1a, 0x10, 0x20);
        c.DrawCircle(w * 0.19f, h * 0.46f - bob, h * 0.035f, p);
        p.Color = SKColors.White;
        c.DrawCircle(w * 0.182f, h * 0.45f - bob, h * 0.012f, p);
        p.Color = new SKColor(0xe0, 0x5a, 0x78);
        c.DrawCircle(w * 0.03f, h * 0.55f - bob, h * 0.035f, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 1.5f;
        p.Color = new SKColor(0x40, 0x38, 0x48, 180);
        // The whiskers end at -0.02w, a little outside the picture's own width.
        for (var i = -1; i <= 1; i++) c.DrawLine(w * 0.08f, h * 0.56f - bob, w * -0.02f, h * (0.53f + i * 0.05f) - bob, p);
    }, bleed: 4);
}
