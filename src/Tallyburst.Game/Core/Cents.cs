namespace Tallyburst.Game.Core;

/// <summary>Money arithmetic on cents.</summary>
internal static class Cents
{
    /// <summary>
    /// A pay of multiplier times stake. A server cell times the top bet unit can pass the range of a
    /// long, so the product is held at the largest amount instead of wrapping to a negative one.
    /// </summary>
    public static long Times(long multiplier, long stake)
    {
        var product = (Int128)multiplier * stake;
        if (product > long.MaxValue) return long.MaxValue;
        if (product < long.MinValue) return long.MinValue;
        return (long)product;
    }

    /// <summary>A sum of amounts, held at the largest amount (or the smallest) instead of wrapping past it.</summary>
    public static long Plus(long amount, long added)
    {
        var sum = (Int128)amount + added;
        if (sum > long.MaxValue) return long.MaxValue;
        if (sum < long.MinValue) return long.MinValue;
        return (long)sum;
    }
}
