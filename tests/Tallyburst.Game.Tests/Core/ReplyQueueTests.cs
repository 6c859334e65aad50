using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Tests.Core;

/// <summary>Replies come back on network threads and are taken by the game thread's next frame, in order.</summary>
public sealed class ReplyQueueTests
{
    [Fact]
    public void A_reply_from_another_thread_wakes_a_waiting_host_and_the_next_frame_takes_all_in_order()
    {
        var host = new HeadlessHost(new SceneCatalog(), log: new MemoryLog());
        var replies = new ReplyQueue(new MemoryLog());
        replies.Attach(host.Stage);
        Assert.False(host.Stage.WaitForHandOver(TimeSpan.FromMilliseconds(20)));

        var handled = new List<int>();
        var sender = new Thread(() =>
        {
            Thread.Sleep(50);
            replies.Enqueue(() => handled.Add(1));
            replies.Enqueue(() => handled.Add(2));
        });
        sender.Start();
        Assert.True(host.Stage.WaitForHandOver(TimeSpan.FromSeconds(30)));
        sender.Join();
        Assert.Empty(handled);

        host.Step();
        Assert.Equal([1, 2], handled);
        // Taken: a host waiting now sleeps its whole wait.
        Assert.False(host.Stage.HasHandOver);
        Assert.False(host.Stage.WaitForHandOver(TimeSpan.FromMilliseconds(20)));
    }
}
