using System.Numerics;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Tests.Scenes;

public class NodeTransformTests
{
    [Fact]
    public void ANodesCentreOnTheCanvasFollowsItsParentsOffsetTurnAndScale()
    {
        var parent = new Node("Parent") { Position = new Vector2(100, 50), Rotation = 90, Scale = new Vector2(2, 2) };
        var child = parent.Add(new Node("Child") { Position = new Vector2(10, 0) });

        // Y is up and the turn is counter-clockwise: ten units along the parent's x, doubled, point up the canvas.
        var centre = child.ToCanvas(Vector2.Zero);
        Assert.Equal(100, centre.X, 3);
        Assert.Equal(70, centre.Y, 3);

        // A point of the child's own frame goes to the canvas and back unchanged.
        var back = child.ToLocal(child.ToCanvas(new Vector2(-7, 3)));
        Assert.Equal(-7, back.X, 3);
        Assert.Equal(3, back.Y, 3);
    }
}
