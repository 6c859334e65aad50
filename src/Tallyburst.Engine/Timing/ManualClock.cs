namespace Tallyburst.Engine.Timing;

/// <summary>A wall clock that moves only when told to; the headless host moves it with each frame.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset _now = start;
    private readonly object _lock = new();

    public override DateTimeOffset GetUtcNow() { lock (_lock) return _now; }

    public void Advance(TimeSpan by) { lock (_lock) _now += by; }
}
