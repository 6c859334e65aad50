/*
 * Drives the seven-day reward panel on a headless host, with a fake lobby counting the cash
 * updates. Reply puts the day and its readiness into the shared game state before it calls the
 * panel's handler, and a frame follows before the cards and button are read. Claims and the
 * countdown then change that same state, which the tests compare with what the panel shows.
 */
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Game.Lobby.Rewards;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Kit;
using Tallyburst.Game.Tests.Lobby.Menu;

namespace Tallyburst.Game.Tests.Lobby.Rewards;

public sealed class StreakPanelTests : IDisposable
{
    private readonly GameStateFixture _state = new();
    private readonly FakeLobby _lobby = new();
    private readonly HeadlessHost _host;
    private readonly StreakPanel _panel;

    public StreakPanelTests()
    {
        StreakPanel? panel = null;
        _host = KitHost.With(_state.State, scene => panel = scene.Add(new StreakPanel(_lobby, new ArtLibrary(typeof(GameApp).Assembly, _state.Log), _state.Log)));
        _panel = panel!;
        // A marker: where DayReward still reads "before", the reply left the caption alone.
        _panel.RewardButton.Caption = "before";
    }

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// Day 3 ready has two days ticked, and day 3 waiting has three, as it is already claimed. Day
    /// 8 ticks all seven and lights no card.
    /// </summary>
    [Theory]
    // The lit card is the day to claim, or the one claimed today; never the week's last day for being the last.
    [InlineData(3, true, 2, "DAY3 REWARD", "3")]
    [InlineData(3, false, 3, "before", "3")]
    [InlineData(1, true, 0, "DAY1 REWARD", "1")]
    [InlineData(8, true, 7, "before", "")]
    public void A_reply_ticks_the_days_already_claimed_and_offers_a_ready_reward(int day, bool ready, int ticked, string label, string lit)
    {
        Reply(day, ready);
        Assert.True(_panel.IsShown);
        Assert.Equal((ticked, ready, label), (_panel.Days.Count(d => d.Checked), _panel.RewardButton.Active, _panel.DayReward));
        // Joins the numbers of the lit cards, so two lit at once would read "34" and fail.
        Assert.Equal(lit, string.Concat(_panel.Days.Select((d, i) => d.Today ? (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) : "")));
    }

    /// <summary>
    /// Day 6 leaves the counter at 6, while days 7 and 8 pay 20000 cents and set it to 0.
    /// </summary>
    [Theory]
    [InlineData(6, 15000L, 6)]
    [InlineData(7, 20000L, 0)]
    [InlineData(8, 20000L, 0)]
    public void A_claim_pays_the_day_and_starts_the_week_again_after_day_seven(int day, long cents, int after)
    {
        Reply(day, true);
        Assert.True(_host.Click("Button Day7 Reward"));
        Assert.Equal((cents, after, 1), (_state.State.m_credits, _state.State.day7_currentday, _lobby.CashUpdates));
        Assert.Equal(Math.Min(day, 7), _panel.Days.Count(d => d.Checked));
        Assert.Equal("$" + cents / 100, _panel.Result.AmountLabel.Text);
        Assert.False(_panel.RewardButton.Active);
        // A second claim through the handler, past the hidden button, must pay nothing.
        _panel.ClickedDay7GetReward();
        Assert.Equal(cents, _state.State.m_credits);
    }

    [Fact]
    public void The_wait_running_out_on_day_seven_offers_day_one()
    {
        Reply(7, false);
        // The short tick takes the first of the two seconds and the full one the last, which turns
        // day 7 into a ready day 1.
        _state.State.Day7_LEFT_SEC = 2;
        _panel.UpdateDay7Timer(1 / 60f);
        Assert.Equal("00:00:01", _panel.DayLeftTime.Text);
        _panel.UpdateDay7Timer(1f);
        Assert.Equal(("WAIT..", 1, true, "DAY1 REWARD"), (_panel.DayLeftTime.Text, _state.State.day7_currentday, _state.State.day7_ready, _panel.DayReward));
        Assert.True(_panel.RewardButton.Active);
    }

    private void Reply(int day, bool ready)
    {
        (_state.State.day7_currentday, _state.State.day7_ready) = (day, ready);
        _panel.OnDay7Reply();
        _host.Step();
    }
}
