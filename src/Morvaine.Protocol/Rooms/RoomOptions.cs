namespace Morvaine.Protocol;

/// <summary>What a new room is made from.</summary>
/// <param name="ListedKeys">The properties that the lobby shows; the others are seen only inside the room.</param>
/// <param name="Password">Empty or null for an open room. The service keeps only a salted hash of it.</param>
public sealed record RoomOptions(
    string Name,
    int MaxPlayers,
    IReadOnlyDictionary<string, string> Properties,
    IReadOnlyList<string> ListedKeys,
    string? Password = null)
{
    public RoomError? FindFault()
    {
        if (!RoomProtocol.IsName(Name)) return RoomError.BadRoomName;
        if (MaxPlayers is < 1 or > RoomProtocol.MaxPlayersInRoom) return RoomError.BadRoomSize;
        if (Password is { Length: > RoomProtocol.MaxPasswordLength }) return RoomError.BadPassword;
        return ArePropertiesSound() ? null : RoomError.BadProperties;
    }

    // A record would print the password.
    public override string ToString() => $"{Name} for {MaxPlayers}";

    private bool ArePropertiesSound() =>
        Properties is { Count: <= RoomProtocol.MaxProperties }
        && Properties.All(property => RoomProtocol.IsName(property.Key) && property.Value is not null)
        && Properties.Sum(property => property.Value.Length) <= RoomProtocol.MaxPropertyLength
        && ListedKeys is { Count: <= RoomProtocol.MaxProperties }
        && ListedKeys.All(RoomProtocol.IsName)
        && Properties.Where(property => ListedKeys.Contains(property.Key)).Sum(property => property.Value.Length)
            <= RoomProtocol.MaxListedLength;
}
