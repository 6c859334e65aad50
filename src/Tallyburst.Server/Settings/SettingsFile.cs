/*
 * Turns the text of the settings file into a checked ServerSettings. Load parses the file and
 * hands the root object to Read, which sends each key to a checker for its kind; keys without a
 * fixed name go on to ReadRate. The checkers return a usable value or throw the exception built by
 * Fail, so the first bad setting ends the reading and no half-read settings get out. Rules that
 * span two settings are checked only after the loop that gathers them.
 */
using System.Globalization;
using System.Text.Json;

namespace Tallyburst.Server.Settings;

/// <summary>
/// Reads and checks <c>server.json</c>. Every key is optional; an unknown key or a value out of its range
/// stops the start with one line naming the setting, because a typo silently ignored would hand out
/// wrong rates to every player.
/// </summary>
internal static class SettingsFile
{
    public const string FileName = "server.json";

    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// A missing file means all defaults. Only a JSON syntax error is reworded here; the exceptions
    /// of the checkers already name their setting, and a failure to read the file passes through as
    /// it is.
    /// </summary>
    public static ServerSettings Load(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (!File.Exists(path))
            return new ServerSettings();
        try
        {
            // The elements are views into the document, which is disposed on return, so Read has
            // to copy out every value before it ends.
            using var document = JsonDocument.Parse(File.ReadAllText(path), Options);
            return Read(document.RootElement);
        }
        catch (JsonException e)
        {
            throw new ServerSettingsException($"{FileName}: not valid JSON ({e.Message})");
        }
    }

