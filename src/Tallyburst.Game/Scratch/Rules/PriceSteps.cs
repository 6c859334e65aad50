namespace Tallyburst.Game.Scratch.Rules;

/// <summary>
/// The price buttons: a step up or down through $1, $3, $5 and $10, held to the credits. A step to a price the
/// credits do not pass settles on the smallest price not below them, which may itself be more than the credits.
/// </summary>
internal static class PriceSteps
{
    /// <summary>The least credits with which the price may be changed at all.</summary>
    public const long Minimum = 100;

    /// <summary>The step after pressing up (+1) or down (-1) from a step, or null when the credits are below a dollar.</summary>
    public static int? Step(int index, int direction, long credits)
    {
        if (credits < Minimum) return null;
        var next = Math.Clamp(index + direction, 0, PrizeTables.Prices.Count - 1);
        if (credits > PrizeTables.Prices[next]) return next;
        for (var i = 0; i < PrizeTables.Prices.Count - 1; i++)
            if (credits <= PrizeTables.Prices[i]) return i;
        return PrizeTables.Prices.Count - 1;
    }
}
