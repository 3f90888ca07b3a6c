/*
 * Shows one entry of the language list at full strength if its language is the current one, and
 * faded if not. A press goes to the PanelLanguage above it, which stores the choice and calls
 * SetButton on its entries again.
 */
namespace Morvaine.Game;

/// <summary>One entry of the language list.</summary>
public sealed class ButtonLanguageSelect(LanguageCodes languageCode, Image image, Label label) : Component
{
    private const float OtherImageAlpha = 0.2f;
    private const float OtherLabelAlpha = 0.5f;

    private PanelLanguage? panelLanguage;

    public void SetButton(LanguageCodes currentLanguage)
    {
        var isCurrent = currentLanguage == languageCode;
        image.Colour = Colour.White.WithAlpha(isCurrent ? 1 : OtherImageAlpha);
        label.Colour = label.Colour.WithAlpha(isCurrent ? 1 : OtherLabelAlpha);
    }

    /// <summary>
    /// The panel is looked up on the first press and kept for later ones.
    /// </summary>
    public void ChangeLanguage() => (panelLanguage ??= Node.GetAbove<PanelLanguage>()).ChangeLanguage(languageCode);
}
