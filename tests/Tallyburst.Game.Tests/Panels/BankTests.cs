/*
 * Tests breaking the piggy bank, from the panel's button through the purchase confirmation to the
 * balance, the banner and the requests sent. Each test sets the bank's step and cash before
 * opening the panel, clicks "Button Break" and, where a confirmation is due, "Button Ok". Balances
 * are checked right after the clicks, while texts need the host to run and requests need a wait.
 */
using Tallyburst.Game.Panels;
using Tallyburst.Game.Panels.Bank;

namespace Tallyburst.Game.Tests.Panels;

public sealed class BankTests
{
    [Fact]
    public void BreakingThePigMovesTheBankIntoTheCreditsOnce()
    {
        using var test = new PanelHost();
        test.State.BankStep = 1;
        // Amounts are in cents: $12,000.00 in the bank and $5.00 already in the wallet, so the
        // break must end at 1,200,500.
        test.State.BankCash = 1_200_000;
        test.State.Wallet.TakeServerBalance(500);
        test.Open(PanelCatalog.Bank);
        Assert.Contains("BREAK PIG for $5.99", test.Host.VisibleTexts());
        Assert.Contains("$12,000.00", test.Host.VisibleTexts());

        test.Click("Button Break");
        test.Click("Button Ok");

        Assert.Equal(1_200_500, test.State.m_credits);
        Assert.Null(test.Host.FindShown("Button Break"));
        test.Host.Run(0.6);
        var bank = test.Manager<KenoBankMgr>(PanelCatalog.Bank);
        // The break is an event: the banner counts the bank up to what it paid.
        var banner = Assert.IsType<Tallyburst.Game.Kit.WinBanner>(test.Host.FindShown("Break Banner"));
        Assert.True(banner.IsCelebrating);
        Assert.Equal("PIG BROKEN!", banner.Title);
        // The banner counts up over time, so its final amount is read only after another second.
        test.Host.Run(1);
        Assert.Equal("$12,000.00", banner.Amount);
        Assert.Equal("0", bank.m_BagCashText.Text);
        Assert.Equal("$12,005.00", bank.m_CashText.Amount);
        Assert.True(test.State.Replies.Credits.Raises > 0);
        Assert.True(test.WaitForRequests(s => s.To("zpd_save_buy.php").Any()));
        // The waited-for purchase record is expected to come no earlier than this post, which is
        // therefore looked up without its own wait. It carries the new total balance, not the
        // amount added.
        var post = Assert.Single(test.Server.To("zpd_add_bankcredits4.php"));
        Assert.Equal(("1200500", "1"), (post["game_point"], post["bank_type"]));
        var record = Assert.Single(test.Server.To("zpd_save_buy.php"));
        Assert.Equal(("BANK_02", "$5.99:AddBankCash(1200000)"), (record["buy_name"], record["buy_price"]));
        Assert.Empty(test.Server.To("zpd_save_long_point_bank4.php"));

        test.Click("Button Exit");
        Assert.False(test.IsUp(PanelCatalog.Bank));
    }

    [Fact]
    public void AnEmptyPigIsBrokenWithAKindWordAndNoCelebration()
    {
        using var test = new PanelHost();
        test.State.BankStep = 0;
        test.State.BankCash = 0;
        test.Open(PanelCatalog.Bank);
        test.Click("Button Break");
        test.Click("Button Ok");
        test.Host.Run(0.6);

        var texts = test.Host.VisibleTexts().ToList();
        Assert.Equal("THE PIG WAS EMPTY", Assert.IsType<Tallyburst.Game.Kit.TitleText>(test.Host.FindShown("Empty Title")).Text);
        Assert.DoesNotContain(texts, t => t.StartsWith('+'));
        // The pattern passes both when there is no banner and when there is one that is not
        // celebrating.
        Assert.False(test.Host.FindShown("Break Banner") is Tallyburst.Game.Kit.WinBanner { IsCelebrating: true });
        // The cracked pig stays in sight: the kind word stands below it, not over it.
        Assert.NotNull(test.Host.FindShown("Pig Crack"));
    }

    /// <summary>
    /// The record number is not simply the step plus one: step 0 gives BANK_01, but step 5 gives
    /// BANK_04.
    /// </summary>
    [Theory]
    // step, bank, purchase record switch, price shown, record name (none when the switch is off)
    [InlineData(5, 6_000_000, true, "BREAK PIG for $19.99", "BANK_04")]
    [InlineData(0, 0, true, "BREAK PIG for $2.99", "BANK_01")]
    [InlineData(2, 3_500_000, false, "BREAK PIG for $11.99", null)]
    public void ThePriceAndTheRecordFollowTheBankStep(int step, long bank, bool purchaseLog, string price, string? recordName)
    {
        using var test = new PanelHost();
        test.State.BankStep = step;
        test.State.BankCash = bank;
        test.State.m_bPurchaseLog = purchaseLog;
        test.Open(PanelCatalog.Bank);
        Assert.Contains(price, test.Host.VisibleTexts());

        test.Click("Button Break");
        test.Click("Button Ok");

        Assert.Equal(bank, test.State.m_credits);
        Assert.True(test.WaitForRequests(s => s.To("zpd_add_bankcredits4.php").Any()));
        // A record that must not be sent cannot be waited for, so the test waits for the credit
        // post and then leaves half a second for a record to turn up. With none, SingleOrDefault
        // gives null, which matches the null in the data.
        test.Host.Run(0.5);
        Assert.Equal(recordName, test.Server.To("zpd_save_buy.php").SingleOrDefault()?["buy_name"]);
    }

    [Fact]
    public void ANegativeStepCannotBeBrokenAndTheExitStillWorks()
    {
        using var test = new PanelHost();
        // The bank is left nearly full, so a break that got through would show in the balance.
        test.State.BankStep = -1;
        test.State.BankCash = 9_999_999;
        test.Open(PanelCatalog.Bank);

        test.Click("Button Break");
        test.Host.Run(0.5);

        // The click is stopped before the confirmation opens, so there is no "Button Ok" to press
        // and no request goes out.
        Assert.False(test.Stage.Scenes.IsLoaded(Game.Panels.Services.PurchaseConfirmScene.SceneName));
        Assert.Equal(0, test.State.m_credits);
        Assert.Empty(test.Server.Requests);
        test.Click("Button Exit");
        Assert.False(test.IsUp(PanelCatalog.Bank));
    }

    [Fact]
    public void ABreakThatCompletesAfterThePanelClosedIsGrantedOnce()
    {
        using var test = new PanelHost();
        test.State.BankCash = 400_000;
        test.Open(PanelCatalog.Bank);
        test.Click("Button Break");

        // The order matters: the panel goes while the confirmation is still open, so the grant
        // must not depend on the panel being loaded.
        test.Stage.Scenes.Unload(PanelCatalog.Bank);
        test.Click("Button Ok");
        test.Host.Run(1);

        Assert.Equal(400_000, test.State.m_credits);
        Assert.True(test.State.Replies.Credits.Raises > 0);
        Assert.True(test.WaitForRequests(s => s.To("zpd_save_buy.php").Any()));
        // Single fails on two posts as well as on none, which is what proves the bank was paid out
        // once.
        Assert.Single(test.Server.To("zpd_add_bankcredits4.php"));
    }
}
