namespace Tallyburst.Game.Scratch.Foil;

/// <summary>
/// The alpha above which a completion point still counts as covered, compared in single or double precision.
/// With a fully opaque foil every kind's threshold means the same: a point is clear once the brush has touched it.
/// </summary>
internal sealed record CompletionThreshold(double Value, bool InDouble = false)
{
    public bool Covers(byte alpha) => InDouble ? alpha / 255.0 > Value : alpha / 255f > (float)Value;
}
