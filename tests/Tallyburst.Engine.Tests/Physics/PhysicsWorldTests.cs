/*
 * Drops a circle on to a fixed floor and checks that the linked node follows its body, both in the
 * fall and at rest.
 */
using nkast.Aether.Physics2D.Dynamics;
using Tallyburst.Engine.Physics;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Tests.Physics;

public class PhysicsWorldTests
{
    [Fact]
    public void ABodyFallsOnToAFloorInFixedStepsAndItsNodeFollows()
    {
        PhysicsWorld? physics = null;
        Node? ball = null;
        Body? body = null;
        var (host, _) = TestStage.With(s =>
        {
            physics = s.Add(new PhysicsWorld());
            ball = physics.Add(new Node("Ball"));
            // Bodies use world units, at 108 canvas units each: the radius of 0.25 is 27 and half
            // the floor's height is 54.
            body = physics.World.CreateCircle(0.25f, 1f, PhysicsWorld.ToWorld(new(0, 400)), BodyType.Dynamic);
            physics.World.CreateRectangle(20, 1, 1, PhysicsWorld.ToWorld(new(0, -300)));
            physics.Link(body, ball);
        });
        host.Run(0.1);
        Assert.True(ball!.Y < 400, "the ball has started to fall");
        // Long enough to land and settle near -300 + 54 + 27 = -219.
        host.Run(3);
        // It rests on the floor's top edge (-300 + half a world unit), its radius above it.
        Assert.InRange(ball.Y, -300 + 54 + 27 - 3, -300 + 54 + 27 + 3);
        Assert.Equal(PhysicsWorld.ToCanvas(body!.Position).Y, ball.Y, 3);
    }
}
