namespace Morvaine.Content;

/// <summary>Every screen of the race scene. Their nodes stay active; they are shown by the flag "IsShow".</summary>
public static class RaceScreens
{
    public static Node[] Build() =>
    [
        .. RaceHudLayout.Build(out var shade),
        RaceResultLayout.Build(shade),
        .. LobbyLayout.Build(),
        CreateRaceLayout.Build(),
        RoomLayout.Build(),
    ];
}
