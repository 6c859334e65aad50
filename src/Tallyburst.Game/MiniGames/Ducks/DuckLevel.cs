namespace Tallyburst.Game.MiniGames.Ducks;

/// <summary>
/// What one level of the gallery asks: the score that would lead on, the seconds it adds to the clock, the ducks
/// raised a volley, the magazine of a reload and how fast the rows travel.
/// </summary>
internal sealed record DuckLevel(int ScoreToNextLevel, float TimeBonus, int MaximumTargets, int Ammo, float MovingSpeed)
{
    /// <summary>The only level the gallery plays.</summary>
    public static DuckLevel First { get; } = new(200, 5, 2, 5, 1);
}
