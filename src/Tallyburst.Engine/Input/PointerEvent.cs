using System.Numerics;
using SkiaSharp;

namespace Tallyburst.Engine.Input;

public enum PointerPhase { Down, Drag, Up, Move }

/// <summary>A pointer event as a node sees it. Canvas positions have the origin at the centre and y up.</summary>
public sealed class PointerEvent
{
    public required PointerPhase Phase { get; init; }
    public required Vector2 CanvasPosition { get; init; }

    /// <summary>The point in the receiving node's drawing frame (y down).</summary>
    public SKPoint Local { get; internal set; }

    /// <summary>Whether the pointer is over the node that was pressed.</summary>
    public bool Inside { get; internal set; }
}

/// <summary>
/// The keys the game hears. A focused text field takes every key but the back key; otherwise a key reaches the
/// topmost scene (<see cref="Scenes.Scene.OnGameKey"/>), and the back key each scene from the top until one takes it.
/// </summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    Space,
    Up,
    Down,
    P,
    S,
    Q,
    LeftControl,
}
