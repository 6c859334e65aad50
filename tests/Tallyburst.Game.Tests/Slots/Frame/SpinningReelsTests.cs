using Tallyburst.Game.Slots.Machines;
using Tallyburst.Game.Slots.Rules;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Slots.Frame;

/// <summary>
/// Reels in their blurred run are shown moved on every other frame, so that a spinning machine presents half the
/// frames it would; the wind-up and the landing still show every frame, and the reels land where the rules say.
/// </summary>
public sealed class SpinningReelsTests
{
    [Fact]
    public void The_blurred_run_shows_on_every_other_frame_and_the_landing_on_every_frame()
    {
        using var h = new SlotHarness(SlotThemes.Retro).Open();
        h.Room.Machine.SupplyResult(MachineFlowTests.Grid(3, [0, 1, 0], [1, 2, 1], [2, 3, 2]));
        h.Click("Button Spin");
        var reels = h.Room.Machine.Reels;
        int? last = null;
        int running = 0, runningChanged = 0, landing = 0, landingChanged = 0;
        for (var frame = 0; frame < 600 && h.Room.Machine.IsSpinning; frame++)
        {
            h.Host.Step();
            var state = Reels(h);
            var changed = last != null && state != last;
            last = state;
            if (reels.All(r => r.Move == ReelMove.Step && r.Blurred))
            {
                running++;
                if (changed) runningChanged++;
            }
            else if (reels.Any(r => r.Move == ReelMove.Landing))
            {
                landing++;
                if (changed) landingChanged++;
            }
        }
        Assert.False(h.Room.Machine.IsSpinning);
        Assert.True(running >= 20, $"only {running} frames of the blurred run were seen");
        Assert.InRange(runningChanged, running / 2 - 2, running / 2 + 2);
        Assert.True(landing > 0 && landingChanged >= landing - 1, $"the landing changed on {landingChanged} of {landing} frames");
        // Once stopped, the window shows the reels as they stand.
        h.Host.Step();
        var stopped = Reels(h);
        h.Host.Step();
        Assert.Equal(stopped, Reels(h));
    }

    // What the reels' window says it draws, which the window compares to find what to present.
    private static int Reels(SlotHarness h) => h.Room.Reels.Showing;
}
