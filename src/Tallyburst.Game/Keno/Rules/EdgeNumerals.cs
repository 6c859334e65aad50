namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// How room 18's buttons write their numbers in Chinese numerals: a sequence of signs, each a digit 1 to
/// 9 or <see cref="Ten"/>. The room draws the signs itself, since a player's machine may lack a font.
/// </summary>
internal static class EdgeNumerals
{
    public const int Ten = 10;

    /// <summary>1 to 9 alone; 10 the ten sign; 11 to 19 ten and a unit; whole tens a digit and ten; else digit, ten, digit.</summary>
    public static IReadOnlyList<int> Signs(int number)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, 99);
        int tens = number / 10, units = number % 10;
        var signs = new List<int>(3);
        if (tens > 1) signs.Add(tens);
        if (tens > 0) signs.Add(Ten);
        if (units > 0) signs.Add(units);
        return signs;
    }
}
