namespace Morvaine.Game;

public static class Tags
{
    /// <summary>The body of a cube, in runs and races.</summary>
    public const string Trelk = "Trelk";

    /// <summary>A cube's ground sensor.</summary>
    public const string GroundCheck = "Ground Check";

    /// <summary>A shape that a cube cannot jump from.</summary>
    public const string GroundCheckFree = "Ground Check Free";

    public const string GroundSafeArea = "Ground Safe Area";

    public const string TrelkStartPoint = "Trelk Start Point";
}
