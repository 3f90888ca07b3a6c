/*
 * Lays a plain roof segment, then hangs a full-length strip of spikes and a cube point from its
 * underside.
 */
namespace Morvaine.Game;

/// <summary>A roof segment with spikes from end to end, and a rich cube point close under them.</summary>
public sealed class RoofStakeAreaCreator : RoofEmptyCreator
{
    public required Template StakeTemplate { get; init; }

    public required Template CubePointTemplate { get; init; }

    public StakeType stakeType { get; init; } = StakeType.STATIC;

    public override int SetCreator()
    {
        // Must come first: it moves the segment to its final height, from which the points below
        // are measured.
        base.SetCreator();
        var middle = At(Lenght / 2f);
        var strip = StakeTemplate.Spawn<StakeGenerator>(middle, Node);
        strip.SetStake(stakeType, DeathType.ROOF_STAKE, Lenght, 0, 0, true);
        strip.CreatePos = middle;
        strip.Node.Angle = 180;
        // The spread stops one unit short of each end: a length of 10 allows 4 either way.
        PlaceCubePoint(
            CubePointTemplate,
            middle - (Vector3.UnitY * RND.GetInt(2, 4)),
            spread: (Lenght / 2f) - 1,
            BirdLevelConstants.CUBE_POINT_VALUE_STAKE_AREA_ROOF_MIN,
            BirdLevelConstants.CUBE_POINT_VALUE_STAKE_AREA_ROOF_MAX);
        return 0;
    }
}
