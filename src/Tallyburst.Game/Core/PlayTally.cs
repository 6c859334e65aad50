namespace Tallyburst.Game.Core;

/// <summary>
/// What a charged play counts toward: one of the day's goals (its index, or <see cref="None"/>) and the game whose
/// plays the server counts (or <see cref="None"/>). The frame counts it when the play's stake is taken, so that a
/// refused play counts nothing.
/// </summary>
internal readonly record struct PlayTally(int Goal, int ServerGame = PlayTally.None)
{
    public const int None = -1;

    /// <summary>A play that raises no goal and is counted by no server counter.</summary>
    public static PlayTally Nothing => new(None);
}
