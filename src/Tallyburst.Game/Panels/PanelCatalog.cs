/*
 * Ties each panel's scene id to a factory for its scene, so that the panels can be loaded by id,
 * as PanelLaunchers does. The ids come from PanelScenes and are reused here as they are.
 */
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Panels.Bank;
using Tallyburst.Game.Panels.Rank;
using Tallyburst.Game.Panels.Services;
using Tallyburst.Game.Panels.Store;
using Tallyburst.Game.Panels.Zoo;

namespace Tallyburst.Game.Panels;

/// <summary>The shared panels' scenes, by name.</summary>
internal static class PanelCatalog
{
    public static readonly SceneId Rank = PanelScenes.Rank;
    public static readonly SceneId Rich = PanelScenes.Rich;
    public static readonly SceneId Zoo = PanelScenes.Zoo;
    public static readonly SceneId Store = PanelScenes.Store;
    public static readonly SceneId Bank = PanelScenes.Bank;

    public static void Register(SceneCatalog catalog)
    {
        // Registering builds no manager: the inner factory is kept by PanelScene, which calls it
        // just before it builds.
        catalog.Register(Rank, () => new PanelScene(Rank, () => new KenoRankMgr()));
        catalog.Register(Rich, () => new PanelScene(Rich, () => new KenoRichMgr()));
        catalog.Register(Zoo, () => new PanelScene(Zoo, () => new KenoAnimalMgr()));
        catalog.Register(Store, () => new PanelScene(Store, () => new KenoStoreMgr()));
        catalog.Register(Bank, () => new PanelScene(Bank, () => new KenoBankMgr()));
        // ConfirmPurchaseService loads this scene by name; it builds its own dialog, so it needs
        // no manager.
        catalog.Register(PurchaseConfirmScene.SceneName, () => new PurchaseConfirmScene());
    }
}
