using System.Globalization;

namespace Tallyburst.Game.Cards.Poker.Flow;

/// <summary>
/// Video poker's bet units, steps 1 to 16 of the stored unit index. The keno rooms read the same stored index
/// against a ladder of their own, so an index they leave behind outside 1 to 16 counts as 1 cent here.
/// </summary>
internal static class BetLadder
{
    public const int Steps = 16;
    public const string ButtonName = "Bet6 Select Button ({0})";

    private static readonly (long Cents, string Label)[] Ladder =
    [
        (1, "1c"), (5, "5c"), (25, "25c"), (100, "$1"), (1000, "$10"), (5000, "$50"), (10000, "$100"), (50000, "$500"),
        (100000, "$1K"), (500000, "$5K"), (1000000, "$10K"), (2500000, "$25K"), (5000000, "$50K"), (10000000, "$100K"),
        (50000000, "$500K"), (100000000, "$1M"),
    ];

    /// <summary>The amount of a step; any index outside 1 to 16 is 1 cent.</summary>
    public static long Cents(int index) => index is >= 1 and <= Steps ? Ladder[index - 1].Cents : 1;

    /// <summary>The label of an amount; an amount that is no step (0 included) reads "1".</summary>
    public static string ConvertBetCashToCent(long cash)
    {
        foreach (var (cents, label) in Ladder)
            if (cents == cash) return label;
        return "1";
    }

    public static string NameOf(int step) => string.Format(CultureInfo.InvariantCulture, ButtonName, step);

    /// <summary>The step whose button has this name, or 0.</summary>
    public static int GetBetSelectedButtonIndex(string name)
    {
        for (var step = 1; step <= Steps; step++)
            if (NameOf(step) == name) return step;
        return 0;
    }
}
