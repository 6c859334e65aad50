namespace Tallyburst.Engine.Scenes;

/// <summary>Which edge of the window a node keeps to when the window shows more than the canvas.</summary>
public enum EdgeAnchor
{
    None,
    Top,
    Bottom,
}
