using System.Globalization;

namespace Tallyburst.Game.Core;

/// <summary>
/// What the level gauge shows: the fill, the percent text and the level text; a null part stays as it was.
/// <see cref="Take"/> also levels the player up on this device when the points have reached the need.
/// </summary>
internal readonly record struct LevelReading(float? Fill, string? Percent, string? Level)
{
    public static readonly LevelReading Unchanged = new(null, null, null);

    /// <summary>Reads the gauge from the level and points of <paramref name="c"/>.</summary>
    public static LevelReading Take(CommonMgr c)
    {
        var level = c.LEVEL_MY;
        if (level < 0)
            return Unchanged;
        if (level >= c.LEVEL_UP_MAX)
            return new LevelReading(1, "100%", "Lv MAX");
        long need = c.LEVEL_UP_POINT[Math.Min(level, 10)];
        if (c.LEVEL_MY_POINT >= need)
        {
            // Only shown here: the keno rooms post levels themselves, and the level text waits for the next refresh.
            c.LEVEL_MY = level + 1;
            c.LEVEL_MY_POINT = 0;
            return new LevelReading(1, "100%", null);
        }
        var share = (float)c.LEVEL_MY_POINT / need;
        return new LevelReading(share, (share * 100).ToString("F1", CultureInfo.InvariantCulture) + "%",
            "Lv " + (level + 1).ToString(CultureInfo.InvariantCulture));
    }
}
