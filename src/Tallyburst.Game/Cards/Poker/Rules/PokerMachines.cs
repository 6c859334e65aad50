/*
 * Builds the video-poker machines once, when the class is first used, by pairing a family's list
 * of hand tests with one row of pays for each test. The lists come first, `Make` joins a list to
 * its pays by position, and `All` holds the results in the numeric order of `PokerMode`. `Of` uses
 * the mode's number directly as an index into `All`, so the enum and the array must keep the same
 * order. A number outside 1 to 15, such as 16 for `NONE_MODE`, gets entry 0.
 */
using static Tallyburst.Game.Cards.Poker.Rules.HandCode;
using P = Tallyburst.Game.Cards.Poker.Rules.HandPredicate;

namespace Tallyburst.Game.Cards.Poker.Rules;

/// <summary>
/// The sixteen machines. Several judge by the same list of hands and differ only in what they pay; each list is
/// written once, and each row gives its one-coin pay (n coins pay n times that) with the five-coin pay where it
/// breaks the line.
/// </summary>
internal static class PokerMachines
{
    // The hands each family tries, in order; the order is also the order of its paytable rows.
    private static readonly (P, int)[] A = [(P.RoyalStraightFlush, ROYAL_STRAIGHT_FLUSH), (P.StraightFlush, STRAIGHT_FLUSH), (P.FourKind, FOUR_OF_A_KIND), .. Lower];
    /// <summary>
    /// Splits four of a kind by rank into three rows, so each can pay differently: Double Bonus
    /// Poker gives 160, 80 and 50 a coin for them.
    /// </summary>
    private static readonly (P, int)[] B = [(P.RoyalStraightFlush, ROYAL_STRAIGHT_FLUSH), (P.StraightFlush, STRAIGHT_FLUSH), (P.FourAces, FOUR_ACES), (P.Four2s3s4s, FOUR_2S_3S_4S), (P.Four5sThruKings, FOUR_5S_THRU_KINGS), .. Lower];
    private static readonly (P, int)[] C = [(P.RoyalStraightFlush, ROYAL_STRAIGHT_FLUSH), (P.StraightFlush, STRAIGHT_FLUSH), (P.FourAces, FOUR_ACES), (P.FourJsQsKs, FOUR_JS_QS_KS), (P.Four2sThru10s, FOUR_2S_THRU_10S), .. Lower];
    /// <summary>
    /// The rows that also look at the fifth card stand ahead of the plain four of a kind rows, so
    /// they are tried first. On Double Double Bonus, four aces with a 2, 3 or 4 pay 400 a coin
    /// against 160 without; behind `FourAces` the better row would lose its hands to it.
    /// </summary>
    private static readonly (P, int)[] H = [(P.RoyalStraightFlush, ROYAL_STRAIGHT_FLUSH), (P.StraightFlush, STRAIGHT_FLUSH), (P.FourAcesWith234, FOUR_ACES_WITH_2_3_4), (P.Four2s3s4sWithAce234, FOUR_2S_3S_4S_WITH_ACE_2_3_4), (P.FourAces, FOUR_ACES), (P.Four2s3s4s, FOUR_2S_3S_4S), (P.Four5sThruKings, FOUR_5S_THRU_KINGS), .. Lower];
    /// <summary>
    /// Written out in full because its lowest row is kings or better, where `Lower` ends in jacks
    /// or better.
    /// </summary>
    private static readonly (P, int)[] J = [(P.RoyalStraightFlush, ROYAL_STRAIGHT_FLUSH), (P.FiveKind, FIVE_OF_KIND), (P.WildRoyalStraightFlush, WILD_ROYAL_STRAIGHT_FLUSH), (P.StraightFlush, STRAIGHT_FLUSH), (P.FourKind, FOUR_OF_A_KIND), (P.FullHouse, FULL_HOUSE), (P.Flush, FLUSH), (P.Straight, STRAIGHT), (P.ThreeKind, THREE_OF_A_KIND), (P.TwoPair, TWO_PAIR), (P.KingsOrBetter, KINGS_OR_BETTER)];
    /// <summary>
    /// The same predicates as elsewhere can carry other codes: here the natural royal is reported
    /// as `ROYAL_FLUSH_NO_DEUCES`, and the code decides the title on the paytable.
    /// </summary>
    private static readonly (P, int)[] D = [(P.RoyalStraightFlush, ROYAL_FLUSH_NO_DEUCES), (P.FourDeuces, FOUR_DEUCES), (P.WildRoyalStraightFlush, ROYAL_FLUSH_WITH_DEUCES), (P.FiveKind, FIVE_OF_KIND), .. WildLower];
    private static readonly (P, int)[] F = [(P.RoyalStraightFlush, ROYAL_FLUSH_NO_DEUCES), (P.FourDeucesWithAce, FOUR_DEUCES_WITH_ACE), (P.FourDeuces, FOUR_DEUCES), (P.WildRoyalStraightFlush, ROYAL_FLUSH_WITH_DEUCES), (P.FiveAces, FIVE_ACES), (P.Five3Thru5, FIVE_3_4_5), (P.Five6ThruKing, FIVE_6_THRU_KING), .. WildLower];
    /// <summary>
    /// Five of a kind appears twice, around the wild royal: with one deuce it is tried before it
    /// and pays 160 a coin, otherwise after it for 15, with the royal at 25 between them.
    /// </summary>
    private static readonly (P, int)[] S = [(P.RoyalStraightFlush, ROYAL_FLUSH_NO_DEUCES), (P.FourDeucesWithAce, FOUR_DEUCES_WITH_ACE), (P.FourDeuces, FOUR_DEUCES), (P.FiveKindWith1Deuce, FIVE_OF_KIND_WITH_1DEUCE), (P.WildRoyalStraightFlush, ROYAL_FLUSH_WITH_DEUCES), (P.FiveKind, FIVE_OF_KIND), .. WildLower];

