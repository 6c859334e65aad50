using Tallyburst.Engine.Scenes;
using Tallyburst.Game.MiniGames;

namespace Tallyburst.Game.Lobby;

/// <summary>The free game that the server offers in the lobby, chosen by its skin number.</summary>
internal enum FreeGame { FortuneWheel, ChristmasGift, Shootout, Match, MiniSlot, CoinDrop, ClawCoin, Scene }

/// <summary>
/// What the offered free game is for a skin number: its button's caption, and when its free turn is granted,
/// the panel of the lobby that opens or the scene that replaces the lobby.
/// </summary>
internal readonly record struct OfferedGame(FreeGame Game, string Caption, SceneId? Scene)
{
    // Skins whose games this build does not have: the server may still offer them, and the lobby says so in its log.
    private static readonly SceneId Climb = new("MenuScene"), Brain = new("BrainMain"), Squares = new("SquareMain"), Piano = new("PianoScene");

    /// <summary>The scene of a free game that opens as a window over the lobby; null for one that is not a window.</summary>
    public static SceneId? PanelScene(FreeGame game) => game switch
    {
        FreeGame.FortuneWheel => MiniGameScenes.FortuneWheel,
        FreeGame.ChristmasGift => MiniGameScenes.ChristmasGift,
        FreeGame.Shootout => MiniGameScenes.Shootout,
        FreeGame.Match => MiniGameScenes.Match,
        FreeGame.MiniSlot => MiniGameScenes.MiniSlot,
        FreeGame.CoinDrop => MiniGameScenes.CoinDrop,
        FreeGame.ClawCoin => MiniGameScenes.Claw,
        _ => null,
    };

    public static OfferedGame For(int skin) => skin switch
    {
        14 => new(FreeGame.ClawCoin, "CLAW", null),
        13 => new(FreeGame.CoinDrop, "COIN DROP", null),
        12 => new(FreeGame.MiniSlot, "MINI SLOT", null),
        11 => new(FreeGame.Scene, "CLIMB", Climb),
        10 => new(FreeGame.Scene, "BRAIN", Brain),
        9 => new(FreeGame.Scene, "SQUARES", Squares),
        8 => new(FreeGame.Scene, "ODD ONE OUT", MiniGameScenes.OddOneOut),
        7 => new(FreeGame.Scene, "PIANO", Piano),
        6 => new(FreeGame.Scene, "FACES", MiniGameScenes.FaceGame),
        5 => new(FreeGame.FortuneWheel, "MOUSE", null),
        4 => new(FreeGame.Match, "MATCH", null),
        3 => new(FreeGame.Shootout, "SHOOTOUT", null),
        2 => new(FreeGame.ChristmasGift, "GIFTS", null),
        _ => new(FreeGame.FortuneWheel, "FREE SPIN", null),
    };
}
