namespace Morvaine.Game;

/// <summary>An on-screen button in the layout editor, which a finger moves anywhere within the screen.</summary>
public sealed class ButtonDragDrop(int buttonIndex) : Component, IDraggable
{
    private PanelButtonAdjust? panelButtonAdjust;
    private Vector2 lastPointer;
    private Rect place;

    public void OnDragBegin(Vector2 pixel)
    {
        lastPointer = pixel;
        place = Node.Box.ScreenRect;
    }

    // Several moves can come between two layouts, so the button's place is followed here rather than read again.
    public void OnDrag(Vector2 pixel)
    {
        var movement = pixel - lastPointer;
        lastPointer = pixel;
        var moved = new Rect(place.Min + movement, place.Size);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        if (!screen.Contains(moved.Min) || !screen.Contains(moved.Max))
            return;
        place = moved;
        Node.Box.Offset += movement / Node.Box.PixelsPerUnit;
    }

    public void OnDrop() => (panelButtonAdjust ??= Node.GetAbove<PanelButtonAdjust>()).SetButtonNewPositions(Node, buttonIndex);
}
