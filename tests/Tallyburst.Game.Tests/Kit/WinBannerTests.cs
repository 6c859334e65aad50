/*
 * Checks how a win is sized against its stake and what the banner then does with it. WinScale
 * picks the size, Celebrate acts on it, and Show and Console put up given texts directly. The
 * banner tests capture the banner from the scene delegate and then move time with the host, since
 * its count and its closing depend on time passing.
 */
using Tallyburst.Engine.Controls;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Kit;

public class WinBannerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own game state.
    /// </summary>
    private readonly GameStateFixture _session = new();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// The rows sit on the edges: 299 on a stake of 100 is 2.99 stakes and small, 300 is good,
    /// 2,000 is twenty stakes and big, 10,000 is a hundred and mega. Zero and negative wins are
    /// nothing, and a win on a zero stake is good rather than a division error.
    /// </summary>
    [Theory]
    // win, stake, size
    [InlineData(0, 100, WinSize.Nothing)]
    [InlineData(-5, 100, WinSize.Nothing)]
    [InlineData(299, 100, WinSize.Small)]
    [InlineData(300, 100, WinSize.Good)]
    [InlineData(1_999, 100, WinSize.Good)]
    [InlineData(2_000, 100, WinSize.Big)]
    [InlineData(10_000, 100, WinSize.Mega)]
    [InlineData(100_222, 25, WinSize.Mega)]
    [InlineData(50, 0, WinSize.Good)]
    public void A_win_is_sized_by_the_stakes_it_is_worth(long win, long stake, WinSize size) =>
        Assert.Equal(size, WinScale.Of(win, stake));

    [Theory]
    [InlineData(2_000, "BIG WIN")]
    [InlineData(100_000, "MEGA WIN")]
    public void A_big_win_counts_its_amount_up_on_the_banner_and_ends_on_the_exact_amount(long win, string title)
    {
        WinBanner banner = null!;
        var host = KitHost.With(_session.State, s => banner = s.Add(new WinBanner()));
        Assert.Equal(WinScale.Of(win, 100), banner.Celebrate(win, 100, MoneyText.Full));
        // At 0.3 seconds the count is still under way, at 1.8 it rests on the exact amount, and by
        // 3.8 the banner has gone.
        host.Run(0.3);
        Assert.True(banner.IsCelebrating);
        Assert.Equal(title, banner.Title);
        Assert.NotEqual(MoneyText.Full(win), banner.Amount);
        host.Run(1.5);
        Assert.Equal(MoneyText.Full(win), banner.Amount);
        host.Run(2);
        Assert.False(banner.IsShowing);
    }

    [Fact]
    public void A_good_win_throws_coins_without_the_banner_and_a_small_one_leaves_it_away()
    {
        WinBanner banner = null!;
        var host = KitHost.With(_session.State, s => banner = s.Add(new WinBanner()));
        // 150 on 100 is 1.5 stakes, so nothing shows; 500 is five stakes, which shows coins but no
        // ribbon.
        banner.Celebrate(150, 100, MoneyText.Full);
        host.Step();
        Assert.False(banner.IsShowing);
        banner.Celebrate(500, 100, MoneyText.Full);
        host.Step();
        Assert.True(banner.IsShowing);
        Assert.False(banner.IsCelebrating);
        Assert.Null(host.FindShown("Ribbon"));
        Assert.NotNull(host.FindShown("Coins"));
    }

    [Fact]
    public void Nothing_won_is_said_kindly_with_no_amount_no_rays_and_no_coins()
    {
        WinBanner banner = null!;
        var host = KitHost.With(_session.State, s => banner = s.Add(new WinBanner()));
        // A win is shown first, so that any text or rays it left behind would be caught after the
        // switch to the consolation.
        banner.Show("BIG WIN", "$20.00");
        host.Run(0.2);
        banner.Console("NOTHING THIS TIME", "Try again!");
        host.Run(0.5);
        Assert.True(banner.IsShowing);
        Assert.False(banner.IsCelebrating);
        var texts = host.VisibleTexts();
        Assert.Contains("NOTHING THIS TIME", texts);
        Assert.DoesNotContain("$20.00", texts);
        Assert.DoesNotContain(texts, t => t.Contains("$0", StringComparison.Ordinal) || t.Contains("WIN", StringComparison.Ordinal));
        Assert.Null(host.FindShown("Rays"));
        // The coin emitter stays in the tree, so its rate is checked rather than its absence.
        Assert.True(banner.Find<ParticleEmitter>("Coins")!.Rate == 0);
    }
}
