using System.Collections;
using Tallyburst.Engine;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Core.Popup;

/// <summary>
/// Opens a panel scene over the current one: loads it additively, finds its active manager object by name and
/// hands it to an action. A manager that is not found leaves the scene loaded and calls nothing.
/// </summary>
internal static class SceneLauncher
{
    public static IEnumerator Open(Stage stage, SceneId scene, string managerObject, Action<Node> action)
    {
        var load = stage.Scenes.LoadAsync(scene, additive: true);
        yield return Engine.Timing.Wait.Until(() => load.IsDone);
        var manager = FindActive(stage, managerObject);
        if (manager != null) action(manager);
        yield return null;
    }

    /// <summary>The active node of this name in any loaded scene, the topmost scene first.</summary>
    public static Node? FindActive(Stage stage, string name)
    {
        var loaded = stage.Scenes.Loaded;
        for (var i = loaded.Count - 1; i >= 0; i--)
        {
            var found = loaded[i].Descendants().FirstOrDefault(n => n.Name == name && n.ActiveInHierarchy);
            if (found != null) return found;
        }
        return null;
    }
}
