namespace Tallyburst.Game.Core;

/// <summary>
/// Remembers where the lobby's lists stood, so that coming back to the lobby finds them where they were left.
/// The values are static and outlive every scene.
/// </summary>
internal sealed class Common2Mgr
{
    /// <summary>The keno-room list's content position before the lobby has ever set it.</summary>
    public const float ScrollPosKenoUnset = 20.0f;

    private static Common2Mgr? instance;

    public static float m_ScrollLastPosKeno = ScrollPosKenoUnset;

    public static Common2Mgr Instance => instance ??= new Common2Mgr();

    /// <summary>Horizontal position of the content of the lobby's keno-room list.</summary>
    public float g_ScrollLastPosKeno
    {
        get => m_ScrollLastPosKeno;
        set => m_ScrollLastPosKeno = value;
    }
}
