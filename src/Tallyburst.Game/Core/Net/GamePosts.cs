using System.Collections;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Core.Net;

/// <summary>
/// A game's posts to the game server other than the balance (which the <see cref="Wallet"/> posts), through the data
/// manager of the running game. Posts are not awaited, and a failed post is logged by the client.
/// </summary>
internal sealed class GamePosts(Node owner, DataMgr? data)
{
    private bool _warned;

    /// <summary>No data manager means no server to ask, and so no reason to turn the player away.</summary>
    public bool IsReachable => data?.IsReachable ?? true;

    public void PostLevel() => Send(d => d.Save_QX_MyLevel());

    public void PostPlayCount(int game) => Send(d => d.Save_QX_GamePlayCount(game));

    /// <summary>A game log row; its result is a number of the game's own (keno: won or not, poker: its hand count).</summary>
    public void PostGameLog(int game, int result, string auto, string select, string hit) =>
        Send(d => d.Save_QX_GameLog(game, result, auto, select, hit));

    public void PostGameLog(int game, bool won, string auto, string select, string hit) =>
        PostGameLog(game, won ? 1 : 0, auto, select, hit);

    public void AskBankCash() => Send(d => d.Get_QX_BankCash());

    private void Send(Func<DataMgr, IEnumerator> operation)
    {
        if (data == null)
        {
            if (!_warned) owner.Stage.Log.Warn("The game has no data manager; its posts are not sent.");
            _warned = true;
            return;
        }
        owner.StartRoutine(operation(data));
    }
}
