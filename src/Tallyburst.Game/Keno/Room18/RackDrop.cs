using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room18;

/// <summary>
/// The twenty balls drop together onto the rack along the top of the wall, each from higher than the one
/// before, so they land in draw order. A ball rings as it lands and its number counts when it has bounced
/// and come to rest. The developer's rate test drops nothing and counts every slot at once, in order.
/// </summary>
internal sealed class RackDrop : BallShow
{
    public const float Diameter = 48, Pitch = 53;

    private static readonly BallColor[] MissGlazes = [BallColor.Blue, BallColor.Green, BallColor.Purple, BallColor.Blue];
    private static readonly BallColor[] HitGlazes = [BallColor.Red, BallColor.Orange, BallColor.Yellow, BallColor.Pink];

    private readonly FallingBalls _balls;

    public RackDrop(Vector2 rackCentre) : base("Rack Drop")
    {
        _balls = Add(new FallingBalls(RestPlaces(rackCentre), BallColor.Blue, BallColor.Red, Diameter));
    }

    public FallingBalls Balls => _balls;

    /// <summary>The rack's places, left to right in draw order.</summary>
    public static IReadOnlyList<Vector2> RestPlaces(Vector2 centre) =>
        [.. Enumerable.Range(0, KenoBoard.Drawn).Select(slot => centre + new Vector2((slot - (KenoBoard.Drawn - 1) / 2f) * Pitch, 0))];

    // The balls stay on the rack until the next game takes them away; nothing has to fall first.
    protected override void PutAway() => _balls.Reset();

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        if (stage.Quiet)
        {
            ReportInOrder(KenoBoard.Drawn);
            return;
        }
        _balls.Drop(outcome.Numbers, outcome.IsHit, stage.Speed, Landed, slot => Report(slot));
        // Each ball takes one of the rack's glazes; the colour says nothing about the game beyond hit or miss.
        var random = this.Session().Random;
        for (var slot = 0; slot < KenoBoard.Drawn; slot++)
        {
            var glazes = outcome.IsHit(slot) ? HitGlazes : MissGlazes;
            _balls.Items[slot].Color = glazes[random.Range(0, glazes.Length)];
        }
    }

    protected override void Finish(KenoOutcome outcome)
    {
        _balls.SettleAll();
        for (var slot = 0; slot < KenoBoard.Drawn; slot++) Report(slot);
    }

    private void Landed(int slot)
    {
        if (Outcome is { } outcome) Play(outcome.IsHit(slot) ? "Ball_Win" : "Ball_Fail");
    }
}
