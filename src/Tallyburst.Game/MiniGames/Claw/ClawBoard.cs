using nkast.Aether.Physics2D.Dynamics;
using Tallyburst.Engine.Timing;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tallyburst.Game.MiniGames.Claw;

/// <summary>What the claw is doing.</summary>
internal enum ClawPhase { Resting, Descending, Closing, Ascending, Counting, Done }

/// <summary>
/// The claw machine's box, and the rule that pays: a heap of rigid prizes, a claw whose two hooked arms are driven
/// by velocities (so that closing squeezes and rising carries), and a count of what is still inside the claw once
/// it is back at the top. One step is one frame of 1/60 s; board units, a physics unit being 108 of them.
/// </summary>
internal sealed class ClawBoard
{
    public const float UnitsPerMetre = 108;
    public const float StepSeconds = 1f / 60;
    public const float WallX = 560;
    public const float FloorY = 0;
    public const float CeilingY = 1160;
    public const float startPositionY = 937;
    public const int xMinValue = -280;
    public const int xMaxValue = 280;
    public const float PrizeRadius = 36;
    public const float HingeX = 80;
    public const float HingeY = -24;
    public const float ArmLength = 160;
    public const float ArmWidth = 18;
    public const float HookReach = 40;
    public const float OpenDegrees = 45;
    public const float DescentPerFrame = 7;
    public const float MovePerFrame = 10;
    public const float waitTime = 0.08f;
    public const int CountingFrames = 60;

    /// <summary>Gold first, the kind that pays; then the skulls.</summary>
    public static readonly IReadOnlyList<ClawReward> DefaultRewards = [new(RewardType.Gold, 30, 41), new(RewardType.Skull, 2, 5)];

    public static readonly Vector2 spawnPositionL = new(-330, 980);
    public static readonly Vector2 spawnPositionR = new(330, 980);

    private readonly World _world = new(new AVector2(0, -9.8f));
    private readonly IRandom _random;
    private readonly List<ClawPrizeBody> _prizes = [];
    private readonly Queue<RewardType> _toSpawn = new();
    private readonly Body _hub, _armL, _armR;
    private readonly Fixture _hubSensor;
    private readonly Fixture _inside;
    private readonly int[] _counts;
    private float _spawnClock;
    private float _angle;
    private int _openFrames, _closeFrames, _countFrames;
    private Vector2 _clawPosition = new(0, startPositionY);

    public ClawBoard(IRandom random, IReadOnlyList<ClawReward>? rewards = null, float jumpForce = 0.25f)
    {
        _random = random;
        Rewards = rewards ?? DefaultRewards;
        this.jumpForce = jumpForce;
        _counts = new int[Rewards.Count];
        var box = _world.CreateBody(AVector2.Zero, 0, BodyType.Static);
        Edge(box, new Vector2(-WallX, FloorY), new Vector2(WallX, FloorY));
        Edge(box, new Vector2(-WallX, FloorY), new Vector2(-WallX, CeilingY));
        Edge(box, new Vector2(WallX, FloorY), new Vector2(WallX, CeilingY));
        Edge(box, new Vector2(-WallX, CeilingY), new Vector2(WallX, CeilingY));

        _hub = _world.CreateBody(ToWorld(_clawPosition), 0, BodyType.Kinematic);
        _hub.CreateRectangle(200 / UnitsPerMetre, 50 / UnitsPerMetre, 1, AVector2.Zero).Friction = 0.8f;
        // Under the hub, between the arms: what it touches ends the descent.
        _hubSensor = _hub.CreateRectangle(70 / UnitsPerMetre, 24 / UnitsPerMetre, 1, ToWorld(new Vector2(0, -40)));
        _hubSensor.IsSensor = true;
        // Between the closed arms, above the hooks: what overlaps it at the top is caught.
        _inside = _hub.CreatePolygon(new Vertices(new[]
        {
            ToWorld(new Vector2(-HingeX + ArmWidth, HingeY - 40)), ToWorld(new Vector2(-HingeX + ArmWidth, HingeY - ArmLength + 30)),
            ToWorld(new Vector2(HingeX - ArmWidth, HingeY - ArmLength + 30)), ToWorld(new Vector2(HingeX - ArmWidth, HingeY - 40)),
        }), 1);
        _inside.IsSensor = true;
        _armL = Arm(-1);
        _armR = Arm(1);
        Reset();
    }

    public IReadOnlyList<ClawReward> Rewards { get; }
    public float jumpForce { get; }
    public ClawPhase Phase { get; private set; } = ClawPhase.Resting;

    /// <summary>The claw is at the top and counts what it holds; cleared only by a reset.</summary>
    public bool rewardsCollected { get; private set; }

    /// <summary>Set when the claw stopped at the top with its catch counted.</summary>
    public bool HasResult => Phase == ClawPhase.Done;

    /// <summary>How many of each kind were caught, in the order of <see cref="Rewards"/>.</summary>
    public IReadOnlyList<int> rewardAmount => _counts;

    /// <summary>The gold caught, the only kind that pays.</summary>
    public int PaidCount => _counts.Length == 0 ? 0 : _counts[0];

