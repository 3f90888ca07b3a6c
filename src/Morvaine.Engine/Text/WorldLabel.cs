using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>A text in the world, centred on its node. The style's size is in world units.</summary>
public sealed class WorldLabel : Drawable, IText
{
    // Fonts are shaped badly at a fraction of a unit, so the text is set large and drawn small.
    private const float ShapingSize = 64;

    private readonly TextStyle style;
    private string text;
    private TextLayout? layout;

    public WorldLabel(TextStyle style, string text = "")
    {
        this.style = style;
        this.text = text;
        Colour = style.Colour;
    }

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            text = value ?? "";
            ForgetLayout();
        }
    }

    /// <inheritdoc cref="Label.IsPlain"/>
    public bool IsPlain { get; init; }

    /// <summary>A longer text shrinks to this width.</summary>
    public float MaxWidth { get; init; } = float.MaxValue;

    protected override Rect Bounds => Rect.Around(Vector2.Zero, Layout.Size * Scale);

    private TextLayout Layout => layout ??= Typesetter.Set(text, style with { Size = ShapingSize }, IsPlain, align: 0.5f);

    private float Scale => MathF.Min(style.Size / ShapingSize, MaxWidth / Layout.Size.X);

    protected override void Draw(Painter painter)
    {
        painter.Enter(Node);
        painter.Canvas.Scale(new SKPoint(Scale, -Scale));
        Layout.Draw(painter.Canvas, -Layout.Size / 2, Colour, painter.Paint(Colour));
    }

    protected override void OnDestroyed() => ForgetLayout();

    private void ForgetLayout()
    {
        layout?.Dispose();
        layout = null;
    }
}
