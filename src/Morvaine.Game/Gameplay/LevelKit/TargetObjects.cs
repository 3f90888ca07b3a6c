namespace Morvaine.Game;

/// <summary>Something that a <see cref="Box3D"/> resizes, and how.</summary>
public sealed record TargetObjects(Node target, float minScale, float maxScale)
{
    /// <summary>Scale for each unit that the box is pushed; 0 counts as 1.</summary>
    public float scaleSpeed { get; init; } = 1;

    public TargetScale targetScale { get; init; }

    /// <summary>Pushing the box this way makes the target grow.</summary>
    public Directions scaleUpDirection { get; init; } = Directions.LEFT;
}
