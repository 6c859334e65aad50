using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Scratch.Rules;

/// <summary>
/// One purchase settled: the outcome drawn under the table of the price, then the face laid out for it. Both draw
/// from the one random source handed in, one after the other, so that the face never follows from the outcome.
/// </summary>
internal static class TicketDeal
{
    public static ScratchOutcome Deal(TicketFace face, int price, IRandom random)
    {
        var table = PrizeTables.ForType(PrizeTables.TypeOfPrice(price));
        if (table.Count == 0) throw new ArgumentOutOfRangeException(nameof(price), price, "A ticket costs $1, $3, $5 or $10.");
        var outcome = ScratchOutcome.Draw(price, table, random);
        face.Generate(outcome, table, random);
        return outcome;
    }
}
