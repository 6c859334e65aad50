namespace Tallyburst.Game.Cards.Poker.Rules;

/// <summary>The video-poker machines, one paytable and hand rule each, in the order the tables and records number them.</summary>
public enum PokerMode
{
    JACKS_OR_BETTER_MODE,
    DEUCES_WILD_MODE,
    JOKERS_WILD_MODE,
    ALL_AMERICAN_MODE,
    WHITE_HOT_ACES_MODE,
    ACES_AND_FACES_MODE,
    DOUBLE_DEUCES_WILD_MODE,
    TRIPLE_DEUCES_WILD_MODE,
    BONUS_DEUCES_WILD_MODE,
    DOUBLE_BONUS_DEUCES_WILD_MODE,
    SUPER_BONUS_DEUCES_WILD_MODE,
    BONUS_POKER_DELUXE_MODE,
    BONUS_POKER_MODE,
    DOUBLE_BONUS_POKER_MODE,
    DOUBLE_DOUBLE_BONUS_POKER_MODE,
    TRIPLE_DOUBLE_BONUS_MODE,
    NONE_MODE,
}
