using System.Globalization;

namespace Tallyburst.Game.Lobby;

/// <summary>The room entry codes: every way out of the lobby that needs the network, and what each one does.</summary>
internal static class RoomCodes
{
    public const int MultiPoker = 300, SinglePoker = 301;
    public const int SlidePuzzle = 400, RunGame = 401, KlondikeGame = 402, MouseGame = 403, DuckGame = 404;
    public const int Day7 = 405, Day1 = 406;
    public const int RankPage = 1000, RateApp = 1001, ChangeName = 1002, InsertCash = 1003, MoreApps = 1004, MoreApps2 = 1005, RichPage = 1006;
    public const int FreeSpin = 1106, Bank = 1107, Collection = 1108, Rank = 1109, Rich = 1110, Zoo = 1111;

    private static readonly Dictionary<int, RoomTarget> Targets = Build();

    public static string KenoScene(int room) => "Room" + room.ToString(CultureInfo.InvariantCulture) + "_Scene";

    /// <summary>The action of a code; false for a code that the dispatcher does not know.</summary>
    public static bool TryGet(int code, out RoomTarget target) => Targets.TryGetValue(code, out target);

    private static Dictionary<int, RoomTarget> Build()
    {
        var t = new Dictionary<int, RoomTarget>();
        for (var room = 1; room <= 18; room++)
            t[room] = new RoomTarget(RoomAction.LevelLoad, KenoScene(room), Marked: false);
        t[100] = new RoomTarget(RoomAction.LevelLoad, "slot_retro_3reel_scene", false);
        t[101] = new RoomTarget(RoomAction.LevelLoad, "BeachSlot", false);
        t[102] = new RoomTarget(RoomAction.LevelLoad, "Pirate_5x3_scene", false);
        t[103] = new RoomTarget(RoomAction.Load, "SlotRoom4_Scene", true);
        t[104] = new RoomTarget(RoomAction.Load, "SlotRoom5_Scene", true);
        for (var n = 1; n <= 4; n++)
            t[199 + n] = new RoomTarget(RoomAction.Load, $"ScratchRoom{n}_Scene", true);
        t[MultiPoker] = new RoomTarget(RoomAction.LevelLoad, LobbyGames.MultiPokerScene, true);
        t[SinglePoker] = new RoomTarget(RoomAction.LevelLoad, LobbyGames.SinglePokerScene, true);
        foreach (var code in new[] { SlidePuzzle, RunGame, KlondikeGame, MouseGame, DuckGame, Day7, Day1, FreeSpin, Bank, Collection, Rank, Rich })
            t[code] = new RoomTarget(RoomAction.ServerRequest, null, true);
        t[500] = new RoomTarget(RoomAction.LevelLoad, "GameMobile_Blackjack", true);
        t[501] = new RoomTarget(RoomAction.Load, "BingoScene", true);
        t[502] = new RoomTarget(RoomAction.Load, "QuillmoorScene", true);
        t[503] = new RoomTarget(RoomAction.Load, "AmericanWheelScene", true);
        foreach (var code in new[] { RankPage, RateApp, ChangeName, InsertCash, MoreApps, MoreApps2, RichPage, Zoo })
            t[code] = new RoomTarget(RoomAction.AfterNetwork, null, true);
        t[Zoo] = new RoomTarget(RoomAction.AfterNetwork, null, true);
        return t;
    }
}
