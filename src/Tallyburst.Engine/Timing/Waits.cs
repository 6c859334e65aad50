namespace Tallyburst.Engine.Timing;

/// <summary>
/// What a routine may yield. <c>null</c> waits one frame; a nested <see cref="System.Collections.IEnumerator"/>
/// runs to its end first; a <see cref="Task"/> waits until it has completed.
/// </summary>
public abstract class Wait
{
    public static Wait Seconds(double seconds) => new WaitSeconds(seconds, realtime: false);
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);
    public static Wait While(Func<bool> condition) => new WaitUntil(() => !condition());

    internal abstract void Begin(FrameTime time);
    internal abstract bool IsOver(FrameTime time);
}

internal sealed class WaitSeconds(double seconds, bool realtime) : Wait
{
    private double _end;

    internal override void Begin(FrameTime time) => _end = (realtime ? time.RealTime : time.Time) + seconds;

    // A small tolerance keeps a wait from slipping a frame on the rounding of 1/60 steps.
    internal override bool IsOver(FrameTime time) => (realtime ? time.RealTime : time.Time) >= _end - 1e-6;
}

internal sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override void Begin(FrameTime time) { }
    internal override bool IsOver(FrameTime time) => condition();
}
