/*
 * Measures the numbers on both kinds of called-number board with the font and size they are drawn
 * in, so that a change of layout or type size cannot make them too small or too wide for their
 * cells.
 */
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Bingo.Bingo75;
using Tallyburst.Game.Bingo.Daub;

namespace Tallyburst.Game.Tests.Bingo;

public class CalledBoardTests
{
    /// <summary>Both boards of the 75 numbers: every number's digits stand at least 22 canvas units tall and fit their cell.</summary>
    [Fact]
    public void Every_number_on_both_boards_reads_at_a_glance()
    {
        foreach (var board in new Engine.Scenes.Node[] { NumberBoard.Create(), new GeneratedNumbersManager() })
        {
            // The name prefix picks the board's own labels and the parse keeps only those showing
            // a number, so other text does not disturb the count of 75.
            var numbers = board.Descendants().OfType<Label>().Where(l => l.Name.StartsWith("Board ", StringComparison.Ordinal) && int.TryParse(l.Text, out _)).ToList();
            Assert.Equal(75, numbers.Count);
            Assert.All(numbers, label =>
            {
                using var font = new SKFont(Fonts.Instance[label.Weight], label.ShownFontSize);
                Assert.True(font.Metrics.CapHeight >= 22, $"{label.Text} is {font.Metrics.CapHeight:0.0} units tall");
                Assert.True(TextLayout.Measure(label.Text, Fonts.Instance[label.Weight], label.ShownFontSize) <= label.Size.X, $"{label.Text} overflows its cell");
            });
        }
    }
}
