using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Physics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Tallyburst.Game.MiniGames.BallRun;

/// <summary>
/// A crate on its way down. It falls through nothing: its collider only reports what it meets, and the game acts
/// on those reports once the physics step is over.
/// </summary>
internal sealed class FallingCrate : ImageNode
{
    public const string Tag = "box";
    public const float Side = 1f, StartY = 6f;

    private readonly PhysicsWorld _world;

    public FallingCrate(PhysicsWorld world, CrateDrop drop, Action<FallingCrate, object?> met) : base(Art, "box")
    {
        _world = world;
        GravityScale = drop.GravityScale;
        Size = new Vector2(Side * Engine.Stage.UnitsPerWorld);
        Position = new Vector2(drop.X, StartY) * Engine.Stage.UnitsPerWorld;
        Body = world.World.CreateBody(new AVector2(drop.X, StartY), 0, BodyType.Dynamic);
        Body.IgnoreGravity = true;
        var fixture = Body.CreateRectangle(Side * 0.96f, Side * 0.96f, 1, AVector2.Zero);
        fixture.IsSensor = true;
        fixture.Tag = this;
        fixture.OnCollision += (_, other, _) =>
        {
            met(this, other.Tag);
            return true;
        };
        world.Link(Body, this);
    }

    // Recorded once and kept with the kit's pictures, so that every crate of every run on this thread shares it.
    private static Sprite Art => Kit.KitArt.Get("ballrun-crate", static _ => BallRunArt.Crate(new SKSize(108, 108)));

    public Body Body { get; }

    public float GravityScale { get; }

    /// <summary>Has hit the mouse; it falls on and still lands.</summary>
    public bool HasHit { get; set; }

    /// <summary>This crate's own gravity, added before a step as the world's would be.</summary>
    public void Fall() => Body.LinearVelocity += new AVector2(0, -9.81f * GravityScale * PhysicsWorld.StepSeconds);

    /// <summary>Bursts into splinters where it stands and goes.</summary>
    public void Burst(Engine.Scenes.Node into)
    {
        var burst = into.Add(new ParticleEmitter(new ParticleSettings
        {
            Sprite = BallRunArt.Splinter,
            Life = (0.35f, 0.7f),
            Speed = (250, 600),
            Size = (14, 26),
            Spread = 80,
            Gravity = -1400,
            EmitArea = new Vector2(90, 30),
        }, "explosion")
        { Position = Position - new Vector2(0, Size.Y * 0.4f) });
        burst.Burst(18);
        burst.After(0.8, burst.Destroy);
        Remove();
    }

    /// <summary>Leaves the world and the scene.</summary>
    public void Remove()
    {
        _world.Unlink(Body);
        Destroy();
    }
}
