namespace Morvaine.Game;

/// <summary>Shakes the camera inside its rig, so that the shake adds to the follow.</summary>
public sealed class CameraShake : Singleton<CameraShake>
{
    // Not the dice of the rules: how many frames a shake lasts must not change the world that a seed gives.
    private readonly Random random = new(1);
    private Camera? camera;

    public void CreateShake(float power, float duration, bool isResetPosition)
    {
        StopRoutines();
        if (camera is not null)
            Run(Shake(camera.Node, power, duration, isResetPosition));
    }

    protected override void OnCreated() => camera = Node.FindBelow<Camera>();

    private IEnumerator<Wait> Shake(Node lens, float power, float duration, bool isResetPosition)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            // With time stopped the shake never ends; it holds still rather than rattle behind the pause.
            if (Clock.Delta > 0)
                lens.LocalPosition = (InsideUnitSphere() * power) with { Z = 0 };
            yield return Wait.Frame;
        }

        if (isResetPosition)
            lens.LocalPosition = Vector3.Zero;
    }

    private Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2) - Vector3.One;
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
