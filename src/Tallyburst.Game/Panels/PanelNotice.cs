using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels;

/// <summary>
/// A notice with one OK, shown over a panel. This is the panels' only way to show a message, so that moving
/// them onto the game's shared popup is a change in this one place.
/// </summary>
public static class PanelNotice
{
    public const string NoticeTitle = "NOTICE";

    public static Dialog Show(Node owner, string contents, string title = NoticeTitle)
    {
        JSAudioManager.PlaySoundEffect("Notice_Show");
        var scene = owner.OwnerScene ?? throw new InvalidOperationException("A notice needs a loaded panel.");
        var dialog = scene.Add(new Dialog(title, contents, name: "Notice"));
        dialog.Closed += dialog.Destroy;
        dialog.Open();
        return dialog;
    }
}
