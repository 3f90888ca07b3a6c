namespace Morvaine.Engine;

internal sealed class PhysicsWorld
{
    public void Step(float seconds)
    {
    }

    public void Interpolate(float fraction)
    {
    }
}
