using System.Globalization;
using System.Text;

namespace Morvaine.Engine;

/// <summary>One line of text with a caret and a selection. It never cuts through what a reader sees as one character.</summary>
internal sealed class TextEditor
{
    private int selectionStart;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int From => Math.Min(Caret, selectionStart);

    public int To => Math.Max(Caret, selectionStart);

    public string Selected => Text[From..To];

    /// <summary>Every place where the caret can stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool isSelecting = false)
    {
        Caret = index;
        if (!isSelecting)
            selectionStart = index;
    }

    public void SelectAll() => (selectionStart, Caret) = (0, Text.Length);

    public void Step(int direction, bool isSelecting)
    {
        if (From != To && !isSelecting)
            MoveTo(direction < 0 ? From : To);
        else if (direction < 0)
            MoveTo(Stops.LastOrDefault(stop => stop < Caret), isSelecting);
        else
            MoveTo(Stops.FirstOrDefault(stop => stop > Caret, Text.Length), isSelecting);
    }

    public void Erase(int direction)
    {
        if (From == To)
            Step(direction, isSelecting: true);
        Insert("", 0);
    }

    /// <summary>Replaces the selection with as much of <paramref name="typed"/> as the length allows.</summary>
    public void Insert(string typed, int maxLength)
    {
        typed = string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)));
        var room = maxLength - (Text.Length - (To - From));
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(stop => stop <= room)];
        Text = Text[..From] + typed + Text[To..];
        MoveTo(From + typed.Length);
    }
}
