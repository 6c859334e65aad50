using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// The third room: a draw whose 20th number hits is always kept, and when marks are still open after
/// it, four extra balls follow, at least one of them a hit.
/// </summary>
internal sealed class Room3Rule : KenoRule
{
    public override KenoPaytable DefaultPaytable => DefaultPaytables.Room3;

    protected override bool IsWeak(KenoCandidate candidate, KenoCard card) =>
        base.IsWeak(candidate, card) && !card.Contains(candidate.Last);

    protected override int[] AddExtraBalls(KenoRound round, int[] drawn, IRandom random)
    {
        var card = round.Card;
        var lastHit = card.Contains(drawn[^1]);
        if (!lastHit || drawn.Count(card.Contains) >= card.Count) return drawn;
        return [.. drawn, .. ExtraBalls.Choose(drawn, card, random)];
    }
}
