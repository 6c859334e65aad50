using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Panels;

namespace Tallyburst.Game.Tests.Panels;

public sealed class PanelCoverTests
{
    public static TheoryData<SceneId> Panels => [PanelCatalog.Rank, PanelCatalog.Rich, PanelCatalog.Zoo, PanelCatalog.Store, PanelCatalog.Bank];

    [Theory]
    [MemberData(nameof(Panels))]
    public void EveryPanelSwallowsPressesBeneathAndClosesWithTheMouse(SceneId panel)
    {
        using var test = new PanelHost();
        if (panel == PanelCatalog.Rank) test.Launch(c => c.ShowKenoRankCoroutine());
        else if (panel == PanelCatalog.Rich) test.Launch(c => c.ShowKenoRichCoroutine());
        else test.Open(panel);
        test.Host.Run(0.5);

        test.Host.Click(PanelHost.Corner);
        Assert.Equal(0, test.Below.Presses);

        test.Click("Button Exit");
        Assert.False(test.IsUp(panel));
        test.Host.Click(PanelHost.Corner);
        Assert.Equal(1, test.Below.Presses);
    }
}
