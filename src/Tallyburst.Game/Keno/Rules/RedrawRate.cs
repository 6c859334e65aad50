using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>The server-set percentage with which a weak candidate is drawn again.</summary>
internal static class RedrawRate
{
    /// <summary>
    /// Takes one percent draw p in 0..99 and redraws when p is below the rate, so a rate of 0 keeps every
    /// candidate and 100 keeps none.
    /// </summary>
    public static bool Redraws(IRandom random, int rate) => random.Range(0, 100) < rate;
}
