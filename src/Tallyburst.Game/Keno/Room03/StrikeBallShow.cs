using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room03;

/// <summary>
/// The ball park's draw. The twenty balls drop from the night sky into the row over the card, all at once
/// from staggered heights; a hit that reaches the bottom of its fall sends a strike ball onto its number,
/// which leaves a glove there; each ball counts once it has settled. Extra balls then fly on arcs, one
/// after another, to the board beside the card.
/// </summary>
internal sealed class StrikeBallShow : BallShow
{
    public const float RowY = 372, RowLeft = -513, RowPitch = 54, BallSize = 46;
    public const float StepSeconds = 0.02f, SkyLine = 440;

    /// <summary>Where the strike balls wait, under the card.</summary>
    public static readonly Vector2 StrikeStart = new(0, -473);

    /// <summary>Where the extra balls leave from, and how fast they fly, in world units a second.</summary>
    public static readonly Vector2 ExtraStart = new(0, -3 * LastBallFlight.UnitsPerWorld);
    public const float ExtraSpeed = 9, ExtraArc = 1;

    private readonly Baseball[] _balls = new Baseball[KenoBoard.Drawn];
    private readonly DropFall?[] _falls = new DropFall?[KenoBoard.Drawn];
    private readonly Baseball[] _strikes = new Baseball[10];
    private readonly Baseball[] _extras = new Baseball[ExtraBalls.Count];
    private readonly Node _gloves;
    private readonly Sprite _glove;
    private readonly Dictionary<int, Node> _gloveByNumber = [];
    private float _accumulator;
    private readonly int[] _strikeNumbers = new int[10];
    private int _strikesSent, _strikesLanded, _extraFlying = -1;
    private LastBallFlight? _flight;

    public StrikeBallShow(ArtLibrary art) : base("Strike Ball Show")
    {
        Size = new Vector2(1920, 1080);
        ClipChildren = true;
        var ball = art["keno/room03/props-baseball"];
        _glove = BallParkArt.Glove;
        for (var i = 0; i < _balls.Length; i++)
        {
            _balls[i] = Add(new Baseball(ball, BallSize, $"Ball3 ({Count(i)})") { Position = RestOf(i), Active = false });
        }
        for (var i = 0; i < _extras.Length; i++)
        {
            _extras[i] = Add(new Baseball(ball, 64, $"Extra Ball {Count(i + 1)}") { Position = ExtraTarget(i) });
        }
        for (var i = 0; i < _strikes.Length; i++)
        {
            _strikes[i] = Add(new Baseball(ball, 34, $"Strike Ball {Count(i + 1)}") { Position = StrikeStart, Active = false });
        }
        // A glove holds its strike ball, so it is drawn over it.
        _gloves = Add(new Node("Gloves"));
    }

    /// <summary>The strike balls that reached their number in this game.</summary>
    public int StrikesLanded => _strikesLanded;

    /// <summary>The gloves left on the card, by number.</summary>
    public IReadOnlyCollection<int> Gloves => _gloveByNumber.Keys;

    /// <summary>The resting place of a slot in the row over the card.</summary>
    public static Vector2 RestOf(int slot) => new(RowLeft + RowPitch * slot, RowY);

    /// <summary>The board beside the card where the extra balls land; none at the start's x.</summary>
    public static Vector2 ExtraTarget(int index) => new(618 + 84 * index, 178);

    // The balls stay in their row until the next game puts them away.
    protected override void PutAway()
    {
        _flight = null;
        _extraFlying = -1;
        _strikesSent = _strikesLanded = 0;
        _accumulator = 0;
        foreach (var ball in _balls) ball.Active = false;
        Array.Clear(_falls);
        ClearCard();
        foreach (var extra in _extras)
        {
            extra.ShowQuestion();
            extra.Alpha = 1;
        }
    }

    /// <summary>Takes the strike balls and gloves off the card.</summary>
    public void ClearCard()
    {
        foreach (var strike in _strikes)
        {
            if (OwnerScene != null) Stage.Tweens.CancelOwner(strike);
            strike.Position = StrikeStart;
            strike.UniformScale = 1;
            strike.Active = false;
        }
        foreach (var glove in _gloveByNumber.Values) glove.Destroy();
        _gloveByNumber.Clear();
    }

