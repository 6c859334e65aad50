/*
 * Drives the daily goals panel on a headless host, with a fake lobby that records what the panel
 * asks of it. The tests write goal counters and seconds left into the game state that the panel
 * also reads, then call the panel's handlers or click its buttons. A reply is played by Reply,
 * which takes a frame before anything is checked. Payments are checked in the state as well as on
 * the controls.
 */
using Tallyburst.Engine.Hosting;
using Tallyburst.Game.Lobby.Rewards;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Kit;
using Tallyburst.Game.Tests.Lobby.Menu;

namespace Tallyburst.Game.Tests.Lobby.Rewards;

public sealed class GoalsPanelTests : IDisposable
{
    private readonly GameStateFixture _state = new();
    private readonly FakeLobby _lobby = new();
    private readonly HeadlessHost _host;
    private readonly GoalsPanel _panel;
    /// <summary>
    /// Starts at a value no count can have, so a check on it fails unless GoalsLeftChanged was
    /// raised.
    /// </summary>
    private int _left = -1;

    public GoalsPanelTests()
    {
        GoalsPanel? panel = null;
        _host = KitHost.With(_state.State, scene => panel = scene.Add(new GoalsPanel(_lobby, _state.Log)));
        _panel = panel!;
        _panel.GoalsLeftChanged += left => _left = left;
    }

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// Cleared goal numbers, meter index, then whether the five-goal and ten-goal gifts show.
    /// Seventeen cleared goals still give a meter of 10, where it stops. Goal 2 is left out of the
    /// lists because the test gives it its own count.
    /// </summary>
    public static TheoryData<int[], int, bool, bool> Days => new()
    {
        { [], 0, false, false },
        { [1, 3, 4, 5, 7], 5, true, false },
        { [1, 3, 4, 5, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19], 10, true, true },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void A_reply_marks_the_cleared_goals_and_offers_the_gifts_they_earn(int[] cleared, int meter, bool gift5, bool gift10)
    {
        foreach (var goal in cleared) _state.State.Player.DailyGoals[goal - 1] = _state.State.g_Day1GoalMax[goal - 1];
        // Goal 2 stands one short of its ten, so it shows "9/10" and must not count as cleared.
        _state.State.Player.DailyGoals[1] = 9;
        _panel.ClickedDay1Open();
        Reply();

        Assert.Equal([GoalsPanel.EntryCode], _lobby.Entries);
        Assert.True(_panel.IsShown);
        Assert.Equal((meter, gift5, gift10, 19 - cleared.Length), (_panel.Meter.Index, _panel.Gift5Button.Active, _panel.Gift10Button.Active, _left));
        Assert.Equal(cleared.Length, _panel.Rows.Count(r => r.ClearMark.Active));
        Assert.Equal("9/10", _panel.Rows[1].ProgressLabel.Text);
    }

    [Fact]
    public void A_reply_before_the_button_is_pressed_refreshes_without_opening()
    {
        Reply();
        Assert.False(_panel.IsShown);
        Assert.Equal(19, _left);
    }

    [Fact]
    public void A_gift_pays_once_and_a_new_day_takes_back_the_gift_not_taken()
    {
        var c = _state.State;
        for (var i = 0; i < 10; i++) c.Player.DailyGoals[i + 8] = 10;
        _panel.ClickedDay1Open();
        Reply();
        // The panel lies over the top bar, so it carries the balance and shows the gift arrive.
        Assert.Equal("$0", _panel.Balance?.Amount);
        Assert.True(_host.Click("Button Day1 Gift5"));
        Assert.True(_panel.Result.IsShown);
        Assert.Equal(("GOALS CLEAR", "$100"), (_panel.Result.TitleLabel.Text, _panel.Result.AmountLabel.Text));
        Assert.True(_host.Click("Button Day1 Result Ok"));
        // The handler is called directly for a second claim, which must add nothing to the 10000
        // cents already paid.
        _panel.ClickedDay1Gift5();
        Assert.Equal((10000L, 1, 1), (c.m_credits, c.Player.Gift5, _lobby.CashUpdates));
        _host.Step();
        Assert.Equal("$100", _panel.Balance?.Amount);
        Assert.Equal(1, _state.Store.GetInt("DAY1_GIFT_5_KEY"));

        // The ten-goal gift was left untaken when the day ran out: the reset clears everything and the button goes.
        c.Day1_reset = true;
        Reply();
        Assert.Equal((0, 0, 19), (c.Player.Gift5, c.Player.DailyGoals.Sum(), _left));
        Assert.False(_panel.Gift10Button.Active);
        // Called past the hidden button: the handler itself has to refuse, not just the control.
        _panel.ClickedDay1Gift10();
        Assert.Equal(10000L, c.m_credits);
    }

    [Fact]
    public void The_countdown_ticks_whole_seconds_and_stops_at_zero()
    {
        // 3662 seconds are 01:01:02. The first short tick already takes one second; the next
        // brings the time passed to about 0.52, short of another.
        _state.State.Day1_LEFT_SEC = 3662;
        _panel.UpdateDay1Timer(1 / 60f);
        Assert.Equal("01:01:01", _panel.DayLeftTime.Text);
        _panel.UpdateDay1Timer(0.5f);
        Assert.Equal("01:01:01", _panel.DayLeftTime.Text);
        _state.State.Day1_LEFT_SEC = 1;
        _panel.UpdateDay1Timer(0.6f);
        Assert.Equal(("--:--:--", 0L, true), (_panel.DayLeftTime.Text, _state.State.Day1_LEFT_SEC, _panel.IsFreeAvailable));
    }

    private void Reply()
    {
        _panel.OnDay1Reply();
        _host.Step();
    }
}
