using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room11;

/// <summary>
/// The sushi bar's show: the reel spins and stops on the game's multiplier, then the twenty balls appear one by
/// one on two rows of the belt, and once the game is over the belt carries them round, the top row right and
/// the bottom row left, until the next game.
/// </summary>
internal sealed class SushiConveyor : BallShow
{
    public const float BeltWidth = 1120, Pitch = BeltWidth / 10, TopRowY = 402, BottomRowY = 342, BallSize = 56;
    public const double SpinStep = 0.05, ReelStartDelay = 0.2, RevealDelay = 0.2, BeltStartDelay = 0.5;
    public const int SpinSteps = 14;

    /// <summary>How far the belt moves in a second: 5 units every 0.05 s.</summary>
    public const float BeltSpeed = 100;

    public const string ReelClip = "Scratch_scratch";

    private readonly Ball[] _balls = new Ball[KenoBoard.Drawn];
    private readonly Action<KenoOutcome> _reelStopped;
    private bool _reelSpinning;

    public SushiConveyor(SushiReelView reel, Action<KenoOutcome> reelStopped) : base("Sushi Conveyor")
    {
        Reel = reel;
        _reelStopped = reelStopped;
        Size = new Vector2(BeltWidth, 160);
        Y = (TopRowY + BottomRowY) / 2;
        ClipChildren = true;
        for (var i = 0; i < _balls.Length; i++)
        {
            _balls[i] = Add(new Ball(BallColor.Blue, BallSize, "?", $"Ball11 ({i.ToString(CultureInfo.InvariantCulture)})") { Position = RestOf(i), Active = false });
        }
    }

    public SushiReelView Reel { get; }

    /// <summary>The belt runs only once a game has ended.</summary>
    public bool BeltRunning { get; private set; }

    internal IReadOnlyList<Ball> BeltBalls => _balls;

    /// <summary>Where a slot rests on the belt, relative to the belt's middle: slots 0 to 9 on top.</summary>
    public static Vector2 RestOf(int slot) =>
        new(-BeltWidth / 2 + Pitch / 2 + slot % 10 * Pitch, (slot < 10 ? TopRowY : BottomRowY) - (TopRowY + BottomRowY) / 2);

    /// <summary>When a slot shows, counted from the start of the reveal, at a game speed.</summary>
    public static double ShowTimeOf(int slot, int speed)
    {
        var step = speed switch { 0 => 0.25, 2 => 0.12, _ => 0.2 };
        return slot * step + slot switch { 18 => 0.2, 19 => 0.6, _ => 0 };
    }

    protected override void PutAway()
    {
        StopReelSound();
        BeltRunning = false;
        for (var i = 0; i < _balls.Length; i++)
        {
            _balls[i].Active = false;
            _balls[i].Position = RestOf(i);
        }
        Reel.Unlight();
    }

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        if (stage.Quiet)
        {
            StopReel();
            for (var i = 0; i < _balls.Length; i++) ShowBall(i);
            return;
        }
        After(ReelStartDelay, StartReel);
    }

    protected override void Finish(KenoOutcome outcome)
    {
        Stage.Scheduler.CancelOwner(this);
        if (_reelSpinning || !AnyCounted) StopReel();
        for (var i = 0; i < _balls.Length; i++) ShowBall(i);
        After(BeltStartDelay, () => BeltRunning = true);
    }

    private void StartReel()
    {
        _reelSpinning = true;
        this.Sound().PlaySoundEffect(ReelClip, loop: true);
        var random = this.Session().Random;
        for (var step = 0; step < SpinSteps; step++)
        {
            var last = step == SpinSteps - 1;
            After(step * SpinStep, () =>
            {
                Reel.Show([Picture(random), Picture(random), Picture(random)]);
                if (!last) return;
                After(SpinStep, StopReel);
            });
        }
    }

    private static int Picture(IRandom random) => random.Range(0, SushiPictures.Count);

    /// <summary>The reel stops on the pictures the rule settled; the balls follow a moment later.</summary>
    private void StopReel()
    {
        if (Outcome is not { } outcome) return;
        StopReelSound();
        Reel.Show(outcome.Layout);
        Reel.LightFromPictures();
        _reelStopped(outcome);
        if (Quiet) return;
        AtEachSlot(_balls.Length, slot => RevealDelay + ShowTimeOf(slot, GameSpeed), ShowBall);
    }

    private void StopReelSound()
    {
        if (!_reelSpinning) return;
        _reelSpinning = false;
        this.Sound().StopSoundEffect(ReelClip);
    }

    private void ShowBall(int slot)
    {
        if (Outcome is not { } outcome || !Claim(slot)) return;
        var ball = _balls[slot];
        var hit = outcome.IsHit(slot);
        // A hit wears one of three hit colours, picked as it shows.
        ball.Color = hit ? HitColours[this.Session().Random.Range(0, HitColours.Length)] : BallColor.Blue;
        ball.Text = outcome.Numbers[slot].ToString(CultureInfo.InvariantCulture);
        ball.Active = true;
        if (!Quiet)
        {
            this.Sound().PlaySoundEffect(hit ? "Ball_Win" : "Ball_Fail");
            ball.UniformScale = 0.4f;
            ball.Animate().ScaleTo(1, 0.2f, Ease.OutBack);
        }
        Tell(slot);
    }

    private static readonly BallColor[] HitColours = [BallColor.Yellow, BallColor.Orange, BallColor.Red];

    protected override void Update(float dt)
    {
        if (!BeltRunning) return;
        var move = BeltSpeed * dt;
        for (var i = 0; i < _balls.Length; i++)
        {
            var ball = _balls[i];
            var x = ball.X + (i < 10 ? move : -move);
            // Round the belt: a ball that leaves one end comes back at the other, keeping the spacing.
            if (x > BeltWidth / 2) x -= BeltWidth;
            if (x < -BeltWidth / 2) x += BeltWidth;
            ball.X = x;
        }
    }

    /// <summary>Leaving the bar mid-spin must not leave the reel's loop playing.</summary>
    protected override void OnDestroyed() => StopReelSound();
}
