namespace Morvaine.Game;

/// <summary>A developer's log on the screen, in the label on its node.</summary>
public sealed class DebugText : Sole<DebugText>
{
    private const int MostLines = 10;

    private readonly Queue<string> lines = [];

    /// <param name="isNewLine">Whether the text is added to the last lines, rather than shown alone.</param>
    public void Log(string text, bool isNewLine)
    {
        if (isNewLine)
            lines.Enqueue(text + "\n");
        if (lines.Count > MostLines)
            lines.Dequeue();
        Node.Get<Label>().Text = isNewLine ? string.Concat(lines) : text;
    }
}
