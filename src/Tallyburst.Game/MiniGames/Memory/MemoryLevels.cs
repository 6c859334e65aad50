using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.MiniGames.Memory;

/// <summary>
/// The memory game's levels, counted from 0: the grid grows from 3 × 3 at levels 2, 5, 9, 14... and each grid's
/// levels light one tile more than the last, starting at its side. Level 9 is the last.
/// </summary>
internal static class MemoryLevels
{
    public const int LastLevel = 9;
    public const float GridEdge = 420, Space = 10;

    /// <summary>The grid's band for a level: band k is the (k + 3) × (k + 3) grid.</summary>
    public static int Band(int level)
    {
        for (var k = 0; k < 100; k++)
            if (2 * k + k * (k - 1) / 2 <= level && level < 2 * k + 2 + k * (k + 1) / 2)
                return k;
        return 100;
    }

    public static int Columns(int level) => Band(level) + 3;

    /// <summary>How many tiles light up in a level.</summary>
    public static int LitTiles(int level)
    {
        var k = Band(level);
        return level - k - k * (k - 1) / 2 + 3;
    }

    /// <summary>The side of one cell of a grid with this many columns, in the grid's own units.</summary>
    public static float CellSize(int columns) => (GridEdge - Space * (columns - 1)) / columns;

    /// <summary>
    /// The lit tiles: distinct picks from the grid, each redrawn while it repeats an earlier one, at most a hundred
    /// times, after which the draw stands.
    /// </summary>
    public static int[] Pattern(int tiles, int lit, IRandom random)
    {
        var z = new int[lit];
        z[0] = random.Range(0, tiles);
        for (var j = 1; j < lit; j++)
        {
            z[j] = random.Range(0, tiles);
            for (var draws = 1; draws < 100 && Array.IndexOf(z, z[j], 0, j) >= 0; draws++)
                z[j] = random.Range(0, tiles);
        }
        return z;
    }
}
