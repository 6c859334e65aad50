/*
 * Plays the whole game against a loopback server and checks what the lobby does when its tiles,
 * buttons and name field are used. A test opens its own LobbyRun, acts through clicks, drags and
 * keys, and waits with Until wherever a glide, a scene load or a server reply takes time. Stub
 * scenes stand in for some rooms, so that only the way into them is tested. AssertReachable and
 * Overlap judge the layout, one by hit-testing and the other by comparing sizes, and Choose walks
 * the poker tiles.
 */
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>Ways out of the lobby, pressed with the pointer: tiles, the poker choice, the panel buttons and the gate.</summary>
public sealed class RoomEntryTests : LoopbackServer
{
    /// <summary>
    /// Looked up with FindShown, so a button that is hidden or renamed fails the test by its name.
    /// </summary>
    private static readonly string[] Buttons =
    [
        "Button Menu", "Button Bank", "Button Name", "Button Keno", "Button Video Poker", "Button Mini 400", "Button Mini 401",
        "Button Mini 402", "Button Mini 403", "Button Mini 404", "Button Goals", "Button Day7", "Button Collection",
        "Button Free Game", "Button Zoo", "Button Rank", "Button Rich", "Button Store",
    ];

    [Fact]
    public void Every_tile_and_button_is_the_first_thing_under_the_pointer()
    {
        using var run = new LobbyRun(Server).Connected();
        foreach (var name in Buttons)
            AssertReachable(run, run.Host.FindShown(name) ?? throw new InvalidOperationException(name));
        var tiles = run.Manager.View.Strip.Tiles;
        Assert.Equal(42, tiles.Count);
        Assert.DoesNotContain(tiles, t => t.Info.Code is 103 or 104 or 503);
        foreach (var tile in tiles)
        {
            // The pointer is tested at a tile's centre, so the tile has to be scrolled into view
            // first.
            run.ScrollIntoView(tile.Name);
            AssertReachable(run, tile);
        }
    }

    [Fact]
    public void A_poker_tile_chooses_its_machine_and_hand_count()
    {
        using var run = new LobbyRun(Server, StubScene.Games(Game.Cards.Poker.PokerTable.SingleScene, Game.Cards.Poker.PokerTable.MultiScene)).Connected();
        run.Click("Button Video Poker");
        // The strip moves over several frames; its position equals the poker target only once the
        // glide has ended.
        run.Until(() => !run.Manager.View.Strip.IsGliding, "the glide");
        Assert.Equal(StripGlides.PokerX(run.Manager.View.Strip), run.Manager.View.Strip.ContentX);
        // "Ten" opens the multi-hand table and sets MultiHand to 1; "Single" below opens the other
        // table and sets it to 0.
        Choose(run, 3, "Ten", Game.Cards.Poker.PokerTable.MultiScene);
        Assert.Equal((PokerMode.JOKERS_WILD_MODE, 1), (run.State.Part<PokerHandsManager>().CurrentMode, run.State.Poker.MultiHand));

        // Choosing a machine left the lobby, so it is loaded again. The state lives on, and the
        // second choice must replace both the mode and the hand count of the first.
        run.Host.Stage.Scenes.Load(GameApp.FirstScene);
        run.Host.Step(2);
        Choose(run, 1, "Single", Game.Cards.Poker.PokerTable.SingleScene);
        Assert.Equal((PokerMode.JACKS_OR_BETTER_MODE, 0), (run.State.Part<PokerHandsManager>().CurrentMode, run.State.Poker.MultiHand));
    }

