/*
 * Turns prices, distances, names and text keys into the wording the race screens share, and keeps
 * no state. Translations are looked up in LanguageControl at each call.
 */
namespace Multiplayer;

/// <summary>How the race screens write a room's settings.</summary>
public static class RaceTexts
{
    /// <summary>
    /// The limit handed to PlayerNames.Shorten for room names.
    /// </summary>
    public const int LongestRoomName = 24;

    public static string Price(int price) => price == 0 ? "FREE" : PriceText.Of(price);

    public static string Distance(int metres) => $"{metres}m";

    public static string RoomName(string name) => PlayerNames.Shorten(name, LongestRoomName);

    internal static string Translate(string key) => LanguageControl.Instance.GetText(key);

    internal static string Translate(DynamicTextKeys key) => LanguageControl.Instance.GetText(key);
}
