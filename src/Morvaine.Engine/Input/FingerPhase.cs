namespace Morvaine.Engine;

public enum FingerPhase
{
    Began,
    Moved,
    Resting,
    Ended,

    /// <summary>Taken away, as when the window loses the focus: a release that presses nothing.</summary>
    Cancelled,
}
