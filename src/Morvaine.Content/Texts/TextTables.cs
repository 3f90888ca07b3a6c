namespace Morvaine.Content;

/// <summary>Every text of the game, in every language, from Texts.csv.</summary>
public static class TextTables
{
    public static string Csv { get; } = ReadCsv();

    public static Localization Imported { get; } = Localization.Import(Csv);

    private static string ReadCsv()
    {
        using var reader = new StreamReader(typeof(TextTables).Assembly.GetManifestResourceStream("Texts.csv")!);
        return reader.ReadToEnd();
    }
}
