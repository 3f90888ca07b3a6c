namespace Morvaine.Engine;

/// <summary>A soft round light that fades to nothing at its radius.</summary>
public sealed class Glow : Drawable
{
    public Glow(float radius, Colour colour)
    {
        Radius = radius;
        Colour = colour;
    }

    public float Radius { get; set; }

    /// <summary>The centre, in the node's own units.</summary>
    public Vector2 Offset { get; set; }

    protected override Rect Bounds => Rect.Around(Offset, new Vector2(2 * Radius));

    protected override void Draw(Painter painter)
    {
        // A round light looks the same at any angle, and a turned picture is five times slower to draw.
        var scale = Node.Scale.XY();
        painter.Enter(Node.ToWorld(new Vector3(Offset, 0)).XY(), scale.X == scale.Y ? 0 : Node.Angle, scale);
        painter.DrawGlow(Vector2.Zero, Radius, Colour);
    }
}
