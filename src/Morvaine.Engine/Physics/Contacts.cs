using System.Runtime.CompilerServices;

namespace Morvaine.Engine;

/// <summary>
/// Keeps track of which shapes touch, and tells their nodes once a step is solved: first what ended, then what began,
/// each in the order in which the shapes came to life.
/// </summary>
internal sealed class Contacts(ShapeSet shapes)
{
    // Shapes that only lie flush against each other are not inside each other.
    private const float LeastOverlap = 0.001f;
    private const float PartingGap = 2 * Solver.Slack;

    private readonly List<Touch> touches = [];
    private readonly List<Touch> begun = [];
    private readonly List<Touch> ended = [];

    // The pairs of the lists above, so that asking after a pair does not search a list; the lists keep the order.
    private readonly HashSet<Pair> touching = [];
    private readonly HashSet<Pair> endedPairs = [];

    public void Collide(Shape own, Shape obstacle, Vector2 normal)
    {
        if (touching.Contains(new Pair(own, obstacle)))
            return;
        var point = new Vector3(own.Hull.ContactPoint(obstacle.Hull, normal), own.Node.Position.Z);
        Begin(new Touch(own, obstacle, point, new Vector3(normal, 0)));
    }

    /// <summary>A shape that is switched off or destroyed ends its touches without a word.</summary>
    public void Forget(Shape shape)
    {
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            if (!touches[i].Has(shape))
                continue;
            touching.Remove(new Pair(touches[i].A, touches[i].B));
            touches.RemoveAt(i);
        }
    }

    public void Update(List<Shape> bodyShapes)
    {
        shapes.MeasureTravel();
        FindEnded();
        foreach (var shape in bodyShapes)
            FindEntered(shape);
    }

    public void Announce()
    {
        foreach (var touch in ended)
            touch.AnnounceEnd();
        foreach (var touch in begun)
            touch.AnnounceBeginning();
        ended.Clear();
        endedPairs.Clear();
        begun.Clear();
    }

    private static bool Overlap(Shape a, Shape b) => a.Hull.Separation(b.Hull).Gap < -LeastOverlap;

    private static bool Crossed(Shape a, Shape b)
    {
        var motion = a.Travel - b.Travel;
        return a.Hull.Sweep(b.Hull, -motion, motion, LeastOverlap).IsHit;
    }

    private void FindEnded()
    {
        // A collision that began in this step lasts at least until the next.
        for (int i = 0, older = touches.Count - begun.Count; i < older; i++)
        {
            if (Lasts(touches[i]))
                continue;
            var pair = new Pair(touches[i].A, touches[i].B);
            touching.Remove(pair);
            ended.Add(touches[i]);
            endedPairs.Add(pair);
            touches.RemoveAt(i--);
            older--;
        }
    }

    private bool Lasts(Touch touch) =>
        shapes.MayMeet(touch.A, touch.B)
        && (touch.IsCollision ? touch.A.Hull.Separation(touch.B.Hull).Gap < PartingGap : Overlap(touch.A, touch.B));

    private void FindEntered(Shape shape)
    {
        var reach = shape.Reach;
        foreach (var other in shapes.All)
        {
            if (!reach.Meets(other.Reach) || (shape is Solid && other is Solid) || !shapes.MayMeet(shape, other))
                continue;
            var pair = new Pair(shape, other);
            if (!touching.Contains(pair) && !endedPairs.Contains(pair) && (Overlap(shape, other) || Crossed(shape, other)))
                Begin(new Touch(shape, other));
        }
    }

    private void Begin(Touch touch)
    {
        touches.Add(touch);
        touching.Add(new Pair(touch.A, touch.B));
        begun.Add(touch);
    }

    /// <summary>Two shapes, either way round.</summary>
    private readonly struct Pair(Shape a, Shape b) : IEquatable<Pair>
    {
        private readonly Shape a = a;
        private readonly Shape b = b;

        public bool Equals(Pair other) => (a == other.a && b == other.b) || (a == other.b && b == other.a);

        public override bool Equals(object? obj) => obj is Pair other && Equals(other);

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(a) ^ RuntimeHelpers.GetHashCode(b);
    }
}
