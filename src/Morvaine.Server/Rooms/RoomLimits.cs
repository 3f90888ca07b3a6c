namespace Morvaine.Server;

/// <summary>
/// What the room service allows. Whatever counts per address counts one IPv4 address, or one IPv6 /64, as one household.
/// Room clients and rooms are shared as connections are: when all are taken, an address that holds fewer is made room for
/// at the expense of the address that holds the most.
/// </summary>
public sealed record RoomLimits
{
    /// <summary>When all are taken, the address that holds the most gives up one that sits in no room, or its newest.</summary>
    public int MaxClients { get; init; } = 5000;

    /// <summary>A household's games: two full races of four at once, with as many again in the lobby or reconnecting.</summary>
    public int MaxClientsPerAddress { get; init; } = 16;

    /// <summary>When all are taken, the address that holds the most gives up the newest of its rooms.</summary>
    public int MaxRooms { get; init; } = 1000;

    /// <summary>Rooms made from one address that stand at once: a household of eight in pairs, each waiting for more.</summary>
    public int MaxRoomsPerAddress { get; init; } = 4;

    /// <summary>Rooms that one address may make: this many at once, and as many again each minute.</summary>
    public int RoomsPerMinute { get; init; } = 8;

    /// <summary>
    /// Tries at one room's password from one address within <see cref="PasswordWindow"/>. Beyond them every try is answered
    /// as a wrong password, the right one too, until the oldest leaves the window.
    /// </summary>
    public int PasswordTries { get; init; } = 6;

    public TimeSpan PasswordWindow { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>Tries at any room's password from one address: this many at once, and as many again each minute.</summary>
    public int PasswordChecksPerMinute { get; init; } = 30;

    /// <summary>
    /// What the list of rooms sends one watcher, about, on the wire. A room listing of a race takes at most 1 KB and usually
    /// a few hundred bytes, and a list that changes faster is sent as it stands every quarter of a second.
    /// </summary>
    public int ListBytesPerSecond { get; init; } = 16 * 1024;

    /// <summary>
    /// A client that sends more, counted as <see cref="RequestBytes"/>, is slowed down. A player of the busiest race of four
    /// sends at most 13 KB in a second, and 22 KB when the games of a race are stepped as fast as a machine allows.
    /// </summary>
    public int BytesPerSecond { get; init; } = 64 * 1024;

    /// <summary>What may be sent at once. A larger request costs the whole of it.</summary>
    public int BytesInBurst { get; init; } = 128 * 1024;

    /// <summary>A client that leaves more unread is dropped. It holds the bursts of a whole room, and the longest list.</summary>
    public int QueuedWeight { get; init; } = 32_768;

    /// <summary>A client is dropped when a notice has waited this long to be written to it.</summary>
    public TimeSpan MaxLag { get; init; } = TimeSpan.FromSeconds(3);
}
