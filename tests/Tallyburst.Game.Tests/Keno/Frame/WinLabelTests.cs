using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room09;
using Tallyburst.Game.Keno.Room11;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

[Collection(GameStateCollection.Name)]
public sealed class WinLabelTests
{
    public static TheoryData<Func<KenoServices, KenoRoom>, bool> Rooms => new()
    {
        { s => new Room9Mgr(s), true },
        { s => new Room11Mgr(s), false },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void NoWinShowsZeroInARoomWhoseLabelStaysAndHidesTheLabelElsewhere(Func<KenoServices, KenoRoom> room, bool stays)
    {
        using var h = new KenoRoomHarness(room).Open();
        AssertCleared();

        h.Room.ShowWin(1_250);
        Assert.True(h.Room.WinAmount.Active);
        Assert.Equal("$12.50", h.Room.WinAmountText.Text);

        h.Click("Button Bet Up");
        AssertCleared();

        void AssertCleared()
        {
            Assert.Equal(stays, h.Room.WinAmount.Active);
            if (stays) Assert.Equal("$0.00", h.Room.WinAmountText.Text);
        }
    }
}
