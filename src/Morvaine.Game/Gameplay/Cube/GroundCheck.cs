namespace Morvaine.Game;

/// <summary>The thin volume under the cube that tells it whether it stands on something.</summary>
public class GroundCheck : SolidSensor
{
    private MovementBase movement = null!;

    protected override void OnCreated() => movement = Node.GetAbove<MovementBase>();

    // A swimmer pushes off the water, or it could never climb a bank.
    protected override bool IsFirm(Shape other) => base.IsFirm(other) || other.Node.Layer == Layers.Water;

    protected override bool Counts(Shape other) => other.Tag != Tags.GroundCheckFree;

    protected override void OnTouchesChanged() => movement.OnGround(TouchCount > 0);
}
