using Tallyburst.Game.Cards.Blackjack.Rules;

namespace Tallyburst.Game.Cards.Blackjack;

/// <summary>
/// Ranks the next fresh shoe deals first, for replaying a chosen hand; taken by the next table that opens in the
/// run, or by the open table at its next fresh shoe. The run's state keeps one.
/// </summary>
internal sealed class StackedShoe
{
    public IReadOnlyList<CardData.Rank>? Ranks { get; set; }

    /// <summary>The stacked ranks, once: a later shoe is shuffled as usual.</summary>
    public IReadOnlyList<CardData.Rank>? Take()
    {
        var ranks = Ranks;
        Ranks = null;
        return ranks;
    }
}
