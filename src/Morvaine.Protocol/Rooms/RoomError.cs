namespace Morvaine.Protocol;

/// <summary>Why a room could not be created or joined. Players and analytics see the numbers, so they never change.</summary>
public enum RoomError : short
{
    NotAllowedNow = -3,
    NotConnected = 1,
    BadRoomName = 10,
    BadRoomSize = 11,
    BadProperties = 12,
    BadPassword = 13,
    TooManyRooms = 20,
    RoomNotFound = 30,
    RoomClosed = 31,
    RoomFull = 32,
    WrongPassword = 33,
    NameTaken = 32766,
}
