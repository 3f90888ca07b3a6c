namespace Morvaine.Playtest;

/// <summary>Runs one verb and prints its report as the last line.</summary>
public static class Harness
{
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, TextWriter output)
    {
        var name = arguments.FirstOrDefault("");
        var report = new Report { ["verb"] = name };
        var verbs = OneOfEach<IVerb>();
        if (verbs.Find(verb => verb.Usage.Split(' ')[0] == name) is { } chosen)
        {
            Run(chosen, arguments[1..], report);
        }
        else
        {
            foreach (var verb in verbs)
                output.WriteLine($"tools/playtest {verb.Usage}\n    {verb.Summary}");
            report.Fail("Name one of the verbs.");
        }

        output.WriteLine(report.ToJson());
        return report.HasFailed ? 1 : 0;
    }

    /// <summary>An instance of every class of the harness that is a <typeparamref name="T"/>, in order of name.</summary>
    public static List<T> OneOfEach<T>() =>
    [
        .. typeof(Harness).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)System.Activator.CreateInstance(type)!),
    ];

    private static void Run(IVerb verb, string[] arguments, Report report)
    {
        try
        {
            verb.Run(new Options(verb.Usage, arguments), report);
        }
        catch (UsageException error)
        {
            report.Fail($"{error.Message} Usage: {verb.Usage}");
        }
        catch (Exception error)
        {
            report.Fail("The verb stopped", error);
        }
    }
}
