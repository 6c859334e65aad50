using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Tests.Slots.Rules;

/// <summary>A random source that hands out given integers first, then falls back to a seeded source.</summary>
internal sealed class QueuedRandom(params int[] values) : IRandom
{
    private readonly Queue<int> _values = new(values);
    private readonly SeededRandom _rest = new(7);

    public void Enqueue(params int[] values)
    {
        foreach (var v in values) _values.Enqueue(v);
    }

    public int Range(int minInclusive, int maxExclusive) =>
        _values.Count > 0 ? _values.Dequeue() : _rest.Range(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) => _rest.Range(minInclusive, maxInclusive);

    public double NextDouble() => _rest.NextDouble();
}
