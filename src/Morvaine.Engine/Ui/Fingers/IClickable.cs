namespace Morvaine.Engine;

public interface IClickable : IFingerTarget
{
    /// <summary>A finger went down and up on the box without dragging.</summary>
    void OnClick(Vector2 pixel);
}
