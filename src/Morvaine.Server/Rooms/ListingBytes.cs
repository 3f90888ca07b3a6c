using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>About what a listing takes on the wire, where text is escaped: a plain character takes one byte, others six.</summary>
internal static class ListingBytes
{
    /// <summary>The numbers, the flags and the names of the fields.</summary>
    private const int Overhead = 96;

    private const string Escaped = "\"\\<>&'+`";

    public static int Of(RoomListing listing) =>
        Overhead + Of(listing.Name) + listing.Properties.Sum(property => Of(property.Key) + Of(property.Value) + 6);

    private static int Of(string text)
    {
        var bytes = 2;
        foreach (var character in text)
            bytes += character is >= ' ' and <= '~' && !Escaped.Contains(character) ? 1 : 6;
        return bytes;
    }
}
