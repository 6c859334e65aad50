using Tallyburst.Game.Core;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// The stepped count-ups of the scene games: a share of what is left every hundredth of a second. The two tables
/// agree up to a thousand dollars; above that the ball-and-box game takes smaller shares, so its huge balances roll
/// longer.
/// </summary>
internal static class FreeGamePaces
{
    /// <summary>The sliding puzzle's and the solitaire's.</summary>
    public static CountUpPace Stepped { get; } =
        CountUpPace.Every(0.01, (10_000_000_000_000, 1000), (1_000_000_000, 100), (100, 10), (10, 5));

    /// <summary>The ball-and-box game's.</summary>
    public static CountUpPace Fine { get; } =
        CountUpPace.Every(0.01, (10_000_000_000_000, 10000), (1_000_000_000, 1000), (100_000, 100), (100, 10), (10, 5));
}
