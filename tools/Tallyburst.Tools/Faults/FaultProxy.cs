using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Tallyburst.Tools.Faults;

/// <summary>What the proxy does to the requests that pass it.</summary>
public enum Fault
{
    /// <summary>Every request goes to the real server and back.</summary>
    None,

    /// <summary>Reads pass; every post gets 503, as from a server whose disk is full.</summary>
    FailPosts,

    /// <summary>Reads pass; posts get no answer.</summary>
    HangPosts,

    /// <summary>The next post gets a proxy's page in a charset the client cannot decode; then as <see cref="None"/>.</summary>
    UnreadableOnce,

    /// <summary>Record replies carry a balance below 0.</summary>
    NegativeBalance,
}

/// <summary>
/// A server on loopback that stands between the game and the real game server and misbehaves on demand, so that
/// the real program can be played against a server that cannot store, answers rubbish or lies. The fault is set in
/// code, or by a GET of <c>/fault/NAME</c> on the proxy (NAME as in <see cref="Fault"/>, in any case).
/// </summary>
public sealed partial class FaultProxy : IDisposable
{
    private readonly LoopbackListener _listener;
    private readonly HttpClient _upstream;
    private readonly CancellationTokenSource _stop = new();
    private int _posts;

    public FaultProxy(Uri upstream, int port = 0)
    {
        _upstream = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { BaseAddress = upstream };
        _listener = new LoopbackListener(AnswerAsync, port);
    }

    public Uri BaseAddress => _listener.BaseAddress;

    public volatile Fault Current;

    /// <summary>Posts that reached the proxy, answered or not.</summary>
    public int Posts => Volatile.Read(ref _posts);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
        _upstream.Dispose();
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        var request = context.Request;
        var response = context.Response;
        try
        {
            var path = request.Url!.AbsolutePath;
            if (path.StartsWith("/fault/", StringComparison.Ordinal) && Enum.TryParse<Fault>(path["/fault/".Length..], ignoreCase: true, out var fault))
            {
                Current = fault;
                await WriteAsync(response, 200, "text/plain", Encoding.UTF8.GetBytes(fault + "\n"));
                return;
            }
            var post = request.HttpMethod == "POST";
            if (post) Interlocked.Increment(ref _posts);
            var now = Current;
            if (post && now == Fault.FailPosts)
            {
                await WriteAsync(response, 503, "text/plain; charset=utf-8", "the server cannot store data now"u8.ToArray());
                return;
            }
            if (post && now == Fault.HangPosts)
            {
                await Task.Delay(Timeout.Infinite, _stop.Token);
                return;
            }
            if (post && now == Fault.UnreadableOnce)
            {
                Current = Fault.None;
                await WriteAsync(response, 200, "text/html; charset=windows-1252", Encoding.Latin1.GetBytes("<html><body>Caf\u00e9 proxy</body></html>"));
                return;
            }
            using var forward = new HttpRequestMessage(new HttpMethod(request.HttpMethod), request.Url.PathAndQuery);
            if (post)
            {
                using var body = new MemoryStream();
                await request.InputStream.CopyToAsync(body);
                forward.Content = new ByteArrayContent(body.ToArray());
                forward.Content.Headers.TryAddWithoutValidation("Content-Type", request.ContentType);
            }
            using var answer = await _upstream.SendAsync(forward, _stop.Token);
            var bytes = await answer.Content.ReadAsByteArrayAsync(_stop.Token);
            if (now == Fault.NegativeBalance && path.EndsWith("zpd_get_point3.php", StringComparison.Ordinal))
                bytes = Encoding.UTF8.GetBytes(PointValue().Replace(Encoding.UTF8.GetString(bytes), "\"point\":\"-123456\""));
            await WriteAsync(response, (int)answer.StatusCode, answer.Content.Headers.ContentType?.ToString() ?? "text/plain", bytes);
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or OperationCanceledException or HttpRequestException or IOException)
        {
            // The game or the proxy gave up first, or the real server is gone.
            try { response.Abort(); } catch (ObjectDisposedException) { }
        }
    }

    private static async Task WriteAsync(HttpListenerResponse response, int status, string type, byte[] body)
    {
        response.StatusCode = status;
        response.ContentType = type;
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
        response.Close();
    }

    [GeneratedRegex("\"point\":\"?-?[0-9]+\"?")]
    private static partial Regex PointValue();
}
