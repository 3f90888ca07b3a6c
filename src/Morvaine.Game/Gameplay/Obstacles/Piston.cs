namespace Morvaine.Game;

/// <summary>A spiked head on a shaft that stretches as the head leaves its resting place.</summary>
public sealed class Piston(Node head, Node shaft, Vector3 bodyStartScale)
{
    public Vector3 pistonHeadStartPoint { get; } = head.Position;

    /// <summary>The dust of a blow, as wide as the head.</summary>
    public static void CreateHitEffect(Template effect, Vector3 position, float lenght)
    {
        var dust = effect.Spawn(position);
        foreach (var particles in dust.AllBelow<Particles>())
            particles.Area = particles.Area with { X = lenght };
        dust.Destroy(2);
    }

    public bool IsAt(Vector3 target) => head.HasReached(target);

    public void StepToward(Vector3 target, float speed)
    {
        head.StepToward(target, speed);
        shaft.LocalScale = bodyStartScale + (Vector3.UnitY * Vector2.Distance(pistonHeadStartPoint.XY(), head.Position.XY()));
    }
}
