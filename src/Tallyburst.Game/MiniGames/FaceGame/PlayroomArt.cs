/*
 * Paints the playroom behind the shape game as a backdrop's scenery. Style hands Paint to the
 * backdrop, and Paint works from back to front: wall, window, shelf, floor and at last the lamp's
 * glow over them all. The wall and floor stretch to the area given, while the window, the shelf
 * and the rug stand at fixed places. Board and Star are small helpers shared by the larger pieces,
 * and Block draws the toys on the shelf.
 */
using SkiaSharp;
using Tallyburst.Game.Kit;
using static Tallyburst.Game.Kit.Tickets.Scenery;

namespace Tallyburst.Game.MiniGames.FaceGame;

/// <summary>
/// The shape game's place: a playroom at night. Striped wallpaper sprinkled with stars, a shelf of shape blocks, a
/// window onto the lit town with its curtains, and a plank floor with a round rug, all under a warm lamp.
/// Painted in canvas units about the middle, over whatever part of the canvas the window shows.
/// </summary>
internal static class PlayroomArt
{
    /// <summary>
    /// Where the wall ends and the floor begins. Y grows downwards here, so 380 lies below the
    /// middle of the canvas.
    /// </summary>
    private const float FloorTop = 380;

    private static readonly SKColor Wall = new(0x3a, 0x24, 0x72), WallLow = new(0x52, 0x30, 0x86), Wood = new(0x9a, 0x5a, 0x2c);

    /// <summary>
    /// Picked by index: 0 to 2 for the blocks in the row, 3 for the one on top and 4 for the ball.
    /// </summary>
    private static readonly SKColor[] Toys =
        [new(0xe8, 0x3a, 0x4a), new(0x2e, 0x8a, 0xe8), new(0xf4, 0xb8, 0x22), new(0x2a, 0xb0, 0x5a), new(0xa8, 0x4a, 0xe0)];

    public static BackdropStyle Style { get; } = new() { Spotlights = false, Stars = 0, Scenery = Paint };

    private static void Paint(SKCanvas c, SKRect area)
    {
        // One paint is passed to most of the helpers. Each must hand it back with Style at Fill
        // and no Shader, or the next one would draw outlines or the wrong gradient; colour and
        // stroke width may be left changed.
        using var p = new SKPaint { IsAntialias = true };
        WallPaper(c, p, area);
        Window(c, p, new SKRect(560, -360, 860, 60));
        ToyShelf(c, p, -900, -250);
        Floor(c, p, area);
        // The lamp over the play mat: a warm pool that fades out towards the corners.
        Glow(c, new SKPoint(-200, -200), 1100, new SKColor(0xff, 0xd8, 0x90, 60));
    }

    private static void WallPaper(SKCanvas c, SKPaint p, SKRect area)
    {
        var wall = new SKRect(area.Left, area.Top, area.Right, FloorTop);
        // With a shader set, the paint's colour still lends its alpha, so it is made opaque first.
        // A translucent colour left from an earlier step would let the background through.
        p.Color = SKColors.White;
        p.Shader = Shading.Vertical(wall, [Wall, WallLow]);
        c.DrawRect(wall, p);
        p.Shader = null;
        // Rounded down to a multiple of 120, so the stripes keep their places whatever part of the
        // canvas shows: a left edge of -970 starts at -1080.
        var start = MathF.Floor(area.Left / 120) * 120;
        for (var x = start; x < area.Right; x += 120)
        {
            p.Color = new SKColor(255, 255, 255, 14);
            c.DrawRect(x, wall.Top, 60, wall.Height, p);
            p.Color = new SKColor(0xff, 0xe0, 0x9a, 36);
            // Runs from 58 to 62, and so straddles the edge of the 60-wide pale stripe.
            c.DrawRect(x + 58, wall.Top, 4, wall.Height, p);
        }
        // Little stars in the paper, in the stripes' rhythm.
        for (var x = start + 30; x < area.Right; x += 120)
            for (var y = MathF.Floor(area.Top / 140) * 140 + ((int)(x / 120) % 2 == 0 ? 0 : 70); y < FloorTop - 60; y += 140)
                Star(c, p, new SKPoint(x, y), 12, new SKColor(0xff, 0xe8, 0xa8, 44));
        // A picture rail and the skirting board along the floor.
        Board(c, p, new SKRect(area.Left, -430, area.Right, -416), new SKColor(0x6a, 0x3e, 0x98));
        // Board adds a shadow below its rect, here from 380 to 386, which the floor covers when it
        // is painted later.
        Board(c, p, new SKRect(area.Left, FloorTop - 34, area.Right, FloorTop), new SKColor(0xe8, 0xe0, 0xf0));
    }

