using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Core;

/// <summary>
/// A money label that runs up to its new value in steps set by its pace, so large wins roll quickly and small
/// ones tick. The money itself is final before the first step; only the label lags.
/// </summary>
internal sealed class CountUp(Node owner, Action<long> show, CountUpPace pace)
{
    private IHandle? _steps;

    public CountUp(Node owner, Action<long> show)
        : this(owner, show, CountUpPace.Keno) { }

    public long Current { get; private set; }
    public long Target { get; private set; }
    public bool IsRunning => _steps is { IsRunning: true };

    /// <summary>Raised when the label has reached its value.</summary>
    public event Action? Finished;

    /// <summary>Counts from a value up by an increase, at the pace the increase calls for.</summary>
    public void Start(long from, long plus)
    {
        _steps?.Cancel();
        Current = from;
        Target = Cents.Plus(from, plus);
        _steps = owner.Every(pace.IntervalFor(plus), Step, firstDelay: 0);
    }

    /// <summary>Jumps to the end at once.</summary>
    public void Finish()
    {
        _steps?.Cancel();
        _steps = null;
        Current = Target;
        show(Current);
        Finished?.Invoke();
    }

    /// <summary>
    /// Ends a run at its target before the balance changes under it (a charge, a purchase, a stake), so that the
    /// label ends on the real balance and not on a target that no longer holds.
    /// </summary>
    public void FinishIfRunning()
    {
        if (IsRunning) Finish();
    }

    /// <summary>Shows a value at once, ending any run.</summary>
    public void Set(long value)
    {
        _steps?.Cancel();
        Current = Target = value;
        show(value);
    }

    private void Step()
    {
        var add = pace.StepFor(Target - Current);
        if (add > 0 && Current + add < Target)
        {
            Current += add;
            show(Current);
            return;
        }
        Finish();
    }
}
