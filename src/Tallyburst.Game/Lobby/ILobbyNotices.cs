namespace Tallyburst.Game.Lobby;

/// <summary>The web notices and the review prompt that may follow the system settings, and the bonus they can grant.</summary>
internal interface ILobbyNotices
{
    /// <summary>Opens the notice of a kind (0 update, 1 notice, 2 bonus, 3 another app); it asks for the paytables once its picture is in.</summary>
    void StartWebNotice(int kind);

    void ShowReviewPanel();
}