    /// <summary>
    /// A property and not a field, because static fields are filled in the order they are written:
    /// a field down here would still be null while the lists above spread it, and the class would
    /// fail to initialise.
    /// </summary>
    private static (P, int)[] Lower => [(P.FullHouse, FULL_HOUSE), (P.Flush, FLUSH), (P.Straight, STRAIGHT), (P.ThreeKind, THREE_OF_A_KIND), (P.TwoPair, TWO_PAIR), (P.JacksOrBetter, JACKS_OR_BETTER)];
    /// <summary>
    /// Ends at three of a kind, so the deuces machines have no row for two pair or a high pair.
    /// </summary>
    private static (P, int)[] WildLower => [(P.StraightFlush, STRAIGHT_FLUSH), (P.FourKind, FOUR_OF_A_KIND), (P.FullHouse, FULL_HOUSE), (P.Flush, FLUSH), (P.Straight, STRAIGHT), (P.ThreeKind, THREE_OF_A_KIND)];

    /// <summary>
    /// Must stay below the hand lists, which have to be filled before `Make` reads them. Each
    /// entry's position must equal its mode's number, and its pays follow the order of its hand
    /// list.
    /// </summary>
    private static readonly PokerMachine[] All =
    [
        Make(PokerMode.JACKS_OR_BETTER_MODE, "JACKS OR BETTER", WildKind.None, A, 18, RedrawRow.Other, TenHandAssist.JacksToKings,
            (250, 1250), 50, 20, 9, 6, 4, 3, 2, 1),
        Make(PokerMode.DEUCES_WILD_MODE, "DEUCES WILD", WildKind.Deuces, D, 19, RedrawRow.Deuces, TenHandAssist.Deuces,
            800, 200, 25, 15, 9, 5, 3, 2, 2, 1),
        Make(PokerMode.JOKERS_WILD_MODE, "JOKERS WILD", WildKind.Joker, J, 20, RedrawRow.Joker, TenHandAssist.Kings,
            800, 150, 80, 50, 15, 7, 5, 3, 2, 1, 1),
        Make(PokerMode.ALL_AMERICAN_MODE, "ALL AMERICAN", WildKind.None, A, 21, RedrawRow.Other, TenHandAssist.JacksToKings,
            800, 200, 30, 8, 8, 8, 3, 1, 1),
        Make(PokerMode.WHITE_HOT_ACES_MODE, "WHITE HOT ACES", WildKind.None, B, 22, RedrawRow.Other, TenHandAssist.None,
            (250, 4000), 100, 240, 120, 50, 9, 5, 4, 3, 1, 1),
        Make(PokerMode.ACES_AND_FACES_MODE, "ACES AND FACES", WildKind.None, C, 23, RedrawRow.Other, TenHandAssist.None,
            (250, 4000), 50, 80, 40, 25, 8, 5, 4, 3, 2, 1),
        Make(PokerMode.DOUBLE_DEUCES_WILD_MODE, "DOUBLE DEUCES WILD", WildKind.Deuces, D, 28, RedrawRow.Deuces, TenHandAssist.None,
            (250, 4000), 400, 25, 16, 11, 4, 3, 2, 2, 1),
        Make(PokerMode.TRIPLE_DEUCES_WILD_MODE, "TRIPLE DEUCES WILD", WildKind.Deuces, D, 32, RedrawRow.Deuces, TenHandAssist.None,
            (250, 4000), 600, 20, 10, 8, 4, 3, 2, 2, 1),
        Make(PokerMode.BONUS_DEUCES_WILD_MODE, "BONUS DEUCES WILD", WildKind.Deuces, F, 27, RedrawRow.Deuces, TenHandAssist.None,
            (250, 4000), 400, 200, 25, 80, 40, 20, 9, 4, 4, 3, 1, 1),
        Make(PokerMode.DOUBLE_BONUS_DEUCES_WILD_MODE, "DOUBLE BONUS DEUCES WILD", WildKind.Deuces, F, 29, RedrawRow.Other, TenHandAssist.None,
            (250, 4000), 400, 200, 25, 160, 50, 20, 12, 4, 3, 2, 1, 1),
        Make(PokerMode.SUPER_BONUS_DEUCES_WILD_MODE, "SUPER BONUS DEUCES WILD", WildKind.Deuces, S, 31, RedrawRow.Other, TenHandAssist.None,
            (250, 4000), 400, 200, 160, 25, 15, 9, 4, 3, 2, 2, 1),
        Make(PokerMode.BONUS_POKER_DELUXE_MODE, "BONUS POKER DELUXE", WildKind.None, A, 25, RedrawRow.Other, TenHandAssist.None,
            (250, 4000), 50, 80, 9, 6, 4, 3, 1, 1),
        Make(PokerMode.BONUS_POKER_MODE, "BONUS POKER", WildKind.None, B, 24, RedrawRow.Other, TenHandAssist.None,
            (250, 4000), 50, 80, 40, 25, 8, 5, 4, 3, 2, 1),
        Make(PokerMode.DOUBLE_BONUS_POKER_MODE, "DOUBLE BONUS POKER", WildKind.None, B, 26, RedrawRow.Other, TenHandAssist.None,
            (250, 4000), 50, 160, 80, 50, 9, 6, 5, 3, 1, 1),
        Make(PokerMode.DOUBLE_DOUBLE_BONUS_POKER_MODE, "DOUBLE DOUBLE BONUS POKER", WildKind.None, H, 30, RedrawRow.Other, TenHandAssist.None,
            (250, 4000), 50, 400, 160, 160, 80, 50, 9, 5, 4, 3, 1, 1),
        Make(PokerMode.TRIPLE_DOUBLE_BONUS_MODE, "TRIPLE DOUBLE BONUS", WildKind.None, H, 33, RedrawRow.Other, TenHandAssist.None,
            (400, 4000), 50, (400, 4000), 400, 160, 80, 50, 9, 6, 4, 2, 1, 1),
    ];