    private static void Window(SKCanvas c, SKPaint p, SKRect glass)
    {
        Shading.Blur(c, new SKRoundRect(SKRect.Inflate(glass, 22, 22), 10), new SKColor(0, 0, 0, 120), 14, 12);
        p.Color = SKColors.White;
        p.Shader = Shading.Vertical(glass, [new SKColor(0x08, 0x10, 0x40), new SKColor(0x24, 0x3c, 0x9a), new SKColor(0x5a, 0x6a, 0xc8)]);
        c.DrawRect(glass, p);
        p.Shader = null;
        Glow(c, new SKPoint(glass.Left + 90, glass.Top + 90), 110, new SKColor(0xff, 0xf6, 0xd0, 110));
        p.Color = new SKColor(0xff, 0xf6, 0xd0);
        c.DrawCircle(glass.Left + 90, glass.Top + 90, 34, p);
        p.Color = new SKColor(0x18, 0x22, 0x68);
        // A disc in a sky colour, shifted right and up, covers part of the moon and leaves a
        // crescent.
        c.DrawCircle(glass.Left + 106, glass.Top + 80, 28, p);
        // The fixed seed gives the same stars and town at each repaint. They all draw from one
        // sequence, so an extra call in between would change everything after it.
        var random = new Random(31);
        p.Color = new SKColor(255, 255, 255, 190);
        for (var i = 0; i < 18; i++) c.DrawCircle(glass.Left + random.NextSingle() * glass.Width, glass.Top + random.NextSingle() * glass.Height * 0.5f, 1.5f + random.NextSingle() * 1.5f, p);
        // The town beyond: roofs against the sky, a few windows still lit.
        c.Save();
        // The row of houses starts 10 to the left of the glass and may run past its right edge;
        // the clip cuts both off. It must be restored before the frame, which lies partly outside
        // the glass.
        c.ClipRect(glass);
        // Steps are 46 to 66 and houses 40 to 56 wide, so neighbours may overlap or leave a gap of
        // sky.
        for (var x = glass.Left - 10; x < glass.Right; x += 46 + random.NextSingle() * 20)
        {
            var height = 70 + random.NextSingle() * 120;
            var house = new SKRect(x, glass.Bottom - height, x + 40 + random.NextSingle() * 16, glass.Bottom);
            p.Color = new SKColor(0x14, 0x10, 0x3a);
            c.DrawRect(house, p);
            // Window places lie 14 apart across and 24 down, and about 35 in 100 of them are lit.
            p.Color = new SKColor(0xff, 0xd8, 0x6a, 220);
            for (var wy = house.Top + 14; wy < house.Bottom - 10; wy += 24)
                for (var wx = house.Left + 8; wx < house.Right - 8; wx += 14)
                    if (random.NextSingle() < 0.35f) c.DrawRect(wx, wy, 7, 10, p);
        }
        c.Restore();
        // The frame and its cross bars, painted white and lit from the upper left.
        var frame = new SKColor(0xf4, 0xee, 0xff);
        p.Style = SKPaintStyle.Stroke;
        // A stroke is centred on its line, so this one reaches 9 beyond the glass. The light line
        // drawn later covers 4 to 8 beyond it, which leaves a dark rim on both sides.
        p.StrokeWidth = 18;
        p.Color = Tones.Darker(frame, 0.15f);
        c.DrawRect(glass, p);
        p.StrokeWidth = 10;
        c.DrawLine(glass.MidX, glass.Top, glass.MidX, glass.Bottom, p);
        c.DrawLine(glass.Left, glass.MidY, glass.Right, glass.MidY, p);
        p.StrokeWidth = 4;
        p.Color = frame;
        c.DrawRect(SKRect.Inflate(glass, 6, 6), p);
        // Board fills its rect with this same paint, so the outline style has to end here.
        p.Style = SKPaintStyle.Fill;
        Board(c, p, new SKRect(glass.Left - 40, glass.Bottom + 8, glass.Right + 40, glass.Bottom + 30), frame);
        foreach (var side in new[] { -1, 1 }) Curtain(c, side < 0 ? glass.Left - 70 : glass.Right + 70, glass.Top - 40, glass.Bottom + 70, side);
        // The rod comes after the curtains, so that its shadow falls across their top edges.
        Board(c, p, new SKRect(glass.Left - 110, glass.Top - 56, glass.Right + 110, glass.Top - 42), new SKColor(0xe8, 0xb8, 0x48));
    }

