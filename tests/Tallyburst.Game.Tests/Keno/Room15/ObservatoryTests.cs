/*
 * Drives room 15, where a tap marks a number together with the next one and a full card is four
 * such pairs. The first tests cover the card: which taps count, how it is stored apart from the
 * card in State.Keno.Card, and what quick pick deals. The last forces a draw of a chosen result
 * class and checks the pay, the logged bet and the lit row. Class and pay come from Room15Rule,
 * which looks at the pairs and not at the bare number of hits.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room15;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room15;

/// <summary>The observatory played through its real controls: pair taps, its own stored card, class pays and records.</summary>
public sealed class ObservatoryTests
{
    [Fact]
    public void Taps_mark_pairs_never_unmark_and_the_room_keeps_its_own_card()
    {
        using var h = new KenoRoomHarness(s => new Room15Mgr(s)).Open();
        Assert.Equal([1, 2, 13, 14, 25, 26, 37, 38], h.Game.Card.Marks);
        h.Click("Button Wipe");
        // PLAY needs exactly eight marks, so an empty card disables it.
        Assert.False(h.Room.Controls.Play.Enabled);
        // (tap, marks after it): 80 starts no pair, 79 takes 80, 10 takes 11 from the next row,
        // 5 takes 6, then 4 (5 is marked) and 5 again change nothing.
        (int Tap, int[] Marks)[] steps =
        [
            (80, []), (79, [79, 80]), (10, [79, 80, 10, 11]), (5, [79, 80, 10, 11, 5, 6]),
            (4, [79, 80, 10, 11, 5, 6]), (5, [79, 80, 10, 11, 5, 6]), (40, [79, 80, 10, 11, 5, 6, 40, 41]),
        ];
        // The steps build on one another: each starts from the card the last one left, so their
        // order matters.
        foreach (var (tap, marks) in steps)
        {
            h.ClickCell(tap);
            Assert.Equal(marks, h.Game.Card.Marks);
        }
        // Marks are stored in the order they were tapped, not sorted, and the card in Keno.Card is
        // left as it was.
        Assert.Equal("79,80,10,11,5,6,40,41,", h.State.Keno.Room15Card);
        Assert.Equal("5,17,42,0,0,0,0,0,0,0,", h.State.Keno.Card);
        Assert.True(h.Room.Controls.Play.Enabled);
        // 60 and 61 are both free, so the refusal can only come from the card already holding four
        // pairs.
        h.ClickCell(60);
        h.Until(() => h.PopupShows(Room15Mgr.CardFull), 2);
    }

    [Fact]
    public void Quick_pick_deals_four_pairs_that_start_on_odd_numbers()
    {
        using var h = new KenoRoomHarness(s => new Room15Mgr(s)).Open();
        for (var i = 0; i < 5; i++)
        {
            h.Click("Button Quick Pick");
            var marks = h.Game.Card.Marks;
            Assert.Equal(8, marks.Count);
            for (var p = 0; p < 4; p++)
            {
                // The first of each pair is odd and the second is the next number, as in 13 and
                // 14; a pair starting on 14 would fail.
                Assert.Equal(1, marks[2 * p] % 2);
                Assert.Equal(marks[2 * p] + 1, marks[2 * p + 1]);
            }
            Assert.Equal(PairCard.Format(h.Game.Card), h.State.Keno.Room15Card);
        }
    }

    /// <summary>
    /// Class 5 pays twice the stake; class 1 pays nothing, yet its bet must be logged too.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(1, 0)]
    public void A_game_pays_its_class_on_the_charged_stake_and_is_logged_whatever_its_class(int resultClass, int times)
    {
        using var h = new KenoRoomHarness(s => new Room15Mgr(s, new ClassDrawn(resultClass))).Open();
        h.State.APP_GAME_LOG = 1;
        // An impossible bet, so that finding the stake here later proves this game wrote it.
        h.State.LOG_BET = -1;
        var stake = h.Stake;
        h.Click("Button Play");
        h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[15] == 1);
        var outcome = h.Game.Outcome!;
        Assert.Equal(resultClass, Room15Rule.ClassOf(outcome.Marks, outcome.Numbers));
        Assert.Equal(times * stake, outcome.Pay);
        Assert.Equal(100_000 - stake + outcome.Pay, h.State.m_credits);
        Assert.Equal(stake, h.State.LOG_BET);
        // A class without a row in the paytable gives a negative index, and then there is no row
        // to check.
        var row = PairClassRows.RowOfClass(resultClass);
        if (row >= 0) Assert.Equal(h.Room.Paytable.LitColor, h.Room.Paytable.HitTexts[row].Color);
        // The marks stay marked after the game, so a tap on one changes nothing.
        h.ClickCell(outcome.Marks[0]);
        Assert.Equal(8, h.Game.Card.Count);
    }

    /// <summary>The observatory's scoring with a draw of one chosen result class.</summary>
    private sealed class ClassDrawn(int resultClass) : KenoRule
    {
        public override MarkLimits Marks => MarkLimits.Exactly(PairCard.Marks);

        public override KenoPaytable DefaultPaytable => Room15Rule.Paytable;

        /// <summary>
        /// Turns down each candidate draw that does not give the chosen class with the marks on the
        /// card.
        /// </summary>
        protected override bool Accepts(KenoCandidate c, KenoRound round, IRandom random) =>
            Room15Rule.ClassOf(round.Card.Marks, c.Numbers.ToArray()) == resultClass;

        /// <summary>
        /// The cell is picked by result class, and hits is ignored. Classes below the first paid
        /// one give 0 without looking in the paytable.
        /// </summary>
        protected override int PayCellOf(KenoRound round, IReadOnlyList<int> numbers, int hits)
        {
            var found = Room15Rule.ClassOf(round.Card.Marks, numbers);
            return found < Room15Rule.FirstPaidClass ? 0 : round.Paytable.Cell(found);
        }

        /// <summary>
        /// A game is won by its pay alone, so a draw with several hits but an unpaid class counts
        /// as lost.
        /// </summary>
        protected override bool Wins(KenoRound round, int hits, int payCell) => payCell > 0;
    }
}
