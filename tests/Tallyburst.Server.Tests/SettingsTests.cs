/*
 * Checks how settings take effect: the defaults, the values of a server.json, the refusal of bad
 * ones and the default given in the README. Most tests pass the JSON to TestServer, which writes
 * it before the start, and read the effect from the system info and paytable scripts. The refusal
 * test calls GameServer.StartAsync itself, because the start has to fail and leaves no server to
 * ask.
 */
using System.Text.Json.Nodes;
using Tallyburst.Server.Settings;

namespace Tallyburst.Server.Tests;

public sealed class SettingsTests
{
    [Fact]
    public async Task Without_a_settings_file_the_defaults_hold()
    {
        await using var server = await TestServer.StartAsync();

        var info = (await server.GetScriptAsync("zpd_get_system_info_and.php"))[0]!.AsObject();
        Assert.Equal("1105", (string?)info["version"]);
        foreach (var key in new[] { "notice", "rate1", "rate3", "rate4", "rate5", "rate6", "rate7", "rate8", "sale1", "krate1", "krate18" })
            Assert.Equal(0, info.Long(key));
        // The offered game depends on the day, so any game of the default list is accepted.
        Assert.Contains(info.Long("rate2"), new long[] { 1, 2, 3, 4, 6, 8, 12, 13, 14 });
        // Without a sale its end equals the present time, which leaves nothing to count down.
        Assert.Equal(info.Long("sale1_now"), info.Long("sale1_dt"));

        var paytables = await server.GetScriptAsync("payout_request_02.php");
        // The reply is an array of 22 comma-separated strings, and these are their value counts in
        // reply order. A change of order or length would give the game a table in the wrong place.
        int[] lengths = [35, 35, 35, 35, 35, 12, 9, 35, 35, 35, 35, 35, 15, 35, 9, 20, 10, 9, 10, 10, 12, 12];
        Assert.Equal(lengths, paytables.Select(t => ((string)t!).Split(',').Length));
        Assert.All(paytables, t => Assert.All(((string)t!).Split(','), v => Assert.Equal("0", v)));
    }

    [Fact]
    public async Task The_host_reads_nothing_from_the_folder_it_was_started_in_and_watches_no_file()
    {
        await using var server = await TestServer.StartAsync();

        // By default a .NET host roots itself in the current directory and may watch its settings
        // files for changes. The test requires the program's own folder and no watched file
        // instead.
        var (root, files) = server.Running.HostFiles;
        Assert.Equal(Path.GetFullPath(AppContext.BaseDirectory), Path.GetFullPath(root));
        Assert.DoesNotContain(files, f => f.Watched);
    }

    [Fact]
    public async Task Settings_from_the_file_reach_the_game_and_the_offered_game_turns_daily()
    {
        // The comment and the trailing comma are part of the test: strict JSON allows neither, but
        // a file edited by hand may contain them.
        await using var server = await TestServer.StartAsync("""
            {
              // a shared server's owner edits this by hand
              "version": "1106", "notice": 1, "log": 0, "rate5": 98, "krate7": 40,
              "rate2_by_day": [2, 4],
              "sale1": 1, "sale1_end": "2027-03-02T12:00:00Z",
              "paytables": { "payout_7": [1, 2, 3, 4, 5, 6, 7, 8, 9] },
            }
            """);
        var device = await server.RegisterAsync("Ann");
        // The log switch reaches the game through the player's record, not through the system
        // info.
        Assert.Equal(0, (await server.RecordAsync(device)).Long("log"));

        var today = (await server.GetScriptAsync("zpd_get_system_info_and.php"))[0]!.AsObject();
        Assert.Equal(("1106", 1L, 98L, 40L, 1L), ((string?)today["version"], today.Long("notice"), today.Long("rate5"), today.Long("krate7"), today.Long("sale1")));
        // The clock stands at 2027-03-01 12:00 UTC and the sale ends at 12:00 the next day, so the
        // two values are 24 x 3600 = 86400 seconds apart.
        Assert.Equal(86400, today.Long("sale1_dt") - today.Long("sale1_now"));
        // Index 6 is payout_7, the nine-value table in the list of lengths above.
        Assert.Equal("1,2,3,4,5,6,7,8,9", (string?)(await server.GetScriptAsync("payout_request_02.php"))[6]);

        // One step serves two checks: it moves to the other entry of the two-game list, and it
        // lands exactly on the sale's end, at which the sale must already be off.
        server.Clock.Advance(TimeSpan.FromDays(1));
        var tomorrow = (await server.GetScriptAsync("zpd_get_system_info_and.php"))[0]!.AsObject();
        // Sorting leaves open which game comes first; the two days only have to offer both.
        Assert.Equal([2L, 4L], new[] { today.Long("rate2"), tomorrow.Long("rate2") }.Order());
        Assert.Equal(0, tomorrow.Long("sale1"));
    }

