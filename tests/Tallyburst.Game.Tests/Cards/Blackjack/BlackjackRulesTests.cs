/*
 * Checks the blackjack rules without a scene or server: shoe, hand scoring, dealer, stakes and
 * settlement. Most round tests go through Table, which stacks known ranks on the shoe, places the
 * bet and deals two cards each, so that outcomes can be worked out by hand. The test then acts for
 * the player, and PlayOut runs the dealer before settling. Splitting and doubling only change
 * hands and stakes, so the test must deal the cards that follow with DealTo. Returned amounts
 * include the stake, which left the purse earlier.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Cards.Blackjack.Rules;
using static Tallyburst.Game.Cards.Blackjack.Rules.CardData;

namespace Tallyburst.Game.Tests.Cards.Blackjack;

public sealed class BlackjackRulesTests
{
    /// <summary>
    /// Pins NextDouble to one value so that the swaps of a shuffle can be predicted. Both Range
    /// overloads ignore that value and return their lower bound.
    /// </summary>
    private sealed class FixedRandom(double value) : IRandom
    {
        public int Range(int minInclusive, int maxExclusive) => minInclusive;
        public float Range(float minInclusive, float maxInclusive) => minInclusive;
        public double NextDouble() => value;
    }

    /// <summary>
    /// Zero decks still gives 52 cards, so one deck is the minimum.
    /// </summary>
    [Theory]
    [InlineData(2, 104)]
    [InlineData(1, 52)]
    [InlineData(0, 52)]
    public void A_shoe_holds_whole_decks(int decks, int cards)
    {
        var deck = new CardDeck();
        deck.Shuffle(decks, new SeededRandom(3));
        Assert.Equal(cards, deck.deck.Count);
        Assert.All(deck.deck.GroupBy(c => c.GetAssetName()), g => Assert.Equal(cards / 52, g.Count()));
        var dealt = new List<CardData>();
        while (deck.deck.Count > 0) dealt.Add(deck.GetCard());
        // Two decks hold each face twice, yet 104 distinct cards are expected, so equality must
        // tell apart two cards of the same suit and rank.
        Assert.Equal(cards, dealt.Distinct().Count());
    }

    [Fact]
    public void The_shuffle_swaps_each_place_with_one_at_or_after_it()
    {
        var deck = new CardDeck();
        // With 0 each place swaps with itself, which leaves the building order from the ace of
        // hearts to the king of clubs.
        deck.Shuffle(1, new FixedRandom(0));
        Assert.Equal("acehearts", deck.deck[0].GetAssetName());
        Assert.Equal("kingclubs", deck.deck[51].GetAssetName());
        // Just below 1 every place swaps with the last: the last card of the building order comes first.
        deck.Shuffle(1, new FixedRandom(0.999999999));
        Assert.Equal("kingclubs", deck.deck[0].GetAssetName());
        // The first swap sends the ace of hearts to the last place, and the second swap, again
        // with the last place, brings it back to index 1.
        Assert.Equal("acehearts", deck.deck[1].GetAssetName());
    }

    [Fact]
    public void Cards_know_their_value_and_face()
    {
        // A card by itself counts an ace as 1; raising it to 11 is left to the hand's score.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 10, 10, 10], Enum.GetValues<Rank>().Select(r => new CardData(Suit.Clubs, r).GetValue()));
        Assert.Equal("queendiamonds", new CardData(Suit.Diamonds, Rank.Queen).GetAssetName());
        Assert.Equal("kingspades", new CardData(Suit.Spades, Rank.King).GetAssetName());
        Assert.Equal("tenclubs", new CardData(Suit.Clubs, Rank.Ten).GetAssetName());
    }

    private static PlayerHand HandOf(params Rank[] ranks)
    {
        var hand = new PlayerHand();
        foreach (var r in ranks) hand.DealCard(new CardData(Suit.Hearts, r));
        return hand;
    }

    /// <summary>
    /// At most one ace counts 11, and only if the hand stays within 21. Ace, ace, nine is 11 + 1 +
    /// 9 = 21, but ace, ace, ten falls back to 1 + 1 + 10 = 12. A natural needs exactly two cards,
    /// so three sevens score 21 without being one.
    /// </summary>
    [Theory]
    [InlineData(12, false, Rank.Ace, Rank.Ace)]
    [InlineData(12, false, Rank.Ace, Rank.Ace, Rank.Ten)]
    [InlineData(12, false, Rank.Ace, Rank.Ace, Rank.Ace, Rank.Nine)]
    [InlineData(17, false, Rank.Ace, Rank.Six)]
    [InlineData(21, false, Rank.Ace, Rank.Ace, Rank.Nine)]
    [InlineData(21, true, Rank.Ten, Rank.Ace)]
    [InlineData(21, true, Rank.Ace, Rank.Queen)]
    [InlineData(21, false, Rank.Seven, Rank.Seven, Rank.Seven)]
    [InlineData(22, false, Rank.King, Rank.Queen, Rank.Two)]
    public void Hands_score_their_aces_high_while_they_can(int score, bool natural, params Rank[] ranks)
    {
        var hand = HandOf(ranks);
        Assert.Equal((score, natural, score > 21), (hand.currentScore, hand.IsNatural21(), hand.IsBust()));
        Assert.Equal(score < 21, hand.CanHit());
        // A hand on 21 is over without being bust, so ending and busting have to be checked apart.
        Assert.Equal(score >= 21, hand.IsEnded());
    }

    /// <summary>
    /// Ten-valued cards split even when their ranks differ, as jack and queen do. Five, five, two
    /// shows that a pair no longer splits once a third card is in the hand.
    /// </summary>
    [Theory]
    [InlineData(true, Rank.Ten, Rank.King)]
    [InlineData(true, Rank.Jack, Rank.Queen)]
    [InlineData(true, Rank.Ace, Rank.Ace)]
    [InlineData(true, Rank.Five, Rank.Five)]
    [InlineData(false, Rank.Nine, Rank.Ten)]
    [InlineData(false, Rank.Five, Rank.Five, Rank.Two)]
    public void A_pair_or_two_ten_cards_split(bool splits, params Rank[] ranks) => Assert.Equal(splits, HandOf(ranks).SplitAvailable());

    [Fact]
    public void The_hole_card_counts_once_turned_and_the_dealer_stands_on_soft_17()
    {
        var dealer = new Dealer();
        dealer.DealCard(new CardData(Suit.Spades, Rank.Ace));
        dealer.DealCard(new CardData(Suit.Spades, Rank.Six));
        // Only the ace counts while the six lies face down, giving 11. A natural still counts as
        // possible because the answer comes from the shown card, not from the hidden six.
        Assert.Equal((11, true, true), (dealer.currentScore, dealer.MayHaveNatural21(), dealer.HasFacedownCard()));
        Assert.False(dealer.IsEnded());
        dealer.ShowBackCard();
        Assert.Equal((17, false), (dealer.currentScore, dealer.HasFacedownCard()));
        Assert.True(dealer.IsEnded());
    }

    /// <summary>A table whose shoe deals these ranks first: player, dealer, player, hole card, then the draws.</summary>
    private static BlackjackTable Table(long bet, long credits, params Rank[] ranks)
    {
        // The order matters: the ranks are stacked before the reset that prepares the shoe, and
        // the bet is placed before the deal. On return the bet has left the purse, so 1,499
        // credits with a bet of 1,000 leave 499.
        var table = new BlackjackTable(new Purse(credits), new SeededRandom(7));
        table.StackNextShoe(ranks);
        table.HardReset();
        Assert.True(table.player.AddBet(bet));
        table.InitialDeal();
        return table;
    }

    /// <summary>
    /// The dealer has to finish before Settle compares the hands; the cards drawn are not needed
    /// here.
    /// </summary>
    private static Settlement PlayOut(BlackjackTable table)
    {
        table.PlayDealer();
        return table.Settle();
    }

    /// <summary>
    /// A win returns twice the bet and a natural two and a half times, rounded down: 1001 gives
    /// 2502, not 2502.5. The bet of 100,000,100 would show rounding if the sum went through a
    /// float.
    /// </summary>
    [Theory]
    // bet, player's and dealer's first two cards, then a draw for the dealer; what the settlement returns
    [InlineData(1000, 2000, Rank.Ten, Rank.Ten, Rank.Nine, Rank.Eight, Rank.Two)] // 19 against 18
    [InlineData(1000, 2500, Rank.Ace, Rank.Ten, Rank.King, Rank.Eight, Rank.Two)] // a natural
    [InlineData(1050, 2625, Rank.Ace, Rank.Ten, Rank.King, Rank.Eight, Rank.Two)]
    [InlineData(1001, 2502, Rank.Ace, Rank.Ten, Rank.King, Rank.Eight, Rank.Two)]
    [InlineData(100_000_100, 250_000_250, Rank.Ace, Rank.Ten, Rank.King, Rank.Eight, Rank.Two)]
    [InlineData(1000, 1000, Rank.Ace, Rank.Ace, Rank.King, Rank.King, Rank.Two)] // natural against natural
    [InlineData(1000, 2500, Rank.Ace, Rank.Five, Rank.King, Rank.Five, Rank.Ace)] // natural against a three-card 21
    [InlineData(1000, 1000, Rank.Ten, Rank.Ten, Rank.Eight, Rank.Eight, Rank.Two)] // a push
    [InlineData(1000, 0, Rank.Ten, Rank.Ten, Rank.Seven, Rank.Eight, Rank.Two)] // 17 against 18
    public void Settlement_returns_stakes_and_winnings(long bet, long returned, params Rank[] ranks)
    {
        var table = Table(bet, 1_000_000_000, ranks);
        // A natural cannot hit, so that hand is already over and needs no stand.
        if (table.player.CanHit()) table.player.StandOnCurrentHand();
        // Read after the bet was taken, so the purse must grow by the full return, stake included,
        // and not just by the profit.
        var credits = table.player.Purse.Credits;
        var settled = PlayOut(table);
        Assert.Equal(returned, settled.TotalWinnings);
        Assert.Equal(credits + returned, table.player.Purse.Credits);
    }

    [Fact]
    public void A_three_card_21_loses_to_a_dealer_natural_and_a_bust_hand_loses_to_a_bust_dealer()
    {
        var table = Table(1000, 10_000, Rank.Seven, Rank.Ace, Rank.Seven, Rank.King, Rank.Seven);
        table.Hit();
        Assert.Equal(21, table.player.standardHand.currentScore);
        var settled = PlayOut(table);
        Assert.Equal((0, Settlement.Loss, 0), (settled.TotalWinnings, settled.WinType, settled.LogResult));
        Assert.Equal(HandResult.Lose, table.player.standardHand.Result);

        // The player busts on 10 + 6 + 10 = 26. The dealer holds 16 and would normally draw, but
        // the second king stays in the shoe.
        table = Table(1000, 10_000, Rank.Ten, Rank.Ten, Rank.Six, Rank.Six, Rank.King, Rank.King);
        table.Hit();
        var drawn = table.PlayDealer();
        Assert.Empty(drawn); // a lone bust hand sees only the hole card
        Assert.Equal(0, table.Settle().TotalWinnings);
        Assert.Equal(HandResult.Bust, table.player.standardHand.Result);
    }

    [Fact]
    public void Insurance_costs_the_exact_half_and_pays_twice_it_against_a_natural()
    {
        var table = Table(1001, 10_000, Rank.Ten, Rank.Ace, Rank.Nine, Rank.King);
        Assert.True(table.dealer.MayHaveNatural21());
        Assert.True(table.player.Insurance());
        // Half of 1001 is cut to 500, and it leaves the purse on top of the bet. The dealer's
        // natural then returns 1000, twice that stake, while the lost hand adds nothing.
        Assert.Equal((500, 10_000 - 1001 - 500), (table.player.insuredBet, table.player.Purse.Credits));
        table.player.StandOnCurrentHand();
        var settled = PlayOut(table);
        Assert.Equal((1000, true, Settlement.Loss), (settled.TotalWinnings, settled.InsurancePaid, settled.WinType));

        Assert.Equal(50_000_050, Table(100_000_100, 200_000_000, Rank.Ten, Rank.Ace, Rank.Nine, Rank.King).player.InsuranceStake);
        // The deal leaves 499 credits, one short of the 500 needed, and the refusal must not touch
        // them.
        var poor = Table(1000, 1499, Rank.Ten, Rank.Ace, Rank.Nine, Rank.King);
        Assert.False(poor.player.Insurance());
        Assert.Equal(499, poor.player.Purse.Credits);
    }

    [Theory]
    [InlineData(Rank.King)] // the dealer's natural
    [InlineData(Rank.Six)]
    public void Even_money_returns_twice_the_bet_whatever_the_dealer_holds(Rank hole)
    {
        // Without even money the king would make this a push returning 1000, and the six would let
        // the natural return 2500. Taking it fixes the return at 2000 in both cases.
        var table = Table(1000, 10_000, Rank.Ace, Rank.Ace, Rank.King, hole, Rank.King, Rank.King);
        table.player.TakeEvenMoney();
        var settled = PlayOut(table);
        Assert.Equal(2000, settled.TotalWinnings);
        Assert.Equal(11_000, table.player.Purse.Credits);
    }

    [Fact]
    public void A_doubled_bet_that_wins_returns_four_times_the_bet_and_logs_its_double()
    {
        var table = Table(1000, 10_000, Rank.Five, Rank.Ten, Rank.Six, Rank.Eight, Rank.Ten);
        Assert.True(table.player.DoubleDown());
        // DoubleDown raises the stake to 2000 but deals nothing. The ten dealt here makes 21
        // against 18, and the win returns twice the doubled stake.
        table.DealTo(table.player.currentHand);
        Assert.True(table.player.IsEnded());
        var settled = PlayOut(table);
        Assert.Equal((4000, 2000L, "0"), (settled.TotalWinnings, settled.LogBet, settled.LogAuto));
    }

    [Fact]
    public void A_split_deals_two_hands_with_their_own_stakes_and_logs_the_last_that_won_or_pushed()
    {
        // 8 8 against 10; the first hand draws 10 (18), the second draws a 10 (18), the dealer stands on 18.
        var table = Table(1000, 10_000, Rank.Eight, Rank.Ten, Rank.Eight, Rank.Eight, Rank.Three, Rank.Ten, Rank.Ten);
        Assert.True(table.player.SplitAvailable());
        Assert.NotNull(table.player.Split());
        // The split takes a second stake of 1000, so 10,000 credits drop to 8,000. Each hand now
        // holds one eight until DealTo gives it a second card.
        Assert.Equal((1000, 1000, 8000), (table.player.currentBet, table.player.splitBet, table.player.Purse.Credits));
        table.DealTo(table.player.standardHand); // 8 + 3
        Assert.False(table.player.SplitAvailable());
        // The first hand doubles on 11 and takes a ten: 21.
        Assert.True(table.player.DoubleDown());
        table.DealTo(table.player.currentHand);
        // Play does not reach the second hand until NextHand makes it current, so the stand below
        // applies to splitHand.
        table.player.NextHand();
        table.DealTo(table.player.splitHand); // 8 + 10
        table.player.StandOnCurrentHand();
        Assert.True(table.player.IsEnded());
        var settled = PlayOut(table);
        Assert.Equal(18, table.dealer.currentScore);
        Assert.Equal((HandResult.Win, HandResult.Push), (table.player.standardHand.Result, table.player.splitHand.Result));
        // The first hand's 21 returns 4000 and the second hand's push on 18 returns its 1000. The
        // logged result is that push, while the logged bet is the first hand's doubled 2000, not
        // the 3000 staked in all.
        Assert.Equal((4000 + 1000, 2, "1", 2000L), (settled.TotalWinnings, settled.LogResult, settled.LogAuto, settled.LogBet));
    }

    [Fact]
    public void The_settlement_adds_at_the_cap_and_runs_once()
    {
        var table = Table(100, long.MaxValue, Rank.Ten, Rank.Ten, Rank.Nine, Rank.Eight);
        var purse = (Purse)table.player.Purse;
        // The purse is filled again after the deal took the bet, so adding the winning return
        // would overflow a long unless it is capped.
        purse.Credits = long.MaxValue;
        table.player.StandOnCurrentHand();
        PlayOut(table);
        Assert.Equal(long.MaxValue, table.player.Purse.Credits);
        // Emptying the purse makes a second payment visible: another Settle must leave it at 0.
        purse.Credits = 0;
        table.Settle();
        Assert.Equal(0, table.player.Purse.Credits);
    }

    [Fact]
    public void Two_bust_split_hands_still_see_the_dealer_play_out()
    {
        // Each eight gets a six and then a king, for 24. The dealer starts on 5 and goes to 10 and
        // 16 with the last stacked ranks, then needs a card from beyond them, so no exact dealer
        // score is asserted.
        var table = Table(1000, 10_000, Rank.Eight, Rank.Two, Rank.Eight, Rank.Three, Rank.Six, Rank.King, Rank.Six, Rank.King, Rank.Five, Rank.Six);
        table.player.Split();
        table.DealTo(table.player.standardHand);
        table.Hit();
        table.player.NextHand();
        table.DealTo(table.player.splitHand);
        table.Hit();
        Assert.True(table.player.standardHand.IsBust() && table.player.splitHand.IsBust());
        Assert.NotEmpty(table.PlayDealer());
        Assert.True(table.dealer.IsEnded());
    }

    [Theory]
    [InlineData(12_345_678_901, 73)]
    [InlineData(1_000_000_000, 50)]
    [InlineData(100, 5)]
    [InlineData(5, 1)]
    public void The_winnings_count_up_in_shrinking_steps_and_end_on_the_target(long winnings, int calls)
    {
        var pace = Tallyburst.Game.Core.CountUpPace.Blackjack;
        long shown = 0;
        var made = 0;
        while (true)
        {
            made++;
            var add = pace.StepFor(winnings - shown);
            // The closing step is counted in made but not added to shown, so shown stays below the
            // target. Stopping on a step of 0 also keeps the loop from running forever.
            if (add == 0 || shown + add >= winnings) break;
            shown += add;
        }
        Assert.Equal(calls, made);
        Assert.Equal(0.01, pace.IntervalFor(winnings));
    }
}
