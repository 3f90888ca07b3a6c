namespace Morvaine.Game;

/// <summary>How the rig frames the cube. The neutral values leave the follow as it is.</summary>
public sealed record CameraFraming
{
    /// <summary>The least room between the cube and each edge of the view, as a share of the view's height.</summary>
    public float Margin { get; init; }

    /// <summary>In the cave: how far left of the view's centre the cube is kept, as a share of the view's half-width.</summary>
    public float CaveLead { get; init; }

    /// <summary>In the cave: how far ahead of the cube the way is searched for the next wall.</summary>
    public float CaveAhead { get; init; }

    /// <summary>In the cave: the distance between two of the places ahead at which the way is measured.</summary>
    public float CaveStride { get; init; } = 1;

    /// <summary>In the cave: how much of the next opening is shown, where it is taller than this.</summary>
    public float OpeningShown { get; init; }

    /// <summary>In the cave: the most that the view may widen beyond the player's zoom, to bring the opening in.</summary>
    public float MostWidening { get; init; } = 1;

    /// <summary>How fast a widening comes and goes, as a share of the difference per second.</summary>
    public float WideningSpeed { get; init; } = 1;

    /// <summary>How far an eye's rail and lamp reach above its centre, below it, and to either side of it.</summary>
    public Vector3 EyeReach { get; init; }

    /// <summary>How far beyond the view's sides an eye is already framed for, so that it comes in where it should.</summary>
    public float EyeNotice { get; init; }

    /// <summary>While an eye is near, the view widens by this factor, so that its rail and the ground below both show.</summary>
    public float EyeWidening { get; init; } = 1;

    /// <summary>The room kept between an eye and the HUD above it, or the view's top edge below it.</summary>
    public float EyeClearance { get; init; }

    /// <summary>How far below the cube a view that rises for an eye still shows, so that a step down stays in sight.</summary>
    public float GroundShown { get; init; }
}
