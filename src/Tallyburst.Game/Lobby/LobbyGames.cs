using SkiaSharp;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Game.Kit.Cards;
using Tallyburst.Game.Kit.Tickets;
using Tallyburst.Game.Scratch.Room;
using Tallyburst.Game.Scratch.Rooms;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The tiles of the lobby's strip, in its order: keno, video poker, slots, scratch tickets, blackjack, bingo. Each
/// tile's picture and its lettering are here, but a keno room's, which its entry gives; its scene and code are its
/// game's in the catalogue.
/// </summary>
internal static class LobbyGames
{
    // Tile N of the poker group: its machine, its lettering and its face, which shows the hand the machine is known
    // for. Deuces in the wild machines wear their wild faces.
    private static readonly (PokerMode Machine, string Title, PokerFace Face)[] PokerFaces =
    [
        (PokerMode.JACKS_OR_BETTER_MODE, "JACKS OR BETTER", Face(0x2e7bf0, 0x0c2a78, "JC JD JH JS")),
        (PokerMode.WHITE_HOT_ACES_MODE, "WHITE HOT ACES", Face(0xff7a2e, 0x8a1406, "AC AD AH AS", burst: "HOT!")),
        (PokerMode.JOKERS_WILD_MODE, "JOKERS WILD", Face(0x9a3ef0, 0x2c0a5e, "KS QH * JD 10C", lead: 2)),
        (PokerMode.SUPER_BONUS_DEUCES_WILD_MODE, "SUPER BONUS DEUCES", Face(0xe8203a, 0x5a0616, "2c 2d AS 2h 2s", lead: 2, burst: "SUPER")),
        (PokerMode.DOUBLE_BONUS_DEUCES_WILD_MODE, "DOUBLE BONUS DEUCES", Face(0xff9a1a, 0x7a3a04, "2c 2d 2h 2s", burst: "2X")),
        (PokerMode.BONUS_DEUCES_WILD_MODE, "BONUS DEUCES WILD", Face(0x14b8a6, 0x064a44, "AC AD 2h AS 2s", burst: "BONUS")),
        (PokerMode.TRIPLE_DOUBLE_BONUS_MODE, "TRIPLE DOUBLE BONUS", Face(0xc21a8a, 0x4a0436, "AC AD AH AS 2C", burst: "3X")),
        (PokerMode.DEUCES_WILD_MODE, "DEUCES WILD", Face(0x35b31c, 0x1a5a0e, "2c 2d 2h 2s")),
        (PokerMode.DOUBLE_BONUS_POKER_MODE, "DOUBLE BONUS", Face(0xffc21a, 0x7a4a04, "AC AD AH AS", burst: "BONUS")),
        (PokerMode.BONUS_POKER_MODE, "BONUS POKER", Face(0x3bd0ff, 0x0a4a78, "4C 4D 4H 4S", burst: "BONUS")),
        (PokerMode.BONUS_POKER_DELUXE_MODE, "BONUS DELUXE", Face(0x6a4ae8, 0x1a0e5a, "QC QD QH QS", burst: "DELUXE")),
        (PokerMode.DOUBLE_DEUCES_WILD_MODE, "DOUBLE DEUCES", Face(0x20c060, 0x063a2a, "10H JH 2s QH KH", lead: 2, burst: "2X")),
        (PokerMode.ACES_AND_FACES_MODE, "ACES AND FACES", Face(0xc8102e, 0x4a0412, "AS KH AH QS JC", lead: 2)),
        (PokerMode.ALL_AMERICAN_MODE, "ALL AMERICAN", Face(0x2a4ad8, 0x0a1450, "10S JS QS KS AS", stripes: true)),
    ];

    private static readonly SKColor[] GemColours = [new(0xe8, 0x24, 0x6c), new(0x2e, 0x8c, 0xf0), new(0x22, 0xc0, 0x78), new(0xff, 0xc0, 0x2a)];
    private static readonly SKColor[] BallColours = [new(0xff, 0xc2, 0x1a), new(0x3b, 0x8c, 0xff), new(0xe8, 0x20, 0x3a), new(0x22, 0xc0, 0x78)];
    private static readonly string[] LuckyNumbers = ["7", "21", "3", "14", "9", "30"];

    private static readonly (string Title, string Caption)[] SlotTiles = [("RETRO REELS", "3-reel slot"), ("BEACH", "5-reel slot"), ("PIRATE", "treasure slot")];

