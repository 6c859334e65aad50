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

/// <summary>
/// The free games by scene name. The four windows, the memory tiles and the puzzle open over the lobby with an additive load of their name; the face
/// game, the solitaire, the crate dash and the duck gallery are screens of their own and replace the lobby.
/// </summary>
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

    /// <summary>The free games that open over the lobby, which stays loaded beneath and answers the back key.</summary>
    public static readonly IReadOnlyList<string> OverTheLobby = [ChristmasGift, FortuneWheel, Shootout, Match, MiniSlot, CoinDrop, Claw, SlidePuzzle, Memory];

    public static void Register(SceneCatalog catalog)
    {
        catalog.Register(ChristmasGift, () => new ChristmasGiftGame());
        catalog.Register(FortuneWheel, () => new FortuneWheelManager());
        catalog.Register(Shootout, () => new ShootoutGame());
        catalog.Register(Match, () => new MatchGame());
        catalog.Register(FaceGame, () => new FaceGameMgr());
        catalog.Register(BallRun, () => new BallRunGame());
        catalog.Register(Memory, () => new MemoryTilesGame());
        catalog.Register(SlidePuzzle, () => new SlidePuzzleGame());
        catalog.Register(Solitaire, () => new SolitaireGame());
        catalog.Register(OddOneOut, () => new OddOneOutGame());
        catalog.Register(MiniSlot, () => new MiniSlotGame());
        catalog.Register(CoinDrop, () => new CoinDropGame());
        catalog.Register(Claw, () => new ClawGame());
        catalog.Register(DuckMenu, () => new DuckMenuController());
        catalog.Register(DuckGame, () => new DuckGameController());
    }
}
