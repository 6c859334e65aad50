namespace Tallyburst.Server.Protocol;

/// <summary>
/// Maps a script of the server folder. A refused request changes nothing: handlers check every field
/// before they write, and write inside one transaction where a script changes more than one row.
/// </summary>
internal static class ScriptRoutes
{
    public const string Folder = "/TallyburstSingle/";

    private static readonly IFormCollection NoForm = new FormCollection(null);

    /// <summary>A form post.</summary>
    public static void MapScript(this IEndpointRouteBuilder app, string script, Func<ScriptCall, Task<IResult>> handler) =>
        app.MapPost(Folder + script, (HttpContext http, ServerContext server) => RunAsync(http, server, handler, form: true));

    /// <summary>A plain GET with no fields.</summary>
    public static void MapListing(this IEndpointRouteBuilder app, string script, Func<ScriptCall, Task<IResult>> handler) =>
        app.MapGet(Folder + script, (HttpContext http, ServerContext server) => RunAsync(http, server, handler, form: false));

    private static async Task<IResult> RunAsync(HttpContext http, ServerContext server, Func<ScriptCall, Task<IResult>> handler, bool form)
    {
        var ct = http.RequestAborted;
        try
        {
            var fields = new FormFields(form ? await ReadFormAsync(http.Request, ct) : NoForm);
            // Posts write; SQLite takes one writer at a time and makes the others poll with growing sleeps,
            // so many clients at once are far faster and steadier queued here than retrying on the file lock.
            if (form) await server.Database.Writes.WaitAsync(ct);
            try
            {
                var now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
                await using var call = new ScriptCall(fields, await server.Database.OpenAsync(ct), server.Settings, now, ct);
                return await handler(call);
            }
            finally
            {
                if (form) server.Database.Writes.Release();
            }
        }
        catch (RequestException e)
        {
            return Reply.Refused(e);
        }
    }

    private static async Task<IFormCollection> ReadFormAsync(HttpRequest request, CancellationToken ct)
    {
        if (!request.HasFormContentType)
            throw new RequestException(StatusCodes.Status415UnsupportedMediaType, "form expected");
        try
        {
            return await request.ReadFormAsync(ct);
        }
        catch (InvalidDataException)
        {
            // Raised for a form past the size limits or one that does not decode.
            throw RequestException.Bad("malformed form");
        }
        catch (BadHttpRequestException e)
        {
            throw new RequestException(e.StatusCode, "malformed form");
        }
    }
}
