using System.Globalization;

namespace Morvaine.Game;

public static class PlayerNames
{
    private const int Longest = 20;
    private const int Kept = 18;

    /// <summary>A name as the top lists show it. Characters are counted as a reader sees them, so none is cut in two.</summary>
    public static string Shorten(string name) =>
        new StringInfo(name) is { LengthInTextElements: > Longest } text ? text.SubstringByTextElements(0, Kept) + "..." : name;
}
