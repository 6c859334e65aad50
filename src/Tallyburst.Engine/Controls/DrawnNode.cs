using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Controls;

/// <summary>A node that draws itself with a delegate each frame; for light shapes that change every frame.</summary>
public sealed class DrawnNode(Action<DrawContext, DrawnNode> draw, string name = "") : Node(name)
{
    /// <summary>
    /// What the drawing depends on beyond the node's place, size, tint and alpha, as a value that changes with it;
    /// without one the drawing is taken again every frame.
    /// </summary>
    public Func<int>? State { get; init; }

    protected internal override int? DrawState => State?.Invoke();

    protected override void Draw(DrawContext ctx) => draw(ctx, this);
}