    // Each scratch tile shows its room's own ticket with a few boxes scratched open.
    private static readonly ScratchFace[] ScratchTiles =
    [
        new(ScratchRooms.Gems, (c, p, r, i) => Motifs.Gem(c, p, r, GemColours[i % GemColours.Length])),
        new(ScratchRooms.Pairs, Symbols(ScratchRooms.Pairs)),
        new(ScratchRooms.Numbers, (c, p, r, i) => Motifs.Ball(c, p, r, BallColours[i % BallColours.Length], LuckyNumbers[i % LuckyNumbers.Length])),
        new(ScratchRooms.Trophies, Symbols(ScratchRooms.Trophies)),
    ];

    public static IReadOnlyList<GameTileInfo> All => GameCatalogue.Tiles;

    /// <summary>The poker tile with the given number, 1 to 14.</summary>
    public static GameTileInfo Poker(int tile) => All.First(t => t.PokerTile == tile);

    public static GameTileInfo KenoTile(int room, SceneId scene, string title, string caption) =>
        new(GameKind.Keno, room, scene, $"lobby/tiles/keno-{room:00}", title, caption);

    /// <summary>The fourteen machines' tiles, which all lead to one table.</summary>
    public static GameTileInfo[] PokerTiles(int code, SceneId scene) =>
    [
        .. PokerFaces.Select((tile, i) => new GameTileInfo(GameKind.Poker, code, scene, null, tile.Title, "video poker")
        { Machine = tile.Machine, PokerTile = i + 1, Picture = () => TilePictures.Poker(tile.Face) }),
    ];

    /// <summary>The tile of the slot machine at <paramref name="index"/> from 0.</summary>
    public static GameTileInfo SlotTile(int index, int code, SceneId scene) =>
        new(GameKind.Slot, code, scene, $"lobby/tiles/slot-{index + 1}", SlotTiles[index].Title, SlotTiles[index].Caption);

    public static GameTileInfo ScratchTile(ScratchRoomSettings room, int code)
    {
        var face = ScratchTiles.Single(f => f.Room == room);
        return new(GameKind.Scratch, code, room.SceneName, null, room.Look().Title, "scratch ticket") { Picture = () => TilePictures.Scratch(face) };
    }

    public static GameTileInfo BlackjackTile(int code, SceneId scene) =>
        new(GameKind.Blackjack, code, scene, "lobby/tiles/blackjack", "BLACKJACK", "beat the dealer");

    public static GameTileInfo Bingo75Tile(int code, SceneId scene) =>
        new(GameKind.Bingo, code, scene, "lobby/tiles/bingo-75", "BINGO 75", "75-ball bingo");

    public static GameTileInfo DaubBingoTile(int code, SceneId scene) =>
        new(GameKind.Bingo, code, scene, "lobby/tiles/bingo-daub", "DAUB BINGO", "daub your own card");

    // A hand written as cards: rank then suit (C, D, H, S), a lower-case suit for a wild card, "*" for the joker.
    private static PokerFace Face(uint top, uint bottom, string hand, int lead = -1, string? burst = null, bool stripes = false) =>
        new(Colour(top), Colour(bottom), [.. hand.Split(' ').Select(Card)], lead, burst, stripes);

    private static PlayingCard Card(string text)
    {
        if (text == "*") return PlayingCard.Joker;
        var suitLetter = text[^1];
        var suit = char.ToUpperInvariant(suitLetter) switch
        {
            'C' => CardSuit.Club,
            'D' => CardSuit.Diamond,
            'H' => CardSuit.Heart,
            'S' => CardSuit.Spade,
            _ => throw new ArgumentException($"no suit in card \"{text}\""),
        };
        var rank = text[..^1] switch
        {
            "A" => PlayingCard.Ace,
            "J" => PlayingCard.Jack,
            "Q" => PlayingCard.Queen,
            "K" => PlayingCard.King,
            var number => int.Parse(number, System.Globalization.CultureInfo.InvariantCulture),
        };
        return PlayingCard.Of(suit, rank, wild: char.IsLower(suitLetter));
    }

    private static SKColor Colour(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    private static Action<SKCanvas, SKPoint, float, int> Symbols(ScratchRoomSettings room)
    {
        var symbols = room.Look().Symbols;
        return (c, p, r, i) =>
        {
            var sprite = symbols[i % symbols.Count](r * 2);
            sprite.Draw(c, SKRect.Create(p.X - r, p.Y - r, 2 * r, 2 * r), null);
        };
    }
}