    /// <summary>
    /// Each row pairs a bad file with text the error must contain. The name is not always that of
    /// the key in the file: a sale without an end is reported as sale1_end, and the slotbonus_02
    /// row as slotbonus_up. The last two rows are wrong as a whole, so no key can be named.
    /// </summary>
    [Theory]
    [InlineData("""{ "rate1": 101 }""", "\"rate1\"")]
    [InlineData("""{ "rate6": 99 }""", "\"rate6\"")]
    [InlineData("""{ "krate18": -1 }""", "\"krate18\"")]
    [InlineData("""{ "rate2": 3 }""", "\"rate2\"")]
    [InlineData("""{ "rate2_by_day": [] }""", "\"rate2_by_day\"")]
    [InlineData("""{ "version": 1105 }""", "\"version\"")]
    [InlineData("""{ "sale1": 1 }""", "\"sale1_end\"")]
    [InlineData("""{ "moreurl": "file:///etc/passwd" }""", "\"moreurl\"")]
    [InlineData("""{ "limit_device": -1 }""", "\"limit_device\"")]
    [InlineData("""{ "paytables": { "payout_1": [1, 2] } }""", "\"paytables.payout_1\"")]
    [InlineData("""{ "paytables": { "slotrate_00": [0, 0, 0, 0, -5, 0, 0, 0, 0] } }""", "\"paytables.slotrate_00\"")]
    [InlineData("""{ "paytables": { "payout_9": [] } }""", "\"paytables.payout_9\"")]
    [InlineData("""{ "paytables": { "slotbonus_02": [2, 5, 10, 15, 20, 30, 40, 50, 80, 100, 120, 150] } }""", "\"paytables.slotbonus_up\"")]
    [InlineData("""{ "notise": 1 }""", "\"notise\"")]
    [InlineData("""[1]""", "the file")]
    [InlineData("""{ "log": 1 """, "not valid JSON")]
    public async Task A_bad_setting_stops_the_start_with_a_line_that_names_it(string json, string named)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tallyburst-settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            await File.WriteAllTextAsync(Path.Combine(folder, "server.json"), json);
            var error = await Assert.ThrowsAsync<ServerSettingsException>(() =>
                GameServer.StartAsync(new ServerOptions { DataDirectory = folder }, CancellationToken.None));
            Assert.Contains(named, error.Message);
            // The message has to fit on one line, also when it stems from a JSON parse error.
            Assert.DoesNotContain('\n', error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_readme_gives_the_offered_games_default_the_settings_have()
    {
        // Climbs from the test binaries to the folder that holds the solution file. At the drive's
        // root Parent is null, and the throw ends the loop with a clear reason.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Tallyburst.slnx"))) root = root.Parent ?? throw new DirectoryNotFoundException("the tests run outside the repository");
        // Single makes the test fail if the table row is missing or appears twice.
        var row = File.ReadLines(Path.Combine(root.FullName, "src", "Tallyburst.Server", "README.md")).Single(l => l.StartsWith("| `rate2_by_day` |", StringComparison.Ordinal));
        // The README must write the list as this join does: games 2 and 4 would have to read [2,
        // 4], with a space after the comma.
        Assert.StartsWith("| `rate2_by_day` | `[" + string.Join(", ", new ServerSettings().OfferedGames) + "]` |", row, StringComparison.Ordinal);
    }
}
