using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// Room 12: a paid game of 8 to 10 marks that hits none of them is always kept, and earns one free
/// extra draw of the marks plus 15 balls on the same card and stake, drawn again, whatever the rate,
/// until it reaches the paying minimum.
/// </summary>
internal sealed class Room12Rule : KenoRule
{
    public const int ExtraDrawBase = 15;

    public static readonly KenoPaytable Paytable = KenoPaytable.FromRows(
        (3, 2, [2, 28]),
        (4, 2, [2, 5, 22]),
        (5, 3, [2, 15, 64]),
        (6, 3, [2, 10, 34, 88]),
        (7, 3, [1, 6, 15, 64, 350]),
        (8, 4, [2, 8, 44, 104, 620]),
        (9, 4, [1, 9, 20, 38, 180, 820]),
        (10, 4, [1, 5, 12, 28, 144, 610, 1600]));

    public override KenoPaytable DefaultPaytable => Paytable;

    /// <summary>The extra draw is the one free game a no-hit game earns.</summary>
    public override int BonusGames => 1;

    /// <summary>Whether a card of these marks and hits earns the extra draw.</summary>
    public static bool EarnsExtraDraw(int marks, int hits) => marks >= 8 && hits == 0;

    protected override int DrawCount(KenoRound round) =>
        round.IsFreeGame ? round.Card.Count + ExtraDrawBase : KenoBoard.Drawn;

    protected override bool Accepts(KenoCandidate candidate, KenoRound round, IRandom random)
    {
        var hits = candidate.HitsOn(round.Card);
        if (round.IsFreeGame) return hits >= HitNeed.For(round.Card.Count);
        if (EarnsExtraDraw(round.Card.Count, hits)) return true;
        return base.Accepts(candidate, round, random);
    }

    protected override bool StartsBonus(KenoOutcome settled) =>
        !settled.IsFreeGame && EarnsExtraDraw(settled.Marks.Count, settled.Hits);
}
