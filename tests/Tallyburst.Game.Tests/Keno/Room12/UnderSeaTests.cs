/*
 * Plays room 12 with eight marks until a game hits none of them, then follows the free extra draw
 * that comes after it. Ordinary games on the way are checked for charge and pay. For the missed
 * game the test stops in the wait before the extra draw, checks that the controls are locked, and
 * then lets it settle.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room12;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room12;

public sealed class UnderSeaTests
{
    [Fact]
    public void A_card_that_hits_nothing_stays_in_play_until_its_free_extra_draw_pays()
    {
        using var h = new KenoRoomHarness(s => new Room12Mgr(s), card: "1,2,3,4,5,6,7,8,0,0,");
        h.State.APP_GAME_LOG = 1;
        h.Open();
        var room = (Room12Mgr)h.Room;
        for (var game = 0; game < 200; game++)
        {
            var credits = h.State.m_credits;
            var played = h.State.Keno.Plays[12];
            var stake = h.Stake;
            h.Click("Button Play");
            // Waiting for Running first keeps the next wait from ending on the Idle phase of the
            // game before.
            h.Until(() => h.Game.Phase == KenoPhase.Running, 5);
            h.Until(() => h.Game.Phase == KenoPhase.Idle || room.Board.IsLit(8), 60);
            if (!room.Board.IsLit(8))
            {
                Assert.Equal(credits - stake + h.Game.Outcome!.Pay, h.State.m_credits);
                continue;
            }
            // The wait before the extra draw is still the game: nothing takes a press but auto play.
            Assert.Equal(0, h.Game.Outcome!.Hits);
            Assert.Equal(credits - stake, h.State.m_credits);
            Assert.False(h.Room.Controls.Play.Enabled);
            Assert.False(h.Room.Top.LeftButton.Enabled);
            h.Until(() => h.Game.Phase == KenoPhase.Idle, 60);
            // Outcome now holds the extra draw, with 23 numbers instead of 20.
            var extra = h.Game.Outcome!;
            Assert.True(extra.IsFreeGame);
            Assert.Equal(23, extra.Numbers.Count);
            Assert.True(extra.Pay >= Cents.Times(2, stake));
            // Two plays are counted but only one stake has left the credits, as the extra draw is
            // free.
            Assert.Equal(credits - stake + extra.Pay, h.State.m_credits);
            Assert.Equal(played + 2, h.State.Keno.Plays[12]);
            Assert.Equal(23, room.Balls.Node.Children.Count(b => b.Active));
            return;
        }
        Assert.Fail("no game missed every mark");
    }
}
