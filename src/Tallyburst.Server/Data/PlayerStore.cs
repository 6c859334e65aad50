using System.Data;
using Dapper;
using Tallyburst.Server.Protocol;

namespace Tallyburst.Server.Data;

/// <summary>Finds a player by device id; an unknown device refuses the request.</summary>
internal static class PlayerStore
{
    public static async Task<PlayerRecord> RequireAsync(IDbConnection db, string deviceId) =>
        await db.QuerySingleOrDefaultAsync<PlayerRecord>(
            "SELECT * FROM player WHERE device_key = @key;", new { key = DeviceKey.Of(deviceId) })
        ?? throw new RequestException(StatusCodes.Status404NotFound, "unknown device");
}
