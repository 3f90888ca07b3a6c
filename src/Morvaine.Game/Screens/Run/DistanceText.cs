namespace Morvaine.Game;

/// <summary>A distance in whole metres and tenths, with the signs of the current language.</summary>
public static class DistanceText
{
    public const int Longest = 40;

    /// <param name="sizeTag">Stands before the decimals.</param>
    public static string Of(float distance, string sizeTag = "") => Write(stackalloc char[Longest], distance, sizeTag).ToString();

    public static ReadOnlySpan<char> Write(Span<char> room, float distance, string sizeTag)
    {
        var language = LanguageControl.Instance;
        var whole = (int)distance;

        // Just short of a whole metre, the product can round up to the next one.
        var tenths = Math.Min((int)(distance * 10) - (10 * whole), 9);
        room.TryWrite($"{whole}{sizeTag}{language.DOT_COMMA_SYMBOL}{tenths}{language.METER_SYMBOL}", out var length);
        return room[..length];
    }
}
