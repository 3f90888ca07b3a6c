/*
 * Runs the language list. A press on an entry reaches ChangeLanguage, which stores the language
 * and redraws the entries, while the game's texts stay as they are until PanelLanguageClose.
 * Closing compares the current language with the one found at the start, and reloads the scene
 * only if they differ.
 */
namespace Morvaine.Game;

/// <summary>The language list. A choice is saved at once, and the texts change when the list is closed.</summary>
public sealed class PanelLanguage : Component
{
    private List<ButtonLanguageSelect> buttonLanguageSelects = [];
    private LanguageCodes currentLanguage;
    /// <summary>
    /// The language at the start of the panel. Going from one language to another and back again
    /// leaves it equal to currentLanguage, so closing does not reload.
    /// </summary>
    private LanguageCodes savedLanguage;

    private static DefaultDataControl Defaults => DefaultDataControl.Instance;

    public void SetButtons()
    {
        currentLanguage = Defaults.LanguageCode;
        foreach (var button in buttonLanguageSelects)
            button.SetButton(currentLanguage);
    }

    public void ChangeLanguage(LanguageCodes languageCode)
    {
        if (languageCode == currentLanguage)
            return;
        Defaults.SetLanguage(languageCode);
        // Has to follow SetLanguage, because SetButtons reads the language back from the defaults.
        SetButtons();
    }

    public void PanelLanguageClose()
    {
        MyAdManager.ShowBanner();
        BackButtonController.Instance.CurrentMenu = Menus.SETTINGS;
        if (currentLanguage == savedLanguage)
        {
            Node.Get<Animator>().SetFlag("IsShow", false);
            return;
        }

        Defaults.IsShowPanelSettings = true;
        LanguageControl.Instance.SetLanguage(Defaults.LanguageCode);
        SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
    }

    protected override void OnStarted()
    {
        buttonLanguageSelects = Node.AllBelow<ButtonLanguageSelect>();
        SetButtons();
        // Has to follow SetButtons, which gives currentLanguage its first value.
        savedLanguage = currentLanguage;
    }
}
