using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Storage;
using Tallyburst.Game;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.Lobby.Menu;
using Tallyburst.Game.Panels;
using Tallyburst.Game.Panels.Services;

namespace Tallyburst.Tools.Soak;

/// <summary>A scene to play at random, and whether the game opens it over another scene (a panel) or in place of it.</summary>
public sealed record SoakScene(SceneId Id, bool Overlay)
{
    public string Name => Id.Name;

    // Opened only by the code that asks their question, or developers' sheets with no way back: they are
    // played through their callers.
    private static readonly SceneId[] NotOnTheirOwn = [KenoPopupMgr.SceneName, PurchaseConfirmScene.SceneName, KitSheet.SceneName, PanelSheet.SceneName];

    /// <summary>Every scene of the game's catalogue that a player can reach, the lobby first.</summary>
    public static IReadOnlyList<SoakScene> All()
    {
        var folder = Directory.CreateTempSubdirectory("tallyburst-soak-scenes-").FullName;
        try
        {
            using var data = DataFolder.Open(folder);
            using var settings = new SettingsStore(data.SettingsPath, NullLog.Instance);
            var catalog = new GameApp(new GameOptions(folder), data, settings, NullLog.Instance).Catalog;
            var panels = new Engine.Scenes.SceneCatalog();
            PanelCatalog.Register(panels);
            return catalog.Scenes.Where(n => !NotOnTheirOwn.Contains(n))
                .OrderBy(n => n == GameApp.FirstScene ? 0 : 1).ThenBy(n => n.Name, StringComparer.Ordinal)
                .Select(n => new SoakScene(n, panels.Contains(n) || GameCatalogue.Of(n)?.Opens == GameOpening.OverTheLobby))
                .ToList();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The hands of a poker table, whose machine the soak varies as the lobby's tiles would; null for other scenes.</summary>
    public int? PokerHands =>
        Id == Game.Cards.Poker.PokerTable.SingleScene ? 1 : Id == Game.Cards.Poker.PokerTable.MultiScene ? 10 : null;

    /// <summary>The script line that brings the scene on from the lobby.</summary>
    public string OpenLine => Id == GameApp.FirstScene ? "# in the lobby" : (Overlay ? "overlay " : "load ") + Name;
}
