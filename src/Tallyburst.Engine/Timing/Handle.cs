namespace Tallyburst.Engine.Timing;

/// <summary>A started timed call, routine or tween; cancelling it is always safe.</summary>
public interface IHandle
{
    bool IsRunning { get; }
    void Cancel();
}
