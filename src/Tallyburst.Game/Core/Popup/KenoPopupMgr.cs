using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Core.Popup;

/// <summary>
/// The shared popup: a notice with one OK, or a question with OK and Cancel. A question is shown in the
/// leave-to-lobby mode, or under the title "KENO" (the quit question). Each popup keeps the mode it was shown
/// with, so that answering one of two stacked popups cannot change what the other does.
/// </summary>
internal sealed class KenoPopupMgr : Node
{
    public const string SceneName = "KenoPopupScene";
    public const string ObjectName = "KenoPopup Manager Object";
    public const string CenterOk = "Button CenterOk", Ok = "Button Ok", Cancel = "Button Cancel";

    private readonly KenoPopupView _view;
    private int _mode;

    internal KenoPopupMgr(KenoPopupView view) : base(ObjectName)
    {
        _view = view;
        foreach (var button in view.Buttons) button.Clicked += () => ClickButton(button);
    }

    /// <summary>Always 0; kept for the callers that read it.</summary>
    public int m_PopupType { get; private set; }

    public string Title => _view.TitleText.Text;
    public string Contents => _view.ContentsText.Text;

    public void ShowPopup(string strContents, string strTitle)
    {
        _view.ContentsText.Text = strContents;
        _view.TitleText.Text = strTitle;
        m_PopupType = 0;
        _mode = CommonMgr.Instance.Col_selectItemIndex;
        var question = _mode == 1 || _mode == 0 && strTitle == "KENO";
        _view.ShowButtons(question);
        _view.Open();
    }

    public void ClickButton(Node obj)
    {
        var state = CommonMgr.Instance;
        var stage = Stage;
        switch (obj.Name)
        {
            case CenterOk:
                if (Title == "ERROR")
                {
                    stage.Quit();
                    return;
                }
                state.Col_selectItemIndex = 0;
                ClosePopup();
                break;
            case Ok:
                state.Col_selectItemIndex = 0;
                if (_mode == 1) stage.Scenes.Load("LobbyScene");
                else stage.Quit();
                break;
            case Cancel:
                state.Col_selectItemIndex = 0;
                ClosePopup();
                break;
            default:
                return;
        }
        this.Sound().PlaySoundEffect("ButtonClick");
    }

    /// <summary>Unloads this copy of the popup scene.</summary>
    public void ClosePopup()
    {
        if (OwnerScene is { } scene) Stage.Scenes.Unload(scene);
    }

    /// <summary>The popup's loading panel; nothing opens it, but its steps stay callable.</summary>
    public void CloseLoadingPanel() => _view.Loading.Hide();
}
