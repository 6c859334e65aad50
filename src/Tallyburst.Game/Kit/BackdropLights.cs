/*
 * Paints a night backdrop onto the caller's canvas in three independent layers, keeping no state
 * between calls. Beam feet and tower tops are fixed numbers around x = 0 with y growing downwards,
 * so the canvas origin must lie mid-scene. Stars and skyline each start their own generator from a
 * constant seed, so the order of random draws decides the picture.
 */
using SkiaSharp;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Kit;

/// <summary>The house night's pieces: searchlights, twinkling stars and a city of lit windows on the horizon.</summary>
internal static class BackdropLights
{
    public static void Spotlights(SKCanvas c, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = Shading.Vertical(area, [SKColors.White.WithAlpha(0), new SKColor(0xff, 0xb8, 0xf0, 80)]);
        // Beams rise from the floor and lean outwards from the middle, like searchlights at an opening night.
        foreach (var (foot, lean) in new[] { (-760f, -520f), (-340f, -160f), (340f, 160f), (760f, 520f) })
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(foot, area.Bottom);
            // The top edge is 340 wide around the leaned foot: foot -760 with lean -520 spans
            // -1450 to -1110, so the beam widens from a point.
            builder.LineTo(foot + lean - 170, area.Top);
            builder.LineTo(foot + lean + 170, area.Top);
            builder.Close();
            using var path = builder.Detach();
            c.DrawPath(path, paint);
        }
    }

    public static void Stars(SKCanvas c, SKRect area, int count)
    {
        var random = new SeededRandom(7);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < count; i++)
        {
            // Each star takes four draws in this order: x, y, radius, opacity. An extra or
            // reordered draw would change the stars that follow.
            var x = random.Range(area.Left, area.Right);
            var y = random.Range(area.Top, area.Top + area.Height * 0.62f);
            var r = random.Range(3f, 10f);
            paint.Color = SKColors.White.WithAlpha((byte)random.Range(50, 210));
            Sparkle(c, x, y, r, paint);
        }
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r, SKPaint paint)
    {
        // The control points sit only r * 0.084 from the centre on each axis, 0.84 for r = 10,
        // which pulls the sides inwards and leaves four thin points.
        var w = r * 0.28f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(x, y - r);
        builder.QuadTo(x + w * 0.3f, y - w * 0.3f, x + r, y);
        builder.QuadTo(x + w * 0.3f, y + w * 0.3f, x, y + r);
        builder.QuadTo(x - w * 0.3f, y + w * 0.3f, x - r, y);
        builder.QuadTo(x - w * 0.3f, y - w * 0.3f, x, y - r);
        builder.Close();
        using var path = builder.Detach();
        c.DrawPath(path, paint);
    }

    public static void Skyline(SKCanvas c, SKRect area)
    {
        var random = new SeededRandom(3);
        using var paint = new SKPaint { IsAntialias = true };
        var floor = area.Bottom;
        // Far towers, then a nearer, darker row; each with a scatter of warm lit windows.
        foreach (var (color, lowest, highest, windows) in new[] { (Palette.Skyline, -120f, 150f, 0.35f), (Palette.SkylineNear, 180f, 330f, 0.5f) })
        {
            // Starting 30 left of the area lets the edge cut the first tower; every step is at
            // least 90, so the loop ends.
            for (var x = area.Left - 30; x < area.Right;)
            {
                var w = random.Range(90f, 170f);
                var top = random.Range(lowest, highest);
                paint.Color = color;
                // Six units are left as a gap to the next tower, and the foot runs 10 below the
                // floor to hide its rounded corners.
                c.DrawRoundRect(new SKRect(x, top, x + w - 6, floor + 10), 6, 6, paint);
                paint.Color = Palette.WindowLight.WithAlpha(120);
                // With w = 100 the columns start at 14, 42 and 70, as the limit is 72. Each window
                // costs one draw, so changing the spacing also alters later towers.
                for (var wy = top + 24; wy < floor - 20; wy += 42)
                    for (var wx = x + 14; wx < x + w - 28; wx += 28)
                        if (random.NextDouble() < windows) c.DrawRoundRect(new SKRect(wx, wy, wx + 12, wy + 20), 2, 2, paint);
                x += w;
            }
        }
    }
}
