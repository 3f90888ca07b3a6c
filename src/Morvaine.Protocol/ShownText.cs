using System.Buffers;
using System.Globalization;
using System.Text;

namespace Morvaine.Protocol;

/// <summary>
/// Text that other players read: display names, room names and nicknames. Such a name must read as it is stored, so it holds
/// no character that hides, breaks, reverses or reorders text, and it shows at least one character.
/// </summary>
public static class ShownText
{
    // The joiners are format characters too, but Persian, the Indic scripts and emoji need them to join letters.
    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;

    // A region's flag, such as Scotland's, is the black flag with the region's code in tags after it, then the end tag. Those
    // are the only tags that a name keeps: anywhere else they carry text that nobody sees.
    private const int BlackFlag = 0x1F3F4;
    private const int EndTag = 0xE007F;
    private const int ShortestRegionCode = 3;
    private const int LongestRegionCode = 6;

    // Letters and signs that fonts draw as nothing at all.
    private static readonly int[] BlankSigns = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    public static bool IsName(string text) => HidesNothing(text) && ShowsSomething(text);

    /// <summary>Whether every character is a whole one that shows in its place.</summary>
    public static bool HidesNothing(string text) => Pieces(text).All(piece => piece.IsWhole && !Hides(piece.Rune));

    /// <summary>Whether something is left to see once spaces, marks without a letter and blank signs are taken away.</summary>
    public static bool ShowsSomething(string text) => text.EnumerateRunes().Any(Shows);

    /// <summary>The text without the characters that <see cref="HidesNothing"/> refuses. A broken pair becomes U+FFFD.</summary>
    public static string WithoutHidden(string text) =>
        string.Concat(Pieces(text).Where(piece => !Hides(piece.Rune)).Select(piece => piece.Text));

    /// <summary>Each character with what belongs to it, which is a region's code for its flag.</summary>
    private static IEnumerable<(Rune Rune, bool IsWhole, string Text)> Pieces(string text)
    {
        for (int at = 0; at < text.Length;)
        {
            bool isWhole = Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out int used) == OperationStatus.Done;
            if (rune.Value == BlackFlag)
                used += RegionCodeLength(text.AsSpan(at + used));
            yield return (rune, isWhole, isWhole ? text.Substring(at, used) : rune.ToString());
            at += used;
        }
    }

    /// <returns>The length of the region's code and its end tag at the start of the text, or 0 if there is none.</returns>
    private static int RegionCodeLength(ReadOnlySpan<char> text)
    {
        int length = 0;
        for (int letters = 0; Rune.DecodeFromUtf16(text[length..], out var rune, out int used) == OperationStatus.Done; letters++)
        {
            length += used;
            if (rune.Value == EndTag)
                return letters is >= ShortestRegionCode and <= LongestRegionCode ? length : 0;
            if (!IsTagLetterOrDigit(rune.Value))
                return 0;
        }

        return 0;
    }

    private static bool IsTagLetterOrDigit(int value) => value is (>= 0xE0030 and <= 0xE0039) or (>= 0xE0061 and <= 0xE007A);

    private static bool Hides(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => true,

        // Direction marks, embeddings, overrides and isolates, invisible operators, the soft hyphen, tags.
        UnicodeCategory.Format => rune.Value is not (ZeroWidthNonJoiner or ZeroWidthJoiner),
        _ => false,
    };

    private static bool Shows(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.SpaceSeparator or UnicodeCategory.Control or UnicodeCategory.Format => false,
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark => false,
        UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
        _ => !BlankSigns.Contains(rune.Value),
    };
}
