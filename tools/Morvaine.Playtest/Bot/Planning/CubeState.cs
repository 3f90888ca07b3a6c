namespace Morvaine.Playtest;

/// <summary>One imagined moment: the cube, and what in the world depends on the way it came.</summary>
internal record struct CubeState(float X, float Y, float Rise)
{
    public const int InAir = -1;

    public int Step { get; set; }

    /// <summary>The index of the floor that it stands on.</summary>
    public int Floor { get; set; } = InAir;

    /// <summary>A bit for the index of each floor that has broken.</summary>
    public ulong Broken { get; set; }

    public float RobotX { get; set; }

    public int RobotHeading { get; set; }

    public readonly bool IsGrounded => Floor != InAir;
}
