using System.Text;

namespace Morvaine.Engine;

/// <summary>
/// Japanese runs its words together, and the line breaker would part any two characters, even inside a word. Between
/// the characters of a Japanese text this puts a word joiner wherever a break would part a word, so that lines end only
/// after punctuation, at a space, where kana meets the next word's katakana, or where a particle or an inflected ending
/// meets the next word's kanji. Other kana before a kanji belongs to the word: a prefix such as お, or the stem of a
/// compound verb such as 引っ込める or 読み込む.
/// </summary>
internal static class JapanesePhrases
{
    public const char Joiner = '\u2060';

    /// <summary>The particles, and the kana that end verbs and adjectives before a noun.</summary>
    private const string Endings = "をのではにがとてなもばかへやよねたるいだ";

    public enum Kind
    {
        Space,
        Other,
        Hiragana,

        /// <summary>Hiragana that ends a phrase: a particle, or the last kana of an inflected word.</summary>
        Ending,
        Katakana,
        Kanji,
        Punctuation,
    }

    /// <summary>Kanji alone is also Chinese, which may break between any two characters: only kana tells Japanese.</summary>
    public static bool IsJapanese(ReadOnlySpan<char> text) => text.ContainsAnyInRange('\u3041', '\u30FF');

    /// <param name="before">The kind of the last character of the piece before, which this one continues.</param>
    public static string KeepWords(string piece, ref Kind before)
    {
        var kept = new StringBuilder(piece.Length * 2);
        foreach (var rune in piece.EnumerateRunes())
        {
            var kind = KindOf(rune.Value);
            if (!MayBreak(before, kind))
                kept.Append(Joiner);
            kept.Append(rune.ToString());
            before = kind;
        }

        return kept.ToString();
    }

    private static bool MayBreak(Kind before, Kind after) =>
        before is Kind.Space or Kind.Punctuation || after is Kind.Space
        || (before == Kind.Other && after == Kind.Other)
        || (before is Kind.Hiragana or Kind.Ending && after is Kind.Katakana or Kind.Other)
        || (before == Kind.Ending && after == Kind.Kanji);

    private static Kind KindOf(int code) => code switch
    {
        _ when code < 0x10000 && char.IsWhiteSpace((char)code) => Kind.Space,
        '\u30FC' => Kind.Katakana,
        >= 0x3000 and <= 0x303F and not 0x3005 => Kind.Punctuation,
        >= 0x3041 and <= 0x309F => Endings.Contains((char)code) ? Kind.Ending : Kind.Hiragana,
        (>= 0x30A0 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F) => Kind.Katakana,
        (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or 0x3005 => Kind.Kanji,
        (>= 0xFF01 and <= 0xFF0F) or (>= 0xFF1A and <= 0xFF20) or (>= 0xFF5B and <= 0xFF65) => Kind.Punctuation,
        _ => Kind.Other,
    };
}
