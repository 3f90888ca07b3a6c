/*
 * Splits comma-separated text into rows of fields in a single pass. ParseCSV and ReadField consume
 * one shared span, passed by reference. ReadField stops before a comma or line break outside
 * quotes and leaves it there, which is how ParseCSV tells whether the row goes on.
 */
using System.Text;

namespace Zor.TextLocalization;

public static class CSVReader
{
    /// <summary>The rows and their fields. White space before a row is skipped, and with it empty lines.</summary>
    public static List<List<string>> ParseCSV(string src)
    {
        List<List<string>> rows = [];
        for (var rest = src.AsSpan(); !rest.IsWhiteSpace(); rest = rest.TrimStart())
        {
            List<string> row = [ReadField(ref rest)];
            while (rest.StartsWith(','))
            {
                rest = rest[1..];
                row.Add(ReadField(ref rest));
            }

            rows.Add(row);
        }

        return rows;
    }

    private static string ReadField(ref ReadOnlySpan<char> rest)
    {
        var field = new StringBuilder();
        var isQuoted = false;
        for (; !rest.IsEmpty && (isQuoted || rest[0] is not (',' or '\r' or '\n')); rest = rest[1..])
        {
            // Must be tested before the single quote, which would end the quoting: "a""b" gives
            // a"b.
            if (isQuoted && rest is ['"', '"', ..])
            {
                field.Append('"');
                rest = rest[1..];
            }
            else if (rest[0] == '"')
            {
                isQuoted = !isQuoted;
            }
            else
            {
                field.Append(rest[0]);
            }
        }

        return field.ToString();
    }
}
