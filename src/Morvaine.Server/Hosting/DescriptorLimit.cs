namespace Morvaine.Server;

/// <summary>How many files and sockets the process may hold open at once. The runtime has already raised it as far as it may.</summary>
public static class DescriptorLimit
{
    private const string LimitsFile = "/proc/self/limits";
    private const string Line = "Max open files";

    /// <returns>Null where the system does not tell, or sets no limit.</returns>
    public static long? Read()
    {
        try
        {
            return File.Exists(LimitsFile) ? Parse(File.ReadLines(LimitsFile)) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Reads the soft limit, the one that is enforced, from the lines of the limits file.</summary>
    public static long? Parse(IEnumerable<string> lines) =>
        lines.FirstOrDefault(line => line.StartsWith(Line, StringComparison.Ordinal)) is { } found
        && long.TryParse(found[Line.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(), out long soft)
            ? soft
            : null;
}
