namespace Tallyburst.Game.Tests.Drawing;

/// <summary>
/// Tests that measure what the process does as a whole while they run: the bytes a frame allocates, and frames that
/// must match pixel for pixel while the game's shared pictures are freed and made again as screens change. Another
/// test beside them (its compiling, its screens) would be measured with them, so they run with no test beside them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredAlone
{
    public const string Name = "measured alone";
}
