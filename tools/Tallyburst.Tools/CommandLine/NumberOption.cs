using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace Tallyburst.Tools.CommandLine;

/// <summary>
/// Options that take a number in a range. A value that is no number, or one out of range, is refused while the
/// command line is read, in words that say which option wants what: "--room takes a whole number from 1 to 18, not 'abc'".
/// </summary>
internal static class NumberOption
{
    /// <summary>An option with a value when it is not given.</summary>
    public static Option<T> Create<T>(string name, T min, T max, T fallback, string description) where T : struct, INumber<T>, IMinMaxValue<T> =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback, CustomParser = r => Read(r, name, min, max) ?? fallback };

    /// <summary>An option that must be given.</summary>
    public static Option<T> Required<T>(string name, T min, T max, string description) where T : struct, INumber<T>, IMinMaxValue<T> =>
        new(name) { Description = description, Required = true, CustomParser = r => Read(r, name, min, max) ?? default };

    /// <summary>An option that may be left out, which reads as null.</summary>
    public static Option<T?> Optional<T>(string name, T min, T max, string description) where T : struct, INumber<T>, IMinMaxValue<T> =>
        new(name) { Description = description, CustomParser = r => Read(r, name, min, max) };

    /// <summary>What the option wants, as its refusal says it.</summary>
    public static string Wants<T>(string name, T min, T max) where T : struct, INumber<T>, IMinMaxValue<T>
    {
        var kind = IsWhole<T>() ? "a whole number" : "a number";
        var (low, high) = (min != T.MinValue, max != T.MaxValue);
        var range = (low, high) switch
        {
            (true, true) => $" from {Text(min)} to {Text(max)}",
            (true, false) => $" of at least {Text(min)}",
            (false, true) => $" of at most {Text(max)}",
            _ => "",
        };
        return $"{name} takes {kind}{range}";
    }

    private static T? Read<T>(ArgumentResult result, string name, T min, T max) where T : struct, INumber<T>, IMinMaxValue<T>
    {
        if (result.Tokens.Count == 0)
            return null;
        var text = result.Tokens[^1].Value;
        var styles = IsWhole<T>() ? NumberStyles.AllowLeadingSign : NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (T.TryParse(text, styles, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max)
            return value;
        result.AddError($"{Wants(name, min, max)}, not '{text}'");
        return null;
    }

    // A half is nothing in a type of whole numbers.
    private static bool IsWhole<T>() where T : INumber<T> => T.One / (T.One + T.One) == T.Zero;

    private static string Text<T>(T value) where T : INumber<T> => value.ToString(null, CultureInfo.InvariantCulture);
}
