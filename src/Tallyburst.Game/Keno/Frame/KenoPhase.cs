namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// Where a keno room stands. A game counts as running from the accepted PLAY until its next step has run:
/// the delay before the charge, the reveal, the wait after a win, bonus time and the pause before the next
/// game of a series all belong to it.
/// </summary>
internal enum KenoPhase
{
    /// <summary>Between games: the card and the bet may change.</summary>
    Idle,

    /// <summary>A game (or a series step, or bonus time) is under way; only the auto-play count may change.</summary>
    Running,

    /// <summary>From the press of the double-or-nothing offer until its panel is left.</summary>
    MiniBonus,
}
