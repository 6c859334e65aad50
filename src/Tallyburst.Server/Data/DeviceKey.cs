using System.Security.Cryptography;
using System.Text;

namespace Tallyburst.Server.Data;

/// <summary>
/// The device id is a player's only credential, so the database keeps only its SHA-256: a copy of the
/// file hands out no way to post as anyone. The ids are long random values, so a plain hash is enough.
/// </summary>
internal static class DeviceKey
{
    public static string Of(string deviceId) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
}
