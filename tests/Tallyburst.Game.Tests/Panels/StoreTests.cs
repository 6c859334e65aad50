/*
 * Drives the store through its buttons and checks what a purchase does to the balance, to the
 * requests posted and to the scenes left open. A pack's button opens a confirmation, and only its
 * Ok grants credits and posts both the purchase record and the new balance. The posts arrive on
 * other threads, so tests wait for the balance post before they read the recorded requests.
 * Further cases cover cancelling, closing the store early, a service that sells nothing and the
 * sale countdown.
 */
using Tallyburst.Engine.Controls;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Panels;
using Tallyburst.Game.Panels.Services;
using Tallyburst.Game.Panels.Store;

namespace Tallyburst.Game.Tests.Panels;

public sealed class StoreTests
{
    /// <summary>
    /// In the fourth row the pack's 750,000 and the extra 50,000 make the 800,000 credits added.
    /// The recorded level is one above the level set, as 9 gives Lv(10), but 5000 stays Lv(5000).
    /// </summary>
    [Theory]
    // pack, level, sale switch, credits added, record text
    [InlineData(6, 9, 0, 50_005_000, "$99.99:(50000000)-Lv(10)-Extra(1000)")]
    [InlineData(3, 0, 1, 2_600_033, "$9.99:(2600000)-Lv(1)-Extra(33)")]
    [InlineData(1, 40, 1, 220_000, "$1.99:(220000)-Lv(41)-Extra(0)")]
    [InlineData(2, 5000, 0, 800_000, "$4.99:(750000)-Lv(5000)-Extra(50000)")]
    [InlineData(4, 0, 2, 7_500_050, "$29.99:(7500000)-Lv(1)-Extra(50)")]
    public void BuyingAPackAddsItsCreditsPostsThemAndRecordsThePurchase(int pack, int level, int sale, long added, string record)
    {
        using var test = new PanelHost();
        test.State.LEVEL_MY = level;
        test.State.ShopSaleValue = sale;
        test.State.Wallet.TakeServerBalance(1_000);
        test.Open(PanelCatalog.Store);

        test.Click("Button Item" + pack);
        Assert.Contains(test.Host.VisibleTexts(), t => t.Contains("no money is charged", StringComparison.Ordinal));
        test.Click("Button Ok");

        Assert.Equal(1_000 + added, test.State.m_credits);
        // Only the balance post is waited for, so the purchase record must have reached the server
        // by then for the next check to hold.
        Assert.True(test.WaitForRequests(s => s.To("zpd_save_long_point_bank4.php").Any()));
        var buy = Assert.Single(test.Server.To("zpd_save_buy.php"));
        Assert.Equal($"CASH_0{pack}", buy["buy_name"]);
        Assert.Equal(record, buy["buy_price"]);
        // The purchase record carries the balance from before the purchase, while the balance post
        // carries the one after it.
        Assert.Equal("1000", buy["game_point"]);
        Assert.Equal((1_000 + added).ToString(System.Globalization.CultureInfo.InvariantCulture),
            Assert.Single(test.Server.To("zpd_save_long_point_bank4.php"))["game_point"]);
        Assert.True(test.State.Replies.Credits.Raises > 0);
    }

    [Fact]
    public void APackBoughtNearTheLargestBalanceHoldsAtTheCapInsteadOfWrapping()
    {
        using var test = new PanelHost();
        // This leaves room for 1,000 credits, far fewer than pack 1 holds, so a plain sum would
        // wrap to a negative number.
        test.State.Wallet.TakeServerBalance(long.MaxValue - 1_000);
        test.Open(PanelCatalog.Store);

        test.Click("Button Item1");
        test.Click("Button Ok");

        Assert.True(test.WaitForRequests(s => s.To("zpd_save_long_point_bank4.php").Any()));
        Assert.Equal(DataMgr.CreditCap, test.State.m_credits);
    }

    [Fact]
    public void ACancelledPurchaseChangesNothing()
    {
        using var test = new PanelHost();
        test.State.Wallet.TakeServerBalance(500);
        test.Open(PanelCatalog.Store);

        test.Click("Button Item2");
        test.Click("Button Cancel");
        // A second of frames gives a late grant or post time to show up before the checks.
        test.Host.Run(1);

        Assert.Equal(500, test.State.m_credits);
        Assert.Empty(test.Server.Requests);
        Assert.True(test.IsUp(PanelCatalog.Store));
    }

    [Fact]
    public void APurchaseThatCompletesAfterTheStoreClosedIsGrantedOnce()
    {
        using var test = new PanelHost();
        test.Open(PanelCatalog.Store);
        test.Click("Button Item1");

        // The confirmation is a scene of its own and outlives the store, so its Ok can still be
        // clicked and must complete the purchase.
        test.Stage.Scenes.Unload(PanelCatalog.Store);
        test.Click("Button Ok");
        test.Host.Run(2);

        // No balance was set beforehand, so the total is pack 1's grant alone; a second grant
        // would raise it.
        Assert.Equal(200_000, test.State.m_credits);
        Assert.True(test.WaitForRequests(s => s.To("zpd_save_long_point_bank4.php").Any()));
        Assert.Single(test.Server.To("zpd_save_buy.php"));
        Assert.False(test.Stage.Scenes.IsLoaded(PurchaseConfirmScene.SceneName));
    }

    [Fact]
    public void WithoutAPurchaseServiceThePacksAreNotOnSale()
    {
        using var test = new PanelHost();
        // The service is swapped before the store opens, so the store meets the failure from the
        // start.
        Purchases.Use(test.Stage, new FailingService());
        var store = test.Open(PanelCatalog.Store);

        Assert.All(store.Descendants().OfType<KitButton>().Where(b => b.Name.StartsWith("Button Item", StringComparison.Ordinal)),
            b => Assert.Equal("Not on sale", b.Caption));
        test.Click("Button Item5");
        Assert.True(test.Host.RunUntil(() => test.Host.VisibleTexts().Contains("Item is not on sale.\nPlease, try later."), 2));
        test.Click("Button CenterOk");
        test.Host.Run(0.5);
        test.Click("Button Exit");
        Assert.False(test.IsUp(PanelCatalog.Store));
    }

    [Theory]
    [InlineData(10, 9)]
    [InlineData(0, 0)]
    public void TheOpenStoreCountsTheSaleDownFromItsFirstFrame(long left, long afterOneFrame)
    {
        using var test = new PanelHost();
        test.State.SALE1_TIME_LEFT_SEC = left;
        test.Open(PanelCatalog.Store);
        // Open has run only half a second, yet 10 already reads 9: the first second comes off at
        // once, not after a full second. Two more seconds give 7, and a countdown at 0 stays
        // there.
        Assert.Equal(afterOneFrame, test.State.SALE1_TIME_LEFT_SEC);
        test.Host.Run(2);
        Assert.Equal(Math.Max(0, afterOneFrame - 2), test.State.SALE1_TIME_LEFT_SEC);
    }

    /// <summary>
    /// Reports failure from within Initialize and offers no product. Buy throws, so a store that
    /// tried to purchase anyway would fail the test.
    /// </summary>
    private sealed class FailingService : IPurchaseService
    {
        public void Initialize(IPurchaseListener listener, IReadOnlyList<ProductOffer> products) => listener.OnInitializeFailed("NoProductsAvailable");

        public bool IsAvailable(string productId) => false;

        public void Buy(string productId) => throw new InvalidOperationException("nothing can be bought");
    }
}
