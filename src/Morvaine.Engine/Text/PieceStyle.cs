using Topten.RichTextKit;

namespace Morvaine.Engine;

/// <summary>Carries what our tags say through the text library to the shaped runs.</summary>
internal sealed class PieceStyle : Style
{
    /// <summary>The size that spaces the lines, which is less than the font's where the script is magnified.</summary>
    public float LineSize { get; init; }

    public Colour? Colour { get; init; }

    public string? Link { get; init; }
}
