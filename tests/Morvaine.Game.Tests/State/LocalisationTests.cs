/*
 * Covers texts and languages from the spreadsheet to the label. The parser's rows become one text
 * list for each language, LanguageControl looks texts up in the current language by their English
 * key, and TextChanger puts them on a node's text component. The tests follow that path: parsing
 * and fallback first, then the game's own table, the choice of language, and labels in a scene.
 */
using System.Text.RegularExpressions;
using Morvaine.Content;
using Morvaine.Engine;
using Morvaine.Playtest;
using Zor.TextLocalization;

namespace Morvaine.Game.Tests;

public sealed class LocalisationTests : StateTest
{
    private static LanguageControl Languages => LanguageControl.Instance;

    /// <summary>
    /// A quote opens and closes quoted text even inside a field: x"y,"z is the one field xy,z.
    /// Blank lines make no row, spaces are dropped at the start of a row but kept after a comma,
    /// and a trailing comma gives an empty last field.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\nc\rd\n", "a|b / c / d")]
    [InlineData("\"a,\n\"\"b\"\"\",x\"y,\"z", "a,\n\"b\"|xy,z")]
    [InlineData("a\n\n  b, c,", "a / b| c|")]
    [InlineData("a,\"\"\n \t", "a|")]
    public void TheSpreadsheetIsSplitIntoRowsAndFields(string csv, string expected) =>
        Assert.Equal(expected, string.Join(" / ", CSVReader.ParseCSV(csv).Select(row => string.Join('|', row))));

    [Fact]
    public void AnEmptyOrMissingCellFallsBackInEveryLanguageAndTheFirstOfTwoKeysCounts()
    {
        // The first column is both the key and the English text. FR has an empty cell for TWO and
        // takes the English; the last row stops after DE, so FR and ES get ONE. A backslash
        // followed by n becomes a real line break.
        var texts = Localization.Import("EN,DE,FR,ES\nONE,,UN,\nA\\nB\nTWO,ZWEI,,DOS\nONE,EINS").Texts;

        string[][] expected =
        [
            ["ONE", "A\nB", "TWO", "ONE"],
            ["ONE", "A\nB", "ZWEI", "EINS"],
            ["UN", "A\nB", "TWO", "ONE"],
            ["ONE", "A\nB", "DOS", "ONE"],
        ];
        Assert.Equal(expected, texts.LANGUAGES.Select(language => language.TEXTS.ToArray()));
        Assert.Equal(0, texts.IndexOf("ONE"));
    }

