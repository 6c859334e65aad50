using System.Text.Json;

namespace Tallyburst.Game.Core.Net;

/// <summary>A server reply: always a JSON array, most often of one object whose keys are the values.</summary>
internal readonly struct ReplyArray
{
    private readonly JsonElement _array;

    private ReplyArray(JsonElement array) => _array = array;

    public int Count => _array.GetArrayLength();

    /// <summary>Reads a reply; false for an empty text, one that holds no JSON, or JSON that is not an array.</summary>
    public static bool TryParse(string text, out ReplyArray reply)
    {
        reply = default;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                return false;
            reply = new ReplyArray(document.RootElement.Clone());
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Element <paramref name="index"/> as a row; a missing element is a row without keys.</summary>
    public ReplyRow Row(int index) => new(index < Count ? _array[index] : default);

    /// <summary>Element <paramref name="index"/> read as text, as a row value is; null when missing.</summary>
    public string? Text(int index) => index < Count ? ReplyRow.TextOf(_array[index]) : null;
}
