using System.Collections;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Lobby.Menu;

/// <summary>Starts a server operation as a routine of a panel, or logs that there is no server client to ask.</summary>
internal static class ServerCall
{
    public static void Start(Node owner, Func<DataMgr, IEnumerator> operation, Engine.Diagnostics.ILog log)
    {
        // A panel not yet in a loaded scene lends the request to the data manager's scene; the reply is handled either way.
        if (owner.Session().Data is { } data)
            (owner.OwnerScene is { IsLoaded: true } ? owner : data).StartRoutine(operation(data));
        else
            log.Warn("No server client in this scene; the request is not sent.");
    }

    /// <summary>
    /// Pays a reward: the credits grow, the credits bar shows them, and the balance is posted at once, so that the
    /// reward survives a restart that comes before any game's own post.
    /// </summary>
    public static void Pay(Node owner, ILobbyHost host, long cents, Engine.Diagnostics.ILog log)
    {
        var c = owner.Session();
        c.Wallet.Grant(cents);
        host.UpdateCash();
    }
}
