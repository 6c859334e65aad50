namespace Tallyburst.Server.Tests;

public sealed class ClockTests
{
    [Theory]
    [InlineData("zpd_save_day1_time.php", "zpd_get_day1_time.php", "dt_1day")]
    [InlineData("zpd_save_bonus_time.php", "zpd_get_bonus_time.php", "time_bonus")]
    [InlineData("zpd_save_jump_time.php", "zpd_get_jump_time.php", "time_jump")]
    [InlineData("zpd_save_mousegame_time.php", "zpd_get_mousegame_time.php", "time_bonus")]
    [InlineData("zpd_save_duckgame_time.php", "zpd_get_duckgame_time.php", "time_duck")]
    [InlineData("zpd_save_slide_time.php", "zpd_get_slide_count.php", "sp_time_slide")]
    [InlineData("zpd_save_solitaire_time.php", "zpd_get_solitaire_count.php", "solitaire_time")]
    public async Task A_save_stamps_its_own_clock_and_the_get_reports_the_seconds_since(string save, string get, string key)
    {
        await using var server = await TestServer.StartAsync();
        var device = await server.RegisterAsync("Ann");

        await server.PostOkAsync(save, ("device_uid", device));
        server.Clock.Advance(TimeSpan.FromSeconds(14399));

        Assert.Equal(14399, (await server.PostOkAsync(get, ("device_uid", device))).Long(key));
        var others = new[] { "zpd_get_day1_time.php", "zpd_get_bonus_time.php", "zpd_get_mousegame_time.php" }.Where(s => s != get);
        foreach (var other in others)
            Assert.True((await server.PostOkAsync(other, ("device_uid", device))).Single().Value!.GetValue<long>() > 86400, other);
    }

    [Fact]
    public async Task The_record_reports_the_bonus_and_slide_clocks_and_the_play_counts_are_kept()
    {
        await using var server = await TestServer.StartAsync();
        var device = await server.RegisterAsync("Ann");
        await server.PostOkAsync("zpd_save_bonus_time.php", ("device_uid", device));
        await server.PostOkAsync("zpd_save_slide_time.php", ("device_uid", device));
        await server.PostOkAsync("zpd_save_slide_count.php", ("device_uid", device), ("sp_count", "4"));
        await server.PostOkAsync("zpd_save_solitaire_count.php", ("device_uid", device), ("solitaire_count", "2"));
        server.Clock.Advance(TimeSpan.FromSeconds(30));

        var record = await server.RecordAsync(device);
        Assert.Equal((30, 30), (record.Long("time_bonus"), record.Long("time_slide")));
        Assert.Equal(4, (await server.PostOkAsync("zpd_get_slide_count.php", ("device_uid", device))).Long("sp_count"));
        Assert.Equal(2, (await server.PostOkAsync("zpd_get_solitaire_count.php", ("device_uid", device))).Long("solitaire_count"));
    }

    [Theory]
    [InlineData(3, 100, 3)]
    [InlineData(3, 90000, 3)]
    [InlineData(7, 86399, 7)]
    [InlineData(7, 86400, 0)]
    [InlineData(7, 200000, 0)]
    public async Task The_streak_reports_its_day_and_after_day_7_starts_again_a_day_later(int claimed, long wait, int reported)
    {
        await using var server = await TestServer.StartAsync();
        var device = await server.RegisterAsync("Ann");
        Assert.Equal(0, (await server.PostOkAsync("zpd_get_day7_time.php", ("device_uid", device))).Long("day7_cnt"));

        await server.PostOkAsync("zpd_save_day7_time.php", ("device_uid", device), ("day7_currentday", claimed.ToString()));
        server.Clock.Advance(TimeSpan.FromSeconds(wait));

        var streak = await server.PostOkAsync("zpd_get_day7_time.php", ("device_uid", device));
        Assert.Equal((wait, reported), (streak.Long("dt_7day"), streak.Long("day7_cnt")));
        Assert.Equal(reported, (await server.RecordAsync(device)).Long("day7_cnt"));
    }
}
