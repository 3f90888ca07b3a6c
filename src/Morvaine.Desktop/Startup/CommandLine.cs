/*
 * Turns the arguments into a data folder, a help flag and a set of settings. Parse takes them from
 * a queue, so that an option can also consume the argument after it as its value. Where an option
 * is repeated, the last one holds.
 */
namespace Morvaine.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
public sealed class CommandLine
{
    public const string Help = """
        Trelk Morvaine

          --data-dir DIR         where saves, settings and the log are kept
          --server URL           play on that server instead of the one on this machine
          --Section:Name=value   any setting; settings.json in the data folder lists them all
          --help                 this text
        """;

    public string DataFolder { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TrelkMorvaine");

    /// <summary>By "Section:Name". They hold over the settings file.</summary>
    public Dictionary<string, string?> Settings { get; } = new(StringComparer.OrdinalIgnoreCase);

    public bool WantsHelp { get; private set; }

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine();
        var left = new Queue<string>(arguments);
        while (left.TryDequeue(out var argument))
        {
            // Only the first = divides, so a value may hold more of them.
            var halves = argument.Split('=', 2);
            var name = halves[0];
            if (name is "--help" or "-h")
                line.WantsHelp = true;
            else if (name == "--data-dir")
                line.DataFolder = Path.GetFullPath(Filled(Value()));
            else if (name == "--server")
                line.Settings["Server:Url"] = Filled(Value());
            else if (name.StartsWith("--", StringComparison.Ordinal) && name.Contains(':'))
                line.Settings[name[2..]] = Value();
            else
                throw new StartupException($"Unknown option {name}; --help lists the options.");

            // An explicit empty value, as in --World:Ground=, passes here and is kept as an empty
            // text, while a value left out is refused. The two named options refuse both, through
            // Filled.
            string Value() => halves.Length == 2 ? halves[1] : Filled(TakeValue(left));

            string Filled(string value) => value.Length > 0 ? value : throw new StartupException($"{name} needs a value.");
        }

        return line;
    }

    /// <summary>
    /// An argument that starts with two dashes is taken for the next option, while -1 still passes
    /// as a value. The empty text returned otherwise makes Filled throw.
    /// </summary>
    private static string TakeValue(Queue<string> left) =>
        left.TryPeek(out var next) && !next.StartsWith("--", StringComparison.Ordinal) ? left.Dequeue() : "";
}
