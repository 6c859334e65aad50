/*
 * Draws surface marks for the wood, stone, coral and metal plates straight onto the canvas it is
 * given. PlateArt calls Paint while recording a plate's body, after the gradient face and before
 * the sheen and inner shade, so the marks are translucent and let the face show through. Paint
 * makes one random source and one paint, and hands both to the method of the material. Each method
 * sets the paint's style before it draws, as the paint carries over from step to step.
 */
using SkiaSharp;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Kit;

/// <summary>The surface marks of plate materials: grain, blocks, pores, brushing and rivets. Fixed seeds keep them steady.</summary>
internal static class PlateTextures
{
    /// <summary>
    /// Glass and Neon have no case, so their faces stay plain. Marks run past r in places, and the
    /// caller's rounded clip cuts them off.
    /// </summary>
    public static void Paint(SKCanvas c, PlateMaterial material, SKRect r)
    {
        // The seed comes from the size alone, so a 400 by 300 plate gets 12700 each time and the
        // same marks. Adding, dropping or reordering a random call shifts those after it.
        var random = new SeededRandom((int)(r.Width * 31 + r.Height));
        using var paint = new SKPaint { IsAntialias = true };
        switch (material)
        {
            case PlateMaterial.Wood: Wood(c, r, random, paint); break;
            case PlateMaterial.Stone: Stone(c, r, random, paint); break;
            case PlateMaterial.Coral: Coral(c, r, random, paint); break;
            case PlateMaterial.Metal: Metal(c, r, random, paint); break;
        }
    }

    private static void Wood(SKCanvas c, SKRect r, SeededRandom random, SKPaint paint)
    {
        paint.Style = SKPaintStyle.Stroke;
        // Planks with a dark seam, each with a few wavy grain lines.
        var plank = Math.Clamp(r.Height / 4, 36, 70);
        // Starts one plank down, so no seam lies on the top edge: at height 300 the plank is 70
        // and seams fall at 70, 140, 210 and 280.
        for (var y = r.Top + plank; y < r.Bottom; y += plank)
        {
            paint.StrokeWidth = 3;
            paint.Color = new SKColor(0x5a, 0x28, 0x0e, 150);
            c.DrawLine(r.Left, y, r.Right, y, paint);
            paint.StrokeWidth = 1.5f;
            paint.Color = new SKColor(0xff, 0xe0, 0xb0, 60);
            c.DrawLine(r.Left, y + 2.5f, r.Right, y + 2.5f, paint);
        }
        paint.StrokeWidth = 2;
        for (var i = 0; i < r.Height / 9; i++)
        {
            var y = random.Range(r.Top, r.Bottom);
            var amp = random.Range(1.5f, 4f);
            var len = random.Range(r.Width * 0.3f, r.Width * 0.9f);
            var x0 = random.Range(r.Left - 40, r.Right - len * 0.5f);
            using var builder = new SKPathBuilder();
            builder.MoveTo(x0, y);
            // Each step is a 40 wide bend that returns to y. The parity of x / 40 picks its side:
            // 80 gives -amp, 120 gives +amp. The curve reaches half of amp, since that is only the
            // control point.
            for (var x = x0; x < x0 + len; x += 40) builder.QuadTo(x + 20, y + amp * (((int)(x / 40) & 1) * 2 - 1), x + 40, y);
            using var path = builder.Detach();
            paint.Color = new SKColor(0x7a, 0x36, 0x14, (byte)random.Range(40, 90));
            c.DrawPath(path, paint);
        }
    }

    private static void Stone(SKCanvas c, SKRect r, SeededRandom random, SKPaint paint)
    {
        var row = Math.Clamp(r.Height / 5, 40, 64);
        var odd = false;
        for (var y = r.Top; y < r.Bottom; y += row, odd = !odd)
        {
            // Blocks are two rows wide, so starting odd rows one row height to the left shifts
            // them half a block and staggers the joints.
            for (var x = r.Left - (odd ? row : 0); x < r.Right; x += row * 2)
            {
                var block = new SKRect(x + 2, y + 2, x + row * 2 - 2, y + row - 2);
                paint.Style = SKPaintStyle.Fill;
                paint.Color = SKColors.White.WithAlpha((byte)random.Range(0, 26));
                c.DrawRoundRect(block, 6, 6, paint);
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = 2.5f;
                paint.Color = new SKColor(0x2a, 0x28, 0x3a, 130);
                c.DrawRoundRect(block, 6, 6, paint);
                paint.StrokeWidth = 1.5f;
                paint.Color = SKColors.White.WithAlpha(45);
                c.DrawLine(block.Left + 6, block.Top + 2, block.Right - 6, block.Top + 2, paint);
            }
        }
        paint.Style = SKPaintStyle.Fill;
        // One speck per 900 square units, about 134 on a 400 by 300 plate, drawn last so they also
        // fall on the joints.
        for (var i = 0; i < r.Width * r.Height / 900; i++)
        {
            paint.Color = (i & 1) == 0 ? SKColors.Black.WithAlpha(40) : SKColors.White.WithAlpha(35);
            c.DrawCircle(random.Range(r.Left, r.Right), random.Range(r.Top, r.Bottom), random.Range(1, 2.5f), paint);
        }
    }

    private static void Coral(SKCanvas c, SKRect r, SeededRandom random, SKPaint paint)
    {
        // Pores of the reef: pale rings with a darker hollow.
        for (var i = 0; i < r.Width * r.Height / 900; i++)
        {
            var x = random.Range(r.Left, r.Right);
            var y = random.Range(r.Top, r.Bottom);
            var radius = random.Range(2.5f, 7f);
            paint.Style = SKPaintStyle.Fill;
            paint.Color = new SKColor(0x9c, 0x1f, 0x4a, 70);
            c.DrawCircle(x, y, radius, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2;
            paint.Color = new SKColor(0xff, 0xd9, 0xcc, 90);
            // Skia counts degrees clockwise from three o'clock, so 200 to 340 arches over the
            // pore's top and leaves the bottom open.
            c.DrawArc(new SKRect(x - radius, y - radius, x + radius, y + radius), 200, 140, false, paint);
        }
    }

    private static void Metal(SKCanvas c, SKRect r, SeededRandom random, SKPaint paint)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1;
        for (var y = r.Top; y < r.Bottom; y += 3)
        {
            paint.Color = (random.Range(0, 2) == 0 ? SKColors.White : SKColors.Black).WithAlpha((byte)random.Range(8, 28));
            c.DrawLine(r.Left, y, r.Right, y, paint);
        }
        // Rivets in the corners, lit from the upper left.
        paint.Style = SKPaintStyle.Fill;
        var inset = 20f;
        foreach (var (x, y) in new[] { (r.Left + inset, r.Top + inset), (r.Right - inset, r.Top + inset), (r.Left + inset, r.Bottom - inset), (r.Right - inset, r.Bottom - inset) })
        {
            paint.Shader = Shading.Sphere(new SKPoint(x, y), 7, SKColors.White, new SKColor(0x9a, 0xa4, 0xb6), new SKColor(0x3a, 0x42, 0x52));
            c.DrawCircle(x, y, 7, paint);
            // A shader overrides the paint's colour, so it is cleared once its rivet is drawn.
            paint.Shader = null;
        }
    }
}
