namespace Morvaine.Engine;

/// <summary>What the game may ask of the user interface as a whole.</summary>
public static class Ui
{
    /// <summary>How many pixels a finger moves before a press becomes a drag.</summary>
    public static int DragThreshold
    {
        get => Current.Fingers.DragThreshold;
        set => Current.Fingers.DragThreshold = value;
    }

    /// <summary>Raised when the player works any control, as for a sound.</summary>
    public static event Action<Control>? Used
    {
        add => Current.Used += value;
        remove => Current.Used -= value;
    }

    private static UiSystem Current => Runtime.Current.Ui;

    /// <summary>Whether a finger at <paramref name="pixel"/> is on a control or a blocker.</summary>
    public static bool IsOver(Vector2 pixel) => Current.HitTest(pixel) is not null;
}
