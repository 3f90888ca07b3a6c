using System.Globalization;

namespace Zor.TextLocalization;

/// <summary>Makes the label on its node show a text in the current language, anew each time it is enabled.</summary>
/// <param name="key">The label's own text, in the key language. One that the tables lack is shown as it is.</param>
/// <param name="formattedTexts">What fills the placeholders of that text.</param>
public sealed class TextChanger(string key, params string[] formattedTexts) : Component
{
    private int selectedTextIndex = -1;
    private bool isAwaitingLanguage;
    private Label? richUiText;
    private WorldLabel? richSceneText;
    private IText? textSimple;

    /// <summary>For a label that has no text of its own and shows what code gives it.</summary>
    public TextChanger()
        : this("") => isLoadOnStart = false;

    public string Key => key;

    public bool isLoadOnStart { get; init; } = true;

    /// <summary>Unless NONE, the label shows its own text in this language whatever the current one.</summary>
    public LanguageCodes overrideLanguage { get; init; }

    /// <summary>Which label of the node is written to; known once the label has been found.</summary>
    public TextType textType { get; private set; } = TextType.RICH_UI;

    // Found on first use, since code may write to a label that has not been active yet.
    private IText Target => textType switch
    {
        TextType.RICH_SCENE => richSceneText!,
        TextType.TEXT_SIMPLE => textSimple!,
        _ => richUiText ?? FindText(),
    };

    public void Load()
    {
        if (!isLoadOnStart)
            return;
        var text = OwnText(overrideLanguage);
        SetText(formattedTexts.Length > 0 ? Format(text, formattedTexts) : text);
        isAwaitingLanguage = LanguageControl.InstanceOrNull is null or { CurrentLanguage: LanguageCodes.NONE };
    }

    public void ResetTextChanger() => Load();

    public void SetText(string text)
    {
        isAwaitingLanguage = false;
        Target.Text = text;
    }

    /// <summary>Shows the label's own text, in the current language, filled with <paramref name="args"/>.</summary>
    public void SetTextFormat(params object[] args) => SetText(Format(OwnText(LanguageCodes.NONE), args));

    public void SetDynamicTextFormat(string text, params object[] args) => SetText(Format(text, args));

    public void AddText(string text, bool isReset, bool isAfter = true)
    {
        if (isReset)
            Load();
        SetText(isAfter ? Target.Text + text : text + Target.Text);
    }

    protected override void OnEnabled() => Load();

    // The labels of the first scene are enabled before the save store has chosen the language.
    protected override void OnStarted()
    {
        if (isAwaitingLanguage)
            Load();
    }

    // A rich label in the interface comes first, then one in the world, then any plain text.
    private IText FindText()
    {
        var label = Node.Find<Label>();
        if ((richUiText = label is { IsPlain: false } ? label : null) is not null)
            return richUiText;
        if ((richSceneText = Node.Find<WorldLabel>()) is not null)
            textType = TextType.RICH_SCENE;
        else
            (textSimple, textType) = (Node.Get<IText>(), TextType.TEXT_SIMPLE);
        return Target;
    }

    private static string Format(string text, object[] args) => string.Format(CultureInfo.InvariantCulture, text, args);

    private string OwnText(LanguageCodes language)
    {
        if (LanguageControl.InstanceOrNull is not { } languages || (selectedTextIndex = languages.IndexOf(key)) < 0)
            return key;
        return language == LanguageCodes.NONE
            ? languages.GetText(selectedTextIndex)
            : languages.GetTextFromOtherLanguages(selectedTextIndex, language);
    }
}
