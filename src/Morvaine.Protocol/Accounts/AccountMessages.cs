namespace Morvaine.Protocol;

/// <param name="Create">Whether a device that the server does not know gets an account.</param>
/// <param name="Variables">Optional extras; <see cref="DisplayNameVariable"/> names a new account.</param>
public sealed record LoginRequest(string DeviceId, bool Create, Dictionary<string, string>? Variables = null)
{
    public const string DisplayNameVariable = "display_name";

    // The device id is a secret, and a record would print it.
    public override string ToString() => nameof(LoginRequest);
}

public sealed record LoginReply(string Token)
{
    public override string ToString() => nameof(LoginReply);
}

/// <param name="DisplayName">Empty until the player has chosen one.</param>
public sealed record Account(string UserId, string Username, string DisplayName);

public sealed record AccountUpdate(string DisplayName);
