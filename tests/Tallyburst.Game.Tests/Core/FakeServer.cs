using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Tallyburst.Game.Tests.Core;

/// <summary>
/// A loopback HTTP server whose answers a test decides: each request's form body is recorded in arrival
/// order, and the answer may be delayed or withheld, to show how the client orders and times out requests.
/// </summary>
internal sealed class FakeServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Func<string, string, Task<string?>> _answer;
    private int _inFlight;

    /// <param name="answer">Given the path and the form body; returns the reply text, or null to never answer.</param>
    public FakeServer(Func<string, string, Task<string?>> answer)
    {
        _answer = answer;
        var port = FreePort();
        BaseAddress = new Uri($"http://127.0.0.1:{port}/");
        _listener.Prefixes.Add(BaseAddress.AbsoluteUri);
        _listener.Start();
        _ = AcceptAsync();
    }

    public Uri BaseAddress { get; }
    public ConcurrentQueue<string> Bodies { get; } = new();
    public int MostInFlight { get; private set; }

    public void Dispose() => _listener.Close();

    private async Task AcceptAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            _ = AnswerAsync(context);
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        var now = Interlocked.Increment(ref _inFlight);
        lock (Bodies)
            MostInFlight = Math.Max(MostInFlight, now);
        using var reader = new StreamReader(context.Request.InputStream);
        var body = await reader.ReadToEndAsync();
        Bodies.Enqueue(body);
        var reply = await _answer(context.Request.Url!.AbsolutePath, body);
        Interlocked.Decrement(ref _inFlight);
        if (reply is null)
            return;
        var bytes = System.Text.Encoding.UTF8.GetBytes(reply);
        try
        {
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
        {
            // The client gave up first.
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
