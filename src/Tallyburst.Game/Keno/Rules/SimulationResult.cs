namespace Tallyburst.Game.Keno.Rules;

/// <summary>Tallies of a return simulation. Money in cents; the ratio is only for reading.</summary>
internal sealed record SimulationResult(
    int PaidGames,
    int FreeGames,
    long Staked,
    long Won,
    IReadOnlyList<long> GamesByHits)
{
    public static readonly SimulationResult None = new(0, 0, 0, 0, new long[KenoBoard.Numbers + 1]);

    /// <summary>The wins as a percentage of the stakes; 0 when nothing was staked.</summary>
    public decimal ReturnPercent => Staked == 0 ? 0m : Won * 100m / Staked;
}
