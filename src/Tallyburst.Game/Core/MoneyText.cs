using System.Globalization;

namespace Tallyburst.Game.Core;

/// <summary>
/// Money as the player reads it, from a count of cents: dollars grouped by thousands with ",", then the cents.
/// The same text in every locale.
/// </summary>
internal static class MoneyText
{
    /// <summary>Dollars and cents, always with two decimals: 250 gives "$2.50", 0 gives "$0.00".</summary>
    public static string Full(long cents) => Sign(cents) + "$" + Dollars(cents) + "." + Cents(cents);

    /// <summary>Dollars, with the cents only when there are some: 100000 gives "$1,000", 1050 gives "$10.50".</summary>
    public static string Short(long cents) =>
        cents % 100 == 0 ? Sign(cents) + "$" + Dollars(cents) : Full(cents);

    /// <summary>
    /// The short form, or whole dollars in thousands, millions, billions or trillions where that is exact and
    /// shorter, as the bet captions read: 150000 gives "$1.5K", 250000000 gives "$2.5M", 125000 stays "$1,250".
    /// For tables where several amounts share a row.
    /// </summary>
    public static string Compact(long cents)
    {
        var text = Short(cents);
        if (cents % 100 != 0) return text;
        var dollars = Magnitude(cents) / 100;
        foreach (var (scale, suffix) in Scales)
        {
            // At most two decimals, so that the short text says the whole amount.
            if (dollars < scale || dollars % (scale / 100) != 0) continue;
            var whole = (dollars / scale).ToString("#,###0", CultureInfo.InvariantCulture);
            var part = (dollars % scale / (scale / 100)).ToString("00", CultureInfo.InvariantCulture).TrimEnd('0');
            var candidate = Sign(cents) + "$" + whole + (part.Length > 0 ? "." + part : "") + suffix;
            if (candidate.Length < text.Length) text = candidate;
        }
        return text;
    }

    private static readonly (ulong Scale, string Suffix)[] Scales =
        [(1_000, "K"), (1_000_000, "M"), (1_000_000_000, "B"), (1_000_000_000_000, "T")];

    /// <summary>A plain count grouped by thousands, with no sign of money: 1234567 gives "1,234,567".</summary>
    public static string Count(long value) => value.ToString("#,###0", CultureInfo.InvariantCulture);

    // The sign goes in front of the whole amount: -250 is "-$2.50", not "$-2.-50".
    private static string Sign(long cents) => cents < 0 ? "-" : "";

    private static string Dollars(long cents) => (Magnitude(cents) / 100).ToString("#,###0", CultureInfo.InvariantCulture);

    private static string Cents(long cents) => (Magnitude(cents) % 100).ToString("00", CultureInfo.InvariantCulture);

    private static ulong Magnitude(long cents) => cents < 0 ? (ulong)(-(cents + 1)) + 1 : (ulong)cents;
}
