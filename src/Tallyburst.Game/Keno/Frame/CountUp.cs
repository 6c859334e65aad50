using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// A money label that runs up to its new value in shrinking steps, so large wins roll quickly and small
/// ones tick. The money itself is final before the first step; only the label lags.
/// </summary>
public sealed class CountUp(Node owner, Action<long> show)
{
    private IHandle? _steps;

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
        _steps = owner.Every(IntervalFor(plus), Step, firstDelay: 0);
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

    /// <summary>Shows a value at once, ending any run.</summary>
    public void Set(long value)
    {
        _steps?.Cancel();
        Current = Target = value;
        show(value);
    }

    public static double IntervalFor(long plus) => plus switch
    {
        < 10 => 0.1,
        < 20 => 0.09,
        < 50 => 0.08,
        < 100 => 0.07,
        < 200 => 0.05,
        _ => 0.03,
    };

    /// <summary>What one step adds for the difference still to go; 0 means the run jumps to its end.</summary>
    public static long StepFor(long difference) => difference switch
    {
        > 999_999_999 => difference / 10,
        > 999_999 => difference / 5,
        >= 10 => difference / 2,
        _ => 0,
    };

    private void Step()
    {
        var add = StepFor(Target - Current);
        if (add > 0 && Current + add < Target)
        {
            Current += add;
            show(Current);
            return;
        }
        Finish();
    }
}
