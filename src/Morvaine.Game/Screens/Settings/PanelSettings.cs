/*
 * Shows the saved settings and writes each change back to DefaultDataControl, which holds the
 * values; the controls are set from there. OnStarted fills in the button places, music, sound and
 * language, while the control type and swipe sensitivity are read each time the screen opens. The
 * handlers store the new value first and then refresh what depends on it. The language list and
 * the button editor are separate panels, which this one shows by their animators while telling the
 * back button which menu is open.
 */
namespace Morvaine.Game;

/// <summary>The settings screen. Every value is saved the moment it changes.</summary>
public sealed class PanelSettings : Sole<PanelSettings>
{
    /// <summary>
    /// The distance between the two ends of the slider, used in both directions: from stored value
    /// to slider and from slider to stored value.
    /// </summary>
    private const int SensitivityRange = GameConstants.SWIPE_SENSITIVITY_LOW_VALUE - GameConstants.SWIPE_SENSITIVITY_HIGH_VALUE;

    /// <summary>
    /// The control type when the screen was last opened, kept to tell on closing whether it has
    /// changed.
    /// </summary>
    private ControlTypes _selectedControlTypes;

    public required PanelButtonAdjust panelButtonAdjust { get; init; }

    public required PanelLanguage panelLanguage { get; init; }

    public required Node buttonAdjustButtons { get; init; }

    /// <summary>The slider with its captions.</summary>
    public required Node SwipeSensitivityArea { get; init; }

    public required Slider sliderSwipeSensitivity { get; init; }

    public required Label TextLanguage { get; init; }

    public required Node frameControlSwipe { get; init; }

    public required Node frameControlButtons { get; init; }

    public required Toggle SwitchSound { get; init; }

    public required Toggle SwitchMusic { get; init; }

    public required Image imageButtonSoundOnOff { get; init; }

    public required Image imageButtonMusicOnOff { get; init; }

    /// <summary>On, then off; as is <see cref="spMusicOnOff"/>.</summary>
    public required IReadOnlyList<Icon> spSoundOnOff { get; init; }

    public required IReadOnlyList<Icon> spMusicOnOff { get; init; }

    private static DefaultDataControl Defaults => DefaultDataControl.Instance;

    private static LinkSettings Addresses => Settings.Get<LinkSettings>();

    public void ShowPanelSettings(bool isShow)
    {
        Node.Get<Animator>().SetFlag("IsShow", isShow);
        if (isShow)
        {
            SetControlType(_selectedControlTypes = Defaults.ControlType);
            SetSwipeSensitivity();
        }
        else if (Defaults.ControlType != _selectedControlTypes)
        {
            // Reported once on closing and not at each press, so switching from swipe to buttons
            // and back in one visit reports nothing.
            FirebaseEvents.Instance.SelectedControlType(ControlTypeSelections.SETTINGS);
        }
    }

    public void SetSoundButton()
    {
        SwitchSound.IsOn = Defaults.IsSoundOn;
        imageButtonSoundOnOff.Icon = spSoundOnOff[Defaults.IsSoundOn ? 0 : 1];
    }

    public void SetMusicButton()
    {
        SwitchMusic.IsOn = Defaults.IsMusicOn;
        imageButtonMusicOnOff.Icon = spMusicOnOff[Defaults.IsMusicOn ? 0 : 1];
    }

    public void SetLanguageButton() => TextLanguage.Text = Defaults.LanguageCode.ToString();

    /// <summary>
    /// Changes only what is shown: the frame around the chosen type and the controls that belong to
    /// it. Storing the type is left to ChangeControlType.
    /// </summary>
    public void SetControlType(ControlTypes controlType)
    {
        frameControlSwipe.Active = SwipeSensitivityArea.Active = controlType == ControlTypes.SWIPE;
        frameControlButtons.Active = buttonAdjustButtons.Active = controlType == ControlTypes.BUTTONS;
    }

