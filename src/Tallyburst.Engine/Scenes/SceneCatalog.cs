namespace Tallyburst.Engine.Scenes;

/// <summary>Every scene that can be loaded, by name. The game registers its scenes here once at start.</summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<string, Func<Scene>> _factories = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _factories.Keys;

    public void Register(string name, Func<Scene> factory)
    {
        if (!_factories.TryAdd(name, factory)) throw new InvalidOperationException($"The scene '{name}' is registered twice.");
    }

    public bool Contains(string name) => _factories.ContainsKey(name);

    internal Scene? Create(string name) => _factories.TryGetValue(name, out var f) ? f() : null;
}
