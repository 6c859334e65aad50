using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room06;

/// <summary>
/// Twenty dice in a rack beside the card roll in place, all from the start of the game; each stops and shows
/// its number when its slot's time comes, and only then is the number counted, once. The last die waits two
/// steps longer than the rest.
/// </summary>
internal sealed class DiceShow : BallShow
{
    public const int Slots = KenoBoard.Drawn;

    private readonly Die[] _dice = new Die[Slots];

    public DiceShow(Vector2 rackCentre) : base("Dice Show")
    {
        for (var i = 0; i < Slots; i++)
        {
            _dice[i] = Add(new Die(i) { Position = rackCentre + new Vector2((i % 4 - 1.5f) * 84, 168 - i / 4 * 84) });
        }
    }

    /// <summary>A die stopped and its slot was counted.</summary>
    public event Action<int>? Checked;

    public IReadOnlyList<Die> Dice => _dice;

    /// <summary>When a slot is checked after the draw, by the game speed read at the start of the reveal.</summary>
    public static double CheckTime(int slot, int speed)
    {
        var i = slot == Slots - 1 ? 21 : slot;
        return speed switch
        {
            0 => 0.5 + 0.3 * i,
            1 => 0.4 + 0.2 * i,
            _ => 0.3 + 0.15 * i,
        };
    }

    protected override void PutAway()
    {
        foreach (var die in _dice) die.Rest();
    }

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        var random = this.Session().Random;
        for (var i = 0; i < Slots; i++)
        {
            var die = _dice[i];
            die.Roll(outcome.Numbers[i], outcome.IsHit(i), random.Range(0f, 0.5f) * 6, random.Range(0.6f, 1.2f));
            After(CheckTime(i, stage.Speed), () => Check(die));
        }
    }

    protected override void Finish(KenoOutcome outcome)
    {
        Stage.Scheduler.CancelOwner(this);
        foreach (var die in _dice)
        {
            if (die.State == DieState.Rolling) Check(die);
        }
    }

    // A die is counted when it stops and never again, or its hits would count twice.
    private void Check(Die die)
    {
        if (die.State != DieState.Rolling) return;
        die.Stop();
        Host?.StrikeCell(die.Drawn);
        Checked?.Invoke(die.Slot);
        Report(die.Slot);
    }
}
