namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// How a machine fits a screen of a given width to height. The canvas is always 1920 by 1080 (1.78), so on this
/// build no row applies and every prop shows; the aspect is an input so that the rule can be tried on others.
/// </summary>
internal static class ScreenFit
{
    /// <summary>The machine's scale and paddings (percent) for an aspect, or null where the scene's stay.</summary>
    public static (float Scale, float Horizontal, float Vertical)? MachineScale(int theme, float aspect) => theme switch
    {
        0 when aspect <= 1.4f => (0.65f, 130, 80),
        0 when aspect <= 1.7f => (0.85f, 80, 40),
        1 when aspect <= 1.4f => (0.82f, 62, 45),
        2 when aspect <= 1.4f => (0.8f, 50, 40),
        _ => null,
    };

    /// <summary>Whether the props beside the cabinet (the retro's side neon, the beach's big monkey) are hidden.</summary>
    public static bool HidesSideProps(int theme, float aspect) => theme switch
    {
        0 => aspect > 1.4f && aspect <= 1.6f,
        1 => aspect <= 1.7f,
        _ => false,
    };

    public const float CanvasAspect = 1920f / 1080f;
}
