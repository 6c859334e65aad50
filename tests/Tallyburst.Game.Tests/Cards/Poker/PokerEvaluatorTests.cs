/*
 * Checks how `PokerEvaluator` names a hand and marks its winning cards, and what the machine
 * records from `PokerMachines` list and pay. Hands come in as text through `Hands.Parse`, are
 * judged by an evaluator built for one machine, and are turned back into text to show that judging
 * left them alone. The other tests read the machines directly: the order of their rows, their pays
 * per coin and the row found for a code. Machines that share a list of hands are compared by that
 * list, so a judged row for one stands for the others.
 */
using Tallyburst.Game.Cards.Poker.Rules;

namespace Tallyburst.Game.Tests.Cards.Poker;

/// <summary>Hands judged by the machines' own records, a table per list of hands; the machines that share a list share the rows.</summary>
public class PokerEvaluatorTests
{
    /// <summary>
    /// Each row holds the machine, the hand, the expected code and one mark per card in hand order,
    /// `x` for a winning card. The code depends on the machine: AS AH AD AC 2S is 120 in Jacks or
    /// Better but 123 in Bonus Poker. Code 200 is a hand that pays nothing, with no card marked. An
    /// ace ends a straight at either side but does not join both: A 2 3 4 5 is 153, while Q K A 2 3
    /// is 200. In Jokers Wild a pair of aces made with the joker pays, while queens made the same
    /// way do not.
    /// </summary>
    public static TheoryData<PokerMode, string, int, string> Judged => new()
    {
        // Jacks or Better's list (also All American and Bonus Poker Deluxe).
        { PokerMode.JACKS_OR_BETTER_MODE, "TS JS QS KS AS", 101, "xxxxx" },
        { PokerMode.JACKS_OR_BETTER_MODE, "TS JH QS KS AS", 153, "xxxxx" },
        { PokerMode.JACKS_OR_BETTER_MODE, "AH 2H 3H 4H 5H", 150, "xxxxx" },
        { PokerMode.JACKS_OR_BETTER_MODE, "QS KH AD 2C 3S", 200, "....." },
        { PokerMode.JACKS_OR_BETTER_MODE, "AS 2H 3D 4C 5S", 153, "xxxxx" },
        { PokerMode.JACKS_OR_BETTER_MODE, "AS AH AD AC 2S", 120, "xxxx." },
        { PokerMode.JACKS_OR_BETTER_MODE, "9S 9H KD KC KS", 151, "xxxxx" },
        { PokerMode.JACKS_OR_BETTER_MODE, "JS JH QD QC 2S", 155, "xxxx." },
        { PokerMode.JACKS_OR_BETTER_MODE, "AS AH 3D 7C 9S", 191, "xx..." },
        { PokerMode.JACKS_OR_BETTER_MODE, "TS TH 3D 7C 9S", 200, "....." },
        { PokerMode.ALL_AMERICAN_MODE, "5S 5H 5D 7C 9S", 154, "xxx.." },
        { PokerMode.BONUS_POKER_DELUXE_MODE, "2S 7S 9S JS KS", 152, "xxxxx" },
        // Bonus Poker's list (also Double Bonus Poker, White Hot Aces): four of a kind by rank.
        { PokerMode.BONUS_POKER_MODE, "AS AH AD AC 2S", 123, "xxxx." },
        { PokerMode.DOUBLE_BONUS_POKER_MODE, "3S 3H 3D 3C 9S", 124, "xxxx." },
        { PokerMode.WHITE_HOT_ACES_MODE, "8S 8H 8D 8C 9S", 125, "xxxx." },
        // Aces and Faces.
        { PokerMode.ACES_AND_FACES_MODE, "QS QH QD QC 9S", 126, "xxxx." },
        { PokerMode.ACES_AND_FACES_MODE, "4S 4H 4D 4C 9S", 127, "xxxx." },
        { PokerMode.ACES_AND_FACES_MODE, "AS AH AD AC 9S", 123, "xxxx." },
        // Double Double Bonus and Triple Double Bonus: the kicker counts.
        { PokerMode.DOUBLE_DOUBLE_BONUS_POKER_MODE, "AS AH AD AC 3S", 128, "xxxxx" },
        { PokerMode.DOUBLE_DOUBLE_BONUS_POKER_MODE, "AS AH AD AC 5S", 123, "xxxx." },
        { PokerMode.TRIPLE_DOUBLE_BONUS_MODE, "3S 3H 3D 3C 4S", 129, "xxxxx" },
        { PokerMode.TRIPLE_DOUBLE_BONUS_MODE, "2S 2H 2D 2C AS", 129, "xxxxx" },
        { PokerMode.DOUBLE_DOUBLE_BONUS_POKER_MODE, "3S 3H 3D 3C 5S", 124, "xxxx." },
        { PokerMode.TRIPLE_DOUBLE_BONUS_MODE, "3S 3H 3D 3C 9S", 124, "xxxx." },
        // Jokers Wild.
        { PokerMode.JOKERS_WILD_MODE, "TS JS QS KS AS", 101, "xxxxx" },
        { PokerMode.JOKERS_WILD_MODE, "TH JH QH KH JK", 102, "xxxxx" },
        { PokerMode.JOKERS_WILD_MODE, "7S 7H 7D 7C JK", 110, "xxxxx" },
        { PokerMode.JOKERS_WILD_MODE, "7S 7H 9D 9C JK", 151, "xxxxx" },
        { PokerMode.JOKERS_WILD_MODE, "AS 3H 7D 9C JK", 192, "x...." },
        { PokerMode.JOKERS_WILD_MODE, "QS 9H 5D 3C JK", 200, "....." },
        { PokerMode.JOKERS_WILD_MODE, "JS JH 5D 3C 8S", 200, "....." },
        { PokerMode.JOKERS_WILD_MODE, "KS KH KD 3C JK", 120, "xxx.." },
        // Deuces Wild (also Double and Triple Deuces Wild).
        { PokerMode.DEUCES_WILD_MODE, "TS JS QS KS AS", 103, "xxxxx" },
        { PokerMode.DEUCES_WILD_MODE, "2S 2H 2D 2C KS", 121, "....x" },
        { PokerMode.DEUCES_WILD_MODE, "2S KH QH JH TH", 104, "xxxxx" },
        { PokerMode.DEUCES_WILD_MODE, "7S 7H 7D 2C 2S", 110, "xxxxx" },
        { PokerMode.DEUCES_WILD_MODE, "5S 5H 2D 2C KS", 120, "xx..." },
        { PokerMode.DEUCES_WILD_MODE, "5S 5H 9D 9C KS", 200, "....." },
        { PokerMode.DEUCES_WILD_MODE, "5S 5H 2D 9C KS", 154, "xx..." },
        { PokerMode.DEUCES_WILD_MODE, "2S 5H 6D 7C 8S", 153, "xxxxx" },
        { PokerMode.DEUCES_WILD_MODE, "AS KH 2D 2C 2S", 120, "x...." },
        { PokerMode.DEUCES_WILD_MODE, "AS KS 2D 2C 2S", 104, "xxxxx" },
        { PokerMode.DOUBLE_DEUCES_WILD_MODE, "2S 2H 2D 2C AS", 121, "....x" },
        { PokerMode.TRIPLE_DEUCES_WILD_MODE, "3S 3H 3D 2C 2S", 110, "xxxxx" },
        // Bonus Deuces Wild (also Double Bonus Deuces Wild): five of a kind by rank, four deuces with an ace.
        { PokerMode.BONUS_DEUCES_WILD_MODE, "2S 2H 2D 2C AS", 122, "....x" },
        { PokerMode.BONUS_DEUCES_WILD_MODE, "2S 2H 2D 2C KS", 121, "....x" },
        { PokerMode.BONUS_DEUCES_WILD_MODE, "AS AH AD 2C 2S", 111, "xxx.." },
        { PokerMode.DOUBLE_BONUS_DEUCES_WILD_MODE, "4S 4H 4D 2C 2S", 112, "xxx.." },
        { PokerMode.BONUS_DEUCES_WILD_MODE, "9S 9H 9D 9C 2S", 113, "xxxx." },
        // Super Bonus Deuces Wild.
        { PokerMode.SUPER_BONUS_DEUCES_WILD_MODE, "7S 7H 7D 7C 2S", 114, "xxxxx" },
        { PokerMode.SUPER_BONUS_DEUCES_WILD_MODE, "7S 7H 7D 2C 2S", 110, "xxxxx" },
    };

