/*
 * Plays room 11 with four marks until its reel has paid a multiple twice, checking each game's
 * charge, pay and lit reel row on the way. The multiplier comes from the outcome and must agree
 * with the pictures shown and the paytable's figures. Afterwards the belt must be running and its
 * balls moving. A separate theory pins the times at which drawn balls appear.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room11;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room11;

public sealed class SushiBarTests
{
    [Fact]
    public void Each_game_charges_once_and_pays_the_reels_multiple_of_the_charged_stake()
    {
        using var h = new KenoRoomHarness(s => new Room11Mgr(s), card: "3,4,5,6,0,0,0,0,0,0,");
        h.Open();
        var room = (Room11Mgr)h.Room;
        var multiplied = 0;
        // Multiples come by chance, so up to 80 games are allowed for two of them; the count is
        // asserted after the loop.
        for (var game = 0; game < 80 && multiplied < 2; game++)
        {
            var credits = h.State.m_credits;
            var played = h.State.Keno.Plays[11];
            var stake = h.Stake;
            h.Click("Button Play");
            h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[11] == played + 1, 60);
            var outcome = h.Game.Outcome!;
            Assert.Equal(Cents.Times(Cents.Times(outcome.PayCell, outcome.Multiplier), stake), outcome.Pay);
            Assert.Equal(credits - stake + outcome.Pay, h.State.m_credits);
            // Three alike pictures light their row exactly when the reel paid a multiple.
            var reel = room.Belt.Reel;
            Assert.Equal(outcome.Layout, reel.Shown);
            // Row 0 stands for a multiple of 2, row 1 for 3 and row 2 for 4. A multiplier of 1
            // matches no row, so all three must be dark.
            for (var row = 0; row < 3; row++) Assert.Equal(outcome.Multiplier == row + 2, reel.IsLit(row));
            if (outcome.Multiplier == 1) continue;
            multiplied++;
            // The paytable shows this game's pays at its multiple: 3 hits of 4 marks pay 4 times the stake.
            Assert.Equal(KenoRoom.Money(Cents.Times(4 * outcome.Multiplier, stake)), h.Room.Paytable.PayTexts[1].Text);
        }
        Assert.Equal(2, multiplied);
        h.Until(() => room.Belt.BeltRunning, 5);
        var x = room.Belt.BeltBalls[0].X;
        // The condition is never true, so the host simply runs for the full second.
        h.Host.RunUntil(() => false, 1);
        Assert.NotEqual(x, room.Belt.BeltBalls[0].X);
    }

    /// <summary>
    /// At speed 1, slot 17 shows at 3.4 s, which is 17 steps of 0.2; slot 18 follows 0.4 s later
    /// and slot 19 another 0.6 s.
    /// </summary>
    [Theory]
    [InlineData(1, 17, 3.4)]
    [InlineData(1, 18, 3.8)]
    [InlineData(1, 19, 4.4)]
    [InlineData(2, 19, 2.88)]
    [InlineData(0, 1, 0.25)]
    public void Balls_show_one_slot_step_apart_with_the_last_two_held_back(int speed, int slot, double seconds) =>
        Assert.Equal(seconds, SushiConveyor.ShowTimeOf(slot, speed), 6);
}
