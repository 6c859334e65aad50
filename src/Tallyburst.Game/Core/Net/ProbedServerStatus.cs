namespace Tallyburst.Game.Core.Net;

/// <summary>
/// Reachability of a server elsewhere: the game server itself is asked in the background every
/// <c>interval</c>, so that a check from the game thread is only a read of the latest answer.
/// </summary>
public sealed class ProbedServerStatus : INetworkStatus, IDisposable
{
    /// <summary>A cheap script that every server answers and that changes nothing.</summary>
    public const string ProbeScript = "zpd_get_system_info_and.php";

    private readonly ServerClient _client;
    private readonly CancellationTokenSource _stop = new();
    private volatile bool _reachable;

    public ProbedServerStatus(ServerClient client, TimeSpan interval)
    {
        _client = client;
        _ = RunAsync(interval, _stop.Token);
    }

    public bool IsReachable => _reachable;

    /// <summary>Asks the server now; the host awaits the first answer before the lobby starts.</summary>
    public async Task<bool> ProbeAsync()
    {
        var reply = await _client.GetAsync(ProbeScript).ConfigureAwait(false);
        _reachable = !reply.Failed;
        return _reachable;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _stop.Dispose();
    }

    private async Task RunAsync(TimeSpan interval, CancellationToken stop)
    {
        using var timer = new PeriodicTimer(interval);
        try
        {
            while (await timer.WaitForNextTickAsync(stop).ConfigureAwait(false))
                await ProbeAsync().ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            // Disposed: the game is ending.
        }
    }
}
