using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Balls;

/// <summary>
/// What every ball show keeps the same way: the game it shows, what the frame lent for it, and which slots it
/// has reported, so that a slot counts once however its ball arrives. A show brings only its motion.
/// </summary>
internal abstract class BallShow(string name) : Node(name), IBallShow
{
    private bool[] _counted = [];
    private Action<int>? _reported;

    public Node Node => this;

    public virtual bool HasBallsShowing => false;

    public virtual void FallAway() { }

    /// <summary>The game being shown; null between games.</summary>
    protected KenoOutcome? Outcome { get; private set; }

    /// <summary>What the frame lent for the last game shown.</summary>
    protected BallStage? Host { get; private set; }

    /// <summary>Sounds stay off (the developer's rate test), and before any game.</summary>
    protected bool Quiet => Host?.Quiet ?? true;

    /// <summary>The game speed handed in with the game.</summary>
    protected int GameSpeed => Host?.Speed ?? 1;

    public void Reset()
    {
        if (OwnerScene != null) Stage.Scheduler.CancelOwner(this);
        Outcome = null;
        Array.Clear(_counted);
        PutAway();
    }

    public void Reveal(KenoOutcome outcome, BallStage stage, Action<int> reported)
    {
        Reset();
        Outcome = outcome;
        Host = stage;
        _reported = reported;
        if (_counted.Length != outcome.Numbers.Count) _counted = new bool[outcome.Numbers.Count];
        Begin(outcome, stage);
    }

    public void Settle()
    {
        if (Outcome is { } outcome) Finish(outcome);
    }

    /// <summary>Puts every ball away for a new game; the bookkeeping is already cleared.</summary>
    protected abstract void PutAway();

    /// <summary>Starts the motion of a game.</summary>
    protected abstract void Begin(KenoOutcome outcome, BallStage stage);

    /// <summary>Brings every ball not yet at rest to its place at once, and reports it.</summary>
    protected abstract void Finish(KenoOutcome outcome);

    /// <summary>The slot has been counted in this game.</summary>
    protected bool IsCounted(int slot) => (uint)slot < (uint)_counted.Length && _counted[slot];

    /// <summary>Some slot has been counted in this game.</summary>
    protected bool AnyCounted => Array.IndexOf(_counted, true) >= 0;

    /// <summary>Counts a slot of the game being shown; false when there is none or it already counted.</summary>
    protected bool Claim(int slot)
    {
        if (Outcome == null || (uint)slot >= (uint)_counted.Length || _counted[slot]) return false;
        _counted[slot] = true;
        return true;
    }

    /// <summary>Tells the frame a claimed slot's number shows.</summary>
    protected void Tell(int slot) => _reported?.Invoke(slot);

    /// <summary>Counts a slot and tells the frame, once.</summary>
    protected bool Report(int slot)
    {
        if (!Claim(slot)) return false;
        Tell(slot);
        return true;
    }

    /// <summary>Reports the first <paramref name="count"/> slots in order, stopping if the game is put away meanwhile.</summary>
    protected void ReportInOrder(int count)
    {
        var outcome = Outcome;
        for (var slot = 0; slot < count && Outcome == outcome; slot++) Report(slot);
    }

    /// <summary>Calls <paramref name="act"/> for each of the first <paramref name="count"/> slots, at the slot's own second from now.</summary>
    protected void AtEachSlot(int count, Func<int, double> at, Action<int> act)
    {
        for (var slot = 0; slot < count; slot++)
        {
            var s = slot;
            After(at(s), () => act(s));
        }
    }

    /// <summary>Plays a clip unless the show is quiet.</summary>
    protected void Play(string clip)
    {
        if (!Quiet) this.Sound().PlaySoundEffect(clip);
    }
}
