using SkiaSharp;

namespace Tallyburst.Engine.Drawing;

/// <summary>
/// The colour filters that tint pictures, one per tint and kept, so that a tinted picture (a greyed button) makes
/// no new filter each frame. A paint holds its own reference, so dropping the kept ones never harms a paint.
/// </summary>
internal static class TintFilters
{
    // A tint that is animated makes a new filter each frame; past this many they are all let go.
    private const int MostKept = 64;

    private static readonly Dictionary<SKColor, SKColorFilter> Filters = [];

    public static SKColorFilter For(SKColor tint)
    {
        lock (Filters)
        {
            if (Filters.TryGetValue(tint, out var filter)) return filter;
            if (Filters.Count >= MostKept)
            {
                foreach (var old in Filters.Values) old.Dispose();
                Filters.Clear();
            }
            filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            Filters[tint] = filter;
            return filter;
        }
    }
}
