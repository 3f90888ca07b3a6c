namespace Zor.DM;

/// <summary>Whether a tag's messages are written. Colour and font are for a viewer, and leave the message as it is.</summary>
public sealed class Filter
{
    public Tags TAG;
    public LogColors LOG_COLOR;
    public Colour TEXT_COLOR;
    public bool IS_BOLD;
    public bool IS_ITALIC;
    public bool IS_ENABLE = true;
}
