/*
 * Turns raw benchmark numbers into short text that reads the same under any system culture, with
 * the precision set per kind of figure.
 */
using System.Globalization;

namespace Tallyburst.Tools.Bench;

/// <summary>How the figures are written: invariant, with units.</summary>
internal static class Ms
{
    /// <summary>
    /// The precision is chosen before rounding, so 9.996 gives "10.00 ms" but 10 gives "10.0 ms".
    /// </summary>
    public static string Of(double ms) => ms.ToString(ms < 10 ? "0.00" : "0.0", CultureInfo.InvariantCulture) + " ms";
    /// <summary>
    /// The limits are decimal but the divisors are 1024: 10,000 bytes print as "9.8 KB", and
    /// 10,000,000 as "10 MB", rounded from 9.54.
    /// </summary>
    public static string Bytes(double b) => b switch
    {
        < 10_000 => b.ToString("0", CultureInfo.InvariantCulture) + " B",
        < 10_000_000 => (b / 1024).ToString("0.0", CultureInfo.InvariantCulture) + " KB",
        _ => (b / 1024 / 1024).ToString("0", CultureInfo.InvariantCulture) + " MB",
    };
    public static string Times(double x) => x.ToString("0.00", CultureInfo.InvariantCulture) + "x";
    public static string Count(double n) => n.ToString("0", CultureInfo.InvariantCulture);
    public static string Screens(double n) => n.ToString("0.00", CultureInfo.InvariantCulture);
    public static string Cores(double n) => n.ToString("0.000", CultureInfo.InvariantCulture) + " cores";
    public static string Share(double fraction) => (fraction * 100).ToString("0", CultureInfo.InvariantCulture) + "%";
    public static string Rate(double perSecond) => perSecond.ToString("0", CultureInfo.InvariantCulture) + "/s";
}
