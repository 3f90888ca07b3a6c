using System.Collections.Immutable;

namespace Zor.TextLocalization;

/// <summary>Answers every look-up of a text in the current language. Until one is set, that is the key language.</summary>
public sealed class LanguageControl : Sole<LanguageControl>
{
    private readonly TextData textData;
    private readonly ImmutableArray<string> codes;
    private readonly ImmutableArray<string> defaultTexts;
    private readonly HashSet<string> missingKeys = [];
    private ImmutableArray<string> currentLanguageTexts;
    private DynamicTexts dynamicTexts = new(key => key);

    public LanguageControl(TextData textData, CodeData codeData)
    {
        this.textData = textData;
        codes = codeData.CODES;
        currentLanguageTexts = defaultTexts = textData.LANGUAGES[0].TEXTS;
    }

    public LanguageCodes CurrentLanguage { get; private set; }

    public string METER_SYMBOL { get; private set; } = "m";

    public string DOT_COMMA_SYMBOL { get; private set; } = ".";

    /// <summary>The keys that were asked for and have no row, and so were shown untranslated.</summary>
    public IReadOnlySet<string> MissingKeys => missingKeys;

    /// <summary>Labels that already show a text keep it until they are next enabled.</summary>
    public void SetLanguage(LanguageCodes selectedLanguage)
    {
        LoadCurrentLanguage(selectedLanguage);
        Typesetter.Language = selectedLanguage.ToString().ToLowerInvariant();
        LoadData();
        SetDynamicTexts();
        SetSymbols();
    }

    /// <summary>Notes the language without loading its texts.</summary>
    public void LoadCurrentLanguage(LanguageCodes selectedLanguage) => CurrentLanguage = selectedLanguage;

    public string GetText(DynamicTextKeys textKey) => dynamicTexts.texts[(int)textKey];

    /// <summary>Empty for an index that the tables lack.</summary>
    public string GetText(int textIndex) => TextAt(currentLanguageTexts, textIndex);

    /// <summary>Translates a text of the key language. One that the tables lack comes back as it is.</summary>
    public string GetText(string text) => IndexOf(text) is >= 0 and var index ? currentLanguageTexts[index] : text;

    public string GetTextFromOtherLanguages(int textIndex, LanguageCodes targetLanguageCode) =>
        TextAt(TableOf(targetLanguageCode), textIndex);

    /// <inheritdoc cref="TextData.IndexOf"/>
    public int IndexOf(string text)
    {
        var index = textData.IndexOf(text);
        if (index < 0 && text != "")
            missingKeys.Add(text);
        return index;
    }

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();

    private static string TextAt(ImmutableArray<string> table, int index) =>
        index >= 0 && index < table.Length ? table[index] : "";

    private ImmutableArray<string> TableOf(LanguageCodes language) =>
        codes.IndexOf(language.ToString()) is >= 0 and var index ? textData.LANGUAGES[index].TEXTS : defaultTexts;

    private void LoadData() => currentLanguageTexts = TableOf(CurrentLanguage);

    private void SetDynamicTexts() => dynamicTexts = new DynamicTexts(GetText);

    private void SetSymbols()
    {
        DOT_COMMA_SYMBOL = CurrentLanguage == LanguageCodes.FR ? "," : ".";
        METER_SYMBOL = CurrentLanguage == LanguageCodes.RU ? "M" : "m";
    }
}
