namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// How a machine fits a screen of a given width to height: its scale rows, the first whose aspect reaches the
/// screen's taking it, and the aspects at which the props beside the cabinet are hidden. The canvas is always 1920
/// by 1080 (1.78), so on this build no row applies and every prop shows; the aspect is an input so that the rule
/// can be tried on others.
/// </summary>
internal sealed record ScreenFit
{
    /// <summary>Rows of the machine's scale and paddings (percent), each for the aspects up to its own.</summary>
    public IReadOnlyList<(float UpToAspect, float Scale, float Horizontal, float Vertical)> Scales { get; init; } = [];

    /// <summary>The side props are hidden above the first aspect and up to the second; null where they always show.</summary>
    public (float Above, float UpTo)? HidesSidePropsWithin { get; init; }

    /// <summary>The machine's scale and paddings for an aspect, or null where the scene's stay.</summary>
    public (float Scale, float Horizontal, float Vertical)? MachineScale(float aspect)
    {
        foreach (var (upTo, scale, horizontal, vertical) in Scales)
            if (aspect <= upTo) return (scale, horizontal, vertical);
        return null;
    }

    /// <summary>Whether the props beside the cabinet (the retro's side neon, the beach's big monkey) are hidden.</summary>
    public bool HidesSideProps(float aspect) => HidesSidePropsWithin is { } w && aspect > w.Above && aspect <= w.UpTo;

    public const float CanvasAspect = 1920f / 1080f;
}
