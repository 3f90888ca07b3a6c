/*
 * Raises Clicked for a finger's click or an internal call to Click, but only while the control is
 * interactable.
 */
namespace Morvaine.Engine;

public sealed class Button : Control, IClickable
{
    public Button(Action? onClick = null) => Clicked = onClick;

    /// <summary>Enter presses it, unless something covers it.</summary>
    public bool IsMain { get; set; }

    public event Action? Clicked;

    void IClickable.OnClick(Vector2 pixel) => Click();

    internal void Click()
    {
        if (!IsInteractable)
            return;
        // Reported before the handlers run, whatever they go on to do.
        ReportUse();
        Clicked?.Invoke();
    }
}
