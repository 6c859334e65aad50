using System.Text.Json.Nodes;

namespace Tallyburst.Server.Protocol;

/// <summary>Every reply the game reads is a JSON array; most hold one object whose keys are the values.</summary>
internal static class Reply
{
    private const string Json = "application/json; charset=utf-8";

    public static IResult Row(JsonObject row) => Rows([row]);

    public static IResult Rows(IEnumerable<JsonNode?> rows) => Results.Text(new JsonArray([.. rows]).ToJsonString(), Json);

    /// <summary>The answer to a post whose reply the game only logs.</summary>
    public static IResult Done() => Row(new JsonObject { ["result"] = "ok" });

    public static IResult Refused(RequestException e) => Results.Text(e.Message, "text/plain; charset=utf-8", statusCode: e.Status);
}
