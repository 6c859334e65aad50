using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Core.Popup;

/// <summary>
/// The shared popup: a notice or an error with one OK, or a question with OK and Cancel. Each popup is told its
/// kind when it is shown and keeps it, so that answering one of two stacked popups cannot change what the other does.
/// </summary>
internal sealed class KenoPopupMgr : Node
{
    public static readonly SceneId SceneName = new("KenoPopupScene");
    public const string ObjectName = "KenoPopup Manager Object";
    public const string CenterOk = "Button CenterOk", Ok = "Button Ok", Cancel = "Button Cancel";

    private readonly KenoPopupView _view;
    private PopupKind _kind;

    internal KenoPopupMgr(KenoPopupView view) : base(ObjectName)
    {
        _view = view;
        foreach (var button in view.Buttons) button.Clicked += () => ClickButton(button);
    }

    /// <summary>Always 0; kept for the callers that read it.</summary>
    public int m_PopupType { get; private set; }

    public string Title => _view.TitleText.Text;
    public string Contents => _view.ContentsText.Text;

    public PopupKind Kind => _kind;

    public void ShowPopup(string strContents, string strTitle, PopupKind kind)
    {
        _view.ContentsText.Text = strContents;
        _view.TitleText.Text = strTitle;
        m_PopupType = 0;
        _kind = kind;
        _view.ShowButtons(kind is PopupKind.QuitQuestion or PopupKind.LeaveQuestion);
        _view.Open();
    }

    public void ClickButton(Node obj)
    {
        var stage = Stage;
        switch (obj.Name)
        {
            case CenterOk:
                if (_kind == PopupKind.Error)
                {
                    stage.Quit();
                    return;
                }
                ClosePopup();
                break;
            case Ok:
                if (_kind == PopupKind.LeaveQuestion) stage.Scenes.Load(GameScene.Lobby);
                else stage.Quit();
                break;
            case Cancel:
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
