/*
 * Checks that buying a pack of solitaire plays sets the count and posts it to the server. One
 * theory drives the shop from before its offer is opened, through the purchase and its
 * confirmation, to the requests the test server received. Its three cases vary the purchase record
 * and whether the shop's owner node still exists at confirmation.
 */
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.Panels.Services;
using Tallyburst.Game.Tests.Panels;

namespace Tallyburst.Game.Tests.MiniGames;

public sealed class ExtraPlayShopTests
{
    [Theory]
    // the record switch, whether the game is still open when the purchase is confirmed
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_bought_pack_sets_the_plays_and_posts_them_whether_or_not_the_game_is_still_open(bool record, bool open)
    {
        using var test = new PanelHost();
        test.State.Solitaire_AvailableCount = 1;
        test.State.m_bPurchaseLog = record;
        var owner = test.Below.Add(new Node("Shop"));
        var shop = new ExtraPlayShop(owner, test.State, ExtraPlayOffer.Solitaire);
        var refreshed = 0;
        shop.Refreshed += () => refreshed++;
        // Until Open supplies the purchases, no price is shown and Buy returns a message instead
        // of null.
        Assert.Equal(ExtraPlayShop.NotSaleText, shop.PriceText);
        Assert.Equal(ExtraPlayShop.TryAgainText, shop.Buy());

        shop.Open(Purchases.For(test.Stage));
        Assert.Equal("$2.99", shop.PriceText);
        Assert.Null(shop.Buy());
        test.Host.Run(0.5);
        // Destroying the owner while the confirmation waits must lose only the Refreshed event,
        // not the plays or their post.
        if (!open) owner.Destroy();
        test.Click("Button Ok");

        // Set, not added: one play left becomes three.
        Assert.Equal(3, test.State.Solitaire_AvailableCount);
        Assert.True(test.WaitForRequests(s => s.To("zpd_save_solitaire_count.php").Any()));
        Assert.Equal("3", Assert.Single(test.Server.To("zpd_save_solitaire_count.php"))["solitaire_count"]);
        var buys = test.Server.To("zpd_save_buy.php").ToList();
        if (record)
        {
            var buy = Assert.Single(buys);
            Assert.Equal("SOLITAIRE_01", buy["buy_name"]);
            Assert.Equal("$2.99:AddSolitaireCnt(3)", buy["buy_price"]);
        }
        else Assert.Empty(buys);
        test.Host.Run(0.6);
        Assert.Equal(open ? 1 : 0, refreshed);
    }
}
