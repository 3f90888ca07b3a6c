namespace Morvaine.Game;

/// <summary>The movements that obstacles and enemies share, as steps for a routine.</summary>
public static class Motion
{
    /// <summary>One frame's straight step toward a point in the world, never past it.</summary>
    public static void StepToward(this Node node, Vector3 target, float speed)
    {
        // In the parent's space, which stays exact where world coordinates are too large for a float to land on the target.
        var local = node.Parent?.ToLocal(target) ?? target;
        var distance = Vector3.Distance(node.Position, target);
        var step = speed * Clock.Delta;
        node.LocalPosition = distance <= step ? local : Vector3.Lerp(node.LocalPosition, local, step / distance);
    }

    /// <summary>Whether <see cref="StepToward"/> has brought the node to the point.</summary>
    public static bool HasReached(this Node node, Vector3 target) =>
        node.LocalPosition.IsAt(node.Parent?.ToLocal(target) ?? target);

    /// <summary>Grows a node from nothing to <paramref name="scale"/>.</summary>
    public static IEnumerator<Wait> Grow(Node node, Vector3 scale, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Clock.Delta;
            node.LocalScale = scale * Maths.Saturate(elapsed / seconds);
            yield return Wait.Frame;
        }

        node.LocalScale = scale;
    }
}
