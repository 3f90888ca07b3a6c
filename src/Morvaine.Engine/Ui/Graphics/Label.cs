using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>
/// A text that shrinks or wraps to its box. Unless it is plain it may hold the tags <c>&lt;size=50&gt;</c>,
/// <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;link="address"&gt;</c> and <c>&lt;b&gt;</c>.
/// </summary>
public sealed class Label : Graphic, IText
{
    private const float Slack = 1.5f;

    private readonly TextStyle style;
    private string? text;
    private TextFitter? fitter;
    private FigureLine? figures;
    private Vector2 origin;
    private float scale = 1;

    public Label(TextStyle style, string text = "")
    {
        this.style = style;
        this.text = text;
        Colour = style.Colour;
    }

    public string Text
    {
        get => text ?? figures!.ToString();
        set
        {
            if (text == value)
                return;
            text = value ?? "";
            ForgetLayout();
        }
    }

    /// <summary>Tags are shown as written. For every text that comes from a player or a server.</summary>
    public bool IsPlain
    {
        get;
        set
        {
            field = value;
            ForgetLayout();
        }
    }

    /// <summary>Breaks into lines before it shrinks, and asks for the height that they need.</summary>
    public bool Wraps { get; init; }

    /// <summary>
    /// Fills each line before it breaks, for a strip whose width is all its room. Otherwise wrapped lines are evened out,
    /// so that no word stands alone on the last.
    /// </summary>
    public bool FillsLines { get; init; }

    /// <summary>Where the text sits in a larger box.</summary>
    public Vector2 Align
    {
        get;
        set
        {
            field = value;
            ForgetLayout();
        }
    } = Anchor.Centre;

    /// <summary>The text shrank past reading, or its box is pushed out of its column or off the screen.</summary>
    public bool Overflows => Text != "" && ((text is not null && Fitter.Overflows) || IsPushedOut());

    /// <summary>The size of its letters as last laid out, in pixels of the screen.</summary>
    public float PixelSize => style.Size * scale * Node.Box.PixelsPerUnit;

    public bool MissesGlyph => text is null ? figures!.MissesGlyph : Fitter.Layout.MissesGlyph;

    internal override float NaturalWidth => text is null ? figures!.Size.X : Fitter.NaturalWidth;

    private TextFitter Fitter => fitter ??= new TextFitter(text!, style, IsPlain, Wraps, Align.X) { FillsLines = FillsLines };

    /// <summary>
    /// Shows a number that changes often, with its signs and size tags, and allocates nothing. Write it into a
    /// <c>stackalloc</c> span with <c>TryWrite</c>. Letters are set one by one, so this is not for words.
    /// </summary>
    public void SetFigures(ReadOnlySpan<char> line)
    {
        text = null;
        (figures ??= new FigureLine()).Set(line, style);
    }

    /// <summary>The address of the link under <paramref name="pixel"/>, if any.</summary>
    public string? LinkAt(Vector2 pixel) =>
        text is null ? null : Fitter.Layout.LinkAt((Node.Box.ToLocal(pixel) - origin) / scale);

    internal override float NaturalHeight(float width) => text is null ? figures!.Size.Y : Fitter.HeightAt(width);

    internal override void OnArranged(Rect inner)
    {
        if (text is not null)
            Fitter.Fit(inner.Size);
        var size = text is null ? figures!.Size : Fitter.Layout.Size;
        scale = text is null ? TextFitter.ScaleToFit(size, inner.Size) : Fitter.Scale;
        origin = inner.Min + ((inner.Size - (size * scale)) * Align);
    }

    protected internal override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(scale);
        if (text is null)
            figures!.Draw(canvas, Faded(Colour, opacity), paint);
        else
            Fitter.Layout.Draw(canvas, Vector2.Zero, Faded(Colour, opacity), paint);
        canvas.Restore();
    }

    protected override void OnDestroyed()
    {
        ForgetLayout();
        figures?.Dispose();
    }

    private void ForgetLayout()
    {
        fitter?.Dispose();
        fitter = null;
    }

    private bool IsPushedOut()
    {
        for (var box = Node.Box.Parent; box is not null; box = box.Parent)
        {
            if (box.Scroll is not null)
                return false;
            if (box.Excess > Slack)
                return true;
        }

        var (place, screen) = (Node.Box.ScreenRect, Screen.Size);
        return place.X < -Slack || place.Y < -Slack || place.Max.X > screen.X + Slack || place.Max.Y > screen.Y + Slack;
    }
}
