/*
 * Runs a ServerClient against a FakeServer, whose callback gets the path and body of a request and
 * decides the answer, and checks the order of posts, the error texts and the resending of
 * balances. Form numbers each post, so the bodies kept by the server tell which posts arrived and
 * in what order. A failure comes back as a reply with Failed and Error set and is not thrown, so a
 * test can simply await the post and look at it. One test adds a ServerLink and a ReplyQueue,
 * where a reply waits until the queue is told to handle it.
 */
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Tests.Core;

public sealed class ServerClientTests
{
    /// <summary>
    /// The order of the two fields matters: tests compare whole bodies such as
    /// "device_uid=d&amp;n=0".
    /// </summary>
    private static KeyValuePair<string, string>[] Form(int n) => [new("device_uid", "d"), new("n", n.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    [Fact]
    public async Task Posts_reach_the_server_one_after_another_in_the_order_they_were_started()
    {
        // Earlier posts are answered more slowly, so posts sent side by side would land out of order.
        using var server = new FakeServer(async (_, body) =>
        {
            var n = int.Parse(body.Split("n=")[1], System.Globalization.CultureInfo.InvariantCulture);
            // The 24 posts have n from 0 to 23, so the delays fall from 30 ms to 7 ms.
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
                    // Taking the number and starting the post happen under one lock. Otherwise
                    // another thread could start its post in between, and the numbers would no
                    // longer give the order of starting; the two lists are not made for several
                    // writers either.
                    var n = order.Count;
                    order.Add(n);
                    started.Add(client.PostAsync("zpd_save_long_point_bank4.php", Form(n)));
                }
        })));
        var replies = await Task.WhenAll(started);

