using Topten.RichTextKit;

namespace Morvaine.Engine;

/// <summary>Carries what our tags say through the text library to the shaped runs.</summary>
internal sealed class PieceStyle : Style
{
    public Colour? Colour { get; init; }

    public string? Link { get; init; }
}
