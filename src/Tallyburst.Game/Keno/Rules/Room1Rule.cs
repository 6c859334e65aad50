using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// The first room: a paid win whose last ball hits earns twelve free games at double pay; a card of six
/// or more marks that draws no hit at all is first thrown back one time in three, even at rate 0.
/// </summary>
internal sealed class Room1Rule : KenoRule
{
    public const int FreeGames = 12;

    public override KenoPaytable DefaultPaytable => DefaultPaytables.Room1;

    public override int BonusGames => FreeGames;

    protected override bool Accepts(KenoCandidate candidate, KenoRound round, IRandom random)
    {
        if (!IsWeak(candidate, round.Card)) return true;
        if (candidate.HitsOn(round.Card) == 0 && round.Card.Count >= 6 && random.Range(0, 3) == 0) return false;
        return !RedrawRate.Redraws(random, round.Rate);
    }

    protected override int Multiplier(KenoOutcome settled) => settled.IsFreeGame ? 2 : 1;

    protected override bool StartsBonus(KenoOutcome settled) =>
        !settled.IsFreeGame && settled.Won && settled.LastBallHit;
}
