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
}
