using System.Globalization;
using System.Text.Json;
using Tallyburst.Game.Cards.Blackjack;
using Tallyburst.Game.Cards.Blackjack.Rules;
using Tallyburst.Game.Cards.Poker;
using Tallyburst.Game.Cards.Poker.Flow;
using Tallyburst.Game.Tests.Cards.Blackjack;
using Tallyburst.Game.Tests.Cards.Poker;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;
using Tallyburst.Tools.Faults;

namespace Tallyburst.Game.Tests.Cards;

/// <summary>
/// Both card tables from the lobby, by the pointer, against the real server behind a proxy that can fail the posts:
/// with the balance unstored past the grace no paid step starts, and a play the table leaves under way, however it
/// goes, is finished and paid, and the server holds what it paid.
/// </summary>
public sealed class TablePlayGateTests : LoopbackServer
{
    private const long Start = 100_000;
    private const string ConnectionFailed = "Internet connection failed.\nPlease, check internet and try again.";

    /// <summary>A table brought to the moment before a press; the press; and what leaving from there pays.</summary>
    private sealed record Step(Func<LobbyRun, Func<long>> Reach, string Press);

    public static TheoryData<string> Steps => [.. StepTable.Keys];

    private static readonly Dictionary<string, Step> StepTable = new()
    {
        ["poker DEAL"] = new(run => Poker(run, ten: false, _ => { }), "Button Deal"),
        ["poker DRAW"] = new(run => Poker(run, ten: false, p =>
        {
            run.Click("Button Deal");
            run.Until(() => p.Manager.Phase == PokerPhase.Holding, "the deal");
        }), "Button Draw"),
        ["poker colour double-up"] = new(run => Poker(run, ten: false, p => Assert.True(p.PlayUntilWin())), "Button Double Up"),
        ["poker high-card double-up"] = new(run => Poker(run, ten: true, p => Assert.True(p.PlayUntilWin())), "Button Double Up"),
        // The chips on the spot are the stake: the deal is where they are charged.
        ["blackjack DEAL"] = new(run => Blackjack(run, null, _ => { }), "Button Deal"),
        // 11 against 10 7: a hit, a double down; 8 8 against 10 7: a split; 19 against an ace: the insurance.
        ["blackjack HIT"] = new(run => Blackjack(run, "5 10 6 7 9", t => t.UntilPhase(BlackjackPhase.PlayerTurn)), "Button Deal"),
        ["blackjack DOUBLE DOWN"] = new(run => Blackjack(run, "5 10 6 7 9", t => t.UntilPhase(BlackjackPhase.PlayerTurn)), "Button Double Down"),
        ["blackjack SPLIT"] = new(run => Blackjack(run, "8 10 8 7 3 2", t => t.UntilPhase(BlackjackPhase.PlayerTurn)), "Button Split"),
        ["blackjack insurance"] = new(run => Blackjack(run, "10 A 9 6", t => t.UntilPhase(BlackjackPhase.InsuranceQuestion)), "YesButton"),
    };

    private static Func<long> Poker(LobbyRun run, bool ten, Action<PokerRun> reach)
    {
        var poker = new PokerRun(run).Enter(1, ten);
        reach(poker);
        // A draw left undone is drawn as the table goes; nothing else is owed.
        var dealt = poker.Manager.Phase == PokerPhase.Holding;
        return () => dealt ? poker.Manager.m_CurrentWinCash : 0;
    }

    private static Func<long> Blackjack(LobbyRun run, string? shoe, Action<BlackjackRun> reach)
    {
        run.State.Part<StackedShoe>().Ranks = shoe == null ? null : ShoeText.Parse(shoe);
        var table = new BlackjackRun(run);
        table.Bet(10_000);
        if (shoe != null)
        {
            table.Press("Button Deal");
            reach(table);
        }
        return () => table.Game.LastSettlement?.TotalWinnings ?? 0;
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void With_the_balance_unstored_past_the_grace_no_paid_step_starts_and_the_lobby_says_why(string step)
    {
        using var proxy = new FaultProxy(Server);
        using var run = new LobbyRun(proxy.BaseAddress).Connected();
        var (reach, press) = (StepTable[step].Reach, StepTable[step].Press);
        var paidOnLeaving = reach(run);
        // A purchase whose post the server refuses.
        proxy.Current = Fault.FailPosts;
        run.State.Wallet.Grant(100);
        run.Until(() => !run.App.Link!.IsReachable, "the balance to be overdue");
        var before = run.State.m_credits;
        Assert.True(run.Host.FindShown(press) is Engine.Controls.Button { Enabled: true }, press + " takes a press");
        run.Click(press);
        run.Until(() => run.PopupShows(ConnectionFailed), "the lobby's connection popup");
        Assert.DoesNotContain(run.Host.Stage.Scenes.Loaded, s => s is PokerTable or BlackjackScene);
        // Nothing was charged; a play already dealt was played out as the table went.
        Assert.Equal(before + paidOnLeaving(), run.State.m_credits);
        run.State.Part<StackedShoe>().Ranks = null;
    }

    [Fact]
    public async Task A_quit_during_a_blackjack_round_plays_it_out_and_the_next_start_has_what_it_paid()
    {
        var folder = PlayerFolder("blackjack quit");
        using (var run = new LobbyRun(Server, folder: folder).Connected())
        {
            // 19 against 10 8, quit while the player still has to choose: it stands, and wins.
            run.State.Part<StackedShoe>().Ranks = ShoeText.Parse("10 10 9 8");
            var table = new BlackjackRun(run);
            table.Bet(10_000);
            table.Press("Button Deal");
            table.UntilPhase(BlackjackPhase.PlayerTurn);
            Assert.Equal(Start - 10_000, run.State.m_credits);
        }
        await AssertRestartHoldsAsync(folder, Start + 10_000);
    }

    [Fact]
    public async Task A_quit_during_a_poker_hand_draws_it_with_its_holds_and_the_next_start_has_what_it_paid()
    {
        var folder = PlayerFolder("poker quit");
        PokerRun poker;
        long charged;
        using (var run = new LobbyRun(Server, folder: folder).Connected())
        {
            poker = new PokerRun(run).Enter(1, ten: false);
            poker.DealAs("TS JS QS KS AS");
            // The player holds the royal flush by pressing its cards, then quits before the draw.
            for (var i = 0; i < 5; i++)
                if (!poker.Table.View.Main[i].IsHoldActive) run.Click($"Card {i + 1} Card");
            run.Host.Step(15);
            charged = run.State.m_credits;
        }
        // The program's quit unloaded the table, which drew the hand with its holds and paid it.
        Assert.Equal(PokerPhase.Drawing, poker.Manager.Phase);
        Assert.Equal(250 * poker.Manager.Bets.Unit, poker.Manager.m_CurrentWinCash);
        await AssertRestartHoldsAsync(folder, charged + poker.Manager.m_CurrentWinCash);
    }

    /// <summary>The game started again on the same player's folder shows, from the server, exactly this balance.</summary>
    private async Task AssertRestartHoldsAsync(string folder, long expected)
    {
        using var again = new LobbyRun(Server, folder: folder).Connected();
        Assert.Equal(expected, again.State.m_credits);
        var reply = await again.App.Link!.Client.PostAsync("zpd_get_point3.php", [new("Device_uid", again.App.Link.DeviceId)]);
        using var record = JsonDocument.Parse(reply.Text!);
        Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), record.RootElement[0].GetProperty("point").ToString());
    }
}
