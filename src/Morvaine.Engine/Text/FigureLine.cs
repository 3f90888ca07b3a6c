using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>
/// One line of figures that may change in every frame. Each character is shaped the first time it is met and placed by
/// itself from then on; digits all take the same room, so a running count does not shiver.
/// </summary>
internal sealed class FigureLine : IDisposable
{
    private readonly Dictionary<(char Character, float Size, int Weight), TextLayout> shapes = [];
    private readonly List<(TextLayout Shape, Vector2 At)> placed = [];
    private readonly List<char> source = [];

    public Vector2 Size { get; private set; }

    public bool MissesGlyph => placed.Exists(static figure => figure.Shape.MissesGlyph);

    public void Set(ReadOnlySpan<char> text, TextStyle style)
    {
        source.Clear();
        source.AddRange(text);
        placed.Clear();
        var x = 0f;
        var reader = new MarkupReader(text, style, isPlain: false);
        while (reader.Next())
        {
            var piece = style with { Size = reader.Size, Weight = reader.Weight };
            var drop = TextLayout.Baseline(style.Size) - TextLayout.Baseline(piece.Size);
            foreach (var character in reader.Piece)
            {
                var shape = Shape(character, piece);
                var room = character == ' '
                    ? piece.Size / 4
                    : Shape(char.IsAsciiDigit(character) ? '0' : character, piece).Size.X;
                placed.Add((shape, new Vector2(x + ((room - shape.Size.X) / 2), drop)));
                x += room;
            }
        }

        Size = new Vector2(x, style.Size * TextLayout.LineHeight);
    }

    public void Draw(SKCanvas canvas, Colour colour, SKPaint paint)
    {
        foreach (var (shape, at) in placed)
            shape.Draw(canvas, at, colour, paint);
    }

    public override string ToString() => new([.. source]);

    public void Dispose()
    {
        foreach (var shape in shapes.Values)
            shape.Dispose();
    }

    private TextLayout Shape(char character, TextStyle style)
    {
        var key = (character, style.Size, style.Weight);
        if (!shapes.TryGetValue(key, out var shape))
            shapes[key] = shape = Typesetter.Set(character.ToString(), style, isPlain: true);
        return shape;
    }
}
