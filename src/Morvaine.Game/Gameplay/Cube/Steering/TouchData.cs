namespace Morvaine.Game;

/// <summary>A slot for one finger that the swipe control follows.</summary>
public sealed class TouchData
{
    public const int NoFinger = -1;

    public bool IS_EMPTY => FINGER_ID == NoFinger;

    public int FINGER_ID { get; set; } = NoFinger;

    /// <summary>The finger went down on the left half of the screen and steers; otherwise it jumped.</summary>
    public bool IS_MOVE { get; set; }

    /// <summary>The pixel from which the next swipe is measured.</summary>
    public float TOUCH_START_POS_X { get; set; }
}
