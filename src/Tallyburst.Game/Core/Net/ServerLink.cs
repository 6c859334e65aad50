using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Game.Core.Net;

/// <summary>
/// The connection to the game server for the whole run: the ordered client, the queue that brings replies back
/// to the game thread, the log and the reachability check. Every scene's data manager uses the same one.
/// </summary>
public sealed class ServerLink(ServerClient client, ReplyQueue replies, ILog log, INetworkStatus network, string deviceId) : IDisposable
{
    /// <summary>The device's identifier, the player's key with the server; never logged.</summary>
    public string DeviceId { get; } = deviceId;

    public ServerClient Client { get; } = client;
    public ReplyQueue Replies { get; } = replies;
    public ILog Log { get; } = log;
    public INetworkStatus Network { get; } = network;

    /// <summary>How many requests have failed so far (no answer, or an error); counted on the game thread.</summary>
    public int Failures { get; private set; }

    /// <summary>Posts a form; <paramref name="handle"/> runs on the game thread once the reply or the failure is in.</summary>
    public PendingReply Post(string script, ServerForm form, Action<ServerReply> handle) =>
        Deliver(Client.PostAsync(script, form.Fields), handle);

    /// <summary>A plain GET; <paramref name="handle"/> runs on the game thread.</summary>
    public PendingReply Get(string script, Action<ServerReply> handle) => Deliver(Client.GetAsync(script), handle);

    private int _unanswered;

    /// <summary>Requests sent whose reply or failure is not yet queued for the game thread; a host that runs its clock
    /// ahead of real time waits for none, so that a seed plays the same way every time.</summary>
    public int Unanswered => Volatile.Read(ref _unanswered);

    /// <summary>Waits a little for the posts still under way, so that quitting loses none that could still land.</summary>
    public Task<bool> DrainAsync(TimeSpan wait) => Client.DrainAsync(wait);

    public void Dispose()
    {
        (Network as IDisposable)?.Dispose();
        Client.Dispose();
    }

    private PendingReply Deliver(Task<ServerReply> request, Action<ServerReply> handle)
    {
        var pending = new PendingReply();
        Interlocked.Increment(ref _unanswered);
        request.ContinueWith(
            done =>
            {
                Replies.Enqueue(() =>
                {
                    try
                    {
                        if (done.Result.Failed) Failures++;
                        handle(done.Result);
                    }
                    finally
                    {
                        pending.IsHandled = true;
                    }
                });
                Interlocked.Decrement(ref _unanswered);
            },
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return pending;
    }
}
