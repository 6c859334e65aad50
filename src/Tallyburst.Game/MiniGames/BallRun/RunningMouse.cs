using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Physics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Tallyburst.Game.MiniGames.BallRun;

/// <summary>
/// The mouse the player runs along the floor: while the pointer is held it moves a tenth of a unit each physics
/// step towards the half of the screen that the pointer is on, and its run plays every 0.02 s. The loft's walls are
/// a clamp on its position, since a body moved by position passes through static ones.
/// </summary>
internal sealed class RunningMouse : ImageNode
{
    public const string NodeName = "ball";
    public const float StepDistance = 0.1f, FrameSeconds = 0.02f;
    public const float MinX = -8f, MaxX = 7f;
    public static readonly Vector2 Start = new(-0.5f, -3.12f);
    public static readonly Vector2 PictureSize = new(132, 104);

    private readonly Sprite[] _left = new Sprite[BallRunArt.RunFrames], _right = new Sprite[BallRunArt.RunFrames];
    private readonly Func<float> _pointerX;
    private float timer_rat;

    public RunningMouse(PhysicsWorld world, Func<float> pointerX) : base(null, NodeName)
    {
        _pointerX = pointerX;
        for (var i = 0; i < BallRunArt.RunFrames; i++)
        {
            _left[i] = BallRunArt.Mouse(new SKSize(PictureSize.X, PictureSize.Y), i, right: false);
            _right[i] = BallRunArt.Mouse(new SKSize(PictureSize.X, PictureSize.Y), i, right: true);
        }
        Sprite = _left[0];
        Size = PictureSize;
        Body = world.World.CreateBody(ToWorld(Start), 0, BodyType.Kinematic);
        Body.CreateRectangle(0.8f, 0.72f, 1, new AVector2(0, -0.05f)).Tag = this;
        world.Link(Body, this);
    }

    public Body Body { get; }

    /// <summary>Runs and moves only while the game plays.</summary>
    public bool Enabled { get; set; }

    /// <summary>The pointer is held down.</summary>
    public bool Held { get; set; }

    /// <summary>Crates that landed in this game.</summary>
    public int Score { get; set; }

    public int counter_rat { get; private set; }

    public bool RunsLeft => _pointerX() < 0;

    public float WorldX => Body.Position.X;

    /// <summary>Back at the start, standing still.</summary>
    public void PutBack()
    {
        Body.SetTransform(ToWorld(Start), 0);
        Position = Start * Engine.Stage.UnitsPerWorld;
        Held = false;
        Score = 0;
    }

    /// <summary>One physics step: a tenth of a unit towards the pointer's half, kept between the walls.</summary>
    public void Step()
    {
        if (!Enabled || !Held) return;
        var x = Math.Clamp(Body.Position.X + (RunsLeft ? -StepDistance : StepDistance), MinX, MaxX);
        Body.SetTransform(new AVector2(x, Body.Position.Y), 0);
    }

    protected override void Update(float dt)
    {
        if (!Enabled || !Held) return;
        timer_rat += dt;
        if (timer_rat < FrameSeconds) return;
        counter_rat++;
        timer_rat = 0;
        var run = RunsLeft ? _left : _right;
        Sprite = run[counter_rat];
        if (counter_rat + 1 == run.Length) counter_rat = 0;
    }

    private static AVector2 ToWorld(Vector2 v) => new(v.X, v.Y);
}
