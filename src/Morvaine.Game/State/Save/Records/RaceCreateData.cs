namespace SimpleSaveLoad;

/// <summary>The settings of a race room. The indexes point into the tables of <see cref="Multiplayer.MPConstants"/>.</summary>
[Serializable]
public struct RaceCreateData(
    string name, int priceIndex, int distanceIndex, int playersIndex, bool[] obstacles, string password, bool isSyncObstacle)
{
    public string name = name;
    public int priceIndex = priceIndex;
    public int distanceIndex = distanceIndex;
    public int playersIndex = playersIndex;

    /// <summary>By <see cref="Multiplayer.ObstacleTypes"/>: whether the track has that kind.</summary>
    public bool[] obstacles = obstacles;

    /// <summary>Empty for an open room.</summary>
    public string password = password;
    public bool isSyncObstacle = isSyncObstacle;
}
