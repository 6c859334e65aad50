using System.Net;
using System.Net.Sockets;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// The client a limit counts: an IPv4 address as it stands, an IPv6 address by its /64. A single host is handed a
/// whole /64 and may use any address in it, so counting each IPv6 address alone would let one host be many clients.
/// </summary>
internal static class ClientAddress
{
    public static string Key(IPAddress? address)
    {
        if (address is null) return "";
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address.ToString();
        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        bytes[8..].Clear();
        return new IPAddress(bytes).ToString() + "/64";
    }
}