        Assert.All(replies, r => Assert.False(r.Failed, r.Error));
        Assert.Equal(order.Select(n => "device_uid=d&n=" + n), server.Bodies);
        Assert.Equal(1, server.MostInFlight);
        // All the replies are in, so even a drain that may not wait at all finds nothing left to
        // send.
        Assert.True(await client.DrainAsync(TimeSpan.Zero));
    }

    [Fact]
    public async Task A_request_without_an_answer_fails_after_the_time_limit_and_lets_the_next_post_through()
    {
        // Null stands for a request that is left without an answer, so only the client's own time
        // limit can end it.
        using var server = new FakeServer((path, _) => Task.FromResult(path.EndsWith("hang.php", StringComparison.Ordinal) ? null : "[{\"ok\":1}]"));
        // Long enough that the answered post is never late on a loaded machine.
        using var client = new ServerClient(server.BaseAddress, TimeSpan.FromMilliseconds(1500));
        var stuck = client.PostAsync("hang.php", Form(0));
        var next = client.PostAsync("zpd_save_name_only.php", Form(1));
        // 50 ms is well short of the 1500 ms limit, so the stuck post and the one behind it are
        // still open and the drain gives up.
        Assert.False(await client.DrainAsync(TimeSpan.FromMilliseconds(50)));

        var failed = await stuck;
        Assert.Equal("no answer within 1.5 s", failed.Error);
        var reply = await next;
        Assert.Equal("[{\"ok\":1}]", reply.Text);
        Assert.True(await client.DrainAsync(TimeSpan.FromSeconds(3)));
    }

    /// <summary>
    /// An empty answer has a message of its own, and a JSON object is refused although it parses.
    /// In the last case the NUL, the escape character and the line break each become a space, so an
    /// answer cannot add a line of its own to a log.
    /// </summary>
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
        // Read while the server still runs, so that the address is real but nobody listens there
        // once it is disposed. The using disposes it a second time at the end, which FakeServer
        // has to bear.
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
        // Holds the answer back until SetResult, so the request is certain to be open when
        // Unanswered is read as 1.
        var answer = new TaskCompletionSource<string?>();
        using var server = new FakeServer((_, _) => answer.Task);
        var replies = new ReplyQueue(Engine.Diagnostics.NullLog.Instance);
        using var link = new ServerLink(new ServerClient(server.BaseAddress), replies, Engine.Diagnostics.NullLog.Instance, new EmbeddedServerStatus(), "d");
        var handled = false;

        link.Get("zpd_get_system_info_and.php", _ => handled = true);
        Assert.Equal(1, link.Unanswered);
        answer.SetResult("[]");
        // The reply arrives on another thread, so the count is polled. It drops once the reply is
        // in the queue, not once it is handled: the handler has not run yet and does so only in
        // HandlePending, on the calling thread.
        Assert.True(SpinWait.SpinUntil(() => link.Unanswered == 0, TimeSpan.FromSeconds(10)));

        Assert.False(handled);
        replies.HandlePending();
        Assert.True(handled);
    }

    /// <summary>
    /// The first case sends é as a single byte, which is not valid UTF-8 and shows as a space in
    /// the error. The long replies exceed MaxReplyBytes by the four characters around the x's; the
    /// chunked one announces no length, so its size shows only while it is being read.
    /// </summary>
    private static FakeAnswer Unreadable(string kind) => kind switch
    {
        "windows-1252" => new FakeAnswer("", ContentType: "text/html; charset=windows-1252", Bytes: System.Text.Encoding.Latin1.GetBytes("<html><body>Caf\u00e9 proxy</body></html>")),
        "unknown charset" => new FakeAnswer("<html>", ContentType: "text/html; charset=no-such-charset"),
        "too long" => new FakeAnswer("[\"" + new string('x', ServerClient.MaxReplyBytes) + "\"]"),
        "too long, chunked" => new FakeAnswer("[\"" + new string('x', ServerClient.MaxReplyBytes) + "\"]", Chunked: true),
        _ => new FakeAnswer("", Status: 307, Location: "http://127.0.0.1:9/elsewhere"),
    };

    [Theory]
    [InlineData("windows-1252", "the reply cannot be read: <html><body>Caf  proxy</body></html>")]
    [InlineData("unknown charset", "the reply cannot be read: <html>")]
    [InlineData("too long", "the reply is larger than 1 MB")]
    [InlineData("too long, chunked", "the reply is larger than 1 MB")]
    [InlineData("redirect", "HTTP 307 Temporary Redirect: a redirect, which is not followed")]
    public async Task A_reply_that_cannot_be_read_fails_its_own_post_and_the_next_post_goes_through(string kind, string error)
    {
        var answer = Unreadable(kind);
        using var server = new FakeServer((path, _) => Task.FromResult<FakeAnswer?>(path.EndsWith("bad.php", StringComparison.Ordinal) ? answer : new FakeAnswer("[{\"ok\":1}]")));
        using var client = new ServerClient(server.BaseAddress, TimeSpan.FromSeconds(5));
        var bad = client.PostAsync("bad.php", Form(0));
        var next = client.PostAsync("zpd_save_name_only.php", Form(1));

        Assert.Equal(error, (await bad).Error);
        var after = await next;
        Assert.Equal(("[{\"ok\":1}]", null), (after.Text, after.Error));
    }

    [Fact]
    public async Task A_redirect_is_not_followed_so_the_device_id_stays_with_the_server_it_was_meant_for()
    {
        using var elsewhere = new FakeServer((_, _) => Task.FromResult<string?>("[{\"ok\":1}]"));
        // A 307 asks for the same post, body included, to be repeated at the new address. The
        // other server would answer it well, so a client that followed would report success and
        // leave a body there.
        using var server = new FakeServer((_, _) => Task.FromResult<FakeAnswer?>(new FakeAnswer("", Status: 307, Location: elsewhere.BaseAddress + "TallyburstSingle/zpd_get_point3.php")));
        using var client = new ServerClient(server.BaseAddress, TimeSpan.FromSeconds(5));

        Assert.True((await client.PostAsync("zpd_get_point3.php", Form(0))).Failed);
        Assert.Single(server.Bodies);
        Assert.Empty(elsewhere.Bodies);
    }

    [Fact]
    public async Task A_balance_the_server_refuses_is_sent_again_until_it_is_stored_the_newest_in_place_of_older_ones()
    {
        // Written by the test and read on the server's threads, hence the Volatile calls.
        var failing = true;
        using var server = new FakeServer((_, _) => Task.FromResult<FakeAnswer?>(Volatile.Read(ref failing)
            ? new FakeAnswer("the server cannot store data now", Status: 503)
            : new FakeAnswer("[{\"result\":\"ok\"}]")));
        var grace = TimeSpan.FromMilliseconds(300);
        using var client = new ServerClient(server.BaseAddress, TimeSpan.FromSeconds(5))
        {
            FirstRetryPause = TimeSpan.FromMilliseconds(20),
            LongestRetryPause = TimeSpan.FromMilliseconds(80),
            BalanceGrace = grace,
        };
        const string save = "zpd_save_long_point_bank4.php", bankBreak = "zpd_add_bankcredits4.php";

        // The await ends with the first refusal, while the client keeps the balance and goes on
        // sending it.
        var first = await client.PostBalanceAsync(save, Form(1), 1, replaceable: true);
        Assert.Equal("HTTP 503 Service Unavailable: the server cannot store data now", first.Error);
        Assert.False(client.BalanceIsOverdue);
        // Later posts wait for it. A bank break also empties the bank, so a later balance never takes its place;
        // plain saves replace each other.
        var broken = client.PostBalanceAsync(bankBreak, Form(2), 2, replaceable: false);
        var third = client.PostBalanceAsync(save, Form(3), 3, replaceable: true);
        var fourth = client.PostBalanceAsync(save, Form(4), 4, replaceable: true);
        var log = client.PostAsync("zpd_save_gamelog.php", Form(5));
        // Twice the grace of 300 ms, so the balance is overdue by now even though it was not right
        // after the first refusal.
        Thread.Sleep(grace * 2);
        Assert.True(client.BalanceIsOverdue);
        Assert.Equal(4L, client.UnstoredBalance);
        Assert.False(broken.IsCompleted || log.IsCompleted);

        Volatile.Write(ref failing, false);
        // The third post succeeds without being sent: its balance was replaced by the fourth, and
        // it shares in that outcome.
        Assert.All(await Task.WhenAll(broken, third, fourth, log), r => Assert.False(r.Failed));
        Assert.True(await client.DrainAsync(TimeSpan.FromSeconds(5)));
        Assert.Equal((false, false, (long?)null), (client.BalanceIsOverdue, client.IsRetrying, client.UnstoredBalance));
        // Resending repeats a body, so only distinct ones are compared. n=3 is missing because 4
        // took its place, and n=2 is there because it was not replaceable.
        Assert.Equal(["device_uid=d&n=1", "device_uid=d&n=2", "device_uid=d&n=4", "device_uid=d&n=5"], server.Bodies.Distinct());
    }
}
