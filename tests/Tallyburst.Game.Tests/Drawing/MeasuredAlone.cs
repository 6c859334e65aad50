namespace Tallyburst.Game.Tests.Drawing;

/// <summary>
/// Tests that measure the bytes a frame or a draw allocates. Another test beside them (its compiling, the pictures
/// its screens make) would be measured with them, so they run with no test beside them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredAlone
{
    public const string Name = "measured alone";
}
