using System.Collections;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Lobby.Menu;

/// <summary>Starts a server operation as a routine of a panel, or logs that there is no server client to ask.</summary>
public static class ServerCall
{
    public static void Start(Node owner, Func<DataMgr, IEnumerator> operation, Engine.Diagnostics.ILog log)
    {
        if (DataMgr.instance is { } data)
            owner.StartRoutine(operation(data));
        else
            log.Warn("No server client in this scene; the request is not sent.");
    }
}
