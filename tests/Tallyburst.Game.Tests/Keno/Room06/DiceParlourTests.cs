/*
 * Plays the dice parlour through its buttons and number cells and checks the bets on seven ways,
 * the nine group slots, the charge and the pay. Parlour opens a room, with a stored card if one is
 * given, and RoomOf reaches its own controls. Most tests compare three views of one fact: the
 * room's model, the stored state and what the panel shows.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room06;
using Tallyburst.Game.Keno.Rules.Ways;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room06;

/// <summary>The dice parlour played through its real controls: the groups, the bets on the ways, the dice and the pay.</summary>
public sealed class DiceParlourTests
{
    private static KenoRoomHarness Parlour(long credits = 100_000, string? card = null)
    {
        var h = new KenoRoomHarness(s => new Room6Mgr(s), credits);
        // The card must be stored before Open, because the groups are filled from it as the room
        // opens.
        if (card != null) h.State.Keno.Room6Card = card;
        return h.Open();
    }

    private static Room6Mgr RoomOf(KenoRoomHarness h) => (Room6Mgr)h.Room;

    [Fact]
    public void A_game_charges_a_unit_per_bet_levels_one_unit_and_pays_every_way_once()
    {
        using var h = Parlour();
        var room = RoomOf(h);
        var unit = h.Stake;
        var points = h.State.LEVEL_MY_POINT;
        h.Click("Button Bet Up");
        // The room opens with one bet on each of seven ways, so one step up makes eight units.
        Assert.Equal(KenoRoom.Money(8 * unit), h.Room.Controls.BetText.Text);
        h.Click("Button Play");
        h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[6] == 1, 30);
        var game = room.LastGame!;
        Assert.Equal(8 * unit, game.Game.Stake);
        // Level points rise by one unit, although the stake was eight.
        Assert.Equal(points + unit, h.State.LEVEL_MY_POINT);
        Assert.Equal(100_000 - 8 * unit + game.Game.Pay, h.State.m_credits);
        Assert.Equal(1, h.State.Player.DailyGoals[13]);
        // Every die stopped and was counted once: the shown hits and the panel's wins are those of the settled game.
        Assert.All(room.Dice.Dice, die => Assert.Equal(DieState.Stopped, die.State));
        Assert.Equal(game.Game.Hits, h.Game.HitsShown);
        // The panel shows wins in units, so their sum is multiplied by the unit to give the pay: a
        // sum of 12 at a unit of 100 is 1200.
        var panelWin = Enum.GetValues<BetWay>().Sum(way => int.Parse(room.WaysPanel.WinOf(way).Text, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(game.Game.Pay, panelWin * unit);
        Assert.Equal(game.Game.Pay > 0, h.Room.WinAmount.Active);
        Assert.Equal(game.Game.Pay > 0, room.Lamps.Winning);
    }

    [Fact]
    public void Bet_buttons_deal_bets_over_the_ways_store_them_and_no_bet_refuses_play()
    {
        using var h = Parlour();
        var room = RoomOf(h);
        h.Click("Button Bet Up");
        Assert.Equal([2, 1, 1, 1, 1, 1, 1], room.Ways.Bets);
        // The stored bets count from 1: the first way is at index 1 and the seventh at 7.
        Assert.Equal(2, h.State.Keno.Room6Bets[1]);
        // Eight steps down take off the seven opening bets and the one just added.
        for (var i = 0; i < 8; i++) h.Click("Button Bet Down");
        Assert.Equal([0, 0, 0, 0, 0, 0, 0], room.Ways.Bets);
        Assert.Equal(0, h.State.Keno.Room6Bets[7]);
        Assert.Equal("HIT", room.WaysPanel.TitleOf(BetWay.C).Text);
        Assert.Equal(WaysPanel.NoBet, room.WaysPanel.BackgroundOf(BetWay.Abc));
        var credits = h.State.m_credits;
        h.Click("Button Play");
        h.Until(() => h.PopupShows(Room6Mgr.NeedBet), 5);
        Assert.Equal(credits, h.State.m_credits);
        Assert.Equal(0, h.State.Keno.Plays[6]);
    }

    [Fact]
    public void Marks_take_the_first_free_group_slot_and_a_tenth_mark_is_refused()
    {
        using var h = Parlour();
        var room = RoomOf(h);
        h.Click("Button Wipe");
        for (var n = 1; n <= 9; n++) h.ClickCell(n);
        // A second click takes the mark off 2 and frees the second slot, which 10 then fills. The
        // slots keep that order, but the stored card is written in ascending order.
        h.ClickCell(2);
        h.ClickCell(10);
        Assert.Equal([1, 10, 3, 4, 5, 6, 7, 8, 9], room.Ways.Card.Slots);
        Assert.Equal("1,3,4,5,6,7,8,9,10,", h.State.Keno.Room6Card);
        h.ClickCell(11);
        h.Until(() => h.PopupShows(Room6Mgr.CardFull), 5);
        Assert.False(h.Game.Card.Contains(11));
    }

    [Fact]
    public void A_stored_card_refills_the_groups_in_its_order()
    {
        using var h = Parlour(card: "1,3,4,5,6,7,8,9,10,");
        // The slots follow the stored text, so 10 now comes last and not in the slot freed by 2.
        Assert.Equal([1, 3, 4, 5, 6, 7, 8, 9, 10], RoomOf(h).Ways.Card.Slots);
    }

    /// <summary>
    /// The gap is two steps, so one step is 0.45, 0.3 and 0.225 s at speeds 0, 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9)]
    [InlineData(1, 0.6)]
    [InlineData(2, 0.45)]
    public void The_last_die_stops_two_steps_after_the_one_before(int speed, double gap) =>
        Assert.Equal(gap, DiceShow.CheckTime(19, speed) - DiceShow.CheckTime(18, speed), 6);
}