    [Fact]
    public void The_lit_tab_is_the_one_of_the_list_in_view()
    {
        using var run = new LobbyRun(Server).Connected();
        var view = run.Manager.View;
        // Orange is the lit tab and purple the unlit one; the lobby starts at the keno list.
        Assert.Equal((ButtonColor.Orange, ButtonColor.Purple), (view.JumpKeno.Color, view.JumpPoker.Color));
        run.Click("Button Video Poker");
        run.Until(() => !view.Strip.IsGliding, "the glide");
        Assert.Equal((ButtonColor.Purple, ButtonColor.Orange), (view.JumpKeno.Color, view.JumpPoker.Color));
        // Past the video-poker machines, among the other games, neither list is in view and neither tab is lit.
        view.Strip.NormalizedOffset = 1;
        run.Host.Step(2);
        Assert.Equal((ButtonColor.Purple, ButtonColor.Purple), (view.JumpKeno.Color, view.JumpPoker.Color));
        // Dragged back by hand, the keno tab lights again.
        for (var i = 0; i < 12 && view.Strip.Offset > 0; i++) run.Host.Drag(new(-600, 0), new(800, 0));
        // The loop above gives up after twelve drags, so a strip that will not move fails the
        // check below instead of hanging the test.
        run.Host.Run(2);
        Assert.Equal((ButtonColor.Orange, ButtonColor.Purple), (view.JumpKeno.Color, view.JumpPoker.Color));
    }

    [Fact]
    public void The_social_login_and_the_profile_picture_stand_clear_of_every_tile_and_the_name_stays_changeable()
    {
        using var run = new LobbyRun(Server).Connected();
        // The flag is set after the lobby has come up, so the name area is applied by hand and a
        // frame taken before anything is measured.
        run.State.SOCIAL_SERVER = 1;
        var login = run.Host.Stage.Scenes.Loaded.SelectMany(s => s.Descendants()).OfType<Tallyburst.Game.Lobby.Social.SocialLogin>().Single();
        login.ApplyNameArea();
        run.Host.Step();
        Node[] header = [run.Manager.View.ChangeName, run.Manager.View.NamePlate, run.Manager.View.JumpKeno];
        // Compares the node with all the strip's tiles and the three header nodes. Only a button
        // must also be first under the pointer; the picture is just kept from covering the others.
        void AssertClear(Node node)
        {
            foreach (var other in run.Manager.View.Strip.Tiles.Cast<Node>().Concat(header))
                Assert.False(Overlap(node, other), $"{node.Name} covers {other.Name}");
            if (node is Button) AssertReachable(run, node);
        }
        AssertClear(login.LoginButton);
        AssertClear(login.GuestButton);

        run.Click("Button Login");
        // The picture appears some frames after the login, so its place can be checked only once
        // it is active.
        Assert.True(run.Host.RunUntil(() => login.ProfilePic.Active, 5));
        AssertClear(login.ProfilePic);
        Assert.NotNull(run.Host.FindShown("Button Name"));
    }

    /// <summary>
    /// Boxes overlap when, on both axes, twice the distance between centres is less than the sum of
    /// the sizes. Widths of 100 and 60 with centres 80 apart give 160 against 160: they touch,
    /// which does not count.
    /// </summary>
    private static bool Overlap(Node a, Node b)
    {
        var (ca, cb) = (HeadlessHost.CentreOf(a), HeadlessHost.CentreOf(b));
        return MathF.Abs(ca.X - cb.X) * 2 < a.Size.X + b.Size.X && MathF.Abs(ca.Y - cb.Y) * 2 < a.Size.Y + b.Size.Y;
    }

