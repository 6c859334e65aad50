/*
 * Drives the lobby through its first moments in a LobbyRun, frame by frame, with waits in real
 * time for the network. The base class supplies the real server; some tests point the run at a
 * FakeServer that delays or garbles a reply, or at LobbyRun.Nowhere instead. Start returns after
 * one frame, while the handshake is still open, so the loading panel can be watched; Connected
 * returns once the handshake has settled and credits are there. Two tests load the lobby scene a
 * second time, to show when a return repeats the handshake and when it does not.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>From a cold start to a usable lobby, through the real server on loopback; and what happens without one.</summary>
public sealed class LobbyStartTests : LoopbackServer
{
    [Fact]
    public void A_new_player_reaches_a_usable_lobby()
    {
        using var run = new LobbyRun(Server).Start();
        var loading = run.Manager.View.Loading;
        Assert.True(loading.IsShown);

        run.Until(() => run.State.check_version == 2 && !loading.IsShown, "the handshake");
        // Balances are held in cents and shown without a zero fraction: a new player's 100000
        // reads "$1,000".
        run.Until(() => run.Manager.View.Top.Credits.Amount == "$1,000", "the credits");
        // IsShown drops when the panel is told to close, but Active stays true until the fade is
        // over. The tile is pressed below, and a fading panel would take that press.
        run.Until(() => !loading.Active, "the loading panel to fade");
        Assert.Equal(run.State.Player.Name, run.Manager.View.NameText.Text);
        Assert.True(run.State.SystemInfo_Finish);

        // Usable: the first tile opens its room.
        run.Enter<Tallyburst.Game.Keno.Frame.KenoRoom>("Tile 1", Tallyburst.Game.Keno.Room01.Room1Mgr.SceneName);
    }

    [Theory]
    [InlineData(1, "SpinMgr", true)]
    [InlineData(2, "XmasMiniGame", true)]
    [InlineData(3, "SocMiniGame", true)]
    [InlineData(4, "MatchMiniGame", true)]
    [InlineData(6, "Level01", false)]
    public void The_ready_free_game_button_opens_the_offered_game(int skin, string scene, bool overTheLobby)
    {
        using var run = new LobbyRun(Server).Start();
        run.Until(() => run.State.check_version == 2 && !run.Manager.View.Loading.Active, "the handshake");
        // Set after the handshake and right before the click, with no frame between, so the button
        // acts on this row's value.
        run.State.SKIN_1 = skin;
        run.Click("Button Free Game");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(scene), scene);
        // Skins 1 to 4 open their scene with the lobby still loaded beneath it; skin 6 loads
        // Level01 in the lobby's place.
        Assert.Equal(overTheLobby, run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene));
    }

    [Fact]
    public void A_server_that_is_not_there_gives_the_error_popup()
    {
        using var run = new LobbyRun(LobbyRun.Nowhere).Start();
        run.Answer("Internet connection failed.\nPlease, check internet and try again.", "Button CenterOk");
        Assert.False(run.Manager.View.Loading.IsShown);
        Assert.True(run.Host.Stage.QuitRequested);
        // The terminal is told too, and the exit is no success.
        Assert.Equal((6, "tallyburst: the game server at http://127.0.0.1:9/ did not answer."), Tallyburst.Desktop.QuitReport.For(run.App, LobbyRun.Nowhere));
    }

    [Fact]
    public void A_server_slow_to_answer_the_first_check_is_waited_for_behind_the_loading_panel()
    {
        // Left unset, this holds back the reply to the probe until the test completes it.
        var answer = new TaskCompletionSource();
        var asked = new System.Collections.Concurrent.ConcurrentQueue<string>();
        // Notes each path before replying, so a request counts as asked even while its answer is
        // held. Paths other than the probe get an empty list at once.
        using var server = new FakeServer(async (path, _) =>
        {
            asked.Enqueue(path);
            if (path.EndsWith(Tallyburst.Game.Core.Net.ProbedServerStatus.ProbeScript, StringComparison.Ordinal))
                await answer.Task;
            return "[]";
        });
        using var run = new LobbyRun(server.BaseAddress).Start();
        run.Until(() => !asked.IsEmpty, "the first check");
        // Timed from the arrival of the first request, so the time taken to connect does not count
        // towards the second of waiting.
        var asking = System.Diagnostics.Stopwatch.StartNew();
        // The condition is the clock alone: Until serves here to keep frames running for a second
        // of real time.
        run.Until(() => asking.Elapsed > TimeSpan.FromSeconds(1), "a second of frames");
        Assert.True(run.Manager.View.Loading.IsShown);
        Assert.False(run.PopupShows("Internet connection failed.\nPlease, check internet and try again."));
        // One request after a whole second means the game neither repeats the probe nor goes on to
        // the next step while it is unanswered.
        Assert.Single(asked);

        // Once the server answers, the lobby goes on to register the player.
        answer.SetResult();
        run.Until(() => asked.Count > 1, "the registration");
    }

    [Fact]
    public void Coming_back_from_a_game_skips_the_handshake_and_finds_the_strip_where_it_was()
    {
        using var run = new LobbyRun(Server, StubScene.Games(Tallyburst.Game.Keno.Room12.Room12Mgr.SceneName)).Connected();
        run.ScrollIntoView("Tile 12");
        var left = run.Manager.View.Strip.ContentX;
        // ContentX falls below zero as the strip scrolls towards later tiles. Without this check,
        // a strip that had never moved would pass the comparison below for nothing.
        Assert.True(left < 0);
        run.Click("Tile 12");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded("Room12_Scene"), "the room");

        // The balance changes while the room is loaded, so the lobby must show the new value on
        // its return and not the one it last drew. 4321 cents read "$43.21".
        run.State.Wallet.TakeServerBalance(4321);
        run.Host.Stage.Scenes.Load(GameApp.FirstScene);
        run.Host.Step();
        Assert.False(run.Manager.View.Loading.IsShown);
        Assert.Equal(left, run.Manager.View.Strip.ContentX);
        // The step above brings the lobby in; the credits text is read one frame later.
        run.Host.Step();
        Assert.Equal("$43.21", run.Manager.View.Top.Credits.Amount);
    }

    [Fact]
    public void A_second_handshake_in_the_same_run_ends_with_the_record()
    {
        using var run = new LobbyRun(Server, StubScene.Games(Tallyburst.Game.Keno.Room01.Room1Mgr.SceneName)).Connected();
        run.Host.Stage.Scenes.Load("Room1_Scene");
        // This flag is what sets the return apart from the one that skips the handshake: with it
        // cleared, the lobby shows the loading panel and goes through the handshake again, which
        // sets it back to true.
        run.State.internet_connect = false; // as a game does when its own network check fails
        run.Host.Stage.Scenes.Load(GameApp.FirstScene);
        run.Host.Step();
        Assert.True(run.Manager.View.Loading.IsShown);
        run.Until(() => !run.Manager.View.Loading.IsShown, "the panel to go");
        Assert.True(run.State.internet_connect);
    }

    [Theory]
    [InlineData("<html>oops</html>", "the reply cannot be read: <html>oops</html>")]
    [InlineData("""[{"name":"Bo","point":"lots"}]""", "the balance 'point' is missing or not a whole number")]
    [InlineData("""[{"name":"Bo","point":-123456,"max_win_cash":0,"level_point":0,"time_bonus":0,"time_slide":0}]""", "the balance 'point' lies outside")]
    [InlineData("[]", "no record in the reply")]
    public void An_unreadable_record_ends_in_the_error_popup_at_once_with_its_reason_in_the_log(string record, string reason)
    {
        // Only the get_point request receives the row's record. The rest get an empty list, so the
        // start-up gets as far as the record and fails there.
        using var server = new FakeServer((path, _) => Task.FromResult<string?>(path.Contains("get_point", StringComparison.Ordinal) ? record : "[]"));
        using var run = new LobbyRun(server.BaseAddress);
        run.Start();
        // Started after the first frame, so loading the lobby is not counted against the ten
        // seconds.
        var started = System.Diagnostics.Stopwatch.StartNew();
        run.Until(() => run.PopupShows("Internet connection failed.\nPlease, check internet and try again."), "the popup");
        // The record's own time limit is 21 s; a record that is there but unusable does not wait it out.
        Assert.True(started.Elapsed < TimeSpan.FromSeconds(10));
        Assert.False(run.Manager.View.Loading.IsShown);
        Assert.Contains(run.Log.Lines, line => line.StartsWith("ERROR", StringComparison.Ordinal) && line.Contains(reason, StringComparison.Ordinal));
        // Two rows carry the name "Bo" beside a bad balance. The default name must remain, which
        // shows that a refused record is not taken over in part.
        Assert.Equal("PLAYER", run.State.Player.Name);
    }

    [Fact]
    public void The_back_key_asks_whether_to_quit()
    {
        using var run = new LobbyRun(Server).Connected();
        run.Host.Key(Tallyburst.Engine.Input.Key.Back);
        run.Answer("Do you want to quit?", "Button Cancel");
        Assert.False(run.Host.Stage.QuitRequested);
        // Asked a second time because Cancel must leave the lobby able to put the question again.
        run.Host.Key(Tallyburst.Engine.Input.Key.Back);
        run.Answer("Do you want to quit?", "Button Ok");
        Assert.True(run.Host.Stage.QuitRequested);
    }
}
