using System.Runtime.InteropServices;

namespace Morvaine.Engine;

/// <summary>The running shapes, oldest first, and the rules of which may meet.</summary>
internal sealed class ShapeSet
{
    public const int LayerCount = 32;

    private readonly List<Shape> shapes = [];
    private readonly List<Shape> stale = [];
    private List<Shape> travelling = [];
    private List<Shape> measuring = [];
    private readonly LayerSet[] layersMet = [.. Enumerable.Repeat(LayerSet.All, LayerCount)];

    public ReadOnlySpan<Shape> All => CollectionsMarshal.AsSpan(shapes);

    /// <summary>Changes whenever a shape comes, goes or moves.</summary>
    public long Version { get; private set; }

    public void Add(Shape shape)
    {
        shapes.Add(shape);
        Version++;
        MeasureNext(shape);
    }

    public void Remove(Shape shape)
    {
        shapes.Remove(shape);
        Version++;
    }

    public void MarkStale(Shape shape)
    {
        stale.Add(shape);
        Version++;
        MeasureNext(shape);
    }

    /// <summary>Brings the shapes that moved in line with their nodes.</summary>
    public void Refresh()
    {
        foreach (var shape in stale)
            shape.Refresh();
        stale.Clear();
    }

    /// <summary>Measures how far each shape came since the last step.</summary>
    /// <remarks>
    /// A shape that has not moved since it was last measured at rest would measure the same again, so only those that came,
    /// moved or were still moving are measured. A shape changes only through its node or its own size and centre, and
    /// both tell it, so none is missed.
    /// </remarks>
    public void MeasureTravel()
    {
        // Shapes that move now are told while not stale, so they are sure to be measured next time.
        Refresh();
        (measuring, travelling) = (travelling, measuring);
        foreach (var shape in measuring)
        {
            // One that went to another world is measured there; one that stopped running may be measured, unread.
            if (shape.MeasureDueIn != this)
                continue;
            shape.MeasureDueIn = null;
            shape.MeasureTravel();
            if (shape.Travel != Vector2.Zero)
                MeasureNext(shape);
        }

        measuring.Clear();
    }

    public void SetLayersMeet(int first, int second, bool isMeeting)
    {
        layersMet[first] = isMeeting ? layersMet[first].With(second) : layersMet[first].Without(second);
        layersMet[second] = isMeeting ? layersMet[second].With(first) : layersMet[second].Without(first);
    }

    public bool MayMeet(Shape a, Shape b) =>
        layersMet[a.Layer].Has(b.Layer)
        && a.Owner != b.Owner
        && !a.Hull.IsFlat
        && !b.Hull.IsFlat
        && a.Hull.SharesDepth(b.Hull)
        && !a.Ignores(b)
        && !b.Ignores(a);

    private void MeasureNext(Shape shape)
    {
        if (shape.MeasureDueIn == this)
            return;
        shape.MeasureDueIn = this;
        travelling.Add(shape);
    }
}
