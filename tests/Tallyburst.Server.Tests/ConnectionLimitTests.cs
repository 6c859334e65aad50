using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Tallyburst.Server.Protocol;

namespace Tallyburst.Server.Tests;

public sealed class ConnectionLimitTests
{
    /// <summary>
    /// Every place taken by connections just opened: the next waits until one of them has had the time to ask, and
    /// only then takes its place. Before, it took a place at once, so a few addresses reopening what was closed made
    /// the server accept and close as fast as it could, and its players waited behind that.
    /// </summary>
    [Fact]
    public async Task A_newcomer_waits_for_a_connection_just_opened_to_have_had_its_time_to_ask()
    {
        var clock = new FakeTimeProvider();
        var limit = new ConnectionLimit(perClient: 128, setting: 2, NullLogger.Instance, clock);
        var held = new List<DefaultConnectionContext>();
        for (var i = 0; i < 2; i++)
        {
            await limit.EnterAsync(CancellationToken.None);
            held.Add(Connection($"held-{i}"));
            limit.Open(held[^1]);
        }

        var entering = limit.EnterAsync(CancellationToken.None).AsTask();
        clock.Advance(TimeSpan.FromMilliseconds(400));
        Assert.False(entering.IsCompleted, "a connection opened 400 ms ago gave its place up");
        Assert.DoesNotContain(held, c => c.ConnectionClosed.IsCancellationRequested);

        clock.Advance(TimeSpan.FromMilliseconds(100));
        await entering.WaitAsync(TimeSpan.FromSeconds(10));
        var closed = await Task.WhenAny(held.Select(c => Task.Delay(Timeout.Infinite, c.ConnectionClosed).ContinueWith(_ => c)));
        Assert.Same(held[0], await closed.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    private static DefaultConnectionContext Connection(string id)
    {
        var pipe = new Pipe();
        var duplex = new DuplexPipe(pipe.Reader, new Pipe().Writer);
        return new DefaultConnectionContext(id, duplex, duplex) { RemoteEndPoint = new IPEndPoint(IPAddress.Parse("127.0.0.2"), 4000) };
    }

    private sealed class DuplexPipe(PipeReader input, PipeWriter output) : IDuplexPipe
    {
        public PipeReader Input { get; } = input;
        public PipeWriter Output { get; } = output;
    }
}
