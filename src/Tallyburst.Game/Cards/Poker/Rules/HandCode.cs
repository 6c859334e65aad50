/*
 * Gives every poker hand a number that the evaluator returns and the dealer and auto-hold compare
 * with HIGH_CARD to recognise a loss. A code identifies a hand and does not rank it: four of a
 * kind is 120 and a straight flush 150, while the evaluator's answer depends on the order of the
 * machine's rules.
 */
namespace Tallyburst.Game.Cards.Poker.Rules;

/// <summary>The hand codes an evaluator returns, 101 to 192 for paying hands and 200 for none, with their names.</summary>
internal static class HandCode
{
    /// <summary>
    /// A 2 is wild only on a deuces machine, where the evaluator reads it as 20. That value lies
    /// above the 14 an ace takes in a high run, so sorted wild cards come after all natural ones.
    /// </summary>
    public const int WILD_CARD_NUMBER = 2, JOKER_NUMBER = 20;

    public const int ROYAL_STRAIGHT_FLUSH = 101, WILD_ROYAL_STRAIGHT_FLUSH = 102, ROYAL_FLUSH_NO_DEUCES = 103, ROYAL_FLUSH_WITH_DEUCES = 104;
    /// <summary>
    /// Five alike needs wild cards, as the dealer never repeats a suit and number: 9 9 9 with two
    /// wild deuces is a group of three raised to five.
    /// </summary>
    public const int FIVE_OF_KIND = 110, FIVE_ACES = 111, FIVE_3_4_5 = 112, FIVE_6_THRU_KING = 113, FIVE_OF_KIND_WITH_1DEUCE = 114;
    public const int FOUR_OF_A_KIND = 120, FOUR_DEUCES = 121, FOUR_DEUCES_WITH_ACE = 122, FOUR_ACES = 123, FOUR_2S_3S_4S = 124;
    public const int FOUR_5S_THRU_KINGS = 125, FOUR_JS_QS_KS = 126, FOUR_2S_THRU_10S = 127, FOUR_ACES_WITH_2_3_4 = 128, FOUR_2S_3S_4S_WITH_ACE_2_3_4 = 129;
    public const int STRAIGHT_FLUSH = 150, FULL_HOUSE = 151, FLUSH = 152, STRAIGHT = 153, THREE_OF_A_KIND = 154, TWO_PAIR = 155;
    /// <summary>
    /// No shared test accepts a low pair, so two nines without a wild card or better hand come back
    /// as 200.
    /// </summary>
    public const int ONE_PAIR = 190, JACKS_OR_BETTER = 191, KINGS_OR_BETTER = 192, HIGH_CARD = 200;

    /// <summary>
    /// HIGH_CARD is left out because the lookup's fallback supplies its text; a paying code added
    /// without an entry would be displayed as a losing hand.
    /// </summary>
    private static readonly Dictionary<int, string> Names = new()
    {
        [ROYAL_STRAIGHT_FLUSH] = "ROYAL FLUSH",
        [WILD_ROYAL_STRAIGHT_FLUSH] = "WILD ROYAL FLUSH",
        [ROYAL_FLUSH_NO_DEUCES] = "ROYAL FLUSH - DS",
        [ROYAL_FLUSH_WITH_DEUCES] = "ROYAL FLUSH + DS",
        [FIVE_OF_KIND] = "5 OF A KIND",
        [FIVE_ACES] = "FIVE ACES",
        [FIVE_3_4_5] = "FIVE 3, 4, 5",
        [FIVE_6_THRU_KING] = "FIVE 6-K",
        [FIVE_OF_KIND_WITH_1DEUCE] = "5 OF A KIND + 1DS",
        [FOUR_OF_A_KIND] = "4 OF A KIND",
        [FOUR_DEUCES] = "FOUR DEUCES",
        [FOUR_DEUCES_WITH_ACE] = "FOUR DEUCES + A",
        [FOUR_ACES] = "4 ACES",
        [FOUR_2S_3S_4S] = "4 2s, 3s, 4s",
        [FOUR_5S_THRU_KINGS] = "4 5s THRU KINGS",
        [FOUR_JS_QS_KS] = "4 Js, Qs, Ks",
        [FOUR_2S_THRU_10S] = "4 2s THRU 10s",
        [FOUR_ACES_WITH_2_3_4] = "4 ACES WITH ANY 2,3,4",
        [FOUR_2S_3S_4S_WITH_ACE_2_3_4] = "4 2s, 3s, 4s, W/ ACE,2,3,4",
        [STRAIGHT_FLUSH] = "STRAIGHT FLUSH",
        [FULL_HOUSE] = "FULL HOUSE",
        [FLUSH] = "FLUSH",
        [STRAIGHT] = "STRAIGHT",
        [THREE_OF_A_KIND] = "3 OF A KIND",
        [TWO_PAIR] = "TWO PAIR",
        [ONE_PAIR] = "ONE PAIR",
        [JACKS_OR_BETTER] = "JACKS OR BETTER",
        [KINGS_OR_BETTER] = "KINGS OR BETTER",
    };

    /// <summary>The display name of a code; any code without one of its own is the losing hand's "HIGH CARD".</summary>
    public static string GetHandCategoryName(int code) => Names.GetValueOrDefault(code, "HIGH CARD");
}
