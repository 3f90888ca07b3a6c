namespace Multiplayer;

public sealed class MPCornerHideControl : CornerHideControl
{
    /// <summary>A dead race cube stays in the world, and must not be seen there.</summary>
    public bool IsDeath { get; set; }
}
