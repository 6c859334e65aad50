using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>A game scene with nothing in it, standing for a game that the lobby enters.</summary>
internal sealed class StubScene(SceneId name) : Scene(name)
{
    protected override void Build() { }

    public static Action<SceneCatalog> Games(params SceneId[] names) => catalog =>
    {
        // A game that the build has by now stays the real one.
        foreach (var name in names.Where(n => !catalog.Contains(n)))
            catalog.Register(name, () => new StubScene(name));
    };
}
