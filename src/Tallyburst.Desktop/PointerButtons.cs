using System.Numerics;
using Tallyburst.Engine.Input;

namespace Tallyburst.Desktop;

/// <summary>
/// The left button's presses and releases as the window reports them, each with where the pointer stood, kept until
/// the next frame hands them on in order: a click shorter than a frame still reaches the scene whole.
/// </summary>
internal sealed class PointerButtons
{
    private readonly Queue<(bool Down, Vector2 At)> _changes = new();

    public void Add(bool down, Vector2 at) => _changes.Enqueue((down, at));

    /// <summary>
    /// Hands the changes since the last frame to the scene, each after a move to where it happened; <paramref name="last"/>
    /// is where the scene last saw the pointer, in canvas units.
    /// </summary>
    public void Deliver(InputRouter input, Func<Vector2, Vector2> toCanvas, ref Vector2 last)
    {
        while (_changes.TryDequeue(out var change))
        {
            var at = toCanvas(change.At);
            if (at != last)
            {
                input.PointerMove(at);
                last = at;
            }
            if (change.Down) input.PointerDown(at);
            else input.PointerUp(at);
        }
    }
}
