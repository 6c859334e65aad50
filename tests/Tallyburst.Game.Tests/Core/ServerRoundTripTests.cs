/*
 * Plays whole client operations against a running server and reads the results from the game
 * state. A GameRun is one client on a player's folder: Run carries out one operation, Until waits
 * for a condition such as a raised flag, and UntilStored waits for the balance to be stored.
 * MakeDeviceId comes first in a game, and the tests wait for the Credits flag before relying on
 * the balance. A second GameRun on the same folder goes on as the same player.
 */
using Tallyburst.Game.Tests.Core;
using Tallyburst.Server;

namespace Tallyburst.Game.Tests.Core;

/// <summary>The client's operations against the real server over loopback.</summary>
public sealed class ServerRoundTripTests : LoopbackServer
{
    [Fact]
    public async Task A_players_record_survives_a_restart_of_client_and_server()
    {
        var folder = PlayerFolder("player");
        using (var game = new GameRun(Server, folder))
        {
            var c = game.State;
            c.Player.Name = "Ada";
            // Differs from the 100000 expected below, so that number can only have come from the
            // server.
            c.Wallet.TakeServerBalance(5);
            game.Run(game.Data.MakeDeviceId());
            game.Until(() => c.Replies.Credits.Raises > 0);
            Assert.Equal(("Ada", 100000L, true), (c.Player.Name, c.m_credits, c.internet_connect));

            c.Wallet.Reset(90000);
            game.UntilStored();
            game.Run(game.Data.Get_QX_BankCash());
            // The balance fell from 100000 to 90000, and the bank then holds 1000, a tenth of the
            // 10000 lost.
            Assert.Equal((1000L, true), (c.BankCash, c.Replies.BankCash.Raises > 0));

            game.Run(game.Data.Save_QX_GamePlayCount(3));
            Assert.Equal(1, c.GamePlayCnt[3]);

            game.Run(game.Data.Get_QX_BonusTime());
            Assert.Equal((0L, true), (c.BONUS_TIME_LEFT_SEC, c.Replies.BonusTime.Raises > 0));
            game.Run(game.Data.Set_QX_BonusTime());
            game.Run(game.Data.Get_QX_BonusTime());
            // Before the clock was set nothing was left to wait; now it is the full 14400 seconds,
            // less up to ten for the time the test itself takes.
            Assert.InRange(c.BONUS_TIME_LEFT_SEC, 14390, 14400);

            c.day7_currentday = 1;
            game.Run(game.Data.Save_Day7_Time());
            game.Until(() => c.Replies.Day7Time.Raises > 0);
            Assert.Equal((1, false), (c.day7_currentday, c.day7_ready));

            c.SaveAllDatas();
            // The device id identifies the player to the server, so no log line of the whole run
            // may contain it.
            Assert.DoesNotContain(game.Fixture.Log.Lines, line => line.Contains(game.DeviceUid, StringComparison.Ordinal));
        }

        await RestartServerAsync();

        using var again = new GameRun(Server, folder);
        var s = again.State;
        // Nothing has been asked of the server yet, so this 90000 comes from the player's folder.
        // It is then set to 0, so that the 90000 seen after the reply must be the server's own.
        Assert.Equal(90000L, s.m_credits);
        s.Wallet.TakeServerBalance(0);
        again.Run(again.Data.MakeDeviceId());
        again.Until(() => s.Replies.Credits.Raises > 0);
        Assert.Equal(("Ada", 90000L, 1), (s.Player.Name, s.m_credits, s.GamePlayCnt[3]));
        Assert.InRange(s.BONUS_TIME_LEFT_SEC, 14390, 14400);
    }

    [Fact]
    public void A_device_id_written_in_capitals_plays_on_as_the_same_player()
    {
        var folder = PlayerFolder("capitals");
        string id;
        using (var game = new GameRun(Server, folder))
        {
            game.State.Player.Name = "Cap";
            game.Run(game.Data.MakeDeviceId());
            game.Until(() => game.State.Replies.Credits.Raises > 0);
            game.State.Wallet.Reset(54_321);
            game.UntilStored();
            id = game.DeviceUid;
        }
        // The id file now differs in letter case and ends in a line break; the client has to
        // arrive at the same id as before.
        File.WriteAllText(Path.Combine(folder, "device-id"), id.ToUpperInvariant() + "\r\n");

        using var again = new GameRun(Server, folder);
        again.State.Wallet.TakeServerBalance(0);
        again.Run(again.Data.MakeDeviceId());
        again.Until(() => again.State.Replies.Credits.Raises > 0);

        Assert.Equal(("Cap", 54_321L), (again.State.Player.Name, again.State.m_credits));
        Assert.Equal(id, again.DeviceUid);
        again.Run(again.Data.Get_QX_RankNoWeb());
        // A single Cap in the ranking shows that the altered file did not create a second player.
        Assert.Single(again.State.RankName, name => name == "Cap");
    }

    [Fact]
    public void Settings_paytables_and_the_rank_list_come_from_the_server()
    {
        using (var rich = new GameRun(Server, PlayerFolder("rich")))
        {
            rich.State.Player.Name = "Rich";
            rich.Run(rich.Data.MakeDeviceId());
            rich.Until(() => rich.State.Replies.Credits.Raises > 0);
            rich.State.Wallet.Reset(5_000_000);
            // The game is closed right after this, so the balance has to be stored first, or the
            // ranking below could miss it.
            rich.UntilStored();
        }

        using var game = new GameRun(Server, PlayerFolder("poor"));
        var c = game.State;
        c.Player.Name = "Poor";
        game.Run(game.Data.MakeDeviceId());
        game.Until(() => c.Replies.Credits.Raises > 0);
        game.Run(game.Data.Get_QX_SystemInfo());
        Assert.Equal((1, "1105"), (c.check_version, c.APP_VERSION_DB));
        game.Run(game.Data.Get_QX_PayOut());
        Assert.True(c.Replies.Payout.Raises > 0);

        game.Run(game.Data.Get_QX_RankNoWeb());
        Assert.True(c.Replies.RankList.Raises > 0);
        Assert.Equal(("Rich", 5_000_000L, "Poor", 100000L), (c.RankName[0], c.RankScore[0], c.RankName[1], c.RankScore[1]));
        // Holds only while the server knows no players but these two, so this test cannot share a
        // database with others.
        Assert.Null(c.RankName[2]);
    }

    [Fact]
    public void A_reply_is_handled_after_the_scene_that_asked_for_it_is_gone()
    {
        using var game = new GameRun(Server, PlayerFolder("leaver"));
        var c = game.State;
        // Started without waiting for its end, unlike Run, so that the scene owning the routine is
        // replaced while the request is still under way.
        game.Scene.StartRoutine(game.Data.MakeDeviceId());
        game.Host.Stage.Scenes.Load("Other");
        game.Until(() => c.Replies.Credits.Raises > 0);
        Assert.Equal(100000L, c.m_credits);
    }

    [Fact]
    public void A_refused_request_is_logged_as_an_error_and_changes_nothing()
    {
        using var game = new GameRun(Server, PlayerFolder("stranger"));
        var c = game.State;
        c.Wallet.TakeServerBalance(77);
        // MakeDeviceId was not run, so the server does not know this player and refuses. The check
        // on "HTTP 4" accepts any status in the 400s.
        game.Run(game.Data.Get_QX_Point());
        Assert.Equal((77L, false), (c.m_credits, c.Replies.Credits.Raises > 0));
        Assert.Contains(game.Fixture.Log.Lines, line => line.StartsWith("ERROR Error : HTTP 4", StringComparison.Ordinal));
    }

}
