using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Game.Core.Net;

/// <summary>
/// The connection to the game server for the whole run: the ordered client, the queue that brings replies back
/// to the game thread, the log and the reachability check. Every scene's data manager uses the same one.
/// </summary>
internal sealed class ServerLink(ServerClient client, ReplyQueue replies, ILog log, INetworkStatus network, string deviceId) : IDisposable
{
    /// <summary>The device's identifier, the player's key with the server; never logged.</summary>
    public string DeviceId { get; } = deviceId;

    public ServerClient Client { get; } = client;
    public ReplyQueue Replies { get; } = replies;
    public ILog Log { get; } = log;
    public INetworkStatus Network { get; } = network;

    /// <summary>How many requests have failed so far (no answer, an error, or a reply that cannot be used); counted on the game thread.</summary>
    public int Failures { get; private set; }

    /// <summary>
    /// Whether a paid play may start: the server answers, and it holds the balance shown, or has been asked to store
    /// it only a moment ago.
    /// </summary>
    public bool IsReachable => Network.IsReachable && !Client.BalanceIsOverdue;

    /// <summary>Whether the first reachability check has been answered (it takes at most the client's time limit).</summary>
    public bool HasAnswered => Network.HasAnswered;

    /// <summary>Posts a form; <paramref name="handle"/> runs on the game thread once the reply or the failure is in.</summary>
    /// <param name="check">Reads a successful reply before the handler does: a reason it gives makes the reply a failure.</param>
    public PendingReply Post(string script, ServerForm form, Action<ServerReply> handle, Func<string, string?>? check = null) =>
        Deliver(Client.PostAsync(script, form.Fields), handle, check);

    /// <summary>Posts a form that carries the whole balance: sent again until the server takes it (see <see cref="ServerClient.PostBalanceAsync"/>).</summary>
    public PendingReply PostBalance(string script, ServerForm form, long balance, bool replaceable, Action<ServerReply> handle) =>
        Deliver(Client.PostBalanceAsync(script, form.Fields, balance, replaceable), handle);

    /// <summary>A plain GET; <paramref name="handle"/> runs on the game thread.</summary>
    public PendingReply Get(string script, Action<ServerReply> handle, Func<string, string?>? check = null) =>
        Deliver(Client.GetAsync(script), handle, check);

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

    private PendingReply Deliver(Task<ServerReply> request, Action<ServerReply> handle, Func<string, string?>? check = null)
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
                        var reply = done.Result;
                        if (!reply.Failed && check?.Invoke(reply.Text) is { } reason)
                            reply = ServerReply.Failure(reason);
                        if (reply.Failed) Failures++;
                        handle(reply);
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
