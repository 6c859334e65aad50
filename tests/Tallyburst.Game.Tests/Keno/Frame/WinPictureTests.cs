/*
 * Covers the two ways room 1 presents a win: the win picture with its timed fade, and the win
 * event, whose grade depends on win against stake. Both are driven directly, without playing a
 * game.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

public sealed class WinPictureTests
{
    [Fact]
    public void Showing_again_mid_fade_starts_clean_and_hiding_stops_every_step()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s)).Open();
        var picture = h.Room.WinPicture;
        picture.Show("$3.00", freeGame: false, quick: false);
        // After 2.6 seconds the picture is partly faded and enlarged, so the next Show has
        // something to reset.
        h.Host.Run(2.6);
        Assert.True(picture.Alpha < 1 && picture.UniformScale > 1);
        picture.Show("$6.00", freeGame: true, quick: false);
        Assert.Equal((1f, 0.5f), (picture.Alpha, picture.UniformScale));
        h.Host.Run(0.1);
        picture.Hide();
        // The scale is read after Hide; a step still running would change it during the next
        // second.
        var scale = picture.UniformScale;
        h.Host.Run(1);
        Assert.Equal((false, 1f, scale), (picture.Active, picture.Alpha, picture.UniformScale));
    }

    /// <summary>
    /// Grades begin at 1, 3 and 20 times the stake: 299 on 100 is still 0, while 300 is 1. A win on
    /// a zero stake gets grade 1.
    /// </summary>
    [Theory]
    [InlineData(0, 100, -1)]
    [InlineData(100, 100, 0)]
    [InlineData(299, 100, 0)]
    [InlineData(300, 100, 1)]
    [InlineData(1_999, 100, 1)]
    [InlineData(2_000, 100, 2)]
    [InlineData(50, 0, 1)]
    public void A_win_brings_the_event_its_size_calls_for(long win, long stake, int grade) =>
        Assert.Equal(grade, WinEvent.Grade(win, stake));

    [Fact]
    public void A_big_win_shows_the_banner_with_its_amount_and_the_next_game_puts_it_away()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s)).Open();
        var win = h.Room.WinEvent;
        win.Celebrate(50_000, 100, "$500.00");
        h.Host.Run(0.5);
        Assert.True(win.Banner.IsShowing);
        Assert.Equal(("MEGA WIN", "$500.00"), (win.Banner.Title, win.Banner.Amount));
        win.Hide();
        Assert.False(win.Banner.IsShowing);
        // One and a half stakes is grade 0, which brings no banner.
        win.Celebrate(150, 100, "$1.50");
        h.Host.Run(0.5);
        Assert.False(win.Banner.IsShowing);
    }
}
