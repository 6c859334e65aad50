using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Room03;

/// <summary>The ball park's table and extra balls with a chosen kind of draw.</summary>
internal sealed class ExtraBallRule(Func<KenoCandidate, KenoCard, bool> keep) : KenoRule
{
    public override KenoPaytable DefaultPaytable => DefaultPaytables.Room3;

    protected override bool Accepts(KenoCandidate candidate, KenoRound round, IRandom random) => keep(candidate, round.Card);

    protected override int[] AddExtraBalls(KenoRound round, int[] drawn, IRandom random)
    {
        var card = round.Card;
        return card.Contains(drawn[^1]) && drawn.Count(card.Contains) < card.Count ? [.. drawn, .. ExtraBalls.Choose(drawn, card, random)] : drawn;
    }

    /// <summary>The last ball hits with spots still open, so four extra balls follow.</summary>
    public static ExtraBallRule LastBallHit() => new((c, card) => card.Contains(c.Last) && c.HitsOn(card) < card.Count);

    /// <summary>Hits, but the last ball misses.</summary>
    public static ExtraBallRule LastBallMiss() => new((c, card) => !card.Contains(c.Last) && c.HitsOn(card) >= 1);

    /// <summary>A win whose last ball misses.</summary>
    public static ExtraBallRule PlainWin() => new((c, card) => !card.Contains(c.Last) && HitNeed.Wins(card.Count, c.HitsOn(card)));
}
