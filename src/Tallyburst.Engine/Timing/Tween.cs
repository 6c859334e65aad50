namespace Tallyburst.Engine.Timing;

/// <summary>
/// A chain of steps; each step runs its tracks side by side and the next step starts when all have ended.
/// Built through <see cref="TweenBuilder"/>, which reads like a sentence:
/// <c>node.Animate().MoveTo(p, 0.3f, Ease.OutBack).Then().FadeTo(0, 0.2f).Then().Call(Remove)</c>.
/// </summary>
public sealed class Tween : IHandle
{
    private readonly List<List<ITrack>> _steps = [[]];
    private int _current;
    private bool _started;
    private readonly HashSet<int> _done = [];
    private float _leftover;

    internal Tween(object owner, bool realtime)
    {
        Owner = owner;
        Realtime = realtime;
    }

    public object Owner { get; }
    public bool Realtime { get; }
    public bool IsRunning { get; private set; } = true;
    public int Loops { get; internal set; } = 1;
    internal Action? Completed { get; set; }

    public void Cancel() => IsRunning = false;

    /// <summary>
    /// Jumps every remaining track to its end value and runs the completions; a tween they start begins on the
    /// next frame.
    /// </summary>
    public void Complete()
    {
        if (!IsRunning) return;
        Loops = 1;
        if (Step(float.MaxValue / 4) >= 0) Completed?.Invoke();
    }

    internal void AddTrack(ITrack track) => _steps[^1].Add(track);
    internal void NewStep() { if (_steps[^1].Count > 0) _steps.Add([]); }

    /// <summary>
    /// Advances by dt; when the chain ends in this step it stops running and returns the part of dt it did not use
    /// (its completions are the caller's to run), otherwise -1.
    /// </summary>
    internal float Step(float dt)
    {
        var remaining = dt;
        while (IsRunning && _current < _steps.Count)
        {
            var step = _steps[_current];
            if (!_started)
            {
                foreach (var t in step) t.Start();
                _done.Clear();
                _leftover = float.MaxValue;
                _started = true;
            }
            for (var i = 0; i < step.Count; i++)
            {
                if (_done.Contains(i)) continue;
                var l = step[i].Advance(remaining);
                if (l < 0) continue;
                _done.Add(i);
                _leftover = Math.Min(_leftover, l);
            }
            if (_done.Count < step.Count) return -1;
            remaining = step.Count == 0 ? remaining : _leftover;
            _current++;
            _started = false;
            if (_current == _steps.Count && Loops != 1)
            {
                if (Loops > 1) Loops--;
                _current = 0;
                foreach (var s in _steps) foreach (var t in s) t.Reset();
                return -1; // at most one wrap a frame, so a loop of instant steps cannot spin
            }
        }
        if (!IsRunning || _current < _steps.Count) return -1;
        IsRunning = false;
        return remaining;
    }
}

internal interface ITrack
{
    void Start();
    void Reset();

    /// <summary>Advances by dt; returns the unused part of dt when the track has ended, or -1 while it runs.</summary>
    float Advance(float dt);
}

internal sealed class ValueTrack(Func<float> getStart, float end, float duration, EaseCurve ease, Action<float> set, bool fixedStart, float start = 0) : ITrack
{
    private float _from = start;
    private float _elapsed;

    public void Start()
    {
        if (!fixedStart) _from = getStart();
    }

    public void Reset() => _elapsed = 0;

    public float Advance(float dt)
    {
        _elapsed += dt;
        var t = duration <= 0 ? 1 : Math.Min(1, _elapsed / duration);
        set(_from + (end - _from) * ease.Apply(t));
        return _elapsed >= duration ? _elapsed - duration : -1;
    }
}

internal sealed class DelayTrack(float duration) : ITrack
{
    private float _elapsed;
    public void Start() { }
    public void Reset() => _elapsed = 0;
    public float Advance(float dt)
    {
        _elapsed += dt;
        return _elapsed >= duration ? _elapsed - duration : -1;
    }
}

internal sealed class CallTrack(Action action) : ITrack
{
    public void Start() { }
    public void Reset() { }
    public float Advance(float dt)
    {
        action();
        return dt;
    }
}
