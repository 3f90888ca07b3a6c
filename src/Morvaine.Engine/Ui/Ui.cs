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

    /// <summary>The shown label whose letters are the smallest on the screen, if any shows.</summary>
    public static Label? SmallestText() =>
        Scene.All<Label>().Where(label => label.IsRunning && label.Node.Box.IsShowing && label.Text.Trim() != "")
            .MinBy(label => label.PixelSize);

    /// <summary>One line for each showing label that overflows or misses a glyph.</summary>
    public static List<string> TextFaults() =>
    [
        .. from label in Scene.All<Label>()
           where label.IsRunning && label.Node.Box.IsShowing && (label.Overflows || label.MissesGlyph)
           select $"{label.Node} {(label.Overflows ? "overflows" : "misses a glyph")}: {label.Text}",
    ];
}
