using Morvaine.Protocol;

namespace Morvaine.Game;

/// <summary>One endpoint of the game server.</summary>
public sealed class NakamaSettings
{
    public string scheme = ServerDefaults.Scheme;
    public string host = ServerDefaults.Host;
    public int port = ServerDefaults.Port;
    public string serverKey = ServerDefaults.ServerKey;

    public Uri Address => new UriBuilder(scheme, host, port).Uri;

    /// <param name="url">A web address; a bare host means the plain scheme and the usual port; empty means this machine.</param>
    public static NakamaSettings From(string url, int localPort, string serverKey)
    {
        if (url.Length == 0)
            return new NakamaSettings { port = localPort, serverKey = serverKey };

        var isBare = !url.Contains(Uri.SchemeDelimiter);
        if (!Uri.TryCreate(isBare ? $"http://{url}" : url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https"))
        {
            throw new UriFormatException("The server's address must look like http://host:7350 or https://host.");
        }

        var port = isBare && !url.Contains($":{address.Port}") ? ServerDefaults.Port : address.Port;
        return new NakamaSettings { scheme = address.Scheme, host = address.Host, port = port, serverKey = serverKey };
    }
}
