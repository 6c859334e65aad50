namespace Tallyburst.Game.Core;

/// <summary>
/// Remembers where the lobby's lists stood, so that coming back to the lobby finds them where they were left. The
/// run's state holds one (<see cref="CommonMgr.Common2"/>), which outlives every scene of the run.
/// </summary>
internal sealed class Common2Mgr
{
    /// <summary>The keno-room list's content position before the lobby has ever set it.</summary>
    public const float ScrollPosKenoUnset = 20.0f;

    /// <summary>Horizontal position of the content of the lobby's keno-room list.</summary>
    public float g_ScrollLastPosKeno { get; set; } = ScrollPosKenoUnset;
}
