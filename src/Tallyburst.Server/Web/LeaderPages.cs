/*
 * Builds two HTML pages of leading players from one template. Each route gives PageAsync a title,
 * a row count and a function that turns a player into cell texts; PageAsync reads the players,
 * numbers them and writes the table. Cell functions return plain text, because the encoding
 * happens in one place, as the cells are written.
 */
using System.Globalization;
using System.Net;
using System.Text;
using Tallyburst.Server.Data;
using Tallyburst.Server.Protocol;
using Tallyburst.Server.Scripts;

namespace Tallyburst.Server.Web;

/// <summary>The rank and rich lists as web pages for the in-app web view. Names are encoded: players choose them.</summary>
internal static class LeaderPages
{
    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapGet("/Dunmarch/htmlADDphp.php", (ServerContext server, CancellationToken ct) =>
            PageAsync(server, "Rank list", ListScripts.RankRows, ct, p => [Names.Clean(p.Name), Dollars(p.Point), ListScripts.DateText(p.LastPlayed)]));
        app.MapGet("/Dunmarch/htmlADDphp_collection.php", (ServerContext server, CancellationToken ct) =>
            PageAsync(server, "Rich list", ListScripts.RichRows, ct, p => [Names.Clean(p.Name), Dollars(p.Point)]));
    }

    private static async Task<IResult> PageAsync(ServerContext server, string title, int rows, CancellationToken ct,
        Func<PlayerRecord, string[]> cells)
    {
        await using var db = await server.Database.OpenAsync(ct);
        var leaders = await ListScripts.LeadersAsync(db, rows);
        // The title goes into the page unencoded, so it must stay a fixed text and never hold
        // anything a player typed.
        var html = new StringBuilder()
            .Append("<!DOCTYPE html><html lang=\"en\"><head><meta charset=\"utf-8\"><title>").Append(title)
            .Append("</title><style>body{font-family:sans-serif;background:#2a0f4a;color:#fff4c2}")
            .Append("td{padding:4px 12px}tr:nth-child(odd){background:#3d1a66}</style></head><body><h1>")
            .Append(title).Append("</h1>");
        if (leaders.Count == 0)
            html.Append("<p>No players yet.</p>");
        html.Append("<table>");
        // The place shown is the position in the list as LeadersAsync returned it, from 1, so
        // players with equal points still get different numbers.
        for (var i = 0; i < leaders.Count; i++)
        {
            html.Append("<tr><td>").Append(i + 1);
            foreach (var cell in cells(leaders[i]))
                html.Append("</td><td>").Append(WebUtility.HtmlEncode(cell));
            html.Append("</td></tr>");
        }
        return Results.Text(html.Append("</table></body></html>").ToString(), "text/html; charset=utf-8");
    }

    /// <summary>
    /// Decimal keeps the cents exact where a double could round. The second half of the format puts
    /// the minus before the dollar sign: 123456 gives $1,234.56 and -50 gives -$0.50.
    /// </summary>
    private static string Dollars(long cents) =>
        ((decimal)cents / 100).ToString("$#,##0.00;-$#,##0.00", CultureInfo.InvariantCulture);
}
