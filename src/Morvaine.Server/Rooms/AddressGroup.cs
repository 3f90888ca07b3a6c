using System.Net;
using System.Net.Sockets;

namespace Morvaine.Server;

/// <summary>The address that limits count by: one IPv4 address, or one IPv6 /64, which a single line is often given whole.</summary>
internal static class AddressGroup
{
    private const int Ipv6NetworkBytes = 8;

    public static IPAddress Of(IPAddress? address)
    {
        if (address is null) return IPAddress.None;
        if (address.IsIPv4MappedToIPv6) return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address;

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, Ipv6NetworkBytes, bytes.Length - Ipv6NetworkBytes);
        return new IPAddress(bytes);
    }
}
