namespace Zor.TextLocalization;

/// <summary>The text tables, imported from a spreadsheet.</summary>
public sealed record Localization(CodeData Codes, TextData Texts, DefaultTextData DefaultTexts)
{
    /// <summary>
    /// The first row names the languages, the key language first. An empty or missing cell takes the key language's text,
    /// and \n stands for a line break, so that each row keeps to one line.
    /// </summary>
    public static Localization Import(string csv)
    {
        var rows = CSVReader.ParseCSV(csv);
        var codes = rows[0];
        var texts = new TextData([.. codes.Select((_, column) => Column(rows.Skip(1), column))]);
        return new Localization(new CodeData([.. codes]), texts, new DefaultTextData(texts.LANGUAGES[0].TEXTS));
    }

    private static Language Column(IEnumerable<List<string>> rows, int column) => new([.. rows.Select(row => Cell(row, column))]);

    private static string Cell(List<string> row, int column) =>
        (column < row.Count && row[column] != "" ? row[column] : row[0]).Replace(@"\n", "\n");
}
