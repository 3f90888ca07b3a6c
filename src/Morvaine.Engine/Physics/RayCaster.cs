/*
 * Finds the nearest shape along a flat ray in two stages. Gather keeps the shapes that the source
 * could hit in any direction, and Cast then tests only these against its own heading. The gathered
 * list is reused until the source or the shapes' version changes.
 */
namespace Morvaine.Engine;

/// <summary>Casts rays. Those of a fan share their source, so the shapes in its range are gathered once for all.</summary>
internal sealed class RayCaster(ShapeSet shapes)
{
    private const float LongestRange = 1 << 20;

    private readonly List<Shape> inRange = [];
    private (Source Source, long Version) gatheredFor;

    public RayHit? Cast(Source source, Vector3 direction)
    {
        var heading = (direction with { Z = 0 }).Direction();
        if (heading == Vector3.Zero)
            return null;

        // A length that is a power of two scales without rounding, so whole distances come out whole.
        var range = MathF.Min(source.Range, LongestRange);
        var (from, motion) = (source.Origin.XY(), heading.XY() * LongestRange);
        // The capped range keeps this finite: infinity times a zero part of the heading would be
        // NaN.
        var path = new Region(from, from).Swept(heading.XY() * range);
        Gather(source, range);

        RayHit? nearest = null;
        foreach (var shape in inRange)
        {
            if (!path.Meets(shape.Hull.Bounds) || shape.Hull.Pierce(from, motion) is not { IsHit: true } passage)
                continue;
            // Enter is a fraction of the full motion, not of the range: 0.5 means 524288 units.
            var distance = passage.Enter * LongestRange;
            // At equal distances the older shape wins, as the list runs oldest first.
            if (distance <= range && (nearest is null || distance < nearest.Value.Distance))
                nearest = new RayHit(shape, source.Origin + (heading * distance), new Vector3(passage.Normal, 0), distance);
        }

        return nearest;
    }

    private void Gather(Source source, float range)
    {
        shapes.Refresh();
        if (gatheredFor == (source, shapes.Version))
            return;
        gatheredFor = (source, shapes.Version);
        inRange.Clear();
        var around = new Region(source.Origin.XY(), source.Origin.XY()).Grown(range);
        foreach (var shape in shapes.All)
        {
            if (around.Meets(shape.Hull.Bounds) && source.CanHit(shape))
                inRange.Add(shape);
        }
    }

    public readonly record struct Source(Vector3 Origin, float Range, LayerSet Layers, bool HitsVolumes)
    {
        /// <summary>
        /// Nothing here depends on the heading: a ray stays at its origin's depth, so one check
        /// serves a whole fan.
        /// </summary>
        public bool CanHit(Shape shape) =>
            Layers.Has(shape.Layer) && (HitsVolumes || shape is Solid) && !shape.Hull.IsFlat && shape.Hull.HoldsDepth(Origin.Z);
    }
}
