using System.Collections.Immutable;

namespace Morvaine.Game;

public static class GameConstants
{
    public const float BULLET_SPEED_TRELK = 25;
    public const float BULLET_SPEED_ENEMY = 20;

    /// <summary>Degrees a second.</summary>
    public const float TRELK_BODY_ROTATE_SPEED = 450;
    public const float TRELK_SPEED = 7;
    public const float TRELK_SPEED_FAST = 10;
    public const float TRELK_JUMP_FORCE = 16;
    public const float TRELK_SPEED_ON_WATER = 5;

    public const float CAMERA_TRACKING_SPEED = 2;
    public const float CAMERA_ZOOM_MIN = 5;
    public const float CAMERA_ZOOM_MAX = 8;
    public const float CAMERA_ZOOM_DEFAULT = 7;
    public const float CAMERA_HEIGHT_OFFSET_MIN = -1.5f;
    public const float CAMERA_HEIGHT_OFFSET_MAX = 1.5f;

    public const int CONTINUE_GAME_INVISIBLE_TIME = 8;
    public const int BONUS_SPEED_UP_TIME = 8;

    /// <summary>Every so many empty areas comes one that the cube cannot go back from.</summary>
    public const int CANT_BACK_GROUND_EMPTY_INDEX = 10;

    /// <summary>The seconds for which the end of a run offers to continue.</summary>
    public const int CONTINUE_TIME = 10;

    public const int MIN_PLATFORM_COUNT_FOR_CREATE_5_LENGHT_SPIKES = 15;
    public const int MIN_PLATFORM_COUNT_FOR_CREATE_7_LENGHT_SPIKES = 20;

    /// <summary>The length of a swipe in pixels, so the high sensitivity is the small number.</summary>
    public const int SWIPE_SENSITIVITY_DEFAULT = 45;
    public const int SWIPE_SENSITIVITY_HIGH_VALUE = 15;
    public const int SWIPE_SENSITIVITY_LOW_VALUE = 75;

    public const int SHARED_GIFT_CUBE_POINTS = 250;

    public static readonly Vector2 BUTTON_POSITION_DATA_CREATE_VALUE = new(-1000, -1000);

    /// <summary>The milestones, in metres, whose passing the statistics count.</summary>
    public static readonly ImmutableArray<int> SUCCESS_DISTANCES = [100, 250, 500, 1000, 5000];
}
