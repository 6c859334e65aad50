/*
 * Turns the loaded settings into two replies: one row of named switches and rates, and one row for
 * each paytable with its values joined by commas. The paytable rows carry no names, so their order
 * is the only thing that tells them apart and must stay that of the settings.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tallyburst.Server.Protocol;
using Tallyburst.Server.Settings;

namespace Tallyburst.Server.Scripts;

/// <summary>The system settings and the paytables, both plain GETs read from <c>server.json</c>.</summary>
internal static class SettingsScripts
{
    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapListing("zpd_get_system_info_and.php", call => _ => Task.FromResult(Reply.Row(SystemInfo(call.Settings, call.Now))));
        app.MapListing("payout_request_02.php", call => _ => Task.FromResult(Reply.Rows(
            call.Settings.Paytables.Select(list => JsonValue.Create(string.Join(',', list.Select(Number)))))));
    }

    public static JsonObject SystemInfo(ServerSettings settings, long now)
    {
        // Without an end the sale ends "now", so the strict comparison below makes "sale1" 0.
        var saleEnd = settings.Sale1End?.ToUnixTimeSeconds() ?? now;
        var row = new JsonObject
        {
            ["version"] = settings.Version,
            ["notice"] = settings.Notice,
        };
        // Whole days since the epoch pick "rate2": 172800 seconds is day 2, which is game 3 in the
        // default list.
        for (var rate = 1; rate <= 8; rate++)
            row["rate" + Number(rate)] = rate == 2 ? settings.OfferedGameOn(now / 86400) : settings.Rates[rate];
        // The sale ends by itself: past its end the store shows ordinary amounts without anyone editing the file.
        row["sale1"] = settings.Sale1 == 1 && now < saleEnd ? 1 : 0;
        row["sale1_now"] = now;
        row["sale1_dt"] = saleEnd;
        for (var room = 1; room <= ServerSettings.KenoRooms; room++)
            row["krate" + Number(room)] = settings.KenoRates[room - 1];
        return row;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
