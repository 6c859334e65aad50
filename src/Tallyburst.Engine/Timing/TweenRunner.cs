using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Engine.Timing;

/// <summary>Advances every running tween once a frame; tweens end with their owner.</summary>
public sealed class TweenRunner(FrameTime time, ILog log)
{
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _added = [];

    public int Count => _tweens.Count + _added.Count;

    internal Tween Create(object owner, bool realtime)
    {
        var tween = new Tween(owner, realtime);
        _added.Add(tween);
        return tween;
    }

    public void CancelOwner(object owner)
    {
        foreach (var t in _tweens) if (ReferenceEquals(t.Owner, owner)) t.Cancel();
        foreach (var t in _added) if (ReferenceEquals(t.Owner, owner)) t.Cancel();
    }

    public void Tick()
    {
        _tweens.AddRange(_added);
        _added.Clear();
        foreach (var tween in _tweens)
            if (tween.IsRunning) Advance(tween, Delta(tween), 0);
        _tweens.RemoveAll(t => !t.IsRunning);
    }

    private float Delta(Tween tween) => tween.Realtime ? FrameTime.FrameSeconds : time.DeltaTime;

    private void Advance(Tween tween, float dt, int depth)
    {
        int first, end;
        float left;
        try
        {
            left = tween.Step(dt);
            if (left < 0) return;
            first = _added.Count;
            tween.Completed?.Invoke();
            end = _added.Count;
        }
        catch (Exception ex)
        {
            tween.Cancel();
            log.Error($"A tween of {tween.Owner} failed and was stopped: {ex}");
            return;
        }
        // What the completion started begins in this frame with the time it left, so that a chain of short
        // tweens keeps its pace. A tween on the other clock only starts; a chain of empty tweens stops here
        // for the frame rather than spin.
        if (depth >= MaxChainedPerFrame) return;
        for (var i = first; i < end; i++)
        {
            var next = _added[i];
            if (next.IsRunning) Advance(next, next.Realtime == tween.Realtime ? left : 0, depth + 1);
        }
    }

    private const int MaxChainedPerFrame = 64;
}
