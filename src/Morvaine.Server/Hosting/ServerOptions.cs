using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>Everything an operator, the game or a test can choose about a server.</summary>
public sealed record ServerOptions
{
    /// <summary>In the data folder: the remote settings, which the operator edits.</summary>
    public const string RemoteSettingsFile = "remote-settings.json";

    /// <summary>In the data folder: the operator's own pages and promotion files, laid out like their addresses.</summary>
    public const string HostedFolder = "hosted";

    /// <summary>Holds the database and the files that the operator edits.</summary>
    public string DataFolder { get; set; } = "server-data";

    /// <summary>The IP address to listen on. Loopback keeps the server to this machine.</summary>
    public string Listen { get; set; } = ServerDefaults.Host;

    /// <summary>
    /// The address of a reverse proxy in front of the server, or null. Its connections are not held to the share of one
    /// address, and its X-Forwarded-For header names the player whom the other limits count by.
    /// </summary>
    public string? Proxy { get; set; }

    /// <summary>0 takes any free port.</summary>
    public int Port { get; set; } = ServerDefaults.Port;

    /// <summary>A game must know this key to log in.</summary>
    public string ServerKey { get; set; } = ServerDefaults.ServerKey;

    /// <summary>The two-letter code that the country look-up answers. "ZZ" is the standard's code for unknown.</summary>
    public string Country { get; set; } = "ZZ";

    public string Region { get; set; } = "";

    public TimeSpan SessionLifetime { get; set; } = TimeSpan.FromHours(2);

    public ServerLimits Limits { get; set; } = new();

    public RoomLimits Rooms { get; set; } = new();

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Receives warnings and errors, a line each, from any thread.</summary>
    public Action<string>? Log { get; set; }
}
