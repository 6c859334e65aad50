using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room04;

/// <summary>
/// The castle's draw: the three eggs are revealed on the card one by one, then twenty fire orbs gather at the
/// gate below the card and fly one after another onto their numbers. A number counts as its orb arrives; an
/// egg's orb is swallowed by its egg.
/// </summary>
internal sealed class EggFlights : BallShow
{
    public const double FirstEgg = 0.3, EggStep = 0.4, FlightSeconds = 1.4;
    public const float OrbSize = 28;

    /// <summary>Where a landed orb rests on its cell: the upper left corner, clear of the number.</summary>
    private static readonly Vector2 RestAt = new(-33, 20);

    private readonly EggCells _eggs;
    private readonly Action<int> _pulse;
    private readonly Ball[] _orbs = new Ball[KenoBoard.Drawn];

    public EggFlights(EggCells eggs, Action<int> pulse) : base("Egg Flights")
    {
        _eggs = eggs;
        _pulse = pulse;
        for (var i = 0; i < _orbs.Length; i++) _orbs[i] = Add(new Ball(BallColor.Orange, OrbSize, "", $"Ball4 ({i})") { Active = false });
    }


    /// <summary>When slot i leaves after the draw: 0.5 + 0.2 i s, and the last after a longer pause, at 4.7 s.</summary>
    public static double LeaveTime(int slot) => 0.5 + 0.2 * (slot == KenoBoard.Drawn - 1 ? 21 : slot);

    /// <summary>From the charge to the draw: the three eggs are revealed first.</summary>
    public static double DrawTime => FirstEgg + Room4Rule.Eggs * EggStep;

    // The orbs stay on their numbers until the next game puts them away.
    protected override void PutAway()
    {
        for (var i = 0; i < _orbs.Length; i++)
        {
            Stage.Tweens.CancelOwner(_orbs[i]);
            _orbs[i].Active = false;
        }
    }

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        if (stage.Quiet)
        {
            for (var e = 0; e < outcome.Specials.Count; e++) RevealEgg(e);
            Draw();
            return;
        }
        for (var e = 0; e < outcome.Specials.Count; e++)
        {
            var egg = e;
            After(FirstEgg + EggStep * egg, () => RevealEgg(egg));
        }
        After(DrawTime, Draw);
    }

    protected override void Finish(KenoOutcome outcome)
    {
        for (var i = 0; i < _orbs.Length; i++)
        {
            if (IsCounted(i)) continue;
            Stage.Tweens.CancelOwner(_orbs[i]);
            _orbs[i].Active = true;
            _orbs[i].Position = Target(i);
            Arrive(i, sound: false);
        }
    }

    private void RevealEgg(int egg)
    {
        if (Outcome == null) return;
        Play("r4_sword");
        _eggs.Show(Outcome.Specials[egg], egg, EggLook.Flash);
    }

    private void Draw()
    {
        if (Outcome is not { } outcome) return;
        var random = this.Session().Random;
        for (var e = 0; e < outcome.Specials.Count; e++) _eggs.Show(outcome.Specials[e], e, EggLook.Waiting);
        for (var i = 0; i < _orbs.Length; i++)
        {
            var orb = _orbs[i];
            orb.Position = new Vector2(random.Range(0, 20) - 960, random.Range(0, 20) - 350);
            orb.Active = true;
            var slot = i;
            After(LeaveTime(slot), () => Fly(slot));
        }
        Play("r4_fire_burst");
    }

    private Vector2 Target(int slot) => Host!.CellCentre(Outcome!.Numbers[slot]) - Position + RestAt;

    private void Fly(int slot)
    {
        if (Outcome == null || IsCounted(slot)) return;
        _orbs[slot].Animate().MoveTo(Target(slot), (float)FlightSeconds, Ease.Linear).Then().Call(() => Arrive(slot, sound: true));
    }

    private void Arrive(int slot, bool sound)
    {
        if (Outcome is not { } outcome || !Claim(slot)) return;
        var number = outcome.Numbers[slot];
        var egg = EggOf(outcome, number);
        var loud = sound && !Quiet;
        if (egg >= 0)
        {
            _orbs[slot].Active = false;
            _eggs.Hatch(number, egg);
            if (loud) this.Sound().PlaySoundEffect("r4_sword2");
        }
        else
        {
            _pulse(number);
            if (loud) this.Sound().PlaySoundEffect(outcome.IsHit(slot) ? "r4_ball_hit" : "r4_ball_nohit");
        }
        Tell(slot);
    }

    private static int EggOf(KenoOutcome outcome, int number)
    {
        for (var e = 0; e < outcome.Specials.Count; e++)
        {
            if (outcome.Specials[e] == number) return e;
        }
        return -1;
    }
}
