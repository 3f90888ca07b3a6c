namespace Morvaine.Content;

/// <summary>Turns a thorn robot's wheel: idly while it waits, and rolling with sparks while it runs.</summary>
internal sealed class ThornWheel(Node wheel, Particles sparks) : Component
{
    private const float IdleSpin = 110;
    private const float DegreesPerUnit = 70;

    private float lastX;

    protected override void OnStarted() => lastX = Node.Position.X;

    protected override void OnLateUpdate()
    {
        var travel = Node.Position.X - lastX;
        lastX = Node.Position.X;
        sparks.IsEmitting = travel != 0;
        wheel.LocalAngle = (wheel.LocalAngle + (travel == 0 ? IdleSpin * Clock.Delta : -travel * DegreesPerUnit)) % 360;
    }
}
