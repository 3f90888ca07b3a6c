using System.Globalization;

namespace Multiplayer;

/// <summary>How the race screens write a room's settings and what other players have named.</summary>
public static class RaceTexts
{
    public const int LongestRoomName = 24;
    public const int LongestNickname = 20;

    public static string Price(int price) => price == 0 ? Translate("FREE") : Points(price);

    public static string Points(int points) => $"{points} CP";

    public static string Distance(int metres) => $"{metres}m";

    /// <summary>A longer name ends in dots. It is cut between characters as a reader sees them, never inside one.</summary>
    public static string Shorten(string name, int longest = LongestNickname) =>
        new StringInfo(name) is var text && text.LengthInTextElements > longest
            ? text.SubstringByTextElements(0, longest - 2) + "..."
            : name;

    internal static string Translate(string key) => LanguageControl.Instance.GetText(key);

    internal static string Translate(DynamicTextKeys key) => LanguageControl.Instance.GetText(key);
}
