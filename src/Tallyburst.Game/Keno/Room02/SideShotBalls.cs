using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Tallyburst.Engine.Physics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Tallyburst.Game.Keno.Room02;

/// <summary>
/// The vault's side shot: the twenty coins wait hidden at the two sides of the card, even slots left and odd
/// slots right, and are shot across it one after another in draw order. A number counts the moment its coin
/// is shot; where the coin flies decides nothing.
/// </summary>
internal sealed class SideShotBalls : BallShow
{
    /// <summary>The show's own units are half the canvas's, so the parked coins sit just outside the card.</summary>
    public const float ViewScale = 2;

    public const float SideX = 280, SlotRise = 12, LowestY = -90;
    public const float GravityScale = 0.7f;

    /// <summary>The vault's gravity before the shot coins' scale: low, so a coin drifts down while it crosses.</summary>
    public const float Gravity = -1.3f;

    public const float Mass = 2.5f, Radius = 15;

    private readonly PhysicsWorld _world;
    private readonly Ball[] _balls = new Ball[KenoBoard.Drawn];
    private readonly Body[] _bodies = new Body[KenoBoard.Drawn];
    private readonly Action<int, bool> _shotAt;

    /// <param name="shotAt">The room's answer to a number as its coin is shot: the number and whether it hits.</param>
    public SideShotBalls(Action<int, bool> shotAt) : base("Side Shot")
    {
        _shotAt = shotAt;
        UniformScale = ViewScale;
        _world = Add(new PhysicsWorld(Gravity * GravityScale, "Vault Physics"));
        var radius = Radius / Engine.Stage.UnitsPerWorld;
        var density = Mass / (MathF.PI * radius * radius);
        for (var i = 0; i < _balls.Length; i++)
        {
            _balls[i] = _world.Add(new Ball(BallColor.Blue, Radius * 2, "", $"Ball2 ({i})") { Active = false });
            var body = _world.World.CreateCircle(radius, density, PhysicsWorld.ToWorld(ParkOf(i)), BodyType.Dynamic);
            body.LinearDamping = 0.1f;
            body.AngularDamping = 3f;
            body.Enabled = false;
            _bodies[i] = body;
            _world.Link(body, _balls[i]);
        }
    }

    internal IReadOnlyList<Ball> Coins => _balls;

    /// <summary>Where a slot waits: even slots at the left, odd at the right, each a little higher than the one before.</summary>
    public static Vector2 ParkOf(int slot) => new(slot % 2 == 0 ? -SideX : SideX, SlotRise * slot + LowestY);

    /// <summary>The wait between shots at the game speed; the last two coins come after longer pauses.</summary>
    public static double ShotTime(int slot, int speed)
    {
        var step = speed switch { 0 => 0.3, 2 => 0.13, _ => 0.2 };
        var extra = slot == KenoBoard.Drawn - 2 ? 0.3 : slot == KenoBoard.Drawn - 1 ? 0.8 : 0;
        return slot * step + extra;
    }

    /// <summary>
    /// A shot coin is put away once it has flown out past the window's side or fallen past the canvas's lower
    /// edge: in a window squarer than the canvas it would otherwise drift on down over the control bar.
    /// </summary>
    protected override void Update(float dt)
    {
        var spare = Stage.Spare;
        var radius = Radius * ViewScale;
        for (var i = 0; i < _balls.Length; i++)
        {
            if (!_balls[i].Active || !_bodies[i].Enabled) continue;
            var at = _balls[i].ToCanvas(Vector2.Zero);
            if (at.Y < -Engine.Stage.CanvasHeight / 2 - radius || MathF.Abs(at.X) > Engine.Stage.CanvasWidth / 2 + spare.Width + radius) Park(i);
        }
    }

    // Shot coins fly on off the screen; nothing has to clear them before a game.
    protected override void PutAway()
    {
        for (var i = 0; i < _balls.Length; i++) Park(i);
    }

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        for (var i = 0; i < _balls.Length; i++)
        {
            var hit = outcome.IsHit(i);
            _balls[i].Color = hit ? BallColor.Yellow : BallColor.Blue;
            _balls[i].Text = KenoRoom.Count(outcome.Numbers[i]);
        }
        if (stage.Quiet)
        {
            for (var i = 0; i < _balls.Length; i++) Count(i);
            return;
        }
        for (var i = 0; i < _balls.Length; i++)
        {
            var slot = i;
            var delay = ShotTime(slot, stage.Speed);
            if (delay <= 0) Shoot(slot);
            else After(delay, () => Shoot(slot));
        }
    }

    protected override void Finish(KenoOutcome outcome)
    {
        for (var i = 0; i < _balls.Length; i++) Count(i);
    }

    private void Park(int slot)
    {
        var body = _bodies[slot];
        // A parked coin is still: nothing of its last flight carries into the next shot.
        body.LinearVelocity = AVector2.Zero;
        body.AngularVelocity = 0;
        body.SetTransform(PhysicsWorld.ToWorld(ParkOf(slot)), 0);
        body.Enabled = false;
        _balls[slot].Position = ParkOf(slot);
        _balls[slot].Rotation = 0;
        _balls[slot].Active = false;
    }

    private void Shoot(int slot)
    {
        if (Outcome == null || IsCounted(slot)) return;
        var random = this.Session().Random;
        var body = _bodies[slot];
        body.Enabled = true;
        _balls[slot].Active = true;
        var direction = slot % 2 == 0 ? 1 : -1;
        body.ApplyForce(new AVector2(direction * (random.Range(20, 100) + 200), 0));
        body.ApplyForce(new AVector2(0, random.Range(20, 100) + 40));
        body.ApplyTorque(random.Range(10, 50) + 250);
        Count(slot);
    }

    // A coin counts with its sound, and then the room answers it.
    private void Count(int slot)
    {
        if (Outcome is not { } outcome || !Claim(slot)) return;
        var number = outcome.Numbers[slot];
        var hit = outcome.IsHit(slot);
        Play(hit ? "Ball_Win" : "Ball_Fail");
        Tell(slot);
        _shotAt(number, hit);
    }
}
