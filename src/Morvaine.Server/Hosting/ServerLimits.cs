namespace Morvaine.Server;

/// <summary>
/// What one address, one session and everyone together may hold of the server. The defaults let a household of eight behind
/// one address play together, and keep one stranger with a script from taking the server from the others.
/// </summary>
public sealed record ServerLimits
{
    // Kept back from the connections for the database, the log, the listening socket and the files served, and for the
    // connections that are being refused or closed at any moment: a process that runs out of descriptors dies. Of a small
    // limit 256, of a large one a fifth.
    private const int ReservedDescriptors = 256;
    private const int ReservedShare = 5;

    // Where the system does not say how many descriptors the process may hold.
    private const int UntoldConnections = 6000;

    /// <summary>
    /// Open connections in all: as many as the descriptors that the process may hold allow, or 6000 where the system does not
    /// tell. A smaller number bounds them further.
    /// </summary>
    public int Connections { get; init; } = int.MaxValue;

    /// <summary>Open connections from one address. A player holds about four: calls, its socket and a room.</summary>
    public int ConnectionsPerAddress { get; init; } = 64;

    /// <summary>WebSockets in all: the room clients and the sockets of sessions. Never more than nine tenths of the connections.</summary>
    public int UpgradedConnections { get; init; } = int.MaxValue;

    /// <summary>How long a new connection may stay silent before its first request.</summary>
    public TimeSpan FirstRequestWait { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>How long a request's headers may take to arrive.</summary>
    public TimeSpan RequestHeadersWait { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a connection may wait between two requests before it is closed.</summary>
    public TimeSpan IdleWait { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Logins from one address: this many at once, and as many again each minute.</summary>
    public int LoginsPerMinute { get; init; } = 20;

    /// <summary>New accounts from one address: this many at once, and as many again each hour.</summary>
    public int NewAccountsPerHour { get; init; } = 20;

    public int SocketsPerSession { get; init; } = 4;

    /// <summary>Score writes of one session: this many at once, and as many again each minute.</summary>
    public int SessionScoreWritesPerMinute { get; init; } = 30;

    /// <summary>Score writes from one address, on all its sessions: this many at once, and as many again each minute.</summary>
    public int AddressScoreWritesPerMinute { get; init; } = 240;

    /// <summary>The slowest that a hosted file is read, on average, before its connection is closed.</summary>
    public int FileBytesPerSecond { get; init; } = 4096;

    /// <summary>
    /// These limits within what the descriptors allow, so that the server refuses before it runs out of them. Upgraded
    /// connections never take every connection, which keeps logins and the top list served.
    /// </summary>
    public ServerLimits Within(long? descriptors)
    {
        long allowed = descriptors is { } limit
            ? Math.Max(1, limit - Math.Max(ReservedDescriptors, limit / ReservedShare))
            : Connections == int.MaxValue ? UntoldConnections : Connections;
        int connections = (int)Math.Min(Connections, allowed);
        return this with
        {
            Connections = connections,
            // In long: nine times the connections of a host that allows a billion descriptors is more than an int holds.
            UpgradedConnections = (int)Math.Min(UpgradedConnections, Math.Max(1, connections * 9L / 10)),
        };
    }
}
