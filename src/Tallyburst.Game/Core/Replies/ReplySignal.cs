using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Core.Replies;

/// <summary>
/// News that a reply, or a change a scene must show, has come: raised on the game thread and handed to its listeners
/// at the start of the next frame, once however often it was raised. A listener belongs to a node and is dropped when
/// the node goes, so a scene that has gone hears nothing. News that finds no listener waits for the first one when
/// the signal <paramref name="waits"/>; an answer to a question (<see cref="Once"/>) reaches only the node that asked.
/// </summary>
internal sealed class ReplySignal(bool waits = false)
{
    private readonly List<Listener> _listeners = [];
    private bool _pending;

    /// <summary>How often the signal was raised in this run; tests wait on it.</summary>
    public int Raises { get; private set; }

    public void Raise()
    {
        Raises++;
        _pending = true;
    }

    /// <summary>Calls <paramref name="handler"/> on each delivery for as long as <paramref name="owner"/> stays.</summary>
    public void Listen(Node owner, Action handler) => _listeners.Add(new Listener(owner, handler, false));

    /// <summary>Calls <paramref name="handler"/> on the next delivery only, if <paramref name="owner"/> is still there.</summary>
    public void Once(Node owner, Action handler) => _listeners.Add(new Listener(owner, handler, true));

    /// <summary>Hands a raised signal to its listeners; on the game thread at the start of a frame.</summary>
    public void Deliver()
    {
        _listeners.RemoveAll(l => l.Owner.IsDestroyed);
        if (!_pending) return;
        if (_listeners.Count == 0)
        {
            _pending = waits;
            return;
        }
        _pending = false;
        foreach (var listener in _listeners.ToArray())
        {
            if (listener.Once) _listeners.Remove(listener);
            if (!listener.Owner.IsDestroyed) listener.Handler();
        }
    }

    private sealed record Listener(Node Owner, Action Handler, bool Once);
}
