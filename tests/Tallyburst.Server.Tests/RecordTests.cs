/*
 * Checks how a player's record begins, changes and lasts. Each test runs its own TestServer, posts
 * to the scripts as the game would and reads the result back through RecordAsync. The last test
 * instead stops the server and queries the database file, because it looks at the stored log and
 * purchase texts.
 */
namespace Tallyburst.Server.Tests;

public sealed class RecordTests
{
    [Fact]
    public async Task A_new_device_starts_with_100000_cents_its_name_zero_counts_and_every_clock_elapsed()
    {
        await using var server = await TestServer.StartAsync();
        var device = await server.RegisterAsync("Ann");

        var record = await server.RecordAsync(device);

        Assert.Equal("Ann", (string?)record["name"]);
        Assert.Equal(100000, record.Long("point"));
        foreach (var key in new[] { "max_win_cash", "max_win_hit", "level", "level_point", "day7_cnt", "get_bonus", "review", "moregame" })
            Assert.Equal(0, record.Long(key));
        // Both ends count: play_cnt_0 to play_cnt_36 are 37 separate counters, and a missing one
        // throws in Long instead of passing as zero.
        for (var game = 0; game <= 36; game++)
            Assert.Equal(0, record.Long($"play_cnt_{game}"));
        // Only a lower bound is checked: the wait must be over for a new device, by however much.
        Assert.True(record.Long("time_bonus") >= 14400);
        Assert.True(record.Long("time_slide") >= 10800);
        Assert.Equal(1, record.Long("log"));
        // Each of these replies holds one property, whose name differs by script. Single takes it
        // whatever it is called and throws if there is another; the script name is the message of
        // a failed assertion.
        foreach (var script in new[] { "zpd_get_day1_time.php", "zpd_get_jump_time.php", "zpd_get_mousegame_time.php", "zpd_get_duckgame_time.php" })
            Assert.True((await server.PostOkAsync(script, ("device_uid", device))).Single().Value!.GetValue<long>() >= 86400, script);
        var slide = await server.PostOkAsync("zpd_get_slide_count.php", ("device_uid", device));
        Assert.Equal(0, slide.Long("sp_count"));
        Assert.True(slide.Long("sp_time_slide") >= 10800);
    }

    [Fact]
    public async Task Registering_again_changes_nothing_and_the_record_survives_a_restart()
    {
        await using var server = await TestServer.StartAsync();
        var device = await server.RegisterAsync("Ann");
        await server.SaveCreditsAsync(device, 123456);
        await server.PostOkAsync("zpd_save_mylevel.php", ("device_uid", device), ("mylevel", "7"), ("mylevel_point", "4500"));
        await server.PostOkAsync("zpd_save_playcount.php", ("device_uid", device), ("playcount_type", "play_cnt_34"));

        // The known id is passed with a different name. The post must still succeed, since
        // RegisterAsync asserts OK, yet the record has to keep Ann and her credits.
        await server.RegisterAsync("Someone else", device);
        // The new server shares only the data folder with the old one, so the values read below
        // must have been stored on disk.
        await server.RestartAsync();

        var record = await server.RecordAsync(device);
        Assert.Equal("Ann", (string?)record["name"]);
        Assert.Equal(123456, record.Long("point"));
        Assert.Equal(7, record.Long("level"));
        Assert.Equal(4500, record.Long("level_point"));
        Assert.Equal(1, record.Long("play_cnt_34"));
    }

    [Fact]
    public async Task Name_max_win_and_play_counts_are_kept_as_posted()
    {
        await using var server = await TestServer.StartAsync();
        // Registered with an empty name, so the Zoë read back can only come from the later posts.
        var device = await server.RegisterAsync("");
        await server.PostOkAsync("zpd_save_name_only.php", ("device_uid", device), ("user_name", "Zoë"));
        // 9223372036854775807 is long.MaxValue: a narrower integer would overflow and a double
        // would round it, so the exact comparison below catches both.
        await server.PostOkAsync("zpd_save_long_point_bank4.php", ("device_uid", device), ("user_name", "Zoë"),
            ("game_point", "5"), ("max_win_cash", "9223372036854775807"), ("max_win_hit", "8"));
        // A post names the counter but gives no amount; each adds one, so three posts make 3.
        for (var i = 0; i < 3; i++)
            await server.PostOkAsync("zpd_save_playcount.php", ("device_uid", device), ("playcount_type", "play_cnt_0"));

        var record = await server.RecordAsync(device);
        Assert.Equal("Zoë", (string?)record["name"]);
        Assert.Equal(5, record.Long("point"));
        Assert.Equal(long.MaxValue, record.Long("max_win_cash"));
        Assert.Equal(8, record.Long("max_win_hit"));
        Assert.Equal(3, record.Long("play_cnt_0"));
    }

    [Fact]
    public async Task Concurrent_posts_from_many_players_all_land()
    {
        await using var server = await TestServer.StartAsync();
        var devices = await Task.WhenAll(Enumerable.Range(0, 20).Select(i => server.RegisterAsync($"P{i}")));

        // This puts 20 x 5 = 100 posts in flight together, five on each player's counter. If two
        // of them read the same old count and both wrote it plus one, a player would end below 5.
        await Task.WhenAll(devices.SelectMany(device => Enumerable.Range(0, 5).Select(_ =>
            server.PostOkAsync("zpd_save_playcount.php", ("device_uid", device), ("playcount_type", "play_cnt_3")))));

        foreach (var device in devices)
            Assert.Equal(5, (await server.RecordAsync(device)).Long("play_cnt_3"));
    }

    [Fact]
    public async Task Game_log_and_purchase_texts_are_kept_without_control_direction_or_invisible_characters()
    {
        await using var server = await TestServer.StartAsync();
        var device = await server.RegisterAsync("Ann");
        // One character of each kind: U+0007 is a control character, U+202E turns the text
        // direction and U+200B is an invisible space. They are put at the start, middle and end of
        // texts, and the rest must survive: "2-" + Hostile + "5" is stored as "2-5".
        const string Hostile = "\u0007\u202E\u200B";
        await server.PostOkAsync("zpd_save_gamelog.php", ("device_uid", device), ("user_name", "Ann"), ("log_game", "1"), ("log_result", "0"),
            ("log_bet", "100"), ("log_win", "0"), ("log_auto", "2-" + Hostile + "5"), ("log_select", "3-1," + Hostile + "2,"),
            ("log_hit", Hostile + "1,"), ("log_point", "100"));
        await server.PostOkAsync("zpd_save_buy.php", ("device_uid", device), ("user_name", "Ann"), ("game_point", "100"),
            ("buy_name", "CASH" + Hostile + "_01"), ("buy_price", "$1.99:(1)" + Hostile));
        // The server has to let go of the database before the file is opened here.
        await server.StopAsync();

        // Without pooling, disposing the connection closes the file. It is declared after the
        // server and so disposed first, before the server's own disposal deletes the folder.
        await using var db = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(server.DataDirectory, "tallyburst.db")};Pooling=False");
        await db.OpenAsync();
        await using var read = db.CreateCommand();
        // All texts are joined into one value, so a single scalar read checks them. In SQL a NULL
        // in any part would make the whole result NULL and fail the comparison.
        read.CommandText = "SELECT auto || '|' || select_nums || '|' || hit_nums || '|' || (SELECT buy_name || '|' || buy_price FROM purchase) FROM game_log;";
        Assert.Equal("2-5|3-1,2,|1,|CASH_01|$1.99:(1)", await read.ExecuteScalarAsync());
    }
}
