using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Room13;

/// <summary>The jungle's table and last-spot factor with a chosen kind of draw.</summary>
internal sealed class JungleRule(Func<KenoCandidate, KenoCard, bool> keep) : KenoRule
{
    public override KenoPaytable DefaultPaytable => Room13Rule.Paytable;

    protected override bool Accepts(KenoCandidate candidate, KenoRound round, IRandom random) => keep(candidate, round.Card);

    protected override int Multiplier(KenoOutcome settled) => Room13Rule.FactorAt(Room13Rule.LastSpotSlot(settled));

    /// <summary>A paying draw whose first number is the card's last mark.</summary>
    public static JungleRule FirstBallLastSpot() =>
        new((c, card) => HitNeed.Wins(card.Count, c.HitsOn(card)) && c.Numbers[0] == card.Marks[^1]);

    /// <summary>A draw that holds none of the marks.</summary>
    public static JungleRule Miss() => new((c, card) => c.HitsOn(card) == 0);
}
