/*
 * Builds a pool between two banks, empty or with a way across. SetCreator draws the kind of water
 * and the banks, and the branch for that kind then sets centerLenght and spawns its block or
 * platforms. Only after that can LayGround spread the three ground pieces and the water be centred
 * and sized. Each kind keeps its own counter, so its difficulty depends on how often that kind has
 * come up.
 */
namespace Morvaine.Game;

/// <summary>A pool. Only the generator's developer override places one.</summary>
public sealed class WaterCreator : PlatformPitCreator
{
    private const int oneTouchPlatformDistanceMin = 3, oneTouchPlatformDistanceMax = 6;
    private const int nonePlatformTypeLenghtMin = 8, nonePlatformTypeLenghtMax = 12;
    private const int obstaclePlatformTypeLenghtMin = 12, obstaclePlatformTypeLenghtMax = 18;
    private const int obstaclePlatformTypeObstacleLenghtMax = 3;
    private const int movingPlatformTypeLenghtMin = 8, movingPlatformTypeLenghtMax = 17;
    private const int BlockMargin = 3;
    private const int PoolDepth = 3;

    private readonly WaterCreateOrder waterCreateOrder = new();
    private WaterType waterType;

    public required Template BlockTemplate { get; init; }

    public required Water water { get; init; }

    private static WaterData Counts => Data.WATER_DATA;

    public override int SetCreator()
    {
        waterType = waterCreateOrder.TypeList.Row(Counts.CREATE_INDEX).Draw();
        // Must come before the switch, since the branches place things relative to inLenght.
        DrawBanks();
        switch (waterType)
        {
            case WaterType.OBSTACLE: CreateBlock(); break;
            case WaterType.ONE_TOUCH_PLATFORM: CreateOneTouchPlatforms(); break;
            case WaterType.MOVING_PLATFORM: CreateMovingPlatform(); break;
            default: centerLenght = RND.GetInt(nonePlatformTypeLenghtMin, nonePlatformTypeLenghtMax); break;
        }

        LayGround();
        // With a bank of 3 and a pool of 10, the water moves 3 + 5 = 8 to the right.
        water.Node.Position += Vector3.UnitX * PitMiddle;
        water.SetWaterWidth(centerLenght, PoolDepth);
        Counts.CREATE_INDEX++;
        return totalLenght;
    }

    public override int SetCreatorFromMaster(MPGameData mpGameData, DataIndex dataIndex) => totalLenght;

    private void CreateBlock()
    {
        centerLenght = RND.GetInt(obstaclePlatformTypeLenghtMin, obstaclePlatformTypeLenghtMax);
        var width = RND.GetInt(2, obstaclePlatformTypeObstacleLenghtMax);
        // Keeps at least 3 clear on both sides: in a pool of 12, a block of 3 starts at 6 at the
        // latest and ends at 9.
        var start = RND.GetInt(BlockMargin, centerLenght - width - BlockMargin);
        PlaceSized(BlockTemplate, At(inLenght + start, 2), new Vector3(width, 1, 1));
        Counts.CREATED_OBSTACLE_COUNT++;
    }

    private void CreateOneTouchPlatforms()
    {
        // Counts areas with such platforms, not the platforms themselves, and passes on the value
        // from before the increase.
        var count = OneTouchPlatformCount(Counts.CREATED_ONE_TOUCH_PLATFORM_COUNT++);
        PlaceOneTouchPlatforms(DrawOneTouchPlatforms(count, oneTouchPlatformDistanceMin, oneTouchPlatformDistanceMax, height: 1));
    }

    private void CreateMovingPlatform()
    {
        // Drawn before the spawn, because PitMiddle and the platform's travel both use it.
        centerLenght = RND.GetInt(movingPlatformTypeLenghtMin, movingPlatformTypeLenghtMax);
        var speed = RND.GetFloat(movingPlatformSpeedMin, movingPlatformSpeedMax.Row(Counts.CREATED_MOVING_PLATFORM_COUNT++));
        MovingPlatformTemplate.Spawn<MovingPlatformBase>(At(PitMiddle), Node).SetPlatform(centerLenght, speed, !IsRace);
    }
}
