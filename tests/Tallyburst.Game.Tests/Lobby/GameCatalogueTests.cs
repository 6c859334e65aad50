/*
 * Holds the game catalogue to what the program really has. Two tests compare its entries with the
 * tiles, room codes, registered scenes, stored settings, clips and screen scripts. The others
 * click through the lobby: games with a code open from tiles or mini buttons in one run, while
 * games without a code open from the free-game button, each on a server told to offer it. Both
 * click paths end in AssertOpened, which also returns the lobby for the next game when asked.
 */
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Server;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>Every game of the catalogue opens from the lobby as a player opens it, and none is shown as coming soon.</summary>
public sealed class GameCatalogueTests : LoopbackServer
{
    private const string ComingSoon = "Coming soon.\nThank you.";

    [Fact]
    public void The_catalogue_names_each_scene_and_code_once_and_every_tile_leads_to_its_own_game()
    {
        Assert.Equal(GameCatalogue.All.Count, GameCatalogue.All.Select(g => g.Scene).Distinct().Count());
        // Entries without a code are left out, as several may lack one without clashing.
        var codes = GameCatalogue.All.Where(g => g.Code != null).Select(g => g.Code!.Value).ToList();
        Assert.Equal(codes.Count, codes.Distinct().Count());
        foreach (var game in GameCatalogue.All)
        {
            // The tile's code is widened to a nullable int so that it can be compared with the
            // entry's optional one.
            Assert.All(game.Tiles, t => Assert.Equal((game.Scene, game.Code), (t.Scene, (int?)t.Code)));
            if (game.Code is { } code)
            {
                Assert.True(RoomCodes.TryGet(code, out var target), game.Scene.Name);
                // The code of a free-turn game is known but leads to no scene of its own, so null
                // is expected there.
                Assert.Equal(game.FreeTurn ? null : game.Scene, target.Scene);
            }
        }
        Assert.Equal(42, LobbyGames.All.Count);
    }

    [Fact]
    public void Every_entry_brings_a_registered_scene_its_stored_settings_its_clips_and_screens_named_once_that_open_known_scenes()
    {
        using var run = new LobbyRun(Server);
        // A separate state, used only to list the settings that are stored and to ask each game
        // for its own.
        using var state = new GameStateFixture();
        var stored = StoredSettings.Of(state.State).Select(s => s.Key).ToHashSet();
        var clips = GameCatalogue.Clips().Names.ToHashSet();
        // Kept across the whole loop, so a screen name used by two different games is caught as
        // well.
        var shots = new HashSet<string>(StringComparer.Ordinal);
        foreach (var game in GameCatalogue.All)
        {
            var name = game.Scene.Name;
            Assert.True(run.App.Catalog.Contains(game.Scene), $"{name} is not registered");
            // Settings are optional; when a game has them, each key must be among those the state
            // stores.
            if (game.Settings?.Invoke(state.State) is { } settings)
                Assert.All(settings.Stored, s => Assert.True(stored.Contains(s.Key), $"{name}: {s.Key} is neither loaded nor saved"));
            Assert.All(game.Clips, set => Assert.True(set.Names.Count > 0 && set.Names.All(clips.Contains), $"{name}: a clip set is empty or not in the table"));
            Assert.True(game.Screens.Count > 0, $"{name} names no screen");
            foreach (var shot in game.Screens)
            {
                Assert.True(shots.Add(shot.Name), $"{shot.Name} is named twice");
                // Takes the scene name after the first space: "load Level01" gives "Level01".
                // Other script lines open no scene and are ignored.
                var opened = shot.Script.Where(l => l.StartsWith("load ", StringComparison.Ordinal) || l.StartsWith("overlay ", StringComparison.Ordinal))
                    .Select(l => l[(l.IndexOf(' ') + 1)..]);
                Assert.All(opened, scene => Assert.True(run.App.Catalog.Contains(scene), $"{shot.Name} opens {scene}, which is not registered"));
            }
        }
    }

