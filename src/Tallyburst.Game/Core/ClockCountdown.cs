namespace Tallyburst.Game.Core;

/// <summary>
/// A countdown of whole seconds kept as the moment it runs out on the state's clock. It runs on whatever scene is
/// shown, so the lobby's button and a free game's window read the same time; a read rounds down, so a countdown set
/// to n reads n - 1 as soon as any time has passed.
/// </summary>
internal struct ClockCountdown
{
    // Far enough for any period the server sends, near enough that the moment never leaves the calendar.
    private const long LongestSeconds = int.MaxValue;

    private DateTimeOffset _end;

    /// <summary>The whole seconds left, never below 0; 0 before the countdown was ever set.</summary>
    public readonly long SecondsLeft(TimeProvider clock)
    {
        if (_end == default) return 0;
        var left = (_end - clock.GetUtcNow()).Ticks;
        return left <= 0 ? 0 : left / TimeSpan.TicksPerSecond;
    }

    /// <summary>Starts the countdown at <paramref name="seconds"/> from now; 0 or less means it has run out.</summary>
    public void Start(TimeProvider clock, long seconds) =>
        _end = clock.GetUtcNow() + TimeSpan.FromSeconds(Math.Clamp(seconds, 0, LongestSeconds));
}