    private static ServerSettings Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw Fail("the file", "must hold one JSON object");
        var settings = new ServerSettings();
        // The settings are a record changed by copying, but the rates arrive one key at a time.
        // They gather in these two arrays, which start as the defaults and join the record in the
        // last line.
        var rates = settings.Rates.ToArray();
        var kenoRates = settings.KenoRates.ToArray();
        var paytables = settings.Paytables;
        // A key given twice is checked both times, and the later value replaces the earlier.
        foreach (var property in root.EnumerateObject())
        {
            var name = property.Name;
            var value = property.Value;
            settings = name switch
            {
                "version" => settings with { Version = Version(name, value) },
                "notice" => settings with { Notice = Whole(name, value, 0, 1) },
                "log" => settings with { GameLog = Whole(name, value, 0, 1) },
                "bonus" => settings with { Bonus = Whole(name, value, 0, 1) },
                "review" => settings with { Review = Whole(name, value, 0, 1) },
                "moregame" => settings with { MoreGame = Whole(name, value, 0, 2) },
                "moreurl" => settings with { MoreUrl = Address(name, value) },
                "rate2_by_day" => settings with { OfferedGames = Games(name, value) },
                "sale1" => settings with { Sale1 = Whole(name, value, 0, 1) },
                "sale1_end" => settings with { Sale1End = Moment(name, value) },
                "paytables" => settings with { Paytables = paytables = Paytables(name, value) },
                "limit_address" => settings with { LimitPerAddress = Whole(name, value, 0, 1_000_000) },
                "limit_device" => settings with { LimitPerDevice = Whole(name, value, 0, 1_000_000) },
                "limit_connections" => settings with { ConnectionLimit = Whole(name, value, 1, 1_000_000) },
                "limit_connections_address" => settings with { ConnectionLimitPerAddress = Whole(name, value, 0, 1_000_000) },
                _ => ReadRate(settings, name, value, rates, kenoRates),
            };
        }
        // Keys may come in any order, so this waits until all are read: "sale1" may stand before
        // "sale1_end".
        if (settings.Sale1 == 1 && settings.Sale1End is null)
            throw Fail("sale1_end", "is needed while \"sale1\" is 1");
        return settings with { Rates = rates, KenoRates = kenoRates, Paytables = paytables };
    }

    /// <summary>"rate1" to "rate8" (but "rate2", which comes by the day) and "krate1" to "krate18".</summary>
    private static ServerSettings ReadRate(ServerSettings settings, string name, JsonElement value, int[] rates, int[] kenoRates)
    {
        // Results go into the two arrays and the settings come back unchanged, which lets this
        // serve as the last arm of the switch in Read. "krate18" fills index 17, while "rate8"
        // fills index 8. "rate2" falls through to the failure like any unknown key.
        if (Numbered(name, "krate", ServerSettings.KenoRooms) is { } room)
            kenoRates[room - 1] = Whole(name, value, 0, 100);
        else if (Numbered(name, "rate", 8) is { } rate && rate != 2)
            // The ten-hand video-poker assists stop short of certainty.
            rates[rate] = Whole(name, value, 0, rate is >= 5 and <= 7 ? 98 : 100);
        else
            throw Fail(name, "is not a setting");
        return settings;
    }

    /// <summary>
    /// Returns the number after the prefix, or null. Writing the number back and comparing refuses
    /// other spellings: "rate01" parses as 1 but is not "rate1", so it cannot set the same entry
    /// under a second name.
    /// </summary>
    private static int? Numbered(string name, string prefix, int last) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
        && n >= 1 && n <= last && name == prefix + n.ToString(CultureInfo.InvariantCulture)
            ? n
            : null;

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number. For a number
    /// it returns false on a fraction such as 1.5 or a value beyond 32 bits, and both end in the
    /// same message as one out of range. Both bounds are allowed values.
    /// </summary>
    private static int Whole(string name, JsonElement value, int min, int max) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var n) && n >= min && n <= max
            ? n
            : throw Fail(name, $"must be a whole number from {min} to {max}");

    /// <summary>
    /// The version stays text, so leading zeros survive. IsAsciiDigit refuses the digits of other
    /// scripts, which char.IsDigit would let through.
    /// </summary>
    private static string Version(string name, JsonElement value) =>
        value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 and <= 9 } text && text.All(char.IsAsciiDigit)
            ? text
            : throw Fail(name, "must be a text of one to nine digits, such as \"1105\"");

    private static string Address(string name, JsonElement value) =>
        value.ValueKind == JsonValueKind.String && value.GetString() is { } text
        && (text.Length == 0 || (Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
            ? text
            : throw Fail(name, "must be empty or an http or https address");

    /// <summary>
    /// A time without an offset is taken as UTC, so the result does not hang on the time zone of
    /// the machine; an offset in the text is kept.
    /// </summary>
    private static DateTimeOffset Moment(string name, JsonElement value) =>
        value.ValueKind == JsonValueKind.String
        && DateTimeOffset.TryParse(value.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment)
            ? moment
            : throw Fail(name, "must be a date and time such as \"2027-01-31T23:59:59Z\"");

    /// <summary>
    /// The list must not be empty, because OfferedGameOn divides by its count. A value that is no
    /// array becomes null and gets the same message as an empty one.
    /// </summary>
    private static int[] Games(string name, JsonElement value)
    {
        var games = value.ValueKind == JsonValueKind.Array ? Numbers(name, value, 0, 100) : null;
        return games is { Length: > 0 } ? games : throw Fail(name, "must be a list of one or more whole numbers from 0 to 100");
    }

    private static int[][] Paytables(string name, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object)
            throw Fail(name, "must be an object of paytable lists");
        // Starts with zeros of the right lengths, so a list left out of the file stays all zero
        // and the result always has every list.
        var lists = PaytableLayout.Zeros().ToArray();
        foreach (var property in value.EnumerateObject())
        {
            var listName = $"{name}.{property.Name}";
            // The position in the layout decides where a list goes, so the order in the file does
            // not matter.
            var index = PaytableLayout.Lists.Select(l => l.Name).ToList().IndexOf(property.Name);
            if (index < 0)
                throw Fail(listName, "is not a paytable");
            var length = PaytableLayout.Lists[index].Length;
            var list = property.Value.ValueKind == JsonValueKind.Array ? Numbers(listName, property.Value, 0, int.MaxValue) : null;
            // For a value that is no array the left side is null, which differs from any length,
            // so one test covers both failures.
            if (list?.Length != length)
                throw Fail(listName, $"must be a list of exactly {length} pays of 0 or more");
            lists[index] = list;
        }
        // A pick's multipliers without their raise factor would make the raised box a second empty one.
        var names = PaytableLayout.Lists.Select(l => l.Name).ToList();
        // Read after the loop, since either list may come first. Only the first multiplier is
        // looked at: a "slotbonus_02" that starts with 5 needs entry 1 of "slotbonus_up" above 0.
        var raise = lists[names.IndexOf("slotbonus_up")];
        foreach (var (multipliers, factor) in new[] { ("slotbonus_01", 0), ("slotbonus_02", 1) })
            if (lists[names.IndexOf(multipliers)][0] != 0 && raise[factor] == 0)
                throw Fail($"{name}.slotbonus_up", $"needs entry {factor} above 0 while \"{multipliers}\" is given");
        return lists;
    }

    /// <summary>
    /// One bad item refuses the whole list, and the message names the list, not the item's place.
    /// </summary>
    private static int[] Numbers(string name, JsonElement array, int min, int max) =>
        array.EnumerateArray().Select(item => Whole(name, item, min, max)).ToArray();

    private static ServerSettingsException Fail(string name, string problem) =>
        new($"{FileName}: \"{name}\" {problem}");
}