    [Fact]
    public void Every_tile_and_free_game_button_opens_its_game()
    {
        using var run = new LobbyRun(Server).Connected();
        Assert.DoesNotContain(run.Manager.View.Strip.Tiles, t => t.ComingSoon);
        foreach (var game in GameCatalogue.All.Where(g => g.Code != null))
        {
            // A poker tile opens a choice of tables instead of a game, so it takes a second click
            // after the choice has had 15 steps to appear.
            if (game.Tiles.Count > 0 && game.Tiles[0].Kind == Game.Lobby.GameKind.Poker)
            {
                run.ScrollIntoView("Tile Poker1");
                run.Click("Tile Poker1");
                run.Host.Step(15);
                run.Click("Button Poker1 Single");
            }
            else if (game.Tiles.Count > 0)
            {
                run.ScrollIntoView(game.Tiles[0].ButtonName);
                run.Click(game.Tiles[0].ButtonName);
            }
            else if (game.FreeTurn)
                run.Click($"Button Mini {game.Code}");
            else
                continue;
            AssertOpened(run, game);
        }
        // The ten-hand table, behind the second choice of a poker tile.
        run.ScrollIntoView("Tile Poker2");
        run.Click("Tile Poker2");
        run.Host.Step(15);
        run.Click("Button Poker2 Ten");
        AssertOpened(run, GameCatalogue.Of(Game.Cards.Poker.PokerTable.MultiScene)!);
    }

    /// <summary>
    /// Finds for each game without a code the first offer number from 1 to 14 that leads to its
    /// scene, either directly or through its panel. First throws when there is none, so a game that
    /// cannot be offered breaks the data instead of being skipped.
    /// </summary>
    public static TheoryData<string, int> OfferedGames()
    {
        var data = new TheoryData<string, int>();
        foreach (var game in GameCatalogue.All.Where(g => g.Code == null))
        {
            var skin = Enumerable.Range(1, 14).First(s => OfferedGame.For(s) is var o && (o.Scene ?? OfferedGame.PanelScene(o.Game)) == game.Scene);
            data.Add(game.Scene.Name, skin);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(OfferedGames))]
    public async Task The_offered_free_game_opens_from_the_free_game_button(string scene, int skin)
    {
        // Declared first, so that it goes last, once the server and the game have let go of it.
        using var folder = new OwnedTempFolder("tallyburst-catalogue-");
        var root = folder.Path;
        var options = new ServerOptions { DataDirectory = Path.Combine(root, "server"), OfferedGames = [skin], ConfigureLogging = _ => { } };
        await using var server = await GameServer.StartAsync(options, CancellationToken.None);
        using var run = new LobbyRun(server.BaseAddress, folder: Path.Combine(root, "player")).Connected();
        run.Click("Button Free Game");
        // The run ends with this test, so the lobby is not brought back.
        AssertOpened(run, GameCatalogue.Of(new SceneId(scene))!, backToLobby: false);
    }

    /// <summary>
    /// Waits for the game to open, checks what became of the lobby beneath it and, unless told
    /// otherwise, loads the lobby again.
    /// </summary>
    private static void AssertOpened(LobbyRun run, CatalogueGame game, bool backToLobby = true)
    {
        var scenes = run.Host.Stage.Scenes;
        // Waiting for either outcome lets a coming-soon notice fail at once under the game's name,
        // not by running out of time.
        run.Until(() => scenes.IsLoaded(game.Scene) || run.PopupShows(ComingSoon), game.Scene.Name);
        Assert.False(run.PopupShows(ComingSoon), game.Scene.Name);
        run.Host.Step(2);
        // Asked again after two steps, so a scene that loads and closes straight away does not
        // pass.
        Assert.True(scenes.IsLoaded(game.Scene), game.Scene.Name);
        // The lobby stays loaded exactly when the game opens over it.
        Assert.Equal(game.Opens == GameOpening.OverTheLobby, scenes.IsLoaded(GameApp.FirstScene));
        if (!backToLobby)
            return;
        scenes.Load(GameApp.FirstScene);
        run.Host.Step(2);
        // The next click needs the lobby's loading cover gone.
        run.Until(() => !run.Manager.View.Loading.Active, "the lobby");
    }
}
