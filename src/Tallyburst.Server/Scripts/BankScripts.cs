using System.Text.Json.Nodes;
using Dapper;
using Tallyburst.Server.Data;
using Tallyburst.Server.Protocol;

namespace Tallyburst.Server.Scripts;

/// <summary>The piggy bank: what it holds, and breaking it into the credits.</summary>
internal static class BankScripts
{
    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapScript("zpd_get_bank_cash.php", call =>
        {
            var key = call.DeviceKey();
            return async db =>
            {
                var player = await PlayerStore.RequireAsync(db, key);
                return Reply.Row(new JsonObject { ["bank_cash"] = player.BankCash, ["bank_step"] = player.BankStep });
            };
        });
        app.MapScript("zpd_add_bankcredits4.php", BreakAsync);
    }

    /// <summary>
    /// The game posts its credits with the bank's cash already added, and the step it broke at; the bank
    /// empties and moves to the next step, whose cap is higher.
    /// </summary>
    private static DbStep BreakAsync(ScriptCall call)
    {
        var key = call.DeviceKey();
        var point = call.Form.Balance("game_point");
        var step = call.Form.Int("bank_type", min: 0, max: int.MaxValue - 1);
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            await db.ExecuteAsync(
                "UPDATE player SET point = @point, bank_cash = 0, bank_step = @next, last_played = @now WHERE id = @Id;",
                new { point, next = step + 1, now = call.Now, player.Id });
            return Reply.Done();
        };
    }
}
