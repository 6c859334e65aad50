/*
 * Checks how a panel behaves over the screen beneath it: it keeps clicks from the button below
 * until it is closed, and those listed in OverTheTopBar show the wallet's balance themselves. Each
 * case builds its own PanelHost and brings one panel up through Open before clicking or changing
 * the wallet.
 */
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Panels;

namespace Tallyburst.Game.Tests.Panels;

public sealed class PanelCoverTests
{
    public static TheoryData<SceneId> Panels => [PanelCatalog.Rank, PanelCatalog.Rich, PanelCatalog.Zoo, PanelCatalog.Store, PanelCatalog.Bank];

    public static TheoryData<SceneId> OverTheTopBar => [PanelCatalog.Rank, PanelCatalog.Rich, PanelCatalog.Zoo];

    [Theory]
    [MemberData(nameof(Panels))]
    public void EveryPanelSwallowsPressesBeneathAndClosesWithTheMouse(SceneId panel)
    {
        using var test = new PanelHost();
        Open(test, panel);
        test.Host.Run(0.5);

        // The button below fills the window and would count this click if it got through, so zero
        // presses means the panel took it.
        test.Host.Click(PanelHost.Corner);
        Assert.Equal(0, test.Below.Presses);

        test.Click("Button Exit");
        Assert.False(test.IsUp(panel));
        test.Host.Click(PanelHost.Corner);
        Assert.Equal(1, test.Below.Presses);
    }

    [Theory]
    [MemberData(nameof(OverTheTopBar))]
    public void A_panel_over_the_top_bar_carries_the_balance_and_follows_it(SceneId panel)
    {
        using var test = new PanelHost();
        test.State.Wallet.TakeServerBalance(123456);
        Open(test, panel);
        var frame = test.Stage.Scenes.Find(panel)!.Descendants().OfType<PanelFrame>().Single();
        Assert.Equal("$1,234.56", frame.Balance?.Amount);
        Assert.True(frame.Balance!.ActiveInHierarchy);
        test.State.Wallet.TakeServerBalance(200000);
        // One step is enough for the new balance to show. Amounts are in cents, and whole dollars
        // drop the decimals: 200000 reads "$2,000".
        test.Host.Step();
        Assert.Equal("$2,000", frame.Balance.Amount);
    }

    private static void Open(PanelHost test, SceneId panel)
    {
        // Rank and Rich come up through their launcher coroutines on CommonMgr; the others are
        // loaded directly.
        if (panel == PanelCatalog.Rank) test.Launch(c => c.ShowKenoRankCoroutine());
        else if (panel == PanelCatalog.Rich) test.Launch(c => c.ShowKenoRichCoroutine());
        else test.Open(panel);
    }
}
