/*
 * Posts forms to a real server over HTTP and checks which it refuses, with what status and reason,
 * and that a refusal leaves no trace. Every test starts its own server, so the ranking list can
 * serve as a count of the players registered: empty when a refused post was the first, one entry
 * when a single device was registered before it. The table of refused posts has its counterpart in
 * the test of edge values, which posts the largest or smallest values still accepted; a limit that
 * moves has to be changed in both.
 */
using System.Net;
using Microsoft.Extensions.DependencyInjection;

namespace Tallyburst.Server.Tests;

public sealed class BadRequestTests
{
    /// <summary>
    /// Replaced by the real id only where it is a field's whole value, because the id is not known
    /// until the server of that test has registered a device.
    /// </summary>
    private const string Device = "{device}";

    /// <summary>Each case is a post that must be refused; "{device}" stands for a registered device.</summary>
    public static TheoryData<string, string, string[]> Refused => new()
    {
        { "missing field", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", "1", "max_win_cash", "0"] },
        { "malformed number", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", "1.5", "max_win_cash", "0", "max_win_hit", "0"] },
        { "beyond 64 bits", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", "9223372036854775808", "max_win_cash", "0", "max_win_hit", "0"] },
        { "beyond 32 bits", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", "1", "max_win_cash", "0", "max_win_hit", "2147483648"] },
        { "repeated field", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", "1", "game_point", "2", "max_win_cash", "0", "max_win_hit", "0"] },
        { "overlong name", "zpd_save_name_only.php", ["device_uid", Device, "user_name", new string('n', 65)] },
        { "unknown device", "zpd_save_long_point_bank4.php", ["device_uid", "nobody", "user_name", "a", "game_point", "1", "max_win_cash", "0", "max_win_hit", "0"] },
        { "empty device", "zpd_make_device_id4.php", ["device_uid", "", "user_name", "a"] },
        { "device with a blank", "zpd_make_device_id4.php", ["device_uid", "a b", "user_name", "a"] },
        { "play counter past 36", "zpd_save_playcount.php", ["device_uid", Device, "playcount_type", "play_cnt_37"] },
        { "play counter not canonical", "zpd_save_playcount.php", ["device_uid", Device, "playcount_type", "play_cnt_01"] },
        { "play counter of another name", "zpd_save_playcount.php", ["device_uid", Device, "playcount_type", "point"] },
        { "streak day past 7", "zpd_save_day7_time.php", ["device_uid", Device, "day7_currentday", "8"] },
        { "negative bank step", "zpd_add_bankcredits4.php", ["device_uid", Device, "game_point", "1", "bank_type", "-1"] },
        { "negative play count", "zpd_save_slide_count.php", ["device_uid", Device, "sp_count", "-1"] },
        { "negative level", "zpd_save_mylevel.php", ["device_uid", Device, "mylevel", "-1", "mylevel_point", "0"] },
        { "overlong game log text", "zpd_save_gamelog.php", ["device_uid", Device, "user_name", "a", "log_game", "1", "log_result", "0", "log_bet", "1", "log_win", "0", "log_auto", "0", "log_select", new string('1', 1025), "log_hit", "", "log_point", "1"] },
        { "overlong game log auto field", "zpd_save_gamelog.php", ["device_uid", Device, "user_name", "a", "log_game", "1", "log_result", "0", "log_bet", "1", "log_win", "0", "log_auto", new string('0', 17), "log_select", "", "log_hit", "", "log_point", "1"] },
        { "overlong purchase price", "zpd_save_buy.php", ["device_uid", Device, "user_name", "a", "game_point", "1", "buy_name", "CASH_01", "buy_price", new string('9', 65)] },
        { "balance below 0", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", "-500", "max_win_cash", "0", "max_win_hit", "0"] },
        { "balance above the game's largest", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", "9223372036854775801", "max_win_cash", "0", "max_win_hit", "0"] },
        { "bank break balance below 0", "zpd_add_bankcredits4.php", ["device_uid", Device, "game_point", "-1", "bank_type", "0"] },
        { "number padded with a no-break space", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", "5\u00A0", "max_win_cash", "0", "max_win_hit", "0"] },
        { "number padded with a blank", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", " 5", "max_win_cash", "0", "max_win_hit", "0"] },
        { "number with a plus", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", "+5", "max_win_cash", "0", "max_win_hit", "0"] },
        { "negative largest win", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", "1", "max_win_cash", "-5", "max_win_hit", "0"] },
        { "negative largest hit", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", "1", "max_win_cash", "0", "max_win_hit", "-5"] },
        { "number in other digits", "zpd_save_long_point_bank4.php", ["device_uid", Device, "user_name", "a", "game_point", "\u0665", "max_win_cash", "0", "max_win_hit", "0"] },
    };

    /// <summary>
    /// A row leaves the other fields valid, so that the refusal comes from the fault it is named
    /// for. A new row should do the same, or it may pass for another reason. Names and values
    /// alternate in the array, which therefore needs an even length.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public async Task A_bad_post_gets_a_4xx_with_a_reason_and_changes_nothing(string why, string script, string[] pairs)
    {
        await using var server = await TestServer.StartAsync();
        var device = await server.RegisterAsync("Ann");
        // The whole record is kept as text, so a change to any field of it shows up, not just to
        // the one the row posts.
        var before = (await server.RecordAsync(device)).ToJsonString();
        // Chunk(2) turns the flat array into pairs: "device_uid", "{device}", "user_name", "a"
        // becomes (device_uid, the registered id) and (user_name, a). The row for an unknown
        // device sends "nobody" as it stands. A repeated field stays as two pairs, which a
        // dictionary could not hold.
        var fields = pairs.Chunk(2).Select(p => (p[0], p[1] == Device ? device : p[1])).ToArray();

        var (status, reason) = await server.PostAsync(script, fields);

        Assert.True((int)status is >= 400 and < 500, $"{why}: {(int)status}");
        // The reason has to be there but short, and must not repeat the device's id back to the
        // sender.
        Assert.InRange(reason.Length, 1, 60);
        Assert.DoesNotContain(device, reason);
        Assert.Equal(before, (await server.RecordAsync(device)).ToJsonString());
        // Ann is still the one player listed, so a post with an unknown, empty or malformed device
        // id has not created a second.
        Assert.Single(await server.GetScriptAsync("zpd_rank_db.php"));
    }

    /// <summary>
    /// Both posts go to the script that registers devices, where an accepted one would add a
    /// player; the empty ranking at the end covers the two together.
    /// </summary>
    [Fact]
    public async Task Not_a_form_or_too_large_is_refused()
    {
        await using var server = await TestServer.StartAsync();
        using var http = new HttpClient();
        var address = new Uri(server.BaseAddress, TestServer.Folder + "zpd_make_device_id4.php");

        using var json = await http.PostAsync(address, new StringContent("""{"device_uid":"x"}""", System.Text.Encoding.UTF8, "application/json"));
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, json.StatusCode);

        // A name of 100,000 characters makes the body large while keeping it a well-formed form.
        // The status may be any 4xx, as the size can be refused at more than one stage.
        var huge = new FormUrlEncodedContent([KeyValuePair.Create("device_uid", "x"), KeyValuePair.Create("user_name", new string('n', 100_000))]);
        using var large = await http.PostAsync(address, huge);
        Assert.True((int)large.StatusCode is >= 400 and < 500);
        Assert.Empty(await server.GetScriptAsync("zpd_rank_db.php"));
    }

    /// <summary>
    /// The accepted side of the limits in the table of refused posts. PostOkAsync stands for a
    /// successful answer here, and the last check reads the balance back to see that it was stored
    /// exactly.
    /// </summary>
    [Fact]
    public async Task Values_the_game_can_send_at_their_edges_are_accepted()
    {
        await using var server = await TestServer.StartAsync();
        var device = await server.RegisterAsync(new string('n', 20));

        // The balance may reach 9223372036854775800, and 9223372036854775801 is refused. The
        // largest win may go up to the 64-bit maximum, 9223372036854775807, and the largest hit up
        // to the 32-bit one, 2147483647. An empty name is allowed.
        await server.PostOkAsync("zpd_save_long_point_bank4.php", ("device_uid", device), ("user_name", ""),
            ("game_point", "9223372036854775800"), ("max_win_cash", "9223372036854775807"), ("max_win_hit", "2147483647"));
        await server.PostOkAsync("zpd_save_playcount.php", ("device_uid", device), ("playcount_type", "play_cnt_36"));
        await server.PostOkAsync("zpd_save_day7_time.php", ("device_uid", device), ("day7_currentday", "0"));
        // "7," repeated 512 times is 1024 characters, the longest selection taken, as 1025 are
        // refused; the hits are 1024 characters too. An empty auto field is valid.
        await server.PostOkAsync("zpd_save_gamelog.php", ("device_uid", device), ("user_name", ""), ("log_game", "34"),
            ("log_result", "0"), ("log_bet", "0"), ("log_win", "0"), ("log_auto", ""), ("log_select", string.Concat(Enumerable.Repeat("7,", 512))),
            ("log_hit", string.Concat(Enumerable.Repeat(",", 1024))), ("log_point", "0"));

        // The game log above carried log_point 0, so this also shows that a log does not overwrite
        // the balance.
        Assert.Equal(9223372036854775800, (await server.RecordAsync(device)).Long("point"));
    }

    /// <summary>
    /// The first body breaks off inside a part, with no closing boundary; the second has a type
    /// that names no boundary at all, so its parts cannot be told apart. Both must end as a 400
    /// with the same short reason and not as a server error.
    /// </summary>
    [Theory]
    [InlineData("multipart/form-data; boundary=XYZ", "--XYZ\r\nContent-Disposition: form-data; name=\"device_uid\"\r\n\r\nabc")]
    [InlineData("multipart/form-data", "--XYZ\r\n")]
    public async Task A_form_that_cannot_be_read_gets_a_4xx_with_its_reason(string type, string body)
    {
        await using var server = await TestServer.StartAsync();
        using var http = new HttpClient();
        using var content = new ByteArrayContent(System.Text.Encoding.ASCII.GetBytes(body));
        // Added without validation so that the header goes out as the row writes it, whatever the
        // client's own parser thinks of it.
        content.Headers.TryAddWithoutValidation("Content-Type", type);
        using var reply = await http.PostAsync(new Uri(server.BaseAddress, TestServer.Folder + "zpd_make_device_id4.php"), content);

        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        Assert.Equal("malformed form", await reply.Content.ReadAsStringAsync());
        Assert.Empty(await server.GetScriptAsync("zpd_rank_db.php"));
    }

    [Theory]
    [InlineData("application/x-www-form-urlencoded; charset=utf-8", "Zo%C3%AB", 200, "Zo\u00EB")]
    [InlineData("application/x-www-form-urlencoded; charset=\"UTF-8\"", "Zo%C3%AB", 200, "Zo\u00EB")]
    [InlineData("application/x-www-form-urlencoded; charset=us-ascii", "Zoe", 200, "Zoe")]
    [InlineData("application/x-www-form-urlencoded; charset=US-ASCII", "Zo%C3%AB", 400, "non-ASCII text in a us-ascii form")]
    [InlineData("application/x-www-form-urlencoded; charset=us-ascii", "Zo%EB", 400, "non-ASCII text in a us-ascii form")]
    [InlineData("application/x-www-form-urlencoded; charset=latin-1", "Zo%EB", 400, "unsupported charset 'latin-1'")]
    [InlineData("application/x-www-form-urlencoded; charset=windows-1252", "Zo%EB", 400, "unsupported charset 'windows-1252'")]
    [InlineData("application/x-www-form-urlencoded; charset=klingon", "Zoe", 400, "unsupported charset 'klingon'")]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7", "+AGEAYgBj-", 400, "unsupported charset 'utf-7'")]
    public async Task A_form_is_read_in_utf_8_or_us_ascii_and_any_other_charset_is_refused_by_name(string type, string name, int status, string result)
    {
        await using var server = await TestServer.StartAsync();
        using var http = new HttpClient();
        // The body itself is plain ASCII in every row; bytes above 127 travel as percent escapes,
        // so what is tested is how the server decodes them.
        using var content = new ByteArrayContent(System.Text.Encoding.ASCII.GetBytes("device_uid=dev-1&user_name=" + name));
        content.Headers.TryAddWithoutValidation("Content-Type", type);
        using var reply = await http.PostAsync(new Uri(server.BaseAddress, TestServer.Folder + "zpd_make_device_id4.php"), content);

        Assert.Equal(status, (int)reply.StatusCode);
        // An accepted form has registered dev-1, so the name is read back from its record; a
        // refused one must give the exact reason and register nobody.
        if (status == 200)
            Assert.Equal(result, (await server.RecordAsync("dev-1"))["name"]!.GetValue<string>());
        else
        {
            Assert.Equal(result, await reply.Content.ReadAsStringAsync());
            Assert.Empty(await server.GetScriptAsync("zpd_rank_db.php"));
        }
    }

    /// <summary>
    /// The limiter keeps a key for a device it counts, so ids made up by the sender could fill its
    /// memory if they were stored before being checked. An overlong id has to be refused first.
    /// </summary>
    [Fact]
    public async Task Refused_overlong_device_ids_are_not_kept_by_the_limit_per_device()
    {
        await using var server = await TestServer.StartAsync();
        for (var i = 0; i < 40; i++)
        {
            // The four-digit number in front makes the 40 ids differ, each 4004 characters long;
            // with one repeated id a limiter that kept them would hold a single key.
            var (status, _) = await server.PostAsync("zpd_save_long_point_bank4.php", ("device_uid", i.ToString("D4") + new string('x', 4000)),
                ("user_name", "x"), ("game_point", "1"), ("max_win_cash", "0"), ("max_win_hit", "0"));
            Assert.Equal(HttpStatusCode.BadRequest, status);
        }
        // Read from the running server's own services, because no reply shows how many keys the
        // limiter holds.
        var limit = server.Running.Services.GetRequiredService<Protocol.ServerContext>().DeviceLimit!;
        Assert.Equal(0, limit.Keys);
    }
}