    private static void Choose(LobbyRun run, int tile, string hands, SceneId scene)
    {
        run.ScrollIntoView($"Tile Poker{tile}");
        run.Click($"Tile Poker{tile}");
        // The hand-count buttons belong to the pressed tile, and the frames give them time to come
        // up before one is clicked.
        run.Host.Step(15);
        run.Click($"Button Poker{tile} {hands}");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(scene), scene.Name);
    }

    [Fact]
    public void A_game_scene_that_is_missing_is_logged_and_the_lobby_stays_usable()
    {
        using var run = new LobbyRun(Server).Connected();
        // With this value the free-game button's handler tries to load 'PianoScene', the name
        // looked for in the log.
        run.State.SKIN_1 = 7;
        run.Manager.OpenFreeGame();
        run.Host.Step();
        // The offered piano game is not in this build.
        run.Until(() => run.Log.Lines.Any(l => l.Contains("'PianoScene'", StringComparison.Ordinal)), "the offered game's load");
        run.Until(() => !run.Manager.View.Loading.Active, "the loading panel to go");
        // The failed load must leave one scene, the lobby, with no half-opened room beside it.
        Assert.Single(run.Host.Stage.Scenes.Loaded);
        // The lobby stays usable: a tile still opens its room.
        run.Enter<Tallyburst.Game.Keno.Frame.KenoRoom>("Tile 1", Tallyburst.Game.Keno.Room01.Room1Mgr.SceneName);
    }

    [Fact]
    public void The_free_game_countdown_runs_on_while_a_room_is_open()
    {
        using var run = new LobbyRun(Server).Connected();
        run.State.BONUS_TIME_LEFT_SEC = 3600;
        run.Enter<Tallyburst.Game.Keno.Frame.KenoRoom>("Tile 1", Tallyburst.Game.Keno.Room01.Room1Mgr.SceneName);
        // Thirteen minutes at the room: the lobby is gone, the state's clock goes on.
        run.Host.Clock.Advance(TimeSpan.FromMinutes(13));
        run.Host.Step();
        run.Click("Button Menu");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene), "the lobby");
        run.Host.Step();
        // 3600 seconds less thirteen minutes (780) is 2820; the ten below allow for the time the
        // frames take. The label must already be under 00:47:00.
        Assert.InRange(run.State.BONUS_TIME_LEFT_SEC, 2810, 2820);
        Assert.StartsWith("00:46:", run.Manager.View.FreeGame.Countdown);
    }

    [Fact]
    public async Task With_no_network_a_room_button_answers_after_its_half_second()
    {
        using var run = new LobbyRun(Server, StubScene.Games(Tallyburst.Game.Keno.Room02.Room2Mgr.SceneName)).Connected();
        await StopServerAsync();
        // The click has to come after the lobby has noticed the loss, or it would be handled as if
        // still connected.
        run.Until(() => !run.Manager.IsReachable, "the network to go");
        const string required = "Internet connection required.\nPlease, check internet connection.";
        run.Click("Tile 2");
        // 0.4 seconds is short of the half-second delay, so the notice must not be up yet.
        run.Host.Run(0.4);
        Assert.False(run.PopupShows(required));
        run.Until(() => run.PopupShows(required), "the notice");
        Assert.False(run.State.internet_connect);
    }

    [Fact]
    public void The_name_takes_one_to_twenty_characters_and_reaches_the_server()
    {
        using var run = new LobbyRun(Server).Connected();
        run.Click("Button Name");
        var field = run.Manager.View.NameField;
        Assert.True(field.HasFocus);
        // Lengths 0 and 21 lie just outside the allowed range, and the name of 20 further down
        // sits on its upper edge.
        foreach (var (name, refusal) in new[] { ("", "Nickname is empty. Please input again."), (new string('x', 21), "Nickname exceed more than 20 character.") })
        {
            field.Text = name;
            // Enter reaches the field only while it has focus, so focus is set again after the
            // previous notice was answered.
            run.Host.Stage.Input.SetFocus(field);
            run.Host.Key(Tallyburst.Engine.Input.Key.Enter);
            run.Answer(refusal, "Button CenterOk");
        }
        field.Text = new string('y', 20);
        run.Host.Stage.Input.SetFocus(field);
        run.Host.Key(Tallyburst.Engine.Input.Key.Enter);
        Assert.Equal((new string('y', 20), new string('y', 20)), (run.State.Player.Name, run.Manager.View.NameText.Text));

        // The server's name wins at the next start, so it must be the new one.
        run.State.Player.Name = "";
        // The local name was just emptied, so only the server's record can bring it back. The wait
        // gives the rename time to arrive before that record is asked for.
        run.Host.Run(0.5);
        run.Manager.Run(d => d.Get_QX_Point());
        run.Until(() => run.State.Player.Name == new string('y', 20), "the record");
    }

    [Fact]
    public void A_blank_name_shows_at_once_as_the_server_keeps_it_on_the_plate_and_in_the_zoo()
    {
        using var run = new LobbyRun(Server).Connected();
        run.Click("Button Name");
        var field = run.Manager.View.NameField;
        // Three spaces are not an empty text, so no refusal is expected; the name becomes "PLAYER"
        // instead.
        field.Text = "   ";
        run.Host.Stage.Input.SetFocus(field);
        run.Host.Key(Tallyburst.Engine.Input.Key.Enter);
        run.Until(() => run.Manager.View.NameText.Text == "PLAYER", "the name the server keeps");
        Assert.Equal("PLAYER", run.State.Player.Name);

        // The loading panel would take the click meant for the zoo button.
        run.Until(() => !run.Manager.View.Loading.Active, "the loading panel to go");
        run.Click("Button Zoo");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(Tallyburst.Game.Panels.PanelCatalog.Zoo), "the zoo");
        var zoo = run.Host.Stage.Scenes.Loaded.Select(s => s.Find<Tallyburst.Game.Panels.Zoo.KenoAnimalMgr>(Tallyburst.Game.Panels.Zoo.KenoAnimalMgr.ObjectName)).First(m => m != null)!;
        Assert.Equal("WELCOME TO [PLAYER]'s ZOO", zoo.textZooTitle.Text);
    }

    [Fact]
    public void A_taller_window_gives_its_height_to_the_strip_and_leaves_no_band_of_backdrop()
    {
        using var run = new LobbyRun(Server).Connected();
        var view = run.Manager.View;
        (float Top, float Bottom) Gaps(int width, int height)
        {
            // A render takes the window's shape; the strip answers it on the next frame.
            run.Host.Snapshot(width, height).Dispose();
            run.Host.Step();
            run.Host.Snapshot(width, height).Dispose();
            var tiles = view.Strip.Tiles.Select(Box).ToList();
            // The first gap runs from the top bar to the name plate, the second from the lowest
            // tile edge to the row that holds the goals button.
            return (Box(view.NamePlate).Top - Box(view.Top).Bottom, Box(run.Host.FindShown("Button Goals")!.Parent!).Top - tiles.Max(t => t.Bottom));
        }
        var wide = Gaps(1280, 720);
        // Measured last on purpose: the pointer checks at the end run in the window shape this
        // call leaves behind.
        var tall = Gaps(1024, 768);
        Assert.InRange(tall.Top, wide.Top - 2, wide.Top + 2);
        // Below, the strip's own margin grows with its tiles, by a few units; the band of old was 180.
        Assert.InRange(tall.Bottom, wide.Bottom - 2, wide.Bottom + 16);
        // Grown, the tiles and the row above them still take the pointer first.
        foreach (var name in new[] { "Button Name", "Button Mini 404" })
            AssertReachable(run, run.Host.FindShown(name)!);
        AssertReachable(run, view.Strip.Tiles[0]);
        AssertReachable(run, view.Strip.Tiles[3]);
    }

    /// <summary>
    /// Maps a node's own bounds into world space, so that nodes under different parents, scaled or
    /// not, can be compared.
    /// </summary>
    private static SkiaSharp.SKRect Box(Node node) => node.WorldMatrix.MapRect(node.Bounds);

    [Fact]
    public void A_typed_name_shows_as_the_server_keeps_it_before_the_reply()
    {
        using var run = new LobbyRun(Server).Connected();
        run.Click("Button Name");
        var field = run.Manager.View.NameField;
        // Holds a zero-width space, a line separator and a soft hyphen, none of them visible. They
        // must be gone right after Enter, with no wait for the server.
        field.Text = "A\u200BB\u2028C\u00AD";
        run.Host.Stage.Input.SetFocus(field);
        run.Host.Key(Tallyburst.Engine.Input.Key.Enter);
        Assert.Equal("ABC", run.Manager.View.NameText.Text);
        Assert.Equal("ABC", run.State.Player.Name);
    }

    /// <summary>
    /// Climbs from the node hit to its parents, so a hit on a button's own label counts as a hit on
    /// the button. Running out of parents means that something else, or nothing, lies at the
    /// centre. A disabled button fails too.
    /// </summary>
    private static void AssertReachable(LobbyRun run, Node node)
    {
        var hit = run.Host.Stage.Input.HitTest(HeadlessHost.CentreOf(node));
        for (var n = hit; n != node; n = n.Parent)
            Assert.True(n != null, $"{node.Name} is covered by {hit?.Name}");
        Assert.True(node is not Button b || b.Enabled, node.Name);
    }
}
