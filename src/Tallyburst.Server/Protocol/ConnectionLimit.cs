using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// The connections the server holds open, and who gives a place up when they are all taken. In all, no more than
/// the setting and than half the descriptors the process has left once it listens, so that files, the database and
/// the host itself keep theirs. From one client (see <see cref="ClientAddress"/>), no more than its own limit: one
/// past it is closed as soon as it is accepted, before anything is read from it.
/// <para>
/// When every place is taken, a newcomer is not left waiting behind whoever holds them: the oldest connection that
/// has had no request answered, and has had the time to send one, gives its place up (one left open without a word,
/// or sending its request a byte at a time), or else the connection waiting longest for its next request, of the
/// client holding the most. A connection whose request is being answered is never closed. Only when none can be closed does the newcomer wait in the system's queue (see <see cref="AcceptGate"/>). While the
/// places are nearly all taken, a connection that sends nothing within <see cref="SilentWait"/> is closed.
/// </para>
/// Refusals, evictions and waits are logged once a minute with their count, so that a flood cannot fill the log.
/// </summary>
internal sealed class ConnectionLimit(int perClient, int setting, ILogger log, TimeProvider clock)
{
    /// <summary>Places that may be over the cap at once while the connections giving theirs up close.</summary>
    public const int ClosingMargin = 64;

    /// <summary>How long a new connection may stay silent while the places are nearly all taken.</summary>
    public static readonly TimeSpan SilentWait = TimeSpan.FromSeconds(2);

    /// <summary>The time a client takes to send its request once connected, and more.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(500);

    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, int> _perClient = new(StringComparer.Ordinal);
    private readonly Dictionary<string, OpenConnection> _connections = new(StringComparer.Ordinal);
    private readonly Lock _lock = new();
    private readonly int _setting = setting;
    private int _cap = setting;
    private int _open;
    private int _closing;
    private TaskCompletionSource? _waiting;
    private int _refused;
    private int _evicted;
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

    /// <summary>Takes a place for the next connection: a free one, or one a connection is made to give up; else waits.</summary>
    public async ValueTask EnterAsync(CancellationToken ct)
    {
        while (true)
        {
            Task wait;
            OpenConnection? victim;
            lock (_lock)
            {
                if (_open < _cap)
                {
                    _open++;
                    return;
                }
                victim = _closing < ClosingMargin ? Victim(clock.GetTimestamp()) : null;
                if (victim is not null)
                {
                    victim.Evicted = true;
                    _closing++;
                    _open++;
                    _evicted++;
                }
                else
                {
                    _full++;
                    _waiting ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                }
                Note();
                wait = _waiting?.Task ?? Task.CompletedTask;
            }
            if (victim is not null)
            {
                victim.Close();
                return;
            }
            await wait.WaitAsync(ct);
        }
    }

    /// <summary>Gives back a place taken by <see cref="EnterAsync"/> that no connection came for.</summary>
    public void Leave() => Leave(null);

    /// <summary>Notes an accepted connection in its place; it is let go by <see cref="Leave(OpenConnection?)"/>.</summary>
    public OpenConnection Open(ConnectionContext connection)
    {
        var now = clock.GetTimestamp();
        var open = new OpenConnection(connection, ClientAddress.Key((connection.RemoteEndPoint as IPEndPoint)?.Address), now);
        bool nearlyFull;
        lock (_lock)
        {
            _connections[open.Id] = open;
            nearlyFull = _open * 4 >= _cap * 3;
        }
        if (nearlyFull) _ = CloseIfSilentAsync(open);
        return open;
    }

    /// <summary>Gives a connection's place back.</summary>
    public void Leave(OpenConnection? connection)
    {
        TaskCompletionSource? waiting;
        lock (_lock)
        {
            if (connection is not null && _connections.Remove(connection.Id) && connection.Evicted) _closing--;
            _open--;
            waiting = _waiting;
            _waiting = null;
        }
        waiting?.TrySetResult();
    }

    /// <summary>The request middleware that tells which connections are being answered and which wait.</summary>
    public async Task TrackAsync(HttpContext http, RequestDelegate next)
    {
        OpenConnection? open;
        lock (_lock)
            if (_connections.TryGetValue(http.Connection.Id, out open)) open.Serving++;
        try
        {
            await next(http);
        }
        finally
        {
            if (open is not null)
                lock (_lock)
                {
                    open.Serving--;
                    open.Finished++;
                    open.IdleSince = clock.GetTimestamp();
                }
        }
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

    /// <summary>
    /// The connection to give its place up: the oldest that has had no request answered and has had the time to send
    /// one; else, of the client holding the most, the one waiting longest (for its next request, or, unanswered, since
    /// it opened). None whose request is being answered. A newcomer thus keeps its place while it asks, unless its
    /// own client holds the most.
    /// </summary>
    private OpenConnection? Victim(long now)
    {
        OpenConnection? unanswered = null;
        OpenConnection? longest = null;
        var longestHolds = 0;
        foreach (var open in _connections.Values)
        {
            if (open.Evicted || open.Serving > 0) continue;
            if (open.Finished == 0 && clock.GetElapsedTime(open.OpenedAt, now) >= Grace
                && (unanswered is null || open.OpenedAt < unanswered.OpenedAt))
                unanswered = open;
            var holds = _perClient.GetValueOrDefault(open.Client);
            if (longest is null || holds > longestHolds || (holds == longestHolds && open.IdleSince < longest.IdleSince))
            {
                longest = open;
                longestHolds = holds;
            }
        }
        return unanswered ?? longest;
    }

    private async Task CloseIfSilentAsync(OpenConnection open)
    {
        await Task.Delay(SilentWait, clock);
        bool close;
        lock (_lock)
        {
            close = !open.SentAnything && !open.Evicted && open.Serving == 0 && _connections.ContainsKey(open.Id);
            if (close)
            {
                open.Evicted = true;
                _closing++;
                _evicted++;
            }
        }
        if (close) open.Close();
    }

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
        log.LogWarning("Since the last note, {Refused} connections were refused to addresses that had {PerClient} open, {Evicted} gave their places to newcomers, and all {Cap} connections were taken {Full} times.",
            _refused.ToString(CultureInfo.InvariantCulture), perClient, _evicted.ToString(CultureInfo.InvariantCulture), _cap, _full.ToString(CultureInfo.InvariantCulture));
        _refused = 0;
        _evicted = 0;
        _full = 0;
    }
}
