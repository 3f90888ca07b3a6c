using System.Net;
using System.Net.Sockets;

namespace Morvaine.Server;

/// <summary>What the per-address limits count by.</summary>
internal static class AddressKey
{
    private const int HouseholdPrefixBytes = 8;

    /// <summary>
    /// An IPv4 address as it is, also when it comes mapped into IPv6. An IPv6 address by its /64 network, because one
    /// household is given a whole /64 and may pick any address within it.
    /// </summary>
    public static IPAddress Of(IPAddress? address)
    {
        if (address is null)
            return IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, HouseholdPrefixBytes, bytes.Length - HouseholdPrefixBytes);
        return new IPAddress(bytes);
    }
}