    public void SetSwipeSensitivity()
    {
        // Zero counts as not yet set, so the default is stored before the slider is placed.
        if (Defaults.SwipeSensitivity == 0)
            Defaults.SetSwipeSensitivity(GameConstants.SWIPE_SENSITIVITY_DEFAULT);
        // The slider runs from the low value at 0 to the high value at 1. The cast to float keeps
        // the fraction, which a division of whole numbers would drop.
        sliderSwipeSensitivity.Value =
            (GameConstants.SWIPE_SENSITIVITY_LOW_VALUE - Defaults.SwipeSensitivity) / (float)SensitivityRange;
    }

    public void SoundOnOff()
    {
        Defaults.SetSoundOnOff(!Defaults.IsSoundOn);
        TrelkSounds.Instance.SetSound();
        SetSoundButton();
    }

    public void MusicOnOff()
    {
        Defaults.SetMusicOnOff(!Defaults.IsMusicOn);
        SetMusicButton();
        // SetMusic reads the stored setting, so the switch above must come first. Without a music
        // object in the game, only the setting and the button change.
        MusicControl.InstanceOrNull?.SetMusic();
    }

    /// <summary>
    /// Swipe becomes buttons, and any other type becomes swipe.
    /// </summary>
    public void ChangeControlType() =>
        ChangeControlType((int)(Defaults.ControlType == ControlTypes.SWIPE ? ControlTypes.BUTTONS : ControlTypes.SWIPE));

    public void ChangeControlType(int controlTypeIndex)
    {
        Defaults.SetControlType((ControlTypes)controlTypeIndex);
        SetControlType(Defaults.ControlType);
    }

    /// <summary>
    /// The reverse of SetSwipeSensitivity, with the fraction cut off. If the range were 10, a
    /// slider at 0.37 would give 3, so the stored value would be the low value minus 3.
    /// </summary>
    public void ChangeSensitivity(float sliderValue)
    {
        // A drag reports every pixel, and most of them leave the value as it is.
        var swipeLength = GameConstants.SWIPE_SENSITIVITY_LOW_VALUE - (int)(SensitivityRange * sliderValue);
        if (swipeLength != Defaults.SwipeSensitivity)
            Defaults.SetSwipeSensitivity(swipeLength);
    }

    public void SendReview()
    {
        // Three parts of the assembly version, as in 1.2.3. Without a version the place in the
        // mail stays blank.
        var version = typeof(PanelSettings).Assembly.GetName().Version?.ToString(3);
        // Escaping keeps spaces and line breaks from breaking the mailto address. It also turns
        // the slash into %2F, which is put back here, as a slash may stand in a query.
        var subject = Uri.EscapeDataString("FEEDBACK/SUGGESTION for TRELK MORVAINE").Replace("%2F", "/");
        var body = Uri.EscapeDataString($"\n\n\n[ {Device.Facts.Model}, {Device.Facts.OperatingSystem}, {version} ]");
        var mail = Addresses.SupportMail;
        Links.Open(mail == "" ? Addresses.Support : $"mailto:{mail}?subject={subject}&body={body}");
    }

    public void LinkPrivacyPolicy() => Links.Open(Addresses.Privacy);

    public void LinkTermsOfServices() => Links.Open(Addresses.Terms);

    public void ShowPanelLanguage()
    {
        MyAdManager.ShowBanner();
        panelLanguage.Node.Get<Animator>().SetFlag("IsShow", true);
        BackButtonController.Instance.CurrentMenu = Menus.LANGUAGE;
    }

    public void ShowPanelButtonAdjust(bool isShow)
    {
        panelButtonAdjust.Node.Get<Animator>().SetFlag("IsShow", isShow);
        BackButtonController.Instance.CurrentMenu = isShow ? Menus.BUTTON_ADJUST : Menus.SETTINGS;
    }

    protected override void OnStarted()
    {
        // Comes at the start, while the buttons still stand where the scene put them, as these
        // places may become the defaults.
        panelButtonAdjust.SaveFirstPositions();
        MusicControl.InstanceOrNull?.SetMusic();
        SetSoundButton();
        SetMusicButton();
        SetLanguageButton();
    }
}
