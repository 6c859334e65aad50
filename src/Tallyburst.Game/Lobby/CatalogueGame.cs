using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// One game the lobby opens: its scene and how it is made, the room entry code its tile or button gives, how it
/// opens, the tiles that lead to it, its settings, the clips it brings and the screens the shots take of it.
/// </summary>
internal sealed record CatalogueGame(SceneId Scene, GameOpening Opens, Func<GameParts, Scene> Make)
{
    /// <summary>The code its tile or button gives; null for a free game that only the lobby's offer opens.</summary>
    public int? Code { get; init; }

    /// <summary>Whether the dispatcher shows the loading mark (with its 2 s limit) before opening it.</summary>
    public bool Marked { get; init; }

    /// <summary>A free game: its code asks the server for its turn, and the reply opens it.</summary>
    public bool FreeTurn { get; init; }

    /// <summary>Its tiles in the lobby's strip; none for a game behind a button or a choice.</summary>
    public IReadOnlyList<GameTileInfo> Tiles { get; init; } = [];

    /// <summary>
    /// The record of the run's state that holds what it keeps on the device and what the server sends it, shared with
    /// the rest of its family where they keep one record; none for a game that keeps nothing of its own.
    /// </summary>
    public Func<CommonMgr, ISettingsRecord>? Settings { get; init; }

    /// <summary>The sets of clips it plays beyond the house's; a family's shared set is named by each of its games.</summary>
    public IReadOnlyList<ClipSet> Clips { get; init; } = [];

    /// <summary>The screens the shots take of it, idle and in play.</summary>
    public IReadOnlyList<ScreenShot> Screens { get; init; } = [];
}
