using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>A room's acceptance rule: keep the candidate, or throw it away and draw again.</summary>
internal interface ICandidateTest
{
    /// <summary>May take further random numbers (the redraw percentage) in the room's own order.</summary>
    bool Accepts(KenoCandidate candidate, IRandom random);
}
