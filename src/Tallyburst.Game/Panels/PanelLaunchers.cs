using System.Collections;
using Tallyburst.Engine;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Panels.Bank;
using Tallyburst.Game.Panels.Rank;
using Tallyburst.Game.Panels.Zoo;

namespace Tallyburst.Game.Panels;

/// <summary>
/// Routines that open the shared panels over the current scene. The caller starts one on a node of its own
/// scene, so it ends if that scene goes first. Each loads its panel, finds the panel's manager object by name,
/// hands it what it needs and raises the flag that tells the caller the panel is up.
/// </summary>
public static class PanelLaunchers
{
    public static IEnumerator ShowKenoBankCoroutine(Stage stage, long bankCash, int bankStep) =>
        Launch(stage, PanelCatalog.Bank, KenoBankMgr.ObjectName, node => ((KenoBankMgr)node).ShowPopup(bankCash, bankStep));

    public static IEnumerator ShowKenoRankCoroutine(Stage stage) => Launch(stage, PanelCatalog.Rank, KenoRankMgr.ObjectName, node =>
    {
        ((KenoRankMgr)node).SetRank();
        CommonMgr.Instance.reflash_rankdb_end = true;
    });

    public static IEnumerator ShowKenoRichCoroutine(Stage stage) => Launch(stage, PanelCatalog.Rich, KenoRichMgr.ObjectName, node =>
    {
        ((KenoRichMgr)node).SetRank();
        CommonMgr.Instance.reflash_richdb_end = true;
    });

    public static IEnumerator ShowKenoAnimalCoroutine(Stage stage) => Launch(stage, PanelCatalog.Zoo, KenoAnimalMgr.ObjectName, node =>
    {
        CommonMgr.Instance.reflash_ShowAnimalPanel = true;
        ((KenoAnimalMgr)node).ShowPopup();
    });

    private static IEnumerator Launch(Stage stage, string scene, string objectName, Action<Node> action)
    {
        var load = stage.Scenes.LoadAsync(scene, additive: true);
        while (!load.IsDone)
            yield return null;
        // The newest copy first: an older copy of the same panel may still be up.
        var target = stage.Scenes.Loaded.Reverse().Select(s => s.Find(objectName)).FirstOrDefault(n => n is { ActiveInHierarchy: true });
        if (target != null)
            action(target);
        yield return null;
    }
}
