using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>
/// A component with this interface gets the room service's notifications while it is enabled, on the main thread.
/// Implement the members explicitly, so that the compiler notices a misspelt one.
/// </summary>
public interface IRoomListener
{
    void OnConnected() { }

    /// <summary>Comes after the leaving of the room, the emptying of the list and the failure of an open request.</summary>
    void OnDisconnected(DisconnectCause cause) { }

    /// <summary>Also after leaving a room. The whole list of rooms follows.</summary>
    void OnJoinedLobby() { }

    /// <summary>The rooms that are new, changed or removed, in order.</summary>
    void OnRoomListChanged(IReadOnlyList<RoomListing> changes) { }

    /// <summary>Followed by <see cref="OnJoinedRoom"/>.</summary>
    void OnRoomCreated() { }

    void OnCreateFailed(RoomError error, string message) { }

    void OnJoinedRoom() { }

    void OnJoinFailed(RoomError error, string message) { }

    void OnLeftRoom() { }

    void OnPlayerEntered(Player player) { }

    /// <summary>The room has its new master already. The player's objects live until the end of the frame.</summary>
    void OnPlayerLeft(Player player) { }
}
