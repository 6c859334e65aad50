/*
 * Drives the four-card room 5 and the twenty-card room 8 without a window, through clicks on named
 * controls. The nested Harness builds the game state, a small scene catalog and the host, loads
 * the room and steps once, so a test starts with the room on stage. Tests then click, move time on
 * with Run or Until, and compare the room's controls, its game and the stored state. Cards count
 * from 0 in the deck but from 1 in the stored state and the button names.
 */
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.MultiCard;
using Tallyburst.Game.Keno.Room05;
using Tallyburst.Game.Keno.Room08;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.MultiCard;

/// <summary>The four-card and twenty-card rooms played headless through real pointer events.</summary>
public sealed class MultiCardRoomTests
{
    private sealed class Harness : IDisposable
    {
        /// <summary>
        /// Credits and the rate-test flag are set before the room loads, so the room finds them
        /// while it is being built. The stage is handed to the state before the load for the same
        /// reason.
        /// </summary>
        public Harness(Func<KenoServices, MultiCardRoom> room, long credits = 100_000, bool rateTest = false)
        {
            Fixture = new GameStateFixture();
            Fixture.State.Wallet.TakeServerBalance(credits);
            Fixture.State.m_bBallSpeedTest = rateTest;
            var catalog = new SceneCatalog();
            var services = new KenoServices(new ArtLibrary(typeof(GameApp).Assembly, Fixture.Log), false, () => null);
            catalog.Register("Room", () => room(services));
            catalog.Register(KenoRoom.Lobby, () => new Empty(KenoRoom.Lobby));
            catalog.Register(KenoPopupMgr.SceneName, () => new KenoPopupScene());
            Host = new HeadlessHost(catalog, log: Fixture.Log);
            Fixture.State.Stage = Host.Stage;
            Host.Stage.Scenes.Load("Room");
            Host.Step();
        }

        public GameStateFixture Fixture { get; }
        public HeadlessHost Host { get; }
        /// <summary>
        /// Looked up anew on each use among the loaded scenes, so it still finds the room while a
        /// popup is loaded too. It throws if no multi-card room is loaded.
        /// </summary>
        public MultiCardRoom Room => Host.Stage.Scenes.Loaded.OfType<MultiCardRoom>().Last();
        public MultiCardGame Game => Room.Game;

        /// <summary>
        /// Fails only when the control is not on screen. A press that the room ignores still
        /// passes, as the second PLAY during a game does, so a test must check the effect itself.
        /// </summary>
        public void Click(string name) => Assert.True(Host.Click(name), $"'{name}' is not on screen");

        public bool PopupShows(string text) => Host.Stage.Scenes.IsLoaded(KenoPopupMgr.SceneName) && Host.VisibleTexts().Contains(text);

        public void Until(Func<bool> condition, double seconds = 60) => Assert.True(Host.RunUntil(condition, seconds), "the room did not get there in time");

        public void Dispose() => Fixture.Dispose();

        /// <summary>
        /// Stands under the lobby's name so that the catalog can load that scene without building
        /// the real lobby.
        /// </summary>
        private sealed class Empty(SceneId name) : Scene(name)
        {
            protected override void Build() { }
        }
    }

    [Fact]
    public void A_four_card_game_charges_every_bet_once_pays_the_settled_outcome_once_and_counts_it()
    {
        using var h = new Harness(s => new Room5Mgr(s));
        var c = h.Fixture.State;
        var charge = h.Game.TotalBet;
        // Every card starts with one unit, so four cards cost four units.
        Assert.Equal(4 * h.Game.Unit, charge);
        h.Click("Button Play");
        // During the game the card buttons, the all-cards button and PLAY take no press.
        h.Host.Run(0.5);
        Assert.True(h.Game.Playing);
        Assert.False(h.Room.CardButtons.All.Enabled);
        Assert.False(h.Room.CardButtons.Cards[0].Enabled);
        h.Click("Button Play");
        h.Until(() => !h.Game.Playing, 30);
        var outcome = h.Game.Outcome!;
        Assert.Equal(charge, outcome.Charge);
        Assert.Equal(100_000 - charge + outcome.Pay, c.m_credits);
        Assert.Equal(1, c.Keno.Plays[5]);
        Assert.Equal(1, c.Player.DailyGoals[12]);
        // The level grows by one unit for the game, not by the four units charged.
        Assert.Equal(h.Game.Unit, c.LEVEL_MY_POINT);
        Assert.Equal(outcome.Cards.Select(card => card.Hits), h.Game.Hits);
    }

