/*
 * Gathers the scene ids of the free games in one place, each taken from the SceneName of the class
 * that runs the scene, so callers can name a scene without knowing that class. Register adds a
 * factory for DuckGame alone, and a fresh controller is made each time the factory runs.
 */
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.MiniGames.BallRun;
using Tallyburst.Game.MiniGames.ChristmasGift;
using Tallyburst.Game.MiniGames.Claw;
using Tallyburst.Game.MiniGames.CoinDrop;
using Tallyburst.Game.MiniGames.Ducks;
using Tallyburst.Game.MiniGames.FaceGame;
using Tallyburst.Game.MiniGames.FortuneWheel;
using Tallyburst.Game.MiniGames.Match;
using Tallyburst.Game.MiniGames.Memory;
using Tallyburst.Game.MiniGames.MiniSlot;
using Tallyburst.Game.MiniGames.OddOneOut;
using Tallyburst.Game.MiniGames.Shootout;
using Tallyburst.Game.MiniGames.SlidePuzzle;
using Tallyburst.Game.MiniGames.Solitaire;

namespace Tallyburst.Game.MiniGames;

/// <summary>The free games by scene name; how the lobby opens each is in its catalogue.</summary>
internal static class MiniGameScenes
{
    /// <summary>
    /// Each id is a copy of the game's own SceneName, so a scene is renamed in its class and this
    /// list follows.
    /// </summary>
    public static readonly SceneId ChristmasGift = ChristmasGiftGame.SceneName;
    public static readonly SceneId FortuneWheel = FortuneWheelManager.SceneName;
    public static readonly SceneId Shootout = ShootoutGame.SceneName;
    public static readonly SceneId Match = MatchGame.SceneName;
    public static readonly SceneId FaceGame = FaceGameMgr.SceneName;
    public static readonly SceneId BallRun = BallRunGame.SceneName;
    /// <summary>
    /// The field name and the id's text need not agree: this id reads "RunGame", although BallRun
    /// is a different entry. Search by field, not by text, when tracing a scene.
    /// </summary>
    public static readonly SceneId Memory = MemoryTilesGame.SceneName;
    public static readonly SceneId SlidePuzzle = SlidePuzzleGame.SceneName;
    public static readonly SceneId Solitaire = SolitaireGame.SceneName;
    public static readonly SceneId OddOneOut = OddOneOutGame.SceneName;
    public static readonly SceneId MiniSlot = MiniSlotGame.SceneName;
    public static readonly SceneId CoinDrop = CoinDropGame.SceneName;
    public static readonly SceneId Claw = ClawGame.SceneName;
    public static readonly SceneId DuckMenu = DuckMenuController.SceneName;
    public static readonly SceneId DuckGame = DuckGameController.SceneName;

    /// <summary>The scenes that a free game opens itself (the gallery's booth, from its menu); the lobby's catalogue registers the rest.</summary>
    public static void Register(SceneCatalog catalog) => catalog.Register(DuckGame, () => new DuckGameController());
}
