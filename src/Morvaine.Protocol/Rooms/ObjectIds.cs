namespace Morvaine.Protocol;

/// <summary>
/// The ids of networked objects. Those below <see cref="Block"/> are fixed by the game and belong to nobody. Above it
/// every player has a block of its own, so it can spawn without asking, and an id tells its owner.
/// </summary>
public static class ObjectIds
{
    public const int Block = 10_000;
    public const int MaxPlayerNumber = int.MaxValue / Block - 1;

    public static bool IsFixed(int id) => id is > 0 and < Block;

    public static int Spawned(int playerNumber, int serial) => playerNumber * Block + serial % Block;

    /// <summary>The number of the player who spawned the object; no player's number for a fixed id.</summary>
    public static int OwnerOf(int id) => id / Block;
}
