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

    // Letters and signs that fonts draw as nothing at all.
    private static readonly int[] BlankSigns = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    public static bool IsName(string text) => HidesNothing(text) && ShowsSomething(text);

    /// <summary>Whether every character is a whole one that shows in its place.</summary>
    public static bool HidesNothing(string text)
    {
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out int used) != OperationStatus.Done || Hides(rune))
                return false;
            rest = rest[used..];
        }

        return true;
    }

    /// <summary>Whether something is left to see once spaces, marks without a letter and blank signs are taken away.</summary>
    public static bool ShowsSomething(string text) => text.EnumerateRunes().Any(Shows);

    /// <summary>The text without the characters that <see cref="HidesNothing"/> refuses. A broken pair becomes U+FFFD.</summary>
    public static string WithoutHidden(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !Hides(rune)).Select(rune => rune.ToString()));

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