    [Fact]
    public void A_wiped_card_keeps_no_bet_on_the_next_visit_and_a_tap_in_the_all_cards_view_is_refused()
    {
        using var h = new Harness(s => new Room5Mgr(s));
        h.Click(CardButtonRow.NameOf(1));
        // Going back to the all-cards view leaves no single card for the tap to mark, hence the
        // popup.
        h.Click(CardButtonRow.AllCardsName);
        h.Click(KenoCellName(5));
        h.Until(() => h.PopupShows(MultiCardGame.SelectCardFirst), 2);
        h.Host.Run(0.5);
        h.Click("Button CenterOk");
        h.Until(() => !h.Host.Stage.Scenes.IsLoaded(KenoPopupMgr.SceneName), 2);
        h.Click(CardButtonRow.NameOf(2));
        h.Click("Button Wipe");
        // Card 2 is index 1 in the deck but index 2 in the stored bets and cards.
        Assert.Equal(0, h.Game.Deck.Bets[1]);
        Assert.Equal(0, h.Fixture.State.Keno.Room5Bets[2]);
        Assert.Equal("0,0,0,0,0,0,0,0,0,0,", h.Fixture.State.Keno.Room5Cards[2]);
    }

    [Fact]
    public void Twenty_cards_raise_their_bets_in_the_order_of_the_unstable_sort()
    {
        using var h = new Harness(s => new Room8Mgr(s));
        var order = new List<int>();
        for (var press = 0; press < 20; press++)
        {
            var before = h.Game.Deck.Bets.ToArray();
            h.Click("Button Bet Up");
            // Single throws unless exactly one bet changed, so each press must raise one card and
            // no other.
            order.Add(Enumerable.Range(0, 20).Single(i => h.Game.Deck.Bets[i] != before[i]));
        }
        // Each letter from A to T occurs once, so every card is raised before one is raised twice.
        // The string fixes the exact order, beginning with A and then J, so another sorting method
        // can break this test.
        Assert.Equal("AJTIRQBCDPEOFNGMHLKS", string.Concat(order.Select(MultiCardSetup.Letter)));
        // The twentieth card, stored at index 20, has gone from 1 to 2.
        Assert.Equal(2, h.Fixture.State.Keno.Room8Bets[20]);
    }

    [Fact]
    public void The_rate_test_plays_a_silent_series_of_100_games_that_a_press_between_games_ends()
    {
        // The block disposes the plain room and its state before the rate-test room is opened.
        using (var plain = new Harness(s => new Room5Mgr(s)))
        {
            // Outside the rate test there is no auto play, and the simulation's button is for developers only.
            Assert.False(plain.Room.Controls.Auto.Active);
            Assert.False(plain.Room.Controls.Test.Active);
        }
        using var h = new Harness(s => new Room5Mgr(s), rateTest: true);
        var c = h.Fixture.State;
        h.Click("Button Auto");
        h.Until(() => c.Keno.Plays[5] == 100 && !h.Game.Playing, 60);
        // One more second shows that the series has really ended: a further game would raise the
        // count above 100.
        h.Host.Run(1);
        Assert.Equal((100, false, "OFF"), (c.Keno.Plays[5], h.Game.Series.Running, h.Room.Controls.AutoText));
        Assert.True(h.Room.Controls.Play.Enabled);
        // The level points grow by one unit a game; the gauge and the server are left alone.
        Assert.Equal(100 * h.Game.Unit, c.LEVEL_MY_POINT);
        Assert.Equal(0, c.LEVEL_MY);

        // The "?" button starts a series too; a press of auto play between two games ends it after the next.
        h.Click("Button Tutorial");
        // Three games on top of the first hundred make 103; the series is then caught in its
        // pause, where PLAY stays locked.
        h.Until(() => c.Keno.Plays[5] == 103 && !h.Game.Playing, 5);
        Assert.True(h.Game.Series.Waiting);
        Assert.False(h.Room.Controls.Play.Enabled);
        Assert.True(h.Host.Click("Button Auto"));
        h.Host.Run(1);
        Assert.InRange(c.Keno.Plays[5], 103, 104);
        Assert.Equal("OFF", h.Room.Controls.AutoText);
        Assert.True(h.Room.Controls.Play.Enabled);
        // In the rate test the button starts a series instead of opening the tutorial.
        Assert.False(h.Room.Tutorial.Active);
    }

    [Fact]
    public void The_tutorial_opens_from_the_question_button_and_pages_through()
    {
        using var h = new Harness(s => new Room8Mgr(s));
        h.Click("Button Tutorial");
        Assert.True(h.Room.Tutorial.Active);
        // Pages are compared with the room's own texts, so a reworded tutorial does not break the
        // test but a wrong page order does.
        Assert.Equal(h.Room.Look.Tutorial[0], h.Room.Tutorial.Text);
        h.Click("Button Tutorial Next");
        Assert.Equal(h.Room.Look.Tutorial[1], h.Room.Tutorial.Text);
        h.Click("Button Tutorial Close");
        Assert.False(h.Room.Tutorial.Active);
    }

