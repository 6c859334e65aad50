using System.Globalization;
using System.Text.Json;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Slots.Frame;
using Tallyburst.Game.Slots.Machines;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Slots.Frame;

/// <summary>
/// Each machine opened from its lobby tile with the pointer and played against the real server: by hand, then a
/// series of auto play, then back to the lobby; once the posts have drained, the server holds the screen's balance.
/// </summary>
public sealed class SlotsFromLobbyTests : LoopbackServer
{
    public static TheoryData<int, SceneId, int> Machines => new() { { 100, SlotThemes.RetroScene, 5 }, { 101, SlotThemes.BeachScene, 8 }, { 102, SlotThemes.PirateScene, 12 } };

    [Theory]
    [MemberData(nameof(Machines))]
    public async Task A_machine_plays_by_hand_and_on_auto_and_the_server_keeps_its_balance(int code, SceneId scene, int counter)
    {
        using var run = new LobbyRun(Server).Connected();
        // The pirate's lowest bet is 25 a spin: from the new player's $1,000 about one series in five runs dry before
        // its hundredth spin. With $2,500 more no series can, however it falls.
        run.State.Wallet.Grant(250_000);
        var room = run.Enter<SlotRoom>("Tile " + code.ToString(CultureInfo.InvariantCulture), scene);
        var slot = room.Machine;
        var paid = 0;
        slot.SpinBegin += _ => paid += slot.FreeSpinState ? 0 : 1;
        bool Idle() => !slot.IsSpinning && !slot.Credits.IsCounting && !room.Feature.LocksControls && !room.Flow.Auto.IsOn;

        run.Click("Button Bet Up");
        Assert.Equal(1, slot.Credits.BetPerLineIndex);
        run.Click("Button Bet Down");
        Assert.Equal(0, slot.Credits.BetPerLineIndex);
        run.Click("Button Pay Table");
        run.Click("Button Close Pays");
        Assert.False(room.PayTable.Active);
        run.Click("Button Spin");
        run.Until(Idle, "the spin");
        Assert.Equal(1, paid);

        run.Click("Button Auto");
        // A hundred spins with their waits take some minutes of game time, played at a pace the server keeps up with.
        Assert.True(run.PlayUntil(() => Idle() && paid > 1, 1500), "the series did not end");
        Assert.Equal(101, paid);
        Assert.Equal("$" + Tallyburst.Game.Core.MoneyText.Count(run.State.m_credits / 100), room.Bar.Credits.Amount);

        run.Click("Button Exit");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene) && !run.Host.Stage.Scenes.IsLoaded(scene), "the lobby");
        Assert.True(await run.App.Link!.DrainAsync(TimeSpan.FromSeconds(5)));
        run.Host.Step();
        var reply = await run.App.Link.Client.PostAsync("zpd_get_point3.php", [new("Device_uid", run.App.Link.DeviceId)]);
        using var record = JsonDocument.Parse(reply.Text!);
        var row = record.RootElement[0];
        var c = run.State;
        Assert.Equal(c.m_credits.ToString(CultureInfo.InvariantCulture), row.GetProperty("point").ToString());
        Assert.True(c.GamePlayCnt[counter] >= 101);
        Assert.Equal(c.GamePlayCnt[counter].ToString(CultureInfo.InvariantCulture), row.GetProperty("play_cnt_" + counter.ToString(CultureInfo.InvariantCulture)).ToString());
        run.Until(() => run.Manager.View.Top.Credits.Amount == Tallyburst.Game.Core.MoneyText.Short(c.m_credits), "the lobby's credits");
    }

    [Fact]
    public async Task The_retro_jackpot_bonus_stays_on_the_server_when_the_player_leaves_at_once()
    {
        using var run = new LobbyRun(Server).Connected();
        var room = run.Enter<SlotRoom>("Tile 100", SlotThemes.RetroScene);
        run.Click("Button Bet Up");
        run.Click("Button Bet Up");
        Assert.Equal(5, room.Machine.Credits.BetPerLine);
        var start = run.State.m_credits;
        room.Machine.SupplyResult(new[,] { { 0, RetroRules.FruitBowl, 0 }, { 1, RetroRules.FruitBowl, 1 }, { 2, RetroRules.FruitBowl, 2 } });
        run.Click("Button Spin");
        run.Until(() => room.Machine.Credits.IsCounting, "the jackpot's count-up");
        // Three bowls pay 100 a line and the bonus 400 a line at 5 a line: 2,500 whole credits, less the bet of 5.
        Assert.Equal(start - 500 + 250_000, run.State.m_credits);
        run.Click("Button Exit");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene) && !run.Host.Stage.Scenes.IsLoaded(SlotThemes.RetroScene), "the lobby");
        Assert.True(await run.App.Link!.DrainAsync(TimeSpan.FromSeconds(5)));
        var reply = await run.App.Link.Client.PostAsync("zpd_get_point3.php", [new("Device_uid", run.App.Link.DeviceId)]);
        using var record = JsonDocument.Parse(reply.Text!);
        Assert.Equal((start - 500 + 250_000).ToString(CultureInfo.InvariantCulture), record.RootElement[0].GetProperty("point").ToString());
    }
}
