namespace Morvaine.Protocol;

/// <param name="Number">From 1 in order of arrival, and never used twice in one room.</param>
public sealed record RoomMember(int Number, string Nickname);
