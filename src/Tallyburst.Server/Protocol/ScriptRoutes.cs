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

    /// <summary>
    /// A device past its posts a minute is refused before anything is read or changed. The id is checked first, so
    /// that the limit keeps only ids of the size the game sends: one that a client may make as long as the form
    /// allows, and new in every post, would otherwise grow the limit's table by kilobytes a post.
    /// </summary>
    private static void LimitDevice(ServerContext server, IFormCollection form)
    {
        if (server.DeviceLimit is not { } limit)
            return;
        var id = new FormFields(form).Device(form.ContainsKey("device_uid") ? "device_uid" : "Device_uid");
        if (!limit.TryTake(id))
            throw new RequestException(StatusCodes.Status429TooManyRequests, "too many requests from this device");
    }

    private static async Task<IFormCollection> ReadFormAsync(HttpRequest request, CancellationToken ct)
    {
        if (!request.HasFormContentType)
            throw new RequestException(StatusCodes.Status415UnsupportedMediaType, "form expected");
        var asciiOnly = FormCharset.Check(request);
        try
        {
            if (asciiOnly && !await FormCharset.EscapesAreAsciiAsync(request, ct))
                throw RequestException.Bad("non-ASCII text in a us-ascii form");
            var form = await request.ReadFormAsync(ct);
            if (asciiOnly && !FormCharset.IsAscii(form))
                throw RequestException.Bad("non-ASCII text in a us-ascii form");
            return form;
        }
        catch (RequestException)
        {
            throw;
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
