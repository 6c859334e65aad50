using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Panels;

/// <summary>A notice over a panel, in the game's shared popup; the routine runs on the panel, so it ends with it.</summary>
internal static class PanelNotice
{
    public const string NoticeTitle = "NOTICE";

    public static void Show(Node owner, string contents, string title = NoticeTitle)
    {
        owner.Sound().PlaySoundEffect("Notice_Show");
        owner.StartRoutine(owner.Session().ShowKenoPopupCoroutine(contents, title));
    }
}
