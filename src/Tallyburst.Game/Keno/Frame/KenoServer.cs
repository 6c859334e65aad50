using System.Collections;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// The room's posts to the game server, through the data manager of the running game. Posts are not awaited:
/// the credits stay as the room computed them, and a failed post is logged by the client.
/// </summary>
public sealed class KenoServer(Node owner, DataMgr? data)
{
    private bool _warned;

    /// <summary>No data manager means no server to ask, and so no reason to turn the player away.</summary>
    public bool IsReachable => data?.IsReachable ?? true;

    public void PostCredits() => Send(d => d.Save_QX_Point(CommonMgr.Instance.m_credits));

    public void PostLevel() => Send(d => d.Save_QX_MyLevel());

    public void PostPlayCount(int game) => Send(d => d.Save_QX_GamePlayCount(game));

    public void PostGameLog(int game, bool won, string auto, string select, string hit) =>
        Send(d => d.Save_QX_GameLog(game, won ? 1 : 0, auto, select, hit));

    public void AskBankCash() => Send(d => d.Get_QX_BankCash());

    private void Send(Func<DataMgr, IEnumerator> operation)
    {
        if (data == null)
        {
            if (!_warned) owner.Stage.Log.Warn("The keno room has no data manager; its posts are not sent.");
            _warned = true;
            return;
        }
        owner.StartRoutine(operation(data));
    }
}
