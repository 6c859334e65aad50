using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// The connections the server holds open. In all, no more than the setting and than half the descriptors the process
/// has left once it listens, so that files, the database and the host itself keep theirs: past that the next
/// connection waits in the system's queue (see <see cref="AcceptGate"/>). From one client (see
/// <see cref="ClientAddress"/>), no more than its own limit: one past it is closed as soon as it is accepted, before
/// anything is read from it, so that one address holding connections open takes no more than its share. Refusals
/// and waits are logged once a minute with their count, so that a flood cannot fill the log.
/// </summary>
internal sealed class ConnectionLimit(int perClient, int setting, ILogger log, TimeProvider clock)
{
    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, int> _perClient = new(StringComparer.Ordinal);
    private readonly Lock _lock = new();
    private readonly int _setting = setting;
    private int _cap = setting;
    private int _open;
    private TaskCompletionSource? _waiting;
    private int _refused;
    private int _full;
    private long _lastNote = long.MinValue;

    /// <summary>Connections that may be open at once, in all.</summary>
    public int Cap
    {
        get
        {
            lock (_lock) return _cap;
        }
    }

    /// <summary>Lowers the cap to half the descriptors the process has left, where that is less than the setting.</summary>
    public void HoldBelow(int? freeDescriptors)
    {
        if (freeDescriptors is not { } free) return;
        lock (_lock) _cap = Math.Clamp(free / 2, 1, _setting);
    }

    /// <summary>Takes a place for the next connection, waiting while every place is taken.</summary>
    public async ValueTask EnterAsync(CancellationToken ct)
    {
        while (true)
        {
            Task wait;
            lock (_lock)
            {
                if (_open < _cap)
                {
                    _open++;
                    return;
                }
                _full++;
                Note();
                _waiting ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                wait = _waiting.Task;
            }
            await wait.WaitAsync(ct);
        }
    }

    /// <summary>Gives a connection's place back.</summary>
    public void Leave()
    {
        TaskCompletionSource? waiting;
        lock (_lock)
        {
            _open--;
            waiting = _waiting;
            _waiting = null;
        }
        waiting?.TrySetResult();
    }

    /// <summary>The connection middleware that holds each client to its share.</summary>
    public ConnectionDelegate Wrap(ConnectionDelegate next) => async connection =>
    {
        var key = ClientAddress.Key((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (!TryEnterClient(key)) return;
        try
        {
            await next(connection);
        }
        finally
        {
            LeaveClient(key);
        }
    };

    private bool TryEnterClient(string key)
    {
        lock (_lock)
        {
            _perClient.TryGetValue(key, out var open);
            if (perClient > 0 && open >= perClient)
            {
                _refused++;
                Note();
                return false;
            }
            _perClient[key] = open + 1;
            return true;
        }
    }

    private void LeaveClient(string key)
    {
        lock (_lock)
        {
            if (--_perClient[key] == 0) _perClient.Remove(key);
        }
    }

    private void Note()
    {
        var now = clock.GetTimestamp();
        if (_lastNote != long.MinValue && clock.GetElapsedTime(_lastNote, now) < Quiet) return;
        _lastNote = now;
        log.LogWarning("Since the last note, {Refused} connections were refused to addresses that had {PerClient} open, and all {Cap} connections were taken {Full} times.",
            _refused.ToString(CultureInfo.InvariantCulture), perClient, _cap, _full.ToString(CultureInfo.InvariantCulture));
        _refused = 0;
        _full = 0;
    }
}
