namespace Morvaine.Game;

/// <summary>Shuttles across a pit, carrying whatever stands in its volume as a child.</summary>
public class MovingPlatform : MovingPlatformBase
{
    private readonly List<Body> childObjects = [];
    private float speed = 5;
    private float movingDistance;

    /// <summary>Its x scale is the platform's width.</summary>
    public required Node body { get; init; }

    public required PlatformBoxes Boxes { get; init; }

    public override void SetPlatform(float movingDistance, float speed, bool isStartMove)
    {
        (this.movingDistance, this.speed) = (movingDistance, speed);
        if (isStartMove)
            StartMove();
    }

    public override void StartMove()
    {
        var (targetPosA, targetPosB) = SetTargetPositions();
        Run(Move(targetPosA, targetPosB));
    }

    public void HideColliders(bool isHide) => Boxes.Hide(isHide);

    protected override void OnEnter(Shape other)
    {
        if (RiderOf(other) is not { } rider || childObjects.Contains(rider))
            return;
        rider.Node.SetParent(Node);
        childObjects.Add(rider);
    }

    protected override void OnLeave(Shape other)
    {
        // A rider that has already stepped onto something else stays there.
        if (RiderOf(other) is { } rider && childObjects.Remove(rider) && rider.Node.Parent == Node)
            rider.Node.SetParent(null);
    }

    private static Body? RiderOf(Shape shape) => shape.Tag == Tags.GroundCheck ? shape.Body : shape.Node.Find<Body>();

    /// <summary>The turning points of the centre, at which the edges just reach the ends of the stretch.</summary>
    private (Vector3 Right, Vector3 Left) SetTargetPositions()
    {
        var reach = Vector3.UnitX * ((movingDistance - body.LocalScale.X) / 2);
        return (Node.Position + reach, Node.Position - reach);
    }

    private IEnumerator<Wait> Move(Vector3 currentTarget, Vector3 nextTarget)
    {
        while (true)
        {
            if (Node.HasReached(currentTarget))
            {
                yield return Wait.For(EndPhase());
                (currentTarget, nextTarget) = (nextTarget, currentTarget);
            }

            Node.StepToward(currentTarget, speed);
            yield return Wait.Frame;
        }
    }
}