    public bool isClawMoving { get; private set; }
    public string moveDirection { get; private set; } = "Left";

    /// <summary>Move buttons and pull take presses only at rest before a pull.</summary>
    public bool ControlsOn { get; private set; } = true;

    public Vector2 ClawPosition => _clawPosition;

    public IReadOnlyList<ClawPrizeBody> Prizes => _prizes;

    /// <summary>Every prize has entered the box.</summary>
    public bool Spawned => _toSpawn.Count == 0;

    /// <summary>Frames since the last prize entered the box.</summary>
    public int SettledFrames { get; private set; }

    /// <summary>A fresh heap: the prizes gone, counts at 0, the claw at rest with its controls on, new prizes on their way in.</summary>
    public void Reset()
    {
        foreach (var prize in _prizes) _world.Remove(prize.Body);
        _prizes.Clear();
        Array.Clear(_counts);
        rewardsCollected = false;
        _clawPosition = new Vector2(0, startPositionY);
        _angle = 0;
        _openFrames = _closeFrames = _countFrames = 0;
        Phase = ClawPhase.Resting;
        ControlsOn = true;
        isClawMoving = false;
        Place(_hub, _clawPosition, 0);
        Place(_armL, _clawPosition + new Vector2(-HingeX, HingeY), 0);
        Place(_armR, _clawPosition + new Vector2(HingeX, HingeY), 0);
        _toSpawn.Clear();
        for (var i = 0; i < Rewards.Count; i++)
        {
            var count = _random.Range(Rewards[i].minCount, Rewards[i].maxCount);
            for (var n = 0; n < count; n++) _toSpawn.Enqueue(Rewards[i].rewardType);
        }
        _spawnClock = 0;
        SettledFrames = 0;
    }

    /// <summary>A move button held ("Left" or "Right"); any other text moves nothing.</summary>
    public void ControlButtons(string direction)
    {
        if (!ControlsOn || direction is not ("Left" or "Right")) return;
        isClawMoving = true;
        moveDirection = direction;
    }

    public void ControlButtonPointUp() => isClawMoving = false;

    /// <summary>Puts the resting claw over a point at once (for the tools).</summary>
    public void MoveClawTo(int x)
    {
        if (Phase != ClawPhase.Resting) return;
        _clawPosition = new Vector2(Math.Clamp(x, xMinValue, xMaxValue), startPositionY);
        Place(_hub, _clawPosition, 0);
        Place(_armL, _clawPosition + new Vector2(-HingeX, HingeY), 0);
        Place(_armR, _clawPosition + new Vector2(HingeX, HingeY), 0);
    }

    /// <summary>Starts a pull: the arms open while the claw descends, the controls go off until the next reset.</summary>
    public void PullReward()
    {
        if (Phase != ClawPhase.Resting) return;
        isClawMoving = false;
        ControlsOn = false;
        Phase = ClawPhase.Descending;
    }

    /// <summary>One frame: the claw's move, a physics step, then what the step touched.</summary>
    public void Step()
    {
        Spawn();
        var next = _clawPosition;
        var angle = _angle;
        if (_openFrames < OpenDegrees && Phase is ClawPhase.Descending or ClawPhase.Closing)
        {
            _openFrames++;
            angle = Math.Min(OpenDegrees, angle + 1);
        }
        switch (Phase)
        {
            case ClawPhase.Resting when isClawMoving:
                // The claw may pass a limit by up to one step's travel.
                if (moveDirection == "Left" && next.X > xMinValue) next.X -= MovePerFrame;
                else if (moveDirection == "Right" && next.X < xMaxValue) next.X += MovePerFrame;
                break;
            case ClawPhase.Descending:
                next.Y -= DescentPerFrame;
                break;
            case ClawPhase.Closing:
                _closeFrames++;
                angle = Math.Max(0, angle - 1);
                if (_closeFrames >= OpenDegrees) Phase = ClawPhase.Ascending;
                break;
            case ClawPhase.Ascending:
                next.Y += DescentPerFrame;
                break;
            case ClawPhase.Counting:
                if (++_countFrames >= CountingFrames) Phase = ClawPhase.Done;
                break;
        }
        Drive(_hub, next, 0);
        Drive(_armL, next + new Vector2(-HingeX, HingeY), -angle);
        Drive(_armR, next + new Vector2(HingeX, HingeY), angle);
        _clawPosition = next;
        _angle = angle;
        _world.Step(StepSeconds);
        AfterStep();
    }

    private void AfterStep()
    {
        if (Phase == ClawPhase.Descending && (TouchesPrize(_hubSensor) || _clawPosition.Y <= LowestHub))
        {
            Phase = ClawPhase.Closing;
            _closeFrames = 0;
        }
        else if (Phase == ClawPhase.Ascending && _clawPosition.Y >= startPositionY)
        {
            _clawPosition.Y = startPositionY;
            Place(_hub, _clawPosition, 0);
            rewardsCollected = true;
            Phase = ClawPhase.Counting;
            _countFrames = 0;
        }
        if (!rewardsCollected) return;
        foreach (var contact in _world.ContactList)
        {
            if (!contact.IsTouching) continue;
            var other = contact.FixtureA == _inside ? contact.FixtureB : contact.FixtureB == _inside ? contact.FixtureA : null;
            if (other?.Tag is not ClawPrizeBody prize || prize.collisitonDetected) continue;
            prize.collisitonDetected = true;
            for (var i = 0; i < Rewards.Count; i++)
                if (Rewards[i].rewardType == prize.rewardType) _counts[i]++;
        }
    }

