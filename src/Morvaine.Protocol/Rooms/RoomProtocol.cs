namespace Morvaine.Protocol;

/// <summary>Where the room service listens, and the limits that both sides keep to.</summary>
public static class RoomProtocol
{
    public const string Path = "/rooms";

    /// <summary>The hub method that takes one <see cref="RoomRequest"/>.</summary>
    public const string RequestMethod = "Request";

    /// <summary>The client method that takes an array of <see cref="RoomNotice"/>.</summary>
    public const string NoticeMethod = "Notices";

    /// <summary>Of game versions, room names, nicknames, property keys, template names and call names.</summary>
    public const int MaxNameLength = 64;

    public const int MaxPasswordLength = 128;
    public const int MaxPlayersInRoom = 8;
    public const int MaxProperties = 4;
    public const int MaxPropertyLength = 1024;

    /// <summary>Of the values that the lobby lists, which every watcher is sent: a race's settings take at most 540.</summary>
    public const int MaxListedLength = 640;
    public const int MaxObjectsPerPlayer = 16;
    public const int MaxCallBytes = 4 * 1024;
    public const int MaxEventBytes = 64 * 1024;

    /// <summary>Of a whole request on the wire: the largest event in base 64, with room to spare.</summary>
    public const int MaxRequestBytes = 96 * 1024;

    public const float MaxCoordinate = 100_000;
    public const double MinKeepAliveSeconds = 0.5;
    public const double MaxKeepAliveSeconds = 60;

    public static bool IsName(string? text) => text is { Length: > 0 and <= MaxNameLength } && ShownText.IsName(text);

    /// <summary>Makes any text fit as a nickname, so that an odd one never keeps a player out of a room.</summary>
    public static string CleanNickname(string? text)
    {
        var clean = string.Concat(ShownText.WithoutHidden(text ?? "").Take(MaxNameLength));
        return clean.Length > 0 && char.IsHighSurrogate(clean[^1]) ? clean[..^1] : clean;
    }
}
