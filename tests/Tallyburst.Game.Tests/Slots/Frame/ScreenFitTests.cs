/*
 * Checks, for chosen aspect ratios of each slot theme, what scale its look's fit rules give the
 * machine and whether the side props are hidden.
 */
using Tallyburst.Game.Slots.Frame;
using Tallyburst.Game.Slots.Machines;

namespace Tallyburst.Game.Tests.Slots.Frame;

public class ScreenFitTests
{
    [Theory]
    // theme, aspect -> scale (0 none), side props hidden
    [InlineData(0, 1.4f, 0.65f, false)]
    [InlineData(0, 1.5f, 0.85f, true)]
    [InlineData(0, 1.7f, 0.85f, false)]
    [InlineData(0, 1.78f, 0f, false)]
    [InlineData(1, 1.4f, 0.82f, true)]
    [InlineData(1, 1.7f, 0f, true)]
    [InlineData(1, 1.78f, 0f, false)]
    [InlineData(2, 1.4f, 0.8f, false)]
    [InlineData(2, 1.7f, 0f, false)]
    public void A_machine_fits_its_screen(int theme, float aspect, float scale, bool hidden)
    {
        var fit = SlotThemes.All[theme].Look.Fit;
        // MachineScale returns null when no scaling applies, which the data writes as 0.
        Assert.Equal(scale, fit.MachineScale(aspect)?.Scale ?? 0);
        Assert.Equal(hidden, fit.HidesSideProps(aspect));
    }
}
