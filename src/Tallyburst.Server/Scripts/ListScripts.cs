using System.Data;
using System.Globalization;
using System.Text.Json.Nodes;
using Dapper;
using Tallyburst.Server.Data;
using Tallyburst.Server.Protocol;

namespace Tallyburst.Server.Scripts;

/// <summary>The leader lists and the collection. No list carries anything that identifies a device.</summary>
internal static class ListScripts
{
    public const int RankRows = 500;
    public const int RichRows = 100;
    public const int CollectionItems = 14;

    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapListing("zpd_rank_db.php", _ => async db => Reply.Rows(
            (await LeadersAsync(db, RankRows)).Select(p => new JsonObject
            {
                ["name"] = Names.Clean(p.Name),
                ["score"] = p.Point,
                ["date"] = DateText(p.LastPlayed),
            })));
        app.MapListing("zpd_rich_db.php", _ => async db => Reply.Rows(
            (await LeadersAsync(db, RichRows)).Select(p => WithItems(new JsonObject { ["name"] = Names.Clean(p.Name) }, "richitem_", 1))));
        app.MapScript("zpd_get_collection_hold.php", call =>
        {
            var key = call.DeviceKey();
            return async db =>
            {
                var player = await PlayerStore.RequireAsync(db, key);
                return Reply.Row(WithItems(new JsonObject { ["point"] = player.Point }, "collect_", 0));
            };
        });
    }

    /// <summary>Players by credits, best first; among equals the earlier player.</summary>
    public static async Task<IReadOnlyList<PlayerRecord>> LeadersAsync(IDbConnection db, int rows) =>
        (await db.QueryAsync<PlayerRecord>(
            "SELECT name, point, last_played FROM player ORDER BY point DESC, id LIMIT @rows;", new { rows })).AsList();

    /// <summary>The day a player last played, in UTC.</summary>
    public static string DateText(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// The fourteen collection counts. No game buys or sells collection items, so every count is 0; the
    /// keys are sent so that the collection panel and the rich list show them as such.
    /// </summary>
    private static JsonObject WithItems(JsonObject row, string prefix, int first)
    {
        for (var item = 0; item < CollectionItems; item++)
            row[prefix + (item + first).ToString(CultureInfo.InvariantCulture)] = 0;
        return row;
    }
}
