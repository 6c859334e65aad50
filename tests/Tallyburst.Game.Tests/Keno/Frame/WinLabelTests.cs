/*
 * Checks what the win label does without a win: room 9 keeps it on screen at zero, room 11 hides
 * it. Both are tested on opening and after a win is cleared.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room09;
using Tallyburst.Game.Keno.Room11;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

public sealed class WinLabelTests
{
    [Theory]
    [InlineData(9, true)]
    [InlineData(11, false)]
    public void NoWinShowsZeroInARoomWhoseLabelStaysAndHidesTheLabelElsewhere(int roomNumber, bool stays)
    {
        Func<KenoServices, KenoRoom> room = roomNumber == 9 ? s => new Room9Mgr(s) : s => new Room11Mgr(s);
        using var h = new KenoRoomHarness(room).Open();
        AssertCleared();

        h.Room.ShowWin(1_250);
        Assert.True(h.Room.WinAmount.Active);
        Assert.Equal("$12.50", h.Room.WinAmountText.Text);

        // Changing the bet must clear the win just shown; amounts are in cents, so 1,250 read
        // $12.50.
        h.Click("Button Bet Up");
        AssertCleared();

        void AssertCleared()
        {
            Assert.Equal(stays, h.Room.WinAmount.Active);
            if (stays) Assert.Equal("$0.00", h.Room.WinAmountText.Text);
        }
    }
}
