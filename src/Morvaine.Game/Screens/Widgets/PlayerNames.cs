using System.Globalization;

namespace Morvaine.Game;

public static class PlayerNames
{
    private const int LongestInList = 20;

    /// <summary>A name as the lists show it. Characters are counted as a reader sees them, so none is cut in two.</summary>
    public static string Shorten(string name, int longest = LongestInList) =>
        new StringInfo(name) is var text && text.LengthInTextElements > longest
            ? text.SubstringByTextElements(0, longest - 2) + "..."
            : name;

    /// <summary>For a name beside its rank: one written from the right would otherwise turn the whole line round.</summary>
    public static string Isolate(string name) =>
        name.AsSpan().ContainsAnyInRange('\u0590', '\u08FF') ? $"\u200E{name}\u200E" : name;
}
