/*
 * Builds a pit with a lowered floor and sets up the gun that fires along it. The lengths and the
 * depth are settled first and LayGround then moves the floor into place, because the gun and its
 * board are positioned from where the floor ends up. The area count picks the side of the gun.
 */
namespace Morvaine.Game;

/// <summary>A sunken floor with a gun that fires across it. Only the generator's developer override places one.</summary>
public sealed class WallGunCreator : PitCreator
{
    private const int centerGroundLenghtMin = 8, centerGroundLenghtMax = 15;
    private const int centerGroundDepthMin = 2, centerGroundDepthMax = 3;
    private const float bulletSpeedMin = 4, bulletSpeedMax = 7;
    private const float repeatTimeMin = 1.25f, repeatTimeMax = 3.5f;

    /// <summary>
    /// Fixed sides for the first three areas; after that DrawSide draws one.
    /// </summary>
    private static readonly Directions[] wallGunCreateDirection = [Directions.LEFT, Directions.LEFT, Directions.RIGHT];

    public required WallGun wallGun { get; init; }

    public override int SetCreator()
    {
        DrawBanks();
        centerLenght = RND.GetInt(centerGroundLenghtMin, centerGroundLenghtMax);
        // LayGround shifts the floor along X only, so this depth is kept.
        groundCoreCenter.Position -= Vector3.UnitY * RND.GetInt(centerGroundDepthMin, centerGroundDepthMax);
        LayGround();

        var side = DrawSide(Data.WALL_GUN_DATA.CREATE_INDEX++);
        // For a floor of 10, a LEFT gun stands at 0 with its board at 10, and a RIGHT gun at 9
        // with its board at -1. The board is just outside the floor either way.
        var (gunX, boardX) = side == Directions.LEFT ? (0, centerLenght) : (centerLenght - 1, -1);
        wallGun.SetWallGun(
            groundCoreCenter.Position + new Vector3(gunX, 1, 0),
            groundCoreCenter.Position + new Vector3(boardX, 1, 0),
            side,
            RND.GetFloat(bulletSpeedMin, bulletSpeedMax),
            RND.GetFloat(repeatTimeMin, repeatTimeMax));
        return totalLenght;
    }

    public override int SetCreatorFromMaster(MPGameData mpGameData, DataIndex dataIndex) => totalLenght;

    private static Directions DrawSide(int earlierAreas) => earlierAreas < wallGunCreateDirection.Length
        ? wallGunCreateDirection[earlierAreas]
        : (Directions)RND.GetInt((int)Directions.RIGHT, (int)Directions.LEFT);
}