    // The floor ends a descent by height: the claw never touches the static floor itself.
    private static float LowestHub => FloorY - HingeY + ArmLength * MathF.Cos(OpenDegrees * MathF.PI / 180) + 20;

    private bool TouchesPrize(Fixture sensor)
    {
        foreach (var contact in _world.ContactList)
        {
            if (!contact.IsTouching) continue;
            var other = contact.FixtureA == sensor ? contact.FixtureB : contact.FixtureB == sensor ? contact.FixtureA : null;
            if (other?.Tag is ClawPrizeBody) return true;
        }
        return false;
    }

    private void Spawn()
    {
        if (_toSpawn.Count == 0)
        {
            SettledFrames++;
            return;
        }
        SettledFrames = 0;
        _spawnClock -= StepSeconds;
        if (_spawnClock > 0) return;
        _spawnClock += waitTime;
        var kind = _toSpawn.Dequeue();
        var at = _random.Range(0, 2) > 0 ? spawnPositionL : spawnPositionR;
        var jx = _random.Range(-2, 3);
        var jy = -_random.Range(1, 4);
        var body = _world.CreateBody(ToWorld(at), 0, BodyType.Dynamic);
        var fixture = body.CreateCircle(PrizeRadius / UnitsPerMetre, 1);
        fixture.Friction = 0.6f;
        fixture.Restitution = 0.15f;
        body.AngularDamping = 0.5f;
        var prize = new ClawPrizeBody(kind, body);
        fixture.Tag = prize;
        _prizes.Add(prize);
        body.ApplyLinearImpulse(new AVector2(jx * jumpForce, jy * jumpForce));
    }

    private Body Arm(int side)
    {
        var arm = _world.CreateBody(ToWorld(_clawPosition + new Vector2(side * HingeX, HingeY)), 0, BodyType.Kinematic);
        // The shaft hangs from the hinge; the hook at its foot points in under the catch.
        var shaft = arm.CreatePolygon(new Vertices(new[]
        {
            ToWorld(new Vector2(-ArmWidth / 2, 0)), ToWorld(new Vector2(ArmWidth / 2, 0)),
            ToWorld(new Vector2(ArmWidth / 2, -ArmLength)), ToWorld(new Vector2(-ArmWidth / 2, -ArmLength)),
        }), 1);
        shaft.Friction = 1.2f;
        var hook = arm.CreatePolygon(new Vertices(new[]
        {
            ToWorld(new Vector2(side * ArmWidth / 2, -ArmLength + 30)), ToWorld(new Vector2(side * ArmWidth / 2, -ArmLength)),
            ToWorld(new Vector2(-side * HookReach, -ArmLength - 6)), ToWorld(new Vector2(-side * HookReach, -ArmLength + 8)),
        }), 1);
        hook.Friction = 1.2f;
        return arm;
    }

    private static void Place(Body body, Vector2 at, float degrees)
    {
        body.SetTransform(ToWorld(at), degrees * MathF.PI / 180);
        body.LinearVelocity = AVector2.Zero;
        body.AngularVelocity = 0;
    }

    // A kinematic body reaches its next pose by the velocity that covers the way in one step.
    private static void Drive(Body body, Vector2 to, float toDegrees)
    {
        body.LinearVelocity = ToWorld((to - ToLocal(body.Position)) / StepSeconds);
        body.AngularVelocity = (toDegrees * MathF.PI / 180 - body.Rotation) / StepSeconds;
    }

    public static AVector2 ToWorld(Vector2 local) => new(local.X / UnitsPerMetre, local.Y / UnitsPerMetre);
    public static Vector2 ToLocal(AVector2 world) => new(world.X * UnitsPerMetre, world.Y * UnitsPerMetre);

    private static void Edge(Body body, Vector2 a, Vector2 b) => body.CreateEdge(ToWorld(a), ToWorld(b)).Friction = 0.4f;

    /// <summary>A position and turn of a prize for drawing.</summary>
    public readonly record struct Pose(Vector2 Position, float Degrees);

    public Pose ArmPose(int side)
    {
        var body = side < 0 ? _armL : _armR;
        return new Pose(ToLocal(body.Position) - _clawPosition, body.Rotation * 180 / MathF.PI);
    }
}

/// <summary>A prize lying in the box, and whether it has been counted.</summary>
internal sealed class ClawPrizeBody(RewardType rewardType, Body body)
{
    public RewardType rewardType { get; } = rewardType;
    public Body Body { get; } = body;
    public bool collisitonDetected { get; set; }
    public Vector2 Position => ClawBoard.ToLocal(Body.Position);
    public float Degrees => Body.Rotation * 180 / MathF.PI;
}
