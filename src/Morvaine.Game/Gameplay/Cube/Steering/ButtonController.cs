/*
 * Turns a press on one image into a call on the shared button panel, and tints the image until the
 * release. The button's type picks the call; releasing ends a direction but not a jump.
 */
namespace Morvaine.Game;

/// <summary>One on-screen button. It acts when pressed rather than when clicked, and makes no sound of its own.</summary>
public sealed class ButtonController : Component, IPressable
{
    public required ButtonTypes buttonType { get; init; }

    public required Image imageButton { get; init; }

    public required Colour colorButtonDefault { get; init; }

    public required Colour colorButtonPressed { get; init; }

    void IPressable.OnPress(Vector2 pixel)
    {
        var panelButtons = PanelButtons.Instance;
        if (buttonType == ButtonTypes.JUMP)
            panelButtons.Jump();
        else if (buttonType == ButtonTypes.RIGHT)
            panelButtons.MoveRight();
        else
            panelButtons.MoveLeft();
        imageButton.Colour = colorButtonPressed;
    }

    void IPressable.OnRelease()
    {
        // A jump is over once pressed, so only a direction has something to stop. The panel may no
        // longer exist at the release, and then only the colour is restored.
        if (buttonType != ButtonTypes.JUMP)
            PanelButtons.InstanceOrNull?.MoveStop();
        imageButton.Colour = colorButtonDefault;
    }
}
