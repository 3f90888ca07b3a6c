/*
 * Puts a RoomError into a sentence for the player, which RoomSession hands to listeners along with
 * the error itself. The limits named in the texts come from RoomProtocol, so they change with it.
 */
namespace Morvaine.Protocol;

public static class RoomErrorTexts
{
    /// <summary>
    /// An enum variable can hold numbers that have no name, such as 99; the last arm gives those a
    /// general answer where the switch would otherwise throw.
    /// </summary>
    public static string Describe(this RoomError error) => error switch
    {
        RoomError.NotAllowedNow => "That is not possible right now.",
        RoomError.NotConnected => "There is no connection to the server.",
        RoomError.BadRoomName => $"A room's name takes 1 to {RoomProtocol.MaxNameLength} characters of plain text.",
        RoomError.BadRoomSize => $"A room holds 1 to {RoomProtocol.MaxPlayersInRoom} players.",
        RoomError.BadProperties => "The room's settings are too large.",
        RoomError.BadPassword => $"A password takes at most {RoomProtocol.MaxPasswordLength} characters.",
        RoomError.TooManyRooms => "The server has no space for another room.",
        RoomError.RoomNotFound => "The room no longer exists.",
        RoomError.RoomClosed => "The room is closed.",
        RoomError.RoomFull => "The room is full.",
        RoomError.WrongPassword => "The password is wrong.",
        RoomError.NameTaken => "A room with this name already exists.",
        _ => "The server refused.",
    };
}
