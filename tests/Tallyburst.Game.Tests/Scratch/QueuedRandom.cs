using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Tests.Scratch;

/// <summary>A seeded source that first hands out the integers queued on it, each checked against the range asked for.</summary>
internal sealed class QueuedRandom(int seed = 3) : IRandom
{
    private readonly SeededRandom _rest = new(seed);
    private readonly Queue<int> _queue = new();

    public void Next(params int[] values)
    {
        foreach (var v in values) _queue.Enqueue(v);
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        if (_queue.Count == 0) return _rest.Range(minInclusive, maxExclusive);
        var value = _queue.Dequeue();
        if (value < minInclusive || value >= maxExclusive)
            throw new InvalidOperationException($"Queued {value} lies outside {minInclusive}..{maxExclusive - 1}.");
        return value;
    }

    public float Range(float minInclusive, float maxInclusive) => _rest.Range(minInclusive, maxInclusive);
    public double NextDouble() => _rest.NextDouble();
}
