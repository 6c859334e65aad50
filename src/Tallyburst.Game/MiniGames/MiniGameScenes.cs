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
    public const string ChristmasGift = ChristmasGiftGame.SceneName;
    public const string FortuneWheel = FortuneWheelManager.SceneName;
    public const string Shootout = ShootoutGame.SceneName;
    public const string Match = MatchGame.SceneName;
    public const string FaceGame = FaceGameMgr.SceneName;
    public const string BallRun = BallRunGame.SceneName;
    public const string Memory = MemoryTilesGame.SceneName;
    public const string SlidePuzzle = SlidePuzzleGame.SceneName;
    public const string Solitaire = SolitaireGame.SceneName;
    public const string OddOneOut = OddOneOutGame.SceneName;
    public const string MiniSlot = MiniSlotGame.SceneName;
    public const string CoinDrop = CoinDropGame.SceneName;
    public const string Claw = ClawGame.SceneName;
    public const string DuckMenu = DuckMenuController.SceneName;
    public const string DuckGame = DuckGameController.SceneName;

    /// <summary>The scenes that a free game opens itself (the gallery's booth, from its menu); the lobby's catalogue registers the rest.</summary>
    public static void Register(SceneCatalog catalog) => catalog.Register(DuckGame, () => new DuckGameController());
}
