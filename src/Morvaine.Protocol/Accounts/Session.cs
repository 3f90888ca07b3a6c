using System.Globalization;
using System.Security.Cryptography;

namespace Morvaine.Protocol;

/// <summary>
/// A login that lasts for a while. Its token reads "user.expiry.secret", so a client can restore a session from the token alone;
/// the server believes only tokens that it has issued itself.
/// </summary>
public sealed class Session
{
    private const int SecretLength = 64;

    private Session(string token, string userId, DateTimeOffset expiry)
    {
        Token = token;
        UserId = userId;
        Expiry = expiry;
    }

    public string Token { get; }

    public string UserId { get; }

    public DateTimeOffset Expiry { get; }

    public static Session Issue(string userId, DateTimeOffset expiry)
    {
        long seconds = expiry.ToUnixTimeSeconds();
        string secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        return new Session($"{userId}.{seconds}.{secret}", userId, DateTimeOffset.FromUnixTimeSeconds(seconds));
    }

    /// <returns>Null when the text is not a token.</returns>
    public static Session? Restore(string? token) =>
        token?.Split('.') is [{ Length: > 0 } userId, var expiry, { Length: SecretLength }]
        && long.TryParse(expiry, NumberStyles.None, CultureInfo.InvariantCulture, out long seconds)
        && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? new Session(token, userId, DateTimeOffset.FromUnixTimeSeconds(seconds))
            : null;

    public bool IsExpired(DateTimeOffset now) => now >= Expiry;
}
