using Tallyburst.Game.Panels;

namespace Tallyburst.Game.Tests.Panels;

public sealed class PanelCoverTests
{
    [Theory]
    [InlineData(PanelCatalog.Rank)]
    [InlineData(PanelCatalog.Rich)]
    [InlineData(PanelCatalog.Zoo)]
    [InlineData(PanelCatalog.Store)]
    [InlineData(PanelCatalog.Bank)]
    public void EveryPanelSwallowsPressesBeneathAndClosesWithTheMouse(string panel)
    {
        using var test = new PanelHost();
        switch (panel)
        {
            case PanelCatalog.Rank:
                test.Launch(c => c.ShowKenoRankCoroutine());
                break;
            case PanelCatalog.Rich:
                test.Launch(c => c.ShowKenoRichCoroutine());
                break;
            default:
                test.Open(panel);
                break;
        }
        test.Host.Run(0.5);

        test.Host.Click(PanelHost.Corner);
        Assert.Equal(0, test.Below.Presses);

        test.Click("Button Exit");
        Assert.False(test.IsUp(panel));
        test.Host.Click(PanelHost.Corner);
        Assert.Equal(1, test.Below.Presses);
    }
}
