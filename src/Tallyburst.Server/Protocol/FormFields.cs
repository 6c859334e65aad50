using System.Globalization;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// Typed reads of a script's form. Every value the game sends is a text; a missing, repeated, overlong
/// or out-of-range value refuses the request with a reason that names the field (never its value, which
/// may be a device id).
/// </summary>
internal sealed class FormFields(IFormCollection form)
{
    public const int DeviceIdLength = 128;
    public const int NameLength = 64;
    /// <summary>Long enough for the game log of the twenty-card room: every mark of every card.</summary>
    public const int TextLength = 4096;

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

    public long Long(string key, long min = long.MinValue, long max = long.MaxValue) =>
        long.TryParse(Text(key, 24).Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n >= min && n <= max ? n : throw RequestException.Bad($"{key} out of range")
            : throw RequestException.Bad($"malformed {key}");

    public int Int(string key, int min = int.MinValue, int max = int.MaxValue) => (int)Long(key, min, max);
}
