namespace Morvaine.Playtest;

/// <summary>One thing that the harness can do. Every class that implements this is found and offered.</summary>
public interface IVerb
{
    /// <summary>
    /// The verb's name, then what it takes: <c>"bot [--seeds A-B] [--verbose]"</c>. The parser goes by this line: only
    /// the options named here are accepted, and one that is followed by a word takes a value.
    /// </summary>
    string Usage { get; }

    string Summary { get; }

    /// <summary>Fails by throwing or through <see cref="Report.Fail(string)"/>. Progress goes to standard error.</summary>
    void Run(Options options, Report report);
}
