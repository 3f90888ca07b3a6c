using Morvaine.Protocol;

namespace Multiplayer;

/// <summary>A race's settings on their way into a room and out of one.</summary>
public static class RaceRoom
{
    /// <summary>Stands in the published settings for a password, which only the room service gets to see.</summary>
    public const string PasswordMarker = "*";

    private const string Key = MPCustomProportyKeys.RACE_CREATE_DATA;

    public static RoomOptions ToOptions(RaceCreateData settings)
    {
        var published = settings with { password = string.IsNullOrEmpty(settings.password) ? "" : PasswordMarker };
        var properties = new Dictionary<string, string> { [Key] = RaceJson.Write(published) };
        return new RoomOptions(settings.name, MPConstants.PLAYERS[settings.playersIndex], properties, [Key], settings.password);
    }

    /// <summary>False for a room that must not be listed: its settings are missing, out of range or not the room's own.</summary>
    public static bool TryRead(RoomListing listing, out RaceCreateData settings) =>
        TryRead(listing.Name, listing.MaxPlayers, listing.Properties, out settings)
        && listing.HasPassword == (settings.password != "");

    public static bool TryRead(Room room, out RaceCreateData settings) =>
        TryRead(room.Name, room.MaxPlayers, room.Properties, out settings);

    private static bool TryRead(
        string name, int maxPlayers, IReadOnlyDictionary<string, string> properties, out RaceCreateData settings) =>
        RaceJson.TryRead(properties.GetValueOrDefault(Key), out settings)
        && settings.name == name
        && (uint)settings.priceIndex < MPConstants.RACE_PRICES.Length
        && (uint)settings.distanceIndex < MPConstants.RACE_DISTANCES.Length
        && (uint)settings.playersIndex < MPConstants.PLAYERS.Length
        && MPConstants.PLAYERS[settings.playersIndex] == maxPlayers
        && settings.obstacles?.Length == Enum.GetValues<ObstacleTypes>().Length
        && settings.password is "" or PasswordMarker;
}
