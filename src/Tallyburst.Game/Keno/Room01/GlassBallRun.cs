/*
 * Moves the balls of one keno draw from launch to their places in the rack and reports the slots
 * as they count. Begin copies the outcome onto the balls, then either sets timers that launch them
 * singly or, in a free game, drops the whole set. From there a ball's Motion is its state, and
 * Update advances it through the matching step method. The last slot also depends on _flight and
 * _flyingBack, which hold its current leg. Finish cuts a run short by placing the uncounted balls,
 * while FallAway and PutAway clear the rack.
 */
using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room01;

/// <summary>
/// The showroom's glass ball run. Balls 1 to 19 roll in along the glass tube over the card one after another,
/// drop down their column of the rack and bounce once; the last ball leaps from beside the card onto its own
/// number and on to the top of the rack. In free games all twenty fall into the rack at once.
/// </summary>
internal sealed class GlassBallRun : BallShow
{
    public const float TubeY = 366;

    /// <summary>The tube's closed left end, clear of the paytable, and the balls that wait in it at rest.</summary>
    public const float TubeLeft = -570;
    public const int Waiting = 5;

    /// <summary>Where a ball leaves the waiting row and starts to roll.</summary>
    public const float EntryX = TubeLeft + RunBall.Diameter / 2 + Waiting * RunBall.Diameter + 8;
    public const float RollSpeed = 2600;

    /// <summary>The two columns of the rack: even slots left, odd slots right.</summary>
    public const float EvenColumnX = 725, OddColumnX = 815;

    /// <summary>
    /// Slots fill the rack in pairs from the bottom. The row is the whole-number slot / 2, so slots
    /// 4 and 5 both rest two pitches above RackBottom, one in either column.
    /// </summary>
    public const float RackBottom = -340, RackPitch = RunBall.Diameter;
    /// <summary>
    /// The growing height staggers the landings without timers: slot 0 falls 650 + 200 = 850 units,
    /// slot 19 falls 650 + 4000 = 4650.
    /// </summary>
    public const float FreeFallBase = 650, FreeFallStep = 200;

    /// <summary>The top of the rack's case, just under the tube.</summary>
    public const float RackTop = TubeY - 30;

    public static readonly Vector2 LastBallStart = new(-610, -60);

    private readonly RunBall[] _balls = new RunBall[KenoBoard.Drawn];
    private LastBallFlight? _flight;
    /// <summary>
    /// Has meaning only while _flight is set: false on the leg to the card, true on the leg to the
    /// rack.
    /// </summary>
    private bool _flyingBack;

    public GlassBallRun() : base("Glass Ball Run")
    {
        Size = new Vector2(1920, 1080);
        ClipChildren = true;
        for (var i = 0; i < _balls.Length; i++)
        {
            _balls[i] = Add(new RunBall(i) { RackPlace = RackPlaceOf(i) });
        }
    }

    /// <summary>
    /// Slot 0 can answer for the set because no other ball is activated before it, whether rolling,
    /// falling or placed by Finish.
    /// </summary>
    public override bool HasBallsShowing => _balls[0].Active;

    /// <summary>Where a slot rests in the rack; the last slot's place is where the last ball lands.</summary>
    public static Vector2 RackPlaceOf(int slot) =>
        new(slot % 2 == 0 ? EvenColumnX : OddColumnX, RackBottom + slot / 2 * RackPitch);

    /// <summary>
    /// Gives the showing balls only a first downward push; Update then accelerates them and
    /// switches them off.
    /// </summary>
    public override void FallAway()
    {
        foreach (var ball in _balls)
        {
            if (!ball.Active) continue;
            ball.Motion = RunBallMotion.FallingAway;
            ball.Velocity = new Vector2(0, -200);
        }
    }

