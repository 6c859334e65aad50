using Tallyburst.Game.Cards;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// One tile of the lobby's strip: the room entry code it gives, the scene that code loads, its picture and the
/// lettering drawn over it. Poker tiles also name their machine; their code is chosen with the hand count.
/// </summary>
public sealed record GameTileInfo(GameKind Kind, int Code, string Scene, string Art, string Title, string Caption)
{
    /// <summary>The machine of a poker tile; <see cref="PokerMode.NONE_MODE"/> for the other games.</summary>
    public PokerMode Machine { get; init; } = PokerMode.NONE_MODE;

    /// <summary>The poker tile's number, 1 to 14; 0 for the other games.</summary>
    public int PokerTile { get; init; }

    public string ButtonName => Kind == GameKind.Poker ? $"Tile Poker{PokerTile}" : $"Tile {Code}";
}
