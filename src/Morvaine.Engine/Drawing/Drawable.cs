namespace Morvaine.Engine;

/// <summary>
/// Something that shows in the world while it is enabled. A lower <see cref="Order"/> is drawn first; within one order,
/// the farther (larger z) is; at one depth, the one that was enabled earlier, which in a template is the one listed first.
/// </summary>
public abstract class Drawable : Component
{
    public int Order { get; set; }

    /// <summary>The colour of a plain drawable, and the tint of one that has colours of its own.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>This drawable's place in the renderer's list.</summary>
    internal int Slot { get; set; }

    internal long Serial { get; set; }

    /// <summary>Holds all that is drawn, in the node's own units.</summary>
    protected virtual Rect Bounds => default;

    internal bool ShowsIn(Rect view) => Colour.A > 0 && Touches(view);

    internal void Render(Painter painter) => Draw(painter);

    /// <summary>Whether anything could show in this part of the world.</summary>
    protected virtual bool Touches(Rect view)
    {
        var bounds = Bounds;
        var size = Vector2.Abs(bounds.Size * Node.Scale.XY());
        if (size.X == 0 || size.Y == 0)
            return false;
        if (Node.Angle != 0)
            size = new Vector2(size.Length());
        return view.Overlaps(Rect.Around(Node.ToWorld(new Vector3(bounds.Centre, 0)).XY(), size));
    }

    /// <summary>The canvas comes in pixels; <see cref="Painter.Enter(Node)"/> moves it. It is restored afterwards.</summary>
    protected abstract void Draw(Painter painter);

    protected override void OnEnabled() => Runtime.Current.Renderer.Add(this);

    protected override void OnDisabled() => Runtime.Current.Renderer.Remove(this);
}
