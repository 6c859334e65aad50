namespace Tallyburst.Game.Core.Net;

/// <summary>Whether the game server can be reached; the games ask before a paid or free play.</summary>
internal interface INetworkStatus
{
    bool IsReachable { get; }

    /// <summary>False until the first check has had its answer; until then <see cref="IsReachable"/> says nothing yet.</summary>
    bool HasAnswered => true;
}

/// <summary>The server runs inside the game's own process, so it is always there.</summary>
internal sealed class EmbeddedServerStatus : INetworkStatus
{
    public bool IsReachable => true;
}
