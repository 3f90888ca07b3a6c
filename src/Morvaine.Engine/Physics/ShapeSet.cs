using System.Runtime.InteropServices;

namespace Morvaine.Engine;

/// <summary>The running shapes, oldest first, and the rules of which may meet.</summary>
internal sealed class ShapeSet
{
    public const int LayerCount = 32;

    private readonly List<Shape> shapes = [];
    private readonly List<Shape> stale = [];
    private readonly LayerSet[] layersMet = [.. Enumerable.Repeat(LayerSet.All, LayerCount)];

    public ReadOnlySpan<Shape> All => CollectionsMarshal.AsSpan(shapes);

    /// <summary>Changes whenever a shape comes, goes or moves.</summary>
    public long Version { get; private set; }

    public void Add(Shape shape)
    {
        shapes.Add(shape);
        Version++;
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
    }

    /// <summary>Brings the shapes that moved in line with their nodes.</summary>
    public void Refresh()
    {
        foreach (var shape in stale)
            shape.Refresh();
        stale.Clear();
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
}
