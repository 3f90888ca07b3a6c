/*
 * Gives room errors short constants by casting members of RoomError, so the numbers come from the
 * protocol's enum and are not repeated here. NetworkManager.ReportFailure casts the errors it
 * receives in the same way, so what it passes to analytics and the popup compares equal to these.
 */
using Morvaine.Protocol;

namespace Multiplayer;

/// <summary>The room service's error codes, as the popups show them and analytics records them.</summary>
public static class ReturnCodes
{
    public const short OPERATION_NOT_ALLOWED_IN_CURRENT_STATE = (short)RoomError.NotAllowedNow;
    public const short NOT_CONNECTED = (short)RoomError.NotConnected;
    public const short BAD_ROOM_NAME = (short)RoomError.BadRoomName;
    public const short BAD_ROOM_SIZE = (short)RoomError.BadRoomSize;
    public const short BAD_PROPERTIES = (short)RoomError.BadProperties;
    public const short BAD_PASSWORD = (short)RoomError.BadPassword;
    public const short TOO_MANY_ROOMS = (short)RoomError.TooManyRooms;
    public const short ROOM_NOT_FOUND = (short)RoomError.RoomNotFound;
    public const short ROOM_CLOSED = (short)RoomError.RoomClosed;
    public const short ROOM_FULL = (short)RoomError.RoomFull;
    public const short WRONG_PASSWORD = (short)RoomError.WrongPassword;
    /// <summary>
    /// Takes its value from NameTaken, despite the different wording.
    /// </summary>
    public const short GAME_ID_ALREADY_EXISTS = (short)RoomError.NameTaken;
}
