namespace Morvaine.Engine;

/// <summary>The stretch of a straight motion that lies inside a convex obstacle, in multiples of the motion.</summary>
internal readonly record struct Passage(float Enter, float Exit, Vector2 Normal)
{
    /// <summary>The motion starts outside the obstacle, or on its surface, and gets in before it ends.</summary>
    public bool IsHit => Enter >= 0 && Enter <= 1 && Enter <= Exit;

    /// <param name="slack">How deep the motion may graze the obstacle without counting as inside.</param>
    public static Passage Through(ReadOnlySpan<Face> faces, Vector2 motion, float slack)
    {
        var (enter, exit, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector2.Zero);
        foreach (var face in faces)
        {
            var gap = face.Gap + slack;
            var approach = -Vector2.Dot(motion, face.Normal);
            if (approach <= 0 && gap > 0)
                return new Passage(float.PositiveInfinity, float.NegativeInfinity, Vector2.Zero);
            if (approach > 0 && gap / approach > enter)
                (enter, normal) = (gap / approach, face.Normal);
            else if (approach < 0)
                exit = MathF.Min(exit, gap / approach);
        }

        return new Passage(enter, exit, normal);
    }
}
