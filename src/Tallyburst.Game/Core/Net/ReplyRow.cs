using System.Globalization;
using System.Text.Json;

namespace Tallyburst.Game.Core.Net;

/// <summary>
/// One object of a reply. A value may come as a JSON string or number and is read from its text, in one of
/// three ways: as text, as a strict integer (which the caller must find, or the handling of the reply ends
/// there), or as a lenient integer (0 when missing or malformed).
/// </summary>
internal readonly struct ReplyRow
{
    private readonly JsonElement _element;

    internal ReplyRow(JsonElement element) => _element = element;

    /// <summary>The value's text as sent; null when the key is missing.</summary>
    public string? Text(string key) =>
        _element.ValueKind == JsonValueKind.Object && _element.TryGetProperty(key, out var value) ? TextOf(value) : null;

    public bool Has(string key) => Text(key) is not null;

    /// <summary>A signed 64-bit decimal integer, sign and surrounding blanks allowed; false when missing or malformed.</summary>
    public bool Strict(string key, out long value) =>
        long.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>A signed 32-bit decimal integer; 0 when missing, empty or no such integer.</summary>
    public int Lenient(string key) => Text(key).ToInt();

    internal static string? TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Null or JsonValueKind.Undefined => null,
        _ => value.GetRawText(),
    };
}
