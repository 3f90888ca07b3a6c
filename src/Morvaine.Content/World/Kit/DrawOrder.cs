namespace Morvaine.Content;

/// <summary>What covers what in the world, back to front. Everything in play stands at depth 0, so this decides.</summary>
public static class DrawOrder
{
    public const int Sky = -100;

    /// <summary>The nearest layer; each further one is one less.</summary>
    public const int Skyline = -90;

    public const int Motes = -80;
    public const int Vignette = -70;

    /// <summary>Cones, beams and halos, which the ground cuts off.</summary>
    public const int Light = -30;

    /// <summary>Mud, trails and whatever else comes out from behind the ground.</summary>
    public const int BehindGround = -10;

    /// <summary>The order of a drawable that names none.</summary>
    public const int Ground = 0;

    public const int Hazard = 10;
    public const int Cube = 20;

    /// <summary>Over the cube, which shows through it.</summary>
    public const int Water = 30;

    public const int Effect = 40;
    public const int Text = 50;
}
