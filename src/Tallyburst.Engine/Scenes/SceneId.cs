namespace Tallyburst.Engine.Scenes;

/// <summary>
/// The name a scene is registered, loaded and found under. Code names each scene once, where the scene or its
/// catalogue declares it, and passes this around; the text itself is what stored data and command lines use.
/// </summary>
public readonly record struct SceneId
{
    public SceneId(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
    }

    public string Name { get; }

    public override string ToString() => Name;
}
