namespace Morvaine.Engine;

/// <summary>Gets the drags that start on its box, or on anything in it that does not drag itself.</summary>
public interface IDraggable : IFingerTarget
{
    /// <param name="pixel">Where the finger went down.</param>
    void OnDragBegin(Vector2 pixel);

    void OnDrag(Vector2 pixel);

    void OnDrop();
}
