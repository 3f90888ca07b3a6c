using System.Text;
using Topten.RichTextKit;

namespace Morvaine.Engine;

/// <summary>Shapes texts into lines of glyphs.</summary>
public static class Typesetter
{
    // Arabic and Thai have no capitals and fine detail: at the size of a Latin caption they are hard to read.
    private const float SmallPrint = 16;
    private const float SmallPrintMagnification = 1.15f;

    // The text library keeps pools and shapers for the whole process.
    private static readonly Lock Gate = new();
    private static readonly FontLibrary Fonts = new();
    private static readonly PerGame<string> GameLanguage = new(() => "");

    static Typesetter() => FontFallback.CharacterMatcher = Fonts;

    /// <summary>The two small letters of the language that the game speaks, for choosing among fonts.</summary>
    public static string Language
    {
        get => GameLanguage.Value;
        set => GameLanguage.Value = value;
    }

    /// <param name="width">Where lines wrap; null for never.</param>
    /// <param name="align">0 sets lines to the side they start from, 0.5 in the middle, 1 to the right.</param>
    internal static TextLayout Set(string text, TextStyle style, bool isPlain, float? width = null, float align = 0)
    {
        lock (Gate)
            return new TextLayout(Shape(text, style, isPlain, width, keepsWords: true), style.Size, align);
    }

    /// <summary>Where a caret stands before each character of one plain line, and after the last.</summary>
    internal static float[] Carets(string text, TextStyle style)
    {
        var carets = new float[text.Length + 1];
        lock (Gate)
        {
            var block = Shape(text, style, isPlain: true, width: null);
            block.Layout();
            var codePoint = 0;
            for (var i = 0; i <= text.Length && text != ""; i++)
            {
                var isSecondHalf = i > 0 && i < text.Length && char.IsSurrogatePair(text[i - 1], text[i]);
                carets[i] = isSecondHalf ? carets[i - 1] : block.GetCaretInfo(new CaretPosition(codePoint++)).CaretXCoord;
            }
        }

        return carets;
    }

    /// <summary>From Hebrew and Arabic to Burmese and Khmer: letters that join or stack, and so stand taller.</summary>
    internal static bool HasComplexScript(ReadOnlySpan<char> text) => text.ContainsAnyInRange('\u0590', '\u17FF');

    private static bool HasFineScript(ReadOnlySpan<char> text) =>
        text.ContainsAnyInRange('\u0600', '\u06FF') || text.ContainsAnyInRange('\u0E00', '\u0E7F');

    /// <param name="keepsWords">Holds Japanese words together; not for carets, which count the text's own characters.</param>
    private static TextBlock Shape(string text, TextStyle style, bool isPlain, float? width, bool keepsWords = false)
    {
        keepsWords &= JapanesePhrases.IsJapanese(text);
        var before = JapanesePhrases.Kind.Space;
        Fonts.Language = Language;
        var block = new TextBlock { FontMapper = Fonts, MaxWidth = width, Alignment = TextAlignment.Left };
        var spacing = HasComplexScript(text) ? 0 : style.Spacing;
        var magnification = !isPlain && style.Size <= SmallPrint && HasFineScript(text) ? SmallPrintMagnification : 1;
        var reader = new MarkupReader(text, style, isPlain);
        while (reader.Next())
        {
            var printable = Printable(reader.Piece);
            block.AddText(keepsWords ? JapanesePhrases.KeepWords(printable, ref before) : printable, new PieceStyle
            {
                FontSize = reader.Size * magnification,
                LineSize = reader.Size,
                FontWeight = reader.Weight,
                LetterSpacing = spacing * reader.Size,
                Colour = reader.Colour,
                Link = reader.Link.IsEmpty ? null : reader.Link.ToString(),
            });
        }

        return block;
    }

    // Texts come from outside too: half a surrogate pair or a control character must not upset the shaper.
    private static string Printable(ReadOnlySpan<char> piece)
    {
        var printable = new StringBuilder(piece.Length);
        foreach (var rune in piece.EnumerateRunes())
            printable.Append(Rune.IsControl(rune) && rune.Value != '\n' ? " " : rune.ToString());
        return printable.ToString();
    }
}
