namespace Zor.TextLocalization;

internal static class FirstLanguage
{
    /// <summary>Where to start on a system set to, say, "pt-BR". Indonesian and Burmese are picked by hand.</summary>
    public static LanguageCodes For(string systemLanguage) => systemLanguage.ToUpperInvariant().Split('-', '_') switch
    {
        // Only Chinese at large is matched, not one script of it.
        ["ZH", "HANS" or "HANT", ..] or ["ID" or "MY", ..] => LanguageCodes.EN,
        [[>= 'A', >= 'A'] code, ..] when Enum.TryParse(code, out LanguageCodes language) => language,
        _ => LanguageCodes.EN,
    };
}
