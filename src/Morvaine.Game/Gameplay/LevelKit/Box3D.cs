/*
 * Scales its targets by how far the box stands from its starting x. Contact with a cube starts a
 * routine that reapplies the scale every frame, and the end of contact stops it. Each Resizer
 * works from the scale its target had at the start, so pushing the box back undoes the change.
 */
namespace Morvaine.Game;

/// <summary>A box that resizes other things as the cube pushes it along.</summary>
public sealed class Box3D : Component
{
    private Resizer[] resizers = [];
    private float startPosX;

    public IReadOnlyList<TargetObjects> TargetObjects { get; init; } = [];

    private bool isTargetAvailable => resizers.Length > 0;

    protected override void OnStarted()
    {
        startPosX = Node.Position.X;
        resizers = [.. TargetObjects.Select(entry => new Resizer(entry))];
    }

    protected override void OnCollision(Collision collision)
    {
        if (!isTargetAvailable || !IsCube(collision))
            return;
        // A repeated contact replaces the running routine instead of adding a second one.
        StopRoutines();
        Run(Resize());
    }

    protected override void OnCollisionEnd(Collision collision)
    {
        if (IsCube(collision))
            StopRoutines();
    }

    private static bool IsCube(Collision collision) => collision.Node.Find<Trelk>() is not null;

    private IEnumerator<Wait> Resize()
    {
        while (true)
        {
            foreach (var resizer in resizers)
                resizer.Apply(Node.Position.X - startPosX);
            yield return Wait.Frame;
        }
    }

    private sealed class Resizer(TargetObjects entry)
    {
        private readonly Vector3 startScale = entry.target.LocalScale;
        private readonly Shape? collider = entry.target.FindBelow<Shape>();

        public void Apply(float pushed)
        {
            var speed = entry.scaleSpeed == 0 ? 1 : entry.scaleSpeed;
            // Moving left makes pushed negative, so LEFT flips the sign: pushed -1.5 at speed 2
            // gives a growth of 3.
            var growth = pushed * (entry.scaleUpDirection == Directions.LEFT ? -speed : speed);
            var x = Limit(startScale.X + (entry.targetScale == TargetScale.HEIGHT ? 0 : growth));
            var y = Limit(startScale.Y + (entry.targetScale == TargetScale.WIDTH ? 0 : growth));
            entry.target.LocalScale = entry.target.LocalScale with { X = x, Y = y };
            // Only an exact 0 on x or y turns the collider off, as when minScale is 0 and the
            // clamp stops there.
            collider?.Enabled = x != 0 && y != 0;
        }

        /// <summary>
        /// An axis that does not grow is clamped too, so a start scale outside the range jumps into
        /// it; minScale above maxScale throws.
        /// </summary>
        private float Limit(float scale) => Math.Clamp(scale, entry.minScale, entry.maxScale);
    }
}
