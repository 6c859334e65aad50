using Tallyburst.Game.Slots.Machines;
using Tallyburst.Game.Tests.Drawing;

namespace Tallyburst.Game.Tests.Slots.Frame;

/// <summary>A machine left alone must not feed the garbage collector: its idle frames stay under a kilobyte.</summary>
[Collection(MeasuredAlone.Name)]
public class IdleSlotFrameTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_idle_machine_frame_allocates_under_a_kilobyte(int theme)
    {
        using var h = new SlotHarness(SlotThemes.All[theme]).Open();
        // Past the opening and the jackpot meter's first count, as a player who leaves the machine sees it.
        var perFrame = IdleFrames.BytesPerFrame(h.Host, settle: 12 * 60);
        Assert.True(perFrame < 1024, $"an idle frame of {SlotThemes.All[theme].SceneName} allocated {perFrame} bytes");
    }
}
