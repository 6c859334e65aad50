using Tallyburst.Engine.Input;
using Tallyburst.Game.Cards.Blackjack;
using Tallyburst.Game.Cards.Blackjack.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Cards.Blackjack;

/// <summary>
/// The real table from the lobby's tile, with pointer presses, against the real server: after each round the
/// screen, the state and the server's record agree.
/// </summary>
public sealed class BlackjackTableTests : LoopbackServer
{
    private const long Start = 100_000;

    private BlackjackRun Open(string? shoe = null) => new(Server, DatabasePath, shoe);

    private static string Control(string action) => action switch
    {
        "hit" => "Button Deal",
        "stand" => "Button Stand",
        "double" => "Button Double Down",
        "split" => "Button Split",
        "yes" => "YesButton",
        "no" => "NoButton",
        _ => throw new ArgumentException(action),
    };

    public static TheoryData<string, string, long, long, long, long, string> Rounds => new()
    {
        // shoe (player, dealer, player, hole card, draws), actions, change of credits, then the log's result, bet and win, and auto text
        { "5 10 6 7 9", "hit stand", 10_000, 1, 10_000, 20_000, "0" },
        { "5 10 6 8 10", "double", 20_000, 1, 20_000, 40_000, "0" },
        { "8 10 8 7 3 2 9", "split stand double", 10_000, 1, 10_000, 40_000, "1" },
        { "10 A 9 K", "yes stand", -5_000, 0, 10_000, 10_000, "0" },
        { "10 A 9 K", "no stand", -10_000, 0, 10_000, 0, "0" },
        { "A A K K", "yes", 10_000, 2, 10_000, 20_000, "0" },
        { "A A K 6", "no", 15_000, 1, 10_000, 25_000, "0" },
        { "A 10 K 7", "", 15_000, 1, 10_000, 25_000, "0" },
        { "9 10 9 A", "stand", -10_000, 0, 10_000, 0, "0" },
        { "10 10 6 7 K", "hit", -10_000, 0, 10_000, 0, "0" },
        { "10 10 8 6 K", "stand", 10_000, 1, 10_000, 20_000, "0" },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public async Task A_round_settles_once_and_the_server_agrees(string shoe, string actions, long change, long result, long bet, long win, string auto)
    {
        using var table = Open(shoe);
        var goal = table.State.Player.DailyGoals[14];
        table.Bet(10_000);
        table.Press("Button Deal");
        foreach (var action in actions.Split(' ', StringSplitOptions.RemoveEmptyEntries)) table.Press(Control(action));
        var record = await table.SettledAsync();
        var c = table.State;
        Assert.Equal(Start + change, c.m_credits);
        Assert.Equal(MoneyText.Count(c.m_credits), table.Scene.Top.Credits.Amount);
        Assert.Equal(c.m_credits, record.Balance);
        // One play for the round that was charged, however often the deal button then draws a card.
        Assert.Equal(1, record.Plays);
        Assert.Equal((result, bet, win, auto), record.LastLog);
        Assert.Equal(1, record.Logs);
        Assert.Equal(Math.Min(goal + 1, c.g_Day1GoalMax[14]), c.Player.DailyGoals[14]);
        if (win > 0) Assert.True(table.Scene.UI.gameOverPanel.Active);
    }

    [Fact]
    public async Task The_second_split_hand_doubles_on_its_own_stake_and_the_rebet_places_the_undoubled_bet()
    {
        // 5 5 against 10 7; each hand makes 11 with a six, doubles and draws a nine: two twenties against 17.
        using var table = Open("5 10 5 7 6 9 6 9");
        table.Bet(25_000);
        table.Press("Button Deal");
        table.Press("Button Split");
        table.Press("Button Double Down");
        // Only 25,000 is left, the split hand's stake; the first hand's doubled bet is 50,000.
        table.Until(() => table.Game.Table.player.currentHand == table.Game.Table.player.splitHand, "the second hand");
        table.Press("Button Double Down");
        var record = await table.SettledAsync();
        Assert.Equal(200_000, table.State.m_credits);
        Assert.Equal(200_000, record.Balance);
        Assert.Equal((1L, 50_000L, 200_000L, "1"), record.LastLog);

        table.Press("Button Rebet");
        table.UntilPhase(BlackjackPhase.BetPlaced);
        Assert.Equal(25_000, table.Game.Table.player.currentBet);
        // The chips on the spot are shown off the credits; the deal is what takes them.
        Assert.Equal(175_000, table.Game.Table.player.Available);
        Assert.Equal(200_000, table.State.m_credits);
        Assert.True(table.Takes("Button Deal"));
    }

    [Theory]
    // The dealer's hole card under the ace: no natural, then a natural.
    [InlineData("A A K 6")]
    [InlineData("A A K K")]
    public async Task Even_money_shows_on_the_bet_spot_what_it_pays(string shoe)
    {
        using var table = Open(shoe);
        table.Bet(10_000);
        table.Press("Button Deal");
        table.Press("YesButton");
        await table.SettledAsync();
        table.Wait(2);
        Assert.Equal(Start + 10_000, table.State.m_credits);
        Assert.Equal(20_000, table.Scene.Spots[0].BetShown);
    }

    [Fact]
    public void The_insurance_chip_rests_clear_of_the_amount_it_stakes()
    {
        using var table = Open("10 A 9 K");
        table.Bet(10_000);
        table.Press("Button Deal");
        table.Press("YesButton");
        table.Wait(1.5);
        var spot = table.Scene.Insurance;
        var amount = spot.Box.Find("Insurance Amount")!;
        Assert.True(spot.Chip.ActiveInHierarchy);
        Assert.Equal("5000", ((Tallyburst.Engine.Controls.Label)amount).Text);
        Assert.False(Rect(spot.Chip).IntersectsWith(Rect(amount)), $"the chip {Rect(spot.Chip)} covers the amount {Rect(amount)}");
    }

    [Fact]
    public async Task A_deal_refused_without_the_server_says_why()
    {
        using var table = Open();
        table.Bet(10_000);
        await StopServerAsync();
        table.Until(() => !table.Scene.Posts.IsReachable, "the server to be missed");
        table.Press("Button Deal");
        // Nothing is charged; the table goes to the lobby, which tells the player the connection failed.
        table.Until(() => table.Run.PopupShows(ConnectionFailed), "the lobby's notice");
        Assert.False(table.Run.Host.Stage.Scenes.IsLoaded(BlackjackScene.SceneName));
        Assert.Equal(Start, table.State.m_credits);
    }

    private const string ConnectionFailed = "Internet connection failed.\nPlease, check internet and try again.";

    private static SkiaSharp.SKRect Rect(Tallyburst.Engine.Scenes.Node node) => node.WorldMatrix.MapRect(node.Bounds);

    [Fact]
    public async Task Paid_insurance_titles_the_winnings_panel_and_counts_up_from_nothing()
    {
        // 10 10 against an ace and a king: insured, the hand loses, the insurance pays; the panel counts 10,000 up.
        using var table = Open("10 A K K");
        table.Bet(10_000);
        table.Press("Button Deal");
        table.Press("YesButton");
        table.Press("Button Stand");
        var record = await table.SettledAsync();
        Assert.Equal("INSURENCE", table.Scene.UI.WinTitle);
        table.Wait(1);
        Assert.Equal("10,000", table.Scene.UI.WinAmount);
        Assert.Equal((0L, 10_000L, 10_000L, "0"), record.LastLog);
        Assert.Equal("PUSH + INSURENCE", Tallyburst.Game.Cards.Blackjack.View.UIStates.TitleFor(Settlement.Push, true));
        Assert.Equal("WIN + INSURENCE", Tallyburst.Game.Cards.Blackjack.View.UIStates.TitleFor(Settlement.Win, true));
        Assert.Equal("WIN", Tallyburst.Game.Cards.Blackjack.View.UIStates.TitleFor(Settlement.Loss, false));
    }

    [Fact]
    public void A_stand_just_after_a_hit_lands_starts_one_dealer_turn()
    {
        // 5 6 and a hit of 2 against 10 7: the dealer stands on 17 with two cards.
        using var table = Open("5 10 6 7 2 4 4 4");
        table.Bet(10_000);
        table.Press("Button Deal");
        table.Press("Button Deal");
        table.Until(() => table.Takes("Button Stand") && table.Scene.Spots[0].Row.Cards.Count == 3, "the hit to land");
        table.Press("Button Stand");
        table.UntilPhase(BlackjackPhase.Settled);
        table.Wait(3);
        Assert.Equal(2, table.Game.Table.dealer.Cards.Count);
        Assert.Equal(2, table.Scene.DealerRow.Cards.Count);
        Assert.Equal(Start - 10_000, table.State.m_credits);
    }

    [Fact]
    public void A_hand_on_21_takes_no_more_cards_and_play_goes_on_to_the_dealer()
    {
        using var table = Open("5 10 6 7 10");
        table.Bet(10_000);
        table.Press("Button Deal");
        table.Press("Button Deal");
        table.Until(() => table.Scene.Spots[0].Row.Cards.All(c => c.Landed) && table.Scene.Spots[0].Row.Cards.Count == 3, "the hit to land");
        table.Run.Host.Step();
        Assert.False(table.Takes("Button Deal") || table.Takes("Button Stand") || table.Takes("Button Double Down"));
        table.UntilPhase(BlackjackPhase.Settled);
        Assert.Equal(Start + 10_000, table.State.m_credits);
    }

    [Fact]
    public void Betting_closes_at_the_deal_and_a_split_deals_only_what_was_asked()
    {
        using var table = Open("8 10 8 7 3 2");
        table.Bet(9_900);
        // A chip pressed just before the deal lands while the cards fly.
        table.Press("Button Chip 100");
        table.Press("Button Deal");
        table.Wait(0.5);
        Assert.False(table.Game.AddBet(100));
        Assert.DoesNotContain(table.Scene.UI.Chips, chip => chip.Enabled);
        Assert.False(table.Takes("Button Clear"));
        table.Press("Button Split");
        // From the press until the first hand's second card has landed, nothing takes a press.
        table.Until(() => table.Game.Table.player.standardHand.Cards.Count == 2 && table.Scene.Spots[0].Row.Cards.All(c => c.Landed), "the first hand's card");
        Assert.Equal(10_000, table.Game.Table.player.splitBet);
        Assert.Single(table.Game.Table.player.splitHand.Cards);
        Assert.Equal(90_000 - 10_000, table.State.m_credits);
        Assert.Equal(10_000, table.Game.Table.player.currentBet);
    }

    [Fact]
    public void A_clear_during_a_chip_slide_leaves_no_chip_on_the_spot()
    {
        using var table = Open();
        table.Press("Button Chip 10K");
        table.Press("Button Clear");
        table.Wait(1);
        Assert.False(table.Scene.Spots[0].RestingChip.Active || table.Scene.Spots[0].TravellingChip.Active);
        Assert.Equal(Start, table.State.m_credits);
        Assert.Equal(BlackjackPhase.EmptyTable, table.Game.Phase);
    }

    [Fact]
    public void Chips_light_by_the_credits_when_judged_and_a_purchase_lights_them_at_once()
    {
        using var table = Open();
        var chips = table.Scene.UI.Chips;
        table.State.Wallet.TakeServerBalance(99);
        table.State.Replies.Credits.Raise();
        table.Run.Host.Step();
        Assert.DoesNotContain(chips, c => c.Enabled);
        Assert.Equal("99", table.Scene.Top.Credits.Amount);
        // Bought credits are told to the table as the store tells them.
        table.State.Wallet.TakeServerBalance(100_000_000);
        table.State.Replies.Credits.Raise();
        table.Run.Host.Step();
        Assert.All(chips, c => Assert.True(c.Enabled));
        // Judged only when a chip lands: a second quick press meets the credit check.
        table.State.Wallet.TakeServerBalance(15_000);
        table.State.Replies.Credits.Raise();
        table.Run.Host.Step();
        table.Press("Button Chip 10K");
        table.Press("Button Chip 10K");
        table.Until(() => table.Run.PopupShows(BlackjackGame.ShortCredits), "the notice");
        Assert.Equal(10_000, table.Game.Table.player.currentBet);
    }

    [Fact]
    public async Task A_purchase_in_the_store_opened_from_the_table_lights_its_chips()
    {
        using var table = Open();
        table.State.Wallet.TakeServerBalance(50);
        table.State.Replies.Credits.Raise();
        table.Run.Host.Step();
        Assert.DoesNotContain(table.Scene.UI.Chips, c => c.Enabled);
        table.Press("Button Store");
        table.Press("Button Item3");
        table.Press("Button Ok");
        table.Until(() => table.State.m_credits > 50, "the purchase");
        table.Run.Host.Step();
        Assert.Equal(MoneyText.Count(table.State.m_credits), table.Scene.Top.Credits.Amount);
        Assert.True(table.Scene.UI.Chips[0].Enabled);
        Assert.Equal(table.State.m_credits, (await table.RecordAsync()).Balance);
    }

    [Fact]
    public async Task Chips_before_the_deal_are_never_charged_and_escape_asks_for_the_lobby()
    {
        using var table = Open();
        table.Bet(20_000);
        Assert.Equal((Start - 20_000, Start), (table.Game.Table.player.Available, table.State.m_credits));
        // Credits bought while the chips lie on the table are posted as they are: the chips were not taken.
        table.State.Wallet.Grant(5_000);
        table.Run.Host.Key(Key.Back);
        table.Run.Answer(Tallyburst.Game.Core.Popup.GameNotice.LeaveQuestion, "Button Ok");
        table.Until(() => table.Run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene) && !table.Run.Host.Stage.Scenes.IsLoaded(BlackjackScene.SceneName), "the lobby");
        Assert.Equal(Start + 5_000, table.State.m_credits);
        Assert.Equal(Start + 5_000, (await table.RecordAsync()).Balance);
    }

