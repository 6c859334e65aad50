namespace Tallyburst.Game.Lobby;

/// <summary>The signed-in player of the social network, as the lobby's name area shows it.</summary>
internal interface ILobbySocial
{
    /// <summary>Whether the name area shows the social name rather than the player's own.</summary>
    bool IsSignedIn { get; }

    /// <summary>Redraws the signed-in player's picture and name.</summary>
    void RedrawUI();

    /// <summary>Shows or hides the sign-in and the name area by the server's social switch.</summary>
    void RefreshNameArea();
}
