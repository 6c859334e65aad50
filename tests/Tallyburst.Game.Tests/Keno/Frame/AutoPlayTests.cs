/*
 * Plays automatic series in a keno room through its buttons and checks how each one ends: by its
 * count, by the off button, or for want of marks or credits. Each test opens a room in a harness,
 * clicks, and runs the host until a condition holds. The games played, the series flag and the
 * enabled controls then tell whether the room was handed back to the player.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

public sealed class AutoPlayTests
{
    [Fact]
    public void A_series_of_ten_plays_ten_paid_games_and_gives_the_controls_back()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s, RiggedRule.Loss())).Open();
        h.Click("Button Auto");
        h.Click("Button Auto 1");
        // The panel changes only the count while the series runs: the bet stays locked.
        h.Host.Run(2);
        h.Click("Button Auto");
        Assert.False(h.Room.Controls.BetUp.Enabled);
        h.Click("Button Auto 1");
        // Waiting for both the idle phase and the end of the series keeps the asserts from reading
        // the room while a game is still on.
        h.Until(() => h.Game.Phase == KenoPhase.Idle && !h.Game.AutoRunning, 300);
        Assert.Equal(10, h.State.Keno.Plays[1]);
        Assert.Equal("OFF", h.Room.Controls.AutoText);
        Assert.True(h.Room.Controls.Play.Enabled && h.Room.Controls.BetUp.Enabled && h.Room.Card[1].Enabled);
    }

    [Fact]
    public void Off_during_a_game_ends_the_series_with_that_game()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s, RiggedRule.Loss())).Open();
        h.Click("Button Auto");
        h.Click("Button Auto 2");
        // Runs the host on before switching off, so the series is stopped after its first game has
        // begun; that game still counts, hence one play.
        h.Host.Run(2);
        h.Click("Button Auto");
        h.Click("Button Auto Off");
        h.Until(() => h.Game.Phase == KenoPhase.Idle && !h.Game.AutoRunning, 60);
        Assert.Equal(1, h.State.Keno.Plays[1]);
    }

    [Fact]
    public void A_series_needs_three_marks()
    {
        // Only 3 and 9 are marked, the zeros being empty places, so the card is one mark short.
        using var h = new KenoRoomHarness(s => new Room1Mgr(s), card: "3,9,0,0,0,0,0,0,0,0,").Open();
        h.Click("Button Auto");
        h.Click("Button Auto 1");
        h.Until(() => h.PopupShows(KenoGame.NeedMarks), 2);
        Assert.Equal(("OFF", false), (h.Room.Controls.AutoText, h.Game.AutoRunning));
    }

    [Fact]
    public void A_tap_on_a_number_closes_the_auto_panel_and_frees_the_controls()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s)).Open();
        h.Click("Button Auto");
        Assert.False(h.Room.Controls.Play.Enabled);
        // One tap does two things: it closes the panel and also marks 30.
        h.ClickCell(30);
        Assert.False(h.Room.AutoPanel.Active);
        Assert.True(h.Room.Controls.Play.Enabled && h.Room.Controls.Auto.Enabled && h.Room.Controls.BetDown.Enabled);
        Assert.Contains(30, h.Game.Card.Marks);
    }

    [Fact]
    public void A_series_that_runs_short_of_credits_stops_and_frees_the_card()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s, RiggedRule.Loss()), credits: 250).Open();
        h.Click("Button Auto");
        h.Click("Button Auto 1");
        // Every game loses, so 250 credits only shrink: they pay for two games, and the third
        // attempt brings the popup instead of a play.
        h.Until(() => h.PopupShows(Tallyburst.Game.Core.GameScene.ShortCredits), 100);
        Assert.Equal(2, h.State.Keno.Plays[1]);
        Assert.False(h.Game.AutoRunning);
        Assert.True(h.Room.Card[1].Enabled && h.Room.Controls.Wipe.Enabled);
    }
}
