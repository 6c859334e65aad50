namespace Tallyburst.Game.Slots.Frame;

/// <summary>Whether a table of weights from the server can drive the reels.</summary>
internal static class SlotTables
{
    /// <summary>
    /// A first entry of 0 means the defaults; a negative weight, or weights summing past the largest int, give
    /// draws with no range or negative picks, and so are not used either. Other zeros switch a symbol off.
    /// </summary>
    public static bool Usable(IReadOnlyList<int> table)
    {
        if (table.Count == 0 || table[0] == 0) return false;
        long sum = 0;
        foreach (var w in table)
        {
            if (w < 0) return false;
            sum += w;
        }
        return sum is >= 1 and <= int.MaxValue;
    }
}
