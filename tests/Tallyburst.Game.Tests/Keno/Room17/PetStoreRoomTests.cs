using Tallyburst.Engine.Controls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room17;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Halves;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room17;

/// <summary>The pet store played through its real controls: the half buttons, the number taps, the tossed balls and the pay.</summary>
public sealed class PetStoreRoomTests
{
    /// <summary>The room's table with draws of a chosen count in the half.</summary>
    private sealed class HitsRule(int hits) : HalfCardRule
    {
        public override KenoPaytable DefaultPaytable => Room17Rule.Paytable;

        protected override bool Accepts(KenoCandidate candidate, KenoRound round, Tallyburst.Engine.Timing.IRandom random) =>
            candidate.HitsOn(round.Card) == hits;
    }

    private static KenoRoomHarness Store(int stored = 1, int? hits = null)
    {
        var h = new KenoRoomHarness(s => hits is { } n ? new Room17Mgr(s, new HitsRule(n)) : new Room17Mgr(s));
        h.State.Keno.Room17Half = stored;
        return h.Open();
    }

    private static Room17Mgr RoomOf(KenoRoomHarness h) => (Room17Mgr)h.Room;

    private static string HalfLabel(KenoRoomHarness h) => ((Label)h.Host.FindShown("Half Label")!).Text;

    private static void PlayOne(KenoRoomHarness h) => h.PlayOne(c => c.Keno.Plays[17], 30);

    [Theory]
    [InlineData(5, 10)]
    [InlineData(14, 4)]
    [InlineData(12, 1)]
    [InlineData(8, 0)]
    [InlineData(11, 0)]
    public void A_game_charges_once_and_pays_its_row_on_the_charged_stake(int hits, int multiplier)
    {
        using var h = Store(hits: hits);
        var stake = h.Stake;
        PlayOne(h);
        var outcome = h.Game.Outcome!;
        Assert.Equal(hits, outcome.Hits);
        Assert.Equal(stake, outcome.Stake);
        Assert.Equal(multiplier * stake, outcome.Pay);
        // A big win counts up for a while; the credits then hold the charged stake and the pay, once.
        h.Until(() => !h.Game.CountUp.IsRunning, 60);
        Assert.Equal(100_000 - stake + outcome.Pay, h.State.m_credits);
        Assert.Equal(multiplier > 0, h.Room.WinAmount.Active);
        // Every hit carries a paw print, and a win lights the neon sign.
        var room = RoomOf(h);
        Assert.Equal(hits, Enumerable.Range(1, 80).Count(room.Paws.Shows));
        Assert.All(outcome.Marks.Where(room.Paws.Shows), m => Assert.Equal(CellState.Hit, h.Room.Card[m].CellState));
        Assert.Equal(multiplier > 0, room.Neon.Lit);
    }

    [Fact]
    public void The_halves_come_from_the_buttons_or_a_tap_on_any_number_and_the_choice_is_stored()
    {
        using var h = Store(stored: 0);
        Assert.Equal(0, h.Game.Card.Count);
        Assert.False(h.Room.Controls.Play.Enabled);
        Assert.Equal(Room17Mgr.NoHalf, HalfLabel(h));
        Assert.Equal(CardHalf.None, RoomOf(h).Backing.Shown);
        // Auto play asks for a half first.
        h.Click("Button Auto");
        h.Click("Button Auto 1");
        h.Until(() => h.PopupShows(Room17Mgr.NeedHalf), 5);
        Assert.Equal(0, h.State.Keno.Plays[17]);

        using var store = Store(stored: 0);
        store.ClickCell(17);
        Assert.Equal(CardHalves.LeftRight.Card(CardHalf.Second).Marks.Order(), store.Game.Card.Marks.Order());
        Assert.Equal(2, store.State.Keno.Room17Half);
        Assert.Equal("RIGHT", HalfLabel(store));
        Assert.Equal(CardHalf.Second, RoomOf(store).Backing.Shown);
        Assert.True(store.Room.Controls.Play.Enabled);
        store.ClickCell(71);
        Assert.Equal(1, store.State.Keno.Room17Half);
        Assert.Equal([1, 2, 3, 4, 5, 11], store.Game.Card.Marks.Order().Take(6));
        store.Click("Button RIGHT");
        Assert.Equal(2, store.State.Keno.Room17Half);
        Assert.Equal(["0 or 20", "7 or 13", "12"], new[] { 0, 7, 8 }.Select(r => store.Room.Paytable.HitTexts[r].Text));
    }

    [Fact]
    public void Each_ball_counts_as_it_is_thrown_and_the_last_waits_longer_at_top_speed()
    {
        Assert.Equal(5.7, ShotUpBalls.ThrowTime(19, 0), 6);
        Assert.Equal(3.8, ShotUpBalls.ThrowTime(19, 1), 6);
        Assert.Equal(1.8, ShotUpBalls.ThrowTime(18, 2), 6);
        Assert.Equal(2.3, ShotUpBalls.ThrowTime(19, 2), 6);
        using var h = Store(hits: 12);
        h.State.Keno.GameSpeed = 0;
        h.Click("Button Play");
        h.Until(() => h.Game.Outcome != null, 5);
        // Mid-way through the throws, the numbers on the card are those of the balls in the air.
        h.Until(() => ((ShotUpBalls)h.Room.Balls).Items.Count(b => b.Active) >= 3, 10);
        var thrown = ((ShotUpBalls)h.Room.Balls).Items.Where(b => b.Active).Select(b => int.Parse(b.Text, System.Globalization.CultureInfo.InvariantCulture));
        var shown = Enumerable.Range(1, 80).Where(n => h.Room.Card[n].CellState is CellState.Hit or CellState.Drawn);
        Assert.Equal(thrown.Order(), shown.Order());
        h.Click("Button LEFT");
        Assert.Equal(1, h.State.Keno.Room17Half);
        h.Until(() => h.Game.Phase == KenoPhase.Idle, 30);
        Assert.Equal(12, h.Game.HitsShown);
    }
}
