namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>How a free game makes sure the server will hear of the turn before it is used.</summary>
internal enum NetworkCheck
{
    /// <summary>A request to the game server, waited for as a routine; an error means no network.</summary>
    Probe,

    /// <summary>Only asks whether the server is reachable now.</summary>
    Reachability,

    /// <summary>Uses the turn without asking.</summary>
    None,
}
