using System.Collections.Concurrent;
using System.Net;

namespace Tallyburst.Game.Tests.Core;

/// <summary>
/// A loopback HTTP server whose answers a test decides: each request's form body is recorded in arrival
/// order, and the answer may be delayed or withheld, to show how the client orders and times out requests.
/// </summary>
internal sealed class FakeServer : IDisposable
{
    private readonly Tallyburst.Tools.Faults.LoopbackListener _listener;
    private readonly Func<string, string, Task<FakeAnswer?>> _answer;
    private int _inFlight;

    /// <param name="answer">Given the path and the form body; returns the reply text, or null to never answer.</param>
    public FakeServer(Func<string, string, Task<string?>> answer)
        : this(async (path, body) => await answer(path, body) is { } text ? new FakeAnswer(text) : null)
    {
    }

    /// <param name="answer">Given the path and the form body; returns the whole answer, or null to never answer.</param>
    public FakeServer(Func<string, string, Task<FakeAnswer?>> answer)
    {
        _answer = answer;
        _listener = new Tallyburst.Tools.Faults.LoopbackListener(AnswerAsync);
    }

    public Uri BaseAddress => _listener.BaseAddress;
    public ConcurrentQueue<string> Bodies { get; } = new();
    public int MostInFlight { get; private set; }

    public void Dispose() => _listener.Dispose();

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
        var bytes = reply.Bytes ?? System.Text.Encoding.UTF8.GetBytes(reply.Text);
        try
        {
            var response = context.Response;
            response.StatusCode = reply.Status;
            if (reply.ContentType != null) response.ContentType = reply.ContentType;
            if (reply.Location != null) response.RedirectLocation = reply.Location;
            if (reply.Chunked) response.SendChunked = true;
            else response.ContentLength64 = bytes.Length;
            await response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
        {
            // The client gave up first.
        }
    }
}

/// <summary>A fake server's answer: the text (or raw bytes), its status, type and redirect, sent chunked or with its length.</summary>
public sealed record FakeAnswer(string Text, int Status = 200, string? ContentType = null, string? Location = null, bool Chunked = false, byte[]? Bytes = null);
