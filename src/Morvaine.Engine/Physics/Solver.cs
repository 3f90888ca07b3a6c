namespace Morvaine.Engine;

/// <summary>
/// Moves one dynamic body at a time: out of whatever has moved into it, then along its velocity, sliding along each solid
/// that it meets. Bodies do not turn, so the sweep is exact and a body rests exactly on its ground.
/// </summary>
internal sealed class Solver(ShapeSet shapes, Contacts contacts)
{
    /// <summary>Solids may graze each other this deeply, so that rounding never makes a wall of a seam.</summary>
    public const float Slack = 0.005f;

    private const int MostTries = 4;

    // Room around a body's path for what being pushed out of a solid adds to it.
    private const float Margin = 1;

    private readonly List<(Shape Own, Shape Obstacle)> nearby = [];

    public void Move(Body body, float seconds)
    {
        var motion = body.Velocity.XY() * seconds;
        Gather(body, motion.Length() + Margin);
        var tries = 0;
        while (tries < MostTries && PushOut(body))
            tries++;
        for (var i = 0; i < MostTries && motion != Vector2.Zero; i++)
            motion = Slide(body, motion);
    }

    // Nothing bounces: along the normal the two go on together, or the body stops if the other cannot be pushed.
    private static void Absorb(Body body, Body? other, Vector3 normal)
    {
        var closing = Vector3.Dot((other?.Velocity ?? Vector3.Zero) - body.Velocity, normal);
        if (closing <= 0)
            return;
        var share = other is { IsDynamic: true } ? other.Mass / (body.Mass + other.Mass) : 1;
        body.Velocity += normal * closing * share;
        other?.Velocity -= normal * closing * (1 - share);
    }

    private void Gather(Body body, float distance)
    {
        nearby.Clear();
        foreach (var own in body.OwnShapes)
        {
            if (own is not Solid || own.Owner != body)
                continue;
            var around = own.Hull.Bounds.Grown(distance);
            foreach (var other in shapes.All)
            {
                if (other is Solid && around.Meets(other.Hull.Bounds) && shapes.MayMeet(own, other))
                    nearby.Add((own, other));
            }
        }
    }

    // The deepest overlap goes first: leaving it usually ends the shallow ones, whose way out may point along the ground.
    private bool PushOut(Body body)
    {
        var (deepest, pair) = (new Face(Vector2.Zero, -Slack), -1);
        for (var i = 0; i < nearby.Count; i++)
        {
            // Shapes whose bounds lie apart are apart, which leaves nothing to push out of.
            var (own, obstacle) = nearby[i];
            if (!own.Hull.Bounds.Meets(obstacle.Hull.Bounds))
                continue;
            var face = own.Hull.Separation(obstacle.Hull);
            if (face.Gap <= deepest.Gap)
                (deepest, pair) = (face, i);
        }

        if (pair >= 0)
            Meet(body, pair, deepest.Normal * -deepest.Gap, deepest.Normal);
        return pair >= 0;
    }

    /// <returns>What is left of the motion, turned along the solid that was met.</returns>
    private Vector2 Slide(Body body, Vector2 motion)
    {
        var (first, pair) = (new Passage(float.PositiveInfinity, 0, Vector2.Zero), -1);
        for (var i = 0; i < nearby.Count; i++)
        {
            // Nor can a motion that keeps the bounds apart get in, or start out wedged.
            var (own, obstacle) = nearby[i];
            if (!own.Hull.Bounds.Swept(motion).Meets(obstacle.Hull.Bounds))
                continue;
            var passage = own.Hull.Sweep(obstacle.Hull, Vector2.Zero, motion, Slack);

            // A body that is wedged in may move out, but no deeper.
            if (passage is { Enter: < 0, Exit: > 0 } && IsDeeper(i, motion, out var normal))
                passage = passage with { Enter = 0, Normal = normal };
            if (passage.IsHit && passage.Enter < first.Enter)
                (first, pair) = (passage, i);
        }

        if (pair < 0)
        {
            Advance(body, motion);
            return Vector2.Zero;
        }

        Meet(body, pair, (motion * first.Enter) + (first.Normal * Slack), first.Normal);
        var rest = motion * (1 - first.Enter);
        return rest - (first.Normal * Vector2.Dot(rest, first.Normal));
    }

    private bool IsDeeper(int pair, Vector2 motion, out Vector2 normal)
    {
        normal = nearby[pair].Own.Hull.Separation(nearby[pair].Obstacle.Hull).Normal;
        return Vector2.Dot(motion, normal) < 0;
    }

    private void Meet(Body body, int pair, Vector2 shift, Vector2 normal)
    {
        var (own, obstacle) = nearby[pair];
        Advance(body, shift);
        Absorb(body, obstacle.Owner, new Vector3(normal, 0));
        contacts.Collide(own, obstacle, normal);
    }

    private void Advance(Body body, Vector2 by)
    {
        body.Advance(by);
        shapes.Refresh();
    }
}
