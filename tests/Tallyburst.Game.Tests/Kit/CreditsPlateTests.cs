/*
 * Checks that the credits plate shrinks a long amount to fit its box, measuring the text at the
 * size really shown, while a short amount keeps its full size.
 */
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Tests.Kit;

public class CreditsPlateTests
{
    [Theory]
    [InlineData("$1,284.00", false)]
    [InlineData("$18,000,000,000,000.00", true)]
    [InlineData("$92,233,720,368,547,758.00", true)] // the largest balance the game keeps, as a keno room shows it
    public void The_amount_keeps_inside_its_box_and_stays_readable(string amount, bool shrinks)
    {
        var plate = new CreditsPlate(amount: amount);
        var label = plate.AmountLabel;

        var width = TextLayout.Measure(amount, Fonts.Instance[label.Weight], label.ShownFontSize);

        Assert.True(width <= label.Size.X + 0.5f, $"{amount} is {width} wide in a box of {label.Size.X}");
        Assert.Equal(shrinks, label.ShownFontSize < label.FontSize);
        Assert.True(label.ShownFontSize >= 22, $"{amount} shrank to {label.ShownFontSize}");
        // X is measured from the plate's centre, so this compares the right edges of box and
        // plate.
        Assert.True(label.Size.X / 2 + label.X <= plate.Size.X / 2, "the amount runs past the pill");
    }
}
