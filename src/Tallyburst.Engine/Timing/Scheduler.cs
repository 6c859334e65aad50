/*
 * Keeps timed calls and routines as entries and steps each running one once per Tick, against
 * scaled game time. New entries wait in a second list until the next Tick begins, so an action may
 * start or cancel others while the main list is being walked. Cancelling only clears a flag; the
 * entry leaves its list at the end of a Tick.
 */
using System.Collections;
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Engine.Timing;

/// <summary>
/// Runs timed calls, repeated calls and routines. Each belongs to an owner (normally a node) and ends with it.
/// A repeated call keeps its rate: when a frame is longer than its interval it catches up within that frame.
/// </summary>
public sealed class Scheduler(FrameTime time, ILog log)
{
    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _added = [];

    /// <summary>
    /// Includes cancelled entries that a Tick has not yet removed.
    /// </summary>
    public int Count => _entries.Count + _added.Count;

    /// <summary>
    /// Even with zero seconds the action waits for a Tick; it never runs inside this call. Interval
    /// 0 marks a call that runs once.
    /// </summary>
    public IHandle After(object owner, double seconds, Action action) =>
        Add(new TimedCall(owner, time.Time + seconds, 0, action));

    public IHandle Every(object owner, double firstDelay, double interval, Action action)
    {
        // Written as a negation so that NaN is refused too. Zero would turn the call into a single
        // one.
        if (!(interval > 0)) throw new ArgumentOutOfRangeException(nameof(interval), "A repeated call needs a positive interval.");
        return Add(new TimedCall(owner, time.Time + firstDelay, interval, action));
    }

    /// <summary>
    /// The constructor already runs the routine to its first yield, before it is in either list, so
    /// an exception there reaches the caller rather than the log.
    /// </summary>
    public IHandle Start(object owner, IEnumerator routine) => Add(new Routine(owner, routine, time));

    /// <summary>Cancels everything that belongs to the owner.</summary>
    public void CancelOwner(object owner)
    {
        foreach (var e in _entries) if (ReferenceEquals(e.Owner, owner)) e.Cancel();
        foreach (var e in _added) if (ReferenceEquals(e.Owner, owner)) e.Cancel();
    }

    /// <summary>Cancels every timed call of the owner that runs this action (by delegate equality).</summary>
    public void CancelCalls(object owner, Action action)
    {
        // A lambda matches only if its delegate has the same method and target, so keep the
        // delegate that was passed in. Routines are left alone.
        foreach (var e in _entries.Concat(_added))
            if (e is TimedCall c && ReferenceEquals(c.Owner, owner) && c.Action == action) c.Cancel();
    }

    /// <summary>Runs whatever is due in the current frame.</summary>
    public void Tick()
    {
        _entries.AddRange(_added);
        _added.Clear();
        foreach (var entry in _entries)
        {
            // An earlier entry in this same pass may have cancelled this one.
            if (!entry.IsRunning) continue;
            try { entry.Step(time); }
            catch (Exception ex)
            {
                // One failing entry is stopped and logged; the rest still get their step.
                entry.Cancel();
                log.Error($"A timed call or routine of {entry.Owner} failed and was stopped: {ex}");
            }
        }
        _entries.RemoveAll(e => !e.IsRunning);
    }

    private IHandle Add(Entry entry)
    {
        _added.Add(entry);
        return entry;
    }

    private abstract class Entry(object owner) : IHandle
    {
        public object Owner { get; } = owner;
        public bool IsRunning { get; private set; } = true;
        public void Cancel() => IsRunning = false;
        public abstract void Step(FrameTime time);
    }

    private sealed class TimedCall(object owner, double due, double interval, Action action) : Entry(owner)
    {
        private double _due = due;
        public Action Action { get; } = action;

        public override void Step(FrameTime time)
        {
            // The tolerance absorbs rounding in the summed frame times. With an interval of 0.01
            // first due at 0.01, the frame at 0.0167 runs one call and the frame at 0.0333 runs
            // two, for 0.02 and 0.03.
            while (IsRunning && time.Time >= _due - 1e-9)
            {
                // The state moves on before the action runs, so a single call already reads as
                // ended inside its own action.
                if (interval <= 0) Cancel();
                else _due += interval;
                Action();
            }
        }
    }

    private sealed class Routine : Entry
    {
        /// <summary>
        /// The innermost enumerator is on top; those below wait for it to end.
        /// </summary>
        private readonly Stack<IEnumerator> _stack = new();
        private Wait? _wait;
        private Task? _task;

        public Routine(object owner, IEnumerator routine, FrameTime time) : base(owner)
        {
            _stack.Push(routine);
            // A routine runs up to its first yield when it is started, like a direct call.
            Advance(time);
        }

        public override void Step(FrameTime time)
        {
            if (_wait != null && !_wait.IsOver(time)) return;
            // A failed or cancelled task also counts as completed: the routine goes on, and the
            // exception is not rethrown here.
            if (_task != null && !_task.IsCompleted) return;
            _wait = null;
            _task = null;
            Advance(time);
        }

        private void Advance(FrameTime time)
        {
            // Runs on within the frame until something has to be waited for. A nested routine that
            // ends hands back to its parent at once, without losing a frame.
            while (IsRunning && _stack.Count > 0)
            {
                var top = _stack.Peek();
                if (!top.MoveNext())
                {
                    _stack.Pop();
                    continue;
                }
                switch (top.Current)
                {
                    case null:
                        return;
                    case Wait wait:
                        wait.Begin(time);
                        // A wait that is already over, such as zero seconds, costs no frame.
                        if (wait.IsOver(time)) continue;
                        _wait = wait;
                        return;
                    case Task task:
                        if (task.IsCompleted) continue;
                        _task = task;
                        return;
                    case IEnumerator nested:
                        _stack.Push(nested);
                        continue;
                    // Any other yielded value waits one frame, as null does.
                    default:
                        return;
                }
            }
            // Only an empty stack means the end; a routine that never had to wait is therefore
            // already over when Start returns it.
            if (_stack.Count == 0) Cancel();
        }
    }
}
