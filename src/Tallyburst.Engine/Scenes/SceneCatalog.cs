/*
 * Keeps a factory for each scene name; SceneDirector checks a name with Contains, then has Create
 * run its factory anew for that load.
 */
namespace Tallyburst.Engine.Scenes;

/// <summary>Every scene that can be loaded, by name. The game registers its scenes here once at start.</summary>
public sealed class SceneCatalog
{
    /// <summary>
    /// Ordinal keys make case count: "Lobby" and "lobby" would be two scenes.
    /// </summary>
    private readonly Dictionary<string, Func<Scene>> _factories = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _factories.Keys;

    public IEnumerable<SceneId> Scenes => _factories.Keys.Select(n => new SceneId(n));

    public void Register(string name, Func<Scene> factory)
    {
        // On a duplicate name the first factory stays registered.
        if (!_factories.TryAdd(name, factory)) throw new InvalidOperationException($"The scene '{name}' is registered twice.");
    }

    public void Register(SceneId scene, Func<Scene> factory) => Register(scene.Name, factory);

    public bool Contains(string name) => _factories.ContainsKey(name);

    public bool Contains(SceneId scene) => Contains(scene.Name);

    /// <summary>
    /// Null for an unknown name; an exception from the factory reaches the caller.
    /// </summary>
    internal Scene? Create(string name) => _factories.TryGetValue(name, out var f) ? f() : null;
}
