using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Cards.Poker.Rules;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// One tile of the lobby's strip: the room entry code it gives, the scene that code loads, its picture and the
/// lettering drawn over it. The picture is the art file named by Art, or one the tile composes in code. Poker tiles also name their machine; their code is chosen with the hand count.
/// </summary>
internal sealed record GameTileInfo(GameKind Kind, int Code, SceneId Scene, string? Art, string Title, string Caption)
{
    /// <summary>The machine of a poker tile; <see cref="PokerMode.NONE_MODE"/> for the other games.</summary>
    public PokerMode Machine { get; init; } = PokerMode.NONE_MODE;

    /// <summary>The poker tile's number, 1 to 14; 0 for the other games.</summary>
    public int PokerTile { get; init; }

    /// <summary>The tile's picture composed in code, in place of an art file; null for a tile drawn as a file.</summary>
    public Func<Sprite>? Picture { get; init; }

    public string ButtonName => Kind == GameKind.Poker ? $"Tile Poker{PokerTile}" : $"Tile {Code}";
}
