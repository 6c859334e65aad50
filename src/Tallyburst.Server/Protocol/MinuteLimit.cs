using System.Runtime.InteropServices;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// At most <c>permits</c> requests a minute for each key (a device id, an address), in fixed windows of a minute that
/// start at a key's first request; a request past the limit is refused at once, none waits for the next window. It
/// runs no timer: a key's next request after its minute starts a new window, and the keys whose window has ended are
/// dropped at most once a minute, by a request. A server that takes no requests never wakes for its limits.
/// </summary>
internal sealed class MinuteLimit(int permits, TimeProvider clock)
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, (long Start, int Taken)> _windows = new(StringComparer.Ordinal);
    private readonly Lock _lock = new();
    private long _lastSweep = clock.GetTimestamp();

    /// <summary>Keys with a window of their own; the ones that ended go at the next sweep.</summary>
    internal int Keys
    {
        get
        {
            lock (_lock) return _windows.Count;
        }
    }

    /// <summary>Takes one of the key's requests this minute, or says there is none left.</summary>
    public bool TryTake(string key)
    {
        var now = clock.GetTimestamp();
        lock (_lock)
        {
            if (Ended(_lastSweep, now)) Sweep(now);
            ref var window = ref CollectionsMarshal.GetValueRefOrAddDefault(_windows, key, out var known);
            if (!known || Ended(window.Start, now)) window = (now, 0);
            if (window.Taken >= permits) return false;
            window.Taken++;
            return true;
        }
    }

    private void Sweep(long now)
    {
        foreach (var (key, window) in _windows)
            if (Ended(window.Start, now)) _windows.Remove(key);
        _lastSweep = now;
    }

    private bool Ended(long start, long now) => clock.GetElapsedTime(start, now) >= Window;
}