    [Fact]
    public void Quick_pick_is_left_off_on_a_full_card_until_a_wipe_and_fills_an_empty_card_with_ten()
    {
        using var h = new Harness(s => new Room5Mgr(s));
        // The card already has ten marks when the room opens, so choosing it leaves quick pick
        // nothing to fill.
        Assert.Equal(10, h.Game.Deck.Cards[0].Count);
        h.Click(CardButtonRow.NameOf(1));
        Assert.False(h.Room.Controls.QuickPick.Enabled);
        h.Click("Button Wipe");
        Assert.True(h.Room.Controls.QuickPick.Enabled);
        h.Click("Button Quick Pick");
        Assert.Equal(10, h.Game.Deck.Cards[0].Count);
        // The card is full again, yet the button stays on: a card filled by quick pick can be
        // picked anew, unlike one that was full when chosen.
        Assert.True(h.Room.Controls.QuickPick.Enabled);
        h.Click(CardButtonRow.AllCardsName);
        // With all cards in view there is no single card to fill.
        Assert.False(h.Room.Controls.QuickPick.Enabled);
    }

    [Theory]
    [InlineData(5, true, 0x00)]
    [InlineData(8, false, 0xff)]
    public void The_speedway_blinks_its_bank_tooltip_and_each_room_inks_its_captions(int room, bool blinks, byte ink)
    {
        using var h = new Harness(s => room == 5 ? new Room5Mgr(s) : new Room8Mgr(s));
        // Samples taken every 0.2 seconds for six seconds. Neighbouring samples are paired and
        // only a change from off to on counts, so off, on, on, off is one flash.
        var shown = new List<bool>();
        for (var step = 0; step < 30; step++)
        {
            h.Host.Run(0.2);
            shown.Add(h.Room.BankTooltip.Active);
        }
        // Five flashes between three and five seconds, then never again.
        Assert.Equal(blinks ? 5 : 0, shown.Zip(shown.Skip(1)).Count(p => !p.First && p.Second));
        Assert.False(shown[^1]);
        // Only the red channel is compared, which is enough to tell dark ink (0x00) from light
        // (0xff).
        Assert.Equal(ink, h.Room.Controls.Play.CaptionLabel.Color.Red);
        h.Click("Button Play");
        h.Host.Run(0.2);
        // Half alpha is how the card buttons look while a game locks them.
        Assert.All(h.Room.CardButtons.Cards, button => Assert.Equal(0.5f, button.Alpha));
    }

    [Fact]
    public void The_bet_well_counts_every_card_in_the_all_cards_view_and_one_card_once_it_is_chosen()
    {
        using var h = new Harness(s => new Room8Mgr(s));
        var caption = h.Room.Controls.BetUnit.Find<Label>("Bet Caption")!;
        Assert.Equal("20 BETS", caption.Text);
        // The third button chooses card C, and the caption then counts that card alone.
        h.Click("Button (3)");
        h.Host.Step();
        Assert.Equal("1 BET ON C", caption.Text);
        // The amount stays the stake of every card.
        Assert.Equal(KenoRoom.Money(20 * h.Game.Unit), h.Room.Controls.BetText.Text);
    }

    [Fact]
    public void The_speedway_sets_every_figure_of_a_lane_between_its_tab_and_its_end()
    {
        using var h = new Harness(s => new Room5Mgr(s));
        var panel = h.Room.Results;
        var (_, tabEnd, right) = ResultPanel.LaneSpan(panel.Size.X);
        // The column headers are labels of the same panel but belong to no lane, so they are left
        // out by name.
        var figures = panel.Children.OfType<Label>().Where(l => !l.Name.StartsWith("Result Header", StringComparison.Ordinal)).ToList();
        // Four lanes of eight figures make 32. Without this count the check below would pass on an
        // empty list.
        Assert.Equal(4 * 8, figures.Count);
        Assert.All(figures, l =>
        {
            // X is the middle of a label, so half its width is taken off or added to reach its
            // edges: 40 wide at 100 runs from 80 to 120. At least 2 units must stay free after the
            // tab and 4 before the end.
            Assert.True(l.X - l.Size.X / 2 >= tabEnd + 2, $"{l.Name} reaches the lane's tab");
            Assert.True(l.X + l.Size.X / 2 <= right - 4, $"{l.Name} reaches the lane's end");
        });
    }

    private static string KenoCellName(int number) => KenoCell.NameOf(number);
}
