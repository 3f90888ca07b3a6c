namespace Morvaine.Server;

/// <summary>
/// What one address, one session and everyone together may hold of the server. The defaults let a household of eight behind
/// one address play together, and keep one stranger with a script from taking the server from the others.
/// </summary>
public sealed record ServerLimits
{
    // Kept back from the connections for the database, the log, the listening socket and the files served.
    private const int ReservedDescriptors = 256;

    // Where the system does not say how many descriptors the process may hold.
    private const int UntoldConnections = 6000;

    /// <summary>
    /// Open connections in all. Null takes as many as the descriptors that the process may hold allow, or 6000 where the system
    /// does not tell; a number is never more than they allow either.
    /// </summary>
    public int? Connections { get; set; }

    /// <summary>Open connections from one address. A player holds about four: calls, its socket and a room.</summary>
    public int ConnectionsPerAddress { get; set; } = 64;

    /// <summary>WebSockets in all: the room clients and the sockets of sessions. Null takes nine tenths of the connections.</summary>
    public int? UpgradedConnections { get; set; }

    /// <summary>How long a new connection may stay silent before its first request.</summary>
    public TimeSpan FirstRequestWait { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>How long a request's headers may take to arrive.</summary>
    public TimeSpan RequestHeadersWait { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a connection may wait between two requests before it is closed.</summary>
    public TimeSpan IdleWait { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Logins from one address: this many at once, and as many again each minute.</summary>
    public int LoginsPerMinute { get; set; } = 20;

    /// <summary>New accounts from one address: this many at once, and as many again each hour.</summary>
    public int NewAccountsPerHour { get; set; } = 20;

    public int SocketsPerSession { get; set; } = 4;

    /// <summary>Score writes of one session: this many at once, and as many again each minute.</summary>
    public int SessionScoreWritesPerMinute { get; set; } = 30;

    /// <summary>Score writes from one address, on all its sessions: this many at once, and as many again each minute.</summary>
    public int AddressScoreWritesPerMinute { get; set; } = 240;

    /// <summary>The slowest that a hosted file is read, on average, before its connection is closed.</summary>
    public int FileBytesPerSecond { get; set; } = 4096;

    /// <summary>
    /// These limits within what the descriptors allow, so that the server refuses before it runs out of them. Upgraded
    /// connections never take every connection, which keeps logins and the top list served.
    /// </summary>
    public ServerLimits Within(long? descriptors)
    {
        long allowed = descriptors is { } limit ? Math.Max(1, limit - ReservedDescriptors) : Connections ?? UntoldConnections;
        int connections = (int)Math.Min(Connections ?? int.MaxValue, allowed);
        int upgraded = Math.Max(1, connections * 9 / 10);
        return this with
        {
            Connections = connections,
            UpgradedConnections = Math.Min(UpgradedConnections ?? upgraded, upgraded),
        };
    }

    /// <summary>The connections in all, once <see cref="Within"/> has set them.</summary>
    public int ConnectionsInAll => Connections ?? UntoldConnections;

    /// <summary>The WebSockets in all, once <see cref="Within"/> has set them.</summary>
    public int UpgradedInAll => UpgradedConnections ?? ConnectionsInAll * 9 / 10;

    /// <summary>Sets one limit by its name from the command line. Waits are in seconds.</summary>
    /// <returns>False for an unknown name or a value that is not a positive whole number.</returns>
    public bool TrySet(string name, string value)
    {
        if (!int.TryParse(value, out int number) || number < 1)
            return false;

        switch (name)
        {
            case nameof(Connections): Connections = number; break;
            case nameof(ConnectionsPerAddress): ConnectionsPerAddress = number; break;
            case nameof(UpgradedConnections): UpgradedConnections = number; break;
            case nameof(FirstRequestWait): FirstRequestWait = TimeSpan.FromSeconds(number); break;
            case nameof(RequestHeadersWait): RequestHeadersWait = TimeSpan.FromSeconds(number); break;
            case nameof(IdleWait): IdleWait = TimeSpan.FromSeconds(number); break;
            case nameof(LoginsPerMinute): LoginsPerMinute = number; break;
            case nameof(NewAccountsPerHour): NewAccountsPerHour = number; break;
            case nameof(SocketsPerSession): SocketsPerSession = number; break;
            case nameof(SessionScoreWritesPerMinute): SessionScoreWritesPerMinute = number; break;
            case nameof(AddressScoreWritesPerMinute): AddressScoreWritesPerMinute = number; break;
            case nameof(FileBytesPerSecond): FileBytesPerSecond = number; break;
            default: return false;
        }

        return true;
    }
}
