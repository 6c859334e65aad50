namespace Tallyburst.Game.Lobby;

/// <summary>How the lobby opens a game.</summary>
internal enum GameOpening
{
    /// <summary>In place of the lobby, built behind the loading mark and shown once it is ready.</summary>
    Built,

    /// <summary>In place of the lobby, at once.</summary>
    AtOnce,

    /// <summary>Over the lobby, which stays loaded beneath and answers the back key.</summary>
    OverTheLobby,
}
