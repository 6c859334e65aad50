/*
 * Supplies a stage whose only scene builds no nodes, so measuring it leaves out the cost of scene
 * content. NewStage registers the scene's factory before loading it by name, since the load looks
 * the name up in that catalog.
 */
using Tallyburst.Engine;
using Tallyburst.Engine.Audio;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Tools.Bench;

/// <summary>A stage that shows nothing: the baseline frame of a window, cleared and presented.</summary>
internal sealed class EmptyScene() : Scene(SceneName)
{
    public static readonly SceneId SceneName = new("Empty");

    protected override void Build() { }

    public static Stage NewStage()
    {
        var catalog = new SceneCatalog();
        catalog.Register(SceneName, () => new EmptyScene());
        var stage = new Stage(catalog, new StageServices(TimeProvider.System, new SeededRandom(1), NullLog.Instance, new SilentAudioOutput()));
        stage.Scenes.Load(SceneName);
        return stage;
    }
}
