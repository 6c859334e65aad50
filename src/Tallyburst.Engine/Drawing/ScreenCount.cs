namespace Tallyburst.Engine.Drawing;

/// <summary>
/// Counts the full changes of screen of one stage. A picture notes, for each stage that draws it, the count at its
/// last drawing there, so that one stage moving on frees nothing another stage still shows.
/// </summary>
internal sealed class ScreenCount
{
    private long _shown;

    /// <summary>The screens this stage has shown so far.</summary>
    public long Shown => Interlocked.Read(ref _shown);

    internal long Next() => Interlocked.Increment(ref _shown);

    /// <summary>Until disposed, pictures drawn on this thread are noted as drawn on this stage's current screen.</summary>
    internal PictureSprite.ShowingScope Drawing() => PictureSprite.DrawnFor(this);
}
