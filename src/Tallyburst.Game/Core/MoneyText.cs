using System.Globalization;

namespace Tallyburst.Game.Core;

/// <summary>
/// Money as the player reads it, from a count of cents: dollars grouped by thousands with ",", then the cents.
/// The same text in every locale.
/// </summary>
public static class MoneyText
{
    /// <summary>Dollars and cents, always with two decimals: 250 gives "$2.50", 0 gives "$0.00".</summary>
    public static string Full(long cents) => Sign(cents) + "$" + Dollars(cents) + "." + Cents(cents);

    /// <summary>Dollars, with the cents only when there are some: 100000 gives "$1,000", 1050 gives "$10.50".</summary>
    public static string Short(long cents) =>
        cents % 100 == 0 ? Sign(cents) + "$" + Dollars(cents) : Full(cents);

    /// <summary>A plain count grouped by thousands, with no sign of money: 1234567 gives "1,234,567".</summary>
    public static string Count(long value) => value.ToString("#,###0", CultureInfo.InvariantCulture);

    // The sign goes in front of the whole amount: -250 is "-$2.50", not "$-2.-50".
    private static string Sign(long cents) => cents < 0 ? "-" : "";

    private static string Dollars(long cents) => (Magnitude(cents) / 100).ToString("#,###0", CultureInfo.InvariantCulture);

    private static string Cents(long cents) => (Magnitude(cents) % 100).ToString("00", CultureInfo.InvariantCulture);

    private static ulong Magnitude(long cents) => cents < 0 ? (ulong)(-(cents + 1)) + 1 : (ulong)cents;
}
