namespace Morvaine.Game;

public sealed class CameraTracker : Singleton<CameraTracker>
{
    public void StartTracking(float startDelay)
    {
    }

    public void StopTracking()
    {
    }

    public void SetTarget(Node target)
    {
    }
}
