using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Tools.Soak;

/// <summary>
/// The balance as the game server keeps it. Both calls go through the game's own ordered client, so they come
/// after every post the game had started, and a read sees the posts before it.
/// </summary>
internal static class ServerBalance
{
    /// <summary>Gives the game this balance and posts it, as the game does after every change of its credits.</summary>
    public static void Set(ToolSession session, long credits)
    {
        var state = session.State;
        // Posted here, through the client, so that the call can wait for the server's answer.
        state.Wallet.TakeServerBalance(credits);
        var client = session.App.Link!.Client;
        var device = session.App.Link.DeviceId;
        // Registering again changes nothing, so a scene that never spoke to the server still has a record to post to.
        var register = client.PostAsync("zpd_make_device_id4.php", new ServerForm("device_uid", device).Add("user_name", state.Player.Name).Fields);
        // On a full disk the registration waits for room, as a player would start again once it has some.
        for (var tries = 0; tries < 600 && register.Result.Failed && IsStorageFault(register.Result); tries++)
        {
            Thread.Sleep(200);
            register = client.PostAsync("zpd_make_device_id4.php", new ServerForm("device_uid", device).Add("user_name", state.Player.Name).Fields);
        }
        var save = client.PostBalanceAsync("zpd_save_long_point_bank4.php", new ServerForm("device_uid", device).Add("user_name", state.Player.Name)
            .Add("game_point", credits).Add("max_win_cash", state.MAX_WIN_CASH).Add("max_win_hit", state.MAX_WIN_HIT).Fields, credits, replaceable: true);
        foreach (var reply in new[] { register.Result, save.Result })
            if (reply.Failed && !IsStorageFault(reply))
                throw new InvalidOperationException($"the server refused the balance: {reply.Error}");
    }

    // A disk that is full for a while refuses the post; the client sends the balance again until it lands.
    private static bool IsStorageFault(ServerReply reply) => reply.Error!.Contains("the server cannot store data now", StringComparison.Ordinal);

    /// <summary>The player's credits in the server's record, read by the record script the game itself uses.</summary>
    public static long Read(ToolSession session)
    {
        var link = session.App.Link!;
        var reply = link.Client.PostAsync("zpd_get_point3.php", new ServerForm("Device_uid", link.DeviceId).Fields).Result;
        if (reply.Failed) throw new InvalidOperationException($"the server's record could not be read: {reply.Error}");
        if (!ReplyArray.TryParse(reply.Text, out var rows) || !rows.Row(0).Strict("point", out var point))
            throw new InvalidOperationException($"the server's record has no balance: {reply.Text}");
        return point;
    }
}
