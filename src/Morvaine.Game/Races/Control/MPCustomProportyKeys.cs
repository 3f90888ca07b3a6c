namespace Multiplayer;

public static class MPCustomProportyKeys
{
    /// <summary>The room property that holds the race's settings as JSON. The lobby lists it.</summary>
    public const string RACE_CREATE_DATA = "RCD";
}
