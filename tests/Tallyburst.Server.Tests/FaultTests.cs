using System.Net;

namespace Tallyburst.Server.Tests;

/// <summary>The server on a disk that cannot store, with names meant to break every player's list, and under a flood.</summary>
public sealed class FaultTests
{
    private static (string, string)[] GameLog(string device) =>
    [
        ("device_uid", device), ("user_name", "Ann"), ("log_game", "1"), ("log_result", "0"), ("log_bet", "100"), ("log_win", "0"),
        ("log_auto", "0"), ("log_select", new string('1', 1000)), ("log_hit", new string('2', 1000)), ("log_point", "100"),
    ];

    [Fact]
    public async Task A_full_disk_answers_posts_503_in_one_line_keeps_reads_and_logs_each_kind_once_a_minute()
    {
        await using var server = await TestServer.StartAsync();
        var device = await server.RegisterAsync("Ann");
        server.DiskFull = true;
        await server.RestartAsync();

        (HttpStatusCode Status, string Body) reply = default;
        for (var i = 0; i < 50 && reply.Status != HttpStatusCode.ServiceUnavailable; i++)
            reply = await server.PostAsync("zpd_save_gamelog.php", GameLog(device));
        Assert.Equal((HttpStatusCode.ServiceUnavailable, "the server cannot store data now"), reply);
        for (var i = 0; i < 20; i++)
            Assert.Equal(HttpStatusCode.ServiceUnavailable, (await server.PostAsync("zpd_save_gamelog.php", GameLog(device))).Status);
        Assert.Equal(100000, (await server.RecordAsync(device)).Long("point"));

        bool Failure(string line) => line.Contains("could not be stored", StringComparison.Ordinal);
        var first = Assert.Single(server.LogLines, Failure);
        Assert.Contains("SQLite error 13", first);
        Assert.Contains("   at ", first);
        server.Clock.Advance(TimeSpan.FromSeconds(61));
        await server.PostAsync("zpd_save_gamelog.php", GameLog(device));
        var lines = server.LogLines.Where(Failure).ToArray();
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("21 more posts could not be stored (SQLite error 13: ", lines[1]);
        Assert.DoesNotContain("\n", lines[1]);

        server.DiskFull = false;
        await server.RestartAsync();
        await server.SaveCreditsAsync(device, 123);
        Assert.Equal(123, (await server.RecordAsync(device)).Long("point"));
    }

    [Fact]
    public async Task A_data_folder_that_cannot_be_written_stops_the_start_with_one_line()
    {
        // Read-only even for the superuser, where a folder's own permissions would not be.
        const string folder = "/proc/self";
        if (!Directory.Exists(folder))
            return;
        var e = await Assert.ThrowsAsync<Data.DatabaseException>(() => GameServer.StartAsync(new ServerOptions { DataDirectory = folder }, CancellationToken.None));
        Assert.StartsWith("The data folder /proc/self cannot be written (", e.Message);
        Assert.DoesNotContain("\n", e.Message);
    }

    [Theory]
    [InlineData("Ann\r\nSecond line", "AnnSecond line")]
    [InlineData("\u001b[31mred", "[31mred")]
    [InlineData("abc\u202Efed", "abcfed")]
    [InlineData("a name of thirty characters...", "a name of thirty cha")]
    [InlineData("", "PLAYER")]
    [InlineData("   ", "PLAYER")]
    [InlineData("\u200B\uFEFF\u200F\u061C\u200D", "PLAYER")]
    [InlineData("\U000E0001\U000E0041\U000E007F", "PLAYER")]
    [InlineData("A\u200Bn\uFEFFn\U000E0041", "Ann")]
    public async Task A_name_is_kept_on_one_line_in_its_own_order_within_the_games_limit(string sent, string kept)
    {
        await using var server = await TestServer.StartAsync();
        var device = await server.RegisterAsync(sent);
        Assert.Equal(kept, (await server.RecordAsync(device))["name"]!.GetValue<string>());
        await server.PostOkAsync("zpd_save_name_only.php", ("device_uid", device), ("user_name", "x"));
        // The reply names what was kept, so that the game shows it at once.
        Assert.Equal(kept, (await server.PostOkAsync("zpd_save_name_only.php", ("device_uid", device), ("user_name", sent)))["name"]!.GetValue<string>());
        Assert.Equal(kept, (await server.GetScriptAsync("zpd_rank_db.php"))[0]!["name"]!.GetValue<string>());
    }

    [Fact]
    public async Task Past_its_limits_an_address_or_a_device_gets_429_and_changes_nothing()
    {
        await using var server = await TestServer.StartAsync("""{ "limit_address": 12, "limit_device": 3 }""");
        var ann = await server.RegisterAsync("Ann");
        for (var i = 1; i <= 2; i++)
            await server.SaveCreditsAsync(ann, i);
        var refused = await server.PostAsync("zpd_save_long_point_bank4.php",
            ("device_uid", ann), ("user_name", "x"), ("game_point", "999"), ("max_win_cash", "0"), ("max_win_hit", "0"));
        Assert.Equal((HttpStatusCode.TooManyRequests, "too many requests from this device"), refused);

        var bo = await server.RegisterAsync("Bo");
        Assert.Equal(100000, (await server.RecordAsync(bo)).Long("point"));
        // Six requests so far from this address; the twelfth is the last it may make this minute.
        for (var i = 0; i < 6; i++)
            await server.GetScriptAsync("zpd_rank_db.php");
        using var http = new HttpClient();
        using var flooded = await http.GetAsync(new Uri(server.BaseAddress, TestServer.Folder + "zpd_rank_db.php"));
        Assert.Equal(HttpStatusCode.TooManyRequests, flooded.StatusCode);
        Assert.Equal("too many requests from this address", await flooded.Content.ReadAsStringAsync());

        await server.RestartAsync();
        Assert.Equal(2, (await server.RecordAsync(ann)).Long("point"));
    }

    [Fact]
    public async Task The_request_log_holds_paths_without_their_query_strings()
    {
        await using var server = await TestServer.StartAsync();
        await server.GetAsync(TestServer.Folder + "zpd_get_system_info_and.php?device_uid=secret-device-id");
        Assert.Contains(server.LogLines, line => line.StartsWith("GET /TallyburstSingle/zpd_get_system_info_and.php 200", StringComparison.Ordinal));
        Assert.DoesNotContain(server.LogLines, line => line.Contains("secret-device-id", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_stopped_server_that_limited_requests_is_let_go_whole()
    {
        var folder = Directory.CreateTempSubdirectory("tallyburst-server-").FullName;
        try
        {
            var services = await StartPostAndStopAsync(folder);
            for (var i = 0; i < 20 && services.IsAlive; i++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                await Task.Delay(50);
            }
            // A timer left running holds a stopped server, its routes and its database, for good (the framework's limiters did).
            Assert.False(services.IsAlive);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static async Task<WeakReference> StartPostAndStopAsync(string folder)
    {
        var server = await GameServer.StartAsync(new ServerOptions { DataDirectory = folder }, CancellationToken.None);
        using (var http = new HttpClient())
        using (var form = new FormUrlEncodedContent([KeyValuePair.Create("device_uid", "dev-1"), KeyValuePair.Create("user_name", "Ann")]))
        using (var reply = await http.PostAsync(new Uri(server.BaseAddress, TestServer.Folder + "zpd_make_device_id4.php"), form))
            Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        var services = new WeakReference(server.Services);
        await server.DisposeAsync();
        return services;
    }
}
