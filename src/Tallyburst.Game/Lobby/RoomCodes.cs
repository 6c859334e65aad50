using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Lobby;

/// <summary>The room entry codes: every way out of the lobby that needs the network, and what each one does.</summary>
internal static class RoomCodes
{
    public const int MultiPoker = 300, SinglePoker = 301;
    public const int SlidePuzzle = 400, RunGame = 401, KlondikeGame = 402, MouseGame = 403, DuckGame = 404;
    public const int Day7 = 405, Day1 = 406;
    public const int RankPage = 1000, RateApp = 1001, ChangeName = 1002, InsertCash = 1003, MoreApps = 1004, MoreApps2 = 1005, RichPage = 1006;
    public const int FreeSpin = 1106, Bank = 1107, Collection = 1108, Rank = 1109, Rich = 1110, Zoo = 1111;

    // Games that this build does not have; declared ahead of the table that names them.
    private static readonly SceneId SlotRoom4 = new("SlotRoom4_Scene"), SlotRoom5 = new("SlotRoom5_Scene"), Wheel = new("AmericanWheelScene");

    private static readonly Dictionary<int, RoomTarget> Targets = Build();

    /// <summary>The action of a code; false for a code that the dispatcher does not know.</summary>
    public static bool TryGet(int code, out RoomTarget target) => Targets.TryGetValue(code, out target);

    private static Dictionary<int, RoomTarget> Build()
    {
        var t = new Dictionary<int, RoomTarget>();
        foreach (var game in GameCatalogue.All)
        {
            if (game.Code is not { } code)
                continue;
            t[code] = game.FreeTurn
                ? new RoomTarget(RoomAction.ServerRequest, null, game.Marked)
                : new RoomTarget(game.Opens == GameOpening.Built ? RoomAction.LevelLoad : RoomAction.Load, game.Scene, game.Marked);
        }
        // Codes of games that this build does not have; the dispatcher logs them and the lobby stays as it was.
        t[103] = new RoomTarget(RoomAction.Load, SlotRoom4, true);
        t[104] = new RoomTarget(RoomAction.Load, SlotRoom5, true);
        t[503] = new RoomTarget(RoomAction.Load, Wheel, true);
        foreach (var code in new[] { Day7, Day1, FreeSpin, Bank, Collection, Rank, Rich })
            t[code] = new RoomTarget(RoomAction.ServerRequest, null, true);
        foreach (var code in new[] { RankPage, RateApp, ChangeName, InsertCash, MoreApps, MoreApps2, RichPage, Zoo })
            t[code] = new RoomTarget(RoomAction.AfterNetwork, null, true);
        return t;
    }
}
