using Tallyburst.Engine.Scenes;
namespace Tallyburst.Game.Lobby;

/// <summary>What the dispatcher does with a room entry code once the network gate has let it through.</summary>
internal enum RoomAction
{
    /// <summary>Load the scene in place of the lobby behind the loading mark, activating it once it is built.</summary>
    LevelLoad,

    /// <summary>Load the scene in place of the lobby at once.</summary>
    Load,

    /// <summary>Ask the server; the reply's flag opens what follows.</summary>
    ServerRequest,

    /// <summary>Something that needed the network and is done by the lobby itself (name field, store, pages, zoo).</summary>
    AfterNetwork,
}

/// <summary>A room entry code's action; <see cref="Scene"/> is the scene it loads, when it loads one.</summary>
/// <param name="Marked">Whether the dispatcher shows the loading mark (with its 2 s limit) before acting.</param>
internal readonly record struct RoomTarget(RoomAction Action, SceneId? Scene, bool Marked);
