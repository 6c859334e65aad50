using nkast.Aether.Physics2D.Dynamics;
using Tallyburst.Engine.Scenes;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Tallyburst.Engine.Physics;

/// <summary>
/// A node that holds a rigid-body world and steps it in fixed steps of 0.02 s of game time. Bodies live in world
/// units (1 unit = 108 canvas units, y up); nodes linked to bodies follow them after each step.
/// Physics shows motion only: no game decides money from it.
/// </summary>
public sealed class PhysicsWorld : Node
{
    public const float StepSeconds = 0.02f;
    private readonly List<(Body Body, Node Node)> _links = [];
    private float _accumulator;

    public PhysicsWorld(float gravityY = -9.81f, string name = "Physics") : base(name)
    {
        World = new World(new AVector2(0, gravityY));
    }

    public World World { get; }

    /// <summary>Raised before each fixed step: what moves by position or by its own gravity moves here.</summary>
    public event Action? BeforeStep;

    /// <summary>Raised after each fixed step, once the world is consistent again: contacts are acted on here.</summary>
    public event Action? AfterStep;

    /// <summary>Makes a node (a child of this one) follow a body.</summary>
    public void Link(Body body, Node node) => _links.Add((body, node));

    public void Unlink(Body body)
    {
        _links.RemoveAll(l => l.Body == body);
        if (body.World == World) World.Remove(body);
    }

    public static AVector2 ToWorld(System.Numerics.Vector2 canvas) => new(canvas.X / Stage.UnitsPerWorld, canvas.Y / Stage.UnitsPerWorld);
    public static System.Numerics.Vector2 ToCanvas(AVector2 world) => new(world.X * Stage.UnitsPerWorld, world.Y * Stage.UnitsPerWorld);

    protected override void Update(float dt)
    {
        _accumulator += dt;
        var steps = 0;
        while (_accumulator >= StepSeconds - 1e-6f && steps < 10)
        {
            BeforeStep?.Invoke();
            World.Step(StepSeconds);
            AfterStep?.Invoke();
            _accumulator -= StepSeconds;
            steps++;
        }
        if (steps == 10) _accumulator = 0;
        foreach (var (body, node) in _links)
        {
            if (node.IsDestroyed) continue;
            node.Position = ToCanvas(body.Position);
            node.Rotation = body.Rotation * 180 / MathF.PI;
        }
        _links.RemoveAll(l => l.Node.IsDestroyed);
    }
}
