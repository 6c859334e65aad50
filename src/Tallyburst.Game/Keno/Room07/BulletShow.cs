using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room07;

/// <summary>
/// Two revolvers below the card fire one bullet per drawn number, the even slots from the left and the odd from
/// the right. A bullet flies straight at its number and counts on arrival: a hit leaves a bullet hole, a miss a
/// grinning cowboy. The last bullet leaves 0.6 s after the one before, and every flight is shorter than that, so it
/// always lands last. The game speed does not change the shots.
/// </summary>
internal sealed class BulletShow : BallShow
{
    public const float Speed = 2000;
    public const int Slots = Rules.Keno.Drawn;

    /// <summary>Where the muzzles stand, from the centre of the card.</summary>
    // Just under the card, so that the revolvers stand above the control bar rather than on its buttons.
    public static readonly Vector2 LeftMuzzle = new(-63, -318), RightMuzzle = new(63, -318);

    private readonly Vector2 _card;
    private readonly Bullet[] _bullets = new Bullet[Slots];
    private readonly ImageNode[] _marks = new ImageNode[Slots];
    private readonly Gunman _gunman;

    public BulletShow(Vector2 cardCentre, Sprite hero) : base("Bullet Show")
    {
        _card = cardCentre;
        for (var i = 0; i < Slots; i++)
        {
            _marks[i] = Add(new ImageNode(null, $"Shot Mark {i}") { Size = new Vector2(60, 60), Active = false });
        }
        _gunman = Add(new Gunman(hero, cardCentre));
        for (var i = 0; i < Slots; i++) _bullets[i] = Add(new Bullet(i) { Active = false });
    }

    /// <summary>The gunman's pose: 0 at rest, 1 firing from the left, 2 from the right.</summary>
    public int Pose => _gunman.Pose;

    /// <summary>The second at which a slot's bullet leaves, after the draw.</summary>
    public static double LaunchTime(int slot) => 0.5 + 0.2 * (slot == Slots - 1 ? 21 : slot);

    public Vector2 MuzzleOf(int slot) => _card + (slot % 2 == 1 ? RightMuzzle : LeftMuzzle);

    protected override void PutAway()
    {
        foreach (var bullet in _bullets)
        {
            bullet.Active = false;
            bullet.State = BulletState.Waiting;
        }
        foreach (var mark in _marks) mark.Active = false;
        _gunman.Pose = 0;
    }

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        for (var i = 0; i < Slots; i++)
        {
            var bullet = _bullets[i];
            bullet.Number = outcome.Numbers[i];
            bullet.IsHit = outcome.IsHit(i);
            bullet.Target = stage.CellCentre(bullet.Number);
            After(LaunchTime(i), () => Fire(bullet));
        }
    }

    protected override void Finish(KenoOutcome outcome)
    {
        Stage.Scheduler.CancelOwner(this);
        foreach (var bullet in _bullets)
        {
            if (bullet.State != BulletState.Landed) Land(bullet);
        }
        _gunman.Pose = 0;
    }

    private void Fire(Bullet bullet)
    {
        bullet.Position = MuzzleOf(bullet.Slot);
        bullet.State = BulletState.Flying;
        bullet.Active = true;
        var delta = bullet.Target - bullet.Position;
        bullet.Rotation = MathF.Atan2(-delta.X, delta.Y) * 180 / MathF.PI;
        _gunman.Pose = bullet.Slot % 2 == 1 ? 2 : 1;
        Play("r7_gunshot");
    }

    private void Land(Bullet bullet)
    {
        bullet.State = BulletState.Landed;
        bullet.Active = false;
        var mark = _marks[bullet.Slot];
        mark.Sprite = bullet.IsHit ? WesternArt.BulletHole : WesternArt.CowboyFace;
        // Both marks keep to a corner so that the number stays readable: a hole on the left, a face on the right.
        mark.Position = bullet.Target + (bullet.IsHit ? new Vector2(-26, 10) : new Vector2(26, 12));
        mark.Size = bullet.IsHit ? new Vector2(42, 42) : new Vector2(34, 34);
        mark.Active = true;
        Host?.StrikeCell(bullet.Number);
        if (bullet.IsHit) Play("Ball_Win");
        Report(bullet.Slot);
        if (bullet.Slot == Slots - 1) _gunman.Pose = 0;
    }

    protected override void Update(float dt)
    {
        foreach (var bullet in _bullets)
        {
            if (bullet.State != BulletState.Flying) continue;
            var delta = bullet.Target - bullet.Position;
            var step = Speed * dt;
            if (delta.Length() <= step) Land(bullet);
            else bullet.Position += Vector2.Normalize(delta) * step;
        }
    }

    private enum BulletState { Waiting, Flying, Landed }

    private sealed class Bullet(int slot) : ImageNode(WesternArt.Bullet, $"Bullet {slot}")
    {
        public int Slot { get; } = slot;
        public int Number { get; set; }
        public bool IsHit { get; set; }
        public Vector2 Target { get; set; }
        public BulletState State { get; set; }
    }
}
