using System.Text;
using System.Text.Json.Nodes;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// Every reply the game reads is a JSON array; most hold one object whose keys are the values. A post's step makes
/// its reply on the database's one writer, so the reply is only its rows there: they are written out as text when
/// the reply is sent, on the request's own thread.
/// </summary>
internal static class Reply
{
    private const string Json = "application/json; charset=utf-8";

    /// <summary>The answer to every post whose reply the game only logs, the same bytes each time.</summary>
    private static readonly IResult DoneReply = new Text(Encoding.UTF8.GetBytes(new JsonArray(new JsonObject { ["result"] = "ok" }).ToJsonString()));

    public static IResult Row(JsonObject row) => Rows([row]);

    public static IResult Rows(IEnumerable<JsonNode?> rows) => new JsonRows(new JsonArray([.. rows]));

    /// <summary>The answer to a post whose reply the game only logs.</summary>
    public static IResult Done() => DoneReply;

    public static IResult Refused(RequestException e) => Results.Text(e.Message, "text/plain; charset=utf-8", statusCode: e.Status);

    private static Task WriteAsync(HttpContext http, byte[] body)
    {
        http.Response.StatusCode = StatusCodes.Status200OK;
        http.Response.ContentType = Json;
        http.Response.ContentLength = body.Length;
        return http.Response.Body.WriteAsync(body).AsTask();
    }

    private sealed class JsonRows(JsonArray rows) : IResult
    {
        public Task ExecuteAsync(HttpContext httpContext) => WriteAsync(httpContext, Encoding.UTF8.GetBytes(rows.ToJsonString()));
    }

    private sealed class Text(byte[] body) : IResult
    {
        public Task ExecuteAsync(HttpContext httpContext) => WriteAsync(httpContext, body);
    }
}
