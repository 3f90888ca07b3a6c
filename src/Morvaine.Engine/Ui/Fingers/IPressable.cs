namespace Morvaine.Engine;

public interface IPressable : IFingerTarget
{
    void OnPress(Vector2 pixel);

    /// <summary>Follows every press: wherever the finger lifts, and also when it is taken away or starts to scroll.</summary>
    void OnRelease();
}