    private static void Curtain(SKCanvas c, float x, float top, float bottom, int side)
    {
        // Side is -1 for the left curtain and 1 for the right, which mirrors every offset. The
        // left one has x at 490, so its inner top corner is at 560, just on the edge of the glass;
        // towards the bottom it draws back to 496.
        var inner = x - side * 70;
        using var builder = new SKPathBuilder();
        builder.MoveTo(x + side * 40, top);
        builder.LineTo(inner, top);
        builder.CubicTo(inner + side * 10, top + (bottom - top) * 0.4f, x - side * 20, top + (bottom - top) * 0.6f, x - side * 6, bottom);
        builder.LineTo(x + side * 46, bottom);
        builder.Close();
        using var path = builder.Detach();
        // The gradient spans the curtain's own bounds, so its light and dark bands, which read as
        // folds, fit either side.
        var shape = path.Bounds;
        Shading.Fill(c, path, SKShader.CreateLinearGradient(new SKPoint(shape.Left, 0), new SKPoint(shape.Right, 0),
            [new SKColor(0xc8, 0x2a, 0x6a), new SKColor(0xf4, 0x6a, 0xa2), new SKColor(0xb0, 0x1e, 0x5a), new SKColor(0xe8, 0x5a, 0x96), new SKColor(0x9a, 0x14, 0x4a)],
            [0, 0.25f, 0.5f, 0.75f, 1], SKShaderTileMode.Clamp), new SKColor(0x6a, 0x0a, 0x32), 3);
    }

