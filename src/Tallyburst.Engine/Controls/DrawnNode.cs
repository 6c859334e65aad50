using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Controls;

/// <summary>A node that draws itself with a delegate each frame; for light shapes that change every frame.</summary>
public sealed class DrawnNode(Action<DrawContext, DrawnNode> draw, string name = "") : Node(name)
{
    protected override void Draw(DrawContext ctx) => draw(ctx, this);
}
