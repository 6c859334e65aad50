using System.Globalization;

namespace Tallyburst.Game.Core;

/// <summary>Lenient reading of numbers sent as text, and a clock's minutes and seconds.</summary>
internal static class Extensions_sp
{
    /// <summary>
    /// The text as a signed 32-bit decimal integer, with a leading sign and surrounding blanks allowed;
    /// 0 for an absent or empty text, or one that is no such integer (letters, a fraction, a value beyond 32 bits).
    /// </summary>
    public static int ToInt(this string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Whole minutes and the whole seconds left over, two digits at least: 90.7 s shows "01:30".</summary>
    public static string ToTimeString(this float seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)MathF.Floor(seconds / 60), (int)MathF.Floor(seconds % 60));
}
