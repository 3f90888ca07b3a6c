namespace Morvaine.Game;

/// <summary>One on-screen button. It acts when pressed rather than when clicked, and makes no sound of its own.</summary>
public sealed class ButtonController : Component, IPressable
{
    public required ButtonTypes ButtonType { get; init; }

    public required Image ImageButton { get; init; }

    public required Colour ColorButtonDefault { get; init; }

    public required Colour ColorButtonPressed { get; init; }

    void IPressable.OnPress(Vector2 pixel)
    {
        var panelButtons = PanelButtons.Instance;
        if (ButtonType == ButtonTypes.JUMP)
            panelButtons.Jump();
        else if (ButtonType == ButtonTypes.RIGHT)
            panelButtons.MoveRight();
        else
            panelButtons.MoveLeft();
        ImageButton.Colour = ColorButtonPressed;
    }

    void IPressable.OnRelease()
    {
        if (ButtonType != ButtonTypes.JUMP)
            PanelButtons.InstanceOrNull?.MoveStop();
        ImageButton.Colour = ColorButtonDefault;
    }
}
