using System.Collections.Concurrent;
using Tallyburst.Engine;
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Game.Core.Net;

/// <summary>
/// Brings finished requests back to the game thread: replies that arrive on network threads wait here and
/// are handled at the start of the next frame, in the order they arrived (a window takes that frame as soon as one
/// arrives, see <see cref="Stage.HandOver"/>), whatever scene is loaded by then.
/// </summary>
internal sealed class ReplyQueue(ILog log)
{
    private readonly ConcurrentQueue<Action> _ready = new();

    private Stage? _stage;

    /// <summary>Handles the queued replies at the start of each frame of the stage.</summary>
    public void Attach(Stage stage)
    {
        stage.BeforeUpdate += HandlePending;
        Volatile.Write(ref _stage, stage);
    }

    /// <summary>Queues a reply handler, and tells the stage that a reply waits for it; any thread.</summary>
    public void Enqueue(Action handler)
    {
        _ready.Enqueue(handler);
        Volatile.Read(ref _stage)?.HandOver();
    }

    /// <summary>Runs every handler queued so far; on the game thread.</summary>
    public void HandlePending()
    {
        // Only what is queued now: a handler that starts a request must not be answered within the same frame.
        for (var n = _ready.Count; n > 0 && _ready.TryDequeue(out var handler); n--)
        {
            try
            {
                handler();
            }
            catch (Exception e)
            {
                log.Error($"A server reply could not be handled: {e}");
            }
        }
    }
}
