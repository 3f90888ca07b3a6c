namespace Morvaine.Game;

/// <summary>A platform's solid box and its sensing volume, which the ground-safe booster puts out of the way.</summary>
public sealed class PlatformBoxes(Volume bcTrigger, Solid bcBody)
{
    private const float Drop = 20;

    private readonly Vector3 bcTriggerCenter = bcTrigger.Centre;
    private readonly Vector3 bcBodyCenter = bcBody.Centre;

    public void Hide(bool isHide)
    {
        var shift = Vector3.UnitY * (isHide ? -Drop : 0);
        bcTrigger.Centre = bcTriggerCenter + shift;
        bcBody.Centre = bcBodyCenter + shift;
    }
}