    [Fact]
    public void EveryTextHasOneRowWithEveryLanguageAndKeepsItsPlaceholdersAndTags()
    {
        var rows = CSVReader.ParseCSV(TextTables.Csv);

        Assert.Equal(Enum.GetNames<LanguageCodes>()[1..].Order(), rows[0].Order());
        Assert.All(DynamicTexts.KeyTexts, key => Assert.Contains(rows, row => row[0] == key));
        Assert.Distinct(rows.Select(row => row[0]));
        Assert.All(rows, row =>
        {
            Assert.True(row.Count == rows[0].Count && !row.Contains(""), $"Not one cell for each language: {row[0]}");
            Assert.All(row, cell => Assert.Equal(Placeholders(row[0]), Placeholders(cell)));
        });

        // The key is the English text, so each cell is held against it. Sorting lets a translation
        // reorder its placeholders, and the optional closing brace makes a broken {0 show up as a
        // difference.
        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d*\}?|<[^>]*>|\\n").Select(each => each.Value).Order();
    }

    [Theory]
    [InlineData("pt-BR", LanguageCodes.PT)]
    [InlineData("zh", LanguageCodes.ZH)]
    [InlineData("zh-Hant", LanguageCodes.EN)]
    [InlineData("id", LanguageCodes.EN)]
    [InlineData("sv", LanguageCodes.EN)]
    [InlineData("", LanguageCodes.EN)]
    public void OnlyTheFirstStartFollowsTheSystemLanguage(string system, LanguageCodes expected)
    {
        Start(new HeadlessOptions { Device = new DeviceFacts { Language = system } });
        // This start would choose German if it looked at the device again, so it shows that the
        // first choice was saved.
        Start(new HeadlessOptions { Device = new DeviceFacts { Language = "de" } });

        Assert.Equal(expected, Languages.CurrentLanguage);
    }

    [Fact]
    public void AChangeOfLanguageChangesTextsAndSymbolsBothWays()
    {
        Start();
        (LanguageCodes, string)[] steps =
            [(LanguageCodes.FR, "REJOINDRE,m"), (LanguageCodes.RU, "ВОЙТИ.M"), (LanguageCodes.NONE, "JOIN.m")];
        foreach (var (language, expected) in steps)
        {
            Languages.SetLanguage(language);
            Assert.Equal(expected, Languages.GetText(DynamicTextKeys.JOIN) + Languages.DOT_COMMA_SYMBOL + Languages.METER_SYMBOL);
            Assert.Equal("No such key", Languages.GetText("No such key"));
            // A missing key is returned as its own text and listed once, although it is asked for
            // in three languages.
            Assert.Equal(["No such key"], Languages.MissingKeys);
        }
    }

    [Fact]
    public void LabelsOfTheFirstSceneFollowTheLanguageOnceItIsChosen()
    {
        using var host = new HeadlessHost(new StateOnlyGame(), new HeadlessOptions { Device = new() { Language = "de" } });
        TextChanger[] changers =
        [
            new("{0} CUBE POINTS", "5"), new("JOIN") { overrideLanguage = LanguageCodes.ES }, new("Unknown"), new("JOIN"),
        ];
        var labels = Array.ConvertAll(
            changers,
            changer => Scene.Add(new Node("Label", new PlainText(), changer)).Get<IText>());
        // Set before the first step has chosen the language, this text must survive that step
        // instead of being replaced by the translation of JOIN.
        changers[3].SetText("From code");

        host.Step();
        Assert.Equal(["5 WÜRFELPUNKTE", "UNIRSE", "Unknown", "From code"], labels.Select(label => label.Text));

        changers[0].SetTextFormat(7);
        // isReset goes back to the translated JOIN before adding, so the text from code is gone;
        // isAfter: false puts the addition in front.
        changers[3].AddText("> ", isReset: true, isAfter: false);
        Assert.Equal(("7 WÜRFELPUNKTE", "> BEITRETEN"), (labels[0].Text, labels[3].Text));
    }

    [Fact]
    public void ALabelWritesToTheRichInterfaceTextBeforeTheWorldOneAndTheseBeforeAPlainOne()
    {
        using var host = new HeadlessHost(new StateOnlyGame());
        var style = new TextStyle(10, 400, Colour.White);
        (Func<IText[]> Texts, TextType Expected, int Written)[] cases =
        [
            (() => [new WorldLabel(style), new Label(style)], TextType.RICH_UI, 1),
            (() => [new Label(style) { IsPlain = true }, new WorldLabel(style)], TextType.RICH_SCENE, 1),
            (() => [new Label(style) { IsPlain = true }], TextType.TEXT_SIMPLE, 0),
            (() => [new PlainText()], TextType.TEXT_SIMPLE, 0),
        ];
        // In the first two cases the winner is listed second, so the kind of text decides and not
        // its place on the node.
        foreach (var (make, expected, written) in cases)
        {
            var (texts, changer) = (make(), new TextChanger());
            Scene.Add(new Node("Label", [.. texts.Cast<Entity>(), changer]));
            changer.SetText("Written");

            Assert.Equal(expected, changer.textType);
            Assert.Equal(texts.Select((_, i) => i == written ? "Written" : ""), texts.Select(text => text.Text));
        }
    }

    private sealed class PlainText : Component, IText
    {
        public string Text { get; set; } = "";

        public Colour Colour { get; set; }
    }
}
