using System.Buffers;
using System.Globalization;
using System.Text;
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Game.Core.Net;

/// <summary>
/// Sends the game's requests to its server. Form posts carry whole values (the balance, the level), so a late
/// post must never overtake an earlier one: they go one after another, in the order they were started.
/// A request with no answer within <see cref="Timeout"/> fails like any other, so that one stuck request
/// cannot hold up the rest. Every script answers with a JSON array of modest size, so an answer that is not one
/// (a proxy's page, a broken server, a reply past <see cref="MaxReplyBytes"/>) fails too, and the balance it should
/// have acknowledged is not taken as stored. A failed post never holds up the posts after it.
/// Balance posts are the exception to "nothing is retried": see <see cref="PostBalanceAsync"/>. No redirect is
/// followed, since every form carries the device id. Safe to call from any thread.
/// </summary>
internal sealed class ServerClient : IDisposable
{
    public const string ScriptFolder = "TallyburstSingle/";

    /// <summary>Far above any real reply: the longest is the rank list of 500 rows.</summary>
    public const int MaxReplyBytes = 1 << 20;

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    private readonly HttpClient _http;
    private readonly TimeProvider _clock;
    private readonly ILog _log;
    private readonly CancellationTokenSource _closed = new();
    private readonly object _gate = new();
    private readonly LinkedList<BalancePost> _unstored = new();
    private Task _lastPost = Task.CompletedTask;
    private bool _overdueLogged;
    private bool _retrying;
    private long _sent;