    private static void ToyShelf(SKCanvas c, SKPaint p, float left, float top)
    {
        // Shape blocks, a ball and a stacking ring on a wall shelf: the game's own pieces as toys.
        var x = left + 20;
        // Blocks are 74 wide with gaps of 10. After three of them x stands at left + 272, which is
        // where the ball begins.
        for (var i = 0; i < 3; i++)
        {
            var block = new SKRect(x, top - 74, x + 74, top);
            Block(c, block, Toys[i], i);
            x += 84;
        }
        // Spans 58 to 132 from the left, so it rests on the first block, which ends at 94, and the
        // second, which begins at 104.
        Block(c, new SKRect(left + 58, top - 148, left + 132, top - 74), Toys[3], 3);
        var ball = new SKPoint(x + 44, top - 44);
        Shading.Blur(c, new SKRoundRect(new SKRect(ball.X - 36, top - 10, ball.X + 36, top + 2), 6), new SKColor(0, 0, 0, 90), 4);
        p.Color = SKColors.White;
        p.Shader = Shading.Sphere(ball, 44, new SKColor(0xff, 0xc8, 0xd8), Toys[4], Tones.Darker(Toys[4], 0.5f));
        c.DrawCircle(ball, 44, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 8;
        p.Color = new SKColor(0xff, 0xff, 0xff, 170);
        // Half a turn from the right-hand side draws only the lower half of the flat oval, so the
        // band seems to pass round the front of the ball.
        c.DrawArc(new SKRect(ball.X - 44, ball.Y - 16, ball.X + 44, ball.Y + 16), 0, 180, false, p);
        p.Style = SKPaintStyle.Fill;
        Shelf(c, new SKRect(left, top, left + 400, top + 22), Wood);
    }

    private static void Block(SKCanvas c, SKRect block, SKColor tone, int mark)
    {
        var shape = new SKRoundRect(block, 8);
        Shading.Blur(c, shape, new SKColor(0, 0, 0, 110), 6, 5);
        Shading.Fill(c, shape, Shading.Vertical(block, [Tones.Lighter(tone, 0.3f), tone, Tones.Darker(tone, 0.35f)]));
        Shading.Stroke(c, shape, Tones.Darker(tone, 0.55f), 3);
        Shading.Gloss(c, block, 8, 0.7f);
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 230) };
        var mid = new SKPoint(block.MidX, block.MidY + 3);
        // The mark repeats every three: blocks 0 and 3 get a star, 1 a disc and 2 a triangle.
        switch (mark % 3)
        {
            case 0:
                Star(c, p, mid, 22, p.Color);
                break;
            case 1:
                c.DrawCircle(mid, 18, p);
                break;
            default:
                using (var b = new SKPathBuilder())
                {
                    b.MoveTo(mid.X, mid.Y - 20);
                    b.LineTo(mid.X + 21, mid.Y + 16);
                    b.LineTo(mid.X - 21, mid.Y + 16);
                    b.Close();
                    using var path = b.Detach();
                    c.DrawPath(path, p);
                }
                break;
        }
    }

    private static void Floor(SKCanvas c, SKPaint p, SKRect area)
    {
        var floor = new SKRect(area.Left, FloorTop, area.Right, area.Bottom);
        p.Color = SKColors.White;
        p.Shader = Shading.Vertical(floor, [new SKColor(0x6a, 0x3a, 0x1a), new SKColor(0x8a, 0x50, 0x26), new SKColor(0x5a, 0x30, 0x14)], [0, 0.3f, 1]);
        c.DrawRect(floor, p);
        p.Shader = null;
        // Planks running away from the viewer: their seams fan out from a point far above the room.
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.Color = new SKColor(0x3a, 0x1c, 0x08, 150);
        // Each seam is squeezed at the wall and spread at the near edge: the one for 800 runs from
        // 656 to 1000, while the one for 0 stays upright.
        for (var x = MathF.Floor(area.Left / 160) * 160; x <= area.Right; x += 160)
            c.DrawLine(x * 0.82f, FloorTop, x * 1.25f, area.Bottom, p);
        p.Style = SKPaintStyle.Fill;
        // The round rug the play happens on, in rings.
        var rug = new SKRect(-760, FloorTop + 60, 760, FloorTop + 400);
        Shading.Blur(c, new SKRoundRect(rug, rug.Height / 2), new SKColor(0, 0, 0, 110), 10, 8);
        SKColor[] rings = [new(0x2e, 0x9a, 0xc8), new(0xf4, 0xb8, 0x22), new(0xe8, 0x4a, 0x6a), new(0x2a, 0xb0, 0x7a)];
        // Largest first, since each smaller oval covers the middle of the one before. Widths go
        // 1520, 1340, 1160, 980 and heights 340, 300, 260, 220.
        for (var i = 0; i < rings.Length; i++)
        {
            var ring = SKRect.Inflate(rug, -i * 90, -i * 20);
            p.Color = rings[i];
            c.DrawOval(ring, p);
        }
        p.Color = SKColors.White;
        // Translucent white to black over the whole rug shades it from back to front and lets the
        // rings show through.
        p.Shader = Shading.Vertical(rug, [new SKColor(255, 255, 255, 40), new SKColor(0, 0, 0, 60)]);
        c.DrawOval(rug, p);
        p.Shader = null;
    }

    private static void Board(SKCanvas c, SKPaint p, SKRect board, SKColor tone)
    {
        p.Color = SKColors.White;
        p.Shader = Shading.Vertical(board, [Tones.Lighter(tone, 0.25f), tone, Tones.Darker(tone, 0.35f)]);
        c.DrawRect(board, p);
        p.Shader = null;
        p.Color = new SKColor(0, 0, 0, 60);
        // The shadow lies below the rect, so a board marks 6 units more than the height it is
        // given.
        c.DrawRect(board.Left, board.Bottom, board.Width, 6, p);
    }

    private static void Star(SKCanvas c, SKPaint p, SKPoint centre, float radius, SKColor color)
    {
        // The smaller radius follows the larger one, so stars of any size keep the same shape: 22
        // goes with 9.9.
        using var path = StarArt.Path(centre, radius, radius * 0.45f);
        p.Color = color;
        c.DrawPath(path, p);
    }
}
