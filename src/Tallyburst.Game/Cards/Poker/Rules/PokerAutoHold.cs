namespace Tallyburst.Game.Cards.Poker.Rules;

/// <summary>
/// What the table holds by itself when the dealt hand pays: the winning cards, and every wild card of the hand,
/// which the tests of groups leave unmarked although the win stands on them.
/// </summary>
internal static class PokerAutoHold
{
    public static bool IsWild(PokerMachine machine, CardInfoData card) => machine.Wild switch
    {
        WildKind.Deuces => card.number == HandCode.WILD_CARD_NUMBER,
        WildKind.Joker => card.number == HandCode.JOKER_NUMBER,
        _ => false,
    };

    /// <summary>The holds for a dealt hand judged just now by <paramref name="evaluator"/>; none when it lost.</summary>
    public static bool[] Holds(PokerEvaluator evaluator, CardInfoData[] cards, int code)
    {
        var holds = new bool[cards.Length];
        if (code == HandCode.HIGH_CARD) return holds;
        var marks = evaluator.GetWinningCardIndexes();
        for (var i = 0; i < cards.Length; i++) holds[i] = marks[i] || IsWild(evaluator.Machine, cards[i]);
        return holds;
    }
}
