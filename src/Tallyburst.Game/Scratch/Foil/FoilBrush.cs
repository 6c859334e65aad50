using System.Numerics;

namespace Tallyburst.Game.Scratch.Foil;

/// <summary>
/// The coin that rubs the foil: along a segment it blends every pixel within its reach toward transparent black,
/// fully on the line and falling off steeply toward its edge. Only the block around the segment is read and written.
/// </summary>
internal static class FoilBrush
{
    /// <summary>The brush's width in foil pixels.</summary>
    public const float Width = 100;

    /// <summary>How much of a pixel the brush takes at a distance from its line; a pixel is changed only above one half.</summary>
    public static float StrengthAt(float distance, float width = Width) =>
        Math.Clamp(MathF.Pow(360, -MathF.Pow(distance / width, 3)), 0, 1);

    /// <summary>
    /// Rubs from <paramref name="p2"/> to <paramref name="p1"/> (p2 at the origin means a dot at p1) and returns the
    /// block it rewrote, which is empty when nothing could change.
    /// </summary>
    public static FoilBlock Rub(FoilPixels foil, Vector2 p1, Vector2 p2, float width = Width)
    {
        if (p2.LengthSquared() < 1e-10f) p2 = p1;
        // Two ends on one pixel make no line to measure from, and clear nothing.
        if (Vector2.Distance(p1, p2) <= 1e-5f) return default;
        var h = width / 2;
        var left = Math.Clamp(MathF.Min(p1.X, p2.X) - h, 0, foil.Width);
        var bottom = Math.Clamp(MathF.Min(p1.Y, p2.Y) - h, 0, foil.Height);
        var right = Math.Clamp(MathF.Max(p1.X, p2.X) + h, 0, foil.Width);
        var top = Math.Clamp(MathF.Max(p1.Y, p2.Y) + h, 0, foil.Height);
        var block = new FoilBlock((int)left, (int)bottom, (int)(right - left), (int)(top - bottom));
        if (block.IsEmpty) return default;
        var bytes = foil.Bytes;
        var reach = width * width;
        for (var j = 0; j < block.Height; j++)
        {
            for (var i = 0; i < block.Width; i++)
            {
                var o = foil.OffsetOf(block.X + i, block.Y + j);
                if ((bytes[o] | bytes[o + 1] | bytes[o + 2] | bytes[o + 3]) == 0) continue;
                var c = new Vector2(left + i + 0.5f, bottom + j + 0.5f);
                var d2 = Vector2.DistanceSquared(c, NearestPoint(p1, p2, c));
                if (d2 > reach) continue;
                var f = StrengthAt(MathF.Sqrt(d2), width);
                if (f <= 0.5f) continue;
                // All four channels scale alike, which keeps the premultiplied pixel valid.
                var keep = 1 - f;
                for (var ch = 0; ch < 4; ch++) bytes[o + ch] = (byte)MathF.Round(bytes[o + ch] * keep);
            }
        }
        return block;
    }

    /// <summary>The point of the segment a-b nearest to p.</summary>
    public static Vector2 NearestPoint(Vector2 a, Vector2 b, Vector2 p)
    {
        var length = Vector2.Distance(a, b);
        if (length <= 1e-5f) return a;
        var dir = (b - a) / length;
        var t = Math.Clamp(Vector2.Dot(p - a, dir), 0, length);
        return a + t * dir;
    }
}
