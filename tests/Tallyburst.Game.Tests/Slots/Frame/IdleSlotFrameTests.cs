using SkiaSharp;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Slots.Frame;
using Tallyburst.Game.Slots.Machines;

namespace Tallyburst.Game.Tests.Slots.Frame;

/// <summary>A machine left alone must not feed the garbage collector: its idle frames stay under a kilobyte.</summary>
public class IdleSlotFrameTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_idle_machine_frame_allocates_under_a_kilobyte(int theme)
    {
        using var h = new SlotHarness(SlotThemes.All[theme]).Open();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        void Frame()
        {
            h.Host.Clock.Advance(TimeSpan.FromSeconds(FrameTime.FrameSeconds));
            h.Host.Stage.Step();
            h.Host.Stage.Render(surface.Canvas, 1280, 720);
        }
        // Past the opening and the jackpot meter's first count, as a player who leaves the machine sees it.
        for (var i = 0; i < 12 * 60; i++) Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) Frame();
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 120;
        Assert.True(perFrame < 1024, $"an idle frame of {SlotThemes.All[theme].SceneName} allocated {perFrame} bytes");
    }
}