    /// <summary>A number marked or unmarked by hand shows its own face again.</summary>
    public void RemoveGlove(int number)
    {
        if (!_gloveByNumber.Remove(number, out var glove)) return;
        glove.Destroy();
    }

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        for (var i = 0; i < _balls.Length; i++)
        {
            var fall = new DropFall(i, stage.Speed);
            _falls[i] = fall;
            _balls[i].ShowNumber(outcome.Numbers[i], outcome.IsHit(i));
            Place(i);
            _balls[i].Active = true;
            fall.Start();
        }
        // The rate test skips the show: every number counts at once, in order.
        if (stage.Quiet) Settle();
    }

    protected override void Finish(KenoOutcome outcome)
    {
        for (var i = 0; i < _balls.Length; i++)
        {
            var fall = _falls[i];
            if (fall == null || fall.Phase == DropPhase.Resting) continue;
            if (fall.Phase is DropPhase.Falling or DropPhase.Waiting) Landed(i, launch: false);
            fall.Finish();
            Place(i);
            CountBall(i);
        }
        FinishStrikes();
        for (var i = 0; i < outcome.ExtraBalls; i++) LandExtra(i, sound: false);
        _flight = null;
    }

    protected override void Update(float dt)
    {
        if (Outcome == null) return;
        _accumulator += dt;
        for (var steps = 0; _accumulator >= StepSeconds - 1e-6f && steps < 10; steps++)
        {
            _accumulator -= StepSeconds;
            for (var i = 0; i < _balls.Length && Outcome != null; i++) StepBall(i);
        }
        if (_flight != null) Fly(dt);
    }

    private void StepBall(int slot)
    {
        var fall = _falls[slot];
        if (fall == null) return;
        var ended = fall.Step();
        Place(slot);
        if (ended == DropPhase.Falling) Landed(slot, launch: true);
        else if (ended == DropPhase.Settling) CountBall(slot);
    }

    /// <summary>A ball comes into sight only under the top bar.</summary>
    private void Place(int slot)
    {
        var ball = _balls[slot];
        ball.Position = RestOf(slot) + new Vector2(0, _falls[slot]!.Height);
        ball.Alpha = ball.Y > SkyLine ? 0 : 1;
    }

    /// <summary>A ball reached the bottom of its fall: a hit sends the next strike ball onto its number.</summary>
    private void Landed(int slot, bool launch)
    {
        var outcome = Outcome!;
        if (!outcome.IsHit(slot) || _strikesSent >= _strikes.Length) return;
        var number = outcome.Numbers[slot];
        _strikeNumbers[_strikesSent] = number;
        var strike = _strikes[_strikesSent++];
        var target = GloveSpot(number);
        strike.ShowNumber(number, hit: true);
        strike.Active = true;
        if (!launch || Quiet)
        {
            strike.Position = target;
            strike.UniformScale = 0.7f;
            StrikeArrived(number, sound: false);
            return;
        }
        strike.Animate().MoveTo(target, 0.5f, Ease.Linear).ScaleTo(0.7f, 0.5f).Call(() => StrikeArrived(number, sound: true));
    }

    // The glove and its ball sit in the cell's lower corner, beside the number, so that a hit still shows which
    // number it is.
    private Vector2 GloveSpot(int number) => Host!.CellCentre(number) + new Vector2(35, -16);

    private void StrikeArrived(int number, bool sound)
    {
        _strikesLanded++;
        if (sound)
        {
            Host!.StrikeCell(number);
            this.Sound().PlaySoundEffect("room3_strike_glove");
            this.Sound().PlaySoundEffect("room3_strike" + Count(_strikesLanded));
        }
        if (_gloveByNumber.ContainsKey(number)) return;
        _gloveByNumber[number] = _gloves.Add(new Engine.Controls.ImageNode(_glove, "Ani10_Glove")
        {
            Size = new Vector2(26, 26),
            Position = GloveSpot(number),
            PreserveAspect = true,
        });
    }

    /// <summary>A strike ball still on its way lands at once; its glove is left without a sound.</summary>
    private void FinishStrikes()
    {
        for (var k = 0; k < _strikesSent; k++)
        {
            var strike = _strikes[k];
            Stage.Tweens.CancelOwner(strike);
            var number = _strikeNumbers[k];
            if (_gloveByNumber.ContainsKey(number)) continue;
            strike.Position = GloveSpot(number);
            strike.UniformScale = 0.7f;
            StrikeArrived(number, sound: false);
        }
    }

    private void CountBall(int slot)
    {
        if (Outcome is not { } outcome || !Claim(slot)) return;
        Play(outcome.IsHit(slot) ? "Ball_Win" : "Ball_Fail");
        Tell(slot);
        if (slot != KenoBoard.Drawn - 1 || outcome.ExtraBalls == 0 || Outcome == null) return;
        if (Quiet)
        {
            for (var i = 0; i < outcome.ExtraBalls; i++) LandExtra(i, sound: false);
            return;
        }
        After(0.8, () =>
        {
            this.Sound().PlaySoundEffect("R3_ExtraStart");
            After(0.5, () => LaunchExtra(0));
        });
    }

    private void LaunchExtra(int index)
    {
        if (Outcome == null) return;
        if (index == 0)
        {
            foreach (var extra in _extras)
            {
                extra.Position = ExtraStart;
                extra.Active = false;
            }
        }
        var ball = _extras[index];
        ball.Position = ExtraStart;
        ball.Active = true;
        _extraFlying = index;
        _flight = new LastBallFlight(ExtraStart, ExtraTarget(index), ExtraSpeed, ExtraArc);
        this.Sound().PlaySoundEffect("R3_BallWin01");
    }

    private void Fly(float dt)
    {
        var ball = _extras[_extraFlying];
        var (position, rotation) = _flight!.Step(dt);
        ball.Position = position;
        ball.Rotation = rotation;
        var d = ExtraTarget(_extraFlying).X - ExtraStart.X;
        ball.UniformScale = Math.Max(0.65f, position.X / d);
        if (!_flight.Arrived) return;
        _flight = null;
        var index = _extraFlying;
        LandExtra(index, sound: true);
        if (index + 1 < Outcome!.ExtraBalls) LaunchExtra(index + 1);
    }

    private void LandExtra(int index, bool sound)
    {
        var outcome = Outcome;
        var slot = KenoBoard.Drawn + index;
        if (outcome == null || IsCounted(slot)) return;
        var ball = _extras[index];
        ball.Active = true;
        ball.Position = ExtraTarget(index);
        ball.Rotation = 0;
        ball.UniformScale = 1;
        ball.Alpha = 1;
        ball.ShowNumber(outcome.Numbers[slot], outcome.IsHit(slot));
        if (sound && outcome.IsHit(slot)) this.Sound().PlaySoundEffect("Ball_Win");
        Claim(slot);
        if (index < outcome.ExtraBalls - 1)
        {
            Tell(slot);
            return;
        }
        // The last extra ball rests a moment before the game is paid; a settle pays at once.
        if (sound) After(0.5, () => Tell(slot));
        else Tell(slot);
    }

    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}