    /// <summary>The machine of a mode; a value without a machine of its own (<see cref="PokerMode.NONE_MODE"/> too) plays Jacks or Better.</summary>
    public static PokerMachine Of(PokerMode mode) => (int)mode is >= 1 and <= 15 ? All[(int)mode] : All[0];

    /// <summary>
    /// In mode order: position 0 is Jacks or Better and position 15 is Triple Double Bonus.
    /// </summary>
    public static IReadOnlyList<PokerMachine> Machines => All;

    /// <summary>A row's pays: one coin's pay a coin, or that with its own five-coin pay.</summary>
    public readonly record struct Row(long PerCoin, long FiveCoins)
    {
        /// <summary>
        /// Lets a plain number stand for a straight line of pays: 50 becomes 50, 100, 150, 200,
        /// 250.
        /// </summary>
        public static implicit operator Row(int perCoin) => new(perCoin, perCoin * 5L);
        /// <summary>
        /// Lets a pair stand for a line that jumps at the last coin: (250, 4000) becomes 250, 500,
        /// 750, 1000, 4000, where the straight line would end at 1250.
        /// </summary>
        public static implicit operator Row((int PerCoin, int FiveCoins) pays) => new(pays.PerCoin, pays.FiveCoins);

        /// <summary>
        /// Makes a new array at each read; `Make` reads it once for each rule, so no two rules
        /// share their pays.
        /// </summary>
        public long[] Pays => [PerCoin, PerCoin * 2, PerCoin * 3, PerCoin * 4, FiveCoins];
    }

    /// <summary>
    /// The conversions on `Row` let the trailing arguments mix plain numbers and pairs.
    /// </summary>
    private static PokerMachine Make(PokerMode mode, string title, WildKind wild, (P, int)[] hands, int game, RedrawRow redraw, TenHandAssist assist, params Row[] rows)
    {
        // Pays are matched to hands by position alone, so a missing or extra number would shift or
        // drop rows. The check stops that, and since it runs while the class initialises, a wrong
        // count shows at the first use of any machine. It can't notice two pays that are swapped.
        if (rows.Length != hands.Length) throw new ArgumentException($"{title}: {hands.Length} hands but {rows.Length} rows of pays.");
        return new PokerMachine(mode, title, wild, [.. hands.Select((h, i) => new HandRule(h.Item1, h.Item2, rows[i].Pays))], game, redraw, assist);
    }
}
