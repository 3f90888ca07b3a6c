namespace Morvaine.Content;

/// <summary>
/// What a label of the kit says. A string is an English key of the text tables, shown in the player's language.
/// </summary>
public readonly record struct Words
{
    /// <summary>Empty until the game writes it.</summary>
    public static Words Later => Fixed("");

    internal string Text { get; private init; }

    private bool IsKey { get; init; }

    private bool IsPlain { get; init; }

    private string[] Arguments { get; init; }

    /// <summary>The same in every language, or what shows until the game writes the label.</summary>
    public static Words Fixed(string text) => new() { Text = text };

    /// <summary>For a label that shows what players or servers wrote: tags in it are never read.</summary>
    public static Words Plain(string text = "") => new() { Text = text, IsPlain = true };

    /// <summary>A key whose placeholders are filled with <paramref name="arguments"/>.</summary>
    public static Words Format(string key, params string[] arguments) =>
        new() { Text = key, IsKey = true, Arguments = arguments };

    public static implicit operator Words(string key) => Format(key);

    /// <summary>The label, and the changer through which the game may rewrite it.</summary>
    internal Entity[] Parts(TextStyle style, bool wraps, bool fillsLines = false) =>
    [
        new Label(style, Text) { Wraps = wraps, FillsLines = fillsLines, IsPlain = IsPlain },
        IsKey ? new TextChanger(Text, Arguments) : new TextChanger(),
    ];
}
