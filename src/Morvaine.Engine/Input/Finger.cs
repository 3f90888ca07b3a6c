namespace Morvaine.Engine;

/// <summary>A finger on the screen, or the mouse with its button down.</summary>
/// <param name="Position">In pixels from the top left.</param>
public readonly record struct Finger(int Id, FingerPhase Phase, Vector2 Position)
{
    public const int MouseId = 0;

    public bool IsLifted => Phase is FingerPhase.Ended or FingerPhase.Cancelled;
}
