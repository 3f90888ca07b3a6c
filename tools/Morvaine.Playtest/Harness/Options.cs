/*
 * Sorts a verb's arguments once, in the constructor, into plain words and named options, with the
 * usage line deciding which options exist and which take a value. The other members read those two
 * lists on demand and turn the text into numbers, sizes, enum values or seeds. A value is
 * therefore checked only when the verb asks for it. Text that does not parse throws a
 * UsageException, which Harness reports together with the usage line.
 */
using System.Globalization;

namespace Morvaine.Playtest;

/// <summary>A verb's command line, checked against its usage line. Options are asked for without their dashes.</summary>
public sealed class Options
{
    private readonly List<string> plain = [];
    private readonly List<(string Name, string Value)> named = [];

    public Options(string usage, string[] arguments)
    {
        // The usage "bot [--seeds A-B] [--verbose]" leaves the words "--seeds", "A-B]" and
        // "--verbose]". The closing bracket stays on purpose, because it marks an option that
        // takes no value.
        var words = usage.Split(' ').Select(word => word.TrimStart('[')).ToList();
        for (var i = 0; i < arguments.Length; i++)
        {
            var argument = arguments[i];
            if (!argument.StartsWith("--", StringComparison.Ordinal))
                plain.Add(argument);
            else if (words.Contains(argument + "]"))
                named.Add((argument[2..], ""));
            else if (!words.Contains(argument))
                throw new UsageException($"There is no option {argument}.");
            else if (++i < arguments.Length)
                named.Add((argument[2..], arguments[i]));
            else
                throw new UsageException($"{argument} needs a value.");
        }
    }

    /// <summary>Every <c>--set Section:Name=value</c>.</summary>
    public Dictionary<string, string?> Settings => named
        .Where(option => option.Name == "set")
        .Select(option => Pair(option.Value, '='))
        .ToDictionary(pair => pair.First, string? (pair) => pair.Second);

    /// <summary>From <c>--size WxH</c>.</summary>
    public Vector2 Size
    {
        get
        {
            var (width, height) = Pair(Text("size") ?? "1280x720", 'x');
            return new Vector2(Parse<uint>(width), Parse<uint>(height));
        }
    }

    /// <summary>The argument at <paramref name="index"/> among those that are no options.</summary>
    public string Argument(int index) => index < plain.Count ? plain[index] : throw new UsageException("An argument is missing.");

    public bool Has(string name) => Text(name) is not null;

    /// <summary>
    /// The last of a repeated option wins. With no match, FindLast gives the default tuple, whose
    /// Value is null, while a flag gives an empty text, and Has relies on that difference.
    /// </summary>
    public string? Text(string name) => named.FindLast(option => option.Name == name).Value;

    public T Number<T>(string name, T otherwise)
        where T : INumber<T> => Text(name) is { } text ? Parse<T>(text) : otherwise;

    public T Choice<T>(string name, T otherwise)
        where T : struct, Enum
    {
        if (Text(name) is not { } text)
            return otherwise;
        // TryParse also accepts digits, even for a value that the enum lacks, so IsDefined must
        // turn those away.
        return Enum.TryParse(text, ignoreCase: true, out T choice) && Enum.IsDefined(choice)
            ? choice
            : throw new UsageException($"--{name} is one of {string.Join(", ", Enum.GetNames<T>())}.");
    }

    /// <summary>From <c>--seeds A-B</c>, both included, or <c>--seeds A</c>.</summary>
    public int[] Seeds(string otherwise = "1")
    {
        // "3-7" gives 3 to 7, and "5" gives a single end that serves as both first and last. "-3"
        // splits into an empty text and "3", so it is refused as not a number.
        var ends = Array.ConvertAll((Text("seeds") ?? otherwise).Split('-', 2), Parse<int>);
        return ends[0] <= ends[^1]
            ? [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)]
            : throw new UsageException("The first seed is greater than the last.");
    }

    /// <summary>
    /// Only the first separator splits: "A:B=c=d" gives "A:B" and "c=d".
    /// </summary>
    private static (string First, string Second) Pair(string text, char separator) =>
        text.Split(separator, 2) is [var first, var second]
            ? (first, second)
            : throw new UsageException($"'{text}' lacks its '{separator}'.");

    private static T Parse<T>(string text)
        where T : INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"'{text}' is not a number.");
}
