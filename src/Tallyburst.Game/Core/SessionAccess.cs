using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Core;

/// <summary>
/// How a scene, a panel or any node in them reaches the state of the run: the host hands it to the scene director,
/// and a node finds it through the stage its scene is loaded on.
/// </summary>
internal static class SessionAccess
{
    /// <summary>The state of the run this node's scene is loaded in.</summary>
    public static CommonMgr Session(this Node node) => Of(node.Stage.Scenes);

    /// <summary>The state the host handed to this director.</summary>
    public static CommonMgr Of(SceneDirector scenes) =>
        scenes.Session as CommonMgr ?? throw new InvalidOperationException("The host hands the game's state to the scene director before it loads a scene.");

    /// <summary>The sound of the run this node's scene is loaded in.</summary>
    public static JSAudioManager Sound(this Node node) => node.Session().Sound;
}
