using System.Globalization;
using System.Text.Json;
using Tallyburst.Engine.Controls;
using Tallyburst.Game.Cards.Blackjack;
using Tallyburst.Game.Cards.Blackjack.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Cards.Blackjack;

/// <summary>The server's record of the player after a round: balance, play count of the table, and the last game-log row.</summary>
internal sealed record ServerRecord(long Balance, long Plays, (long Result, long Bet, long Win, string Auto)? LastLog, int Logs);

/// <summary>
/// The game from its lobby with the blackjack table entered from its tile by the pointer, against a real server:
/// presses wait until their control takes them, as a player's would.
/// </summary>
internal sealed class BlackjackRun : IDisposable
{
    private readonly string _database;

    public BlackjackRun(Uri server, string database, string? shoe = null, Action<BlackjackScene>? opened = null)
        : this(new LobbyRun(server).Connected(), database, shoe == null ? null : ShoeText.Parse(shoe), opened)
    {
    }

    /// <summary>The table entered from a lobby already running; the shoe stacked beforehand, if any, is kept.</summary>
    public BlackjackRun(LobbyRun run) : this(run, "", run.State.Part<StackedShoe>().Ranks, null)
    {
    }

    private BlackjackRun(LobbyRun run, string database, IReadOnlyList<CardData.Rank>? shoe, Action<BlackjackScene>? opened)
    {
        _database = database;
        Run = run;
        run.State.Part<StackedShoe>().Ranks = shoe;
        Scene = Run.Enter<BlackjackScene>("Tile 500", BlackjackScene.SceneName);
        Run.Until(() => Scene.Game.Table is not null, "the table to open");
        opened?.Invoke(Scene);
        Run.Until(() => Run.Host.FindShown("Button CenterOk") is Button { Enabled: true }, "the welcome window");
        Run.Click("Button CenterOk");
        Run.Until(() => !Scene.WelcomeWindow.IsOpen && Run.Host.FindShown("Button CenterOk") == null, "the welcome window to close");
    }

    public LobbyRun Run { get; }
    public BlackjackScene Scene { get; }
    public BlackjackGame Game => Scene.Game;
    public CommonMgr State => Run.State;

    /// <summary>Presses a control once it is shown and takes presses.</summary>
    public void Press(string name)
    {
        Run.Until(() => Run.Host.FindShown(name) is Button { Enabled: true }, name + " to take a press");
        Run.Click(name);
        Run.Host.Step();
    }

    public bool Takes(string name) => Run.Host.FindShown(name) is Button { Enabled: true };

    /// <summary>Places a bet with chip presses, each after the last has landed.</summary>
    public void Bet(long cents)
    {
        foreach (var (value, caption) in new[] { (100_000_000L, "100M"), (1_000_000L, "1M"), (10_000L, "10K"), (100L, "100") })
            while (cents >= value)
            {
                Press("Button Chip " + caption);
                cents -= value;
                Wait(0.4);
            }
    }

    public void Wait(double seconds) => Run.Host.Run(seconds);

    public void Until(Func<bool> condition, string what) => Run.Until(condition, what);

    public void UntilPhase(BlackjackPhase phase) => Until(() => Game.Phase == phase, phase.ToString());

    /// <summary>Waits for the settlement and for its posts to reach the server.</summary>
    public async Task<ServerRecord> SettledAsync()
    {
        UntilPhase(BlackjackPhase.Settled);
        return await RecordAsync();
    }

    public async Task<ServerRecord> RecordAsync()
    {
        Assert.True(await Run.App.Link!.DrainAsync(TimeSpan.FromSeconds(5)));
        Run.Host.Step();
        var reply = await Run.App.Link.Client.PostAsync("zpd_get_point3.php", [new("Device_uid", Run.App.Link.DeviceId)]);
        using var record = JsonDocument.Parse(reply.Text!);
        var row = record.RootElement[0];
        var balance = long.Parse(row.GetProperty("point").ToString(), CultureInfo.InvariantCulture);
        var plays = long.Parse(row.GetProperty("play_cnt_34").ToString(), CultureInfo.InvariantCulture);
        var logs = ServerGameLog.Rows(_database, 34);
        var last = logs.Count == 0 ? ((long, long, long, string)?)null : (logs[^1].Result, logs[^1].Bet, logs[^1].Win, logs[^1].Auto);
        return new ServerRecord(balance, plays, last, logs.Count);
    }

    public void Dispose()
    {
        Run.State.Part<StackedShoe>().Ranks = null;
        Run.Dispose();
    }
}
