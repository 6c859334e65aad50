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
        {
            if (!tween.IsRunning) continue;
            try { tween.Step(tween.Realtime ? FrameTime.FrameSeconds : time.DeltaTime); }
            catch (Exception ex)
            {
                tween.Cancel();
                log.Error($"A tween of {tween.Owner} failed and was stopped: {ex}");
            }
        }
        _tweens.RemoveAll(t => !t.IsRunning);
    }
}
