using System.Globalization;

namespace Morvaine.Engine;

/// <summary>
/// Cuts a text into pieces of one look, without allocating. It knows <c>size=50</c>, <c>color=#RRGGBB</c>,
/// <c>link="address"</c> and <c>b</c>; a closing tag returns to the style's own, and any other tag is shown as written.
/// </summary>
internal ref struct MarkupReader(ReadOnlySpan<char> text, TextStyle style, bool isPlain)
{
    private const int BoldWeight = 800;

    private ReadOnlySpan<char> rest = text;

    public ReadOnlySpan<char> Piece { get; private set; }

    public float Size { get; private set; } = style.Size;

    public int Weight { get; private set; } = style.Weight;

    public Colour? Colour { get; private set; }

    public ReadOnlySpan<char> Link { get; private set; }

    public bool Next()
    {
        while (!isPlain && TakeTag())
        {
        }

        if (rest.IsEmpty)
            return false;
        var length = !isPlain && rest[1..].IndexOf('<') is var next and >= 0 ? next + 1 : rest.Length;
        Piece = rest[..length];
        rest = rest[length..];
        return true;
    }

    private bool TakeTag()
    {
        if (!rest.StartsWith('<') || rest.IndexOf('>') is not (var end and > 0))
            return false;
        var tag = rest[1..end];
        var equals = tag.IndexOf('=');
        if (!(equals < 0 ? Apply(tag, []) : Apply(tag[..equals], tag[(equals + 1)..].Trim('"'))))
            return false;
        rest = rest[(end + 1)..];
        return true;
    }

    private bool Apply(ReadOnlySpan<char> name, ReadOnlySpan<char> value)
    {
        switch (name)
        {
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000:
                Size = style.Size * size / style.TagBase;
                return true;
            case "color" when value is ['#', _, _, _, _, _, _]
                && uint.TryParse(value[1..], NumberStyles.HexNumber, null, out var rgb):
                Colour = Engine.Colour.Hex(rgb);
                return true;
            case "link" or "/link":
                Link = value;
                return true;
            case "b" or "/b":
                Weight = name is "b" ? BoldWeight : style.Weight;
                return true;
            case "/size":
                Size = style.Size;
                return true;
            case "/color":
                Colour = null;
                return true;
            default:
                return false;
        }
    }
}
