using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Core.Popup;

/// <summary>A game's messages and its question before leaving, on the shared popup over the game.</summary>
internal sealed class GameNotice(Node room)
{
    public const string Title = "NOTICE";
    public const string LeaveQuestion = "Do you want to go to lobby";
    public const string NoNetworkText = "Internet connection required.\nPlease, check internet connection.";

    /// <summary>The popup's title for the question; its OK then goes to the lobby.</summary>
    public const string LeaveTitle = "lobby_room";

    /// <summary>The last message shown.</summary>
    public string Message { get; private set; } = "";

    public void Show(string message)
    {
        Message = message;
        room.StartRoutine(room.Session().ShowKenoPopupCoroutine(message, Title));
        room.Sound().PlaySoundEffect("Notice_Show");
    }

    public void AskToLeave()
    {
        room.StartRoutine(room.Session().ShowKenoPopupCoroutine(LeaveQuestion, LeaveTitle, PopupKind.LeaveQuestion));
        room.Sound().PlaySoundEffect("Notice_Show");
    }
}
