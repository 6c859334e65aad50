using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Cards.Blackjack.View;

namespace Tallyburst.Game.Tests.Cards.Blackjack;

public class BottomBarTests
{
    /// <summary>
    /// The chips' values and the buttons' captions along the bottom read at 30 canvas units (20 pixels at 1280 x 720)
    /// unshrunk, and no two controls of the bar overlap or leave the 1920-unit width.
    /// </summary>
    [Fact]
    public void Every_caption_of_the_bar_reads_at_full_size_and_the_controls_stand_apart()
    {
        var bar = new UIStates(developer: false);
        var captions = bar.Chips.Select(c => c.Descendants().OfType<Label>().Single()).ToList();
        Assert.All(captions, l => Assert.True(l.ShownFontSize >= 30, $"chip {l.Text} shows at {l.ShownFontSize:0.0}"));
        Assert.All(captions, l => Assert.True(TextLayout.Measure(l.Text, Fonts.Instance[l.Weight], l.ShownFontSize) <= l.Size.X));

        Node[] controls = [.. bar.Chips, bar.clearButton, bar.RebetButton, bar.splitButton, bar.doubleDownButton, bar.standButton, bar.dealButton];
        var boxes = controls.Select(n => SKRect.Create(n.X - n.Size.X / 2, 0, n.Size.X, 1)).OrderBy(r => r.Left).ToList();
        Assert.True(boxes[0].Left >= -960 && boxes[^1].Right <= 960);
        for (var i = 1; i < boxes.Count; i++) Assert.True(boxes[i].Left >= boxes[i - 1].Right, $"control {i} overlaps the one before it");
        foreach (var button in controls.OfType<Tallyburst.Game.Kit.KitButton>())
            Assert.True(button.CaptionLabel.ShownFontSize >= 30, $"{button.Caption} shows at {button.CaptionLabel.ShownFontSize:0.0}");
    }
}
