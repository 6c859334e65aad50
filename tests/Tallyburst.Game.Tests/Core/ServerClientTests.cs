using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Tests.Core;

public sealed class ServerClientTests
{
    private static KeyValuePair<string, string>[] Form(int n) => [new("device_uid", "d"), new("n", n.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    [Fact]
    public async Task Posts_reach_the_server_one_after_another_in_the_order_they_were_started()
    {
        // Earlier posts are answered more slowly, so posts sent side by side would land out of order.
        using var server = new FakeServer(async (_, body) =>
        {
            var n = int.Parse(body.Split("n=")[1], System.Globalization.CultureInfo.InvariantCulture);
            await Task.Delay(Math.Max(1, 30 - n));
            return "[{\"n\":" + n + "}]";
        });
        using var client = new ServerClient(server.BaseAddress);
        var started = new List<Task<ServerReply>>();
        var gate = new object();
        // Started from several threads at once; the order is that in which the posts were started.
        var order = new List<int>();
        await Task.WhenAll(Enumerable.Range(0, 4).Select(t => Task.Run(() =>
        {
            for (var i = 0; i < 6; i++)
                lock (gate)
                {
                    var n = order.Count;
                    order.Add(n);
                    started.Add(client.PostAsync("zpd_save_long_point_bank4.php", Form(n)));
                }
        })));
        var replies = await Task.WhenAll(started);

        Assert.All(replies, r => Assert.False(r.Failed, r.Error));
        Assert.Equal(order.Select(n => "device_uid=d&n=" + n), server.Bodies);
        Assert.Equal(1, server.MostInFlight);
        Assert.True(await client.DrainAsync(TimeSpan.Zero));
    }

    [Fact]
    public async Task A_request_without_an_answer_fails_after_the_time_limit_and_lets_the_next_post_through()
    {
        using var server = new FakeServer((path, _) => Task.FromResult(path.EndsWith("hang.php", StringComparison.Ordinal) ? null : "[{\"ok\":1}]"));
        // Long enough that the answered post is never late on a loaded machine.
        using var client = new ServerClient(server.BaseAddress, TimeSpan.FromMilliseconds(1500));
        var stuck = client.PostAsync("hang.php", Form(0));
        var next = client.PostAsync("zpd_save_name_only.php", Form(1));
        Assert.False(await client.DrainAsync(TimeSpan.FromMilliseconds(50)));

        var failed = await stuck;
        Assert.Equal("no answer within 1.5 s", failed.Error);
        var reply = await next;
        Assert.Equal("[{\"ok\":1}]", reply.Text);
        Assert.True(await client.DrainAsync(TimeSpan.FromSeconds(3)));
    }

    [Theory]
    [InlineData("<html><body>Proxy error</body></html>", "the reply cannot be read: <html><body>Proxy error</body></html>")]
    [InlineData("", "the reply is empty")]
    [InlineData("{\"result\":\"ok\"}", "the reply cannot be read: {\"result\":\"ok\"}")]
    [InlineData("oops\0\u001b[2J\n2027-01-01 ERROR forged", "the reply cannot be read: oops  [2J 2027-01-01 ERROR forged")]
    public async Task An_answer_that_is_not_a_json_array_fails_on_one_printable_line(string answer, string error)
    {
        // Every script answers with an array; anything else means the post was not stored.
        using var server = new FakeServer((_, _) => Task.FromResult<string?>(answer));
        using var client = new ServerClient(server.BaseAddress, TimeSpan.FromSeconds(5));
        var reply = await client.PostAsync("zpd_save_long_point_bank4.php", Form(0));
        Assert.True(reply.Failed);
        Assert.Equal(error, reply.Error);
    }

    [Fact]
    public async Task A_missing_server_is_a_request_error()
    {
        using var server = new FakeServer((_, _) => Task.FromResult<string?>("[]"));
        var address = server.BaseAddress;
        server.Dispose();
        using var client = new ServerClient(address, TimeSpan.FromSeconds(5));
        var reply = await client.PostAsync("zpd_get_point3.php", Form(0));
        Assert.True(reply.Failed);
        Assert.NotEmpty(reply.Error!);
    }

    [Fact]
    public async Task A_request_counts_as_unanswered_until_its_reply_waits_for_the_game_thread()
    {
        var answer = new TaskCompletionSource<string?>();
        using var server = new FakeServer((_, _) => answer.Task);
        var replies = new ReplyQueue(Engine.Diagnostics.NullLog.Instance);
        using var link = new ServerLink(new ServerClient(server.BaseAddress), replies, Engine.Diagnostics.NullLog.Instance, new EmbeddedServerStatus(), "d");
        var handled = false;

        link.Get("zpd_get_system_info_and.php", _ => handled = true);
        Assert.Equal(1, link.Unanswered);
        answer.SetResult("[]");
        Assert.True(SpinWait.SpinUntil(() => link.Unanswered == 0, TimeSpan.FromSeconds(10)));

        Assert.False(handled);
        replies.HandlePending();
        Assert.True(handled);
    }
}
