/*
 * Builds one ordered list of game entries when the class is initialised and derives the rest from
 * it. Build fills the list through the helpers Keno, Poker and Free or with entries written out,
 * and Tiles is flattened from it at once. Register, Of, Screens and Clips read the same list when
 * called, so a game added in Build reaches them all. The clip store is made later, at the first
 * read of SharedClips.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Bingo;
using Tallyburst.Game.Bingo.Bingo75;
using Tallyburst.Game.Bingo.Daub;
using Tallyburst.Game.Cards.Blackjack;
using Tallyburst.Game.Cards.Poker;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Keno.Room02;
using Tallyburst.Game.Keno.Room03;
using Tallyburst.Game.Keno.Room04;
using Tallyburst.Game.Keno.Room05;
using Tallyburst.Game.Keno.Room06;
using Tallyburst.Game.Keno.Room07;
using Tallyburst.Game.Keno.Room08;
using Tallyburst.Game.Keno.Room09;
using Tallyburst.Game.Keno.Room10;
using Tallyburst.Game.Keno.Room11;
using Tallyburst.Game.Keno.Room12;
using Tallyburst.Game.Keno.Room13;
using Tallyburst.Game.Keno.Room14;
using Tallyburst.Game.Keno.Room15;
using Tallyburst.Game.Keno.Room16;
using Tallyburst.Game.Keno.Room17;
using Tallyburst.Game.Keno.Room18;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.BallRun;
using Tallyburst.Game.MiniGames.ChristmasGift;
using Tallyburst.Game.MiniGames.Claw;
using Tallyburst.Game.MiniGames.CoinDrop;
using Tallyburst.Game.MiniGames.Ducks;
using Tallyburst.Game.MiniGames.FaceGame;
using Tallyburst.Game.MiniGames.FortuneWheel;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.MiniGames.Match;
using Tallyburst.Game.MiniGames.Memory;
using Tallyburst.Game.MiniGames.MiniSlot;
using Tallyburst.Game.MiniGames.OddOneOut;
using Tallyburst.Game.MiniGames.Shootout;
using Tallyburst.Game.MiniGames.SlidePuzzle;
using Tallyburst.Game.MiniGames.Solitaire;
using Tallyburst.Game.Scratch.Room;
using Tallyburst.Game.Scratch.Rooms;
using Tallyburst.Game.Slots.Frame;
using Tallyburst.Game.Slots.Machines;
using static Tallyburst.Game.Keno.Frame.KenoScreens;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// Every game the lobby opens, once, with what it brings: the scene catalogue registers them from here, the strip
/// shows their tiles in this order, the dispatcher takes their codes, the lobby opens each as its entry says, the
/// sound's table takes the clips each names and the shots take the screens each names.
/// </summary>
internal static class GameCatalogue
{
    /// <summary>
    /// Slots count up from FirstSlot and scratch rooms from FirstScratch, while keno rooms use
    /// their own numbers, 1 to 18. The ranges must not meet: a hundred and first slot theme would
    /// get code 200, the first scratch room's.
    /// </summary>
    public const int FirstSlot = 100, FirstScratch = 200, Blackjack = 500, Bingo75 = 501, DaubBingo = 502;

    /// <summary>
    /// Must stay above Tiles: static initialisers run in the order they are written, and Tiles
    /// would otherwise read a null list and the class would fail to initialise.
    /// </summary>
    public static IReadOnlyList<CatalogueGame> All { get; } = Build();

    /// <summary>The tiles of the lobby's strip, in order.</summary>
    public static IReadOnlyList<GameTileInfo> Tiles { get; } = [.. All.SelectMany(g => g.Tiles)];

    /// <summary>The game whose scene this is; null for a scene that is no game of the lobby's.</summary>
    public static CatalogueGame? Of(SceneId scene) => All.FirstOrDefault(g => g.Scene == scene);

    /// <summary>
    /// Lazy in its default mode lets one thread build the store while others wait, so runs started
    /// side by side get the same one. It also keeps a failure: if the build throws, later reads
    /// throw the same exception.
    /// </summary>
    private static readonly Lazy<ClipStore> s_clips = new(() => new ClipStore(Clips()));

    /// <summary>Every clip, made once for the whole process and shared by every game started in it.</summary>
    public static ClipStore SharedClips => s_clips.Value;

    /// <summary>The screens the shots take of every game, in the catalogue's order.</summary>
    public static IEnumerable<ScreenShot> Screens => All.SelectMany(g => g.Screens);

    /// <summary>The house's clips and those of every game, each set once however many games name it.</summary>
    public static ClipLibrary Clips()
    {
        // A new library is filled at each call; SharedClips is the kept one. The house's clips go
        // in first, then the games' sets in catalogue order. Distinct matters because families
        // repeat their set: KenoClips.Set is named by eighteen rooms but added once.
        var library = ClipRecipes.Create();
        foreach (var set in All.SelectMany(g => g.Clips).Distinct())
            set.AddTo(library);
        return library;
    }

    public static void Register(SceneCatalog catalog, GameParts parts)
    {
        // Registers a way to make each scene, not the scene itself, so Make runs when the
        // catalogue calls the function. The loop variable is new in each pass, so each function
        // keeps its own game, and all of them share the parts given here.
        foreach (var game in All)
            catalog.Register(game.Scene, () => game.Make(parts));
    }

    /// <summary>
    /// The order of the entries is the order of the strip's tiles and of the shots: keno, poker,
    /// slots, scratch, blackjack, the two bingos, then the free games, which bring no tiles. A
    /// scene should be listed once, since Of returns the first match.
    /// </summary>
    private static CatalogueGame[] Build()
    {
        // A row gives the room's number, which is also its code, then scene, factory, tile title
        // and caption, own clips, the steps to the shot in play and those to the shot at the end.
        // Null clips leave the room with the family's set. Rooms 7 and 17 pass a button click to
        // Play, a different one for each shot. Rooms 3 and 8 add one more named shot after the
        // usual ones.
        CatalogueGame[] keno =
        [
            Keno(1, Room1Mgr.SceneName, k => new Room1Mgr(k), ("NEON SHOWROOM", "classic keno"), Room1Clips.Set, QuickPlay("4.2"), Play("12")),
            Keno(2, Room2Mgr.SceneName, k => new Room2Mgr(k), ("GOLD VAULT", "side-shot balls"), Room2Clips.Set, QuickPlay("3.5"), Play("9")),
            Keno(3, Room3Mgr.SceneName, k => new Room3Mgr(k), ("BALL PARK", "strike & extra balls"), Room3Clips.Set, QuickPlay("3.5"), Play("16"),
                ("win", ["click Button Auto", "click Button Auto 1", "until WIN 400", "wait 1.2"])),
            Keno(4, Room4Mgr.SceneName, k => new Room4Mgr(k), ("KNIGHT'S CASTLE", "egg multipliers"), Room4Clips.Set, QuickPlay("5"), Play("11")),
            Keno(5, Room5Mgr.SceneName, k => new Room5Mgr(k), ("MOTOR SPEEDWAY", "four cards at once"), Room5Clips.Set, Play("3"), Play("14")),
            Keno(6, Room6Mgr.SceneName, k => new Room6Mgr(k), ("LUCKY 3·6·9", "three ways to win"), Room6Clips.Set, Play("3"), Play("8.5")),
            Keno(7, Room7Mgr.SceneName, k => new Room7Mgr(k), ("HIGH NOON", "pick a half"), Room7Clips.Set, Play("2.9", "click Button BOTTOM"), Play("7", "click Button TOP")),
            Keno(8, Room8Mgr.SceneName, k => new Room8Mgr(k), ("CARD SALON", "twenty cards"), null, Play("3"), Play("14"), ("card", ["click Button (3)", "wait 4"])),
            Keno(9, Room9Mgr.SceneName, k => new Room9Mgr(k), ("BUBBLE POND", "painted eggs"), null, QuickPlay("3.2"), Play("9")),
            Keno(10, Room10Mgr.SceneName, k => new Room10Mgr(k), ("VOLT LAB", "colour balls"), Room10Clips.Set, QuickPlay("3"), Play("9")),
            Keno(11, Room11Mgr.SceneName, k => new Room11Mgr(k), ("SUSHI BAR", "multiplier reel"), null, QuickPlay("3"), Play("9")),
            Keno(12, Room12Mgr.SceneName, k => new Room12Mgr(k), ("UNDER THE SEA", "free extra draw"), Room12Clips.Set, QuickPlay("2.5"), Play("8")),
            Keno(13, Room13Mgr.SceneName, k => new Room13Mgr(k), ("MONKEY LAST SPOT", "last spot multiplier"), Room13Clips.Set, QuickPlay("2.6"), Play("7")),
            Keno(14, Room14Mgr.SceneName, k => new Room14Mgr(k), ("MYSTERIOUS MANOR", "square multipliers"), Room14Clips.Set, QuickPlay("2.6"), Play("7")),
            Keno(15, Room15Mgr.SceneName, k => new Room15Mgr(k), ("FOUR PAIRS", "four pairs"), null, QuickPlay("2.6"), Play("7")),
            Keno(16, Room16Mgr.SceneName, k => new Room16Mgr(k), ("FOOD PAIRS", "pairs side by side"), Room16Clips.Set, QuickPlay("4.5"), Play("10")),
            Keno(17, Room17Mgr.SceneName, k => new Room17Mgr(k), ("PUPPY PICK", "left or right"), Room17Clips.Set, Play("2.4", "click Button RIGHT"), Play("8", "click Button LEFT")),
            Keno(18, Room18Mgr.SceneName, k => new Room18Mgr(k), ("DRAGON WALL", "edge numbers"), Room18Clips.Set, Play("3"), Play("12")),
        ];
        var games = new List<CatalogueGame>(keno);

        // Every poker tile opens one table; its hand choice picks the single or the ten-hand one.
        games.Add(Poker(PokerTable.SingleScene, RoomCodes.SinglePoker, PokerScreens.Single) with { Tiles = LobbyGames.PokerTiles(RoomCodes.SinglePoker, PokerTable.SingleScene) });
        // Has its own code and scene but no tiles, because the poker tiles all hang on the single
        // table's entry above.
        games.Add(Poker(PokerTable.MultiScene, RoomCodes.MultiPoker, PokerScreens.Ten));

        // The code follows the theme's place in the list: the first gets 100, the sixth 105.
        // Moving a theme or inserting one before others therefore changes their codes as well as
        // their tile order.
        for (var n = 0; n < SlotThemes.All.Count; n++)
        {
            // Copied into a local because the factory runs after the loop: a lambda that captured
            // n would see its final value, one past the last theme.
            var (theme, code) = (SlotThemes.All[n], FirstSlot + n);
            // All the machines share the Slots record and one set of clips. Marked is left false
            // here, unlike for the scratch rooms and card tables.
            games.Add(new(theme.SceneName, GameOpening.Built, p => new SlotRoom(theme, p.Slots))
            { Code = code, Tiles = [LobbyGames.SlotTile(n, code, theme.SceneName)], Settings = c => c.Slots, Clips = [SlotClips.Set], Screens = theme.Screens });
        }
        for (var n = 0; n < ScratchRooms.All.Count; n++)
        {
            var room = ScratchRooms.All[n];
            // Taken from the room's own number and not from n, so reordering the list moves tiles
            // but keeps codes: number 1 gives 200 and number 3 gives 202.
            var code = FirstScratch + room.Number - 1;
            // Names no clips, so a scratch room adds nothing to the house's library.
            games.Add(new(room.SceneName, GameOpening.AtOnce, p => new ScratchRoom(room, p.Link))
            { Code = code, Marked = true, Tiles = [LobbyGames.ScratchTile(room, code)], Settings = c => c.Scratch, Screens = room.Screens });
        }
        games.Add(new(BlackjackScene.SceneName, GameOpening.Built, p => new BlackjackScene(p.Link, p.Developer))
        {
            Code = Blackjack,
            Marked = true,
            Tiles = [LobbyGames.BlackjackTile(Blackjack, BlackjackScene.SceneName)],
            Settings = c => c.Blackjack,
            Clips = [BlackjackClips.Set],
            Screens = BlackjackScreens.All,
        });
        // BingoClips.Set is shared with the daub game below and comes beside this game's own set;
        // Clips adds it once for both.
        games.Add(new(BingoScene.SceneName, GameOpening.AtOnce, p => new BingoScene(p.Link, p.Developer))
        {
            Code = Bingo75,
            Marked = true,
            Tiles = [LobbyGames.Bingo75Tile(Bingo75, BingoScene.SceneName)],
            Settings = c => c.Bingo,
            Clips = [BingoClips.Set, Bingo75Clips.Set],
            Screens = Bingo75Screens.All,
        });
        // Takes nothing from the parts and names no Settings, so code that goes through the
        // entries' Settings has to allow for null.
        games.Add(new(QuillmoorScene.SceneName, GameOpening.AtOnce, _ => new QuillmoorScene())
        {
            Code = DaubBingo,
            Marked = true,
            Tiles = [LobbyGames.DaubBingoTile(DaubBingo, QuillmoorScene.SceneName)],
            Clips = [BingoClips.Set, DaubClips.Set],
            Screens = DaubScreens.All,
        });

        // The free games behind the lobby's own buttons, each after the server has granted its turn.
        games.Add(Free(MiniGameScenes.SlidePuzzle, GameOpening.OverTheLobby, () => new SlidePuzzleGame(), null, SlidePuzzleScreens.All, RoomCodes.SlidePuzzle));
        // The room code as last argument makes this a game that waits for its turn: Free sets
        // Marked and FreeTurn from its presence.
        games.Add(Free(MiniGameScenes.Memory, GameOpening.OverTheLobby, () => new MemoryTilesGame(), MemoryClips.Set, MemoryScreens.All, RoomCodes.RunGame));
        games.Add(Free(MiniGameScenes.Solitaire, GameOpening.AtOnce, () => new SolitaireGame(), null, SolitaireScreens.All, RoomCodes.KlondikeGame));
        games.Add(Free(MiniGameScenes.BallRun, GameOpening.AtOnce, () => new BallRunGame(), BallRunClips.Set, BallRunScreens.All, RoomCodes.MouseGame));
        games.Add(Free(MiniGameScenes.DuckMenu, GameOpening.AtOnce, () => new DuckMenuController(), DuckClips.Set, DuckScreens.All, RoomCodes.DuckGame));

        // The free games that the lobby offers, one a day, on its free-game button.
        games.Add(Free(MiniGameScenes.FortuneWheel, GameOpening.OverTheLobby, () => new FortuneWheelManager(), FortuneWheelClips.Set, FortuneWheelScreens.All));
        // Without a code, Code stays null and both Marked and FreeTurn stay false; the same holds
        // for the other games of this group.
        games.Add(Free(MiniGameScenes.ChristmasGift, GameOpening.OverTheLobby, () => new ChristmasGiftGame(), ChristmasGiftClips.Set, ChristmasGiftScreens.All));
        games.Add(Free(MiniGameScenes.Shootout, GameOpening.OverTheLobby, () => new ShootoutGame(), ShootoutClips.Set, ShootoutScreens.All));
        games.Add(Free(MiniGameScenes.Match, GameOpening.OverTheLobby, () => new MatchGame(), MatchClips.Set, MatchScreens.All));
        games.Add(Free(MiniGameScenes.MiniSlot, GameOpening.OverTheLobby, () => new MiniSlotGame(), MiniSlotClips.Set, MiniSlotScreens.All));
        games.Add(Free(MiniGameScenes.CoinDrop, GameOpening.OverTheLobby, () => new CoinDropGame(), CoinDropClips.Set, CoinDropScreens.All));
        games.Add(Free(MiniGameScenes.Claw, GameOpening.OverTheLobby, () => new ClawGame(), ClawClips.Set, ClawScreens.All));
        games.Add(Free(MiniGameScenes.FaceGame, GameOpening.AtOnce, () => new FaceGameMgr(), FaceGameClips.Set, FaceGameScreens.All));
        games.Add(Free(MiniGameScenes.OddOneOut, GameOpening.AtOnce, () => new OddOneOutGame(), OddOneOutClips.Set, OddOneOutScreens.All));
        return [.. games];
    }

    /// <summary>
    /// A keno room: its tile lettered with the room's own title, so that it says where it leads, its clips beside the
    /// family's, and its screens at rest, in play, at the end and any more.
    /// </summary>
    private static CatalogueGame Keno(int room, SceneId scene, Func<KenoServices, Scene> make, (string Title, string Caption) tile, ClipSet? clips,
        string[] play, string[] end, params (string Name, string[] Steps)[] more) =>
        new(scene, GameOpening.Built, p => make(p.Keno))
        {
            Code = room,
            Tiles = [LobbyGames.KenoTile(room, scene, tile.Title, tile.Caption)],
            Settings = c => c.Keno,
            Clips = clips is null ? [KenoClips.Set] : [KenoClips.Set, clips],
            Screens = KenoScreens.Of(room, scene, play, end, more),
        };

    /// <summary>
    /// One scene class serves both tables, and the scene id passed on tells it which it is. Tiles
    /// are left empty here; the single table's entry gets them through a copy made with "with".
    /// </summary>
    private static CatalogueGame Poker(SceneId scene, int code, IReadOnlyList<ScreenShot> screens) =>
        new(scene, GameOpening.Built, p => new PokerTable(scene, p.Link)) { Code = code, Marked = true, Settings = c => c.Poker, Clips = [PokerClips.Set], Screens = screens };

    /// <summary>
    /// One optional argument decides three properties: with a code the game is marked and asks for
    /// a free turn, without one it does neither. The test is for null, so a code of 0 would count
    /// as given. The factory ignores the parts, so a scene made this way takes nothing from them,
    /// and Settings stays null. Null clips become an empty list, which lets Clips walk the entries
    /// without a check.
    /// </summary>
    private static CatalogueGame Free(SceneId scene, GameOpening opens, Func<Scene> make, ClipSet? clips, IReadOnlyList<ScreenShot> screens, int? code = null) =>
        new(scene, opens, _ => make()) { Code = code, Marked = code != null, FreeTurn = code != null, Clips = clips is null ? [] : [clips], Screens = screens };
}