    /// <summary>
    /// Begin sets only number and hit, so rotation, alpha or motion left from the last run would
    /// carry over without this reset.
    /// </summary>
    protected override void PutAway()
    {
        _flight = null;
        foreach (var ball in _balls)
        {
            ball.Active = false;
            ball.Motion = RunBallMotion.Hidden;
            ball.IsHit = false;
            ball.Rotation = 0;
            ball.Alpha = 1;
            ball.ShowQuestion();
        }
    }

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        // This comes before either kind of run starts, since landing reads IsHit and the last
        // ball's flight reads Number.
        for (var i = 0; i < _balls.Length; i++)
        {
            _balls[i].Number = outcome.Numbers[i];
            _balls[i].IsHit = outcome.IsHit(i);
        }
        if (stage.FreeGame)
        {
            StartFreeFall(stage);
            return;
        }
        for (var i = 0; i < _balls.Length - 1; i++)
        {
            // The local gives each timer its own ball; a lambda capturing i would see the loop's
            // final value when it runs.
            var ball = _balls[i];
            After(0.5 + 0.2 * i, () => Launch(ball));
        }
        // With twenty balls this is 0.5 + 0.2 * 19 = 4.3 seconds, one interval after the last
        // rolling ball.
        After(0.5 + 0.2 * (_balls.Length - 1), LaunchLast);
        if (!stage.Quiet) After(0.5, () => this.Sound().PlaySoundEffect("r1_ball_move3"));
    }

    /// <summary>
    /// Balls already counted are left alone, even in mid-bounce. For the rest, pending launches are
    /// cancelled first, or a late timer would send a placed ball rolling again.
    /// </summary>
    protected override void Finish(KenoOutcome outcome)
    {
        foreach (var ball in _balls)
        {
            if (IsCounted(ball.Slot)) continue;
            CancelAll();
            ball.Active = true;
            ball.Alpha = 1;
            ball.Rotation = 0;
            ball.Position = ball.RackPlace;
            ball.Motion = RunBallMotion.Resting;
            Land(ball, sound: false);
        }
    }

    private void CancelAll() => Stage.Scheduler.CancelOwner(this);

    private void StartFreeFall(BallStage stage)
    {
        foreach (var ball in _balls)
        {
            ball.FallFrom = FreeFallBase + FreeFallStep * (ball.Slot + 1);
            ball.Fallen = 0;
            ball.Position = ball.RackPlace + new Vector2(0, ball.FallFrom);
            ball.Active = true;
            // A quiet free game skips the fall: the ball is placed, shown and reported at once.
            if (stage.Quiet)
            {
                ball.Position = ball.RackPlace;
                Land(ball, sound: false);
                continue;
            }
            ball.Motion = RunBallMotion.FallingIn;
        }
    }

    private void Launch(RunBall ball)
    {
        ball.Active = true;
        ball.Position = new Vector2(EntryX, TubeY);
        ball.Motion = RunBallMotion.Rolling;
    }

    private void LaunchLast()
    {
        var ball = _balls[^1];
        if (IsCounted(ball.Slot)) return;
        ball.Active = true;
        ball.Position = LastBallStart;
        ball.Motion = RunBallMotion.Flying;
        _flyingBack = false;
        // The run stands at the canvas origin, so a cell's canvas centre is its place here too.
        _flight = new LastBallFlight(ball.Position, Host!.CellCentre(ball.Number), LastBallFlight.ToCard[(ball.Number - 1) % 10]);
    }

    protected override void Update(float dt)
    {
        var speed = GameSpeed;
        foreach (var ball in _balls)
        {
            if (!ball.Active) continue;
            switch (ball.Motion)
            {
                case RunBallMotion.Rolling:
                    Roll(ball, dt);
                    break;
                case RunBallMotion.Dropping:
                case RunBallMotion.BounceUp:
                case RunBallMotion.BounceDown:
                    // Needs no check of the motion between steps, because DropStep does nothing
                    // once the ball is resting.
                    for (var s = ball.StepsFor(dt); s > 0; s--) DropStep(ball);
                    break;
                case RunBallMotion.FallingIn:
                    // The motion is checked again before each step, as a further FallStep after
                    // landing would replay the sound and restart the bounce.
                    for (var s = ball.StepsFor(dt); s > 0 && ball.Motion == RunBallMotion.FallingIn; s--) FallStep(ball, speed == 1 ? 40 : 30);
                    break;
                case RunBallMotion.Flying:
                    Fly(ball, dt);
                    break;
                case RunBallMotion.FallingAway:
                    ball.Velocity += new Vector2(0, -9.81f * 3.5f * LastBallFlight.UnitsPerWorld * dt);
                    ball.Position += ball.Velocity * dt;
                    // The canvas ends at -1080 / 2 = -540, so the ball is well below its edge
                    // before it is switched off.
                    if (ball.Y < -700) ball.Active = false;
                    break;
            }
        }
    }

    private void Roll(RunBall ball, float dt)
    {
        var column = ball.RackPlace.X;
        ball.X = Math.Min(column, ball.X + RollSpeed * dt);
        // One full turn per circumference travelled, negative so that the ball turns clockwise as
        // it moves right.
        ball.Rotation -= RollSpeed * dt / (RunBall.Diameter * MathF.PI) * 360;
        if (ball.X < column) return;
        ball.Rotation = 0;
        ball.Motion = RunBallMotion.Dropping;
        ball.DropSpeed = 2;
        ball.Bounce = 0;
    }

    private void DropStep(RunBall ball)
    {
        switch (ball.Motion)
        {
            case RunBallMotion.Dropping:
                // Even slots gain speed faster. From the starting 2, the first step moves an even
                // ball (2 + 1.7) * 3 = 11.1 units and an odd one 9.
                ball.DropSpeed += ball.Slot % 2 == 0 ? 1.7f : 1.0f;
                var y = ball.Y - ball.DropSpeed * 3;
                if (y <= ball.RackPlace.Y)
                {
                    y = ball.RackPlace.Y;
                    ball.Motion = RunBallMotion.BounceUp;
                    Land(ball, sound: true);
                }
                ball.Position = new Vector2(ball.RackPlace.X, y);
                break;
            case RunBallMotion.BounceUp:
                // Five steps of 4 lift the ball to 20, and five more bring it back to its place.
                ball.Bounce = Math.Min(20, ball.Bounce + 4);
                if (ball.Bounce >= 20) ball.Motion = RunBallMotion.BounceDown;
                ball.Y = ball.RackPlace.Y + ball.Bounce;
                break;
            case RunBallMotion.BounceDown:
                ball.Bounce = Math.Max(0, ball.Bounce - 4);
                ball.Y = ball.RackPlace.Y + ball.Bounce;
                if (ball.Bounce > 0) break;
                ball.Motion = RunBallMotion.Resting;
                // In free games a number counts after its bounce, not on landing.
                if (Host is { FreeGame: true }) Report(ball.Slot);
                break;
        }
    }

    private void FallStep(RunBall ball, float step)
    {
        // Capped at FallFrom so that the ball stops exactly on its place, whatever the step size.
        ball.Fallen = Math.Min(ball.FallFrom, ball.Fallen + step);
        ball.Y = ball.RackPlace.Y + ball.FallFrom - ball.Fallen;
        // A ball comes into sight only as it enters the rack's case.
        ball.Alpha = ball.Y > RackTop ? 0 : 1;
        if (ball.Fallen < ball.FallFrom) return;
        // Land is not used here because it would report the slot now; the end of the bounce does
        // that.
        ball.ShowNumber(freeGame: true);
        Play(ball.IsHit ? "r1_ball_hit_00" : "r1_ball_nohit_00");
        ball.Bounce = 0;
        ball.Motion = RunBallMotion.BounceUp;
    }

    /// <summary>
    /// Runs both legs: the first arrival strikes the cell and swaps in a flight to the rack, the
    /// second lands the ball.
    /// </summary>
    private void Fly(RunBall ball, float dt)
    {
        if (_flight == null) return;
        var (position, rotation) = _flight.Step(dt);
        ball.Position = position;
        ball.Rotation = rotation;
        if (!_flight.Arrived) return;
        if (!_flyingBack)
        {
            _flyingBack = true;
            Host!.StrikeCell(ball.Number);
            Play("r1_get_coin");
            // The index depends on the number's last digit: 37 gives 36 % 10 = 6, and 40 gives 9.
            _flight = new LastBallFlight(ball.Position, ball.RackPlace, LastBallFlight.Back[(ball.Number - 1) % 10]);
            return;
        }
        _flight = null;
        ball.Rotation = 0;
        ball.Motion = RunBallMotion.Resting;
        Land(ball, sound: true);
    }

    private void Land(RunBall ball, bool sound)
    {
        ball.ShowNumber(Host?.FreeGame ?? false);
        if (sound) Play(ball.IsHit ? "r1_ball_hit_00" : "r1_ball_nohit_00");
        Report(ball.Slot);
    }
}
