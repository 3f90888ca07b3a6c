namespace Morvaine.Protocol;

/// <summary>What a game and a server assume when neither was told otherwise.</summary>
public static class ServerDefaults
{
    public const string Scheme = "http";
    public const string Host = "127.0.0.1";
    public const int Port = 7350;

    /// <summary>The default of the server-key setting. A public server sets its own.</summary>
    public const string ServerKey = "morvaine24";
}
