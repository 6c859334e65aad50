/*
 * Checks over HTTP what one player can see of others: the rank and rich lists, the two HTML pages
 * and the scripts that return a player's own data. Each test starts its own TestServer and
 * registers players, keeping the device ids that RegisterAsync returns. It then searches the
 * collected output for those ids, so a reply added to the collection is covered by the same
 * search.
 */
using System.Text.Json.Nodes;

namespace Tallyburst.Server.Tests;

public sealed class ListTests
{
    [Fact]
    public async Task The_rank_list_is_by_credits_best_first_with_the_day_last_played_and_no_device_id_leaks()
    {
        await using var server = await TestServer.StartAsync();
        var low = await server.RegisterAsync("Low");
        var high = await server.RegisterAsync("<b>High</b>");
        var mid = await server.RegisterAsync("Mid");
        await server.SaveCreditsAsync(high, 900000);
        // High saves on 2027-03-01 and the other two after this move, which gives the dates 03-01,
        // 03-03 and 03-03 expected below.
        server.Clock.Advance(TimeSpan.FromDays(2));
        await server.SaveCreditsAsync(mid, 500000);
        await server.SaveCreditsAsync(low, 1000);

        var rank = await server.GetScriptAsync("zpd_rank_db.php");
        // The JSON carries the name as it was registered; only the HTML page further down has to
        // escape it.
        Assert.Equal(["<b>High</b>", "Mid", "Low"], rank.Select(r => (string?)r!["name"]));
        Assert.Equal([900000L, 500000L, 1000L], rank.Select(r => r!.AsObject().Long("score")));
        Assert.Equal(["2027-03-01", "2027-03-03", "2027-03-03"], rank.Select(r => (string?)r!["date"]));

        var rich = await server.GetScriptAsync("zpd_rich_db.php");
        Assert.Equal("<b>High</b>", (string?)rich[0]!["name"]);
        Assert.Equal(0, rich[0]!.AsObject().Long("richitem_14"));

        var rankPage = await server.GetAsync("Dunmarch/htmlADDphp.php");
        Assert.Contains("&lt;b&gt;High&lt;/b&gt;", rankPage);
        // Credits are cents, so 900000 is shown as 900000 / 100 = $9,000.00.
        Assert.Contains("$9,000.00", rankPage);
        var everything = string.Join("\n", rank.ToJsonString(), rich.ToJsonString(), rankPage,
            await server.GetAsync("Dunmarch/htmlADDphp_collection.php"), string.Join("\n", server.LogLines));
        // With an empty log the search below would pass without having examined a single log line.
        Assert.NotEmpty(server.LogLines);
        foreach (var device in new[] { low, high, mid })
            Assert.DoesNotContain(device, everything);
        var file = await File.ReadAllBytesAsync(Path.Combine(server.DataDirectory, "tallyburst.db"));
        Assert.DoesNotContain(high, System.Text.Encoding.UTF8.GetString(file));
    }

    [Fact]
    public async Task Another_players_record_never_carries_a_device_id()
    {
        await using var server = await TestServer.StartAsync();
        var ann = await server.RegisterAsync("Ann");
        var bob = await server.RegisterAsync("Bob");

        var replies = new List<string>();
        // The first script goes through RecordAsync, which spells the field Device_uid; the others
        // are posted with device_uid.
        foreach (var script in new[] { "zpd_get_point3.php", "zpd_get_bank_cash.php", "zpd_get_collection_hold.php", "zpd_get_day7_time.php" })
            replies.Add((script == "zpd_get_point3.php" ? await server.RecordAsync(bob) : await server.PostOkAsync(script, ("device_uid", bob))).ToJsonString());

        Assert.DoesNotContain(ann, string.Join("\n", replies));
        // Element 2 is the reply of zpd_get_collection_hold.php, which carries the 100000 cents a
        // new player starts with.
        Assert.Equal(100000, JsonNode.Parse(replies[2])!["point"]!.GetValue<long>());
    }
}
