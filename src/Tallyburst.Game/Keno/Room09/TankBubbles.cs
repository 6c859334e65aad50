using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room09;

/// <summary>
/// The pond's draw. The eggs are painted on their numbers first; then the balls leave the pond floor one by
/// one, alternately from its left and right vent, and rise as bubbles to the ceiling of the tank beside the
/// card. A ball counts as it leaves the floor.
/// </summary>
internal sealed class TankBubbles : BallShow
{
    /// <summary>From the charge to the eggs, and from the eggs to the first ball.</summary>
    public const double EggDelay = 0.2, DrawDelay = 0.5;

    /// <summary>The tank's middle; the vents lie <see cref="VentOffset"/> to each side of it on its floor.</summary>
    public static readonly Vector2 Tank = new(760, 40);

    public const float VentOffset = 112;

    /// <summary>
    /// The ceiling the balls gather under and the floor they leave from. The tank keeps clear of the top bar, and
    /// ends well above the bottom one, so that the room's hero has its place beneath it.
    /// </summary>
    public const float Ceiling = 360, Floor = -50, Pitch = 62;

    private static readonly Vector2 EggOffset = new(35, 14);

    private readonly Bubble[] _balls = new Bubble[KenoBoard.Drawn];
    private readonly Dictionary<int, ImageNode> _eggs = [];
    private readonly Sprite _egg, _eggFound;

    public TankBubbles(Sprite egg, Sprite eggFound) : base("Bubble Rise")
    {
        _egg = egg;
        _eggFound = eggFound;
        Size = new Vector2(1920, 1080);
        for (var i = 0; i < _balls.Length; i++)
        {
            _balls[i] = Add(new Bubble(i) { Start = StartOf(i), Rest = RestOf(i) });
            _balls[i].Init();
        }
    }

    /// <summary>A slot was shown and counted.</summary>
    public event Action<int>? SlotShown;

    public override bool HasBallsShowing => _balls.Any(b => b.Active);

    /// <summary>Slots shown so far in this game.</summary>
    public int Shown { get; private set; }

    /// <summary>Egg numbers among the balls shown so far.</summary>
    public int EggsShown { get; private set; }

    /// <summary>The egg numbers painted on the card, and whether the draw has found each yet.</summary>
    public IReadOnlyDictionary<int, bool> Eggs => _eggs.ToDictionary(e => e.Key, e => e.Value.Sprite == _eggFound);

    internal IReadOnlyList<Bubble> Bubbles => _balls;

    public static Vector2 StartOf(int slot) => new(Tank.X + (slot % 2 == 1 ? VentOffset : -VentOffset), Floor);

    public static Vector2 RestOf(int slot) => new(Tank.X + (slot % 5 - 2) * Pitch, Ceiling - slot / 5 * Pitch);

    public override void FallAway()
    {
        foreach (var ball in _balls) ball.Pop();
    }

    protected override void PutAway()
    {
        Shown = EggsShown = 0;
        foreach (var ball in _balls)
        {
            if (ball.Motion != BubbleMotion.Popping) ball.Init();
        }
    }

    /// <summary>Takes the eggs off the card.</summary>
    public void ClearEggs()
    {
        foreach (var egg in _eggs.Values) egg.RemoveFromParent();
        _eggs.Clear();
    }

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        ClearEggs();
        for (var i = 0; i < _balls.Length; i++)
        {
            _balls[i].SetNumber(outcome.Numbers[i], outcome.IsHit(i), outcome.Specials.Contains(outcome.Numbers[i]));
        }
        if (stage.Quiet)
        {
            ShowEggs();
            for (var i = 0; i < _balls.Length; i++) Launch(_balls[i]);
            return;
        }
        After(EggDelay, ShowEggs);
        for (var i = 0; i < _balls.Length; i++)
        {
            var ball = _balls[i];
            After(EggDelay + DrawDelay + DrawPace.LaunchAt(i, stage.Speed), () => Launch(ball));
        }
    }

    protected override void Finish(KenoOutcome outcome)
    {
        foreach (var ball in _balls)
        {
            if (IsCounted(ball.Slot)) continue;
            Stage.Scheduler.CancelOwner(this);
            if (_eggs.Count == 0) ShowEggs();
            ball.Park();
            Count(ball, sound: false);
        }
    }

    private void ShowEggs()
    {
        if (Outcome is not { } outcome || Host is not { } stage) return;
        Play("R3_ExtraBall_Show");
        foreach (var number in outcome.Specials)
        {
            // The egg sits in the cell's corner, so its number still reads.
            _eggs[number] = Add(new ImageNode(_egg, $"Image Egg {number}") { Size = new Vector2(24, 30), Position = stage.CellCentre(number) + EggOffset, PreserveAspect = true });
        }
    }

    private void Launch(Bubble ball)
    {
        if (IsCounted(ball.Slot)) return;
        if (Quiet) ball.Park();
        else ball.Rise();
        Count(ball, sound: !Quiet);
    }

    private void Count(Bubble ball, bool sound)
    {
        if (!Claim(ball.Slot)) return;
        if (ball.IsEgg && _eggs.TryGetValue(ball.Number, out var egg))
        {
            egg.Sprite = _eggFound;
            egg.Animate().ScaleTo(1.25f, 0.12f, Ease.OutQuad).Then().ScaleTo(1, 0.25f, Ease.OutBounce);
        }
        if (ball.IsEgg) EggsShown++;
        Shown++;
        if (sound) this.Sound().PlaySoundEffect(ball.IsEgg ? "Ball_Win_2" : ball.IsHit ? "Ball_Win" : "Ball_Fail");
        Tell(ball.Slot);
        SlotShown?.Invoke(ball.Slot);
    }
}
