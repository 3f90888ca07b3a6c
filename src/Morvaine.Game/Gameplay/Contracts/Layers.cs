namespace Morvaine.Game;

/// <summary>The physics layers. The content's layer table says which of them meet.</summary>
public static class Layers
{
    /// <summary>Meets the cube, the ground and itself.</summary>
    public const int Default = 0;

    /// <summary>Grounds, roofs and platforms: what a cube stands on, hides against and is screened by.</summary>
    public const int Ground = 1;

    /// <summary>The solid body of a cube. Cubes pass through each other.</summary>
    public const int Cube = 2;

    public const int GroundSensor = 3;

    public const int CornerSensor = 4;

    /// <summary>Volumes that only a cube's body sets off: spikes, mud, pick-ups, safe areas, gates.</summary>
    public const int CubeTrigger = 5;

    /// <summary>Volumes that only a cube's ground sensor sets off: a moving platform's deck, a robot's area.</summary>
    public const int FootTrigger = 6;

    /// <summary>Boxes and bullets, which meet the cube, the ground and water.</summary>
    public const int Projectile = 7;

    public const int Water = 8;

    /// <summary>The camera's sensor and the eye enemies' neighbourhoods that it wakes.</summary>
    public const int CameraSensor = 9;

    public const int CameraZone = 10;

    /// <summary>The volume along an eye enemy's rail. It meets nothing; only rays find it.</summary>
    public const int EyeRail = 11;

    /// <summary>Wreckage, which lands on the ground and hinders nobody.</summary>
    public const int Debris = 12;
}
