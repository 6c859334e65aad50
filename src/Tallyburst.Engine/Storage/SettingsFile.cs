using System.Globalization;
using System.Text.Json;

namespace Tallyburst.Engine.Storage;

/// <summary>
/// Reads and writes the settings file: a JSON object with the sections "ints", "floats" and "strings",
/// each mapping keys to values. Floats are kept as invariant round-trip text, so that every value,
/// NaN and infinities included, reads back bit for bit.
/// </summary>
internal static class SettingsFile
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    /// <summary>The values in the file; empty when there is no file.</summary>
    /// <exception cref="InvalidDataException">The file is not a settings file.</exception>
    /// <exception cref="JsonException">The file is not JSON.</exception>
    public static Dictionary<string, SettingValue> Read(string path)
    {
        var values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        FileStream stream;
        try
        {
            stream = File.OpenRead(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return values;
        }
        using (stream)
        using (var document = JsonDocument.Parse(stream))
        {
            try
            {
                ReadSections(document.RootElement, values);
            }
            catch (InvalidOperationException e)
            {
                // Names and texts are decoded only when read; that is where bytes that are not UTF-8 show.
                throw new InvalidDataException("the file is not UTF-8 text", e);
            }
        }
        return values;
    }

    private static void ReadSections(JsonElement root, Dictionary<string, SettingValue> values)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("the file does not hold a JSON object");
        foreach (var section in root.EnumerateObject())
        {
            if (section.Value.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"section \"{section.Name}\" is not an object");
            foreach (var entry in section.Value.EnumerateObject())
                values[entry.Name] = ReadValue(section.Name, entry.Value)
                    ?? throw new InvalidDataException($"\"{entry.Name}\" in \"{section.Name}\" has a value of the wrong type");
        }
    }

    private static SettingValue? ReadValue(string section, JsonElement value) => section switch
    {
        Ints when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) => SettingValue.Of(i),
        Floats when value.ValueKind == JsonValueKind.String
            && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => SettingValue.Of(f),
        Strings when value.ValueKind == JsonValueKind.String => SettingValue.Of(value.GetString()!),
        Ints or Floats or Strings => null,
        _ => throw new InvalidDataException($"unknown section \"{section}\""),
    };

    /// <summary>
    /// Replaces the file with the values: a temporary file beside it is written and flushed to disk,
    /// then renamed over the old one, so that a crash leaves either the old file or the new one.
    /// </summary>
    /// <param name="beforeReplace">Runs between the flushed temporary file and the rename.</param>
    public static void Write(string path, KeyValuePair<string, SettingValue>[] values, Action? beforeReplace)
    {
        var temp = TempPath(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                    WriteSections(writer, values);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke();
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>The temporary file a write uses; one left behind by a crash holds nothing worth reading.</summary>
    public static string TempPath(string path) => path + ".tmp";

    private static void WriteSections(Utf8JsonWriter writer, KeyValuePair<string, SettingValue>[] values)
    {
        // Sorted, so that the same settings always give the same file.
        Array.Sort(values, (a, b) => string.CompareOrdinal(a.Key, b.Key));
        writer.WriteStartObject();
        WriteSection(writer, Ints, values, SettingKind.Int);
        WriteSection(writer, Floats, values, SettingKind.Float);
        WriteSection(writer, Strings, values, SettingKind.String);
        writer.WriteEndObject();
    }

    private static void WriteSection(Utf8JsonWriter writer, string name, KeyValuePair<string, SettingValue>[] values, SettingKind kind)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            if (value.Kind != kind)
                continue;
            switch (kind)
            {
                case SettingKind.Int:
                    writer.WriteNumber(key, value.Int);
                    break;
                case SettingKind.Float:
                    writer.WriteString(key, value.Float.ToString("R", CultureInfo.InvariantCulture));
                    break;
                default:
                    writer.WriteString(key, value.Text);
                    break;
            }
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// Moves an unreadable file out of the way under the first free name "NAME.bad-N" beside it, so that
    /// it is kept for a look and not overwritten by the next save.
    /// </summary>
    /// <returns>The new name, or null when the file could not be moved.</returns>
    public static string? SetAside(string path)
    {
        for (var n = 1; n < 1000; n++)
        {
            var aside = $"{path}.bad-{n}";
            if (File.Exists(aside))
                continue;
            try
            {
                File.Move(path, aside, overwrite: false);
                return aside;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!File.Exists(aside))
                    return null;
            }
        }
        return null;
    }

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only a stray temporary file stays behind; the next write replaces it.
        }
    }
}
