using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

[Collection(GameStateCollection.Name)]
public sealed class WinPictureTests
{
    [Fact]
    public void Showing_again_mid_fade_starts_clean_and_hiding_stops_every_step()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s)).Open();
        var picture = h.Room.WinPicture;
        picture.Show("$3.00", freeGame: false, quick: false);
        h.Host.Run(2.6);
        Assert.True(picture.Alpha < 1 && picture.UniformScale > 1);
        picture.Show("$6.00", freeGame: true, quick: false);
        Assert.Equal((1f, 0.5f), (picture.Alpha, picture.UniformScale));
        h.Host.Run(0.1);
        picture.Hide();
        var scale = picture.UniformScale;
        h.Host.Run(1);
        Assert.Equal((false, 1f, scale), (picture.Active, picture.Alpha, picture.UniformScale));
    }
}