    [Theory]
    [MemberData(nameof(Judged))]
    public void A_hand_gets_its_code_and_marks_its_winning_cards(PokerMode mode, string hand, int code, string marks)
    {
        var evaluator = new PokerEvaluator(PokerMachines.Of(mode));
        var cards = Hands.Parse(hand);

        // `FindHands` must run first, since the marks read next belong to the hand it judged.
        Assert.Equal(code, evaluator.FindHands(cards));
        // A wild card is not marked in every win: 5S 5H 2D 9C KS marks only the fives, while the
        // straight 2S 5H 6D 7C 8S marks its deuce too.
        Assert.Equal(marks, Hands.Marks(evaluator.GetWinningCardIndexes()));
        // Judging leaves the cards as dealt: a deuce stays a deuce.
        Assert.Equal(hand, string.Join(' ', cards.Select(Text)));
    }

    [Fact]
    public void Machines_that_share_a_list_of_hands_judge_alike_and_pay_by_their_own_table()
    {
        (PokerMode Judged, PokerMode Paid)[] pairs =
        [
            (PokerMode.JACKS_OR_BETTER_MODE, PokerMode.ALL_AMERICAN_MODE), (PokerMode.JACKS_OR_BETTER_MODE, PokerMode.BONUS_POKER_DELUXE_MODE),
            (PokerMode.DEUCES_WILD_MODE, PokerMode.DOUBLE_DEUCES_WILD_MODE), (PokerMode.DEUCES_WILD_MODE, PokerMode.TRIPLE_DEUCES_WILD_MODE),
            (PokerMode.BONUS_DEUCES_WILD_MODE, PokerMode.DOUBLE_BONUS_DEUCES_WILD_MODE), (PokerMode.BONUS_POKER_MODE, PokerMode.DOUBLE_BONUS_POKER_MODE),
        ];
        foreach (var (a, b) in pairs)
        {
            // Compared in order, so the same codes in another order would fail as well.
            Assert.Equal(PokerMachines.Of(a).Rules.Select(r => r.Code), PokerMachines.Of(b).Rules.Select(r => r.Code));
            // `Pays[0]` is the pay for one coin; a single row that differs is enough to pass.
            Assert.NotEqual(PokerMachines.Of(a).Rules.Select(r => r.Pays[0]), PokerMachines.Of(b).Rules.Select(r => r.Pays[0]));
        }
    }

