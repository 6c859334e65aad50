namespace Tallyburst.Engine.Timing;

/// <summary>
/// The one random source of a game. Hosts hand in a seeded one so that a seed replays a game.
/// Integer ranges exclude the upper bound; float ranges include both ends.
/// </summary>
public interface IRandom
{
    int Range(int minInclusive, int maxExclusive);
    float Range(float minInclusive, float maxInclusive);
    double NextDouble();
}

public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random _random = new(seed);

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (float)_random.NextDouble() * (maxInclusive - minInclusive);

    public double NextDouble() => _random.NextDouble();
}
