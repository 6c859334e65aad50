namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// The nineteen bet units of the keno rooms, chosen by an index 1 to 19, and how the bet buttons move
/// between them within the player's credits.
/// </summary>
internal static class BetUnits
{
    public const int Count = 19;
    public const int DefaultUnit = 4;

    private static readonly long[] UnitCents =
    [
        1, 25, 50, 100, 500, 1000, 10000, 50000, 100000, 2500000, 5000000, 10000000, 50000000,
        100000000, 500000000, 1000000000, 5000000000, 10000000000, 50000000000,
    ];

    private static readonly string[] Captions =
    [
        "c1", "c25", "c50", "$1", "$5", "$10", "$100", "$500", "$1K", "$25K", "$50K", "$100K", "$500K",
        "$1M", "$5M", "$10M", "$50M", "$100M", "$500M",
    ];

    public static bool IsUnit(int unit) => unit is >= 1 and <= Count;

    /// <summary>The stake of a unit; anything outside 1 to 19 stakes one cent.</summary>
    public static long CentsOf(int unit) => IsUnit(unit) ? UnitCents[unit - 1] : 1;

    public static string CaptionOf(int unit) => IsUnit(unit) ? Captions[unit - 1] : "c1";

    /// <summary>Whether the unit's button of the bet panel may be picked.</summary>
    public static bool Affords(int unit, long credits) => credits >= CentsOf(unit);

    /// <summary>
    /// A unit taken into use (room start, a panel pick): with no credits the stake is 0, with too few
    /// the bet falls to one cent. The caller keeps the unit it stores.
    /// </summary>
    public static BetChoice Apply(int unit, long credits)
    {
        var stake = CentsOf(unit);
        if (credits <= 0) return new BetChoice(unit, 0, false);
        return credits < stake ? new BetChoice(1, 1, false) : new BetChoice(unit, stake, false);
    }

    /// <summary>The bet-down button: one unit lower, or one cent when the credits do not cover it.</summary>
    public static BetChoice Down(int unit, long credits)
    {
        var lower = Math.Max(1, unit - 1);
        var stake = CentsOf(lower);
        if (credits < stake) return new BetChoice(1, credits > 0 ? 1 : 0, true);
        return new BetChoice(lower, stake, true);
    }

    /// <summary>
    /// The bet-up button. Short credits turn the bet into the whole balance on the unit below the one
    /// asked for; at the top unit some rooms keep unit 19 instead. Null when nothing changes because the
    /// stake already is the whole balance.
    /// </summary>
    public static BetChoice? Up(int unit, long stake, long credits, bool keepTopUnit = false)
    {
        if (credits <= 0) return new BetChoice(1, 0, false);
        if (credits == stake) return null;
        var higher = Math.Clamp(unit + 1, 1, Count);
        if (credits >= CentsOf(higher)) return new BetChoice(higher, CentsOf(higher), true);
        var fallback = keepTopUnit && unit >= Count ? Count : Math.Max(1, higher - 1);
        return new BetChoice(fallback, credits, true);
    }
}
