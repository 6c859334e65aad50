namespace Tallyburst.Server.Protocol;

/// <summary>
/// Maps a script of the server folder. A script reads its form and returns its step on the database; a post's
/// step runs on the database's one writer, in the writer's transaction, and a refused request changes nothing
/// (see <see cref="Data.GroupCommit"/>); a listing's reads on a connection of their own.
/// </summary>
internal static class ScriptRoutes
{
    public const string Folder = "/TallyburstSingle/";

    private static readonly IFormCollection NoForm = new FormCollection(null);

    /// <summary>A form post.</summary>
    public static void MapScript(this IEndpointRouteBuilder app, string script, Func<ScriptCall, DbStep> handler) =>
        app.MapPost(Folder + script, (HttpContext http, ServerContext server) => RunAsync(http, server, handler, form: true));

    /// <summary>A plain GET with no fields.</summary>
    public static void MapListing(this IEndpointRouteBuilder app, string script, Func<ScriptCall, DbStep> handler) =>
        app.MapGet(Folder + script, (HttpContext http, ServerContext server) => RunAsync(http, server, handler, form: false));

    private static async Task<IResult> RunAsync(HttpContext http, ServerContext server, Func<ScriptCall, DbStep> handler, bool form)
    {
        var ct = http.RequestAborted;
        try
        {
            var posted = form ? await ReadFormAsync(http.Request, ct) : NoForm;
            if (form)
                LimitDevice(server, posted);
            var step = handler(new ScriptCall(new FormFields(posted), server.Settings, server.Clock.GetUtcNow().ToUnixTimeSeconds()));
            if (form)
                return await server.Database.Writer.RunAsync(db => step(db), ct);
            await using var reader = await server.Database.OpenAsync(ct);
            return await step(reader);
        }
        catch (RequestException e)
        {
            return Reply.Refused(e);
        }
        catch (Exception e) when (StorageFaults.IsStorage(e) && !ct.IsCancellationRequested)
        {
            return server.StorageFaults.Report(e);
        }
    }

    /// <summary>A device past its posts a minute is refused before anything is read or changed.</summary>
    private static void LimitDevice(ServerContext server, IFormCollection form)
    {
        if (server.DeviceLimit is not { } limit)
            return;
        var id = form.TryGetValue("device_uid", out var lower) ? lower.ToString() : form["Device_uid"].ToString();
        if (!limit.TryTake(id))
            throw new RequestException(StatusCodes.Status429TooManyRequests, "too many requests from this device");
    }

    private static async Task<IFormCollection> ReadFormAsync(HttpRequest request, CancellationToken ct)
    {
        if (!request.HasFormContentType)
            throw new RequestException(StatusCodes.Status415UnsupportedMediaType, "form expected");
        try
        {
            return await request.ReadFormAsync(ct);
        }
        catch (BadHttpRequestException e)
        {
            throw new RequestException(e.StatusCode, "malformed form");
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // A form past the size limits, in a charset that is not read (utf-7), or a multipart body cut short:
            // the request's fault, whatever the reader throws for it.
            throw RequestException.Bad("malformed form");
        }
    }
}
