/*
 * Sorts a batch of timings once and reads its summaries from that, giving 0 for an empty batch.
 */
namespace Tallyburst.Tools.Bench;

/// <summary>Timings in milliseconds, with the summaries the figures use.</summary>
internal sealed class Samples(IEnumerable<double> milliseconds)
{
    private readonly double[] _sorted = [.. milliseconds.Order()];

    public int Count => _sorted.Length;
    public double Mean => _sorted.Length == 0 ? 0 : _sorted.Average();
    public double Median => Percentile(50);
    public double Max => _sorted.Length == 0 ? 0 : _sorted[^1];

    /// <summary>
    /// Nearest rank, without interpolation: the median of four samples is index 1, the second
    /// smallest. The clamp makes p = 0 the smallest.
    /// </summary>
    public double Percentile(double p) =>
        _sorted.Length == 0 ? 0 : _sorted[Math.Clamp((int)Math.Ceiling(p / 100 * _sorted.Length) - 1, 0, _sorted.Length - 1)];
}
