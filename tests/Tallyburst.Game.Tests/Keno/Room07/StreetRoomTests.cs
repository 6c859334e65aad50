/*
 * Plays the street, where the card is the top or bottom half of the 80 numbers and pay depends on
 * how many of the twenty drawn fall in it. Street stores a half, opens the room and can fix the
 * hit count through HitsRule. The tests cover the charge and pay, the half buttons and number
 * cells, and the timing of the shots. That timing must let the last shot land after all others.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room07;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Halves;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room07;

/// <summary>The western street played through its real controls: the half buttons, the shots and the pay.</summary>
public sealed class StreetRoomTests
{
    /// <summary>The room's table with draws of a chosen count in the half.</summary>
    private sealed class HitsRule(int hits) : HalfCardRule
    {
        public override KenoPaytable DefaultPaytable => Room7Rule.Paytable;

        /// <summary>
        /// Only an exact count is kept, so a test knows its pay row beforehand.
        /// </summary>
        protected override bool Accepts(KenoCandidate candidate, KenoRound round, Tallyburst.Engine.Timing.IRandom random) =>
            candidate.HitsOn(round.Card) == hits;
    }

    /// <summary>
    /// The stored half is 0 for none, 1 for the top and 2 for the bottom. Without hits the room
    /// uses its own rule and the draw is left to chance.
    /// </summary>
    private static KenoRoomHarness Street(int stored = 1, int? hits = null, long credits = 100_000)
    {
        var h = new KenoRoomHarness(s => hits is { } n ? new Room7Mgr(s, new HitsRule(n)) : new Room7Mgr(s), credits);
        h.State.Keno.Room7Half = stored;
        return h.Open();
    }

    private static Room7Mgr RoomOf(KenoRoomHarness h) => (Room7Mgr)h.Room;

    private static void PlayOne(KenoRoomHarness h) => h.PlayOne(c => c.Keno.Plays[7], 30);

    /// <summary>
    /// With twenty balls, 5 hits in one half mean 15 in the other, and both counts pay 10 times the
    /// stake. Twelve hits return the stake and ten pay nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(15, 10)]
    [InlineData(12, 1)]
    [InlineData(10, 0)]
    public void A_game_charges_once_and_pays_its_row_on_the_charged_stake(int hits, int multiplier)
    {
        using var h = Street(hits: hits);
        var stake = h.Stake;
        PlayOne(h);
        var outcome = h.Game.Outcome!;
        Assert.Equal(hits, outcome.Hits);
        Assert.Equal(stake, outcome.Stake);
        Assert.Equal(multiplier * stake, outcome.Pay);
        Assert.Equal(100_000 - stake + outcome.Pay, h.State.m_credits);
        Assert.Equal(1, h.State.Player.DailyGoals[14]);
        Assert.Equal(multiplier > 0, h.Room.WinAmount.Active);
        // Every shot marks its number: the hits of the settled draw are the hits on the card.
        Assert.Equal(hits, outcome.Marks.Count(m => h.Room.Card[m].CellState == CellState.Hit));
    }

    [Fact]
    public void The_half_buttons_fill_the_card_store_the_half_and_number_taps_do_nothing()
    {
        using var h = Street(stored: 0);
        Assert.Equal(0, h.Game.Card.Count);
        Assert.False(h.Room.Controls.Play.Enabled);
        Assert.Equal(Room7Mgr.NoHalf, ((Tallyburst.Engine.Controls.Label)h.Host.FindShown("Half Label")!).Text);
        h.Click("Button TOP");
        Assert.Equal(Enumerable.Range(1, 40), h.Game.Card.Marks.Order());
        Assert.Equal(1, h.State.Keno.Room7Half);
        Assert.True(h.Room.Controls.Play.Enabled);
        // A tap on a marked number neither drops it nor changes its look.
        h.ClickCell(7);
        Assert.Equal(40, h.Game.Card.Count);
        Assert.Equal(CellState.Marked, h.Room.Card[7].CellState);
        h.Click("Button BOTTOM");
        Assert.Equal(Enumerable.Range(41, 40), h.Game.Card.Marks.Order());
        Assert.Equal(2, h.State.Keno.Room7Half);
        Assert.Equal("[ BOTTOM : 41 TO 80 ]", ((Tallyburst.Engine.Controls.Label)h.Host.FindShown("Half Label")!).Text);
        // Paired counts add up to 20, as in 7 or 13, while 12 has a row of its own.
        Assert.Equal(["0 or 20", "7 or 13", "12"], new[] { 0, 7, 8 }.Select(r => h.Room.Paytable.HitTexts[r].Text));
    }

    [Fact]
    public void The_last_shot_lands_last_and_the_half_buttons_lock_while_the_shots_fly()
    {
        using var h = Street(hits: 12);
        h.Click("Button Play");
        h.Until(() => h.Game.Outcome != null, 5);
        // The click lands while shots are flying and must be ignored, so the stored half stays 1.
        h.Click("Button BOTTOM");
        Assert.Equal(1, h.State.Keno.Room7Half);
        var show = (BulletShow)h.Room.Balls;
        var card = h.Room.Card;
        // Measures the flight from the muzzle to the centre of every cell, so the check holds
        // wherever the last two shots go.
        var distances = Enumerable.Range(1, 80).Select(n => System.Numerics.Vector2.Distance(show.MuzzleOf(0), Tallyburst.Engine.Hosting.HeadlessHost.CentreOf(card[n]))).ToArray();
        Assert.True(distances.Max() - distances.Min() < 1200);
        // Distance divided by speed is the flight time. The pause before the last launch is longer
        // than the longest flight, so shot 18 has landed before shot 19 is fired.
        Assert.True(BulletShow.LaunchTime(19) - BulletShow.LaunchTime(18) > distances.Max() / BulletShow.Speed);
        h.Until(() => h.Game.Phase == KenoPhase.Idle, 30);
        Assert.Equal(12, h.Game.HitsShown);
    }
}
