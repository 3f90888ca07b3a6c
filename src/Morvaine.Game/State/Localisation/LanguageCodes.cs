namespace Zor.TextLocalization;

/// <summary>Saved by number; the name finds the text table. NONE: not chosen yet. MY is Burmese.</summary>
public enum LanguageCodes
{
    NONE,
    AR,
    CS,
    DE,
    EN,
    ES,
    FR,
    HU,
    ID,
    IT,
    JA,
    KO,
    MY,
    PL,
    PT,
    RU,
    TH,
    VI,
    TR,
    ZH,
}
