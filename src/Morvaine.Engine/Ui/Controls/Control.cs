namespace Morvaine.Engine;

/// <summary>
/// A widget that the player works. Its events tell what the player did: setting its value from code raises none.
/// </summary>
public abstract class Control : Component, IPressHandler
{
    /// <summary>While off, the control still stops fingers but does nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public bool IsHovered => IsInteractable && Runtime.Current.Ui.Fingers.Hovered == Node.Box;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, wherever the finger has gone.</summary>
    public event Action? Released;

    internal bool IsUsable => IsInteractable && IsRunning && Node.Box.IsReachable;

    void IPressHandler.OnPress(Vector2 pixel)
    {
        if (!IsInteractable)
            return;
        IsPressed = true;
        OnPressed(pixel);
        Pressed?.Invoke();
    }

    void IPressHandler.OnRelease()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Released?.Invoke();
    }

    private protected virtual void OnPressed(Vector2 pixel)
    {
    }

    private protected void ReportUse() => Runtime.Current.Ui.Used?.Invoke(this);
}
