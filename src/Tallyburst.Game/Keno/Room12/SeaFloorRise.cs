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
internal sealed class SeaFloorRise : BallShow
{
    public const int MaxBalls = 25, PerRow = 13;
    public const float Pitch = 84, TopRowY = 418, RowGap = 62, FloorY = -470, BallSize = 52;
    public const float RiseSeconds = 1.1f;

    private readonly Ball[] _balls = new Ball[MaxBalls];

    public SeaFloorRise() : base("Bubble Rise")
    {
        for (var i = 0; i < _balls.Length; i++)
        {
            _balls[i] = Add(new Ball(BallColor.Blue, BallSize, "?", $"Ball12 ({i.ToString(CultureInfo.InvariantCulture)})") { Position = RestOf(i), Active = false });
        }
    }


    public static Vector2 RestOf(int slot) =>
        new(-(PerRow - 1) * Pitch / 2 + slot % PerRow * Pitch + (slot >= PerRow ? Pitch / 2 : 0), TopRowY - slot / PerRow * RowGap);

    /// <summary>When a slot leaves the floor, counted from the draw, at a game speed.</summary>
    public static double LaunchTimeOf(int slot, int speed) => slot * (speed switch { 0 => 0.3, 2 => 0.13, _ => 0.2 });

    protected override void PutAway()
    {
        foreach (var ball in _balls) ball.Active = false;
    }

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        for (var i = 0; i < outcome.Numbers.Count; i++)
        {
            var slot = i;
            if (stage.Quiet) Launch(slot);
            else After(LaunchTimeOf(slot, stage.Speed), () => Launch(slot));
        }
    }

    protected override void Finish(KenoOutcome outcome)
    {
        Stage.Scheduler.CancelOwner(this);
        for (var i = 0; i < outcome.Numbers.Count; i++) Launch(i);
    }

    private void Launch(int slot)
    {
        if (Outcome is not { } outcome || !Claim(slot)) return;
        var ball = _balls[slot];
        var hit = outcome.IsHit(slot);
        ball.Color = hit ? (outcome.IsFreeGame ? BallColor.Green : BallColor.Yellow) : BallColor.Blue;
        ball.Text = outcome.Numbers[slot].ToString(CultureInfo.InvariantCulture);
        ball.Active = true;
        var rest = RestOf(slot);
        if (!Quiet)
        {
            this.Sound().PlaySoundEffect(hit ? "R12_bubble01" : "R12_bubble00");
            // Each bubble starts from its own spot on the sea floor and wobbles as it rises.
            ball.Position = new Vector2(this.Session().Random.Range(-900f, 900f), FloorY);
            ball.Animate().MoveTo(rest, RiseSeconds, Ease.OutCubic);
        }
        else
        {
            ball.Position = rest;
        }
        Tell(slot);
    }
}
