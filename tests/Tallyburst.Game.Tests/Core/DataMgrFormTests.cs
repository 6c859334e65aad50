/*
 * Runs the DataMgr operations through a GameRun against a FakeServer, then compares the recorded
 * form bodies, the game state and the log. GameRun steps frames until an operation or a balance
 * post has finished, so the assertions read settled results. Tests that need a failed request
 * dispose the server first. The last test leaves the game out and probes the server directly.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Tests.Core;

/// <summary>What the operations send, and what a refused or failed request leaves, against a listener that records forms.</summary>
public sealed class DataMgrFormTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "tallyburst-forms-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The play-count script gets an empty list, which the client must take as success; other paths
    /// get a result of ok.
    /// </summary>
    private readonly FakeServer _server = new((path, _) =>
        Task.FromResult<string?>(path.EndsWith("zpd_save_playcount.php", StringComparison.Ordinal) ? "[]" : "[{\"result\":\"ok\"}]"));

    public void Dispose()
    {
        _server.Dispose();
        TempFolder.Delete(_folder);
    }

    [Fact]
    public void Credits_at_the_cap_are_held_there_and_posted_as_the_cap_so_that_the_server_keeps_what_the_game_shows()
    {
        using var game = new GameRun(_server.BaseAddress, _folder);
        var c = game.State;
        c.Player.Name = "A B";
        c.MAX_WIN_CASH = 12;
        // Starting 5 below the cap and paying long.MaxValue would overflow a plain addition; the
        // credits must stop at the cap, 9223372036854775800.
        c.Wallet.TakeServerBalance(DataMgr.CreditCap - 5);
        c.Wallet.Pay(long.MaxValue);
        // Waiting here lets the first balance reach the server before the next change, so that
        // both posts are recorded, in this order.
        game.UntilStored();
        Assert.Equal(DataMgr.CreditCap, c.m_credits);
        c.Wallet.TakeServerBalance(30);
        // Taking 70 from 30 must leave 0, not -40, and 0 is also what gets posted.
        c.Wallet.TakeWithinPlay(70);
        game.UntilStored();
        Assert.Equal(0, c.m_credits);
        game.Run(game.Data.Get_QX_Point());

        var uid = Uri.EscapeDataString(game.DeviceUid);
        // Exact bodies fix the field names, their order and the encoding, such as A+B for the name
        // with a space. Three entries also show that taking the server's balance posts nothing
        // back.
        Assert.Equal(
        [
            $"device_uid={uid}&user_name=A+B&game_point=9223372036854775800&max_win_cash=12&max_win_hit=0",
            $"device_uid={uid}&user_name=A+B&game_point=0&max_win_cash=12&max_win_hit=0",
            $"Device_uid={uid}",
        ], _server.Bodies);
    }

    [Fact]
    public void Play_counts_rise_only_on_success_and_stop_at_the_limit()
    {
        using var game = new GameRun(_server.BaseAddress, _folder);
        var c = game.State;
        // Game 34 starts at the limit, so its successful save must leave the count there, while
        // game 0 goes from 0 to 1.
        c.GamePlayCnt[34] = StoredSettings.PlayCountLimit;
        game.Run(game.Data.Save_QX_GamePlayCount(34));
        game.Run(game.Data.Save_QX_GamePlayCount(0));
        Assert.Equal((StoredSettings.PlayCountLimit, 1), (c.GamePlayCnt[34], c.GamePlayCnt[0]));
        Assert.Contains("INFO Success : count - (34) - (2100000000)", game.Fixture.Log.Lines);
        Assert.EndsWith("playcount_type=play_cnt_0", _server.Bodies.Last());

        // With the server gone the same save fails, so the count must stay at 1 and the last log
        // line must be an error. Dispose runs again after the test, so the server has to accept a
        // second call.
        _server.Dispose();
        game.Run(game.Data.Save_QX_GamePlayCount(0));
        Assert.Equal(1, c.GamePlayCnt[0]);
        Assert.StartsWith("ERROR Error : ", game.Fixture.Log.Lines[^1]);
    }

    [Fact]
    public void A_failed_registration_still_clears_the_zoo_counts_and_fetches_nothing()
    {
        _server.Dispose();
        using var game = new GameRun(_server.BaseAddress, _folder);
        game.State.AnimalItem[3] = 2;
        game.Run(game.Data.MakeDeviceId());
        game.Host.Step(3);
        Assert.Equal(0, game.State.AnimalItem[3]);
        // A single error line is the registration's own; a fetch sent after it would have failed
        // too and logged another.
        Assert.Single(game.Fixture.Log.Lines, line => line.StartsWith("ERROR Error : ", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_game_server_is_probed_for_reachability_and_each_change_is_logged_once()
    {
        using var client = new ServerClient(_server.BaseAddress, TimeSpan.FromSeconds(2));
        var log = new Engine.Diagnostics.MemoryLog();
        // The hour between timed probes keeps them out of the test, so the explicit calls alone
        // decide the state.
        using var status = new ProbedServerStatus(client, TimeSpan.FromHours(1), log);
        Assert.True(await status.ProbeAsync());
        Assert.True(status.IsReachable);
        Assert.Empty(log.Lines);
        _server.Dispose();
        Assert.False(await status.ProbeAsync());
        // The second failure changes nothing, so it must not add a second warning.
        Assert.False(await status.ProbeAsync());
        Assert.False(status.IsReachable);
        var line = Assert.Single(log.Lines);
        Assert.StartsWith($"WARN The game server at {client.ScriptBase} does not answer (", line, StringComparison.Ordinal);
    }
}
