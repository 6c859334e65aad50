using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// The fourth room: three unmarked egg numbers are chosen before the draw, and the eggs drawn scale the
/// pay by 1, 2, 3 or 5. The eggs play no part in which draws are kept.
/// </summary>
internal sealed class Room4Rule : KenoRule
{
    public const int Eggs = 3;

    private static readonly int[] EggFactors = [1, 2, 3, 5];

    public override KenoPaytable DefaultPaytable => DefaultPaytables.Room4;

    /// <summary>The factor for a count of drawn eggs; the paytable rows show it between games too.</summary>
    public static int EggFactor(int eggsDrawn) => EggFactors[Math.Clamp(eggsDrawn, 0, Eggs)];

    protected override IReadOnlyList<int> ChooseSpecials(KenoRound round, IRandom random) =>
        EggNumbers.Choose(round.Card, Eggs, random);

    protected override int Multiplier(KenoOutcome settled) => EggFactor(settled.SpecialsDrawn);
}