    [Theory]
    [InlineData(0.1)] // while the first cards fly, before any score: the 19 stands against 18 and wins
    [InlineData(-1)] // during the sweep after a settled round: nothing more is paid
    public async Task Leaving_after_the_deal_plays_the_round_out_and_the_table_takes_no_further_step(double afterDeal)
    {
        using var table = Open("10 10 9 8 2");
        table.Bet(10_000);
        table.Press("Button Deal");
        if (afterDeal >= 0) table.Wait(afterDeal);
        else
        {
            table.Press("Button Stand");
            table.UntilPhase(BlackjackPhase.Settled);
            table.Press("Button Rebet");
        }
        table.Press("Button Exit");
        table.Press("Button Ok");
        table.Until(() => table.Run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene) && !table.Run.Host.Stage.Scenes.IsLoaded(BlackjackScene.SceneName), "the lobby");
        table.Wait(3);
        Assert.Equal(Start + 10_000, table.State.m_credits);
        Assert.Equal(Start + 10_000, (await table.RecordAsync()).Balance);
    }

    [Fact]
    public void The_start_up_sweep_leaves_a_bet_placed_before_it()
    {
        // A bet placed on the table's first frame, before the sweep over the empty table has ended.
        using var table = new BlackjackRun(Server, DatabasePath, opened: scene =>
        {
            Assert.Equal(BlackjackPhase.EmptyTable, scene.Game.Phase);
            Assert.True(scene.Game.AddBet(100));
        });
        table.Wait(1);
        Assert.Equal(Start - 100, table.Game.Table.player.Available);
        Assert.Equal(100, table.Game.Table.player.currentBet);
        Assert.Equal(BlackjackPhase.BetPlaced, table.Game.Phase);
    }

    [Fact]
    public void A_win_at_the_largest_balance_stays_at_the_cap()
    {
        using var table = Open("10 10 9 8");
        table.State.Wallet.TakeServerBalance(DataMgr.CreditCap);
        table.State.Replies.Credits.Raise();
        table.Run.Host.Step();
        table.Bet(100);
        table.Press("Button Deal");
        table.Press("Button Stand");
        table.UntilPhase(BlackjackPhase.Settled);
        table.Run.Host.Step(5);
        Assert.Equal(DataMgr.CreditCap, table.State.m_credits);
    }
}
