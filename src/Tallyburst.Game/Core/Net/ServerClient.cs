using System.Globalization;

namespace Tallyburst.Game.Core.Net;

/// <summary>
/// Sends the game's requests to its server. Form posts carry whole values (the balance, the level), so a late
/// post must never overtake an earlier one: they go one after another, in the order they were started.
/// A request with no answer within <see cref="Timeout"/> fails like any other, so that one stuck request
/// cannot hold up the rest. Every script answers with a JSON array, so an answer that is not one (a proxy's page,
/// a broken server) fails too, and the balance it should have acknowledged is not taken as stored. Nothing is
/// retried. Safe to call from any thread.
/// </summary>
public sealed class ServerClient : IDisposable
{
    public const string ScriptFolder = "TallyburstSingle/";

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    private readonly HttpClient _http;
    private readonly object _gate = new();
    private Task _lastPost = Task.CompletedTask;

    /// <param name="baseAddress">The server's root; the scripts lie in its <see cref="ScriptFolder"/>.</param>
    /// <param name="timeout">How long a sent request may go unanswered; <see cref="DefaultTimeout"/> when null.</param>
    public ServerClient(Uri baseAddress, TimeSpan? timeout = null, HttpMessageHandler? handler = null)
    {
        ArgumentNullException.ThrowIfNull(baseAddress);
        var root = baseAddress.AbsoluteUri.EndsWith('/') ? baseAddress : new Uri(baseAddress.AbsoluteUri + "/");
        ScriptBase = new Uri(root, ScriptFolder);
        Timeout = timeout ?? DefaultTimeout;
        // Each request has its own time limit, counted from when it is sent rather than when it was queued.
        _http = new HttpClient(handler ?? new SocketsHttpHandler(), disposeHandler: true) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }

    /// <summary>The address of the script folder, ending in "/".</summary>
    public Uri ScriptBase { get; }

    public TimeSpan Timeout { get; }

    public Uri AddressOf(string script) => new(ScriptBase, script);

    /// <summary>Posts a URL-encoded form once every post started before it has ended.</summary>
    public Task<ServerReply> PostAsync(string script, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        var address = AddressOf(script);
        var fields = form.ToArray();
        lock (_gate)
        {
            var post = SendAfterAsync(_lastPost, () => new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) });
            _lastPost = post;
            return post;
        }
    }

    /// <summary>A plain GET; these change nothing on the server, so they need not wait for the posts.</summary>
    public Task<ServerReply> GetAsync(string script)
    {
        var address = AddressOf(script);
        return SendAsync(new HttpRequestMessage(HttpMethod.Get, address));
    }

    /// <summary>Waits up to <paramref name="wait"/> for every post started so far; true when they all ended.</summary>
    public async Task<bool> DrainAsync(TimeSpan wait)
    {
        Task last;
        lock (_gate)
            last = _lastPost;
        if (last.IsCompleted)
            return true;
        return await Task.WhenAny(last, Task.Delay(wait)).ConfigureAwait(false) == last;
    }

    public void Dispose() => _http.Dispose();

    private async Task<ServerReply> SendAfterAsync(Task previous, Func<HttpRequestMessage> request)
    {
        // A post never fails as a task (failures are replies), so waiting on it cannot throw.
        await previous.ConfigureAwait(false);
        return await SendAsync(request()).ConfigureAwait(false);
    }

    private async Task<ServerReply> SendAsync(HttpRequestMessage request)
    {
        using var _ = request;
        using var limit = new CancellationTokenSource(Timeout);
        try
        {
            using var response = await _http.SendAsync(request, limit.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return ServerReply.Failure(StatusError(response, text));
            if (!ReplyArray.TryParse(text, out var _))
                return ServerReply.Failure(Preview(text) is { Length: > 0 } shown ? "the reply cannot be read: " + shown : "the reply is empty");
            return ServerReply.Success(text);
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            return ServerReply.Failure($"no answer within {Timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s");
        }
        catch (HttpRequestException e)
        {
            return ServerReply.Failure(e.Message);
        }
        catch (ObjectDisposedException)
        {
            return ServerReply.Failure("the connection was closed");
        }
    }

    private static string StatusError(HttpResponseMessage response, string text)
    {
        var reason = Preview(text);
        var status = ((int)response.StatusCode).ToString(CultureInfo.InvariantCulture) + " " + response.ReasonPhrase;
        return reason.Length == 0 ? "HTTP " + status : $"HTTP {status}: {reason}";
    }

    /// <summary>The start of a reply as one line of printable text, so that whatever a server sends cannot forge log lines.</summary>
    private static string Preview(string text)
    {
        var shown = new System.Text.StringBuilder(Math.Min(text.Length, 120));
        foreach (var c in text.AsSpan().Trim())
        {
            if (shown.Length == 120)
                break;
            shown.Append(char.IsControl(c) || char.IsSurrogate(c) || c == '\uFFFD' ? ' ' : c);
        }
        return shown.ToString().Trim();
    }
}
