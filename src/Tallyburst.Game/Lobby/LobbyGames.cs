using Tallyburst.Game.Cards;

namespace Tallyburst.Game.Lobby;

/// <summary>Every game the lobby offers, in the order of its strip: keno, video poker, slots, scratch tickets, blackjack, bingo.</summary>
public static class LobbyGames
{
    public const string SinglePokerScene = "PokerRoom1_Scene";
    public const string MultiPokerScene = "PokerRoom3_Scene";

    // Each keno tile is lettered with its room's own title, so that it says where it leads.
    private static readonly (string Title, string Caption)[] KenoRooms =
    [
        ("NEON SHOWROOM", "classic keno"), ("GOLD VAULT", "side-shot balls"), ("BALL PARK", "strike & extra balls"),
        ("KNIGHT'S CASTLE", "egg multipliers"), ("MOTOR SPEEDWAY", "four cards at once"), ("LUCKY 3·6·9", "three ways to win"),
        ("HIGH NOON", "pick a half"), ("CARD SALON", "twenty cards"), ("BUBBLE POND", "painted eggs"),
        ("VOLT LAB", "colour balls"), ("SUSHI BAR", "multiplier reel"), ("UNDER THE SEA", "free extra draw"),
        ("MONKEY LAST SPOT", "last spot multiplier"), ("MYSTERIOUS MANOR", "square multipliers"), ("FOUR PAIRS", "four pairs"),
        ("FOOD PAIRS", "pairs side by side"), ("PUPPY PICK", "left or right"), ("DRAGON WALL", "edge numbers"),
    ];

    // Tile N of the poker group, its picture and its machine.
    private static readonly (PokerMode Machine, string Art, string Title)[] PokerTiles =
    [
        (PokerMode.JACKS_OR_BETTER_MODE, "jacks-or-better", "JACKS OR BETTER"),
        (PokerMode.WHITE_HOT_ACES_MODE, "white-hot-aces", "WHITE HOT ACES"),
        (PokerMode.JOKERS_WILD_MODE, "jokers-wild", "JOKERS WILD"),
        (PokerMode.SUPER_BONUS_DEUCES_WILD_MODE, "super-bonus-deuces-wild", "SUPER BONUS DEUCES"),
        (PokerMode.DOUBLE_BONUS_DEUCES_WILD_MODE, "double-bonus-deuces-wild", "DOUBLE BONUS DEUCES"),
        (PokerMode.BONUS_DEUCES_WILD_MODE, "bonus-deuces-wild", "BONUS DEUCES WILD"),
        (PokerMode.TRIPLE_DOUBLE_BONUS_MODE, "triple-double-bonus", "TRIPLE DOUBLE BONUS"),
        (PokerMode.DEUCES_WILD_MODE, "deuces-wild", "DEUCES WILD"),
        (PokerMode.DOUBLE_BONUS_POKER_MODE, "double-bonus-poker", "DOUBLE BONUS"),
        (PokerMode.BONUS_POKER_MODE, "bonus-poker", "BONUS POKER"),
        (PokerMode.BONUS_POKER_DELUXE_MODE, "bonus-poker-deluxe", "BONUS DELUXE"),
        (PokerMode.DOUBLE_DEUCES_WILD_MODE, "double-deuces-wild", "DOUBLE DEUCES"),
        (PokerMode.ACES_AND_FACES_MODE, "aces-and-faces", "ACES AND FACES"),
        (PokerMode.ALL_AMERICAN_MODE, "all-american", "ALL AMERICAN"),
    ];

    public static IReadOnlyList<GameTileInfo> All { get; } = Build();

    /// <summary>The poker tile with the given number, 1 to 14.</summary>
    public static GameTileInfo Poker(int tile) => All.First(t => t.PokerTile == tile);

    private static GameTileInfo[] Build()
    {
        var tiles = new List<GameTileInfo>();
        for (var room = 1; room <= KenoRooms.Length; room++)
        {
            var (title, caption) = KenoRooms[room - 1];
            tiles.Add(new GameTileInfo(GameKind.Keno, room, RoomCodes.KenoScene(room), $"lobby/tiles/keno-{room:00}", title, caption));
        }
        for (var n = 1; n <= PokerTiles.Length; n++)
        {
            var (machine, art, title) = PokerTiles[n - 1];
            tiles.Add(new GameTileInfo(GameKind.Poker, RoomCodes.SinglePoker, SinglePokerScene, "lobby/tiles/poker-" + art, title, "video poker")
            { Machine = machine, PokerTile = n });
        }
        tiles.Add(new GameTileInfo(GameKind.Slot, 100, "slot_retro_3reel_scene", "lobby/tiles/slot-1", "RETRO REELS", "3-reel slot"));
        tiles.Add(new GameTileInfo(GameKind.Slot, 101, "BeachSlot", "lobby/tiles/slot-2", "BEACH", "5-reel slot"));
        tiles.Add(new GameTileInfo(GameKind.Slot, 102, "Pirate_5x3_scene", "lobby/tiles/slot-3", "PIRATE", "treasure slot"));
        for (var n = 1; n <= 4; n++)
            tiles.Add(new GameTileInfo(GameKind.Scratch, 199 + n, $"ScratchRoom{n}_Scene", $"lobby/tiles/scratch-{n}", $"SCRATCH {n}", "scratch ticket"));
        tiles.Add(new GameTileInfo(GameKind.Blackjack, 500, "GameMobile_Blackjack", "lobby/tiles/blackjack", "BLACKJACK", "beat the dealer"));
        tiles.Add(new GameTileInfo(GameKind.Bingo, 501, "BingoScene", "lobby/tiles/bingo-75", "BINGO 75", "75-ball bingo"));
        tiles.Add(new GameTileInfo(GameKind.Bingo, 502, "QuillmoorScene", "lobby/tiles/bingo-daub", "DAUB BINGO", "daub your own card"));
        return [.. tiles];
    }
}
