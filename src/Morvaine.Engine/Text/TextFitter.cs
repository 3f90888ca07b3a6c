namespace Morvaine.Engine;

/// <summary>Finds the largest setting of one text that fits a box, and remembers it until the box changes.</summary>
internal sealed class TextFitter(string text, TextStyle style, bool isPlain, bool wraps, float align) : IDisposable
{
    private const float SmallestScale = 0.5f;
    private const float SmallestSize = 10;
    private const float ScaleStep = 0.05f;
    private const int BalancingSteps = 8;
    private const float Slack = 0.5f;

    // A line that would have to shrink further than this reads better broken in two, where there is room.
    private const float WrapBelowScale = 0.8f;

    private readonly TextLayout unwrapped = Typesetter.Set(text, style, isPlain, align: align);
    private TextLayout? wrapped;
    private Vector2 fittedTo = new(-1);
    private (float Width, float Height) measured = (-1, 0);

    public bool FillsLines { get; init; }

    public float NaturalWidth => unwrapped.Size.X;

    public TextLayout Layout => wrapped ?? unwrapped;

    public float Scale { get; private set; } = 1;

    /// <summary>The text had to shrink past what can be read.</summary>
    public bool Overflows => Scale < SmallestScale || (Scale < 1 && style.Size * Scale < SmallestSize);

    public static float ScaleToFit(Vector2 size, Vector2 room) =>
        size.X <= room.X + Slack && size.Y <= room.Y + Slack ? 1 : MathF.Min(room.X / size.X, room.Y / size.Y);

    public float HeightAt(float width)
    {
        if (!wraps || NaturalWidth <= width + Slack)
            return unwrapped.Size.Y;
        if (measured.Width != width)
        {
            Fit(new Vector2(width, float.MaxValue));
            measured = (width, Layout.Size.Y * Scale);
            fittedTo.Y = measured.Height;
        }

        return measured.Height;
    }

    public void Fit(Vector2 room)
    {
        if (Vector2.Distance(room, fittedTo) < Slack)
            return;
        fittedTo = room;
        wrapped?.Dispose();
        wrapped = null;
        Scale = ScaleToFit(unwrapped.Size, room);
        if (Scale >= (wraps ? 1 : WrapBelowScale) || room.X <= 0)
            return;
        for (var scale = wraps ? 1 : WrapBelowScale; scale > Scale && scale >= SmallestScale; scale -= ScaleStep)
            TryWrapping(room, scale);
        if (wrapped is not null && !FillsLines)
            Balance(wrapped);
    }

    public void Dispose()
    {
        unwrapped.Dispose();
        wrapped?.Dispose();
    }

    // Takes the narrowest setting with as many lines, so that no word or syllable is left alone on the last.
    private void Balance(TextLayout widest)
    {
        for (var step = 0; step < BalancingSteps; step++)
        {
            var width = float.Lerp(widest.Size.X / 2, widest.Size.X, (float)step / BalancingSteps);
            var attempt = Typesetter.Set(text, style, isPlain, width, align);
            if (attempt is { SplitsAWord: false, SplitsAKoreanWord: false } && attempt.Size.Y <= widest.Size.Y + Slack)
            {
                widest.Dispose();
                wrapped = attempt;
                return;
            }

            attempt.Dispose();
        }
    }

    private void TryWrapping(Vector2 room, float scale)
    {
        if (room.Y < 2 * style.Size * TextLayout.LineHeight * scale)
            return;
        var attempt = Typesetter.Set(text, style, isPlain, room.X / scale, align);
        var mustKeepWords = !wraps || scale - ScaleStep >= SmallestScale;
        if (ScaleToFit(attempt.Size * scale, room) < 1 || (attempt.SplitsAWord && mustKeepWords))
            attempt.Dispose();
        else
            (wrapped, Scale) = (attempt, scale);
    }
}
