namespace Morvaine.Engine;

/// <summary>A filled <see cref="Engine.Figure"/>: <c>new Sprite(Figure.Circle(0.5f), Colour.White)</c>.</summary>
public sealed class Sprite : Drawable
{
    // Two boxes that meet inside a pixel each cover a part of it, and the background shows through as a hairline. Grown
    // by over half a pixel, one of them always covers it whole, and both still move smoothly.
    private const float SeamPixels = 0.6f;

    public Sprite(Figure figure, Colour colour)
    {
        Figure = figure;
        Colour = colour;
    }

    public Sprite(Figure figure, Fill fill)
    {
        Figure = figure;
        Fill = fill;
    }

    public Figure Figure { get; set; }

    /// <summary>Without one the figure is flat.</summary>
    public Fill? Fill { get; set; }

    /// <summary>Shifts the figure, in the node's own units.</summary>
    public Vector2 Offset { get; set; }

    protected override Rect Bounds => new(Figure.Bounds.Min + Offset, Figure.Bounds.Size);

    protected override void Draw(Painter painter)
    {
        var corner = Node.ToWorld(new Vector3(Bounds.Min, 0)).XY();
        var size = Bounds.Size * Node.Scale.XY();
        if (Figure.IsPlainBox && Colour.A >= 1 && Node.Angle == 0)
        {
            var margin = Vector2.CopySign(new Vector2(SeamPixels / painter.PixelsPerUnit), size);
            corner -= margin;
            size += 2 * margin;
        }

        painter.Enter(corner, Node.Angle, size);
        Figure.DrawInUnitSquare(painter.Canvas, painter.Paint(Colour, Fill));
    }
}
