/*
 * Builds the language dialog as a grid with one card per entry of Names, closed by its OK button.
 * Each card carries its own ButtonLanguageSelect, which takes the click, while PanelLanguage looks
 * after the dialog as a whole.
 */
namespace Morvaine.Content;

/// <summary>The language list. Each name stands in its own script, so that anyone finds the way back to theirs.</summary>
public static class LanguageScreen
{
    /// <summary>
    /// The order here is the order in the grid: 19 entries in rows of four fill four rows and leave
    /// three in a fifth. A language without an entry cannot be picked in this dialog.
    /// </summary>
    private static readonly (LanguageCodes Code, string Name)[] Names =
    [
        (LanguageCodes.EN, "English"), (LanguageCodes.ID, "Bahasa Indonesia"), (LanguageCodes.CS, "Čeština"),
        (LanguageCodes.DE, "Deutsch"), (LanguageCodes.ES, "Español"), (LanguageCodes.FR, "Français"),
        (LanguageCodes.IT, "Italiano"), (LanguageCodes.HU, "Magyar"), (LanguageCodes.PL, "Polski"),
        (LanguageCodes.PT, "Português"), (LanguageCodes.VI, "Tiếng Việt"), (LanguageCodes.TR, "Türkçe"),
        (LanguageCodes.RU, "Русский"), (LanguageCodes.AR, "العربية"), (LanguageCodes.TH, "ไทย"),
        (LanguageCodes.MY, "မြန်မာ"), (LanguageCodes.ZH, "中文"), (LanguageCodes.JA, "日本語"), (LanguageCodes.KO, "한국어"),
    ];

    public static Node Build()
    {
        var panel = new PanelLanguage();
        return Kit.Modal("PanelLanguage", 1040,
                Kit.Title("LANGUAGE"),
                Kit.Grid(4, Names.Select(entry => Entry(entry.Code, entry.Name)), 10).Padded(0, 8),
                Kit.MainButton("OK", onClick: panel.PanelLanguageClose).Sized(300, 64))
            .EasedByFlag().With(panel);
    }

    private static Node Entry(LanguageCodes code, string name)
    {
        var ring = new Image { Colour = Colour.Clear, Outline = Palette.Quiet, OutlineWidth = 2, CornerRadius = Image.Round };
        var entry = Kit.Card(
            Kit.Stack(ring, Kit.Block(Palette.Text, Image.Round).Sized(12, 12).Ref(out Image dot)).Sized(24, 24),
            Kit.Text(Words.Fixed(name), TextStyles.Body with { Size = 20, Weight = 700, Colour = Colour.White })
                .Filling().Left().Ref(out Label label));
        // One object is both the click's target and a component of the card, so it is made before
        // either use. It receives the dot and the label, the two parts of the card that may change
        // with the choice. The card is named after the code, such as "EN".
        var select = new ButtonLanguageSelect(code, dot, label);
        return entry.Named($"{code}").Tall(60).Padded(16, 4).Spaced(12).Clickable(select.ChangeLanguage).With(select);
    }
}
