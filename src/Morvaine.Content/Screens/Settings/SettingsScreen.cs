/*
 * Builds the settings page and the two dialogs that open over it, and returns the three nodes
 * together. The dialogs come first, because the PanelSettings component on the page needs the
 * panels inside them. The rows and choices hand out their changeable parts through out parameters
 * and Ref, and the component collects these at the end. Clicks go the other way, through
 * PanelSettings.Instance, except that closing the page is the work of PanelStartMenu.
 */
namespace Morvaine.Content;

/// <summary>The settings page, with the language list and the button editor that open over it.</summary>
public static class SettingsScreen
{
    /// <summary>One pointer is one finger, so the mouse's second button stands in for the other hand.</summary>
    public const string MouseNote = "With a mouse, the right button jumps while the left one holds a direction.";

    private const float RowHeight = 72;

    /// <summary>
    /// Resolved at every use. The handlers below are written before the component exists, so they
    /// must not capture the instance while the page is being built.
    /// </summary>
    private static PanelSettings Panel => PanelSettings.Instance;

    public static Node[] Build()
    {
        var languages = LanguageScreen.Build();
        var editor = ButtonAdjustScreen.Build();
        // The toggles drop their new value and call methods without arguments, so PanelSettings
        // has to know the state itself; it gets both toggles and both icons below to show it. The
        // language line needs no such icon, hence the discard, and is clickable over its whole
        // width.
        var general = Kit.Panel(
            Kit.Caption("GENERAL").Left(),
            Line(Icons.SoundOn, "SOUND", Kit.Toggle("Sound", _ => Panel.SoundOnOff()).Ref(out Toggle sound), out var speaker),
            Line(Icons.MusicOn, "MUSIC", Kit.Toggle("Music", _ => Panel.MusicOnOff()).Ref(out Toggle music), out var note),
            Line(Icons.Globe, "LANGUAGE", Language().Ref(out Label language), out _)
                .Named("Language").Clickable(() => Panel.ShowPanelLanguage()),
            Kit.Spring(),
            Kit.Button("SEND FEEDBACK", Icons.Mail, () => Panel.SendReview()));
        // At first the button for moving the buttons is visible and the swipe sensitivity hidden.
        // Both nodes go to PanelSettings. The last line takes two references from one column: the
        // node itself and the slider within it.
        var controls = Kit.Panel(
            Kit.Caption("CONTROLS").Left(),
            Kit.Row(
                Choice(ControlTypes.BUTTONS, "BUTTONS", Icons.Buttons, out var buttonsFrame),
                Choice(ControlTypes.SWIPE, "SWIPE", Icons.Swipe, out var swipeFrame)),
            Kit.Note("The keyboard always works: arrow keys or A and D to move, Space to jump, 1 to 4 for boosters.").Tall(),
            Kit.Note(MouseNote).Tall(),
            Kit.Button("MOVE THE BUTTONS", Icons.Move, () => Panel.ShowPanelButtonAdjust(true)).Ref(out Node adjust),
            Sensitivity().Ref(out Node sensitivity).Ref(out Slider slider));
        var page = Kit.Page("PanelSettings", "SETTINGS", () => PanelStartMenu.Instance.ShowPanelSettings(false),
            Kit.Row(general.Tall(), controls.Tall()).Tall(440),
            Kit.Row(
                Kit.SmallButton("PRIVACY POLICY", Icons.Privacy, () => Panel.LinkPrivacyPolicy()),
                Kit.SmallButton("TERMS OF SERVICE", Icons.Document, () => Panel.LinkTermsOfServices()),
                Kit.SmallButton(Words.Later, Icons.Settings).Named("Privacy Settings").With(new PrivacySettingsButton()))
            .Gathered());
        // In both icon arrays the picture for "on" is at index 0 and the one for "off" at index 1;
        // keep that order.
        page.SeeThrough().EasedByFlag().With(MenuScene.Dusk(), new PanelSettings
        {
            panelButtonAdjust = editor.Get<PanelButtonAdjust>(),
            panelLanguage = languages.Get<PanelLanguage>(),
            buttonAdjustButtons = adjust,
            SwipeSensitivityArea = sensitivity,
            sliderSwipeSensitivity = slider,
            TextLanguage = language,
            frameControlSwipe = swipeFrame,
            frameControlButtons = buttonsFrame,
            SwitchSound = sound,
            SwitchMusic = music,
            imageButtonSoundOnOff = speaker,
            imageButtonMusicOnOff = note,
            spSoundOnOff = [Icons.SoundOn, Icons.SoundOff],
            spMusicOnOff = [Icons.MusicOn, Icons.MusicOff],
        });
        // The page stands first and the dialogs that open over it follow. Leaving one out would
        // give PanelSettings a panel that is in no returned node.
        return [page, languages, editor];
    }

    /// <summary>
    /// Hands out the icon's image as well, so that a line can change its picture with its state.
    /// </summary>
    private static Node Line(Icon icon, Words words, Node control, out Image picture) =>
        Kit.Card(Kit.Icon(icon, 30).Ref(out picture), Kit.Setting(words, control)).Tall(RowHeight);

    /// <summary>
    /// The text comes later; the caller reaches its label with Ref.
    /// </summary>
    private static Node Language() =>
        Kit.Row(
            Kit.Text(Words.Later, TextStyles.Value with { Colour = Palette.Amber }),
            Kit.Icon(Icons.ChevronRight, 22, Palette.Quiet)).Spaced(8).Snug();

    /// <summary>
    /// A card for one way of control, as tall as two setting lines and the gap between them. The
    /// amber frame with its tick floats over the card, so it takes no room in the column, and is
    /// handed out so that the panel can mark the current choice. The type is passed on as its
    /// integer value.
    /// </summary>
    private static Node Choice(ControlTypes type, Words words, Icon icon, out Node frame) =>
        Kit.Column(
            new Image { Colour = Palette.Raised, CornerRadius = Kit.Radius },
            Kit.Icon(icon, 68),
            Kit.Text(words, TextStyles.Button),
            Kit.Stack(
                new Image { Colour = Colour.Clear, CornerRadius = Kit.Radius, Outline = Palette.Amber, OutlineWidth = 2 },
                Kit.Icon(Icons.Check, 24, Palette.Amber).At(Anchor.TopRight, -12, 12))
            .Named("Frame").Filling().Floating(Anchor.Centre).EasedIn(Vector2.Zero).Ref(out frame))
        .Named(words.Text).Tall((2 * RowHeight) + Kit.Gap).Padded(12).Spaced(12).Gathered()
        .Clickable(() => Panel.ChangeControlType((int)type));

    /// <summary>
    /// Hidden from the start, unlike the rest of the controls panel. The slider reports its values
    /// straight to ChangeSensitivity.
    /// </summary>
    private static Node Sensitivity() =>
        Kit.Column(
            Kit.Caption("SWIPE SENSITIVITY").Left(),
            Kit.Row(
                Kit.Icon(Icons.Minus, 18, Palette.Quiet),
                Kit.Slider("Sensitivity", value => Panel.ChangeSensitivity(value)),
                Kit.Icon(Icons.Plus, 18, Palette.Quiet)).Spaced(10))
        .Spaced(0).Hidden();
}
