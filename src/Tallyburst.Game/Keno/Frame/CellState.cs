namespace Tallyburst.Game.Keno.Frame;

/// <summary>What a number of the card shows. Each state differs in shape or emblem as well as in colour.</summary>
internal enum CellState
{
    Normal,

    /// <summary>Marked by the player: raised, with a light in its corner.</summary>
    Marked,

    /// <summary>Drawn and not marked: the cell sinks and a ring circles the number.</summary>
    Drawn,

    /// <summary>Drawn and marked: a burst behind the number.</summary>
    Hit,

    /// <summary>A hit of a free game: the burst in the free games' colour, with a face.</summary>
    BonusHit,
}
