using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Panels.Bank;
using Tallyburst.Game.Panels.Rank;
using Tallyburst.Game.Panels.Services;
using Tallyburst.Game.Panels.Store;
using Tallyburst.Game.Panels.Zoo;

namespace Tallyburst.Game.Panels;

/// <summary>The shared panels' scenes, by name.</summary>
internal static class PanelCatalog
{
    public const string Rank = "KenoRankScene";
    public const string Rich = "KenoRichScene";
    public const string Zoo = "KenoAnimalScene";
    public const string Store = "KenoStore_Scene";
    public const string Bank = "KenoBankScene";

    public static void Register(SceneCatalog catalog)
    {
        catalog.Register(Rank, () => new PanelScene(Rank, () => new KenoRankMgr()));
        catalog.Register(Rich, () => new PanelScene(Rich, () => new KenoRichMgr()));
        catalog.Register(Zoo, () => new PanelScene(Zoo, () => new KenoAnimalMgr()));
        catalog.Register(Store, () => new PanelScene(Store, () => new KenoStoreMgr()));
        catalog.Register(Bank, () => new PanelScene(Bank, () => new KenoBankMgr()));
        catalog.Register(PurchaseConfirmScene.SceneName, () => new PurchaseConfirmScene());
    }
}
