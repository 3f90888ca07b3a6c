namespace Morvaine.Game;

/// <summary>A marker just ahead of a patrol enemy, which turns it round at a wall or a drop.</summary>
public sealed class ControlPoint : Component
{
    private const float duration = 0.1f;

    public required Directions turnDirection { get; init; }

    public required LayerSet layerGround { get; init; }

    private Enemy enemy => Node.GetAbove<Enemy>();

    protected override void OnEnabled()
    {
        StopRoutines();
        Run(GroundCheck());
    }

    protected override void OnEnter(Shape other) => enemy.ChangeDirection(turnDirection);

    // The wait comes first: over a drop on both sides, the two markers would otherwise switch each other on without end.
    private IEnumerator<Wait> GroundCheck()
    {
        while (true)
        {
            yield return Wait.Seconds(duration);
            if (Physics.Ray(Node.Position, -Vector3.UnitY, 1, layerGround) is null)
                enemy.ChangeDirection(turnDirection);
        }
    }
}
