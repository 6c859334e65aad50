/*
 * Runs the daily streak from the session's current day, ready flag and seconds left. A reply from
 * the server sets the cards and button and opens the panel; while no reward is ready, the frame
 * countdown runs until it advances the day and offers the claim. Claiming marks the day, shows the
 * result, saves the time and pays.
 */
using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.Menu;

namespace Tallyburst.Game.Lobby.Rewards;

/// <summary>
/// The seven-day streak panel. The lobby forwards its streak button to <see cref="ClickedDay7Open"/>, calls
/// <see cref="OnDay7Reply"/> when the streak's clock comes (<see cref="Core.Replies.ReplySignals.Day7Time"/>), and
/// <see cref="UpdateDay7Timer"/> each frame while the panel is shown and no reward is ready.
/// </summary>
internal sealed class StreakPanel : PanelFrame
{
    public const int EntryCode = 405;

    private readonly ILobbyHost _host;
    private readonly ILog _log;
    private readonly SecondTicker _ticker = new();
    private readonly StreakDay[] _days = new StreakDay[StreakRules.Days];

    public StreakPanel(ILobbyHost host, ArtLibrary art, ILog log) : base("DAILY STREAK", new Vector2(1640, 820), "Button Day7 Exit", name: "Day7 Panel")
    {
        _host = host;
        _log = log;
        Body.Add(new Label("Come back every day: the streak pays more each day, and starts over after two days away.", 30, "Streak Hint")
        {
            Size = new Vector2(1560, 44),
            Y = 270,
            Color = Palette.TextSoft,
        });
        var picture = art["lobby/icon-streak"];
        // Seven cards, 220 apart, run from -660 to 660 and so sit centred on the panel.
        for (var i = 0; i < StreakRules.Days; i++)
            _days[i] = Body.Add(new StreakDay(i, picture) { Position = new Vector2(-660 + i * 220, 10) });
        var timePlate = Body.Add(new Plate(new Vector2(460, 70), PlateMaterial.Glass, PlateShape.Pill, "Time Plate") { Position = new Vector2(-330, -280) });
        timePlate.Add(new Label("NEXT IN", 30, "Time Caption") { Size = new Vector2(150, 40), X = -140, Color = Palette.TextSoft });
        DayLeftTime = timePlate.Add(new Label("--:--:--", 34, "Day7 Left Time") { Size = new Vector2(250, 50), X = 60, Color = Palette.TextGold });
        RewardButton = Body.Add(new KitButton("DAY1 REWARD", ButtonColor.Green, new Vector2(420, 110), name: "Button Day7 Reward")
        {
            Position = new Vector2(330, -280),
            FontSize = 38,
            Active = false,
        });
        Result = Add(new RewardResult("Button Day7 Result Ok", "Day7 Reward Result"));
        CloseButton.Clicked += ClickedDay7Exit;
        RewardButton.Clicked += ClickedDay7GetReward;
        Result.OkButton.Clicked += ClickedDay7RewardResultExit;
    }

    public Label DayLeftTime { get; }
    public KitButton RewardButton { get; }
    public RewardResult Result { get; }
    public IReadOnlyList<StreakDay> Days => _days;

    /// <summary>The reward label, written on the claim button.</summary>
    public string DayReward => RewardButton.Caption;

    private CommonMgr C => this.Session();

    /// <summary>
    /// Only asks the host to enter the streak's room; the panel itself appears in OnDay7Reply.
    /// </summary>
    public void ClickedDay7Open()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        _host.EnterRoom(EntryCode);
    }

    public void ClickedDay7Exit()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Hide();
    }

    public void ClickedDay7RewardResultExit()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Result.Hide();
    }

    /// <summary>
    /// Opens the panel on every call, with no check that the player asked for it.
    /// </summary>
    public void OnDay7Reply()
    {
        var c = C;
        _host.CloseLoadingPanel();
        if (c.day7_ready)
        {
            RewardButton.Active = true;
            SetLabel(c.day7_currentday);
            // The current day is still unclaimed here: on day 3, cards 1 and 2 are ticked and card
            // 3 is lit without a tick.
            MarkDays(c.day7_currentday - 1, c.day7_currentday);
        }
        else
        {
            RewardButton.Active = false;
            // The current day is already claimed, so its card is both lit and ticked. Day 0 ticks
            // and lights nothing.
            MarkDays(c.day7_currentday, c.day7_currentday);
        }
        Show();
    }

    /// <summary>The wait for the next reward, run each frame while the panel is shown and no reward is ready.</summary>
    public void UpdateDay7Timer(float dt)
    {
        var c = C;
        if (_ticker.Tick(dt)) c.Day7_LEFT_SEC--;
        if (c.Day7_LEFT_SEC > 0)
        {
            DayLeftTime.Text = SecondTicker.Clock(c.Day7_LEFT_SEC);
            return;
        }
        DayLeftTime.Text = "WAIT..";
        // The day moves on before the button is offered, so the label, the cards and the later
        // payment agree on it. When there is no next day, the day, label and cards stay as they
        // are.
        if (StreakRules.Next(c.day7_currentday) is { } next)
        {
            c.day7_currentday = next;
            SetLabel(next);
            MarkDays(next - 1, next);
        }
        RewardButton.Active = true;
        // Ends the countdown, since LobbyRewards.Tick calls this method only while the flag is
        // false.
        c.day7_ready = true;
        // A full ticker makes the first frame of the next countdown take a second off at once.
        _ticker.Refill();
        c.Day7_LEFT_SEC = 0;
    }

    public void ClickedDay7GetReward()
    {
        // The button's active state is the guard against a double claim: it is cleared below
        // before the payment starts, so a second call returns here.
        if (!RewardButton.Active) return;
        var c = C;
        this.Sound().PlaySoundEffect("Scratch_win");
        DayLeftTime.Text = "WAIT..";
        RewardButton.Active = false;
        // Keeps the claimed day for the marks, amount and title, because the session's day may be
        // set back to 0 at the end.
        var day = c.day7_currentday;
        MarkDays(day, day);
        var dollars = StreakRules.RewardDollars(day);
        Result.Show(string.Format(CultureInfo.InvariantCulture, "DAY{0} GIFT", day), "$" + dollars.ToString(CultureInfo.InvariantCulture));
        ServerCall.Start(this, d => d.Save_Day7_Time(), _log);
        // The payment is in cents, so a reward of 5 dollars is sent as 500.
        ServerCall.Pay(this, _host, dollars * 100L, _log);
        // After day 7 the streak wraps to 0, while the cards keep showing the full week until they
        // are next marked.
        if (c.day7_currentday > 6) c.day7_currentday = 0;
    }

    private void SetLabel(int day)
    {
        // A day without a label leaves the button's caption unchanged.
        if (StreakRules.RewardLabel(day) is { } label) RewardButton.Caption = label;
    }

    /// <summary>Ticks the days before <paramref name="below"/> and lights the card of <paramref name="today"/> (counted from 1).</summary>
    private void MarkDays(int below, int today)
    {
        // The index counts from 0 and the arguments from 1, so below is the number of cards
        // ticked: MarkDays(2, 3) ticks days 1 and 2 and lights day 3. Every card is set each time,
        // which clears marks from an earlier week.
        for (var i = 0; i < _days.Length; i++)
        {
            _days[i].Checked = i < below;
            _days[i].Today = i == today - 1;
        }
    }
}
