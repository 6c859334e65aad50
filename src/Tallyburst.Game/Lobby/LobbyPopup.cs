using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The lobby's one way to the shared popup: a message under a title. Under "KENO" it is a question whose OK does
/// what <see cref="CommonMgr.Col_selectItemIndex"/> says (0 quits, 1 goes to the lobby); under "ERROR" its OK quits;
/// otherwise OK only closes it.
/// </summary>
/// <remarks>
/// Every popup of the lobby opens here, so that the shared popup scene replaces this dialog in one place once the
/// global state offers it.
/// </remarks>
public static class LobbyPopup
{
    public const string QuestionTitle = "KENO", ErrorTitle = "ERROR", NoticeTitle = "NOTICE";

    /// <summary>Opens the popup over the scene of <paramref name="over"/>; returns the dialog shown.</summary>
    public static Dialog Show(Node over, string contents, string title)
    {
        var scene = over.OwnerScene ?? throw new InvalidOperationException("The popup opens over a loaded scene.");
        var question = title == QuestionTitle;
        var dialog = scene.Add(new Dialog(title, contents, "OK", question ? "Cancel" : null, name: "Popup"));
        dialog.Answered += ok =>
        {
            var state = CommonMgr.Instance;
            var choice = state.Col_selectItemIndex;
            state.Col_selectItemIndex = 0;
            if (!ok)
                return;
            if (title == ErrorTitle || (question && choice == 0))
                scene.Stage.Quit();
            else if (question && choice == 1)
                scene.Stage.Scenes.Load(GameApp.FirstScene);
        };
        dialog.Closed += dialog.Destroy;
        dialog.Open();
        return dialog;
    }
}
