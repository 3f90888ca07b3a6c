namespace Morvaine.Playtest;

/// <summary>An upright rectangle of the world, by its edges.</summary>
internal readonly record struct Area(float Left, float Bottom, float Right, float Top)
{
    public static readonly Area Everywhere = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    public float Middle => (Left + Right) / 2;

    public float Width => Right - Left;

    public static Area Of(Shape shape)
    {
        var bounds = shape.Bounds;
        return new Area(bounds.X, bounds.Y, bounds.X + bounds.Width, bounds.Y + bounds.Height);
    }

    /// <summary>Around the spikes of a strip, whether they are in or out.</summary>
    public static Area OfSpikes(StakeGenerator strip) =>
        strip.Node.AllBelow<DeathTouch>().Select(spike => Of(spike.Node.Get<Volume>())).Aggregate(Union);

    public Area Shifted(float x, float y = 0) => new(Left + x, Bottom + y, Right + x, Top + y);

    /// <summary>Whether a square that reaches <paramref name="half"/> from its centre overlaps this.</summary>
    public bool Touches(float x, float y, float half) => Spans(x, half) && y + half > Bottom && y - half < Top;

    /// <summary>The part of this that lies inside <paramref name="view"/>, if any.</summary>
    public Area? Within(Area view)
    {
        var cut = new Area(Math.Max(Left, view.Left), Math.Max(Bottom, view.Bottom), Math.Min(Right, view.Right), Math.Min(Top, view.Top));
        return cut.Left < cut.Right && cut.Bottom < cut.Top ? cut : null;
    }

    public bool Spans(float x, float half) => x + half > Left && x - half < Right;

    public static Area Union(Area a, Area b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Bottom, b.Bottom), Math.Max(a.Right, b.Right), Math.Max(a.Top, b.Top));
}
