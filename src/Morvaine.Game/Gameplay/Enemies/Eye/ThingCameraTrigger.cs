namespace Morvaine.Game;

/// <summary>Switches a vision cone on while the camera is near, so that distant enemies cost next to nothing.</summary>
public sealed class ThingCameraTrigger : Component
{
    public required ThingFOWBase thingFOW { get; init; }

    protected override void OnEnter(Shape other) => thingFOW.SetVisible(true);

    protected override void OnLeave(Shape other) => thingFOW.SetVisible(false);
}
