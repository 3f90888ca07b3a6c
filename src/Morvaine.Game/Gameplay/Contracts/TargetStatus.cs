namespace Morvaine.Game;

/// <summary>What a vision cone makes of a race cube.</summary>
public enum TargetStatus
{
    OUT_OF_RANGE,
    AVAILABLE,
}
