namespace Morvaine.Game;

/// <summary>An unseen switch. It knows a cube by its body.</summary>
public sealed class SwitchTrigger : SwitchBase
{
    public bool isOnlyTrelk { get; init; }

    protected override Body? BodyOf(Shape shape) => shape.Tag switch
    {
        Tags.Trelk => shape.Body,
        Tags.GroundCheck => null,
        _ => isOnlyTrelk ? null : shape.Node.Find<Body>(),
    };
}
