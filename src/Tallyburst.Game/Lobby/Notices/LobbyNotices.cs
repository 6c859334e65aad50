namespace Tallyburst.Game.Lobby.Notices;

/// <summary>The web notice and the review prompt as the lobby's version step and per-frame step call them.</summary>
internal sealed class LobbyNotices(WebNoticePanel notice, ReviewPanel review) : ILobbyNotices
{
    public void StartWebNotice(int kind) => notice.StartRoutine(notice.StartWebUpdateOrNotice(kind));

    public void ShowReviewPanel() => review.Show();
}
