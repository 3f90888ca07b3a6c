using Morvaine.Protocol;

namespace Morvaine.Game;

/// <summary>Which server the game talks to, for everything: login, rooms, remote settings and hosted files.</summary>
public sealed class ServerSettings
{
    /// <summary>Scheme, host and port. Empty means the server on this machine, which the game starts if none answers.</summary>
    public string Url { get; set; } = "";

    public string Key { get; set; } = ServerDefaults.ServerKey;

    /// <summary>Off, <see cref="TestUrl"/> and <see cref="TestKey"/> are used.</summary>
    public bool IsProduction { get; set; } = true;

    public string TestUrl { get; set; } = "";

    public string TestKey { get; set; } = ServerDefaults.ServerKey;

    /// <summary>The port of the server on this machine.</summary>
    public int LocalPort { get; set; } = ServerDefaults.Port;

    /// <summary>A developer switch: fills the leaderboard with made-up players.</summary>
    public bool CreateRandomUsers { get; set; }

    public NakamaSettings Production => NakamaSettings.From(Url, LocalPort, Key);

    public NakamaSettings Test => NakamaSettings.From(TestUrl, LocalPort, TestKey);

    /// <summary>The root of the server in use.</summary>
    /// <exception cref="UriFormatException">The setting is not a web address.</exception>
    public Uri Address => (IsProduction ? Production : Test).Address;

    /// <summary>The key of the server in use.</summary>
    public string ServerKey => IsProduction ? Key : TestKey;

    public bool IsLocal => (IsProduction ? Url : TestUrl).Length == 0;
}
