using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>Room 1's table with a chosen kind of draw, so a test meets a win, a loss or the free games on demand.</summary>
internal sealed class RiggedRule(Func<KenoCandidate, KenoCard, bool> keep, int bonusGames = 0) : KenoRule
{
    public override KenoPaytable DefaultPaytable => DefaultPaytables.Room1;
    public override int BonusGames => bonusGames;

    protected override bool Accepts(KenoCandidate candidate, KenoRound round, Tallyburst.Engine.Timing.IRandom random) =>
        keep(candidate, round.Card);

    protected override int Multiplier(KenoOutcome settled) => settled.IsFreeGame ? 2 : 1;

    protected override bool StartsBonus(KenoOutcome settled) =>
        bonusGames > 0 && !settled.IsFreeGame && settled.Won && settled.LastBallHit;

    public static bool Wins(KenoCandidate c, KenoCard card) => HitNeed.Wins(card.Count, c.HitsOn(card));

    /// <summary>A win whose last ball misses: it pays and earns no free games.</summary>
    public static RiggedRule PlainWin() => new((c, card) => Wins(c, card) && !card.Contains(c.Last));

    public static RiggedRule Loss() => new((c, card) => c.HitsOn(card) == 0);

    /// <summary>Every paid game wins with its last ball; free games take any draw.</summary>
    public static RiggedRule BonusEveryTime() => new((c, card) => Wins(c, card) && card.Contains(c.Last), Room1Rule.FreeGames);
}
