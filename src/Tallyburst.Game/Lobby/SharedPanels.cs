namespace Tallyburst.Game.Lobby;

/// <summary>
/// The shared panels that the lobby opens over itself once their lists have arrived: the rank and rich lists and
/// the zoo. Each is a scene loaded on top, which closes by unloading itself.
/// </summary>
/// <remarks>The lobby opens them only here, so that the global state's own launchers can take over in one place.</remarks>
public static class SharedPanels
{
    public const string RankScene = "KenoRankScene", RichScene = "KenoRichScene", AnimalScene = "KenoAnimalScene";

    public static void ShowKenoRankCoroutine(LobbyMgr lobby) => lobby.Entry.LoadPanel(RankScene);

    public static void ShowKenoRichCoroutine(LobbyMgr lobby) => lobby.Entry.LoadPanel(RichScene);

    public static void ShowKenoAnimalCoroutine(LobbyMgr lobby) => lobby.Entry.LoadPanel(AnimalScene);
}
