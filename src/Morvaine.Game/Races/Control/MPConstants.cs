using System.Collections.Immutable;

namespace Multiplayer;

/// <summary>The numbers that all players of a race must share.</summary>
public static class MPConstants
{
    /// <summary>Of the race protocol. Only games of one version meet.</summary>
    public const int GAME_VERSION = 2;

    /// <summary>Nobody may choose it: it marks a nickname that was never set.</summary>
    public const string LOCKED_MULTIPLAYER_NICK_NAME = "Trelk";

    // The first network id of each kind of track object.
    public const int ENEMY_ROBOT_THORN_VIEW_ID_ROOT = 200;
    public const int ENEMY_THING_VIEW_ID_ROOT = 300;
    public const int DARK_MUD_VIEW_ID_ROOT = 400;
    public const int DEATH_COULUMN_VIEW_ID_ROOT = 500;
    public const int BOX_THROW_VIEW_ID_ROOT = 600;
    public const int STAKES_VIEW_ID_ROOT = 700;
    public const int FINISH_AREA_VIEW_ID_ROOT = 800;

    // In seconds.
    public const int WAIT_TIME_FOR_CONTINUE = 3;
    public const int RACE_START_TIME = 3;
    public const int CONTINUE_GAME_INVISIBLE_TIME = 5;
    public const float RUN_IN_BACKGROUND_TIMEOUT = 10;

    /// <summary>The pot divided by this is kept back from the winner.</summary>
    public const int TOTAL_RACE_REWARD_CUBE_POINT_DISCOUNT = 10;

    /// <summary>In cube points; 0 is a free race.</summary>
    public static readonly ImmutableArray<int> RACE_PRICES = [0, 1000, 2000, 5000, 7500, 10000, 20000, 50000];

    /// <summary>In metres.</summary>
    public static readonly ImmutableArray<int> RACE_DISTANCES = [100, 150, 200];

    public static readonly ImmutableArray<int> PLAYERS = [2, 3, 4];
}
