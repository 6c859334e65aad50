using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// The room's messages and its question before leaving. They open in the room itself on the house dialog;
/// when the shared keno popup scene exists, this is the one place that calls it instead.
/// </summary>
public sealed class KenoNotice : Node
{
    private readonly Dialog _notice;
    private readonly Dialog _question;

    public KenoNotice() : base("Notices")
    {
        _notice = Add(new Dialog("NOTICE", "", name: "Notice"));
        _question = Add(new Dialog("LOBBY", "Do you want to go to lobby", "OK", "CANCEL", name: "Lobby Question"));
        _question.Answered += ok =>
        {
            if (ok) Left?.Invoke();
        };
    }

    /// <summary>OK was pressed on the question before leaving.</summary>
    public event Action? Left;

    public bool IsOpen => _notice.IsOpen || _question.IsOpen;

    public string Message => _notice.Message;

    public void Show(string message)
    {
        _notice.Message = message;
        _notice.Open();
        JSAudioManager.PlaySoundEffect("Notice_Show");
    }

    public void AskToLeave()
    {
        _question.Open();
        JSAudioManager.PlaySoundEffect("Notice_Show");
    }
}
