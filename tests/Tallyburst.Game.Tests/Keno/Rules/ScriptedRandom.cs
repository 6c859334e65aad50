using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Tests.Keno.Rules;

/// <summary>Hands out integers from a script and checks each falls in the range asked for.</summary>
internal sealed class ScriptedRandom(params int[] script) : IRandom
{
    private readonly Queue<int> _script = new(script);

    public int Left => _script.Count;

    public int Range(int minInclusive, int maxExclusive)
    {
        if (_script.Count == 0) throw new InvalidOperationException("The script ran out.");
        var value = _script.Dequeue();
        if (value < minInclusive || value >= maxExclusive)
        {
            throw new InvalidOperationException($"Scripted {value} lies outside {minInclusive}..{maxExclusive - 1}.");
        }
        return value;
    }

    public float Range(float minInclusive, float maxInclusive) => throw new NotSupportedException();
    public double NextDouble() => throw new NotSupportedException();

    /// <summary>The range values that draw these numbers 1 to 80.</summary>
    public static IEnumerable<int> Numbers(params int[] numbers) => numbers.Select(n => n - 1);

    public static IEnumerable<int> Numbers(int first, int count) => Enumerable.Range(first - 1, count);
}
