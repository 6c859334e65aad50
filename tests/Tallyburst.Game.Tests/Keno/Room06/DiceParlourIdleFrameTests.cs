using Tallyburst.Game.Tests.Drawing;
using Tallyburst.Tools;
using Tallyburst.Tools.Bench;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Game.Tests.Keno.Room06;

/// <summary>The parlour left alone, drawn whole each frame: its way rows and its dice make nothing an idle frame.</summary>
[Collection(MeasuredAlone.Name)]
public class DiceParlourIdleFrameTests
{
    [Fact]
    public void An_idle_frame_of_the_parlour_allocates_under_a_kilobyte()
    {
        using var session = ToolSession.Start(seed: 3);
        RestFigures.Open(session, SoakScene.All().Single(s => s.Name == "Room6_Scene"));
        var perFrame = IdleFrames.BytesPerFrame(session.Host, settle: 60);
        Assert.True(perFrame < 1024, $"an idle frame of the parlour allocated {perFrame} bytes");
    }
}
