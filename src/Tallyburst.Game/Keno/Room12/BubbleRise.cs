using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room12;

/// <summary>
/// The sea's balls: each leaves the sea floor at a place of its own and floats up like a bubble to its place in
/// two rows over the card. A ball counts as it leaves the floor; an extra draw sends up to 25.
/// </summary>
internal sealed class BubbleRise : Node, IBallShow
{
    public const int MaxBalls = 25, PerRow = 13;
    public const float Pitch = 84, TopRowY = 418, RowGap = 62, FloorY = -470, BallSize = 52;
    public const float RiseSeconds = 1.1f;

    private readonly Ball[] _balls = new Ball[MaxBalls];
    private readonly bool[] _launched = new bool[MaxBalls];
    private KenoOutcome? _outcome;
    private BallStage? _stage;
    private Action<int>? _reported;

    public BubbleRise() : base("Bubble Rise")
    {
        for (var i = 0; i < _balls.Length; i++)
        {
            _balls[i] = Add(new Ball(BallColor.Blue, BallSize, "?", $"Ball12 ({i.ToString(CultureInfo.InvariantCulture)})") { Position = RestOf(i), Active = false });
        }
    }

    public Node Node => this;

    public bool HasBallsShowing => false;

    public static Vector2 RestOf(int slot) =>
        new(-(PerRow - 1) * Pitch / 2 + slot % PerRow * Pitch + (slot >= PerRow ? Pitch / 2 : 0), TopRowY - slot / PerRow * RowGap);

    /// <summary>When a slot leaves the floor, counted from the draw, at a game speed.</summary>
    public static double LaunchTimeOf(int slot, int speed) => slot * (speed switch { 0 => 0.3, 2 => 0.13, _ => 0.2 });

    public void FallAway() { }

    public void Reset()
    {
        Stage?.Scheduler.CancelOwner(this);
        _outcome = null;
        Array.Clear(_launched);
        foreach (var ball in _balls) ball.Active = false;
    }

    public void Reveal(KenoOutcome outcome, BallStage stage, Action<int> reported)
    {
        Reset();
        _outcome = outcome;
        _stage = stage;
        _reported = reported;
        var speed = CommonMgr.Instance.m_KenoGameSpeed;
        for (var i = 0; i < outcome.Numbers.Count; i++)
        {
            var slot = i;
            if (stage.Quiet) Launch(slot);
            else After(LaunchTimeOf(slot, speed), () => Launch(slot));
        }
    }

    public void Settle()
    {
        if (_outcome == null) return;
        Stage.Scheduler.CancelOwner(this);
        for (var i = 0; i < _outcome.Numbers.Count; i++) Launch(i);
    }

    private void Launch(int slot)
    {
        if (_outcome == null || _launched[slot]) return;
        _launched[slot] = true;
        var ball = _balls[slot];
        var hit = _outcome.IsHit(slot);
        ball.Color = hit ? (_outcome.IsFreeGame ? BallColor.Green : BallColor.Yellow) : BallColor.Blue;
        ball.Text = _outcome.Numbers[slot].ToString(CultureInfo.InvariantCulture);
        ball.Active = true;
        var rest = RestOf(slot);
        if (_stage is { Quiet: false })
        {
            JSAudioManager.PlaySoundEffect(hit ? "R12_bubble01" : "R12_bubble00");
            // Each bubble starts from its own spot on the sea floor and wobbles as it rises.
            ball.Position = new Vector2(CommonMgr.Instance.Random.Range(-900f, 900f), FloorY);
            ball.Animate().MoveTo(rest, RiseSeconds, Ease.OutCubic);
        }
        else
        {
            ball.Position = rest;
        }
        _reported?.Invoke(slot);
    }
}
