using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.MultiCard;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room18;

/// <summary>
/// The twenty balls drop together onto the rack along the top of the wall, each from higher than the one
/// before, so they land in draw order. A ball rings as it lands and its number counts when it has bounced
/// and come to rest. The developer's rate test drops nothing and counts every slot at once, in order.
/// </summary>
internal sealed class RackDrop : Node, IBallShow
{
    public const float Diameter = 48, Pitch = 53;

    private static readonly BallColor[] MissGlazes = [BallColor.Blue, BallColor.Green, BallColor.Purple, BallColor.Blue];
    private static readonly BallColor[] HitGlazes = [BallColor.Red, BallColor.Orange, BallColor.Yellow, BallColor.Pink];

    private readonly FallingBalls _balls;
    private readonly bool[] _counted = new bool[KenoBoard.Drawn];
    private KenoOutcome? _outcome;
    private BallStage? _stage;
    private Action<int>? _reported;

    public RackDrop(Vector2 rackCentre) : base("Rack Drop")
    {
        _balls = Add(new FallingBalls(RestPlaces(rackCentre), BallColor.Blue, BallColor.Red, Diameter));
    }

    public Node Node => this;

    /// <summary>The balls stay on the rack until the next game takes them away; nothing has to fall first.</summary>
    public bool HasBallsShowing => false;

    public FallingBalls Balls => _balls;

    /// <summary>The rack's places, left to right in draw order.</summary>
    public static IReadOnlyList<Vector2> RestPlaces(Vector2 centre) =>
        [.. Enumerable.Range(0, KenoBoard.Drawn).Select(slot => centre + new Vector2((slot - (KenoBoard.Drawn - 1) / 2f) * Pitch, 0))];

    public void FallAway() { }

    public void Reset()
    {
        _outcome = null;
        Array.Clear(_counted);
        _balls.Reset();
    }

    public void Reveal(KenoOutcome outcome, BallStage stage, Action<int> reported)
    {
        Reset();
        _outcome = outcome;
        _stage = stage;
        _reported = reported;
        if (stage.Quiet)
        {
            for (var slot = 0; slot < KenoBoard.Drawn && _outcome == outcome; slot++) Count(slot);
            return;
        }
        var speed = CommonMgr.IsCreated ? CommonMgr.Instance.m_KenoGameSpeed : 1;
        _balls.Drop(outcome.Numbers, outcome.IsHit, speed, Landed, Count);
        // Each ball takes one of the rack's glazes; the colour says nothing about the game beyond hit or miss.
        var random = CommonMgr.Instance.Random;
        for (var slot = 0; slot < KenoBoard.Drawn; slot++)
        {
            var glazes = outcome.IsHit(slot) ? HitGlazes : MissGlazes;
            _balls.Items[slot].Color = glazes[random.Range(0, glazes.Length)];
        }
    }

    public void Settle()
    {
        if (_outcome == null) return;
        _balls.SettleAll();
        for (var slot = 0; slot < KenoBoard.Drawn; slot++) Count(slot);
    }

    private void Landed(int slot)
    {
        if (_outcome == null || _stage is not { Quiet: false }) return;
        JSAudioManager.PlaySoundEffect(_outcome.IsHit(slot) ? "Ball_Win" : "Ball_Fail");
    }

    private void Count(int slot)
    {
        if (_outcome == null || _counted[slot]) return;
        _counted[slot] = true;
        _reported?.Invoke(slot);
    }
}
