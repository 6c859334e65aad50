using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.Menu;

namespace Tallyburst.Game.Lobby.Rewards;

/// <summary>
/// The daily goals panel. The lobby creates it, forwards its goals button to <see cref="ClickedDay1Open"/>, calls
/// <see cref="OnDay1Reply"/> when the goals' clock comes (<see cref="Core.Replies.ReplySignals.Day1Time"/>) and
/// <see cref="UpdateDay1Timer"/> each frame while <see cref="PanelFrame.IsShown"/>; it writes
/// <see cref="GoalsLeftChanged"/> onto its goals button.
/// </summary>
internal sealed class GoalsPanel : PanelFrame
{
    public const int EntryCode = 406;
    private const float RowHeight = 58;

    private readonly ILobbyHost _host;
    private readonly ILog _log;
    private readonly SecondTicker _ticker = new();
    private readonly GoalRow[] _rows = new GoalRow[DailyGoals.Count];

    public GoalsPanel(ILobbyHost host, ILog log) : base("DAILY GOALS", new Vector2(1660, 980), "Button Day1 Exit", name: "Day1 Panel")
    {
        _host = host;
        _log = log;
        var timePlate = Body.Add(new Plate(new Vector2(420, 64), PlateMaterial.Glass, PlateShape.Pill, "Time Plate") { Y = 330 });
        timePlate.Add(new Label("NEW GOALS IN", 28, "Time Caption") { Size = new Vector2(220, 40), X = -90, Color = Palette.TextSoft });
        DayLeftTime = timePlate.Add(new Label("--:--:--", 32, "Day1 Left Time") { Size = new Vector2(180, 48), X = 95, Color = Palette.TextGold });
        for (var i = 0; i < DailyGoals.Count; i++)
        {
            var column = i < 10 ? 0 : 1;
            var row = i % 10;
            _rows[i] = Body.Add(new GoalRow(i, new Vector2(780, RowHeight)) { Position = new Vector2(column == 0 ? -400 : 400, 250 - row * (RowHeight + 6)) });
        }
        Meter = Body.Add(new GoalMeter { Position = new Vector2(-400, -418) });
        Gift5Button = Body.Add(new KitButton("5 GOALS: $100", ButtonColor.Green, new Vector2(360, 96), name: "Button Day1 Gift5")
        {
            Position = new Vector2(200, -418),
            FontSize = 30,
            Active = false,
        });
        Gift10Button = Body.Add(new KitButton("10 GOALS: $200", ButtonColor.Green, new Vector2(360, 96), name: "Button Day1 Gift10")
        {
            Position = new Vector2(590, -418),
            FontSize = 30,
            Active = false,
        });
        Result = Add(new RewardResult("Button Day1 Result Ok", "Day1 Reward Result"));
        CarryBalance();
        CloseButton.Clicked += ClickedDay1Exit;
        Gift5Button.Clicked += ClickedDay1Gift5;
        Gift10Button.Clicked += ClickedDay1Gift10;
        Result.OkButton.Clicked += ClickedDay1RewardResultExit;
    }

    public Label DayLeftTime { get; }
    public GoalMeter Meter { get; }
    public KitButton Gift5Button { get; }
    public KitButton Gift10Button { get; }
    public RewardResult Result { get; }
    public IReadOnlyList<GoalRow> Rows => _rows;

    /// <summary>Set by the goals button: from then on every reply of this visit opens the panel.</summary>
    public bool ReflashByClick { get; set; }

    /// <summary>Set by the countdown when the day is over; the next reply resets the goals.</summary>
    public bool IsFreeAvailable { get; private set; }

    /// <summary>The number of goals left, for the lobby's goals button.</summary>
    public event Action<int>? GoalsLeftChanged;

    private CommonMgr C => this.Session();

    public void ClickedDay1Open()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        ReflashByClick = true;
        _host.EnterRoom(EntryCode);
    }

    public void ClickedDay1Exit()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Hide();
    }

    public void ClickedDay1Gift5() => TakeGift(Gift5Button, "$100", DailyGoals.FirstGiftCents, () => C.Player.Gift5 = 1);

    public void ClickedDay1Gift10() => TakeGift(Gift10Button, "$200", DailyGoals.SecondGiftCents, () => C.Player.Gift10 = 1);

    public void ClickedDay1RewardResultExit()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Result.Hide();
    }

    /// <summary>The day-goals reply: resets a finished day, fills the rows, offers the gifts and, when asked for, opens.</summary>
    public void OnDay1Reply()
    {
        var c = C;
        _host.CloseLoadingPanel();
        if (c.Day1_reset)
        {
            DailyGoals.Reset(c);
            c.SaveAllDatas();
            ServerCall.Start(this, d => d.Save_Day1_Time(), _log);
        }
        var cleared = 0;
        for (var i = 0; i < DailyGoals.Count; i++)
        {
            _rows[i].ProgressLabel.Text = DailyGoals.Progress(i, c.Player.DailyGoals[i]);
            _rows[i].Fill = DailyGoals.Fill(c, i);
            var done = DailyGoals.IsCleared(c, i);
            _rows[i].ShowCleared(done);
            if (done) cleared++;
        }
        Meter.Active = false;
        // Each gift shows exactly while it is earned and not yet taken, so a button left over from
        // yesterday cannot pay after the reset.
        Gift5Button.Active = DailyGoals.FirstGiftOffered(c);
        Gift10Button.Active = DailyGoals.SecondGiftOffered(c);
        if (ReflashByClick)
        {
            Meter.Index = Math.Min(cleared, 10);
            Meter.Active = true;
            Show();
        }
        GoalsLeftChanged?.Invoke(DailyGoals.Count - cleared);
    }

    /// <summary>The countdown to the next day's goals, run each frame while the panel is shown.</summary>
    public void UpdateDay1Timer(float dt)
    {
        var c = C;
        if (_ticker.Tick(dt)) c.Day1_LEFT_SEC--;
        if (c.Day1_LEFT_SEC <= 0)
        {
            DayLeftTime.Text = "--:--:--";
            IsFreeAvailable = true;
            _ticker.Refill();
            c.Day1_LEFT_SEC = 0;
            return;
        }
        DayLeftTime.Text = SecondTicker.Clock(c.Day1_LEFT_SEC);
    }

    private void TakeGift(KitButton button, string amount, long cents, Action markTaken)
    {
        if (!button.Active) return;
        var c = C;
        this.Sound().PlaySoundEffect("Scratch_win");
        Result.Show("GOALS CLEAR", amount);
        ServerCall.Pay(this, _host, cents, _log);
        button.Active = false;
        markTaken();
        c.SaveAllDatas();
    }
}
