namespace Morvaine.Engine;

public interface IClickHandler : IFingerHandler
{
    /// <summary>A finger went down and up on the box without dragging.</summary>
    void OnClick(Vector2 pixel);
}
