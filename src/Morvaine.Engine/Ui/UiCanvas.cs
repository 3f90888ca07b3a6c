namespace Morvaine.Engine;

/// <summary>
/// The root of a tree of boxes, as large as the window. It is scaled so that 1280 by 720 units always fit, and is wider or
/// taller than that where the window is. A canvas inside another is laid out and sorted by itself.
/// </summary>
public sealed class UiCanvas : Component
{
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Higher lies in front; among equals, the one enabled last.</summary>
    public int Order { get; init; }

    /// <summary>While it shows, the game sees no keys, and Escape raises <see cref="Dismissed"/>.</summary>
    public bool TakesKeys { get; set; }

    /// <summary>A canvas seen through a camera belongs to that camera's picture, behind every canvas that has none.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Runtime.Current.Ui.Add(this);
        }
    }

    public event Action? Dismissed;

    /// <summary>Was up but not yet to be reached when the last keys were handed out, and so is no longer opening.</summary>
    internal bool HasWaited { get; set; }

    internal bool LiesBehind(UiCanvas other) => (Camera is null, Order).CompareTo((other.Camera is null, other.Order)) <= 0;

    internal void Dismiss() => Dismissed?.Invoke();

    protected override void OnCreated() => Node.IsCanvas = true;

    protected override void OnEnabled() => Runtime.Current.Ui.Add(this);

    protected override void OnDisabled() => Runtime.Current.Ui.Remove(this);
}