    /// <param name="baseAddress">The server's root; the scripts lie in its <see cref="ScriptFolder"/>.</param>
    /// <param name="timeout">How long a sent request may go unanswered; <see cref="DefaultTimeout"/> when null.</param>
    /// <param name="clock">Times the pauses between balance posts and how long a balance has gone unstored.</param>
    public ServerClient(Uri baseAddress, TimeSpan? timeout = null, HttpMessageHandler? handler = null, TimeProvider? clock = null, ILog? log = null)
    {
        ArgumentNullException.ThrowIfNull(baseAddress);
        var root = baseAddress.AbsoluteUri.EndsWith('/') ? baseAddress : new Uri(baseAddress.AbsoluteUri + "/");
        ScriptBase = new Uri(root, ScriptFolder);
        Timeout = timeout ?? DefaultTimeout;
        _clock = clock ?? TimeProvider.System;
        _log = log ?? NullLog.Instance;
        // Each request has its own time limit, counted from when it is sent rather than when it was queued.
        _http = new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false }, disposeHandler: true)
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
    }

    /// <summary>The address of the script folder, ending in "/".</summary>
    public Uri ScriptBase { get; }

    public TimeSpan Timeout { get; }

    /// <summary>The pause after a balance post's first failure; it doubles with each further one, up to <see cref="LongestRetryPause"/>.</summary>
    public TimeSpan FirstRetryPause { get; init; } = TimeSpan.FromSeconds(0.5);

    public TimeSpan LongestRetryPause { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>How long the newest balance may go unstored before <see cref="BalanceIsOverdue"/> holds.</summary>
    public TimeSpan BalanceGrace { get; init; } = TimeSpan.FromSeconds(4);

    public Uri AddressOf(string script) => new(ScriptBase, script);

    /// <summary>Requests sent so far, attempts of a balance post each counted; the server's rate limits are set by it.</summary>
    public long RequestsSent => Interlocked.Read(ref _sent);

    /// <summary>
    /// True while a balance the game shows has waited longer than <see cref="BalanceGrace"/> for the server to take it:
    /// no paid play may start until it has.
    /// </summary>
    public bool BalanceIsOverdue
    {
        get
        {
            lock (_gate)
            {
                var overdue = _unstored.First is { } oldest && _clock.GetElapsedTime(oldest.Value.QueuedAt) > BalanceGrace;
                if (overdue && !_overdueLogged)
                    _log.Warn($"The game server has not stored the balance for {BalanceGrace.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s; no paid play starts until it has.");
                _overdueLogged = overdue;
                return overdue;
            }
        }
    }

    /// <summary>True from a balance post's failure until the server has taken every balance posted since.</summary>
    public bool IsRetrying
    {
        get
        {
            lock (_gate)
                return _retrying;
        }
    }

    /// <summary>The newest balance that the server has not taken yet; null when it holds every balance posted.</summary>
    public long? UnstoredBalance
    {
        get
        {
            lock (_gate)
                return _unstored.Last?.Value.Balance;
        }
    }

    /// <summary>Posts a URL-encoded form once every post started before it has ended.</summary>
    public Task<ServerReply> PostAsync(string script, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        var address = AddressOf(script);
        var fields = form.ToArray();
        lock (_gate)
        {
            var post = SendAfterAsync(_lastPost, () => FormRequest(address, fields));
            _lastPost = post;
            return post;
        }
    }

    /// <summary>
    /// Posts a form that carries the player's whole balance, in order like any post, and sends it again until the
    /// server takes it, with a growing pause, for as long as the client lives; posts started after it wait for it.
    /// The task holds the reply of the first attempt. A <paramref name="replaceable"/> post (a plain balance save) that
    /// finds the previous balance post still waiting to be sent again takes its place, since the newer balance
    /// makes the older one moot; a post that also changes something else (the piggy bank's break) never does.
    /// </summary>
    public Task<ServerReply> PostBalanceAsync(string script, IReadOnlyList<KeyValuePair<string, string>> form, long balance, bool replaceable)
    {
        var address = AddressOf(script);
        var fields = form.ToArray();
        lock (_gate)
        {
            if (replaceable && _unstored.Last?.Value is { Replaceable: true } waiting && waiting.TryReplace(address, fields, balance, _retrying) is { } next)
                return next;
            var post = new BalancePost(address, fields, balance, replaceable, _clock.GetTimestamp());
            var node = _unstored.AddLast(post);
            var sent = KeepSendingAfterAsync(_lastPost, node);
            _lastPost = sent;
            return post.FirstReply;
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

    public void Dispose()
    {
        _closed.Cancel();
        _http.Dispose();
    }

    private static HttpRequestMessage FormRequest(Uri address, KeyValuePair<string, string>[] fields) =>
        new(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) };

    private async Task<ServerReply> SendAfterAsync(Task previous, Func<HttpRequestMessage> request)
    {
        await AfterAsync(previous).ConfigureAwait(false);
        return await SendAsync(request()).ConfigureAwait(false);
    }

    /// <summary>Waits for the previous post to end, however it ended: its failure is its own.</summary>
    private static async Task AfterAsync(Task previous)
    {
        try
        {
            await previous.ConfigureAwait(false);
        }
        catch (Exception)
        {
            // Reported to that post's caller; the queue goes on.
        }
    }

    private async Task KeepSendingAfterAsync(Task previous, LinkedListNode<BalancePost> node)
    {
        await AfterAsync(previous).ConfigureAwait(false);
        var post = node.Value;
        for (var failures = 0; ; failures++)
        {
            Uri address;
            KeyValuePair<string, string>[] fields;
            lock (_gate)
                (address, fields) = post.StartAttempt();
            var reply = await SendAsync(FormRequest(address, fields)).ConfigureAwait(false);
            lock (_gate)
            {
                post.EndAttempt(reply);
                _retrying |= reply.Failed;
                if (!reply.Failed || _closed.IsCancellationRequested)
                {
                    _unstored.Remove(node);
                    _retrying &= _unstored.Count > 0;
                    if (!reply.Failed && failures > 0)
                        _log.Info($"The game server stored the balance after {(failures + 1).ToString(CultureInfo.InvariantCulture)} attempts.");
                    return;
                }
            }
            if (failures == 0)
                _log.Warn($"The balance was not stored ({reply.Error}); it is sent again until the game server takes it.");
            try
            {
                await Task.Delay(RetryPause(failures), _clock, _closed.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                // The game is ending; what was not stored is reported by the caller of the drain.
            }
        }
    }

    private TimeSpan RetryPause(int failures)
    {
        var pause = FirstRetryPause * Math.Pow(2, Math.Min(failures, 16));
        return pause < LongestRetryPause ? pause : LongestRetryPause;
    }

    private async Task<ServerReply> SendAsync(HttpRequestMessage request)
    {
        using var _ = request;
        Interlocked.Increment(ref _sent);
        using var limit = new CancellationTokenSource(Timeout);
        try
        {
            using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            if (await ReadLimitedAsync(response.Content, limit.Token).ConfigureAwait(false) is not { } text)
                return ServerReply.Failure($"the reply is larger than {(MaxReplyBytes >> 20).ToString(CultureInfo.InvariantCulture)} MB");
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
            return ServerReply.Failure(Preview(e.Message));
        }
        catch (ObjectDisposedException)
        {
            return ServerReply.Failure("the connection was closed");
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or OperationCanceledException)
        {
            return ServerReply.Failure("the reply cannot be read: " + Preview(e.Message));
        }
    }

    /// <summary>
    /// The reply's text, read as UTF-8 whatever charset it claims (every script answers JSON, which is UTF-8);
    /// null once it passes <see cref="MaxReplyBytes"/>, which is found before more than that is read.
    /// </summary>
    private static async Task<string?> ReadLimitedAsync(HttpContent content, CancellationToken ct)
    {
        if (content.Headers.ContentLength > MaxReplyBytes)
            return null;
        await using var stream = await content.ReadAsStreamAsync(ct).ConfigureAwait(false);
        using var bytes = new MemoryStream();
        // Rented: a reply is mostly a few dozen bytes, and a fresh chunk a reply was most of what a busy client allocated.
        var chunk = ArrayPool<byte>.Shared.Rent(16 * 1024);
        try
        {
            int read;
            while ((read = await stream.ReadAsync(chunk, ct).ConfigureAwait(false)) > 0)
            {
                if (bytes.Length + read > MaxReplyBytes)
                    return null;
                bytes.Write(chunk, 0, read);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }
        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }

    private static string StatusError(HttpResponseMessage response, string text)
    {
        var reason = Preview(text);
        var status = ((int)response.StatusCode).ToString(CultureInfo.InvariantCulture) + " " + response.ReasonPhrase;
        if ((int)response.StatusCode is >= 300 and < 400)
            return $"HTTP {status}: a redirect, which is not followed";
        return reason.Length == 0 ? "HTTP " + status : $"HTTP {status}: {reason}";
    }

    /// <summary>The start of a reply as one line of printable text, so that whatever a server sends cannot forge log lines.</summary>
    private static string Preview(string text)
    {
        var shown = new StringBuilder(Math.Min(text.Length, 120));
        foreach (var c in text.AsSpan().Trim())
        {
            if (shown.Length == 120)
                break;
            shown.Append(char.IsControl(c) || char.IsSurrogate(c) || c == '\uFFFD' ? ' ' : c);
        }
        return shown.ToString().Trim();
    }

    /// <summary>
    /// A balance post and its attempts. Its first caller hears the first attempt; a caller whose newer balance took
    /// the place of the one waiting hears the next attempt, which carries it. Guarded by the client's lock.
    /// </summary>
    private sealed class BalancePost(Uri address, KeyValuePair<string, string>[] fields, long balance, bool replaceable, long queuedAt)
    {
        private readonly TaskCompletionSource<ServerReply> _first = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private TaskCompletionSource<ServerReply>? _next;
        private bool _sending;
        private Uri _address = address;
        private KeyValuePair<string, string>[] _fields = fields;

        public long Balance { get; private set; } = balance;
        public bool Replaceable { get; } = replaceable;

        /// <summary>When the first of the balances it carried was posted: the server has not held the shown balance since.</summary>
        public long QueuedAt { get; } = queuedAt;

        public Task<ServerReply> FirstReply => _first.Task;

        /// <summary>
        /// Carries a newer balance from the next attempt on while balance posts are failing; null otherwise and while
        /// an attempt is out, so that posts in a healthy run are never merged and a newer balance always follows one sent.
        /// </summary>
        public Task<ServerReply>? TryReplace(Uri address, KeyValuePair<string, string>[] fields, long balance, bool retrying)
        {
            if (_sending || !retrying)
                return null;
            (_address, _fields, Balance) = (address, fields, balance);
            _next ??= new TaskCompletionSource<ServerReply>(TaskCreationOptions.RunContinuationsAsynchronously);
            return _next.Task;
        }

        public (Uri Address, KeyValuePair<string, string>[] Fields) StartAttempt()
        {
            _sending = true;
            return (_address, _fields);
        }

        public void EndAttempt(ServerReply reply)
        {
            _sending = false;
            _first.TrySetResult(reply);
            _next?.TrySetResult(reply);
            _next = null;
        }
    }
}
