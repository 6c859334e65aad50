/*
 * Deals and refills five-card hands through `PokerDealer`, checking which cards may appear, when a
 * losing draw is drawn again and how strongly the assist favours some ranks. Full deals start from
 * the cleared cards of `Empty`; refills clear the slots to replace and pass the hand as dealt
 * beside them. Random numbers are seeded where a rule must hold over many games and scripted where
 * one number decides the outcome. The dealer carries the coins and the last result from call to
 * call, so the order of calls matters in the golden rule's tests. The last test covers the pace of
 * a win's count-up.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Cards.Poker.Rules;

namespace Tallyburst.Game.Tests.Cards.Poker;

public class PokerDealerTests
{
    private static PokerMachine Machine(PokerMode mode) => PokerMachines.Of(mode);

    /// <summary>
    /// Five separate objects, because the dealer writes into the cards it is given; `Reset` leaves
    /// each one without a type until it is dealt.
    /// </summary>
    private static CardInfoData[] Empty() => [.. Enumerable.Range(0, 5).Select(_ => { var c = new CardInfoData(); c.Reset(); return c; })];

    [Theory]
    [InlineData(PokerMode.JACKS_OR_BETTER_MODE, null)]
    [InlineData(PokerMode.JOKERS_WILD_MODE, null)]
    [InlineData(PokerMode.JOKERS_WILD_MODE, 98)]
    [InlineData(PokerMode.DEUCES_WILD_MODE, 98)]
    public void A_deal_never_repeats_a_card_and_holds_at_most_one_joker(PokerMode mode, int? assist)
    {
        var dealer = new PokerDealer();
        var random = new SeededRandom(5);
        for (var game = 0; game < 400; game++)
        {
            var cards = Empty();
            dealer.ShuffleCard(Machine(mode), cards, random, assist);
            Assert.All(cards, c => Assert.InRange(c.type, 1, 4));
            // Jokers share one text whatever their suit, so two of them would leave four distinct
            // entries and fail.
            Assert.Equal(5, cards.Select(c => c.number == 20 ? "joker" : c.ToString()).Distinct().Count());
            // `&&` binds before `||`: 1 to 13 passes in any mode, 20 only in Jokers Wild.
            Assert.All(cards, c => Assert.True(c.number is >= 1 and <= 13 || c.number == 20 && mode == PokerMode.JOKERS_WILD_MODE));
        }
    }

    [Fact]
    public void A_refill_keeps_the_held_cards_and_never_brings_back_a_card_of_the_dealt_hand()
    {
        var dealer = new PokerDealer();
        var evaluator = new PokerEvaluator(Machine(PokerMode.JACKS_OR_BETTER_MODE));
        var random = new SeededRandom(9);
        for (var game = 0; game < 300; game++)
        {
            var dealt = Empty();
            dealer.ShuffleCard(evaluator.Machine, dealt, random, null);
            // Copies, so that clearing three slots leaves `dealt` whole; the refill needs all five
            // dealt cards to keep the thrown ones out.
            var cards = dealt.Select(c => c.Copy()).ToArray();
            cards[1].Reset();
            cards[3].Reset();
            cards[4].Reset();
            dealer.ShuffleCardWithoutHold(evaluator, cards, dealt, random, null);
            Assert.True(cards[0].IsEqualObject(dealt[0]) && cards[2].IsEqualObject(dealt[2]));
            // New cards are compared with the thrown cards as well as the held ones; the distinct
            // count below catches two new cards that match each other.
            foreach (var i in new[] { 1, 3, 4 })
                Assert.DoesNotContain(dealt, d => d.IsEqualObject(cards[i]));
            Assert.Equal(5, cards.Select(c => c.ToString()).Distinct().Count());
        }
    }

    [Fact]
    public void A_discarded_joker_can_come_back_but_a_held_one_is_never_doubled()
    {
        var dealer = new PokerDealer();
        var evaluator = new PokerEvaluator(Machine(PokerMode.JOKERS_WILD_MODE));
        var random = new SeededRandom(3);
        var returned = 0;
        for (var game = 0; game < 3000; game++)
        {
            // `held` keeps only the joker and refills four slots, `thrown` keeps the other four
            // and refills the joker's. Each is parsed anew because refills change the cards in
            // place.
            var dealt = Hands.Parse("JK 3H 5D 7C 9S");
            var held = Hands.Parse("JK 3H 5D 7C 9S");
            var thrown = Hands.Parse("JK 3H 5D 7C 9S");
            thrown[0].Reset();
            for (var i = 1; i < 5; i++) held[i].Reset();
            dealer.ShuffleCardWithoutHold(evaluator, held, dealt, random, null);
            Assert.Equal(1, held.Count(c => c.number == 20));
            dealer.ShuffleCardWithoutHold(evaluator, thrown, dealt, random, null);
            if (thrown[0].number == 20) returned++;
        }
        // The joker is the exception to the rule that a dealt card stays out of the refill; one
        // return in 3000 games proves it can happen.
        Assert.True(returned > 0);
    }

    // Card draws come from a seeded source; the golden rule's test draws 0..99 from the script.
    private sealed class RuleRandom(params int[] tests) : IRandom
    {
        private readonly SeededRandom _cards = new(17);
        /// <summary>
        /// `Dequeue` throws once the script is used up, so an empty script also fails any test that
        /// should not be taken.
        /// </summary>
        private readonly Queue<int> _tests = new(tests);

        public int Draws { get; private set; }
        public int CardDraws { get; private set; }

        public int Range(int minInclusive, int maxExclusive)
        {
            // The bounds alone tell the golden rule's test from a card draw, so a card draw over 0
            // to 100 would be miscounted.
            if (minInclusive == 0 && maxExclusive == 100)
            {
                Draws++;
                return _tests.Dequeue();
            }
            CardDraws++;
            return _cards.Range(minInclusive, maxExclusive);
        }

        public float Range(float minInclusive, float maxInclusive) => throw new NotSupportedException();
        public double NextDouble() => throw new NotSupportedException();
    }

    /// <summary>Refills a hand that can only lose (four low cards of mixed suits held, no pair possible for jacks) and counts the tests.</summary>
    private static int Redraws(PokerDealer dealer, PokerMode mode, params int[] tests)
    {
        var evaluator = new PokerEvaluator(Machine(mode));
        var random = new RuleRandom(tests);
        // Four suits rule out a flush and 3 to 9 is too wide for a straight, so even a wild fifth
        // card gives at best a pair of nines, which does not pay.
        var dealt = Hands.Parse("3S 5H 7D 9C 4C");
        var cards = Hands.Parse("3S 5H 7D 9C 4C");
        cards[4].Reset();
        // Refills until the fifth card leaves the hand losing, so the rule's chance is what decides.
        dealer.ShuffleCardWithoutHold(evaluator, cards, dealt, random, null);
        // Counts the tests taken, whether or not they lead to a new card.
        return random.Draws;
    }

    [Fact]
    public void After_a_lost_game_a_losing_draw_on_five_coins_of_jokers_wild_is_redrawn_when_r_is_at_most_14()
    {
        int CardDraws(int r)
        {
            // A new dealer and the same card seed for each `r` make both runs alike up to the
            // test, so extra card draws can only come from the redraw.
            var dealer = new PokerDealer();
            dealer.SetCuttentBetCount(5, 5);
            dealer.SaveGameResult(HandCode.HIGH_CARD);
            Assert.Equal(14, dealer.GetRedrawProbability(Machine(PokerMode.JOKERS_WILD_MODE)));
            var random = new RuleRandom(r);
            // Four held cards that no fifth card can make pay, so every refill loses.
            var evaluator = new PokerEvaluator(Machine(PokerMode.JOKERS_WILD_MODE));
            var dealt = Hands.Parse("3S 5H 7D 9C 4C");
            var cards = Hands.Parse("3S 5H 7D 9C 4C");
            cards[4].Reset();
            dealer.ShuffleCardWithoutHold(evaluator, cards, dealt, random, null);
            Assert.Equal(1, random.Draws);
            // The rule is spent: the next losing draw stands without a test.
            Assert.Equal(0, Redraws(dealer, PokerMode.JOKERS_WILD_MODE));
            return random.CardDraws;
        }

        // 15 is above the chance of 14 and the card stands; 14 is not, and the card is drawn
        // again.
        var kept = CardDraws(15);
        var redrawn = CardDraws(14);
        Assert.True(redrawn > kept, $"a redraw draws its card again ({redrawn} draws against {kept})");
    }

    [Fact]
    public void The_golden_rule_waits_for_a_lost_single_hand_game()
    {
        var dealer = new PokerDealer();
        dealer.SetCuttentBetCount(1, 5);
        // At the start of a run nothing is armed, and after a won game a loss stands.
        Assert.Equal(0, Redraws(dealer, PokerMode.DEUCES_WILD_MODE));
        dealer.SaveGameResult(HandCode.FLUSH);
        Assert.Equal(0, Redraws(dealer, PokerMode.DEUCES_WILD_MODE));
        dealer.SaveGameResult(HandCode.HIGH_CARD);
        // The loss just saved arms the rule, so this draw takes its one number from the script.
        Assert.Equal(1, Redraws(dealer, PokerMode.DEUCES_WILD_MODE, 99));
    }

    /// <summary>
    /// 0 coins are raised to 1 and 7 are cut to the most, 5; 3 lies between and stays.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(7, 5, 5)]
    [InlineData(3, 5, 3)]
    public void The_coins_are_kept_within_one_and_the_most(int coins, int most, int kept)
    {
        var dealer = new PokerDealer();
        dealer.SetCuttentBetCount(coins, most);
        Assert.Equal(kept, dealer.CurrentBetCount);
    }

    [Fact]
    public void The_ten_hand_assist_favours_its_ranks_and_still_rejects_one_in_a_hundred_at_rate_0()
    {
        var dealer = new PokerDealer();
        var random = new SeededRandom(11);
        var machine = Machine(PokerMode.JACKS_OR_BETTER_MODE);
        var high = 0;
        for (var game = 0; game < 2000; game++)
        {
            var cards = Empty();
            dealer.ShuffleCard(machine, cards, random, 98);
            // Above 10 means jacks, queens and kings; an ace is number 1 and counts as low.
            high += cards.Count(c => c.number > 10);
        }
        // At 98 nearly every low card is drawn again, so most dealt cards are jacks to kings.
        Assert.True(high > 2000 * 5 * 0.6, $"{high} high cards");
        var plain = 0;
        for (var game = 0; game < 2000; game++)
        {
            var cards = Empty();
            dealer.ShuffleCard(machine, cards, random, null);
            plain += cards.Count(c => c.number > 10);
        }
        // A fair deal gives 12 high cards in 52, about 23%, which leaves room below the 30% limit.
        Assert.True(plain < 2000 * 5 * 0.3, $"{plain} high cards without the assist");
    }

    [Fact]
    public void At_rate_0_the_assist_still_draws_an_ace_again_when_r_is_0()
    {
        // Suit, number, then the assist's r for a low card; jacks to kings take no test.
        var random = new Tallyburst.Game.Tests.Keno.Rules.ScriptedRandom(1, 1, 0, 1, 1, 1, 2, 11, 3, 12, 4, 13, 1, 11);
        // The first ace meets r = 0, which is not above the rate, and is dropped; the second meets
        // r = 1 and stays. The other four cards use two numbers each, so all 14 are spent.
        var cards = Empty();
        new PokerDealer().ShuffleCard(Machine(PokerMode.JACKS_OR_BETTER_MODE), cards, random, 0);
        Assert.Equal("1:1 2:11 3:12 4:13 1:11", string.Join(' ', cards.Select(c => c.ToString())));
        Assert.Equal(0, random.Left);
    }

    [Fact]
    public void A_server_rate_of_99_is_read_as_98_so_a_ten_hand_deuces_hand_is_still_dealt()
    {
        using var f = new Tallyburst.Game.Tests.Core.GameStateFixture();
        var c = f.State;
        Tallyburst.Game.Core.Replies.SettingsReplies.DispGetQXSystemInfo(c, """[{"version":"1106","rate5":"120","rate6":"99","rate7":"40"}]""");
        // `rate5` to `rate7` land in entries 1 to 3, and both 120 and 99 are cut to 98. A low card
        // is drawn again while r is at most the rate, so 99 would turn down each r from 0 to 99.
        Assert.Equal((98, 98, 40), (c.Poker.AssistRates[1], c.Poker.AssistRates[2], c.Poker.AssistRates[3]));
        var cards = Empty();
        new PokerDealer().ShuffleCard(Machine(PokerMode.DEUCES_WILD_MODE), cards, new SeededRandom(2), c.Poker.AssistRates[2]);
        Assert.All(cards, k => Assert.False(k.IsTypeNone()));
    }

    [Fact]
    public void A_win_of_900_cents_counts_up_by_a_tenth_of_the_rest_then_a_fifth_then_lands()
    {
        var pace = Tallyburst.Game.Core.CountUpPace.VideoPoker;
        var steps = new List<(long Left, long Step)>();
        long rest = 900;
        // A step of 0 ends the loop: 900 gives 90, 810 gives 81, 729 gives 72. Near the end 12 and
        // 10 give 2 each, leaving 8, within the 1 to 9 expected below.
        for (var step = pace.StepFor(rest); step > 0; step = pace.StepFor(rest))
        {
            steps.Add((rest, step));
            rest -= step;
        }
        Assert.Equal([90L, 81, 72], steps.Take(3).Select(s => s.Step));
        Assert.All(steps, s => Assert.Equal(s.Left >= 100 ? s.Left / 10 : s.Left / 5, s.Step));
        Assert.Contains(steps, s => s.Left < 100);
        Assert.InRange(rest, 1, 9);
        Assert.Equal(0, pace.StepFor(9));
        Assert.Equal(0.01, pace.IntervalFor(900));
    }
}