    [Fact]
    public void Each_machine_lists_its_rows_in_order_with_the_pays_of_its_table()
    {
        // The position in this array is the numeric value of the `PokerMode`, so reordering the
        // enum means reordering these counts.
        int[] rows = [9, 10, 11, 9, 11, 11, 10, 10, 13, 13, 12, 9, 11, 11, 13, 13];
        for (var mode = 0; mode < 16; mode++)
            Assert.Equal(rows[mode], PokerMachines.Of((PokerMode)mode).GetHandCategories().Count);

        var jacks = PokerMachines.Of(PokerMode.JACKS_OR_BETTER_MODE).GetHandCategories();
        // The pays are text, and this royal flush grows evenly: 250 a coin makes 1000 for four and
        // 1250 for five.
        Assert.Equal(("ROYAL FLUSH", "1000", "1250"), (jacks[0]["title"], jacks[0]["bet4"], jacks[0]["bet5"]));
        Assert.Equal(("4 OF A KIND", "100"), (jacks[2]["title"], jacks[2]["bet5"]));
        Assert.Equal("4000", PokerMachines.Of(PokerMode.BONUS_POKER_MODE).GetHandCategories()[0]["bet5"]);
        var triple = PokerMachines.Of(PokerMode.TRIPLE_DOUBLE_BONUS_MODE).GetHandCategories();
        // Here the fifth coin earns extra: 1600 for four coins is 400 each, but five pay 4000
        // rather than 2000.
        Assert.Equal(("4 ACES WITH ANY 2,3,4", "1600", "4000"), (triple[2]["title"], triple[2]["bet4"], triple[2]["bet5"]));
        Assert.Equal(("4 2s, 3s, 4s, W/ ACE,2,3,4", "2000"), (triple[3]["title"], triple[3]["bet5"]));
        // Two calls give two lists that the caller may change on its own.
        var first = PokerMachines.Of(PokerMode.DEUCES_WILD_MODE).GetHandCategories();
        // The change is made to a row inside the list, so a new list around shared rows would fail
        // here.
        first[0]["bet5"] = "0";
        Assert.Equal("4000", PokerMachines.Of(PokerMode.DEUCES_WILD_MODE).GetHandCategories()[0]["bet5"]);
    }

    [Fact]
    public void A_code_the_machine_does_not_pay_has_no_row()
    {
        var jacks = new PokerEvaluator(PokerMachines.Of(PokerMode.JACKS_OR_BETTER_MODE));
        // -1 means no row. Jacks or Better has none for `FOUR_ACES` because it judges four aces as
        // plain four of a kind, code 120.
        Assert.Equal(-1, jacks.GetHandCategoryIndex(HandCode.HIGH_CARD));
        Assert.Equal(-1, jacks.GetHandCategoryIndex(HandCode.FOUR_ACES));
        // Rows count from 0, so 4 is the fifth row.
        Assert.Equal(4, new PokerEvaluator(PokerMachines.Of(PokerMode.DOUBLE_DOUBLE_BONUS_POKER_MODE)).GetHandCategoryIndex(HandCode.FOUR_ACES));
        // 105 and -1 get the name HIGH CARD instead of raising an error.
        Assert.Equal(("HIGH CARD", "HIGH CARD", "ONE PAIR"), (HandCode.GetHandCategoryName(105), HandCode.GetHandCategoryName(-1), HandCode.GetHandCategoryName(190)));
    }

    /// <summary>
    /// Undoes `Hands.Card`: number 10 of type 2 reads index 9 and index 1, giving "TH". The joker
    /// is handled first because 20 lies past the end of the rank text. `ToString` makes the `+`
    /// join text; two chars would add up to an int.
    /// </summary>
    private static string Text(CardInfoData c) => c.number == 20 ? "JK" : "A23456789TJQK"[c.number - 1] + "SHDC"[c.type - 1].ToString();
}
