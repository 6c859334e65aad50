using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>The room's messages and its question before leaving, on the shared popup over the room.</summary>
public sealed class KenoNotice(Node room)
{
    public const string Title = "NOTICE";
    public const string LeaveQuestion = "Do you want to go to lobby";

    /// <summary>The popup's title for the question; its OK then goes to the lobby.</summary>
    public const string LeaveTitle = "lobby_room";

    /// <summary>The last message shown.</summary>
    public string Message { get; private set; } = "";

    public void Show(string message)
    {
        Message = message;
        room.StartRoutine(CommonMgr.Instance.ShowKenoPopupCoroutine(message, Title));
        JSAudioManager.PlaySoundEffect("Notice_Show");
    }

    public void AskToLeave()
    {
        CommonMgr.Instance.Col_selectItemIndex = 1;
        room.StartRoutine(CommonMgr.Instance.ShowKenoPopupCoroutine(LeaveQuestion, LeaveTitle));
        JSAudioManager.PlaySoundEffect("Notice_Show");
    }
}
