using System.Net;
using System.Net.Sockets;

namespace Tallyburst.Tools.Faults;

/// <summary>A plain HTTP listener on a loopback port that hands each request to a handler of its own, side by side.</summary>
public sealed class LoopbackListener : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Func<HttpListenerContext, Task> _answer;

    /// <param name="port">The port; 0 takes a free one.</param>
    public LoopbackListener(Func<HttpListenerContext, Task> answer, int port = 0)
    {
        _answer = answer;
        BaseAddress = new Uri($"http://127.0.0.1:{(port == 0 ? FreePort() : port)}/");
        _listener.Prefixes.Add(BaseAddress.AbsoluteUri);
        _listener.Start();
        _ = AcceptAsync();
    }

    /// <summary>The listener's root, ending in "/".</summary>
    public Uri BaseAddress { get; }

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
            _ = _answer(context);
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
