namespace Tallyburst.Game.Scratch.Rules;

/// <summary>
/// The prizes of every ticket, as multiples of its price, by prize level 0 to 7. The price chooses the table:
/// $1 pays most, $3 less, $5 and $10 share the leanest. Three tickets in ten win something.
/// </summary>
internal static class PrizeTables
{
    /// <summary>The four prices, in cents, in the order the price buttons step through them.</summary>
    public static readonly IReadOnlyList<int> Prices = [100, 300, 500, 1000];

    public const int Levels = 8;

    private static readonly int[][] Tables =
    [
        [1, 3, 5, 10, 25, 50, 150, 300],
        [1, 2, 5, 10, 20, 50, 100, 200],
        [1, 2, 5, 10, 20, 25, 50, 100],
    ];

    // The upper ends of the draw's bands: below 700 loses, then one band per prize level.
    private static readonly int[] BandEnds = [700, 800, 900, 950, 970, 980, 990, 995, 1000];

    /// <summary>The draw's range: an outcome is a whole number from 0 to this, exclusive.</summary>
    public const int DrawRange = 1000;

    /// <summary>The table of a payout type (0 to 3, one per price step); types 2 and 3 share a table, any other has none.</summary>
    public static IReadOnlyList<int> ForType(int type) => type switch
    {
        0 or 1 => Tables[type],
        2 or 3 => Tables[2],
        _ => [],
    };

    /// <summary>The payout type of a price in cents, or -1 for a price that is none of the four.</summary>
    public static int TypeOfPrice(int cents) => cents switch
    {
        100 => 0,
        300 => 1,
        500 => 2,
        1000 => 3,
        _ => -1,
    };

    /// <summary>The prize level of a draw from 0 to 999: -1 for a losing ticket, else 0 to 7.</summary>
    public static int LevelOf(int draw)
    {
        if (draw is < 0 or >= DrawRange) throw new ArgumentOutOfRangeException(nameof(draw), draw, "A draw runs from 0 to 999.");
        for (var i = 0; i < BandEnds.Length; i++)
            if (draw < BandEnds[i]) return i - 1;
        return Levels - 1;
    }
}
