/*
 * Checks the solitaire table's rules without a screen: the deal, picking and laying runs, the
 * foundations, the deck and waste, and the pay. Most tests build a position with Arrange, lift
 * cards with Pick and let go with Release, then inspect the returned move and the piles. Release
 * has two meanings: with cards in Held it is a drop on the given pile, with an empty hand it is a
 * tap on it. In the card tokens a capital suit letter means face up and a small one face down, so
 * "c9" cannot be picked but "H8" can.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.MiniGames.Solitaire;
using static Tallyburst.Game.Tests.MiniGames.SolitaireTables;

namespace Tallyburst.Game.Tests.MiniGames;

public sealed class KlondikeTableTests
{
    [Fact]
    public void A_deal_gives_one_to_seven_cards_with_the_top_turned_up_two_on_the_waste_and_twenty_two_in_the_deck()
    {
        // One table serves both seeds, so the second deal has to gather the cards that the first
        // one spread out.
        var table = new KlondikeTable();
        foreach (var seed in new[] { 1, 2 })
        {
            // Played cards, scored cards and a second deal: every deal starts from the whole deck again.
            table.Cards[0].HasScored = true;
            table.Cards[0].FaceUp = true;
            table.Deal(new SeededRandom(seed));
            for (var n = 1; n <= 7; n++)
            {
                var pile = table.Tables[n - 1];
                Assert.Equal(n, pile.Count);
                // The last card of a pile's list is its top, and only that one is face up: pile 3
                // must read false, false, true.
                Assert.Equal(pile.Cards.Select((_, i) => i == n - 1), pile.Cards.Select(c => c.FaceUp));
            }
            Assert.Equal(2, table.Waste.Count);
            Assert.All(table.Waste.Cards, c => Assert.True(c.FaceUp));
            // 52 cards less 28 on the seven piles and 2 on the waste leave 22.
            Assert.Equal(22, table.Deck.Count);
            Assert.All(table.Deck.Cards, c => Assert.False(c.FaceUp));
            Assert.All(table.Foundations, f => Assert.Equal(0, f.Count));
            var all = table.Piles.SelectMany(p => p.Cards).ToList();
            Assert.Equal(52, all.Distinct().Count());
            Assert.All(all, c => Assert.False(c.HasScored));
            // Each card's Pile must name the pile whose list holds it; a later test reads that
            // link to see where a refused card went.
            Assert.All(table.Piles, p => Assert.All(p.Cards, c => Assert.Same(p, c.Pile)));
        }
        // The same seed deals the same table.
        var again = new KlondikeTable();
        // Seed 2 was also the last seed dealt on the used table, so equal wastes show that a deal
        // depends on the seed and not on the order earlier deals left behind.
        again.Deal(new SeededRandom(2));
        Assert.Equal(table.Waste.Cards.Select(c => c.Name), again.Waste.Cards.Select(c => c.Name));
    }

    [Theory]
    // the run picked from PileTable1, what PileTable2 holds, whether the run is laid there
    [InlineData("SK HQ", "", true)]
    [InlineData("SQ", "", false)]
    [InlineData("H7", "C8", true)]
    [InlineData("H7 S6", "S8", true)]
    [InlineData("H7", "D8", false)]
    [InlineData("H7", "C9", false)]
    [InlineData("H7", "c8", false)]
    public void A_run_is_laid_on_an_empty_pile_only_from_a_king_and_otherwise_one_lower_in_the_other_colour(string run, string target, bool laid)
    {
        var table = new KlondikeTable();
        // The face-down d2 lies under the run and must stay behind. A target of "c8" has the right
        // rank and colour for H7 but is refused because it is face down.
        Arrange(table, ("PileTable1", "d2 " + run), ("PileTable2", target));
        var first = Card(table, run.Split(' ')[0]);
        Assert.True(table.Pick(first));
        // Picking a card takes those lying on it too: picking H7 from "H7 S6" puts two cards in
        // Held.
        Assert.Equal(run.Split(' ').Length, table.Held.Count);
        var move = table.Release(table.Tables[1]);
        Assert.Equal(laid ? SolitaireMoveKind.Laid : SolitaireMoveKind.Returned, move.Kind);
        Assert.Equal(0, move.Reward);
        var home = laid ? table.Tables[1] : table.Tables[0];
        // Reads only as many cards from the pile's end as the run has, which skips d2 or the
        // target card and also checks that a refused run returns in its old order.
        Assert.Equal(run, string.Join(' ', home.Cards.TakeLast(run.Split(' ').Length).Select(Token)));
        Assert.Empty(table.Held);
    }

    [Fact]
    public void Each_ace_has_its_own_foundation_two_cards_never_go_up_together_and_a_card_pays_once_a_deal()
    {
        var table = new KlondikeTable();
        Arrange(table, ("PileTable1", "S2 SA"), ("PileWaste", "H5"));
        var ace = Card(table, "SA");
        var spades = table.Foundations[(int)SolitaireSuit.Spade];

        // The ace lies on the two, so this pick lifts both, and a foundation takes one card at a
        // time. The refusal puts them back as they were, leaving the ace on top to be picked
        // alone.
        Assert.True(table.Pick(Card(table, "S2")));
        Assert.Equal(SolitaireMoveKind.Returned, table.Release(spades).Kind);
        Assert.True(table.Pick(ace));
        Assert.Equal(SolitaireMoveKind.Returned, table.Release(table.Foundations[(int)SolitaireSuit.Heart]).Kind);
        Assert.True(table.Pick(ace));
        // Compares kind, pile and reward together: an ace pays 2 on its foundation, the two after
        // it pays 1.
        Assert.Equal(new SolitaireMove(SolitaireMoveKind.Founded, spades, 2), table.Release(spades));
        Assert.True(table.Pick(Card(table, "S2")));
        Assert.Equal(new SolitaireMove(SolitaireMoveKind.Founded, spades, 1), table.Release(spades));
        // A wrong suit stays off; a card taken back and laid again pays nothing more.
        Assert.True(table.Pick(Card(table, "H5")));
        Assert.Equal(SolitaireMoveKind.Returned, table.Release(spades).Kind);
        Assert.Same(table.Waste, Card(table, "H5").Pile);
        Assert.True(table.Pick(ace));
        // The ace was asked for, but it is covered on the foundation, so the pick takes the top
        // card, the two, instead. Releasing over no pile then sends it back.
        Assert.Equal("S2", Token(table.Held[0]));
        Assert.Equal(SolitaireMoveKind.Returned, table.Release(null).Kind);
        Assert.True(table.Pick(Card(table, "S2")));
        Assert.Equal(new SolitaireMove(SolitaireMoveKind.Founded, spades, 0), table.Release(spades));
    }

    [Fact]
    public void Cards_dropped_on_the_waste_or_the_deck_go_back_and_only_face_up_cards_are_picked_up()
    {
        var table = new KlondikeTable();
        Arrange(table, ("PileTable1", "c9 H8"), ("PileWaste", "D3"));
        Assert.False(table.Pick(Card(table, "c9")));
        Assert.False(table.Pick(table.Deck.Top!));
        Assert.True(table.Pick(Card(table, "H8")));
        Assert.Equal(SolitaireMoveKind.Returned, table.Release(table.Waste).Kind);
        Assert.True(table.Pick(Card(table, "D3")));
        Assert.Equal(SolitaireMoveKind.Returned, table.Release(table.Deck).Kind);
        Assert.Equal("c9 H8", Tokens(table.Tables[0]));
        Assert.Equal("D3", Token(table.Waste.Top!));
    }

    [Fact]
    public void A_tap_on_the_empty_deck_turns_the_waste_over_so_the_next_pass_draws_in_the_same_order()
    {
        var table = new KlondikeTable();
        table.Deal(new SeededRandom(3));
        // A copy of the two dealt waste cards, in order; each drawn card is added behind them, so
        // the list holds the whole pass.
        var order = new List<SolitaireCard>(table.Waste.Cards);
        while (table.Deck.Count > 0)
        {
            Assert.Equal(SolitaireMoveKind.Drew, table.Release(table.Deck).Kind);
            order.Add(table.Waste.Top!);
        }
        // The 2 cards dealt to the waste and the 22 drawn make 24.
        Assert.Equal(24, table.Waste.Count);
        // Turning the waste over is a move of its own and draws nothing, so the waste is empty
        // until the next tap.
        Assert.Equal(SolitaireMoveKind.TurnedDeck, table.Release(table.Deck).Kind);
        Assert.Equal(0, table.Waste.Count);
        Assert.All(table.Deck.Cards, c => Assert.False(c.FaceUp));
        table.Release(table.Deck);
        Assert.Same(order[0], table.Waste.Top);
        table.Release(table.Deck);
        Assert.Same(order[1], table.Waste.Top);
    }

    [Fact]
    public void A_tap_turns_up_a_face_down_top_card_for_three_dollars_and_does_nothing_elsewhere()
    {
        var table = new KlondikeTable();
        Arrange(table, ("PileTable1", "h4 s9"), ("PileTable3", "DK"));
        Assert.Equal(new SolitaireMove(SolitaireMoveKind.TurnedUp, table.Tables[0], 3), table.Release(table.Tables[0]));
        Assert.True(Card(table, "s9").FaceUp);
        Assert.False(Card(table, "h4").FaceUp);
        // The same tap now finds a face-up top card, so it neither turns nor pays again. The next
        // three taps try an empty pile, a pile with its top already up and an empty foundation.
        Assert.Equal(SolitaireMoveKind.Nothing, table.Release(table.Tables[0]).Kind);
        Assert.Equal(SolitaireMoveKind.Nothing, table.Release(table.Tables[1]).Kind);
        Assert.Equal(SolitaireMoveKind.Nothing, table.Release(table.Tables[2]).Kind);
        Assert.Equal(SolitaireMoveKind.Nothing, table.Release(table.Foundations[0]).Kind);
    }

    [Fact]
    public void Every_card_brought_home_from_the_deck_pays_fifty_six_dollars_and_wins()
    {
        var table = new KlondikeTable();
        Arrange(table);
        // The deck's top card is drawn first: order it so that the draws come ace to king, suit by suit.
        var wanted = table.Cards.ToList();
        table.Deck.Clear();
        // Added from last to first because the last card added is the top: the first wanted card
        // ends up there and is drawn first.
        for (var i = wanted.Count - 1; i >= 0; i--) table.Deck.Add(wanted[i]);
        var paid = 0;
        while (table.Deck.Count > 0)
        {
            table.Release(table.Deck);
            var card = table.Waste.Top!;
            Assert.True(table.Pick(card));
            var move = table.Release(table.Foundations[(int)card.Suit]);
            Assert.Equal(SolitaireMoveKind.Founded, move.Kind);
            paid += move.Reward;
        }
        Assert.True(table.IsWon);
        // Four aces at 2 and the other 48 cards at 1 give 56.
        Assert.Equal(4 * 2 + 48, paid);
    }
}
