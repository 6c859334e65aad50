using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room18;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room18;

/// <summary>The wall in the mountains played through its real controls: the fixed edge card, the dropping balls and the pay.</summary>
public sealed class GreatWallRoomTests
{
    /// <summary>The room's table with draws of a chosen count on the edge.</summary>
    private sealed class HitsRule(int hits) : KenoRule
    {
        private readonly Room18Rule _room = new();

        public override MarkLimits Marks => _room.Marks;

        public override KenoPaytable DefaultPaytable => Room18Rule.Paytable;

        protected override bool Accepts(KenoCandidate candidate, KenoRound round, Tallyburst.Engine.Timing.IRandom random) =>
            candidate.HitsOn(round.Card) == hits;

        protected override int PayCellOf(KenoRound round, IReadOnlyList<int> numbers, int h) => round.Paytable.Cell(h - 1);

        protected override bool Wins(KenoRound round, int h, int payCell) => payCell > 0;
    }

    private static KenoRoomHarness Wall(int? hits = null) =>
        new KenoRoomHarness(s => hits is { } n ? new Room18Mgr(s, new HitsRule(n)) : new Room18Mgr(s)).Open();

    [Fact]
    public void The_edge_is_the_card_from_the_start_and_number_taps_leave_it_whole()
    {
        using var h = Wall();
        Assert.Equal(Room18Rule.Edge.Order(), h.Game.Card.Marks.Order());
        Assert.Equal("MARKED 32", h.Room.Paytable.Marked.Text);
        Assert.True(h.Room.Controls.Play.Enabled);
        // A tap on an edge number or any other changes nothing and asks nothing.
        h.ClickCell(1);
        h.ClickCell(45);
        Assert.Equal(32, h.Game.Card.Count);
        Assert.Equal(CellState.Marked, h.Room.Card[1].CellState);
        Assert.False(h.PopupShows(KenoGame.CardFull));
        Assert.True(h.Room.Controls.Play.Enabled);
        // The room keeps no card of its own, nor touches the one the other rooms share.
        Assert.Equal("5,17,42,0,0,0,0,0,0,0,", h.State.Keno.Card);
        // The wall fades in after a moment.
        var wall = ((Room18Mgr)h.Room).Wall;
        Assert.Equal(0, wall.Alpha);
        h.Until(() => wall.Alpha >= 1, 5);
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(8, 0)]
    [InlineData(11, 1)]
    [InlineData(13, 6)]
    public void A_game_charges_once_and_pays_its_hits_on_the_charged_stake(int hits, int multiplier)
    {
        using var h = Wall(hits);
        var stake = h.Stake;
        h.Click("Button Play");
        h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[18] == 1, 60);
        var outcome = h.Game.Outcome!;
        Assert.Equal(hits, outcome.Hits);
        Assert.Equal(multiplier * stake, outcome.Pay);
        h.Until(() => !h.Game.CountUp.IsRunning, 30);
        Assert.Equal(100_000 - stake + outcome.Pay, h.State.m_credits);
        Assert.Equal(hits, h.Game.HitsShown);
        // The row the hits reached is marked; it is dressed as a win only when it pays.
        Assert.Equal(multiplier > 0, h.Room.Paytable.HitTexts[hits - 1].Color == h.Room.Paytable.LitColor);
        // Every ball has come to rest on the rack, in draw order from the left.
        var drop = (RackDrop)h.Room.Balls;
        var rack = RackDrop.RestPlaces(((Room18Mgr)h.Room).Rack);
        Assert.All(Enumerable.Range(0, KenoBoard.Drawn), slot =>
        {
            Assert.Equal(rack[slot], drop.Balls.Items[slot].Position);
            Assert.Equal(KenoRoom.Count(outcome.Numbers[slot]), drop.Balls.Items[slot].Text);
        });
        // The edge stays the card for the next game.
        Assert.Equal(32, h.Game.Card.Count);
        Assert.True(h.Room.Controls.Play.Enabled);
    }
}
