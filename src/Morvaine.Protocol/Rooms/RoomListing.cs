namespace Morvaine.Protocol;

/// <summary>A room as the lobby shows it. Its name and properties come from another player: check them before use.</summary>
/// <param name="Properties">Only those that the room's creator chose to list.</param>
/// <param name="IsRemoved">The room has closed or emptied and leaves the list.</param>
public sealed record RoomListing(
    string Name,
    int PlayerCount,
    int MaxPlayers,
    bool HasPassword,
    IReadOnlyDictionary<string, string> Properties,
    bool IsRemoved = false);
