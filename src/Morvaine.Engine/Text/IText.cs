namespace Morvaine.Engine;

/// <summary>Something that shows a text, on the screen or in the world.</summary>
public interface IText
{
    string Text { get; set; }

    Colour Colour { get; set; }
}
