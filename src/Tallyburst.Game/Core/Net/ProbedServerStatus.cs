using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Game.Core.Net;

/// <summary>
/// Reachability of a server elsewhere: the game server itself is asked in the background every
/// <c>interval</c>, so that a check from the game thread is only a read of the latest answer. Each change
/// between answering and not answering is logged once, with the reason.
/// </summary>
internal sealed class ProbedServerStatus : INetworkStatus, IDisposable
{
    /// <summary>A cheap script that every server answers and that changes nothing.</summary>
    public const string ProbeScript = "zpd_get_system_info_and.php";

    private readonly ServerClient _client;
    private readonly CancellationTokenSource _stop = new();
    private readonly ILog _log;
    private volatile bool _reachable;
    private volatile bool _answered;
    private bool? _logged;

    public ProbedServerStatus(ServerClient client, TimeSpan interval, ILog? log = null)
    {
        _client = client;
        _log = log ?? NullLog.Instance;
        _ = RunAsync(interval, _stop.Token);
    }

    public bool IsReachable => _reachable;

    public bool HasAnswered => _answered;

    /// <summary>Asks the server now; the lobby waits for the first answer (at most the client's time limit) before it decides.</summary>
    public async Task<bool> ProbeAsync()
    {
        var reply = await _client.GetAsync(ProbeScript).ConfigureAwait(false);
        var reachable = !reply.Failed;
        _reachable = reachable;
        _answered = true;
        Report(reachable, reply.Error);
        return reachable;
    }

    private void Report(bool reachable, string? error)
    {
        lock (_stop)
        {
            if (_logged == reachable)
                return;
            if (!reachable)
                _log.Warn($"The game server at {_client.ScriptBase} does not answer ({error}).");
            else if (_logged == false)
                _log.Info($"The game server at {_client.ScriptBase} answers again.");
            _logged = reachable;
        }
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
