using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Bingo.Bingo75;
using Tallyburst.Game.Bingo.Daub;
using Tallyburst.Game.Cards.Blackjack;
using Tallyburst.Game.Cards.Poker;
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

namespace Tallyburst.Game.Lobby;

/// <summary>
/// Every game the lobby opens, once: the scene catalogue registers them from here, the strip shows their tiles in
/// this order, the dispatcher takes their codes and the lobby opens each as its entry says.
/// </summary>
internal static class GameCatalogue
{
    public const int FirstSlot = 100, FirstScratch = 200, Blackjack = 500, Bingo75 = 501, DaubBingo = 502;

    public static IReadOnlyList<CatalogueGame> All { get; } = Build();

    /// <summary>The tiles of the lobby's strip, in order.</summary>
    public static IReadOnlyList<GameTileInfo> Tiles { get; } = [.. All.SelectMany(g => g.Tiles)];

    /// <summary>The game whose scene this is; null for a scene that is no game of the lobby's.</summary>
    public static CatalogueGame? Of(SceneId scene) => All.FirstOrDefault(g => g.Scene == scene);

    public static void Register(SceneCatalog catalog, GameParts parts)
    {
        foreach (var game in All)
            catalog.Register(game.Scene, () => game.Make(parts));
    }

    private static CatalogueGame[] Build()
    {
        (SceneId Scene, Func<KenoServices, Scene> Make)[] keno =
        [
            (Room1Mgr.SceneName, k => new Room1Mgr(k)), (Room2Mgr.SceneName, k => new Room2Mgr(k)),
            (Room3Mgr.SceneName, k => new Room3Mgr(k)), (Room4Mgr.SceneName, k => new Room4Mgr(k)),
            (Room5Mgr.SceneName, k => new Room5Mgr(k)), (Room6Mgr.SceneName, k => new Room6Mgr(k)),
            (Room7Mgr.SceneName, k => new Room7Mgr(k)), (Room8Mgr.SceneName, k => new Room8Mgr(k)),
            (Room9Mgr.SceneName, k => new Room9Mgr(k)), (Room10Mgr.SceneName, k => new Room10Mgr(k)),
            (Room11Mgr.SceneName, k => new Room11Mgr(k)), (Room12Mgr.SceneName, k => new Room12Mgr(k)),
            (Room13Mgr.SceneName, k => new Room13Mgr(k)), (Room14Mgr.SceneName, k => new Room14Mgr(k)),
            (Room15Mgr.SceneName, k => new Room15Mgr(k)), (Room16Mgr.SceneName, k => new Room16Mgr(k)),
            (Room17Mgr.SceneName, k => new Room17Mgr(k)), (Room18Mgr.SceneName, k => new Room18Mgr(k)),
        ];
        var games = new List<CatalogueGame>();
        for (var room = 1; room <= keno.Length; room++)
        {
            var (scene, make) = keno[room - 1];
            games.Add(new(scene, GameOpening.Built, p => make(p.Keno)) { Code = room, Tiles = [LobbyGames.KenoTile(room, scene)] });
        }

        // Every poker tile opens one table; its hand choice picks the single or the ten-hand one.
        games.Add(Poker(PokerTable.SingleScene, RoomCodes.SinglePoker) with { Tiles = LobbyGames.PokerTiles(RoomCodes.SinglePoker, PokerTable.SingleScene) });
        games.Add(Poker(PokerTable.MultiScene, RoomCodes.MultiPoker));

        for (var n = 0; n < SlotThemes.All.Count; n++)
        {
            var (theme, code) = (SlotThemes.All[n], FirstSlot + n);
            games.Add(new(theme.SceneName, GameOpening.Built, p => new SlotRoom(theme, p.Slots)) { Code = code, Tiles = [LobbyGames.SlotTile(n, code, theme.SceneName)] });
        }
        for (var n = 0; n < ScratchRooms.All.Count; n++)
        {
            var room = ScratchRooms.All[n];
            var code = FirstScratch + room.Number - 1;
            games.Add(new(room.SceneName, GameOpening.AtOnce, p => new ScratchRoom(room, p.Link)) { Code = code, Marked = true, Tiles = [LobbyGames.ScratchTile(room, code)] });
        }
        games.Add(new(BlackjackScene.SceneName, GameOpening.Built, p => new BlackjackScene(p.Link, p.Developer))
        { Code = Blackjack, Marked = true, Tiles = [LobbyGames.BlackjackTile(Blackjack, BlackjackScene.SceneName)] });
        games.Add(new(BingoScene.SceneName, GameOpening.AtOnce, p => new BingoScene(p.Link, p.Developer))
        { Code = Bingo75, Marked = true, Tiles = [LobbyGames.Bingo75Tile(Bingo75, BingoScene.SceneName)] });
        games.Add(new(QuillmoorScene.SceneName, GameOpening.AtOnce, _ => new QuillmoorScene())
        { Code = DaubBingo, Marked = true, Tiles = [LobbyGames.DaubBingoTile(DaubBingo, QuillmoorScene.SceneName)] });

        // The free games behind the lobby's own buttons, each after the server has granted its turn.
        games.Add(Free(MiniGameScenes.SlidePuzzle, GameOpening.OverTheLobby, () => new SlidePuzzleGame(), RoomCodes.SlidePuzzle));
        games.Add(Free(MiniGameScenes.Memory, GameOpening.OverTheLobby, () => new MemoryTilesGame(), RoomCodes.RunGame));
        games.Add(Free(MiniGameScenes.Solitaire, GameOpening.AtOnce, () => new SolitaireGame(), RoomCodes.KlondikeGame));
        games.Add(Free(MiniGameScenes.BallRun, GameOpening.AtOnce, () => new BallRunGame(), RoomCodes.MouseGame));
        games.Add(Free(MiniGameScenes.DuckMenu, GameOpening.AtOnce, () => new DuckMenuController(), RoomCodes.DuckGame));

        // The free games that the lobby offers, one a day, on its free-game button.
        games.Add(Free(MiniGameScenes.FortuneWheel, GameOpening.OverTheLobby, () => new FortuneWheelManager()));
        games.Add(Free(MiniGameScenes.ChristmasGift, GameOpening.OverTheLobby, () => new ChristmasGiftGame()));
        games.Add(Free(MiniGameScenes.Shootout, GameOpening.OverTheLobby, () => new ShootoutGame()));
        games.Add(Free(MiniGameScenes.Match, GameOpening.OverTheLobby, () => new MatchGame()));
        games.Add(Free(MiniGameScenes.MiniSlot, GameOpening.OverTheLobby, () => new MiniSlotGame()));
        games.Add(Free(MiniGameScenes.CoinDrop, GameOpening.OverTheLobby, () => new CoinDropGame()));
        games.Add(Free(MiniGameScenes.Claw, GameOpening.OverTheLobby, () => new ClawGame()));
        games.Add(Free(MiniGameScenes.FaceGame, GameOpening.AtOnce, () => new FaceGameMgr()));
        games.Add(Free(MiniGameScenes.OddOneOut, GameOpening.AtOnce, () => new OddOneOutGame()));
        return [.. games];
    }

    private static CatalogueGame Poker(SceneId scene, int code) =>
        new(scene, GameOpening.Built, p => new PokerTable(scene, p.Link)) { Code = code, Marked = true };

    private static CatalogueGame Free(SceneId scene, GameOpening opens, Func<Scene> make, int? code = null) =>
        new(scene, opens, _ => make()) { Code = code, Marked = code != null, FreeTurn = code != null };
}
