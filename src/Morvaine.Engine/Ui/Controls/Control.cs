namespace Morvaine.Engine;

/// <summary>
/// A widget that the player works. Its events tell what the player did: setting its value from code raises none.
/// </summary>
public abstract class Control : Component, IPressable
{
    /// <summary>While off, the control still stops fingers but does nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public bool IsHovered => IsInteractable && Runtime.Current.Ui.Fingers.Hovered == Node.Box;

    internal bool IsUsable => IsInteractable && IsRunning && Node.Box.IsReachable;

    void IPressable.OnPress(Vector2 pixel)
    {
        if (!IsInteractable)
            return;
        IsPressed = true;
        OnPressed(pixel);
    }

    void IPressable.OnRelease() => IsPressed = false;

    private protected virtual void OnPressed(Vector2 pixel)
    {
    }

    private protected void ReportUse() => Runtime.Current.Ui.Used?.Invoke(this);
}
