using System.Globalization;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// Typed reads of a script's form. Every value the game sends is a text; a missing, repeated, overlong
/// or out-of-range value refuses the request with a reason that names the field (never its value, which
/// may be a device id). The limits are those of what the game sends, so that no client can store more.
/// </summary>
internal sealed class FormFields(IFormCollection form)
{
    public const int DeviceIdLength = 128;

    /// <summary>What a name field may carry; the name kept is cut to <see cref="Names.MaxLength"/>.</summary>
    public const int NameLength = 64;

    /// <summary>A game log's marks or draw: "N-" and each number with a comma, or a count a card.</summary>
    public const int LogTextLength = 1024;

    /// <summary>A game log's auto-play field: "0", "1" or "2-" and the games left.</summary>
    public const int LogAutoLength = 16;

    /// <summary>A purchase's item name ("CASH_01") and price text ("$49.99:(15000000)-Lv(99)-Extra(9900)").</summary>
    public const int ItemLength = 32, PriceLength = 64;

    /// <summary>The largest balance the game keeps.</summary>
    public const long MaxBalance = Scripts.RecordScripts.CreditCap;

    /// <summary>The device id under <paramref name="key"/>: 1 to 128 visible ASCII characters.</summary>
    public string Device(string key = "device_uid")
    {
        var id = Text(key, DeviceIdLength);
        return id.Length > 0 && id.All(c => c is > ' ' and <= '~') ? id : throw RequestException.Bad($"malformed {key}");
    }

    public string Text(string key, int maxLength)
    {
        if (!form.TryGetValue(key, out var values) || values.Count == 0)
            throw RequestException.Bad($"missing {key}");
        if (values.Count > 1)
            throw RequestException.Bad($"repeated {key}");
        var text = values[0] ?? "";
        return text.Length <= maxLength ? text : throw RequestException.Bad($"overlong {key}");
    }

    /// <summary>
    /// A text kept in a record (a game log's fields, a purchase's), without the control, direction and invisible
    /// characters a name loses (see <see cref="Names.Strip"/>), so that a record read later hides nothing.
    /// </summary>
    public string RecordText(string key, int maxLength) => Names.Strip(Text(key, maxLength));

    /// <summary>A player's name, made fit to keep and show (see <see cref="Names.Clean"/>).</summary>
    public string Name(string key = "user_name") => Names.Clean(Text(key, NameLength));

    /// <summary>A balance: a whole number of cents from 0 to <see cref="MaxBalance"/>.</summary>
    public long Balance(string key) => Long(key, 0, MaxBalance);

    /// <summary>ASCII decimal digits with an optional leading minus, and nothing else.</summary>
    public long Long(string key, long min = long.MinValue, long max = long.MaxValue)
    {
        var text = Text(key, 20);
        var digits = text.StartsWith('-') ? text.AsSpan(1) : text.AsSpan();
        if (digits.Length == 0 || digits.ContainsAnyExcept(AsciiDigits) ||
            !long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
            throw RequestException.Bad($"malformed {key}");
        return n >= min && n <= max ? n : throw RequestException.Bad($"{key} out of range");
    }

    public int Int(string key, int min = int.MinValue, int max = int.MaxValue) => (int)Long(key, min, max);

    private static readonly System.Buffers.SearchValues<char> AsciiDigits = System.Buffers.SearchValues.Create("0123456789");
}
