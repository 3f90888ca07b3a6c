/*
 * Holds the path strings that the server maps its endpoints to, such as Login for logging in and
 * Account for reading and renaming, and the name of the header that carries the server key.
 */
namespace Morvaine.Protocol;

/// <summary>The server's paths, relative to its address.</summary>
public static class Routes
{
    public const string Login = "api/login";
    public const string Account = "api/account";
    public const string Leaderboards = "api/leaderboards";
    public const string Procedures = "api/procedures";
    public const string Socket = "api/socket";
    public const string RemoteSettings = "settings";
    public const string Country = "country";
    public const string Pages = "pages";
    public const string PromoLists = "cross/android";
    public const string PromoClips = "cross/video";

    public const string ServerKeyHeader = "X-Server-Key";
}
