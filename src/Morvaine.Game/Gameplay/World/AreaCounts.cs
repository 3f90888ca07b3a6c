namespace Morvaine.Game;

/// <summary>What a scene has placed so far of one kind of area. The counts pick the rows of the difficulty tables.</summary>
public abstract class AreaCounts
{
    /// <summary>The areas of this kind placed so far, which is the index of the next.</summary>
    public int CREATE_INDEX { get; set; }
}

/// <summary>Areas of any kind.</summary>
public sealed class GeneralData : AreaCounts;

public sealed class EmptyData : AreaCounts
{
    public int CREATED_THINK_COUNT { get; set; }

    public int CREATED_LASER_HEAD_COUNT { get; set; }
}

public sealed class ObstacleAreaData : AreaCounts;

public sealed class DarkMudData : AreaCounts
{
    public int CREATED_MOVING_PLATFORM_COUNT { get; set; }

    public int CREATED_ONE_TOUCH_PLATFORM_COUNT { get; set; }

    public int LAST_VIEW_ID { get; set; } = MPConstants.DARK_MUD_VIEW_ID_ROOT;
}

public sealed class StakeData : AreaCounts
{
    public int CREATED_STATIC_COUNT { get; set; }

    public int CREATED_AUTO_COUNT { get; set; }

    public int CREATED_CAVE_TRAP_COUNT { get; set; }

    public int LAST_VIEW_ID { get; set; } = MPConstants.STAKES_VIEW_ID_ROOT;
}

public sealed class BoxThrowData : AreaCounts
{
    public int LAST_VIEW_ID { get; set; } = MPConstants.BOX_THROW_VIEW_ID_ROOT;
}

public sealed class DeathCoulumnData : AreaCounts
{
    public int LAST_VIEW_ID { get; set; } = MPConstants.DEATH_COULUMN_VIEW_ID_ROOT;
}

public sealed class RobotThornData : AreaCounts;

public sealed class WaterData : AreaCounts
{
    public int CREATED_OBSTACLE_COUNT { get; set; }

    public int CREATED_MOVING_PLATFORM_COUNT { get; set; }

    public int CREATED_ONE_TOUCH_PLATFORM_COUNT { get; set; }
}

public sealed class WallGunData : AreaCounts;

public sealed class RoofGeneralData : AreaCounts;

public sealed class RoofEmptyData : AreaCounts;

public sealed class RoofStakeData : AreaCounts;
